/*
 * Copies a mesh once into a vertex and an index buffer, tied together by a vertex array, so that
 * drawing needs only that array and the index count. The caller sets the shader before Draw and
 * must call Dispose to free the memory.
 */
using Mishap.Engine.Rendering;

namespace Mishap.Desktop.Rendering.World;

/// <summary>A built mesh in graphics memory.</summary>
sealed unsafe class MeshBuffers : IDisposable
{
    readonly uint _vertexArray = Rlgl.LoadVertexArray();
    readonly uint _vertexBuffer;
    readonly uint _indexBuffer;
    readonly int _indexCount;

    public MeshBuffers(MeshData data)
    {
        _indexCount = data.Indices.Length;
        var sum = Vector3.Zero;
        foreach (var vertex in data.Vertices) sum += vertex.Position;
        // A mesh without vertices, such as the cache makes when a build fails, gets the origin
        // instead of a division by zero.
        Centre = sum / Math.Max(1, data.Vertices.Length);

        Rlgl.EnableVertexArray(_vertexArray);
        fixed (MeshVertex* vertices = data.Vertices)
        {
            _vertexBuffer = Rlgl.LoadVertexBuffer(vertices, data.Vertices.Length * sizeof(MeshVertex), false);
        }

        // Offsets follow the fields of MeshVertex: 0, 12, 24 and 28 bytes. A change to that struct
        // must be repeated here.
        Describe(0, count: 3, Gl.Float, offset: 0);
        Describe(1, count: 3, Gl.Float, offset: sizeof(Vector3));
        Describe(2, count: 4, Gl.UnsignedByte, offset: 2 * sizeof(Vector3));
        Describe(3, count: 2, Gl.Float, offset: 2 * sizeof(Vector3) + sizeof(uint));
        // Loaded while the vertex array is bound, which thereby remembers the index buffer for
        // Draw.
        fixed (int* indices = data.Indices) _indexBuffer = Rlgl.LoadVertexBufferElement(indices, _indexCount * sizeof(int), false);
        Rlgl.DisableVertexArray();
    }

    /// <summary>The mean of its vertices, by which it is sorted in depth.</summary>
    public Vector3 Centre { get; }

    /// <summary>The last frame of the <see cref="MeshCache"/> in which something needed it.</summary>
    public long LastNeeded { get; set; }

    public void Draw()
    {
        Rlgl.EnableVertexArray(_vertexArray);
        Gl.DrawTriangles(_indexCount);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_vertexArray);
        Rlgl.UnloadVertexBuffer(_vertexBuffer);
        Rlgl.UnloadVertexBuffer(_indexBuffer);
    }

    static void Describe(uint attribute, int count, int type, int offset)
    {
        // Bytes are normalised, so 255 reaches the shader as 1; floats pass unchanged.
        Rlgl.SetVertexAttribute(attribute, count, type, type == Gl.UnsignedByte, sizeof(MeshVertex), offset);
        Rlgl.EnableVertexAttribute(attribute);
    }
}
