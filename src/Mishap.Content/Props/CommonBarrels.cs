/*
 * Models barrels as turned profiles of unit size, which Barrel stretches to the radius and height
 * asked for. PowderKeg is a red Barrel with lettering laid on its belly.
 */
using Mishap.Engine.Rendering;

namespace Mishap.Content.Props;

/// <summary>Barrels, each standing on the origin of the builder's frame.</summary>
public static class CommonBarrels
{
    static readonly Paint Oak = Paint.Wood(0xC98544), Hoop = new(0x4A4560, Gloss: 0.6f);

    /// <param name="radius">At the belly. The ends have 0.85 of it.</param>
    public static void Barrel(MeshBuilder b, float radius, float height, Paint? staves = null)
    {
        // The profiles below run from 0 to 1 both ways. With a radius of 0.72, the 0.85 at the
        // ends becomes about 0.61.
        using var size = b.Scaled(radius, height, radius);
        b.Lathe(staves ?? Oak, [new(0.85f, 0), new(0.96f, 0.25f), new(1, 0.5f), new(0.96f, 0.75f), new(0.85f, 1)], sides: 20);
        b.Lathe(staves ?? Oak, [new(0.85f, 1), new(0.76f, 1), new(0.76f, 0.94f), new(0, 0.94f)], bevel: 0.01f, sides: 20);
        b.Lathe(Hoop, [new(0.85f, 0.1f), new(0.92f, 0.1f), new(0.97f, 0.2f), new(0.9f, 0.2f)], bevel: 0.01f, sides: 20);
        b.Lathe(Hoop, [new(0.9f, 0.8f), new(0.97f, 0.8f), new(0.92f, 0.9f), new(0.85f, 0.9f)], bevel: 0.01f, sides: 20);
    }

    /// <summary>About 1.5 tall and 1.4 across.</summary>
    public static void PowderKeg(MeshBuilder b)
    {
        Barrel(b, 0.72f, 1.5f, 0xE2412F);
        for (int i = 0; i < 3; i++)
        {
            // Yaws of -31, 0 and 31 degrees spell T, N, T. The 0.72 and 0.75 repeat the keg's
            // belly radius and half its height, so change them together.
            using (b.At(Vector3.Zero, yaw: 31 * (i - 1))) b.Text(i == 1 ? "N" : "T", new(0, 0.75f, 0.72f), 0.38f, Paint.Unlit(0xFFF3D6));
        }
    }
}
