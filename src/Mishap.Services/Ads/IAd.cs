namespace Mishap.Services;

public enum PricePrecision { Unknown, Estimated, Precise }

/// <summary>What one appearance earned, in millionths of a dollar, and which source served the ad.</summary>
public readonly record struct AdPayment(long Micros, PricePrecision Precision, string SourceId, string SourceName);

/// <summary>What every ad reports, on the worker thread. Dispose of it when it is no longer needed.</summary>
public interface IAd : IDisposable
{
    /// <summary>Once, when the ad appears.</summary>
    event Action<AdPayment>? Paid;

    event Action? Clicked;

    /// <summary>The ad, or something that it led to, has covered the screen.</summary>
    event Action? Opened;

    event Action? Closed;
}
