using System.Collections.Concurrent;
using Mishap.Content;
using SkiaSharp;
using Svg.Skia;

namespace Mishap.Desktop.Rendering;

/// <summary>The content's SVG files, each parsed once, by whichever thread needs it first.</summary>
sealed class Drawings
{
    const string Extension = ".svg";

    readonly ConcurrentDictionary<string, Lazy<SKSvg?>> _parsed = new();

    public static IEnumerable<string> Names => typeof(GameContent).Assembly.GetManifestResourceNames()
        .Where(name => name.EndsWith(Extension, StringComparison.Ordinal))
        .Select(name => name[..^Extension.Length]);

    /// <summary>None when there is no drawing of that name.</summary>
    public SKPicture? Find(string name) => _parsed.GetOrAdd(name, static key => new(() => Parse(key))).Value?.Picture;

    public void ParseAll()
    {
        foreach (string name in Names) Find(name);
    }

    static SKSvg? Parse(string name)
    {
        using var stream = typeof(GameContent).Assembly.GetManifestResourceStream(name + Extension);
        return stream is null ? null : SKSvg.CreateFromStream(stream);
    }
}
