namespace CorvaneGames.CorvaneAdsManager.API;

/// <summary>What is known of one ad. Its format component writes it, and every event of that ad carries it.</summary>
public sealed class AdData
{
    internal const string Unknown = "unknown";

    public string? PlacementID { get; set; } = "not_set";
    public string? AdID { get; set; }
    public AdFormat AdFormat { get; set; }
    public string? PrecisionType { get; set; }

    /// <summary>The paid value as the network reported it, in millionths of the currency.</summary>
    public double RevenueInitMicros { get; set; }

    /// <summary>The paid value to report, in millionths of the currency.</summary>
    public double RevenueMicros { get; set; }

    public string AdSourceID { get; set; } = Unknown;
    public string AdSourceName { get; set; } = Unknown;

    /// <summary>Milliseconds from the request to the loaded ad.</summary>
    public double LoadTime { get; set; }

    public string ErrorReason { get; set; } = Unknown;
    public string RevenueBoosterCheck { get; set; } = "false";
    public string RevenueSource { get; set; } = Unknown;
    public string SdkType { get; set; } = "default";
    public DateTime RequestTime { get; set; } = Time.LocalDate;
    public DateTime ExpiredTime { get; set; } = Time.LocalDate;
    public object? AdObject { get; set; }
}
