namespace Mishap.Game;

/// <summary>A stopwatch on the host's steady clock, which neither the time scale nor a change of the date affects.</summary>
public sealed class EventTimeData
{
    /// <summary>Shorter stays are not reported.</summary>
    public const long MINIMUM_TRACKED_TIME_MS = 1000;

    readonly TimeProvider _clock = App.Current.Host.Clock;
    TimeSpan _beforeStart;
    long? _startedAt;

    /// <summary>The exact reading.</summary>
    public TimeSpan Stopwatch => _beforeStart + (_startedAt is { } start ? _clock.GetElapsedTime(start) : TimeSpan.Zero);

    /// <summary>Whole milliseconds.</summary>
    public long GetTime() => Stopwatch.Ticks / TimeSpan.TicksPerMillisecond;

    public void Start() => _startedAt ??= _clock.GetTimestamp();

    public void Stop() => (_beforeStart, _startedAt) = (Stopwatch, null);

    /// <summary>Zeroes it and leaves it stopped.</summary>
    public void Reset() => (_beforeStart, _startedAt) = (TimeSpan.Zero, null);

    public void Restart()
    {
        Reset();
        Start();
    }
}
