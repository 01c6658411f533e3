namespace Mishap.Engine;

enum WaitKind { Frame, EndOfFrame, GameTime, RealTime, Routine }

/// <summary>What a routine waits for. Except for <see cref="EndOfFrame"/> and <see cref="For"/>, a wait lasts at least a frame.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float duration = 0, Routine? routine = null) => (Kind, Duration, Routine) = (kind, duration, routine);

    public static Wait Frame => new(WaitKind.Frame);

    /// <summary>Until the late hooks have run.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal Routine? Routine { get; }

    /// <summary>Game time, which stands still in a pause and stretches in slow motion.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Until the other routine has ended; no wait at all when it already has.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, routine: routine);
}
