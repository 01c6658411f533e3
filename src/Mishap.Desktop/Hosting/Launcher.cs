/*
 * Claims the data folder, builds window, log, worker and app on it, then loops over input, step,
 * draw and present until the window closes or a quit signal comes. An exception from the loop is
 * logged rather than thrown on, so the app is still disposed and the exit code still tells how the
 * play ended.
 */
using Mishap.Content;
using Mishap.Content.Sounds;
using Mishap.Desktop.Platform;
using Mishap.Desktop.Rendering;
using Mishap.Engine.Audio;
using Mishap.Services;

namespace Mishap.Desktop.Hosting;

/// <summary>Puts the game together with the real machine, and runs it until the player leaves.</summary>
static class Launcher
{
    const string FirstScene = "Main";

    /// <summary>Enough to notice being restored or closed.</summary>
    const int PausedFrameRate = 10;

    /// <returns>The process's exit code.</returns>
    public static int Play(string dataPath, WindowSize? size, bool development)
    {
        var milestones = new Milestones();
        using var signals = new QuitSignals();
        // Claimed before the window, so a refusal opens none. Locals are disposed in reverse
        // order, so the lock outlasts app, worker and log.
        using var folder = DataFolder.Claim(dataPath, out string refusal);
        if (folder is null) return ExitCode.Refuse(refusal);

        var artwork = new Artwork();
        using var window = new GameWindow(size);
        using var log = PlayerLog.Create(folder.Path);
        using var worker = new ThreadWorker();
        using var app = new App(CreateHost(folder, worker, development), GameContent.CreateRegistry());
        Log.Written += log.Write;
        // Only now, since the log file hears nothing before the line above subscribes it.
        if (folder.Repair is { } repair) Log.Warning(repair);
        LocalServices.InFolder(folder.Path, worker, app.Host.Clock).ProvideTo(app);
        bool crashed = false;
        try
        {
            Run(app, window, artwork, signals, milestones);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            crashed = true;
        }

        // Disposed by hand because the failure of the last save is read next; the using then
        // disposes it a second time.
        app.Dispose();
        int saved = app.LastSaveFailure is { } reason ? ExitCode.Unsaved(reason) : ExitCode.Done;
        // A crash outranks a failed save, though the player has been told of both by then.
        return crashed ? ExitCode.Crashed : saved;
    }

    static void Run(App app, GameWindow window, Artwork artwork, QuitSignals signals, Milestones milestones)
    {
        using var input = new WindowInput(window, app.Host.Input);
        using var speaker = new Speaker(AudioMixer.Current, () => Sfx.All);
        app.Start(FirstScene);

        using var renderer = new FrameRenderer(window, artwork);
        while (!window.IsClosing && !signals.Received)
        {
            input.Read();
            app.Step();
            // A paused game draws nothing new, but still steps and presents, at 10 frames a
            // second, so input and closing are noticed within about 100 ms.
            if (!app.IsPaused) renderer.Draw();
            window.FrameRateLimit = app.IsPaused ? PausedFrameRate : app.TargetFrameRate;
            window.Present();
            milestones.NoteFrame(app);
        }
    }

    static Host CreateHost(DataFolder folder, IWorker worker, bool development) => new()
    {
        Clock = TimeProvider.System,
        Random = new Random(),
        Input = new InputQueue(),
        Store = new FilePreferenceStore(folder.Path, new DiskFiles()),
        Worker = worker,
        Device = new DesktopDevice(),
        DataFolder = folder.Path,
        IsDevelopmentBuild = development,
    };
}
