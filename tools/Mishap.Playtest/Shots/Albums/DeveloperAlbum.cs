using Halvix.AdsMediation.Example;
using Halvix.ScenesManager;
using Halvix.TutorialMaker;
using Halvix.Utils;

namespace Mishap.Playtest.Shots;

/// <summary>The debug tools, and the scenes that the game never opens.</summary>
sealed class DeveloperAlbum() : Album("developer")
{
    public override IEnumerable<Shot> Shots =>
    [
        Shot.Of("debug-panel", () => AtDebugPanel().Wait(0.5f)),
        Shot.Of("debug-frame-rate", () => AtDebugPanel().Tap("ShowFrameRate").Tap("CloseDebug").Wait(1)),
        Shot.Of("debug-toast", () => AtDebugPanel().Tap("UnlockStories").Wait(0.5f)),
        Shot.Of("debug-test-device", () => AtDebugPanel().Tap("TestDevice").Wait(0.5f)),
        Shot.Of("debug-message", () => Open("Template", () => MessagePopup.ShowMessage("The rewarded ad is not ready yet."))),
        Shot.Of("debug-arrows", Arrows),
        Shot.Of("sample-screen", () => Open("Template")),
        Shot.Of("sample-popup", () => Open("Template", () => Manager.Add("PopupTemplate"))),
        Shot.Of("sample-photobooth", () => Open("Photobooth").Wait(1)),
        Shot.Of("sample-switches", () => Open(DebugSwitchExampleControl.SampleSceneName).Tap("ToggleDebugMode").Wait(1)),
        Shot.Of("sample-tutorial-greeting", () => Open(TutorialMakerExampleControl.SampleSceneName)),
        Shot.Of("sample-tutorial-hand", () => Open(TutorialMakerExampleControl.SampleSceneName).Tap("Ok").Tap("First").Wait(0.5f)),
    ];

    static Player AtDebugPanel() => Player.AtStage("1-1", new Setup { IsDevelopmentBuild = true }).OpenDebugPanel();

    static Player Open(string scene, Action? then = null)
    {
        var player = Player.Launch(new Setup { FirstScene = scene, IsDevelopmentBuild = true }).WaitForScreen(scene);
        then?.Invoke();
        return player.Wait(0.6f);
    }

    static Player Arrows()
    {
        var player = Open("Photobooth");
        DebugArrow3D.DrawArrow("Solid", new(-2.4f, 0.5f, 1), new(-1, 3, 1), Color.Rgb(0xFF5560));
        DrawArrow.ForGizmo(new(0, 2.5f, 0), new(2, 2, 0), arrowHeadLength: 0.6f);
        DrawArrow.ForDebug(new(0, 2.5f, 0), new(2, -1, 0), Color.Black, arrowHeadLength: 0.6f);
        return player;
    }
}
