namespace Mishap.Engine.UI;

/// <summary>Something that is drawn on a canvas: above its parents and its earlier siblings.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Its whole rectangle stops touches, however transparent it is, and hands them to the nearest control above it.</summary>
    public bool TakesTouches { get; set; }

    /// <summary>Adds its items, in the object's own space. It must change nothing and make no garbage.</summary>
    protected internal abstract void Draw(UiDrawList list);
}
