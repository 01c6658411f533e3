namespace CorvaneGames.Ragdoll.Photobooth;

/// <summary>The places by which a two-legged figure can be pulled into a pose.</summary>
public enum BodyEffector { Body, LeftShoulder, RightShoulder, LeftThigh, RightThigh, LeftHand, RightHand, LeftFoot, RightFoot }

/// <summary>Marks its object as the goal of one effector. Data only.</summary>
public sealed class BoneEffector : Component
{
    internal BodyEffector _effectorType;

    public BodyEffector EffectorType => _effectorType;
}
