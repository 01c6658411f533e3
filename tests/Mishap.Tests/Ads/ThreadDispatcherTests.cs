/*
 * Checks that work queued from a worker thread runs on the main thread, in order and past a
 * failure. Nothing runs until ThreadDispatcher.Instance is first read, after which each app step
 * drains the queue.
 */
using CorvaneGames.CorvaneAdsManager.API;
using static CorvaneGames.CorvaneAdsManager.API.ThreadDispatcher;

namespace Mishap.Tests.Ads;

public sealed class ThreadDispatcherTests
{
    [Fact]
    public void Work_from_another_thread_waits_for_a_dispatcher_and_runs_in_order_around_a_failure()
    {
        using var app = new TestApp();
        List<int> done = [];
        using (var worker = new ThreadWorker())
        {
            worker.Post(() =>
            {
                ExecuteOnMainThread(() => done.Add(1));
                ExecuteOnMainThread(() => throw new InvalidOperationException());
                ExecuteOnMainThread(() => ExecuteOnMainThread(() => done.Add(3)));
                ExecuteOnMainThread(() => done.Add(2));
            });
        }

        app.Step();
        Assert.Empty(done);
        Assert.Same(ThreadDispatcher.Instance, ThreadDispatcher.Instance);
        app.Step();
        // The exception ends this step's run, so the rest waits for the next.
        Assert.Equal([1], done);
        app.Step();
        // The nested call joins the end of the queue, so 3 comes after 2.
        Assert.Equal([1, 2, 3], done);
        Assert.Single(app.Errors);
    }
}
