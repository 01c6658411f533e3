namespace Mishap.Desktop.Rendering;

/// <summary>
/// Prepares the drawings and the font on other threads. It needs no window, so make it first: the work is done while the
/// window opens and the first scene is built.
/// </summary>
public sealed class Artwork
{
    readonly Task<DistanceFont> _font = Task.Run(() => new DistanceFont());

    public Artwork() => Task.Run(Drawings.ParseAll);

    internal Drawings Drawings { get; } = new();

    /// <summary>Waits until it is baked.</summary>
    internal DistanceFont Font => _font.GetAwaiter().GetResult();
}
