using CorvaneGames.Ragdoll;
using Mishap.Content.Dolls;
using Mishap.Engine.Physics;
using Mishap.Playtest;

namespace Mishap.Tests;

/// <summary>Dolls that the finger takes hold of, whether or not they can be carried.</summary>
public class GrabbedDollTests
{
    /// <summary>Pixels by which some part of a held doll must stray from where it would have been.</summary>
    const float Visible = 40;

    const float Pull = 250, Leg = 0.3f;

    static readonly Bone[] Spots = [Bone.Chest, Bone.Head, Bone.Hips];
    static readonly Vector2[] Ways = [new(Pull, 0), new(0, Pull), new(-Pull, 0), new(0, -Pull)];

    public static TheoryData<string> Keys => [.. Walkthrough.Keys];

    // A run repeats exactly, so the same stage left alone shows where the doll would have been without the finger. A doll that
    // sits in something that the finger takes first answers through it.
    [Theory]
    [MemberData(nameof(Keys))]
    public void Every_doll_answers_a_grab_that_a_player_can_see(string key)
    {
        int dolls;
        using (var look = Player.AtStage(key)) dolls = Scenes.FindAll<RagdollController>().Count();
        for (int doll = 0; doll < dolls; doll++)
        {
            var alone = Watch(key, doll, spot: null);
            foreach (var spot in Spots)
            {
                float answer = Watch(key, doll, spot).Zip(alone, (held, left) => held.Zip(left, Vector2.Distance).Max()).Max();
                Assert.True(answer >= Visible, $"Doll {doll}, taken by the {spot}, strays only {answer:F0} px.");
            }
        }
    }

    /// <summary>Where each part of the doll is on the screen, frame by frame, while the finger pulls every way from the spot.</summary>
    static List<Vector2[]> Watch(string key, int index, Bone? spot)
    {
        using var player = Player.AtStage(key).Wait(1);
        var doll = Scenes.FindAll<RagdollController>().ElementAt(index);
        var parts = doll.SceneObject.GetInChildren<Puppet>()!.Muscles.Select(muscle => muscle.Body).ToArray();
        List<Vector2[]> places = [];
        player.Stepped += () => places.Add([.. parts.Select(part => Rehearsal.OnScreen(part.Position))]);

        var at = Rehearsal.OnScreen(parts[(int)(spot ?? Bone.Chest)].Position);
        if (spot is not null) player.Touch(at);
        foreach (var way in Ways)
        {
            if (spot is not null) player.MoveTo(at + way, Leg);
            else player.Wait(Leg);
            player.Wait(Leg);
        }

        return places;
    }
}
