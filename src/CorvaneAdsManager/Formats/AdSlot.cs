namespace CorvaneGames.CorvaneAdsManager.API;

/// <summary>A place for one ad, and how far its load has come.</summary>
public abstract class AdSlot(AdFormat format)
{
    DelayedCall? _retry;

    public AdData AdData { get; } = new() { AdFormat = format };
    public AdStatus Status { get; internal set; }

    /// <summary>Loads that have failed in a row, which is also the place in the waterfall.</summary>
    public int LoadRetryAttempts { get; internal set; }

    internal string? Placement => AdData.PlacementID;
    internal bool IsAwaitingRetry => _retry is { IsPending: true };
    internal double MillisecondsSinceRequest => (Time.LocalDate - AdData.RequestTime).TotalMilliseconds;

    /// <summary>Drops any earlier retry: a stale one would throw away an ad that has arrived meanwhile.</summary>
    internal void SetRetry(DelayedCall? retry)
    {
        _retry?.Cancel();
        _retry = retry;
    }

    internal void BeginLoad()
    {
        SetRetry(null);
        Status = AdStatus.IsLoading;
        AdData.RequestTime = Time.LocalDate;
    }
}
