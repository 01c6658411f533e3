using System.Globalization;

namespace Mishap.Desktop.Platform;

/// <summary>The inside of a window, in pixels.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int ShortestSide = 200;
    public const int LongestSide = 8192;

    /// <summary>Half the logical screen: the size of screenshots and benchmarks.</summary>
    public static readonly WindowSize Half = new(Screen.Width / 2, Screen.Height / 2);

    /// <summary>From the form 540x960; none when it is not that, or is out of bounds.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x') is [var first, var second] && Side(first) is { } width && Side(second) is { } height ? new(width, height) : null;

    static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int side) && side is >= ShortestSide and <= LongestSide
            ? side
            : null;
}
