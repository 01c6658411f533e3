using System.Collections.Frozen;

namespace Mishap.Engine.Rendering;

/// <summary>Letters made of straight strokes, for the signs and labels on props.</summary>
static class StrokeFont
{
    /// <summary>Of a letter whose height is 1.</summary>
    public const float Width = Columns * ColumnWidth;

    const int Columns = 4;
    const int Rows = 6;
    const float ColumnWidth = 0.14f;

    // A word is a line through points of two digits each: the column from the left, then the row from the bottom.
    static readonly FrozenDictionary<char, string> Glyphs = new Dictionary<char, string>
    {
        ['A'] = "002640 1232", ['B'] = "00063645443342413000 0333", ['C'] = "4536160501103041", ['D'] = "00062644422000",
        ['E'] = "46060040 0333", ['F'] = "460600 0333", ['G'] = "45361605011030414323", ['H'] = "0006 4046 0343",
        ['I'] = "2026 1030 1636", ['J'] = "4641301001", ['K'] = "0006 461340", ['L'] = "060040", ['M'] = "0006224640",
        ['N'] = "00064046", ['O'] = "100105163645413010", ['P'] = "00063645433202", ['Q'] = "100105163645413010 2240",
        ['R'] = "00063645443303 2340", ['S'] = "453616050413334241301001", ['T'] = "0646 2620", ['U'] = "060110304146",
        ['V'] = "062046", ['W'] = "0610243046", ['X'] = "0046 0640", ['Y'] = "062346 2320", ['Z'] = "06460040",
        ['0'] = "100105163645413010", ['1'] = "152620 1030", ['2'] = "05163645440040", ['3'] = "0516364544334241301001 2333",
        ['4'] = "30360242", ['5'] = "460604344341301001", ['6'] = "36160501103041423303", ['7'] = "064610",
        ['8'] = "13040516364544331302011030414233", ['9'] = "10304145361605041343", ['!'] = "2622 2020",
        ['?'] = "05163645442322 2020", ['.'] = "2020", ['-'] = "1333", ['+'] = "0343 2125", [':'] = "2121 2525",
        ['<'] = "450341", ['>'] = "054301", ['/'] = "0046", ['='] = "0242 0444", ['\''] = "2625",
    }.ToFrozenDictionary();

    /// <summary>The strokes of a letter of height 1, centred on the origin. None for a space or an unknown mark.</summary>
    public static IEnumerable<(Vector2 From, Vector2 To)> Strokes(char letter) =>
        from line in Glyphs.GetValueOrDefault(char.ToUpperInvariant(letter), "").Split(' ', StringSplitOptions.RemoveEmptyEntries)
        from start in Enumerable.Range(0, line.Length / 2 - 1)
        select (Point(line, start), Point(line, start + 1));

    static Vector2 Point(string line, int index) =>
        new((line[index * 2] - '0' - Columns / 2) * ColumnWidth, (float)(line[index * 2 + 1] - '0') / Rows - 0.5f);
}
