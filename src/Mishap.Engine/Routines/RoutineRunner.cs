/*
 * Holds the running routines and pending calls. Start takes a routine's first steps at once and
 * lists it only if it is still running; Run and RunEndOfFrame then resume those whose wait is
 * over.
 */
namespace Mishap.Engine;

sealed class RoutineRunner
{
    readonly LiveList<Routine> _routines = new();
    readonly LiveList<DelayedCall> _calls = new();

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        // A destroyed or inactive owner gets an ended routine, none of whose steps has run.
        if (!routine.IsRunning) return routine;
        routine.Resume(App.Current.Clock);

        // Listed after any routine that its first step started, so it goes on in the frame in which that one ends.
        if (routine.IsRunning) _routines.Add(routine);
        return routine;
    }

    public DelayedCall Schedule(DelayedCall call)
    {
        _calls.Add(call);
        return call;
    }

    public void Run()
    {
        ResumeDue(endOfFrame: false);
        var clock = App.Current.Clock;
        foreach (var call in _calls)
        {
            call.RunIfDue(clock);
            // Calls that were cancelled or lost their owner leave here too, without having run.
            if (!call.IsPending) _calls.Remove(call);
        }
    }

    public void RunEndOfFrame() => ResumeDue(endOfFrame: true);

    void ResumeDue(bool endOfFrame)
    {
        var clock = App.Current.Clock;
        foreach (var routine in _routines)
        {
            if (routine.IsRunning && routine.IsDue(clock, endOfFrame)) routine.Resume(clock);
            if (!routine.IsRunning) _routines.Remove(routine);
        }
    }
}
