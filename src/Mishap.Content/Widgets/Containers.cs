using Mishap.Engine.UI;

namespace Mishap.Content.Widgets;

/// <summary>Widgets that hold others.</summary>
public static class Containers
{
    public const float PanelWidth = 820;

    /// <summary>The name of the label on a ribbon.</summary>
    public const string TitleName = "Title";

    public static SceneObject AddCanvas(this SceneObject parent, int sortingOrder = 0) =>
        parent.AddChild("Canvas").With(new Canvas { SortingOrder = sortingOrder });

    /// <summary>An unseen rectangle that fills its parent.</summary>
    public static SceneObject AddGroup(this SceneObject parent, string name) => parent.AddChild(name).Stretched();

    /// <summary>An unseen rectangle in the middle of its parent.</summary>
    public static SceneObject AddBox(this SceneObject parent, string name, float width, float height) =>
        parent.AddChild(name).Sized(width, height);

    /// <summary>Its children stand side by side around its middle.</summary>
    public static SceneObject AddRow(this SceneObject parent, string name, float spacing) =>
        parent.AddBox(name, 0, 0).With(new RowLayout { Spacing = spacing, FitsContent = true });

    /// <summary>Its children stand one under another around its middle.</summary>
    public static SceneObject AddColumn(this SceneObject parent, string name, float spacing) =>
        parent.AddBox(name, 0, 0).With(new ColumnLayout { Spacing = spacing, FitsContent = true });

    /// <summary>A list that fills its parent. Items go under its content, which the layout arranges and sizes.</summary>
    public static ScrollList AddList(this SceneObject parent, string name, LayoutGroup layout)
    {
        var window = parent.AddGroup(name).With(new Image { Color = Color.Clear });
        var content = window.AddGroup("Content").Require<RectNode>();
        layout.FitsContent = true;
        content.With(layout);
        return window.Add(new ScrollList { Content = content });
    }

    /// <summary>The cream board of a popup, under a ribbon that covers its top 130 pixels. The frame takes 40 on the other sides.</summary>
    public static SceneObject AddPanel(this SceneObject parent, string title, float height, float width = PanelWidth)
    {
        var board = parent.AddSurface("Panel", Sprites.Panel).Sized(width, height);
        board.TakesTouches = true;
        board.SceneObject.AddRibbon(title, width + 160).At(Anchor.Top, 0, -60);
        return board.SceneObject;
    }

    /// <summary>A panel with the doll peeking over it.</summary>
    public static SceneObject AddPeekingPanel(this SceneObject parent, string title, float height)
    {
        var board = parent.AddBox("Board", PanelWidth, height).At(0, -70);
        board.AddRays(860).At(Anchor.Top, 0, 120);
        board.AddIcon(Sprites.Mascot, 400).At(Anchor.Top, 0, 215).With(new IdleMotion { Rock = 4, Period = 3 });
        board.AddSparkle(84).At(Anchor.Top, -290, 230);
        board.AddSparkle(60, Color.White).At(Anchor.Top, 280, 310);
        board.AddSparkle(46).At(Anchor.Top, 345, 170);
        return board.AddPanel(title, height);
    }

    /// <summary>A red banner. Its label is named <see cref="TitleName"/>.</summary>
    public static SceneObject AddRibbon(this SceneObject parent, string title, float width = 980)
    {
        var ribbon = parent.AddBox("Ribbon", width, 230).With(new Image { Sprite = Sprites.Ribbon, TakesTouches = false });
        ribbon.AddLabel(TitleName, title, Theme.TitleSize, Tone.Red.Outline).Sized(width * 0.7f, 130).At(0, 28);
        return ribbon;
    }
}
