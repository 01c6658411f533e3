/*
 * Plays out the ways a doll can die and checks what it costs the doll, when the stage is won and
 * how the game clock recovers. DropOnDoll builds the stage on which a lethal ball falls on a doll,
 * and Hits reads the log to find the moment of impact. Where the timing or strength of a blow
 * matters, a test builds its own stage and hands contacts straight to the doll's controller. The
 * slow motion tests at the end start the effect themselves. Time and Preferences are static state,
 * so they are read while the stage or player of the test is still alive.
 */
using CorvaneGames.Ragdoll;
using Mishap.Content.Dolls;
using Mishap.Content.Stages;
using Mishap.Content.Widgets;
using Mishap.Engine.Particles;
using Mishap.Engine.Physics;
using Mishap.Playtest;
using static CorvaneGames.Ragdoll.DestroyStatement;

namespace Mishap.Tests;

public class DeathTests
{
    /// <summary>
    /// The seconds run from the hit, not from the drop, so the height of the fall does not enter
    /// into them. By the time of the win the slow motion must be over, and the win must have been
    /// written to the preferences.
    /// </summary>
    [Theory]
    [InlineData(TouchDestroy, 2.2)]
    [InlineData(CollisionDestroy, 2.2)]
    [InlineData(Explosion, 2.2)]
    [InlineData(ElectricDestroy, 5)]
    [InlineData(Frozen, 7)]
    [InlineData(BurnDestroy, 12)]
    public void Each_death_leaves_the_doll_in_pieces_and_wins_after_its_own_time(DestroyStatement death, double seconds)
    {
        using var stage = DropOnDoll(death);
        stage.Player.WaitUntil("the hit", () => Hits(stage) > 0);
        Assert.Equal(seconds, stage.TimeUntil("the win", () => stage.Player.HasWon), tolerance: 0.05);
        Assert.False(Scenes.Find<Puppet>()!.IsAlive);
        Assert.Equal((1, 0.02f), (Time.Scale, Time.PhysicsStep));
        // Of these deaths, an explosion alone uses up the item that caused it.
        Assert.Equal(death != Explosion, stage.Player.Sees("Ball"));
        Assert.Equal(1, Preferences.GetInt(Const.Tutorial_Level_1));
    }

    /// <summary>
    /// The contacts are made by hand, with no impact, because a touch counts however soft it is.
    /// The ball is weightless and stays up at height 8, so it adds no touches of its own.
    /// </summary>
    [Fact]
    public void A_doll_with_three_hit_points_dies_of_the_third_touch()
    {
        Doll doll = null!;
        using var stage = new Rehearsal(s =>
        {
            doll = s.Add(Doll.In(LayerAnimator.LookAround).WithHitPoints(3), at: default);
            s.Add(Rehearsal.Ball().Loose().Draggable().Lethal(TouchDestroy).Weightless(), at: new(0, 8, 0));
        });
        var spike = stage.Hand["Ball"].Require<Collider>();
        for (int touch = 1; touch <= 3; touch++)
        {
            // Checked before the touch, so the three passes cover the doll after none, one and two
            // touches. The third touch is judged by the win below.
            Assert.DoesNotContain("Touch Destroy", stage.Player.Messages);
            doll.Controller.OnRagdollCollision(new Contact(spike, default, default), null);

            // A second part that is hit in the same moment costs nothing.
            doll.Controller.OnRagdollCollision(new Contact(spike, default, default), null);
            // Moves the game on so that the next touch counts as a new one. Without the wait it
            // would be swallowed like the second contact above.
            stage.Player.Wait(0.2f);
        }

        stage.Player.WaitUntil("the win", () => stage.Player.HasWon);
    }

    /// <summary>
    /// The same fall is played against two endurances: 100 outlasts the crash, 3 does not.
    /// </summary>
    [Theory]
    [InlineData(100, false)]
    [InlineData(3, true)]
    public void A_crash_kills_only_when_it_spends_the_endurance(float endurance, bool dies)
    {
        using var stage = DropOnDoll(CollisionDestroy, doll => doll.Enduring(endurance));
        Assert.Equal(dies, stage.Player.TryWaitUntil(() => stage.Player.HasWon, seconds: 5));
        // A doll that survives must still have been hit; otherwise a ball that missed would pass
        // for a harmless crash.
        Assert.NotEqual(0, Hits(stage));
    }

    /// <summary>
    /// The impacts add up against an endurance of 10: 4, then 9, then 11. The first two leave the
    /// doll free to be grabbed. The third goes over, costs one of the two hit points and makes the
    /// doll refuse the finger. The final knock of 0.1 could not spend any endurance worth the name,
    /// yet it takes the last hit point, because the endurance does not refill.
    /// </summary>
    [Fact]
    public void Harmless_crashes_leave_the_doll_to_the_finger_and_a_spent_endurance_stays_spent()
    {
        Doll doll = null!;
        using var stage = new Rehearsal(s =>
        {
            doll = s.Add(Doll.In(LayerAnimator.LookAround).WithHitPoints(2).Enduring(10), at: default);
            s.Add(Rehearsal.Ball().Loose().Draggable().Lethal(CollisionDestroy).Weightless(), at: new(0, 8, 0));
        });
        var ball = stage.Hand["Ball"].Require<Collider>();
        int accepted = 0;
        doll.Controller.OnSelected += (_, _) => accepted++;

        // The third crash spends the endurance and costs the first hit point; from then on any knock costs one.
        foreach (var (impact, grabbable) in new[] { (4f, true), (5f, true), (2f, false) })
        {
            doll.Controller.OnRagdollCollision(new Contact(ball, default, new(impact, 0, 0)), null);
            stage.Player.Wait(0.2f);
            // Cleared just before the grab, so that only this grab is counted.
            accepted = 0;
            stage.Hand.Grab(Bone.Head).Release(after: 0.1f);
            Assert.Equal(grabbable ? 1 : 0, accepted);
        }

        Assert.False(stage.Player.HasWon);
        doll.Controller.OnRagdollCollision(new Contact(ball, default, new(0.1f, 0, 0)), null);
        stage.Player.WaitUntil("the win", () => stage.Player.HasWon);
    }

    /// <summary>
    /// The ball is not made loose; its rain does the killing. The log line at the end proves that
    /// the death came by way of a particle.
    /// </summary>
    [Fact]
    public void Colliding_particles_destroy_like_their_item()
    {
        using var stage = new Rehearsal(s =>
        {
            s.Add(Doll.In(LayerAnimator.LookAround), at: default);
            s.Add(Rehearsal.Ball().Lethal(Frozen).Showing(Rain()), at: new(0, 9, 0));
        });
        stage.Player.WaitUntil("the win", () => stage.Player.HasWon);
        Assert.Contains(stage.Player.Messages, line => line.StartsWith("Particle collision", StringComparison.Ordinal));
    }

    /// <summary>
    /// This rain hangs on a bare scene object with no item above it, which the log reports as
    /// "Parent none".
    /// </summary>
    [Fact]
    public void Particles_that_belong_to_nothing_do_no_harm()
    {
        using var stage = new Rehearsal(s => s.Add(Doll.In(LayerAnimator.LookAround), at: default));
        new SceneObject("Rain") { LocalPosition = new(0, 9, 0) }.With(Rain()).Wake();

        // Waiting for a logged drop first makes the three quiet seconds meaningful: the doll has
        // been struck and still does not die.
        stage.Player.WaitUntil("a drop", () => stage.Player.Messages.Contains("Particle collision Rain Parent none"));
        Assert.False(stage.Player.Wait(3).HasWon);
    }

    /// <summary>
    /// The toy is weightless and hangs to the right of the falling bomb, so a positive X velocity
    /// can only be the push away from the blast. The statue stands on the obstacle layer and is not
    /// made loose.
    /// </summary>
    [Fact]
    public void A_blast_throws_the_loose_items_and_passes_over_the_fixed_ones()
    {
        using var stage = new Rehearsal(s =>
        {
            s.Add(Doll.In(LayerAnimator.LookAround), at: default);
            s.Add(Rehearsal.Ball("Bomb").Loose().Lethal(Explosion), at: new(0, 9, 0));
            s.Stand(Rehearsal.Ball("Statue"), x: -4).SceneObject.Layer = Const.LayerObstacle;
            s.Add(Rehearsal.Ball("Toy").Weightless().Draggable(), at: new(3, 5, 0));
        });
        // The velocity is read two steps after the hit, while the push is still fresh.
        stage.Player.WaitUntil("the blast", () => Hits(stage) > 0).Step(2);
        Assert.InRange(stage.Hand["Toy"].Require<RigidBody>().Velocity.X, 5, 100);
        stage.Player.WaitUntil("the win", () => stage.Player.HasWon);
    }

    /// <summary>
    /// The view rests at 60 and must drop below 52. The time scale is held between 0.01 and 0.9, so
    /// the game is slowed but not stopped. One heavy haptic belongs to the touch, and the success
    /// haptic must come last, with the win.
    /// </summary>
    [Fact]
    public void A_touch_slows_the_game_and_zooms_in_for_a_moment()
    {
        using var stage = DropOnDoll(TouchDestroy);
        stage.Player.WaitUntil("the zoom", () => Camera.Main!.FieldOfView < 52);
        Assert.InRange(Time.Scale, 0.01f, 0.9f);
        Assert.Equal([Haptic.HeavyImpact], stage.Player.Host.Device.Haptics);

        stage.Player.WaitUntil("the win", () => stage.Player.HasWon);
        Assert.Equal((60, Haptic.Success), (Camera.Main!.FieldOfView, stage.Player.Host.Device.Haptics.Last()));
    }

    /// <summary>
    /// The ball here is neither lethal nor near enough to touch; it is only passed along as the
    /// cause. One call kills a doll with three hit points, and the time to the win runs from that
    /// call.
    /// </summary>
    [Theory]
    [InlineData(TouchDestroy, 2.2)]
    [InlineData(Explosion, 2.2)]
    [InlineData(BurnDestroy, 12)]
    [InlineData(Frozen, 7)]
    public void A_scripted_death_needs_no_contact_heeds_no_hit_points_and_wins_after_its_own_time(DestroyStatement death, double seconds)
    {
        using var stage = new Rehearsal(s =>
        {
            s.Add(Doll.In(LayerAnimator.LookAround).WithHitPoints(3), at: default);
            s.Add(Rehearsal.Ball(), at: new(3, 3, 0));
        });
        Scenes.Find<RagdollController>()!.TakeDame(death, stage.Hand["Ball"]);
        Assert.Equal(seconds, stage.TimeUntil("the win", () => stage.Player.HasWon), tolerance: 0.05);
        Assert.False(Scenes.Find<Puppet>()!.IsAlive);
    }

    /// <summary>
    /// The hand is dragged into the spikes, and the finger lifts a second later. Grabbing and
    /// releasing the head then repeats the release on a dead doll. The puppet's config must stay at
    /// zero and no joint may hold again.
    /// </summary>
    [Fact]
    public void Lifting_the_finger_after_a_death_does_not_put_the_doll_together_again()
    {
        using var stage = new Rehearsal(s =>
        {
            s.Add(Doll.In(LayerAnimator.Waving).Stretchy(Bone.RightHand), at: new(-2, 0, 0));
            s.Add(new Prop("Spikes", null).Box(new(1, 6, 4)).Lethal(TouchDestroy), at: new(4, 3, 0));
        });
        stage.Hand.Grab(Bone.RightHand).MoveTo("Spikes").Release(after: 1).Grab(Bone.Head).Release(after: 0.1f);
        Assert.Equal(new PuppetConfig(0, 0), Scenes.Find<Puppet>()!.Config);
        Assert.All(Scenes.Find<AnimatorManager>()!._joints, joint => Assert.True(joint.IsBroken || joint.IsLoose));
    }

    /// <summary>
    /// A burn takes 12 seconds from the hit to the win, so a replay after 11 comes before it. The 3
    /// seconds that follow reach past the moment at which the abandoned death would have won.
    /// </summary>
    [Fact]
    public void Replay_during_a_death_wins_nothing()
    {
        using var stage = DropOnDoll(BurnDestroy);
        stage.Player.Wait(11).Tap("Replay").Wait(3);
        Assert.Empty(stage.Player.Events.Named("Gameplay_Win"));
        Assert.False(Preferences.HasKey(Const.Tutorial_Level_1));
    }

    /// <summary>
    /// The second call comes 0.3 seconds after the first. At 0.7 seconds from the first and 0.4
    /// from the second the game is still slow, so the second call starts the span afresh. The
    /// physics step shrinks with the scale, here to 0.004.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_slow_motion_restarts_when_asked_again_and_ends_when_its_doll_goes(bool destroyed)
    {
        using var app = new TestApp();
        var slowMotion = SceneObject.Spawn("Doll").Add(new SlowMotionEfx { _slowMotionTimescale = 0.2f });
        slowMotion.SlowMotionHandle();
        app.Run(0.3f);
        slowMotion.SlowMotionHandle();
        app.Run(0.4f);
        Assert.Equal((0.2f, 0.02f * 0.2f), (Time.Scale, Time.PhysicsStep));
        if (destroyed) slowMotion.SceneObject.Destroy();
        else slowMotion.SceneObject.Active = false;
        // One step is enough for the effect to notice that its object is gone or inactive and to
        // restore both values.
        app.Step();
        Assert.Equal((1, 0.02f), (Time.Scale, Time.PhysicsStep));
    }

    /// <summary>
    /// The scale is noted while the ad is up, because closing the ad changes it. It must then
    /// return to 1, not to the slowed value that was in force when the ad began.
    /// </summary>
    [Fact]
    public void Leaving_in_slow_motion_holds_the_game_behind_the_ad_and_brings_it_back_at_full_speed()
    {
        using var player = Player.AtStage("1-1").Wait(10);
        Scenes.Find<SlowMotionEfx>()!.SlowMotionHandle();

        player.LeaveFor(1).WaitForAd().Wait(1);
        float behindTheAd = Time.Scale;
        player.CloseAd();
        Assert.Equal((0, 1, 0.02f), (behindTheAd, Time.Scale, Time.PhysicsStep));
    }

    /// <summary>
    /// Both orders are tried: the slow motion begins first, or the settings are already open.
    /// Either way the pause wins over the slow motion.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_slow_motion_that_meets_the_settings_leaves_the_game_paused_until_they_close(bool startsBehindThem)
    {
        using var player = Player.AtStage("1-1").Wait(1);
        var slowMotion = Scenes.Find<SlowMotionEfx>()!;
        if (startsBehindThem)
        {
            player.Tap("Settings").WaitForScreen("PopupSetting");
            slowMotion.SlowMotionHandle();
            player.Wait(0.2f);
            Assert.Equal(0, Time.Scale);
        }
        else
        {
            slowMotion.SlowMotionHandle();
            player.Tap("Settings").WaitForScreen("PopupSetting");
        }

        // Long enough for the slow motion to run out behind the settings. Its end restores the
        // physics step but must not lift the scale from 0.
        player.Wait(1);
        Assert.Equal((0, 0.02f), (Time.Scale, Time.PhysicsStep));

        player.PressBack().WaitForScreen("GamePlay");
        Assert.Equal((1, 0.02f), (Time.Scale, Time.PhysicsStep));
    }

    /// <summary>
    /// A drop lives 2 seconds, which must be enough to fall from the height of 9 at which the tests
    /// hang the rain. It collides with dolls only.
    /// </summary>
    static ParticleEffect Rain() =>
        new() { PlayOnEnable = true, Loops = true, Rate = 20, Gravity = 9, Lifetime = 2, CollidesWith = StageLayers.Dolls };

    /// <summary>
    /// Counts a log line by its exact text, so rewording that message would leave the tests waiting
    /// for a hit.
    /// </summary>
    static int Hits(Rehearsal stage) => stage.Player.Messages.Count(line => line == "PlayVFX");

    /// <summary>
    /// The doll is adjusted before it joins the stage; without an adjustment it is used as it is.
    /// The ball keeps its default name, "Ball", under which the tests look it up.
    /// </summary>
    static Rehearsal DropOnDoll(DestroyStatement death, Func<Doll, Doll>? adjust = null) => new(stage =>
    {
        var doll = Doll.In(LayerAnimator.LookAround);
        stage.Add(adjust?.Invoke(doll) ?? doll, at: default);
        stage.Add(Rehearsal.Ball().Loose().Lethal(death), at: new(0, 9, 0));
    });
}
