using System.Collections.Concurrent;

namespace CorvaneGames.CorvaneAdsManager.API;

/// <summary>Carries work from the network's thread to the main one. The queue waits for as long as no dispatcher is alive.</summary>
public sealed class ThreadDispatcher : Component
{
    public static ThreadDispatcher Instance => InstanceSlot<ThreadDispatcher>.Value ??= Scenes.Find<ThreadDispatcher>() ?? Create();

    static ConcurrentQueue<Action> _executionQueue => App.Current.State<ExecutionQueue>();

    /// <summary>Runs the action at the next drain, or in the present one. Any thread.</summary>
    public static void ExecuteOnMainThread(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        _executionQueue.Enqueue(action);
    }

    // An action that throws ends this frame's drain; the rest follow in the next.
    protected override void OnFrame()
    {
        while (_executionQueue.TryDequeue(out var action)) action();
    }

    static ThreadDispatcher Create()
    {
        var holder = SceneObject.Spawn(nameof(ThreadDispatcher));
        holder.KeepAcrossLoads();
        return holder.Add<ThreadDispatcher>();
    }

    sealed class ExecutionQueue : ConcurrentQueue<Action>;
}
