namespace Mishap.Engine.Physics;

/// <summary>
/// Makes jointed bodies follow an animated skeleton, starting in its pose. Pins pull each body to its bone's place, and muscles
/// turn each joint to its bone's angle. Once nothing is pinned and every joint is loose, the puppet falls apart for good.
/// </summary>
public sealed class Puppet : Component
{
    /// <summary>Radians a second at which a muscle of full weight springs back.</summary>
    const float MuscleFrequency = 20;

    /// <summary>Square units: each kilogram's inertia about its own centre, roughly.</summary>
    const float OwnInertia = 0.05f;

    /// <summary>Low, since grippy feet would wedge against the floor on the way back to the pose.</summary>
    const float LivingFriction = 0.1f;

    const float LivingAngularDrag = 2;

    // Loose pieces should stop sliding and rolling.
    const float DeadFriction = 0.6f;
    const float DeadAngularDrag = 5;

    readonly List<Muscle> _muscles = [];
    bool _hasStarted;

    public IReadOnlyList<Muscle> Muscles => _muscles;

    /// <summary>From 0 to 1: how firmly the bodies are pulled to the skeleton's places. The pull grows with its square.</summary>
    public float PinWeight { get; set; } = 1;

    /// <summary>From 0 to 1: how strongly the joints hold the skeleton's angles.</summary>
    public float MuscleWeight { get; set; } = 1;

    public PuppetConfig Config
    {
        get => new(PinWeight, MuscleWeight);
        set => (PinWeight, MuscleWeight) = value;
    }

    /// <summary>False once it has fallen apart. From then on, weights and joint motions do nothing.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Add a muscle after the one that it is joined to, with both bodies in their places.</summary>
    public Muscle Add(Muscle muscle)
    {
        var body = muscle.Body;
        muscle.Parent = _muscles.Find(other => other.Body == muscle.Joint?.ConnectedBody);
        muscle.RestMass = body.Mass;
        (body.IgnoreGroup, body.Friction, body.AngularDrag) = (this, LivingFriction, LivingAngularDrag);
        _muscles.Add(muscle);
        if (_hasStarted) Weigh();
        return muscle;
    }

    internal void Remove(Muscle muscle)
    {
        _muscles.Remove(muscle);
        Weigh();
    }

    protected override void OnEnable()
    {
        App.Current.Physics.Substepping += Pin;
        SnapUntilStarted();
    }

    protected override void OnDisable()
    {
        App.Current.Physics.Substepping -= Pin;
        foreach (var muscle in _muscles) muscle.Joint?.Drive = null;
    }

    protected override void OnFirstFrame() => SnapUntilStarted();

    protected override void OnLateFrame() => SnapUntilStarted();

    protected override void OnPhysicsStep()
    {
        if (!_hasStarted)
        {
            SnapUntilStarted();
            App.Current.Physics.ShapeNewBodies();
            Weigh();
            _hasStarted = true;
        }

        if (IsAlive && IsLetGo()) FallApart();
        if (!IsAlive) return;
        foreach (var muscle in _muscles) muscle.Aim(SceneObject, MuscleFrequency * MuscleWeight);
    }

    // Whoever poses the skeleton may do so at any time before the first step.
    void SnapUntilStarted()
    {
        if (_hasStarted) return;
        foreach (var muscle in _muscles) muscle.SnapToTarget();
    }

    void Weigh()
    {
        foreach (var muscle in _muscles) muscle.Load = 0;
        foreach (var muscle in _muscles)
        {
            var center = muscle.Body.CenterOfMass;
            for (var bearer = muscle; bearer is not null; bearer = bearer.Parent)
            {
                bearer.Load += muscle.RestMass * (Vector3.DistanceSquared(center, bearer.Body.Position) + OwnInertia);
            }
        }
    }

    void Pin(float seconds)
    {
        if (!IsAlive || !_hasStarted) return;
        foreach (var muscle in _muscles) muscle.Pin(PinWeight, seconds);
    }

    bool IsLetGo()
    {
        foreach (var muscle in _muscles)
        {
            if (muscle.Group == MuscleGroup.Prop) continue;
            if (PinWeight * muscle.PinWeight > 0 || muscle.Joint is { IsLoose: false, IsBroken: false }) return false;
        }

        return true;
    }

    void FallApart()
    {
        IsAlive = false;
        foreach (var muscle in _muscles)
        {
            muscle.Joint?.Break();
            (muscle.Body.IgnoreGroup, muscle.Body.Friction, muscle.Body.AngularDrag) = (null, DeadFriction, DeadAngularDrag);
        }
    }
}
