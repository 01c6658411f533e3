/*
 * Builds the laboratory's movable objects and particle effects on request. A prop method wraps a
 * model from the other half of the class in a new Prop, adds a box collider where one is wanted,
 * and sometimes an effect that shows while the prop is in use; Tool and Flask hold what similar
 * props share. An effect method puts one or more freshly set up ParticleEffects into a named
 * group. PipeAt stands apart as a pure function that turns a fraction of the pipe's length into a
 * point. Nothing here keeps state between calls, so the methods can be called in any order.
 */
using Mishap.Content.Props;
using Mishap.Content.Stages;
using Mishap.Engine.Particles;
using Mishap.Engine.Rendering;

namespace Mishap.Content.Stories;

/// <summary>What stands about in the laboratory: shapes and effects here, and models in the other half of the class.</summary>
static partial class LaboratoryProps
{
    /// <summary>
    /// These heights are shared with the colliders below: a box as tall as PedestalHeight is
    /// centred at half of it, 1.2, so it runs from y = 0 to 2.4. Changing one moves the collider,
    /// but the model must agree with it.
    /// </summary>
    public const float PedestalHeight = 2.4f, CoilHeight = 6.8f, BeamHeight = 7.2f, BenchHeight = 1.6f;
    public const float FunnelHeight = 4.7f, PadHeight = 0.4f;

    /// <summary>How far the mirror's glass is in front of its pivot.</summary>
    public const float MirrorNeck = 0.5f;

    /// <summary>
    /// Kept as raw numbers because Flask and Pouring take the brew as a uint and convert it
    /// themselves. Passing the same constant to both keeps a flask's bubbles and its stream in one
    /// colour.
    /// </summary>
    public const uint BlueBrew = 0x2FA8FF, GreenBrew = 0x52E03C;

    static readonly Color Antimatter = Color.Rgb(0xFF4FD8), Electric = Color.Rgb(0x7FE8FF);

    /// <summary>
    /// The first vector is the size of the box and the second its centre, so the prop's origin is
    /// at the foot of the pedestal.
    /// </summary>
    public static Prop Pedestal() =>
        new Prop(nameof(Pedestal), PedestalModel).Box(new(2, PedestalHeight, 3), new(0, PedestalHeight / 2, 0));

    /// <summary>Its origin is the middle of its ball.</summary>
    public static Prop Coil() => new(nameof(Coil), CoilModel);

    /// <summary>Its origin is its muzzle.</summary>
    public static Prop LaserGun() => new Prop("Laser", LaserModel).Showing(Glow(Color.Rgb(0xFF4F70)));

    public static Prop Mirror() => new Prop(nameof(Mirror), MirrorModel).Box(new(3, 0.6f, 1), new(0, 0.1f, 0));

    /// <summary>
    /// No centre is given here, unlike the props that stand on their origin, so the magnet is
    /// placed by its middle rather than its foot.
    /// </summary>
    public static Prop Magnet() => new Prop(nameof(Magnet), MagnetModel).Box(new(2, 2.2f, 0.7f));

    /// <summary>Each lies along x with its sharp end to the right, in the order of the hooks on the <see cref="ToolRack"/>.</summary>
    public static Prop[] Tools() =>
    [
        Tool("Saw", SawModel), Tool("Scissors", ScissorsModel), Tool("Syringe", SyringeModel), Tool("Scalpel", ScalpelModel),
    ];

    public static Prop Bench() => new Prop(nameof(Bench), BenchModel).Box(new(2.9f, BenchHeight, 1.6f), new(0, BenchHeight / 2, 0));

    public static Prop BlueFlask() => Flask("Blue flask", BlueFlaskModel, BlueBrew);

    public static Prop GreenFlask() => Flask("Green flask", GreenFlaskModel, GreenBrew);

    /// <summary>
    /// A height of 3.3 centred at 1.65 puts the bottom of the box at the origin, so the mixer can
    /// be placed at floor level.
    /// </summary>
    public static Prop Mixer() => new Prop(nameof(Mixer), MixerModel).Box(new(2.5f, 3.3f, 2), new(0, 1.65f, 0));

    public static Prop ShowerHead() => new("Shower", ShowerHeadModel);

    /// <summary>The way of the pipe from the mixer to the shower, in the stage's space, over 0 to 1. It loops twice.</summary>
    public static Vector3 PipeAt(float way)
    {
        // The way is split into a straight rise up to 0.25, a bend and two loops up to 0.9, and a
        // last bend down to 1. Each stretch ends where the next begins, so a changed number in one
        // must be matched in its neighbour or the pipe breaks. Nothing is clamped: a value outside
        // 0 to 1 runs on past the ends.
        const float Risen = 0.25f, Crossed = 0.9f;
        // Climbs straight up at x = -4.5, from y = 3 to y = 7; a way of 0.125 is halfway, at y =
        // 5.
        if (way < Risen) return new(-4.5f, float.Lerp(3, 7, way / Risen), -0.9f);
        if (way > Crossed)
        {
            // A quarter circle of radius 1. The angle grows from 0 to a quarter turn, so the point
            // goes from (2.3, 8.3, 0), where the loops end, to (3.3, 7.3, 0), where the pipe is
            // heading straight down.
            var (fall, reach) = float.SinCosPi((way - Crossed) / (1 - Crossed) / 2);
            return new(2.3f + fall, 7.3f + reach, 0);
        }

        float across = (way - Risen) / (Crossed - Risen);
        // The first tenth of the crossing is a quarter circle of radius 1.3 that turns the rise
        // towards the right: from (-4.5, 7, -0.9) to (-3.2, 8.3, -0.9), which is the first point
        // of the loops.
        if (across < 0.1f)
        {
            var (rise, left) = float.SinCosPi(5 * across);
            return new(-3.2f - 1.3f * left, 7 + 1.3f * rise, -0.9f);
        }

        float coiled = (across - 0.1f) / 0.9f;
        // SinCosPi counts in half turns, so 4 makes two full loops while x drifts from -3.2 to
        // 2.3. The depth comes forward from -0.9 to 0, and the extra swing in z keeps the strands
        // of a loop apart; its second sine is zero at both ends, so the joints still meet.
        var (sin, cos) = float.SinCosPi(4 * coiled);
        return new(float.Lerp(-3.2f, 2.3f, coiled) + 1.05f * sin, 7.6f + 0.7f * cos,
            0.9f * (coiled - 1) + 0.3f * sin * float.SinPi(coiled));
    }

    /// <summary>Shoots along y.</summary>
    public static ParticleEffect Bolts() => Effects.Group(nameof(Bolts), new ParticleEffect
    {
        Sprite = Effects.Arc, Duration = 1.5f, Rate = 40, Shape = EmitterShape.Cone(16), Speed = (22, 28), Lifetime = 0.3f,
        Size = (1, 1.5f), Angle = (0, 360), CollidesWith = StageLayers.Dolls,
    });

    /// <summary>What makes the beam hurt. It runs along y, hidden in the line that is drawn.</summary>
    public static ParticleEffect Heat() => Effects.Group(nameof(Heat), new ParticleEffect
    {
        Sprite = Effects.Dot, Loops = true, PlayOnEnable = true, FollowsObject = true, Rate = 20, Shape = EmitterShape.Cone(0), Speed = 30,
        Lifetime = 0.3f, Size = 0.3f, Colors = [Color.Rgb(0xFFC2CE)], CollidesWith = StageLayers.Dolls,
    });

    /// <summary>Rings that close in on a magnet or a coil.</summary>
    public static ParticleEffect Field() => Effects.Group(nameof(Field), new ParticleEffect
    {
        Sprite = Effects.Ring, Duration = 2, Rate = 6, Lifetime = 0.6f, Size = 6.5f, Colors = [Electric], SizeOverLife = [1, 0.7f, 0.2f],
        AlphaOverLife = [0, 0.8f, 0.6f], FollowsObject = true,
    });

    /// <summary>
    /// Loops from the moment it is enabled, so it has to be switched off by disabling or removing
    /// its object.
    /// </summary>
    public static ParticleEffect Aura() => Effects.Group(nameof(Aura), new ParticleEffect
    {
        Sprite = Effects.Spark, Loops = true, PlayOnEnable = true, Rate = 14, Shape = EmitterShape.Box(new(2.8f, 4.6f, 1.6f)),
        Speed = (0.5f, 1.2f), Lifetime = (0.6f, 1), Size = (0.3f, 0.65f), Colors = [Antimatter, Electric], SizeOverLife = Effects.Pop,
    });

    public static ParticleEffect Annihilation() => Effects.Group(nameof(Annihilation),
        Effects.Explosion(), Effects.Shockwave(17, Antimatter), Effects.Shockwave(13, Electric), Effects.Streaks(40, (14, 28), Antimatter));

    /// <summary>
    /// The wait of 0.25 leaves time for the flask to tip. At a rate of 60 for 0.8, about 48 drops
    /// are let out, and the last is gone at about 1.4, after delay, duration and lifetime.
    /// </summary>
    public static ParticleEffect Pouring(uint brew) => Effects.Group(nameof(Pouring), new ParticleEffect
    {
        Sprite = Effects.Dot, Delay = 0.25f, Duration = 0.8f, Rate = 60, Shape = EmitterShape.Sphere(0.08f), Gravity = 20, Lifetime = 0.33f,
        Size = (0.25f, 0.4f), Colors = [Color.Rgb(brew)], AlphaOverLife = Effects.Opaque,
    });

    /// <summary>Sprays along y.</summary>
    public static ParticleEffect IceShower() => Effects.Group(nameof(IceShower),
        new()
        {
            Sprite = Effects.Flake, Duration = 2.6f, Rate = 45, Shape = EmitterShape.Cone(16, 0.7f), Speed = (4, 7), Gravity = 6,
            Lifetime = 0.8f, Size = (0.3f, 0.65f), Spin = (-200, 200), CollidesWith = StageLayers.Dolls,
        },
        new()
        {
            Sprite = Effects.Dot, Duration = 2.6f, Rate = 90, Shape = EmitterShape.Cone(12, 0.7f), Speed = (7, 9), Gravity = 6,
            Lifetime = 0.6f, Size = (0.08f, 0.14f), Streak = 0.06f, Colors = [Electric, Color.White],
        });

    /// <summary>
    /// The tools share one box whatever their shape, so each fills the same space and is as easy to
    /// take hold of as the next.
    /// </summary>
    static Prop Tool(string name, Mesh model) => new Prop(name, model).Box(new(2.2f, 0.6f, 2.4f));

    /// <summary>
    /// The box is 1.7 tall about the origin, so its top is at 0.85, which is where the bubbles are
    /// let out. Change the two together, or the bubbles start inside the flask or above it.
    /// </summary>
    static Prop Flask(string name, Mesh model, uint brew) => new Prop(name, model).Box(new(1.1f, 1.7f, 1)).Showing(
        new ParticleEffect
        {
            Sprite = Effects.Dot, Loops = true, PlayOnEnable = true, Rate = 4, Shape = EmitterShape.Cone(15, 0.1f), Speed = (0.7f, 1.2f),
            Size = (0.15f, 0.3f), Colors = [Color.Rgb(brew)],
        },
        at: new(0, 0.85f, 0));

    /// <summary>
    /// A rate of 10 and a lifetime of 0.3 keep about three sprites alive at once. They overlap and
    /// add up, which gives a steady glow with a slight flicker.
    /// </summary>
    static ParticleEffect Glow(Color colour) => new()
    {
        Sprite = Effects.Glow, Loops = true, PlayOnEnable = true, Rate = 10, Lifetime = 0.3f, Size = (1.2f, 1.8f), Colors = [colour],
        Additive = true,
    };
}
