namespace Mishap.Content.Dolls;

/// <summary>
/// How far a part may turn from rest, in degrees. A ball joint swings within a cone around the axis and twists about it;
/// without any swing it is a hinge.
/// </summary>
public readonly record struct BoneLimits(Vector3 Axis, float Swing, float TwistMin, float TwistMax);

/// <summary>A part at rest, in the space of the doll's root. It turns about its pivot, where it hangs on its parent.</summary>
/// <param name="MassShare">Of <see cref="DollSkeleton.Mass"/>.</param>
public sealed record BoneShape(Bone Bone, Bone? Parent, Vector3 Pivot, Vector3 End, float Radius, float MassShare, BoneLimits Limits)
{
    public Vector3 Centre => (Pivot + End) / 2;
    public float Length => Vector3.Distance(Pivot, End);
    public Vector3 Direction => (End - Pivot).Unit();
}
