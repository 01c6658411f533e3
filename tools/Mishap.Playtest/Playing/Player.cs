using Halvix.ScenesManager;
using Mishap.Content;
using Mishap.Engine.Headless;
using Mishap.Services;

namespace Mishap.Playtest;

/// <summary>
/// Plays the whole real game without a window. It may look at anything, but acts by finger and keys alone.
/// Every step returns the player, so that a script reads as a story.
/// </summary>
public sealed partial class Player : IDisposable
{
    /// <summary>Real seconds that a player waits for something before giving up.</summary>
    public const float Patience = 30;

    Player(Setup setup)
    {
        Setup = setup;
        Start();
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public Setup Setup { get; }
    public HeadlessHost Host { get; private set; } = null!;
    public App App { get; private set; } = null!;
    public LocalServices Services { get; private set; } = null!;

    /// <summary>What the services were told, over all launches.</summary>
    public MemoryEventSink Events { get; } = new();

    /// <summary>The log, over all launches.</summary>
    public List<LogEntry> LogEntries { get; } = [];

    public IEnumerable<string> Messages => LogEntries.Select(entry => entry.Message);

    public IEnumerable<string> Errors =>
        LogEntries.Where(entry => entry.Level >= LogLevel.Error).Select(entry => $"{entry.Message}\n{entry.StackTrace}".TrimEnd());

    /// <summary>The name of the screen on top.</summary>
    public string? TopScreen => Manager.TopController()?.SceneName();

    /// <summary>No screen is on its way in or out.</summary>
    public bool IsSettled => !Manager.Object.ShieldActive;

    public static Player Launch(Setup? setup = null) => new(setup ?? new Setup());

    /// <summary>Quits, and launches again on the same machine.</summary>
    public Player Restart()
    {
        App.Dispose();
        Start();
        return this;
    }

    /// <summary>Ends the game without warning, so that what it has not saved by now is lost, and launches again.</summary>
    public Player Crash()
    {
        var saved = Setup.Store.Load();
        App.Dispose();
        Setup.Store.Save(saved);
        Start();
        return this;
    }

    public Player Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Host.Step(App);
            Stepped?.Invoke();
        }

        return this;
    }

    /// <summary>Lets that many real seconds pass.</summary>
    public Player Wait(float seconds) => Step(Frames(seconds));

    /// <summary>Waits until the condition holds, and says whether it did in time.</summary>
    public bool TryWaitUntil(Func<bool> condition, float seconds = Patience)
    {
        App.Enter();
        for (int left = Frames(seconds); !condition(); left--)
        {
            if (left == 0) return false;
            Step();
        }

        return true;
    }

    /// <param name="what">Completes "waited for ...".</param>
    public Player WaitUntil(string what, Func<bool> condition, float seconds = Patience) => TryWaitUntil(condition, seconds)
        ? this
        : throw new PlaytestException($"Waited {seconds} s for {what}, with \"{TopScreen}\" on top. {Errors.FirstOrDefault()}".TrimEnd());

    /// <summary>Waits until that screen is on top and takes touches.</summary>
    public Player WaitForScreen(string name, float seconds = Patience) =>
        WaitUntil($"the screen \"{name}\"", () => TopScreen == name && IsSettled, seconds);

    /// <summary>Moves the wall clock, as the player's absence or meddling would. No frame time passes.</summary>
    public Player MoveClock(TimeSpan by)
    {
        Host.Clock.Date += by;
        return this;
    }

    public void Dispose() => App.Dispose();

    static int Frames(float seconds) => (int)MathF.Round(seconds * HeadlessHost.FramesPerSecond);

    void Start()
    {
        var content = GameContent.CreateRegistry();
        Setup.Content?.Invoke(content);
        Host = new HeadlessHost(Setup.Seed, Setup.Store, Setup.Clock);
        App = new App(Host.Host with { IsDevelopmentBuild = Setup.IsDevelopmentBuild }, content);
        Log.Written += LogEntries.Add;
        Services = new LocalServices(Host.Worker, Host.Clock, Setup.Settings, Events);
        Setup.Services?.Invoke(Services);
        Services.ProvideTo(App);
        App.Start(Setup.FirstScene);
    }
}
