/*
 * Passes a trigger's signal on to the activation or deactivation handlers. Activate and Deactivate
 * store the signal, then either raise the event at once or set a due time that OnFrame compares
 * with game time. The two due times run independently of each other.
 */
namespace CorvaneGames.Platformer;

/// <summary>Reacts to a trigger at once or after a delay. A new signal moves a pending reaction rather than adding one.</summary>
public class TriggerSignalReceiver : Component
{
    /// <summary>Game seconds, like <see cref="_delayDeactivation"/>.</summary>
    internal float _delayActivation;

    internal float _delayDeactivation;
    internal SignalTriggerEvent? _onActivation;
    internal SignalTriggerEvent? _onDeactivation;

    double? _timeActivate;
    double? _timeDeactivate;
    /// <summary>
    /// Shared by both reactions, so a delayed one reports the latest signal: an activation due in 2
    /// seconds, with a Deactivate after 1, fires with the data of the deactivation.
    /// </summary>
    SignalData _lastSignalData;

    public void Activate() => Activate(default);

    public void Deactivate() => Deactivate(default);

    public void DebugLog(string message) => Log.Info(message);

    public virtual void Activate(SignalData data)
    {
        _lastSignalData = data;
        if (_delayActivation > 0) _timeActivate = Time.Now + _delayActivation;
        else InvokeActivateEvent(data);
    }

    public virtual void Deactivate(SignalData data)
    {
        _lastSignalData = data;
        if (_delayDeactivation > 0) _timeDeactivate = Time.Now + _delayDeactivation;
        else InvokeDeactivateEvent(data);
    }

    protected virtual void InvokeActivateEvent(SignalData data) => _onActivation?.Invoke(data);

    protected virtual void InvokeDeactivateEvent(SignalData data) => _onDeactivation?.Invoke(data);

    protected override void OnFrame()
    {
        // An unset time compares as false, so nothing fires while no activation is pending.
        if (Time.Now >= _timeActivate)
        {
            // Cleared before the handlers run, so one that calls Activate again with a delay keeps
            // its new due time.
            _timeActivate = null;
            InvokeActivateEvent(_lastSignalData);
        }

        if (Time.Now >= _timeDeactivate)
        {
            _timeDeactivate = null;
            InvokeDeactivateEvent(_lastSignalData);
        }
    }
}
