/*
 * Show activates the object and restarts a timer that OnFrame advances in game time. Hide starts a
 * routine that waits until the timer reaches the minimum, then deactivates the object and calls
 * back. Progress is only stored and passed to the bar, and has no say in when the overlay goes.
 */
using Mishap.Engine.UI;

namespace Halvix.Utils;

/// <summary>The stock overlay, with an optional bar and a minimum time on screen.</summary>
public sealed class LoadingScreen : Component, ILoadingScreen
{
    internal Slider? loadingBar;

    /// <summary>Game seconds. When negative, <see cref="LoadingAnywhere.MinimumLoadTime"/> applies.</summary>
    internal float minimumLoadingTime = -1;

    float _progress;
    float timerLoad;

    public float MinimumLoadingTime => minimumLoadingTime >= 0 ? minimumLoadingTime : LoadingAnywhere.MinimumLoadTime;

    public float GetProgress() => _progress;

    public void SetProgress(float value)
    {
        _progress = value;
        loadingBar?.Value = value;
    }

    public void Show(Action? onShown = null)
    {
        timerLoad = 0;
        SceneObject.Active = true;
        onShown?.Invoke();
    }

    public void Hide(Action? onHide = null)
    {
        // With the object inactive there is nothing to wait for, so the callback runs at once.
        if (SceneObject.IsActiveInScene) StartRoutine(HideWhenDue(onHide));
        else onHide?.Invoke();
    }

    protected override void OnFrame() => timerLoad += Time.Delta;

    IEnumerator<Wait> HideWhenDue(Action? onHide)
    {
        while (timerLoad < MinimumLoadingTime) yield return Wait.Frame;
        SceneObject.Active = false;
        onHide?.Invoke();
    }
}
