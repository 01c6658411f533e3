namespace Mishap.Services;

/// <summary>Works out which campaign brought a player, and what that player earns. Any thread.</summary>
public interface IAttribution
{
    /// <summary>Echoes every event to the log.</summary>
    bool IsVerbose { get; set; }

    void Configure(string? key, string? appId, IConversionListener? listener);

    void Start();

    void StartAdRevenue(bool verbose);

    void Send(string name, IReadOnlyDictionary<string, string> values);

    void SendAdRevenue(AdRevenue revenue);

    /// <summary>The messaging token by which the service notices that the game was removed.</summary>
    void SetUninstallToken(string token);

    /// <summary>Writes to the service's own log.</summary>
    void Trace(string tag, string message);
}

/// <summary>What one ad impression paid through a mediation network, in whole units of the currency.</summary>
public sealed record AdRevenue(string Network, double Amount, string Currency, IReadOnlyDictionary<string, string> Details);
