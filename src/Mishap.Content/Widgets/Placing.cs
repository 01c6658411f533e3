using Mishap.Engine.UI;

namespace Mishap.Content.Widgets;

/// <summary>Chained calls that place a widget, given as its object or as any of its components. Pixels; y is up.</summary>
public static class Placing
{
    /// <summary>Puts its middle at an offset from the parent's middle.</summary>
    public static T At<T>(this T widget, float x, float y) where T : IOwner => widget.At(Anchor.Centre, x, y);

    /// <summary>Puts its middle at an offset from an <see cref="Anchor"/>.</summary>
    public static T At<T>(this T widget, Vector2 anchor, float x, float y) where T : IOwner
    {
        var node = NodeOf(widget);
        (node.AnchorMin, node.AnchorMax, node.AnchoredPosition) = (anchor, anchor, new(x, y));
        return widget;
    }

    public static T Sized<T>(this T widget, float width, float height) where T : IOwner
    {
        NodeOf(widget).Size = new(width, height);
        return widget;
    }

    /// <summary>Fills the parent, less the margin.</summary>
    public static T Stretched<T>(this T widget, float margin = 0) where T : IOwner => widget.Inset(margin, margin, margin, margin);

    /// <summary>Fills the parent, less a margin of its own on each side.</summary>
    public static T Inset<T>(this T widget, float left = 0, float top = 0, float right = 0, float bottom = 0) where T : IOwner
    {
        var node = NodeOf(widget).Stretch();
        (node.OffsetMin, node.OffsetMax) = (new(left, bottom), new(-right, -top));
        return widget;
    }

    /// <summary>Anticlockwise.</summary>
    public static T Tilted<T>(this T widget, float degrees) where T : IOwner
    {
        ObjectOf(widget).LocalEuler = new(0, 0, degrees);
        return widget;
    }

    public static T Scaled<T>(this T widget, float factor) where T : IOwner
    {
        ObjectOf(widget).LocalScale = new(factor);
        return widget;
    }

    public static T Named<T>(this T widget, string name) where T : IOwner
    {
        ObjectOf(widget).Name = name;
        return widget;
    }

    /// <summary>Switched off until the rules show it.</summary>
    public static T Hidden<T>(this T widget) where T : IOwner
    {
        ObjectOf(widget).Active = false;
        return widget;
    }

    /// <summary>Adds a component, such as an <see cref="IdleMotion"/>, to the widget's object.</summary>
    public static T With<T>(this T widget, Component component) where T : IOwner
    {
        ObjectOf(widget).Add(component);
        return widget;
    }

    static SceneObject ObjectOf(IOwner widget) => widget as SceneObject ?? ((Component)widget).SceneObject;

    static RectNode NodeOf(IOwner widget) => ObjectOf(widget).GetOrAdd<RectNode>();
}
