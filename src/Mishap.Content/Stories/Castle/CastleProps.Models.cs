/*
 * Describes the models of the castle's props as static meshes, each drawn by a lambda on a
 * MeshBuilder. The other half of the class wraps the private ones in props and effects, and the
 * scenes use the public ones directly. Each model is drawn around the point its user needs, such
 * as a pivot, a grip or the tips of spikes, so shifting one puts it out of step with colliders,
 * ropes and positions elsewhere. Bucket, StoneDepth, WellHeight and TowerHeight hold the measures
 * that both sides share.
 */
using Mishap.Content.Props;
using Mishap.Content.Props.Scenery;
using Mishap.Content.Stages;
using Mishap.Engine.Rendering;
using static Mishap.Content.Stories.CastleScenery;

namespace Mishap.Content.Stories;

static partial class CastleProps
{
    public static readonly Mesh Zzz = Words("Z Z Z", 0.6f, 0x7A5CE0), Ah = Words("AH..", 0.7f, 0x7A5CE0);
    public static readonly Mesh Aah = Words("AAAH..", 0.8f, 0xD9479E), Choo = Words("CHOO!", 0.95f, 0xF5433B);

    static readonly Paint Oak = Paint.Wood(0xB87844), Pine = Paint.Wood(0xE8B067), Iron = Paint.Shiny(0x4A4866);
    static readonly Paint Steel = Paint.Shiny(0xDCE6F5), Ivory = new(0xFFFFFF, Lit: 0.55f), Ink = 0x2E2A3D;
    static readonly Paint Scales = new(0x2DBE7E, Gloss: 0.6f), Belly = 0xFFE08A, Crest = 0xFF7A45, FrogSkin = new(0x62D13A, Gloss: 0.8f);

    /// <summary>Two piers and a lintel just behind the plane of play, with the winch's bracket to the left.</summary>
    public static Mesh Gatehouse { get; } = new(b =>
    {
        using var behind = b.At(0, 0, -1.3f);
        b.Mirrored(() =>
        {
            b.Box(new(2.15f, 3.4f, 0), new(1.1f, 6.8f, 1.2f), Stone, 0.12f);
            b.Box(new(2.15f, 0.3f, 0), new(1.35f, 0.6f, 1.45f), DarkStone);
            b.Extrude([new(0.4f, 6.4f), new(1.2f, 5.9f), new(1.7f, 5), new(1.7f, 6.4f)], 1.1f, Stone);
            using (b.At(2.15f, 5.2f, 0.63f, scale: 0.85f)) Banner(b, Crimson);
            for (int i = 0; i < 3; i++) b.Box(new(2 + 0.3f * (i % 2), 1.2f + 0.8f * i, 0.6f), new(0.55f, 0.3f, 0.12f), DarkStone);
        });
        b.Box(new(0, 7.35f, 0), new(5.6f, 2.2f, 1.4f), Stone, 0.12f);
        for (int i = -2; i <= 2; i++) b.Box(new(1.2f * i, 8.65f, 0), new(0.75f, 0.7f, 1.4f), Stone);
        b.Box(new(-3, 7.3f, 0.3f), new(1.4f, 0.5f, 0.9f), Oak);
        // This stretch of rope runs from the winch to the pulley. With the gatehouse at x = 1.9 it
        // ends at about (1.9, 9, -0.2) on the stage, next to where the scene's own Rope starts on
        // its way down to the gate.
        b.Capsule(new(-3.1f, 7.9f, 0.8f), new(0, 9, 1.1f), 0.08f, Paint.Matt(Rope.Hemp));
        b.Cylinder(new(0, 8.8f, 0.6f), new(0, 8.8f, 1.3f), 0.3f, Oak);
    });

    public static Mesh Winch { get; } = new(b =>
    {
        b.Star(12, 1, 0.74f, 0.3f, Oak);
        b.Arc(new(0, 0, 0.15f), 0.52f, 0.07f, Iron);
        b.Sphere(new(0, 0, 0.1f), 0.24f, Gold);
    });

    /// <summary>All but the head, curled up on its gold, with the pillow that the head lies on.</summary>
    public static Mesh DragonBody { get; } = new(b =>
    {
        b.Ellipsoid(new(0.3f, 0, 0), new(2.2f, 0.6f, 1.8f), Gold);
        b.Ellipsoid(new(-0.1f, 1.7f, -0.2f), new(1.6f, 1.55f, 1.35f), Scales);
        b.Ellipsoid(new(0.5f, 1.45f, 0.25f), new(1.05f, 1.15f, 0.95f), Belly);
        b.Ellipsoid(new(-0.8f, 1, 0.85f), new(0.75f, 0.7f, 0.5f), Scales);
        b.Tube([new(-1.1f, 0.9f, 0), new(-1.5f, 0.45f, 1.3f), new(-0.3f, 0.3f, 2.3f), new(1.2f, 0.25f, 2.4f)], 0.5f, Scales, 0.14f);
        b.Cone(new(1.1f, 0.3f, 2.4f), new(1.9f, 0.4f, 2.3f), 0.36f, Crest);
        for (int spine = 0; spine < 4; spine++)
        {
            using (b.At(-0.1f, 1.7f, 0, roll: 15 + 24 * spine)) b.Cone(new(0, 1.4f, 0), new(0, 2.05f, 0), 0.3f, Crest);
        }

        using (b.At(-0.4f, 2.8f, -0.5f, yaw: 15))
        {
            // The outline has to go round in order: from the root up the front edge to the tip,
            // then back through the scallops to (-0.7, 0). The tube and the capsule below follow
            // its edges as bones.
            Vector2[] scallops = [new(-1.5f, 2), new(-0.9f, 1.6f), new(-1.4f, 0.9f), new(-0.7f, 0.7f), new(-0.7f, 0)];
            b.Extrude([new(0.3f, 0), new(0, 2.8f), .. scallops], 0.1f, Crest);
            b.Tube([new(0.3f, 0, 0), new(0.25f, 1.6f, 0), new(0, 2.8f, 0)], 0.17f, Scales, 0.1f);
            b.Capsule(new(0, 2.8f, 0), new(-1.5f, 2, 0), 0.1f, Scales, 0.05f);
        }

        b.Box(new(2, 0.75f, 0.3f), new(1.8f, 1.5f, 1.4f), Oak, 0.15f);
        foreach (float x in (float[])[1.4f, 2.6f]) b.Box(new(x, 0.75f, 0.3f), new(0.2f, 1.54f, 1.46f), Gold);
        b.Box(new(2, 1.8f, 0.3f), new(2.1f, 0.7f, 1.7f), Crimson, 0.33f);
        b.Capsule(new(0.3f, 1.9f, 0.9f), new(1.3f, 1.8f, 1.25f), 0.36f, Scales, 0.3f);
        foreach (float y in (float[])[1.62f, 1.8f, 1.98f]) b.Cone(new(1.5f, y, 1.3f), new(1.85f, y - 0.08f, 1.35f), 0.09f, Ivory);
    });

    /// <summary>Grass around the hollow that the stone lies in, and the worm that lives there.</summary>
    public static Mesh Mound { get; } = new(b =>
    {
        // The grass is a ring around a hollow of radius 1.1. The soil disc has radius 1.3 and is
        // 0.36 high, so it covers the ring's inner edge at 0.3, while its own rim is buried where
        // the grass is about 0.43 high.
        b.Lathe(Paint.Matt(0x74CC48), [new(2.2f, 0), new(1.9f, 0.35f), new(1.4f, 0.5f), new(1.1f, 0.3f)]);
        b.Cylinder(Vector3.Zero, new(0, 0.36f, 0), 1.3f, Paint.Matt(0x7A4A2A));
        // The stone's middle starts 1.5 above the mound's origin, so the worm, which ends at about
        // that height, is hidden in the stone until the sword is pulled out.
        b.Tube([new(0, 0.3f, 0.2f), new(0.12f, 0.7f, 0.2f), new(-0.08f, 1, 0.2f), new(0.1f, 1.3f, 0.3f)], 0.15f, 0xFF9AB0, 0.19f);
        foreach (float x in (float[])[0.03f, 0.19f]) b.Sphere(new(x, 1.35f, 0.46f), 0.045f, Ink);
        foreach (float x in (float[])[-1.4f, 1.1f])
        {
            using (b.At(x, 0.25f, 1.3f, scale: 1.2f)) Garden.Flower(b, 0xFFFFFF);
        }
    });

    public static Mesh Carpet { get; } = new(b =>
    {
        b.Box(new(0, 0.02f, 0), new(3.6f, 0.08f, 2.8f), Gold);
        b.Box(new(0, 0.04f, 0), new(3.3f, 0.1f, 2.5f), Paint.Matt(0xD93A52));
    });

    /// <summary>Around the middle of its belly, in what is left of its armour.</summary>
    public static Mesh FrogKnight { get; } = new(b =>
    {
        FrogBody(b);
        using var helmet = b.At(0, 0.62f, -0.1f, roll: -10);
        b.Ellipsoid(new(0, 0.15f, 0), new(0.55f, 0.55f, 0.5f), Steel);
        b.Cylinder(new(0, 0.6f, 0), new(0, 0.82f, 0), 0.11f, Gold);
        b.Tube([new(0, 0.85f, 0), new(-0.1f, 1.1f, 0), new(-0.45f, 1.15f, -0.1f), new(-0.75f, 0.85f, -0.2f)], 0.18f, Crimson, 0.08f);
    });

    /// <summary>On the ground below the pivot of its arm.</summary>
    public static Mesh CatapultFrame { get; } = new(b =>
    {
        foreach (float z in (float[])[-0.7f, 0.7f])
        {
            b.Box(new(-0.8f, 0.75f, z), new(3.4f, 0.4f, 0.3f), Oak);
            b.Box(new(0.45f, 1.9f, z), new(0.35f, 2.3f, 0.3f), Oak);
            b.Capsule(new(-0.9f, 0.9f, z), new(0.4f, 2.3f, z), 0.12f, Oak);
            foreach (float x in (float[])[-1.9f, 0.4f])
            {
                b.Cylinder(new(x, 0.55f, 1.2f * z), new(x, 0.55f, 1.55f * z), 0.55f, Pine);
                b.Sphere(new(x, 0.55f, 1.5f * z), 0.17f, Iron);
            }
        }

        // The padded bar joins the posts 2 above the pivot, and the arm ends up against it when
        // the launch swings it by 48 degrees.
        b.Cylinder(new(0.45f, 2.9f, -0.95f), new(0.45f, 2.9f, 0.95f), 0.3f, Crimson, bevel: 0.15f);
    });

    public static Mesh CatapultArm { get; } = new(b =>
    {
        b.Cylinder(new(0, 0, -0.55f), new(0, 0, 0.55f), 0.38f, Paint.Matt(Rope.Hemp));
        // The arm turns around its origin, the axle. The shaft stops 0.3 below Bucket, under the
        // bowl, whose floor is exactly at Bucket; the scene derives the rope's knot and the doll's
        // seat from the same point.
        b.Capsule(Vector3.Zero, Bucket - new Vector3(0, 0.3f, 0), 0.24f, Pine);
        using var bucket = b.At(Bucket);
        b.Lathe(Oak, [new(0, -0.35f), new(0.6f, -0.25f), new(1, 0.05f), new(1.15f, 0.45f), new(1, 0.45f), new(0.8f, 0.1f), new(0, 0)]);
        b.Torus(new(0, 0.45f, 0), 1.08f, 0.1f, Iron);
    });

    /// <summary>Its origin is the knot, 0.3 above the ground.</summary>
    public static Mesh Stake { get; } = new(b =>
    {
        b.Cylinder(new(0, -0.3f, 0), new(-0.1f, 0.4f, 0), 0.13f, Oak, endRadius: 0.2f);
        b.Torus(Vector3.Zero, 0.2f, 0.1f, Crimson);
    });

    static readonly Mesh PortcullisModel = new(b =>
    {
        for (int bar = -2; bar <= 2; bar++)
        {
            b.Box(new(0.7f * bar, 1.75f, 0), new(0.2f, 2.3f, 0.2f), Iron);
            // The cones narrow to y = 0, the model's origin, and start at 0.75, inside bars that
            // end at 0.6, so no gap shows. PortcullisSpikes covers about the same height, from 0
            // to 0.8.
            b.Cone(new(0.7f * bar, 0.75f, 0), new(0.7f * bar, 0, 0), 0.28f, Paint.Shiny(0x7F8DB0));
        }

        for (int rail = 0; rail < 3; rail++)
        {
            b.Box(new(0, 1.15f + 0.7f * rail, 0.08f), new(3.3f, 0.2f, 0.2f), Iron);
            for (int bar = -2; bar <= 2; bar++) b.Sphere(new(0.7f * bar, 1.15f + 0.7f * rail, 0.18f), 0.08f, Gold);
        }
    });

    static readonly Mesh PinModel = new(b =>
    {
        // The ring surrounds the origin, where the prop has its ball shape, and the rod points
        // right. With the pin at x = -3.1 its tip reaches about -1.5, well across the winch
        // centred on -1.2.
        b.Arc(Vector3.Zero, 0.48f, 0.15f, Gold);
        b.Capsule(new(0.5f, 0, 0), new(1.5f, 0, 0), 0.16f, Gold, 0.1f);
        b.Cylinder(new(0.6f, 0, 0), new(0.8f, 0, 0), 0.28f, Crimson);
    });

    static readonly Mesh DragonHeadModel = new(b =>
    {
        b.Sphere(new(0.3f, 0.3f, 0), 1.05f, Scales);
        b.Capsule(new(0.9f, 0, 0), new(1.55f, 0, 0), 0.68f, Scales, 0.64f);
        b.Capsule(new(0.6f, -0.4f, 0), new(1.55f, -0.42f, 0), 0.55f, Belly, 0.42f);
        b.Arc(new(0.5f, 0.68f, 0.98f), 0.27f, 0.055f, Ink, from: 200, to: 340);
        b.Ellipsoid(new(0.2f, 0, 0.93f), new(0.25f, 0.16f, 0.1f), 0xFF9AA0);
        foreach (float x in (float[])[1.1f, 1.55f]) b.Cone(new(x, -0.2f, 0.62f), new(x, -0.62f, 0.66f), 0.12f, Ivory);
        // The head faces right and is seen in profile, so its pairs are set apart in z; Mirrored,
        // which works across x, would put the second one at the back of the head.
        foreach (int side in (int[])[-1, 1])
        {
            b.Sphere(new(1.75f, 0.45f, 0.3f * side), 0.27f, Scales);
            b.Sphere(new(1.87f, 0.5f, 0.38f * side), 0.15f, Ink);
            b.Tube([new(0.1f, 1.1f, 0.45f * side), new(-0.15f, 1.65f, 0.6f * side), new(-0.65f, 1.95f, 0.6f * side)], 0.24f, Belly, 0.05f);
        }
    });

    /// <summary>
    /// A mesh of its own, so that Wake can show it separately. It bulges out to z = 1.18, past the
    /// closed lid at about 1.04, and so covers the lid without any need to hide it.
    /// </summary>
    static readonly Mesh DragonEyeModel = new(b =>
    {
        b.Ellipsoid(new(0.5f, 0.6f, 0.92f), new(0.42f, 0.46f, 0.26f), Ivory);
        b.Sphere(new(0.62f, 0.62f, 1.1f), 0.13f, Ink);
    });

    static readonly Mesh FeatherModel = new(b =>
    {
        // The feather is modelled upright; a roll of 110 points its tip left and a little down,
        // towards the dragon's nose.
        using var slant = b.At(Vector3.Zero, roll: 110);
        b.Capsule(new(0, -1.35f, 0.08f), new(0, 0.9f, 0.08f), 0.06f, Ivory, 0.03f);
        b.Ellipsoid(new(0, 0.9f, 0), new(0.17f, 0.4f, 0.08f), 0xFF4F9E);
        b.Mirrored(() =>
        {
            for (int barb = 0; barb < 5; barb++)
            {
                // The barbs are longest near the middle: from the quill to the tip their scales
                // are 0.82, 0.94, 0.94, 0.82 and 0.7.
                using var frame = b.At(0, 0.3f * barb - 0.7f, 0, roll: -42 + 3 * barb, scale: 1 - 0.12f * MathF.Abs(barb - 1.5f));
                // The u suffix makes the chosen colour a uint. A conditional between plain int
                // literals is an int, which doesn't convert to uint by itself.
                b.Ellipsoid(new(0, 0.38f, 0), new(0.17f, 0.45f, 0.08f), barb % 2 == 0 ? 0xFF4F9Eu : 0xFF7DBAu, sides: 10);
            }
        });
    });

    static readonly Mesh SwordAndStoneModel = new(b =>
    {
        var rock = Paint.Matt(0x8490A8);
        using (b.At(Vector3.Zero, yaw: 20, roll: 5)) b.Box(Vector3.Zero, new(2.6f, 2.2f, 2.1f), rock, 0.8f);
        b.Sphere(new(0.85f, -0.45f, 0.4f), 0.75f, rock);
        b.Sphere(new(-0.9f, -0.5f, 0.3f), 0.7f, rock);
        b.Ellipsoid(new(-0.5f, 0.85f, 0.4f), new(0.65f, 0.28f, 0.6f), Paint.Matt(0x74CC48));
        b.Box(new(0, 0, 1.15f), new(1.6f, 0.62f, 0.16f), Gold);
        b.Text("PULL", new(0, 0, 1.24f), 0.34f, Ink);
        b.Box(new(0, 1.7f, 0), new(0.55f, 1.8f, 0.16f), Steel);
        b.Box(new(0, 1.7f, 0.03f), new(0.1f, 1.6f, 0.14f), Paint.Shiny(0x9DB2D6));
        b.Tube([new(-0.85f, 2.4f, 0), new(0, 2.6f, 0), new(0.85f, 2.4f, 0)], 0.16f, Gold);
        b.Sphere(new(0, 2.58f, 0.12f), 0.19f, Paint.Shiny(0xF5333F));
        // The grip is at y = StoneDepth, 3.1, near the middle of a handle that runs from 2.6 to
        // 3.55. SwordAndStone lowers the model by the same amount, which brings the grip to the
        // prop's origin, so both have to use the one constant.
        b.Cylinder(new(0, 2.6f, 0), new(0, StoneDepth + 0.45f, 0), 0.15f, Royal);
        b.Sphere(new(0, StoneDepth + 0.55f, 0), 0.27f, Gold);
    });

    static readonly Mesh WellModel = new(b =>
    {
        for (int course = 0; course < 3; course++)
        {
            // Ten blocks are 36 degrees apart, so 18 more for each course sets the joints over the
            // middles of the blocks below.
            using var stagger = b.At(0, 0.28f + 0.55f * course, 0, yaw: 18 * course);
            b.Around(10, i => b.Box(new(0, 0, 1.15f), new(0.84f, 0.54f, 0.45f), Paint.Matt(i % 3 == 0 ? 0xB4BCD0u : 0x959FBAu), 0.08f));
        }

        b.Cylinder(new(0, 1, 0), new(0, WellHeight - 0.12f, 0), 1.05f, Paint.Shiny(0x4CC6FF));
        // The top of this green pad is exactly at WellHeight, where the scene stands the frog.
        b.Cylinder(new(0, WellHeight - 0.1f, 0.3f), new(0, WellHeight, 0.3f), 0.85f, 0x2FA85A);
        using var behind = b.At(0, 0, -0.9f);
        b.Mirrored(() =>
        {
            b.Box(new(1.05f, 3.2f, 0), new(0.22f, 3.4f, 0.22f), Oak);
            using (b.At(0.72f, 5.15f, -0.2f, roll: -36)) b.Box(Vector3.Zero, new(2, 0.22f, 1.3f), Crimson);
        });
        b.Cylinder(new(-1.3f, 4.3f, 0), new(1.3f, 4.3f, 0), 0.11f, Pine);
        b.Cylinder(new(-0.4f, 4.3f, 0), new(0.4f, 4.3f, 0), 0.24f, Paint.Matt(Rope.Hemp));
    });

    static readonly Mesh FrogPrinceModel = new(b =>
    {
        using var facing = b.At(Vector3.Zero, yaw: 25);
        FrogBody(b);
        foreach (float y in (float[])[0.02f, 0.17f]) b.Ellipsoid(new(0, y, 0.68f), new(0.24f, 0.1f, 0.14f), Paint.Shiny(0xF5335F));
        using (b.At(0, 0.3f, -0.05f, scale: 0.52f)) Dolls.Hats.Crown(b);
    });

    /// <summary>
    /// A single capsule tapers from a round lobe at the upper right to the point at the bottom; its
    /// mirror image completes the heart.
    /// </summary>
    static readonly Mesh HeartModel =
        new(b => b.Mirrored(() => b.Capsule(new(0.22f, 0.15f, 0), new(0, -0.35f, 0), 0.28f, 0xFF4F7E, 0.07f)));

    static readonly Mesh PowderTowerModel = new(b =>
    {
        Keep(b, radius: 1.05f, TowerHeight);
        b.Box(new(-0.15f, 2.15f, 1.08f), new(2.1f, 0.62f, 0.14f), Pine);
        b.Text("POWDER", new(-0.15f, 2.15f, 1.16f), 0.32f, 0xC92F2F);
        // These hooks hold the axe at the start. On the stage the tops of their level parts are at
        // about 1.06, and the axe's handle, centred on 1.2 with a radius of 0.12, lies just above
        // them.
        foreach (float x in (float[])[-0.3f, 0.4f]) b.Tube([new(x, 1, 0.9f), new(x, 1, 1.7f), new(x, 1.25f, 1.95f)], 0.06f, Iron);
    });

    static readonly Mesh KegsModel = new(b =>
    {
        foreach (var place in (Vector3[])[new(-0.62f, 0, 0.1f), new(0.62f, 0, 0.1f), new(0, 1.33f, 0.1f)])
        {
            using (b.At(place, yaw: -12, scale: 0.9f)) CommonBarrels.PowderKeg(b);
        }
    });

    static readonly Mesh AxeModel = new(b =>
    {
        b.Capsule(new(-0.4f, 0.25f, 0), new(1.55f, 0.25f, 0), 0.12f, Crimson, 0.14f);
        // The cutting edge points down and is used twice: it is part of the head's outline, and it
        // guides the steel tube laid along it.
        Vector2[] edge = [new(-0.65f, -0.5f), new(-0.3f, -0.68f), new(0.3f, -0.68f), new(0.65f, -0.5f)];
        b.Extrude([new(-0.22f, 0.55f), new(-0.22f, 0), .. edge, new(0.22f, 0), new(0.22f, 0.55f)], 0.28f, Iron);
        b.Tube([.. edge.Select(point => new Vector3(point, 0.06f))], 0.12f, Steel);
    });

    static Mesh Words(string text, float height, uint colour) => new(b => b.Text(text, Vector3.Zero, height, new Paint(colour, Lit: 0.4f)));

    /// <summary>
    /// Draws around the middle of the belly in whatever frame the caller has open, so that each
    /// caller can add its own helmet or crown in the same coordinates. The feet reach down to about
    /// -0.67, which fits the height of 0.7 at which the scene places the frog knight.
    /// </summary>
    static void FrogBody(MeshBuilder b)
    {
        b.Ellipsoid(new(0, -0.2f, -0.05f), new(0.65f, 0.48f, 0.55f), FrogSkin);
        b.Ellipsoid(new(0, -0.25f, 0.2f), new(0.45f, 0.38f, 0.36f), 0xEAF7A8);
        b.Ellipsoid(new(0, 0.2f, 0.15f), new(0.68f, 0.38f, 0.52f), FrogSkin);
        b.Tube([new(-0.5f, 0.2f, 0.5f), new(0, 0.08f, 0.65f), new(0.5f, 0.2f, 0.5f)], 0.03f, Ink);
        b.Mirrored(() =>
        {
            b.Sphere(new(0.38f, 0.55f, 0.25f), 0.26f, FrogSkin);
            b.Sphere(new(0.38f, 0.57f, 0.35f), 0.2f, Ivory);
            b.Sphere(new(0.36f, 0.58f, 0.49f), 0.09f, Ink);
            b.Ellipsoid(new(0.65f, -0.35f, -0.05f), new(0.27f, 0.33f, 0.4f), FrogSkin);
            b.Capsule(new(0.42f, -0.1f, 0.35f), new(0.36f, -0.55f, 0.52f), 0.09f, FrogSkin);
            b.Ellipsoid(new(0.6f, -0.6f, 0.42f), new(0.34f, 0.07f, 0.24f), FrogSkin);
        });
    }
}
