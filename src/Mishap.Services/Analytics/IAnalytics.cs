namespace Mishap.Services;

public enum Availability { Available, Unavailable }

/// <summary>Takes note of what players do. Any thread.</summary>
public interface IAnalytics
{
    const string ScreenViewEvent = "screen_view";
    const string ScreenNameParameter = "screen_name";
    const string ScreenClassParameter = "screen_class";

    /// <summary>Checks that analytics, crash reports and remote configuration can run here. Answers later, on the worker.</summary>
    void CheckDependenciesAsync(Action<Availability> answer);

    void Send(string name, IEnumerable<EventParameter> parameters);

    void DescribePlayer(string property, string value);
}
