/*
 * Checks the ads start-up from launch until the game may go on, including remote values, the
 * splash ad, consent and stored flags. Tests set up saved values and service faults first, launch
 * a rig, and then let time pass or wait for HasStartedUp. AdsRig.Launch returns while the start-up
 * is still under way, which lets a test change settings or faults in the middle of it, whereas
 * tests of later behaviour begin with AdsRig.Ready. Restart keeps the saved preferences, so it
 * serves to check what the next launch remembers.
 */
using CorvaneGames.CorvaneAdsManager.API;
using CorvaneGames.CorvaneAdsManager.Settings;
using Halvix.Firebase;
using Mishap.Content.Widgets;
using Mishap.Playtest;
using Mishap.Services;

namespace Mishap.Tests.Ads;

public sealed class StartUpTests : AdsTest
{
    static bool HasStartedUp() => AdsRig.Current.HasStartedUp;

    /// <summary>
    /// Shows whether remote values came in time: the first interstitial load uses "custom" if they
    /// did and the authored id if not.
    /// </summary>
    static Setup CustomInterstitial => Backstage.WithRemote("ads_id_config", """{"Is_Using_Custom_ID":true,"Interstitial":"custom"}""");

    /// <summary>
    /// An interstitial splash needs a record that switches 302 on; without one the app-open ad is
    /// used, and switching 401 off leaves no splash at all. With no earlier launch there is none
    /// either.
    /// </summary>
    [Theory]
    [InlineData("", 0, null)]
    [InlineData("", 1, AdKind.AppOpen)]
    [InlineData("""{"placementID":401,"show":false}""", 1, null)]
    [InlineData("""{"placementID":302,"show":false}""", 1, AdKind.AppOpen)]
    [InlineData("""{"placementID":302,"show":true}""", 1, AdKind.Interstitial)]
    public void The_splash_ad_comes_from_the_second_launch_on_and_holds_the_start_up(string placements, int earlierLaunches, AdKind? splash)
    {
        using var player = AdsRig.Launch(Placements(placements).WithSaved("SESSION_COUNT", earlierLaunches));
        // Must be set before time passes, since the start-up reads it when it picks the splash ad.
        Ads.splashOpenSetting.SplashInterAdPlacementID = "302";
        player.Wait(20);
        Assert.Equal(splash, player.Services.Ads.OnScreen?.Kind);
        // After 20 seconds an open splash ad still holds the start-up, which ends only once the ad
        // is closed below.
        Assert.Equal(splash is null, HasStartedUp());

        if (splash is not null) player.CloseAd().Wait(1);
        Assert.True(HasStartedUp() && Ads.CanShowOpenAd() && Ads.CanShowInterstitialAd() && Ads.CanShowRewardedAd());
        Assert.True(Ads.OpenAdSetting.ReloadAfterShow && Ads.InterstitialSetting.ReloadIfLoadedFail);
        Assert.Equal(earlierLaunches + 1, Preferences.GetInt("SESSION_COUNT"));
        Assert.Empty(player.Errors);
    }

    /// <summary>
    /// The start-up turns both reload switches off for the splash ad and must put back the values
    /// it found, not fixed ones. The mixed pairs would expose a swap or a reset to true, and the
    /// cases without fill cover the path on which no ad ever shows.
    /// </summary>
    [Theory]
    [InlineData("""{"placementID":302,"show":true}""", AdKind.Interstitial, true, false, true)]
    [InlineData("""{"placementID":302,"show":true}""", AdKind.Interstitial, true, true, false)]
    [InlineData("""{"placementID":302,"show":true}""", AdKind.Interstitial, false, true, false)]
    [InlineData("", AdKind.AppOpen, true, false, true)]
    [InlineData("", AdKind.AppOpen, true, true, false)]
    [InlineData("", AdKind.AppOpen, false, false, true)]
    public void The_splash_ad_gives_its_format_back_both_reload_switches_as_they_were(
        string placements, AdKind kind, bool fills, bool reloadAfterShow, bool reloadIfLoadedFail)
    {
        var setup = Placements(placements).WithSaved("SESSION_COUNT", 1);
        using var player = AdsRig.Launch(setup with { Settings = setup.Settings with { AdFill = fills } });
        Ads.splashOpenSetting.SplashInterAdPlacementID = "302";
        SingleAdSettingData setting = kind == AdKind.Interstitial ? Ads.InterstitialSetting : Ads.OpenAdSetting;
        (setting.ReloadAfterShow, setting.ReloadIfLoadedFail) = (reloadAfterShow, reloadIfLoadedFail);
        if (fills)
        {
            Assert.Equal(kind, player.WaitForAd().Services.Ads.OnScreen?.Kind);
            // Both switches are off while the splash ad is on screen, whatever they were before.
            Assert.Equal((false, false), (setting.ReloadAfterShow, setting.ReloadIfLoadedFail));
            player.CloseAd();
        }

        player.WaitUntil("the ads start-up", HasStartedUp);
        Assert.Equal((reloadAfterShow, reloadIfLoadedFail), (setting.ReloadAfterShow, setting.ReloadIfLoadedFail));
    }

    /// <summary>
    /// A negative count starts over, so -9 becomes 1, and the largest int stays as it is, because
    /// adding one would overflow.
    /// </summary>
    [Theory]
    [InlineData(-9, 1)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void A_damaged_session_count_starts_at_one_and_stops_at_its_top(double stored, int expected)
    {
        using var player = AdsRig.Launch(new Setup().WithSaved("SESSION_COUNT", stored));
        player.Wait(1);
        Assert.Equal(expected, Preferences.GetInt("SESSION_COUNT"));
    }

    /// <summary>
    /// With every service silent only the time limits end the start-up: 12 seconds on a first
    /// launch and 19 on the second, where a splash ad is due. The extra 0.8 allows for frame steps,
    /// and an earlier end fails too.
    /// </summary>
    [Theory]
    [InlineData(0, 12)]
    [InlineData(1, 19)]
    public void The_start_up_ends_even_when_every_service_is_silent(int earlierLaunches, double seconds)
    {
        var setup = new Setup { Services = services => services.Lines.ToList().ForEach(line => line.Condition = ServiceCondition.Silent) };
        using var player = AdsRig.Launch(setup.WithSaved("SESSION_COUNT", earlierLaunches));
        Assert.InRange(SecondsUntil(player, HasStartedUp), seconds, seconds + 0.8);
        Assert.True(Ads.IsInitialized);
    }

    [Theory]
    [InlineData(ServiceCondition.Slow)]
    [InlineData(ServiceCondition.Silent)]
    [InlineData(ServiceCondition.Failing)]
    public void The_start_up_has_the_remote_values_whatever_the_installation_token_does(ServiceCondition token)
    {
        using var player = AdsRig.Launch(CustomInterstitial with
        {
            Services = s => (s.Installation.Line.Condition, s.Installation.Line.SlowLatency) = (token, TimeSpan.FromSeconds(10)),
        });
        // The slow token takes ten seconds, so a start-up that waited for it would miss this limit
        // of one second.
        Assert.InRange(SecondsUntil(player, HasStartedUp), 0, 1);
        Assert.Equal(["custom"], Loads(player.Wait(1), AdKind.Interstitial));
        Assert.Null(FirebaseRemoteConfigHelper.instance.GetFirebaseInstallationId());

        player.Wait(10);
        string issued = player.Services.Installation.Token;
        // The token is picked up late if it comes at all: the slow one is there by now, while the
        // silent and failing services leave null.
        Assert.Equal(token == ServiceCondition.Slow ? issued : null, FirebaseRemoteConfigHelper.instance.GetFirebaseInstallationId());
    }

    [Fact]
    public void A_waiter_that_throws_leaves_the_ads_layer_its_fetched_values()
    {
        // The slow fetch is still pending when the throwing handler is added, so the handler is
        // called as the values arrive and could keep them from the ads layer.
        using var player = AdsRig.Launch(CustomInterstitial with { Services = s => s.RemoteConfig.Line.Condition = ServiceCondition.Slow });
        FirebaseRemoteConfigHelper.CheckAndHandleFetchConfig((_, _) => throw new InvalidOperationException("Clumsy"));
        player.WaitUntil("the ads start-up", HasStartedUp).Wait(1);
        Assert.True(AdsRemoteConfigManager.IsFirebaseFeteched);
        Assert.Equal(["custom"], Loads(player, AdKind.Interstitial));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_ads_removed_flag_is_stored_for_the_next_launch_either_way(bool removed)
    {
        // Starts from the opposite stored value, so the check below passes only if SetRemoveAd has
        // written the new one.
        using var player = AdsRig.Ready(new Setup().WithSaved("REMOVE_AD", removed ? 0 : 1));
        Ads.SetRemoveAd(removed);
        player.Restart().Wait(2);

        // From the second launch on, the splash ad is due where ads are allowed.
        Assert.Equal((!removed, !removed), (Ads.CanShowAds(), player.SeesAd));
        // The default of -1 tells a missing key from a stored 0.
        Assert.Equal(removed ? 1 : 0, Preferences.GetInt("REMOVE_AD", -1));
    }

    [Fact]
    public void With_ads_removed_only_rewarded_ads_are_loaded()
    {
        using var player = AdsRig.Ready();
        Ads.SetRemoveAd(true);
        player.Restart().Wait(2);
        // Even a direct request for a banner must not reach the ad service.
        ShowStageBanner();
        Assert.Equal([AdKind.Rewarded], player.Services.Ads.Requests.Select(request => request.Kind));
    }

    /// <summary>
    /// Two of the faults leave no usable network and log an error. The third selects a supported
    /// network without any ad units, which is not reported that way but must still answer.
    /// </summary>
    [Theory]
    [InlineData("no configuration")]
    [InlineData("another network")]
    [InlineData("no ad units")]
    public void A_broken_configuration_still_starts_and_answers_every_request(string fault)
    {
        using var player = AdsRig.Ready(new Setup
        {
            Content = registry =>
            {
                var network = fault == "another network" ? AdsNetwork.AppLovinMAX : AdsNetwork.GoogleAdmob;
                registry.AddAsset(AdsNetworkSetting.SettingsFile, () => new AdsNetworkSetting { SelectedNework = network });
                // Has to follow AddAsset, which would otherwise put the settings back.
                if (fault == "no configuration") registry.Remove(AdsNetworkSetting.SettingsFile);
            },
        });
        Assert.Equal(fault != "no ad units", player.Errors.Any(error => error.StartsWith("CANT GET SELECTED NETWORK")));
        ShowStageBanner();
        List<bool> consent = [], rewarded = Request(AdKind.Rewarded);
        player.Step();
        // The rewarded request is refused within a frame, while the interstitial, app-open and
        // consent answers are given up to eight seconds.
        Assert.Equal([false], rewarded);

        var (interstitial, open) = (Request(AdKind.Interstitial), Request(AdKind.AppOpen));
        Ads.ShowConsentForm(consent.Add);
        player.Wait(8);
        Assert.Equal([false, false, false], [.. interstitial, .. open, .. consent]);
        AssertGameGoesOn(player);
    }

    [Fact]
    public void In_the_EEA_the_start_up_waits_for_consent_which_is_remembered_and_can_be_changed()
    {
        // Neither the back key nor a tap beside the form may close it, and 20 seconds of waiting
        // must not end the start-up. The saved REMOVE_AD keeps a splash ad from covering the
        // screen after the restart, which is the second launch.
        using var player = AdsRig.Launch(InEea.WithSaved("REMOVE_AD", 1)).Wait(1).PressBack().Tap(new Vector2(20, 20)).Wait(19);
        Assert.False(HasStartedUp());
        player.AnswerConsent(agrees: true).Wait(0.3f);
        Assert.True(HasStartedUp() && Ads.IsUserInGDPRGeography());
        // Neither the back press nor the tap got through to the game behind the form.
        Assert.Equal(0, AdsRig.Current.InputsReceived);

        Assert.False(player.Restart().Wait(1).SeesConsentForm);
        List<bool> shown = [];
        Ads.ShowConsentForm(shown.Add);
        // Leaving the options with the back key keeps the earlier consent.
        Assert.True(player.Wait(1).PressBack().Services.Consent.AllowsPersonalisedAds);
        Ads.ShowConsentForm(shown.Add);
        Assert.False(player.AnswerConsent(agrees: false).Services.Consent.AllowsPersonalisedAds);
        // The answer tells that the options were shown, not what was chosen: it is true for the
        // back key and for the refusal alike.
        Assert.Equal([true, true], shown);
        AssertGameGoesOn(player);
    }

    [Fact]
    public void The_loading_overlay_holds_the_game_until_the_privacy_options_are_there()
    {
        using var player = AdsRig.Launch(InEea).AnswerConsent(agrees: true).Wait(1);
        // Slowed only after the first consent. At 0.5 seconds the overlay is up and time stands
        // still; at 1.5 the form has replaced it and time runs again.
        player.Services.Consent.Line.Latency = TimeSpan.FromSeconds(1);
        Ads.ShowConsentForm(null);
        Assert.True(player.Wait(0.5f).SeesLoadingOverlay);
        Assert.False(player.SeesConsentForm);
        Assert.Equal(0, Time.Scale);

        Assert.True(player.Wait(1).SeesConsentForm);
        Assert.False(player.SeesLoadingOverlay);
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(ServiceCondition.Failing)]
    [InlineData(ServiceCondition.Silent)]
    public void Privacy_options_that_cannot_be_loaded_give_the_game_back(ServiceCondition condition)
    {
        using var player = AdsRig.Launch(InEea).AnswerConsent(agrees: true).Wait(1);
        player.Services.Consent.Line.Condition = condition;
        List<bool> shown = [];
        Ads.ShowConsentForm(shown.Add);
        // Eleven seconds must be enough for the silent service to be given up, with a single false
        // as the answer.
        player.Wait(11);
        Assert.Equal([false], shown);
        AssertGameGoesOn(player);
    }

    [Fact]
    public void The_consent_button_opens_the_privacy_options_and_hides_from_players_who_have_none()
    {
        // The button's own action is empty, so only the attached component can open the options or
        // hide the button.
        static void AddButton() =>
            AdsRig.Current.Canvas.SceneObject.AddBareButton("Privacy", 300, 100, () => { }).With(new CorvaneAdsConsentButton());

        // The block disposes the first rig before the second launches, since AddButton builds on
        // whichever rig is current.
        using (var elsewhere = AdsRig.Ready())
        {
            AddButton();
            Assert.False(elsewhere.Wait(0.1f).Sees("Privacy"));
        }

        using var player = AdsRig.Launch(InEea).AnswerConsent(agrees: true).Wait(1);
        AddButton();
        Assert.False(player.Wait(0.1f).Tap("Privacy").AnswerConsent(agrees: false).Services.Consent.AllowsPersonalisedAds);
    }

    [Fact]
    public void The_inspector_lists_the_loads_and_keeps_the_back_key_to_itself()
    {
        using var player = AdsRig.Ready(NoFill);
        Ads.OpenDebuggerMenu();
        // The first set is the required part, so other texts may appear in the inspector as well.
        Assert.Superset(new HashSet<string> { "example.com/app-open", "No fill" }, player.Wait(0.5f).Texts.ToHashSet());
        AssertGameGoesOn(player.PressBack());
        Assert.Equal(0, AdsRig.Current.InputsReceived);
    }

    [Theory]
    [InlineData("someone else", ConsentState.NotRequired)]
    [InlineData(LocalConsentService.DeviceId, ConsentState.Required)]
    public void A_pretended_region_counts_only_for_a_listed_device(string device, ConsentState state)
    {
        using var player = AdsRig.Ready();
        // Assert.Null serves as the callback, so an update that reports an error fails the test.
        player.Services.Consent.Update(new() { PretendEea = true, TestDeviceIds = [device] }, Assert.Null);
        Assert.Equal(state, player.Wait(0.1f).Services.Consent.State);
    }
}
