using System.Globalization;
using Halvix.FirebaseManagerNS;
using Mishap.Services;

namespace Halvix.Firebase;

/// <summary>
/// Fetches the remote values once for each launch. Its getters never wait: until the fetch has succeeded they answer
/// from the cache, or with the caller's default. Main thread only.
/// </summary>
public sealed class FirebaseRemoteConfigHelper : Component
{
    /// <summary>In characters, of a key and its value. Far more than any needs; a longer one is refused, and never cached.</summary>
    public const int MaxValueLength = 64 << 10;

    const int LoggedTokenLength = 4;
    static readonly TimeSpan CacheExpiration = TimeSpan.FromHours(12);

    internal CacheSetting _cacheConfig = CacheSetting.No;

    /// <summary>Copies the installation token to the clipboard, in development builds.</summary>
    internal bool showFirebaseInstanceId = false;

    string? firebaseInstanceId;

    public enum CacheSetting { No, Yes }

    public static FirebaseRemoteConfigHelper instance
    {
        get
        {
            if (InstanceSlot<FirebaseRemoteConfigHelper>.Value is { } live) return live;
            Log.Warning("No FirebaseRemoteConfigHelper instance found, new instance will be created.");
            return SceneObject.Spawn("FirebaseRemoteConfigHelper Temp").Add<FirebaseRemoteConfigHelper>();
        }
    }

    static Outcome initSuccess => App.Current.State<State>().Outcome;
    static Waiters onFetchComplete => App.Current.State<State>().Waiters;

    public static bool HasInitialized(bool logError = true)
    {
        if (!initSuccess.IsYes && logError) Log.Info("Firebase Remote has not initialized successfully.");
        return initSuccess.IsYes;
    }

    /// <summary>
    /// Tells the callback whether the fetch succeeded: at once when that is known, and otherwise when it becomes known. A
    /// component that waits takes its callback back with <see cref="RemoveFetchHandler"/> when it is destroyed.
    /// </summary>
    public static void CheckAndHandleFetchConfig(EventHandler<bool> callback)
    {
        if (initSuccess.IsKnown) callback(null, HasInitialized());
        else onFetchComplete.Add(callback);
    }

    /// <summary>The callback is not told, and no longer held.</summary>
    public static void RemoveFetchHandler(EventHandler<bool> callback) => onFetchComplete.Remove(callback);

    public static IRemoteConfig GetFirebaseInstance() => App.Current.Require<IRemoteConfig>();

    public static int GetInt(string key, int defaultValue = 0) =>
        Get(key, defaultValue, text => int.Parse(text, CultureInfo.InvariantCulture), cached => checked((int)cached.LongValue()));

    public static float GetFloat(string key, float defaultValue = 0) =>
        Get(key, defaultValue, text => Finite(double.Parse(text, CultureInfo.InvariantCulture)), cached => Finite(cached.DoubleValue()));

    public static bool GetBool(string key, bool defaultValue = false) =>
        Get(key, defaultValue, text => text switch { "1" => true, "0" => false, _ => bool.Parse(text) }, cached => cached.BooleanValue());

    public static string GetString(string key, string defaultValue = "") =>
        Get(key, defaultValue, text => text, cached => cached.StringValue()) ?? "";

    /// <summary>A credential: never log it whole.</summary>
    public string? GetFirebaseInstallationId()
    {
        HasInitialized();
        return firebaseInstanceId;
    }

    protected override void OnCreate()
    {
        if (!InstanceSlot<FirebaseRemoteConfigHelper>.ClaimForGood(this)) return;
        FirebaseManager.CheckWaitForReady((_, ready) =>
        {
            if (ready) Init();
            else ReportFailure();
        });
    }

    // A key that the fetched values lack reads as zero, false or no text.
    static T? Get<T>(string key, T defaultValue, Func<string, T> readFetched, Func<CacheConfigValue, T> readCached)
    {
        try
        {
            if (HasInitialized())
            {
                if (!GetFirebaseInstance().Values.TryGetValue(key, out string? text)) return default;
                return Fits(key, text) ? readFetched(text) : defaultValue;
            }

            if (instance._cacheConfig == CacheSetting.Yes && CacheRemoteConfig.GetConfig(key) is { } cached)
            {
                return Fits(key, cached.Data) ? readCached(cached) : defaultValue;
            }
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            // Read at every stage by some callers: once a launch is enough to tell it.
            if (App.Current.State<State>().Refused.Add(key)) Log.Error($"Cant Get Remote Config Value For Key: {key} Return Default Value");
        }

        return defaultValue;
    }

    /// <summary>Says in one line when a value is refused for its length: once a launch, however often it is read.</summary>
    internal static bool Fits(string key, string? text)
    {
        int length = key.Length + (text?.Length ?? 0);
        if (length <= MaxValueLength) return true;
        if (!App.Current.State<State>().Refused.Add(key)) return false;
        Log.Error($"The remote value '{key[..Math.Min(key.Length, 40)]}' is refused: its {length} characters are more than the {MaxValueLength} that are taken.");
        return false;
    }

    static float Finite(double value) => float.IsFinite((float)value) ? (float)value : throw new OverflowException();

    static string Masked(string? token) => token?.Length > LoggedTokenLength ? "..." + token[^LoggedTokenLength..] : "";

    // The token is not waited for: a token service that is slow or silent must not hold the values back.
    void Init()
    {
        var app = App.Current;
        app.Require<IInstallation>().RequestToken(token => app.Post(() => OnToken(token)));

        var host = app.Host;
        if (_cacheConfig == CacheSetting.Yes) onFetchComplete.Add(CacheRemoteConfig.OnFetchRemoteConfig);
        if (!FirebaseManager.FirebaseReady) return;
        Log.Info($"Firebase ready: {FirebaseManager.FirebaseReady}");
        GetFirebaseInstance().SetFallbacks(new Dictionary<string, string>());
        Fetch(maxAge: host.IsDevelopmentBuild ? TimeSpan.Zero : CacheExpiration);
    }

    // A failed request leaves the token empty.
    void OnToken(string? token)
    {
        if (token is not null)
        {
            Log.Info($"Installations token {Masked(token)}");
            firebaseInstanceId = token;
        }

        if (App.Current.Host.IsDevelopmentBuild && showFirebaseInstanceId)
        {
            App.Current.Host.Device.CopyToClipboard(firebaseInstanceId ?? "");
            Log.Info($"Firebase Installation ID: {Masked(firebaseInstanceId)}");
        }
    }

    static void Fetch(TimeSpan maxAge)
    {
        var (app, service) = (App.Current, GetFirebaseInstance());
        Log.Info("Fetching data...");
        service.Fetch(maxAge, error =>
        {
            if (error is null) service.Activate(() => app.Post(OnFetched));
            else app.Post(() => OnFetchFailed(error));
        });
    }

    // A waiter that throws has heard the outcome all the same: it is reported, and nobody hears a second one.
    static void OnFetched()
    {
        Log.Info("Fetch async done");
        initSuccess.Set(true);
        onFetchComplete.Announce(true, ReportWaiterFault);
    }

    static void OnFetchFailed(Exception exception)
    {
        Log.Warning(exception.ToString());
        if (exception is ServiceException error) ReportServiceError(error);
        else FirebaseManager.LogException(exception, logToConsole: true);

        Log.Info("Fetch async failed. Either because Firebase fetch failed or an exception was thrown in callbacks");
        ReportFailure();
    }

    static void ReportServiceError(ServiceException error)
    {
        string message = $"Firebase Error: code {error.Code}, {error.Message}";
        Log.Warning(message);
        if (error.Code == ServiceException.NoAnswer)
        {
            FirebaseManager.LogEvent("FirebaseRCH_Fetch_ErrorCode_1", "message", error.Message);
            return;
        }

        FirebaseManager.LogCrashlytics(message);
        FirebaseManager.LogException(error, logToConsole: true);
    }

    // The outcome is told once. A failure that is reported after it, by a later readiness check, takes nothing back.
    static void ReportFailure()
    {
        if (initSuccess.IsKnown) return;
        initSuccess.Set(false);
        onFetchComplete.Announce(false, ReportWaiterFault);
    }

    static void ReportWaiterFault(Exception exception) => FirebaseManager.LogException(exception, logToConsole: true);

    sealed class State
    {
        public Outcome Outcome { get; } = new();
        public Waiters Waiters { get; } = new();

        /// <summary>Keys whose values have been refused and said so.</summary>
        public HashSet<string> Refused { get; } = [];
    }
}
