/*
 * Queues jobs by due time for one background thread to run. Post and Dispose change the shared
 * state under the lock on _jobs, then pulse it to wake WaitForJob. The thread runs each job
 * outside that lock, so posting does not wait for a running job.
 */
using System.Diagnostics;

namespace Mishap.Engine;

/// <summary>A worker on a background thread of its own.</summary>
public sealed class ThreadWorker : IWorker, IDisposable
{
    /// <summary>
    /// PriorityQueue promises no order among equal priorities, so the running number settles ties.
    /// </summary>
    readonly PriorityQueue<(Action Run, App? App), (TimeSpan Due, long Order)> _jobs = new();
    readonly Stopwatch _clock = Stopwatch.StartNew();
    readonly Thread _thread;
    long _posted;
    bool _stopping;

    public ThreadWorker()
    {
        _thread = new Thread(Work) { IsBackground = true, Name = "Worker" };
        _thread.Start();
    }

    public void Post(Action job, TimeSpan delay = default)
    {
        lock (_jobs)
        {
            _jobs.Enqueue((job, App.CurrentOrNull), (_clock.Elapsed + delay, _posted++));
            Monitor.Pulse(_jobs);
        }
    }

    /// <summary>Finishes the jobs that are due and drops the rest.</summary>
    public void Dispose()
    {
        lock (_jobs)
        {
            _stopping = true;
            Monitor.Pulse(_jobs);
        }

        _thread.Join();
    }

    void Work()
    {
        while (WaitForJob() is { } job)
        {
            job.App?.Enter();
            Guard.Run(job.Run);
        }
    }

    (Action Run, App? App)? WaitForJob()
    {
        lock (_jobs)
        {
            while (true)
            {
                bool any = _jobs.TryPeek(out _, out var next);
                var left = next.Due - _clock.Elapsed;
                if (any && left <= TimeSpan.Zero) return _jobs.Dequeue();
                if (_stopping) return null;
                // Waiting releases the lock so that others can post; once woken, the loop peeks
                // again, as a new job may be due sooner.
                Monitor.Wait(_jobs, any ? left : Timeout.InfiniteTimeSpan);
            }
        }
    }
}
