/*
 * Shapes the funfair's attractions from simple solids, one static mesh for each. The public meshes
 * go into a stage directly as decoration, and the private ones are wrapped in props by the other
 * half of the class. Heights and radii that colliders or stages also need come from the constants
 * there, so a change to one moves the picture and the physics together; plain numbers here do not
 * follow. A frame opened with b.At or b.Along applies to what is drawn until its scope ends, and
 * b.Mirrored repeats a piece on the other side of x = 0.
 */
using Mishap.Content.Dolls;
using Mishap.Engine.Rendering;

namespace Mishap.Content.Stories;

static partial class FunfairProps
{
    static readonly Paint Red = Paint.Shiny(0xF5434B), Gold = Paint.Shiny(0xFFC62E);
    static readonly Paint Cream = new(0xFFF6E6, Lit: 0.75f), Blue = Paint.Shiny(0x3568E0);
    static readonly Paint Steel = Paint.Shiny(0xC5D0E0), Ink = new(0x3A3340, 0.5f);
    /// <summary>
    /// Pink is a const, so this does not depend on which half of the class has its static fields
    /// initialised first.
    /// </summary>
    static readonly Paint Timber = Paint.Wood(0xE2A455), Sugar = new(Pink, 0, Lit: 0.6f);
    /// <summary>
    /// BalloonsModel takes one colour for each of its seven balloons without wrapping, so this
    /// needs at least seven entries. The lights wrap round it.
    /// </summary>
    static readonly uint[] Party = [0xF5434B, 0xFFD52E, 0x3583F2, 0x62DC4A, 0xFF7A1F, 0xB45CFF, 0x2BCBBA];

    /// <summary>What the balloons are tied to.</summary>
    public static Mesh BalloonStand { get; } = new(b =>
    {
        b.Box(new(0, 0.95f, 0), new(1.9f, 1.1f, 1.1f), Blue, 0.15f);
        b.Box(new(0, 1.5f, 0), new(2.1f, 0.16f, 1.3f), Gold);
        b.Text("FREE", new(0, 1.08f, 0.57f), 0.34f, Cream);
        b.Mirrored(() =>
        {
            // A cart wheel has a radius of about 1, so using the scale as the centre's height as
            // well rests it on the ground. The floss machine and the carriage do the same.
            using (b.At(0.6f, 0.38f, 0.6f, scale: 0.38f)) CartWheel(b);
        });
        b.Arc(new(0, 1.62f, 0), 0.17f, 0.05f, Steel);
    });

    /// <summary>Holds up the thrower's wheel, and marks the line that the thrower may not cross.</summary>
    public static Mesh Easel { get; } = new(b =>
    {
        // The legs meet at the hub and stand behind the wheel: 0.2 thick around z -1.1, they reach
        // forward to -0.9, just where the back of the disc is.
        b.Mirrored(() => b.Capsule(new(0, WheelHeight, -1.1f), new(1.6f, 0.1f, -1.1f), 0.2f, Blue));
        b.Box(new(0, 0.15f, -1.1f), new(4, 0.3f, 1), Gold);
        b.Capsule(new(-1.2f, 1.2f, -1.1f), new(1.2f, 1.2f, -1.1f), 0.13f, Gold);
    });

    public static Mesh ThrowingLine { get; } = new(b =>
    {
        for (int dash = -2; dash <= 3; dash++) b.Box(new(0, 0.01f, dash * 0.7f), new(0.22f, 0.05f, 0.48f), Cream, 0.02f);
    });

    /// <summary>The candy floss that the doll becomes, from the foot of its stick.</summary>
    public static Mesh Floss { get; } = new(b =>
    {
        b.Cylinder(Vector3.Zero, new(0, 2.2f, 0), 0.16f, Blue, 0.4f);
        b.Ellipsoid(new(0, 3.1f, 0), new(1.4f, 1.4f, 1.2f), Sugar);
        for (int tuft = 0; tuft < 9; tuft++)
        {
            // Nine tufts, 40 degrees apart, ring the middle. Odd ones are paler and sit 0.3
            // further forward, which breaks up the outline.
            using var turn = b.At(0, 3.05f, 0, roll: tuft * 40 + 20);
            b.Sphere(new(0, 1.15f, tuft % 2 * 0.3f), 0.62f, tuft % 2 == 0 ? Sugar : Sugar with { Rgb = 0xFFC2E6 }, sides: 14);
        }

        // From here to the end of the lambda everything belongs to the face and is scaled by 1.15
        // about this point, so parts of the stick or the floss must be drawn above this line.
        using var head = b.At(0, 3.3f, 0.15f, scale: 1.15f);
        Hats.Clown(b);
        b.Mirrored(() =>
        {
            foreach (var curl in (Vector3[])[new(0.95f, 0.75f, 0.55f), new(1.25f, 0.55f, 0.55f), new(1.1f, 0.3f, 0.65f)])
            {
                b.Sphere(curl, 0.27f, 0xFF7A1F, sides: 10);
            }

            b.Ellipsoid(new(0.34f, 0.24f, 0.86f), new(0.23f, 0.29f, 0.14f), Paint.Unlit(0xFFFFFF));
            b.Sphere(new(0.29f, 0.22f, 0.96f), 0.1f, Ink);
        });
        b.Ellipsoid(new(0, -0.45f, 0.88f), new(0.15f, 0.18f, 0.1f), 0x7A2440);
    });

    public static Mesh StrikerTower { get; } = new(b =>
    {
        const int Marks = 6;
        uint[] heat = [0x62DC4A, 0xA8E03A, 0xFFD52E, 0xFFA51F, 0xFF7A1F, 0xF5434B];
        b.Box(new(0, 0.2f, -0.3f), new(1.7f, 0.4f, 1.4f), Blue);
        b.Box(new(0, TowerHeight / 2, -0.5f), new(1.25f, TowerHeight, 0.3f), Cream, 0.12f);
        for (int mark = 0; mark < Marks; mark++)
        {
            // Rows run from 1.35 to 5.95, with a gap of 0.1 between panels 0.82 tall. The top one
            // ends at 6.36, under the cap at 6.8. The step is not derived from TowerHeight, and
            // heat needs one colour for each mark.
            float y = 1.35f + mark * 0.92f;
            b.Box(new(0, y, -0.36f), new(0.85f, 0.82f, 0.1f), heat[mark], 0.04f);
            b.Text($"{mark + 1}", new(0, y, -0.3f), 0.4f, Cream);
            b.Mirrored(() => b.Sphere(new(0.62f, y, -0.35f), 0.12f, Paint.Unlit(0xFFF2A8), sides: 8));
        }

        b.Box(new(0, TowerHeight, -0.25f), new(1.6f, 0.18f, 1.1f), Blue);
    });

    public static Mesh Puck { get; } = new(b => b.Cylinder(new(0, -0.22f, 0), new(0, 0.22f, 0), 0.45f, Red, bevel: 0.15f));

    /// <summary>Just where the doll does not land.</summary>
    public static Mesh WaterBucket { get; } = new(b =>
    {
        b.Cylinder(Vector3.Zero, new(0, 0.8f, 0), 0.42f, Red, 0.55f);
        b.Torus(new(0, 0.8f, 0), 0.54f, 0.06f, Steel);
        // The bucket is a solid cylinder, so the water is a disc that shows because it rises 0.02
        // above the rim.
        b.Cylinder(new(0, 0.7f, 0), new(0, 0.82f, 0), 0.5f, new Paint(0x4CC6FF, 1, Lit: 0.7f), bevel: 0.01f);
        b.Arc(new(0, 0.8f, 0), 0.55f, 0.035f, Steel, 0, 180);
    });

    static readonly Mesh BalloonsModel = new(b =>
    {
        Vector3[] places =
        [
            new(0, 0.1f, 0.55f), new(-0.95f, 0.3f, 0), new(0.95f, 0.3f, 0), new(-0.45f, 1.05f, -0.2f),
            new(0.5f, 1.1f, -0.3f), new(-0.6f, -0.55f, 0.2f), new(0.62f, -0.5f, 0.1f),
        ];
        foreach (var (i, place) in places.Index())
        {
            // The string ends 0.7 short of the balloon's centre. In the frame that points from
            // neck to place, an ellipsoid of half-height 0.7 centred at 0.7 is then centred on
            // place and touches the neck. A place must be more than 0.7 from the knot to leave any
            // string; the nearest is about 1.14 away.
            var neck = place.MoveTowards(BalloonKnot, 0.7f);
            b.Cylinder(BalloonKnot, neck, 0.02f, Cream, sides: 5);
            using var leaning = b.Along(neck, place);
            b.Ellipsoid(new(0, 0.7f, 0), new(0.58f, 0.7f, 0.58f), Paint.Shiny(Party[i]));
            b.Cone(new(0, -0.1f, 0), new(0, 0.15f, 0), 0.11f, Party[i], 8);
        }

        b.Sphere(BalloonKnot, 0.11f, Red);
    });

    static readonly Mesh LightsModel = new(b =>
    {
        const int Bulbs = 11;
        b.Mirrored(() =>
        {
            StripedPole(b, new(4.8f, 0, WireDepth - 0.6f), LightsHeight + 0.9f);
            b.Sphere(new(4.8f, LightsHeight + 1, WireDepth - 0.6f), 0.24f, Gold);
        });
        b.Tube(Wire, 24, 0.06f, Ink);
        for (int i = 0; i < Bulbs; i++)
        {
            // Dividing by Bulbs + 1 spaces the sockets evenly and keeps them off the poles: the
            // first is at 1/12 of the wire and the last at 11/12.
            using var socket = b.At(Wire((i + 1f) / (Bulbs + 1)));
            b.Cylinder(Vector3.Zero, new(0, -0.25f, 0), 0.11f, Ink);
            // Socket 7 is at 8/12 of the wire, where x is 9.6 * 2/3 - 4.8 = 1.6. StringOfLights
            // puts its sparks at that x, so move both together.
            if (i != 7)
            {
                b.Ellipsoid(new(0, -0.45f, 0), new(0.22f, 0.28f, 0.22f), new Paint(Party[i % Party.Length], 1, Lit: 0.3f), sides: 12);
            }
        }

        // Runs from 0 at the left pole to 1 at the right. The ends are at x -4.8 and 4.8, 0.8
        // above LightsHeight and level with the poles in depth; the middle sags by 0.6 and swings
        // forward to WireDepth, giving (0, 6.2, 1.2).
        static Vector3 Wire(float along) =>
            new(9.6f * along - 4.8f, LightsHeight + 0.8f - 0.6f * float.SinPi(along), 0.6f * (float.SinPi(along) - 1) + WireDepth);
    });

    static readonly Mesh WheelModel = new(b =>
    {
        // Turns the y axis towards the viewer, so discs stacked upwards below become a target seen
        // from the front.
        using var facing = b.At(0, 0, -0.75f, pitch: 90);
        for (int ring = 0; ring < 5; ring++)
        {
            Paint paint = ring == 4 ? 0xF5434Bu : ring % 2 == 0 ? 0x2B3A8Fu : 0x5578E0u;
            // Radii shrink from 2.8 to 0.6 in steps of 0.55, and each disc stands 0.015 proud of
            // the one before, so the inner rings are not hidden by the outer ones.
            b.Cylinder(new(0, -0.15f, 0), new(0, 0.06f + ring * 0.015f, 0), 2.8f - ring * 0.55f, paint, bevel: 0.01f);
        }

        b.Torus(Vector3.Zero, 2.8f, 0.16f, Gold);
        b.Around(14, _ => b.Sphere(new(0, 0.15f, 2.8f), 0.12f, Paint.Unlit(0xFFF8D0), sides: 8));
    });

    /// <summary>Points to the right.</summary>
    static readonly Mesh DartModel = new(b =>
    {
        b.Cone(new(0.4f, 0, 0), new(1.3f, 0, 0), 0.16f, Steel);
        b.Capsule(new(0.3f, 0, 0), new(-0.2f, 0, 0), 0.33f, Gold, 0.22f);
        b.Capsule(Vector3.Zero, new(-1, 0, 0), 0.1f, Ink);
        // The same blade is drawn twice, a quarter turn apart about the dart's length, to make
        // four crossed fins.
        foreach (float pitch in (float[])[0, 90])
        {
            using var fin = b.At(Vector3.Zero, pitch: pitch);
            b.Extrude([new(-0.3f, 0), new(-0.75f, 0.62f), new(-1.25f, 0.62f), new(-1, 0), new(-1.25f, -0.62f),
                new(-0.75f, -0.62f)], 0.08f, Red, 0.02f);
        }
    });

    static readonly Mesh PodiumModel = new(b =>
    {
        b.Cylinder(Vector3.Zero, new(0, PodiumHeight, 0), 1.05f, Blue, 0.85f);
        b.Torus(new(0, 0.1f, 0), 1.03f, 0.11f, Gold);
        b.Torus(new(0, PodiumHeight - 0.1f, 0), 0.85f, 0.11f, Gold);
        // The sides lean in by 0.2 over a height of 2.2, about 5 degrees, and halfway up the
        // radius is 0.95. The pitch and depth lay the star flat against that slope.
        using (b.At(0.15f, PodiumHeight / 2, 0.94f, yaw: 10, pitch: -5)) b.Star(5, 0.5f, 0.24f, 0.12f, Cream);
    });

    static readonly Mesh FlossMachineModel = new(b =>
    {
        b.Box(new(0, 1.15f, 0), new(2.9f, 1.5f, 2.2f), Paint.Shiny(0xFF6FB5), 0.2f);
        b.Box(new(0, 1.35f, 1.1f), new(2.2f, 0.7f, 0.08f), Cream);
        b.Text("FLOSS", new(0, 1.35f, 1.15f), 0.36f, 0xE0408F);
        b.Mirrored(() =>
        {
            using (b.At(1, 0.48f, 1.2f, scale: 0.48f)) CartWheel(b);
        });
        // The profile, given as radius and height, goes out under the bowl, up to the rim and back
        // down inside to a floor at 2.5, so the bowl is hollow.
        b.Lathe(Steel, [new(0, 1.85f), new(1.3f, 1.85f), new(1.7f, 2.2f), new(1.8f, BowlHeight),
            new(1.68f, BowlHeight), new(1.6f, 2.5f), new(0, 2.5f)]);
        b.Torus(new(0, BowlHeight, 0), 1.75f, 0.1f, Steel);
    });

    static readonly Mesh SwirlModel = new(b =>
    {
        // The swirl is hung at BowlHeight, so this disc starts at 2.7, where the bowl's inner wall
        // has a radius of about 1.63. At 1.62 it just fits.
        b.Cylinder(new(0, -0.3f, 0), new(0, -0.1f, 0), 1.62f, Sugar);
        // Along each arm the angle grows to 252 degrees while the radius falls from 1.3 to 0.2.
        // Height grows with the square, so the arms lie flat at the edge and rise steeply to a
        // peak of 0.9 at the centre.
        b.Around(3, arm => b.Tube(
            along =>
                new Vector3(float.SinPi(1.4f * along), 0, float.CosPi(1.4f * along)) * (1.3f - 1.1f * along)
                    + new Vector3(0, 0.9f * along * along, 0),
            14, 0.32f, Sugar with { Rgb = arm == 0 ? 0xFFFFFFu : 0xFFC2E6u }, 0.08f));
    });

    static readonly Mesh PadModel = new(b =>
    {
        b.Cylinder(Vector3.Zero, new(0, 0.5f, 0), 0.95f, Blue);
        // This arm links the pad to the tower. With the pad at x -1.5 it ends at 0.3, inside the
        // tower's base, which begins at -0.45.
        b.Box(new(1, 0.25f, 0), new(1.6f, 0.22f, 0.5f), Steel);
        b.Cylinder(new(0, 0.4f, 0), new(0, PadHeight, 0), 0.8f, Red, bevel: 0.2f);
        b.Torus(new(0, PadHeight - 0.02f, 0), 0.45f, 0.06f, Cream);
        b.Ellipsoid(new(0, PadHeight, 0), new(0.18f, 0.05f, 0.18f), Cream);
    });

    static readonly Mesh MalletModel = new(b =>
    {
        b.Capsule(Vector3.Zero, new(0, 2.7f, 0), 0.15f, Timber);
        b.Capsule(new(0, 2, 0), new(0, 2.7f, 0), 0.21f, Blue);
        // The head is centred on the origin and the handle points up, so turning the model swings
        // the handle about the head.
        b.Cylinder(new(-0.85f, 0, 0), new(0.85f, 0, 0), 0.62f, Timber, bevel: 0.12f);
        b.Mirrored(() => b.Cylinder(new(0.5f, 0, 0), new(0.76f, 0, 0), 0.66f, Red));
        using (b.At(0, 0, 0.6f)) b.Star(5, 0.34f, 0.16f, 0.1f, Gold);
    });

    static readonly Mesh BellModel = new(b =>
    {
        b.Lathe(Gold, [new(0, -0.5f), new(0.9f, -0.68f), new(1.02f, -0.68f), new(0.98f, -0.5f),
            new(0.72f, -0.15f), new(0.62f, 0.35f), new(0.42f, 0.65f), new(0, 0.76f)]);
        b.Torus(new(0, -0.2f, 0), 0.74f, 0.06f, Red);
        b.Arc(new(0, 0.85f, 0), 0.17f, 0.07f, Gold);
    });

    /// <summary>Along y, from the breech.</summary>
    static readonly Mesh BarrelModel = new(b =>
    {
        b.Lathe(Blue, [new(0, -0.45f), new(0.6f, -0.3f), new(1, 0.15f), new(1.08f, 0.8f), new(0.95f, BarrelLength), new(0, BarrelLength)]);
        // The barrel's profile is closed at the end, so the opening is only a dark disc, raised
        // 0.03 to show in front of it.
        b.Cylinder(new(0, BarrelLength - 0.1f, 0), new(0, BarrelLength + 0.03f, 0), 0.9f, Paint.Matt(0x241E33));
        b.Torus(new(0, BarrelLength, 0), 0.97f, 0.19f, Gold);
        b.Torus(new(0, 0.7f, 0), 1.07f, 0.1f, Gold);
        b.Cylinder(new(0, 2.7f, 0), new(0, 3.05f, 0), 1.02f, Red, 1);
        using (b.At(0, 2, 1)) b.Star(5, 0.5f, 0.24f, 0.14f, Cream);
    });

    static readonly Mesh CarriageModel = new(b =>
    {
        b.Box(new(0, 0.6f, 0), new(2, 0.6f, 2.1f), Red);
        foreach (float z in (float[])[-1.2f, 1.2f])
        {
            using (b.At(0.3f, 0.95f, z, scale: 0.95f)) CartWheel(b);
        }
    });

    static readonly Mesh CordModel = new(b =>
    {
        b.Arc(Vector3.Zero, 0.38f, 0.14f, Red);
        b.Sphere(new(0, 0.48f, 0), 0.17f, Gold);
    });

    static readonly Mesh HoopModel = new(b =>
    {
        // The origin is the centre of the ring, so the ground is at -HoopHeight. The pole stands
        // 1.2 behind, out of the way of whatever flies through.
        StripedPole(b, new(0, -HoopHeight, -1.2f), HoopHeight - 1.3f);
        b.Cylinder(new(0, -HoopHeight, -1.2f), new(0, 0.25f - HoopHeight, -1.2f), 0.6f, Gold);
        b.Capsule(new(0, -1.35f, -1.2f), new(0, -HoopRadius, 0), 0.12f, Gold);
        // Opened after the pole and its bracket, which must not turn. The bracket still meets the
        // ring, because the ring's lowest point lies on the axis of the yaw.
        using var turned = b.At(Vector3.Zero, yaw: HoopYaw);
        b.Arc(Vector3.Zero, HoopRadius, 0.15f, Gold);
        // Each red band covers 12 degrees around a multiple of 40, where Hoop sets a flame. The
        // division is between integers, so it is exact only while Wicks divides 360.
        for (int wick = 0; wick < Wicks; wick++) b.Arc(Vector3.Zero, HoopRadius, 0.2f, Red, wick * 360 / Wicks - 6, wick * 360 / Wicks + 6);
    });

    /// <summary>Of radius 1, facing the viewer.</summary>
    static void CartWheel(MeshBuilder b)
    {
        b.Arc(Vector3.Zero, 0.87f, 0.14f, Gold);
        b.Star(8, 0.85f, 0.25f, 0.12f, Cream, 0.02f);
        b.Sphere(Vector3.Zero, 0.24f, Red, sides: 10);
    }

    static void StripedPole(MeshBuilder b, Vector3 foot, float height)
    {
        const int Stripes = 9;
        // An odd number of stripes makes both ends red. A pole 5.6 high gets stripes of about
        // 0.62.
        var step = Vector3.UnitY * height / Stripes;
        for (int i = 0; i < Stripes; i++)
        {
            b.Cylinder(foot + step * i, foot + step * (i + 1), 0.14f, i % 2 == 0 ? Red : Cream, bevel: 0.005f, sides: 10);
        }
    }
}
