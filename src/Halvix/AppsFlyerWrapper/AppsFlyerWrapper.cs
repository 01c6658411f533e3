/*
 * Wraps the attribution service for the rest of the game. On its first frame the component claims
 * the single instance slot and, if set to, runs Initialize, which configures and starts the
 * service and then raises the initialized flag. The LogEvent overloads end in the one that takes a
 * dictionary, which sends nothing until that flag is up. Both revenue methods bring the amount to
 * whole units and share TrackRevenue, which can log an ordinary event as well. The static members
 * work on state kept by the current App, not on the component.
 */
using System.Globalization;
using Halvix.Utils;
using Mishap.Services;

namespace Halvix.AppsFlyerWrapperNS;

/// <summary>Starts attribution and reports events and ad revenue to it, from any thread. Events before the start are dropped.</summary>
public sealed class AppsFlyerWrapper : Component, IConversionListener
{
    public const string REVENUE_PARAM_NAME = "revenue";

    const double MicrosPerUnit = 1_000_000;

    /// <summary>
    /// When false, the game must call Initialize itself, and events are dropped until it does.
    /// </summary>
    internal bool initializeAutomatically = true;
    internal string? devKey = null;
    internal string? appID = null;
    /// <summary>
    /// When false, no listener is passed to the service, so the conversion callbacks below are not
    /// registered.
    /// </summary>
    internal bool getConversionData = true;

    /// <summary>Empty for none.</summary>
    internal string eventLogOnAppLoseFocus = "in_background";

    public static AppsFlyerWrapper? Instance => InstanceSlot<AppsFlyerWrapper>.Value;
    public static bool Initialized => Shared.initialized;

    /// <summary>Whether each ad revenue is also logged as an ordinary event.</summary>
    public static bool logAdRevenueAsEvent
    {
        get => Shared.logAdRevenueAsEvent;
        set => Shared.logAdRevenueAsEvent = value;
    }

    static State Shared => App.Current.State<State>();
    static IAttribution Service => App.Current.Require<IAttribution>();

    public static void LogEvent(string name) => LogEvent(name, "", "");

    public static void LogEvent(string name, string paramName, int value) =>
        LogEvent(name, paramName, value.ToString(CultureInfo.CurrentCulture));

    public static void LogEvent(string name, string paramName, double value) =>
        LogEvent(name, paramName, value.ToString(CultureInfo.CurrentCulture));

    public static void LogEvent(string name, string paramName, string value) =>
        LogEvent(name, new Dictionary<string, string> { [paramName] = value });

    public static void LogEvent(string name, IReadOnlyDictionary<string, string> values)
    {
        if (!Initialized) return;
        CheckEventNameValid(name, "");
        Service.Send(name, values);
    }

    /// <summary>The value is in millionths of the currency.</summary>
    public static void TrackRevenueAdmob(
        double value, string currencyCode, string eventName = "", IReadOnlyDictionary<string, string>? additionalData = null)
    {
        // 2500 millionths become 0.0025, which the log line shows as 0.0025000.
        double amount = value / MicrosPerUnit;
        TrackRevenue(new("admob", amount, currencyCode, Details("admob_revenue", additionalData)), eventName);
        Log.Info($"AppsFlyer tracked {AmountText(amount)} {currencyCode}");
    }

    /// <summary>The value is in whole units of the currency.</summary>
    public static void TrackRevenueMAX(
        double value, string currencyCode, string eventName = "", IReadOnlyDictionary<string, string>? additionalData = null)
    {
        TrackRevenue(new("max", value, currencyCode, Details("max_revenue", additionalData)), eventName);
        Log.Info($"AppsFlyer tracked {value} {currencyCode}");
    }

    public void Initialize()
    {
        // The order matters: verbosity and keys are set before the service starts, and the
        // initialized flag goes up last, so that LogEvent sends nothing to a service still being
        // set up.
        bool isDebug = Shared.isDebug = App.Current.Host.IsDevelopmentBuild;
        Service.IsVerbose = isDebug;
        Service.Configure(devKey, appID, getConversionData ? this : null);
        Service.StartAdRevenue(verbose: isDebug);
        Service.Start();
        UninstallMeasurement.ListenToFCMEvent();
        Shared.initialized = true;
    }

    /// <summary>
    /// This and the three callbacks below only pass their text on to the service's trace; nothing
    /// is kept.
    /// </summary>
    public void onConversionDataSuccess(string conversionData) => Service.Trace("didReceiveConversionData", conversionData);

    public void onConversionDataFail(string error) => Service.Trace("didReceiveConversionDataWithError", error);

    public void onAppOpenAttribution(string attributionData) => Service.Trace("onAppOpenAttribution", attributionData);

    public void onAppOpenAttributionFailure(string error) => Service.Trace("onAppOpenAttributionFailure", error);

    protected override void OnFirstFrame()
    {
        // A component that fails to claim the slot stops here, so a duplicate does not start the
        // service again.
        if (InstanceSlot<AppsFlyerWrapper>.ClaimForGood(this) && initializeAutomatically) Initialize();
    }

    protected override void OnFocus(bool focused)
    {
        // Goes through LogEvent, so losing focus before the start sends nothing.
        if (!focused && eventLogOnAppLoseFocus.Length > 0) LogEvent(eventLogOnAppLoseFocus);
    }

    static Dictionary<string, string> Details(string contentType, IReadOnlyDictionary<string, string>? additionalData)
    {
        var details = new Dictionary<string, string> { ["af_quantity"] = "1", ["af_content_type"] = contentType };
        // Add throws on a key that is already present, so additionalData must not contain
        // af_quantity or af_content_type.
        foreach (var (key, value) in additionalData ?? Enumerable.Empty<KeyValuePair<string, string>>()) details.Add(key, value);
        return details;
    }

    static void TrackRevenue(AdRevenue revenue, string eventName)
    {
        // The revenue itself does not wait for the initialized flag here; only the extra event
        // below does, through LogEvent.
        Service.SendAdRevenue(revenue);
        if (!logAdRevenueAsEvent) return;
        // Works on a copy, so the two added entries stay out of the revenue's own details. The
        // initializer uses Add too, so additional data holding af_currency or revenue would throw,
        // after the revenue has been sent.
        var values = new Dictionary<string, string>(revenue.Details)
        {
            { "af_currency", revenue.Currency },
            { REVENUE_PARAM_NAME, AmountText(revenue.Amount) },
        };
        LogEvent(string.IsNullOrEmpty(eventName) ? "show_ad" : eventName, values);
    }

    /// <summary>
    /// Seven decimals keep the smallest step of a millionth visible: one micro gives "0.0000010".
    /// The invariant culture keeps the decimal sign a point on every device.
    /// </summary>
    static string AmountText(double amount) => amount.ToString("0.0000000", CultureInfo.InvariantCulture);

    // A bad name is only reported: the event is sent all the same.
    static void CheckEventNameValid(string eventName, string paramName)
    {
        // Names are checked only in development builds, and only once Initialize has set the flag.
        // A name can fail both checks and be reported twice.
        if (!Shared.isDebug) return;
        if (EventNames.AreTooLong(eventName, paramName)) Report("exceeds 40 characters");
        if (EventNames.AreMalformed(eventName, paramName)) Report("contains invalid characters");

        void Report(string fault) => Log.Exception(new ArgumentException($"Event '{eventName}' with param '{paramName}' {fault}"));
    }

    sealed class State
    {
        /// <summary>
        /// Volatile because other threads read it. Initialize writes isDebug before it, so a thread
        /// that sees true here also sees the right isDebug.
        /// </summary>
        public volatile bool initialized;
        public bool isDebug;
        public bool logAdRevenueAsEvent = true;
    }
}
