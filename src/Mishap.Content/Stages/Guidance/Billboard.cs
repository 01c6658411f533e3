namespace Mishap.Content.Stages;

/// <summary>Keeps its object parallel to the screen and upright on it, however the parent tumbles.</summary>
sealed class Billboard : Component
{
    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera) SceneObject.Rotation = camera.SceneObject.Rotation;
    }
}
