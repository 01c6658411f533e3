using System.Text;
using static System.FormattableString;

namespace Halvix.Utils;

/// <summary>Copies chosen log messages to a file for each day, and shows them as toasts. Messages may come from any thread.</summary>
public static class ErrorLogger
{
    public sealed class LogSetting(List<LogLevel> logTypesIncluded, DebugModeFlag logFlag, DebugModeFlag showToastFlag)
    {
        public List<LogLevel> logTypesIncluded = logTypesIncluded;

        /// <summary>When the file is written. Like <see cref="showToastFlag"/>, it is read once, by <see cref="Initialize"/>.</summary>
        public DebugModeFlag logFlag = logFlag;

        public DebugModeFlag showToastFlag = showToastFlag;

        public LogSetting() : this([LogLevel.Error, LogLevel.Exception], DebugModeFlag.Always, DebugModeFlag.DevBuild) { }
    }

    public static List<LogLevel> LogTypesIncluded
    {
        get => Shared.logSetting.logTypesIncluded;
        set => Shared.logSetting.logTypesIncluded = value;
    }

    static State Shared => App.Current.State<State>();

    /// <summary>Listens until the game quits. A second call replaces the first.</summary>
    public static void Initialize(LogSetting? p_LogSetting = null)
    {
        StopListening();
        var setting = Shared.logSetting = p_LogSetting ?? new LogSetting();
        if (DebugManager.CheckDebugFlag(setting.logFlag)) Log.Written += WriteEntry;
        if (DebugManager.CheckDebugFlag(setting.showToastFlag)) Log.Written += ShowEntry;
    }

    /// <summary>Appends a line to today's file, and passes a failure on. A game that runs from memory has no such file.</summary>
    public static void LogToTextFile(string msg)
    {
        if (App.Current.Host.DataFolder is not { } folder) return;
        string path = Invariant($"{folder}/log_{Time.LocalDate:yyyyMMdd}.txt");
        lock (Shared.Busy)
        {
            if (DiskFiles.IsLink(path))
            {
                // It would have the messages written wherever it leads.
                File.Delete(path);
                Log.Warning($"{Path.GetFileName(path)} was a link, and is replaced by a file of its own.");
            }

            DiskFiles.Append(path, Encoding.UTF8.GetBytes(msg + Environment.NewLine));
            Log.Info("Message logged to " + path);
        }
    }

    static void StopListening()
    {
        Log.Written -= WriteEntry;
        Log.Written -= ShowEntry;
    }

    static bool Takes(LogEntry entry) => !Shared.Busy.IsHeldByCurrentThread && LogTypesIncluded.Contains(entry.Level);

    static void WriteEntry(LogEntry entry)
    {
        if (!Takes(entry)) return;
        string type = entry.Level == LogLevel.Info ? "Log" : entry.Level.ToString();
        string text = Invariant($"{Time.LocalDate:u}: {entry.Message}\nLog type: {type}.\nStack trace:\n{entry.StackTrace}\n");
        RunUnheard(LogToTextFile, text);
    }

    // At the next frame, since the message may come from the worker, or from the middle of a scene's teardown.
    static void ShowEntry(LogEntry entry)
    {
        if (Takes(entry)) App.Current.Post(() => RunUnheard(static message => ToastMessage.ShowMessage(message), entry.Message));
    }

    static void RunUnheard(Action<string> output, string text)
    {
        lock (Shared.Busy) Guard.Run(output, text);
    }

    sealed class State : IDisposable
    {
        /// <summary>Held while the logger works. It ignores what that work logs, or it would feed on itself.</summary>
        public readonly Lock Busy = new();

        public LogSetting logSetting = new();

        public void Dispose() => StopListening();
    }
}
