/*
 * Checks where the layout puts elements, in screen pixels with y pointing up, and what the draw
 * list holds. The base class supplies Page and Player; tests build elements under Page, step the
 * player where a row or grid has to arrange itself, and compare exact numbers. These rest on a
 * page of 1080 by 1920, with its centre at (540, 960).
 */
using Mishap.Content.Widgets;
using Mishap.Engine.UI;

namespace Mishap.Tests;

public sealed class LayoutTests : BlankScreenTest
{
    [Fact]
    public void A_rectangle_built_apart_finds_its_anchor_and_follows_its_parent()
    {
        var corner = new SceneObject("Corner").Add(new RectNode
        {
            AnchoredPosition = new(-10, -20),
            AnchorMin = Vector2.One,
            AnchorMax = Vector2.One,
            Pivot = Vector2.One,
        });
        var box = Page.AddBox("Box", 400, 200);
        var inner = box.AddGroup("Inner").Inset(left: 30, top: 40);
        corner.SceneObject.Wake(inner);
        // Inner ends at (740, 1020), the box's right edge and 40 below its top; the offset (-10,
        // -20) puts the corner's upper right at (730, 1000).
        Assert.Equal(new Rect(new(630, 900), new(730, 1000)), corner.WorldBounds);

        box.Sized(600, 400);
        Assert.Equal(new Rect(new(270, 760), new(840, 1120)), inner.Require<RectNode>().WorldBounds);
        Assert.Equal(new Rect(new(730, 1000), new(830, 1100)), corner.WorldBounds);
    }

    [Fact]
    public void A_position_in_screen_pixels_holds_and_shows_in_the_anchored_position()
    {
        var gem = Page.AddBox("Box", 400, 200).Scaled(2).AddBox("Gem", 10, 10).At(Anchor.Left, 0, 0);
        gem.Position = new(200, 1000, 0);
        Player.Step(2);
        // The doubled box has its left middle at (140, 960). The gem is (60, 40) pixels from
        // there, which is (30, 20) in the box's units.
        Assert.Equal(new Vector2(30, 20), gem.Require<RectNode>().AnchoredPosition);

        gem.SetParent(Page);
        Assert.Equal(new Vector2(200, 40), gem.Require<RectNode>().AnchoredPosition);
    }

    [Fact]
    public void A_row_closes_ranks_when_an_item_goes_off()
    {
        var row = Page.AddRow("Row", spacing: 20);
        SceneObject[] items = [row.AddBox("A", 100, 50), row.AddBox("B", 300, 50), row.AddBox("C", 200, 50)];
        Player.Step();
        // With two gaps the row is 640 wide and starts at 220, so A is centred at 270. Without B
        // it is 320 wide and starts at 380.
        Assert.Equal([270, 490, 760], items.Select(item => item.Position.X));

        items[1].Active = false;
        Player.Step();
        Assert.Equal((430, 600), (items[0].Position.X, items[2].Position.X));
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_and_grows_to_hold_them()
    {
        var list = Page.AddList("List", new GridLayout { Columns = 2, CellSize = new(400, 300), Spacing = 20, Padding = 50 });
        var cells = Enumerable.Range(0, 3).Select(_ => list.Content.SceneObject.AddBox("Cell", 1, 1).Require<RectNode>()).ToArray();
        Player.Step();

        Assert.Equal(new Rect(new(550, 1570), new(950, 1870)), cells[1].WorldBounds);
        Assert.Equal(new Rect(new(130, 1250), new(530, 1550)), cells[2].WorldBounds);
        // Two rows of 300, one gap of 20 and a padding of 50 above and below make 720.
        Assert.Equal(720, list.Content.Bounds.Height);
    }

    [Fact]
    public void The_draw_list_carries_order_fade_and_clip_and_keeps_world_canvases_apart()
    {
        Page.AddCanvas(sortingOrder: 3).AddLabel("Top", "top");
        var window = Page.AddBox("Window", 200, 100).With(new ClipArea()).With(new CanvasGroup { Alpha = 0.5f });
        window.AddCover("Half", Color.White.WithAlpha(0.5f)).FillAmount = 0.25f;
        window.AddCover("Unseen", Color.Clear);
        var sign = new SceneObject("Sign") { LocalPosition = new(1, 2, 3) }.With(new Canvas { IsInWorld = true }).Wake();
        sign.AddCover("Board", Color.White);

        var list = new UiDrawList();
        list.Rebuild();

        Assert.Equal([null, "top"], list.ScreenItems.ToArray().Select(item => item.Label?.Text));
        var half = list.ScreenItems[0];
        // The group's 0.5 times the colour's 0.5 gives 0.25, and a quarter of 200 is 50; the
        // source shrinks with the area, but the clip stays whole.
        Assert.Equal((0.25f, 50, 0.25f), (half.Tint.A, half.Area.Width, half.Source.Width));
        Assert.Equal(Rect.Around(Screen.Centre, new(200, 100)), half.Clip);
        Assert.Equal(new Vector3(1, 2, 3), Assert.Single(list.WorldItems.ToArray()).Transform.Translation);
        Assert.Null(EventSystem.ElementAt(new(1, 2)));
    }
}
