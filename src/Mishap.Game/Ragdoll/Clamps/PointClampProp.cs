namespace CorvaneGames.Ragdoll;

/// <summary>A handle that pulls a loose body and does nothing else.</summary>
public sealed class PointClampProp : PointClampBase
{
    const float Negligible = 0.0001f;

    /// <summary>The constant acceleration, negative, that stops a body over that distance.</summary>
    public static float CalculateDeceleration(float currentVelocity, float distanceToTarget) =>
        MathF.Abs(currentVelocity) < Negligible || MathF.Abs(distanceToTarget) < Negligible
            ? 0
            : -currentVelocity * currentVelocity / (2 * distanceToTarget);

    protected override void OnDragFixedUpdate(Vector2 fingerScreenPosition) => AddDragForce(fingerScreenPosition);
}
