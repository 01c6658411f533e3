/*
 * Follows a win from the solved stage through rating, ad and win popup to the next screen, and
 * checks that the 100 gems arrive exactly once. The win is saved before its gems are paid, so a
 * win can be owed; a later stage start settles it. The tests break that path at different points:
 * early taps, keys, quits, crashes, a popup without its stage, a missing counter. Many end with a
 * restart, because a double payment could show up just there.
 */
using CorvaneGames.Ragdoll;
using CorvaneGames.UserSaveData;
using Halvix.ScenesManager;
using Halvix.SimpleAnimation;
using Mishap.Game;
using Mishap.Playtest;

namespace Mishap.Tests;

public class WinTests
{
    [Fact]
    public void Next_waits_for_the_gems_however_often_it_is_pressed()
    {
        // Both taps come before a gem has landed, and neither pays nor leaves.
        using var player = Player.AtStage("1-1").Solve().Tap("Next").Tap("Next");
        Assert.Equal(("x100", "0", 0), (player.Read("Reward"), player.Read("Gems"), player.Gems));

        // Once the counter moves, Next pays the rest at once: the full 100 is there while the
        // popup is still on top, and the reward is hidden.
        player.WaitUntil("the first gem to land", () => player.Read("Gems") != "0").Tap("Next");
        Assert.Equal(("Win", 100, false), (player.TopScreen, player.Gems, player.Sees("Reward")));

        player.WaitForScreen("GamePlay").Wait(1);
        Assert.Equal(("1-2", "100"), (player.StageKey, player.Read("Gems")));
        // Next was tapped three times, yet its event is sent once, with the stage that was won and
        // not the one that follows.
        Assert.All(
            ["Gameplay_Win", "PopWin_Show", "PopWin_Btn_Next_Tap"],
            name => Assert.Equal("1", Assert.Single(player.Events.Named(name))["stage_id"]));
        Assert.Empty(player.Errors);
    }

    [Fact]
    public void Neither_the_replay_key_nor_the_back_key_loses_the_reward()
    {
        // The first R falls between the win and its popup, the second on the popup itself. The
        // back key then leads on as Next would.
        using var player = Player.AtStage("1-1").PlayToWin().Press(Key.R).WaitForScreen("Win").Press(Key.R).PressBack();

        player.WaitForScreen("GamePlay");
        Assert.Equal(("1-2", 100), (player.StageKey, player.Gems));
        // The restart reads the gems from the save, so the payment was stored and not just shown.
        Assert.Equal(100, player.Restart().Gems);
    }

    [Theory]
    [InlineData("RatePopup", true)]
    [InlineData("RatePopup", false)]
    [InlineData("Interstitial", true)]
    [InlineData("Interstitial", false)]
    [InlineData("Win", true)]
    [InlineData("Win", false)]
    [InlineData("Paid", true)]
    [InlineData("Paid", false)]
    public void A_quit_once_the_win_is_saved_keeps_the_stage_and_its_gems_paid_once(string moment, bool crashes)
    {
        var setup = moment == "RatePopup" ? Backstage.WithRemote("show_rate_popup", "1") : new Setup();
        // Four earlier wins make this the fifth, late enough for an interstitial; the other
        // moments start from none, so no ad gets in their way.
        using var player = Player.AtStage("1-1", setup, wins: moment == "Interstitial" ? 4 : 0).PlayToWin();
        _ = moment switch
        {
            "RatePopup" => player.WaitForScreen("RatePopup"),
            "Interstitial" => player.WaitForAd(),
            "Win" => player.WaitForScreen("Win"),
            _ => player.Solve().WaitUntil("the gems", () => player.Gems == 100),
        };
        // At the first three moments the win is saved but unpaid.
        Assert.Equal(moment == "Paid" ? 100 : 0, player.Gems);

        if (crashes) player.Crash();
        else player.Restart();
        // An owed win is paid on the way back into play, and one already paid must not be paid
        // again. The second restart checks that the debt was cleared in the save too.
        Assert.Equal(("1-2", 100), (player.ReachPlay().StageKey, player.Gems));
        Assert.Equal(100, player.Restart().ReachPlay().Gems);
        Assert.Empty(player.Errors);
    }

    [Theory]
    [InlineData("1-1", "GamePlay", "1-2")]
    [InlineData("1-5", "StoryCompleteReward", null)]
    public void A_win_popup_without_its_stage_still_pays_and_leads_on(string won, string nextScreen, string? nextStage)
    {
        using var player = Player.AtStage(won);
        GameConst.GetStageStoryId(won, out string story, out int stage);
        // Saves the win without playing it, then opens the popup with data that it cannot read as
        // a stage. What follows must come from the saved progress: after 1-1 the next stage, after
        // 1-5 the end of the story.
        UserStageProgress.CompleteStage(story, stage, out _);
        Manager.Add("Win", "not a stage");

        player.WaitForScreen("Win").WaitUntil("the gems", () => player.Gems == 100).GoOn();
        Assert.Equal((nextScreen, nextStage), (Manager.MainController?.SceneName(), player.StageKey));
        // The event is still sent once, with no stage to name.
        Assert.Null(Assert.Single(player.Events.Named("PopWin_Btn_Next_Tap"))["stage_id"]);
        Assert.Empty(player.Errors);
    }

    [Fact]
    public void A_saved_win_whose_popup_never_paid_is_paid_as_the_next_stage_begins()
    {
        using var player = Player.AtStage("1-1");
        // The win is saved here and no popup opens for it, so loading the next stage is what has
        // to pay.
        UserStageProgress.CompleteStage("1", 1, out _);
        GamePlayController.LoadGameScene();

        player.WaitForScreen("GamePlay").Wait(0.5f);
        // No unpaid win may remain, or the restart below would pay another 100.
        Assert.Equal(("1-2", 100, 0), (player.StageKey, player.Gems, OwedRewards.UnpaidWins));
        Assert.Equal(100, player.Restart().ReachPlay().Gems);
        Assert.Empty(player.Errors);
    }

    [Fact]
    public void The_replay_key_restarts_a_stage_but_not_from_under_a_popup()
    {
        // R is pressed while the settings are opening and again once they are open.
        using var player = Player.AtStage("1-2").Tap("Settings").Press(Key.R).WaitForScreen("PopupSetting").Press(Key.R);
        Assert.Empty(player.Events.Named("Gameplay_Restart_Tap"));

        player.PressBack().WaitForScreen("GamePlay").Press(Key.R).WaitForScreen("GamePlay");
        // One start is the arrival at the stage, the other the replay after the popup has closed.
        Assert.Equal(["2", "2"], player.Events.Named("Gameplay_Start").Select(start => start["stage_id"]));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(1, true)]
    public void A_win_under_the_settings_closes_them_and_is_paid(float secondsOpen, bool alreadyClosing)
    {
        // The win comes while the settings are still opening, when they are fully open, or when
        // the back key has begun to close them.
        using var player = Player.AtStage("1-1").Tap("Settings").Wait(secondsOpen);
        if (alreadyClosing) player.PressBack();
        GamePlayController.Instance!.GameManger.DebugWin();

        player.WaitForScreen("Win").GoOn();
        Assert.Equal(("1-2", 100), (player.StageKey, player.Gems));
        Assert.Empty(player.Errors);
    }

    [Fact]
    public void The_interstitial_comes_from_the_third_win_and_then_cools_down()
    {
        // One earlier win and 40 seconds make the first win below the second in all: the time has
        // passed, but the count is too low.
        using var player = Player.AtStage("1-1", Backstage.WithRemote("time_between_inter_sec", "40"), wins: 1).Wait(40);

        // The calls run from left to right and build on each other. The third win shows an ad, the
        // fourth comes too soon after it, and the fifth has waited out the 40 seconds.
        Assert.Equal([false, true, false, true], [WinShowsAd(), WinShowsAd(), WinShowsAd(), WinShowsAd(after: 40)]);

        bool WinShowsAd(float after = 0)
        {
            player.Wait(after).PlayToWin().WaitUntil("an ad or the popup", () => player.SeesAd || player.TopScreen == "Win");
            // Kept before the ad is closed, since `SeesAd` describes the present moment.
            bool shown = player.SeesAd;
            if (shown) player.CloseAd();
            // Returns to play, where the next call has to begin.
            player.GoOn();
            return shown;
        }
    }

    [Theory]
    [InlineData("1", "StoryCompleteReward")]
    [InlineData("Soccer", "ShopStory")]
    public void The_last_stage_of_a_story_leads_to_its_own_screen(string story, string screen)
    {
        // A bare scene stands in for the real screen, so that finding its one object proves the
        // arrival.
        var setup = new Setup { Content = content => content.AddScene(screen, () => new SceneObject("Arrived")) };
        using var player = Player.AtStage("1-1", setup);
        UserStoryInventory.UnlockStory(story);
        UserStageProgress.SetCurrentStory(story);
        // The stage whose number equals the story's amount is its last.
        GamePlayController.LoadGameScene(new GameSessionData(story, StoryConfig.Instance.GetStory(story)!.StageAmount));

        Assert.NotNull(player.Step().Solve().Tap("Next").Wait(3).Find("Arrived"));
    }

    // A driver tells the screen manager of the end once for each animation that it drives.
    [Fact]
    public void Every_popup_on_the_way_to_the_next_stage_has_one_animation_to_each_driver()
    {
        using var player = Player.Launch(Backstage.WithRemote("show_rate_popup", "1")).WaitForWidget("Accept");
        // Each stop on the way adds the name of its popup; the list at the end proves that no look
        // fell on another screen.
        List<string?> seen = [Look()];
        player.Tap("Accept").WaitForScreen("GamePlay").Tap("Settings").WaitForScreen("PopupSetting");
        seen.Add(Look());
        player.PressBack().WaitForScreen("GamePlay").Services.Connection.IsReachable = false;
        player.WaitForScreen("NoInternetPopup");
        seen.Add(Look());
        player.Services.Connection.IsReachable = true;
        player.WaitForScreen("GamePlay").PlayToWin().WaitForScreen("RatePopup");
        seen.Add(Look());
        player.Tap("Star3").WaitForWidget("Ok");
        seen.Add(Look());
        player.Tap("Ok").WaitForScreen("Win");
        seen.Add(Look());
        Assert.Equal(["PolicyAgreement", "PopupSetting", "NoInternetPopup", "RatePopup", "Popup", "Win"], seen);

        string? Look()
        {
            var drivers = Scenes.FindAll<SceneAnimation>().ToList();
            // At least two drivers must be found, or the check on each of them could pass with
            // nothing to look at.
            Assert.InRange(drivers.Count, 2, 10);
            Assert.All(drivers, driver => Assert.Single(driver.SceneObject.GetAll<SimpleAnimBase>()));
            return player.TopScreen;
        }
    }

    [Fact]
    public void Without_a_counter_the_gems_are_still_paid_and_next_works()
    {
        using var player = Player.AtStage("1-1").Solve();
        // Takes the counter away after the stage is solved and before the gems have been paid. The
        // flight fails with one logged error, but the payment must not depend on it.
        player.Find("Gems")!.Destroy();

        Assert.Equal(100, player.GoOn().Gems);
        Assert.Equal([$"No currency display of type {CurrencyType.Money} exists. Can't make gem fly."], player.Errors);
    }
}
