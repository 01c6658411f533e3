using Mishap.Engine.UI;

namespace Mishap.Content.Widgets;

/// <summary>Widgets that are only looked at. Unless they say otherwise, they take no touches.</summary>
public static class Pictures
{
    const float PillHeight = 64;

    /// <summary>A sprite in its own shape, as large as fits a square of that size.</summary>
    public static Image AddIcon(this SceneObject parent, Sprite? sprite, float size, Color? tint = null) =>
        parent.AddBox(sprite?.Name ?? "Icon", size, size)
            .Add(new Image { Sprite = sprite, Fit = SpriteFit.Contain, Color = tint ?? Color.White, TakesTouches = false });

    /// <summary>A sliced sprite, still to be sized or stretched.</summary>
    public static Image AddSurface(this SceneObject parent, string name, Sprite sprite, Color? tint = null, float corners = 1) =>
        parent.AddChild(name).With(new RectNode()).Add(new Image
        {
            Sprite = sprite,
            Fit = SpriteFit.Sliced,
            SliceScale = corners,
            Color = tint ?? Color.White,
            TakesTouches = false,
        });

    public static Image AddPill(this SceneObject parent, string name, float width, float height, Color color) =>
        parent.AddSurface(name, Sprites.Pill, color, height / PillHeight).Sized(width, height);

    /// <summary>A plain colour over the whole parent, which takes every touch.</summary>
    public static Image AddCover(this SceneObject parent, string name, Color color) =>
        parent.AddGroup(name).Add(new Image { Color = color });

    /// <summary>The red dot that says "look here", on the parent's top right corner.</summary>
    public static SceneObject AddBadge(this SceneObject parent, string text = "!")
    {
        var badge = parent.AddIcon(Tone.Red.Round, 72).Named("Badge").At(Anchor.TopRight, -20, -20).SceneObject;
        badge.AddLabel("Mark", text, 44).Sized(48, 56).At(0, 4).Outline = null;
        return badge.With(new IdleMotion { Swell = 0.1f, Period = 0.9f });
    }

    /// <summary>Rays that turn slowly behind a prize. Gold suits a panel; on the sky it looks muddy, so use white there.</summary>
    public static Image AddRays(this SceneObject parent, float size, Color? tint = null) =>
        parent.AddIcon(Sprites.Rays, size, tint ?? Theme.Gold).With(new IdleMotion { Spin = -18 });

    /// <summary>A twinkling star. Those of different sizes twinkle out of step.</summary>
    public static Image AddSparkle(this SceneObject parent, float size, Color? tint = null) =>
        parent.AddIcon(Sprites.Sparkle, size, tint ?? Theme.Gold).With(new IdleMotion { Swell = 0.25f, Period = 0.8f + size / 90 });

    /// <summary>The backdrop of a full screen: blue sky and a few clouds. It takes every touch.</summary>
    public static SceneObject AddSky(this SceneObject parent)
    {
        // The overhang hides the soft edge that filtering gives to so small a drawing.
        var sky = parent.AddCover("Sky", Color.Clear).SceneObject;
        sky.AddGroup("Gradient").Stretched(-120).Add(new Image { Sprite = Sprites.Sky, TakesTouches = false });
        ReadOnlySpan<(float X, float Y, float Size)> clouds =
            [(-430, 720, 420), (450, 560, 330), (-470, -330, 300), (-330, -880, 820), (380, -900, 900)];
        foreach (var (x, y, size) in clouds)
        {
            sky.AddIcon(Sprites.Cloud, size).At(x, y).With(new IdleMotion { Drift = new(24, 0), Period = 6 + size / 100 });
        }

        return sky;
    }
}
