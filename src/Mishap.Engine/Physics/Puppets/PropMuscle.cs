namespace Mishap.Engine.Physics;

/// <summary>
/// A puppet's grip, on an object below the body that holds. The prop's origin is brought to this object's pose, and the prop
/// is a muscle of the puppet, passing through its bodies, until it is dropped.
/// </summary>
public sealed class PropMuscle : Component
{
    Hold? _hold;

    /// <summary>None drops what is held. It may be set before the puppet wakes, and takes effect at the next physics step.</summary>
    public RigidBody? CurrentProp { get; set; }

    Puppet Puppet => field ??= SceneObject.GetInParents<Puppet>() ?? throw new InvalidOperationException($"{this} belongs to no puppet.");

    protected override void OnPhysicsStep()
    {
        if (CurrentProp is { IsDestroyed: true } || !Puppet.IsAlive) CurrentProp = null;
        if (CurrentProp == _hold?.Muscle.Body) return;
        Drop();
        if (CurrentProp is { } prop) PickUp(prop);
    }

    protected override void OnDisable() => Drop();

    void PickUp(RigidBody prop)
    {
        var body = SceneObject.GetInParents<RigidBody>();
        var hand = Puppet.Muscles.First(muscle => muscle.Body == body);
        var grip = Pose.Of(hand.Body.SceneObject).Inverse * Pose.Of(SceneObject);

        var target = hand.Target.AddChild("Grip");
        var (targetPose, heldPose) = (Pose.Of(hand.Target) * grip, hand.Body.Pose * grip);
        target.SetPose(targetPose.Position, targetPose.Rotation);
        prop.Teleport(heldPose.Position, heldPose.Rotation);
        prop.IsKinematic = false;
        (prop.Velocity, prop.AngularVelocity) = (hand.Body.Velocity, Vector3.Zero);

        var joint = prop.SceneObject.Add(new Joint { ConnectedBody = hand.Body, AngularLimits = AngularLimits.Locked });
        _hold = new(new Muscle(MuscleGroup.Prop, prop, joint, target), prop.IgnoreGroup, prop.Friction, prop.AngularDrag, prop.Frozen);
        prop.Frozen = FrozenAxes.None;
        Puppet.Add(_hold.Muscle).Aim(Puppet.SceneObject, frequency: 0);
    }

    void Drop()
    {
        if (_hold is not { Muscle: var muscle } hold) return;
        _hold = null;
        Puppet.Remove(muscle);
        muscle.Joint!.Break();
        muscle.Joint.Destroy();
        muscle.Target.Destroy();
        var prop = muscle.Body;
        (prop.IgnoreGroup, prop.Friction, prop.AngularDrag, prop.Frozen) = (hold.IgnoreGroup, hold.Friction, hold.AngularDrag, hold.Frozen);
    }

    /// <summary>With what the prop was like before, to give it back.</summary>
    sealed record Hold(Muscle Muscle, object? IgnoreGroup, float Friction, float AngularDrag, FrozenAxes Frozen);
}
