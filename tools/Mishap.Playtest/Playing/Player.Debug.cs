namespace Mishap.Playtest;

// The debug panel of a development build.
public sealed partial class Player
{
    /// <summary>The stage's number, which hides the switch.</summary>
    public static readonly Vector2 DebugSpot = new(Screen.Width / 2f, Screen.Height - 100);

    public Player OpenDebugPanel() => Tap(DebugSpot).Tap(DebugSpot).WaitForWidget("CloseDebug");

    /// <summary>Replaces what a text field holds, and leaves it with the focus.</summary>
    public Player Fill(string field, string text)
    {
        for (int left = Tap(field).Read(field).Length; left > 0; left--) Host.Input.Press(Key.Backspace);
        return Type(text);
    }
}
