namespace Mishap.Services;

public enum BannerShape { FullWidth, Standard, Rectangle, Wide, ExtraWide }

public enum BannerAnchor { Bottom, Top, Center, BottomLeft, BottomRight, TopLeft, TopRight }

/// <summary>A place on the screen for a banner. It is visible from its load on, unless it is hidden.</summary>
public interface IBannerView : IAd
{
    event Action? Loaded;
    event Action<AdError?>? LoadFailed;

    /// <summary>In screen pixels.</summary>
    Vector2 Size { get; }

    void Load(IReadOnlyDictionary<string, string> extras);

    void Show();

    void Hide();
}
