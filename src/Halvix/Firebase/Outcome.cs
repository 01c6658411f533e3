using System.Runtime.ExceptionServices;

namespace Halvix.Firebase;

/// <summary>A yes or no that is not known yet, and those who wait for it. The value may be used from any thread.</summary>
sealed class Outcome
{
    readonly List<EventHandler<bool>> _handlers = [];
    volatile bool _isKnown;
    volatile bool _isYes;

    public bool IsKnown => _isKnown;

    /// <summary>False while it is not known.</summary>
    public bool IsYes => _isYes;

    public void Set(bool value)
    {
        _isYes = value;
        _isKnown = true;
    }

    /// <summary>The handler hears every later announcement.</summary>
    public void Subscribe(EventHandler<bool> handler) => _handlers.Add(handler);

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
