/*
 * Tries moves that differ from the stage's own solution. The theory looks up a scripted drag by
 * stage key, plays it through a Hand and waits for the win without ever calling Solve. The
 * microwave test does the reverse: its early press must change nothing, and Solve then runs on
 * that same stage.
 */
using Mishap.Content.Dolls;
using Mishap.Engine.Physics;
using Mishap.Playtest;

namespace Mishap.Tests;

/// <summary>What players try besides the solutions.</summary>
public class KitchenAndLaboratoryTests
{
    /// <summary>
    /// Grab accepts a bone, a prop's name or a point in the world. Stage 6-4 passes a point,
    /// because the hand it wants belongs to the doll named Twin.
    /// </summary>
    static readonly Dictionary<string, Action<Hand>> OtherWays = new()
    {
        ["2-2"] = hand => hand.Grab(Bone.RightHand).MoveTo(3, 1).Release(after: 1),
        ["2-3"] = hand => hand.Grab("Peel").MoveTo(-1.5f, 0, 0.15f).Release(after: 1),
        ["2-4"] = hand => hand.Grab("Mint").MoveTo(-0.5f, 8).MoveTo(-2.8f, 8).Release(),
        ["6-2"] = hand => hand.Grab("Mirror").MoveTo(-1, 1, 0.1f).Release(after: 1),
        ["6-4"] = hand => hand.Grab(Hand.PartOf(Bone.LeftHand, "Twin").Position).MoveTo(-2.5f, 3.5f).Release(),
        ["6-5"] = hand => hand
            .Grab("Green flask").MoveTo(0.8f, 5).MoveTo(-3.6f, 5.5f).Release()
            .Grab("Blue flask").MoveTo(-3.6f, 5.5f).Release(after: 1),
    };

    public static TheoryData<string> Keys => [.. OtherWays.Keys];

    [Theory]
    [MemberData(nameof(Keys))]
    public void Another_way_wins_too(string key)
    {
        using var player = Player.AtStage(key).Wait(1);
        OtherWays[key](new Hand(player));
        player.WaitUntil("the win", () => player.HasWon);
        Assert.Empty(player.Errors);
    }

    [Fact]
    public void An_empty_microwave_refuses_to_start_and_still_cooks_later()
    {
        using var player = Player.AtStage("2-5").Wait(1);
        // The six seconds leave time for a wrongly started microwave to harm the doll before it is
        // checked.
        new Hand(player).Grab("Start").Release().Wait(6);
        Assert.True(Scenes.Find<Puppet>()!.IsAlive);
        Assert.Empty(player.Solve().Errors);
    }
}
