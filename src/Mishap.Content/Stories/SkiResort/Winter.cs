/*
 * Supplies the paints and the winter shapes that the resort's scenery and props have in common.
 * The methods keep no state: they draw into the builder they are given, in whatever frame its
 * caller has opened, so position, turn and size are the caller's to choose. Round surfaces are
 * functions of two fractions, one around the axis and one upwards, and their waves must fit a
 * whole number of times into a turn or a seam will show.
 */
using Mishap.Engine.Rendering;

namespace Mishap.Content.Stories;

/// <summary>Winter furnishings. Each stands on the origin of the builder's frame, unless it says otherwise.</summary>
static class Winter
{
    public static readonly Paint Snow = new(0xF0F8FF, Gloss: 0.1f, Lit: 0.6f), Ice = new(0xA5EDFF, Gloss: 1, Lit: 0.65f);
    public static readonly Paint Timber = Paint.Wood(0xB9743F), Pine = Paint.Wood(0xF0B565), Rock = Paint.Matt(0x97A5DA);
    public static readonly Paint Coal = new(0x33304A, Gloss: 0.5f), Red = 0xF5434B, Carrot = 0xFF8A1F, Lamplight = Paint.Unlit(0xFFE58A);

    static readonly Paint Needles = Paint.Matt(0x2E9E86);

    /// <summary>About 4.5 tall and 3 wide.</summary>
    public static void Fir(MeshBuilder b)
    {
        b.Cylinder(Vector3.Zero, new(0, 1, 0), 0.25f, Timber, sides: 8);
        // The tiers shrink by 0.3 and rise by 1.15, less than their own height: the lowest reaches
        // about 2.2 and the next starts at 1.8, so no trunk shows between them.
        for (int tier = 0; tier < 3; tier++)
        {
            using var place = b.At(0, 0.65f + tier * 1.15f, 0, yaw: tier * 25, scale: 1.45f - tier * 0.3f);
            b.Lathe(Needles, [new(0, 0), new(1, 0), new(0.3f, 1.1f)], 0.14f, sides: 14);
            // The snow's lower edge waves six times around, between 0.36 and 0.6 up the tier, and
            // its radius falls to 0 at 1.55. At 0.48 it is 0.77 wide against 0.69 for the needles,
            // which keeps it on the outside.
            b.Surface(24, 3, Snow, (around, up) =>
            {
                float y = float.Lerp(0.48f + 0.12f * float.SinPi(12 * around), 1.55f, up), radius = (1.55f - y) * 0.72f;
                return new(float.SinPi(2 * around) * radius, y, float.CosPi(2 * around) * radius);
            });
        }
    }

    /// <summary>About 3.6 wide and 3.4 tall, with its gable to the viewer.</summary>
    public static void Chalet(MeshBuilder b)
    {
        using (b.At(0, 0, -0.05f)) b.Extrude([new(-1.3f, 0), new(1.3f, 0), new(1.3f, 1.8f), new(0, 2.85f), new(-1.3f, 1.8f)], 2, Timber);
        for (int log = 0; log < 5; log++)
        {
            b.Capsule(new(-1.35f, 0.2f + log * 0.36f, 0.92f), new(1.35f, 0.2f + log * 0.36f, 0.92f), 0.19f, Paint.Wood(0xCC8A4E), sides: 8);
        }

        b.Mirrored(() =>
        {
            // The gable rises 1.05 over 1.3, which is 39 degrees, so the roof lies parallel to it.
            // A change to the wall's outline needs a new roll.
            using var pitch = b.At(0.85f, 2.3f, 0.05f, roll: -39);
            b.Box(Vector3.Zero, new(2.35f, 0.16f, 2.5f), 0xC9453F);
            b.Box(new(-0.08f, 0.24f, 0), new(2.45f, 0.38f, 2.55f), Snow, 0.18f);
        });
        b.Box(new(-0.55f, 0.65f, 1.1f), new(0.7f, 1.3f, 0.14f), 0xC9453F);
        b.Box(new(0.55f, 1, 1.1f), new(0.8f, 0.8f, 0.12f), Snow);
        // The remainder picks the column and the whole division the row: pane 3 is at x = 0.72, y
        // = 1.17. The four centre on the white frame at (0.55, 1).
        for (int pane = 0; pane < 4; pane++)
        {
            b.Box(new(0.38f + pane % 2 * 0.34f, 0.83f + pane / 2 * 0.34f, 1.15f), new(0.28f, 0.28f, 0.06f), Lamplight, 0.01f);
        }

        b.Cylinder(new(0, 2.15f, 0.9f), new(0, 2.15f, 1), 0.22f, Lamplight);
        b.Box(new(-0.8f, 3, -0.2f), new(0.5f, 1.1f, 0.5f), Rock);
    }

    /// <summary>About 10 wide and 8 tall, with snow on its upper half.</summary>
    public static void Mountain(MeshBuilder b)
    {
        // The rock stops at three quarters of the height, where the snow already covers it: the
        // snow starts between 0.45 and 0.59 and is 6% wider, so the two surfaces don't fight.
        b.Surface(20, 4, Paint.Matt(0x9DB4EC), (around, up) => Flank(around, up * 0.75f, 1));
        b.Surface(40, 5, Snow, (around, up) => Flank(around, float.Lerp(0.52f + 0.07f * float.SinPi(16 * around), 1, up), 1.06f));

        static Vector3 Flank(float around, float height, float swell)
        {
            // Max keeps a height that rounding has pushed past 1 from giving a negative base,
            // whose fractional power is NaN.
            float radius = 5 * swell * MathF.Pow(MathF.Max(0, 1 - height), 0.85f);
            return new(float.SinPi(2 * around) * radius, 8 * height, float.CosPi(2 * around) * radius);
        }
    }

    /// <summary>About 2 wide and knee-high.</summary>
    public static void Drift(MeshBuilder b)
    {
        // The centres are at ground level, so the lower halves are buried and 0.42 shows.
        b.Ellipsoid(Vector3.Zero, new(0.75f, 0.42f, 0.55f), Snow, sides: 14);
        b.Ellipsoid(new(0.65f, 0, 0.15f), new(0.45f, 0.25f, 0.35f), Snow, sides: 12);
    }

    /// <summary>About 1.8 tall.</summary>
    public static void Flag(MeshBuilder b, Paint cloth)
    {
        b.Capsule(Vector3.Zero, new(0, 1.8f, 0), 0.05f, Coal, sides: 6);
        b.Extrude([new(0, 1.1f), new(0.85f, 1.45f), new(0, 1.8f)], 0.08f, cloth);
    }

    /// <summary>Stands on its tail, about 2.7 tall.</summary>
    public static void Ski(MeshBuilder b, Paint paint)
    {
        // Flattens the tube to a board and ends before the binding is drawn, which keeps its full
        // depth. The tip's bend of 0.6 shrinks to 0.24 as well.
        using (b.Scaled(1, 1, 0.4f)) b.Tube([new(0, 0, 0), new(0, 1.2f, 0), new(0, 2.2f, 0), new(0, 2.6f, 0.6f)], 0.16f, paint, sides: 8);
        b.Box(new(0, 1.1f, 0.08f), new(0.24f, 0.45f, 0.14f), Coal);
    }

    /// <summary>Hangs from the origin.</summary>
    public static void Icicle(MeshBuilder b, Vector3 top, float length) =>
        b.Capsule(top, top - new Vector3(0, length, 0), 0.06f + length * 0.1f, Ice, endRadius: 0.02f, sides: 8);

    /// <summary>About 1.6 tall.</summary>
    public static void Penguin(MeshBuilder b)
    {
        // The round ends count towards the height: 0.55 less 0.52 gives 0.03 at the bottom, and
        // 1.2 plus 0.38 gives 1.58 at the top.
        b.Capsule(new(0, 0.55f, 0), new(0, 1.2f, 0), 0.52f, Coal, endRadius: 0.38f);
        b.Ellipsoid(new(0, 0.58f, 0.2f), new(0.4f, 0.48f, 0.38f), Snow);
        b.Cone(new(0, 1.12f, 0.3f), new(0, 1.08f, 0.68f), 0.12f, Carrot);
        b.Arc(new(0, 1.25f, 0), 0.4f, 0.04f, Red, 0, 180);
        b.Mirrored(() =>
        {
            b.Sphere(new(0.15f, 1.28f, 0.28f), 0.12f, Paint.Unlit(0xFFFFFF), sides: 10);
            b.Sphere(new(0.14f, 1.28f, 0.37f), 0.055f, Coal, sides: 8);
            b.Sphere(new(0.4f, 1.22f, 0), 0.15f, Paint.Matt(0xFF7CB0), sides: 10);
            b.Capsule(new(0.45f, 0.85f, 0), new(0.7f, 0.42f, 0.05f), 0.13f, Coal, endRadius: 0.07f, sides: 8);
            b.Ellipsoid(new(0.22f, 0.05f, 0.35f), new(0.17f, 0.07f, 0.25f), Carrot, sides: 10);
        });
    }
}
