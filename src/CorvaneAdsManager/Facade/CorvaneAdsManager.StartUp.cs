/*
 * Brings the ad layer up in a fixed order, as routines that poll with a time limit. Initialize
 * starts Co_Initialize, which restores the saved state, starts the network manager, waits for the
 * remote configuration and then for the network, and sets IsInitialized. Only then can
 * ChooseSplash pick an ad, because Network is null before that. ShowSplash loads the chosen ad,
 * shows it and waits for its close; after that the caller is told, and Co_PreloadAds fills the
 * formats one by one.
 */
using CorvaneGames.CorvaneAdsManager.Tracking;
using Halvix.Firebase;

namespace CorvaneGames.CorvaneAdsManager.API;

// The start-up, the splash ad and the preload. The boot waits for them, so every wait is bounded but that for an ad on the screen.
public sealed partial class CorvaneAdsManager
{
    const string SessionCountKey = "SESSION_COUNT";
    const float RemoveAdValueBudget = 5;
    /// <summary>
    /// Seconds for each format, not for the whole preload: three formats that never become ready
    /// take about 15.
    /// </summary>
    const float PreloadBudget = 5;
    const float SplashMinLoadingTime = 0.5f;
    const float SplashClosePoll = 0.02f;

    bool isInitializeProgressStarted;
    bool _isPreloadAdsInitialized;

    /// <summary>Only the first call counts. It calls back once the layer can be used and any splash ad has been closed.</summary>
    public void Initialize(Action<bool>? OnInitializeCompleted, bool waitForRemoveAdValue = false)
    {
        if (isInitializeProgressStarted) return;
        isInitializeProgressStarted = true;
        StartRoutine(Co_Initialize(OnInitializeCompleted, waitForRemoveAdValue));
    }

    /// <summary>
    /// Only the first call counts, even if it finds no network manager, so call it after Initialize
    /// has chosen one.
    /// </summary>
    public void PreloadAds()
    {
        if (_isPreloadAdsInitialized) return;
        _isPreloadAdsInitialized = true;
        StartRoutine(Co_PreloadAds());
    }

    /// <summary>
    /// Before the start-up has set IsInitialized no splash is chosen, and the callback comes
    /// without an ad.
    /// </summary>
    public void ShowSpashOpenManually(Action? onCompleted) => StartRoutine(Co_ShowSplashOpen(onCompleted));

    static void SetGameSession() => Preferences.Count(SessionCountKey);

    static int GetGameSession()
    {
        int session = Preferences.GetInt(SessionCountKey);
        Log.Info($"Current Session Is {session}");
        return session;
    }

    IEnumerator<Wait> Co_Initialize(Action<bool>? onCompleted, bool waitForRemoveAdValue)
    {
        loadingObject = generalSetting.LoadingUIPrefab?.Build();
        // Switched off before it is woken, so that the overlay does not appear until BeginLoading
        // turns it on.
        loadingObject?.Active = false;
        loadingObject?.Wake(SceneObject);
        // Counted before ChooseSplash reads it, so the running session is included in the
        // comparison there.
        SetGameSession();
        isAdRemoved = Preferences.GetInt(RemoveAdKey) == 1;

        Log.Info($"Init Ad Network{Time.RealNow}");
        // Null for an unsupported network. The wait for the network then ends at once, and later
        // requests are refused because Network stays null.
        activeAdsManager = NetworkFactory.GetSelectedNetworkAdsManager();
        activeAdsManager?.Initialize();

        Log.Info($"Fetch Firebase From AdsManager{Time.RealNow}");
        FirebaseRemoteConfigHelper.CheckAndHandleFetchConfig(AdsRemoteConfigManager.OnRemoteConfigFetched);
        // Null means no answer yet, and either answer ends the wait. After a timeout it may still
        // be null, and SetUpAdsConfig below runs only on true.
        yield return this.PollUntil(() => AdsRemoteConfigManager.IsFirebaseFeteched is not null, generalSetting.FirebaseTimeout);
        if (generalSetting.UseDefaultTracking) HandleCorvaneAdsManagerTrackingEvent.Initialize();

        // With the default settings this is 7 seconds, or 7 + 15 = 22 where the consent form
        // applies.
        float budget = generalSetting.AdInitializeTimeout;
        if (activeAdsManager?.IsUserInGDPRGeography() == true) budget += generalSetting.ConsentFlowInitializeTimeout;
        Log.Info($"Ad Init Timeout is +{budget}");
        yield return this.PollUntil(() => activeAdsManager?.IsInitialized ?? true, budget);
        Log.Info($"Finish Init Adnetwork{Time.RealNow}");
        // Must come before the splash, whose loads, checks and shows all go through Network.
        IsInitialized = true;
        if (AdsRemoteConfigManager.IsFirebaseFeteched == true) AdsConfigWraper.SetUpAdsConfig();

        if (waitForRemoveAdValue)
        {
            yield return this.PollUntil(() => isAdRemoved is not null, RemoveAdValueBudget);
            Log.Info($"Finish Wait For Remove Ad Value, IsAdRemoved Is: {isAdRemoved}");
        }

        if (splashOpenSetting.AutomaticallyShowSplashOpen)
        {
            Log.Info($"Start Show Splash Open{Time.RealNow}");
            yield return Wait.For(StartRoutine(Co_ShowSplashOpen(null)));
            Log.Info($"Finish Show Splash Open{Time.RealNow}");
        }

        // Raised before the preload, so that the caller does not wait for those loads as well.
        onCompleted.Raise(IsInitialized);
        if (generalSetting.AutoPreloadAd) PreloadAds();
    }

    IEnumerator<Wait> Co_ShowSplashOpen(Action? onCompleted)
    {
        if (ChooseSplash() is { } splash) yield return Wait.For(StartRoutine(splash));
        onCompleted.Raise();
    }

    // The interstitial must be switched on remotely, while the app-open ad need only not be switched off.
    IEnumerator<Wait>? ChooseSplash()
    {
        var (inter, open) = (splashOpenSetting.SplashInterAdPlacementID, splashOpenSetting.AppOpenAdPlacementID);
        if (Network is null || !CanShowAds() || (string.IsNullOrEmpty(inter) && string.IsNullOrEmpty(open))) return null;

        int session = GetGameSession();
        Log.Info($"Check Session Before Show Spash Open:{session}/{AdsRemoteConfigManager.SESSION_BEFORE_FIRST_OPENAD}");
        // With a threshold of 2, session 1 gets no splash and session 2 is the first that may.
        if (session < AdsRemoteConfigManager.SESSION_BEFORE_FIRST_OPENAD) return null;

        // The choice is final: if this interstitial does not load in time, the app-open ad is not
        // tried in its place.
        if (AdsRemoteConfigManager.CheckCanGetPlacementIDDataFromRemoteConfig(inter) && CanShowAdWithPlacementID(inter))
        {
            return Co_ShowSplashInterstitial(inter);
        }

        return !string.IsNullOrEmpty(open) && CanShowAdWithPlacementID(open) ? Co_ShowSplashOpenAd(open) : null;
    }

    IEnumerator<Wait> Co_ShowSplashInterstitial(string? placementID) => ShowSplash(
        InterstitialSetting,
        load: () => LoadInterstitial(placementID),
        isReady: () => CanShowInterstitialAd(placementID),
        show: onClosed => ShowInterstitial(placementID, onClosed, SplashMinLoadingTime),
        "FINISH SLASH INTERSTITIAL LOAD TIMEOUT, RESULT IS ",
        Wait.Seconds(SplashClosePoll));

    IEnumerator<Wait> Co_ShowSplashOpenAd(string placementID) => ShowSplash(
        OpenAdSetting,
        load: () => LoadOpenAd(placementID),
        isReady: () => CanShowOpenAd(placementID),
        show: onClosed => ShowOpenAd(placementID, onClosed),
        "FINISH OPENAD LOAD TIMEOUT, RESULT IS ",
        Wait.RealSeconds(SplashClosePoll));

    /// <summary>
    /// Both reload settings are off from the load until the splash is over, so that the format
    /// neither retries a failed load nor fetches another ad after the close. They belong to the
    /// whole format, so other requests for it in that time are affected too.
    /// </summary>
    IEnumerator<Wait> ShowSplash(
        SingleAdSettingData setting, Action load, Func<bool> isReady, Action<Action> show, string report, Wait poll)
    {
        var reloads = (setting.ReloadAfterShow, setting.ReloadIfLoadedFail);
        (setting.ReloadAfterShow, setting.ReloadIfLoadedFail) = (false, false);

        load();
        yield return this.PollUntil(isReady, splashOpenSetting.SplashOpenTimeout);
        Log.Info(report + isReady());
        // The wait ends on readiness or on the timeout, so readiness is asked again; a late ad is
        // not shown.
        if (isReady())
        {
            bool closed = false;
            // The loop below has no time limit and relies on this callback. A refused show also
            // calls back, which ends it at once.
            show(() => closed = true);
            while (!closed) yield return poll;
        }

        (setting.ReloadAfterShow, setting.ReloadIfLoadedFail) = reloads;
    }

    IEnumerator<Wait> Co_PreloadAds()
    {
        Log.Info("Start PreLoad Ads");
        if (activeAdsManager is not { } network) yield break;
        // Each format gets its turn before the next one starts, in the order of the list. The
        // guards are evaluated on reaching a format, so removing ads midway skips the remaining
        // app-open and interstitial loads, while rewarded ads still load.
        foreach (var format in generalSetting.PreloadAds)
        {
            switch (format)
            {
                case AdFormat.OpenAd when CanShowAds():
                    Log.Info("Preload Open Ad");
                    network.PreloadOpenAd();
                    yield return this.PollUntil(() => CanShowOpenAd(), PreloadBudget);
                    break;
                case AdFormat.Interstitial when CanShowAds():
                    Log.Info("Preload Interstitial Ad");
                    network.PreloadInterstitial();
                    yield return this.PollUntil(() => CanShowInterstitialAd(), PreloadBudget);
                    break;
                case AdFormat.Rewarded:
                    Log.Info("Preload Reward Ad");
                    network.PreloadRewardedAd();
                    yield return this.PollUntil(() => CanShowRewardedAd(), PreloadBudget);
                    break;
            }
        }
    }
}
