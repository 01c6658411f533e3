/*
 * Takes a banner from loading to visible: Load asks the network, the answer ends in Fill or
 * LoadFailed, and Show and Hide flip a flag that IsVisible combines with the creative and
 * disposal.
 */
namespace Mishap.Services;

/// <summary>A banner that was asked for as collapsible is served collapsed, since open it would cover the game.</summary>
public sealed class LocalBannerView : LocalAd, IBannerView
{
    readonly string? _unitId;
    volatile AdCreative? _creative;
    /// <summary>
    /// False at first, so a loaded banner is visible without a call to Show.
    /// </summary>
    volatile bool _isHidden;

    internal LocalBannerView(LocalAdNetwork network, string? unitId, BannerShape shape, BannerAnchor anchor)
        : base(network, AdKind.Banner) => (_unitId, Size, Anchor) = (unitId, SizeOf(shape), anchor);

    public event Action? Loaded;
    public event Action<AdError?>? LoadFailed;

    public Vector2 Size { get; }
    public BannerAnchor Anchor { get; }

    /// <summary>None until it has been loaded.</summary>
    public AdCreative? Creative => _creative;

    public bool IsVisible => _creative is not null && !_isHidden && !IsDisposed;

    public void Load(IReadOnlyDictionary<string, string> extras) => Network.Load(new(Kind, _unitId, extras), Fill, error =>
    {
        if (!IsDisposed) LoadFailed?.Invoke(error);
    });

    public void Show()
    {
        _isHidden = false;
        // Before the first fill there is nothing to see yet, and Fill makes the appearance count
        // instead.
        if (IsVisible) Appear();
    }

    public void Hide() => _isHidden = true;

    static Vector2 SizeOf(BannerShape shape) => shape switch
    {
        BannerShape.Standard => new(800, 125),
        BannerShape.Rectangle => new(750, 625),
        BannerShape.Wide => new(1014, 130),
        BannerShape.ExtraWide => new(1056, 130),
        _ => new(Screen.Width, 140),
    };

    void Fill(AdCreative creative)
    {
        if (IsDisposed) return;
        _creative = creative;
        // Handlers run before the visibility check, so one that calls Hide here keeps the banner
        // from being paid for.
        Loaded?.Invoke();
        if (IsVisible) Appear();
    }
}
