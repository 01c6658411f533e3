/*
 * Gives each of four formats a named set of listener slots, plus one slot for the loading overlay.
 * Nothing is stored here: every property looks up the AdEvents of its format in the current App's
 * state and returns a reference to one of its fields. Subscribers therefore write straight into
 * the object that AdEvents.Of also returns to other callers in this assembly. Listeners belong to
 * the App that was current when they subscribed.
 */
namespace CorvaneGames.CorvaneAdsManager.API;

/// <summary>
/// What happens to ads, for anyone to subscribe to with <c>+=</c>. Events are raised on the main thread, except the banner's:
/// of those only the request and the failed load are, and the rest come on the network's thread.
/// </summary>
public static class CorvaneAdsManagerCallbacks
{
    public static class Banner
    {
        /// <summary>
        /// Being a ref to a delegate field and not a C# event, this also accepts a plain
        /// assignment, which would drop all the other listeners: use += and -= only. Both read the
        /// field and then write it back with no interlocking, so keep them to one thread.
        /// </summary>
        public static ref Action? OnBannerRequested => ref Events.Requested;
        public static ref Action<AdData>? OnBannerLoadedEvent => ref Events.Loaded;
        public static ref Action<AdData>? OnBannerLoadedFailedEvent => ref Events.LoadedFailed;
        public static ref Action<AdData>? OnBannerDisplayedEvent => ref Events.Displayed;
        public static ref Action<AdData>? OnBannerFailedToDisplayEvent => ref Events.FailedToDisplay;
        public static ref Action<AdData>? OnBannerClickedEvent => ref Events.Clicked;
        public static ref Action<AdData>? OnBannerPaidEvent => ref Events.Paid;
        public static ref Action<AdData>? OnBannerClosedEvent => ref Events.Closed;

        /// <summary>
        /// For example, OnBannerPaidEvent += handler finds the Banner entry and changes its Paid
        /// field. CollasibleBanner has a separate entry, which these properties do not reach.
        /// </summary>
        static AdEvents Events => AdEvents.Of(AdFormat.Banner);
    }

    public static class OpenAd
    {
        public static ref Action? OnOpenAdRequested => ref Events.Requested;
        public static ref Action<AdData>? OnOpenAdLoadedEvent => ref Events.Loaded;
        public static ref Action<AdData>? OnOpenAdLoadedFailedEvent => ref Events.LoadedFailed;
        public static ref Action<AdData>? OnOpenAdDisplayedEvent => ref Events.Displayed;
        public static ref Action<AdData>? OnOpenAdFailedToDisplayEvent => ref Events.FailedToDisplay;
        public static ref Action<AdData>? OnOpenAdClickedEvent => ref Events.Clicked;
        public static ref Action<AdData>? OnOpenAdPaidEvent => ref Events.Paid;
        public static ref Action<AdData>? OnOpenAdClosedEvent => ref Events.Closed;

        static AdEvents Events => AdEvents.Of(AdFormat.OpenAd);
    }

    public static class Interstitial
    {
        public static ref Action? OnInterstitialRequested => ref Events.Requested;
        public static ref Action<AdData>? OnInterstitialLoadedEvent => ref Events.Loaded;
        public static ref Action<AdData>? OnInterstitialLoadedFailedEvent => ref Events.LoadedFailed;
        public static ref Action<AdData>? OnInterstitialDisplayedEvent => ref Events.Displayed;
        public static ref Action<AdData>? OnInterstitialFailedToDisplayEvent => ref Events.FailedToDisplay;
        public static ref Action<AdData>? OnInterstitialClickedEvent => ref Events.Clicked;
        public static ref Action<AdData>? OnInterstitialPaidEvent => ref Events.Paid;
        public static ref Action<AdData>? OnInterstitialClosedEvent => ref Events.Closed;

        /// <summary>
        /// InterstitialSplash has an entry of its own, so its listeners are not these.
        /// </summary>
        static AdEvents Events => AdEvents.Of(AdFormat.Interstitial);
    }

    public static class Rewarded
    {
        public static ref Action? OnRewardedAdRequested => ref Events.Requested;
        public static ref Action<AdData>? OnRewardedLoadedEvent => ref Events.Loaded;
        public static ref Action<AdData>? OnRewardedLoadedFailedEvent => ref Events.LoadedFailed;
        public static ref Action<AdData>? OnRewardedDisplayedEvent => ref Events.Displayed;
        public static ref Action<AdData>? OnRewardedFailedToDisplayEvent => ref Events.FailedToDisplay;
        public static ref Action<AdData>? OnRewardedClickedEvent => ref Events.Clicked;
        public static ref Action<AdData>? OnRewardedPaidEvent => ref Events.Paid;
        public static ref Action<AdData>? OnRewardedClosedEvent => ref Events.Closed;
        /// <summary>
        /// Only the rewarded set exposes Completed, though the AdEvents of every format has the
        /// field.
        /// </summary>
        public static ref Action<AdData>? OnRewardedCompleteEvent => ref Events.Completed;

        static AdEvents Events => AdEvents.Of(AdFormat.Rewarded);
    }

    public static class Common
    {
        /// <summary>True when the game must wait for an ad, false when it may go on.</summary>
        public static ref Action<bool>? OnToggleLoading => ref App.Current.State<Listeners>().ToggleLoading;

        /// <summary>
        /// Held in the App's state like the ad events, but in one object for all formats, as the
        /// overlay is not tied to any of them.
        /// </summary>
        sealed class Listeners
        {
            public Action<bool>? ToggleLoading;
        }
    }
}
