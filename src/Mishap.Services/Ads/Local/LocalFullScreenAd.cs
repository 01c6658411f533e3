/*
 * Plays one ad from load to close. Show claims the network's single screen slot, Watch adds up the
 * seconds that unlock closing and the reward, and Close frees the slot. Disposal prevents a later
 * Show, but does not take down an ad that is already on the screen.
 */
namespace Mishap.Services;

/// <summary>Whoever draws it calls <see cref="Watch"/> and <see cref="Close"/>, on the main thread.</summary>
public sealed class LocalFullScreenAd : LocalAd, IFullScreenAd
{
    public const float SecondsToClose = 1;
    public const float SecondsToReward = 3;

    readonly long _loadedAt;
    readonly int _generation;
    volatile bool _wasShown;
    Action? _reportReward;

    internal LocalFullScreenAd(LocalAdNetwork network, AdKind kind, AdCreative creative) : base(network, kind) =>
        (Creative, _loadedAt, _generation) = (creative, network.Clock.GetTimestamp(), network.Generation);

    public event Action<AdError>? FailedToShow;

    public AdCreative Creative { get; }
    public float SecondsWatched { get; private set; }
    public bool CanClose => SecondsWatched >= SecondsToClose;
    public bool HasEarnedReward => Kind == AdKind.Rewarded && SecondsWatched >= SecondsToReward;
    public bool CanShow => !_wasShown && !IsDisposed && !HasExpired;

    /// <summary>
    /// The age must exceed the limit: an interstitial loaded exactly one hour ago can still be
    /// shown.
    /// </summary>
    bool HasExpired =>
        _generation != Network.Generation || Network.Clock.GetElapsedTime(_loadedAt) > TimeSpan.FromHours(Kind == AdKind.AppOpen ? 4 : 1);

    public void Show(Action? rewardEarned = null)
    {
        // TakeScreen comes last because it changes state; asked earlier, it could leave the slot
        // held by an ad that then fails.
        string? fault = !CanShow ? "The ad has expired or was shown before."
            : Network.FailsToShow ? "The ad could not be drawn."
            : !Network.TakeScreen(this) ? "Another ad is on the screen."
            : null;
        // Set after CanShow was read, and on failure too, so a refused ad cannot be tried again.
        _wasShown = true;
        if (fault is not null)
        {
            Report(() => FailedToShow?.Invoke(new(fault)));
            return;
        }

        _reportReward = rewardEarned;
        ReportOpened();
        Appear();
    }

    /// <summary>Counts time in which the player could see the ad.</summary>
    public void Watch(float seconds)
    {
        SecondsWatched += seconds;
        if (Network.RewardLag is null) ReportAnyReward(TimeSpan.Zero);
    }

    /// <summary>Does nothing until the ad may be closed.</summary>
    public void Close()
    {
        // LeaveScreen succeeds only for the ad in the slot, so a second Close reports nothing.
        if (!CanClose || !Network.LeaveScreen(this)) return;
        ReportClosed();
        ReportAnyReward(Network.RewardLag ?? TimeSpan.Zero);
    }

    void ReportAnyReward(TimeSpan delay)
    {
        if (!HasEarnedReward || _reportReward is null) return;
        Network.Worker.Post(_reportReward, delay);
        // Cleared so that further Watch calls, or Close, do not report the reward twice.
        _reportReward = null;
    }
}
