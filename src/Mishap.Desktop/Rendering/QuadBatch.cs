namespace Mishap.Desktop.Rendering;

/// <summary>
/// Draws flat things in the order given, blended, both faces, in as few calls as that order allows. Depth testing and
/// writing are left as the caller set them.
/// </summary>
sealed unsafe class QuadBatch : IDisposable
{
    // Indices are 16-bit.
    const int Capacity = 4096;
    const int GlFloat = 0x1406;

    /// <summary>Pixels that a turned element may reach in front of the screen or behind it.</summary>
    const float ScreenDepth = 1e4f;

    readonly Shader _solid = Embedded.LoadShader("quad");
    readonly Shader _picture = Embedded.LoadShader("quad", "#define PICTURE");
    readonly Shader _letter = Embedded.LoadShader("quad", $"#define FIELD_RANGE {DistanceFont.Range}.0");
    readonly Vertex[] _vertices = new Vertex[Capacity * 4];
    readonly uint _vertexArray = Rlgl.LoadVertexArray();
    readonly uint _vertexBuffer;
    readonly uint _indexBuffer;
    Matrix4x4 _viewProjection;
    Shader _shader;
    uint _texture;
    int _count;

    public QuadBatch()
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[Capacity * corners.Length];
        for (int i = 0; i < indices.Length; i++) indices[i] = (ushort)(i / corners.Length * 4 + corners[i % corners.Length]);

        Rlgl.EnableVertexArray(_vertexArray);
        _vertexBuffer = Rlgl.LoadVertexBuffer(null, _vertices.Length * sizeof(Vertex), true);
        DescribeAttribute(0, floats: 3, offset: 0);
        DescribeAttribute(1, floats: 3, offset: sizeof(Vector3));
        DescribeAttribute(2, floats: 4, offset: 2 * sizeof(Vector3));
        fixed (ushort* data = indices) _indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    /// <summary>From pixels of the logical <see cref="Screen"/> to the whole viewport.</summary>
    public static Matrix4x4 ScreenProjection { get; } =
        Matrix4x4.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -ScreenDepth, ScreenDepth);

    /// <param name="viewProjection">From the quads' space to clip space, in the order of System.Numerics: view * projection.</param>
    public void Begin(in Matrix4x4 viewProjection)
    {
        Flush();
        _viewProjection = viewProjection;
    }

    public void Fill(in Quad quad, Color color) => Add(_solid, quad, default, 0, Premultiply(color));

    /// <param name="picture">Of a texture with premultiplied alpha.</param>
    /// <param name="additive">Adds light instead of covering what is behind.</param>
    public void Picture(in Quad quad, in TextureRegion picture, Color tint, bool additive = false) =>
        Add(_picture, quad, picture, 0, additive ? Premultiply(tint) with { W = 0 } : Premultiply(tint));

    /// <param name="edge">The value of the distance field at which the letter ends.</param>
    public void Letter(in Quad quad, in TextureRegion field, float edge, Color color) =>
        Add(_letter, quad, field, edge, Premultiply(color));

    /// <summary>Draws what has been given. Call it before changing any graphics state, and at the end.</summary>
    public void Flush()
    {
        if (_count == 0) return;
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableShader(_shader.Id);
        Rlgl.SetUniformMatrix(_shader.Locs[(int)ShaderLocationIndex.MatrixMvp], Matrix4x4.Transpose(_viewProjection));
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(_texture);
        Rlgl.EnableVertexArray(_vertexArray);
        fixed (Vertex* data = _vertices) Rlgl.UpdateVertexBuffer(_vertexBuffer, data, _count * 4 * sizeof(Vertex), 0);
        Rlgl.DrawVertexArrayElements(0, _count * 6, null);
        Rlgl.DisableVertexArray();
        Rlgl.EnableBackfaceCulling();
        _count = 0;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_vertexArray);
        Rlgl.UnloadVertexBuffer(_vertexBuffer);
        Rlgl.UnloadVertexBuffer(_indexBuffer);
        Raylib.UnloadShader(_solid);
        Raylib.UnloadShader(_picture);
        Raylib.UnloadShader(_letter);
    }

    static void DescribeAttribute(uint index, int floats, int offset)
    {
        Rlgl.SetVertexAttribute(index, floats, GlFloat, false, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(index);
    }

    static Vector4 Premultiply(Color color) => new Vector4(color.R, color.G, color.B, 1) * Math.Clamp(color.A, 0, 1);

    void Add(in Shader shader, in Quad quad, in TextureRegion region, float edge, Vector4 color)
    {
        if (color == Vector4.Zero) return;
        if (_count == Capacity || shader.Id != _shader.Id || region.Texture != _texture) Flush();
        (_shader, _texture) = (shader, region.Texture);
        var (from, to) = (region.BottomLeft, region.TopRight);
        var corners = _vertices.AsSpan(4 * _count++, 4);
        corners[0] = new(quad.Corner, new(from.X, from.Y, edge), color);
        corners[1] = new(quad.Corner + quad.Right, new(to.X, from.Y, edge), color);
        corners[2] = new(quad.Corner + quad.Right + quad.Up, new(to.X, to.Y, edge), color);
        corners[3] = new(quad.Corner + quad.Up, new(from.X, to.Y, edge), color);
    }

    readonly record struct Vertex(Vector3 Position, Vector3 Source, Vector4 Color);
}
