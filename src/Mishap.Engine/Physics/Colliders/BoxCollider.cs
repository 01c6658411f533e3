/*
 * Gives the solver a box whose sides follow the scale, each at least LeastSize.
 */
using Jitter2.Collision.Shapes;

namespace Mishap.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; init; } = Vector3.One;

    internal override RigidBodyShape CreateShape(Vector3 scale) => new BoxShape(Vector3.Max(Size * scale, new Vector3(LeastSize)));
}
