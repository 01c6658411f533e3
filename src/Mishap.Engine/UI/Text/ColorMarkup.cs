using System.Globalization;

namespace Mishap.Engine.UI;

/// <summary>Reads colour tags, which may nest. Whatever is not a well-formed tag is ordinary text.</summary>
sealed class ColorMarkup
{
    const string Opening = "<color=", Closing = "</color>";

    readonly Stack<Color> _open = new();

    /// <summary>Adds the text's characters to the list, without the tags.</summary>
    public void Read(ReadOnlySpan<char> text, List<PlacedLetter> letters)
    {
        _open.Clear();
        while (!text.IsEmpty)
        {
            int taken = TakeTag(text);
            if (taken == 0) letters.Add(new(text[0], _open.TryPeek(out var color) ? color : null));
            text = text[Math.Max(1, taken)..];
        }
    }

    static Color? ParseColor(ReadOnlySpan<char> text) => text switch
    {
        ['#', .. { Length: 6 } digits] when IsHex(digits, out uint rgb) => Color.Rgb(rgb),
        ['#', .. { Length: 8 } digits] when IsHex(digits, out uint rgba) => Color.Rgb(rgba >> 8, (rgba & 255) / 255f),
        "red" => new Color(1, 0, 0),
        "green" => new Color(0, 0.5f, 0),
        "blue" => new Color(0, 0, 1),
        "yellow" => new Color(1, 1, 0),
        "white" => Color.White,
        "black" => Color.Black,
        _ => null,
    };

    static bool IsHex(ReadOnlySpan<char> digits, out uint value) =>
        uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out value);

    /// <summary>Obeys the tag with which the text starts and returns its length; 0 when there is none.</summary>
    int TakeTag(ReadOnlySpan<char> text)
    {
        if (text[0] != '<') return 0;
        if (text.StartsWith(Closing)) return _open.TryPop(out _) ? Closing.Length : 0;
        int end = text.IndexOf('>');
        if (end < 0 || !text.StartsWith(Opening) || ParseColor(text[Opening.Length..end]) is not { } color) return 0;
        _open.Push(color);
        return end + 1;
    }
}
