using System.Diagnostics.CodeAnalysis;
using Halvix.Firebase;
using Halvix.Utils;

namespace CorvaneGames.CorvaneAdsManager.API;

/// <summary>The remote ad-unit ids, the waterfall that retries walk down, and the delay between retries.</summary>
public static class AdsConfigWraper
{
    const string IDsKey = "ads_id_config";
    const string WaterfallKey = "ads_waterfall_config";
    const string NotSet = "not_set";
    const int ShortestID = 4;
    const int MostDoublings = 6;
    const float ShortestDelay = 2;
    const float DefaultLongestDelay = 30;

    public static AdsConfigData AdsConfig => Current._adsConfigData;
    public static AdsWaterfallConfigData WaterFallConfigData => Current._waterFallConfigData;

    static Records Current => App.Current.State<Records>();

    public static bool IsGettingAdIDsFromRmcf() => AdsConfig.Is_Using_Custom_ID;

    public static bool IsUsingWaterfall() => WaterFallConfigData.Is_Using_Waterfall;

    public static bool IsIDValid([NotNullWhen(true)] string? adID) => adID is { Length: >= ShortestID } and not NotSet;

    /// <summary>Takes over the remote records. One that cannot be read leaves the present one in force.</summary>
    public static void SetUpAdsConfig()
    {
        Log.Info("SETUP_RMCF_ADS_IDS");
        string text = Fetch(IDsKey, JsonMapper.Write(AdsConfig));
        Log.Info($"Feched json Value Adconfig: {text}");
        if (RemoteJson.Parse<AdsConfigData>(IDsKey, text) is { Is_Using_Custom_ID: true } custom) Current._adsConfigData = custom;
        Log.Info($"Is_using_Custom {AdsConfig.Is_Using_Custom_ID}");
        Log.Info($"Auto_Banner ID: {AdsConfig.Banner}");
        Log.Info($"Colla[_Banner ID: {AdsConfig.CollasibleBanner}");
        Log.Info($"OpenAd_ID: {AdsConfig.OpenAd}");
        Log.Info($"Inter ID: {AdsConfig.Interstitial}");
        Log.Info($"Reward ID {AdsConfig.Rewarded}");

        Log.Info("SETUP_RMCF_Waterfall");
        string present = JsonMapper.Write(WaterFallConfigData);
        Log.Info($"Default RMCF WaterFall: {present}");
        text = Fetch(WaterfallKey, present);
        Log.Info($"Feched json Value WaterFall Config: {text}");
        Current._waterFallConfigData = RemoteJson.Parse<AdsWaterfallConfigData>(WaterfallKey, text) ?? WaterFallConfigData;
    }

    /// <summary>The format's remote id; none while custom ids are off.</summary>
    public static string? GetAdID(AdFormat adformat) => !IsGettingAdIDsFromRmcf() ? null : adformat switch
    {
        AdFormat.Banner => AdsConfig.Banner,
        AdFormat.CollasibleBanner => AdsConfig.CollasibleBanner,
        AdFormat.OpenAd => AdsConfig.OpenAd,
        AdFormat.Native => AdsConfig.Native,
        AdFormat.Interstitial => AdsConfig.Interstitial,
        AdFormat.Rewarded => AdsConfig.Rewarded,
        AdFormat.InterstitialReward => AdsConfig.InterstitialReward,
        AdFormat.InterstitialSplash => AdsConfig.InterstitialSplash,
        _ => null,
    };

    /// <summary>Each retry takes the next id of the format's list, and stays on the last.</summary>
    public static string? GetWaterfallID(AdFormat format, int retryAttempts)
    {
        Log.Info($"Request Waterfall ID {format}");
        var ids = WaterfallOf(format);
        if (ids.Count == 0) return null;
        int index = Math.Clamp(retryAttempts, 0, ids.Count - 1);
        Log.Info($"Return Waterfall ID {format}Index: {index}");
        Log.Info($"Return ID is: {ids[index]}");
        return ids[index];
    }

    /// <summary>Seconds before a retry. The delay starts to double only when the waterfall has been tried to its end.</summary>
    public static float GetReloadTimeInterval(int retryAttempt, AdFormat format)
    {
        float delay = 1 << Math.Clamp(retryAttempt - WaterfallOf(format).Count, 0, MostDoublings);

        // A cap below the shortest delay, or none at all, would retry at every frame.
        float longest = LongestDelay(format);
        return delay < ShortestDelay || !(longest >= ShortestDelay) ? ShortestDelay : MathF.Min(delay, longest);
    }

    internal static string? IfValid(this string? adID) => IsIDValid(adID) ? adID : null;

    static string Fetch(string key, string fallback) =>
        FirebaseRemoteConfigHelper.GetString(key, fallback) is { Length: > 0 } text ? text : fallback;

    static List<string> WaterfallOf(AdFormat format) => format switch
    {
        AdFormat.Banner => WaterFallConfigData.BannerIDs,
        AdFormat.OpenAd => WaterFallConfigData.OpenAdIDs,
        AdFormat.Interstitial => WaterFallConfigData.InterstitialIDs,
        AdFormat.Rewarded => WaterFallConfigData.RewardIds,
        _ => [],
    };

    // The live facade's settings; without one, those that a new facade would have. Asking makes no facade.
    static float LongestDelay(AdFormat format)
    {
        var facade = CorvaneAdsManager.instance;
        RetrySettingData? setting = format switch
        {
            AdFormat.Banner => facade?.BannerSetting ?? new BannerSettingData(),
            AdFormat.OpenAd => facade?.OpenAdSetting ?? new OpenAdSettingData(),
            AdFormat.Interstitial => facade?.InterstitialSetting ?? new InterstitialSettingData(),
            AdFormat.Rewarded => facade?.RewardedSetting ?? new RewardedSettingData(),
            _ => null,
        };
        return setting?.MaxWaitToReloadTime ?? DefaultLongestDelay;
    }

    /// <summary>The fields' names are the keys of the remote JSON.</summary>
    public sealed class AdsConfigData
    {
        public bool Is_Using_Custom_ID;
        public string Banner = NotSet;
        public string CollasibleBanner = NotSet;
        public string OpenAd = NotSet;
        public string InterstitialSplash = NotSet;
        public string Interstitial = NotSet;
        public string Rewarded = NotSet;
        public string InterstitialReward = NotSet;
        public string Native = NotSet;
    }

    /// <inheritdoc cref="AdsConfigData"/>
    public sealed class AdsWaterfallConfigData
    {
        public bool Is_Using_Waterfall;
        public List<string> BannerIDs = [];
        public List<string> OpenAdIDs = [];
        public List<string> InterstitialIDs = [];
        public List<string> RewardIds = [];
    }

    sealed class Records
    {
        public AdsConfigData _adsConfigData = new();
        public AdsWaterfallConfigData _waterFallConfigData = new();
    }
}
