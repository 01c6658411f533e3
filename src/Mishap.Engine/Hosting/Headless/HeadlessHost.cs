namespace Mishap.Engine.Headless;

/// <summary>A host without a window, stepped by hand. The same seed and input give the same run.</summary>
public sealed class HeadlessHost
{
    public const int FramesPerSecond = 60;

    // Rounded up, so that sixty frames are never short of a second.
    public static readonly TimeSpan FrameTime = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / FramesPerSecond + 1);

    /// <summary>Pass an earlier host's store and clock to restart on the same machine.</summary>
    public HeadlessHost(int seed = 1, IPreferenceStore? store = null, ManualClock? clock = null)
    {
        Clock = clock ?? new ManualClock();
        Worker = new SteppedWorker(Clock);
        Host = new Host
        {
            Clock = Clock,
            Random = new Random(seed),
            Input = new InputQueue(),
            Store = store ?? new MemoryPreferenceStore(),
            Worker = Worker,
            Device = Device,
        };
    }

    public Host Host { get; }
    public ManualClock Clock { get; }
    public SteppedWorker Worker { get; }
    public RecordingDevice Device { get; } = new();
    public InputQueue Input => Host.Input;

    /// <summary>Lets one frame's time pass, then runs the worker and the frame.</summary>
    public void Step(App app)
    {
        app.Enter();
        Clock.Advance(FrameTime);
        Worker.RunDueJobs();
        app.Step();
    }
}
