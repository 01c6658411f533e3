using Mishap.Engine.UI;

namespace Mishap.Content.Stages;

/// <summary>
/// Acts out a drag over and over: its object presses at its parent, glides by the waypoints to the target and fades.
/// </summary>
/// <param name="via">Points of the stage that the finger passes on the way, around what stands between.</param>
sealed class SwipeDemo(SceneObject target, IReadOnlyList<Vector3> via) : Component
{
    const float Period = 2;

    // Shares of the period.
    const float Pressed = 0.2f, Arrived = 0.75f;

    /// <summary>The way, in the parent's space, from its origin to the target: worked out afresh each frame, since either may move.</summary>
    readonly Vector3[] _way = new Vector3[via.Count + 2];

    protected override void OnLateFrame()
    {
        float phase = (float)(Time.Now / Period % 1);
        var parent = SceneObject.Parent!;
        for (int i = 0; i < via.Count; i++) _way[i + 1] = parent.ToLocal(via[i]) with { Z = 0 };
        _way[^1] = parent.ToLocal(target.Position) with { Z = 0 };
        SceneObject.LocalPosition = Along(Ease.InOutSine.At((phase - Pressed) / (Arrived - Pressed)));
        SceneObject.LocalScale = new(float.Lerp(1.25f, 1, Ease.OutQuad.At(phase / Pressed)));
        SceneObject.Require<CanvasGroup>().Alpha = MathF.Min(1, MathF.Min(phase, 1 - phase) * 8);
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
