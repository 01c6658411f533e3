using Mishap.Engine.Rendering;

namespace CorvaneGames.Ragdoll;

/// <summary>Lists the alternative looks of a prop for whoever builds a stage. It does nothing in play.</summary>
public sealed class RandomMeshObject : Component
{
    internal MeshRenderer[] _arrMeshRenderer = [];
    internal bool _activeRandom;
}
