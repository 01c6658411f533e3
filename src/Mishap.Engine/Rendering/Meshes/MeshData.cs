namespace Mishap.Engine.Rendering;

/// <summary>Triangles, counter-clockwise when seen from outside.</summary>
public sealed record MeshData(MeshVertex[] Vertices, int[] Indices);

/// <param name="Color">Red, green, blue and <see cref="Paint.Lit"/>, a byte each from the lowest up.</param>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, uint Color, float Gloss, float Grain);
