namespace Mishap.Engine.UI;

public enum TextAlignment { Centre, Left, Right }

public enum VerticalAlignment { Middle, Top, Bottom }

/// <summary>Text in a rectangle. The host, which has the font, lays it out.</summary>
public sealed class Label : Graphic
{
    char[] _buffer = new char[16];
    int _length;
    string? _text = "";

    /// <summary>A line feed breaks the line.</summary>
    public string Text
    {
        get => _text ??= new string(Characters);
        set
        {
            SetText(value);
            _text = value;
        }
    }

    /// <summary>The text, without making a string of it.</summary>
    public ReadOnlySpan<char> Characters => _buffer.AsSpan(0, _length);

    /// <summary>The height of an em, in pixels.</summary>
    public float FontSize { get; set; } = 48;

    public TextAlignment Alignment { get; set; }
    public VerticalAlignment VerticalAlignment { get; set; }

    /// <summary>Lines break between words at the rectangle's width.</summary>
    public bool Wraps { get; set; }

    /// <summary>The font gets as much smaller as the text needs to stay inside the rectangle.</summary>
    public bool ShrinksToFit { get; set; }

    /// <summary>
    /// A word longer than a line, such as an address, is broken across lines, after a slash, a dot or the like where it can
    /// be, rather than the whole text shrunk until it fits. The text still shrinks to stay inside the rectangle's height.
    /// </summary>
    public bool BreaksLongWords { get; set; }

    /// <summary>The colour of a thick edge with a drop shadow.</summary>
    public Color? Outline { get; set; }

    /// <summary><c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;/color&gt;</c> colour what stands between them, and are not shown.</summary>
    public bool HasMarkup { get; set; } = true;

    /// <summary>Copies the characters. It makes no garbage unless the text is the longest yet.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Characters)) return;
        if (text.Length > _buffer.Length) _buffer = new char[2 * text.Length];
        text.CopyTo(_buffer);
        (_length, _text) = (text.Length, null);
    }

    protected internal override void Draw(UiDrawList list)
    {
        if (_length > 0) list.Add(new UiItem { Label = this }, Node.Bounds, Color);
    }
}
