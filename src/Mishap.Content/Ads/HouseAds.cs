/*
 * Holds the creatives of the local ad network and the pieces that the ad views share. AdPresenter
 * hands All to the network, which then gives a banner or full-screen ad its creative. The
 * extension methods add the test tag and the action button, so these look and behave alike in each
 * view.
 */
using Mishap.Content.Widgets;
using Mishap.Engine.UI;
using Mishap.Services;

namespace Mishap.Content.Ads;

/// <summary>What the local network advertises: things that a wooden doll might need, none of which exist.</summary>
static class HouseAds
{
    public static readonly IReadOnlyList<AdCreative> All =
    [
        Product("helmet", 0x3FA9F5, "Bonkproof Helmets", "Heads up! Or wherever yours landed.", "Try one on"),
        Product("glue", 0x9B63F0, "Hang-On Glue", "Falling apart? Pull yourself together!", "Get stuck in"),
        Product("banana", 0x22B8A0, "Whoopsie Bananas", "Part of an unbalanced breakfast.", "Step right up"),
        Product("plaster", 0xFF6F91, "Splinter Plasters", "Good as new. Well, good as wood.", "Patch me up"),
    ];

    /// <summary>The yellow tag that every ad wears.</summary>
    public static SceneObject AddTestAdTag(this SceneObject parent, float height)
    {
        // Everything scales with the height: 38 gives a tag about 110 wide with text of about
        // 23.6.
        var tag = parent.AddPill("TestAdTag", height * 2.9f, height, Theme.Confetti[0]).SceneObject;
        tag.AddText("Label", "Test ad", height * 0.62f).Stretched();
        return tag;
    }

    /// <summary>A click is counted but opens nothing, so the button says why.</summary>
    public static Button AddCallToAction(this SceneObject parent, string name, LocalAd ad, string text, float width, float height)
    {
        var button = parent.AddButton(name, text, Tone.Green, ad.Click, width, height);
        // Added beside ad.Click, not in its place, so later clicks still count. The label is
        // looked up at the click and must exist below the button.
        button.Clicked += () => button.SceneObject.GetInChildren<Label>()!.Text = "Only a test!";
        return button;
    }

    public static Label LeftAligned(this Label label)
    {
        label.Alignment = TextAlignment.Left;
        return label;
    }

    /// <summary>
    /// The drawing's name is given without its prefix: "glue" becomes "ad-glue". Icon and info logo
    /// are the same for all products.
    /// </summary>
    static AdCreative Product(string drawing, uint tint, string name, string headline, string callToAction) =>
        new(name, headline, callToAction)
        {
            Image = new($"ad-{drawing}"),
            Icon = Sprites.Star,
            InfoLogo = new("ad-info"),
            Tint = Color.Rgb(tint),
        };
}
