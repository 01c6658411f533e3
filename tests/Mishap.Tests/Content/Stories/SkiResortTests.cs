/*
 * Checks that ski stages forgive clumsy play: a snowball flung off course, a doll that misses the
 * ice hole and a heater used before it has power. The last two first assert that the stage is not
 * yet won, then finish it from that same state.
 */
using Mishap.Content.Dolls;
using Mishap.Playtest;

namespace Mishap.Tests;

public class SkiResortTests
{
    [Theory]
    [InlineData(4, 9)]
    [InlineData(4, 0)]
    public void A_flung_snowball_still_finds_the_doll(float x, float y)
    {
        using var player = Player.AtStage("5-2").Wait(1);
        new Hand(player).Grab("Snowball").MoveTo(x, y, 0.05f).Release(after: 0.2f);
        player.WaitUntil("the win", () => player.HasWon);
    }

    [Fact]
    public void A_doll_that_misses_the_ice_hole_can_be_carried_in()
    {
        using var player = Player.AtStage("5-3").Wait(0.5f);
        var hand = new Hand(player);
        // The brake is pulled only once the chair has passed x = -1.7, which makes the doll miss;
        // the nine seconds let it land before the check.
        hand.WaitUntil("the far end", () => hand["Chair"].Position.X < -1.7f).Grab("Brake").MoveTo("Pulled", 0.3f).Release().Wait(9);
        Assert.False(player.HasWon);
        hand.Grab(Bone.Chest).MoveTo(0, 5).MoveTo(2.4f, 4).MoveTo(2.4f, 1).Release();
        player.WaitUntil("the win", () => player.HasWon);
    }

    [Fact]
    public void A_cold_heater_melts_nothing_until_it_is_plugged_in()
    {
        using var player = Player.AtStage("5-5").Wait(1);
        new Hand(player).Grab("Heater").MoveTo(-1.2f, 5).MoveTo(0.6f, 6.4f).Wait(6).MoveTo(-1.2f, 5).Release().Wait(2);
        Assert.False(player.HasWon);
        player.Solve();
    }
}
