/*
 * Carries one interstitial from load through show to reload. LoadInterstitial goes through
 * NeedsLoad and LoadIfOnline to LoadNetworkInterstitial, and the outcome comes back through the
 * inherited OnAd entries. A show request passes HandleShowRequest, then a routine that waits for
 * an ad and calls ShowNetworkInterstitial, and EndShow finishes it. These steps share one record,
 * which carries the caller's callback, and the isShowingInter flag, which turns further requests
 * away until the show ends.
 */
namespace CorvaneGames.CorvaneAdsManager.API;

/// <summary>Keeps one interstitial ready, and shows it behind the loading overlay when the cool-down allows.</summary>
public abstract class AbstractInterstitial()
    : AbstractFullScreenAd<AbstractInterstitial.InterstitialAdData>(AdFormat.Interstitial, TimeSpan.FromHours(1))
{
    const string OwnPlacement = "300";
    const float LoadPoll = 0.05f;
    const float BriefLoadBudget = 0.5f;

    /// <summary>Real seconds since the last show. It starts high, so that nothing holds the first one back.</summary>
    float interShownTimeCD = 999;

    /// <summary>
    /// True from the moment a request is accepted, so it covers the wait for a load as well as the
    /// ad itself.
    /// </summary>
    bool isShowingInter;

    /// <summary>
    /// Replaced by a new record on preload and after each show, so a reference kept across either
    /// points at the old one.
    /// </summary>
    protected InterstitialAdData interstitialAdData { get; private set; } = new();

    private protected override RetrySettingData Retries => Facade.InterstitialSetting;

    public void PreloadInterstitial()
    {
        // A show that is under way loads for itself, and the record holds its callback.
        if (isShowingInter) return;
        ResetInterstitialAdData();
        LoadInterstitial(null);
    }

    public void LoadInterstitial(string? placementID)
    {
        string placement = string.IsNullOrEmpty(placementID) ? OwnPlacement : placementID;
        Log.Info($"Request_Load_Interstitial_{placement}");
        bool isReady = IsInterstitialFromNetworkReady();
        if (NeedsLoad(interstitialAdData, placement, isReady)) LoadIfOnline(interstitialAdData, LoadNetworkInterstitial);
        else Log.Info($"InterstitialAd_{placement}_Is_Already_In_Load_Process");
    }

    public void ShowInterstitial(string? placementID, Action? onAdClosed, float minLoadingTime) =>
        ThreadDispatcher.ExecuteOnMainThread(() => HandleShowRequest(placementID, onAdClosed, minLoadingTime));

    public bool IsInterstitialReadyToShow(string? placementID)
    {
        var data = interstitialAdData.AdData;
        if (string.IsNullOrEmpty(data.AdID))
        {
            data.AdID = placementID is null ? NetworkFactory.GetInterstitialID() : NetworkFactory.GetNetWorkAdID(placementID);
        }

        return IsInterstitialFromNetworkReady();
    }

    /// <summary>
    /// The bound itself counts as enough: with a gap of 30, a counter at 29.9 still blocks a show
    /// and one at 30 does not.
    /// </summary>
    public bool HasEnoughTimePassedSinceLastInter() => interShownTimeCD >= AdsRemoteConfigManager.TIME_BETWEEN_INTER_SEC;

    public void ResetTimeBetweenInterCountDown() => interShownTimeCD = 0;

    public bool IsShowingInter() => isShowingInter;

    protected override void OnFrame() => interShownTimeCD += Time.RealDelta;

    protected virtual void LoadNetworkInterstitial()
    {
        var data = interstitialAdData.AdData;
        interstitialAdData.BeginLoad();
        data.AdID = ChooseAdID(data.AdID, interstitialAdData);
        Log.Warning($"Start Load Inter with ID: {data.AdID}");
    }

    protected virtual void ShowNetworkInterstitial()
    {
        // The cool-down starts at the show, not at the close. Marking the record Showed also stops
        // a load report that is still queued from setting it back to Loaded.
        interShownTimeCD = 0;
        interstitialAdData.Status = AdStatus.Showed;
    }

    protected abstract bool IsInterstitialFromNetworkReady();

    private protected override void Retry(InterstitialAdData slot)
    {
        string delay = ScheduleRetry(slot, LoadNetworkInterstitial);
        LogDetail($"InterstitialAD_{slot.Placement}_Loaded_ Failed. Retry_after_{delay}_Second");
    }

    private protected override void EndShow(InterstitialAdData slot, bool wasShown)
    {
        // The callback lives on the record, so it is raised before the record is replaced, and the
        // load comes after so that it fills the new one. The flag falls last, so a
        // PreloadInterstitial called from the callback returns at once.
        TriggerOnAdClosedEvent();
        ResetInterstitialAdData();
        // A failed display loads again even when ReloadAfterShow is off.
        if (!wasShown || Facade.InterstitialSetting.ReloadAfterShow) LoadInterstitial(OwnPlacement);
        isShowingInter = false;
    }

    private protected override void LogLoaded(InterstitialAdData slot) =>
        Log.Warning($"Interstitial_Ad_Loaded_{slot.Placement}_Successed_Load_Time_{slot.AdData.LoadTime}");

    private protected override void LogClicked(InterstitialAdData slot) => LogDetail($"On_Interstitial_Ad_Clicked{slot.Placement}");

    void HandleShowRequest(string? placementID, Action? onAdClosed, float minLoadingTime)
    {
        Log.Info($"Request_Show_Interstitial_{placementID}");
        if (isShowingInter || !HasEnoughTimePassedSinceLastInter())
        {
            Log.Info($"Inter_Is_Canceled. Reason: IsShowingInter: {isShowingInter}" +
                $"/TimeBWInter: {interShownTimeCD}/{AdsRemoteConfigManager.TIME_BETWEEN_INTER_SEC}");
            onAdClosed.Raise();
            return;
        }

        // Taken before the routine starts, so that a second request is refused while the first
        // still waits for its ad.
        isShowingInter = true;
        interstitialAdData.AdData.PlacementID = placementID;
        interstitialAdData.OnAdClosedCallBack = onAdClosed;
        StartRoutine(Co_WaitToShowInterstitial(placementID, minLoadingTime));
        Events.Requested.Raise();
    }

    IEnumerator<Wait> Co_WaitToShowInterstitial(string? placementID, float minLoadingTime)
    {
        bool online = Facade.CanConnectToInternet(), ready = IsInterstitialReadyToShow(null);
        if (online || ready) Facade.ToggleLoading(true);
        if (!ready) LoadInterstitial(placementID);
        if (!ready && online)
        {
            bool isPatient = Facade.InterstitialSetting.WaitForLoadingAdIfNotReady;
            float budget = isPatient ? AdsRemoteConfigManager.AD_LOAD_TIME_OUT : BriefLoadBudget;
            Log.Info($"Interstitial_is_not_Ready, Wait Loading For {budget}Seconds");
            // Polling also counts towards the minimum overlay time: with a minimum of 1 second and
            // an ad ready after four polls, 0.8 seconds are left to wait below.
            for (; budget >= 0 && !ready; budget -= LoadPoll, minLoadingTime -= LoadPoll)
            {
                yield return Wait.RealSeconds(LoadPoll);
                ready = IsInterstitialReadyToShow(null);
            }
        }

        if (!ready)
        {
            // Giving up keeps the record, so a load still under way can serve a later request, and
            // it leaves the cool-down as it was.
            isShowingInter = false;
            TriggerOnAdClosedEvent();
            yield break;
        }

        if (minLoadingTime > 0) yield return Wait.RealSeconds(minLoadingTime);
        ShowNetworkInterstitial();
    }

    void TriggerOnAdClosedEvent()
    {
        Facade.ToggleLoading(false);
        interstitialAdData.OnAdClosedCallBack.Raise();
        interstitialAdData.OnAdClosedCallBack = null;
    }

    void ResetInterstitialAdData()
    {
        // A retry acts on whichever record is current, so one left pending here would start
        // another load on the new record.
        interstitialAdData.SetRetry(null);
        interstitialAdData = new() { AdData = { PlacementID = OwnPlacement } };
    }

    public sealed class InterstitialAdData() : AdSlot(AdFormat.Interstitial)
    {
        internal Action? OnAdClosedCallBack { get; set; }
    }
}
