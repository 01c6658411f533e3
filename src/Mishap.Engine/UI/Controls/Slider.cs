namespace Mishap.Engine.UI;

/// <summary>A value along its rectangle, from left to right. One that is not interactable is a progress bar.</summary>
public sealed class Slider : Control
{
    public float Min { get; set { field = value; Show(); } }
    public float Max { get; set { field = value; Show(); } } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>Gets the value as its fill amount.</summary>
    public Image? Fill { get; set { field = value; Show(); } }

    /// <summary>Is anchored at the value's share of its parent's width.</summary>
    public RectNode? Handle { get; set { field = value; Show(); } }

    /// <summary>Raised for every change, by finger or by code.</summary>
    public Action<float>? Changed { get; set; }

    /// <summary>Kept within the range, which must therefore be set first.</summary>
    public float Value
    {
        get => Limit(field);
        set
        {
            if (float.IsNaN(value) || Limit(value) == Value) return;
            field = Limit(value);
            Show();
            Guard.Run(Changed, field);
        }
    }

    internal override bool FollowsDrags => true;

    internal override void OnPress(Vector2 screenPoint) => OnDrag(screenPoint);

    internal override void OnDrag(Vector2 screenPoint) =>
        Value = float.Lerp(Min, Max, (Node.ToLocal(screenPoint).X - Node.Bounds.Min.X) / Node.Bounds.Width);

    float Limit(float value) => MathF.Max(Min, MathF.Min(Max, WholeNumbers ? MathF.Round(value) : value));

    void Show()
    {
        float share = Max > Min ? (Value - Min) / (Max - Min) : 0;
        Fill?.FillAmount = share;
        Handle?.AnchorMin = Handle.AnchorMin with { X = share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = share };
    }
}
