/*
 * Fills a fixed set of entries with rewarded ads and lends one out for each show. A load routine
 * runs until the entries are all loaded, and LoadIdleEntries restarts those that have emptied.
 * ShowRewarded leads to a routine that finds a ready entry, waiting for one if need be, and stores
 * the callback on it. After the close a second routine gives a late reward time to arrive; then
 * HandOver answers the caller, empties the entry and loads again.
 */
using System.Globalization;

namespace CorvaneGames.CorvaneAdsManager.API;

/// <summary>Keeps a cache of rewarded ads for each ad unit, shows one on request, and tells whether its reward was earned.</summary>
public abstract class AbstractRewarded() : AbstractFullScreenAd<AbstractRewarded.RewardedAdData>(AdFormat.Rewarded, TimeSpan.FromHours(1))
{
    /// <summary>Seconds after the close in which a reward still counts.</summary>
    const float LateRewardBudget = 0.5f;

    const float LateRewardPoll = 0.05f;

    /// <summary>
    /// Holds the same entry objects as the dictionary: this flat list serves loading, and the
    /// dictionary finds them by ad unit for a show.
    /// </summary>
    protected readonly List<RewardedAdData> rewardedAds = [];

    readonly Dictionary<string, List<RewardedAdData>> rewardedAdsDictionary = [];
    bool isSetuped;
    bool isShowingRewarded;
    bool isLoadingAds;

    private protected override RetrySettingData Retries => Facade.RewardedSetting;

    public void PreloadRewardedAds()
    {
        if (isLoadingAds) return;
        SetUpRewardedCaches();
        SetUpNetworkRewardAds();
        StartRoutine(Co_LoadRewardedAds());
    }

    /// <summary>Fills every cache; the placement only goes into the log.</summary>
    public void LoadReward(string? placementID)
    {
        Log.Info($"Is Currenty Loading Reward ad_{placementID}:{isLoadingAds}");

        // The routine would wait for ever for an entry that has emptied since it began.
        if (isLoadingAds) LoadIdleEntries();
        else if (isSetuped) StartRoutine(Co_LoadRewardedAds());
        else PreloadRewardedAds();
    }

    public void ShowRewarded(string? placementID, Action<bool>? rewardCallback, float minLoadingTime) =>
        ThreadDispatcher.ExecuteOnMainThread(() => HandleShowRequest(placementID, rewardCallback, minLoadingTime));

    public virtual bool IsRewardedReadyToShow(string? placementID) => GetReadyRewardedAdData(placementID) is not null;

    public bool IsShowingRewarded() => isShowingRewarded;

    protected abstract void SetUpNetworkRewardAds();

    protected virtual void LoadNetworkAd(RewardedAdData entry)
    {
        Log.Info($"Request_Load_RewardedAd_{entry.Placement}");
        entry.BeginLoad();
        if (!AdsConfigWraper.IsUsingWaterfall()) return;
        // Picks the waterfall unit by the number of failed attempts, and keeps the present one
        // when no valid ID comes back. The entry stays in the cache under its first unit, whatever
        // it loads.
        entry.AdData.AdID = AdsConfigWraper.GetWaterfallID(AdFormat.Rewarded, entry.LoadRetryAttempts).IfValid() ?? entry.AdData.AdID;
    }

    protected virtual void ShowNetworkAd(RewardedAdData entry) => Log.Info($"Show_RewardedAd_{entry.Placement}");

    protected abstract bool IsRewardedReadyToShow(RewardedAdData entry);

    private protected override void Retry(RewardedAdData slot)
    {
        // The lambda holds this very entry, since several can be waiting for a retry at the same
        // time.
        string delay = ScheduleRetry(slot, () => LoadNetworkAd(slot), inRealTime: true);
        LogDetail($"RewardAd{slot.Placement}_Loaded_ Failed. Retry_after_{delay}_Second");
    }

    private protected override void EndShow(RewardedAdData slot, bool wasShown)
    {
        if (wasShown) StartRoutine(Co_WaitToFireRewardCallback(slot));
        else HandOver(slot, announceReward: false);
    }

    private protected override void LogLoaded(RewardedAdData slot) =>
        Log.Info($"Rewarded_Ad_Loaded_{slot.Placement}_Successed_In: {slot.AdData.LoadTime}");

    private protected override void LogGivingUp(RewardedAdData slot) =>
        LogDetail($"RewardAd{slot.Placement}_Loaded_ Failed. Stop retrying.");

    void SetUpRewardedCaches()
    {
        if (isSetuped) return;
        isSetuped = true;
        // A repeated unit would replace its list in the dictionary while both sets stayed in
        // rewardedAds, leaving ads that load but are never found. With units a, b, a and a cache
        // of 2, this makes four entries.
        foreach (string id in NetworkFactory.GetRewardedAdIDs().Distinct())
        {
            var cache = rewardedAdsDictionary[id] = [];
            for (int number = 0; number < Facade.RewardedSetting.RewardedCacheAds; number++)
            {
                cache.Add(new() { AdData = { PlacementID = number.ToString(CultureInfo.InvariantCulture), AdID = id } });
            }

            rewardedAds.AddRange(cache);
        }
    }

    IEnumerator<Wait> Co_LoadRewardedAds()
    {
        // Stays true as long as one entry is not loaded, which with retries switched off can last
        // until a later LoadReward starts it again. With no entries at all, the wait ends at once.
        isLoadingAds = true;
        LoadIdleEntries();
        while (!rewardedAds.TrueForAll(entry => entry.Status == AdStatus.Loaded)) yield return Wait.Seconds(Polling.Step);
        isLoadingAds = false;
    }

    void LoadIdleEntries()
    {
        foreach (var entry in rewardedAds)
        {
            bool spent = entry.Status == AdStatus.Loaded && !IsRewardedReadyToShow(entry);
            // An entry waiting for its retry is left alone, so a new request does not cut the
            // delay short, and one already loading is skipped too. A loaded entry that the network
            // no longer calls ready is loaded again.
            if (spent || entry is { Status: AdStatus.NotLoaded, IsAwaitingRetry: false }) LoadNetworkAd(entry);
        }
    }

    RewardedAdData? GetReadyRewardedAdData(string? placementID)
    {
        // A placement without a valid unit falls back to the format's default. A unit that has no
        // cache gives null, as does one with no ready ad.
        string? id = NetworkFactory.GetNetWorkAdID(placementID).IfValid() ?? NetworkFactory.DefaultID(AdFormat.Rewarded);
        return id is null ? null : rewardedAdsDictionary.GetValueOrDefault(id)?.Find(IsRewardedReadyToShow);
    }

    void HandleShowRequest(string? placementID, Action<bool>? rewardCallback, float minLoadingTime)
    {
        Log.Info($"Request_Show_Reward_{placementID}");
        if (isShowingRewarded) return;
        isShowingRewarded = true;
        StartRoutine(Co_ShowRewardedAdWithTimeout(placementID, rewardCallback, minLoadingTime));
        Events.Requested.Raise();
    }

    IEnumerator<Wait> Co_ShowRewardedAdWithTimeout(string? placementID, Action<bool>? rewardCallback, float minLoadingTime)
    {
        var entry = GetReadyRewardedAdData(placementID);
        if (entry is null) Log.Warning("No Reward Ad Found, Try Load new reward ad");
        // Offline, or with no units configured, there is nothing to wait for, so the routine goes
        // straight to the refusal below.
        if (entry is null && Facade.CanConnectToInternet() && NetworkFactory.GetRewardedAdIDs().Count > 0)
        {
            Facade.ToggleLoading(true);
            LoadReward(placementID);
            for (float budget = AdsRemoteConfigManager.AD_LOAD_TIME_OUT; budget > 0 && entry is null; budget -= Polling.Step)
            {
                yield return Wait.RealSeconds(Polling.Step);
                // Waiting for the load counts towards the minimum: with 2 seconds asked for and
                // 1.5 spent polling, half a second is left.
                minLoadingTime -= Polling.Step;
                entry = GetReadyRewardedAdData(placementID);
            }
        }

        if (entry is null)
        {
            LoadReward(placementID);
            rewardCallback.Raise(false);
            isShowingRewarded = false;
            Facade.ToggleLoading(false);
            Log.Warning($"Show rewarded ad {placementID} fails after timeout. No ad loaded yet.");
            yield break;
        }

        Log.Warning("Loaded Reward Ad Found, Show Reward Ad");
        Facade.ToggleLoading(true);
        entry.OnRewardedAdFinishedCallback = rewardCallback;
        entry.AdData.PlacementID = placementID;
        if (minLoadingTime > 0) yield return Wait.RealSeconds(minLoadingTime);
        ShowNetworkAd(entry);
    }

    IEnumerator<Wait> Co_WaitToFireRewardCallback(RewardedAdData entry)
    {
        yield return this.PollUntil(() => entry.CanClaimReward, LateRewardBudget, LateRewardPoll);
        HandOver(entry, announceReward: true);
    }

    void HandOver(RewardedAdData entry, bool announceReward)
    {
        // Read before Reset, which puts a new claim in place. Reset in turn comes before
        // LoadReward, because it would otherwise set the entry back to NotLoaded after its new
        // load had begun.
        bool earned = entry.CanClaimReward;
        isShowingRewarded = false;
        entry.OnRewardedAdFinishedCallback.Raise(earned);
        Facade.ToggleLoading(false);
        if (earned && announceReward) Events.Completed.Raise(entry.AdData);
        entry.Reset();
        LoadReward(entry.Placement);
    }

    /// <summary>One entry of a cache. It stays loaded while its ad is on the screen.</summary>
    public sealed class RewardedAdData() : AdSlot(AdFormat.Rewarded)
    {
        /// <summary>
        /// Each show has its own object. RewardHandler binds to the claim of the moment, so an
        /// adapter has to fetch it anew for each show: one kept from before a Reset marks the
        /// discarded claim.
        /// </summary>
        Claim _claim = new();

        /// <summary>The network has reported the reward of the present show.</summary>
        public bool CanClaimReward => _claim.Earned;

        internal Action<bool>? OnRewardedAdFinishedCallback { get; set; }

        /// <summary>Marks this show's reward as earned, from any thread. Called too late, it cannot pay for the next show.</summary>
        public Action RewardHandler => _claim.Earn;

        internal void Reset()
        {
            SetRetry(null);
            (Status, LoadRetryAttempts, OnRewardedAdFinishedCallback, _claim) = (AdStatus.NotLoaded, 0, null, new());
        }

        sealed class Claim
        {
            /// <summary>
            /// Volatile because a network thread may write it while the main thread polls it.
            /// </summary>
            public volatile bool Earned;

            public void Earn() => Earned = true;
        }
    }
}
