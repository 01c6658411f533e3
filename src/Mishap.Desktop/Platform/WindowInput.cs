namespace Mishap.Desktop.Platform;

/// <summary>Tells the game what the window has seen: the left button is the finger, and minimising is a pause.</summary>
sealed class WindowInput(GameWindow window, InputQueue queue) : IDisposable
{
    readonly ButtonEvents _buttons = new();
    bool _down;
    bool _focused = true;
    bool _minimised;

    /// <summary>Call it once a frame, before the app's step.</summary>
    public void Read()
    {
        ReadWindowState();
        ReadMouse();
        ReadKeyboard();
    }

    public void Dispose() => _buttons.Dispose();

    static Key? Translate(KeyboardKey key) => key switch
    {
        KeyboardKey.Escape => Key.Escape,
        KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
        KeyboardKey.Backspace => Key.Backspace,
        KeyboardKey.R => Key.R,
        _ => null,
    };

    void ReadWindowState()
    {
        if (_focused != Raylib.IsWindowFocused()) queue.SetFocus(_focused = !_focused);
        if (_minimised != Raylib.IsWindowMinimized()) queue.SetPaused(_minimised = !_minimised);
    }

    void ReadMouse()
    {
        _buttons.Poll();
        while (_buttons.TryTake(out var button))
        {
            var point = ToScreen(button.Position);
            if (_down) queue.FingerUp(point);

            // The bars beside the picture are no part of the screen, though a drag may wander over them.
            _down = button.Down && point == Vector2.Clamp(point, Vector2.Zero, Screen.Size);
            if (_down) queue.FingerDown(point);
        }

        var pointer = ToScreen(Raylib.GetMousePosition());
        if (_down) queue.FingerMove(pointer);
        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches) queue.Wheel(pointer, notches);
    }

    // From the queues, since polling misses a key that goes down and up within one frame. Text comes first, so that an
    // Enter in the same frame submits it.
    void ReadKeyboard()
    {
        for (int code; (code = Raylib.GetCharPressed()) != 0;)
        {
            if (code <= char.MaxValue) queue.Type((char)code);
        }

        for (int code; (code = Raylib.GetKeyPressed()) != 0;)
        {
            if (Translate((KeyboardKey)code) is { } key) queue.Press(key);
        }

        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) queue.Press(Key.Backspace);
    }

    Vector2 ToScreen(Vector2 fromTopLeft) => window.View.ToScreen(new(fromTopLeft.X, Raylib.GetRenderHeight() - fromTopLeft.Y));
}
