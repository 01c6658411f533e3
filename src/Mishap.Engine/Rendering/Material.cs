namespace Mishap.Engine.Rendering;

/// <summary>What a renderer does to the paints of its mesh.</summary>
public sealed record Material
{
    /// <summary>The mesh as it was painted.</summary>
    public static readonly Material Plain = new();

    /// <summary>Multiplies the paints. With an alpha below 1 the mesh is see-through, like ice or glass.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>Covers the paints, as far as its alpha says, before the tint applies: grey for a dead doll, white for a flash.</summary>
    public Color Flat { get; init; } = Color.Clear;

    /// <summary>Light that the mesh gives off, added after the lighting.</summary>
    public Color Emission { get; init; } = Color.Black;
}
