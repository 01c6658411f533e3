using CorvaneGames.CorvaneAdsManager.Settings;
using Mishap.Services;

namespace CorvaneGames.CorvaneAdsManager.API;

/// <summary>
/// The game's one way to ads: it decides whether a request may go ahead, and passes it to the network manager. A show that it
/// refuses calls back at once. Main thread only.
/// </summary>
public sealed partial class CorvaneAdsManager : Component
{
    public const string TemplatePath = "CorvaneAdsManager";

    const string RemoveAdKey = "REMOVE_AD";

    internal SettingData generalSetting = new();
    internal SplashOpenSetting splashOpenSetting = new();
    internal RemoteConfigSettingData remoteConfigSetting = new();
    internal BannerSettingData bannerSetting = new();
    internal OpenAdSettingData openAdSetting = new();
    internal InterstitialSettingData interstitialSetting = new();
    internal RewardedSettingData rewardedSetting = new();
    internal bool logAdInfoDebug;

    readonly Lazy<AdsNetworkSetting?> adsSetting = new(AdsNetworkSetting.LoadInstance);
    AbstractNetworkAdsManager? activeAdsManager;
    SceneObject? loadingObject;
    bool? isAdRemoved;
    float? currentTimeScale;
    bool _isBannerOpen;
    bool _isLoadingOn;

    public static CorvaneAdsManager Instance => instance ?? Resources.Create(TemplatePath).Require<CorvaneAdsManager>();

    public RemoteConfigSettingData RemoteConfigSetting => remoteConfigSetting;
    public BannerSettingData BannerSetting => bannerSetting;
    public OpenAdSettingData OpenAdSetting => openAdSetting;
    public InterstitialSettingData InterstitialSetting => interstitialSetting;
    public RewardedSettingData RewardedSetting => rewardedSetting;
    public bool LogAdInfoDebug => logAdInfoDebug;

    /// <summary>The start-up has stopped waiting for the network, whether or not that was ready.</summary>
    public bool IsInitialized { get; private set; }

    public AdsNetworkSetting? AdsSetting => adsSetting.Value;

    /// <summary>The live facade, without creating one. Any thread.</summary>
    internal static CorvaneAdsManager? instance => InstanceSlot<CorvaneAdsManager>.Value;

    /// <summary>None until the start-up is through, and for good when the configuration offers no network.</summary>
    AbstractNetworkAdsManager? Network => IsInitialized ? activeAdsManager : null;

    public void ShowBanner(string? placementID, bool isCollapsible, BannerSize size, BannerPosition position) =>
        NetworkFor(placementID)?.ShowBanner(placementID, isCollapsible && AdsRemoteConfigManager.IS_USING_COLLAPSIBLE, size, position);

    public void HideBanner() => Network?.HideBanner();

    public void DestroyBanner() => Network?.DestroyBanner();

    public void ToggleAutoRefreshBanner(bool isOn) => Network?.ToggleAutoRefreshBanner(isOn);

    public void ManualRefreshBanner() => Network?.ManualRefreshBanner();

    public bool IsBannerOn() => Network?.IsBannerOn() ?? false;

    public void LoadOpenAd(string? placementID) => NetworkFor(placementID)?.LoadOpenAd(placementID);

    public void ShowOpenAd(string? placementID, Action? onAdClosed)
    {
        if (NetworkFor(placementID) is { } network) network.ShowOpenAd(placementID, onAdClosed);
        else onAdClosed?.Invoke();
    }

    public bool CanShowOpenAd(string? placementID = null) => Network?.IsOpenAdAvailable(placementID) ?? false;

    public bool IsShowingOpenAd() => Network?.IsShowingOpenAd() ?? false;

    /// <summary>Replaces any earlier count.</summary>
    public void BlockResumeAdForNextResumes(int resumeCount) => OpenAdSetting.IgnoreShowAdResumeCount = resumeCount;

    public void SetShowAdOnResume(bool value) => OpenAdSetting.ShowAdResume = value;

    public void LoadInterstitial(string? placementID) => NetworkFor(placementID)?.LoadInterstitial(placementID);

    /// <param name="minLoadingTime">Real seconds that the overlay stands before the ad, so that no tap lands on it by accident.</param>
    public void ShowInterstitial(string? placementID, Action? onAdClosed, float minLoadingTime)
    {
        if (NetworkFor(placementID) is { } network) network.ShowInterstitial(placementID, onAdClosed, minLoadingTime);
        else onAdClosed?.Invoke();
    }

    public bool CanShowInterstitialAd(string? placementID = null) => Network?.CanShowInterstitial(placementID) ?? false;

    public bool HasEnoughTimePassedSinceLastInter() => Network?.HasEnoughTimePassedSinceLastInter() ?? false;

    public void ResetTimeBetweenInterTimeCountDown() => Network?.ResetTimeBetweenInterCountDown();

    public bool IsShowingInterstitial() => Network?.IsShowingInterstitial() ?? false;

    public void LoadReward(string? placementID) => Network?.LoadRewarded(placementID);

    /// <summary>Offered even when ads are removed. A request made while another one runs is dropped, and never called back.</summary>
    /// <param name="rewardCallback">Gets whether the reward was earned.</param>
    public void ShowReward(string? placementID, Action<bool>? rewardCallback, float minLoadingTime)
    {
        if (Network is { } network && AdsRemoteConfigManager.CheckCanShowAdFromRemoteConfig(placementID))
        {
            network.ShowRewarded(placementID, rewardCallback, minLoadingTime);
        }
        else
        {
            rewardCallback?.Invoke(false);
        }
    }

    public bool CanShowRewardedAd(string? placementID = null) => Network?.CanShowRewardedAd(placementID) ?? false;

    public bool IsShowingRewarded() => Network?.IsShowingRewarded() ?? false;

    public bool CanShowAds() => isAdRemoved != true;

    public bool CanShowAdWithPlacementID(string? placementID) =>
        CanShowAds() && AdsRemoteConfigManager.CheckCanShowAdFromRemoteConfig(placementID);

    public bool CanConnectToInternet() => App.Current.Require<IConnection>().IsReachable;

    public void SetRemoveAd(bool removeAd)
    {
        Log.Info($"SET REMOVE AD:{removeAd}");
        isAdRemoved = removeAd;
        Preferences.SetInt(RemoveAdKey, removeAd ? 1 : 0);
        if (removeAd) HideBanner();
    }

    /// <summary>Stops the game and hides the banner while an ad is pending. It does not nest: one off undoes any number of ons.</summary>
    public void ToggleLoading(bool isOpen)
    {
        if (isOpen == _isLoadingOn) return;
        _isLoadingOn = isOpen;
        if (isOpen) BeginLoading();
        else EndLoading();
    }

    /// <summary>Opens the privacy options. The callback gets whether they could be shown, and does not wait for the player.</summary>
    public void ShowConsentForm(Action<bool>? onShownSuccess)
    {
        if (Network is { } network)
        {
            ToggleLoading(true);
            network.ShowConsentForm(onShownSuccess + (_ => ToggleLoading(false)));
        }
        else if (IsInitialized)
        {
            onShownSuccess?.Invoke(false);
        }
    }

    public bool IsUserInGDPRGeography() => Network?.IsUserInGDPRGeography() ?? false;

    public void ResetConsentFormValue() => Network?.ResetConsentFormValue();

    public void OpenDebuggerMenu() => Network?.OpenDebuggerMenu();

    /// <summary>Brings back whichever banner was there before.</summary>
    internal void RestoreBanner() => ShowBanner(null, false, BannerSize.Adaptive, BannerPosition.Bottom);

    protected override void OnCreate()
    {
        if (InstanceSlot<CorvaneAdsManager>.ClaimForGood(this)) GetBannerBackGroundImage().SceneObject.Active = false;
    }

    AbstractNetworkAdsManager? NetworkFor(string? placementID) => CanShowAdWithPlacementID(placementID) ? Network : null;

    void BeginLoading()
    {
        _isBannerOpen = IsBannerOn();
        if (Time.Scale > 0) currentTimeScale = Time.Scale;
        if (generalSetting.ToggleLoadingWhenShowAd)
        {
            loadingObject?.Active = true;
            if (_isBannerOpen) HideBanner();
            CorvaneAdsManagerCallbacks.Common.OnToggleLoading.Raise(true);
        }

        if (generalSetting.PauseTimeWhenShowAd) Time.Scale = 0;
        Log.Info("Toggle Ad Loading On");
    }

    void EndLoading()
    {
        // Something has set the scale since it was saved. If that was the end of a slow motion, restoring it would slow the game for good.
        if (Time.Scale != 0) currentTimeScale = null;
        if (generalSetting.ToggleLoadingWhenShowAd)
        {
            loadingObject?.Active = false;
            if (_isBannerOpen) RestoreBanner();
            CorvaneAdsManagerCallbacks.Common.OnToggleLoading.Raise(false);
        }

        if (generalSetting.PauseTimeWhenShowAd && currentTimeScale is { } saved) Time.Scale = saved;
        currentTimeScale = null;
        Log.Info("Toggle Ad Loading Off");
    }
}
