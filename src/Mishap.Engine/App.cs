using System.Collections.Concurrent;
using Mishap.Engine.Physics;
using Mishap.Engine.Particles;
using Mishap.Engine.Animation;

namespace Mishap.Engine;

/// <summary>One launch of the game. It owns all run-time state, so a new one over the same store is a restart.</summary>
public sealed class App : IDisposable
{
    // Per thread, so that tests and tools can play several launches side by side.
    [ThreadStatic]
    static App? s_current;

    readonly ConcurrentDictionary<Type, object> _states = new();
    readonly Dictionary<Type, object> _services = [];
    readonly ConcurrentQueue<Action> _posted = new();
    readonly int _mainThreadId = Environment.CurrentManagedThreadId;
    bool _disposed;

    /// <summary>Makes the new app the current one on this thread, which becomes its main thread.</summary>
    public App(Host host, ResourceRegistry registry)
    {
        Host = host;
        Registry = registry;
        Clock = new FrameClock(host.Clock);
        Enter();
    }

    public static App Current => s_current ?? throw new InvalidOperationException("No app is running on this thread.");

    internal static App? CurrentOrNull => s_current;

    public Host Host { get; }
    public ResourceRegistry Registry { get; }
    public bool IsPaused { get; private set; }
    public bool HasFocus { get; private set; } = true;
    public bool IsMainThread => Environment.CurrentManagedThreadId == _mainThreadId;

    /// <summary>Why the preferences could not be stored as the app quit; none when they were.</summary>
    public string? LastSaveFailure { get; private set; }

    /// <summary>Frames a second that the game asks its host for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Raised once, when the first scene has woken and before its first frame.</summary>
    public event Action? FirstSceneLoaded;

    internal FrameClock Clock { get; }
    internal HookRunner Hooks { get; } = new();
    internal SceneLoader Loader { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal LiveList<Animator> Animators { get; } = new();
    internal InputReader Input { get; } = new();
    internal PhysicsWorld Physics { get; } = new();

    /// <summary>Makes this app the current one on the calling thread.</summary>
    public void Enter() => s_current = this;

    /// <summary>
    /// This launch's one <typeparamref name="T"/>, made at first use and disposed at the end: the home of whatever
    /// looks like static state from outside. Any thread.
    /// </summary>
    public T State<T>() where T : class, new() => (T)_states.GetOrAdd(typeof(T), static _ => new T());

    /// <summary>Hands in something from outside, such as a service. Call it before <see cref="Start"/>.</summary>
    public void Provide<T>(T service) where T : class => _services[typeof(T)] = service;

    public T Require<T>() where T : class =>
        (T?)_services.GetValueOrDefault(typeof(T)) ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided.");

    /// <summary>Runs the action on the main thread at the start of the next frame. Any thread.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    public void Start(string firstScene)
    {
        Enter();
        Scenes.Load(firstScene);
        Loader.ApplyPendingLoads();
        Guard.Run(FirstSceneLoaded);
    }

    /// <summary>Plays one frame, as long as the host's clock has moved since the last one.</summary>
    public void Step()
    {
        Enter();
        if (IsPaused)
        {
            Input.Read();
            return;
        }

        Clock.BeginFrame();
        Loader.ApplyPendingLoads();
        Hooks.RunFirstFrames();
        for (int waiting = _posted.Count; waiting > 0 && _posted.TryDequeue(out var action); waiting--) Guard.Run(action);
        while (Clock.TakePhysicsStep())
        {
            Hooks.Run(Hook.PhysicsStep);
            Physics.Step(Clock);
        }

        Physics.Show(Time.StepBlend);
        Input.Read();
        Hooks.Run(Hook.Frame);
        Routines.Run();
        Tweens.Run();
        foreach (var animator in Animators) Guard.Run(static playing => playing.Advance(), animator);
        Hooks.Run(Hook.LateFrame);
        ParticleEffect.AdvanceAll();
        Routines.RunEndOfFrame();
        Loader.RemoveDestroyed();
    }

    /// <summary>Quits: tells every component, destroys everything and saves the preferences.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        Enter();
        Hooks.Run(Hook.Quit);
        Loader.DestroyEverything();
        LastSaveFailure = Preferences.FlushAtQuit();
        foreach (var state in _states.Values) (state as IDisposable)?.Dispose();
        s_current = null;
    }

    internal void SetPaused(bool paused)
    {
        if (paused == IsPaused) return;
        IsPaused = paused;
        Hooks.Run(Hook.Pause);
        if (paused) Preferences.Flush();
    }

    internal void SetFocus(bool focused)
    {
        if (focused == HasFocus) return;
        HasFocus = focused;
        Hooks.Run(Hook.Focus);
        if (!focused) Preferences.Flush();
    }
}
