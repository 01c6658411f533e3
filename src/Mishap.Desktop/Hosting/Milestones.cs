using System.Diagnostics;
using Halvix.ScenesManager;

namespace Mishap.Desktop.Hosting;

/// <summary>Logs the first frame, each screen that comes to rest on top, and pauses: the story around whatever went wrong.</summary>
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

        if (Manager.TopController() is not { } top || top == _screen || Manager.Object.ShieldActive) return;
        _screen = top;
        Log.Info($"Screen: {top.SceneName()}");
    }
}
