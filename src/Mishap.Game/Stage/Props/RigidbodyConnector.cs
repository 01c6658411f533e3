using CorvaneGames.Platformer;
using Mishap.Engine.Physics;

namespace CorvaneGames.Ragdoll;

/// <summary>Glues the first body that a signal brings to a prop, with a stiff spring.</summary>
public sealed class RigidbodyConnector : Component
{
    /// <summary>With <see cref="_freezePosition"/>, this body stops moving along x and turning about y and z once the glue holds.</summary>
    internal RigidBody? _targetRigidbody;

    internal bool _freezePosition;
    internal SceneObject? _glueTarget;
    internal bool _findGlueTargetOnStart = true;
    internal GlueConfig _glueConfig = new();

    /// <summary>The first holds the glue target. The second, on an object that is still off, takes the body that arrives.</summary>
    internal List<Joint> _glueJoints = [];

    Joint? _glueJoint;
    bool _activated;

    public void Activate(SignalData signal)
    {
        if (signal.Triggerer?.Get<RigidBody>() is { } body) Activate(body);
    }

    public void Activate(RigidBody otherRigidbody)
    {
        if (_activated) return;
        _activated = true;
        if (_freezePosition) _targetRigidbody?.Frozen = FrozenAxes.PositionX | FrozenAxes.RotationY | FrozenAxes.RotationZ;
        ActivateConnection(otherRigidbody.SceneObject.Get<RagdollPart>()?.GluePivot ?? otherRigidbody);
    }

    /// <summary>Glues with a joint made on the spot, which draws the two bodies' origins together.</summary>
    public void ConnectRigidbodies(RigidBody otherRigidbody)
    {
        Log.Info($"Connecting {_glueTarget} to {otherRigidbody}");
        _glueJoint = new Joint { ConnectedAnchor = Vector3.Zero };
        _glueJoint.SetLinearMotion(JointMotion.Limited);
        Glue(_glueJoint, otherRigidbody);
        _glueTarget!.Add(_glueJoint);
        Log.Info($"Created {_glueJoint}");
    }

    protected override void OnFirstFrame()
    {
        if (_findGlueTargetOnStart) _glueTarget ??= SceneObject.GetInParents<Joint>()?.SceneObject;
        if (_glueJoints.Count > 0) _glueJoints[0].ConnectedBody = _glueTarget?.Get<RigidBody>();
    }

    void ActivateConnection(RigidBody body)
    {
        Glue(_glueJoints[1], body);
        _glueJoints[1].SceneObject.Active = true;
    }

    void Glue(Joint joint, RigidBody body)
    {
        joint.ConnectedBody = body;
        (joint.LinearLimit, joint.LimitSpring, joint.LimitDamper) = (_glueConfig.Limit, _glueConfig.Spring, 0);
    }
}
