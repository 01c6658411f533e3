/*
 * Reaches the debug panel, debug drawings and sample scenes in development builds, and leaves a
 * player there for Shot to photograph and dispose of. Sample scenes go through Open, which makes
 * the scene the first one of the launch instead of navigating to it. Debug panel shots start from
 * a stage and go on by taps. Code that calls Manager or a popup directly is passed to Open as its
 * follow-up, since it needs a screen that is already up.
 */
using Halvix.AdsMediation.Example;
using Halvix.ScenesManager;
using Halvix.TutorialMaker;
using Halvix.Utils;
using Mishap.Content.Templates;
using Mishap.Content.Widgets;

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
        Shot.Of("debug-chest", () => Player.AtStage("1-1", Development, wins: 4).OpenChest().Tap("AddHour").Wait(1.5f)),
        Shot.Of("debug-gift", () => AtGift().Wait(2.5f)),
        Shot.Of("sample-tip", () => Open("Template", ShowTip)),
        Shot.Of("sample-screen", () => Open("Template")),
        Shot.Of("sample-popup", () => Open("Template", () => Manager.Add("PopupTemplate"))),
        Shot.Of("sample-photobooth", () => Open("Photobooth").Wait(1)),
        Shot.Of("sample-switches", () => Open(DebugSwitchExampleControl.SampleSceneName).Tap("ToggleDebugMode").Wait(1)),
        Shot.Of("sample-tutorial-greeting", () => Open(TutorialMakerExampleControl.SampleSceneName)),
        Shot.Of("sample-tutorial-hand", () => Open(TutorialMakerExampleControl.SampleSceneName).Tap("Ok").Tap("First").Wait(0.5f)),
    ];

    /// <summary>
    /// Builds a new Setup on each read, hence a new store and clock, so nothing that one shot saves
    /// reaches the next.
    /// </summary>
    static Setup Development => new() { IsDevelopmentBuild = true };

    static Player AtDebugPanel() => Player.AtStage("1-1", Development).OpenDebugPanel();

    /// <summary>
    /// The saved state has to be complete before Launch, because the game starts inside that call;
    /// the gift itself is then reached by solving 1-5 and going on.
    /// </summary>
    static Player AtGift() => Player.Launch(Development.Returning().SavedAt("1-5").Seasoned().Drawing(1000)).ReachPlay().Solve().GoOn();

    static void ShowTip()
    {
        var tip = new TutorialData { id = "Tip", displayObject = TutorialTemplates.Tip, textDialog = "Drag my hand to the cactus!" };
        Manager.MainController!.Canvas.SceneObject.AddBox("Step", 0, 0).At(0, -600).Add(new TutorialStep()).SetData(tip);
    }

    static Player Open(string scene, Action? then = null)
    {
        // WaitForScreen compares the top controller's scene name with this one, so the two must
        // match or the wait ends in a PlaytestException.
        var player = Player.Launch(Development with { FirstScene = scene }).WaitForScreen(scene);
        then?.Invoke();
        return player.Wait(0.6f);
    }

    static Player Arrows()
    {
        // Open has already let its 0.6 s pass, and no frame is stepped between drawing the arrows
        // and taking the picture.
        var player = Open("Photobooth");
        DebugArrow3D.DrawArrow("Solid", new(-2.4f, 0.5f, 1), new(-1, 3, 1), Color.Rgb(0xFF5560));
        DrawArrow.ForGizmo(new(0, 2.5f, 0), new(2, 2, 0), arrowHeadLength: 0.6f);
        DrawArrow.ForDebug(new(0, 2.5f, 0), new(2, -1, 0), Color.Black, arrowHeadLength: 0.6f);
        return player;
    }
}
