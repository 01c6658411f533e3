/*
 * Checks how remote configuration values steer the ads layer: placement switches, ad unit ids, the
 * waterfall, retry delays, limits and collapsible banners. Most tests put one raw value under its
 * remote key, start a rig and read the effect from the Ads facade or from the requests that
 * reached the local ad service. Bad values must leave the defaults in force and log a single
 * error. The retry tests start without fill, so that each load fails and the next delay can be
 * timed.
 */
using CorvaneGames.CorvaneAdsManager.API;
using Mishap.Playtest;
using Mishap.Services;

namespace Mishap.Tests.Ads;

public sealed class RemoteAdSettingsTests : AdsTest
{
    /// <summary>
    /// With several lists the last one replaces the others: in the third case list b switches 301
    /// off, but list a comes later and names only 302, so 301 stays on. Within a list the last
    /// record for an id wins and a null record is passed over.
    /// </summary>
    [Theory]
    [InlineData("{}", true)]
    [InlineData("""{"a":[{"placementID":301,"show":false,"priority":[3,5],"timeBetweenShow":1.5}]}""", false)]
    [InlineData("""{"b":[{"placementID":301,"show":false}],"a":[{"placementID":302,"show":false}]}""", true)]
    [InlineData("""{"a":[{"placementID":301,"show":true},null,{"placementID":301,"show":false}]}""", false)]
    public void The_last_list_and_its_last_record_switch_a_placement(string table, bool isOn)
    {
        using var player = AdsRig.Ready(Backstage.WithRemote("ads_placement_config_2", table));
        Assert.Equal(isOn, Ads.CanShowAdWithPlacementID("301"));
        Assert.True(Ads.CanShowAdWithPlacementID(null));
        Assert.Empty(player.Errors);
    }

    /// <summary>
    /// The fractions lie on both sides of 301, so neither rounding nor truncating may turn them
    /// into a match. A bad record is dropped alone and 302 is still switched off, whereas a null
    /// list voids the whole table and leaves 302 on.
    /// </summary>
    [Theory]
    [InlineData("""{"a":[{"placementID":301.4,"show":false},{"placementID":302,"show":false}]}""", true)]
    [InlineData("""{"a":[{"placementID":300.6,"show":false},{"placementID":302,"show":false}]}""", true)]
    [InlineData("""{"a":[{"placementID":"301","show":false},{"placementID":302,"show":false}]}""", true)]
    [InlineData("""{"a":[{"show":false},{"placementID":302,"show":false}]}""", true)]
    [InlineData("""{"a":[{"placementID":301,"show":false},{"placementID":302,"show":false}],"b":null}""", false)]
    public void A_placement_record_without_a_whole_id_or_a_list_that_is_null_is_an_error_and_switches_nothing(
        string table, bool othersCount)
    {
        using var player = AdsRig.Ready(Backstage.WithRemote("ads_placement_config_2", table));
        Assert.True(Ads.CanShowAdWithPlacementID("301"));
        Assert.Equal(!othersCount, Ads.CanShowAdWithPlacementID("302"));
        Assert.Contains("ads_placement_config_2", Assert.Single(player.Errors));
    }

    [Fact]
    public void Ad_units_and_retry_delays_can_be_asked_for_without_bringing_up_the_ads_layer()
    {
        using var player = Backstage.Ready();
        Assert.Equal("example.com/interstitial", NetworkFactory.GetNetWorkAdID(PlacementIDs.Inter_NextLevel));
        // Nine failed attempts are enough to reach the ceilings, 15 seconds for banners and 30 for
        // the other formats.
        Assert.Equal((15, 30), (AdsConfigWraper.GetReloadTimeInterval(9, AdFormat.Banner), AdsConfigWraper.GetReloadTimeInterval(9, AdFormat.Rewarded)));
        // Still null, so the two static lookups above did not create the manager.
        Assert.Null(CorvaneAdsManager.instance);
    }

    [Theory]
    [InlineData("ads_placement_config_2", """{"a":5}""")]
    [InlineData("ads_id_config", "{oops")]
    [InlineData("ads_waterfall_config", "null")]
    public void Unreadable_JSON_is_logged_and_changes_nothing(string key, string text)
    {
        using var player = AdsRig.Ready(Backstage.WithRemote(key, text));
        Assert.Contains(key, Assert.Single(player.Errors));
        Assert.Equal(["example.com/interstitial"], Loads(player, AdKind.Interstitial));
    }

    /// <summary>
    /// The rewarded id "abc" is refused even when custom ids are on, so each unit falls back by
    /// itself and one bad id does not discard the good one.
    /// </summary>
    [Theory]
    [InlineData("true", "custom")]
    [InlineData("false", "example.com/interstitial")]
    public void Valid_custom_ids_replace_the_authored_ones_when_switched_on(string isOn, string interstitial)
    {
        string ids = $$"""{"Is_Using_Custom_ID":{{isOn}},"Interstitial":"custom","Rewarded":"abc"}""";
        using var player = AdsRig.Ready(Backstage.WithRemote("ads_id_config", ids));
        Assert.Equal([interstitial], Loads(player, AdKind.Interstitial));
        Assert.Equal(["example.com/rewarded"], Loads(player, AdKind.Rewarded));
    }

    [Theory]
    [InlineData(AdKind.Banner, "BannerIDs", 15)]
    [InlineData(AdKind.AppOpen, "OpenAdIDs", 30)]
    [InlineData(AdKind.Interstitial, "InterstitialIDs", 30)]
    [InlineData(AdKind.Rewarded, "RewardIds", 30)]
    public void Retries_walk_down_the_waterfall_and_then_back_off(AdKind kind, string list, int longestDelay)
    {
        var setup = Backstage.WithRemote("ads_waterfall_config", $$"""{"Is_Using_Waterfall":true,"{{list}}":["high","fair","poor"]}""");
        using var player = AdsRig.Launch(setup with { Settings = setup.Settings with { AdFill = false } }).Wait(1);
        ShowStageBanner();
        // Each entry is the wait for one more load, cut to whole seconds. ToList makes the waits
        // run now and in order, before the ids are read below.
        var delays = Enumerable.Range(1, 9).Select(load => (int)SecondsUntil(player, () => Loads(player, kind).Count >= load)).ToList();
        // The first two entries are left out because loading may have begun before the timing did.
        // For a banner the rest reads 2, 2, 2, 4, 8, 15, 15, for the other formats 2, 2, 2, 4, 8,
        // 16, 30: doubling starts only once the last id has been reached.
        Assert.Equal([2, 2, 2, 4, 8, Math.Min(16, longestDelay), longestDelay], delays[2..]);
        // The walk stops at the last id and repeats it instead of starting again at the top.
        Assert.Equal(["high", "fair", "poor", "poor"], Loads(player, kind)[..4]);
    }

    /// <summary>
    /// A limit of 4 cuts the doubling short, while a negative limit or NaN falls back to the
    /// shortest delay of 2 seconds, so a bad limit cannot cause a rapid stream of loads.
    /// </summary>
    [Theory]
    [InlineData(AdKind.Banner, 4f, 4)]
    [InlineData(AdKind.AppOpen, 4f, 4)]
    [InlineData(AdKind.Interstitial, 4f, 4)]
    [InlineData(AdKind.Rewarded, 4f, 4)]
    [InlineData(AdKind.Interstitial, -1f, 2)]
    [InlineData(AdKind.Banner, float.NaN, 2)]
    public void Retries_wait_no_longer_than_the_live_facade_allows_and_never_less_than_the_shortest_delay(
        AdKind kind, float longest, int delay)
    {
        using var player = AdsRig.Launch(NoFill);
        RetrySettingData setting = kind switch
        {
            AdKind.Banner => Ads.BannerSetting,
            AdKind.AppOpen => Ads.OpenAdSetting,
            AdKind.Interstitial => Ads.InterstitialSetting,
            _ => Ads.RewardedSetting,
        };
        // Set after the launch, so the limit has to be read from the live settings when a delay is
        // worked out.
        setting.MaxWaitToReloadTime = longest;
        player.Wait(1);
        ShowStageBanner();
        var delays = Enumerable.Range(1, 5).Select(load => Math.Round(SecondsUntil(player, () => Loads(player, kind).Count >= load))).ToList();
        Assert.Equal([delay, delay, delay], delays[2..]);
    }

    [Theory]
    [InlineData("time_between_inter_sec", "-1")]
    [InlineData("session_before_first_openAd", "-2")]
    public void A_negative_count_of_seconds_or_sessions_is_refused_in_one_line_and_the_default_stands(string key, string text)
    {
        using var player = AdsRig.Ready(Backstage.WithRemote(key, text));
        // Each case sets only one of the two keys, yet both must show their defaults, 20 seconds
        // and 2 sessions.
        Assert.Equal((20, 2), (AdsRemoteConfigManager.TIME_BETWEEN_INTER_SEC, AdsRemoteConfigManager.SESSION_BEFORE_FIRST_OPENAD));
        Assert.Equal([$"The remote value '{key}' is refused: {text} is not between 0 and 2147483647."], player.Errors);
    }

    [Theory]
    [InlineData("true", BannerPosition.Bottom, "bottom")]
    [InlineData("true", BannerPosition.Top, "top")]
    [InlineData("true", BannerPosition.Center, null)]
    [InlineData("false", BannerPosition.Bottom, null)]
    [InlineData("false", BannerPosition.Top, null)]
    public void A_banner_is_collapsible_only_at_an_edge_and_when_allowed(string allowed, BannerPosition position, string? extra)
    {
        using var player = AdsRig.Ready(Backstage.WithRemote("is_using_collapsible", allowed));
        Ads.ShowBanner("101", true, BannerSize.Adaptive, position);
        // The banner request is the latest one, and a missing key reads as null, which stands for
        // a banner that is not collapsible.
        Assert.Equal(extra, player.Services.Ads.Requests[^1].Extras!.GetValueOrDefault("collapsible"));
    }
}
