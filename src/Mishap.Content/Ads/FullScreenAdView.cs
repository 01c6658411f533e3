/*
 * Builds a full-screen ad and keeps its countdown, bar and close button in step with it. The
 * watched time lives in the LocalFullScreenAd: each frame this component feeds it the real time
 * passed, then reads back what to show. The view never removes itself; back key and close button
 * call the ad's Close, and AdPresenter destroys the view when the network has another ad, or none,
 * on screen.
 */
using Mishap.Content.Widgets;
using Mishap.Engine.UI;
using Mishap.Services;

namespace Mishap.Content.Ads;

/// <summary>An ad over the whole screen. It counts down to its reward, or else to its close button, on real time.</summary>
sealed class FullScreenAdView(LocalFullScreenAd ad, Slider progress, Label countdown, Button close) : Component
{
    /// <summary>
    /// The seconds left are never below 0, so -1 makes the first ShowProgress write the text.
    /// </summary>
    int _secondsShown = -1;

    bool IsRewarded => ad.Kind == AdKind.Rewarded;
    float Duration => IsRewarded ? LocalFullScreenAd.SecondsToReward : LocalFullScreenAd.SecondsToClose;

    public static SceneObject Build(LocalFullScreenAd ad)
    {
        var root = new SceneObject("FullScreenAd").With(new ModalLayer { BackPressed = ad.Close });
        var cover = root.AddCanvas(AdsContent.FullScreenOrder).AddCover("Cover", ad.Creative.Tint).SceneObject;
        AddProduct(cover, ad);

        cover.AddTestAdTag(72).At(Anchor.TopLeft, 150, -110);
        var countdown = cover.AddLabel("AdCountdown", "", Theme.BodySize).Sized(540, 80).At(Anchor.Top, 20, -88);
        var progress = cover.AddBar("AdProgress", 480, 40, Tone.Orange).At(Anchor.Top, 20, -160);
        var close = cover.AddRoundButton("CloseAd", Sprites.Close, Tone.Red, ad.Close).At(Anchor.TopRight, -116, -116);
        // Attached last, since it is handed the three widgets it updates.
        return root.With(new FullScreenAdView(ad, progress, countdown, close));
    }

    /// <summary>
    /// Fills in the empty countdown and sets the close button at once, without waiting for the
    /// first OnFrame.
    /// </summary>
    protected override void OnEnable() => ShowProgress();

    protected override void OnFrame()
    {
        // Before ShowProgress, so that the frame in which the time runs out already shows it.
        ad.Watch(Time.RealDelta);
        ShowProgress();
    }

    static void AddProduct(SceneObject cover, LocalFullScreenAd ad)
    {
        var creative = ad.Creative;
        cover.AddRays(1700, Color.White.WithAlpha(0.55f)).At(0, 230);
        cover.AddIcon(creative.Image, 720).At(0, 250).With(new IdleMotion { Rock = 6, Swell = 0.03f, Period = 2.2f });
        cover.AddSparkle(110, Color.White).At(-380, 540);
        cover.AddSparkle(76).At(400, 430);
        cover.AddSparkle(58, Color.White).At(390, -30);
        cover.AddIcon(Sprites.Cloud, 900).At(Anchor.Bottom, -330, 20);
        cover.AddIcon(Sprites.Cloud, 820).At(Anchor.Bottom, 360, -10);
        cover.AddLabel("Advertiser", creative.Advertiser, 112).Sized(1000, 160).At(0, -230).Tilted(2);
        cover.AddLabel("Headline", creative.Headline, Theme.BodySize).Sized(980, 80).At(0, -370);
        cover.AddCallToAction("AdAction", ad, creative.CallToAction, 640, 180).At(0, -570)
            .With(new IdleMotion { Swell = 0.03f, Period = 1.1f });
    }

    void ShowProgress()
    {
        close.Interactable = ad.CanClose;
        progress.Value = ad.SecondsWatched / Duration;
        // Rounded up: 4.2 seconds left reads as 5, and 0 appears only when the full time has been
        // watched. Max holds it at 0 after that.
        int seconds = (int)MathF.Ceiling(MathF.Max(0, Duration - ad.SecondsWatched));
        // The bar moves in every frame, but the text is built anew only when the whole second
        // changes.
        if (seconds == _secondsShown) return;
        _secondsShown = seconds;
        countdown.Text = (IsRewarded, seconds) switch
        {
            (true, 0) => "Reward earned!",
            (true, _) => $"Reward in {seconds}",
            (false, 0) => "Close to play on",
            (false, _) => $"Close in {seconds}",
        };
    }
}
