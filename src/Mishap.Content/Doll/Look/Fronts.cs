/*
 * Builds what a costume puts on a doll's chest, with one public method for each look, all adding
 * to the MeshBuilder they are given. Positive z is the front. The scopes from At and Scaled act on
 * what is added until they are disposed, so the place where a using ends decides which parts move
 * together. Band and Buttons serve several looks.
 */
using Mishap.Engine.Rendering;

namespace Mishap.Content.Dolls;

/// <summary>What a costume adds to the chest, around the chest's pivot.</summary>
static class Fronts
{
    static readonly Paint Red = 0xF5434B, Yellow = 0xFFD52E, White = 0xFFFFFF;

    public static void Target(MeshBuilder b)
    {
        using var place = b.At(0, 0.55f, 0.35f);
        b.Cylinder(Vector3.Zero, new(0, 0, 0.05f), 0.24f, DollModel.Dark, sides: 24);
        for (int half = 0; half < 2; half++)
        {
            // The yellow lies at 0.055, just before the disc's end at 0.05, so that the two
            // surfaces do not flicker through each other. The second half is the first rolled by
            // 180 degrees, into the opposite quarter.
            using var turned = b.At(0, 0, 0.055f, roll: 180 * half);
            // Column 0 points straight down and column 6 sideways, as 6 / 12 of pi is 90 degrees.
            // Row 0 lies at radius 0.21 and row 1 shrinks to the centre.
            b.Grid(6, 1, Yellow, (column, row) =>
                (new Vector3(float.SinPi(column / 12f), -float.CosPi(column / 12f), 0) * 0.21f * (1 - row), Vector3.UnitZ));
        }
    }

    public static void Chef(MeshBuilder b)
    {
        Band(b, 0.93f, 0.3f, 0.09f, Red);
        b.Cone(new(0, 0.88f, 0.33f), new(0.04f, 0.58f, 0.43f), 0.14f, Red);
        b.Mirrored(() => Buttons(b, 0.16f, 0.05f, DollModel.Dark));
    }

    public static void SafetyVest(MeshBuilder b)
    {
        var tape = new Paint(0xF4FFB0, Lit: 0.6f);
        Band(b, 0.22f, 0.39f, 0.06f, tape);
        b.Mirrored(() => b.Tube([new(0.2f, 0.25f, 0.28f), new(0.22f, 0.58f, 0.34f), new(0.24f, 0.88f, 0.22f)], 0.055f, tape));
    }

    public static void Clown(MeshBuilder b)
    {
        b.Around(10, _ => b.Sphere(new(0, 0.95f, 0.36f), 0.15f, White));
        Buttons(b, 0, 0.1f, Red);
    }

    public static void Scarf(MeshBuilder b)
    {
        Band(b, 0.93f, 0.33f, 0.14f, Yellow);
        // The roll ends with this statement, so the band after it stays level.
        using (b.At(0.18f, 0.58f, 0.39f, roll: 10)) b.Box(Vector3.Zero, new(0.22f, 0.58f, 0.1f), Yellow);
        Band(b, -0.04f, 0.41f, 0.07f, White);
    }

    public static void LabCoat(MeshBuilder b)
    {
        b.Mirrored(() => b.Cone(new(0.2f, 0.82f, 0.35f), new(0, 0.8f, 0.37f), 0.11f, Red));
        Buttons(b, 0, 0.05f, 0x6B54C9);
        b.Box(new(0.26f, 0.42f, 0.31f), new(0.18f, 0.18f, 0.06f), 0x9FC4F0);
    }

    public static void Number(MeshBuilder b)
    {
        Band(b, 0.95f, 0.28f, 0.06f, White);
        b.Text("7", new(0, 0.5f, 0.385f), 0.4f, White);
    }

    public static void Stripes(MeshBuilder b)
    {
        Band(b, 0.72f, 0.43f, 0.065f, Red);
        Band(b, 0.48f, 0.45f, 0.065f, Red);
        Band(b, 0.25f, 0.38f, 0.065f, Red);
        Band(b, -0.02f, 0.4f, 0.09f, DollModel.Dark);
        b.Box(new(0, -0.02f, 0.38f), new(0.22f, 0.2f, 0.08f), Paint.Shiny(0xFFC62E));
    }

    public static void Crest(MeshBuilder b)
    {
        using (b.At(0, 0.52f, 0.38f)) b.Star(5, 0.26f, 0.12f, 0.08f, Paint.Shiny(0xFFC62E));
        Band(b, 0, 0.4f, 0.08f, 0x7A4222);
    }

    public static void Controls(MeshBuilder b)
    {
        b.Box(new(0, 0.48f, 0.35f), new(0.52f, 0.34f, 0.16f), 0x3D4A66);
        uint[] lamps = [0xF5434B, 0xFFD52E, 0x62DC4A];
        // Subtracting 1 centres three lamps, at x = -0.15, 0 and 0.15; another count needs another
        // offset.
        for (int i = 0; i < lamps.Length; i++) b.Sphere(new(0.15f * (i - 1), 0.48f, 0.42f), 0.06f, Paint.Unlit(lamps[i]));
        Band(b, 0, 0.4f, 0.08f, 0x3583F2);
        b.Box(new(0, 0.48f, -0.48f), new(0.86f, 0.9f, 0.4f), 0xB9C4DA, bevel: 0.14f);
    }

    /// <summary>
    /// The scale flattens the ring to the chest's depth, so the radius holds sideways only.
    /// </summary>
    static void Band(MeshBuilder b, float height, float radius, float thickness, Paint paint)
    {
        using (b.Scaled(1, 1, DollModel.ChestDepth)) b.Torus(new(0, height, 0), radius, thickness, paint, sides: 24);
    }

    /// <summary>
    /// With x = 0 this is one row down the middle; Chef mirrors x = 0.16 to get two.
    /// </summary>
    static void Buttons(MeshBuilder b, float x, float radius, Paint paint)
    {
        b.Sphere(new(x, 0.52f, 0.38f), radius, paint);
        b.Sphere(new(x, 0.22f, 0.32f), radius, paint);
    }
}
