namespace Halvix.Utils;

/// <summary>Keeps its object off except for developers.</summary>
public sealed class DebugSwitchActive : Component
{
    public enum Modes { ShowOnlyInDebugMode = 0, ShowInDebugBuild = 2 }

    internal Modes mode;
    internal bool listenToDebugModeChange;

    /// <summary>Switches the object on or off, and says which.</summary>
    public bool CheckCanShow() =>
        SceneObject.Active = mode == Modes.ShowInDebugBuild ? App.Current.Host.IsDevelopmentBuild : DebugManager.IsDebugMode();

    /// <summary>A check for whoever authors the object, never run in play.</summary>
    public void Validate()
    {
        if (!Enum.IsDefined(mode)) Log.Error($"Field [mode] of {Name} has invalid value [{mode}]");
    }

    protected override void OnCreate()
    {
        if (listenToDebugModeChange) DebugManager.onDebugModeChange += OnDebugModeChange;
        CheckCanShow();
    }

    protected override void OnDestroy() => DebugManager.onDebugModeChange -= OnDebugModeChange;

    void OnDebugModeChange(bool active) => CheckCanShow();
}
