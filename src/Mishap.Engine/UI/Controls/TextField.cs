namespace Mishap.Engine.UI;

/// <summary>One line of typed text. A touch gives it the focus; Enter, the back key or a touch elsewhere takes it away.</summary>
public sealed class TextField : Control
{
    const string Caret = "|";

    bool _showsCaret;

    public string Text { get; set { field = value; Show(); } } = "";
    public int MaxLength { get; set; } = 256;

    /// <summary>Shows the text.</summary>
    public Label? Label { get; set { field = value; Show(); } }

    /// <summary>On while the field is empty and without the focus.</summary>
    public SceneObject? Placeholder { get; set { field = value; Show(); } }

    /// <summary>Raised by Enter.</summary>
    public Action<string>? Submitted { get; set; }

    public bool HasFocus => EventSystem.FocusedField == this;

    internal void Type(char character)
    {
        if (!char.IsControl(character) && Text.Length < MaxLength) Text += character;
    }

    internal void Press(Key key)
    {
        if (key == Key.Backspace && Text.Length > 0) Text = Text[..^1];
        if (key is Key.Enter or Key.Escape) EventSystem.Current?.Focus(null);
        if (key == Key.Enter) Guard.Run(Submitted, Text);
    }

    protected override void OnLateFrame()
    {
        if (_showsCaret == HasFocus) return;
        _showsCaret = HasFocus;
        Show();
    }

    void Show()
    {
        Label?.HasMarkup = false;
        Label?.Text = _showsCaret ? Text + Caret : Text;
        Placeholder?.Active = Text.Length == 0 && !_showsCaret;
    }
}
