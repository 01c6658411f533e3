namespace Mishap.Game;

/// <summary>An analytics event that reports how long something took.</summary>
public abstract class TrackingEventBase(string eventName)
{
    public string EventName { get; } = eventName;
    public EventTimeData TimeData { get; } = new();
}

public sealed class AdTrackingEvent(string eventName) : TrackingEventBase(eventName);
