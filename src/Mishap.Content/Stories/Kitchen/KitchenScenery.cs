/*
 * Assembles the kitchen's backdrop out of static meshes, which are fields, so scenes share them
 * instead of building their own. Create picks the day or night sky and distance, then hangs
 * ground, furnishings and distance on separate children, because they differ in casting shadows.
 * The furniture methods draw into the builder they are given, in a space of their own with the
 * floor at y = 0 and the front towards +z, and the caller's b.At puts them in place.
 */
using Mishap.Content.Props.Scenery;
using Mishap.Engine.Rendering;

namespace Mishap.Content.Stories;

/// <summary>A chequered floor on a slab of cake, with a stove, a sink and a dresser along the back.</summary>
public static class KitchenScenery
{
    /// <summary>
    /// Shared by the units and by what stands on them or behind them, so that stove, sink, dresser,
    /// pots and tiles stay level when it changes.
    /// </summary>
    const float WorktopHeight = 1.9f;

    static readonly IslandLook Floor = new()
    {
        Top = new(0xA9D8D2, 0.2f), Accent = new(0x62BCBE, 0.2f), Pattern = GroundPattern.Checks, PatternSize = 1.35f,
        Lip = new Paint(0xFF9DB5, 0.6f), Drip = 2, Earth = Paint.Matt(0xF0B865), Pebbles = Paint.Shiny(0xF5434B),
    };

    /// <summary>
    /// The paints and Floor come before the meshes whose builders read them: static fields are
    /// initialised in textual order, so a builder that ran at once would otherwise find them unset.
    /// </summary>
    static readonly Paint Cupboard = new(0x5FA8D8, Lit: 0.75f), Door = new(0x7DBDE6, Lit: 0.75f), Enamel = new(0xFFF8EC, 0.6f, Lit: 0.7f);
    static readonly Paint Worktop = Paint.Wood(0xC9853C), Steel = Paint.Shiny(0xC5D0E0), Iron = 0x4A4560, Copper = Paint.Shiny(0xF08A4B);

    /// <summary>
    /// Stove and dresser stand at mirrored places and are turned 32 degrees inwards, so that both
    /// face the middle of the stage.
    /// </summary>
    static readonly Mesh Furnishings = new(b =>
    {
        using (b.At(0, 0, -4.3f)) Sink(b);
        using (b.At(-2.95f, 0, -3.45f, yaw: 32)) Stove(b);
        using (b.At(2.95f, 0, -3.45f, yaw: -32)) Dresser(b);
    });

    static readonly Mesh Ground = new(b =>
    {
        Island.Build(b, Floor);
        using (b.At(-2.3f, 0, 4.1f)) CatBowl(b);
        using (b.At(2.3f, 0, 4.2f, yaw: 20)) Cheese(b);
    });

    static readonly Mesh Distance = new(b =>
    {
        Clouds.AroundStage(b, shade: 0xFFD3DC);
        // This placement stays open to the end of the lambda, so the teapot below is nested in it
        // and comes out at 0.3 * 5 = 1.5 times its own size.
        using var islet = b.At(9.4f, 5.6f, -23, scale: 0.3f);
        Island.Islet(b, Floor with { Top = 0xFF9DB5 });
        using (b.At(0, 0, 0, scale: 5)) Teapot(b);
    });

    static readonly Mesh NightDistance = new(b =>
    {
        Clouds.AroundStage(b, lit: 0x8E96DC, shade: 0x5A62B5);
        using (b.At(-5, 12.5f, -26)) b.Sphere(Vector3.Zero, 1.7f, Paint.Unlit(0xFFF3C0));
        for (int i = 0; i < 22; i++)
        {
            // Scatters the stars without chance, so the sky is the same each time. For i = 3, x is
            // 33.3 % 26 - 13 = -5.7 and y is 2.86; x stays between -13 and 13 while y climbs to
            // about 14.
            using var place = b.At(i * i * 3.7f % 26 - 13, 1 + i * 0.62f, -30, roll: i * 40);
            b.Star(4, 0.25f + i % 3 * 0.09f, 0.1f, 0.05f, Paint.Unlit(0xFFF3C0), 0.005f);
        }
    });

    /// <summary>The sky, the island and its fittings. It has no colliders.</summary>
    public static SceneObject Create(bool atNight = false)
    {
        var scenery = new SceneObject("Scenery");
        // Both skies are made, but only the chosen one is added to the scene.
        var night = new Sky
        {
            Top = Color.Rgb(0x1B2468), Horizon = Color.Rgb(0x5560C4), Bottom = Color.Rgb(0x8A7FD6), Light = Color.Rgb(0xD2DAFF),
        };
        var day = new Sky { Top = Color.Rgb(0x12A8C4), Horizon = Color.Rgb(0x8FE6DE), Bottom = Color.Rgb(0xFFE9DC) };
        scenery.Add(atNight ? night : day);
        scenery.AddChild("Ground").Add(new MeshRenderer(Ground) { CastsShadow = false });
        scenery.AddChild("Furnishings").Add(new MeshRenderer(Furnishings));
        scenery.AddChild("Distance").Add(new MeshRenderer(atNight ? NightDistance : Distance) { CastsShadow = false });
        return scenery;
    }

    static void Cupboards(MeshBuilder b, float width)
    {
        // The body's top at about 1.745 reaches into the worktop, which spans 1.7 to 1.9, so no
        // gap shows between them.
        b.Box(new(0, 0.87f, 0), new(width, 1.75f, 1.2f), Cupboard, 0.08f);
        b.Box(new(0, WorktopHeight - 0.1f, 0), new(width + 0.15f, 0.2f, 1.4f), Worktop);
        b.Mirrored(() =>
        {
            // For a width of 3.3 the door runs from 0.1 to 1.55, and its mirror image leaves a gap
            // of 0.2 in the middle.
            b.Box(new(width / 4, 0.9f, 0.6f), new(width / 2 - 0.2f, 1.3f, 0.1f), Door);
            b.Sphere(new(0.3f, 1.2f, 0.7f), 0.09f, Enamel);
        });
    }

    static void Sink(MeshBuilder b)
    {
        Cupboards(b, 3.3f);
        // Wider than the cupboards, because 3.6 gives six whole columns of 0.6 where 3.3 would
        // give five and a half.
        Tiles(b, width: 3.6f);
        b.Box(new(0, WorktopHeight - 0.15f, 0.15f), new(1.6f, 0.5f, 1.25f), Enamel, 0.15f);
        // The water's top at 2.015 lies just above the basin's at 2.0; any lower and the solid
        // basin would hide it.
        b.Box(new(0, WorktopHeight + 0.09f, 0.15f), new(1.3f, 0.05f, 0.9f), Paint.Shiny(0x7FD4FF));
        b.Tube([new(-0.4f, WorktopHeight, -0.5f), new(-0.4f, 2.6f, -0.5f), new(-0.15f, 2.8f, -0.3f), new(0.1f, 2.5f, -0.05f)], 0.08f,
            Steel);
        for (int i = 0; i < 4; i++)
        {
            // Each plate is 0.08 thick in a step of 0.1, and the gap of 0.02 keeps them apart to
            // the eye.
            b.Cylinder(new(1.25f, WorktopHeight + i * 0.1f, 0), new(1.25f, WorktopHeight + i * 0.1f + 0.08f, 0), 0.28f, Enamel, 0.38f,
                sides: 12);
        }
        b.Cylinder(new(-1.25f, WorktopHeight, 0), new(-1.25f, 2.3f, 0), 0.2f, 0xEE7A47, 0.27f);
        using (b.At(-1.25f, 2.35f, 0, scale: 0.42f)) Garden.Bush(b);
    }

    static void Stove(MeshBuilder b)
    {
        b.Box(new(0, WorktopHeight / 2, 0), new(2.4f, WorktopHeight, 1.3f), new Paint(0xFF9E94, 0.6f, Lit: 0.8f), 0.15f);
        b.Box(new(0, 0.7f, 0.64f), new(1.7f, 0.8f, 0.08f), Iron);
        b.Capsule(new(-0.8f, 1.27f, 0.75f), new(0.8f, 1.27f, 0.75f), 0.06f, Steel);
        for (int i = 0; i < 4; i++) b.Sphere(new(i * 0.5f - 0.75f, 1.6f, 0.65f), 0.11f, Enamel);
        b.Box(new(0, WorktopHeight, 0), new(2.1f, 0.12f, 1.1f), Iron);
        b.Cylinder(new(-0.45f, WorktopHeight, 0), new(-0.45f, 2.6f, 0), 0.46f, Copper);
        b.Ellipsoid(new(-0.45f, 2.6f, 0), new(0.5f, 0.14f, 0.5f), Copper);
        b.Sphere(new(-0.45f, 2.78f, 0), 0.09f, Iron);
        // The hob's top is at 1.96, so the pot's base at about 1.93 is sunk slightly into it and
        // does not float.
        using (b.At(0.55f, WorktopHeight + 0.05f, 0.1f, scale: 0.6f)) Teapot(b);
        Tiles(b, width: 2.4f);
    }

    static void Dresser(MeshBuilder b)
    {
        Cupboards(b, 2.4f);
        Tiles(b, width: 2.4f);
        ReadOnlySpan<uint> jams = [0xF2708A, 0xFFB84D, 0xA98BE8];
        for (int i = 0; i < jams.Length; i++)
        {
            // Gives x = -0.3, 0.3 and 0.9, with the middle jar 0.2 taller than its neighbours. The
            // left end stays free for the capsule below.
            float x = i * 0.6f - 0.3f, top = WorktopHeight + 0.55f + i % 2 * 0.2f;
            b.Cylinder(new(x, WorktopHeight, -0.2f), new(x, top, -0.2f), 0.25f, Paint.Shiny(jams[i]));
            b.Cylinder(new(x, top, -0.2f), new(x, top + 0.12f, -0.2f), 0.27f, Enamel);
        }

        b.Capsule(new(-0.9f, 2.12f, 0.25f), new(-0.4f, 2.12f, 0.4f), 0.25f, Paint.Matt(0xE8A958));
    }

    /// <summary>A low piece of wall behind a unit.</summary>
    static void Tiles(MeshBuilder b, float width)
    {
        const float Size = 0.6f;
        const int Rows = 2;
        // Rounds before the cast, since a quotient such as 3.6 / 0.6 may fall just under 6 in
        // floating point and would be cut to 5.
        int columns = (int)MathF.Round(width / Size);
        b.Box(new(0, WorktopHeight + Rows * Size / 2, -0.7f), new(width + 0.2f, Rows * Size + 0.25f, 0.2f), new Paint(0xA8E0EE, Lit: 0.7f));
        for (int i = 0; i < columns * Rows; i++)
        {
            // One index covers both rows, and i / columns is a whole-number division. With width
            // 2.4 there are 4 columns, so i = 5 is column 1, row 1, at x = -0.57 and y = 2.53.
            using var place = b.At(i % columns * Size - width / 2 + 0.03f, WorktopHeight + i / columns * Size + 0.03f, -0.58f);
            // The callback gets corner numbers 0 or 1 and scales them to 0.54, which with the 0.03
            // offset leaves joints of 0.06. The tiles lie 0.02 in front of the backing.
            b.Grid(1, 1, new(0x74C4E4, 0.5f, Lit: 0.7f), (column, row) => (new Vector3(column, row, 0) * (Size - 0.06f), Vector3.UnitZ));
        }
    }

    /// <summary>
    /// Its base is close to y = 0, so a caller can set it on any surface by placing the origin
    /// there.
    /// </summary>
    static void Teapot(MeshBuilder b)
    {
        Paint glaze = new(0x6FA8F5, 0.8f, Lit: 0.8f);
        b.Ellipsoid(new(0, 0.48f, 0), new(0.62f, 0.52f, 0.62f), glaze, sides: 14);
        b.Sphere(new(0, 1.05f, 0), 0.12f, Enamel, sides: 8);
        b.Capsule(new(-0.45f, 0.4f, 0), new(-0.9f, 0.85f, 0), 0.16f, glaze, 0.08f, sides: 8);
        b.Arc(new(0.6f, 0.55f, 0), 0.28f, 0.07f, Enamel, -110, 110);
    }

    static void CatBowl(MeshBuilder b)
    {
        b.Lathe(Paint.Shiny(0xA98BE8), [new(0.6f, 0), new(0.48f, 0.32f), new(0.38f, 0.32f), new(0.36f, 0.2f)]);
        // Fills the bowl, whose outline stops at radius 0.36 and leaves the middle open. The disc
        // is wider than that, so its edge is buried in the wall.
        b.Cylinder(new(0, 0.1f, 0), new(0, 0.25f, 0), 0.4f, Enamel);
    }

    static void Cheese(MeshBuilder b)
    {
        // Pitching by 90 degrees lays the wedge flat, with its thickness of 0.4 upright. The spots
        // at 0.39 then just break through the upper face.
        using (b.At(0, 0.2f, 0, pitch: 90)) b.Extrude([new(-0.6f, 0.2f), new(0.45f, 0.35f), new(0.45f, -0.35f)], 0.4f, 0xFFD24D, 0.03f);
        foreach (float x in (float[])[-0.15f, 0.22f]) b.Ellipsoid(new(x, 0.39f, 0.12f - x / 2), new(0.1f, 0.02f, 0.1f), 0xE5A02E);
        b.Ellipsoid(new(-1.15f, 0.17f, 0.1f), new(0.32f, 0.18f, 0.18f), 0xB8B4C8);
        b.Sphere(new(-0.83f, 0.17f, 0.1f), 0.05f, 0xFF8CA8);
        b.Sphere(new(-0.97f, 0.24f, 0.22f), 0.03f, Iron);
        foreach (float z in (float[])[0, 0.2f]) b.Ellipsoid(new(-1.08f - z / 3, 0.38f, z), new(0.11f, 0.12f, 0.04f), 0xFFB5C5);
        b.Tube([new(-1.45f, 0.12f, 0.1f), new(-1.7f, 0.06f, 0.2f), new(-1.85f, 0.25f, 0.1f)], 0.025f, 0xFFB5C5);
    }
}
