/*
 * Checks that steps done too early or only halfway leave a stage unwon and still solvable, and
 * adds two checks on the knight's stages. The theory plays a scripted false start, waits longer
 * than a win would take, and then solves the same running stage, so damage left by the false start
 * would show up there.
 */
using CorvaneGames.Ragdoll;
using Mishap.Content.Dolls;
using Mishap.Playtest;
using Mishap.Playtest.Solving;

namespace Mishap.Tests;

public class PiratesAndCastleTests
{
    /// <summary>Real seconds: longer than any of these stages takes from its last step to the win.</summary>
    const float LongEnough = 9;

    static readonly Dictionary<string, Action<Hand>> FalseStarts = new()
    {
        ["Pirates-4"] = hand => hand.Grab("Cracker").MoveTo(0, 7).Release(after: 2),
        ["Pirates-5"] = hand => hand.Grab("Torch").MoveTo(-3.7f, 2.8f).Release(),
        ["Castle-1"] = hand => hand.Grab("Pin").MoveTo("Pulled", 0.2f).Release(after: 0.1f),
        ["Castle-3"] = hand => hand.Grab("Sword").MoveTo(-2.3f, 6).Release(),
        ["Castle-5"] = hand => hand.Grab("Axe").MoveTo(0, 1.5f).MoveTo(-4.3f, 1.4f).Release(),
    };

    public static TheoryData<string> Keys => [.. FalseStarts.Keys];

    [Theory]
    [MemberData(nameof(Keys))]
    public void A_step_that_is_too_early_or_half_done_wins_nothing_and_spoils_nothing(string key)
    {
        using var player = Player.AtStage(key).Step(2);
        FalseStarts[key](new Hand(player));
        // Looking at once would miss a win that is still on its way, so the whole wait comes
        // first.
        Assert.False(player.Wait(LongEnough).HasWon);
        Assert.Empty(player.Solve().Errors);
    }

    [Fact]
    public void Once_the_knight_sits_in_the_catapult_the_hint_shows_the_axe_alone()
    {
        using var player = Player.AtStage("Castle-5").Wait(1);
        // The knight is carried over before the handler is attached, so hints shown during the
        // carry are not counted.
        new Hand(player).Grab(Bone.Chest).MoveTo(-0.5f, 6).MoveTo(-3.5f, 5).Release(after: 1);
        // The two values catch different faults: most is the largest number of hands seen in one
        // frame, while owners gathers the names over the whole wait. A hand that moved from the
        // axe to another prop would keep most at 1 but add a second name.
        var (most, owners) = (0, new HashSet<string>());
        player.Stepped += () =>
        {
            var hands = HintFollower.HandsInSight();
            most = Math.Max(most, hands.Length);
            owners.UnionWith(hands.Select(hand => hand.SceneObject.GetInParents<PointClampBase>()!.Controller!.Name));
        };
        player.Wait(LongEnough + 3);
        Assert.Equal((1, "Axe"), (most, string.Join(", ", owners)));
    }

    [Fact]
    public void The_knight_can_crane_its_neck_to_kiss_the_frog()
    {
        using var player = Player.AtStage("Castle-4").Wait(1);
        // Only the head is held, so the win has to come from the neck's reach and not from
        // carrying the body.
        new Hand(player).Grab(Bone.Head).MoveTo(0, 4).MoveTo("Frog").Release();
        Assert.Empty(player.WaitUntil("the win", () => player.HasWon).Errors);
    }
}
