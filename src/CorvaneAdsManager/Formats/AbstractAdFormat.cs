using System.Globalization;

namespace CorvaneGames.CorvaneAdsManager.API;

/// <summary>What all formats share: their events, the choice of an ad unit, and the retry after a failed load.</summary>
public abstract class AbstractAdFormat(AdFormat format) : Component
{
    private protected static CorvaneAdsManager Facade => CorvaneAdsManager.Instance;

    private protected AdEvents Events => AdEvents.Of(format);

    /// <summary>The waterfall's id for the slot's next try, or that of the placement given as the key, or the default.</summary>
    private protected string? ChooseAdID(string? key, AdSlot slot)
    {
        string? candidate = AdsConfigWraper.IsUsingWaterfall()
            ? AdsConfigWraper.GetWaterfallID(format, slot.LoadRetryAttempts)
            : NetworkFactory.GetNetWorkAdID(key);
        return candidate.IfValid() ?? NetworkFactory.DefaultID(format);
    }

    /// <summary>Counts the failure and schedules the next try. Gives the delay in seconds, as the log shows it.</summary>
    private protected string ScheduleRetry(AdSlot slot, Action load, bool inRealTime = false)
    {
        float delay = AdsConfigWraper.GetReloadTimeInterval(++slot.LoadRetryAttempts, format);
        slot.SetRetry(inRealTime ? this.AfterRealTime(delay, load) : this.After(delay, load));
        return delay.ToString("F1", CultureInfo.InvariantCulture);
    }

    private protected static void LogDetail(string message)
    {
        if (Facade.LogAdInfoDebug) Log.Warning(message);
    }
}
