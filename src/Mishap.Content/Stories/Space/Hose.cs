using Mishap.Engine.Rendering;

namespace Mishap.Content.Stories;

/// <summary>A ribbed hose that sags between points of two objects. It holds nothing.</summary>
sealed class Hose : Component
{
    const int RibCount = 26;
    const float Sag = 2.2f, Floor = 0.25f;

    /// <summary>By how much a lump swells the ribs around it, and over which share of the length.</summary>
    const float LumpSize = 1.7f, LumpReach = 0.09f;

    static readonly Color Warm = Color.Rgb(0xFF9A3D), Icy = Color.Rgb(0xA8E8FF);
    static readonly Mesh Rib = new(b => b.Sphere(Vector3.Zero, 0.23f, Paint.Shiny(0xFFFFFF), sides: 10));

    readonly SceneObject _start, _end;
    readonly MeshRenderer[] _ribs = new MeshRenderer[RibCount];

    public Hose(SceneObject holder, SceneObject start, SceneObject end)
    {
        (_start, _end) = (start, end);
        for (int i = 0; i < RibCount; i++) _ribs[i] = holder.AddChild(nameof(Rib)).Add(new MeshRenderer(Rib));
    }

    /// <summary>The share of its length that a lump of cold has come, leaving it frosted. Negative before there is one.</summary>
    public float Lump { get; set; } = -1;

    /// <summary>The point of the stage at that share of its length.</summary>
    public Vector3 At(float share)
    {
        var point = Vector3.Lerp(_start.Position, _end.Position, share);
        return point with { Y = MathF.Max(Floor, point.Y - 4 * Sag * share * (1 - share)) };
    }

    protected override void OnLateFrame()
    {
        for (int i = 0; i < RibCount; i++)
        {
            // The ends are steep, so the ribs crowd there to leave no gaps.
            float even = i / (RibCount - 1f), share = float.Lerp(even, Ease.InOutSine.At(even), 0.45f);
            float swell = MathF.Max(0, 1 - MathF.Abs(share - Lump) / LumpReach);
            _ribs[i].SceneObject.Position = At(share);
            _ribs[i].SceneObject.LocalScale = new(1 + LumpSize * swell);
            _ribs[i].Color = share < Lump + LumpReach ? Icy : Warm;
        }
    }
}
