using Jitter2.Collision.Shapes;

namespace Mishap.Engine.Physics;

/// <summary>
/// A shape that belongs to the nearest <see cref="RigidBody"/> on its object or above, or is fixed scenery when there is none.
/// Sizes are in the object's own space and follow its scale. Disabling it takes it out of the world.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>The solver refuses shapes without volume, and objects are often scaled up from nothing.</summary>
    internal const float LeastSize = 0.002f;

    SceneObject? _placedUnder;
    Vector3 _placedScale;

    public Vector3 Center { get; init; }

    /// <summary>Turns the shape within its object, for instance to lay a capsule along x.</summary>
    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    /// <summary>Stops nothing and is passed over by queries, but reports the solid colliders that enter it.</summary>
    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>Touches nothing and weighs nothing, yet queries find it: a generous grab area, or a plane to drag along.</summary>
    public bool IsQueryOnly { get; set => Change(ref field, value); }

    public int Layer => SceneObject.Layer;
    public string Tag => SceneObject.Tag;

    public RigidBody? AttachedBody
    {
        get
        {
            for (var node = SceneObject; node is not null; node = node.Parent)
            {
                if (node.Get<RigidBody>() is { Enabled: true } body) return body;
            }

            return null;
        }
    }

    internal bool IsSolid => !IsTrigger && !IsQueryOnly;
    internal SolverBody? Solver { get; private set; }
    internal SolverShape? Shape { get; set; }

    /// <summary>Where the shape sits, seen from its body's origin, in world units.</summary>
    internal Pose Offset { get; private set; }

    // The scale is along the object's axes, and the shape may be turned against them.
    internal RigidBodyShape CreateShape() =>
        CreateShape(new Vector3(ScaleAlong(Vector3.UnitX), ScaleAlong(Vector3.UnitY), ScaleAlong(Vector3.UnitZ)));

    internal abstract RigidBodyShape CreateShape(Vector3 scale);

    /// <summary>Joins the body that it now belongs to, and has that body reshaped if the collider has moved within it.</summary>
    internal void Place(PhysicsWorld world, bool bodiesChanged)
    {
        if (Solver is null || bodiesChanged || SceneObject.Parent != _placedUnder) Join(world);

        var scale = SceneObject.WorldScale;
        var offset = new Pose(Center * scale, Rotation);
        if (Solver!.SceneObject != SceneObject) offset = Pose.Of(Solver.SceneObject).Inverse * Pose.Of(SceneObject) * offset;
        if (Shape is not null && scale == _placedScale && offset.IsNear(Offset)) return;
        (Offset, _placedScale) = (offset, scale);
        Solver.ShapeIsStale = true;
    }

    internal void Leave()
    {
        var solver = Solver;
        solver?.Remove(this);
        (Solver, Shape) = (null, null);
        if (solver is { Owner: null }) solver.World.Remove(solver);
    }

    protected override void OnEnable() => App.Current.Physics.Add(this);

    protected override void OnDisable() => App.Current.Physics.Remove(this);

    float ScaleAlong(Vector3 axis) => (Vector3.Transform(axis, Rotation) * _placedScale).Length();

    void Join(PhysicsWorld world)
    {
        _placedUnder = SceneObject.Parent;
        var bodySolver = AttachedBody?.Solver;
        if (Solver is not null && (Solver.Owner is null ? bodySolver is null : Solver == bodySolver)) return;
        Leave();
        Solver = bodySolver ?? world.AddBody(SceneObject, owner: null);
        Solver.Colliders.Add(this);
    }

    void Change(ref bool setting, bool value)
    {
        if (setting != value) Solver?.ShapeIsStale = true;
        setting = value;
    }
}
