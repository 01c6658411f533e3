using static CorvaneGames.CorvaneAdsManager.API.ThreadDispatcher;

namespace CorvaneGames.CorvaneAdsManager.API;

/// <summary>
/// The formats that cover the screen. An adapter calls the <c>OnAd…</c> entries from any thread, and each queues its step for
/// the main one.
/// </summary>
/// <param name="lifetime">How long a loaded ad stays fresh.</param>
public abstract class AbstractFullScreenAd<TSlot>(AdFormat format, TimeSpan lifetime) : AbstractAdFormat(format) where TSlot : AdSlot
{
    private protected abstract RetrySettingData Retries { get; }

    public void OnAdLoadedSuccessed(TSlot slot) => ExecuteOnMainThread(() =>
    {
        Events.Loaded.Raise(slot.AdData);

        // An ad that arrived while the game was paused can be on the screen before this step runs.
        if (slot.Status != AdStatus.Showed) slot.Status = AdStatus.Loaded;
        slot.LoadRetryAttempts = 0;
        slot.AdData.LoadTime = slot.MillisecondsSinceRequest;
        RenewExpiry(slot);
        LogLoaded(slot);
    });

    public void OnAdLoadedFail(TSlot slot) => ExecuteOnMainThread(() =>
    {
        Events.LoadedFailed.Raise(slot.AdData);
        slot.Status = AdStatus.NotLoaded;
        if (Retries.ReloadIfLoadedFail)
        {
            Retry(slot);
            return;
        }

        slot.LoadRetryAttempts = 0;
        LogGivingUp(slot);
    });

    public void OnAdPaid(TSlot slot) => ExecuteOnMainThread(() => Events.Paid.Raise(slot.AdData));

    public void OnAdOpenedSuccessed(TSlot slot) => ExecuteOnMainThread(() => Events.Displayed.Raise(slot.AdData));

    public void OnAdClicked(TSlot slot) => ExecuteOnMainThread(() =>
    {
        LogClicked(slot);
        Events.Clicked.Raise(slot.AdData);
    });

    public void OnAdOpenedFail(TSlot slot) => ExecuteOnMainThread(() =>
    {
        Events.FailedToDisplay.Raise(slot.AdData);
        EndShow(slot, wasShown: false);
    });

    public void OnAdClosed(TSlot slot) => ExecuteOnMainThread(() =>
    {
        Events.Closed.Raise(slot.AdData);
        EndShow(slot, wasShown: true);
    });

    private protected void RenewExpiry(TSlot slot) => slot.AdData.ExpiredTime = Time.LocalDate + lifetime;

    private protected abstract void Retry(TSlot slot);

    /// <summary>Hands control back to whoever asked for the ad, and sees to the next one.</summary>
    private protected abstract void EndShow(TSlot slot, bool wasShown);

    private protected abstract void LogLoaded(TSlot slot);

    private protected virtual void LogGivingUp(TSlot slot) { }

    private protected virtual void LogClicked(TSlot slot) { }

    /// <summary>Aims a format's only slot at a placement. False when it already holds, or is loading, an ad of the right unit.</summary>
    private protected bool NeedsLoad(TSlot slot, string placement, bool isReady)
    {
        slot.AdData.PlacementID = placement;
        if (ChooseAdID(placement, slot) is { Length: > 0 } id && id != slot.AdData.AdID)
        {
            slot.AdData.AdID = id;
            slot.Status = AdStatus.NotLoaded;
        }

        bool hasExpired = slot.Status == AdStatus.Loaded && !isReady;
        if (hasExpired) slot.Status = AdStatus.NotLoaded;
        return slot.Status == AdStatus.NotLoaded;
    }

    private protected void LoadIfOnline(TSlot slot, Action load)
    {
        if (Facade.CanConnectToInternet())
        {
            load();
            return;
        }

        slot.AdData.ErrorReason = "Cant Connect To Internet";
        OnAdLoadedFail(slot);
    }
}
