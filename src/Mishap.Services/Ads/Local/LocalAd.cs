/*
 * Holds what the house ads share: a disposed flag, a payment made once, and events that are posted
 * to the network's worker instead of being raised in the caller.
 */
namespace Mishap.Services;

public abstract class LocalAd : IAd
{
    volatile bool _isDisposed;
    bool _hasAppeared;

    private protected LocalAd(LocalAdNetwork network, AdKind kind) => (Network, Kind) = (network, kind);

    public event Action<AdPayment>? Paid;
    public event Action? Clicked;
    public event Action? Opened;
    public event Action? Closed;

    public AdKind Kind { get; }
    public bool IsDisposed => _isDisposed;

    private protected LocalAdNetwork Network { get; }

    /// <summary>Millionths of a dollar.</summary>
    long Price => Kind switch
    {
        AdKind.Banner => 400,
        AdKind.Native => 1_500,
        AdKind.AppOpen => 5_000,
        AdKind.Interstitial => 8_000,
        _ => 14_000,
    };

    /// <summary>The click is reported, and leads nowhere.</summary>
    public void Click() => Report(() => Clicked?.Invoke());

    /// <summary>
    /// Only sets a flag for derived ads to consult; events already posted are still raised.
    /// </summary>
    public void Dispose() => _isDisposed = true;

    private protected void Report(Action raise) => Network.Worker.Post(raise);

    private protected void ReportOpened() => Report(() => Opened?.Invoke());

    private protected void ReportClosed() => Report(() => Closed?.Invoke());

    /// <summary>Only the first appearance is paid for.</summary>
    private protected void Appear()
    {
        // Exchange returns the old value, so only the first caller gets false and goes on to
        // report the payment: a banner earns 400 millionths, or $0.0004, however often it is
        // shown.
        if (Interlocked.Exchange(ref _hasAppeared, true)) return;
        Report(() => Paid?.Invoke(new(Price, PricePrecision.Estimated, "house", "House ads")));
    }
}
