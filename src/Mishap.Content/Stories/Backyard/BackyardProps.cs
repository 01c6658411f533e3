/*
 * Builds the backyard's props, colliders and scenery meshes. A factory method such as Cactus makes
 * a new Prop from a name and a model, then chains simple collision shapes onto it in the prop's
 * own coordinates. PoolWater and GrillGrate return bare colliders instead, to be placed apart from
 * their props. The meshes are static properties, made once and shared by whoever reads them.
 */
using Mishap.Content.Props;
using Mishap.Content.Props.Scenery;
using Mishap.Content.Stages;
using Mishap.Engine.Physics;
using Mishap.Engine.Rendering;

namespace Mishap.Content.Stories;

/// <summary>What stands about in the backyard: each prop's shapes here, and its model in the other half of the class.</summary>
static partial class BackyardProps
{
    public const float TableHeight = 2, GrillHeight = 2.3f, MatchboxHeight = 1.6f, LoungerSeat = 0.55f;
    public const uint Twig = 0x8A5530;

    const float PoolRadius = 2.3f, SlideTilt = -36;

    /// <summary>
    /// The shapes overlap so that nothing can slip between them: the drum reaches from 0 to 1.3,
    /// the upright box from 2.6 - 1.5 = 1.1 to 4.1, and the wide one from 1.65 to 3.15.
    /// </summary>
    public static Prop Cactus() => new Prop(nameof(Cactus), CactusModel)
        .Drum(1.1f, 1.3f, new(0, 0.65f, 0))
        .Box(new(1.4f, 3, 2.4f), new(0, 2.6f, 0))
        .Box(new(3, 1.5f, 2.4f), new(0, 2.4f, 0));

    public static Prop PrizeApple() => new Prop("Apple", AppleModel).Ball(1.05f);

    /// <summary>
    /// The two walls span 2.05 to 2.55 on either side of the middle and leave the space between
    /// them open, so that a doll can get in. PoolWater supplies the floor from the same PoolRadius,
    /// so walls and floor change size together.
    /// </summary>
    public static Prop PaddlingPool() => new Prop("Pool", PoolModel)
        .Box(new(0.5f, 0.9f, 3), new(-PoolRadius, 0.45f, 0))
        .Box(new(0.5f, 0.9f, 3), new(PoolRadius, 0.45f, 0));

    /// <summary>The pool's floor, which a doll in the water stands on.</summary>
    public static Collider PoolWater() => new CylinderCollider { Radius = PoolRadius, Height = 0.4f };

    public static Prop GardenTable() => new Prop("Table", TableModel).Drum(1.4f, TableHeight, new(0, TableHeight / 2, 0));

    public static Prop Radio() => new Prop(nameof(Radio), RadioModel).Box(new(1.8f, 1.15f, 0.8f));

    public static Prop Slide() => new Prop(nameof(Slide), SlideModel).Box(new(5.9f, 0.3f, 2), new(0.6f, 2, 0), SlideTilt);

    public static Prop PowderKeg() => new Prop("Keg", KegModel).Ball(0.85f).Showing(Effects.Sparks(lasting: true), new(-0.3f, 1.35f, 0.2f), 0.4f);

    public static Prop Gnome() => new Prop(nameof(Gnome), GnomeModel).Rod(new(0, -0.4f, 0), new(0, 0.4f, 0), 0.55f);

    /// <summary>
    /// The drum stops at 1.9, which is 0.4 below GrillHeight, and leaves the top to GrillGrate.
    /// That box runs from 1.85 to 2.35, so the two overlap by 0.05.
    /// </summary>
    public static Prop Grill() => new Prop(nameof(Grill), GrillModel).Drum(1.2f, GrillHeight - 0.4f, new(0, GrillHeight / 2 - 0.2f, 0));

    public static Collider GrillGrate() => new BoxCollider { Size = new(2.8f, 0.5f, 3.4f), Center = new(0, GrillHeight - 0.2f, 0) };

    public static Prop Matchbox() => new Prop(nameof(Matchbox), MatchboxModel).Box(new(2.2f, MatchboxHeight, 0.9f), new(0, MatchboxHeight / 2, 0));

    public static Prop Match() => new Prop(nameof(Match), MatchModel).Box(new(2.3f, 0.5f, 0.5f)).Showing(Effects.Flame(), new(0.95f, 0.15f, 0.1f), 0.6f);

    public static Mesh SandPatch { get; } = new(b => b.Cylinder(new(0, -0.05f, 0), new(0, 0.06f, 0), 1.85f, Paint.Matt(0xF7DC9A)));

    public static Mesh PicnicBlanket { get; } = new(b =>
    {
        using var turned = b.At(0, 0.03f, 0, yaw: 14);
        for (int i = 0; i < 30; i++)
        {
            // Column i % 6 and row i / 6 lay out six by five squares about the middle, from (-1.8,
            // -1.44) to (1.8, 1.44). The colour goes by column plus row, since with an even number
            // of columns the parity of i alone would give stripes. Squares of 0.73 at steps of
            // 0.72 overlap a little and leave no cracks.
            b.Box(new((i % 6 - 2.5f) * 0.72f, 0, (i / 6 - 2) * 0.72f), new(0.73f, 0.06f, 0.73f), Paint.Matt((i % 6 + i / 6) % 2 == 0 ? 0xF5535Bu : 0xFFF6E6u), 0.01f);
        }

        using var basket = b.At(-2.9f, 0, -0.2f, yaw: 20);
        b.Box(new(0, 0.45f, 0), new(1.4f, 0.9f, 1), Paint.Wood(0xE2A455), 0.2f);
        b.Box(new(0, 0.92f, 0), new(1.5f, 0.14f, 1.1f), Paint.Wood(0xC9853C));
        b.Arc(new(0, 0.95f, 0), 0.6f, 0.07f, Paint.Wood(0xC9853C), 0, 180);
    });

    /// <summary>One long bough reaches to the left, over the middle of the lawn.</summary>
    public static Mesh PrizeTree { get; } = new(b =>
    {
        var bark = Paint.Wood(0xB87844);
        b.Tube([new(0, 0, 0), new(0.15f, 3, 0), new(0, 6, 0.2f), new(-1.2f, 7.9f, 0.8f), new(-4.4f, 8.45f, 1.2f)], 0.55f, bark, 0.16f);
        b.Capsule(new(0.05f, 5.4f, 0.1f), new(0.7f, 7, 0), 0.28f, bark, 0.2f);
        foreach (var (centre, radius) in (ReadOnlySpan<(Vector3, float)>)[(new(0.7f, 7.7f, -0.3f), 1.35f), (new(-0.9f, 8.3f, -0.2f), 1.05f), (new(-4.7f, 8.5f, 1), 0.55f), (new(-2.4f, 8.6f, 0.4f), 0.65f)])
        {
            b.Sphere(centre, radius, new Paint(0x5CC948, 0.4f));
        }
    });

    public static Mesh Socket { get; } = new(b =>
    {
        b.Box(new(0, 1.5f, 0), new(0.35f, 3, 0.35f), Paint.Wood(0xB87844));
        b.Box(new(0, 3.1f, 0.1f), new(0.95f, 1.2f, 0.4f), 0xFFD52E);
        // The plate's front face is at 0.1 + 0.2 = 0.3, so the sign sits 0.01 in front of it and
        // is not swallowed by it.
        using var sign = b.At(0, 3.3f, 0.31f, scale: 0.3f);
        CommonSigns.HighVoltage(b, 0x3A3340);
    });

    /// <summary>A gnome-sized sun lounger in stripes, its seat at <see cref="LoungerSeat"/>, with a parasol behind it.</summary>
    public static Mesh Lounger { get; } = new(b =>
    {
        var frame = Paint.Wood(0xE2A455);
        for (int i = -2; i <= 2; i++)
        {
            Paint cloth = Paint.Matt(i % 2 == 0 ? 0x3583F2u : 0xFFF6E6u);
            b.Box(new(0.3f * i, LoungerSeat, 0.1f), new(0.31f, 0.1f, 1.1f), cloth, 0.03f);
            // The back is hinged where the seat ends, at 0.1 - 0.55 = -0.45. The frame's rear
            // rails rise 1.1 while going back 0.5, an angle of about 24 degrees, so this pitch and
            // those end points must change together.
            using (b.At(0.3f * i, LoungerSeat, -0.45f, pitch: -25)) b.Box(new(0, 0.6f, 0), new(0.31f, 1.2f, 0.08f), cloth, 0.03f);
        }

        b.Mirrored(() =>
        {
            b.Capsule(new(0.78f, LoungerSeat - 0.05f, 0.65f), new(0.78f, LoungerSeat - 0.05f, -0.45f), 0.07f, frame);
            b.Capsule(new(0.78f, 0, 0.6f), new(0.78f, LoungerSeat - 0.05f, 0.6f), 0.07f, frame);
            b.Capsule(new(0.78f, 0, -0.4f), new(0.78f, LoungerSeat - 0.05f, -0.4f), 0.07f, frame);
            b.Capsule(new(0.78f, LoungerSeat - 0.05f, -0.45f), new(0.78f, LoungerSeat + 1.05f, -0.95f), 0.07f, frame);
        });

        b.Capsule(new(0.9f, 0, -1.3f), new(0.9f, 3.1f, -1.3f), 0.07f, Paint.Matt(0xFFF6E6));
        b.Cone(new(0.9f, 2.6f, -1.3f), new(0.9f, 3.3f, -1.3f), 1.5f, Paint.Matt(0xF5535B), 12);
    });

    public static Mesh FlowerBed { get; } = new(b =>
    {
        b.Ellipsoid(Vector3.Zero, new(1.2f, 0.22f, 0.9f), Paint.Matt(0x8A5532));
        foreach (var (x, z, petals) in (ReadOnlySpan<(float, float, uint)>)[(-0.6f, 0.2f, 0xFF5FAE), (0.1f, 0.45f, 0xFFE45C), (0.65f, -0.1f, 0xCB8DFF)])
        {
            // The flowers are rooted at 0.12, a little under the mound's surface, which is about
            // 0.18 high at these three spots. Move one outwards and its foot may show.
            using (b.At(x, 0.12f, z, scale: 1.4f)) Garden.Flower(b, petals);
        }
    });
}
