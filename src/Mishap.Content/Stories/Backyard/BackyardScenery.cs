/*
 * Builds the backyard's surroundings as three static meshes and a sky. Create hangs them under a
 * new scene object for each call, while the meshes themselves are shared between calls. Static
 * fields are initialised in the order they are written, so Lawn, Petals and Flowers stay above the
 * meshes that read them.
 */
using Mishap.Content.Props.Scenery;
using Mishap.Engine.Rendering;

namespace Mishap.Content.Stories;

/// <summary>A lawn in the sky. Nothing stands within 1.2 of the play plane z = 0, and nothing tall in front of it.</summary>
public static class BackyardScenery
{
    static readonly IslandLook Lawn = new();
    static readonly uint[] Petals = [0xFFFFFF, 0xFF8CC6, 0xFFF0A0];

    static readonly Vector3[] Flowers =
        [new(-1.6f, 0, 4.6f), new(1.4f, 0, 4.7f), new(3.4f, 0, 3.8f), new(-3.5f, 0, 3.6f), new(1.4f, 0, -3.6f), new(-0.7f, 0, -3.7f)];

    static readonly Mesh Furnishings = new(b =>
    {
        using (b.At(-3.6f, 0, -3.2f, yaw: 10, scale: 0.92f)) Garden.AppleTree(b);
        Garden.Fence(b, radius: 4.95f, fromDegrees: -39, toDegrees: 66);
        using (b.At(-4.3f, 0, -2.05f, yaw: 25, scale: 0.75f)) Garden.Bush(b);
        using (b.At(3.1f, 0, -2.7f, yaw: -25, scale: 0.7f)) Garden.Bush(b);
    });

    static readonly Mesh Ground = new(b =>
    {
        for (int i = 0; i < Flowers.Length; i++)
        {
            // The remainder repeats the three petal colours over the six flowers, and the yaw runs
            // from -25 to 20 so that no two face the same way.
            using (b.At(Flowers[i], yaw: i * 9 - 25)) Garden.Flower(b, Petals[i % Petals.Length]);
        }

        for (int i = 0; i < 2; i++)
        {
            // The stones land at x = -0.3, z = 4.8 and x = -0.36, z = 3.85, the second turned by
            // 25 degrees.
            using (b.At(-0.3f + 0.3f * i * (i - 1.2f), 0, 4.8f - i * 0.95f, yaw: i * 25)) Garden.SteppingStone(b);
        }

        Island.Build(b, Lawn);
    });

    static readonly Mesh Distance = new(b =>
    {
        Clouds.AroundStage(b);
        using var islet = b.At(10, 0.6f, -23, scale: 0.38f);
        Island.Islet(b, Lawn);
        // The islet's scope is still open, so the tree stands on it and shrinks with it, to 0.38 *
        // 1.1, about 0.42.
        using (b.At(0.5f, 0, 0, scale: 1.1f)) Garden.Tree(b);
    });

    public static Sky SummerSky() => new() { Top = Color.Rgb(0x2F9BF5), Horizon = Color.Rgb(0x9FE0FF), Bottom = Color.Rgb(0xC9F0FF) };

    /// <summary>The sky, the island and all that grows on it. It has no colliders.</summary>
    public static SceneObject Create()
    {
        var scenery = new SceneObject("Scenery");
        scenery.Add(SummerSky());
        scenery.AddChild("Ground").Add(new MeshRenderer(Ground) { CastsShadow = false });
        scenery.AddChild("Furnishings").Add(new MeshRenderer(Furnishings));
        scenery.AddChild("Distance").Add(new MeshRenderer(Distance) { CastsShadow = false });
        return scenery;
    }
}
