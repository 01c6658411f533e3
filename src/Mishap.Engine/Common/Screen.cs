namespace Mishap.Engine;

public enum ScreenOrientation { Portrait, PortraitUpsideDown, LandscapeLeft, LandscapeRight }

/// <summary>The logical screen, in pixels counted from the bottom left. It never changes with the window.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Vector2 Centre = Size / 2;
    public static readonly Rect Bounds = new(Vector2.Zero, Size);

    /// <summary>What no notch or rounded corner hides: all of the screen, unless the host says otherwise.</summary>
    public static Rect SafeArea
    {
        get => App.Current.State<Display>().SafeArea;
        set => App.Current.State<Display>().SafeArea = value;
    }

    /// <summary>How the device is held. A desktop window never turns.</summary>
    public static ScreenOrientation Orientation
    {
        get => App.Current.State<Display>().Orientation;
        set => App.Current.State<Display>().Orientation = value;
    }

    sealed class Display
    {
        public Rect SafeArea { get; set; } = Bounds;
        public ScreenOrientation Orientation { get; set; }
    }
}
