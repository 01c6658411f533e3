/*
 * Models trees, bushes, fences, flowers and stepping stones from simple solids added to the
 * caller's MeshBuilder. Frames and shading are opened with "using" and undone on leaving the
 * scope, so the builder comes back as it was. Foliage shares the SunlitFromAbove shading, and
 * AppleTree and Flower build on Tree and Blossom.
 */
using Mishap.Engine.Rendering;

namespace Mishap.Content.Props.Scenery;

/// <summary>Garden furnishings. Each stands on the origin of the builder's frame.</summary>
public static class Garden
{
    const uint LeafGreen = 0x4FBF45;

    static readonly Paint Bark = new(0xB87844, Gloss: 0.25f, Lit: 0.75f);
    static readonly Paint Apple = Paint.Shiny(0xFF4F4A);
    static readonly Paint Picket = new(0xFFF6E6, Gloss: 0.3f, Lit: 0.7f);
    static readonly Paint Rail = Picket with { Rgb = 0xE8C9A0 };
    static readonly Paint Stone = Paint.Matt(0xEDE6DA);

    /// <summary>About 7 tall and 4.5 wide.</summary>
    public static void Tree(MeshBuilder b, uint leaves = LeafGreen)
    {
        // The trunk ends at 4, just inside the top ball of leaves, which reaches down to 3.85, so
        // its open end is hidden.
        b.Lathe(Bark, [new(0.75f, 0), new(0.55f, 0.25f), new(0.46f, 0.8f), new(0.32f, 4)]);
        // Opened after the trunk, so that the bark keeps its plain paint.
        using var sunlit = b.Shaded(SunlitFromAbove);
        b.Sphere(new(0, 5.5f, 0), 1.65f, leaves);
        b.Sphere(new(-1.07f, 4.4f, 0.43f), 1.2f, leaves);
        b.Sphere(new(1.07f, 4.5f, 0.09f), 1.18f, leaves);
        b.Sphere(new(0, 4.25f, 0.95f), 1.07f, leaves);
    }

    public static void AppleTree(MeshBuilder b)
    {
        Tree(b);
        // These centres lie roughly on the surface of three of Tree's leaf balls, so about half of
        // each apple shows. Move them along with the leaves.
        Vector3[] apples = [new(-0.6f, 6.05f, 1.44f), new(-1.38f, 4.5f, 1.6f), new(0.17f, 4.6f, 1.97f)];
        foreach (var place in apples) b.Sphere(place, 0.24f, Apple);
    }

    /// <summary>About 1 tall and 2 wide.</summary>
    public static void Bush(MeshBuilder b, uint leaves = LeafGreen)
    {
        using var sunlit = b.Shaded(SunlitFromAbove);
        b.Sphere(new(0, 0.25f, 0), 0.68f, leaves);
        b.Sphere(new(0.62f, 0.12f, 0.25f), 0.45f, leaves);
        b.Sphere(new(-0.58f, 0.08f, 0.22f), 0.38f, leaves);
    }

    /// <summary>A picket fence on an arc about the origin. A bearing of 0 is straight behind, and positive is to the right.</summary>
    public static void Fence(MeshBuilder b, float radius, float fromDegrees, float toDegrees)
    {
        const float Spacing = 0.83f;
        // A radius of 5 from -40 to 40 degrees gives an arc of 6.98, or 8.4 spacings: 8 gaps of 10
        // degrees and 9 pickets. The minimum of 1 keeps a very short arc from dividing by zero
        // below.
        int gaps = Math.Max(1, (int)MathF.Round(float.DegreesToRadians(toDegrees - fromDegrees) * radius / Spacing));
        float step = (toDegrees - fromDegrees) / gaps;
        for (int i = 0; i <= gaps; i++)
        {
            // Pickets stand at -Z, where a bearing to the right is a negative yaw, hence the minus
            // signs.
            using var turn = b.At(0, 0, 0, yaw: -fromDegrees - i * step);
            b.Box(new(0, 0.62f, -radius), new(0.53f, 1.65f + i % 2 * 0.23f, 0.26f), Picket, bevel: 0.13f);
            // The last picket has no gap after it, so there is one pair of rails fewer than
            // pickets.
            if (i == gaps) break;
            using var between = b.At(0, 0, 0, yaw: -step / 2);
            // Rails keep the nominal length although the gap may differ, 0.87 in the example
            // above. The pickets, 0.53 wide, cover the difference.
            foreach (float y in (float[])[0.43f, 1.02f]) b.Box(new(0, y, -radius - 0.1f), new(Spacing, 0.23f, 0.12f), Rail);
        }
    }

    /// <summary>About 0.6 tall, nodding towards the viewer.</summary>
    public static void Flower(MeshBuilder b, uint petals)
    {
        for (int blade = -1; blade <= 1; blade++)
        {
            var tip = new Vector3(blade * 0.28f, blade == 0 ? 0.36f : 0.25f, 0);
            b.Capsule(new(blade * 0.07f, 0, 0), tip, 0.075f, LeafGreen, endRadius: 0.036f, sides: 5);
        }

        using (b.At(0, 0.45f, 0.05f, pitch: 40)) Blossom(b, petals);
    }

    /// <summary>Five petals about 0.6 across, facing up.</summary>
    public static void Blossom(MeshBuilder b, uint petals)
    {
        b.Around(5, _ => b.Ellipsoid(new(0, 0, 0.165f), new(0.1f, 0.05f, 0.13f), new(petals, Lit: 0.7f), sides: 8));
        b.Sphere(new(0, 0.03f, 0), 0.09f, 0xFFB81F);
    }

    /// <summary>About 1.3 across and almost level with the ground.</summary>
    public static void SteppingStone(MeshBuilder b)
    {
        using (b.Scaled(1.1f, 1, 0.85f)) b.Cylinder(new(0, -0.05f, 0), new(0, 0.1f, 0), 0.59f, Stone, bevel: 0.07f);
    }

    /// <summary>
    /// Depends on the normal alone: a face pointing up gains 0.16 red and 0.1 green and loses 0.02
    /// blue, one pointing down gets the reverse, and an upright one is unchanged.
    /// </summary>
    static Color SunlitFromAbove(Vector3 position, Vector3 normal, Color color) =>
        new(color.R + 0.16f * normal.Y, color.G + 0.1f * normal.Y, color.B - 0.02f * normal.Y);
}
