namespace Mishap.Services;

/// <summary>
/// An ad network that serves house ads from this machine. It only keeps the state: whoever draws the ads reads here what is
/// on the screen, and tells those ads what the player does. Any thread.
/// </summary>
public sealed class LocalAdNetwork : IAdNetwork
{
    const int RequestsKept = 100;

    readonly IConnection _connection;
    readonly Queue<AdRequest> _requests = [];
    LocalFullScreenAd? _onScreen;
    LocalBannerView? _banner;
    int _served;

    internal LocalAdNetwork(IWorker worker, TimeProvider clock, IConnection connection) =>
        (Line, Worker, Clock, _connection) = (new(worker), worker, clock, connection);

    /// <summary>While it is failing, loads fail without saying why.</summary>
    public ServiceLine Line { get; }

    /// <summary>The ads to serve, in turn.</summary>
    public IReadOnlyList<AdCreative> Creatives { get; set; } = [new("Mishap", "Your ad could be here", "Learn more")];

    public bool HasFill { get; set; } = true;
    public bool FailsToShow { get; set; }

    /// <summary>When set, a reward that was earned is reported only this long after its ad has closed.</summary>
    public TimeSpan? RewardLag { get; set; }

    public bool IsInitialized { get; private set; }
    public bool IsInspectorOpen { get; set; }

    /// <summary>The ad that covers the screen, if any.</summary>
    public LocalFullScreenAd? OnScreen => Volatile.Read(ref _onScreen);

    /// <summary>The newest banner, while it is loaded and not hidden.</summary>
    public LocalBannerView? VisibleBanner => Volatile.Read(ref _banner) is { IsVisible: true } banner ? banner : null;

    /// <summary>A copy of the latest requests, oldest first.</summary>
    public IReadOnlyList<AdRequest> Requests
    {
        get
        {
            lock (_requests) return [.. _requests];
        }
    }

    internal IWorker Worker { get; }
    internal TimeProvider Clock { get; }

    /// <summary>An ad of an earlier generation has expired.</summary>
    internal int Generation { get; private set; }

    public void Initialize() => Line.Request(succeeded => IsInitialized |= succeeded);

    public IBannerView CreateBanner(string? unitId, BannerShape shape, BannerAnchor anchor)
    {
        var banner = new LocalBannerView(this, unitId, shape, anchor);
        Volatile.Write(ref _banner, banner);
        return banner;
    }

    public void LoadFullScreen(AdKind kind, string? unitId, Action<IFullScreenAd?, AdError?> answer) =>
        Load(new(kind, unitId), creative => answer(new LocalFullScreenAd(this, kind, creative), null), error => answer(null, error));

    public void LoadNative(string unitId, Action<INativeAd?, AdError?> answer) =>
        Load(new(AdKind.Native, unitId), creative => answer(new LocalNativeAd(this, creative), null), error => answer(null, error));

    public void OpenInspector() => IsInspectorOpen = true;

    /// <summary>Makes every full-screen ad that has been loaded so far too old to show.</summary>
    public void ExpireLoadedAds() => Generation++;

    internal bool TakeScreen(LocalFullScreenAd ad) => Interlocked.CompareExchange(ref _onScreen, ad, null) is null;

    internal bool LeaveScreen(LocalFullScreenAd ad) => Interlocked.CompareExchange(ref _onScreen, null, ad) == ad;

    internal void Load(AdRequest request, Action<AdCreative> filled, Action<AdError?> failed)
    {
        lock (_requests)
        {
            _requests.Enqueue(request);
            if (_requests.Count > RequestsKept) _requests.Dequeue();
        }

        Line.Request(succeeded =>
        {
            var error = FindFault(request);
            request.Outcome = error?.Message ?? (succeeded ? AdRequest.Filled : "Failed");
            if (succeeded && error is null) filled(Creatives[_served++ % Creatives.Count]);
            else failed(error);
        });
    }

    AdError? FindFault(AdRequest request) =>
        string.IsNullOrEmpty(request.UnitId) ? new("No ad unit")
        : !_connection.IsReachable ? new("Network error")
        : !HasFill ? new("No fill")
        : null;
}
