using CorvaneGames.Utils;

namespace CorvaneGames.Ragdoll;

/// <summary>A set of stages for the earlier route, by global stage number.</summary>
public sealed class StagePack
{
    internal List<AssetReference<Template>> _stages = [];

    public List<AssetReference<Template>> Stages { get => _stages; set => _stages = value; }

    /// <summary>Counting from 1.</summary>
    public Template? LoadStage(int index) => index >= 1 && index <= _stages.Count ? _stages[index - 1].Value : null;
}
