using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mishap.Desktop.Rendering;

/// <summary>
/// The drawings as textures with premultiplied alpha. Each is rasterised when it is first shown, for the window's own
/// scale and about the size it is shown at, so start-up pays only for the first screen and nothing looks blurred.
/// </summary>
sealed unsafe class SpriteAtlas(Drawings drawings) : IDisposable
{
    const int PageSize = 1024;
    const int LargestPicture = 4000;

    /// <summary>A copy of each picture's outermost pixels, so that filtering neither fades its edge nor reaches a neighbour.</summary>
    const int Margin = 1;

    /// <summary>Each side of a picture is the authored one, halved or doubled at most this many times.</summary>
    const int Levels = 3;

    /// <summary>How far a picture may be enlarged before the next level is taken.</summary>
    const float Stretch = 1.15f;

    readonly Dictionary<(string Name, int LevelX, int LevelY), TextureRegion> _regions = [];
    readonly HashSet<string> _missing = [];
    readonly List<Texture2D> _pages = [];
    int _shelfX, _shelfTop, _shelfBottom;

    /// <summary>The window's pixels for each pixel of the logical screen. A change drops every picture, so set it between frames.</summary>
    public float Scale
    {
        get;
        set
        {
            if (value != field) Dispose();
            field = value;
        }
    } = 1;

    public int PageCount => _pages.Count;

    /// <summary>The authored size in pixels of the logical screen. A missing drawing is logged once and has no size.</summary>
    public Vector2 SizeOf(Sprite sprite)
    {
        if (drawings.Find(sprite.Name) is { CullRect: var bounds }) return new(bounds.Width, bounds.Height);
        if (_missing.Add(sprite.Name)) Log.Error($"There is no drawing named '{sprite.Name}'.");
        return Vector2.Zero;
    }

    /// <summary>A missing drawing gives a clear picture.</summary>
    /// <param name="zoom">About how large it will be on the logical screen, as a multiple of its authored size.</param>
    public TextureRegion Find(Sprite sprite, float zoom = 1) => Find(sprite, new Vector2(zoom));

    /// <inheritdoc cref="Find(Sprite, float)"/>
    public TextureRegion Find(Sprite sprite, Vector2 zoom)
    {
        var key = (sprite.Name, X: Level(zoom.X), Y: Level(zoom.Y));
        if (!_regions.TryGetValue(key, out var region))
        {
            _regions[key] = region = Rasterise(sprite, new(MathF.ScaleB(Scale, key.X), MathF.ScaleB(Scale, key.Y)));
        }

        return region;
    }

    public void Dispose()
    {
        foreach (var page in _pages) Raylib.UnloadTexture(page);
        _pages.Clear();
        _regions.Clear();
    }

    static int Level(float zoom) => (int)Math.Clamp(MathF.Ceiling(MathF.Log2(zoom / Stretch)), -Levels, Levels);

    static void FillMargin(Span<uint> pixels, int width)
    {
        for (int row = 0; row < pixels.Length; row += width)
        {
            pixels[row] = pixels[row + Margin];
            pixels[row + width - 1] = pixels[row + width - 1 - Margin];
        }

        pixels.Slice(Margin * width, width).CopyTo(pixels);
        pixels[^((Margin + 1) * width)..][..width].CopyTo(pixels[^width..]);
    }

    TextureRegion Rasterise(Sprite sprite, Vector2 scale)
    {
        var authored = SizeOf(sprite);
        var pixels = Vector2.Clamp(Vector2.Round(authored * scale), Vector2.One, new Vector2(LargestPicture));
        using var bitmap = new SKBitmap((int)pixels.X + 2 * Margin, (int)pixels.Y + 2 * Margin, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        if (drawings.Find(sprite.Name) is { } picture)
        {
            canvas.ClipRect(SKRect.Create(Margin, Margin, pixels.X, pixels.Y));
            canvas.SetMatrix(SKMatrix.CreateScaleTranslation(pixels.X / authored.X, pixels.Y / authored.Y, Margin, Margin));
            canvas.DrawPicture(picture);
        }

        FillMargin(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), bitmap.Width);
        var place = Reserve(bitmap.Width, bitmap.Height);
        Raylib.UpdateTextureRec(_pages[^1], place, (void*)bitmap.GetPixels());
        return TextureRegion.Of(_pages[^1], place.X + Margin, place.Y + Margin, pixels.X, pixels.Y);
    }

    /// <summary>Finds room on the last page, which is filled shelf by shelf, or else starts a new one.</summary>
    Rectangle Reserve(int width, int height)
    {
        if (_pages.Count > 0 && _shelfX + width > _pages[^1].Width) (_shelfX, _shelfTop) = (0, _shelfBottom);
        if (_pages.Count == 0 || width > _pages[^1].Width || _shelfTop + height > _pages[^1].Height)
        {
            _pages.Add(Textures.Create(null, Math.Max(PageSize, width), Math.Max(PageSize, height), PixelFormat.UncompressedR8G8B8A8));
            _shelfX = _shelfTop = _shelfBottom = 0;
        }

        var place = new Rectangle(_shelfX, _shelfTop, width, height);
        _shelfX += width;
        _shelfBottom = Math.Max(_shelfBottom, _shelfTop + height);
        return place;
    }
}
