using static System.MathF;

namespace Mishap.Engine.Rendering;

// Boxes, and shapes that are round about an axis.
public sealed partial class MeshBuilder
{
    const float UsualBevel = 0.08f;

    /// <summary>The cosine of the sharpest bend in an outline that still counts as part of a curve.</summary>
    const float GentleBend = 0.8f;

    public void Sphere(Vector3 centre, float radius, Paint paint, int sides = 0) => Ellipsoid(centre, new(radius), paint, sides);

    public void Ellipsoid(Vector3 centre, Vector3 radii, Paint paint, int sides = 0)
    {
        using var place = In(Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(centre));
        int columns = Sides(1, sides), rows = Math.Max(3, columns * 3 / 5);
        Grid(columns, rows, paint, (column, row) =>
        {
            var normal = Direction(Tau * column / columns, PI * row / rows - PI / 2);
            return (normal, normal);
        });
    }

    /// <summary>Two balls, centred on the two points, and the skin between them.</summary>
    public void Capsule(Vector3 from, Vector3 to, float radius, Paint paint, float? endRadius = null, int sides = 0)
    {
        using var place = Along(from, to);
        float end = endRadius ?? radius, length = Vector3.Distance(from, to);
        float seam = length > 0 ? Asin(Math.Clamp((radius - end) / length, -1, 1)) : 0;
        int columns = Sides(Max(radius, end), sides), cap = Math.Max(1, (columns + 2) / 4);
        Grid(columns, cap * 2 + 1, paint, (column, row) =>
        {
            bool top = row > cap;
            float up = top ? float.Lerp(seam, PI / 2, (row - cap - 1f) / cap) : float.Lerp(-PI / 2, seam, (float)row / cap);
            var normal = Direction(Tau * column / columns, up);
            return (top ? normal * end + Vector3.UnitY * length : normal * radius, normal);
        });
    }

    /// <param name="bevel">The radius of its edges; by default one that suits its size.</param>
    public void Box(Vector3 centre, Vector3 size, Paint paint, float? bevel = null)
    {
        float thinnest = Min(size.X, Min(size.Y, size.Z)), radius = Min(bevel ?? Min(UsualBevel, thinnest / 4), thinnest / 2);
        var core = size / 2 - new Vector3(radius);
        int steps = BevelSteps(radius), arc = steps + 1, lastRow = arc * 2 + 1;
        Grid(arc * 4, lastRow, paint, (column, row) =>
        {
            int corner = column / arc % 4, ring = Math.Clamp(row - 1, 0, arc * 2 - 1), half = ring / arc;
            var normal = Direction((corner + (float)(column % arc) / steps) * PI / 2, (half - 1 + (float)(ring % arc) / steps) * PI / 2);
            var side = new Vector3(corner < 2 ? 1 : -1, half * 2 - 1, corner is 0 or 3 ? 1 : -1);
            if (row == 0 || row == lastRow) side *= Vector3.UnitY;
            return (centre + core * side + normal * radius, normal);
        });
    }

    /// <summary>A rod, drum or disc with flat ends at the two points and rounded rims.</summary>
    public void Cylinder(Vector3 from, Vector3 to, float radius, Paint paint, float? endRadius = null, float? bevel = null, int sides = 0)
    {
        float length = Vector3.Distance(from, to), rim = bevel ?? Min(UsualBevel, Min(radius, length) / 3);
        using (Along(from, to)) Lathe(paint, [new(0, 0), new(radius, 0), new(endRadius ?? radius, length), new(0, length)], rim, sides);
    }

    public void Cone(Vector3 foot, Vector3 tip, float radius, Paint paint, int sides = 0)
    {
        using (Along(foot, tip)) Lathe(paint, [new(0, 0), new(radius, 0), new(0, Vector3.Distance(foot, tip))], radius / 8, sides);
    }

    /// <summary>
    /// Turns a profile of (radius, height) points about y. It runs from the bottom, up the outside, and down the
    /// inside if there is one. Gentle bends are shaded as a curve; sharp ones are rounded off by the bevel.
    /// </summary>
    public void Lathe(Paint paint, ReadOnlySpan<Vector2> profile, float bevel = UsualBevel, int sides = 0)
    {
        var rings = RoundProfile(WithoutRepeats(profile), bevel);
        int columns = Sides(rings.Max(ring => ring.Point.X), sides);
        Grid(columns, rings.Count - 1, paint, (column, row) =>
        {
            var (point, normal) = rings[row];
            var outwards = Direction(Tau * column / columns, 0);
            return (outwards * point.X + Vector3.UnitY * point.Y, outwards * normal.X + Vector3.UnitY * normal.Y);
        });
    }

    /// <summary>A ring that lies flat. The radius reaches the middle of its tube, whose own radius is the thickness.</summary>
    public void Torus(Vector3 centre, float radius, float thickness, Paint paint, int sides = 0)
    {
        int columns = Sides(radius + thickness, sides), rows = Sides(thickness);
        Grid(columns, rows, paint, (column, row) =>
        {
            var normal = Direction(Tau * column / columns, Tau * row / rows);
            return (centre + Direction(Tau * column / columns, 0) * radius + normal * thickness, normal);
        });
    }

    static Vector3 Direction(float around, float up) => new(Sin(around) * Cos(up), Sin(up), Cos(around) * Cos(up));

    /// <summary>The unit normal on the right of the way from one point to the next.</summary>
    static Vector2 Outwards(Vector2 from, Vector2 to) => Vector2.Normalize(new(to.Y - from.Y, from.X - to.X));

    static List<Vector2> WithoutRepeats(ReadOnlySpan<Vector2> points)
    {
        const float SameSpot = 1e-5f;
        List<Vector2> kept = [];
        foreach (var point in points)
        {
            if (kept.Count == 0 || Vector2.Distance(kept[^1], point) > SameSpot) kept.Add(point);
        }

        return kept;
    }

    List<(Vector2 Point, Vector2 Normal)> RoundProfile(List<Vector2> profile, float bevel)
    {
        List<(Vector2, Vector2)> rings = [(profile[0], Outwards(profile[0], profile[1]))];
        int steps = BevelSteps(bevel);
        for (int i = 1; i < profile.Count - 1; i++)
        {
            Vector2 before = profile[i - 1], corner = profile[i], after = profile[i + 1];
            Vector2 entering = Outwards(before, corner), leaving = Outwards(corner, after);
            if (Vector2.Dot(entering, leaving) > GentleBend)
            {
                rings.Add((corner, entering + leaving));
                continue;
            }

            var start = Vector2.Lerp(corner, before, Min(0.5f, bevel / Vector2.Distance(corner, before)));
            var end = Vector2.Lerp(corner, after, Min(0.5f, bevel / Vector2.Distance(corner, after)));
            for (int step = 0; step <= steps; step++)
            {
                float share = (float)step / steps;
                var point = Vector2.Lerp(Vector2.Lerp(start, corner, share), Vector2.Lerp(corner, end, share), share);
                rings.Add((point, Vector2.Lerp(entering, leaving, share)));
            }
        }

        rings.Add((profile[^1], Outwards(profile[^2], profile[^1])));
        return rings;
    }
}
