using Jitter2.Collision.Shapes;

namespace Mishap.Engine.Physics;

/// <summary>Stays round under an uneven scale, of which it takes the largest.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    internal override RigidBodyShape CreateShape(Vector3 scale) =>
        new SphereShape(MathF.Max(LeastSize, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))));
}
