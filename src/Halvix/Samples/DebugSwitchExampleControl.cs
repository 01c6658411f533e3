using Halvix.ScenesManager;

namespace Halvix.Utils;

/// <summary>The sample screen of the debug switches and the error logger. The game never opens it.</summary>
public sealed class DebugSwitchExampleControl : Controller
{
    public const string SampleSceneName = "DebugSwitchExample";

    public override string SceneName() => SampleSceneName;

    public void ToggleDebugMode()
    {
        DebugManager.DebugModeActive = !DebugManager.DebugModeActive;
        ToastMessage.ShowMessage($"DebugModeActive: {DebugManager.DebugModeActive}");
        Manager.Load(SampleSceneName);
    }

    public void TestThrowException() => throw new InvalidOperationException("Test");

    protected override void OnFirstFrame() => ErrorLogger.Initialize();
}
