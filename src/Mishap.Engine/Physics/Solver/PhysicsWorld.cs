using System.Diagnostics;
using Jitter2;
using Jitter2.Collision;

namespace Mishap.Engine.Physics;

/// <summary>One app's bodies, colliders and joints, and the solver that moves them. Main thread only.</summary>
sealed class PhysicsWorld : IBroadPhaseFilter
{
    /// <summary>With one, joints come apart; eight are less stable than four.</summary>
    public const int Substeps = 4;

    const int Iterations = 6;
    const int Relaxations = 2;

    /// <summary>The deepest nesting of dynamic bodies that is shown right whatever order they woke in.</summary>
    const int MostShowPasses = 4;

    /// <summary>Units a second squared.</summary>
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    readonly List<Collider> _colliders = [];
    readonly ContactWatch _contacts;
    readonly TriggerWatch _triggers;
    readonly WallGuard _wallGuard;
    bool _bodiesChanged;
    bool _collidersChanged;
    long _caughtUpFrame = -1;

    public PhysicsWorld() => (_contacts, _triggers, _wallGuard, Search) = (new(this), new(this), new(this), new(this));

    /// <summary>Raised with the seconds of each substep, before it is solved. Listeners may change velocities and nothing else.</summary>
    public event Action<float>? Substepping;

    /// <summary>There only while there are bodies, so that no stage inherits anything from the one before.</summary>
    public World? Raw { get; private set; }

    public List<SolverBody> Bodies { get; } = [];
    public LiveList<Joint> Joints { get; } = new();
    public Dictionary<ulong, SolverShape> Shapes { get; } = [];
    public ShapeSearch Search { get; }

    /// <summary>Wall-clock time spent inside the solver since the launch.</summary>
    public TimeSpan SolverTime { get; private set; }

    public SolverBody AddBody(SceneObject sceneObject, RigidBody? owner)
    {
        Raw ??= CreateSolver();
        var body = new SolverBody(this, Raw.CreateRigidBody(), sceneObject, owner);
        Bodies.Add(body);
        _bodiesChanged |= owner is not null;
        return body;
    }

    public void Remove(SolverBody body)
    {
        while (body.Colliders.Count > 0) body.Colliders[^1].Leave();
        Raw!.Remove(body.Raw);
        Bodies.Remove(body);
        if (Bodies.Count > 0) return;
        Raw.Dispose();
        Raw = null;
    }

    public void Add(Collider collider)
    {
        _colliders.Add(collider);
        _collidersChanged = true;
    }

    public void Remove(Collider collider)
    {
        _colliders.Remove(collider);
        collider.Leave();
        _collidersChanged = true;
    }

    public void ShapeNewBodies()
    {
        if (_bodiesChanged || _collidersChanged) CatchUp();
    }

    /// <summary>For queries, which particles make by the hundred.</summary>
    public void CatchUpOnceAFrame()
    {
        if (_caughtUpFrame == Time.Frame) ShapeNewBodies();
        else CatchUp();
        _caughtUpFrame = Time.Frame;
    }

    /// <summary>Brings the solver up to date with whatever was woken, moved, scaled or reparented since it last looked.</summary>
    public void CatchUp()
    {
        foreach (var collider in _colliders) collider.Place(this, _bodiesChanged);
        _bodiesChanged = _collidersChanged = false;
        foreach (var body in Bodies)
        {
            body.FollowObject();
            if (body.ShapeIsStale) body.Reshape();
        }
    }

    public void Step(FrameClock clock)
    {
        CatchUp();
        if (Raw is null) return;

        float step = clock.PhysicsStep;
        foreach (var body in Bodies) body.BeforeStep(step, backlog: step + clock.Unsimulated);
        foreach (var joint in Joints) joint.BeforeStep(step);
        _contacts.BeginStep(step);

        long start = Stopwatch.GetTimestamp();
        Raw.Step(step, multiThread: false);
        SolverTime += Stopwatch.GetElapsedTime(start);

        foreach (var body in Bodies)
        {
            if (body.Recover()) Log.Warning($"{body.SceneObject} was lost by the solver and put back.");
            _wallGuard.Check(body);
        }

        foreach (var joint in Joints) joint.AfterStep(step);
        _triggers.Find(_colliders, step);

        // Hooks run last, when it is safe for them to change the world.
        _contacts.Report();
        _triggers.Report();
    }

    /// <summary>Gives every moving object its pose for this frame.</summary>
    public void Show(float blend)
    {
        foreach (var body in Bodies) body.FollowObject();

        // Moving an object drags along the bodies below it, which then have to be put back.
        bool moved = true;
        for (int pass = 0; moved && pass < MostShowPasses; pass++)
        {
            moved = false;
            foreach (var body in Bodies) moved |= body.Show(blend);
        }
    }

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is SolverShape { Collider.IsSolid: true, Body: var a } && proxyB is SolverShape { Collider.IsSolid: true, Body: var b }
        && (a.IsDynamic || b.IsDynamic) && a.CollidesWith(b);

    World CreateSolver()
    {
        // A stage plays the same however the frames before it fell against the steps.
        App.Current.Clock.RestartPhysics();

        var world = new World
        {
            Gravity = Gravity,
            SubstepCount = Substeps,
            SolverIterations = (Iterations, Relaxations),
            SolveMode = SolveMode.Deterministic,
            AllowDeactivation = false,
            BroadPhaseFilter = this,
        };
        world.PreSubStep += step => Substepping?.Invoke(step.SubstepDt);
        world.PostSubStep += _ => _contacts.Find();
        return world;
    }
}
