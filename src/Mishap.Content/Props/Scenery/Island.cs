using Mishap.Engine.Rendering;
using static System.MathF;

namespace Mishap.Content.Props.Scenery;

/// <summary>The floating ground that stages stand on: a flat, round top at y = 0 over layers of earth.</summary>
public static class Island
{
    /// <summary>To the outside of the lip.</summary>
    public const float Radius = 5.75f;

    /// <summary>Of the level part of the top.</summary>
    public const float FlatRadius = 5.35f;

    const float LipRise = 0.3f;
    const int Sides = 60;

    /// <summary>Nothing lies in its shadow, so its renderer need not cast one.</summary>
    public static void Build(MeshBuilder b, IslandLook look)
    {
        using (b.Shaded(BrighterInTheMiddle)) Top(b, look);
        using (b.Shaded(DarkerDownTheSide)) Lip(b, look);
        Underside(b, look.Earth, Sides);
        for (int i = -3; i <= 3; i++)
        {
            using var turn = b.At(0, 0, 0, yaw: i * 19 + 4);
            b.Ellipsoid(new(0, -1.1f + (i & 1) * 0.07f, Radius - 0.4f), new(0.25f + i % 2 * 0.05f, 0.14f, 0.13f), look.Pebbles);
        }
    }

    /// <summary>An island of the same size in few triangles, to be scaled down and stood in the distance.</summary>
    public static void Islet(MeshBuilder b, IslandLook look)
    {
        const int FewSides = 20;
        b.Cylinder(new(0, -1.3f, 0), Vector3.Zero, Radius, look.Top, bevel: 0.6f, sides: FewSides);
        using (b.Scaled(1, 1.7f, 1)) Underside(b, look.Earth, FewSides);
    }

    static Vector3 Ring(float turn, float radius, float y) => new(Sin(turn * Tau) * radius, y, Cos(turn * Tau) * radius);

    static Color BrighterInTheMiddle(Vector3 position, Vector3 normal, Color color) =>
        Color.Lerp(color, new(color.R * 1.25f, color.G * 1.08f, color.B * 1.15f), Max(0, 1 - position.Length() / FlatRadius));

    static Color DarkerDownTheSide(Vector3 position, Vector3 normal, Color color) =>
        Color.Lerp(color * new Color(0.88f, 0.94f, 0.95f), color, Max(0, normal.Y));

    static void Top(MeshBuilder b, IslandLook look)
    {
        // A little over, so that no sky shows between the top and the lip.
        const float Reach = FlatRadius + 0.04f;
        const float Seam = 0.06f;
        float size = look.PatternSize;
        int cells = (int)Ceiling(Reach / size);
        if (look.Pattern == GroundPattern.Plain) Band(b, 0, Reach, look.Top);
        for (int i = -cells; i < cells; i++)
        {
            float from = i * size, to = from + size;
            switch (look.Pattern)
            {
                case GroundPattern.Rings when i >= 0:
                    Band(b, from, Min(to, Reach), Alternating(i));
                    break;
                case GroundPattern.Stripes:
                    Patch(b, new(from, -Reach), new(to, Reach), Reach, Alternating(i));
                    break;
                case GroundPattern.Planks:
                    Patch(b, new(from, -Reach), new(from + Seam, Reach), Reach, look.Accent);
                    Patch(b, new(from + Seam, -Reach), new(to, Reach), Reach, look.Top);
                    break;
                case GroundPattern.Checks:
                    for (int j = -cells; j < cells; j++) Patch(b, new(from, j * size), new(to, (j + 1) * size), Reach, Alternating(i + j));
                    break;
            }
        }

        Paint Alternating(int cell) => (cell & 1) == 0 ? look.Top : look.Accent;
    }

    static void Band(MeshBuilder b, float inner, float outer, Paint paint)
    {
        int rows = (int)Ceiling((outer - inner) / 2);
        b.Grid(Sides, rows, paint, (column, row) =>
            (Ring((float)column / Sides, float.Lerp(outer, inner, (float)row / rows), 0), Vector3.UnitY));
    }

    /// <summary>The part of a rectangle of (x, z) that lies within a circle.</summary>
    static void Patch(MeshBuilder b, Vector2 min, Vector2 max, float radius, Paint paint)
    {
        // Columns are spaced by angle, to follow the circle where it turns steeply.
        float left = Asin(Math.Clamp(min.X / radius, -1, 1)), right = Asin(Math.Clamp(max.X / radius, -1, 1));
        int columns = Math.Max(1, (int)Ceiling((right - left) * Sides / Tau)), rows = (int)Ceiling((max.Y - min.Y) / 2);
        b.Grid(columns, rows, paint, (column, row) =>
        {
            var (sin, cos) = SinCos(float.Lerp(left, right, (float)column / columns));
            float z = float.Lerp(max.Y, min.Y, (float)row / rows), limit = Abs(cos) * radius;
            return (new(sin * radius, 0, Math.Clamp(z, -limit, limit)), Vector3.UnitY);
        });
    }

    static void Lip(MeshBuilder b, IslandLook look) => b.Surface(2 * Sides, 6, look.Lip ?? look.Top, (around, up) =>
    {
        float hang = 0.5f + look.Drip * (0.18f * Sin(around * Tau * 15) + 0.07f * Sin(around * Tau * 7)) + 0.2f * Max(0, look.Drip - 1);
        var (sin, cos) = SinCos((up - 0.5f) * PI);
        return Ring(around, float.Lerp(FlatRadius, Radius, cos), -LipRise - 0.004f + sin * (sin < 0 ? hang : LipRise));
    });

    static void Underside(MeshBuilder b, Paint earth, int sides)
    {
        using var darker = b.Shaded((position, _, color) =>
            Color.Lerp(color, color * new Color(0.7f, 0.62f, 0.7f), Min(1, -position.Y / 6)));
        b.Lathe(earth, [new(0, -3.05f), new(3.2f, -3.05f), new(4.2f, -2.1f)], 0.4f, sides / 2);
        b.Lathe(earth, [new(3.6f, -2.15f), new(4.6f, -2.15f), new(5.05f, -1.35f)], 0.35f, sides / 2);
        b.Lathe(earth, [new(4.4f, -1.4f), new(5.33f, -1.4f), new(5.5f, -0.3f)], 0.3f, sides);
    }
}
