/*
 * Holds the parameter keys that HandleCorvaneAdsManagerTrackingEvent attaches to its events. Two
 * of them, ad_unit_id and precision_type, also travel to AppsFlyer as extra details of a revenue
 * report.
 */
namespace CorvaneGames.CorvaneAdsManager.Tracking;

/// <summary>The parameters of the ads' analytics events.</summary>
public static class AdsTrackingParam
{
    public const string error_reason = "error_reason";
    public const string ad_unit_id = "ad_unit_id";
    public const string placement_id = "placement_id";
    public const string ad_format = "ad_format";
    public const string precision_type = "precision_type";
    /// <summary>
    /// In millionths of the currency: 2500 stands for 0.0025.
    /// </summary>
    public const string revenue_micros = "revenue_micros";
    public const string ad_source_id = "ad_source_id";
    public const string ad_source_name = "ad_source_name";
    public const string loading_time = "loading_time";
    public const string revenue_init = "revenue_init";
    public const string revenue_booster_check = "revenue_booster_check";
    public const string revenue_source = "revenue_source";
    public const string sdk_type = "sdk_type";
}
