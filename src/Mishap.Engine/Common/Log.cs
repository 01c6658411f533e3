/*
 * Wraps each message or exception in an entry and raises it to the listeners held in the current
 * app's state, so each app has its own. Nothing is stored: a listener hears only what is written
 * after it subscribes.
 */
namespace Mishap.Engine;

public enum LogLevel { Info, Warning, Error, Exception }

public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace = "");

/// <summary>The current app's log. Any thread; listeners are called on the writer's.</summary>
public static class Log
{
    static Listeners Current => App.Current.State<Listeners>();

    public static event Action<LogEntry>? Written
    {
        add => Current.Written += value;
        remove => Current.Written -= value;
    }

    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    /// <summary>
    /// An exception that was never thrown has no stack trace and gets an empty one.
    /// </summary>
    public static void Exception(Exception exception) =>
        Write(new(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? ""));

    /// <summary>
    /// Without a current app the entry is dropped.
    /// </summary>
    static void Write(LogEntry entry) => App.CurrentOrNull?.State<Listeners>().Raise(entry);

    sealed class Listeners
    {
        public event Action<LogEntry>? Written;

        public void Raise(LogEntry entry) => Written?.Invoke(entry);
    }
}
