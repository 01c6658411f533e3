/*
 * Drives the whole game through the playtest player into moments where two events overlap, such as
 * one popup opening as another closes or a win while a chest is paying out. Each test then checks
 * the state that is left.
 */
using CorvaneGames.Ragdoll;
using Mishap.Playtest;

namespace Mishap.Tests.WholeGame;

/// <summary>Two things that are each fine alone, at the same moment.</summary>
public class BadTimingTests
{
    [Fact]
    public void A_popup_opened_by_the_closing_of_another_is_shielded_until_it_stands()
    {
        using var player = Player.AtStage("1-1", Backstage.WithRemote("show_rate_popup", "1")).PlayToWin().Tap("NotNow");
        // Back is pressed as soon as Win is on top, before it has finished opening; four seconds
        // later it must still be there.
        player.WaitUntil("the next popup", () => player.TopScreen == "Win").PressBack().Wait(4);

        Assert.Equal("Win", player.TopScreen);
    }

    [Fact]
    public void An_ad_that_outlasts_the_slow_motion_does_not_bring_it_back()
    {
        using var player = Player.AtStage("1-1", wins: 4).OpenChest();
        Scenes.Find<SlowMotionEfx>()!.SlowMotionHandle();
        // The ad starts while time is slowed, so restoring the scale found at its start would
        // leave the game slow.
        player.Tap("SpeedUp").WatchAd();

        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_connection_lost_again_waits_for_the_last_popup_to_close()
    {
        using var player = Player.AtStage("1-1");
        // Play and one popup make two open screens, so a second popup laid over the closing one
        // would be a third.
        player.Stepped += () => Assert.InRange(Scenes.Open.Count, 1, 2);
        player.Services.Connection.IsReachable = false;
        player.WaitForScreen("NoInternetPopup").Services.Connection.IsReachable = true;
        player.WaitUntil("the popup to start closing", () => !player.IsSettled).Services.Connection.IsReachable = false;

        Assert.Equal("NoInternetPopup", player.Wait(1).TopScreen);
    }

    [Fact]
    public void The_chest_pays_when_a_win_has_taken_the_gem_counter_away()
    {
        using var player = Player.AtStage("1-1", new Setup().WithSaved("USER_CLOCK", """{"ChestMoney":300}"""), wins: 4);
        player.Play(new Hand(player)).OpenChest().WaitUntil("the win", () => player.HasWon).Tap("Claim").GetBackToPlay();

        // The chest's saved 300 gems and 100 for the win.
        Assert.Equal(400, player.Gems);
        Assert.Empty(player.Errors);
    }
}
