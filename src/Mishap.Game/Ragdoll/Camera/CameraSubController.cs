using Mishap.Engine.Rendering;

namespace CorvaneGames.Ragdoll;

/// <summary>Starts a second camera where the main one stands.</summary>
public sealed class CameraSubController : Component
{
    internal CameraShaker _camShaker = null!;

    protected override void OnFirstFrame()
    {
        SceneObject.LocalPosition = _camShaker.SceneObject.LocalPosition;
        SceneObject.Rotation = _camShaker.SceneObject.Rotation;
    }
}
