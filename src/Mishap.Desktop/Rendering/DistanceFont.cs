using Mishap.Engine.UI;
using SkiaSharp;

namespace Mishap.Desktop.Rendering;

/// <summary>The game's one typeface as a distance field, wide enough for fat outlines. Measures are in ems.</summary>
sealed unsafe class DistanceFont : IFontMetrics, IDisposable
{
    /// <summary>Pixels of the field between its lowest and its highest value.</summary>
    public const int Range = 2 * Reach;

    // In pixels of the field. Each letter has a square cell, in which the baseline is counted from the top.
    const int Em = 56, Reach = 10, Cell = 80, Baseline = 57;
    const int Columns = 12;

    /// <summary>Added to every advance, so that outlines do not run together.</summary>
    const float Tracking = 0.025f;

    const string BeyondAscii = "×…‘’“”–—•·©°€£¡¿àáâäçèéêëíîïñóôöúûüß";
    static readonly string Alphabet = string.Concat(Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code)) + BeyondAscii;
    static readonly int Rows = (Alphabet.Length + Columns - 1) / Columns;

    readonly float[] _advances = new float[Alphabet.Length];
    readonly byte[] _field = new byte[Columns * Cell * Rows * Cell];
    Texture2D _texture;

    /// <summary>Touches no graphics state, so it may run on any thread.</summary>
    public DistanceFont()
    {
        using var face = SKTypeface.FromStream(Embedded.Open("font.ttf"));
        using var font = new SKFont(face, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        for (int i = 0; i < Alphabet.Length; i++)
        {
            var letter = Alphabet.AsSpan(i, 1);
            _advances[i] = font.MeasureText(letter) / Em + Tracking;
            using var outline = font.GetTextPath(letter, new SKPoint(Reach, Baseline));
            DistanceField.Bake(outline, Cell, Reach, _field.AsSpan((i / Columns * Columns * Cell + i % Columns) * Cell), Columns * Cell);
        }
    }

    public float CapHeight => 0.71f;

    /// <summary>The value of the field at that distance outside a letter's own edge.</summary>
    public static float EdgeAt(float ems) => MathF.Max(0.04f, 0.5f - ems * Em / Range);

    public float Advance(char letter) => _advances[IndexOf(letter)];

    /// <summary>The letter's picture, and its corners as seen from the pen on the baseline.</summary>
    public (TextureRegion Field, Vector2 Min, Vector2 Max) Find(char letter)
    {
        if (_texture.Id == 0)
        {
            fixed (byte* field = _field) _texture = Textures.Create(field, Columns * Cell, Rows * Cell, PixelFormat.UncompressedGrayscale);
        }

        int index = IndexOf(letter);
        float width = MathF.Min(Cell, _advances[index] * Em + Range);
        var min = new Vector2(Tracking / 2 * Em - Reach, Baseline - Cell);
        var region = TextureRegion.Of(_texture, index % Columns * Cell, index / Columns * Cell, width, Cell);
        return (region, min / Em, (min + new Vector2(width, Cell)) / Em);
    }

    public void Dispose() => Raylib.UnloadTexture(_texture);

    static int IndexOf(char letter) => Alphabet.IndexOf(letter) is >= 0 and var index ? index : Alphabet.IndexOf('?');
}
