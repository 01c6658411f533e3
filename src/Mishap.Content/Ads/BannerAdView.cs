/*
 * Draws a banner as a coloured board of the size the banner asks for, held at the edge, corner or
 * centre that its anchor names. The height alone picks the layout: up to 200 pixels gives a strip
 * with the picture beside the words, anything taller a block with the picture above them. Both
 * layouts place their parts by hand and share the test tag and the action button from HouseAds.
 */
using Mishap.Content.Widgets;
using Mishap.Engine.UI;
using Mishap.Services;

namespace Mishap.Content.Ads;

static class BannerAdView
{
    /// <summary>Pixels. A banner that is any taller stacks its picture above its words.</summary>
    const float TallestStrip = 200;

    /// <summary>
    /// The banner must already have its creative, since the board's colour and both layouts read
    /// it.
    /// </summary>
    public static SceneObject Build(LocalBannerView banner)
    {
        var root = new SceneObject("BannerAd");
        var creative = banner.Creative!;
        var anchor = AnchorOf(banner.Anchor);
        var board = root.AddCanvas(AdsContent.BannerOrder).AddBox("Board", banner.Size.X, banner.Size.Y)
            .Add(new Image { Color = creative.Tint });
        // With pivot and anchor equal, the board's own edge meets the screen's. A centred pivot
        // would leave half of a bottom banner below the screen.
        board.Node.Pivot = anchor;
        board.At(anchor, 0, 0).With(new ClipArea());
        if (banner.Size.Y > TallestStrip) LayOutBlock(board.SceneObject, banner, creative);
        else LayOutStrip(board.SceneObject, banner, creative);
        return root;
    }

    // It stands still: movement at the edge would pull the eye away from the stage.
    static void LayOutStrip(SceneObject board, LocalBannerView banner, AdCreative creative)
    {
        // For a banner of 1000 by 100, the words start at 130, the button is 240 wide and the
        // headline ends 280 from the right.
        float height = banner.Size.Y, left = height + 30, buttonWidth = banner.Size.X * 0.24f, right = buttonWidth + 40;
        // Wider than the strip is high, 170 for a height of 100; the board's ClipArea cuts off the
        // rest.
        board.AddIcon(Sprites.Circle, height * 1.7f, Color.White.WithAlpha(0.25f)).At(Anchor.Left, height * 0.25f, 0);
        board.AddIcon(creative.Image, height - 20).At(Anchor.Left, height / 2 + 4, 0);
        // The extra 124 keeps the name clear of the test tag, which is about 110 wide and begins
        // just beyond the headline's right end.
        board.AddLabel("Advertiser", creative.Advertiser, 44).LeftAligned().Inset(left, 10, right + 124, height / 2 - 4);
        board.AddText("Headline", creative.Headline, 32, Color.White).LeftAligned().Inset(left, height / 2 + 4, right, 14);
        board.AddTestAdTag(38).At(Anchor.Right, -right - 56, height / 2 - 40);
        board.AddCallToAction("BannerAction", banner, creative.CallToAction, buttonWidth, height * 0.66f)
            .At(Anchor.Right, -buttonWidth / 2 - 20, 0);
    }

    /// <summary>
    /// Offsets count from the centre. Picture and button reach 285 above and below it, so the parts
    /// take up 570 pixels of height.
    /// </summary>
    static void LayOutBlock(SceneObject board, LocalBannerView banner, AdCreative creative)
    {
        board.AddIcon(creative.Image, 290).At(0, 140);
        board.AddLabel("Advertiser", creative.Advertiser, 62).At(0, -50);
        board.AddText("Headline", creative.Headline, 36, Color.White).Sized(700, 60).At(0, -125);
        board.AddTestAdTag(46).At(Anchor.TopLeft, 90, -44);
        board.AddCallToAction("BannerAction", banner, creative.CallToAction, 400, 110).At(0, -230);
    }

    /// <summary>
    /// Bottom, and any anchor not listed, falls to the bottom edge.
    /// </summary>
    static Vector2 AnchorOf(BannerAnchor anchor) => anchor switch
    {
        BannerAnchor.Top => Anchor.Top,
        BannerAnchor.Center => Anchor.Centre,
        BannerAnchor.BottomLeft => Anchor.BottomLeft,
        BannerAnchor.BottomRight => Anchor.BottomRight,
        BannerAnchor.TopLeft => Anchor.TopLeft,
        BannerAnchor.TopRight => Anchor.TopRight,
        _ => Anchor.Bottom,
    };
}
