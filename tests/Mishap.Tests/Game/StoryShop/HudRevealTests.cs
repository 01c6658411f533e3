/*
 * Plays through the first stages and checks when the game screen shows the shop, the chest and the
 * story offer, and that such reveals survive a restart. The tests drive a whole game through
 * `Player`, while the milestone test lays out a bare bar without one.
 */
using Mishap.Engine.UI;
using Mishap.Game;
using Mishap.Playtest;

namespace Mishap.Tests;

public class HudRevealTests
{
    [Fact]
    public void The_shop_appears_with_the_third_win_and_the_chest_with_the_fourth()
    {
        using var player = Player.AtStage("1-3", wins: 2).Step(2);
        // The three values are whether the shop can be tapped, whether the chest can, and how
        // often the shop button's event was logged.
        Assert.Equal((false, false, 0), Revealed());
        player.Solve().GoOn().Step(2);
        Assert.Equal((true, false, 1), Revealed());
        Assert.Equal("4", player.Read("CurrentStage"));
        Assert.Equal(["1", "2", "3", "4", "5"], player.Find("Progress")!.GetAllInChildren<Label>().Select(label => label.Text));
        // This launch does not set the remote switch that `Offered` turns on, so no offer may
        // appear here.
        Assert.False(player.Sees("StoryOffer"));
        player.Solve().GoOn().Step(2);
        Assert.Equal((true, true, 2), Revealed());

        Assert.True(player.Sees("Badge"));
        // Opening the shop clears the badge, and it has to stay cleared after a restart.
        Assert.False(player.OpenShop().Restart().ReachPlay().Step(2).Sees("Badge"));
        player.AssertNoFault();

        (bool, bool, int) Revealed() => (player.CanTap("Shop"), player.CanTap("Chest"), player.CountOf("Gameplay_ShowShopButton"));
    }

    [Fact]
    public void Put_off_the_offered_story_jumps_into_the_shop_button_and_is_never_offered_again()
    {
        using var player = Offered();
        var icon = player.Find("Jumper")!;
        player.Tap("Later").WaitUntil("the offer to go", () => !player.Sees("StoryOffer"), 2).Step(2);
        // The icon ends on the shop button, shrunk to a fifth of its size.
        Assert.True(Vector3.Distance(icon.Position, player.Find("Shop")!.Position) < 1);
        Assert.Equal(0.2f, icon.LocalScale.X, 0.01f);

        Assert.False(player.Restart().ReachPlay().Wait(1).Sees("StoryOffer"));
        Assert.Equal(1, player.CountOf("Gameplay_ShowShopUnlockTut"));
    }

    [Fact]
    public void Taken_the_offer_plays_the_first_stage_of_the_story()
    {
        using var player = Offered().Tap("TryStory").Wait(1);
        Assert.Equal("Soccer-1", player.StageKey);
        Assert.False(player.Sees("StoryOffer"));
        // Winning the offered stage leads back to the main line at 1-4, where the player left it,
        // and not on to a second Soccer stage.
        Assert.Equal("1-4", player.Solve().GoOn().StageKey);
        player.AssertNoFault();
    }

    [Theory]
    [InlineData(new float[] { 0, 105, 210, 315, 420 }, 84)]
    [InlineData(new float[] { 0 }, 100)]
    public void Milestones_are_spread_over_their_bar_and_shrunk_to_their_share(float[] places, float size)
    {
        using var app = new TestApp();
        var bar = new SceneObject("Bar");
        bar.Add(new RectNode { Size = new(400, 50) });
        var milestones = places.Select(_ => bar.AddChild("Milestone").Add<RectNode>()).ToList();
        // The bar is never woken, so the layout is called by hand once the milestones exist. The
        // usable width is 400 + 2 × 10 = 420: five milestones stand 420 / 4 = 105 apart and shrink
        // to 420 / 5 = 84. A lone one has no gap to divide by, stays at 0 and keeps its size of
        // 100.
        bar.Add(new MilestoneLayout { _padding = 10 }).GetAllChildren();

        Assert.Equal(places, milestones.Select(milestone => milestone.AnchoredPosition.X));
        Assert.All(milestones, milestone => Assert.Equal(size, milestone.Size.Y, 0.01f));
    }

    static Player Offered() => Player.AtStage("1-4", Backstage.WithRemote("unlock_story_tutorial", "true"), wins: 3).Wait(1);
}
