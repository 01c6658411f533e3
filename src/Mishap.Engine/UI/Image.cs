namespace Mishap.Engine.UI;

/// <summary>A sprite tinted by the colour, or without one a plain rectangle of it.</summary>
public sealed class Image : Graphic
{
    public Image() => TakesTouches = true;

    public Sprite? Sprite { get; set; }
    public SpriteFit Fit { get; set; }

    /// <summary>How large the corners of a sliced sprite are drawn; 1 is as authored.</summary>
    public float SliceScale { get; set; } = 1;

    /// <summary>The share of the width that shows, from the left. A sliced sprite narrows to a dot; any other is cut off.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    protected internal override void Draw(UiDrawList list)
    {
        var filled = new Vector2(FillAmount, 1);
        var area = Node.Bounds with { Max = Node.Bounds.At(filled) };
        if (Fit == SpriteFit.Sliced && FillAmount < 1) area = Rect.Around(area.Centre, new(area.Width, MathF.Min(area.Width, area.Height)));
        var fit = Fit == SpriteFit.Contain && FillAmount < 1 ? SpriteFit.Stretch : Fit;
        var source = fit == SpriteFit.Stretch ? new Rect(Vector2.Zero, filled) : Rect.Unit;
        if (!area.IsEmpty) list.Add(new UiItem { Sprite = Sprite, Fit = fit, SliceScale = SliceScale, Source = source }, area, Color);
    }
}
