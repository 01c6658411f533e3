namespace Mishap.Engine.Physics;

/// <summary>
/// Makes its object move by physics, with the colliders on it and below it as its shape. Vectors are in world space.
/// Setting the pose of the object or of an ancestor teleports a dynamic body, and makes a kinematic one travel there,
/// pushing and carrying what it touches.
/// </summary>
public sealed class RigidBody : Component
{
    const float LeastMass = 0.001f;

    readonly List<RigidBody> _ignored = [];

    // They count only while the body is out of the world.
    Vector3 _velocity;
    Vector3 _angularVelocity;

    /// <summary>Kilograms.</summary>
    public float Mass { get; set => Change(ref field, MathF.Max(LeastMass, value)); } = 1;

    /// <summary>The share of its velocity that the body loses in a second, as a rate: 12 all but stops it in a quarter of one.</summary>
    public float Drag { get; set; }

    /// <summary>As <see cref="Drag"/>, for the spin.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>A contact takes the larger of its two frictions. Colliders without a body have none.</summary>
    public float Friction { get; set => Change(ref field, value); } = 0.6f;

    /// <summary>From 0 to 1. A contact takes the larger of the two.</summary>
    public float Bounciness { get; set => Change(ref field, value); }

    public bool UseGravity { get; set => Change(ref field, value); } = true;

    /// <summary>A kinematic body yields to nothing: it follows its object or <see cref="MoveTo"/>. Switching stops the body.</summary>
    public bool IsKinematic { get; set => Change(ref field, value); }

    public FrozenAxes Frozen { get; set => Change(ref field, value); }

    /// <summary>Bodies that share a group, which may be any object, pass through each other.</summary>
    public object? IgnoreGroup
    {
        get;
        set
        {
            field = value;
            Solver?.Raw.ClearContactCache();
        }
    }

    /// <summary>The object's origin as simulated. The object itself is shown up to a step behind. Setting it teleports.</summary>
    public Vector3 Position
    {
        get => Pose.Position;
        set => Teleport(value, Rotation);
    }

    /// <inheritdoc cref="Position"/>
    public Quaternion Rotation
    {
        get => Pose.Rotation;
        set => Teleport(Position, value);
    }

    public Vector3 CenterOfMass => Shaped is { } solver ? solver.Raw.Position : SceneObject.Position;

    /// <summary>Of the centre of mass, in units a second. A kinematic body ignores a new one.</summary>
    public Vector3 Velocity
    {
        get => Solver is null ? _velocity : Solver.Raw.Velocity;
        set
        {
            if (Solver is null) _velocity = value;
            else if (!IsKinematic) Solver.Raw.Velocity = value;
        }
    }

    /// <summary>Radians a second. A kinematic body ignores a new one.</summary>
    public Vector3 AngularVelocity
    {
        get => Solver is null ? _angularVelocity : Solver.Raw.AngularVelocity;
        set
        {
            if (Solver is null) _angularVelocity = value;
            else if (!IsKinematic) Solver.Raw.AngularVelocity = value;
        }
    }

    /// <summary>None while the component is not running.</summary>
    internal SolverBody? Solver { get; private set; }

    internal Pose Pose
    {
        get
        {
            Solver?.FollowObject();
            return Solver?.Pose ?? Pose.Of(SceneObject);
        }
    }

    // For what depends on the centre of mass or the inertia, which colliders that have only just woken still change.
    SolverBody? Shaped
    {
        get
        {
            Solver?.World.ShapeNewBodies();
            Solver?.FollowObject();
            return Solver;
        }
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Velocity += AsImpulse(force, mode) / Mass;

    public void AddForceAt(Vector3 force, Vector3 point, ForceMode mode = ForceMode.Force)
    {
        var impulse = AsImpulse(force, mode);
        AddForce(impulse, ForceMode.Impulse);
        AddTorque(Vector3.Cross(point - CenterOfMass, impulse), ForceMode.Impulse);
    }

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        var amount = torque * Duration(mode);
        AngularVelocity += IgnoresMass(mode) ? amount : Shaped?.SpinFrom(amount) ?? Vector3.Zero;
    }

    /// <summary>A push away from the centre that fades to nothing at the radius. The lift lowers where it comes from.</summary>
    public void AddExplosionForce(float strength, Vector3 center, float radius, float lift = 0, ForceMode mode = ForceMode.Force)
    {
        var position = CenterOfMass;
        float distance = Vector3.Distance(position, center);
        if (distance >= radius) return;
        var away = (position - center + lift * Vector3.UnitY).Unit();
        AddForce((away == Vector3.Zero ? Vector3.UnitY : away) * strength * (1 - distance / radius), mode);
    }

    /// <summary>Carries a kinematic body's origin there during the next physics step. A dynamic body ignores it.</summary>
    public void MoveTo(Vector3 position, Quaternion? rotation = null)
    {
        if (IsKinematic) Solver?.MoveTo(new(position, rotation ?? Rotation));
    }

    /// <summary>Puts the body and its object there at once, touching nothing on the way and keeping the velocity.</summary>
    public void Teleport(Vector3 position, Quaternion rotation)
    {
        SceneObject.SetPose(position, rotation);
        Solver?.JumpToObject();
    }

    /// <summary>The two bodies pass through each other until <see cref="StopIgnoring"/> has been called as often.</summary>
    public void Ignore(RigidBody other)
    {
        _ignored.Add(other);
        Solver?.Raw.ClearContactCache();
    }

    public void StopIgnoring(RigidBody other) => _ignored.Remove(other);

    internal bool PassesThrough(RigidBody other) =>
        (IgnoreGroup is not null && IgnoreGroup == other.IgnoreGroup) || _ignored.Contains(other) || other._ignored.Contains(this);

    protected override void OnEnable()
    {
        Solver = App.Current.Physics.AddBody(SceneObject, this);
        (Velocity, AngularVelocity) = (_velocity, _angularVelocity);
    }

    protected override void OnDisable()
    {
        Solver!.World.Remove(Solver);
        Solver = null;
        _velocity = _angularVelocity = Vector3.Zero;
    }

    static bool IgnoresMass(ForceMode mode) => mode is ForceMode.Acceleration or ForceMode.VelocityChange;

    static float Duration(ForceMode mode) => mode is ForceMode.Force or ForceMode.Acceleration ? Time.PhysicsStep : 1;

    // Every push becomes an impulse, because the solver's own force accumulator acts one step late.
    Vector3 AsImpulse(Vector3 force, ForceMode mode) => force * Duration(mode) * (IgnoresMass(mode) ? Mass : 1);

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        Solver?.ApplySettings();
    }
}
