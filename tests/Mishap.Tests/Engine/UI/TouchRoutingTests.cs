/*
 * Checks which widget receives a touch or a key, and what cancels a press. Most tests put buttons
 * at the middle of a blank page through AddButton, touch the screen through the simulated player
 * and compare the names gathered in _clicks. The later tests do the same for toggles, sliders,
 * text fields and the loading overlay. Time.Scale is set to 0 where a widget must keep moving
 * during a pause.
 */
using Halvix.Utils;
using Mishap.Content;
using Mishap.Content.Widgets;
using Mishap.Engine.UI;

namespace Mishap.Tests;

public sealed class TouchRoutingTests : BlankScreenTest
{
    static readonly Vector2 Middle = Screen.Centre, Elsewhere = new(50, 50);

    readonly List<string> _clicks = [];

    [Fact]
    public void The_element_that_is_drawn_on_top_takes_the_touch()
    {
        // The raised canvas is made first, so its sorting order and not its age puts it on top.
        var raised = Page.AddCanvas(sortingOrder: 5);
        AddButton(raised, "raised");
        AddButton(Page, "earlier");
        var later = AddButton(Page, "later");
        Page.AddLabel("Caption", "Text lets touches through");

        Player.Tap(Middle);
        raised.Require<Canvas>().Enabled = false;
        Player.Tap(Middle);
        // A group that is not interactable still swallows the touch, so the third tap clicks
        // nothing. Once it stops blocking touches as well, the fourth tap falls through to
        // "earlier".
        var group = later.SceneObject.Add(new CanvasGroup { Interactable = false });
        Player.Tap(Middle);
        group.BlocksTouches = false;
        Player.Tap(Middle);

        Assert.Equal(["raised", "later", "earlier"], _clicks);
    }

    [Fact]
    public void The_game_learns_which_fingers_came_down_on_the_interface()
    {
        // A disabled button does not click, but it still counts as interface, so the game can
        // ignore the finger.
        AddButton(Page, "disabled").Interactable = false;
        List<bool> overUi = [];
        Input.FingerDown += finger => overUi.Add(finger.IsOverUi);

        Player.Tap(Middle).Tap(Elsewhere);

        Assert.Equal([true, false], overUi);
        Assert.Empty(_clicks);
    }

    [Fact]
    public void Touches_follow_rotation_and_scale()
    {
        // The quarter turn stands the button's long side upright: 200 to the side now misses and
        // 200 above hits. Scaled to 0, it has no area left to touch.
        var button = AddButton(Page, "upright").Tilted(90);
        Player.Tap(Middle + new Vector2(200, 0));
        Assert.Empty(_clicks);

        Player.Tap(Middle + new Vector2(0, 200));
        button.Scaled(0);
        Player.Tap(Middle);
        Assert.Single(_clicks);
    }

    [Theory]
    [InlineData("slides off")]
    [InlineData("loses focus")]
    [InlineData("is covered")]
    [InlineData("is disabled")]
    [InlineData("is destroyed")]
    public void A_press_that_is_interrupted_is_no_click(string how)
    {
        var button = AddButton(Page, "button");
        Player.Touch(Middle);
        Assert.True(button.IsPressed);
        switch (how)
        {
            case "slides off": Player.MoveTo(Elsewhere, 0.1f); break;
            case "loses focus": Player.Host.Input.SetFocus(false); break;
            // The cover is fully transparent and ends the press all the same.
            case "is covered": Page.AddCover("Cover", Color.Clear); break;
            case "is disabled": button.Interactable = false; break;
            default: button.SceneObject.Destroy(); break;
        }

        // The step lets the interface notice the interruption while the finger is still down; only
        // then does the lift come, which would otherwise be the click.
        Player.Step().Lift();

        Assert.Empty(_clicks);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void A_second_finger_cannot_press_another_button()
    {
        AddButton(Page, "first");
        AddButton(Page, "second").At(0, 400);
        Player.Touch(Middle);
        // The second finger goes straight to the input, since the player's own finger stays down
        // on the first button until Lift.
        Player.Host.Input.FingerDown(Middle + new Vector2(0, 400), finger: 1);
        Player.Host.Input.FingerUp(Middle + new Vector2(0, 400), finger: 1);
        Player.Lift();

        Assert.Equal(["first"], _clicks);
    }

    [Fact]
    public void A_button_that_squashes_from_under_the_finger_still_clicks_and_springs_back_in_a_pause()
    {
        var button = AddButton(Page, "button");
        // One pixel inside the top edge, so the slightest squash of the face moves it out from
        // under the finger. The touch has to be judged by the button's own area, not by its face.
        var rim = new Vector2(Middle.X, button.Node.WorldBounds.Max.Y - 1);
        Time.Scale = 0;

        Player.Touch(rim).Wait(0.3f);
        Assert.False(button.Face().Require<RectNode>().Contains(rim));
        Player.Lift().Wait(1);

        Assert.Single(_clicks);
        Assert.Equal(Vector3.One, button.Face().LocalScale);
    }

    [Fact]
    public void Toggle_and_slider_report_each_change_once()
    {
        List<float> values = [];
        List<bool> states = [];
        var toggle = Page.AddToggle("Switch").At(0, 400);
        var slider = Page.AddSlider("Stars", 500, Tone.Blue);
        (toggle.Changed, slider.Max, slider.WholeNumbers, slider.Changed) = (states.Add, 5, true, values.Add);

        // The slider's track runs 250 to each side of the middle. A touch 10 to the right is 0.52
        // of the way along, which rounds to 3, and the drag then passes 4 and 5 and is held at the
        // end although the finger goes on to the screen's edge.
        Player.Tap("Switch").Tap("Switch").Drag(Middle + new Vector2(10, 0), new(Screen.Width, 0));
        // The toggle starts switched on, so two taps report false and true. This silent change
        // must add no third report.
        toggle.SetSilently(false);

        Assert.Equal([false, true], states);
        Assert.Equal([3, 4, 5], values);
        Assert.Equal(Middle.X + 250, slider.Handle!.SceneObject.Position.X);
    }

    [Fact]
    public void A_text_field_keeps_the_keys_from_the_game_while_it_has_the_focus()
    {
        var field = Page.AddTextField("Stage", "Stage", 400);
        string? submitted = null;
        field.Submitted = text => submitted = text;

        // The first "lost" comes before the field has the focus and is dropped. The "r" is typed
        // into the field, while the press of R that follows must stay hidden from the game.
        Player.Type("lost").Tap("Stage").Type("2-3r").Press(Key.R);
        Assert.False(Input.WasPressed(Key.R));
        // Backspace takes the "r" off again, and Enter submits "2-3" and gives up the focus, so
        // the next R reaches the game.
        Player.Press(Key.Backspace).Press(Key.Enter).Press(Key.R);
        Assert.True(Input.WasPressed(Key.R));
        Player.Tap("Stage").Tap(Elsewhere).Type("lost");

        Assert.Equal(("2-3", "2-3"), (submitted, field.Label!.Text));
    }

    [Fact]
    public void The_loading_overlay_blocks_touches_and_keys_and_spins_in_a_pause()
    {
        AddButton(Page, "button");
        Time.Scale = 0;
        LoadingAnywhere.Show();

        // The back key reaches the game as Escape, so that is the key the overlay must hold back.
        Player.Tap(Middle).PressBack();
        Assert.False(Input.WasPressed(Key.Escape));
        Assert.NotEqual(Quaternion.Identity, Scenes.Find<AutoRotate>()!.SceneObject.LocalRotation);
        Assert.Empty(_clicks);

        LoadingAnywhere.Hide();
        Player.Tap(Middle);
        Assert.Single(_clicks);
    }

    Button AddButton(SceneObject parent, string name) => parent.AddButton(name, name, Tone.Green, () => _clicks.Add(name));
}
