namespace CorvaneGames.CorvaneAdsManager.API;

// The facade's authored settings. Times are in seconds. They are read when used, so they may be changed at any time.

public sealed class SettingData
{
    /// <summary>How long the start-up waits for the remote configuration.</summary>
    public float FirebaseTimeout { get; set; } = 5;

    /// <summary>How long the start-up waits for the network.</summary>
    public float AdInitializeTimeout { get; set; } = 7;

    /// <summary>Added to that wait where the player has a consent form to read.</summary>
    public float ConsentFlowInitializeTimeout { get; set; } = 15;

    public bool PauseTimeWhenShowAd { get; set; } = true;
    public bool ToggleLoadingWhenShowAd { get; set; } = true;
    public Template? LoadingUIPrefab { get; set; }
    public bool UseDefaultTracking { get; set; } = true;
    public bool AutoPreloadAd { get; set; } = true;
    public List<AdFormat> PreloadAds { get; set; } = [AdFormat.OpenAd, AdFormat.Interstitial, AdFormat.Rewarded];
}

/// <summary>The remote keys, and the values that stand in for them.</summary>
public sealed record RemoteConfigSettingData
{
    public string ads_Placement_Config_Key { get; init; } = "ads_placement_config_2";
    public string ad_time_out_key { get; init; } = "ad_time_out";
    public string time_between_inter_sec_key { get; init; } = "time_between_inter_sec";
    public string session_before_first_openAd_key { get; init; } = "session_before_first_openAd";
    public string is_using_collapsible_key { get; init; } = "is_using_collapsible";
    public int AD_LOAD_TIME_OUT { get; init; } = 7;
    public int TIME_BETWEEN_INTER_SEC { get; init; } = 20;
    public int SESSION_BEFORE_FIRST_OPENAD { get; init; } = 2;
    public bool IS_USING_COLLAPSIBLE { get; init; } = true;
}

public sealed class SplashOpenSetting
{
    public bool AutomaticallyShowSplashOpen { get; set; } = true;
    public string? AppOpenAdPlacementID { get; set; }
    public string? SplashInterAdPlacementID { get; set; }
    public float SplashOpenTimeout { get; set; } = 7;
}

/// <summary>How a format retries a load that failed.</summary>
public abstract class RetrySettingData(float longestDelay = 30)
{
    public bool ReloadIfLoadedFail { get; set; } = true;
    public float MaxWaitToReloadTime { get; set; } = longestDelay;
}

/// <summary>For the formats that keep one ad ready at a time.</summary>
public abstract class SingleAdSettingData : RetrySettingData
{
    public bool ReloadAfterShow { get; set; } = true;
}

public sealed class OpenAdSettingData : SingleAdSettingData
{
    /// <summary>Game time from the start-up to the first resume that may show an ad.</summary>
    public float TimeIntervalBetweenAds { get; set; } = 5;

    public bool ShowAdResume { get; set; } = true;
    public string? PlacementIdSplashResume { get; set; } = "402";

    /// <summary>Resumes that are still to pass without an ad.</summary>
    public int IgnoreShowAdResumeCount { get; set; }
}

public sealed class InterstitialSettingData : SingleAdSettingData
{
    public bool WaitForLoadingAdIfNotReady { get; set; } = true;
}

public sealed class RewardedSettingData : RetrySettingData
{
    int rewardedCacheAds = 1;

    /// <summary>Ads kept ready for each ad unit; at least one.</summary>
    public int RewardedCacheAds { get => Math.Max(1, rewardedCacheAds); set => rewardedCacheAds = value; }
}
