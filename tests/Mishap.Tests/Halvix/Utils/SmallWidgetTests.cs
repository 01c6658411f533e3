/*
 * Checks small interface components one by one: number displays, the safe area, a spinner, a
 * toggle, debug controls and a child search. Each test builds what it needs on Page, the blank
 * screen of its base class, then steps or waits so that the component can act. Several set
 * Time.Scale to 0 to tell game time from real time.
 */
using Halvix.ScenesManager;
using Halvix.Utils;
using Mishap.Content;
using Mishap.Content.Widgets;
using Mishap.Engine.UI;
using Mishap.Game;

namespace Mishap.Tests;

public sealed class SmallWidgetTests : BlankScreenTest
{
    /// <summary>
    /// The fraction is cut towards zero, so -3.7 shows as -3 and not -4. The last row checks that a
    /// long prefix and the lowest integer are both shown in full.
    /// </summary>
    [Theory]
    [InlineData("x", 12.9f, "x12")]
    [InlineData("x", -3.7f, "x-3")]
    [InlineData("", 0.5f, "0")]
    [InlineData("A prefix longer than the buffer ", int.MinValue, "A prefix longer than the buffer -2147483648")]
    public void A_number_display_cuts_the_fraction_off_behind_its_prefix(string prefix, float value, string shown)
    {
        var counter = new SceneObject("Counter");
        var label = counter.AddLabel("Digits", "unset");
        var display = counter.Add<NumberDisplay>();

        display.SetPrefix(prefix);
        display.SetText(value);
        Assert.Equal(shown, label.Text);

        // The same whole number again must not rewrite the label. Overwriting the text by hand
        // makes such a write visible.
        label.Text = "untouched";
        display.SetText(MathF.Truncate(value));
        Assert.Equal("untouched", label.Text);
    }

    [Fact]
    public void A_count_runs_evenly_on_game_time_and_restarts_from_what_is_shown()
    {
        var label = Page.AddLabel("Amount", "");
        var display = Page.Add(new NumberIncrementalDisplay { numberText = label, DisplayFormat = "x{0:0}" });
        display.SetValue(100);
        Player.Wait(0.5f);
        Time.Scale = 0;
        Player.Wait(2);
        // Half of the one second that a count takes has passed, so 100 stands at 50, and the
        // paused 2 seconds add nothing.
        Assert.Equal("x50", label.Text);

        Time.Scale = 1;
        display.SetValue(250);
        Player.Wait(0.5f);
        // The new count starts at the 50 on show, not at 0 or 100: halfway from 50 to 250 is 150,
        // with some room for frame steps. The next 0.6 seconds carry it past its end, where it
        // must stop at 250.
        Assert.InRange(display.CurrentDisplayValue, 145, 151);
        Player.Wait(0.6f);
        Assert.Equal("x250", label.Text);

        // A duration of zero must reach the target on the next frame.
        display.updateDuration = 0;
        display.SetValue(7);
        Player.Step();
        Assert.Equal("x7", label.Text);
    }

    [Fact]
    public void A_new_safe_area_reaches_every_screen_at_once_and_a_rotation_only_raises_the_event()
    {
        int raised = 0;
        CanvasSafeAreaResizer.OnResolutionOrOrientationChanged += () => raised++;
        Manager.Add("Popup");
        Player.WaitForScreen("Popup");
        var notched = new Rect(new(0, 60), new(1080, 1800));

        // Both open screens, the page and the added popup, must take the new area within one
        // frame, and this alone raises no event.
        Screen.SafeArea = notched;
        Player.Step();
        Assert.Equal([notched, notched], new[] { Page, Player.Find("SafeArea")! }.Select(panel => panel.Require<RectNode>().WorldBounds));
        Assert.Equal(0, raised);

        // The page is first stretched back over the whole screen. If a rotation also applied the
        // safe area again, its bounds would shrink and the last check would fail.
        Page.Stretched();
        Screen.Orientation = ScreenOrientation.PortraitUpsideDown;
        Player.Step(3);
        Assert.Equal((1, Screen.Bounds), (raised, Page.Require<RectNode>().WorldBounds));
    }

    /// <summary>
    /// Angles are read between 0 and 360, so 330 is a turn of -30 and 210 one of -150. In ten
    /// paused frames the spinner on game time makes a single turn of 30 degrees, while the one on
    /// real time gets five times as far.
    /// </summary>
    [Theory]
    [InlineData(true, 210)]
    [InlineData(false, 330)]
    public void A_spinner_steps_through_a_pause_only_on_real_time(bool ignoreTimeScale, float degrees)
    {
        var spinner = Page.AddChild("Spinner").With(new AutoRotate { ignoreTimeScale = ignoreTimeScale });
        Time.Scale = 0;
        Player.Step(10);
        Assert.Equal(degrees, spinner.LocalEuler.Z, 0.01f);
    }

    [Fact]
    public void A_toggle_swaps_its_two_objects_until_it_is_disabled()
    {
        // The component sets both objects from the toggle's initial state as soon as it is added,
        // before any tap.
        SceneObject on = Page.AddGroup("On"), off = Page.AddGroup("Off");
        var swap = Page.AddToggle("Toggle", true).SceneObject.Add(new ToggleActiveObject { onObject = on, offObject = off });
        Assert.Equal((true, false), (on.Active, off.Active));
        Player.Tap("Toggle");
        Assert.Equal((false, true), (on.Active, off.Active));

        swap.SetInteractable(false);
        Assert.False(Player.CanTap("Toggle"));
    }

    [Fact]
    public void A_debug_button_flips_the_mode_and_an_error_dialog_collects_texts_across_loads()
    {
        Page.AddButton("Debug", "Debug", Tone.Blue).With(new DebugModeToggle());
        // A dialog of its own canvas, which it takes along to the root.
        var canvas = Page.AddCanvas(10);
        var dialog = canvas.Add(new ErrorDialog { errorText = canvas.AddLabel("Errors", "") });
        Player.Step().Tap("Debug");
        Assert.True(DebugManager.DebugModeActive);

        // The dialog must survive the load with its text, so that the later addition joins "One"
        // instead of replacing it.
        dialog.SetText("One");
        Manager.Load("Template");
        Player.WaitForScreen("Template");
        dialog.AddText(", two");
        Assert.Equal("One, two", Player.Read("Errors"));
        dialog.Close();
        Assert.False(Player.Sees("Errors"));
    }

    [Fact]
    public void The_search_of_direct_children_skips_inactive_ones_and_grandchildren()
    {
        Page.AddChild("Child").AddChild("Grandchild").Add<CanvasGroup>();
        var hidden = Page.AddChild("Hidden").Hidden().Add<CanvasGroup>();

        // The grandchild is too deep and the hidden child inactive, so nothing is found at first.
        // The last check adds a group to Page itself before searching, and that one wins over the
        // child: the search begins with the object it is called on.
        Assert.Null(Page.GetComponentInDirectChildren<CanvasGroup>());
        Assert.Same(hidden, Page.GetComponentInDirectChildren<CanvasGroup>(includeInactive: true));
        Assert.Same(Page.Add<CanvasGroup>(), Page.GetComponentInDirectChildren<CanvasGroup>(includeInactive: true));
    }
}
