namespace Mishap.Engine;

public enum Key
{
    /// <summary>The back key.</summary>
    Escape,

    Enter,
    Backspace,
    R,
}

enum InputKind { FingerDown, FingerMove, FingerUp, Wheel, Key, Character, Focus, Pause }

readonly record struct InputEvent(InputKind Kind, int Code = 0, Vector2 Position = default, float Amount = 0, bool On = false);

/// <summary>
/// What the host has seen since the last frame, in order, so that no quick click is lost. Positions are pixels of the
/// <see cref="Screen"/>. Main thread only.
/// </summary>
public sealed class InputQueue
{
    readonly Queue<InputEvent> _events = new();

    public void FingerDown(Vector2 position, int finger = 0) => _events.Enqueue(new(InputKind.FingerDown, finger, position));

    public void FingerMove(Vector2 position, int finger = 0) => _events.Enqueue(new(InputKind.FingerMove, finger, position));

    public void FingerUp(Vector2 position, int finger = 0) => _events.Enqueue(new(InputKind.FingerUp, finger, position));

    /// <param name="notches">Positive away from the player.</param>
    public void Wheel(Vector2 position, float notches) => _events.Enqueue(new(InputKind.Wheel, Position: position, Amount: notches));

    public void Press(Key key) => _events.Enqueue(new(InputKind.Key, (int)key));

    public void Type(char character) => _events.Enqueue(new(InputKind.Character, character));

    public void SetFocus(bool focused) => _events.Enqueue(new(InputKind.Focus, On: focused));

    public void SetPaused(bool paused) => _events.Enqueue(new(InputKind.Pause, On: paused));

    internal bool TryTake(out InputEvent next) => _events.TryDequeue(out next);
}
