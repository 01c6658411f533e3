namespace Mishap.Engine.Physics;

/// <summary>A joint's pivot and axes as each of its two bodies sees them, from its origin. At rest the two coincide.</summary>
sealed record JointFrames(Pose OnBody, Pose OnConnected)
{
    public static JointFrames Capture(Joint joint, RigidBody body)
    {
        var (node, connected) = (joint.SceneObject, joint.ConnectedBody);
        var onBody = Pose.Of(body.SceneObject).Inverse * new Pose(node.ToWorld(joint.Anchor), node.Rotation);
        var present = (connected?.Pose ?? Pose.Identity).Inverse * body.Pose * onBody;
        var pivot = joint.ConnectedAnchor * (connected?.SceneObject.WorldScale ?? Vector3.One);
        return new(onBody, new(pivot ?? present.Position, joint.RestRotation * onBody.Rotation ?? present.Rotation));
    }

    /// <summary>The turn away from rest, in the joint's own space, of a body that has this rotation seen from the connected one.</summary>
    public Quaternion TurnAt(Quaternion rotation) => Quaternion.Conjugate(OnConnected.Rotation) * rotation * OnBody.Rotation;
}
