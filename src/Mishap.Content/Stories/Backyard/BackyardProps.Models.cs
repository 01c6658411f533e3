/*
 * Models the backyard's props out of simple solids, each mesh held in a static field and so shared
 * by the props that show it. These are looks only: colliders, and the Clearance derived from them,
 * are described on the Prop, so a changed outline here does not change what is touched. A frame
 * opened with "using" places, turns or scales what is drawn until it is disposed, which makes the
 * order of statements and the braces matter. Heights such as TableHeight and GrillHeight are
 * shared with the stages, which place things on those surfaces.
 */
using Mishap.Content.Props.Scenery;
using Mishap.Engine.Rendering;

namespace Mishap.Content.Stories;

static partial class BackyardProps
{
    /// <summary>
    /// Declared above the meshes because static fields of a file are initialised from top to
    /// bottom, and the builders below read these.
    /// </summary>
    static readonly Paint Steel = Paint.Shiny(0xC5D0E0), Charcoal = new(0x3A3340, 0.5f), Cream = new(0xFFF3D6, Lit: 0.7f);

    static readonly Mesh CactusModel = new(b =>
    {
        Paint skin = new(0x1FAE78, 0.6f), needle = new(0xFFF8DC, 0, Lit: 0.5f);
        // Stays open to the end of the builder, so the figures below are half the final size: the
        // trunk's tip at y = 2 ends up at 4.
        using var size = b.At(Vector3.Zero, yaw: -10, scale: 2);
        b.Cylinder(Vector3.Zero, new(0, 0.5f, 0), 0.42f, 0xEE7A47, 0.54f);
        b.Cylinder(new(0, 0.42f, 0), new(0, 0.62f, 0), 0.61f, 0xFA915A, bevel: 0.07f);
        b.Cylinder(new(0, 0.59f, 0), new(0, 0.63f, 0), 0.51f, Paint.Matt(0x6E4028));
        // Starts at 0.3, below the soil's surface at 0.63, so the pot hides the stem's tapering
        // lower end.
        Stem(new(0, 0.3f, 0), new(0, 2, 0), 0.34f, rows: 6);
        b.Capsule(new(0, 1, 0), new(0.56f, 1.08f, 0), 0.15f, skin);
        Stem(new(0.58f, 0.92f, 0), new(0.66f, 1.7f, 0), 0.19f, rows: 3);
        b.Capsule(new(0, 0.88f, 0), new(-0.54f, 0.93f, 0), 0.15f, skin);
        Stem(new(-0.56f, 0.78f, 0), new(-0.63f, 1.42f, 0), 0.18f, rows: 3);
        using (b.At(0.08f, 2, 0.1f, yaw: 20, pitch: 30, scale: 0.75f)) Garden.Blossom(b, 0xFF5FAE);

        // Draws a ribbed stem with rows of needles. It takes at least two rows, as the row spacing
        // divides by rows - 1.
        void Stem(Vector3 from, Vector3 to, float radius, int rows)
        {
            using var frame = b.Along(from, to);
            b.Surface(40, 14, skin, Skin);
            for (int row = 0; row < rows; row++)
            {
                // Spreads the rows evenly in v from 0.42 to 0.84; three rows get 0.42, 0.63 and
                // 0.84. That is about 38 to 94 percent of the stem's length.
                float v = 0.42f + 0.42f * row / (rows - 1);
                // Odd rows start one rib further, so needles are staggered, four to a row. At u =
                // rib / 8 the cosine in Skin peaks, which puts them on the ridges.
                for (int rib = row % 2; rib < 8; rib += 2) b.Cone(Skin(rib / 8f, v), Skin(rib / 8f, v) + Ring(rib / 8f, 0.19f, (v - 0.4f) * 0.3f), 0.028f, needle, 5);
            }

            // Here u goes once around and v from bottom to top. The root of the sine closes both
            // ends, cos(16πu) raises eight ribs by 6 percent, and Max keeps a rounding error at an
            // end from giving the root a negative number, hence NaN.
            Vector3 Skin(float u, float v) => Ring(
                u, radius * MathF.Sqrt(MathF.Max(0, float.SinPi(v))) * (1 + 0.06f * float.CosPi(16 * u)), Vector3.Distance(from, to) * (1 - float.CosPi(v)) / 2);
        }

        // Takes its angle in whole turns: 0 faces +z and 0.25 faces +x.
        static Vector3 Ring(float turn, float radius, float y) => new(float.SinPi(2 * turn) * radius, y, float.CosPi(2 * turn) * radius);
    });

    static readonly Mesh AppleModel = new(b =>
    {
        // The profile starts and ends on the axis, which closes the skin. Its ends lie inside the
        // rims, -0.86 against -0.98 and 0.72 against 0.95, and that makes the two dimples.
        b.Lathe(Paint.Shiny(0xF5333F), [new(0, -0.86f), new(0.25f, -0.98f), new(0.5f, -0.97f), new(0.78f, -0.7f), new(1.02f, -0.25f), new(1.12f, 0.2f), new(1.02f, 0.62f), new(0.75f, 0.9f), new(0.42f, 0.95f), new(0.18f, 0.84f), new(0, 0.72f)]);
        b.Capsule(new(0, 0.7f, 0), new(0, 1.15f, 0), 0.09f, Twig);
        using (b.At(0.45f, 1.2f, 0.1f, roll: 25)) b.Ellipsoid(Vector3.Zero, new(0.45f, 0.2f, 0.08f), 0x62CC3A);
    });

    static readonly Mesh PoolModel = new(b =>
    {
        b.Torus(new(0, 0.24f, 0), PoolRadius, 0.28f, Paint.Shiny(0xFF7CB0));
        // The tubes overlap from 0.40 to 0.52, so no gap shows between the rings.
        b.Torus(new(0, 0.66f, 0), PoolRadius, 0.26f, Paint.Shiny(0xFFE45C));
        b.Cylinder(new(0, 0.05f, 0), new(0, 0.6f, 0), PoolRadius, new Paint(0x4CC6FF, 1, Lit: 0.7f), bevel: 0.02f);
        b.Torus(new(0.5f, 0.58f, 0), 1.1f, 0.04f, Paint.Unlit(0xC9F0FF));
        // The frame lasts until the builder ends, so whatever belongs to the pool itself has to
        // come before it.
        using var duck = b.At(-0.3f, 0.7f, 1.45f, yaw: -30);
        b.Ellipsoid(Vector3.Zero, new(0.4f, 0.26f, 0.3f), 0xFFD52E);
        b.Sphere(new(0.22f, 0.35f, 0), 0.21f, 0xFFD52E);
        b.Ellipsoid(new(0.45f, 0.32f, 0), new(0.13f, 0.05f, 0.1f), 0xFF7A1F);
        b.Sphere(new(0.3f, 0.42f, 0.17f), 0.035f, Charcoal);
    });

    static readonly Mesh TableModel = new(b =>
    {
        b.Cylinder(new(0, TableHeight - 0.2f, 0), new(0, TableHeight, 0), 1.4f, Paint.Wood(0xF2B45E));
        // The legs' rounded tops reach TableHeight - 0.18, just into the underside at TableHeight
        // - 0.2.
        b.Around(3, _ => b.Capsule(new(0, TableHeight - 0.3f, 0.5f), new(0, 0.1f, 1.05f), 0.12f, Cream));
    });

    static readonly Mesh RadioModel = new(b =>
    {
        b.Box(Vector3.Zero, new(1.8f, 1.15f, 0.8f), Paint.Shiny(0xF5434B), 0.2f);
        b.Mirrored(() =>
        {
            b.Cylinder(new(0.46f, -0.12f, 0.3f), new(0.46f, -0.12f, 0.43f), 0.34f, Charcoal);
            b.Sphere(new(0.46f, -0.12f, 0.38f), 0.13f, Steel);
        });
        b.Box(new(0, 0.38f, 0.39f), new(1.1f, 0.16f, 0.06f), Cream);
        b.Tube([new(-0.55f, 0.55f, 0), new(-0.45f, 0.9f, 0), new(0.45f, 0.9f, 0), new(0.55f, 0.55f, 0)], 0.06f, Charcoal);
        // Outside the mirrored part, so there is a single aerial.
        b.Capsule(new(0.7f, 0.5f, -0.2f), new(1.15f, 1.45f, -0.2f), 0.03f, Steel);
        b.Sphere(new(1.15f, 1.45f, -0.2f), 0.08f, Steel);
    });

    static readonly Mesh SlideModel = new(b =>
    {
        // Only the board and its rails tilt; the braces end the frame before the legs, which stand
        // on the ground.
        using (b.At(0.6f, 2, 0, roll: SlideTilt))
        {
            b.Box(Vector3.Zero, new(5.9f, 0.3f, 2), Paint.Shiny(0xFFD52E));
            foreach (float z in (float[])[-1, 1]) b.Capsule(new(-2.9f, 0.15f, z), new(2.9f, 0.15f, z), 0.16f, Paint.Shiny(0x3583F2));
        }

        foreach (float z in (float[])[-0.95f, 0.95f])
        {
            b.Capsule(new(-2.3f, 0.1f, z), new(-1.75f, 3.7f, z), 0.12f, Cream);
            b.Capsule(new(0.3f, 0.1f, z), new(0.3f, 2.1f, z), 0.12f, Cream);
        }

        for (int rung = 1; rung < 5; rung++)
        {
            // Follows the ladder's lean: its posts move 0.55 sideways over 3.6 of height, or about
            // 0.115 for 0.75. New posts need a new step.
            Vector3 middle = new(-2.3f + rung * 0.115f, rung * 0.75f, 0), half = new(0, 0, 0.95f);
            b.Capsule(middle - half, middle + half, 0.08f, 0xF5434B);
        }
    });

    static readonly Mesh KegModel = new(b =>
    {
        // Lays the barrel's axis along z, so its round end faces the player and it can roll in the
        // plane of play.
        using (b.At(Vector3.Zero, pitch: 90))
        {
            b.Lathe(0xE2412F, [new(0, -0.75f), new(0.72f, -0.75f), new(0.83f, -0.35f), new(0.86f, 0), new(0.83f, 0.35f), new(0.72f, 0.75f), new(0, 0.75f)]);
            foreach (float y in (float[])[-0.66f, 0.66f]) b.Torus(new(0, y, 0), 0.75f, 0.08f, Charcoal);
        }

        // Sits 0.01 in front of the barrel's end at 0.75, so that the two surfaces do not flicker.
        b.Text("TNT", new(0, 0, 0.76f), 0.42f, Cream);
        b.Tube([new(0, 0.8f, 0.2f), new(-0.03f, 1.15f, 0.2f), new(-0.3f, 1.35f, 0.2f)], 0.05f, Charcoal);
    });

    static readonly Mesh GnomeModel = new(b =>
    {
        Paint coat = 0x3583F2, skin = 0xFFC9A0;
        b.Ellipsoid(new(0, -0.35f, 0), new(0.52f, 0.55f, 0.48f), coat);
        b.Torus(new(0, -0.48f, 0), 0.47f, 0.07f, Charcoal);
        b.Sphere(new(0, 0.35f, 0), 0.38f, skin);
        b.Sphere(new(0, 0.33f, 0.39f), 0.11f, 0xFF8F7A);
        b.Capsule(new(0, 0.1f, 0.24f), new(0, -0.3f, 0.48f), 0.29f, Cream, 0.07f);
        b.Cone(new(0, 0.56f, 0), new(0.1f, 1.55f, 0), 0.42f, 0xF5333F);
        b.Mirrored(() =>
        {
            b.Sphere(new(0.15f, 0.46f, 0.33f), 0.05f, Charcoal);
            b.Ellipsoid(new(0.25f, -0.87f, 0.12f), new(0.22f, 0.14f, 0.32f), Twig);
        });
        // The arms are drawn singly because they differ: this one is raised, the other hangs down.
        b.Capsule(new(-0.35f, -0.1f, 0.1f), new(-0.72f, 0.25f, 0.3f), 0.13f, coat);
        b.Sphere(new(-0.76f, 0.33f, 0.32f), 0.15f, skin);
        b.Capsule(new(0.38f, -0.1f, 0.05f), new(0.6f, -0.45f, 0.15f), 0.13f, coat);
    });

    static readonly Mesh GrillModel = new(b =>
    {
        b.Lathe(Paint.Shiny(0xF5434B), [new(0, 1.15f), new(0.6f, 1.25f), new(1.05f, 1.55f), new(1.32f, 1.95f), new(1.4f, GrillHeight - 0.1f), new(0, GrillHeight - 0.1f)]);
        b.Cylinder(new(0, GrillHeight - 0.2f, 0), new(0, GrillHeight - 0.07f, 0), 1.3f, Paint.Matt(0x2C2630));
        b.Torus(new(0, GrillHeight - 0.05f, 0), 1.38f, 0.08f, Steel);
        for (int bar = -3; bar <= 3; bar++)
        {
            // Ends the bars on a circle of radius √1.9, about 1.38, the same as the rim. The
            // outermost, at x = 1.05, reach z = 0.89; a fourth on either side, at 1.4, would give
            // the root a negative number.
            float x = bar * 0.35f, z = MathF.Sqrt(1.9f - x * x);
            b.Capsule(new(x, GrillHeight, -z), new(x, GrillHeight, z), 0.04f, Steel);
        }

        b.Around(3, _ => b.Capsule(new(0, 1.5f, 0.7f), new(0, 0.08f, 1.15f), 0.09f, Steel));
        // At this height the slanting legs are about 0.98 from the axis, so the ring runs through
        // them.
        b.Torus(new(0, 0.6f, 0), 0.98f, 0.05f, Steel);
        b.Capsule(new(0.2f, GrillHeight + 0.17f, 0.75f), new(0.85f, GrillHeight + 0.17f, 0.45f), 0.15f, 0xE58A6B);
    });

    static readonly Mesh MatchboxModel = new(b =>
    {
        b.Box(new(0, MatchboxHeight / 2, 0), new(2.2f, MatchboxHeight, 0.9f), 0xFFD52E, 0.08f);
        b.Box(new(0, MatchboxHeight, 0), new(1.9f, 0.04f, 0.65f), Paint.Matt(Twig));
        b.Box(new(0, MatchboxHeight / 2, 0.45f), new(1.8f, 1.2f, 0.04f), 0x3583F2);
        using var emblem = b.At(0, 0.65f, 0.48f);
        // Nested in the emblem's frame, it flattens depth to a tenth: the inner flame's z of 0.3
        // becomes 0.03, enough to show in front of the outer one.
        using var flattened = b.Scaled(1, 1, 0.1f);
        b.Capsule(Vector3.Zero, new(0.08f, 0.58f, 0), 0.34f, 0xFF7A1F, 0.03f);
        b.Capsule(new(0, -0.08f, 0.3f), new(-0.03f, 0.22f, 0.3f), 0.18f, 0xFFE45C, 0.02f);
    });

    static readonly Mesh MatchModel = new(b =>
    {
        // Runs from x = -1.2 to 0.8, and the head, which begins at 0.54, covers its end.
        b.Box(new(-0.2f, -0.1f, 0), new(2, 0.26f, 0.26f), Paint.Wood(0xFFE0A8));
        b.Ellipsoid(new(0.9f, -0.02f, 0), new(0.36f, 0.25f, 0.25f), Paint.Shiny(0xF5333F));
    });
}
