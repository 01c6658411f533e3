namespace Mishap.Engine.Rendering;

static class Polygon
{
    /// <summary>Negative when the corners run clockwise.</summary>
    public static float Area(List<Vector2> corners) =>
        corners.Select((corner, i) => Vector2.Cross(corner, corners[(i + 1) % corners.Count])).Sum() / 2;

    /// <summary>Cuts a counter-clockwise polygon into triangles by clipping its ears.</summary>
    public static List<(int A, int B, int C)> Triangulate(List<Vector2> corners)
    {
        List<(int, int, int)> triangles = [];
        var left = Enumerable.Range(0, corners.Count).ToList();
        while (left.Count >= 3)
        {
            // An outline that crosses itself may have no ear; any corner will do then.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.Add(TriangleAt(ear));
            left.RemoveAt(ear);
        }

        return triangles;

        (int, int, int) TriangleAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = TriangleAt(i);
            return Turn(a, b, c) > 0 &&
                !left.Any(p => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
        }

        float Turn(int from, int to, int point) => Vector2.Cross(corners[to] - corners[from], corners[point] - corners[from]);
    }
}
