using System.Runtime.InteropServices;

namespace Mishap.Desktop.Platform;

/// <summary>
/// The left button's presses and releases, in order. Polling misses a click that starts and ends within one frame, so
/// under X11 they are noted as they arrive; other systems are polled.
/// </summary>
sealed unsafe class ButtonEvents : IDisposable
{
    const int ButtonPress = 4, ButtonRelease = 5, LeftButton = 1;

    readonly Queue<(bool Down, Vector2 Position)> _pending = new();
    readonly nint _display = OperatingSystem.IsLinux() ? glXGetCurrentDisplay() : 0;

    // A field, so that it lives for as long as Xlib may call it.
    readonly Decoder _listener;
    readonly nint _original;

    public ButtonEvents()
    {
        _listener = OnButton;
        if (_display != 0) _original = Install(Marshal.GetFunctionPointerForDelegate(_listener));
    }

    delegate int Decoder(nint display, XButtonEvent* decoded, nint wire);

    /// <summary>Call it once a frame, before <see cref="TryTake"/>.</summary>
    public void Poll()
    {
        if (_display != 0) return;
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) _pending.Enqueue((true, Raylib.GetMousePosition()));
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) _pending.Enqueue((false, Raylib.GetMousePosition()));
    }

    /// <summary>The position is in the window's pixels, from the top left.</summary>
    public bool TryTake(out (bool Down, Vector2 Position) next) => _pending.TryDequeue(out next);

    public void Dispose()
    {
        if (_display != 0) Install(_original);
    }

    [DllImport("libGL.so.1")]
    static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    static extern nint XESetWireToEvent(nint display, int type, nint decoder);

    /// <summary>Returns the decoder that it replaces. Xlib uses the same one for both events.</summary>
    nint Install(nint decoder)
    {
        XESetWireToEvent(_display, ButtonRelease, decoder);
        return XESetWireToEvent(_display, ButtonPress, decoder);
    }

    int OnButton(nint display, XButtonEvent* decoded, nint wire)
    {
        int accepted = ((delegate* unmanaged<nint, XButtonEvent*, nint, int>)_original)(display, decoded, wire);
        if (accepted != 0 && decoded->Button == LeftButton) _pending.Enqueue((decoded->Type == ButtonPress, new(decoded->X, decoded->Y)));
        return accepted;
    }

    [StructLayout(LayoutKind.Explicit)]
    struct XButtonEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public int Button;
    }
}
