/*
 * Holds the event names that HandleCorvaneAdsManagerTrackingEvent imports through a static using
 * and passes to FirebaseManager. The requested and paid names differ by ad format, and its Track
 * calls pair them. The error and click names are shared between formats, so their parameters tell
 * the ads apart.
 */
namespace CorvaneGames.CorvaneAdsManager.Tracking;

/// <summary>The analytics events of ads.</summary>
public static class AdsTrackingName
{
    public const string ad_error_load = "ad_error_load";
    public const string ad_error_show = "ad_error_show";
    public const string ad_reward_completion = "ad_reward_completion";
    public const string ad_click_custom = "ad_click_custom";
    public const string requested_ad_interstitial = "requested_ad_interstitial";
    public const string requested_ad_native = "requested_ad_native";
    public const string requested_ad_banner = "requested_ad_banner";
    public const string requested_ad_open_ads = "requested_ad_open_ads";
    public const string requested_ad_rewarded = "requested_ad_rewarded";
    public const string paid_ad_interstitial = "paid_ad_interstitial";
    public const string paid_ad_native = "paid_ad_native";
    public const string paid_ad_banner = "paid_ad_banner";
    public const string paid_ad_open_ads = "paid_ad_open_ads";
    public const string paid_ad_rewarded = "paid_ad_rewarded";
    /// <summary>
    /// Sent in addition to the paid event, and only for revenue whose source is "Max".
    /// </summary>
    public const string ad_impression = "ad_impression";
}
