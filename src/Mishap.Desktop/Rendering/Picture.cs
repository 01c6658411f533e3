/*
 * Keeps opaque pixels in a bitmap that it owns until it is disposed. A picture is either filled
 * from raw bytes or composed by Sheet, which draws scaled copies of others on a blank one; those
 * others stay the caller's to dispose.
 */
using SkiaSharp;

namespace Mishap.Desktop.Rendering;

/// <summary>A screenshot, or several side by side, in main memory.</summary>
public sealed class Picture : IDisposable
{
    const int Gap = 8;
    const int CaptionHeight = 26;
    const float CaptionSize = 15;
    static readonly SKColor Paper = new(0x14, 0x1C, 0x3A);

    readonly SKBitmap _bitmap;

    /// <param name="rgba">Rows from the top.</param>
    internal Picture(int width, int height, ReadOnlySpan<byte> rgba) : this(width, height) => rgba.CopyTo(_bitmap.GetPixelSpan());

    /// <summary>
    /// Four bytes a pixel, in the order the raw bytes have, so that they can be copied in as one
    /// block.
    /// </summary>
    Picture(int width, int height) => _bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);

    /// <summary>Lays pictures of one shape out in rows, each at that width in pixels and over its caption.</summary>
    public static Picture Sheet(IReadOnlyList<(string Caption, Picture Picture)> cells, int columns, int cellWidth)
    {
        // Fewer pictures than columns make a narrower sheet. The list must not be empty, since the
        // first picture sets the shape of all cells.
        columns = Math.Min(columns, cells.Count);
        var first = cells[0].Picture._bitmap;
        // Rows round up: 5 pictures in 3 columns take 2. A 540x960 picture at width 270 is 480
        // high.
        int cellHeight = cellWidth * first.Height / first.Width, rows = (cells.Count + columns - 1) / columns;
        var sheet = new Picture(Gap + columns * (cellWidth + Gap), Gap + rows * (cellHeight + CaptionHeight));
        using var canvas = new SKCanvas(sheet._bitmap);
        using var face = SKTypeface.FromStream(Embedded.Open("font.ttf"));
        using var font = new SKFont(face, CaptionSize);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(Paper);
        for (int i = 0; i < cells.Count; i++)
        {
            // The index runs along a row first, then down.
            int left = Gap + i % columns * (cellWidth + Gap), top = Gap + i / columns * (cellHeight + CaptionHeight);
            var place = SKRect.Create(left, top, cellWidth, cellHeight);
            using var image = SKImage.FromBitmap(cells[i].Picture._bitmap);
            // Mipmaps average the pixels that plain linear sampling would skip when shrinking a
            // lot.
            canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            // The baseline is 17 pixels below the picture, which leaves 9 of the caption's strip
            // for descenders.
            canvas.DrawText(cells[i].Caption, place.MidX, place.Bottom + CaptionSize + 2, SKTextAlign.Center, font, ink);
        }

        return sheet;
    }

    public void SavePng(string path)
    {
        // Replaces a file that is already there.
        using var file = File.Create(path);
        using var pixels = _bitmap.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 4));
    }

    public void Dispose() => _bitmap.Dispose();
}
