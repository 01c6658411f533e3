namespace Mishap.Engine.Physics;

/// <summary>How far a joint's anchors may part along one axis.</summary>
public enum JointMotion
{
    Locked,

    /// <summary>Up to <see cref="Joint.LinearLimit"/> either way.</summary>
    Limited,

    Free,
}
