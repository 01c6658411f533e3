namespace CorvaneGames.Utils.HalvSignal;

/// <summary>Lets a stage react to a signal for as long as this component lives.</summary>
public sealed class HalvSignalReceiver : Component
{
    internal HalvSignalAsset? _signalToListen;
    internal HalvSignalEvent? _onSignalReceived;

    protected override void OnCreate() => _signalToListen?.AddListener(Relay);

    protected override void OnDestroy() => _signalToListen?.RemoveListener(Relay);

    void Relay(HalvSignalAsset signal, object? sender) => _onSignalReceived?.Invoke(signal, sender);
}
