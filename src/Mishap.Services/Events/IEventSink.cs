namespace Mishap.Services;

/// <summary>Where the local services put what a remote one would have received.</summary>
public interface IEventSink
{
    /// <summary>Never blocks and never throws. Any thread.</summary>
    void Write(ServiceEvent serviceEvent);
}
