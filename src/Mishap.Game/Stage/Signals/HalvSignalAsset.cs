namespace CorvaneGames.Utils.HalvSignal;

public delegate void HalvSignalEvent(HalvSignalAsset signal, object? sender);

/// <summary>A channel that anything may fire and hear. It outlives scenes, so a listener leaves when it is destroyed.</summary>
public sealed class HalvSignalAsset
{
    HalvSignalEvent? _onNotify;

    public void AddListener(HalvSignalEvent callback) => _onNotify += callback;

    public void RemoveListener(HalvSignalEvent callback) => _onNotify -= callback;

    public void EmitSignal() => EmitSignal(null);

    public void EmitSignal(object? sender) => _onNotify?.Invoke(this, sender);
}
