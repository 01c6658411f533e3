/*
 * Walks down from the outermost running canvases, passing each child a copy of the state inherited
 * so far, and records the running graphics. Sorting by order, then by visit, puts later ones on
 * top. UiDrawList reads the result forwards to draw, EventSystem backwards to find what a touch
 * hits.
 */
using System.Runtime.InteropServices;

namespace Mishap.Engine.UI;

/// <summary>A graphic with all that it inherits from the objects above it.</summary>
readonly record struct PlacedGraphic(Graphic Graphic, int Order, int Sequence, float Alpha, Rect Clip, bool BlocksTouches, bool IsInWorld)
    : IComparable<PlacedGraphic>
{
    public int CompareTo(PlacedGraphic other) => (Order, Sequence).CompareTo((other.Order, other.Sequence));
}

/// <summary>Puts the running graphics in order, back to front. Drawing and touching share it, so they always agree.</summary>
sealed class GraphicOrder
{
    readonly List<PlacedGraphic> _graphics = [];

    /// <summary>Valid until the next call.</summary>
    public ReadOnlySpan<PlacedGraphic> Collect()
    {
        _graphics.Clear();
        foreach (var canvas in Canvas.Running)
        {
            // The walk from the outer canvas reaches a nested one; starting here too would list
            // its graphics twice.
            if (canvas.SceneObject.Parent?.GetInParents<Canvas>() is not null) continue;
            var plain = new PlacedGraphic { Alpha = 1, Clip = Screen.Bounds, BlocksTouches = true, IsInWorld = canvas.IsInWorld };
            Visit(canvas.SceneObject, plain);
        }

        _graphics.Sort();
        return CollectionsMarshal.AsSpan(_graphics);
    }

    void Visit(SceneObject node, PlacedGraphic state)
    {
        if (!node.IsActiveInScene || node.IsDestroyed) return;
        // State is gathered before any graphic is recorded, so a group listed after an image still
        // fades it.
        for (int i = 0; i < node.Components.Count; i++)
        {
            // A stopped canvas hides its whole branch.
            if (node.Components[i] is Canvas { IsRunning: false }) return;
            if (node.Components[i].IsRunning) state = Inherit(state, node.Components[i]);
        }

        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic { IsRunning: true } graphic) continue;
            // The sort is unstable, so the sequence must settle equal orders.
            _graphics.Add(state with { Graphic = graphic, Sequence = _graphics.Count });
        }

        for (int i = 0; i < node.Children.Count; i++) Visit(node.Children[i], state);
    }

    /// <summary>
    /// Alphas multiply, 0.5 within 0.5 giving 0.25, while a nested canvas's nonzero order replaces
    /// the outer one.
    /// </summary>
    static PlacedGraphic Inherit(PlacedGraphic state, Component component) => component switch
    {
        Canvas { SortingOrder: not 0 } canvas => state with { Order = canvas.SortingOrder },
        CanvasGroup group => state with { Alpha = state.Alpha * group.Alpha, BlocksTouches = state.BlocksTouches && group.BlocksTouches },
        ClipArea area when !state.IsInWorld => state with { Clip = state.Clip.Intersect(area.Node.WorldBounds) },
        _ => state,
    };
}
