/*
 * Plays soccer stages with hasty or out-of-order moves. Wild swipes must win by themselves, while
 * the mower and the cloud must hold back until their last condition is met, so those tests assert
 * that there is no win before they supply it.
 */
using Mishap.Playtest;

namespace Mishap.Tests;

public class SoccerTests
{
    [Theory]
    [InlineData("Soccer-1", "Ball", -5, 8)]
    [InlineData("Soccer-1", "Ball", 5, 0)]
    [InlineData("Soccer-1", "Ball", -2, 4)]
    [InlineData("Soccer-4", "Bucket", 5, 5)]
    public void A_wild_swipe_wins_too(string key, string prop, float x, float y)
    {
        using var player = Player.AtStage(key).Wait(1);
        new Hand(player).Grab(prop).MoveTo(x, y, 0.08f).Release(after: 0.3f);
        player.WaitUntil("the win", () => player.HasWon);
    }

    [Fact]
    public void The_mower_starts_at_the_third_yank_even_within_one_drag()
    {
        using var player = Player.AtStage("Soccer-3").Wait(1);
        var hand = new Hand(player).Grab("Starter");
        // Both yanks return to the same resting point without lifting the finger, so the count has
        // to survive within one drag. Eight seconds without a win then show that two are not
        // enough.
        for (int yank = 0; yank < 2; yank++) hand.MoveTo("Yank", 0.3f).Wait(0.2f).MoveTo(-3.3f, 3, 0.3f).Wait(0.2f);
        Assert.False(player.TryWaitUntil(() => player.HasWon, seconds: 8));
        hand.MoveTo("Yank", 0.3f).Release();
        player.WaitUntil("the win", () => player.HasWon);
    }

    [Fact]
    public void A_cloud_that_comes_early_waits_for_the_cup()
    {
        using var player = Player.AtStage("Soccer-5").Wait(1);
        var hand = new Hand(player).Grab("Cloud").MoveTo("Overhead").Release().Wait(8);
        Assert.False(player.HasWon);
        hand.Grab("Cup").MoveTo(-2, 4).MoveTo(0.4f, 4).Release();
        player.WaitUntil("the win", () => player.HasWon);
    }
}
