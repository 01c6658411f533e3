/*
 * Loads and shows a single app-open ad, and lets several callers wait for its close. LoadOpenAd
 * fills the record through LoadNetworkOpenAd; ShowOpenAd displays the ad, joins a show in progress
 * or answers at once. OnPause leads into the same path when the game resumes, after checks of its
 * own. EndShow swaps in a new record, raises the waiting callbacks and may load again. The
 * record's status is what tells whether an ad is on the screen.
 */
namespace CorvaneGames.CorvaneAdsManager.API;

/// <summary>Keeps one app-open ad ready, for the splash and for the player's return to the game.</summary>
public abstract class AbstractOpenAd() : AbstractFullScreenAd<AbstractOpenAd.OpenAdData>(AdFormat.OpenAd, TimeSpan.FromHours(4))
{
    const string OwnPlacement = "400";

    /// <summary>Every load takes this placement's ad unit, whichever placement asked.</summary>
    const string LookupPlacement = "401";

    /// <summary>Game seconds since creation; never reset.</summary>
    float openAdCountTime;

    protected OpenAdData openAdData { get; private set; } = new();

    private protected override RetrySettingData Retries => Setting;

    static OpenAdSettingData Setting => Facade.OpenAdSetting;

    public void PreloadOpenAd()
    {
        openAdData.AdData.AdID = NetworkFactory.GetOpenAdID();
        openAdData.AdData.PlacementID = Setting.PlacementIdSplashResume;
        LoadOpenAd(null);
    }

    public void LoadOpenAd(string? placementID)
    {
        string placement = string.IsNullOrEmpty(placementID) ? OwnPlacement : placementID;
        Log.Info($"Request Load OpenAd {placement}");
        if (NeedsLoad(openAdData, placement, IsOpenAdFromNetworkReady())) LoadIfOnline(openAdData, LoadNetworkOpenAd);
        else Log.Warning($"OpenAd_{placement}_Is_Already_In_Load_Process");
    }

    /// <summary>Never waits for a load. While an ad is on the screen, the callback joins those that wait for it.</summary>
    public void ShowOpenAd(string? placementID, Action? onAdClosed)
    {
        Log.Info($"Request Show OpenAd {placementID}");
        openAdData.AdData.PlacementID = placementID;
        openAdData.OnAdClosedCallback += onAdClosed;
        if (IsShowingOpenAd()) return;

        if (IsOpenAdReadyToShow())
        {
            if (Facade.IsBannerOn())
            {
                Facade.HideBanner();
                // Joins behind the caller's own callback, and only if a banner was on, so the
                // close does not call RestoreBanner for one that was off.
                openAdData.OnAdClosedCallback += Facade.RestoreBanner;
            }

            ShowNetworkOpenAd();
        }
        else
        {
            openAdData.CallBack();

            // Loaded but not ready is expired, and nothing else would replace that ad.
            if (openAdData.Status == AdStatus.Loaded) LoadOpenAd(OwnPlacement);
        }

        Events.Requested.Raise();
    }

    public bool IsOpenAdReadyToShow()
    {
        if (string.IsNullOrEmpty(openAdData.AdData.AdID)) openAdData.AdData.AdID = NetworkFactory.GetOpenAdID();
        return IsOpenAdFromNetworkReady();
    }

    public bool IsShowingOpenAd() => openAdData.Status == AdStatus.Showed;

    protected override void OnFrame() => openAdCountTime += Time.Delta;

    protected override void OnPause(bool paused)
    {
        if (paused) return;
        Log.Info($"OnApplication Paused {paused}");
        // Checked before the count, so a return on which no ad could have been shown does not use
        // up an ignored one.
        if (!MayShowOnResume()) return;
        if (Setting.IgnoreShowAdResumeCount > 0)
        {
            // With a count of 2, the first two eligible returns log 1 and 0 and show nothing; the
            // third goes on to the interval check. The count falls on the shared settings object
            // itself.
            Log.Info($"Ignore_Open_Ad/ Block Left: {--Setting.IgnoreShowAdResumeCount}");
            return;
        }

        Log.Info("Prepare To Show Ad Resume");
        if (openAdCountTime >= Setting.TimeIntervalBetweenAds) ShowOnResume();
    }

    /// <summary>
    /// An override finds the right unit in AdData only after this body has run, since the choice is
    /// made on its last line. The expiry set here is renewed when the ad arrives.
    /// </summary>
    protected virtual void LoadNetworkOpenAd()
    {
        openAdData.BeginLoad();
        RenewExpiry(openAdData);
        Log.Info($"Start Load Open Ad {openAdData.Placement}");
        openAdData.AdData.AdID = ChooseAdID(LookupPlacement, openAdData);
    }

    protected virtual void ShowNetworkOpenAd()
    {
        openAdData.Status = AdStatus.Showed;
        Log.Info($"Start Show Open Ad {openAdData.Placement}");
    }

    protected abstract bool IsOpenAdFromNetworkReady();

    private protected override void Retry(OpenAdData slot)
    {
        string delay = ScheduleRetry(slot, LoadNetworkOpenAd);
        Log.Warning($"Open Ad Loaded {slot.Placement} Failed. Retry after{delay}Second");
    }

    // The record is replaced first, or a callback that asks for another ad would wait on this one for ever.
    private protected override void EndShow(OpenAdData slot, bool wasShown)
    {
        // A close reported for an older record must not discard the current one, though its
        // callbacks are still raised.
        if (slot == openAdData) ResetOpenAdData();
        slot.CallBack();
        // Follows the setting whether or not the ad was shown. If a callback has already begun a
        // load of the same unit, NeedsLoad answers false and nothing is loaded twice.
        if (Setting.ReloadAfterShow) LoadOpenAd(OwnPlacement);
    }

    private protected override void LogLoaded(OpenAdData slot) =>
        Log.Warning($"Open Ad Loaded {slot.Placement} Successed_Load_Time_{slot.AdData.LoadTime}");

    private protected override void LogGivingUp(OpenAdData slot) => Log.Warning($"Open Ad Loaded {slot.Placement} Failed. Top Loading Ads");

    static bool MayShowOnResume() =>
        Facade.IsInitialized && !Facade.IsShowingInterstitial() && !Facade.IsShowingRewarded()
        && Facade.CanShowAdWithPlacementID(Setting.PlacementIdSplashResume) && Setting.ShowAdResume;

    void ShowOnResume()
    {
        string? placement = Setting.PlacementIdSplashResume;
        if (placement is null && NetworkFactory.GetNetWorkAdID(null) is null)
        {
            openAdData.AdData.AdID = NetworkFactory.GetOpenAdID();
            placement = "NotSet";
        }

        bool ready = IsOpenAdReadyToShow();
        if (ready) Facade.ToggleLoading(true);
        // Called even when no ad is ready, because ShowOpenAd then replaces an expired one. The
        // overlay went up only for a ready ad, so only then is a callback needed to take it down.
        ShowOpenAd(placement, ready ? () => Facade.ToggleLoading(false) : null);
    }

    void ResetOpenAdData()
    {
        openAdData.SetRetry(null);
        openAdData = new() { AdData = { PlacementID = OwnPlacement } };
    }

    public sealed class OpenAdData() : AdSlot(AdFormat.OpenAd)
    {
        /// <summary>Everyone who waits for the present show to end.</summary>
        internal Action? OnAdClosedCallback { get; set; }

        internal void CallBack()
        {
            // Cleared before raising, so that a callback which calls ShowOpenAd adds to an empty
            // list instead of having its entry wiped afterwards.
            var waiting = OnAdClosedCallback;
            OnAdClosedCallback = null;
            waiting.Raise();
        }
    }
}
