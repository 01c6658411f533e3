/*
 * Turns the funfair's meshes into props by adding the colliders, moving pieces and effects that a
 * stage works with. Each factory makes a new prop, and the stage then decides whether it is loose,
 * draggable or lethal. Colliders are measured from the model's origin, which may be its foot, its
 * middle or the centre of a ring, so a mesh and its factory have to change together.
 */
using Mishap.Content.Props;
using Mishap.Content.Stages;
using Mishap.Engine.Particles;
using Mishap.Engine.Physics;

namespace Mishap.Content.Stories;

/// <summary>The attractions of the funfair: each prop's shapes here, and its model in the other half of the class.</summary>
static partial class FunfairProps
{
    /// <summary>The wire hangs in front of a doll, so that balloons held over the doll's head rise behind it.</summary>
    public const float WireDepth = 1.2f;

    public const float LightsHeight = 6, WheelHeight = 4.9f, PodiumHeight = 2.2f, BowlHeight = 3;
    public const float TowerHeight = 6.8f, PadHeight = 1.1f, BarrelLength = 3.5f, HoopHeight = 6.9f;
    public const uint Pink = 0xFF9ED6;

    /// <summary>
    /// Measured from the balloons' origin. The strings meet here, and the stage subtracts it to
    /// bring the knot to the clown's hand.
    /// </summary>
    public static readonly Vector3 BalloonKnot = new(0, -1.5f, 0);

    const float HoopRadius = 1.55f, HoopYaw = -42;
    const int Wicks = 9;

    public static Prop Balloons()
    {
        var balloons = new Prop(nameof(Balloons), BalloonsModel).Ball(1.3f, new(0, 0.2f, 0));
        balloons.Model.Rock(degrees: 3, period: 2.6f);
        return balloons;
    }

    /// <summary>One socket has lost its bulb, and spits.</summary>
    public static Prop StringOfLights() =>
        new Prop("Lights", LightsModel).Showing(Effects.Sparks(lasting: true), new(1.6f, LightsHeight, WireDepth - 0.1f), 0.7f);

    /// <summary>
    /// Spans heights 5.8 to 6.4 and 2.5 to each side in depth, so a hand is caught although the
    /// visible wire hangs in front of the doll.
    /// </summary>
    public static Collider LiveWire() => new BoxCollider { Size = new(10, 0.6f, 5), Center = new(0, LightsHeight + 0.1f, 0) };

    public static Prop ThrowersWheel() => new("Wheel", WheelModel);

    public static Prop Dart() => new Prop(nameof(Dart), DartModel).Box(new(2.3f, 1.1f, 1.6f));

    /// <summary>
    /// The model tapers from 1.05 to 0.85, and the drum takes the mean.
    /// </summary>
    public static Prop Podium() => new Prop(nameof(Podium), PodiumModel).Drum(0.95f, PodiumHeight, new(0, PodiumHeight / 2, 0));

    public static Prop FlossMachine(out SceneObject swirl)
    {
        var machine = new Prop("Floss machine", FlossMachineModel);
        swirl = machine.AddPiece("Swirl", SwirlModel, new(0, BowlHeight, 0));
        swirl.Spin(new(0, 260, 0));
        // The box ends at a height of 2, below the bowl's floor at 2.5, so it does not block the
        // way into the bowl.
        return machine.Box(new(3.2f, 2, 3), new(0, 1, 0));
    }

    public static Prop StrikerPad() => new Prop("Pad", PadModel).Drum(0.95f, PadHeight, new(0, PadHeight / 2, 0));

    public static Prop Mallet() =>
        new Prop(nameof(Mallet), MalletModel).Box(new(1.7f, 1.3f, 1.3f)).Rod(Vector3.Zero, new(0, 2.6f, 0), 0.2f);

    /// <summary>
    /// Half of 1.36 is 0.68, the depth of the bell's lip below its origin, so the bell stands on
    /// its lip.
    /// </summary>
    public static Prop Bell() => new Prop(nameof(Bell), BellModel).Box(new(1.8f, 1.36f, 2));

    public static Prop Barrel() => new(nameof(Barrel), BarrelModel);

    public static Prop Carriage() => new(nameof(Carriage), CarriageModel);

    public static Prop Cord() => new Prop(nameof(Cord), CordModel).Ball(0.5f);

    /// <param name="flames">Unlit until they are played.</param>
    public static Prop Hoop(out ParticleEffect flames)
    {
        var hoop = new Prop(nameof(Hoop), HoopModel);
        flames = new ParticleEffect().On(hoop);
        for (int wick = 0; wick < Wicks; wick++)
        {
            // Wick 1 is at 40 degrees, as in HoopModel, and the same yaw is applied, which sets
            // each flame on its red band. All hang from one parent effect, so the stage plays them
            // with a single call.
            var (sin, cos) = float.SinCosPi(2f * wick / Wicks);
            var place = Vector3.Transform(new Vector3(cos, sin, 0) * HoopRadius, Geometry.Euler(0, HoopYaw, 0));
            Effects.Flame(lasting: false).On(flames.SceneObject, place, scale: 0.62f);
        }

        return hoop;
    }

    /// <summary>
    /// About half the hoop's radius of 1.55, so touching the ring itself does not count.
    /// </summary>
    public static Collider HoopMiddle() => new SphereCollider { Radius = 0.8f };
}
