using Jitter2.Dynamics;

namespace Mishap.Engine.Physics;

// Keeps the body and its object together. Either the body leads and the object is shown between its last two poses,
// or the object leads and the body is steered after it.
sealed partial class SolverBody
{
    // The object's pose when it was last written or read. Any other was set from outside.
    Pose _seen;
    Pose _seenLocal;

    Pose? _moveTarget;
    bool _isOnMove;
    bool _hasStepped;
    bool _wasLost;

    /// <summary>Of the object's origin.</summary>
    public Pose Pose
    {
        get
        {
            ref var data = ref Raw.Data;
            return new((Vector3)data.Position - Vector3.Transform(LocalCenter, data.Orientation), data.Orientation);
        }
    }

    /// <summary>At the start of the latest step.</summary>
    public Pose PoseBefore { get; private set; }

    /// <summary>Where the core was last seen outside every wall, since the latest teleport.</summary>
    public Vector3? LastClearCore { get; set; }

    bool LeadsObject => IsDynamic || _isOnMove;

    public void MoveTo(Pose target) => _moveTarget = target;

    public void JumpToObject()
    {
        NoteObject();
        PoseBefore = _seen;
        Put(_seen);
    }

    /// <summary>Teleports after an object that was moved from outside. A kinematic body waits for its next step to travel.</summary>
    public void FollowObject()
    {
        if (Owner is not null && !LeadsObject && _hasStepped) return;
        var now = Pose.Of(SceneObject);
        if (now == _seen || now.IsNear(_seen)) return;
        if (Owner is null || new Pose(SceneObject.LocalPosition, SceneObject.LocalRotation) != _seenLocal)
        {
            JumpToObject();
            return;
        }

        // An ancestor moved. Going by the difference keeps the progress that the object does not show yet.
        var shift = now * _seen.Inverse;
        PoseBefore = shift * PoseBefore;
        Put(shift * Pose);
        NoteObject();
    }

    /// <summary>Puts the object between the last two poses. False when it was already there.</summary>
    public bool Show(float blend)
    {
        if (!LeadsObject) return false;
        var shown = Pose.Blend(PoseBefore, Pose, blend);
        bool moves = !shown.IsNear(Pose.Of(SceneObject));
        if (moves) SceneObject.SetPose(shown.Position, shown.Rotation);
        NoteObject();
        return moves;
    }

    void NoteObject() => (_seen, _seenLocal) = (Pose.Of(SceneObject), new(SceneObject.LocalPosition, SceneObject.LocalRotation));

    /// <summary>
    /// Puts a body that the solver has lost back where the step found it, at rest. A body whose frozen axes leave a contact
    /// direction with no give at all, against something that cannot move either, can come out of the solver with no number for
    /// a velocity, and would spread it to all it touches.
    /// </summary>
    /// <returns>Whether the body had to be put back for the first time.</returns>
    public bool Recover()
    {
        ref var data = ref Raw.Data;
        if (IsFinite(data.Position) && IsFinite(data.Velocity) && IsFinite(data.AngularVelocity)
            && float.IsFinite(data.Orientation.X + data.Orientation.Y + data.Orientation.Z + data.Orientation.W)) return false;

        Put(PoseBefore);
        (Raw.Velocity, Raw.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        return !_wasLost && (_wasLost = true);

        static bool IsFinite(Vector3 vector) => float.IsFinite(vector.X + vector.Y + vector.Z);
    }

    void Put(Pose pose)
    {
        (Raw.Position, Raw.Orientation) = (pose.ToWorld(LocalCenter), Quaternion.Normalize(pose.Rotation));
        LastClearCore = null;
    }

    void SwitchMotion(bool kinematic)
    {
        FollowObject();
        if (LeadsObject) HandOverToObject();
        else JumpToObject();
        Raw.MotionType = kinematic ? MotionType.Kinematic : MotionType.Dynamic;
        Raw.Velocity = Raw.AngularVelocity = Vector3.Zero;
        (_moveTarget, LastClearCore) = (null, null);
    }

    void HandOverToObject()
    {
        PoseBefore = Pose;
        Show(1);
        _isOnMove = false;
    }

    void Steer(float step, float backlog)
    {
        if (_moveTarget is null && _isOnMove) HandOverToObject();
        if (_moveTarget is not null && !_isOnMove) NoteObject();
        _isOnMove = _moveTarget is not null;

        // An object moves by the frame, and frames do not line up with steps. Spreading its lead over all the time that
        // is still to be simulated gives an even speed, where covering it in one step would stutter.
        var (from, to, time) = (Pose, _moveTarget ?? Pose.Of(SceneObject), _isOnMove ? step : backlog);
        _moveTarget = null;
        var velocity = (to.ToWorld(LocalCenter) - from.ToWorld(LocalCenter)) / time;
        bool leaps = velocity.LengthSquared() > TopSpeed * TopSpeed;
        if (leaps) Put(to);
        (Raw.Velocity, Raw.AngularVelocity) = leaps || from.IsNear(to) ? (Vector3.Zero, Vector3.Zero) : (velocity, from.TurnTo(to) / time);
    }
}
