/*
 * Supplies the building site's props, its shared measurements and the path of the firing cable. A
 * factory method makes a new Prop for each call and gives it simple collision shapes, mostly sized
 * by the same constants as the models. Shears and Steamroller add separate pieces that can move by
 * themselves. RollerFront is a bare collider that marks the dangerous part of the roller, and
 * CablePath serves both the cable's mesh and the spark that runs along it.
 */
using Mishap.Content.Props;
using Mishap.Content.Stages;
using Mishap.Engine.Particles;
using Mishap.Engine.Physics;

namespace Mishap.Content.Stories;

/// <summary>The tools and machines of the building site: each prop's shapes here, and its model in the other half of the class.</summary>
static partial class BuildingSiteProps
{
    public const float JibHeight = 8.35f, DrumHeight = 2, BeamHeight = 1.4f, BeamReach = 1.6f;
    public const float DetonatorHeight = 1.9f, CrateHeight = 2.6f;

    const float ConeHeight = 4.7f;

    public static Prop Piano() => new Prop(nameof(Piano), PianoModel).Box(new(3, 2, 1.8f));

    /// <summary>They snip at the air all the time.</summary>
    public static Prop Shears()
    {
        var shears = new Prop(nameof(Shears), null).Box(new(2.6f, 1.9f, 0.5f));
        foreach (float flip in (float[])[0, 180])
        {
            var half = shears.AddPiece("Blade", ShearModel, new(0, 0, flip == 0 ? 0.05f : -0.05f));
            // The tilt of 17 is applied first and the flip after it, so the second blade points 17
            // degrees down where the first points up, and they open by 34. The small offsets in
            // depth let them pass each other.
            half.LocalRotation = Geometry.Euler(flip, 0, 0) * Geometry.Euler(0, 0, 17);
            half.LocalScale = new(1.2f);
            half.Rock(degrees: 12, period: 0.9f);
        }

        return shears;
    }

    public static Prop OilDrum() => new Prop("Oil drum", DrumModel).Drum(0.85f, DrumHeight, new(0, DrumHeight / 2, 0));

    public static Prop Hammer() => new Prop(nameof(Hammer), HammerModel)
        .Box(new(1.2f, 2, 2.4f), new(-0.7f, 0, 0))
        .Rod(new(0, 0.1f, 0), new(1.5f, 0.1f, 0), 0.2f);

    public static Prop Cement() => new(nameof(Cement), WetCement);

    public static ParticleEffect CementDrips() => new()
    {
        Sprite = Effects.Drop, Loops = true, PlayOnEnable = true, Rate = 1.5f, Gravity = 10, Lifetime = 1.05f, Size = (0.3f, 0.4f),
        Colors = [Color.Rgb(0xA4ADBF)], AlphaOverLife = Effects.Opaque,
    };

    public static Prop Steamroller(out SceneObject drum)
    {
        var roller = new Prop(nameof(Steamroller), RollerModel).Box(new(2, 3.2f, 2.2f), new(-0.6f, 1.6f, 0));
        // The drum is a piece of its own and is handed back through the out parameter, so that the
        // caller can turn it while the body stays level.
        drum = roller.AddPiece("Drum", RollerDrumModel, new(0.75f, 0.92f, 0));
        return roller.Showing(Effects.Smoke(), new(0.35f, 3.4f, 0), scale: 0.7f);
    }

    public static Collider RollerFront() => new BoxCollider { Size = new(1.3f, 2.2f, 4), Center = new(1, 1.15f, 0) };

    public static Prop Detonator() =>
        new Prop(nameof(Detonator), DetonatorModel).Box(new(1.7f, DetonatorHeight, 1.3f), new(0, DetonatorHeight / 2, 0));

    public static Prop Plunger() => new Prop(nameof(Plunger), PlungerModel).Box(new(2.2f, 0.5f, 0.5f));

    public static Prop Dynamite() => new Prop(nameof(Dynamite), CrateModel).Box(new(3.1f, CrateHeight, 1.5f));

    /// <summary>From the detonator, at 0, round five loops to the crate, at 1.</summary>
    public static Vector3 CablePath(float along)
    {
        const int Loops = 5;
        // The loops grow out of nothing, so that the cable starts and ends exactly at its two end
        // points. At 0.1 the curl is about 0.24, and from about 0.2 to 0.8 it is held at 0.85.
        float arch = float.SinPi(along), curl = 0.85f * MathF.Min(1, 3 * arch * arch);
        var (sin, cos) = float.SinCosPi(2 * Loops * along);
        float x = float.Lerp(-2.9f, 1.4f, along) + curl * sin;
        // A negative number raised to 1.2 gives NaN, so Abs guards against a sine that falls just
        // below zero at the ends. The sideways term in z keeps a loop from running through itself
        // where it crosses.
        return new(x, 0.5f + 6.2f * MathF.Pow(MathF.Abs(arch), 1.2f) - curl * cos, -0.5f + 0.15f * sin);
    }

    public static Prop WreckingBall() => new Prop("Wrecking ball", WreckingBallModel).Ball(1.1f);

    public static Prop GiantCone() => new Prop(nameof(Cone), BigConeModel).Drum(0.6f, ConeHeight);
}
