/*
 * Takes a snapshot of an object's local pose, which ApplyTo can later write to another object,
 * relative to that object's own parent.
 */
namespace CorvaneGames.Ragdoll;

/// <summary>An object's pose under its parent.</summary>
public sealed class TransformData
{
    public Vector3 LocalPosition;

    /// <summary>In degrees.</summary>
    public Vector3 LocalEulerRotation;

    /// <summary>
    /// Starts at one, so a pose from the empty constructor does not shrink its target to nothing.
    /// </summary>
    public Vector3 LocalScale = Vector3.One;

    public TransformData() { }

    public TransformData(SceneObject transform) =>
        (LocalPosition, LocalEulerRotation, LocalScale) = (transform.LocalPosition, transform.LocalEuler, transform.LocalScale);

    public void ApplyTo(SceneObject transform) =>
        (transform.LocalPosition, transform.LocalEuler, transform.LocalScale) = (LocalPosition, LocalEulerRotation, LocalScale);
}
