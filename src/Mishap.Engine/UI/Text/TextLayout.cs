using System.Runtime.InteropServices;

namespace Mishap.Engine.UI;

/// <summary>Places the letters of one label at a time. Once its lists have grown, it makes no garbage.</summary>
public sealed class TextLayout(IFontMetrics font)
{
    /// <summary>Ems from one baseline to the next.</summary>
    public const float LineHeight = 1.22f;

    const float ShrinkStep = 0.95f;
    const float SmallestSize = 6;

    /// <summary>After these, a word that is too long for its line breaks sooner than anywhere else.</summary>
    const string BreaksAfter = "/.?&=-_@";

    readonly ColorMarkup _markup = new();
    readonly List<PlacedLetter> _source = [];
    readonly List<PlacedLetter> _placed = [];
    readonly List<Line> _lines = [];
    bool _breaksLongWords;

    /// <summary>The visible ones, in the area's own space.</summary>
    public ReadOnlySpan<PlacedLetter> Letters => CollectionsMarshal.AsSpan(_placed);

    /// <summary>The height of an em after any shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>In ems. The first line counts as one, with its capitals in the middle.</summary>
    float BlockHeight => 1 + (_lines.Count - 1) * LineHeight;

    public void Arrange(Label label, Rect area)
    {
        _source.Clear();
        if (label.HasMarkup) _markup.Read(label.Characters, _source);
        else foreach (char character in label.Characters) _source.Add(new(character, null));

        FontSize = label.FontSize;
        _breaksLongWords = label.BreaksLongWords;
        if (label.ShrinksToFit && label.Wraps) ShrinkByWrapping(area);
        else BreakLines(label.Wraps ? area.Width / FontSize : float.PositiveInfinity);
        if (label.ShrinksToFit && !label.Wraps) ShrinkAsItStands(area);
        Place(label, area);
    }

    // Every size breaks differently, so there is nothing to solve for.
    void ShrinkByWrapping(Rect area)
    {
        while (((!BreakLines(area.Width / FontSize) && !_breaksLongWords) || BlockHeight * FontSize > area.Height) && FontSize > SmallestSize)
        {
            FontSize *= ShrinkStep;
        }
    }

    void ShrinkAsItStands(Rect area)
    {
        float fitting = area.Height / BlockHeight;
        foreach (var line in _lines)
        {
            if (line.Width > 0) fitting = MathF.Min(fitting, area.Width / line.Width);
        }

        FontSize = MathF.Min(FontSize, MathF.Max(SmallestSize, fitting));
    }

    /// <summary>Breaks at line feeds and before the width, in ems. False when a word had to be cut.</summary>
    bool BreakLines(float maxWidth)
    {
        _lines.Clear();
        bool wordsAreWhole = true;
        int start = 0, wordStart = 0;
        float width = 0;
        for (int i = 0; i < _source.Count; i++)
        {
            char character = _source[i].Character;
            width += Advance(i);
            if (char.IsWhiteSpace(character)) wordStart = i + 1;
            if (character != '\n')
            {
                if (width <= maxWidth || wordStart > i || i == start) continue;
                if (wordStart == start) (wordStart, wordsAreWhole) = (CutWord(start, i), false);
            }

            AddLine(start, wordStart);
            (start, i, width) = (wordStart, wordStart - 1, 0);
        }

        AddLine(start, _source.Count);
        return wordsAreWhole;
    }

    /// <summary>Where the rest of a word that starts a line and runs past its end begins, given the first letter that does not fit.</summary>
    int CutWord(int start, int overflow)
    {
        if (!_breaksLongWords) return overflow;
        for (int next = overflow; next > start + 1; next--)
        {
            if (BreaksAfter.Contains(_source[next - 1].Character)) return next;
        }

        return overflow;
    }

    void AddLine(int start, int end)
    {
        while (end > start && char.IsWhiteSpace(_source[end - 1].Character)) end--;
        float width = 0;
        for (int i = start; i < end; i++) width += Advance(i);
        _lines.Add(new(start, end, width));
    }

    void Place(Label label, Rect area)
    {
        float leftShare = label.Alignment switch { TextAlignment.Left => 0, TextAlignment.Right => 1, _ => 0.5f };
        float topShare = label.VerticalAlignment switch { VerticalAlignment.Top => 0, VerticalAlignment.Bottom => 1, _ => 0.5f };
        float baseline = area.Max.Y - (area.Height - BlockHeight * FontSize) * topShare - (1 + font.CapHeight) / 2 * FontSize;
        _placed.Clear();
        foreach (var line in _lines)
        {
            float x = area.Min.X + (area.Width - line.Width * FontSize) * leftShare;
            for (int i = line.Start; i < line.End; i++)
            {
                if (!char.IsWhiteSpace(_source[i].Character)) _placed.Add(_source[i] with { Pen = new(x, baseline) });
                x += Advance(i) * FontSize;
            }

            baseline -= LineHeight * FontSize;
        }
    }

    float Advance(int index) => font.Advance(char.IsWhiteSpace(_source[index].Character) ? ' ' : _source[index].Character);

    readonly record struct Line(int Start, int End, float Width);
}
