/*
 * Plays through the gem chest, which earns 150 gems for each hour on the clock up to 900, and
 * checks that they are paid exactly once. Tests start from AwayFor, which lets hours pass over a
 * restart, or from a fresh stage with an empty chest. They then claim, double or speed up through
 * the real buttons. Restarting before the gems are read shows that the payment was saved and not
 * just displayed.
 */
using Mishap.Playtest;

namespace Mishap.Tests;

public class ChestPlayTests
{
    /// <summary>
    /// One hour gives 150 and four give 600. Thirty would give 4500 but stop at the limit of 900,
    /// which is six hours' worth.
    /// </summary>
    [Theory]
    [InlineData(1, 150)]
    [InlineData(4, 600)]
    [InlineData(30, 900)]
    public void The_chest_fills_while_the_game_is_shut_and_a_double_tap_claims_it_once(int hours, int gems)
    {
        using var player = AwayFor(hours);
        Assert.Equal($"{gems}", player.Read("ChestGems"));
        Assert.Equal($"{gems}", player.OpenChest().Read("Waiting"));

        player.TapTwice("Claim").WaitForScreen("GamePlay").Wait(2);
        Assert.Equal($"{gems}", player.Read("Gems"));
        Assert.False(player.Sees("ChestGems"));
        // The tuple is evaluated from left to right, so the chest is read after the restart too.
        Assert.Equal((gems, 0), (player.Restart().ReachPlay().Gems, player.ChestGems));
        player.AssertNoFault();
    }

    [Fact]
    public void Only_an_ad_watched_to_its_end_doubles_the_chest()
    {
        using var player = AwayFor(6).OpenChest();
        player.Tap("ClaimDouble").CloseAd();
        // Closing the ad early neither pays nor empties the chest, so the same 900 can be doubled
        // to 1800 afterwards.
        Assert.Equal((0, 900), (player.Gems, player.ChestGems));

        player.TapTwice("ClaimDouble").WatchAd().WaitForScreen("GamePlay").Wait(2);
        Assert.False(player.SeesAd);
        Assert.Equal((1800, 0), (player.Restart().ReachPlay().Gems, player.ChestGems));
        player.AssertNoFault();
    }

    [Theory]
    [InlineData("Claim", 300)]
    [InlineData("ClaimDouble", 600)]
    public void A_kill_after_any_write_of_a_claim_leaves_the_gems_in_the_chest_or_paid_once(string button, int paid)
    {
        // The journal records the writes to the saved data, so that the game can be launched again
        // from the state after each of them, as if it had been killed there.
        var setup = Journal.On(new Setup(), out var journal);
        List<Setup> kills;
        using (var player = AwayFor(2, setup).OpenChest())
        {
            // Taken once the chest is open, so that only the writes of the claim are replayed.
            int before = journal.Writes;
            player.Tap(button);
            if (button == "ClaimDouble") player.WatchAd();
            player.WaitForScreen("GamePlay");
            kills = [.. journal.Since(before, player.Setup)];
        }

        var left = kills.Select(kill =>
        {
            using var again = Player.Launch(kill).ReachPlay();
            return (again.Gems, again.ChestGems);
        }).ToList();
        // Two hours are worth 300. Each kill must leave either the full chest or the full payment;
        // a state with both or neither would show up as a further pair.
        Assert.Equal([(0, 300), (paid, 0)], left.Distinct());
    }

    [Fact]
    public void An_empty_chest_is_sped_up_by_an_ad_and_can_then_be_claimed()
    {
        using var player = Player.AtStage("1-1", wins: 4).OpenChest();
        Assert.False(player.Sees("Claim") || player.Sees("ClaimDouble"));
        Assert.Equal(0, player.Tap("SpeedUp").CloseAd().ChestGems);

        player.TapTwice("SpeedUp").WatchAd();
        // A watched ad finishes one cycle, worth 150, and the button goes away while those gems
        // wait.
        Assert.Equal("150", player.Read("Waiting"));
        Assert.False(player.Sees("SpeedUp"));
        Assert.Equal(150, player.Tap("Claim").WaitForScreen("GamePlay").Gems);
        player.OpenChest().PressBack().WaitForScreen("GamePlay").OpenChest().Tap("Close").WaitForScreen("GamePlay").AssertNoFault();
    }

    [Fact]
    public void A_countdown_that_outruns_the_clock_waits_for_it_then_pays_and_starts_over()
    {
        using var player = Player.AtStage("1-1", wins: 4);
        // Five seconds remain when the popup opens, then the clock is set back a minute. After
        // eight seconds the countdown stands at zero while the clock still has most of a minute to
        // go, so nothing may be paid yet.
        player.MoveClock(TimeSpan.FromMinutes(60) - TimeSpan.FromSeconds(5)).OpenChest().MoveClock(TimeSpan.FromMinutes(-1)).Wait(8);
        Assert.Equal(("00h00m", "0"), (player.Read("Countdown"), player.Read("Waiting")));

        player.MoveClock(TimeSpan.FromMinutes(1)).Wait(4);
        Assert.Equal(("00h59m", "150"), (player.Read("Countdown"), player.Read("Waiting")));
        Assert.Equal(150, player.Tap("Claim").Gems);
    }

    [Fact]
    public void The_countdown_ticks_on_game_time_and_stands_still_while_the_game_is_paused()
    {
        using var player = Player.AtStage("1-1", wins: 4).Wait(2);
        string shown = player.Read("ChestTime");
        // The display shows whole minutes, so a wait of 150 seconds would certainly change it if
        // the countdown were running. The 61 seconds after the pause are likewise enough for one
        // change.
        player.Tap("Settings").WaitForScreen("PopupSetting").Wait(150);
        Assert.Equal(shown, player.Read("ChestTime"));

        player.Tap("Close").WaitForScreen("GamePlay").Wait(61);
        Assert.NotEqual(shown, player.Read("ChestTime"));
    }

    // The HUD and the popup each tick on a second of their own, and whichever ticks first has the cycle paid.
    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.8f)]
    public void A_cycle_that_ends_under_the_open_popup_can_be_claimed_and_restarts_both_countdowns(float offset)
    {
        using var player = Player.AtStage("1-1", wins: 4).Step(2);
        // Five seconds are left when the stage is replayed. The offset then sets how far into the
        // HUD's second the popup opens, and with it which of the two ticks first.
        player.MoveClock(TimeSpan.FromMinutes(60) - TimeSpan.FromSeconds(5)).Tap("Replay").WaitForScreen("GamePlay");
        player.Wait(offset).OpenChest().Wait(9);

        Assert.Equal(("00h59m", "00h59m"), (player.Read("ChestTime"), player.Read("Countdown")));
        Assert.Equal(150, player.Tap("Claim").Gems);
    }

    /// <summary>
    /// The clock jumps after the stage has run for two steps, and the restart makes the game find
    /// the elapsed hours as it loads. The last two steps let the play screen settle before it is
    /// read.
    /// </summary>
    static Player AwayFor(int hours, Setup? setup = null) =>
        Player.AtStage("1-1", setup, wins: 4).Step(2).MoveClock(TimeSpan.FromHours(hours)).Restart().ReachPlay().Step(2);
}
