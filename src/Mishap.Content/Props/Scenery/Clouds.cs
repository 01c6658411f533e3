using Mishap.Engine.Rendering;

namespace Mishap.Content.Props.Scenery;

public static class Clouds
{
    const uint White = 0xFFFFFF;
    const uint BlueShade = 0xC2E0FF;

    static readonly (Vector3 Centre, float Radius)[] Lobes =
    [
        (new(0, 0.4f, 0), 1.55f), (new(-1.65f, -0.1f, 0.15f), 1.1f), (new(1.65f, 0, 0.15f), 1.2f),
        (new(-2.7f, -0.35f, 0), 0.7f), (new(2.8f, -0.35f, 0), 0.75f),
    ];

    static readonly (Vector3 Position, float Scale)[] Places =
    [
        (new(-11.2f, 11.2f, -25), 1.05f), (new(13.4f, 10.8f, -31), 1.05f),
        (new(-5.9f, -6.3f, -0.8f), 1.05f), (new(5.6f, -6.9f, 0), 1.15f), (new(-0.3f, -8, 0.5f), 1.1f),
    ];

    /// <summary>One cloud about 7 wide. It takes no light and no haze: its two colours are all its shading.</summary>
    public static void Cloud(MeshBuilder b, uint lit = White, uint shade = BlueShade)
    {
        using var shading = b.Shaded((_, normal, color) =>
            Color.Lerp(Color.Rgb(shade), color, Math.Clamp(0.7f + 0.75f * normal.Y - 0.25f * normal.X, 0, 1)));
        foreach (var (centre, radius) in Lobes) b.Ellipsoid(centre, new Vector3(1, 0.88f, 0.8f) * radius, Paint.Unlit(lit), sides: 18);
    }

    /// <summary>Two far off and a bank below the island, placed for the <see cref="StageView"/>.</summary>
    public static void AroundStage(MeshBuilder b, uint lit = White, uint shade = BlueShade)
    {
        foreach (var (position, scale) in Places)
        {
            using (b.At(position, scale: scale)) Cloud(b, lit, shade);
        }
    }
}
