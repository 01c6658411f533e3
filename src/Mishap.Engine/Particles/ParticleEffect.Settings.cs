using Mishap.Engine.Rendering;

namespace Mishap.Engine.Particles;

// What is authored. Lengths are in the object's own units, times in seconds, angles in degrees.
public sealed partial class ParticleEffect
{
    static readonly EmitterShape Point = EmitterShape.Sphere();
    static readonly Color[] JustWhite = [Color.White];
    static readonly float[] Constant = [1];
    static readonly float[] FadingAtTheEnd = [1, 1, 1, 0];

    /// <summary>The picture of each particle. With neither a picture nor a mesh, it is a plain square.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>Makes each particle a lit, tumbling solid, such as a splinter. Solids cannot fade: shrink them. Not on canvases.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>Adds light to what lies behind. Against a bright sky that washes out, so keep it for glows. Not on canvases.</summary>
    public bool Additive { get; init; }

    /// <summary>Draws each particle as a streak along its flight, longer by the way that it covers in this time.</summary>
    public float Streak { get; init; }

    public bool PlayOnEnable { get; init; }
    public bool Loops { get; init; }

    /// <summary>Goes on through pauses and slow motion.</summary>
    public bool RealTime { get; init; }

    /// <summary>Live particles move with the object instead of staying behind in the world.</summary>
    public bool FollowsObject { get; init; }

    /// <summary>From <see cref="Play"/> to the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>How long one round of emission lasts.</summary>
    public float Duration { get; init; } = 1;

    /// <summary>Particles born at once at the start of each round.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born each second of a round.</summary>
    public float Rate { get; init; }

    public EmitterShape Shape { get; init; } = Point;
    public Between Lifetime { get; init; } = 1;
    public Between Speed { get; init; }
    public Between Size { get; init; } = 1;
    public Between Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Downward acceleration; negative for what rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed decays: at 1, about a third is left after a second.</summary>
    public float Drag { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = JustWhite;

    /// <summary>Factors of the size, spread evenly from birth to death.</summary>
    public IReadOnlyList<float> SizeOverLife { get; init; } = Constant;

    /// <summary>Tints, spread evenly from birth to death.</summary>
    public IReadOnlyList<Color> ColorOverLife { get; init; } = JustWhite;

    /// <summary>Opacities, spread evenly from birth to death.</summary>
    public IReadOnlyList<float> AlphaOverLife { get; init; } = FadingAtTheEnd;
}
