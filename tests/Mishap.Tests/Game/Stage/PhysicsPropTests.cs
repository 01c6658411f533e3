/*
 * Puts props, dolls and triggers on small stages and lets the physics run. `Rehearsal` takes a
 * callback that builds the stage; variables filled in there are ready once it has been
 * constructed, which is why they start as `null!`. `Hand` does the grabbing and dragging, and
 * `Player` passes the time. The last two tests need no stage and drive a trigger and a receiver
 * directly in a `TestApp`.
 */
using CorvaneGames.Platformer;
using CorvaneGames.Ragdoll;
using Mishap.Content.Dolls;
using Mishap.Content.Stages;
using Mishap.Engine.Physics;
using Mishap.Playtest;

namespace Mishap.Tests;

public class PhysicsPropTests
{
    [Fact]
    public void An_attractor_takes_every_body_once_and_passes_over_scenery()
    {
        int swallowed = 0;
        using var stage = new Rehearsal(s =>
        {
            // The rock is within the radius but not loose, so it must stay out of the count.
            s.Add(Rehearsal.Ball("Rock"), at: new(0, 7, 0));
            // Five balls from -2.4 to 2.4, all within reach of the suction.
            for (int i = -2; i <= 2; i++) s.Stand(Rehearsal.Ball().Loose(), x: 1.2f * i);
            s.Add(new Prop("Vacuum", null), at: new(0, 4, 0))
                .AddSuction(default, radius: 6, StageLayers.Props, swallowed: () => swallowed++);
        });
        stage.Player.Wait(2);
        // Equal counts mean that each ball was reported once and then hung under the mouth.
        Assert.Equal((5, 5), (swallowed, stage.Hand["Mouth"].Children.Count));
    }

    [Fact]
    public void Glue_holds_the_chosen_part_and_ends_all_dragging()
    {
        int stuck = 0;
        using var stage = new Rehearsal(s =>
        {
            s.Add(Doll.In(LayerAnimator.LookAround), at: new(-3, 0, 0));
            // The glue takes the head and no other part, within 1.2 of its place.
            s.Add(new Prop("Flypaper", null).Ball(0.2f).Sticky(default, radius: 1.2f, () => stuck++, MuscleGroup.Head), at: new(3, 7, 0));
        });
        // Brings the head to 1 below the glue, inside its radius, then pulls the chest to the far
        // side to test the hold. The chest is not released, so a handle that is off at the end was
        // switched off by the glue.
        stage.Hand.Grab(Bone.Head).MoveTo(3, 6).Release().Grab(Bone.Chest).MoveTo(-4, 1).Wait(3);
        Assert.Equal(1, stuck);
        Assert.InRange(Vector3.Distance(Hand.PartOf(Bone.Head).Position, new(3, 7, 0)), 0, 3);
        Assert.DoesNotContain(Scenes.FindAll<PointClamp>(), handle => handle.Enabled);
    }

    [Fact]
    public void Glue_made_on_the_spot_draws_two_bodies_together()
    {
        Prop left = null!, right = null!;
        using var stage = new Rehearsal(s =>
        {
            left = s.Add(Rehearsal.Ball("Left").Weightless(), at: new(-1, 5, 0));
            right = s.Add(Rehearsal.Ball("Right").Weightless(), at: new(1, 5, 0));
        });
        // The connector is added while the stage runs, and has to close a gap of 2 between
        // weightless balls.
        left.SceneObject.Add(new RigidbodyConnector { _glueTarget = left }).ConnectRigidbodies(right.Body);
        stage.Player.Wait(3);
        Assert.InRange(Vector3.Distance(left.Body.Position, right.Body.Position), 0, 0.2f);
    }

    [Fact]
    public void A_doll_trigger_ignores_its_own_doll_and_those_of_other_ids()
    {
        SignalTriggerPuppetCollision trigger = null!;
        List<string> caught = [];
        using var stage = new Rehearsal(s =>
        {
            var host = s.Add(Doll.In(LayerAnimator.LookAround).Named("host"), at: default);
            s.Add(Doll.In(LayerAnimator.LookAround).Named("stranger"), at: new(-3.5f, 0, 0));
            s.Add(Doll.In(LayerAnimator.LookAround).Named("friend"), at: new(3.5f, 0, 0));
            // The trigger rides on the host's own root, so the host's head could set it off as
            // well.
            trigger = s.WhenCaught(MuscleGroup.Head, new(0, 6, 0), new(2, 4), () => { }, carrier: host.Root)
                .Require<SignalTriggerPuppetCollision>();
            // The host is listed on purpose: it must be passed over as the carrier, and not
            // because its id is missing.
            trigger.TargetRagdollId = ["host", "friend"];
            trigger._onActivation += signal => caught.Add(signal.Triggerer!.GetInParents<RagdollController>()!.ObjectId);
        });
        var meter = new ProximityMeter.Data();
        meter.FindTarget(trigger);
        // The meter has to agree with the trigger about who counts: not the host, and not the
        // unlisted stranger.
        Assert.Equal([Hand.PartOf(Bone.Head, "friend")], meter.Targets);

        // Both dolls are dragged through the same zone, the stranger first, so a wrong catch would
        // head the list.
        stage.Hand.Grab(Bone.Head, "stranger").MoveTo(0, 7).Release().Wait(2).Grab(Bone.Head, "friend").MoveTo(0, 7).Release();
        Assert.Equal(["friend"], caught);
    }

    /// <summary>
    /// The limb flies left and is thrown back to the right. A swirl of 1 about z adds an equal push
    /// downwards, a ratio of -1 or 45 degrees; the opposite axis sends it up as steeply.
    /// </summary>
    [Theory]
    [InlineData(1, -1)]
    [InlineData(-1, 1)]
    public void A_swirl_bends_its_push_about_its_axis(float axis, float upwards)
    {
        RigidBody limb = null!;
        using var stage = new Rehearsal(s =>
        {
            s.Add(Rehearsal.Ball("Bumper").Bumping(speed: 4, swirl: new(0, 0, axis)), at: new(0, 5, 0));
            limb = s.Add(Rehearsal.Ball("Limb").Weightless(), at: new(1.5f, 5, 0)).Body;
            limb.SceneObject.Layer = Const.LayerDoll;
        });
        limb.Velocity = new(-5, 0, 0);
        // Waits for the turn, because the limb starts with a negative speed.
        stage.Player.WaitUntil("the push", () => limb.Velocity.X > 1);
        Assert.Equal(upwards, limb.Velocity.Y / limb.Velocity.X, tolerance: 0.2);
    }

    [Fact]
    public void A_zone_wins_by_the_signal_after_its_delay()
    {
        using var stage = new Rehearsal(s =>
        {
            var ball = s.Add(Rehearsal.Ball().Loose().Driven(), at: new(-4, 5, 0));
            s.When(ball, enters: new(0, 5, 0), size: new(1, 1), then: s.After(2, s.Win));
            // Grabbing the button pushes the ball towards the zone, so the grab starts the clock.
            s.Stand(Rehearsal.Ball("Button").Draggable().OnGrab(s.Push(ball.Body, new(30, 0, 0), gravity: false)), x: 0);
        });
        stage.Hand.Grab("Button").Release(after: 0);
        // The tolerance has to cover the ball's flight into the zone on top of the delay of 2
        // seconds.
        Assert.Equal(2, stage.TimeUntil("the win", () => stage.Player.HasWon), tolerance: 0.15);
    }

    [Fact]
    public void A_prop_is_picked_up_and_dropped()
    {
        PropMuscleModify grip = null!;
        Prop ball = null!;
        using var stage = new Rehearsal(s =>
        {
            ball = s.Stand(Rehearsal.Ball().Loose(mass: 1), x: 4);

            // With its arm down: a ball dropped from a raised hand may lodge against the head.
            var doll = s.Add(Doll.In(LayerAnimator.SadIdle).Holding(ball), at: default);
            grip = doll.Root.Add(new PropMuscleModify { _propMuscle = doll.Root.GetInChildren<PropMuscle>()! });
        });
        grip.DropProp();
        // The doll starts with the ball in hand; waiting until it is near the floor makes the
        // pick-up a real one.
        stage.Player.WaitUntil("the drop", () => ball.Body.Position.Y < 0.6f);
        grip.PickUpProp(ball.Body);
        stage.Player.Wait(1);
        Assert.InRange(Vector3.Distance(ball.Body.Position, Hand.PartOf(Bone.RightHand).Position), 0, 0.6f);
    }

    /// <summary>
    /// A limit of 0 blocks the trigger, 1 lets the first of three calls through, and -1 sets no
    /// limit.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(-1, 3)]
    public void A_trigger_fires_as_often_as_it_may(int limit, int fired)
    {
        using var app = new TestApp();
        int count = 0;
        var trigger = SceneObject.Spawn("Zone").Add(new SignalTriggerBase { _maxTriggerTimes = limit, _onActivation = _ => count++ });
        for (int i = 0; i < 3; i++) trigger.Activate(null);
        Assert.Equal(fired, count);
    }

    /// <summary>
    /// The first signal is due at 1 second, and the second, at 0.5, moves that to 1.5. The pause
    /// then holds the full second that is left from 0.5 to 2.5 of real time, so the reaction comes
    /// once, at 3.5.
    /// </summary>
    [Fact]
    public void A_second_signal_moves_a_delayed_reaction_and_a_pause_holds_it()
    {
        using var app = new TestApp();
        List<double> fired = [];
        var receiver = SceneObject.Spawn("Fuse")
            .Add(new TriggerSignalReceiver { _delayActivation = 1, _onActivation = _ => fired.Add(Time.RealNow) });
        receiver.Activate();
        app.Run(0.5f);
        receiver.Activate();
        Time.Scale = 0;
        app.Run(2);
        Time.Scale = 1;
        app.Run(3);
        Assert.Equal(3.5, Assert.Single(fired), tolerance: 0.04);
    }
}
