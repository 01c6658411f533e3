/*
 * Runs ads through a launched game and checks the service events that come out: their names,
 * parameters and order, and the counters kept in Preferences. Each test gets a ready player from
 * AdsRig, then either asks for an ad and plays it through or invokes a callback of the ads manager
 * directly. The results are read back from player.Events.
 */
using CorvaneGames.CorvaneAdsManager.API;
using Mishap.Playtest;
using Mishap.Services;

namespace Mishap.Tests.Ads;

public sealed class TrackingTests : AdsTest
{
    /// <summary>
    /// Flattens an event to its name followed by name=value pairs, so that a whole sequence can be
    /// compared as text. Trim removes the space left behind by an event without parameters, such as
    /// requested_ad_rewarded.
    /// </summary>
    static string Line(ServiceEvent sent) =>
        $"{sent.Name} {string.Join(' ', sent.Parameters.Select(pair => $"{pair.Name}={pair.Value}"))}".Trim();

    [Fact]
    public void A_rewarded_ad_reaches_analytics_and_attribution()
    {
        // Four rewarded ads are already counted, so the one watched here is the fifth and must
        // also send Camp_RewardedComplete_5 and count=5.
        using var player = AdsRig.Ready(new Setup().WithSaved("RewardAdClosedTotal", 4));
        // Drops what start-up has sent; the exact list below has to begin with the request.
        player.Events.Clear();
        Request(AdKind.Rewarded);
        player.Tap("AdAction").WatchAd();

        var analytics = player.Events.Of("analytics").ToList();
        // The loading time differs from run to run, so it is taken from the second event, held to
        // a range, and then put into the expected text.
        double loadTime = Assert.IsType<double>(analytics[1]["loading_time"]);
        Assert.InRange(loadTime, 20, 50);
        Assert.Equal(
        [
            "requested_ad_rewarded",
            "paid_ad_rewarded placement_id=201 ad_unit_id=example.com/rewarded precision_type=Estimated revenue_micros=14000 "
                + $"ad_source_id=house ad_source_name=House ads loading_time={loadTime} revenue_init=14000 "
                + "revenue_source=Admob sdk_type=default revenue_booster_check=false",
            "Camp_RewardedComplete_5",
            "RewardedComplete count=5",
            "ad_click_custom ad_unit_id=example.com/rewarded placement_id=201 ad_format=rewarded",
            "ad_reward_completion ad_unit_id=example.com/rewarded placement_id=201",
        ], analytics.Select(Line));

        // 14000 micros divided by a million gives the amount of 0.014.
        var revenue = Assert.Single(player.Events.Named("ad_revenue"));
        Assert.Equal([0.014, "USD", "example.com/rewarded"], [revenue["amount"], revenue["currency"], revenue["ad_unit_id"]]);
        Assert.Empty(player.Host.Device.Links);
    }

    /// <summary>
    /// The counts after closing are 19, 20, 25 and int.MaxValue. 20 is a milestone, while 25 is a
    /// multiple of five but lies above twenty.
    /// </summary>
    [Theory]
    [InlineData(18, false)]
    [InlineData(19, true)]
    [InlineData(24, false)]
    [InlineData(int.MaxValue, false)]
    public void Milestones_come_every_fifth_ad_up_to_twenty(int before, bool milestone)
    {
        using var player = AdsRig.Ready(new Setup().WithSaved("InterAdClosedTotal", before));
        Request(AdKind.Interstitial);
        player.CloseAd();
        // Adding in long avoids wrapping round, and the saturating conversion then holds
        // int.MaxValue where it is, which is what the saved counter must do too.
        int after = int.CreateSaturating(before + 1L);
        Assert.Equal(milestone, player.Events.Named($"Camp_InterClose_{after}").Any());
        Assert.Equal(after, Preferences.GetInt("InterAdClosedTotal"));
    }

    [Fact]
    public void Errors_carry_a_reason_of_limited_length()
    {
        using var player = AdsRig.Ready();
        // Set only after Ready, so that the start succeeds and the banner asked for next is what
        // fails.
        player.Services.Ads.Line.Condition = ServiceCondition.Failing;
        ShowStageBanner();
        // A reason of 150 characters must arrive cut to its first 100.
        CorvaneAdsManagerCallbacks.OpenAd.OnOpenAdFailedToDisplayEvent!(new() { ErrorReason = new('x', 150) });
        player.Wait(0.2f);
        Assert.Equal(
            "ad_error_load error_reason=unknown ad_unit_id=example.com/banner placement_id=100",
            Line(player.Events.Named("ad_error_load").Single()));
        Assert.Equal(new string('x', 100), player.Events.Named("ad_error_show").Single()["error_reason"]);
    }

    [Theory]
    [InlineData("Admob", -1, null, false)]
    [InlineData("Max", 1500, 0.0015, true)]
    public void Revenue_is_reported_by_its_source_unless_it_is_negative(string source, double micros, double? amount, bool impression)
    {
        using var player = AdsRig.Ready();
        // 1500 micros become an amount of 0.0015. With -1 the paid event is still sent but
        // ad_revenue is not, so SingleOrDefault gives null and matches the null amount.
        CorvaneAdsManagerCallbacks.Banner.OnBannerPaidEvent!(new() { RevenueSource = source, RevenueMicros = micros });
        Assert.Single(player.Step().Events.Named("paid_ad_banner"));
        Assert.Equal(amount, player.Events.Named("ad_revenue").SingleOrDefault()?["amount"]);
        Assert.Equal(impression, player.Events.Named("ad_impression").Any());
    }
}
