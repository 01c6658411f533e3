using Mishap.Engine.Particles;

namespace Mishap.Engine.UI;

/// <summary>Something that is drawn on a canvas: above its parents and its earlier siblings.</summary>
public abstract class Graphic : UiComponent
{
    /// <summary>An alpha below one step of a colour channel's 255 leaves the screen as it was.</summary>
    const float Faint = 1 / 255f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Its whole rectangle stops touches, however transparent it is, and hands them to the nearest control above it.</summary>
    public bool TakesTouches { get; set; }

    /// <summary>
    /// The graphics that are drawn now, covered or not, back to front: those that run on a running canvas, are not faded to
    /// nothing, and have at least a pixel's width and height of their rectangle on the screen and within their clip areas.
    /// Drawing and touching reckon from the same order.
    /// </summary>
    public static List<Graphic> Drawn()
    {
        List<Graphic> drawn = [];
        foreach (var placed in App.Current.State<GraphicOrder>().Collect())
        {
            if (placed.Alpha * placed.Graphic.Color.A >= Faint && IsInView(placed)) drawn.Add(placed.Graphic);
        }

        return drawn;
    }

    /// <summary>Adds its items, in the object's own space. It must change nothing and make no garbage.</summary>
    protected internal abstract void Draw(UiDrawList list);

    // Particles fly where they will, and each effect keeps its own to the screen.
    static bool IsInView(PlacedGraphic placed)
    {
        if (placed.Graphic is ParticleGraphic) return true;
        if (OnScreen(placed.Graphic, placed.IsInWorld) is not { } area) return false;
        var seen = area.Intersect(placed.Clip);
        return seen.Width >= 1 && seen.Height >= 1;
    }

    /// <summary>In screen pixels; none for one in the world without a camera that sees it from the front.</summary>
    static Rect? OnScreen(Graphic graphic, bool isInWorld)
    {
        if (!isInWorld) return graphic.Node.WorldBounds;
        if (Camera.Main is not { } camera) return null;
        var (bounds, node) = (graphic.Node.Bounds, graphic.SceneObject);
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var corner in (Vector2[])[bounds.Min, bounds.Max, new(bounds.Min.X, bounds.Max.Y), new(bounds.Max.X, bounds.Min.Y)])
        {
            var point = camera.WorldToScreen(node.ToWorld(new(corner, 0)));
            if (point.Z <= 0) return null;
            (min, max) = (Vector2.Min(min, point.AsVector2()), Vector2.Max(max, point.AsVector2()));
        }

        return new Rect(min, max);
    }
}
