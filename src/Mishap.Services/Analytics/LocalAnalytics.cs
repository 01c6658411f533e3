/*
 * Writes events and player properties straight to the event channel, while the dependency check
 * goes through the line and can come out as unavailable.
 */
namespace Mishap.Services;

public sealed class LocalAnalytics : IAnalytics
{
    readonly EventChannel _events;

    internal LocalAnalytics(ServiceLine line, EventChannel events) => (Line, _events) = (line, events);

    public ServiceLine Line { get; }

    public void CheckDependenciesAsync(Action<Availability> answer) =>
        Line.Request(succeeded => answer(succeeded ? Availability.Available : Availability.Unavailable));

    public void Send(string name, IEnumerable<EventParameter> parameters) => _events.Write(name, parameters);

    /// <summary>
    /// The property becomes the parameter's name, so "level" and "5" are written as level = "5".
    /// </summary>
    public void DescribePlayer(string property, string value) => _events.Write("user_property", new EventParameter(property, value));
}
