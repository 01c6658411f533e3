using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Mishap.Desktop.Platform;

/// <summary>The process's one window and its graphics context, which belong to the thread that opens it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Mishap";

    /// <summary>Leaves room for a title bar and a task bar.</summary>
    const float ShareOfMonitor = 0.88f;

    static readonly Vector2 Shape = new(9, 16);

    // The windowing library's codes for: no OpenGL library, and a driver that is too old.
    static readonly string[] FatalMessages = ["GLFW: Failed to initialize", "GLFW: Error: 65542", "GLFW: Error: 65543"];

    /// <summary>Without a usable display, says so and ends the process.</summary>
    /// <param name="size">None fits the monitor.</param>
    /// <param name="visible">A window that is only there to be photographed stays hidden, and never waits for the monitor.</param>
    public GameWindow(WindowSize? size = null, bool visible = true)
    {
        KeepFreedMemory();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnOpeningMessage);
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow;
        Raylib.SetConfigFlags(visible ? flags | ConfigFlags.VSyncHint : flags);
        var (width, height) = size ?? WindowSize.Half;
        Raylib.InitWindow(width, height, Title);
        Raylib.SetTraceLogCallback(&OnMessage);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WindowSize.ShortestSide, WindowSize.ShortestSide);
        if (size is null) FitMonitor();
        if (visible) Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.PollInputEvents();
    }

    public Letterbox View => Letterbox.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public bool IsClosing => Raylib.WindowShouldClose();

    /// <summary>The most frames a second that <see cref="Present"/> lets through; 0 for no limit.</summary>
    public int FrameRateLimit
    {
        get;
        set
        {
            if (value != field) Raylib.SetTargetFPS(field = value);
        }
    }

    /// <summary>Shows what has been drawn, waits for the next frame's turn and collects input.</summary>
    public void Present()
    {
        Raylib.EndDrawing();
        Raylib.BeginDrawing();
    }

    public void Dispose() => Raylib.CloseWindow();

    static void FitMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var fitting = room * ShareOfMonitor / Shape;

        // A whole multiple of the shape, so that not a pixel of bars shows.
        var size = Shape * MathF.Floor(MathF.Min(fitting.X, fitting.Y));
        if (size.X < WindowSize.ShortestSide) return;
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    // The software renderer frees megabytes every frame. If glibc hands them back to the system, the next frame spends
    // up to 20 ms faulting them in again.
    static void KeepFreedMemory()
    {
        const int TrimThreshold = -1, KeptBytes = 256 << 20;
        if (NativeLibrary.TryLoad("libc.so.6", out nint libc) && NativeLibrary.TryGetExport(libc, "mallopt", out nint mallopt))
        {
            ((delegate* unmanaged<int, int, int>)mallopt)(TrimThreshold, KeptBytes);
        }
    }

    // InitWindow carries on after a failure and crashes, so its log is the only place to stop it.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnOpeningMessage(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (!FatalMessages.Any(fatal => message.StartsWith(fatal, StringComparison.Ordinal))) return;
        Environment.Exit(ExitCode.Refuse("cannot open a window: it needs a display with OpenGL 3.3 (without one, try xvfb-run)."));
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnMessage(int level, sbyte* format, sbyte* arguments) => Log.Warning(Logging.GetLogMessage((nint)format, (nint)arguments));
}
