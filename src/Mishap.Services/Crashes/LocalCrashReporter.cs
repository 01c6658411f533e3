/*
 * Writes context, notes and exceptions as separate events on one channel, at the moment of the
 * call.
 */
namespace Mishap.Services;

public sealed class LocalCrashReporter : ICrashReporter
{
    readonly EventChannel _events;

    internal LocalCrashReporter(EventChannel events) => _events = events;

    public void SetContext(string key, string value) => _events.Write("custom_key", new EventParameter(key, value));

    public void Note(string message) => _events.Write("log", new EventParameter("message", message));

    /// <summary>
    /// An exception that was never thrown has no stack trace, and EventParameter turns that null
    /// into empty text.
    /// </summary>
    public void Report(Exception exception) => _events.Write(
        "exception", [new("type", exception.GetType().Name), new("message", exception.Message), new("stack", exception.StackTrace)]);
}
