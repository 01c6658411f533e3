using Mishap.Playtest;

namespace Mishap.Tests.WholeGame;

/// <summary>Two things that are each fine alone, at the same moment.</summary>
public class BadTimingTests
{
    [Fact]
    public void A_popup_opened_by_the_closing_of_another_is_shielded_until_it_stands()
    {
        using var player = Player.AtStage("1-1", Backstage.WithRemote("show_rate_popup", "1")).PlayToWin().Tap("NotNow");
        player.WaitUntil("the next popup", () => player.TopScreen == "Win").PressBack().Wait(4);

        Assert.Equal("Win", player.TopScreen);
    }

    [Fact]
    public void An_ad_that_outlasts_the_slow_motion_does_not_bring_it_back()
    {
        using var player = Player.AtStage("1-1").Wait(6);
        player.Stepped += MinimiseInSlowMotion;
        player.Play(new Hand(player)).WaitForAd().Wait(1).CloseAd();

        Assert.Equal(1, Time.Scale);

        void MinimiseInSlowMotion()
        {
            if (Time.Scale == 1) return;
            player.Stepped -= MinimiseInSlowMotion;
            player.LeaveFor(0);
        }
    }

    [Fact]
    public void A_connection_lost_again_waits_for_the_last_popup_to_close()
    {
        using var player = Player.AtStage("1-1");
        player.Stepped += () => Assert.InRange(Scenes.Open.Count, 1, 2);
        player.Services.Connection.IsReachable = false;
        player.WaitForScreen("NoInternetPopup").Services.Connection.IsReachable = true;
        player.WaitUntil("the popup to start closing", () => !player.IsSettled).Services.Connection.IsReachable = false;

        Assert.Equal("NoInternetPopup", player.Wait(1).TopScreen);
    }

    [Fact]
    public void Going_offline_while_leaving_the_stage_puts_no_popup_over_the_shop()
    {
        using var player = Player.AtStage("1-1", wins: 3);
        player.Touch(player.WaitForWidget("Shop").Reach("Shop")!.Value);

        // A long frame, so that a check of the connection is due in it.
        player.Services.Connection.IsReachable = false;
        player.Host.Clock.Advance(TimeSpan.FromSeconds(1));

        Assert.Equal("ShopStory", player.Lift().Wait(1).TopScreen);
    }

    [Fact]
    public void The_chest_pays_when_a_win_has_taken_the_gem_counter_away()
    {
        using var player = Player.AtStage("1-1", new Setup().WithSaved("USER_CLOCK", """{"ChestMoney":300}"""), wins: 4);
        player.Play(new Hand(player)).OpenChest().WaitUntil("the win", () => player.HasWon).Tap("Claim").GetBackToPlay();

        Assert.Equal(400, player.Gems);
        Assert.Empty(player.Errors);
    }

    [Fact]
    public void A_save_in_a_story_that_no_longer_exists_goes_on_with_the_main_line()
    {
        using var player = Player.AtStage("Atlantis-2");

        Assert.Equal("1-2", player.Solve().GoOn().StageKey);
        Assert.Empty(player.Errors);
    }
}
