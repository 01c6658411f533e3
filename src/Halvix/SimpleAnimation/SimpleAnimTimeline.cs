using Mishap.Engine.Timelines;

namespace Halvix.SimpleAnimation;

/// <summary>Plays one timeline to show and another to hide. A second call while one plays takes over its callback.</summary>
public sealed class SimpleAnimTimeline : SimpleAnimBase
{
    internal TimelinePlayer _showPlayableDirector = null!;
    internal TimelinePlayer _hidePlayableDirector = null!;

    /// <summary>A note for whoever authors the timelines. Play does not read it.</summary>
    internal bool _detectAnimDuration = false;

    Action? _onEndStart;
    Action? _onEndHide;

    /// <summary>The track with the latest marker after the start. It logs every track on the way.</summary>
    public static SignalTrack? GetLastSignalEmitterClip(Timeline timeline)
    {
        foreach (var track in timeline.Tracks) Log.Info($"Track found: {track.Name} of type: {track.GetType().Name}");
        return timeline.Tracks.OfType<SignalTrack>()
            .Where(track => track.Markers.Any(marker => marker.Time > 0))
            .MaxBy(track => track.Markers.Max(marker => marker.Time));
    }

    public override void Show(Action? onEnd, bool immediately = false)
    {
        if (immediately) Log.Error("SimpleAnimTimeline does not support show immediately.");
        _onEndStart = onEnd;
        Play(_showPlayableDirector, OnShowStopped);
    }

    public override void Hide(Action? onEnd, bool immediately = false)
    {
        if (immediately) Log.Error("SimpleAnimTimeline does not support hide immediately.");
        _onEndHide = onEnd;
        Play(_hidePlayableDirector, OnHideStopped);
    }

    /// <summary>A timeline cannot jump to its end, so this kind never hides itself at creation.</summary>
    public override void Initialize() => (initialized, hideOnAwake) = (true, false);

    void Play(TimelinePlayer player, Action onStopped)
    {
        Initialize();
        player.Stopped -= onStopped;
        player.Stopped += onStopped;
        player.Play();
    }

    void OnShowStopped() => _onEndStart?.Invoke();

    void OnHideStopped() => _onEndHide?.Invoke();
}
