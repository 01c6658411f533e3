/*
 * Gives the solver an upright cylinder whose height follows the y scale and whose radius follows
 * the larger of x and z.
 */
using Jitter2.Collision.Shapes;

namespace Mishap.Engine.Physics;

/// <summary>Stands along y.</summary>
public sealed class CylinderCollider : Collider
{
    public float Radius { get; init; } = 0.5f;
    public float Height { get; init; } = 1;

    internal override RigidBodyShape CreateShape(Vector3 scale) =>
        new CylinderShape(MathF.Max(LeastSize, Height * scale.Y), MathF.Max(LeastSize, Radius * MathF.Max(scale.X, scale.Z)));
}
