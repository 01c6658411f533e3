/*
 * Defines the five stages of the football story and registers them in playing order. A stage is a
 * method that passes a furnishing callback to Stage, which adds the common scenery and costume.
 * The callback places dolls and props, then wires events such as OnPulled, OnDying and When to
 * cues. Cues are delegates joined with +, so they run from left to right, and After postpones a
 * part of them. State such as a pull count lives in captured locals and starts afresh whenever a
 * stage is built.
 */
using CorvaneGames.Ragdoll;
using Mishap.Content.Dolls;
using Mishap.Content.Props;
using Mishap.Content.Sounds;
using Mishap.Content.Stages;
using Mishap.Content.Widgets;
using Mishap.Engine.Physics;
using static CorvaneGames.Ragdoll.DestroyStatement;
using static Mishap.Content.Stories.SoccerProps;

namespace Mishap.Content.Stories;

/// <summary>A cup final, from the first penalty to the prize-giving.</summary>
static class Soccer
{
    /// <summary>
    /// Passes the methods themselves, so registering builds no stage.
    /// </summary>
    public static void Register(ResourceRegistry registry) =>
        registry.AddStory(GameConst.FirstSpecialStory, Penalty, Volley, Groundskeeping, VictoryShower, Champion);

    static SceneObject Stage(string description, Action<StageBuilder> furnish) =>
        StageBuilder.Build(description, SoccerScenery.Create(), Costume.Soccer, furnish);

    /// <summary>For the stages that leave the sky empty.</summary>
    static void AddBlimp(StageBuilder stage) =>
        stage.Decorate(Blimp, new(-0.6f, 8.6f, -14), yaw: -8).Add(new IdleMotion { Drift = new(1.2f, 0.2f), Rock = 2, Period = 11 });

    static SceneObject Penalty() => Stage("Penalty! This keeper never misses.", stage =>
    {
        const float GoalLine = -3.2f, RunUp = 2.1f, ShotSpeed = 20;
        var goal = stage.Decorate(Goal, new(0, 0, GoalLine));
        var keeper = stage.Add(Doll.In(LayerAnimator.GoalKeeper).NotDraggable(), at: new(1.3f, 0, GoalLine + 0.5f));
        var head = keeper.Part(Bone.Head).Require<RigidBody>();
        var trail = Trail();
        var ball = Ball().Showing(trail).Loose(mass: 12, bounciness: 0.5f, Sfx.Bounce).Lethal(CollisionDestroy, Sfx.Punch).Draggable()
            .InDepth();
        stage.Add(ball.OnGrab(Cues.Sound(Sfx.Whistle)).Towards(head.SceneObject, hintDelay: 3), at: new(-2.2f, BallRadius, 0.9f));
        // Frees the ball on all axes, since the shot has to travel in depth towards the goal.
        ball.Body.Frozen = FrozenAxes.None;

        // The higher the finger goes, the further the ball is from the player. Wherever it is aimed, the keeper's face gets there.
        stage.AddDepthSurface(near: new(0, 0.1f, 2.5f), far: new(0, 8, -12));
        // The order matters: the ball is locked before Shoot gives it its velocity, so the pull
        // has ended by the time it flies.
        ball.OnPulled(RunUp, Cues.Sound(Sfx.Kick) + ball.Lock + trail.Play + Shoot);
        keeper.OnDying(Cues.Sound(Sfx.Cheer) + Cues.Shake(goal, 0.6f) + Rebound
            + stage.After(0.15f, stage.Push(head, new(-2, 9, 0), spin: 8)));

        void Shoot()
        {
            // With the other bones ignored, the ball passes through hands and body and can strike
            // nothing of the keeper but the head.
            foreach (var bone in Enum.GetValues<Bone>().Except([Bone.Head])) ball.Body.Ignore(keeper.Part(bone).Require<RigidBody>());
            // Aims from wherever the ball was let go, at a speed of 20 whatever the distance; the
            // added 1 upwards lifts the flight a little.
            ball.Body.Velocity = (head.CenterOfMass - ball.Body.Position).Unit() * ShotSpeed + Vector3.UnitY;
        }

        // Replaces the velocity outright, so the ball comes back towards the viewer however it
        // struck.
        void Rebound() => ball.Body.Velocity = new(-3, 4, 4);
    });

    static SceneObject Volley() => Stage("This shot will be a blast!", stage =>
    {
        const float TeeX = 3.3f, TeeHeight = 3.6f;
        AddBlimp(stage);
        // Sinks the bomb 0.15 into the top of the tee, so that it looks seated rather than
        // balanced.
        var bomb = stage.Add(Bomb().Lethal(Explosion).Humming(Sfx.FuseLoop), at: new(TeeX, TeeHeight + BombRadius - 0.15f, 0));
        bomb.Model.Add(new IdleMotion { Swell = 0.035f, Period = 0.5f });
        var doll = Doll.In(LayerAnimator.KeepBall).Stretchy(Bone.RightFoot, towards: bomb, hintDelay: 3);
        stage.Add(doll, at: new(-2.5f, 0, 0));

        var tee = stage.Stand(Cone(TeeHeight, width: 2.5f).Loose().Driven(), TeeX);
        doll.OnDying(Cues.Sound(Sfx.Kick) + stage.Push(tee.Body, new(-4, 9, 0), spin: 6));
        foreach (float x in (float[])[-0.7f, 0.3f, 1.3f])
        {
            var cone = stage.Add(Cone(height: 1, width: 1).Loose(mass: 1), at: new(x, 0.5f, 1.3f));
            // The nearer a cone is to the doll, the faster it flies left: -5.4 for the one at
            // -0.7, -1.4 for the one at 1.3.
            doll.OnDying(stage.Push(cone.Body, new(2 * x - 4, 10, 0), spin: 9));
        }
    });

    static SceneObject Groundskeeping() => Stage("Yank the cord. Third time lucky!", stage =>
    {
        const int Yanks = 3;
        const float RevvingTime = 0.7f, MowingTime = 1.8f;
        // The parked and end places are on the stage, while reel and cord are offsets from the
        // mower. Adding the same cord to both places keeps the handle in step with the machine.
        Vector3 parked = new(-3.3f, 0, 0), reel = new(0, 2, 0), cord = new(0, 2.95f, 0), end = new(1.9f, 0, 0);
        AddBlimp(stage);
        stage.Decorate(Parasol, new(4.5f, 0, -1.6f));
        stage.Add(Doll.In(LayerAnimator.SittingLegsExtended).Turned(-25).Anchored(), at: new(3.6f, 0, -0.4f));
        // Unarmed, so touching it does no harm until the start sequence arms it.
        var mower = stage.Add(Mower().Driven().Lethal(TouchDestroy, Sfx.Slice).Unarmed(), at: parked);
        var starter = stage.Add(Starter().Recoiling().Draggable(reach: 3.4f), at: parked + cord);
        starter.Towards(stage.Mark("Yank", new(-2.4f, 6, 0)), hintDelay: 3);
        Rope.Between(mower, reel, starter, default, 0xFFFFFF);

        for (int tuft = 0; tuft < 4; tuft++)
        {
            Vector3 at = new(-0.7f + tuft * GrassSpacing, 0, 0);
            // Each tuft has a narrow region of its own, so the grass is cut one tuft at a time as
            // the mower passes. The mown patch is hidden here, while the stage is being built, and
            // shown by the cue.
            stage.When(mower, enters: at, size: new(0.1f, 2), then: Cues.Sound(Sfx.Snip) + stage.Add(Clippings(), at).Play
                + Cues.Hide(stage.Decorate(LongGrass, at)) + Cues.Show(stage.Decorate(MownPatch, at).Hidden()));
        }

        var spin = AddBlades(mower).Add(new IdleMotion { Spin = -800, Enabled = false });
        var judder = mower.Model.Add(new IdleMotion { Rock = 2, Period = 0.12f, Enabled = false });
        var sputter = Cues.Sound(Sfx.Ratchet) + Cues.Sound(Sfx.Puff) + AddExhaust(mower).Play + Cues.Shake(mower.Model, 0.35f);
        // The motor starts and the mower is armed at once, while the handle returns within 0.2
        // seconds. After 0.7 both set off for the same 1.8 seconds; unequal times would stretch
        // the rope.
        var start = Cues.Enable(spin) + Cues.Enable(judder) + (() => SoundAndVibration.Instance.PlaySoundFx(Sfx.MotorLoop, isLoop: true))
            + starter.DockAt(parked + cord, 0.2f) + mower.Arm
            + stage.After(RevvingTime, Cues.Move(mower, end, MowingTime) + Cues.Move(starter, end + cord, MowingTime));
        int yanks = 0;
        starter.OnPulled(1.6f, () =>
        {
            sputter();
            // Tests for equality, so a fourth pull sputters but can't start the mower again.
            if (++yanks == Yanks) start();
        });
    });

    static SceneObject VictoryShower() => Stage("We won! Cool down the coach.", stage =>
    {
        Vector3 edge = new(-1.65f, DugoutHeight, 0);
        stage.Add(Dugout(), at: new(-3.2f, 0, 0));
        stage.Decorate(TacticsBoard, new(0.2f, 0, -1.8f), yaw: 8);
        stage.Add(Doll.In(LayerAnimator.Talking_Cover_Idle).Turned(-28).Anchored(), at: new(2.9f, 0, 0));

        var shower = IceShower();
        var bucket = Bucket().Showing(shower, BucketMouth).Lethal(Frozen).Unarmed().Draggable();
        // Subtracting the offset of the bucket's edge puts that edge, and not the bucket's origin,
        // on the rim of the dugout.
        stage.Add(bucket, at: edge - BucketEdge).Towards(stage.Mark("Tipped", new(0.6f, 6.6f, 0)), hintDelay: 4);
        var ice = bucket.AddPiece("Ice", HeapOfIce, BucketMouth);
        Effects.FrostMist().On(ice, scale: 0.7f);
        var pour = Cues.Sound(Sfx.Splash) + Cues.Sound(Sfx.Cheer) + shower.Play + Cues.Hide(ice);
        // Toppling takes 0.7 seconds and the pour begins after 0.3, so the ice leaves while the
        // bucket is still turning.
        bucket.OnPulled(1.3f, Cues.Sound(Sfx.Creak) + bucket.Lock + Topple + stage.After(0.3f, pour));

        // Left to its hinge, a bucket that is yanked hard would rebound and pour over nobody.
        void Topple()
        {
            bucket.CutLoose();
            // The tween sets the pose itself, so the hinge has to be gone and the body driven
            // first. OutBack overshoots a little before it settles.
            bucket.Driven().SceneObject.TweenValue(-35, BucketTipped, 0.7f, Tilt).WithEase(Ease.OutBack);
        }

        void Tilt(float degrees)
        {
            // Solves for the position that keeps the bucket's edge on the dugout: the turned
            // offset is taken from the fixed point. At 0 degrees this gives the bucket's starting
            // place.
            var turn = Geometry.Euler(0, 0, degrees);
            bucket.SceneObject.SetPose(edge - Vector3.Transform(BucketEdge, turn), turn);
        }
    });

    static SceneObject Champion() => Stage("Lift the cup, whatever the weather!", stage =>
    {
        const float PodiumX = 1.3f, LiftingTime = 0.45f;
        Vector3 aloft = new(PodiumX + 1.35f, PodiumHeight + 4.3f, 0.2f), overhead = new(aloft.X - 0.3f, 8.3f, 0);
        stage.Add(Podium(), at: new(PodiumX, 0, 0));
        var doll = stage.Add(Doll.In(LayerAnimator.Waving).Anchored(), at: new(PodiumX, PodiumHeight, 0));
        stage.Add(Plinth(), at: new(-3.5f, 0, 0));
        var cup = Cup().Loose(mass: 1, knock: Sfx.Clang).Upright().Draggable().Towards(doll.Part(Bone.Chest));
        stage.Stand(cup, x: -3.5f, on: PlinthHeight);

        var discharge = Discharge();
        var cloud = Thundercloud().Showing(discharge, new(-0.7f, -0.5f, 0)).Weightless().Upright().Lethal(ElectricDestroy).Unarmed();
        stage.Add(cloud, at: new(-2.7f, 7.4f, 0)).Draggable().Towards(stage.Mark("Overhead", overhead), hintDelay: 2);
        cloud.Model.Add(new IdleMotion { Drift = new(0, 0.1f), Period = 2.4f });
        var bolt = cloud.AddPiece("Bolt", Lightning, new(0.3f, -0.3f, 0.3f))
            .With(new IdleMotion { Swell = 0.12f, Rock = 7, Period = 0.13f });
        // Hidden acts now, as the cue is put together, and Show reveals the bolt when the strike
        // runs; 1.6 seconds later it is gone again.
        var strike = Cues.Sound(Sfx.Thunder) + Cues.Show(bolt.Hidden()) + discharge.Play + Cues.Quake(0.5f)
            + stage.After(1.6f, Cues.Hide(bolt));
        // Waits hidden until the cup has been lifted, so an early drag of the cloud sets off
        // nothing. The region spans 5.3 to 9.3 in height around the docking point. The strike
        // comes 1 second after entry, when docking, at 0.5, is done.
        var storm = stage.When(cloud, enters: overhead - Vector3.UnitY, size: new(1.4f, 4),
            then: Cues.Sound(Sfx.Rumble) + cloud.DockAt(overhead, 0.5f) + stage.After(1, strike)).Hidden();

        var cheer = Cues.Sound(Sfx.Cheer) + stage.Add(Effects.Confetti(), at: new(PodiumX, 1, -1)).Play
            + (() => doll.Strike(LayerAnimator.Cheering));
        // The cup stops colliding with the doll before it rises past it, and the doll takes hold
        // when the lift ends.
        var lift = cup.DockAt(aloft, LiftingTime) + PassThroughDoll + stage.After(LiftingTime, () => doll.Holding(cup));
        // The region reaches from x = -0.1 to 2.7, well clear of the plinth at -3.5, so the cup
        // can't set it off where it starts. The storm region and the cloud's hint follow when the
        // lift is over.
        stage.When(cup, enters: new(PodiumX, 3.6f, 0), size: new(2.8f, 4.6f),
            then: cheer + lift + stage.After(LiftingTime, Cues.Show(storm) + cloud.HintLater()));

        // Sharing the hips' group makes the physics skip contacts between cup and doll, which
        // would otherwise knock the cup off its way.
        void PassThroughDoll() => cup.Body.IgnoreGroup = doll.Part(Bone.Hips).Require<RigidBody>().IgnoreGroup;
    });
}
