namespace Mishap.Engine.Rendering;

/// <summary>Draws an unlit picture in the world, centred on its object.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Listed<SpriteRenderer>
{
    public Sprite? Sprite { get; set; } = sprite;
    public Color Color { get; set; } = Color.White;

    /// <summary>In the object's own units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>When false, the picture lies in the object's xy plane.</summary>
    public bool FacesCamera { get; set; } = true;

    /// <summary>Adds light to what lies behind, as a glow does.</summary>
    public bool Additive { get; set; }

    /// <summary>Shows through whatever stands in front of it.</summary>
    public bool OnTop { get; set; }
}
