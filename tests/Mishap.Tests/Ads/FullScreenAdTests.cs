/*
 * Checks interstitial, rewarded and app-open ads from the request to the callback: who is refused,
 * how long the loading overlay stands, and how the game's pause, speed and banner come back
 * afterwards. A test prepares a player with remote values or faults in the local network, makes a
 * request through the shared helper, and reads the list that it returns, which gains one entry for
 * each callback. Waiting and closing the ad drive time forward, so the order of these steps
 * decides what is tested. Many tests end with the shared check that the game runs at normal speed
 * with no ad, overlay or logged exception left.
 */
using CorvaneGames.CorvaneAdsManager.API;
using CorvaneGames.Ragdoll;
using CorvaneGames.UserSaveData;
using CorvaneGames.Utils;
using Mishap.Playtest;
using Mishap.Services;

namespace Mishap.Tests.Ads;

public sealed class FullScreenAdTests : AdsTest
{
    public static TheoryData<AdKind> Kinds => [AdKind.Interstitial, AdKind.AppOpen, AdKind.Rewarded];

    /// <summary>
    /// Back presses and taps are tried both before and during the ad. None may reach the game, and
    /// the ad must still stand 30 seconds later, with the callback not yet made.
    /// </summary>
    [Theory, MemberData(nameof(Kinds))]
    public void An_ad_holds_the_game_and_the_banner_until_the_player_closes_it(AdKind kind)
    {
        using var player = AdsRig.Ready();
        ShowStageBanner();
        player.Wait(0.2f);
        var answers = Request(kind);
        player.Step().PressBack().Tap(Screen.Centre).WaitForAd().PressBack().Tap(new Vector2(50, 900)).Wait(30);
        Assert.True(player.SeesAd);
        Assert.False(player.SeesBanner);
        Assert.Empty(answers);

        player.PressBack().Wait(0.2f);
        // The list must hold exactly one entry, and only the rewarded kind reports true.
        Assert.Equal([kind == AdKind.Rewarded], answers);
        Assert.Equal(0, AdsRig.Current.InputsReceived);
        Assert.True(player.SeesBanner);
        // One load for the ad that was shown and one for its replacement.
        Assert.Equal(2, Loads(player, kind).Count);
        AssertGameGoesOn(player);
    }

    /// <summary>
    /// The last number is the time until the callback. At 0 the request is refused without an
    /// overlay; 0.5 is the overlay's minimum wait, passed before the show is tried; 7 is the
    /// shipped ad_time_out, spent waiting for a load that never fills. An app-open ad has no
    /// overlay, so its failures come at once.
    /// </summary>
    [Theory]
    [InlineData(AdKind.Interstitial, "no fill", 7)]
    [InlineData(AdKind.Interstitial, "offline", 0)]
    [InlineData(AdKind.Interstitial, "fails to show", 0.5)]
    [InlineData(AdKind.Interstitial, "expires behind the overlay", 0.5)]
    [InlineData(AdKind.Rewarded, "no fill", 7)]
    [InlineData(AdKind.Rewarded, "offline", 0)]
    [InlineData(AdKind.Rewarded, "fails to show", 0.5)]
    [InlineData(AdKind.Rewarded, "expires behind the overlay", 0.5)]
    [InlineData(AdKind.AppOpen, "no fill", 0)]
    [InlineData(AdKind.AppOpen, "fails to show", 0)]
    public void A_show_that_goes_wrong_calls_back_once_and_the_next_one_works(AdKind kind, string fault, double seconds)
    {
        // No gap between interstitials, so that the second request cannot be refused for following
        // the first too closely.
        using var player = AdsRig.Ready(Backstage.WithRemote("time_between_inter_sec", "0"));
        var network = player.Services.Ads;
        // Drops the ads loaded at the start; otherwise one of them would be shown and the missing
        // fill or connection would not matter.
        if (fault is "no fill" or "offline") network.ExpireLoadedAds();
        (network.HasFill, network.FailsToShow) = (fault != "no fill", fault == "fails to show");
        player.Services.Connection.IsReachable = fault != "offline";

        var answers = Request(kind);
        player.Step();
        Assert.Equal(seconds > 0, player.SeesLoadingOverlay);
        // The ad was good when requested and is lost only now, so its validity has to be checked
        // again when the overlay's wait ends.
        if (fault == "expires behind the overlay") network.ExpireLoadedAds();
        Assert.InRange(SecondsUntil(player, () => answers.Count > 0), seconds, seconds + 0.15);
        AssertGameGoesOn(player);

        (network.HasFill, network.FailsToShow, player.Services.Connection.IsReachable) = (true, false, true);
        player.Wait(31);
        Request(kind);
        player.CloseAd();
        // This is still the first request's list: the later, successful ad must not call the first
        // callback again.
        Assert.Equal([false], answers);
    }

    /// <summary>
    /// Values from 0 to 30 are accepted. 30 is therefore waited out in full, while -1, 3600 and
    /// 2147483647 fall back to 7 seconds.
    /// </summary>
    [Theory]
    [InlineData(AdKind.Interstitial, "3600", 7)]
    [InlineData(AdKind.Interstitial, "2147483647", 7)]
    [InlineData(AdKind.Interstitial, "-1", 7)]
    [InlineData(AdKind.Interstitial, "30", 30)]
    [InlineData(AdKind.Rewarded, "3600", 7)]
    [InlineData(AdKind.Rewarded, "2147483647", 7)]
    [InlineData(AdKind.Rewarded, "-1", 7)]
    [InlineData(AdKind.Rewarded, "30", 30)]
    public void A_remote_wait_for_a_load_beyond_its_bound_is_refused_in_one_line(AdKind kind, string timeOut, double seconds)
    {
        var setup = Backstage.WithRemote("ad_time_out", timeOut);
        // The settings are copied with one change rather than replaced, which keeps the remote
        // value set on the line before.
        using var player = AdsRig.Ready(setup with { Settings = setup.Settings with { AdFill = false } });
        var answers = Request(kind);
        Assert.InRange(SecondsUntil(player, () => answers.Count > 0), seconds, seconds + 0.15);
        AssertGameGoesOn(player);
        // A second request uses the refused value again, yet the refusal may be logged only once.
        Request(kind);
        player.Wait(8);

        string[] refusal = [$"The remote value 'ad_time_out' is refused: {timeOut} is not between 0 and 30."];
        Assert.Equal(seconds == 30 ? [] : refusal, player.Errors);
    }

    /// <summary>
    /// The same refusal seen from a real win: 3600 seconds must not keep the player from the win
    /// screen.
    /// </summary>
    [Fact]
    public void A_win_with_no_ad_to_show_comes_through_in_the_bounded_wait_however_long_the_remote_one()
    {
        var setup = Backstage.WithRemote("ad_time_out", "3600");
        using var player = Player.AtStage("1-1", setup with { Settings = setup.Settings with { AdFill = false } }, wins: 4).PlayToWin();
        player.WaitUntil("the overlay", () => player.SeesLoadingOverlay, seconds: 5);
        // The upper bound is the 7 seconds of the fallback plus 0.15 of slack; the lower one shows
        // that a load was really waited for.
        Assert.InRange(SecondsUntil(player, () => player.TopScreen == "Win" && !player.SeesLoadingOverlay), 5, 7.15);
        Assert.Equal(("1-2", 100), (player.WaitForScreen("Win").GoOn().StageKey, player.Gems));
    }

    /// <summary>
    /// Three reasons for refusal: the start-up is not finished, the placement is switched off, or
    /// ads have been removed. The last does not apply to rewarded ads, which must still play and
    /// pay.
    /// </summary>
    [Theory, MemberData(nameof(Kinds))]
    public void The_facade_refuses_at_once(AdKind kind)
    {
        var switchedOff = Placements("""{"placementID":201},{"placementID":301},{"placementID":402}""");
        var adsRemoved = new Setup().WithSaved("REMOVE_AD", 1);
        Refuses(AdsRig.Launch().Wait(0.2f));
        Refuses(AdsRig.Ready(switchedOff));
        if (kind != AdKind.Rewarded) Refuses(AdsRig.Ready(adsRemoved));
        else
        {
            // Removing ads leaves the rewarded ones.
            using var player = AdsRig.Ready(adsRemoved);
            var answers = Request(kind);
            player.WatchAd().Wait(0.6f);
            Assert.Equal([true], answers);
            AssertGameGoesOn(player);
        }

        void Refuses(Player player)
        {
            using (player)
            {
                // Nothing is stepped between the request and the check, so the callback has to
                // come from within the call itself.
                Assert.Equal([false], Request(kind));
                AssertGameGoesOn(player);
            }
        }
    }

    /// <summary>
    /// While the first ad is pending, a second interstitial is refused and called back at once. A
    /// second app-open request joins the first and is answered when the ad closes. A second
    /// rewarded request is dropped and its callback is never made, so callers must not wait for it.
    /// </summary>
    [Theory]
    [InlineData(AdKind.Interstitial, 1, 1)]
    [InlineData(AdKind.AppOpen, 0, 1)]
    [InlineData(AdKind.Rewarded, 0, 0)]
    public void A_second_request_is_refused_joined_or_dropped(AdKind kind, int answersMeanwhile, int answersInTheEnd)
    {
        using var player = AdsRig.Ready();
        var (first, second) = (Request(kind), Request(kind));
        player.WaitForAd();
        Assert.Equal((0, answersMeanwhile), (first.Count, second.Count));
        player.CloseAd().Wait(2);
        Assert.Equal((1, answersInTheEnd), (first.Count, second.Count));
        AssertGameGoesOn(player);
    }

    /// <summary>
    /// The game has to be released even if the code that asked for the ad throws in its callback.
    /// </summary>
    [Theory, MemberData(nameof(Kinds))]
    public void A_callback_that_throws_does_not_hold_the_game(AdKind kind)
    {
        using var player = AdsRig.Ready();
        if (kind == AdKind.Rewarded) Ads.ShowReward(null, _ => throw new InvalidOperationException(), 0);
        else if (kind == AdKind.Interstitial) Ads.ShowInterstitial(null, () => throw new InvalidOperationException(), 0);
        else Ads.ShowOpenAd(null, () => throw new InvalidOperationException());
        player.CloseAd();
        // Removing the entries counts them and also clears the way for the check that follows,
        // which fails on any logged exception.
        Assert.Equal(1, player.LogEntries.RemoveAll(entry => entry.Level == LogLevel.Exception));
        AssertGameGoesOn(player);
    }

    /// <summary>
    /// The wait is the longer of the load and the half-second minimum, not their sum: a load of 0.3
    /// seconds gives 0.5, one of 2 gives 2. Added up they would be 0.8 and 2.5, outside the slack
    /// of 0.15.
    /// </summary>
    [Theory]
    [InlineData(AdKind.Interstitial, 0.3, 0.5)]
    [InlineData(AdKind.Interstitial, 2, 2)]
    [InlineData(AdKind.Rewarded, 0.3, 0.5)]
    [InlineData(AdKind.Rewarded, 2, 2)]
    public void An_expired_ad_is_replaced_and_the_load_counts_towards_the_minimum_wait(AdKind kind, double latency, double wait)
    {
        using var player = AdsRig.Ready();
        // An hour and a minute is enough for the ads loaded at the start to count as expired.
        player.Host.Clock.Advance(TimeSpan.FromMinutes(61));
        player.Step().Services.Ads.Line.Latency = TimeSpan.FromSeconds(latency);
        Request(kind);
        Assert.InRange(SecondsUntil(player, () => player.SeesAd), wait, wait + 0.15);
    }

    [Fact]
    public void Interstitials_spare_new_players_and_keep_their_distance()
    {
        using var player = AdsRig.Ready();
        // Sets the number of wins, asks once, and tells whether the overlay came up. The callback
        // must have been made either way, since the game waits for it to go on.
        bool Shows(int wins)
        {
            bool done = false;
            UserStageProgress.Instance.Data.winCount = wins;
            AdsUtils.ShowInterstitial(PlacementIDs.Inter_NextLevel, () => done = true);
            bool shows = player.Step().SeesLoadingOverlay;
            if (shows) player.CloseAd();
            Assert.True(done);
            AssertGameGoesOn(player);
            return shows;
        }

        // Three wins are the least that allow an interstitial.
        Assert.False(Shows(wins: 2));
        Assert.True(Shows(wins: 3));
        player.Wait(18);
        // Refused after 18 seconds and let through one second later. The refused request must
        // therefore not start the gap anew.
        Assert.False(Shows(wins: 4));
        player.Wait(1);
        Assert.True(Shows(wins: 4));
    }

    /// <summary>
    /// The request is made as soon as the start-up is over and nothing fills. The callback must
    /// survive a preload of the same kind and come once, within the 7 seconds of the time-out.
    /// </summary>
    [Fact]
    public void The_preload_does_not_lose_the_callback_of_an_interstitial_that_is_already_pending()
    {
        using var player = AdsRig.Launch(NoFill).WaitUntil("the start-up", () => AdsRig.Current.HasStartedUp);
        var answers = Request(AdKind.Interstitial);
        player.Wait(8);
        Assert.Single(answers);
    }

    /// <summary>
    /// The test pauses first and lets go while the ad is up. The ad needs a pause of its own, or
    /// the game would run behind it.
    /// </summary>
    [Fact]
    public void The_game_holds_its_own_pause_while_an_ad_is_pending()
    {
        using var player = AdsRig.Ready();
        TimeManager.Instance.Pause(this);
        Request(AdKind.Interstitial);
        player.WaitForAd();
        TimeManager.Instance.Unpause(this);
        Assert.True(TimeManager.Instance.IsPaused);
        Assert.Equal(0, Time.Scale);
        AssertGameGoesOn(player.CloseAd());
    }

    /// <summary>
    /// Half speed shows that the earlier scale is put back rather than 1. The shared closing check
    /// is not used here because it demands a scale of 1.
    /// </summary>
    [Theory]
    [InlineData(AdKind.Interstitial)]
    [InlineData(AdKind.Rewarded)]
    public void After_an_ad_the_game_goes_on_at_the_speed_that_it_had(AdKind kind)
    {
        using var player = AdsRig.Ready();
        Time.Scale = 0.5f;
        Request(kind);
        player.WaitForAd().Step();
        Assert.Equal(0, Time.Scale);
        player.CloseAd();
        Assert.Equal(0.5f, Time.Scale);
    }

    [Theory]
    [InlineData(AdKind.Interstitial)]
    [InlineData(AdKind.Rewarded)]
    public void The_games_own_requests_stand_behind_the_overlay_for_half_a_second(AdKind kind)
    {
        using var player = AdsRig.Ready();
        // Enough wins for the interstitial not to be refused.
        UserStageProgress.Instance.Data.winCount = 3;
        if (kind == AdKind.Interstitial) AdsUtils.ShowInterstitial(PlacementIDs.Inter_NextLevel, null);
        else AdsUtils.ShowReward(PlacementIDs.Reward_MoreGem, null);
        Assert.InRange(SecondsUntil(player, () => player.SeesAd), 0.5, 0.65);
    }

    /// <summary>
    /// The reverse of the pause test above: closing the ad releases only its own hold, and the game
    /// stays still until the other holder lets go.
    /// </summary>
    [Fact]
    public void A_pause_that_the_game_holds_outlasts_the_ad()
    {
        using var player = AdsRig.Ready();
        TimeManager.Instance.Pause(this);
        Request(AdKind.Rewarded);
        player.WatchAd();
        Assert.Equal(0, Time.Scale);
        TimeManager.Instance.Unpause(this);
        AssertGameGoesOn(player);
    }

    /// <summary>
    /// The reward arrives after the ad has closed. At 0.3 seconds it is within the half second of
    /// grace and pays; at 0.7 it is lost, and must not be credited to the second ad, which is
    /// skipped.
    /// </summary>
    [Theory]
    [InlineData(0.3, true)]
    [InlineData(0.7, false)]
    public void A_late_reward_counts_for_half_a_second_and_never_for_the_next_ad(double lag, bool paid)
    {
        using var player = AdsRig.Ready();
        player.Services.Ads.RewardLag = TimeSpan.FromSeconds(lag);
        var watched = Request(AdKind.Rewarded);
        player.WatchAd();
        var skipped = Request(AdKind.Rewarded);
        player.CloseAd();
        // Joining the two lists also proves that each request was answered exactly once.
        Assert.Equal([paid, false], [.. watched, .. skipped]);
        Assert.Equal(paid ? 1 : 0, player.Events.Named("ad_reward_completion").Count());
    }

    /// <summary>
    /// Loads fail from the start, and then game time stops, so nothing that waits in game time can
    /// refill the cache. Requests themselves have to keep the ads coming, whether or not failed
    /// loads are retried.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Rewarded_ads_do_not_dry_up_while_the_loading_routine_stands_still(bool retries)
    {
        using var player = AdsRig.Launch(NoFill);
        (Ads.RewardedSetting.RewardedCacheAds, Ads.RewardedSetting.ReloadIfLoadedFail) = (2, retries);
        player.Wait(12).Services.Ads.HasFill = true;
        TimeManager.Instance.Pause(this);
        // Four rounds are more than the cache of two can serve without new loads.
        for (int round = 0; round < 4; round++)
        {
            var answers = Request(AdKind.Rewarded);
            player.WatchAd();
            Assert.Equal([true], answers);
        }
    }

    [Fact]
    public void A_return_to_the_game_shows_an_app_open_ad_unless_something_speaks_against_it()
    {
        using var player = AdsRig.Ready();
        Assert.False(player.LeaveFor(60).Step().SeesAd);

        player.Wait(5);
        // The two blocks must not add up to three: the returns behind the rewarded ad and after it
        // show nothing, and the third return shows an ad again.
        Ads.BlockResumeAdForNextResumes(2);
        Ads.BlockResumeAdForNextResumes(1);
        Request(AdKind.Rewarded);
        player.WaitForAd().LeaveFor(10).CloseAd();
        Assert.False(player.LeaveFor(1).Step().SeesAd);

        ShowStageBanner();
        Assert.True(player.LeaveFor(1).Step().SeesAd);
        Assert.Equal(0, Time.Scale);
        // The banner gives way to the app-open ad and has to come back when it closes.
        Assert.True(player.CloseAd().Wait(0.2f).SeesBanner);
        Assert.Equal("402", Assert.Single(player.Events.Named("paid_ad_open_ads"))["placement_id"]);

        // Removing ads must act at once, on the banner already in view as well as on the next
        // return.
        Ads.SetRemoveAd(true);
        Assert.False(player.LeaveFor(1).Step().SeesAd || player.SeesBanner);
        AssertGameGoesOn(player);
    }

    /// <summary>
    /// The first return uses up the loaded ad, and its replacement takes two seconds to load. It
    /// therefore arrives during the absence of three seconds and is shown after it. Leaving once
    /// more must neither close that ad nor set the game running behind it.
    /// </summary>
    [Fact]
    public void An_app_open_ad_that_arrived_while_the_player_was_away_holds_the_game_through_another_absence()
    {
        using var player = AdsRig.Ready().Wait(5);
        player.Services.Ads.Line.Latency = TimeSpan.FromSeconds(2);
        player.LeaveFor(1).CloseAd().LeaveFor(3).WaitForAd().LeaveFor(1).Step();
        Assert.True(Ads.IsShowingOpenAd());
        Assert.Equal(0, Time.Scale);
        AssertGameGoesOn(player.CloseAd());
    }

    /// <summary>
    /// A minute spent outside the game would be long enough if absence counted as watching, so
    /// closing right after the return must report no reward.
    /// </summary>
    [Fact]
    public void Time_away_from_a_rewarded_ad_does_not_earn_its_reward()
    {
        using var player = AdsRig.Ready();
        var answers = Request(AdKind.Rewarded);
        player.WaitForAd().LeaveFor(60).CloseAd();
        Assert.Equal([false], answers);
    }
}
