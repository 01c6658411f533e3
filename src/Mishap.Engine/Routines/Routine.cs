/*
 * Drives an iterator of waits. Resume advances it and records the wait it stopped at, with the
 * frame and due time; IsDue later tests that record against the clock, and RoutineRunner resumes
 * the routine when it passes.
 */
namespace Mishap.Engine;

/// <summary>Steps that run across frames. They end silently when the owner's object is switched off or the owner is destroyed.</summary>
public sealed class Routine
{
    readonly Component _owner;
    readonly IEnumerator<Wait> _steps;
    /// <summary>
    /// The object's count at the start. Switching off raises it, say from 2 to 3, so the routine
    /// stays ended when the object comes back on.
    /// </summary>
    readonly int _deactivations;
    bool _stopped;
    Wait _wait;
    long _waitFrame;
    double _due;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        _owner = owner;
        _steps = steps;
        _deactivations = owner.SceneObject.Deactivations;
    }

    public bool IsRunning =>
        !_stopped && !_owner.IsDestroyed
        && _owner.SceneObject.IsActiveInScene && _owner.SceneObject.Deactivations == _deactivations;

    public void Stop() => _stopped = true;

    /// <summary>
    /// A wait for a routine can end in either pass. Frame and time waits cannot end in the frame
    /// they began, so even Seconds(0) lasts into the next.
    /// </summary>
    internal bool IsDue(FrameClock clock, bool endOfFrame) => _wait.Kind switch
    {
        WaitKind.EndOfFrame => endOfFrame,
        WaitKind.Routine => !_wait.Routine!.IsRunning,
        _ when endOfFrame || clock.Frame == _waitFrame => false,
        WaitKind.GameTime => clock.Now >= _due,
        WaitKind.RealTime => clock.RealNow >= _due,
        _ => true,
    };

    internal void Resume(FrameClock clock)
    {
        try
        {
            do
            {
                if (!_steps.MoveNext()) Stop();
            }
            while (IsRunning && _steps.Current is { Kind: WaitKind.Routine, Routine.IsRunning: false });
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }

        if (_stopped) return;
        _wait = _steps.Current;
        _waitFrame = clock.Frame;
        _due = (_wait.Kind == WaitKind.RealTime ? clock.RealNow : clock.Now) + _wait.Duration;
    }
}
