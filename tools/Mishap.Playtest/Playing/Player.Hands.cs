namespace Mishap.Playtest;

// The finger and the keys. Points are pixels of the screen, and each step lasts at least a frame.
public sealed partial class Player
{
    const int FramesPerTap = 3;

    /// <summary>Where the finger is, or last was.</summary>
    public Vector2 Finger { get; private set; }

    public bool IsTouching { get; private set; }

    public Player Touch(Vector2 point)
    {
        IsTouching = true;
        Host.Input.FingerDown(Finger = point);
        return Step();
    }

    /// <summary>Moves the finger in a straight line, at an even speed.</summary>
    public Player MoveTo(Vector2 point, float seconds)
    {
        for (int left = Math.Max(1, Frames(seconds)); left > 0; left--)
        {
            Host.Input.FingerMove(Finger += (point - Finger) / left);
            Step();
        }

        return this;
    }

    public Player Lift()
    {
        IsTouching = false;
        Host.Input.FingerUp(Finger);
        return Step();
    }

    public Player Tap(Vector2 point) => Touch(point).Step(FramesPerTap - 2).Lift();

    public Player Drag(Vector2 from, Vector2 to, float seconds = 0.5f) => Touch(from).MoveTo(to, seconds).Lift();

    public Player Press(Key key)
    {
        Host.Input.Press(key);
        return Step();
    }

    public Player PressBack() => Press(Key.Escape);

    public Player Type(string text)
    {
        foreach (char character in text) Host.Input.Type(character);
        return Step();
    }

    /// <summary>Minimises the window for that many seconds.</summary>
    public Player LeaveFor(float seconds)
    {
        IsTouching = false;
        Host.Input.SetPaused(true);
        Step().Wait(seconds);
        Host.Input.SetPaused(false);
        return Step();
    }
}
