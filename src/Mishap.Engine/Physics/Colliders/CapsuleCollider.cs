/*
 * Gives the solver an upright capsule, as thick as the larger of the x and z scales makes it.
 */
using Jitter2.Collision.Shapes;

namespace Mishap.Engine.Physics;

/// <summary>Stands along y.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; init; } = 2;

    internal override RigidBodyShape CreateShape(Vector3 scale)
    {
        float radius = MathF.Max(LeastSize, Radius * MathF.Max(scale.X, scale.Z));
        // The solver's length excludes both caps: height 2 and radius 0.5 leave 1.
        return new CapsuleShape(radius, MathF.Max(LeastSize, Height * scale.Y - 2 * radius));
    }
}
