using Mishap.Engine.UI;

namespace Mishap.Game;

/// <summary>Spreads milestones evenly over a bar, from its left end. For whoever lays a scene out; nothing runs by itself.</summary>
public sealed class MilestoneLayout : Component
{
    /// <summary>The bar; the own rectangle when not set.</summary>
    internal RectNode? parentRect;

    internal RectNode?[] milestones = [];

    /// <summary>Pixels by which the row is longer than the bar, counted twice.</summary>
    internal float _padding;

    public void GetAllChildren()
    {
        parentRect ??= SceneObject.Get<RectNode>();
        if (parentRect is null)
        {
            Log.Warning("Parent RectTransform is not set.");
            return;
        }

        milestones = [.. parentRect.SceneObject.Children.Select(child => child.Get<RectNode>())];
        DistributeMilestones();
    }

    /// <summary>Those that are too wide for their share are made smaller.</summary>
    public void DistributeMilestones()
    {
        if (parentRect is null || milestones.Length == 0) return;
        float span = parentRect.Bounds.Width + 2 * _padding, slot = span / milestones.Length;
        int gaps = Math.Max(1, milestones.Length - 1);
        for (int i = 0; i < milestones.Length; i++)
        {
            if (milestones[i] is not { } milestone) continue;
            milestone.AnchoredPosition = milestone.AnchoredPosition with { X = span * i / gaps };
            if (milestone.Size.X > slot) milestone.Size *= slot / milestone.Size.X;
        }
    }
}
