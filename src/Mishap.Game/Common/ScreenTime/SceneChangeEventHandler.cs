/*
 * Follows which main screen is in front and has its stay reported when it ends. A loaded scene
 * becomes the current one through SetCurrentScene, which closes the old visit and opens the new.
 * While the loading screen is current, the loaded scene is only remembered, and OnLoadingHidden
 * makes it current. The records, one for each listed scene name, are shared for the launch.
 */
using Halvix.Firebase;
using Halvix.ScenesManager;

namespace Mishap.Game;

/// <summary>Reports the time spent on each main screen when it is left, and every loss of focus. Popups do not count.</summary>
public sealed class SceneChangeEventHandler : Component
{
    public const string NULL_SCENE_NAME = "null";
    public const string LoadingScreenSceneName = "LoadingScreen";

    SceneTrackingEvent? _previousSceneTracking;
    SceneTrackingEvent? _currentSceneTracking;

    /// <summary>The screen that has loaded behind the loading screen.</summary>
    string? _pendingSceneName;

    public static SceneChangeEventHandler Instance =>
        InstanceSlot<SceneChangeEventHandler>.Value ??= SceneObject.Spawn(nameof(SceneChangeEventHandler)).Add<SceneChangeEventHandler>();

    static Records SceneToEvent => App.Current.State<Records>();

    /// <summary>
    /// Gives "null" both when there was no earlier screen and when that screen is not listed for
    /// timing.
    /// </summary>
    string PreviousName => GetSceneNameFromEvent(_previousSceneTracking);

    public void OnLoadingShown(string sceneName) => SetCurrentScene(sceneName);

    public void OnLoadingHidden(string sceneName)
    {
        if (_pendingSceneName is { } pending)
        {
            SetCurrentScene(pending);
            _pendingSceneName = null;
        }
        else if (GetSceneTrackingEvent(sceneName) is { } loading)
        {
            loading.OnEndScene(PreviousName, logEvent: true);
            Log.Info($"Track {loading.SceneData.SceneTrackingName} time {loading.TimeData.GetTime()}, prev: {PreviousName}");
        }
    }

    protected override void OnFirstFrame()
    {
        if (InstanceSlot<SceneChangeEventHandler>.ClaimForGood(this)) Manager.onSceneLoaded += OnSceneLoaded;
    }

    protected override void OnFocus(bool focused)
    {
        if (focused)
        {
            _currentSceneTracking?.OnResumeScene();
            return;
        }

        // The stay is reported in pieces: 10 seconds, a switch away and 4 more seconds give two
        // events, of 10000 and 4000 ms, and the time away is in neither.
        _currentSceneTracking?.OnEndScene(PreviousName, logEvent: true);
        FirebaseManager.LogEvent(TrackingData.Value(TrackingConst.in_background));
    }

    static string GetSceneNameFromEvent(SceneTrackingEvent? tracking) => tracking?.SceneData.SceneTrackingName ?? NULL_SCENE_NAME;

    static SceneTrackingEvent? GetSceneTrackingEvent(string sceneName)
    {
        if (SceneToEvent.TryGetValue(sceneName, out var known)) return known;
        return TrackingData.GetSceneEndEventName(sceneName) is { } eventName ? SceneToEvent[sceneName] = new(eventName, sceneName) : null;
    }

    void OnSceneLoaded(Controller sender)
    {
        // If the loading screen is not listed, the current record is null here and the new scene
        // becomes current at once.
        if (_currentSceneTracking?.SceneData.SceneName == LoadingScreenSceneName) _pendingSceneName = sender.SceneName();
        else SetCurrentScene(sender.SceneName());
    }

    void SetCurrentScene(string sceneName)
    {
        // This must come before the fields move on. Going from A to B to C, leaving B has to
        // report A as the previous screen.
        _currentSceneTracking?.OnEndScene(PreviousName, logEvent: true);
        _previousSceneTracking = _currentSceneTracking;
        _currentSceneTracking = GetSceneTrackingEvent(sceneName);
        _currentSceneTracking?.OnResumeScene();
    }

    sealed class Records : Dictionary<string, SceneTrackingEvent>;
}
