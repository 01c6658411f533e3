/*
 * Checks line breaking, alignment, shrinking and colour tags of the text layout against widths
 * that can be worked out by hand. Each test passes a label and a box to Arrange, which lays the
 * text out at size 10, and then reads the placed letters back from the shared _layout. At that
 * size a box 50 wide holds five letters.
 */
using Mishap.Engine.UI;

namespace Mishap.Tests;

/// <summary>With a font in which every letter is a square of ten pixels.</summary>
public sealed class TextLayoutTests
{
    readonly TextLayout _layout = new(new SquareFont());

    /// <summary>
    /// Rebuilds the lines by grouping letters with the same pen height, joined by a bar. Spaces are
    /// missing from the result because the layout places no letter for them.
    /// </summary>
    string Lines => string.Join('|', _layout.Letters.ToArray()
        .GroupBy(letter => letter.Pen.Y)
        .Select(line => string.Concat(line.Select(letter => letter.Character))));

    /// <summary>
    /// "ab cd" is exactly 50 wide, so "ef" wraps. Spaces that overhang a line's end do not count,
    /// and a tag that cannot be read is laid out as ordinary text.
    /// </summary>
    [Theory]
    [InlineData("ab cd ef", "abcd|ef")]
    [InlineData("abcde   fg", "abcde|fg")]
    [InlineData("a bcdefghijklm", "a|bcdef|ghijk|lm")]
    [InlineData("a\nb c\n", "a|bc")]
    [InlineData("<color=#FF0000>ab</color> cd", "abcd")]
    [InlineData("<color=#F>", "<colo|r=#F>")]
    public void Lines_break_between_words_and_inside_one_only_when_it_is_too_long(string text, string lines)
    {
        Arrange(new Label { Text = text, Wraps = true }, 50, 100);
        Assert.Equal(lines, Lines);
    }

    /// <summary>
    /// "ab" is 20 wide in a box of 100, so its left edge is at 0, 40 or 80; counting the trailing
    /// space would give 35 and 70 for the last two. Y grows upwards, hence 90 for the top.
    /// </summary>
    [Theory]
    [InlineData(TextAlignment.Left, VerticalAlignment.Top, 0, 90)]
    [InlineData(TextAlignment.Centre, VerticalAlignment.Middle, 40, 45)]
    [InlineData(TextAlignment.Right, VerticalAlignment.Bottom, 80, 0)]
    public void Text_is_aligned_without_its_trailing_space(TextAlignment across, VerticalAlignment down, float x, float y)
    {
        Arrange(new Label { Text = "ab ", Alignment = across, VerticalAlignment = down }, 100, 100);
        Assert.Equal(new Vector2(x, y), _layout.Letters[0].Pen);
    }

    /// <summary>
    /// Unwrapped, "abc de" has six advances, and 50 / 6 is 8.3. Words of five letters would fit the
    /// width at size 10, so in the last case it is three lines in a height of 25 that force the
    /// size down.
    /// </summary>
    [Theory]
    [InlineData("ab", false, 10, "ab")]
    [InlineData("abc de", false, 8.3f, "abcde")]
    [InlineData("abcdef g", true, 8, "abcdef|g")]
    [InlineData("abcde fghij klmno", true, 7.1f, "abcde|fghij|klmno")]
    public void Text_shrinks_no_more_than_it_must_to_fit_with_whole_words(string text, bool wraps, float size, string lines)
    {
        Arrange(new Label { Text = text, Wraps = wraps, ShrinksToFit = true }, 50, 25);
        Assert.Equal(size, _layout.FontSize, 0.3f);
        Assert.Equal(lines, Lines);
    }

    /// <summary>
    /// With long words allowed to break, width alone no longer shrinks the text: ten letters stay
    /// at size 10 on two lines. A height of 15 is too low for those, and at 6.6 seven letters fit
    /// on a line.
    /// </summary>
    [Theory]
    [InlineData("go to ab/cdefg", 100, 10, "goto|ab/|cdefg")]
    [InlineData("abcdefghij", 100, 10, "abcde|fghij")]
    [InlineData("abcdefghij", 15, 6.6f, "abcdefg|hij")]
    public void A_word_too_long_for_a_line_can_break_after_its_punctuation_and_shrink_the_text_only_for_the_height(
        string text, float height, float size, string lines)
    {
        Arrange(new Label { Text = text, Wraps = true, ShrinksToFit = true, BreaksLongWords = true }, 50, height);
        Assert.Equal(size, _layout.FontSize, 0.3f);
        Assert.Equal(lines, Lines);
    }

    [Fact]
    public void Colour_tags_nest_make_no_garbage_and_can_be_switched_off()
    {
        var label = new Label { Text = "a<color=red>b<color=#0000FF>c</color>d</color>e", Wraps = true, ShrinksToFit = true };
        Arrange(label, 30, 100);
        // The first layout may allocate its buffers; the second, of the same text, must allocate
        // nothing. The count is per thread, so tests running in parallel do not disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Arrange(label, 30, 100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        Color? red = Color.Rgb(0xFF0000), blue = Color.Rgb(0x0000FF);
        // A closing tag returns to the colour of the tag around it, and null marks a letter
        // outside any tag.
        Assert.Equal([null, red, blue, red, null], _layout.Letters.ToArray().Select(letter => letter.Color));

        label.HasMarkup = false;
        Arrange(label, 1000, 100);
        Assert.Equal(label.Text, Lines);
    }

    void Arrange(Label label, float width, float height)
    {
        label.FontSize = 10;
        _layout.Arrange(label, new Rect(Vector2.Zero, new(width, height)));
    }

    /// <summary>
    /// Measures are fractions of the font size, so 1 means ten pixels at size 10.
    /// </summary>
    sealed class SquareFont : IFontMetrics
    {
        public float CapHeight => 1;

        public float Advance(char letter) => 1;
    }
}
