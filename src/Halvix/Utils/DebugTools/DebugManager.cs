namespace Halvix.Utils;

/// <summary>The run-time debug mode, which is off at every launch.</summary>
public sealed class DebugManager : Component
{
    /// <summary>Raised on every write of <see cref="DebugModeActive"/>, also one that changes nothing.</summary>
    public static event Action<bool>? onDebugModeChange
    {
        add => Shared.ModeWritten += value;
        remove => Shared.ModeWritten -= value;
    }

    public static DebugManager? instance => InstanceSlot<DebugManager>.Value;
    public static string? CurrentStageName { get => Shared.StageName; set => Shared.StageName = value; }
    public static int currentSeed { get => Shared.Seed; set => Shared.Seed = value; }

    public static bool DebugModeActive
    {
        get => Shared.debugModeActive;
        set
        {
            Shared.debugModeActive = value;
            Shared.ModeWritten?.Invoke(value);
        }
    }

    static State Shared => App.Current.State<State>();

    /// <summary>Never true outside a development build.</summary>
    public static bool IsDebugMode() => App.Current.Host.IsDevelopmentBuild && DebugModeActive;

    public static bool CheckDebugFlag(DebugModeFlag flag)
    {
        if (flag == DebugModeFlag.DebugMode_DevBuild) return IsDebugMode();
        var build = App.Current.Host.IsDevelopmentBuild ? DebugModeFlag.DevBuild : DebugModeFlag.Release;
        return flag.HasFlag(build) || (flag.HasFlag(DebugModeFlag.DebugMode) && DebugModeActive);
    }

    public static string LogCurrentGameDetail() => $"{CurrentStageName}-{currentSeed}";

    /// <summary>The listener has no effect: <see cref="ErrorLogger"/> is what reports errors.</summary>
    public static void AddLogMessageListener()
    {
        RemoveMessageListener();
        Log.Written += OnLogMessage;
    }

    public static void RemoveMessageListener() => Log.Written -= OnLogMessage;

    /// <summary>Has no effect.</summary>
    public static void ShowErrorMessage(string message, string value = "", LogLevel type = LogLevel.Error) { }

    /// <summary>Has no effect.</summary>
    public static void ShowErrorMessage(string message, LogLevel type) { }

    protected override void OnCreate() => InstanceSlot<DebugManager>.ClaimForGood(this);

    static void OnLogMessage(LogEntry entry) { }

    sealed class State
    {
        public bool debugModeActive;
        public Action<bool>? ModeWritten;
        public string? StageName;
        public int Seed;
    }
}
