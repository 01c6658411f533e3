/*
 * Passes analytics events and crash notes to the platform services once an availability check has
 * succeeded. A component that wins the instance slot starts the check in OnCreate; the answer is
 * stored in a shared Outcome and then announced to the waiters on the main thread. The static
 * logging methods read that Outcome through CheckInit at each call, and drop what comes too early
 * instead of queuing it. Outcome, waiters and flags belong to the current App's State, not to the
 * component, so readiness can be asked without an instance.
 */
using Halvix.Utils;
using Mishap.Services;

namespace Halvix.Firebase;

/// <summary>The way to analytics and crash reports. Logging works from any thread, and is dropped until the services are ready.</summary>
public sealed class FirebaseManager : Component
{
    public const string TemplatePath = "FirebaseManager";

    /// <summary>
    /// Inclusive: a value of 100 characters passes, one of 101 is reported.
    /// </summary>
    const int MaxValueLength = 100;

    /// <summary>Echoes the logging calls to the log, in development builds.</summary>
    internal bool logConsolePlayerDebug = false;

    public static bool FirebaseReady => Shared.firebaseReady.IsYes;

    /// <summary>Made from its template when no scene has brought one.</summary>
    public static FirebaseManager? instance
    {
        get
        {
            // Off the main thread a missing instance reads as null, since creating the template is
            // left to the main thread. The slot is read again below because a created component
            // claims it in OnCreate.
            if (InstanceSlot<FirebaseManager>.Value is null && App.Current.IsMainThread)
            {
                if (Resources.Load<Template>(TemplatePath) is { } template) template.Create();
                else Log.Warning("FirebaseManager not found in Resources. Please import Firebase Manager's extra files.");
            }

            return InstanceSlot<FirebaseManager>.Value;
        }
    }

    static State Shared => App.Current.State<State>();
    static IAnalytics Analytics => App.Current.Require<IAnalytics>();
    static ICrashReporter Crashes => App.Current.Require<ICrashReporter>();

    /// <summary>Answers at once when readiness is known, and otherwise on the main thread when it becomes known.</summary>
    public static void CheckWaitForReady(EventHandler<bool> callback)
    {
        var ready = Shared.firebaseReady;
        // A callback answered here is not added to the waiters, so it does not hear the result of
        // a later check. The waiters' list is for the main thread only, and so is this method,
        // unlike the logging calls.
        if (ready.IsKnown) callback(null, ready.IsYes);
        else Shared.handleOnReady.Add(callback);
    }

    /// <summary>The callback is not told, and no longer held: a component that waits calls this when it is destroyed.</summary>
    public static void RemoveReadyHandler(EventHandler<bool> callback) => Shared.handleOnReady.Remove(callback);

    /// <summary>Checks the services' availability. Everyone who has ever had to wait for it is told the result.</summary>
    public static void CheckGooglePlayService()
    {
        var (app, ready) = (App.Current, Shared.firebaseReady);
        Analytics.CheckDependenciesAsync(status =>
        {
            if (status != Availability.Available) Log.Error($"Could not resolve all Firebase dependencies: {status}");
            // Set before the post: logging can start at once, and the announcement then reads a
            // settled value.
            ready.Set(status == Availability.Available);
            app.Post(() => Shared.handleOnReady.Announce(FirebaseReady, Log.Exception));
        });
    }

    public static void LogEvent(string name)
    {
        CheckEventNameValid(name);
        LogConsole(name, "", null);
        TrySend(name);
    }

    public static void LogEvent(string name, string paramName, string? value)
    {
        CheckEventNameValid(name, paramName, value);
        LogConsole(name, paramName, value);
        TrySend(name, new EventParameter(paramName, value));
    }

    public static void LogEvent(string name, string paramName, int value) => LogNumber(name, new(paramName, value));

    public static void LogEvent(string name, string paramName, double value) => LogNumber(name, new(paramName, value));

    public static void LogEvent(string name, params IEnumerable<EventParameter> array)
    {
        // Only the event name is checked. The parameters go on as given, without an echo, and are
        // not enumerated here when the services are not ready.
        CheckEventNameValid(name);
        TrySend(name, array);
    }

    public static void LogGameEvent(string paramName, string value) => LogEvent("game_event_release", paramName, value);

    public static void LogScreenView(string screenName, string screenClass)
    {
        EventParameter[] screen = [new(IAnalytics.ScreenNameParameter, screenName), new(IAnalytics.ScreenClassParameter, screenClass)];
        // Echoed only if it was sent, whereas LogEvent echoes first, even an event that is then
        // dropped.
        if (TrySend(IAnalytics.ScreenViewEvent, screen)) LogConsole(IAnalytics.ScreenViewEvent, IAnalytics.ScreenNameParameter, screenName);
    }

    public static void SetUserProperties(string name, string property)
    {
        if (CheckInit()) Analytics.DescribePlayer(name, property);
    }

    public static void SetCustomKey(string key, string value)
    {
        if (CheckInit()) Crashes.SetContext(key, value);
    }

    public static void LogCrashlytics(string message)
    {
        if (CheckInit()) Crashes.Note(message);
    }

    public static void LogException(Exception exception, bool logToConsole = false)
    {
        if (CheckInit()) Crashes.Report(exception);
        if (logToConsole) Log.Exception(exception);
    }

    protected override void OnCreate()
    {
        // Until this has run the flag is false, so names are not checked and nothing is echoed.
        Shared.isDebugBuild = App.Current.Host.IsDevelopmentBuild;
        // A component whose claim fails starts no second check, which would announce to the
        // waiters again.
        if (InstanceSlot<FirebaseManager>.ClaimForGood(this)) CheckGooglePlayService();
    }

    static void LogNumber(string name, EventParameter number)
    {
        CheckEventNameValid(name, number.Name);
        LogConsole(name, number.Name, number.Value);
        if (CheckInit()) Analytics.Send(name, [number]);
    }

    static bool TrySend(string name, params IEnumerable<EventParameter> parameters)
    {
        // Read once, so that the answer returned matches what was done with the event.
        bool ready = CheckInit();
        if (ready) Analytics.Send(name, parameters);
        else Log.Info("Firebase not ready");
        return ready;
    }

    static bool CheckInit()
    {
        var state = Shared;
        // Exchange returns the old value, so of several threads that come here together only one
        // sees false and logs. Once readiness is known, a "no" just returns false.
        if (!state.firebaseReady.IsKnown && !Interlocked.Exchange(ref state.hasReportedReadyError, true))
        {
            Log.Error("Firebase ready hasn't been set. Check if a firebase instance existed.");
        }

        return state.firebaseReady.IsYes;
    }

    // A bad name is only reported: the event is sent all the same.
    static void CheckEventNameValid(string eventName, string paramName = "", string? value = null)
    {
        if (!Shared.isDebugBuild) return;
        if (EventNames.AreTooLong(eventName, paramName)) Report($"Event '{eventName}', '{paramName}' name exceeds 40 characters");
        // A null value has no length, so the comparison is false and nothing is reported.
        if (value?.Length > MaxValueLength) Report($"Event '{eventName}', '{paramName}', param value '{value}' exceeds 100 characters");
        if (EventNames.AreMalformed(eventName, paramName))
        {
            Report($"Event '{eventName}' with param '{paramName}' contains invalid characters");
        }

        // LogException does not check names, so a report cannot lead back here. It reaches the
        // console even while the crash reporter is not ready.
        static void Report(string message) => LogException(new ArgumentException(message), logToConsole: true);
    }

    static void LogConsole(string name, string paramName, object? value)
    {
        // The build is tested first because reading the instance may create the manager from its
        // template. Where the instance is null, the pattern fails and nothing is echoed.
        if (Shared.isDebugBuild && instance is { logConsolePlayerDebug: true })
        {
            Log.Info($"<color=yellow>firebase log:</color> {name}, {paramName}, {value}");
        }
    }

    sealed class State
    {
        public readonly Outcome firebaseReady = new();
        public readonly Waiters handleOnReady = new();
        /// <summary>
        /// Stays true once set. A field, because Interlocked.Exchange needs a reference to it.
        /// </summary>
        public bool hasReportedReadyError;
        public bool isDebugBuild;
    }
}
