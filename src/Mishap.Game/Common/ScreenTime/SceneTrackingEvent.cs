/*
 * Measures one visit at a time: OnResumeScene starts the stopwatch from zero, and OnEndScene reads
 * it, clears it and sends the event if the visit was long enough.
 */
using CorvaneGames.Common;
using Halvix.Firebase;

namespace Mishap.Game;

public sealed record EventSceneData(string SceneName)
{
    public string SceneTrackingName { get; } = TrackingData.GetSceneTrackingName(SceneName);
}

/// <summary>Times the visits to one screen.</summary>
public sealed class SceneTrackingEvent(string eventName, string sceneName) : TrackingEventBase(eventName)
{
    public EventSceneData SceneData { get; } = new(sceneName);
    public bool HandledByEvent { get; set; } = true;

    public void OnResumeScene() => TimeData.Restart();

    public void OnEndScene(string prevSceneName, bool logEvent)
    {
        long milliseconds = TimeData.GetTime();
        // Read first, then reset, which also stops the watch. A second end without a resume
        // therefore reads 0 and sends no event; a visit of 999 ms sends none either, one of 1000
        // ms does.
        TimeData.Reset();
        if (!logEvent) return;
        if (milliseconds >= EventTimeData.MINIMUM_TRACKED_TIME_MS)
        {
            FirebaseManager.LogEvent(
                EventName, [new(TrackingParameter.previous_screen, prevSceneName), new(TrackingParameter.engagement_time, milliseconds)]);
        }

        Log.Info($"Track {SceneData.SceneTrackingName}({SceneData.SceneName}) time {milliseconds}");
    }
}
