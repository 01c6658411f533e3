using Mishap.Engine.UI;

namespace Mishap.Content.Widgets;

/// <summary>Widgets that present a story.</summary>
public static class StoryPictures
{
    /// <summary>A square for a story's icon, on its shadow. To place the two, place the image's parent.</summary>
    public static Image AddStoryIcon(this SceneObject frame, float size)
    {
        frame.AddSurface("Shadow", Sprites.Rounded, Theme.Ink.WithAlpha(0.22f), size / 240).Sized(size, size).At(0, -size * 0.025f);
        return frame.AddIcon(null, size).Named("StoryIcon");
    }

    /// <summary>Turning rays and a few stars, to stand behind a picture of that size.</summary>
    public static SceneObject AddGlory(this SceneObject parent, float size)
    {
        var glory = parent.AddBox("Glory", size, size);

        // Beneath everything else, or the rays would smear over a panel's ribbon.
        glory.SetSiblingIndex(0);
        glory.AddRays(size * 1.8f);
        glory.AddSparkle(size * 0.17f).At(-size * 0.66f, size * 0.26f);
        glory.AddSparkle(size * 0.11f).At(-size * 0.62f, -size * 0.3f);
        glory.AddSparkle(size * 0.14f).At(size * 0.66f, -size * 0.12f);
        return glory;
    }
}
