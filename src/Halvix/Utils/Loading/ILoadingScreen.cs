namespace Halvix.Utils;

/// <summary>An overlay that covers whatever screen is open.</summary>
public interface ILoadingScreen
{
    SceneObject SceneObject { get; }

    float GetProgress();

    void SetProgress(float value);

    void Show(Action? onShown = null);

    void Hide(Action? onHide = null);
}
