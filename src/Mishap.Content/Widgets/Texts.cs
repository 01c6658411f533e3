using Mishap.Engine.UI;

namespace Mishap.Content.Widgets;

/// <summary>Labels. All of them shrink rather than leave their rectangle.</summary>
public static class Texts
{
    const float DefaultWidth = 700;

    /// <summary>One line of white, outlined text, which reads on any background.</summary>
    public static Label AddLabel(
        this SceneObject parent, string name, string text, float size = Theme.HeadingSize, Color? outline = null) =>
        parent.AddBox(name, DefaultWidth, size * 1.4f)
            .Add(new Label { Text = text, FontSize = size, Outline = outline ?? Theme.Ink, ShrinksToFit = true });

    /// <summary>Dark, wrapping text for a panel or a card.</summary>
    public static Label AddText(this SceneObject parent, string name, string text, float size = Theme.BodySize, Color? color = null) =>
        parent.AddBox(name, DefaultWidth, size * 3)
            .Add(new Label { Text = text, FontSize = size, Color = color ?? Theme.Ink, Wraps = true, ShrinksToFit = true });
}
