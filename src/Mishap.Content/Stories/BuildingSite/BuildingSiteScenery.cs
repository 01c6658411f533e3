/*
 * Models the backdrop of the building site, from sky and sandy island to a half-built house,
 * hoarding, mixer and far towers. Three static meshes hold the shapes, described by builder
 * lambdas; Create wraps them in renderers under a new root and adds the sky, so the same meshes
 * serve each scene built. The helper methods draw around the origin of whatever frame their caller
 * has opened with b.At, and such a frame lasts until its using ends.
 */
using Mishap.Content.Props.Scenery;
using Mishap.Engine.Rendering;

namespace Mishap.Content.Stories;

/// <summary>A sandy plot with a house that will never be finished.</summary>
static class BuildingSiteScenery
{
    static readonly Paint Brick = Paint.Matt(0xE58462), PaleBrick = Paint.Matt(0xEE9A74);
    static readonly Paint Girder = Paint.Matt(0x9CC0E0), Hoarding = Paint.Matt(0x8FD3C8);

    static readonly IslandLook Plot = new()
    {
        Top = Paint.Matt(0xE6BF7C), Lip = Paint.Matt(0xDDAE68), Drip = 0.6f, Earth = Paint.Matt(0xA9785A), Pebbles = 0xC9CED8,
    };

    static readonly Mesh Furnishings = new(b =>
    {
        using (b.At(-1.9f, 0, -3.6f, yaw: 14)) House(b);
        // The panels stand on an arc of radius 4.95 around the origin, at yaws -6, -22.5, -39 and
        // -55.5. Steps of 16.5 degrees put their centres about 1.42 apart, so panels 1.36 wide
        // keep a narrow gap.
        for (int panel = 0; panel < 4; panel++)
        {
            using var turn = b.At(0, 0, 0, yaw: -6 - panel * 16.5f);
            b.Box(new(0, 0.85f, -4.95f), new(1.36f, 1.7f, 0.12f), Hoarding, 0.05f);
            b.Box(new(0, 1.25f, -4.93f), new(1.37f, 0.26f, 0.14f), Paint.Matt(0xFFF6E6), 0.02f);
        }

        using (b.At(2.2f, 0, -3.1f, yaw: -20, scale: 0.8f)) Mixer(b);
        using (b.At(-2.6f, 0, 4.5f, scale: 0.2f)) BuildingSiteProps.Cone(b);
        using (b.At(-1.8f, 0.2f, 4.7f, yaw: -20, roll: -100, scale: 0.2f)) BuildingSiteProps.Cone(b);
        using (b.At(2.1f, 0, 4.55f, yaw: 24)) Bricks(b, 2, 2, 1);
    });

    static readonly Mesh Ground = new(b =>
    {
        Island.Build(b, Plot);
        // Both tracks are arcs around (9, 5.5), off to the right, with radii 1.2 apart. Nine
        // prints in steps of 2.1 degrees turn from 86 to 69.2.
        for (int tread = 0; tread < 9; tread++)
        {
            using var along = b.At(9, 0, 5.5f, yaw: 86 - tread * 2.1f);
            foreach (float radius in (float[])[8.3f, 9.5f]) b.Box(new(0, 0, -radius), new(0.15f, 0.04f, 0.5f), Paint.Matt(0xD2A560), 0.01f);
        }

        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-4.1f, 2.9f), (-3.8f, 3.15f), (3.7f, 3.3f), (-0.9f, 3.3f), (1.3f, 4.9f)])
        {
            b.Ellipsoid(new(x, 0.03f, z), new(0.17f, 0.11f, 0.14f), Paint.Matt(0xBDB6B0), sides: 8);
        }
    });

    static readonly Mesh Distance = new(b =>
    {
        Clouds.AroundStage(b);
        using var islet = b.At(5.5f, -11.5f, -44, scale: 1.25f);
        Island.Islet(b, Plot);
        foreach (var (x, floors, wall) in (ReadOnlySpan<(float, int, uint)>)[(-3, 4, 0xF2C2AE), (0, 7, 0xB4C8EE), (3, 5, 0xF5E2AA)])
        {
            // The centre is at half the height, so each tower stands on 0: 4 floors give a box 6
            // high around y = 3, with windows from 0.9 up to 5.1.
            b.Box(new(x, floors * 0.75f, 0), new(2.7f, floors * 1.5f, 2.7f), wall, 0.15f);
            for (int floor = 0; floor < floors; floor++) b.Box(new(x, 0.9f + floor * 1.4f, 1.35f), new(1.8f, 0.55f, 0.1f), 0xF0FAFF, 0.01f);
        }
    });

    public static SceneObject Create()
    {
        var scenery = new SceneObject("Scenery");
        scenery.Add(new Sky { Top = Color.Rgb(0x2AA7E0), Horizon = Color.Rgb(0xB4EAF2), Bottom = Color.Rgb(0xFFEFCF) });
        scenery.AddChild("Ground").Add(new MeshRenderer(Ground) { CastsShadow = false });
        scenery.AddChild("Furnishings").Add(new MeshRenderer(Furnishings));
        scenery.AddChild("Distance").Add(new MeshRenderer(Distance) { CastsShadow = false });
        return scenery;
    }

    /// <summary>A wall that steps down to the right, a brick shorter with each course.</summary>
    static void Bricks(MeshBuilder b, params ReadOnlySpan<int> courses)
    {
        for (int row = 0; row < courses.Length; row++)
        {
            for (int i = 0; i < courses[row]; i++)
            {
                // Odd rows shift by half a step, 0.31, so that joints don't line up. Bricks 0.58
                // wide at steps of 0.62 leave joints of 0.04; the first brick of row 1 is centred
                // on x = 0.01, y = 0.42.
                Vector3 centre = new((i + row % 2 * 0.5f) * 0.62f - 0.3f, 0.14f + row * 0.28f, 0);
                b.Box(centre, new(0.58f, 0.26f, 0.34f), (i + 2 * row) % 3 == 0 ? PaleBrick : Brick, 0.04f);
            }
        }
    }

    static void House(MeshBuilder b)
    {
        using (b.At(-1.1f, 0, 0.3f, scale: 1.3f)) Bricks(b, 4, 4, 4, 3, 3, 1);
        foreach (float x in (float[])[-1.7f, 0.1f, 1.9f])
        {
            // The right-hand post ends just above the lower beam; the other two go on to carry the
            // upper one.
            float height = x > 1 ? 3.2f : 5.4f;
            b.Box(new(x, height / 2, -0.2f), new(0.28f, height, 0.28f), Girder, 0.04f);
        }

        b.Box(new(0.1f, 2.9f, -0.15f), new(4.2f, 0.3f, 0.34f), Girder, 0.04f);
        b.Box(new(-0.7f, 5.1f, -0.15f), new(2.6f, 0.3f, 0.34f), Girder, 0.04f);
        b.Capsule(new(-1.7f, 3, -0.2f), new(0.1f, 5, -0.2f), 0.05f, Girder);
        b.Capsule(new(0.1f, 3, -0.2f), new(-1.7f, 5, -0.2f), 0.05f, Girder);
        b.Box(new(0.7f, 3.12f, 0.05f), new(2.2f, 0.12f, 0.8f), Paint.Wood(0xF2C480));
        b.Cylinder(new(1.1f, 3.18f, 0.1f), new(1.1f, 3.65f, 0.1f), 0.2f, 0xF4F8FF, 0.26f);
    }

    static void Mixer(MeshBuilder b)
    {
        Paint frame = 0x7C879E;
        b.Mirrored(() =>
        {
            b.Capsule(new(0.75f, 0.3f, 0), new(0, 1.3f, 0), 0.09f, frame);
            b.Cylinder(new(0.75f, 0.32f, 0.05f), new(0.75f, 0.32f, 0.3f), 0.32f, 0x5A5568);
        });
        using var drum = b.At(0, 1.7f, 0, roll: 50);
        // The profile climbs the outside to the rim at 0.95, then drops to the axis at 0.5, which
        // leaves a hollow mouth.
        b.Lathe(0xF5A05A, [new(0, -0.8f), new(0.6f, -0.75f), new(0.85f, -0.3f), new(0.85f, 0.15f),
            new(0.5f, 0.95f), new(0.4f, 0.95f), new(0, 0.5f)]);
        b.Torus(Vector3.Zero, 0.86f, 0.07f, frame);
    }
}
