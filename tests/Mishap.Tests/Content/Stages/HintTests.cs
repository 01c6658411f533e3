/*
 * Tests the hand that shows a player what to drag. Rehearsal builds a small stage in code, and the
 * tests either let a HintFollower copy the hand or watch the hand's own position and visibility.
 * So they cover both whether a hint leads to the win and how it looks on screen.
 */
using Mishap.Content;
using Mishap.Engine.UI;
using Mishap.Playtest;
using Mishap.Playtest.Solving;

namespace Mishap.Tests;

public class HintTests
{
    // A player who only copies the hand goes where it goes: through a wall, if it shows that.
    [Theory]
    [InlineData(true, 1)]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void A_stroke_copied_from_the_hint_takes_the_ball_over_the_wall_only_where_the_hand_goes_over_it(bool over, int seed)
    {
        using var stage = new Rehearsal(s =>
        {
            // The wall stands from 0 to 6 in height, between a ball and a goal that are both at 2.
            // A straight stroke therefore runs into it, while one by way of 7.5 passes above.
            s.AddWall(new(0, 3, 0), size: new(1, 6, 4));
            var goal = s.Mark("Goal", new(3, 2, 0));
            var ball = s.Add(Rehearsal.Ball().Weightless().Draggable(), at: new(-3, 2, 0));
            ball.Towards(goal, hintDelay: 1, via: over ? [new(-3, 7.5f, 0), new(3, 7.5f, 0)] : null);
            s.When(ball, enters: goal.Position, size: new(1.6f, 1.6f), then: s.Win);
        });
        var follower = new HintFollower(stage.Player, jitter: 20, seed);
        if (over) follower.Win(steps: 1);
        else Assert.Throws<PlaytestException>(() => follower.Win(steps: 1));
        Assert.Equal(over, stage.Player.HasWon);
    }

    [Fact]
    public void A_follower_fails_a_stage_that_shows_two_hands_at_once()
    {
        using var stage = new Rehearsal(s =>
        {
            s.Add(Rehearsal.Ball().Weightless().Draggable(), at: new(-3, 2, 0)).Towards(s.Mark("Goal", new(3, 2, 0)), hintDelay: 1);
            s.Add(Rehearsal.Ball("Other").Weightless().Draggable(), at: new(-3, 5, 0)).Towards(s.Mark("Aim", new(3, 5, 0)), hintDelay: 1);
        });
        // Both hints have the same delay, so their hands appear together and the follower cannot
        // tell which to copy.
        var failure = Assert.Throws<PlaytestException>(() => new HintFollower(stage.Player, jitter: 0, seed: 1).Win(steps: 2));
        Assert.StartsWith("Two hands of the hint showed at once", failure.Message, StringComparison.Ordinal);
    }

    // As the player sees it: in pixels of the screen, y up.
    [Fact]
    public void The_hand_of_a_hint_that_ends_off_its_target_glides_there_by_its_waypoints()
    {
        // The end lies 2 above the goal, so a hand that made for the goal instead would be
        // noticed.
        Vector3 over = new(0, 7, 0), end = new(3, 4, 0);
        using var stage = new Rehearsal(s => s.Add(Rehearsal.Ball().Weightless().Draggable(), at: new(-3, 2, 0))
            .Towards(s.Mark("Goal", new(3, 2, 0)), hintDelay: 1, via: [over], end: end));
        var (pointer, ball) = (Pointer(), stage.Hand["Ball"]);
        List<Vector2> seen = [];
        float nearest = float.MaxValue;
        // Samples every frame, since the hand only passes its start and its waypoint and could not
        // be caught there by looking afterwards.
        stage.Player.Stepped += () =>
        {
            seen.Add(Rehearsal.OnScreen(pointer.Position));
            nearest = MathF.Min(nearest, Vector2.Distance(seen[^1], Rehearsal.OnScreen(ball.Position)));
        };
        stage.Player.Wait(4);

        // At some frame the hand was within a pixel of the ball, which is where the stroke has to
        // start.
        Assert.InRange(nearest, 0, 1);
        Assert.InRange(seen.Min(point => Vector2.Distance(point, Rehearsal.OnScreen(end))), 0, 1);

        // It is quick about the middle of the way, some 20 pixels a frame, and never cuts the corner.
        Assert.InRange(seen.Min(point => Vector2.Distance(point, Rehearsal.OnScreen(over))), 0, 12);
        // The ball is the lowest point of the path and the waypoint the highest, so the hand may
        // leave that band by no more than a pixel.
        float low = Rehearsal.OnScreen(ball.Position).Y, high = Rehearsal.OnScreen(over).Y;
        Assert.All(seen, point => Assert.InRange(point.Y, low - 1, high + 1));
    }

    [Fact]
    public void A_timed_hint_acts_out_its_drag_only_from_the_moments_when_it_is_due()
    {
        bool due = false;
        using var stage = new Rehearsal(s => s.Add(Rehearsal.Ball().Weightless().Draggable(), at: new(-3, 2, 0))
            .Towards(s.Mark("Goal", new(3, 2, 0)), hintDelay: 1, due: () => due));
        var hand = Pointer().Require<CanvasGroup>();
        // The hint's delay of 1 second is long over within these 4, so it is the due condition
        // alone that keeps the hand hidden.
        Assert.False(stage.Player.TryWaitUntil(() => hand.Alpha > 0, seconds: 4));

        due = true;
        // Two frames of being due are enough to start the hint. It then plays its drag to the end,
        // nearly 2 seconds, although the condition is false again, and does not start another.
        stage.Player.Step(2);
        due = false;
        Assert.True(hand.Alpha > 0);
        Assert.InRange(stage.TimeUntil("the hand to go", () => hand.Alpha == 0), 1.9, 2);
        Assert.False(stage.Player.TryWaitUntil(() => hand.Alpha > 0, seconds: 4));
    }

    /// <summary>
    /// Finds the hand by its sprite, hidden or not, and returns the parent, which is the object
    /// that moves and fades. Single throws unless there is exactly one hand.
    /// </summary>
    static SceneObject Pointer() =>
        Scenes.FindAll<Image>(includeInactive: true).Single(image => image.Sprite == Sprites.Hand).SceneObject.Parent!;
}
