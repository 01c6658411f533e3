namespace Halvix.Firebase;

/// <summary>Those who want to hear an <see cref="Outcome"/>. Main thread only.</summary>
sealed class Waiters
{
    readonly List<EventHandler<bool>> _handlers = [];

    /// <summary>The handler hears every later announcement, until it is removed.</summary>
    public void Add(EventHandler<bool> handler) => _handlers.Add(handler);

    public void Remove(EventHandler<bool> handler) => _handlers.Remove(handler);

    /// <summary>Tells every handler once. One that throws is reported, and the others still hear.</summary>
    public void Announce(bool value, Action<Exception> report)
    {
        foreach (var handler in _handlers.ToArray())
        {
            try
            {
                handler(null, value);
            }
            catch (Exception exception)
            {
                report(exception);
            }
        }
    }
}
