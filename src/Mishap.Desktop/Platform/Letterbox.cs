namespace Mishap.Desktop.Platform;

/// <summary>Where the logical <see cref="Screen"/> sits in a window or a texture, in its pixels from the bottom left.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    // A minimised window may report no size at all.
    const float SmallestScale = 0.1f;

    /// <summary>Pixels for each pixel of the logical screen.</summary>
    public float Scale => (float)Width / Screen.Width;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        float scale = MathF.Max(SmallestScale, MathF.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height));
        int width = (int)MathF.Round(Screen.Width * scale), height = (int)MathF.Round(Screen.Height * scale);
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public Vector2 ToScreen(Vector2 pixel) => (pixel - new Vector2(X, Y)) / Scale;

    public Vector2 ToPixel(Vector2 screenPoint) => screenPoint * Scale + new Vector2(X, Y);
}
