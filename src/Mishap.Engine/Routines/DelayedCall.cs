namespace Mishap.Engine;

/// <summary>A call that is due later. It is dropped when its owner is destroyed, but not when that is only switched off.</summary>
public sealed class DelayedCall
{
    readonly IOwner _owner;
    readonly bool _realTime;
    readonly double _due;
    Action? _action;

    internal DelayedCall(IOwner owner, float seconds, bool realTime, Action action)
    {
        (_owner, _realTime, _action) = (owner, realTime, action);
        _due = (realTime ? Time.RealNow : Time.Now) + seconds;
    }

    public bool IsPending => _action is not null && !_owner.IsDestroyed;

    public void Cancel() => _action = null;

    internal void RunIfDue(FrameClock clock)
    {
        if (!IsPending || (_realTime ? clock.RealNow : clock.Now) < _due) return;
        var action = _action;
        Cancel();
        Guard.Run(action);
    }
}

public static class DelayedCalls
{
    /// <summary>After that much game time.</summary>
    public static DelayedCall After(this IOwner owner, float seconds, Action action) =>
        App.Current.Routines.Schedule(new(owner, seconds, realTime: false, action));

    public static DelayedCall AfterRealTime(this IOwner owner, float seconds, Action action) =>
        App.Current.Routines.Schedule(new(owner, seconds, realTime: true, action));
}
