/*
 * Checks the debugging aids: mode flags, the sample scene, toasts and popups, platform switches
 * and drawn arrows. Tests that need a real scene go through Open, which launches a player in that
 * scene and waits for its screen; the others use a bare TestApp and step it by hand. Debug mode is
 * state shared through DebugManager, which the flag test sets directly and the sample test flips
 * with a button.
 */
using System.Runtime.InteropServices;
using Halvix.AdsMediation.Example;
using Halvix.ScenesManager;
using Halvix.Utils;
using Mishap.Engine.Rendering;
using Mishap.Playtest;
using static Halvix.Utils.DebugModeFlag;

namespace Mishap.Tests;

public class DebugToolTests
{
    const string Sample = DebugSwitchExampleControl.SampleSceneName;

    /// <summary>
    /// Each list must follow the numeric order of the enum, since Enum.GetValues returns it that
    /// way and the comparison is by sequence. DebugMode_DevBuild needs both conditions, so it
    /// appears in the last row alone.
    /// </summary>
    [Theory]
    [InlineData(false, false, new[] { Release, Always })]
    [InlineData(false, true, new[] { Release, Always, DebugMode })]
    [InlineData(true, false, new[] { DevBuild, Always })]
    [InlineData(true, true, new[] { DevBuild, Always, DebugMode, DebugMode_DevBuild })]
    public void Flags_hold_by_build_and_mode(bool development, bool debugMode, DebugModeFlag[] holding)
    {
        using var app = new TestApp(development: development);
        DebugManager.DebugModeActive = debugMode;
        Assert.Equal(holding, Enum.GetValues<DebugModeFlag>().Where(DebugManager.CheckDebugFlag));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_sample_shows_switched_objects_and_errors_to_developers_only(bool development)
    {
        using var player = Open(Sample, development);
        Assert.Equal((development, false), (player.Sees("InDevBuild"), player.Sees("InDebugMode")));

        // The toggle reloads the scene, hence the wait. The mode turns on in both builds, as the
        // toast says, but InDebugMode appears in a development build only. The single DebugManager
        // shows that the reload left no second one behind.
        player.Tap("ToggleDebugMode").WaitForScreen(Sample);
        Assert.Equal((development, "DebugModeActive: True"), (player.Sees("InDebugMode"), player.Read("Toast")));
        Assert.Single(Scenes.FindAll<DebugManager>());

        player.Tap("CloseToast").Tap("Throw").Step();
        Assert.Equal(development ? 1 : 0, player.Texts.Count(text => text.EndsWith(": Test")));
    }

    [Fact]
    public void A_toast_leaves_by_itself_even_in_a_pause_and_a_popup_only_with_its_scene_or_button()
    {
        // The waits go on although game time stands still: the toast is there after 4.9 seconds
        // and gone after 5.1. The popup has no such limit and stays until Ok is tapped or its
        // scene is replaced.
        using var player = Open("Template");
        Time.Scale = 0;
        ToastMessage.ShowMessage("Toast");
        MessagePopup.ShowMessage("First");
        Assert.True(player.Wait(4.9f).Sees("Toast"));
        Assert.Equal((false, "First"), (player.Wait(0.2f).Sees("Toast"), player.Read("Message")));
        Assert.False(player.Tap("Ok").Sees("Message"));

        MessagePopup.ShowMessage("Second");
        Manager.Load("Template");
        Assert.False(player.WaitForScreen("Template").Sees("Message"));
    }

    [Fact]
    public void An_object_is_switched_off_on_the_listed_platforms_only()
    {
        // The first list names the desktop systems so that one of them matches the machine running
        // the test; the made-up platform matches none. The frame is needed for the component to
        // act.
        using var app = new TestApp();
        var here = OffOn(OSPlatform.Linux, OSPlatform.Windows, OSPlatform.OSX);
        var elsewhere = OffOn(OSPlatform.Create("Toaster"));
        app.Step();
        Assert.Equal((false, true), (here.Active, elsewhere.Active));

        static SceneObject OffOn(params List<OSPlatform> platforms) =>
            SceneObject.Spawn("Switched").Add(new PlatformCheckSwitchActive { deactivePlatforms = platforms }).SceneObject;
    }

    [Fact]
    public void A_solid_arrow_is_reused_by_its_id_and_comes_back_after_a_load()
    {
        // The first arrow goes with its scene, so the same id has to build a new one after the
        // load. The last call reuses that one and only turns and recolours it.
        using var player = Open("Template");
        Vector3 start = new(1, 2, 3), end = new(4, 6, 3);
        DebugArrow3D.DrawArrow("A", end, start, Color.White);
        Manager.Load("Template");
        player.WaitForScreen("Template");
        DebugArrow3D.DrawArrow("A", end, start, Color.White);
        DebugArrow3D.DrawArrow("A", start, end, Color.Black);

        // The tip is the local point one unit along negative Z. It must land on end, which is 5
        // units from start (3 across, 4 up), so length, direction and position are all covered by
        // one distance.
        var arrow = Assert.Single(Scenes.FindAll<DebugArrow3D>());
        Assert.Equal(("DebugArrow3DA", Color.Black), (arrow.Name, arrow.meshRenderer.Color));
        Assert.Equal(0, Vector3.Distance(end, arrow.SceneObject.ToWorld(-Vector3.UnitZ)), tolerance: 1e-4);
    }

    [Fact]
    public void A_line_arrow_has_two_barbs_and_lasts_one_frame()
    {
        using var app = new TestApp(development: true);
        DrawArrow.ForDebug(Vector3.Zero, new(2, 0, 0), arrowHeadLength: 1, arrowHeadAngle: 30);
        // Each line's second point is its far end, scaled by 100 and rounded to hide float noise.
        // The barbs reach back from (2, 0, 0) by cos 30 = 0.866 and sideways by sin 30 = 0.5,
        // which gives x = 113 and z = -50 or 50.
        var ends = Scenes.FindAll<LineRenderer>().Select(line => Vector3.Round(line.Points[1] * 100)).OrderBy(end => end.Z);
        Assert.Equal([new(113, 0, -50), new(200, 0, 0), new(113, 0, 50)], ends);
        app.Step();
        Assert.Equal(0, LineRenderer.Running.Count);
    }

    static Player Open(string scene, bool development = false) =>
        Player.Launch(new Setup { FirstScene = scene, IsDevelopmentBuild = development }).WaitForScreen(scene);
}
