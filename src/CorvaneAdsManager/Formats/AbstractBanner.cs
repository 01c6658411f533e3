namespace CorvaneGames.CorvaneAdsManager.API;

/// <summary>
/// Keeps one banner view, and reuses it for as long as requests ask for the same shape. Unlike the other formats it handles
/// the network's events, and raises its own, on the network's thread; only a failed load goes to the main one.
/// </summary>
public abstract class AbstractBanner() : AbstractAdFormat(AdFormat.Banner)
{
    const string OwnPlacement = "100";

    /// <summary>Every load takes this placement's ad unit, whichever placement asked.</summary>
    const string LookupPlacement = "101";

    protected readonly BannerData bannerAdData = new();

    volatile bool isBannerOpened;

    AdData Data => bannerAdData.AdData;

    /// <summary>Without a placement, it brings back the last banner and ignores the other arguments.</summary>
    public void ShowBanner(string? placementID, bool isCollapsible, BannerSize size, BannerPosition position)
    {
        isBannerOpened = true;
        if (placementID is null && !string.IsNullOrEmpty(Data.AdID))
        {
            ShowNetworkBanner();
            return;
        }

        if (!CheckIfCanShowBanner(placementID, isCollapsible, size, position))
        {
            Data.PlacementID = placementID;
            (bannerAdData.IsCollapsible, bannerAdData.BannerSize, bannerAdData.BannerPosition) = (isCollapsible, size, position);
            LoadNetworkBanner();
            Log.Info("Load new Banner");
        }
        else if (bannerAdData.Status != AdStatus.Showed)
        {
            ShowNetworkBanner();
            Log.Info("Show Existing Banner");
        }

        Events.Requested.Raise();
    }

    public void HideBanner()
    {
        isBannerOpened = false;
        if (!string.IsNullOrEmpty(Data.AdID)) HideNetworkBanner();
    }

    /// <summary>Leaves the banner as it is: a view is only ever replaced by the next one.</summary>
    public void DestroyBanner() { }

    /// <summary>Whether the game wants the banner, loaded or not.</summary>
    public bool IsBannerOn() => isBannerOpened;

    public abstract void ToggleAutoRefreshBanner(bool isOn);

    public abstract void ManualRefreshBanner();

    protected virtual void LoadNetworkBanner()
    {
        bannerAdData.BeginLoad();

        // A banner on its way counts as shown, so that asking for it again does nothing.
        bannerAdData.Status = AdStatus.Showed;
        Data.LoadTime = 0;
        Data.AdID = ChooseAdID(LookupPlacement, bannerAdData);

        // The backdrop was laid out for the view that this load replaces, which may have had another shape, or may fail to
        // come back at all. It returns with the new view's size when that has loaded.
        bannerAdData.BannerSizeInPixels = Vector2.Zero;
        CorvaneAdsManager.instance?.ToggleBannerBackGround(false, Vector2.Zero, BannerPosition.Bottom);
    }

    protected virtual void ShowNetworkBanner()
    {
        Log.Info("Show Network Banner");
        bannerAdData.Status = AdStatus.Showed;

        // The backdrop keeps the size that it is switched on with, and there is none before the first load.
        if (bannerAdData.BannerSizeInPixels == Vector2.Zero) return;
        CorvaneAdsManager.instance?.ToggleBannerBackGround(true, bannerAdData.BannerSizeInPixels, bannerAdData.BannerPosition);
    }

    protected virtual void HideNetworkBanner() => TakeOffScreen(AdStatus.Loaded);

    protected virtual void DestroyNetworkBanner() => TakeOffScreen(AdStatus.NotLoaded);

    /// <summary>There is a view that can be shown again.</summary>
    protected abstract bool CanShowBanner();

    protected override void OnDestroy() => DestroyNetworkBanner();

    protected void OnBannerAdLoaded()
    {
        bannerAdData.LoadRetryAttempts = 0;
        if (isBannerOpened) ShowNetworkBanner();

        // Read again: the main thread may have hidden the banner in the middle of that show.
        if (!isBannerOpened) HideNetworkBanner();
        if (Data.LoadTime == 0) Data.LoadTime = bannerAdData.MillisecondsSinceRequest;
        Log.Warning($"Banner_{Data.PlacementID}_Loaded_Successed_In_{Data.LoadTime}");
        Events.Loaded.Raise(Data);
    }

    protected void OnBannerAdLoadedFail() => ThreadDispatcher.ExecuteOnMainThread(() =>
    {
        bannerAdData.Status = AdStatus.NotLoaded;
        if (Facade.BannerSetting.ReloadIfLoadedFail)
        {
            string delay = ScheduleRetry(bannerAdData, LoadNetworkBanner);
            Log.Warning($"Banner Ad Loaded {Data.PlacementID} Failed. Retry after{delay}Second");
        }

        Events.LoadedFailed.Raise(Data);
    });

    protected void OnAdPaid() => Events.Paid.Raise(Data);

    protected void OnAdClicked()
    {
        if (string.IsNullOrEmpty(Data.PlacementID)) Data.PlacementID = OwnPlacement;
        Events.Clicked.Raise(Data);
    }

    protected void OnAdOpened() => Events.Displayed.Raise(Data);

    protected void OnAdFailedToOpen() => Events.FailedToDisplay.Raise(Data);

    protected void OnAdClosed() => Events.Closed.Raise(Data);

    bool CheckIfCanShowBanner(string? placementID, bool isCollapsible, BannerSize size, BannerPosition position)
    {
        bool isSameUnit = AdsConfigWraper.IsUsingWaterfall() || Data.AdID == NetworkFactory.GetNetWorkAdID(placementID);
        return Check(isCollapsible == bannerAdData.IsCollapsible, "Same Banner Collapsible : Failed")
            && Check(size == bannerAdData.BannerSize, "Same Banner Size : Failed")
            && Check(position == bannerAdData.BannerPosition, "Same Banner Position : Failed")
            && Check(isSameUnit, "Same Banner Check ID : Failed")
            && Check(CanShowBanner(), "Same Banner CanShow : Failed");

        static bool Check(bool passed, string failure)
        {
            if (!passed) Log.Info(failure);
            return passed;
        }
    }

    void TakeOffScreen(AdStatus status)
    {
        bannerAdData.Status = status;
        CorvaneAdsManager.instance?.ToggleBannerBackGround(false, Vector2.Zero, BannerPosition.Bottom);
    }

    public sealed class BannerData() : AdSlot(AdFormat.Banner)
    {
        public BannerSize BannerSize { get; internal set; }
        public Vector2 BannerSizeInPixels { get; internal set; }
        public BannerPosition BannerPosition { get; internal set; }
        public bool IsCollapsible { get; internal set; }
    }
}
