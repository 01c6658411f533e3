/*
 * Turns attribution calls into events on the channel, and answers Start through the line with a
 * fixed organic result or a failure. Configure keeps only the listener. The two verbosity switches
 * add log lines without changing which events are written.
 */
namespace Mishap.Services;

/// <summary>Finds that every player came by themselves. Keys and tokens are never written down.</summary>
public sealed class LocalAttribution : IAttribution
{
    readonly EventChannel _events;
    IConversionListener? _listener;
    bool _isRevenueVerbose;

    internal LocalAttribution(ServiceLine line, EventChannel events) => (Line, _events) = (line, events);

    public ServiceLine Line { get; }
    public bool IsVerbose { get; set; }
    public string? UninstallToken { get; private set; }

    public void Configure(string? key, string? appId, IConversionListener? listener) => _listener = listener;

    public void Start()
    {
        _events.Write("start");
        Line.Request(succeeded =>
        {
            // The listener is read when the answer arrives, so one configured after Start but
            // before then is still called.
            if (succeeded) _listener?.onConversionDataSuccess("""{"source":"organic"}""");
            else _listener?.onConversionDataFail("The conversion data could not be fetched.");
        });
    }

    public void StartAdRevenue(bool verbose) => _isRevenueVerbose = verbose;

    public void Send(string name, IReadOnlyDictionary<string, string> values)
    {
        if (IsVerbose) Trace("event", name);
        _events.Write(name, ToParameters(values));
    }

    public void SendAdRevenue(AdRevenue revenue)
    {
        if (_isRevenueVerbose) Trace("ad revenue", $"{revenue.Amount} {revenue.Currency}");
        var details = ToParameters(revenue.Details);
        // Details come last and ServiceEvent's indexer returns the last match, so a detail named
        // "amount" would hide the real amount in a lookup.
        _events.Write(
            "ad_revenue",
            [new("network", revenue.Network), new("amount", revenue.Amount), new("currency", revenue.Currency), .. details]);
    }

    public void SetUninstallToken(string token) => UninstallToken = token;

    public void Trace(string tag, string message) => Log.Info($"Attribution: {tag} {message}");

    /// <summary>
    /// Runs lazily, but EventChannel copies the result into a list before the sink gets it, so
    /// later changes to the dictionary do not reach the event.
    /// </summary>
    static IEnumerable<EventParameter> ToParameters(IReadOnlyDictionary<string, string> values) =>
        values.Select(pair => new EventParameter(pair.Key, pair.Value));
}
