namespace Mishap.Engine.Physics;

/// <summary>The first touch of another collider, in world space.</summary>
/// <param name="RelativeVelocity">The other's velocity less ours, at the point and just before the touch.</param>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 RelativeVelocity);
