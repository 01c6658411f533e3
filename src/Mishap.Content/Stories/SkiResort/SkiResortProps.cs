/*
 * Turns the models of the other half into props by giving them colliders, hinges and effects, and
 * describes the particle effects that go with them. Each factory call makes a new prop, while the
 * meshes are shared between calls. Collider sizes are written by hand to suit the models, except
 * where a shared constant or point ties the two together, so a change to a model usually needs one
 * here.
 */
using Mishap.Content.Props;
using Mishap.Content.Stages;
using Mishap.Engine.Particles;

namespace Mishap.Content.Stories;

/// <summary>What stands about in the ski resort: each prop's shapes here, and its model in the other half of the class.</summary>
static partial class SkiResortProps
{
    /// <summary>
    /// Measures that the models are also built from; changing one alters the drawn shape as well as
    /// anything placed by it.
    /// </summary>
    public const float HillHeight = 5.4f, SnowballRadius = 0.45f, CableHeight = 8.7f, EavesHeight = 7.8f, SocketHeight = 3.6f;

    /// <summary>From the chair's footrest to the cable.</summary>
    public static readonly Vector3 ChairHanger = new(0, 2.7f, -0.6f);

    const float BrakeLength = 1.75f;

    // Where the hill's slope begins, eases off and ends.
    static readonly Vector2 Brow = new(-3.3f, HillHeight), Knee = new(0, 0.95f), Foot = new(1.5f, 0.05f);

    /// <summary>
    /// A box 8 high has its centre at 4, so that it starts at the ground. It is far deeper than the
    /// post looks.
    /// </summary>
    public static Prop LampPost() => new Prop("Lamp post", LampPostModel).Box(new(0.9f, 8, 4), new(0, 4, 0))
        .Showing(Effects.FrostMist(), new(0, 4, -0.5f), 0.8f);

    /// <summary>
    /// Three slabs on the points that the model's snow blankets use, so things slide along the
    /// visible snow.
    /// </summary>
    public static Prop Hill() => new Prop(nameof(Hill), HillModel).Slope(new(-5, HillHeight), Brow).Slope(Brow, Knee).Slope(Knee, Foot);

    public static Prop Snowball() => new Prop(nameof(Snowball), SnowballModel).Ball(SnowballRadius);

    public static Prop Chair() => new(nameof(Chair), ChairModel);

    /// <summary>A lever, held by its knob.</summary>
    public static Prop Brake() =>
        new Prop(nameof(Brake), BrakeModel).Ball(0.45f).Weightless().Hinged(new(0, -BrakeLength, 0), min: -70, max: 30);

    public static Prop IceHole() => new Prop("Ice hole", IceHoleModel).Box(new(3, 0.2f, 4));

    /// <summary>Held by its mouthpiece.</summary>
    public static Prop Alphorn() => new Prop(nameof(Alphorn), AlphornModel).Box(new(4.4f, 1.5f, 0.8f), new(-2.2f, -0.55f, 0));

    public static Prop GiantIcicle() => new Prop("Icicle", GiantIcicleModel).Box(new(0.8f, 2.7f, 3), new(0, -0.1f, 0));

    /// <summary>
    /// The box runs from about 0 to 0.86 in height, with its middle at z = -0.15, near that of the
    /// runners.
    /// </summary>
    public static Prop Sledge() => new Prop(nameof(Sledge), SledgeModel).Box(new(3, 0.85f, 0.9f), new(0, 0.43f, -0.15f));

    public static Prop Heater() => new Prop(nameof(Heater), HeaterModel).Box(new(1.8f, 1.7f, 0.9f));

    public static Prop Plug() => new Prop(nameof(Plug), PlugModel).Box(new(0.9f, 0.75f, 0.6f));

    /// <summary>Rings of sound, which leave along y.</summary>
    public static ParticleEffect Blare() => new()
    {
        Sprite = Effects.Ring, Rate = 7, Duration = 1.3f, Shape = EmitterShape.Cone(4), Speed = 4, Lifetime = 0.9f, Size = 4,
        Colors = [Color.Rgb(0xFFE14D)], SizeOverLife = [0.25f, 1],
    };

    /// <summary>
    /// Neither loops nor plays on enabling, unlike HeatHaze, so a caller has to start it.
    /// </summary>
    public static ParticleEffect Drips() => new()
    {
        Sprite = Effects.Drop, Rate = 16, Duration = 1.3f, Shape = EmitterShape.Sphere(0.5f), Gravity = 14, Lifetime = 0.6f,
        Size = (0.25f, 0.4f), Colors = [Color.Rgb(0x5CC4FF)], AlphaOverLife = Effects.Opaque,
    };

    public static ParticleEffect HeatHaze() => new()
    {
        Sprite = Effects.Glow, Loops = true, PlayOnEnable = true, Rate = 12, Shape = EmitterShape.Cone(20, 0.7f), Speed = (1, 2),
        Lifetime = 0.8f, Size = (0.5f, 0.9f), Colors = [Color.Rgb(0xFF8A1F), Color.Rgb(0xFFC23A)], SizeOverLife = Effects.Pop,
    };

    /// <summary>
    /// The last size is 0, so the puffs go by shrinking rather than by fading.
    /// </summary>
    public static ParticleEffect Avalanche() => new()
    {
        Sprite = Effects.Puff, Rate = 90, Duration = 1, Shape = EmitterShape.Box(new(3.6f, 1, 1)), Speed = (-7, -3), Gravity = 9,
        Lifetime = (0.8f, 1), Size = (1.5f, 2.6f), Angle = (0, 360), Spin = (-90, 90), SizeOverLife = [0.5f, 1, 1.1f, 1.2f, 1.2f, 0],
        AlphaOverLife = Effects.Opaque,
    };

    /// <summary>A thick slab whose upper side runs between the two points.</summary>
    static Prop Slope(this Prop prop, Vector2 from, Vector2 to)
    {
        // The normal points down when the points run from left to right, and half the thickness
        // along it leaves the slab's upper face on the line. From (-5, 5.4) to (-3.3, 5.4) the box
        // is 1.7 long, centred on (-4.15, 4.9), at 0 degrees; from Brow to Knee it is about 5.5
        // long and turned by -53.
        const float Thickness = 1;
        var along = to - from;
        var centre = (from + to) / 2 + Vector2.Normalize(new(along.Y, -along.X)) * Thickness / 2;
        return prop.Box(new(along.Length(), Thickness, 2.6f), new(centre, 0), float.RadiansToDegrees(MathF.Atan2(along.Y, along.X)));
    }
}
