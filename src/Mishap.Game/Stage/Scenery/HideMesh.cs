using Mishap.Engine.Rendering;

namespace CorvaneGames.Ragdoll;

/// <summary>Hides the mesh of its object once play begins. Its collider and its children stay.</summary>
public sealed class HideMesh : Component
{
    MeshRenderer? _meshObject;

    protected override void OnFirstFrame()
    {
        _meshObject = SceneObject.Get<MeshRenderer>();
        _meshObject?.Enabled = false;
    }
}
