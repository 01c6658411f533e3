/*
 * Applies one configured push to a body, or moves the body's object to another layer; the
 * parameterless AddForce and SetLayer both read their target from _forceData, which has to be set
 * before either is called.
 */
using Mishap.Engine.Physics;

namespace CorvaneGames.Ragdoll;

public enum LayerEnum { Default = 0, PropItem = 8, Prop = 9 }

/// <summary>A scripted push, or change of layer, for a stage to wire to its signals.</summary>
public sealed class RigidbodyAction : Component
{
    public sealed record ForceData(
        RigidBody TargetRigidbody,
        Vector3 Force = default,
        ForceMode ForceMode = ForceMode.VelocityChange,
        Vector3 Torque = default,
        ForceMode TorqueMode = ForceMode.VelocityChange,
        bool isUseGravity = true,
        bool isKinematic = false);

    internal ForceData _forceData = null!;
    internal LayerEnum _layer;

    public void AddForce() => AddForce(_forceData);

    public void AddForce(ForceData data)
    {
        var body = data.TargetRigidbody;
        // Gravity and the kinematic flag are written before the push, so the force meets the body
        // in its new state. Both stay set afterwards.
        body.UseGravity = data.isUseGravity;
        body.IsKinematic = data.isKinematic;
        body.AddForce(data.Force, data.ForceMode);
        body.AddTorque(data.Torque, data.TorqueMode);
    }

    public void SetLayer() => _forceData.TargetRigidbody.SceneObject.Layer = (int)_layer;
}
