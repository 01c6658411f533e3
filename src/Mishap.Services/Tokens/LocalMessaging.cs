/*
 * Keeps the listeners in a list under a lock; each subscription makes its own request on the line,
 * and the answer calls that listener alone.
 */
namespace Mishap.Services;

/// <summary>Issues one token for the launch, which each listener hears shortly after it has subscribed.</summary>
public sealed class LocalMessaging(ServiceLine line) : IMessaging
{
    readonly List<EventHandler<string>> _listeners = [];

    public event EventHandler<string> TokenIssued
    {
        add
        {
            lock (_listeners) _listeners.Add(value);
            line.Request(succeeded =>
            {
                // Asked again when the answer comes, so a listener removed in the meantime hears
                // nothing. The lock is released before the handler runs, so the handler may wait
                // on other threads.
                if (succeeded && IsListening(value)) value(this, Token);
            });
        }
        remove
        {
            lock (_listeners) _listeners.Remove(value);
        }
    }

    public ServiceLine Line => line;
    public string Token { get; } = Guid.NewGuid().ToString("N");

    bool IsListening(EventHandler<string> listener)
    {
        lock (_listeners) return _listeners.Contains(listener);
    }
}
