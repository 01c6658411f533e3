using System.Runtime.ExceptionServices;

namespace Halvix.Firebase;

/// <summary>Those who want to hear an <see cref="Outcome"/>. Main thread only.</summary>
sealed class Waiters
{
    readonly List<EventHandler<bool>> _handlers = [];

    /// <summary>The handler hears every later announcement.</summary>
    public void Add(EventHandler<bool> handler) => _handlers.Add(handler);

    /// <summary>Tells every handler, even after one has thrown. The first exception is then passed on, and the others are logged.</summary>
    public void Announce(bool value)
    {
        ExceptionDispatchInfo? first = null;
        foreach (var handler in _handlers.ToArray())
        {
            try
            {
                handler(null, value);
            }
            catch (Exception exception)
            {
                if (first is null) first = ExceptionDispatchInfo.Capture(exception);
                else Log.Exception(exception);
            }
        }

        first?.Throw();
    }
}
