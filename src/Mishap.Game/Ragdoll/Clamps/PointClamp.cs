using CorvaneGames.Platformer;
using Mishap.Engine.Physics;

namespace CorvaneGames.Ragdoll;

/// <summary>A handle on a jointed body. While held it loosens the joint, makes the body heavier and tugs the parent body along.</summary>
public sealed partial class PointClamp : PointClampBase
{
    const float ParentPullPerUnit = 30;

    /// <summary>The joint that changes during a drag. When unset, that of the body which the handle's own joint hangs from.</summary>
    internal Joint? _targetJoint;

    internal List<JointMotionConfigData> _jointMotionConfigs = [];
    internal float _massDuringDrag = 10;
    internal float _parentPullForceLimit = 15;

    /// <summary>Replace the joint's limit and spring with <see cref="SpringConfig"/> at the start.</summary>
    public bool OverrideSpringConfig;

    public GlueConfig SpringConfig = new();

    Joint? _parentConnectedJoint;
    RigidBody? _targetJointRigidbody;
    RigidBody? _parentJointRigidBody;
    float _massDefault;

    /// <summary>Raised at every physics step while the handle is held.</summary>
    public event OnSelectedDelegate? OnDragged;

    public float LimitDistance { get => _limitDistance; set => _limitDistance = value; }
    public float Force { get => _force; set => _force = value; }
    public RigidBody MyRigidbody { get => _rb; set => _rb = value; }

    public override void Select(Vector2 fingerScreenPosition)
    {
        if (!Enabled) return;
        base.Select(fingerScreenPosition);
        ConfigureJoint(static (config, joint) => config.OnDragBegin(joint));
        _targetJointRigidbody?.Mass = _massDuringDrag;
        _forceDistanceFactor = 0;
    }

    /// <summary>Lets go of the handle if it is held; a handle that nobody holds has nothing to let go, and tells nobody.</summary>
    public override void Release()
    {
        if (!Enabled || !_dragging) return;
        ConfigureJoint(static (config, joint) => config.OnDragEnd(joint));
        _targetJointRigidbody?.Mass = _massDefault;
        RaiseReleased();
        if (Enabled) StopDragging();
    }

    public void OnConnectedToAnother(SignalData signalData) => Controller?.OnConnectedToAnother(signalData);

    protected override void OnFirstFrame()
    {
        FindTargetJoint();
        if (_targetJoint is null) Log.Error($"{this} has no joint, and pulls by force alone.");
        else SetUpJoint(_targetJoint);
        base.OnFirstFrame();
    }

    protected override void OnDragFixedUpdate(Vector2 fingerScreenPosition)
    {
        AddDragForce(fingerScreenPosition);
        AddForceToParentJoint();
        OnDragged?.Invoke(this, new(fingerScreenPosition, 0));
    }

    void FindTargetJoint()
    {
        if (_targetJoint?.SceneObject.Get<RigidBody>() is null && SceneObject.Get<Joint>()?.ConnectedBody is { } connected)
        {
            _targetJoint = connected.SceneObject.Get<Joint>();
        }

        _targetJointRigidbody = _targetJoint?.SceneObject.Get<RigidBody>();
    }

    void SetUpJoint(Joint joint)
    {
        ConfigureJoint(static (config, joint) => config.CaptureDefault(joint));
        if (OverrideSpringConfig) (joint.LimitSpring, joint.LimitDamper, joint.LinearLimit) = SpringConfig;
        _massDefault = _targetJointRigidbody?.Mass ?? 0;
        _parentConnectedJoint = joint.ConnectedBody?.SceneObject.Get<Joint>();
        _parentJointRigidBody = _parentConnectedJoint?.SceneObject.Get<RigidBody>();
    }

    void ConfigureJoint(Action<JointMotionConfigData, Joint> configure)
    {
        if (_targetJoint is null) return;
        foreach (var config in _jointMotionConfigs) configure(config, _targetJoint);
    }

    void AddForceToParentJoint()
    {
        if (_jointMotionConfigs.Count == 0 || _targetJointRigidbody is null || _parentJointRigidBody is null) return;
        var gap = _targetJointRigidbody.Position - _parentJointRigidBody.Position;
        _parentJointRigidBody.AddForce((gap * ParentPullPerUnit).Limited(_parentPullForceLimit), ForceMode.Acceleration);
    }
}
