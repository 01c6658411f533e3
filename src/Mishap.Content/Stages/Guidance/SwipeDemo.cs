using Mishap.Engine.UI;

namespace Mishap.Content.Stages;

/// <summary>
/// Acts out a drag over and over: its object presses at its parent, glides by the waypoints to the target (or the end) and fades.
/// </summary>
/// <param name="via">Points of the stage that the finger passes on the way, around what stands between.</param>
/// <param name="end">The point of the stage where the drag ends, when that is not the target.</param>
/// <param name="due">When given, a round only begins when it holds: a drag that starts then comes at the right moment.</param>
sealed class SwipeDemo(SceneObject target, IReadOnlyList<Vector3> via, Vector3? end = null, Func<bool>? due = null) : Component
{
    const float Period = 2;

    // Shares of the period.
    const float Pressed = 0.2f, Arrived = 0.75f;

    /// <summary>The way in the parent's space, from its origin to the end: worked out each frame, since either may move.</summary>
    readonly Vector3[] _way = new Vector3[via.Count + 2];

    /// <summary>Game time at which the round under way began; none between rounds.</summary>
    double? _began;

    protected override void OnLateFrame()
    {
        double now = Time.Now;
        if (_began is not { } began || now - began >= Period) _began = NextRound(now);

        var group = SceneObject.Require<CanvasGroup>();
        if (_began is null)
        {
            group.Alpha = 0;
            return;
        }

        float phase = (float)((now - _began.Value) / Period);
        for (int i = 0; i < via.Count; i++) _way[i + 1] = InFront(via[i]);
        _way[^1] = InFront(end ?? target.Position);
        SceneObject.LocalPosition = Along(Ease.InOutSine.At((phase - Pressed) / (Arrived - Pressed)));
        SceneObject.LocalScale = new(float.Lerp(1.25f, 1, Ease.OutQuad.At(phase / Pressed)));
        group.Alpha = MathF.Min(1, MathF.Min(phase, 1 - phase) * 8);
    }

    /// <summary>Where the point is seen on the parent's plane, in its space.</summary>
    Vector3 InFront(Vector3 point)
    {
        var parent = SceneObject.Parent!;
        var seen = parent.ToLocal(point);
        if (Camera.Main is not { } camera) return seen with { Z = 0 };
        var eye = parent.ToLocal(camera.SceneObject.Position);
        return eye.Z == seen.Z ? seen with { Z = 0 } : Vector3.Lerp(eye, seen, eye.Z / (eye.Z - seen.Z)) with { Z = 0 };
    }

    /// <summary>When the round that is under way now began, if one is.</summary>
    double? NextRound(double now)
    {
        if (due is not null) return due() ? now : null;
        return _began is { } last ? last + Period * Math.Floor((now - last) / Period) : now;
    }

    /// <summary>The point at that share of the way's length.</summary>
    Vector3 Along(float share)
    {
        float length = 0;
        for (int i = 1; i < _way.Length; i++) length += Vector3.Distance(_way[i - 1], _way[i]);
        float left = share * length;
        for (int i = 1; i < _way.Length; i++)
        {
            float leg = Vector3.Distance(_way[i - 1], _way[i]);
            if (left <= leg && leg > 0) return Vector3.Lerp(_way[i - 1], _way[i], left / leg);
            left -= leg;
        }

        return _way[^1];
    }
}
