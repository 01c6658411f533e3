/*
 * Drags dolls and items about with a simulated finger and checks how handles pull, what they
 * refuse and how they let go. A test describes its stage in the callback given to Rehearsal, then
 * drives the finger through stage.Hand and reads positions, log lines or widgets. Locks and other
 * callbacks are captured while the stage is being built, so they can be called only after its
 * constructor has returned. Two tests work on a bare TestApp instead, to look at one handle
 * without a stage around it.
 */
using CorvaneGames.Ragdoll;
using Mishap.Content.Dolls;
using Mishap.Content.Sounds;
using Mishap.Content.Stages;
using Mishap.Content.Widgets;
using Mishap.Engine.Physics;
using Mishap.Engine.Rendering;
using Mishap.Engine.UI;
using Mishap.Playtest;

namespace Mishap.Tests;

public class DragTests
{
    /// <summary>
    /// Looked up on each use, so it belongs to the controller that is current at that moment. It
    /// needs a running stage, since there is no fallback for a missing instance.
    /// </summary>
    static GameManager Game => GamePlayController.Instance!.GameManger;

    /// <summary>
    /// Runs with and without a stretchy hand, under the same limits. The hand has 0.7 seconds to
    /// come within 1 unit of the finger, with depth left out of the measure. After the release all
    /// muscles have 1.5 seconds to return to within 0.3 of their targets.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hand_catches_up_with_the_finger_and_the_doll_finds_its_pose_again(bool stretchy)
    {
        using var stage = new Rehearsal(s =>
        {
            var doll = s.Add(Doll.In(LayerAnimator.LookAround), at: new(-3, 0, 0));
            if (stretchy) doll.Stretchy(Bone.RightHand);
        });
        var hand = Hand.PartOf(Bone.RightHand);
        var target = hand.Position + new Vector3(5.2f, 3, 0);
        stage.Hand.Grab(Bone.RightHand).MoveTo(target, 0);
        Assert.InRange(stage.TimeUntil("the hand", () => (hand.Position - target).AsVector2().Length() < 1), 0, 0.7);

        stage.Hand.Release();
        var muscles = Scenes.Find<Puppet>()!.Muscles;
        Assert.InRange(stage.TimeUntil("the pose", () => muscles.All(IsHome)), 0, 1.5);

        static bool IsHome(Muscle muscle) => Vector3.Distance(muscle.Body.Position, muscle.Target.Position) < 0.3f;
    }

    /// <summary>
    /// The pull rises faster than the distance: 6 units give 800 where 2 give 177.8, which is 4.5
    /// times as much for 3 times the way. At 0.015 there is no pull left. The body weighs 7 and has
    /// no gravity, so what is measured is acceleration and comes from the handle alone. Finger
    /// positions are on the screen, hence the tagged camera.
    /// </summary>
    [Theory]
    [InlineData(6, 800)]
    [InlineData(2, 177.8f)]
    [InlineData(0.5f, 7.78f)]
    [InlineData(0.015f, 0)]
    public void The_pull_grows_with_the_distance_whatever_the_mass_and_brakes_near_the_finger(float distance, float acceleration)
    {
        using var app = new TestApp();
        var eye = SceneObject.Spawn("Camera");
        (eye.Tag, eye.Position) = (Camera.MainTag, new(0, 0, 18));
        eye.Add<Camera>();
        var ball = SceneObject.Spawn("Ball").With(new SphereCollider());
        var body = ball.Add(new RigidBody { Mass = 7, UseGravity = false });
        var handle = ball.Add(new PointClampProp { _rb = body });
        app.Step(3);

        // The ball is taken at its own centre, so the drag that follows sets the distance exactly.
        handle.Select(Rehearsal.OnScreen(Vector3.Zero));
        handle.OnDrag(Rehearsal.OnScreen(new(distance, 0, 0)));
        // Stops at the first frame that shows a velocity. A body that was at rest then has
        // acceleration times step, for example 800 × 0.02 = 16, and the division below undoes
        // this. The limit of three frames lets the case with no pull finish.
        for (int frame = 0; frame < 3 && body.Velocity == Vector3.Zero; frame++) app.Step();
        Assert.Equal(acceleration, body.Velocity.X / Time.PhysicsStep, tolerance: acceleration / 100);
    }

    [Fact]
    public void The_first_stage_shows_its_drag_within_two_seconds()
    {
        using var player = Player.AtStage("1-1").Wait(2);
        Assert.Equal(1, Scenes.Find<HintInteractHighlight>()!._canvasGroup.Alpha);
    }

    /// <summary>
    /// The ball hangs on the far side of the doll, at z -2, and is still the one selected. A tap on
    /// the Hint button lights the outline but leaves the count at 0. The tap on empty space counts
    /// as 1 and starts the game; taking the ball makes it 2 and puts the outline out.
    /// </summary>
    [Fact]
    public void An_item_under_the_finger_wins_over_the_doll_and_touches_on_buttons_do_not_count()
    {
        using var stage = new Rehearsal(s =>
        {
            s.Add(Doll.In(LayerAnimator.LookAround), at: default);
            s.Add(Rehearsal.Ball().Weightless().Draggable(), at: new(0, 3, -2));
        });
        stage.Player.Tap("Hint");
        var outline = stage.Hand["Ball"].GetInChildren<Outline>()!;
        Assert.Equal((0, true), (Game.TapCount, outline.Enabled));

        stage.Player.Tap(Rehearsal.OnScreen(new(4, 8, 0)));
        Assert.Equal(GameplayEvents.GameplayEventType.StartGame, Game.StatusGame);

        stage.Hand.Grab("Ball").Release();
        Assert.Equal(["OnSelectBall"], stage.Player.Messages.Where(line => line.StartsWith("OnSelect", StringComparison.Ordinal)));
        Assert.Equal((2, false), (Game.TapCount, outline.Enabled));
    }

    /// <summary>
    /// The second finger comes down and lifts away from the ball while the first never lifts. The
    /// ball must drop all the same, from about 6 to the floor.
    /// </summary>
    [Fact]
    public void Either_of_two_fingers_lets_go()
    {
        using var stage = new Rehearsal(s => s.Stand(Rehearsal.Ball().Loose().Draggable(), x: 0));
        stage.Hand.Grab("Ball").MoveTo(0, 6).Wait(0.5f);
        Assert.InRange(stage.Hand["Ball"].Position.Y, 5, 7);
        stage.Player.Host.Input.FingerDown(new(900, 900), finger: 1);
        stage.Player.Host.Input.FingerUp(new(900, 900), finger: 1);
        stage.Player.Wait(3);
        Assert.InRange(stage.Hand["Ball"].Position.Y, 0, 1);
    }

    /// <summary>
    /// The finger goes 7 units to the right, but the reach is 2, so the ball stops at -3 + 2 = -1.
    /// </summary>
    [Fact]
    public void A_handle_keeps_to_its_reach()
    {
        using var stage = new Rehearsal(s => s.Add(Rehearsal.Ball().Weightless().Draggable(reach: 2), at: new(-3, 4, 0)));
        stage.Hand.Grab("Ball").MoveTo(4, 4).Wait(1);
        Assert.Equal(-1, stage.Hand["Ball"].Position.X, tolerance: 0.2);
    }

    /// <summary>
    /// The ball starts at depth 0 and the finger goes to a point on the surface at depth -2.5.
    /// Without the surface's help the ball would stay in the plane it started in.
    /// </summary>
    [Fact]
    public void Over_a_depth_surface_a_drag_moves_in_depth()
    {
        using var stage = new Rehearsal(s =>
        {
            s.AddDepthSurface(near: new(0, 0.6f, 10), far: new(0, 0.6f, -10));
            s.Stand(Rehearsal.Ball().Loose().Draggable().InDepth(), x: 0);
        });
        stage.Hand.Grab("Ball").MoveTo(new Vector3(1, 0.6f, -2.5f)).Wait(1);
        Assert.InRange(stage.Hand["Ball"].Position.Z, -3.8f, -2);
    }

    /// <summary>
    /// The plank is 3 long, so a grip of 1.3 either way is still on it. The grip must be kept
    /// during the drag: taken at 1.3 and moved to x 1, the plank has its centre at -0.3 rather than
    /// jumping to the finger.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1.3f)]
    [InlineData(-1.3f)]
    public void A_steered_prop_keeps_the_grip_it_was_taken_by_and_eases_home(float grip)
    {
        Vector3 home = new(-3, 5, 0), along = new(grip, 0, 0);
        using var stage = new Rehearsal(s => s.Add(new Prop("Plank", mesh: null).Box(new(3, 0.5f, 0.5f)).Steered(), at: home));
        stage.Hand.Grab(home + along).MoveTo(1, 3).Wait(0.6f);
        Assert.InRange(Vector3.Distance(stage.Hand["Plank"].Position, new Vector3(1, 3, 0) - along), 0, 0.3f);
        stage.Hand.Release(after: 0).Wait(1.5f);
        Assert.InRange(Vector3.Distance(stage.Hand["Plank"].Position, home), 0, 0.1f);
    }

    /// <summary>
    /// The bone lies at depth 3 while the handle starts at depth 0, so the handle has to leave the
    /// plane to arrive. The tolerance of 0.001 demands that it really gets there and does not just
    /// creep closer.
    /// </summary>
    [Fact]
    public void A_kinematic_handle_eases_all_the_way_to_a_bone_off_the_plane_of_play()
    {
        using var app = new TestApp();
        var bone = SceneObject.Spawn("Bone");
        bone.Position = new(1, 2, 3);
        var handle = SceneObject.Spawn("Handle").Add(new PointClampIk { _connectedBone = bone });
        handle.SceneObject.Position = new(-4, 4, 0);
        handle.Release();
        app.Run(0.6f);
        Assert.InRange(Vector3.Distance(handle.SceneObject.Position, bone.Position), 0, 0.001f);

        // Home, it lets the bone go its own way.
        bone.Position = new(2, 2, 3);
        app.Step(3);
        Assert.Equal(new Vector3(1, 2, 3), handle.SceneObject.Position);
    }

    /// <summary>
    /// The wall fills heights 0 to 6 between the ball and its home, so the finger carries the ball
    /// over at height 8. The straight way back runs into the wall, and the ball must still arrive.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_steered_prop_gets_home_from_behind_a_wall_when_it_is_let_go_or_locked(bool locked)
    {
        Action lockIt = null!;
        using var stage = new Rehearsal(s =>
        {
            s.AddWall(new(0, 3, 0), size: new(1, 6, 4));
            lockIt = s.Add(Rehearsal.Ball().Steered(), at: new(-3, 2, 0)).Lock;
        });
        stage.Hand.Grab("Ball").MoveTo(-3, 8).MoveTo(3, 8).MoveTo(3, 2).Wait(0.5f);
        Assert.True(stage.Hand["Ball"].Position.X > 2);
        if (locked) lockIt();
        else stage.Hand.Release();
        // In the locked case the finger is still down here, and its movement must no longer draw
        // the ball away from home.
        stage.Hand.MoveTo(4, 4).Wait(2);
        Assert.InRange(Vector3.Distance(stage.Hand["Ball"].Position, new(-3, 2, 0)), 0, 0.1f);
    }

    /// <summary>
    /// Says what is taken from the finger: a ball with one of three kinds of handle, or the doll
    /// itself.
    /// </summary>
    public enum Holder { Joint, Thrown, Steered, Doll }

    // A stage takes a thing from the finger for good, whether or not the finger has it; the finger lifts later.
    [Theory]
    [InlineData(Holder.Joint, false)]
    [InlineData(Holder.Joint, true)]
    [InlineData(Holder.Thrown, false)]
    [InlineData(Holder.Thrown, true)]
    [InlineData(Holder.Steered, false)]
    [InlineData(Holder.Steered, true)]
    [InlineData(Holder.Doll, false)]
    [InlineData(Holder.Doll, true)]
    public void A_lock_lets_go_once_of_what_the_finger_holds_and_tells_of_nothing_else(Holder holder, bool held)
    {
        // Filled in while the stage is built, by whichever branch adds the thing under test.
        Action lockIt = null!;
        using var stage = new Rehearsal(s =>
        {
            if (holder == Holder.Doll)
            {
                lockIt = s.Add(Doll.In(LayerAnimator.LookAround), at: new(-3, 0, 0)).Lock;
                return;
            }

            var ball = Rehearsal.Ball().Weightless();
            ball = holder switch { Holder.Joint => ball.Draggable(), Holder.Thrown => ball.Throwable(), _ => ball.Steered() };
            lockIt = s.Add(ball, at: new(-3, 4, 0)).Lock;
        });
        // The doll and the items have different controllers, but both report a release through the
        // same base class.
        var owner = holder == Holder.Doll ? Scenes.Find<RagdollController>()! : (ObjectControllerBase)Scenes.Find<ItemController>()!;
        int told = 0;
        owner.OnReleased += _ => told++;
        var sounds = stage.Player.Plays(Sfx.Release);

        if (held) (holder == Holder.Doll ? stage.Hand.Grab(Bone.Chest) : stage.Hand.Grab("Ball")).MoveTo(0, 5).Wait(0.3f);
        lockIt();
        stage.Player.Step();
        // The lock has already released the thing, so this lift must add neither a second event
        // nor a second sound. If nothing was held, both counts stay at 0.
        if (held) stage.Hand.Release(after: 0.2f);
        stage.Player.Wait(0.5f);
        Assert.Equal((held ? 1 : 0, held ? 1 : 0), (told, sounds()));
    }

    /// <summary>
    /// The ball hangs at x -2 and the limit is 3, so pulls of 2.5 and 3.5 end at x 0.5 and 1.5. The
    /// line and the finger sprite show only during the drag. Whether the hanger gave way is seen
    /// from the callback, the fall and a single log line.
    /// </summary>
    [Theory]
    [InlineData(2.5f, false)]
    [InlineData(3.5f, true)]
    public void A_line_drag_breaks_the_hanger_only_beyond_its_limit(float pull, bool breaks)
    {
        bool torn = false;
        using var stage = new Rehearsal(s =>
            s.Add(Rehearsal.Ball().Loose().Draggable().TornLooseAt(3, () => torn = true), at: new(-2, 6, 0)));
        var (line, finger) = (stage.Hand["Ball"].Require<LineRenderer>(), stage.Hand["Finger"].Require<SpriteRenderer>());
        stage.Hand.Grab("Ball").MoveTo(pull - 2, 6).Wait(0.3f);
        Assert.True(line.Enabled && finger.Enabled);
        stage.Hand.Release().Wait(2);
        Assert.False(line.Enabled || finger.Enabled);
        Assert.Equal((breaks, breaks), (torn, stage.Hand["Ball"].Position.Y < 1));
        Assert.Equal(breaks ? 1 : 0, stage.Player.Messages.Count(message => message.StartsWith("Break ", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The handle is put together by hand here, because the point is to leave its joint out. It
    /// must report this once, as an error, and still lift the ball.
    /// </summary>
    [Fact]
    public void A_joint_handle_without_a_joint_complains_and_still_pulls()
    {
        using var stage = new Rehearsal(s =>
        {
            var ball = s.Stand(Rehearsal.Ball().Loose(), x: 0);
            ball.SceneObject.Layer = Const.LayerObstacle;
            ball.SceneObject.Add(new PointClamp { _rb = ball.Body, _linearDragWhileHeld = 12 });
            ball.SceneObject.Add<ItemController>();
        });
        stage.Hand.Grab("Ball").MoveTo(0, 5).Wait(0.5f);
        Assert.InRange(stage.Hand["Ball"].Position.Y, 4, 6);
        Assert.Contains("has no joint", Assert.Single(stage.Player.Errors), StringComparison.Ordinal);
        // Takes the expected error out of the log, so that it is not left there as an unexpected
        // one.
        stage.Player.LogEntries.Clear();
    }

    public enum HandleKind { Joint, Thrown, Steered }

    /// <summary>
    /// The hint is due after 3 idle seconds: absent at 2, shown at 3.5. The ball is then held for 4
    /// seconds, longer than that delay, and the hint is still away shortly after the release. The
    /// meter outlasts the release by at least 0.9 seconds, then gives way to the hint once the
    /// player has been idle long enough.
    /// </summary>
    [Theory]
    [InlineData(HandleKind.Joint)]
    [InlineData(HandleKind.Thrown)]
    [InlineData(HandleKind.Steered)]
    public void The_hint_comes_to_an_idle_player_and_the_meter_to_a_busy_one(HandleKind kind)
    {
        int releases = 0;
        using var stage = new Rehearsal(s =>
        {
            var ball = Rehearsal.Ball().Weightless();
            ball = kind switch { HandleKind.Joint => ball.Draggable(), HandleKind.Thrown => ball.Throwable(), _ => ball.Steered() };
            s.Add(ball.Towards(s.Mark("Goal", new(4, 4, 0)), hintDelay: 3).OnRelease(() => releases++), at: new(-4, 4, 0));
        });
        var (hint, meter) = (Scenes.Find<HintInteractHighlight>()!._canvasGroup, Scenes.Find<ProximityMeter>()!);
        stage.Player.Wait(2);
        Assert.Equal((0, 0), (hint.Alpha, meter._meterCanvas.Alpha));
        stage.Player.Wait(1.5f);
        Assert.Equal((1, 0), (hint.Alpha, meter._meterCanvas.Alpha));

        stage.Hand.Grab("Ball").MoveTo(0, 4).Wait(4);
        // The goal is 8 units from the start and the ball is halfway there, yet the meter reads
        // 0.75. It is therefore not proportional to the distance covered.
        Assert.Equal(0.75, meter._meter.Value, tolerance: 0.03);
        stage.Hand.Release(after: 0).Wait(0.9f);
        Assert.Equal((0, 1, 1), (hint.Alpha, meter._meterCanvas.Alpha, releases));
        stage.Player.Wait(3);
        Assert.Equal((1, 0, 1), (hint.Alpha, meter._meterCanvas.Alpha, releases));
    }

    /// <summary>
    /// The distance at the start is zero, which leaves nothing to measure progress against. The
    /// meter must then show 1.
    /// </summary>
    [Fact]
    public void A_meter_that_starts_on_its_target_reads_full()
    {
        using var stage = new Rehearsal(s =>
            s.Add(Rehearsal.Ball().Weightless().Draggable().Towards(s.Mark("Goal", new(0, 4, 0))), at: new(0, 4, 0)));
        Assert.Equal(1, Scenes.Find<ProximityMeter>()!.SceneObject.GetInChildren<Slider>()!.Value);
    }
}
