/*
 * Holds the paints and building blocks that the football props and scenery share. The methods add
 * shapes to the builder they are given, in whatever frame the caller has opened, and close the
 * frames they open themselves. To place or resize a piece, a caller therefore wraps the call in At
 * or Scaled.
 */
using Mishap.Engine.Rendering;

namespace Mishap.Content.Stories;

/// <summary>What a football ground is furnished with. Each stands on the origin of the builder's frame, unless it says otherwise.</summary>
static class Stadium
{
    public static readonly Paint Chalk = new(0xFFFFFF, Gloss: 0.3f, Lit: 0.65f), Ink = new(0x33304A, Gloss: 0.6f);
    public static readonly Paint Steel = Paint.Shiny(0xB4C2DA);
    public static readonly Paint Red = 0xF5434B, Blue = 0x3583F2, Yellow = 0xFFD52E, Orange = 0xFF7A1F;
    public static readonly Paint Gold = new(0xFFC62E, Gloss: 1, Lit: 0.85f);

    /// <summary>A football of radius 1 about the origin.</summary>
    public static void Football(MeshBuilder b, Paint leather, Paint patches)
    {
        // The patches sit at the twelve corners of an icosahedron.
        const float Latitude = 26.57f;
        using var askew = b.At(Vector3.Zero, yaw: 12, pitch: 12, roll: 10);
        b.Sphere(Vector3.Zero, 1, leather, sides: 28);
        // Each half has one patch at its pole and five around it, twelve in all. Flipping by pitch
        // also sets the lower ring 36 degrees off the upper, as an icosahedron needs.
        for (int half = 0; half < 2; half++)
        {
            using var flipped = b.At(Vector3.Zero, pitch: 180 * half);
            Patch(0);
            b.Around(5, _ =>
            {
                // The half turn points a corner of the patch at the one on the pole.
                using (b.At(Vector3.Zero, pitch: 90 - Latitude)) Patch(180);
            });
        }

        void Patch(float yaw)
        {
            using var turned = b.At(Vector3.Zero, yaw: yaw);
            b.Grid(5, 2, patches, (column, row) =>
            {
                // Row 0 is the rim and row 2 the centre, where the radius is 0. Columns are 72
                // degrees apart, so the sixth closes the pentagon on the first.
                float radius = 0.37f * (1 - row / 2f);
                Vector3 normal =
                    new(float.SinPi(0.4f * column) * radius, MathF.Sqrt(1 - radius * radius), float.CosPi(0.4f * column) * radius);
                // The patch's straight edges cut below the ball, to 0.976 of its radius at their
                // middles. A factor of 1.025 lifts them back to just above 1.
                return (normal * 1.025f, normal);
            });
        }
    }

    /// <summary>A training cone, 1 tall.</summary>
    public static void Cone(MeshBuilder b)
    {
        b.Box(new(0, 0.04f, 0), new(0.8f, 0.08f, 0.8f), Orange);
        b.Cylinder(Vector3.Zero, Vector3.UnitY, 0.33f, Orange, 0.09f);
        // The cone's radius is 0.229 and 0.172 at these heights, so the band stands about 0.016
        // proud of it.
        b.Cylinder(new(0, 0.42f, 0), new(0, 0.66f, 0), 0.245f, Chalk, 0.188f, bevel: 0.01f);
    }

    /// <summary>About 8 tall.</summary>
    public static void Floodlight(MeshBuilder b)
    {
        b.Cylinder(Vector3.Zero, new(0, 7, 0), 0.2f, Steel, 0.12f, sides: 10);
        using var head = b.At(0, 7.3f, 0.1f, pitch: 14);
        b.Box(Vector3.Zero, new(1.9f, 1.3f, 0.3f), 0x6C83B8, 0.14f);
        for (int lamp = 0; lamp < 6; lamp++)
        {
            // Three columns by two rows on the front face: lamp 4 is at x = 0, y = 0.28.
            b.Ellipsoid(new((lamp % 3 - 1) * 0.57f, lamp / 3 * 0.56f - 0.28f, 0.15f), new(0.24f, 0.24f, 0.1f), Paint.Unlit(0xFFF8C8),
                sides: 10);
        }
    }

    /// <summary>A peg of a spectator, about 0.9 tall.</summary>
    public static void Fan(MeshBuilder b, Paint shirt, bool armsUp)
    {
        Paint wood = Paint.Matt(0xF3CFA0);
        b.Ellipsoid(new(0, 0.2f, 0), new(0.24f, 0.34f, 0.2f), shirt, sides: 7);
        b.Sphere(new(0, 0.68f, 0), 0.2f, wood, sides: 8);
        // Raised arms end at 0.95, a little above the head's top at 0.88.
        if (armsUp) b.Mirrored(() => b.Cone(new(0.16f, 0.3f, 0.05f), new(0.4f, 0.95f, 0.05f), 0.09f, shirt, sides: 4));
    }

    /// <summary>A curved block that faces the origin, and reaches that many degrees either side of straight behind.</summary>
    public static void Terrace(MeshBuilder b, float inner, float outer, float bottom, float top, float degrees, Paint paint)
    {
        const int Blocks = 9;
        // The width is taken at the outer radius, where neighbours would just part, so the blocks
        // overlap further in. For 44 degrees and an outer radius of 6.2, the step is 9.78 and the
        // width 1.06.
        float step = 2 * degrees / Blocks, width = 2 * outer * MathF.Tan(float.DegreesToRadians(step / 2));
        for (int i = 0; i < Blocks; i++)
        {
            // Turns to the middle of block i: with 44 degrees, from -39.1 through 0 at i = 4 to
            // 39.1.
            using var turn = b.At(0, 0, 0, yaw: (i + 0.5f) * step - degrees);
            // The sizes are differences, so top must exceed bottom and outer must exceed inner.
            b.Box(new(0, (top + bottom) / 2, -(inner + outer) / 2), new(width + 0.05f, top - bottom, outer - inner), paint, 0.02f);
        }
    }
}
