/*
 * Builds a sample scene with three notes and two buttons. The notes differ in the
 * DebugSwitchActive they carry, and the buttons call the DebugSwitchExampleControl that the screen
 * is built around.
 */
using Halvix.Utils;
using Mishap.Content.Widgets;

namespace Mishap.Content.Samples;

/// <summary>Shows which objects each kind of debug switch lets through, and what the error logger does with an exception.</summary>
static class DebugSwitchSample
{
    const float RowWidth = 700;

    public static void Register(ResourceRegistry registry) => registry.AddScene(DebugSwitchExampleControl.SampleSceneName, Build);

    static IEnumerable<SceneObject> Build()
    {
        var control = new DebugSwitchExampleControl();
        var rows = ScreenRoot.Full(control, canvas => canvas.AddSky()).AddPanel("Debug switches", 960).AddColumn("Rows", 24).At(0, -45);
        // Carries no switch, so it stays as the standard to compare the other two with.
        AddNote(rows, "Always", "Seen in every build", Tone.Green);
        AddNote(rows, "InDevBuild", "Seen in a development build", Tone.Blue)
            .Add(new DebugSwitchActive { mode = DebugSwitchActive.Modes.ShowInDebugBuild });
        // Leaves the mode unset, so this note shows what a DebugSwitchActive does by default.
        AddNote(rows, "InDebugMode", "Seen there in debug mode", Tone.Purple).Add(new DebugSwitchActive());
        rows.AddButton("ToggleDebugMode", "Toggle debug mode", Tone.Green, control.ToggleDebugMode, RowWidth, 140);
        rows.AddButton("Throw", "Throw an exception", Tone.Red, control.TestThrowException, RowWidth, 140);
        // The control has an object to return only because ScreenRoot.Full was given it above.
        return [control.SceneObject, new SceneObject(nameof(DebugManager)).With(new DebugManager())];
    }

    /// <summary>
    /// Returns the note's own object, not its label, so a switch added to it governs the panel and
    /// text together.
    /// </summary>
    static SceneObject AddNote(SceneObject rows, string name, string text, Tone tone)
    {
        var note = rows.AddSurface(name, Sprites.Well, corners: 0.6f).Sized(RowWidth, 100).SceneObject;
        note.AddText("Label", text, Theme.CaptionSize, tone.Outline).Stretched(16);
        return note;
    }
}
