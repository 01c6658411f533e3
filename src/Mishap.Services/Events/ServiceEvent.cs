namespace Mishap.Services;

/// <summary>Something that the game told a service.</summary>
public sealed record ServiceEvent(DateTimeOffset Time, string Service, string Name, IReadOnlyList<EventParameter> Parameters)
{
    /// <summary>The parameter's value, or none when the event has no such parameter.</summary>
    public object? this[string parameter] => Parameters.LastOrDefault(candidate => candidate.Name == parameter)?.Value;
}
