namespace Mishap.Engine.UI;

public enum SpriteFit
{
    Stretch,

    /// <summary>The sprite's four quarters keep their shape in the corners, and its middle row and column stretch between them.</summary>
    Sliced,

    /// <summary>As large as fits without changing its shape, in the middle of the area.</summary>
    Contain,
}

/// <summary>One thing to draw: a label, else a sprite, else a plain rectangle.</summary>
public readonly record struct UiItem
{
    public Label? Label { get; init; }
    public Sprite? Sprite { get; init; }
    public SpriteFit Fit { get; init; }

    /// <summary>The size of a sliced sprite's quarters against the authored one. They never exceed half of the area.</summary>
    public float SliceScale { get; init; }

    /// <summary>The piece of a stretched sprite that shows, in shares of it from its bottom left.</summary>
    public Rect Source { get; init; }

    /// <summary>Where it is drawn, before <see cref="Transform"/>; y is up.</summary>
    public Rect Area { get; init; }

    /// <summary>To screen pixels (ignore z), or to the world for an item of a canvas that stands there.</summary>
    public Matrix4x4 Transform { get; init; }

    /// <summary>Straight alpha, faded by the canvas groups. For a label it is the fill, and its alpha holds for the outline too.</summary>
    public Color Tint { get; init; }

    /// <summary>In screen pixels; <see cref="Screen.Bounds"/> when nothing clips it.</summary>
    public Rect Clip { get; init; }
}
