namespace Mishap.Engine;

/// <summary>While it runs, no key reaches the game beneath, and the fingers that were down when it came are lifted.</summary>
public sealed class ModalLayer : Component
{
    /// <summary>Called for the back key while this is the newest layer.</summary>
    public Action? BackPressed { get; set; }

    protected override void OnEnable() => App.Current.Input.AddModalLayer(this);

    protected override void OnDisable() => App.Current.Input.RemoveModalLayer(this);
}
