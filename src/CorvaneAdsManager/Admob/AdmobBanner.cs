/*
 * Puts the network's banner view behind the banner component's load, show, hide and destroy steps,
 * each of which runs the base step first. A load disposes the old view, creates a new one from
 * bannerAdData, stores it, attaches the listeners and requests the ad last. Errors and payments
 * are written into the ad's record before the base class's handlers are told. While no view is
 * held, show and hide only run their base step.
 */
using Mishap.Services;

namespace CorvaneGames.CorvaneAdsManager.API;

public sealed class AdmobBanner : AbstractBanner
{
    volatile IBannerView? bannerView;

    // The network refreshes its banners as it sees fit.
    public override void ToggleAutoRefreshBanner(bool isOn) { }

    public override void ManualRefreshBanner() { }

    protected override void LoadNetworkBanner()
    {
        base.LoadNetworkBanner();
        var data = bannerAdData.AdData;
        var anchor = GetAdPosition(bannerAdData.BannerPosition);
        bannerView?.Dispose();
        var view = App.Current.Require<IAdNetwork>().CreateBanner(data.AdID, GetAdSize(bannerAdData.BannerSize), anchor);
        // The field is set before the request, because the listeners drop load results from any
        // view that bannerView does not hold.
        data.AdObject = bannerView = view;
        ListenTo(view, data);

        Dictionary<string, string> extras = [];
        // Only a plain top or bottom anchor takes the extra: a collapsible banner at BottomLeft is
        // requested with empty extras.
        if (bannerAdData.IsCollapsible && anchor is BannerAnchor.Bottom or BannerAnchor.Top)
        {
            extras["collapsible"] = anchor == BannerAnchor.Top ? "top" : "bottom";
        }

        view.Load(extras);
        Log.Info($"Load Banner: {data.PlacementID}/Size: {bannerAdData.BannerSize}/Position: {bannerAdData.BannerPosition}");
    }

    protected override void ShowNetworkBanner()
    {
        base.ShowNetworkBanner();
        bannerView?.Show();
    }

    protected override void HideNetworkBanner()
    {
        base.HideNetworkBanner();
        bannerView?.Hide();
    }

    protected override void DestroyNetworkBanner()
    {
        base.DestroyNetworkBanner();
        bannerView?.Dispose();
        bannerView = null;
    }

    /// <summary>
    /// True from the creation of the view until its destruction, whether or not its ad has loaded.
    /// </summary>
    protected override bool CanShowBanner() => bannerView is not null;

    /// <summary>
    /// Adaptive and Large_Banner have no arm of their own, so both become FullWidth.
    /// </summary>
    static BannerShape GetAdSize(BannerSize size) => size switch
    {
        BannerSize.Banner => BannerShape.Standard,
        BannerSize.Medium_Rectangle => BannerShape.Rectangle,
        BannerSize.FullBanner => BannerShape.Wide,
        BannerSize.LeaderBoard => BannerShape.ExtraWide,
        _ => BannerShape.FullWidth,
    };

    static BannerAnchor GetAdPosition(BannerPosition position) => position switch
    {
        BannerPosition.Bottom => BannerAnchor.Bottom,
        BannerPosition.Top => BannerAnchor.Top,
        BannerPosition.Center => BannerAnchor.Center,
        BannerPosition.BottomLeft => BannerAnchor.BottomLeft,
        BannerPosition.BottomRight => BannerAnchor.BottomRight,
        BannerPosition.TopLeft => BannerAnchor.TopLeft,
        _ => BannerAnchor.TopRight,
    };

    // A view that has been replaced meanwhile has nothing more to say: its size is not the backdrop's any more.
    void ListenTo(IBannerView view, AdData data)
    {
        view.Loaded += () =>
        {
            if (view != bannerView) return;
            bannerAdData.BannerSizeInPixels = view.Size;
            Log.Info($"BANNER LOADED WITH WIDTH {view.Size.X}/HEIGHT: {view.Size.Y}");
            OnBannerAdLoaded();
        };
        view.LoadFailed += error =>
        {
            if (view != bannerView) return;
            data.Note(error);
            OnBannerAdLoadedFail();
        };
        // Unlike the two load results, payments, clicks, openings and closings are passed on
        // without checking that the view is still the current one.
        view.Paid += payment =>
        {
            data.Note(payment);
            OnAdPaid();
        };
        view.Clicked += OnAdClicked;
        view.Opened += OnAdOpened;
        view.Closed += OnAdClosed;
    }
}
