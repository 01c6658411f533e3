/*
 * Pauses the game in the middle of a wait and looks on both sides of the moment when it would end.
 * `Arrive` brings the player to the start of the wait, and `Happened` reads its outcome.
 */
using CorvaneGames.Ragdoll;
using Mishap.Playtest;

namespace Mishap.Tests;

/// <summary>Some waits of the screens stop with game time, and some must not.</summary>
public class WaitingClockTests
{
    [Theory]
    [InlineData("the win's gems", 1, false)]
    [InlineData("the rating's Not now", 1, false)]
    [InlineData("the story's Later", 2, true)]
    public void A_wait_keeps_to_its_own_clock_while_game_time_stands_still(string what, float seconds, bool onRealTime)
    {
        using var player = Arrive(what);
        var pause = new object();
        TimeManager.Instance.Pause(pause);

        // For a wait of 1 second the looks come at 0.25 and 1.75, for 2 seconds at 1.25 and 2.75.
        // A wait on game time has not moved by then, so after the pause it gets its full length
        // and half a second more.
        player.Wait(seconds - 0.75f);
        Assert.False(Happened());
        player.Wait(1.5f);
        Assert.Equal(onRealTime, Happened());

        TimeManager.Instance.Unpause(pause);
        player.Wait(seconds + 0.5f);
        Assert.True(Happened());
        Assert.Empty(player.Errors);

        bool Happened() => what switch
        {
            "the win's gems" => player.Gems == 100,
            "the rating's Not now" => player.CanTap("NotNow"),
            _ => player.CanTap("Later"),
        };
    }

    static Player Arrive(string what) => what switch
    {
        "the win's gems" => Player.AtStage("1-1").Solve(),
        "the rating's Not now" => Player.AtStage("1-1", Backstage.WithRemote("show_rate_popup", "1")).PlayToWin().WaitForScreen("RatePopup"),
        _ => Player.AtGift("Space").WaitForScreen("StoryUnlockPopup"),
    };
}
