namespace Mishap.Engine.Rendering;

/// <summary>Recolours a vertex, given its position and normal in the mesh's own space.</summary>
public delegate Color Shading(Vector3 position, Vector3 normal, Color color);

/// <summary>
/// Merges rounded shapes into one painted mesh. Angles are in degrees, y is up and +z faces the viewer. Where a shape
/// takes <c>sides</c>, 0 chooses them from its size.
/// </summary>
/// <example><code>using (b.At(0, 1, 0, roll: 20)) b.Box(Vector3.Zero, new(2, 0.3f, 1), Paint.Wood(0xF2B45E));</code></example>
public sealed partial class MeshBuilder
{
    const int FewestSides = 6;
    const int MostSides = 64;
    const float SidesAtUnitRadius = 22;

    readonly List<MeshVertex> _vertices = [];
    readonly List<int> _indices = [];
    Frame _frame = new(Matrix4x4.Identity);
    Shading? _shading;

    internal MeshBuilder() { }

    /// <summary>Until the scope ends, shapes are scaled, turned about z (roll), x (pitch) and y (yaw), and then moved.</summary>
    public Scope At(float x, float y, float z, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        At(new(x, y, z), yaw, pitch, roll, scale);

    /// <inheritdoc cref="At(float, float, float, float, float, float, float)"/>
    public Scope At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) => In(
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Geometry.Euler(pitch, yaw, roll)) *
        Matrix4x4.CreateTranslation(position));

    /// <summary>Stretches what follows. A negative factor mirrors it.</summary>
    public Scope Scaled(float x, float y, float z) => In(Matrix4x4.CreateScale(x, y, z));

    /// <summary>A frame at the first point whose y points to the second, and whose z faces the viewer if it can.</summary>
    public Scope Along(Vector3 from, Vector3 to)
    {
        var y = from == to ? Vector3.UnitY : Vector3.Normalize(to - from);
        var x = Across(y);
        return In(Matrix4x4.Create(new Vector4(x, 0), new(y, 0), new(Vector3.Cross(x, y), 0), new(from, 1)));
    }

    /// <summary>Recolours what follows, for baked gradients and contact shade.</summary>
    public Scope Shaded(Shading shading)
    {
        var scope = new Scope(this);
        _shading = shading;
        return scope;
    }

    /// <summary>Builds the shapes twice: as they are, and mirrored from right to left.</summary>
    public void Mirrored(Action shapes)
    {
        shapes();
        using (Scaled(-1, 1, 1)) shapes();
    }

    /// <summary>Builds the shapes that many times, evenly turned about y.</summary>
    public void Around(int count, Action<int> shapes)
    {
        for (int i = 0; i < count; i++)
        {
            using (At(Vector3.Zero, yaw: 360f * i / count)) shapes(i);
        }
    }

    /// <summary>A sheet of quads. Seen from outside, columns run to the right and rows upwards.</summary>
    public void Grid(int columns, int rows, Paint paint, Func<int, int, (Vector3 Position, Vector3 Normal)> vertex)
    {
        int first = _vertices.Count;
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                var (position, normal) = vertex(column, row);
                AddVertex(position, normal, paint);
            }
        }

        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                int below = first + row * (columns + 1) + column, above = below + columns + 1;
                AddTriangle(below, below + 1, above + 1);
                AddTriangle(below, above + 1, above);
            }
        }
    }

    /// <summary>Any smooth surface over (0..1, 0..1), laid out as a <see cref="Grid"/>. Its normals come from its slopes.</summary>
    public void Surface(int columns, int rows, Paint paint, Func<float, float, Vector3> point)
    {
        const float Step = 0.002f;
        Grid(columns, rows, paint, (column, row) =>
        {
            float u = (float)column / columns, v = (float)row / rows, offPole = Math.Clamp(v, 2 * Step, 1 - 2 * Step);
            Vector3 right = point(u + Step, offPole) - point(u - Step, offPole), up = point(u, offPole + Step) - point(u, offPole - Step);
            return (point(u, v), Vector3.Cross(right / Step, up / Step));
        });
    }

    internal MeshData Finish() => new([.. _vertices], [.. _indices]);

    static Vector3 Across(Vector3 axis) =>
        Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Z) > 0.99f ? Vector3.UnitX : Vector3.UnitZ));

    Scope In(Matrix4x4 local)
    {
        var scope = new Scope(this);
        _frame = new(local * _frame.Matrix);
        return scope;
    }

    int Sides(float radius, int asked = 0) => asked > 0
        ? Math.Max(3, asked)
        : Math.Clamp(2 * (int)MathF.Ceiling(SidesAtUnitRadius / 2 * MathF.Sqrt(radius * _frame.Scale)), FewestSides, MostSides);

    /// <summary>Segments in a quarter turn of a rounded edge.</summary>
    int BevelSteps(float bevel) => Math.Clamp(Sides(bevel) / 4, 1, 4);

    void AddVertex(Vector3 position, Vector3 normal, Paint paint)
    {
        position = Vector3.Transform(position, _frame.Matrix);
        normal = Vector3.TransformNormal(normal, _frame.NormalMatrix);
        normal = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY;
        var color = _shading?.Invoke(position, normal, paint.Color) ?? paint.Color;
        var bytes = Vector4.Round(Vector4.Clamp(new(color.R, color.G, color.B, paint.Lit), Vector4.Zero, Vector4.One) * 255);
        uint packed = (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
        _vertices.Add(new(position, normal, packed, paint.Gloss, paint.Grain));
    }

    // Poles and creases make triangles without area, which would only cost time.
    void AddTriangle(int a, int b, int c)
    {
        const float LeastAreaSquared = 1e-14f;
        var corner = _vertices[a].Position;
        if (Vector3.Cross(_vertices[b].Position - corner, _vertices[c].Position - corner).LengthSquared() < LeastAreaSquared) return;
        _indices.AddRange(_frame.IsMirrored ? [a, c, b] : [a, b, c]);
    }

    /// <summary>Puts the builder's frame and shading back as they were.</summary>
    public readonly struct Scope : IDisposable
    {
        readonly MeshBuilder _builder;
        readonly Frame _frame;
        readonly Shading? _shading;

        internal Scope(MeshBuilder builder) => (_builder, _frame, _shading) = (builder, builder._frame, builder._shading);

        public void Dispose() => (_builder._frame, _builder._shading) = (_frame, _shading);
    }

    sealed class Frame(Matrix4x4 matrix)
    {
        public Matrix4x4 Matrix { get; } = matrix;
        public Matrix4x4 NormalMatrix { get; } = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        public bool IsMirrored { get; } = matrix.GetDeterminant() < 0;
        public float Scale { get; } = MathF.Max(matrix.X.Length(), MathF.Max(matrix.Y.Length(), matrix.Z.Length()));
    }
}
