using static System.MathF;

namespace Mishap.Engine.Rendering;

// Shapes that are cut from a board.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// A slab that faces the viewer, centred on z = 0, with rounded edges. The outline may run either way round and may
    /// be concave, but must not cross itself; the bevel must be under half of its narrowest part.
    /// </summary>
    public void Extrude(ReadOnlySpan<Vector2> outline, float depth, Paint paint, float? bevel = null)
    {
        float radius = Min(bevel ?? Min(UsualBevel / 2, depth / 3), depth / 2), half = depth / 2 - radius;
        var corners = WithoutRepeats(outline);
        if (Vector2.Distance(corners[0], corners[^1]) < 1e-5f) corners.RemoveAt(corners.Count - 1);
        if (Polygon.Area(corners) < 0) corners.Reverse();

        int steps = BevelSteps(radius);
        var (face, rim) = Inset(corners, radius, steps);
        Grid(rim.Count, steps * 2 + 1, paint, (column, row) =>
        {
            var (core, reach, outwards) = rim[column % rim.Count];
            bool front = row > steps;
            var (sin, cos) = SinCos((row - steps - (front ? 1 : 0)) * PI / 2 / steps);
            return (new(core + reach * radius * cos, (front ? half : -half) + radius * sin), new(outwards * cos, sin));
        });

        var triangles = Polygon.Triangulate(face);
        AddFace(face, triangles, depth / 2, paint);
        using (Scaled(1, 1, -1)) AddFace(face, triangles, depth / 2, paint);
    }

    /// <summary>A slab in the shape of a star, a saw blade or a cog, with one point straight up.</summary>
    public void Star(int points, float outerRadius, float innerRadius, float depth, Paint paint, float? bevel = null)
    {
        var outline = new Vector2[points * 2];
        for (int i = 0; i < outline.Length; i++)
        {
            outline[i] = new Vector2(Sin(PI * i / points), Cos(PI * i / points)) * (i % 2 == 0 ? outerRadius : innerRadius);
        }

        Extrude(outline, depth, paint, bevel);
    }

    /// <summary>The flat face that the bevel leaves, and around it the directions in which the bevel swells out.</summary>
    static (List<Vector2> Face, List<(Vector2 Core, Vector2 Reach, Vector2 Normal)> Rim) Inset(
        List<Vector2> corners, float bevel, int steps)
    {
        const float SharpestMitre = 0.1f;
        List<Vector2> face = [];
        List<(Vector2, Vector2, Vector2)> rim = [];
        for (int i = 0; i < corners.Count; i++)
        {
            var entering = Outwards(corners[(i + corners.Count - 1) % corners.Count], corners[i]);
            var leaving = Outwards(corners[i], corners[(i + 1) % corners.Count]);
            float cos = Vector2.Dot(entering, leaving), turn = Atan2(Vector2.Cross(entering, leaving), cos);
            Vector2 mitre = (entering + leaving) / Max(SharpestMitre, 1 + cos), core = corners[i] - mitre * bevel;
            face.Add(core);
            if (cos > GentleBend) rim.Add((core, mitre, Vector2.Normalize(mitre)));
            else if (turn < 0) rim.AddRange((core, mitre, entering), (core, mitre, leaving));
            else
            {
                for (int step = 0; step <= steps + 1; step++)
                {
                    var normal = Vector2.Transform(entering, Matrix3x2.CreateRotation(turn * step / (steps + 1)));
                    rim.Add((core, normal, normal));
                }
            }
        }

        return (face, rim);
    }

    void AddFace(List<Vector2> face, List<(int A, int B, int C)> triangles, float z, Paint paint)
    {
        int first = _vertices.Count;
        foreach (var point in face) AddVertex(new(point, z), Vector3.UnitZ, paint);
        foreach (var (a, b, c) in triangles) AddTriangle(first + a, first + b, first + c);
    }
}
