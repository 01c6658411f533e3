/*
 * Holds a joint's two bodies together in the solver. The constructor makes a ball socket and any
 * angular limits. Tune then runs before each step, replaces the socket with a plane for each axis
 * that is not free when the three are not all locked, and sets softness and bias. Load reads the
 * resulting impulses after the step. Constraints are made through Create, which lists them for
 * Remove. Once IsCurrent is false, the link has to be removed and a new one built.
 */
using Jitter2;
using Jitter2.Dynamics.Constraints;

namespace Mishap.Engine.Physics;

/// <summary>The solver's constraints for a <see cref="Joint"/>. They last until either body is reshaped or leaves the world.</summary>
sealed class JointLink
{
    /// <summary>The share of an error that is corrected in each substep.</summary>
    const float Correction = 0.3f;

    /// <summary>Units a second at which a joint that is locked while stretched closes, instead of snapping shut.</summary>
    const float ReelSpeed = 20;

    /// <summary>The gap at which reeling in is over.</summary>
    const float ClosedGap = 0.02f;

    readonly Joint _joint;
    readonly JointFrames _frames;
    readonly SolverBody _body;
    readonly SolverBody? _connected;
    readonly (int, int?) _revisions;
    readonly World _world;
    readonly List<Constraint> _all = [];
    /// <summary>
    /// The limits alone, also listed in _all, so that YieldTo can switch them without touching the
    /// drive.
    /// </summary>
    readonly List<Constraint> _angular = [];
    readonly PointOnPlane?[] _planes = new PointOnPlane?[3];
    readonly BallSocket _socket;
    AngularServo? _servo;
    (JointMotion X, JointMotion Y, JointMotion Z, float Limit)? _motions;
    bool _isReeling;
    bool _limitsHold = true;

    public JointLink(Joint joint, JointFrames frames, SolverBody body, SolverBody? connected)
    {
        (_joint, _frames, _body, _connected, _world) = (joint, frames, body, connected, body.Raw.World);
        _revisions = (body.Revision, connected?.Revision);
        if (connected is not null) body.Owner!.Ignore(connected.Owner!);

        _socket = Create<BallSocket>();
        // This puts both anchors at the pivot. The first is then moved to where the pivot belongs,
        // so that any distance between them counts as an error to close.
        _socket.Initialize(Pivot);
        (_socket.Anchor1, _socket.Softness) = (ConnectedFrame.Position, 0);
        if (joint.AngularLimits is { } limits) CreateLimits(limits);
    }

    /// <summary>
    /// Without a connected body, its solver and revision are null on both sides of the comparisons,
    /// and so match.
    /// </summary>
    public bool IsCurrent =>
        _body.Owner!.Solver == _body && _connected?.Owner!.Solver == _connected && _revisions == (_body.Revision, _connected?.Revision);

    public float Separation => Vector3.Distance(Pivot, ConnectedFrame.Position);

    Vector3 Pivot => _body.Pose.ToWorld(_frames.OnBody.Position);
    Pose ConnectedPose => _connected?.Pose ?? Pose.Identity;
    Pose ConnectedFrame => ConnectedPose * _frames.OnConnected;

    /// <summary>Newtons held in the latest substep.</summary>
    public float Load(float step)
    {
        Vector3 impulse = _socket.IsEnabled ? _socket.Impulse : Vector3.Zero;
        for (int axis = 0; axis < 3; axis++)
        {
            if (_planes[axis] is { IsEnabled: true } plane) impulse[axis] = plane.Impulse;
        }

        // The impulse is that of one substep, which lasts step / Substeps, and force is impulse
        // over time.
        return impulse.Length() * PhysicsWorld.Substeps / step;
    }

    /// <summary>Passes the joint's present settings to the solver, whose terms depend on the length of the step.</summary>
    public void Tune(float step)
    {
        var motions = (_joint.XMotion, _joint.YMotion, _joint.ZMotion, _joint.LinearLimit);
        // _motions starts as null, so the first call applies them whatever they are. A changed
        // LinearLimit counts too, as the planes take their reach only there.
        if (motions != _motions) ApplyMotions();
        _motions = motions;

        float bias = Correction * PhysicsWorld.Substeps;
        if (_isReeling)
        {
            float gap = Separation;
            _isReeling = gap > ClosedGap;
            // The gap closes at gap * bias / step. A gap of 2 and a step of 0.02 give a bias of 20
            // * 0.02 / 2 = 0.2, and so 20 units a second. Testing against ClosedGap first keeps a
            // zero gap out of the division.
            if (_isReeling) bias = MathF.Min(bias, ReelSpeed * step / gap);
        }

        _socket.Bias = bias;
        for (int axis = 0; axis < 3; axis++)
        {
            if (_planes[axis] is not { } plane) continue;
            bool springs = Motion(axis) == JointMotion.Limited && _joint.LimitSpring > 0;
            (plane.Softness, plane.Bias) = springs ? Spring(_joint.LimitSpring, _joint.LimitDamper, step) : (0, bias);
        }

        TuneDrive(step);
    }

    public void Remove()
    {
        if (_connected is not null) _body.Owner!.StopIgnoring(_connected.Owner!);
        if (_world.IsDisposed) return;
        foreach (var constraint in _all)
        {
            // Taking a body out of the solver's world takes its constraints along, so some may be
            // gone already.
            if (constraint.IsValid) _world.Remove(constraint);
        }
    }

    static (float Softness, float Bias) Spring(float stiffness, float damping, float step)
    {
        // The stiffness over one substep acts as further damping, which keeps stiff springs
        // stable. Without damping, the stiffness cancels out of the bias, which becomes Substeps,
        // and only the softness still depends on it.
        float resistance = damping + stiffness * step / PhysicsWorld.Substeps;
        return (1 / resistance, step * stiffness / resistance);
    }

    JointMotion Motion(int axis) => axis switch { 0 => _joint.XMotion, 1 => _joint.YMotion, _ => _joint.ZMotion };

    void ApplyMotions()
    {
        bool isBall = (_joint.XMotion, _joint.YMotion, _joint.ZMotion) is (JointMotion.Locked, JointMotion.Locked, JointMotion.Locked);
        _socket.IsEnabled = isBall;
        // Impulses remembered from the former arrangement would otherwise kick the bodies in the
        // next step.
        _socket.ResetWarmStart();
        var frame = ConnectedFrame;
        for (int axis = 0; axis < 3; axis++)
        {
            bool holds = !isBall && Motion(axis) != JointMotion.Free;
            _planes[axis]?.IsEnabled = holds;
            if (!holds) continue;

            var plane = _planes[axis] ??= Create<PointOnPlane>();
            float reach = Motion(axis) == JointMotion.Limited ? _joint.LinearLimit : 0;
            // The axis is taken from the connected body's frame, so it turns with that body. A
            // locked axis has a reach of 0, which keeps the pivot in the plane.
            var normal = Vector3.Transform(Vector3.Zero.WithElement(axis, 1), frame.Rotation);
            plane.Initialize(normal, frame.Position, Pivot, new(-reach, reach));
            plane.ResetWarmStart();
        }

        _isReeling = true;
    }

    void TuneDrive(float step)
    {
        _servo?.IsEnabled = _joint.Drive is not null;
        if (_joint.Drive is not { } drive) return;
        if (_servo is null)
        {
            _servo = Create<AngularServo>();
            _servo.Initialize();
            _servo.MaximumTorque = float.PositiveInfinity;
        }

        _servo.TargetRelativeOrientation = drive.Target;
        (_servo.Softness, _servo.Bias) = Spring(drive.Stiffness, drive.Damping, step);
        if (_joint.AngularLimits is { } limits) YieldTo(drive, limits);
    }

    // A drive that aims beyond the limits would fight them for ever. They give way, and return once the body is back inside.
    void YieldTo(JointDrive drive, AngularLimits limits)
    {
        // With a hinge of -30 to 30, a target of 45 releases the limits. If the target returns to
        // 10 while the body is still at 40, they stay off until the body is within 31, the bound
        // plus its slack, lest they snap it back.
        bool hold = limits.Allow(_frames.TurnAt(drive.Target))
            && (_limitsHold || limits.Allow(_frames.TurnAt(Quaternion.Conjugate(ConnectedPose.Rotation) * _body.Pose.Rotation)));
        if (hold == _limitsHold) return;
        _limitsHold = hold;
        foreach (var constraint in _angular)
        {
            constraint.IsEnabled = hold;
            constraint.ResetWarmStart();
        }
    }

    // The solver counts angles from the pose in which a constraint is made, so the body is turned to rest for that moment.
    void CreateLimits(AngularLimits limits)
    {
        var frame = ConnectedFrame.Rotation;
        var orientation = _body.Raw.Data.Orientation;
        // With this orientation TurnAt gives no turn at all, so the limits count from rest even if
        // the body is turned now. The true orientation must be put back below.
        _body.Raw.Data.Orientation = frame * Quaternion.Conjugate(_frames.OnBody.Rotation);

        var axis = Vector3.Transform(limits.Axis, frame);
        var twist = AngularLimit.FromDegree(limits.MinTwist, limits.MaxTwist);
        if (limits.Swing == 0)
        {
            Create<HingeAngle>(_angular).Initialize(axis, twist);
        }
        else
        {
            Create<ConeLimit>(_angular).Initialize(axis, AngularLimit.FromDegree(0, limits.Swing));
            Create<TwistAngle>(_angular).Initialize(axis, axis, twist);
        }

        _body.Raw.Data.Orientation = orientation;
    }

    T Create<T>(List<Constraint>? group = null) where T : Constraint, new()
    {
        var constraint = _world.CreateConstraint<T>(_connected?.Raw ?? _world.NullBody, _body.Raw);
        _all.Add(constraint);
        group?.Add(constraint);
        return constraint;
    }
}
