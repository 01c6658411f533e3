namespace Mishap.Services;

/// <summary>Stamps one service's events with its name and the time.</summary>
sealed class EventChannel(IEventSink sink, TimeProvider clock, string service)
{
    public void Write(string name, params IEnumerable<EventParameter> parameters) =>
        sink.Write(new(clock.GetUtcNow(), service, name, [.. parameters]));
}
