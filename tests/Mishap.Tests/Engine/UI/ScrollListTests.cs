/*
 * Checks how a scrolling list tells drags, taps, flings and wheel turns apart, by driving a
 * simulated finger and wheel over real widgets. The constructor fills the list and steps once, so
 * that the rows have their places before a test touches them. Rows put their number into _clicked,
 * and _list.Offset, 0 at the top, tells how far the content has moved.
 */
using Mishap.Content.Widgets;
using Mishap.Engine.UI;

namespace Mishap.Tests;

public sealed class ScrollListTests : BlankScreenTest
{
    readonly ScrollList _list;
    readonly List<int> _clicked = [];

    // A window from y 660 to 1260, on twenty rows of 200.
    public ScrollListTests()
    {
        _list = Page.AddBox("Window", 600, 600).AddList("List", new ColumnLayout());
        var content = _list.Content.SceneObject;
        foreach (int row in Enumerable.Range(0, 20)) content.AddBareButton($"Row{row}", 500, 200, () => _clicked.Add(row));
        Player.Step();
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_scrolls_instead_of_clicking_but_a_shaky_tap_clicks()
    {
        // Row 2 lies under y 760. Resting half a second before the lift leaves no speed to glide
        // on, so the offset equals the finger's 400 and row 2 ends up under y 1160.
        Player.Touch(new(540, 760)).MoveTo(new(540, 1160), 0.3f).Wait(0.5f).Lift().Wait(1);
        Assert.Equal(400, _list.Offset, 1f);
        Assert.Empty(_clicked);

        Player.Drag(new(540, 1160), new(545, 1170), 0.1f);
        Assert.Equal([2], _clicked);
    }

    [Fact]
    public void A_fling_glides_on_in_a_pause_until_a_touch_stops_it_without_clicking()
    {
        Time.Scale = 0;
        Player.Drag(new(540, 760), new(540, 1160), 0.1f).Wait(0.2f).Tap(Screen.Centre);
        float caught = _list.Offset;
        Player.Wait(1);

        // The finger itself moved 400, so the rest is glide, made while the time scale is 0.
        Assert.InRange(caught, 700, 1400);
        Assert.Equal(caught, _list.Offset);
        Assert.Empty(_clicked);
    }

    [Theory]
    [InlineData(-2, 340)]
    [InlineData(-100, 3400)]
    [InlineData(3, 0)]
    public void The_wheel_scrolls_within_the_content(float notches, float offset)
    {
        // A notch is worth 170. Twenty rows of 200 in a window of 600 leave 4000 - 600 = 3400 to
        // scroll, where the offset stops.
        Player.Host.Input.Wheel(Screen.Centre, notches);
        Player.Step();
        Assert.Equal(offset, _list.Offset);
    }

    [Fact]
    public void Rows_outside_the_window_cannot_be_touched_until_they_are_scrolled_to()
    {
        Assert.False(Player.CanTap("Row3"));
        _list.ScrollTo(Player.Find("Row10")!);
        Player.Tap(Screen.Centre);
        Assert.Equal([10], _clicked);
    }

    [Fact]
    public void Content_that_shrinks_comes_back_into_view()
    {
        _list.Offset = _list.MaxOffset;
        // Two rows are 400 high, less than the window, so the old offset of 3400 has to fall back.
        foreach (var row in _list.Content.SceneObject.Children.Skip(2)) row.Destroy();
        Player.Step(2);
        Assert.True(Player.CanTap("Row0"));
    }
}
