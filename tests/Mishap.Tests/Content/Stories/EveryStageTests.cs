/*
 * Plays stages through a simulated finger and checks rules that hold whatever the stage's story
 * is. Three of the tests run once for each key in Walkthrough.Keys, and the last works on a lone
 * doll set up through Rehearsal. A test opens a Player, attaches its handlers before the finger
 * moves, drives the stage and then looks at what Scenes finds in it. The two thrashing tests share
 * Thrash, which supplies the random movement, and AssertAllInView, which checks where the loose
 * bodies ended up.
 */
using CorvaneGames.Ragdoll;
using Mishap.Content.Dolls;
using Mishap.Engine.Particles;
using Mishap.Engine.Physics;
using Mishap.Playtest;

namespace Mishap.Tests;

public class EveryStageTests
{
    public static TheoryData<string> Keys => [.. Walkthrough.Keys];

    // Any other such contact would leave the doll immune for good.
    [Theory]
    [MemberData(nameof(Keys))]
    public void Only_lethal_items_can_report_a_hit_and_something_shows_the_way(string key)
    {
        using var player = Player.AtStage(key).Step(2);
        AssertOnlyLethalItemsHit();
        Assert.NotNull(Scenes.Find<HintInteractHighlight>());
        player.Play(new Hand(player));
        AssertOnlyLethalItemsHit();

        // Hitters are objects with the obstacle tag or with a particle effect that collides with
        // the doll layer. Inactive ones count too, because a stage may switch them on later; the
        // check runs before and after the solution, so it also covers objects that appear on the
        // way.
        static void AssertOnlyLethalItemsHit()
        {
            var hitters = Scenes.Objects(includeInactive: true).Where(node =>
                node.Tag == Const.LayerObstacleName
                || node.GetAll<ParticleEffect>().Any(effect => effect.CollidesWith.Contains(Const.LayerDoll)));
            // A hitter with no ItemController above it is judged by the enum's default value, so
            // it passes only if that value is not None.
            Assert.All(
                hitters, node => Assert.NotEqual(DestroyStatement.None, node.GetInParents<ItemController>()?.TypeDestroy ?? default));
        }
    }

    // A meter that hardly stirs while the right thing is done points the player elsewhere.
    [Theory]
    [MemberData(nameof(Keys))]
    public void The_first_hint_is_on_what_the_solution_takes_first_and_its_meters_fill_on_the_way(string key)
    {
        string? hinted = null;
        using (var idle = Player.AtStage(key))
        {
            // The stage is left untouched until a hint on a handle is almost opaque. If none is
            // within ten seconds, hinted stays null and the assertion after the second run fails.
            idle.TryWaitUntil(() => (hinted = Scenes.FindAll<HintInteractHighlight>()
                .FirstOrDefault(hint => hint._canvasGroup.Alpha > 0.9f)?.SceneObject.GetInParents<PointClampBase>() is { } clamp
                ? Owner(clamp) : null) is not null, seconds: 10);
        }

        using var player = Player.AtStage(key);
        List<string> taken = [];
        // Inactive handles are subscribed as well, so a handle that only comes on midway is still
        // heard. The names are listed in the order of taking, and only the first is compared with
        // the hint.
        foreach (var handle in Scenes.FindAll<PointClampBase>(includeInactive: true)) handle.OnSelected += (sender, _) => taken.Add(Owner(sender));
        Dictionary<ProximityMeter, float> fullest = [];
        player.Stepped += () =>
        {
            // A meter counts only while it is more than half visible and the stage is not yet won;
            // what is kept is its peak, not its last value.
            foreach (var meter in Scenes.FindAll<ProximityMeter>().Where(meter => meter._meterCanvas.Alpha > 0.5f && !player.HasWon))
            {
                fullest[meter] = MathF.Max(fullest.GetValueOrDefault(meter), meter._meter.Value);
            }
        };
        player.PlayToWin();

        Assert.NotNull(hinted);
        Assert.Equal(hinted, taken.FirstOrDefault());
        Assert.NotEmpty(fullest);
        Assert.All(fullest.Values, value => Assert.InRange(value, 0.4f, 1));

        // Another launch has other objects, but the same names.
        static string Owner(PointClampBase handle) => (handle.Controller?.SceneObject ?? handle.SceneObject).Name;
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void A_thrashing_finger_loses_nothing(string key)
    {
        using var player = Player.AtStage(key).Wait(0.5f);
        var random = new Random(1);
        // One handle for each controller, the last found; handles without a controller fall into
        // one group together. With two handles the four grabs take 0, 1, 0, 1.
        var handles = Scenes.FindAll<PointClampBase>().GroupBy(handle => handle.Controller).Select(owner => owner.Last()).ToArray();
        for (int grab = 0; grab < 4 && !player.HasWon; grab++)
        {
            player.Touch(Rehearsal.OnScreen(handles[grab % handles.Length].SceneObject.Position));
            Thrash(player, random, seconds: 2);
            player.Lift().Wait(0.6f);

            // Once a doll is in pieces the stage is as good as won, and a blast may fling them past the corners of the screen.
            if (!player.HasWon && Scenes.FindAll<Puppet>().All(doll => doll.IsAlive)) AssertAllInView();
        }

        Assert.Empty(player.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_minute_of_thrashing_tears_no_doll(bool stretchy)
    {
        // The doll stands alone and the random seed is fixed, so a failure comes back with the
        // same movements.
        using var stage = new Rehearsal(s =>
        {
            var doll = s.Add(Doll.In(LayerAnimator.Waving), at: default);
            if (stretchy) doll.Stretchy(Bone.RightHand);
        });
        stage.Hand.Grab(Bone.RightHand);
        Thrash(stage.Player, new Random(2), seconds: 60);
        stage.Hand.Release(after: 0).Wait(3);
        AssertAllInView();
        // After three seconds without the finger, each muscle's body must be back within 0.4 of
        // the pose it follows; a torn joint would leave it farther off.
        Assert.All(
            Scenes.Find<Puppet>()!.Muscles,
            muscle => Assert.InRange(Vector3.Distance(muscle.Body.Position, muscle.Target.Position), 0, 0.4f));
    }

    static void Thrash(Player player, Random random, float seconds)
    {
        // The clock is read only between moves, so the thrashing can overrun by one move, which
        // lasts less than 0.3 seconds. Targets are fractions from 0 up to 1 of the screen's size,
        // so the finger stays on the screen.
        for (double end = Time.RealNow + seconds; Time.RealNow < end;)
        {
            player.MoveTo(new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size, random.NextSingle() * 0.3f);
        }
    }

    // Kinematic bodies go where the stage sends them.
    static void AssertAllInView() => Assert.All(
        Scenes.FindAll<RigidBody>().Where(body => !body.IsKinematic),
        body => Assert.True(Player.IsInView(body.Position) && body.Position.Y > -1, $"{body.Name} is lost at {body.Position}."));
}
