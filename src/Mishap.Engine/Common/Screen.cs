namespace Mishap.Engine;

/// <summary>The logical screen, in pixels counted from the bottom left. It never changes with the window.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Vector2 Centre = Size / 2;
}
