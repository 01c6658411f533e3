using Mishap.Engine.Rendering;

namespace Mishap.Content.Props.Scenery;

public enum GroundPattern { Plain, Stripes, Checks, Planks, Rings }

/// <summary>The theme of an <see cref="Island"/>. The defaults are a lawn on brown earth.</summary>
public sealed record IslandLook
{
    public Paint Top { get; init; } = Paint.Matt(0x86D63F);
    public GroundPattern Pattern { get; init; }

    /// <summary>The second paint of the pattern.</summary>
    public Paint Accent { get; init; } = Paint.Matt(0x7BCD3A);

    /// <summary>The width of one stripe, check, plank or ring.</summary>
    public float PatternSize { get; init; } = 1.4f;

    /// <summary>The lip that hangs over the edge. None takes the paint of the top.</summary>
    public Paint? Lip { get; init; }

    /// <summary>How much the lip waves: 0 for a kerb, 1 for turf, 2 for icing or snow.</summary>
    public float Drip { get; init; } = 1;

    /// <summary>The uppermost layer of the underside. Those below it are darker.</summary>
    public Paint Earth { get; init; } = Paint.Matt(0xD9924F);

    /// <summary>The stones or studs in the underside.</summary>
    public Paint Pebbles { get; init; } = new(0xF3C48C, Gloss: 0.2f);
}
