namespace Halvix.ScenesManager;

/// <summary>On a screen's own camera: keeps the background camera off for as long as it lives.</summary>
public sealed class ActivateManagerCameraOnDestroy : Component
{
    protected override void OnFirstFrame() => Manager.Object.ToggleBackgroundCamera(false);

    protected override void OnDestroy() => Manager.Object.ToggleBackgroundCamera(true);
}
