using Mishap.Services;

namespace Mishap.Content.Ads;

/// <summary>Draws whatever the local ad network and the consent service have on the screen, on canvases above the game.</summary>
sealed class AdPresenter : Component
{
    readonly LocalAdNetwork _network = App.Current.Require<LocalAdNetwork>();
    readonly LocalConsentService _consent = App.Current.Require<LocalConsentService>();
    readonly Stand<LocalBannerView?> _banner = new(banner => BannerAdView.Build(banner!));
    readonly Stand<LocalFullScreenAd?> _fullScreen = new(ad => FullScreenAdView.Build(ad!));
    readonly Stand<ConsentForm?> _form = new(form => ConsentFormView.Build(form!.Value));
    readonly Stand<bool> _inspector = new(_ => AdInspectorView.Build());

    protected override void OnCreate()
    {
        if (InstanceSlot<AdPresenter>.ClaimForGood(this)) _network.Creatives = HouseAds.All;
    }

    // Late, so that an ad covers the very frame in which it was asked to show.
    protected override void OnLateFrame()
    {
        _banner.Show(_network.VisibleBanner, SceneObject);
        _inspector.Show(_network.IsInspectorOpen, SceneObject);
        _form.Show(_consent.OpenForm, SceneObject);
        _fullScreen.Show(_network.OnScreen, SceneObject);
    }

    /// <summary>Holds the view of one subject at a time. The type's default value stands for nothing to show.</summary>
    sealed class Stand<T>(Func<T, SceneObject> build)
    {
        T? _subject;
        SceneObject? _view;

        public void Show(T subject, SceneObject parent)
        {
            if (EqualityComparer<T>.Default.Equals(subject, _subject)) return;
            _subject = subject;
            _view?.Destroy();
            _view = EqualityComparer<T>.Default.Equals(subject, default) ? null : build(subject).Wake(parent);
        }
    }
}
