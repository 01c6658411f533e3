using System.Diagnostics;
using Halvix.ScenesManager;
using Halvix.Utils;
using Mishap.Services;

namespace Mishap.Desktop.Hosting;

/// <summary>
/// Logs the story around any fault: the first frame, pauses, the back key, each screen that settles on top, and the
/// developer's tools as they come and go.
/// </summary>
sealed class Milestones
{
    // Not the process's start time, which includes whatever a script did before it became the game.
    readonly Stopwatch _sinceLaunch = Stopwatch.StartNew();
    bool _started;
    bool _paused;
    bool _inspecting;
    bool _debugging;
    Controller? _screen;

    public void NoteFrame(App app)
    {
        if (!_started) Log.Info($"First frame after {_sinceLaunch.ElapsedMilliseconds} ms");
        _started = true;

        if (_paused != app.IsPaused) Log.Info(app.IsPaused ? "Paused" : "Resumed");
        _paused = app.IsPaused;
        if (Input.WasPressed(Key.Escape)) Log.Info("Back key");

        bool inspecting = app.Require<LocalAdNetwork>().IsInspectorOpen;
        if (_inspecting != inspecting) Log.Info(inspecting ? "Ad inspector opened" : "Ad inspector closed");
        _inspecting = inspecting;
        if (_debugging != DebugManager.DebugModeActive) Log.Info(DebugManager.DebugModeActive ? "Debug mode on" : "Debug mode off");
        _debugging = DebugManager.DebugModeActive;

        if (Manager.TopController() is not { } top || top == _screen || Manager.Object.ShieldActive) return;
        _screen = top;
        Log.Info($"Screen: {top.SceneName()}");
    }
}
