/*
 * Gives the facade one object to talk to, and passes each request on to the component for its
 * format. A derived class supplies Initialize and the debugger menu, and reports the end of its
 * start-up through OnInitializeCompleted. The forwards read adComponents without a check, so it
 * has to be set before the first of them is called.
 */
namespace CorvaneGames.CorvaneAdsManager.API;

/// <summary>One ad network: its consent flow and a component for each format, to which it forwards the facade's requests.</summary>
public abstract class AbstractNetworkAdsManager : Component
{
    internal ComponentData adComponents = null!;

    /// <summary>
    /// Set once and never cleared. No forward tests it, so requests go through whether or not
    /// start-up has finished.
    /// </summary>
    bool InitCompleted;

    /// <summary>Consent has been gathered, or its time has run out.</summary>
    public bool IsInitialized => InitCompleted;

    AbstractBanner Banner => adComponents.bannerAd;
    AbstractOpenAd OpenAd => adComponents.openAd;
    AbstractInterstitial Interstitial => adComponents.interstitialAd;
    AbstractRewarded Rewarded => adComponents.rewardedAd;

    /// <summary>
    /// An implementation has to lead to OnInitializeCompleted, however its consent flow ends, or
    /// IsInitialized stays false.
    /// </summary>
    public abstract void Initialize();

    public abstract void OpenDebuggerMenu();

    public void ShowConsentForm(Action<bool>? onShown) => adComponents.privacyFlow.ShowConsentForm(onShown);

    public bool IsUserInGDPRGeography() => adComponents.privacyFlow.IsUserInGDPRGeography();

    public void ResetConsentFormValue() => adComponents.privacyFlow.ResetForm();

    public void ShowBanner(string? placementID, bool isCollapsible, BannerSize size, BannerPosition position) =>
        Banner.ShowBanner(placementID, isCollapsible, size, position);

    public void HideBanner() => Banner.HideBanner();

    public void DestroyBanner() => Banner.DestroyBanner();

    public void ToggleAutoRefreshBanner(bool isOn) => Banner.ToggleAutoRefreshBanner(isOn);

    public void ManualRefreshBanner() => Banner.ManualRefreshBanner();

    public bool IsBannerOn() => Banner.IsBannerOn();

    public void PreloadOpenAd() => OpenAd.PreloadOpenAd();

    public void LoadOpenAd(string? placementID) => OpenAd.LoadOpenAd(placementID);

    /// <summary>
    /// Runs on the calling thread, while interstitial and rewarded shows are handed to the main
    /// one.
    /// </summary>
    public void ShowOpenAd(string? placementID, Action? onAdClosed) => OpenAd.ShowOpenAd(placementID, onAdClosed);

    /// <summary>One app-open ad serves every placement.</summary>
    public bool IsOpenAdAvailable(string? placementID) => OpenAd.IsOpenAdReadyToShow();

    public bool IsShowingOpenAd() => OpenAd.IsShowingOpenAd();

    public void PreloadInterstitial() => Interstitial.PreloadInterstitial();

    public void LoadInterstitial(string? placementID) => Interstitial.LoadInterstitial(placementID);

    public void ShowInterstitial(string? placementID, Action? onAdClosed, float minLoadingTime) =>
        Interstitial.ShowInterstitial(placementID, onAdClosed, minLoadingTime);

    public bool HasEnoughTimePassedSinceLastInter() => Interstitial.HasEnoughTimePassedSinceLastInter();

    /// <summary>
    /// Tells only whether the network has an ad ready. The cool-down is a separate question, which
    /// HasEnoughTimePassedSinceLastInter answers and a show request checks for itself.
    /// </summary>
    public bool CanShowInterstitial(string? placementID) => Interstitial.IsInterstitialReadyToShow(placementID);

    public void ResetTimeBetweenInterCountDown() => Interstitial.ResetTimeBetweenInterCountDown();

    /// <summary>
    /// Already true while an accepted show waits for its load, not only once the ad is visible.
    /// </summary>
    public bool IsShowingInterstitial() => Interstitial.IsShowingInter();

    public void PreloadRewardedAd() => Rewarded.PreloadRewardedAds();

    public void LoadRewarded(string? placementID) => Rewarded.LoadReward(placementID);

    public void ShowRewarded(string? placementID, Action<bool>? rewardCallback, float minLoadingTime) =>
        Rewarded.ShowRewarded(placementID, rewardCallback, minLoadingTime);

    public bool CanShowRewardedAd(string? placementID) => Rewarded.IsRewardedReadyToShow(placementID);

    /// <summary>
    /// Stays true after the close until the reward has been settled.
    /// </summary>
    public bool IsShowingRewarded() => Rewarded.IsShowingRewarded();

    protected void OnInitializeCompleted() => InitCompleted = true;

    /// <summary>
    /// The rewarded interstitial may be left out, as no forward uses it; the other components are
    /// required.
    /// </summary>
    public sealed record ComponentData(
        AbstractPolicyFlow privacyFlow,
        AbstractBanner bannerAd,
        AbstractOpenAd openAd,
        AbstractInterstitial interstitialAd,
        AbstractRewarded rewardedAd,
        AbstractRewardedInterstitial? rewardedInterstitialAd = null);
}
