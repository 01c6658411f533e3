/*
 * Checks space stages against careless aim and against steps taken in the wrong order. Swipes and
 * the satellite run must end in a win, the latter also with a meter that was nearly full. The star
 * and rocket tests first show that an early action does nothing, then complete the same stage.
 */
using Mishap.Content.Dolls;
using Mishap.Playtest;

namespace Mishap.Tests;

public class SpaceTests
{
    [Theory]
    [InlineData("Space-1", "Plug", -4, 1)]
    [InlineData("Space-1", "Plug", 4, 3)]
    [InlineData("Space-2", "Saucer", 4, 1)]
    [InlineData("Space-4", "Star", 0, 5.5f)]
    public void A_wild_swipe_wins_too(string key, string prop, float x, float y)
    {
        using var player = Player.AtStage(key).Wait(1);
        new Hand(player).Grab(prop).MoveTo(x, y, 0.15f).Release();
        player.WaitUntil("the win", () => player.HasWon);
        Assert.Empty(player.Errors);
    }

    // The meter points at where the satellite really strikes, so it is nearly full when it does, whenever the doll is led there.
    [Theory]
    [InlineData(0, 3)]
    [InlineData(0.5f, 1)]
    [InlineData(0.5f, 5)]
    [InlineData(1, 1)]
    [InlineData(2, 4)]
    [InlineData(3, 5)]
    public void The_satellite_strikes_a_doll_led_into_its_path_when_its_meter_is_nearly_full(float delay, int seed)
    {
        // The delay shifts the moment at which the doll is led off, and the seed varies the jitter
        // of the hand, so the cases meet the satellite at different times and places.
        using var player = Player.AtStage("Space-3").Wait(delay);
        bool struck = false;
        float atHit = 0;
        foreach (var doll in Scenes.FindAll<CorvaneGames.Ragdoll.AnimatorManager>()) doll.Dying += _ => struck = true;
        player.Stepped += () =>
        {
            if (struck) return;
            // Keeps the highest value of any meter up to the strike. Once struck is set the
            // handler returns early, so what the meters do afterwards cannot raise it.
            foreach (var meter in Scenes.FindAll<CorvaneGames.Ragdoll.ProximityMeter>()) atHit = MathF.Max(atHit, meter._meter.Value);
        };

        player.Play(new Hand(player, jitter: 20, seed));
        player.WaitUntil("the strike", () => struck);
        Assert.InRange(atHit, 0.7f, 1);
        player.WaitUntil("the win", () => player.HasWon);
    }

    [Fact]
    public void The_star_is_harmless_until_it_has_hit_a_planet()
    {
        using var player = Player.AtStage("Space-4").Wait(1);
        // The chest's position is read once, after the star is taken, and the star is then held
        // there for four seconds.
        var hand = new Hand(player).Grab("Star").MoveTo(Hand.PartOf(Bone.Chest).Position).Wait(4);
        Assert.False(player.HasWon);
        hand.MoveTo(1.8f, 2).MoveTo(3.3f, 7.5f).Release();
        player.WaitUntil("the win", () => player.HasWon);
    }

    [Fact]
    public void The_rocket_waits_for_the_chair_however_early_the_lever_is_pulled()
    {
        using var player = Player.AtStage("Space-5").Wait(1);
        var hand = new Hand(player);
        var pad = hand["Rocket"].Position;
        hand.Grab("Throttle").MoveTo("Launch").Release().Wait(5);
        // The position must be exactly the one read before the lever was pulled; even a slight
        // lift would fail.
        Assert.Equal(pad, hand["Rocket"].Position);
        // The full solution now runs with the lever already pulled once, so the early pull must
        // not have used it up.
        player.PlayToWin();
    }
}
