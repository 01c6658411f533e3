namespace Mishap.Engine.Animation;

/// <summary>Where an object stands in its parent's space.</summary>
public record struct LocalPose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    internal static LocalPose Of(SceneObject target) => new(target.LocalPosition, target.LocalRotation, target.LocalScale);

    internal static LocalPose Blend(in LocalPose from, in LocalPose to, float share) => new(
        Vector3.Lerp(from.Position, to.Position, share),
        Quaternion.Slerp(from.Rotation, to.Rotation, share),
        Vector3.Lerp(from.Scale, to.Scale, share));

    internal readonly void ApplyTo(SceneObject target) =>
        (target.LocalPosition, target.LocalRotation, target.LocalScale) = (Position, Rotation, Scale);
}
