/*
 * Listens to the ad callbacks and forwards them to Firebase and AppsFlyer. Initialize wires the
 * handlers: Track covers what the four formats share, and the other subscriptions add running
 * counts and the reward's completion. A paid ad goes through LogAdPaidEvent to Firebase, then
 * through LogRevenuePaidEventToFirebase, which rejects negative amounts and passes a copy to the
 * main thread for AppsFlyer.
 */
using System.Globalization;
using CorvaneGames.CorvaneAdsManager.API;
using Halvix.AppsFlyerWrapperNS;
using Halvix.Firebase;
using Mishap.Services;
using static CorvaneGames.CorvaneAdsManager.Tracking.AdsTrackingName;
using static CorvaneGames.CorvaneAdsManager.Tracking.AdsTrackingParam;

namespace CorvaneGames.CorvaneAdsManager.Tracking;

/// <summary>Turns ad events into analytics events and revenue reports. The banner's are logged on the network's thread.</summary>
public static class HandleCorvaneAdsManagerTrackingEvent
{
    /// <summary>Preference keys: how many ads of the format have ever been paid for.</summary>
    public const string InterAdClosedTotal = "InterAdClosedTotal", RewardAdClosedTotal = "RewardAdClosedTotal";

    /// <summary>
    /// In characters; Reason cuts longer error texts to this length.
    /// </summary>
    const int LongestReason = 100;
    const int MilestoneInterval = 5;
    const int LastMilestone = 20;
    const double MicrosInUnit = 1_000_000;
    const string Currency = "USD";

    /// <summary>Subscribes for the rest of the launch.</summary>
    public static void Initialize()
    {
        Track(AdFormat.Banner, requested_ad_banner, paid_ad_banner);
        Track(AdFormat.OpenAd, requested_ad_open_ads, paid_ad_open_ads);
        Track(AdFormat.Interstitial, requested_ad_interstitial, paid_ad_interstitial);
        Track(AdFormat.Rewarded, requested_ad_rewarded, paid_ad_rewarded);
        // Counted when the ad is paid for, not when it closes, whatever the key and event names
        // suggest.
        CorvaneAdsManagerCallbacks.Interstitial.OnInterstitialPaidEvent +=
            _ => Count(InterAdClosedTotal, "Camp_InterClose_{0}", "InterClose");
        CorvaneAdsManagerCallbacks.Rewarded.OnRewardedPaidEvent +=
            _ => Count(RewardAdClosedTotal, "Camp_RewardedComplete_{0}", "RewardedComplete");
        CorvaneAdsManagerCallbacks.Rewarded.OnRewardedCompleteEvent +=
            ad => FirebaseManager.LogEvent(ad_reward_completion, Unit(ad), Placement(ad));
    }

    public static void LogAdPaidEvent(AdData adData, string name)
    {
        if (string.IsNullOrEmpty(adData.RevenueBoosterCheck)) adData.RevenueBoosterCheck = "false";
        FirebaseManager.LogEvent(name,
        [
            Placement(adData),
            Unit(adData),
            new(precision_type, adData.PrecisionType),
            new(revenue_micros, adData.RevenueMicros),
            new(ad_source_id, adData.AdSourceID),
            new(ad_source_name, adData.AdSourceName),
            new(loading_time, adData.LoadTime),
            new(revenue_init, adData.RevenueInitMicros),
            new(revenue_source, adData.RevenueSource),
            new(sdk_type, adData.SdkType),
            new(revenue_booster_check, "false"),
        ]);
        // Comes after the paid event, so an ad with a negative revenue still gets that event but
        // no revenue report.
        LogRevenuePaidEventToFirebase(adData);
    }

    static void Track(AdFormat format, string requested, string paid)
    {
        var events = AdEvents.Of(format);
        events.Requested += () => FirebaseManager.LogEvent(requested);
        events.LoadedFailed += LogLoadError;
        events.FailedToDisplay += ad => FirebaseManager.LogEvent(ad_error_show, Reason(ad), Unit(ad), Placement(ad));
        events.Clicked += ad => FirebaseManager.LogEvent(ad_click_custom, Unit(ad), Placement(ad), new(ad_format, TextOf(ad.AdFormat)));
        events.Paid += ad => LogAdPaidEvent(ad, paid);
    }

    // A load belongs to no placement of the game yet, so it is reported under its format's own.
    static void LogLoadError(AdData ad)
    {
        // A failed rewarded load is reported under "200", whatever PlacementID the record carries.
        // Only formats without a number here, such as Native, keep their own.
        string? placement = ad.AdFormat switch
        {
            AdFormat.Banner or AdFormat.CollasibleBanner => "100",
            AdFormat.Rewarded => "200",
            AdFormat.Interstitial => "300",
            AdFormat.OpenAd => "400",
            _ => ad.PlacementID,
        };
        var reason = Reason(ad);
        FirebaseManager.LogEvent(ad_error_load, reason, Unit(ad), new(placement_id, placement));
        Log.Warning($"Load Reward error {placement} {reason.Value}");
    }

    static void Count(string key, string milestoneFormat, string name)
    {
        int count = Preferences.Count(key);
        // Milestones fall on 5, 10, 15 and 20. An interstitial count of 10 sends
        // "Camp_InterClose_10" and then "InterClose" with count 10; a count of 12 or 25 sends only
        // "InterClose".
        if (count <= LastMilestone && count % MilestoneInterval == 0) FirebaseManager.LogEvent(string.Format(milestoneFormat, count));
        FirebaseManager.LogEvent(name, "count", count.ToString(CultureInfo.InvariantCulture));
    }

    static void LogRevenuePaidEventToFirebase(AdData ad)
    {
        // Negative amounts mark an error and must not reach the revenue totals. Zero passes and is
        // reported as 0.
        if (ad.RevenueMicros < 0)
        {
            Log.Error($"MAX Ad revenue for placement {ad.PlacementID} returned {ad.RevenueMicros} due to an error.");
            return;
        }

        // A copy, since the record goes on to serve the next ad.
        var revenue = new AppsFlyerAdData(ad.RevenueSource, ad.AdID ?? "", ad.PrecisionType ?? "", ad.RevenueMicros);
        // Only "Max" revenue gets an ad_impression event here. Its value is in whole units: 2500
        // micros become 0.0025, a fraction because the divisor is a double.
        if (revenue.IsFromMax)
        {
            FirebaseManager.LogEvent(ad_impression,
            [
                new("ad_platform", "AppLovin"),
                new("ad_source", ad.AdSourceName),
                new("ad_unit_name", ad.AdSourceID),
                new(ad_format, ad.AdFormat.ToString()),
                new("value", ad.RevenueMicros / MicrosInUnit),
                new("currency", Currency),
            ]);
        }

        // Paid events can arrive on the network's thread, so the AppsFlyer report is queued for
        // the main thread. It may run after the ad's record has changed, hence it reads only the
        // copy.
        ThreadDispatcher.ExecuteOnMainThread(() => LogRevenuePaidEventToAppsFlyer(revenue));
    }

    static void LogRevenuePaidEventToAppsFlyer(AppsFlyerAdData revenue)
    {
        var extras = new Dictionary<string, string> { [ad_unit_id] = revenue.AdUnitID, [precision_type] = revenue.PrecisionType };
        // The two calls expect different units. TrackRevenueMAX takes whole units, so 2500 micros
        // are divided to 0.0025 first; TrackRevenueAdmob takes the 2500 and divides it itself.
        // Dividing in both places would shrink the revenue a millionfold.
        if (revenue.IsFromMax) AppsFlyerWrapper.TrackRevenueMAX(revenue.RevenueMicros / MicrosInUnit, Currency, "", extras);
        else AppsFlyerWrapper.TrackRevenueAdmob(revenue.RevenueMicros, Currency, "", extras);
    }

    static EventParameter Unit(AdData ad) => new(ad_unit_id, ad.AdID);

    static EventParameter Placement(AdData ad) => new(placement_id, ad.PlacementID);

    /// <summary>
    /// A reason of 140 characters keeps its first 100, and one of 30 stays whole, since Math.Min
    /// keeps the range within the text. ErrorReason must not be null.
    /// </summary>
    static EventParameter Reason(AdData ad) => new(error_reason, ad.ErrorReason[..Math.Min(ad.ErrorReason.Length, LongestReason)]);

    /// <summary>
    /// Used for clicks only; ad_impression sends the enum's own name instead. Both banner kinds
    /// become "banner" here, and a format not listed gives an empty text.
    /// </summary>
    static string TextOf(AdFormat format) => format switch
    {
        AdFormat.Banner or AdFormat.CollasibleBanner => "banner",
        AdFormat.OpenAd => "open_ad",
        AdFormat.Native => "native",
        AdFormat.Interstitial => "interstitial",
        AdFormat.Rewarded => "rewarded",
        AdFormat.InterstitialReward => "interstitial_rewarded",
        _ => "",
    };

    sealed record AppsFlyerAdData(string RevenueSource, string AdUnitID, string PrecisionType, double RevenueMicros)
    {
        /// <summary>
        /// The comparison is exact and case-sensitive. Any other source, or none, takes the AdMob
        /// path.
        /// </summary>
        public bool IsFromMax => RevenueSource == "Max";
    }
}
