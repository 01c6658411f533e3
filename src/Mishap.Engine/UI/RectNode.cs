namespace Mishap.Engine.UI;

/// <summary>
/// An object's rectangle, hung on that of its parent; y is up. The object's position is the pivot, so on a screen canvas
/// <see cref="SceneObject.Position"/> is in screen pixels, and may be set. An object has one: a second replaces the first.
/// </summary>
public sealed class RectNode : Component
{
    public static readonly Vector2 Middle = new(0.5f);

    Vector2 _anchorPoint;
    Vector2? _positionBeforeAdded;

    /// <summary>In shares of the parent's rectangle. Where it differs from <see cref="AnchorMax"/>, the rectangle stretches.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>In shares of the own rectangle: the point that is placed, and about which it turns and scales.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>Added to the span between the anchors; so simply the size, unless the rectangle stretches.</summary>
    public Vector2 Size { get; set => Change(ref field, value); } = new(100);

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => IsAdded ? SceneObject.LocalPosition.AsVector2() - _anchorPoint : _positionBeforeAdded ?? default;
        set
        {
            if (!IsAdded) _positionBeforeAdded = value;
            else if (value != AnchoredPosition) SceneObject.LocalPosition = new(_anchorPoint + value, SceneObject.LocalPosition.Z);
        }
    }

    /// <summary>The bottom left corner's offset from <see cref="AnchorMin"/>. Setting it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - Size * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner's offset from <see cref="AnchorMax"/>. Setting it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + Size;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The resulting rectangle in the object's own space, where the pivot is the origin.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>The upright box around the rectangle; in screen pixels on a screen canvas.</summary>
    public Rect WorldBounds
    {
        get
        {
            Vector2 a = Corner(0, 0), b = Corner(1, 0), c = Corner(0, 1), d = Corner(1, 1);
            return new(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        }
    }

    bool IsAdded => SceneObject is not null;

    /// <summary>Fills the parent, less a margin on every side.</summary>
    public RectNode Stretch(float margin = 0)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new(margin), new(-margin));
        return this;
    }

    public Vector2 ToLocal(Vector2 screenPoint) => SceneObject.ToLocal(new(screenPoint, SceneObject.Position.Z)).AsVector2();

    public bool Contains(Vector2 screenPoint) =>
        SceneObject.WorldScale is { X: not 0, Y: not 0 } && Bounds.Contains(ToLocal(screenPoint));

    internal override void OnAdded()
    {
        if (SceneObject.RectNode is { } former) SceneObject.Remove(former);
        var position = _positionBeforeAdded ?? SceneObject.RectNode?.AnchoredPosition ?? AnchoredPosition;
        SceneObject.RectNode = this;
        Refit();
        AnchoredPosition = position;
    }

    /// <summary>Follows the parent's rectangle, and takes the children along.</summary>
    internal void Refit()
    {
        if (!IsAdded) return;
        var frame = SceneObject.Parent?.RectNode?.Bounds ?? (SceneObject.Get<Canvas>() is { IsInWorld: false } ? Screen.Bounds : default);
        var anchors = new Rect(frame.At(AnchorMin), frame.At(AnchorMax));
        var position = AnchoredPosition;
        _anchorPoint = anchors.At(Pivot);
        AnchoredPosition = position;

        var size = anchors.Size + Size;
        var bounds = new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
        if (bounds == Bounds) return;
        Bounds = bounds;
        for (int i = 0; i < SceneObject.Children.Count; i++) SceneObject.Children[i].RectNode?.Refit();
    }

    Vector2 Corner(float x, float y) => SceneObject.ToWorld(new(Bounds.At(new(x, y)), 0)).AsVector2();

    void SetOffsets(Vector2 min, Vector2 max)
    {
        Size = max - min;
        AnchoredPosition = min + Size * Pivot;
    }

    void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value) return;
        setting = value;
        Refit();
    }
}
