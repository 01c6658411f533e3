using Mishap.Content.Dolls;
using Mishap.Engine.Physics;
using Mishap.Playtest;

namespace Mishap.Tests;

/// <summary>What is left of a doll once it breaks.</summary>
public class FallingApartTests
{
    /// <summary>Real seconds that a doll's pieces may stay stacked as it stood, once it has fallen apart.</summary>
    const double LongestStand = 0.6;

    /// <summary>Real seconds after the win, by which the pieces lie still.</summary>
    const float Settling = 5;

    /// <summary>Each above the next by a clear gap, as they are in a doll that stands.</summary>
    static readonly Bone[][] Stacks = [[Bone.Head, Bone.Chest, Bone.Hips, Bone.RightShin, Bone.RightFoot], [Bone.Hips, Bone.LeftShin, Bone.LeftFoot]];

    public static TheoryData<string> Keys => [.. Walkthrough.Keys];

    // Pieces that all kept one velocity hung in the air as a column of parts in the shape of the doll.
    [Theory]
    [MemberData(nameof(Keys))]
    public void A_broken_doll_falls_to_pieces_that_come_to_rest_on_the_scene(string key)
    {
        using var player = Player.AtStage(key);
        Dictionary<Puppet, double> broken = [];
        Dictionary<Puppet, double> stood = [];
        player.Stepped += () =>
        {
            // A burnt doll crumbles a piece at a time; it has fallen apart once the last is loose.
            foreach (var doll in Scenes.FindAll<Puppet>().Where(doll => !doll.IsAlive && doll.Muscles.All(muscle => !muscle.Body.IsKinematic)))
            {
                broken.TryAdd(doll, Time.RealNow);
                if (!stood.ContainsKey(doll) && !Stands(doll)) stood[doll] = Time.RealNow - broken[doll];
            }
        };
        player.PlayToWin().Wait(Settling);

        // Some dolls win whole: they are lifted away, or turned into something else.
        Assert.All(broken.Keys, doll => Assert.InRange(stood.GetValueOrDefault(doll, double.PositiveInfinity), 0, LongestStand));
        Assert.All(broken.Keys.SelectMany(doll => doll.Muscles).Select(muscle => muscle.Body), piece => Assert.True(
            piece.Velocity.Length() < 0.5f && Player.IsInView(piece.Position) && piece.Position.Y > -1,
            $"{piece.Name} is at {piece.Position} at {piece.Velocity.Length():F2} a second."));
    }

    // A blast may throw the pieces far apart and still leave them in the order of their heights: that is no column.
    static bool Stands(Puppet doll) => Stacks.All(stack => stack.Zip(stack.Skip(1)).All(pair =>
    {
        Vector3 above = doll.Muscles[(int)pair.First].Body.Position, below = doll.Muscles[(int)pair.Second].Body.Position;
        return above.Y > below.Y + 0.3f && Vector2.Distance(new(above.X, above.Z), new(below.X, below.Z)) < 1;
    }));
}
