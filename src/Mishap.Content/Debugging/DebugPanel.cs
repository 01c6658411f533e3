/*
 * Adds a developers' overlay to a stage's HUD: a frame rate plate, an unseen switch and the panel
 * that it opens. AddDebugPanel builds it all at once, with the panel hidden, and DebugMenuAnywhere
 * opens and closes it. The rows act through DebugMenu or GameManager; some controls are only
 * placed in GameManager's fields, so that it can attach its own behaviour.
 */
using CorvaneGames.Ragdoll;
using Halvix.Ump;
using Halvix.Utils;
using Halvix.Utils.DebuggerTool;
using Mishap.Content.Widgets;
using Mishap.Engine.UI;

namespace Mishap.Content.Debugging;

/// <summary>The developers' panel, behind a double tap on the stage's number.</summary>
static class DebugPanel
{
    /// <summary>Above the HUD, and beneath the first popup.</summary>
    const int SortingOrder = 5;

    /// <summary>
    /// The seven rows take 7 * 124 + 6 * 20 = 988 of the panel's height; one more would add 144.
    /// </summary>
    const float Width = 900, Height = 1240, RowWidth = 760, RowHeight = 124, Gap = 20;
    /// <summary>
    /// (760 - 20) / 2 = 370, so that two halves and the gap fill a row exactly.
    /// </summary>
    const float HalfWidth = (RowWidth - Gap) / 2;

    /// <summary>Outside a development build it adds nothing at all.</summary>
    public static void AddDebugPanel(this SceneObject hud, GameManager game)
    {
        // When this returns, the GameManager fields filled below keep what they held, so
        // GameManager must not count on them.
        if (!App.Current.Host.IsDevelopmentBuild) return;
        var root = hud.AddCanvas(SortingOrder).Named("Debug");
        AddFrameRate(root);

        // Sits on the root and not on the panel, so it is still active while the panel is hidden.
        var opener = root.Add(new DebugMenuAnywhere());
        // The clear image gives the switch an area to touch without hiding the stage's number.
        opener.m_Button = root.AddBox("DebugSwitch", 320, 130).At(Anchor.Top, 0, -100)
            .With(new Image { Color = Color.Clear })
            .Add(new Button { Clicked = opener.OnClick });
        opener.debugMenu = root.AddCover("DebugPanel", Theme.Dimming).SceneObject.Hidden();
        opener.debugMenu.Add(new ModalLayer { BackPressed = opener.Close });

        var panel = opener.debugMenu.AddPanel("Debug", Height, Width);
        panel.AddCloseButton(opener.Close).Named("CloseDebug");
        var menu = panel.Add(new DebugMenu());
        var rows = panel.AddColumn("Rows", Gap).At(0, -45);
        AddStageRows(rows, menu, game);
        AddGiftRows(rows, menu);
        AddToolRows(rows, game);
    }

    // It follows the debug mode, which outlasts the stage.
    static void AddFrameRate(SceneObject root)
    {
        // The plate belongs to the root, not to the panel, so it can stay in view when the panel
        // is closed.
        var plate = root.AddPill("FrameRate", 340, 56, Theme.Glass).At(Anchor.Bottom, 0, 200).SceneObject;
        plate.Add(new DebugSwitchActive { listenToDebugModeChange = true });
        plate.Add(new FPSCounter { fps = plate.AddLabel("Label", "", 36).Inset(left: 20, right: 20) });
    }

    static void AddStageRows(SceneObject rows, DebugMenu menu, GameManager game)
    {
        // Placed by its centre: half its width in from the right, so its edge meets the row's.
        var key = rows.AddCaptioned("Stage key").AddTextField("StageKey", "such as 2-3", HalfWidth).At(Anchor.Right, -HalfWidth / 2, 0);
        // Both need the one field, because "Load" is handled by the menu and "Set story" by the
        // game.
        menu._stageInput = game._inputField = key;

        var loads = rows.AddPair("Loads");
        loads.AddHalf("LoadStage", "Load", Tone.Green, menu.LoadStage);
        loads.AddHalf("SwitchStory", "Set story", Tone.Green, game.DebugLoadStage);
        // No action is given here; the button reaches GameManager through the field, as the ad
        // inspector's button does through _debugMax.
        game._btnComplete = rows.AddButton("ForceWin", "Win this stage", Tone.Green, width: RowWidth, height: RowHeight);
    }

    static void AddGiftRows(SceneObject rows, DebugMenu menu)
    {
        var gems = rows.AddPair("Gifts");
        // Each pass has its own amount, so each button's lambda keeps its own value. The names
        // come out as AddGems100 and AddGems5000.
        foreach (int amount in (ReadOnlySpan<int>)[100, 5000])
        {
            gems.AddButton($"AddGems{amount}", $"+{amount}", Tone.Purple, () => menu.AddMoney(amount), HalfWidth, RowHeight, Sprites.Gem);
        }

        // The unlocking is passed to AddButton and the message is added afterwards, so the message
        // follows the unlocking.
        rows.AddButton("UnlockStories", "Unlock all stories", Tone.Purple, menu.UnlockAllStories, RowWidth, RowHeight)
            .Clicked += () => ToastMessage.ShowMessage("All special stories are unlocked.", 2);
    }

    static void AddToolRows(SceneObject rows, GameManager game)
    {
        var tools = rows.AddPair("Tools");
        game._debugMax = tools.AddHalf("OpenInspector", "Inspect ads", Tone.Blue);
        // The component is added to the row only to lend its method to the button.
        tools.AddHalf("TestDevice", "Test device", Tone.Blue, tools.Add<ButtonShowDebugMenu>().ShowDebugMenu);
        // The toggle starts in the mode's present state, which may have been set in an earlier
        // stage.
        rows.AddCaptioned("Show frame rate").AddToggle("ShowFrameRate", DebugManager.DebugModeActive).At(Anchor.Right, -100, 0)
            .With(new DebugModeToggle { uiType = DebugModeToggle.InteractType.Toggle });
    }

    static SceneObject AddPair(this SceneObject rows, string name) => rows.AddRow(name, Gap).Sized(RowWidth, RowHeight);

    static Button AddHalf(this SceneObject row, string name, string text, Tone tone, Action? clicked = null) =>
        row.AddButton(name, text, tone, clicked, HalfWidth, RowHeight);

    /// <summary>
    /// The caption keeps to the left; the caller anchors its control to the right of the returned
    /// row.
    /// </summary>
    static SceneObject AddCaptioned(this SceneObject rows, string caption)
    {
        var row = rows.AddBox("Row", RowWidth, RowHeight);
        row.AddText("Caption", caption).Inset(left: 16, right: 240).Alignment = TextAlignment.Left;
        return row;
    }
}
