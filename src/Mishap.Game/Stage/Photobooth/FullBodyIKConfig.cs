namespace CorvaneGames.Ragdoll.Photobooth;

/// <summary>Ties the goals of a posed figure to whatever poses it. Data only.</summary>
public sealed class FullBodyIKConfig : Component
{
    public Component? IkFullBody;
    public List<BoneEffector> BoneEffectors = [];
}
