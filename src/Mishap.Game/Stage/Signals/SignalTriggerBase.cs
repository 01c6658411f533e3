namespace CorvaneGames.Platformer;

/// <summary>Turns something that happens in a stage into a signal, a limited number of times.</summary>
public class SignalTriggerBase : Component
{
    internal List<TriggerSignalReceiver> _signalReceivers = [];
    internal SignalTriggerEvent? _onActivation;
    internal SignalTriggerEvent? _onDeactivation;

    /// <summary>Negative for no limit.</summary>
    internal int _maxTriggerTimes = 1;

    int? _triggerTimesLeft;

    public bool CanTrigger() => _triggerTimesLeft is not <= 0;

    public virtual void Activate(SceneObject? triggerer)
    {
        if (!CanTrigger()) return;
        _triggerTimesLeft--;
        var signal = new SignalData(this, triggerer);
        _onActivation?.Invoke(signal);
        foreach (var receiver in _signalReceivers) receiver.IfAlive()?.Activate(signal);
    }

    /// <summary>Passed on even when the trigger is spent.</summary>
    public virtual void Deactivate(SceneObject? triggerer)
    {
        var signal = new SignalData(this, triggerer);
        _onDeactivation?.Invoke(signal);
        foreach (var receiver in _signalReceivers) receiver.IfAlive()?.Deactivate(signal);
    }

    protected override void OnCreate() => _triggerTimesLeft = _maxTriggerTimes >= 0 ? _maxTriggerTimes : null;
}
