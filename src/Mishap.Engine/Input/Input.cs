namespace Mishap.Engine;

/// <summary>A finger on the screen, from its touch to its lift.</summary>
public sealed class Finger
{
    internal Finger(int id, Vector2 position) => (Id, StartPosition, Position) = (id, position, position);

    public int Id { get; }

    /// <summary>In pixels of the <see cref="Screen"/>, like <see cref="Position"/>.</summary>
    public Vector2 StartPosition { get; }

    public Vector2 Position { get; internal set; }

    /// <summary>It came down on an element of the interface that takes touches.</summary>
    public bool IsOverUi { get; internal set; }
}

/// <summary>The player's fingers and keys, as the game sees them.</summary>
public static class Input
{
    static InputReader Reader => App.Current.Input;

    /// <summary>Always followed by a <see cref="FingerUpdate"/> before the next physics step.</summary>
    public static event Action<Finger>? FingerDown
    {
        add => Reader.FingerDown += value;
        remove => Reader.FingerDown -= value;
    }

    /// <summary>Raised in every frame for each finger that is down.</summary>
    public static event Action<Finger>? FingerUpdate
    {
        add => Reader.FingerUpdate += value;
        remove => Reader.FingerUpdate -= value;
    }

    public static event Action<Finger>? FingerUp
    {
        add => Reader.FingerUp += value;
        remove => Reader.FingerUp -= value;
    }

    /// <summary>The key went down in this frame, and no <see cref="ModalLayer"/> took it.</summary>
    public static bool WasPressed(Key key) => Reader.WasPressed(key);
}
