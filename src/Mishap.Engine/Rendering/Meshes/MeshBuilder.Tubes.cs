using static System.MathF;

namespace Mishap.Engine.Rendering;

// Shapes that follow a path.
public sealed partial class MeshBuilder
{
    const int SegmentsPerSpan = 5;

    /// <summary>A rope, pipe or horn that curves smoothly through the points, with round ends.</summary>
    public void Tube(ReadOnlySpan<Vector3> through, float radius, Paint paint, float? endRadius = null, int sides = 0)
    {
        var points = through.ToArray();
        Tube(share => Spline(points, share), (points.Length - 1) * SegmentsPerSpan, radius, paint, endRadius, sides);
    }

    /// <summary>A tube along a path over 0..1, with round ends.</summary>
    public void Tube(Func<float, Vector3> path, int segments, float radius, Paint paint, float? endRadius = null, int sides = 0)
    {
        float end = endRadius ?? radius;
        int columns = Sides(Max(radius, end), sides), cap = Math.Max(1, (columns + 2) / 4);
        var rings = RingsAlong(path, segments);
        Grid(columns, segments + 2 * cap, paint, (column, row) =>
        {
            int ring = Math.Clamp(row - cap, 0, segments);
            var (centre, ahead, across) = rings[ring];
            var local = Direction(Tau * column / columns, (row - cap - ring) * PI / 2 / cap);
            var normal = across * local.X + ahead * local.Y + Vector3.Cross(across, ahead) * local.Z;
            return (centre + normal * float.Lerp(radius, end, (float)ring / segments), normal);
        });
    }

    /// <summary>A hoop that faces the viewer, or a part of one: from and to are counted counter-clockwise from +x.</summary>
    public void Arc(Vector3 centre, float radius, float thickness, Paint paint, float from = 0, float to = 360)
    {
        int segments = Math.Max(3, (int)Ceiling(Sides(radius) * Abs(to - from) / 360));
        Tube(OnCircle, segments, thickness, paint);

        Vector3 OnCircle(float share)
        {
            var (sin, cos) = SinCos(float.DegreesToRadians(float.Lerp(from, to, share)));
            return centre + new Vector3(cos, sin, 0) * radius;
        }
    }

    /// <summary>
    /// Raised lettering that faces the viewer, centred on the point: capitals, digits and a few marks, in one line.
    /// A letter is about 0.9 of the height wide, with its gap.
    /// </summary>
    /// <param name="weight">The width of a stroke, as a share of the height.</param>
    public void Text(string text, Vector3 centre, float height, Paint paint, float weight = 0.22f)
    {
        const float Gap = 0.14f, Relief = 0.5f;
        float radius = height * weight / 2, advance = height * (StrokeFont.Width + weight + Gap);
        for (int i = 0; i < text.Length; i++)
        {
            using var letter = At(centre + Vector3.UnitX * advance * (i - (text.Length - 1) / 2f));
            using var flattened = Scaled(1, 1, Relief);
            foreach (var (from, to) in StrokeFont.Strokes(text[i])) Capsule(new(from * height, 0), new(to * height, 0), radius, paint);
        }
    }

    // Each ring's sideways axis is carried over from the one before, so that the tube never twists.
    static (Vector3 Centre, Vector3 Ahead, Vector3 Across)[] RingsAlong(Func<float, Vector3> path, int segments)
    {
        var rings = new (Vector3, Vector3 Ahead, Vector3 Across)[segments + 1];
        for (int i = 0; i <= segments; i++)
        {
            float share = (float)i / segments, step = 0.25f / segments;
            var ahead = (path(Min(1, share + step)) - path(Max(0, share - step))).Unit();
            if (ahead == Vector3.Zero) ahead = i > 0 ? rings[i - 1].Ahead : Vector3.UnitY;
            var across = i > 0 ? (rings[i - 1].Across - ahead * Vector3.Dot(rings[i - 1].Across, ahead)).Unit() : Vector3.Zero;
            rings[i] = (path(share), ahead, across == Vector3.Zero ? Across(ahead) : across);
        }

        return rings;
    }

    // Catmull-Rom.
    static Vector3 Spline(Vector3[] points, float share)
    {
        int last = points.Length - 1, span = Math.Min((int)(share * last), last - 1);
        float t = share * last - span;
        Vector3 a = points[Math.Max(0, span - 1)], b = points[span], c = points[span + 1], d = points[Math.Min(last, span + 2)];
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
