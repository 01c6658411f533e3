/*
 * Turns the running mesh renderers and mesh particles into one span of solids, sorted by distance
 * from the eye. Collect refills two parallel lists through Add, one of solids and one of sort
 * keys, and sorts them together. The span looks straight into the reused list, which is why the
 * next Collect overwrites it.
 */
using System.Runtime.InteropServices;
using Mishap.Engine.Particles;
using Mishap.Engine.Rendering;
using Material = Mishap.Engine.Rendering.Material;

namespace Mishap.Desktop.Rendering.World;

/// <summary>One mesh as it is to be drawn this frame.</summary>
readonly record struct Solid(MeshBuffers Mesh, Matrix4x4 Matrix, Material Material, Color Tint, bool CastsShadow, Outline? Outline)
{
    public bool IsOpaque => Tint.A >= 1;

    public void Draw(ShaderProgram program, bool needsNormals = true)
    {
        program.Set("model", Matrix);
        // Normals need the inverse transpose, or uneven scaling would tilt them off their
        // surfaces. A matrix without an inverse, such as one with a scale of 0, leaves
        // normalMatrix as it was.
        if (needsNormals && Matrix4x4.Invert(Matrix, out var inverse)) program.Set("normalMatrix", Matrix4x4.Transpose(inverse));
        // A negative determinant, as from a scale of (-1, 1, 1), reverses the winding of the
        // triangles, so the front face is swapped for this draw only.
        bool mirrored = Matrix.GetDeterminant() < 0;
        if (mirrored) Gl.SetFrontFace(clockwise: true);
        Mesh.Draw();
        if (mirrored) Gl.SetFrontFace(clockwise: false);
    }
}

/// <summary>Gathers the frame's solids, nearest first, so that hidden pixels are never shaded.</summary>
sealed class SolidList(MeshCache meshes)
{
    /// <summary>A solid particle tumbles about this axis, which shows all its sides in turn.</summary>
    static readonly Vector3 TumbleAxis = Vector3.Normalize(new(0.5f, 0.3f, 0.8f));

    readonly List<Solid> _solids = [];
    readonly List<float> _distances = [];

    /// <summary>Valid until the next call.</summary>
    public ReadOnlySpan<Solid> Collect(Vector3 eye)
    {
        _solids.Clear();
        _distances.Clear();
        bool anyOutline = Outline.Running.Count > 0;
        foreach (var renderer in MeshRenderer.All)
        {
            if (renderer is not { IsRunning: true, Mesh: { } mesh, Color.A: > 0 }) continue;
            var outline = anyOutline ? Outline.Around(renderer.SceneObject) : null;
            Add(new(meshes[mesh], renderer.Matrix, renderer.Material, renderer.Color, renderer.CastsShadow, outline), eye);
        }

        foreach (var effect in ParticleEffect.Running)
        {
            if (effect.Mesh is null) continue;
            for (int i = 0; i < effect.Count; i++) Add(Tumbling(meshes[effect.Mesh], effect.Look(i)), eye);
        }

        var solids = CollectionsMarshal.AsSpan(_solids);
        // The distances are the keys and the solids move with them. Both spans must be equally
        // long, so Add has to extend both lists.
        CollectionsMarshal.AsSpan(_distances).Sort(solids);
        return solids;
    }

    static Solid Tumbling(MeshBuffers mesh, in ParticleLook particle)
    {
        var turn = Matrix4x4.CreateFromAxisAngle(TumbleAxis, float.DegreesToRadians(particle.Angle));
        var matrix = Matrix4x4.CreateScale(particle.Size) * turn * Matrix4x4.CreateTranslation(particle.Position);
        return new(mesh, matrix, Material.Plain, particle.Color.WithAlpha(1), CastsShadow: false, Outline: null);
    }

    void Add(in Solid solid, Vector3 eye)
    {
        _solids.Add(solid);
        // Squares sort in the same order as the distances themselves, without a root.
        _distances.Add(Vector3.DistanceSquared(eye, Vector3.Transform(solid.Mesh.Centre, solid.Matrix)));
    }
}
