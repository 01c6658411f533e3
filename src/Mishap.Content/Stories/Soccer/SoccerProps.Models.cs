/*
 * Builds the meshes of the football props, with the shape of each mesh written as a lambda that
 * draws on a MeshBuilder. The public meshes can be drawn as they are, while the private models go
 * to the factory methods of the same class, which wrap them in props. Both halves share constants
 * such as BombRadius, BucketGrip and FuseTip, so a change there moves model and collision shape
 * together. A frame opened with At or Scaled lasts until its using scope ends, and what is drawn
 * meanwhile is placed relative to it.
 */
using Mishap.Content.Props.Scenery;
using Mishap.Engine.Rendering;
using static Mishap.Content.Stories.Stadium;

namespace Mishap.Content.Stories;

static partial class SoccerProps
{
    static readonly Paint Ice = new(0xBDEBFF, Gloss: 1, Lit: 0.7f), Bench = Paint.Wood(0xF0B565);

    public static Mesh Goal { get; } = new(b =>
    {
        const float Half = 3.7f, Height = 6, Depth = 1.4f;
        b.Capsule(new(-Half, Height, 0), new(Half, Height, 0), 0.2f, Chalk);
        b.Mirrored(() =>
        {
            b.Capsule(new(Half, 0, 0), new(Half, Height, 0), 0.2f, Chalk);
            b.Tube(t => Net(1, t), 8, 0.07f, Chalk, sides: 6);
        });
        // Eleven cords run from -5/6 to 5/6 across. The edges at -1 and 1 are left out because the
        // thicker mirrored tubes already lie there.
        for (int i = 1; i < 12; i++) b.Tube(t => Net(i / 6f - 1, t), 8, 0.022f, Chalk, sides: 4);
        // The rows stop at 0.9 of the height, as one at 1 would lie inside the crossbar.
        for (int i = 0; i < 10; i++) b.Tube([Net(-1, i / 10f), Net(1, i / 10f)], 0.022f, Chalk, sides: 4);
        b.Mirrored(() => b.Cylinder(new(0.9f, Height, 0), new(0.9f, Height + 0.8f, 0), 0.09f, Steel));
        b.Box(new(0, Height + 1.4f, 0), new(3.1f, 1.6f, 0.4f), Blue, 0.18f);
        // The fronts step forward from 0.2 for the blue case to 0.25 here and 0.27 for the score,
        // so that no layer hides the next.
        b.Box(new(0, Height + 1.4f, 0.15f), new(2.7f, 1.2f, 0.2f), Ink);
        b.Text("0:0", new(0, Height + 1.4f, 0.27f), 0.8f, Paint.Unlit(0xFFE14D));

        // Gives a point of the net, with across from -1 to 1 and up from 0 to 1. The fourth power
        // keeps the net far back until near the top: up = 0 gives z = -1.4, 0.5 still gives -1.31,
        // and 1 gives 0, where it meets the crossbar at the full half width.
        static Vector3 Net(float across, float up)
        {
            float slack = 1 - MathF.Pow(up, 4);
            return new(across * (Half - 0.5f * slack), up * Height, -Depth * slack);
        }
    });

    public static Mesh Blimp { get; } = new(b =>
    {
        b.Ellipsoid(Vector3.Zero, new(2.9f, 1.2f, 1), Chalk, sides: 20);
        b.Box(new(0.2f, -1.3f, 0), new(1.3f, 0.5f, 0.5f), Blue);
        b.Extrude([new(-1.9f, 0), new(-2.7f, 1.2f), new(-3.3f, 1.2f), new(-3, 0), new(-3.3f, -1.2f), new(-2.7f, -1.2f)], 0.16f, Red);
        b.Text("FINAL", new(0.1f, 0, 1), 0.62f, Red);
    });

    public static Mesh LongGrass { get; } = new(b =>
    {
        for (int i = 0; i < 15; i++)
        {
            // Three columns by five rows, centred on the origin: i = 4 stands in the middle column
            // of the second row.
            Vector3 root = new((i % 3 - 1) * 0.26f, 0, (i / 3 - 2) * 0.42f);
            // The remainders scatter lean and height without a random source, so the tuft comes
            // out the same on each build. For i = 4 the lean is (28 % 5 - 2) * 0.13 = 0.13 and the
            // height 0.85.
            b.Capsule(root, root + new Vector3((i * 7 % 5 - 2) * 0.13f, 0.85f + i * 3 % 4 * 0.2f, 0), 0.1f,
                i % 2 == 0 ? 0xB6EE4Fu : 0x8FDB3Fu, 0.02f, sides: 5);
        }

        using (b.At(0.1f, 0.2f, 0.95f, scale: 1.1f)) Garden.Flower(b, 0xFFFFFF);
    });

    /// <summary>
    /// Slightly wider than GrassSpacing, so that patches set that far apart overlap by 0.05 and
    /// leave no seam.
    /// </summary>
    public static Mesh MownPatch { get; } =
        new(b => b.Box(Vector3.Zero, new(GrassSpacing + 0.05f, 0.06f, 2.1f), Paint.Matt(0xB6EE6A), 0.01f));

    public static Mesh Parasol { get; } = new(b =>
    {
        using var lean = b.At(Vector3.Zero, pitch: 4, roll: 9);
        b.Cylinder(Vector3.Zero, new(0, 5.9f, 0), 0.08f, Chalk);
        b.Sphere(new(0, 5.95f, 0), 0.15f, Yellow);
        // Ten gores of 36 degrees make up the canopy. At up = 0 a gore is at its rim, 1.9 out and
        // 4.9 high; at 1 it closes on the pole at 5.85.
        b.Around(10, i => b.Surface(3, 5, i % 2 == 0 ? Red : Chalk, (around, up) =>
        {
            float radius = 1.9f * float.CosPi(up / 2);
            return new(float.SinPi(around / 5) * radius, 4.9f + 0.95f * float.SinPi(up / 2), float.CosPi(around / 5) * radius);
        }));
    });

    public static Mesh TacticsBoard { get; } = new(b =>
    {
        b.Mirrored(() => b.Capsule(new(0.75f, 0, 0), new(0.4f, 3, -0.15f), 0.07f, Bench));
        using var board = b.At(0, 2.3f, 0.05f, pitch: -5);
        b.Box(Vector3.Zero, new(1.9f, 1.6f, 0.14f), Bench);
        b.Box(new(0, 0, 0.05f), new(1.65f, 1.35f, 0.1f), Paint.Matt(0x25604F));
        b.Text("X  O", new(0, 0.35f, 0.11f), 0.3f, Chalk);
        b.Text("O->X", new(0, -0.3f, 0.11f), 0.3f, Yellow);
    });

    public static Mesh IceCube { get; } = new(b => b.Box(Vector3.Zero, Vector3.One, Ice, 0.16f));

    public static Mesh HeapOfIce { get; } = new(b =>
    {
        for (int i = 0; i < 9; i++)
        {
            // The turn needs a frame of its own outside the offset, so that it swings the cube
            // around the heap's axis. Steps of 137 degrees with a distance growing as the square
            // root spread the cubes evenly, from the centre out to 0.79, while they sink from 0.3
            // to 0.02.
            using var spot = b.At(0, 0, 0, yaw: i * 137);
            using (b.At(0, 0.3f - i * 0.035f, 0.28f * MathF.Sqrt(i), pitch: i * 33, roll: i * 21))
            {
                b.Box(Vector3.Zero, new(0.58f), Ice, 0.1f);
            }
        }
    });

    /// <summary>Strikes down from the origin.</summary>
    public static Mesh Lightning { get; } = new(b =>
    {
        using (b.Scaled(0.7f, 1, 1)) Bolt(b);
    });

    static readonly Mesh BallModel = new(b =>
    {
        using (b.At(Vector3.Zero, scale: BallRadius)) Football(b, Chalk, Ink);
    });

    static readonly Mesh BombModel = new(b =>
    {
        // The scale ends with this statement, so the cap and fuse below are in the bomb's own
        // units and do not follow BombRadius.
        using (b.At(Vector3.Zero, scale: BombRadius)) Football(b, Paint.Shiny(0x33304A), Red);
        b.Cylinder(new(0.25f, 0.9f, 0), new(0.38f, 1.35f, 0), 0.3f, Steel);
        // Ends at FuseTip, where Bomb places its sparks.
        b.Tube([new(0.38f, 1.3f, 0), new(0.42f, 1.75f, 0), new(0.1f, 2, 0), FuseTip], 0.07f, Paint.Matt(0xD9A866));
    });

    static readonly Mesh ConeModel = new(b =>
    {
        // Lowered by half its height of 1, so that the origin is at the middle and Cone can
        // stretch the model along with its drum.
        using (b.At(0, -0.5f, 0, yaw: -8)) Stadium.Cone(b);
    });

    static readonly Mesh MowerModel = new(b =>
    {
        b.Box(new(0, 0.75f, 0), new(2.3f, 0.7f, 1.7f), Paint.Shiny(0xF5434B), 0.3f);
        b.Cylinder(new(0, 1, 0), new(0, 1.75f, 0), 0.62f, Steel);
        for (int fin = 0; fin < 3; fin++) b.Torus(new(0, 1.2f + fin * 0.18f, 0), 0.62f, 0.05f, Ink);
        b.Cylinder(new(0, 1.7f, 0), new(0, 2.05f, 0), 0.75f, Paint.Shiny(0xF5434B), 0.55f, bevel: 0.14f);
        // The pipe ends at Exhaust, where AddExhaust lets out the smoke.
        b.Tube([new(-0.5f, 1.3f, 0.3f), new(-0.95f, 1.4f, 0.4f), Exhaust], 0.12f, Steel);
        b.Tube([new(-1, 0.9f, 0.7f), new(-1.6f, 2.6f, 0.7f), new(-1.7f, 2.9f, 0), new(-1.6f, 2.6f, -0.7f), new(-1, 0.9f, -0.7f)], 0.08f,
            Ink);
        foreach (float z in (float[])[-0.9f, 0.9f])
        {
            b.Mirrored(() =>
            {
                // The wheel's centre is as high as its radius, so it touches the ground at y = 0.
                // The hub below is 0.03 longer at both ends and shows on either face.
                b.Cylinder(new(0.7f, 0.42f, z - 0.14f), new(0.7f, 0.42f, z + 0.14f), 0.42f, Ink, bevel: 0.1f);
                b.Cylinder(new(0.7f, 0.42f, z - 0.17f), new(0.7f, 0.42f, z + 0.17f), 0.22f, Yellow);
            });
            // Outside the mirroring, so these arms reach forward alone, towards the blades that
            // AddBlades hangs at x = 1.5.
            b.Capsule(new(0.9f, 0.8f, z * 0.7f), new(1.45f, 0.62f, z * 0.7f), 0.1f, Ink);
        }

        foreach (float z in (float[])[-0.25f, 0.4f])
        {
            b.Sphere(new(0.6f, 1.62f, z), 0.27f, Chalk);
            b.Sphere(new(0.77f, 1.6f, z + 0.13f), 0.11f, Ink);
            b.Capsule(new(0.45f, 1.98f, z + 0.2f), new(0.88f, 1.8f, z + 0.08f), 0.06f, Ink);
        }
    });

    /// <summary>
    /// Apart from the mower's body so that it can turn about its own origin, with the axle along z.
    /// </summary>
    static readonly Mesh BladesModel = new(b =>
    {
        foreach (float z in (float[])[-0.8f, 0, 0.8f])
        {
            // Turns the outer stars by 16 degrees either way. Nine points repeat every 40 degrees,
            // so the teeth of the three do not line up.
            using (b.At(0, 0, z, roll: z * 20)) b.Star(9, 0.6f, 0.38f, 0.08f, Paint.Shiny(0xE4ECF8));
        }

        b.Cylinder(new(0, 0, -0.9f), new(0, 0, 0.9f), 0.14f, Ink);
    });

    static readonly Mesh StarterModel = new(b =>
    {
        b.Capsule(new(-0.45f, 0.12f, 0), new(0.45f, 0.12f, 0), 0.2f, Paint.Shiny(0xFFD52E));
        b.Cylinder(new(0, -0.45f, 0), new(0, 0.1f, 0), 0.1f, Paint.Shiny(0xFFD52E), 0.2f);
    });

    static readonly Mesh DugoutModel = new(b =>
    {
        // The roof is 0.7 thick and centred 0.35 below DugoutHeight, which makes that constant the
        // height of its top.
        b.Box(new(0, DugoutHeight - 0.35f, 0), new(3.3f, 0.7f, 2.4f), Blue, 0.15f);
        b.Text("HOME", new(0, DugoutHeight - 0.35f, 1.2f), 0.4f, Chalk);
        b.Mirrored(() =>
        {
            foreach (float z in (float[])[-0.95f, 0.95f]) b.Cylinder(new(1.4f, 0, z), new(1.4f, DugoutHeight - 0.5f, z), 0.13f, Chalk);
            // Runs from one side to the other, so its mirror image crosses it and the two brace
            // the back.
            b.Capsule(new(1.4f, 2.2f, -0.95f), new(-1.4f, DugoutHeight - 0.8f, -0.95f), 0.06f, Chalk);
            b.Box(new(0.95f, 0.45f, 0), new(0.2f, 0.9f, 0.9f), Steel);
        });
        b.Box(new(0, 0.95f, 0), new(2.7f, 0.2f, 1.1f), Bench);
        b.Box(new(0, 1.7f, -0.6f), new(2.7f, 0.55f, 0.15f), Bench);
        using (b.At(-0.6f, 1.5f, 0.1f, scale: 0.45f)) Football(b, Chalk, Ink);
        foreach (float x in (float[])[0.35f, 0.85f])
        {
            b.Cylinder(new(x, 1.05f, 0.2f), new(x, 1.65f, 0.2f), 0.17f, Yellow);
            b.Cylinder(new(x, 1.6f, 0.2f), new(x, 1.82f, 0.2f), 0.09f, Red);
        }
    });

    static readonly Mesh BucketModel = new(b =>
    {
        // Lets the rest be measured from the bucket's bottom, while the origin stays BucketGrip
        // above it, as the shape and hinge expect.
        using var foot = b.At(0, -BucketGrip, 0);
        // The profile goes out along the bottom, up the wall, over the rim and back down to a
        // floor at 0.3, which leaves the bucket hollow. Its bottom radius of 1.05 must agree with
        // BucketEdge.
        b.Lathe(Paint.Shiny(0xFF7A1F), [new(0, 0), new(1.05f, 0), new(1.25f, BucketHeight), new(1.1f, BucketHeight), new(0.95f, 0.3f),
            new(0, 0.3f)]);
        b.Torus(new(0, BucketHeight, 0), 1.2f, 0.14f, Chalk);
        b.Torus(new(0, 0.3f, 0), 1.06f, 0.08f, Chalk);
        b.Mirrored(() => b.Arc(new(1.2f, 1.6f, 0), 0.36f, 0.09f, Chalk, -90, 90));
        foreach (var (i, letter) in "ICE".Index())
        {
            // The letters turn about the bucket's axis to -23, 6 and 35 degrees. At their height
            // the wall is about 1.15 out, so 1.17 keeps them just clear of it.
            using (b.At(0, 0, 0, yaw: (i - 1) * 29 + 6)) b.Text(letter.ToString(), new(0, 1.25f, 1.17f), 0.7f, Chalk);
        }
    });

    static readonly Mesh CupModel = new(b =>
    {
        b.Cylinder(new(0, -0.7f, 0), new(0, -0.35f, 0), 0.48f, Ink, 0.42f);
        // Starts 0.03 inside the base, and after the rim turns inwards to the axis at 0.8 to close
        // the bowl.
        b.Lathe(Gold, [new(0.36f, -0.38f), new(0.13f, -0.15f), new(0.12f, 0.2f), new(0.45f, 0.45f), new(0.66f, 0.85f), new(0.72f, 1.4f),
            new(0.62f, 1.4f), new(0, 0.8f)]);
        b.Torus(new(0, 1.4f, 0), 0.68f, 0.07f, Gold);
        b.Mirrored(() => b.Arc(new(0.68f, 0.9f, 0), 0.36f, 0.08f, Gold, -120, 100));
        using (b.At(0, 0.92f, 0.66f, pitch: 12)) b.Star(5, 0.27f, 0.12f, 0.08f, Red);
    });

    static readonly Mesh PlinthModel = new(b =>
    {
        b.Cylinder(Vector3.Zero, new(0, PlinthHeight - 0.1f, 0), 0.75f, Chalk);
        b.Cylinder(new(0, PlinthHeight - 0.35f, 0), new(0, PlinthHeight, 0), 0.95f, Paint.Matt(0xD8323F), bevel: 0.12f);
        b.Torus(new(0, 0.1f, 0), 0.78f, 0.12f, Gold);
    });

    static readonly Mesh PodiumModel = new(b =>
    {
        // The middle step is 2.1 wide and the others 1.3, so centres 1.7 apart make them meet at x
        // = 1.05 and span 4.7, the width of the lower box in Podium.
        ReadOnlySpan<(float, float, string)> steps = [(0, PodiumHeight, "1"), (-1.7f, 0.55f, "2"), (1.7f, 0.42f, "3")];
        foreach (var (x, height, place) in steps)
        {
            b.Box(new(x, height / 2, 0), new(x == 0 ? 2.1f : 1.3f, height, 1.9f), x == 0 ? Blue : Chalk, 0.1f);
            b.Text(place, new(x, height / 2, 0.96f), height * 0.58f, x == 0 ? Yellow : Blue);
        }
    });

    static readonly Mesh ThundercloudModel = new(b =>
    {
        using (b.At(0, -0.05f, 0, scale: 0.52f)) Clouds.Cloud(b, lit: 0x7A7FA8, shade: 0x41436B);
        // Draws the upper part of a circle, which makes the mouth turn down.
        b.Arc(new(0, -0.42f, 0.62f), 0.2f, 0.045f, Ink, 20, 160);
        b.Mirrored(() =>
        {
            b.Ellipsoid(new(0.3f, 0.15f, 0.58f), new(0.19f, 0.2f, 0.1f), Paint.Unlit(0xFFFFFF));
            b.Sphere(new(0.27f, 0.1f, 0.66f), 0.08f, Ink);
            b.Capsule(new(0.1f, 0.26f, 0.7f), new(0.52f, 0.45f, 0.58f), 0.06f, Ink);
        });
        using (b.At(-0.95f, -0.45f, 0.3f, scale: 0.3f)) Bolt(b);
    });

    /// <summary>
    /// Starts at y = 0 and comes to a point at -2.7, so a caller's frame sets where it hangs from.
    /// Lightning narrows it, and the thundercloud shrinks it to 0.81 long.
    /// </summary>
    static void Bolt(MeshBuilder b) => b.Extrude(
        [new(0.5f, 0), new(-0.3f, 0), new(-0.75f, -1.25f), new(-0.15f, -1.15f), new(-0.35f, -2.7f), new(0.75f, -0.65f), new(0.15f, -0.75f)],
        0.25f, Paint.Unlit(0xFFEB3B), 0.03f);
}
