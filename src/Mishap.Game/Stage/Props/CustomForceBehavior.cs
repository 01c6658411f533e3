using Mishap.Engine.Particles;
using Mishap.Engine.Physics;

namespace CorvaneGames.Ragdoll;

/// <summary>Knocks away any part of a doll that touches it, straight or with a swirl.</summary>
public sealed class CustomForceBehavior : Component
{
    /// <param name="PushForce">The speed that the part gains.</param>
    /// <param name="Torque">The axis of the swirl, in the object's own space; zero for a straight push.</param>
    /// <param name="Force">Not used by the push.</param>
    public sealed record AdditionalForwardForceData(float PushForce = 10, Vector3 Torque = default, Vector3 Force = default);

    internal AdditionalForwardForceData _additionForce = new();
    internal ParticleEffect? _onCollisionFx;

    public AdditionalForwardForceData GetAdditionalForces() => _additionForce;

    protected override void OnContact(in Contact contact)
    {
        if (contact.Other.SceneObject.Layer != Const.LayerDoll || contact.Other.AttachedBody is not { } part) return;
        var away = (contact.Point - SceneObject.Position).Unit();
        var swirl = Vector3.Transform(_additionForce.Torque, SceneObject.Rotation).Unit();
        var direction = (Vector3.Cross(away, swirl) + away).Unit();
        part.AddForceAt(direction * _additionForce.PushForce, contact.Point, ForceMode.VelocityChange);
        _onCollisionFx?.SceneObject.SetPose(contact.Point, Geometry.LookRotation(direction));
        _onCollisionFx?.Play();
    }
}
