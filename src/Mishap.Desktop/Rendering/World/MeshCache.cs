using Mishap.Engine.Particles;
using Mishap.Engine.Rendering;
using Mesh = Mishap.Engine.Rendering.Mesh;

namespace Mishap.Desktop.Rendering.World;

/// <summary>Holds the meshes that the scenes need, hidden ones included, and frees the others.</summary>
sealed class MeshCache : IDisposable
{
    /// <summary>An unused mesh outlives a change of stage, or the blink of an eye, by this many frames.</summary>
    const int FramesOfGrace = 300;

    readonly Dictionary<Mesh, MeshBuffers> _buffers = [];
    readonly Dictionary<Mesh, Task<MeshData>> _building = [];
    long _frame;

    public int Count => _buffers.Count;

    /// <summary>Any mesh that was in a scene at the last <see cref="Refresh"/>.</summary>
    public MeshBuffers this[Mesh mesh] => _buffers[mesh];

    /// <summary>Call it once a frame, before drawing. New meshes are built side by side on the thread pool.</summary>
    public void Refresh()
    {
        _frame++;
        foreach (var renderer in MeshRenderer.All) Need(renderer.Mesh);
        foreach (var effect in ParticleEffect.Running) Need(effect.Mesh);
        foreach (var (mesh, building) in _building) _buffers[mesh] = new MeshBuffers(Await(building)) { LastNeeded = _frame };
        _building.Clear();

        foreach (var (mesh, buffers) in _buffers)
        {
            if (_frame - buffers.LastNeeded <= FramesOfGrace) continue;
            buffers.Dispose();
            _buffers.Remove(mesh);
        }
    }

    public void Dispose()
    {
        foreach (var buffers in _buffers.Values) buffers.Dispose();
        _buffers.Clear();
    }

    static MeshData Await(Task<MeshData> building)
    {
        try
        {
            return building.GetAwaiter().GetResult();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return new([], []);
        }
    }

    void Need(Mesh? mesh)
    {
        if (mesh is null) return;
        if (_buffers.TryGetValue(mesh, out var buffers)) buffers.LastNeeded = _frame;
        else if (!_building.ContainsKey(mesh)) _building[mesh] = Task.Run(mesh.Build);
    }
}
