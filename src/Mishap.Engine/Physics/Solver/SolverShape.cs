using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Mishap.Engine.Physics;

/// <summary>A collider as the solver sees it. The solver's shapes carry no tag, hence the subclass.</summary>
sealed class SolverShape(Collider collider, SolverBody body)
    : TransformedShape(collider.CreateShape(), collider.Offset.Position, JMatrix.CreateFromQuaternion(collider.Offset.Rotation))
{
    public Collider Collider { get; } = collider;
    public SolverBody Body { get; } = body;
}
