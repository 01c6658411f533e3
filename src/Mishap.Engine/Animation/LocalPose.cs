/*
 * Carries position, rotation and scale between scene objects and the Animator, which reads rest
 * poses with Of, mixes with Blend and writes back with ApplyTo.
 */
namespace Mishap.Engine.Animation;

/// <summary>Where an object stands in its parent's space.</summary>
public struct LocalPose(Vector3 position, Quaternion rotation, Vector3 scale)
{
    public Vector3 Position = position;
    public Quaternion Rotation = rotation;
    public Vector3 Scale = scale;

    internal static LocalPose Of(SceneObject target) => new(target.LocalPosition, target.LocalRotation, target.LocalScale);

    /// <summary>
    /// A share of 0 gives the first pose and 1 the second. Slerp keeps the turn even throughout.
    /// </summary>
    internal static LocalPose Blend(in LocalPose from, in LocalPose to, float share) => new(
        Vector3.Lerp(from.Position, to.Position, share),
        Quaternion.Slerp(from.Rotation, to.Rotation, share),
        Vector3.Lerp(from.Scale, to.Scale, share));

    internal readonly void ApplyTo(SceneObject target) =>
        (target.LocalPosition, target.LocalRotation, target.LocalScale) = (Position, Rotation, Scale);
}
