namespace Mishap.Services;

/// <summary>Collects errors that the game survived, and the context to understand them by. Any thread.</summary>
public interface ICrashReporter
{
    void SetContext(string key, string value);

    void Note(string message);

    void Report(Exception exception);
}
