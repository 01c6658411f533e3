namespace CorvaneGames.Ragdoll;

/// <summary>A handle that follows the finger without physics, and eases back to its bone once it is let go.</summary>
public sealed class PointClampIk : PointClampBase
{
    internal SceneObject? _connectedBone;

    /// <summary>Seconds of physics time.</summary>
    internal float _pullBackDuration = 0.5f;

    internal float _pullBackMinDistance = 0.01f;

    /// <summary>
    /// What hangs from the handle, when something does. It lags behind the handle on the way home, so a grab brings the handle to
    /// it first, where the finger saw it: the finger then holds it by the point that it touched.
    /// </summary>
    internal SceneObject? _follower;

    /// <summary>Where the follower was drawn last. A touch is taken after the physics of its frame, which may have moved it on.</summary>
    Vector3? _followerShown;

    bool _selected;
    bool _pullingBack;
    Vector3 _positionOnReleased;
    float _pullBackConnectedBoneTimer;

    public bool IsSelected => _selected;

    public override void Select(Vector2 fingerScreenPosition)
    {
        if (_follower is not null) SceneObject.Position = _followerShown ?? _follower.Position;
        base.Select(fingerScreenPosition);
        (_selected, _pullingBack) = (true, false);
    }

    /// <summary>Keeps the grip that the handle was taken by, wherever on the handle that was.</summary>
    public override void OnDrag(Vector2 fingerScreenPosition) =>
        SceneObject.Position = FingerInWorld(fingerScreenPosition) - _fingerToTransformOffset;

    public override void Release()
    {
        bool wasHeld = _selected;
        (_selected, _pullingBack) = (false, true);
        _positionOnReleased = SceneObject.Position;
        _pullBackConnectedBoneTimer = 0;
        if (wasHeld) RaiseReleased();
    }

    protected override void OnLateFrame() => _followerShown = _follower?.Position;

    protected override void OnPhysicsStep()
    {
        if (!_pullingBack || _connectedBone is null) return;
        _pullingBack = Vector3.Distance(SceneObject.Position, _connectedBone.Position) > _pullBackMinDistance;
        if (!_pullingBack) return;
        _pullBackConnectedBoneTimer += Time.PhysicsStep;
        float share = Math.Clamp(_pullBackConnectedBoneTimer / _pullBackDuration, 0, 1);
        // The way home is the bone's whatever the axes of the drag, or a bone off the plane of play would never be reached.
        SceneObject.Position = Vector3.Lerp(_positionOnReleased, _connectedBone.Position, share);
    }
}
