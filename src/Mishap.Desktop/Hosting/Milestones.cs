using System.Diagnostics;
using Halvix.ScenesManager;

namespace Mishap.Desktop.Hosting;

/// <summary>Logs the story around any fault: the first frame, pauses, the back key and each screen that settles on top.</summary>
sealed class Milestones(App app)
{
    bool _started;
    bool _paused;
    Controller? _screen;

    public void NoteFrame()
    {
        if (!_started)
        {
            using var process = Process.GetCurrentProcess();
            Log.Info($"First frame after {(DateTime.Now - process.StartTime).TotalMilliseconds:F0} ms");
            _started = true;
        }

        if (_paused != app.IsPaused) Log.Info(app.IsPaused ? "Paused" : "Resumed");
        _paused = app.IsPaused;
        if (Input.WasPressed(Key.Escape)) Log.Info("Back key");

        if (Manager.TopController() is not { } top || top == _screen || Manager.Object.ShieldActive) return;
        _screen = top;
        Log.Info($"Screen: {top.SceneName()}");
    }
}
