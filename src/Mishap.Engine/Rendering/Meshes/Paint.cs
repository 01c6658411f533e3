namespace Mishap.Engine.Rendering;

/// <summary>The finish of a shape in a mesh. A bare 0xRRGGBB converts to a satin paint.</summary>
/// <param name="Gloss">From 0, matt, to 1, polished.</param>
/// <param name="Grain">How strongly wood grain shows, from 0 to 1.</param>
/// <param name="Lit">Below 1 the lighting fades out, for clouds, eyes and lamps.</param>
public readonly record struct Paint(uint Rgb, float Gloss = 0.35f, float Grain = 0, float Lit = 1)
{
    public Color Color => Color.Rgb(Rgb);

    public static implicit operator Paint(uint rgb) => new(rgb);

    public static Paint Matt(uint rgb) => new(rgb, Gloss: 0.08f);

    public static Paint Shiny(uint rgb) => new(rgb, Gloss: 1);

    public static Paint Wood(uint rgb) => new(rgb, Grain: 0.7f);

    public static Paint Unlit(uint rgb) => new(rgb, Gloss: 0, Lit: 0);
}
