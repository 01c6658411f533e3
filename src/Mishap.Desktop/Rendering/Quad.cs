namespace Mishap.Desktop.Rendering;

/// <summary>A parallelogram in space: its bottom left corner and the two sides that start there.</summary>
readonly record struct Quad(Vector3 Corner, Vector3 Right, Vector3 Up)
{
    public static Quad Around(Vector3 centre, Vector3 right, Vector3 up) => new(centre - (right + up) / 2, right, up);

    /// <summary>A rectangle of the xy plane, carried off by the matrix.</summary>
    public static Quad Between(Vector2 min, Vector2 max, in Matrix4x4 matrix) => new(
        Vector3.Transform(new Vector3(min, 0), matrix), matrix.X.AsVector3() * (max.X - min.X), matrix.Y.AsVector3() * (max.Y - min.Y));
}
