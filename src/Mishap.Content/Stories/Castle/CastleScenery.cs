/*
 * Models the fixed backdrop of the castle stages, and a few castle parts that a stage can place
 * for itself. Create puts a sky and three static meshes (ground, wall and far islet) under one new
 * scene object. Tower is a finished mesh, while Keep and Banner draw into a builder that the
 * caller has already positioned, so they can be reused inside other meshes. A frame opened with
 * b.At holds until its scope ends, so the order of the drawing calls matters.
 */
using Mishap.Content.Props.Scenery;
using Mishap.Engine.Rendering;

namespace Mishap.Content.Stories;

/// <summary>A flagged courtyard under a fairy-tale sky. Its towers are placed by each stage, where they hide nothing.</summary>
static class CastleScenery
{
    public static readonly Paint Stone = new(0xD5D0F2, 0.08f, Lit: 0.85f), DarkStone = Paint.Matt(0xAFA2DE), Shadow = Paint.Matt(0x4A4270);
    public static readonly Paint Gold = Paint.Shiny(0xFFC62E), Crimson = 0xE8445A, Royal = 0x5C7CEB;

    /// <summary>
    /// Static fields initialise in the order they are written, so the paints must stay above this
    /// one. Below it, Stone would still be a default Paint when Pebbles copies it.
    /// </summary>
    static readonly IslandLook Courtyard = new()
    {
        Top = Paint.Matt(0xE9D3AC), Pattern = GroundPattern.Checks, Accent = Paint.Matt(0xDBC094), PatternSize = 1.2f,
        Lip = Paint.Matt(0x74CC48), Earth = Paint.Matt(0x9C93BD), Pebbles = Stone,
    };

    static readonly Mesh Ground = new(b =>
    {
        Island.Build(b, Courtyard);
        foreach (var (bearing, petals) in (ReadOnlySpan<(float, uint)>)[(-44, 0xFFFFFF), (-19, 0xFF8CC6), (12, 0xFFF0A0), (38, 0xFF8CC6)])
        {
            // The first turn swings the spot round the rim and the second undoes it, so a flower
            // at bearing -44 stands about 3.6 aside and 3.7 forward, yet still faces straight
            // ahead.
            using var turn = b.At(Vector3.Zero, yaw: bearing);
            using var place = b.At(0, 0, 5.15f, yaw: -bearing);
            b.Ellipsoid(Vector3.Zero, new(0.65f, 0.1f, 0.4f), Courtyard.Lip!.Value, sides: 12);
            Garden.Flower(b, petals);
        }
    });

    static readonly Mesh Ramparts = new(b =>
    {
        const float Reach = 4.95f;
        // Eleven bays, 13 degrees apart, cover 65 degrees to each side of the back. At the outer
        // face, 5.25 out, a bay needs a width of about 1.2, so 1.22 leaves no gap.
        for (int bay = -5; bay <= 5; bay++)
        {
            using var turn = b.At(Vector3.Zero, yaw: 13 * bay);
            b.Box(new(0, 0.8f, -Reach), new(1.22f, 1.6f, 0.6f), Stone, 0.05f);
            b.Box(new(0, 1.8f, -Reach), new(0.68f, 0.6f, 0.6f), Stone, 0.05f);
            // Bit 2 also alternates for negative bays: bricks sit at 0.45 or 1.05, and the banners
            // at -5, -3, -1 and 1 are Royal, Crimson, Royal and Crimson.
            if (bay % 2 == 0) b.Box(new(0.1f, 0.45f + 0.3f * (bay & 2), 0.3f - Reach), new(0.6f, 0.28f, 0.1f), DarkStone);
            else using (b.At(0, 1.5f, 0.33f - Reach, scale: 0.6f)) Banner(b, (bay & 2) == 0 ? Crimson : Royal);
        }
    });

    static readonly Mesh Distance = new(b =>
    {
        Clouds.AroundStage(b, shade: 0xF2CFF0);
        // This frame lasts to the end of the lambda, so the clouds have to be drawn before it or
        // they would shrink with the islet.
        using var islet = b.At(7.6f, 10.4f, -40, scale: 0.36f);
        Island.Islet(b, new());
        b.Box(new(0, 1.6f, 0), new(5.5f, 3.2f, 2), Stone);
        foreach (var (x, height) in (ReadOnlySpan<(float, float)>)[(-3, 4.2f), (0, 6.5f), (3, 4.2f)])
        {
            b.Cylinder(new(x, 0, 0), new(x, height, 0), 1.1f, Stone, sides: 10);
            b.Cone(new(x, height, 0), new(x, height + 2.8f, 0), 1.5f, Crimson, sides: 10);
        }
    });

    /// <summary>About 8.5 tall and 2.4 across.</summary>
    public static Mesh Tower { get; } = new(b =>
    {
        Keep(b, radius: 0.95f, height: 5.2f);
        // The roof starts at the keep's height and, at 1.4, overhangs its ledge of 0.95 + 0.25 =
        // 1.2.
        b.Cone(new(0, 5.2f, 0), new(0, 7.6f, 0), 1.4f, Royal);
        b.Capsule(new(0, 7.3f, 0), new(0, 8.4f, 0), 0.04f, Gold);
        b.Extrude([new(0, 7.8f), new(1.05f, 8.1f), new(0, 8.4f)], 0.05f, Crimson);
    });

    /// <summary>The sky, the courtyard and its wall. It has no colliders.</summary>
    public static SceneObject Create()
    {
        var scenery = new SceneObject("Scenery");
        scenery.Add(new Sky { Top = Color.Rgb(0x6A7DF2), Horizon = Color.Rgb(0xFFD6E4), Bottom = Color.Rgb(0xFFE9D6) });
        scenery.AddChild("Ground").Add(new MeshRenderer(Ground) { CastsShadow = false });
        scenery.AddChild("Ramparts").Add(new MeshRenderer(Ramparts));
        scenery.AddChild("Distance").Add(new MeshRenderer(Distance) { CastsShadow = false });
        return scenery;
    }

    /// <summary>A round wall with a window, and a ledge at its top.</summary>
    public static void Keep(MeshBuilder b, float radius, float height)
    {
        b.Cylinder(Vector3.Zero, new(0, height, 0), radius, Stone);
        b.Cylinder(new(0, height - 0.5f, 0), new(0, height, 0), radius + 0.1f, DarkStone, endRadius: radius + 0.25f);
        b.Capsule(new(0, height - 1.8f, radius - 0.17f), new(0, height - 1.25f, radius - 0.17f), 0.26f, Shadow);
        // Bricks stop 2.5 below the top, clear of the window: a height of 5.2 gives seven, and 2.5
        // or less gives none. The sine scatters them within 50 degrees of the front, identically
        // on each build.
        for (int brick = 0; 0.4f * brick < height - 2.5f; brick++)
        {
            using var turn = b.At(Vector3.Zero, yaw: 50 * MathF.Sin(2.3f * brick + 1));
            b.Box(new(0, 0.35f + 0.4f * brick, radius - 0.04f), new(0.5f, 0.26f, 0.16f), DarkStone);
        }
    }

    /// <summary>It hangs 1.7 down from the origin, and is 1 wide.</summary>
    public static void Banner(MeshBuilder b, Paint cloth)
    {
        b.Extrude([new(-0.5f, 0), new(-0.5f, -1.3f), new(0, -1.7f), new(0.5f, -1.3f), new(0.5f, 0)], 0.06f, cloth);
        using (b.At(0, -0.7f, 0.04f)) b.Star(4, 0.38f, 0.15f, 0.06f, Gold);
    }
}
