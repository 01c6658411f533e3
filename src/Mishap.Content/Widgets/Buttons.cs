using Mishap.Engine.UI;

namespace Mishap.Content.Widgets;

/// <summary>Buttons that squash and click. Each keeps what is seen under a child, so that its touch area stays put.</summary>
public static class Buttons
{
    const float AuthoredHeight = 180;

    /// <summary>A wide button. Its label is named "Label".</summary>
    public static Button AddButton(
        this SceneObject parent, string name, string text, Tone tone, Action? clicked = null,
        float width = 520, float height = 160, Sprite? icon = null)
    {
        var button = parent.AddBareButton(name, width, height, clicked);
        var face = button.Face();
        float margin = height * 0.22f, lip = height * 0.13f, iconSize = icon is null ? 0 : height * 0.56f;
        var plate = face.AddSurface("Plate", tone.Button, corners: height / AuthoredHeight).Stretched();
        if (icon is not null) face.AddIcon(icon, iconSize).At(Anchor.Left, margin + iconSize / 2, lip / 2);
        var label = face.AddLabel("Label", text, height * 0.5f).Inset(left: margin + iconSize * 1.2f, right: margin, bottom: lip);
        return button.With(new GreyingOut(button, tone, shown => (plate.Sprite, label.Outline) = (shown.Button, shown.Outline)));
    }

    /// <summary>A disc with a symbol, and perhaps a word beneath it.</summary>
    public static Button AddRoundButton(
        this SceneObject parent, string name, Sprite icon, Tone tone, Action? clicked = null, float size = 136, string? caption = null)
    {
        var button = parent.AddBareButton(name, size, size, clicked);
        var face = button.Face();
        var disc = face.AddIcon(tone.Round, size);
        face.AddIcon(icon, size * 0.56f).At(0, size * 0.05f);
        if (caption is not null) face.AddLabel("Caption", caption, Theme.CaptionSize).At(Anchor.Bottom, 0, -12);
        return button.With(new GreyingOut(button, tone, shown => disc.Sprite = shown.Round));
    }

    /// <summary>The red cross on the end of a panel's ribbon, named "Close".</summary>
    public static Button AddCloseButton(this SceneObject panel, Action? clicked = null) =>
        panel.AddRoundButton("Close", Sprites.Close, Tone.Red, clicked, 124).At(Anchor.TopRight, -10, 50);

    /// <summary>Just words, for the choice that should not catch the eye.</summary>
    public static Button AddTextButton(this SceneObject parent, string name, string text, Action? clicked = null, Color? color = null)
    {
        var button = parent.AddBareButton(name, 440, 100, clicked);
        button.Face().AddText("Label", text, Theme.BodySize, color ?? Theme.SoftInk).Stretched();
        return button;
    }

    /// <summary>A button with nothing on its <see cref="Face"/> yet: the start of a card or of any other shape.</summary>
    public static Button AddBareButton(this SceneObject parent, string name, float width, float height, Action? clicked = null)
    {
        var button = parent.AddPressable(name, width, height, new Button { Clicked = ClickSound.Play });
        button.Clicked += clicked;
        return button;
    }

    /// <summary>The child that squashes, under which a control's looks go.</summary>
    public static SceneObject Face(this Control control) => control.SceneObject.Require<PressSquash>().Face;

    internal static T AddPressable<T>(this SceneObject parent, string name, float width, float height, T control) where T : Control
    {
        var root = parent.AddBox(name, width, height).With(new Image { Color = Color.Clear }).With(control);
        root.Add(new PressSquash(control, root.AddGroup("Face")));
        return control;
    }
}
