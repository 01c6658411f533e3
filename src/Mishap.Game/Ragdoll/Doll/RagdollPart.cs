using CorvaneGames.Platformer;
using Halvix.Utils;
using Mishap.Engine.Physics;

namespace CorvaneGames.Ragdoll;

/// <summary>One body part of a doll. It reports what hits it.</summary>
public class RagdollPart : Component
{
    internal RagdollController? _controller;
    internal MuscleGroup _partGroup;

    /// <summary>The part may fire a <see cref="SignalTriggerPuppetCollision"/>.</summary>
    internal bool _detectPartCollision;

    internal RigidBody? _gluePivot;
    internal bool _findControllerOnStart = true;

    PointClamp? _pointClamp;

    public RagdollController? Controller { get => _controller; set => _controller = value; }
    public MuscleGroup PartGroup { get => _partGroup; set => _partGroup = value; }
    public bool DetectPartCollision => _detectPartCollision;

    /// <summary>The body by which other things are glued to this part.</summary>
    public RigidBody? GluePivot
    {
        get => _gluePivot
            ?? (_pointClamp ??= SceneObject.GetComponentInDirectChildren<PointClamp>())?.MyRigidbody
            ?? SceneObject.Get<RigidBody>();
        set => _gluePivot = value;
    }

    /// <summary>The object that carries the part's rigid body.</summary>
    public virtual SceneObject BodyObject => SceneObject;

    public void Setup(RagdollController controller) => _controller = controller;

    public void OnConnectedToAnother(SignalData signal) => _controller?.OnConnectedToAnother(signal);

    protected override void OnFirstFrame()
    {
        if (_findControllerOnStart) _controller ??= SceneObject.GetInParents<RagdollController>();
    }

    protected override void OnContact(in Contact contact)
    {
        if (contact.Other.SceneObject.Tag == Const.LayerObstacleName) _controller?.OnRagdollCollision(contact, null);
    }

    protected override void OnParticleContact(SceneObject effect)
    {
        Log.Info("Particle collision " + effect.Name + " Parent " + (effect.Parent?.Name ?? "none"));
        _controller?.OnRagdollCollision(null, effect);
    }
}
