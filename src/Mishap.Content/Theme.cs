namespace Mishap.Content;

/// <summary>The colours, type sizes and layers that all screens share. Sizes are pixels of the screen.</summary>
public static class Theme
{
    public const float TitleSize = 96;
    public const float HeadingSize = 68;
    public const float BodySize = 54;
    public const float CaptionSize = 42;

    /// <summary>Sorting orders above all screens, whose own rise from 0 in steps of 10.</summary>
    public const int FlyingOrder = 900, ShieldOrder = 1000, LoadingOrder = 1100;

    /// <summary>Outlines of white text, and dark text.</summary>
    public static readonly Color Ink = Color.Rgb(0x22346E);

    /// <summary>Text of less weight on a panel.</summary>
    public static readonly Color SoftInk = Color.Rgb(0x8C7350);

    /// <summary>Behind counters that float over the scene.</summary>
    public static readonly Color Glass = Color.Rgb(0x16307A, 0.5f);

    public static readonly Color Dimming = Color.Rgb(0x0B1233, 0.8f);
    public static readonly Color Sky = Color.Rgb(0x8CD6FF);
    public static readonly Color Cream = Color.Rgb(0xFFF5DE);
    public static readonly Color Gold = Color.Rgb(0xFFC133);
    public static readonly Color GemOutline = Color.Rgb(0x8A1670);

    public static readonly IReadOnlyList<Color> Confetti =
        [Color.Rgb(0xFFD84A), Color.Rgb(0xFF5560), Color.Rgb(0x62CDFF), Color.Rgb(0x9BEA4A), Color.Rgb(0xCB8DFF), Color.Rgb(0xFF7CD0)];
}
