/*
 * Builds the template of a native ad's row: a pale placeholder, and over it a card that starts
 * hidden. The card's pictures and texts are created empty and handed to NativeAdsObject, which has
 * to fill them. Left and right parts are anchored to their own side, and the texts stretch
 * between.
 */
using Mishap.Content.Widgets;
using Mishap.Game;

namespace Mishap.Content.Ads;

/// <summary>The card on which a list shows a native ad. Its parts hang on its edges, so its width may be changed.</summary>
public static class NativeAdCard
{
    public const float Width = 960, Height = 260;

    public static readonly Template Template = new(Build, nameof(NativeAdCard));

    static SceneObject Build()
    {
        var root = new SceneObject("NativeAd").Sized(Width, Height);
        root.AddSurface("Placeholder", Sprites.Rounded, Color.White.WithAlpha(0.35f)).Stretched(12);
        var card = root.AddSurface("Card", Sprites.Card).Stretched().Hidden().SceneObject;
        // Shares its centre with the 164 picture added below, leaving a mat of 13 on each side.
        card.AddSurface("Mat", Sprites.Rounded, Theme.Sky).Sized(190, 190).At(Anchor.Left, 128, 6);
        // About 128 wide, so its left edge falls at 250, in line with the headline.
        card.AddTestAdTag(44).At(Anchor.BottomLeft, 314, 70);
        // Ends 30 from the card's right edge, as the headline does.
        var action = card.AddButton("NativeAction", "", Tone.Green, width: 290, height: 84).At(Anchor.BottomRight, -175, 72);
        return root.With(new NativeAdsObject
        {
            _contain = card,
            _imageContent = card.AddIcon(null, 164).At(Anchor.Left, 128, 6),
            _icon = card.AddIcon(null, 52).At(Anchor.TopLeft, 274, -56),
            _choiceLogo = card.AddIcon(null, 40).At(Anchor.TopRight, -50, -48),
            _advertiserText = card.AddText("Advertiser", "", 48).LeftAligned().Inset(left: 312, top: 22, right: 80, bottom: 172),
            _headLineText = card.AddText("Headline", "", 34, Theme.SoftInk).LeftAligned().Inset(left: 250, top: 86, right: 30, bottom: 126),
            _buttonText = action.SceneObject.GetInChildren<Engine.UI.Label>(),
        });
    }
}
