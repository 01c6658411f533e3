namespace Mishap.Engine.Timelines;

/// <summary>Plays a timeline once through, on the objects that it has been given. Switching it off stops it.</summary>
public sealed class TimelinePlayer(Timeline timeline) : Component
{
    readonly Dictionary<TimelineTrack, object> _bound = [];
    readonly Dictionary<string, object> _roles = [];
    Playback? _playback;

    public event Action<SignalMarker>? Signalled;

    /// <summary>Raised at the timeline's end, and by <see cref="Stop"/>.</summary>
    public event Action? Stopped;

    public Timeline Timeline => timeline;
    public bool IsPlaying => _playback is not null;

    /// <summary>Goes on while the game is paused or slowed.</summary>
    public bool RealTime { get; set; }

    public void Bind(TimelineTrack track, object target) => _bound[track] = target;

    public void Supply<T>(TimelineRole<T> role, T target) where T : class => _roles[role.Name] = target;

    public T? Resolve<T>(TimelineRole<T>? role) where T : class => role is { } known ? _roles.GetValueOrDefault(known.Name) as T : null;

    /// <summary>Starts from the beginning, unless it is playing already.</summary>
    public void Play() => _playback ??= new Playback(this);

    public void Stop()
    {
        if (_playback is not { } stopping) return;
        _playback = null;
        stopping.LeaveClips();
        if (!IsDestroyed) Guard.Run(Stopped);
    }

    protected override void OnFrame() => _playback?.Advance(RealTime ? Time.RealDelta : Time.Delta);

    protected override void OnDisable() => Stop();

    sealed class Playback(TimelinePlayer player)
    {
        readonly double _duration = player.Timeline.Duration;

        readonly Queue<SignalMarker> _markers =
            new(player.Timeline.Tracks.OfType<SignalTrack>().SelectMany(track => track.Markers).OrderBy(marker => marker.Time));

        readonly RunningClip[] _clips =
        [
            .. from track in player.Timeline.Tracks.OfType<ClipTrack>()
               from clip in track.Clips
               orderby clip.Start
               select new RunningClip(clip, clip.Recipe.CreateBehaviour(player), player._bound.GetValueOrDefault(track)),
        ];

        double _time;

        // A clip or a listener may stop the player, or start it anew, in the middle of a frame.
        bool IsCurrent => player._playback == this;

        public void Advance(float seconds)
        {
            _time += seconds;
            foreach (var clip in _clips)
            {
                if (IsCurrent) clip.Evaluate(_time);
            }

            while (IsCurrent && _markers.TryPeek(out var next) && next.Time <= _time) Guard.Run(player.Signalled, _markers.Dequeue());
            if (IsCurrent && _time >= _duration) player.Stop();
        }

        public void LeaveClips()
        {
            foreach (var clip in _clips) clip.Leave();
        }
    }

    sealed class RunningClip(TimelineClip clip, ClipBehaviour behaviour, object? bound)
    {
        bool _entered, _left;

        public void Evaluate(double time)
        {
            if (_left || time < clip.Start) return;
            _entered = true;
            behaviour.OnFrame(clip, bound);
            if (time >= clip.End) Leave();
        }

        public void Leave()
        {
            if (!_entered || _left) return;
            _left = true;
            behaviour.OnLeave();
        }
    }
}
