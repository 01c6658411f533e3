namespace Mishap.Engine.Headless;

/// <summary>A worker that runs its jobs between frames, on the caller's thread, so that a run can be repeated.</summary>
public sealed class SteppedWorker(TimeProvider clock) : IWorker
{
    readonly PriorityQueue<Action, (TimeSpan Due, long Order)> _jobs = new();
    long _posted;

    /// <summary>True inside a job: what would be the worker thread in the real game.</summary>
    public bool IsRunningJob { get; private set; }

    TimeSpan Now => clock.GetElapsedTime(0);

    public void Post(Action job, TimeSpan delay = default) => _jobs.Enqueue(job, (Now + delay, _posted++));

    public void RunDueJobs()
    {
        IsRunningJob = true;
        while (_jobs.TryPeek(out _, out var next) && next.Due <= Now) Guard.Run(_jobs.Dequeue());
        IsRunningJob = false;
    }
}
