/*
 * Covers false starts, repeated grabs and unusual grips on the building site and funfair stages.
 * Scripted attempts run through a Hand and are followed by Solve on the same stage, to show that
 * nothing was spoiled. The other tests measure one thing each: the worker's endurance, the
 * hammer's grip, the dart's release, or whether the doll can be brought by different parts.
 */
using CorvaneGames.Ragdoll;
using Mishap.Content.Dolls;
using Mishap.Content.Sounds;
using Mishap.Engine.Physics;
using Mishap.Playtest;

namespace Mishap.Tests;

/// <summary>What players try besides the solutions.</summary>
public class SiteAndFunfairTests
{
    /// <summary>
    /// The key is the stage, a space and then a description for the test's name.
    /// </summary>
    static readonly Dictionary<string, Action<Hand>> FalseStarts = new()
    {
        ["3-2 one long blow"] = hand =>
            hand.Grab("Hammer").MoveTo(2, 8.2f).MoveTo(-0.5f, 8.2f).MoveTo(-0.5f, 5.5f, 0.2f).MoveTo(2, 8.5f, 0.3f).Release(),
        ["3-5 ball against the cone"] = hand =>
            hand.Grab("Wrecking ball").MoveTo(-3.8f, 3).Release().Wait(2).Grab("Wrecking ball").MoveTo(4, 4, 0.3f).Release(),
        ["4-2 dart thrown at the ground"] = hand => hand.Grab("Dart").MoveTo(-3.8f, 8).MoveTo(-1.5f, -1, 0.4f).Release(),
        ["4-5 cord before loading"] = hand => hand.Grab("Cord").MoveTo("Tug").Release(),
    };

    public static TheoryData<string> Attempts => [.. FalseStarts.Keys];

    [Theory]
    [MemberData(nameof(Attempts))]
    public void A_false_start_neither_wins_nor_spoils_the_stage(string attempt)
    {
        // Only the text before the first space names the stage: "3-2 one long blow" opens 3-2.
        using var player = Player.AtStage(attempt.Split(' ')[0]).Wait(0.5f);
        FalseStarts[attempt](new Hand(player));
        player.Wait(6);
        Assert.True(Scenes.Find<Puppet>()!.IsAlive);
        Assert.True(player.Solve().HasWon);
    }

    [Fact]
    public void The_worker_shrugs_off_a_gentle_tap_of_the_wrecking_ball_but_not_a_swing()
    {
        using var player = Player.AtStage("3-5").Wait(0.5f);
        var worker = Scenes.Find<RagdollController>()!;
        float fresh = worker._endurance;
        // The cone is moved away first. The ball then approaches over two seconds, so that it
        // touches the worker slowly.
        var hand = new Hand(player).Grab("Cone").MoveTo("Away").Release().Grab("Wrecking ball").MoveTo(1.9f, 2.9f, 2).MoveTo(-0.9f, 2.2f);
        // The tap must be felt, costing at least 0.1 of the endurance, yet leave at least 1 for
        // the swing that follows.
        Assert.InRange(worker._endurance, 1, fresh - 0.1f);
        hand.MoveTo(-3.8f, 3).Release();
        Assert.True(player.TryWaitUntil(() => player.HasWon));
    }

    // Three blows make a player take the hammer again as it glides home from the last one.
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.25f)]
    [InlineData(2)]
    public void The_hammer_taken_again_by_the_end_of_its_handle_keeps_that_grip(float after)
    {
        using var player = Player.AtStage("3-2").Wait(0.5f);
        var hand = new Hand(player).Grab("Hammer").MoveTo(0.5f, 7.5f).Release(after: 0.3f).Wait(after);
        // The grip is a point in the hammer's own space, so it travels with the hammer. ToWorld is
        // worked out anew at the grab, when the hammer may still be gliding, and again at the end,
        // when that same point must lie within 0.15 of the finger.
        var (hammer, grip, finger) = (hand["Hammer"], new Vector3(1.4f, 0.1f, 0), new Vector3(2.5f, 6, 0));
        hand.Grab(hammer.ToWorld(grip)).MoveTo(finger).Wait(0.8f);
        Assert.InRange(Vector3.Distance(hammer.ToWorld(grip), finger), 0, 0.15f);
    }

    // Past the line the dart leaves the finger, which lifts a moment later; after a miss the stage fetches it back.
    [Theory]
    [InlineData(5, 0, 5.3f, true)]
    [InlineData(8, -1.5f, -1, false)]
    public void A_thrown_dart_is_let_go_once_and_sounds_so_once(float height, float x, float y, bool hits)
    {
        using var player = Player.AtStage("4-2").Wait(0.5f);
        int told = 0;
        player.Find("Dart")!.Require<ItemController>().OnReleased += _ => told++;
        // The sound counter and the release handler are both set up before the throw, and sounds()
        // is read only after the wait. A second release, by the line and again by the lifting
        // finger, would make either count 2.
        var sounds = player.Plays(Sfx.Release);
        new Hand(player).Grab("Dart").MoveTo(-3.8f, height).MoveTo(x, y, 0.35f).Release(after: 0.1f).Wait(2.5f);
        // A hit is read from the doll no longer being alive, so the miss expects it to have
        // survived.
        Assert.Equal((hits, 1, 1), (!Scenes.Find<Puppet>()!.IsAlive, told, sounds()));
    }

    [Theory]
    [InlineData("3-3", "Puddle", Bone.Head)]
    [InlineData("3-3", "Puddle", Bone.RightHand)]
    [InlineData("3-3", "Puddle", Bone.LeftFoot)]
    [InlineData("4-3", "Bowl", Bone.Head)]
    [InlineData("4-3", "Bowl", Bone.LeftFoot)]
    [InlineData("4-5", "Muzzle", Bone.Head)]
    [InlineData("4-5", "Muzzle", Bone.LeftHand)]
    [InlineData("4-5", "Muzzle", Bone.RightFoot)]
    public void The_doll_can_be_brought_by_any_part(string key, string target, Bone grip)
    {
        using var player = Player.AtStage(key).Wait(0.5f);
        var hand = new Hand(player).Grab(grip).MoveTo(target, 1).Release(after: 1.5f);
        // A stage with a cord needs it pulled once the doll is in place; where there is none,
        // bringing the doll is enough.
        if (player.Find("Cord") is not null) hand.Grab("Cord").MoveTo("Tug").Release();
        Assert.True(player.TryWaitUntil(() => player.HasWon));
    }
}
