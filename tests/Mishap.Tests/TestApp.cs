/*
 * Builds an app on a headless host and gathers the log entries written from then on. Tests move it
 * forward with Step or Run, and read what was logged through Messages and Errors, which filter
 * Entries anew at each read.
 */
using Mishap.Engine.Headless;

namespace Mishap.Tests;

/// <summary>A bare headless app, for testing what lies beneath the game's screens.</summary>
public sealed class TestApp : IDisposable
{
    public TestApp(ResourceRegistry? registry = null, IPreferenceStore? store = null, bool development = false, string? dataFolder = null)
    {
        Headless = new HeadlessHost(store: store);
        App = new App(Headless.Host with { IsDevelopmentBuild = development, DataFolder = dataFolder }, registry ?? new ResourceRegistry());
        // Subscribed last, so what is logged while the host and the app are being built is not
        // among the entries.
        Log.Written += Entries.Add;
    }

    public HeadlessHost Headless { get; }
    public App App { get; }
    public InputQueue Input => Headless.Input;
    public List<LogEntry> Entries { get; } = [];
    public IEnumerable<string> Messages => Entries.Select(entry => entry.Message);
    public IEnumerable<string> Errors => Entries.Where(entry => entry.Level >= LogLevel.Error).Select(entry => entry.Message);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Headless.Step(App);
    }

    /// <summary>
    /// Rounds to the nearest whole frame, so half a frame or less runs none.
    /// </summary>
    public void Run(float realSeconds) => Step((int)MathF.Round(realSeconds * HeadlessHost.FramesPerSecond));

    public void Dispose() => App.Dispose();
}
