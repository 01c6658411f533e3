namespace Mishap.Content.Dolls;

/// <summary>The doll's parts, each after its parent. Right and left are the player's: the right arm is on the +x side.</summary>
public enum Bone
{
    Hips,
    Chest,
    Head,
    RightArm,
    RightForearm,
    RightHand,
    RightThigh,
    RightShin,
    RightFoot,
    LeftArm,
    LeftForearm,
    LeftHand,
    LeftThigh,
    LeftShin,
    LeftFoot,
}
