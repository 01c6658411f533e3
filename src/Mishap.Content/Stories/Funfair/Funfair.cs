/*
 * Furnishes the five stages of one story, which Register hands over as methods. Each builder goes
 * through Stage for the shared backdrop and costume, then places props, composes cues and ties
 * them to triggers. A cue is an Action, and + joins cues into one that runs its parts from left to
 * right; stage.After gives an Action that starts a delay when invoked. A cue that names its
 * successor must therefore be declared after it, and positions passed as arguments are read while
 * the stage is built, not when the cue runs.
 */
using CorvaneGames.Ragdoll;
using Mishap.Content.Dolls;
using Mishap.Content.Props;
using Mishap.Content.Sounds;
using Mishap.Content.Stages;
using Mishap.Engine.Physics;
using static CorvaneGames.Ragdoll.DestroyStatement;
using static Mishap.Content.Stories.FunfairProps;

namespace Mishap.Content.Stories;

/// <summary>The fourth story, in which the clown tries every attraction once.</summary>
static class Funfair
{
    public static void Register(ResourceRegistry registry) =>
        registry.AddStory("4", LiftHisSpirits, Bullseye, SweetTooth, RingTheBell, HumanCannonball);

    static SceneObject Stage(string description, Action<StageBuilder> furnish) =>
        StageBuilder.Build(description, FunfairScenery.Create(), Costume.Funfair, furnish);

    static SceneObject LiftHisSpirits() => Stage("A sad clown? Lift his spirits!", stage =>
    {
        // The hands meet the wire before the clown is a metre up, and the balloons burst there, well below the HUD.
        const float Ascent = 1.4f;
        Vector3 spot = new(2, 0, 0), rise = new(-0.2f, 1.6f, 0);
        // This is where the balloons' origin must be for their knot to lie in the raised hand: the
        // knot is 1.5 below the origin, so subtracting it puts the origin 1.5 above the hand.
        var inHand = spot + new Vector3(-DollPoses.HangSpread, DollPoses.HangHeight, DollPoses.HangDepth) - BalloonKnot;
        var doll = stage.Add(Doll.In(LayerAnimator.SadIdle).Anchored(), at: spot);
        stage.Add(StringOfLights().Lethal(ElectricDestroy, only: LiveWire()).Humming(Sfx.HumLoop), at: Vector3.Zero);

        stage.Decorate(BalloonStand, new(-3.1f, 0, 0));
        var balloons = stage.Add(Balloons().Weightless().Upright().Draggable().Towards(doll.Part(Bone.Chest)), at: new(-3.1f, 3.25f, 0));
        var confetti = stage.Add(Effects.Confetti(), at: inHand + new Vector3(0, 1, 0), scale: 0.6f);
        var handOver = Cues.Sound(Sfx.Squeak) + balloons.Lock + balloons.Ghost + doll.Lock + (() => doll.Strike(LayerAnimator.HangingIdle));
        // Both moves share the rise, the duration and the default easing, which keeps the knot in
        // the hand all the way up. Change them together.
        var liftOff = Cues.Sound(Sfx.SlideUp) + Cues.Move(doll.Stance, spot + rise, Ascent) + Cues.Move(balloons, inHand + rise, Ascent);
        // The zone spans x 0.8 to 3.2 and y 0 to 6 around the clown. The balloons need 0.4 s to
        // reach the hand, and the lift begins 0.8 s after the trigger, so they have arrived by
        // then.
        stage.When(balloons, enters: spot + new Vector3(0, 3, 0), size: new(2.4f, 6),
            then: handOver + Cues.Move(balloons, inHand, 0.4f) + stage.After(0.8f, liftOff));
        var burst = Cues.Sound(Sfx.Pop) + Cues.Hide(balloons) + confetti.Play;
        // Death stops both tweens, or the clown and the balloons would go on rising to the end of
        // the ascent. The cast gives the first method group a delegate type, without which + does
        // not compile.
        doll.OnDying((Action)balloons.SceneObject.KillTweens + doll.Stance.KillTweens + stage.After(0.15f, burst));
    });

    static SceneObject Bullseye() => Stage("Throw the dart. He trusts you!", stage =>
    {
        const float LineX = -1.6f, Speed = 11;
        Vector3 hub = new(2.05f, WheelHeight, 0), turning = new(0, 0, -65);
        stage.Decorate(Easel, hub with { Y = 0 });
        stage.Add(ThrowersWheel(), at: hub).Model.Spin(turning);
        var spindle = stage.Mark("Bullseye", hub);
        // The wheel's model and this empty spindle turn separately at the same rate, so the clown,
        // a child of the spindle, stays in step with the picture behind him. The component is also
        // the stage's flag: once it is disabled, the clown has been hit.
        var spin = spindle.Spin(turning);
        // The position becomes an offset from the hub when the spindle adopts the clown, so -2.7
        // puts his origin below the hub and centres his body on the wheel.
        var doll = stage.Add(Doll.In(LayerAnimator.TreadingWater).NotDraggable(), at: new(0, -2.7f, 0));
        spindle.AddChild(doll.Root);
        doll.OnDying(() => spin.Enabled = false);

        stage.Decorate(ThrowingLine, new(LineX, 0, 0));
        stage.Add(Podium(), at: new(-3.8f, 0, 0));
        var dart = Dart().Loose(knock: Sfx.Clink).Upright().Throwable().Lethal(TouchDestroy).Towards(spindle);
        stage.Stand(dart, x: -3.8f, on: PodiumHeight);
        // Read after Stand has placed the dart, because this is the spot to which a missed dart
        // returns.
        var rest = dart.SceneObject.Position;
        var puff = stage.Add(Effects.Dust(), at: rest, scale: 0.6f);

        // Past the line the dart leaves the finger and flies on; after a miss it is back on the podium.
        SceneObject line = null!;
        // The lambda captures the variable line, not its value, so it may be written before the
        // trigger exists; it runs only after that trigger has fired. A hit leaves the dart where
        // it is. A miss frees it from the hand, puts it back at rest and switches the trigger on
        // again for the next throw.
        var fetch = stage.After(1.6f, () =>
        {
            if (!spin.Enabled) return;
            dart.LetGo();
            dart.Body.Teleport(rest, Quaternion.Identity);
            (dart.Body.Velocity, dart.Model.LocalRotation, line.Active) = (Vector3.Zero, Quaternion.Identity, true);
            (Cues.Sound(Sfx.Pop) + puff.Play)();
        });
        Action fly = () =>
        {
            // Adding UnitX pulls the throw towards the wheel and gives a dart carried over the
            // line at rest a direction, (1, 0, 0). A velocity of (3, 4, 0) becomes (4, 4, 0), so
            // the dart leaves at 45 degrees and about 7.8 on each axis.
            var aim = (dart.Body.Velocity + Vector3.UnitX).Unit();
            dart.LetGo();
            dart.Body.Velocity = aim * Speed;
            // The model tilts by only half the angle of flight, so 45 degrees shows as 22.5.
            Cues.Turn(dart.Model, float.RadiansToDegrees(MathF.Atan2(aim.Y, aim.X)) / 2, 0.1f)();
        };
        // The zone is 6 wide and centred 3 past the line, so its left edge lies exactly on LineX
        // and it reaches x 4.4.
        line = stage.When(dart, enters: new(LineX + 3, 5, 0), size: new(6, 10), then: Cues.Sound(Sfx.Whoosh) + fly + fetch);
    });

    static SceneObject SweetTooth() => Stage("Candy floss! Take a closer look.", stage =>
    {
        const float MachineX = 2.6f;
        var machine = stage.Add(FlossMachine(out var swirl).Humming(Sfx.FanLoop), at: new(MachineX, 0, 0));
        var bowl = stage.Mark("Bowl", new(MachineX, BowlHeight + 0.5f, 0));
        var doll = stage.Add(Doll.In(LayerAnimator.PickFruit).Leading(Bone.Chest, bowl), at: new(-2.8f, 0, 0));
        var floss = stage.Decorate(Floss, new(MachineX, BowlHeight - 0.4f, 0));
        floss.Rock(degrees: 6, period: 1.2f);
        // Hidden from the start; PopUp in serve brings it out.
        floss.Active = false;

        var suction = machine.AddSuction(mouth: new(0, BowlHeight - 0.5f, 0), radius: 6, StageLayers.Dolls, speed: 5);
        suction.Enabled = false;
        var sugar = stage.Add(Effects.Dust(Color.Rgb(Pink)), at: bowl.Position, scale: 1.5f);
        var confetti = stage.Add(Effects.Confetti(), at: bowl.Position);

        // The cues are written from last to first. Counted from the trigger, the dive starts at 0,
        // spinUp at 0.5, swallow at 1.9, churn at 2.8, serve at 3.6 and the win at 5.4 s. Nothing
        // in this stage is made lethal, so the win has to be called here.
        var serve = Cues.Sound(Sfx.Ding) + Cues.Sound(Sfx.Boing) + Cues.PopUp(floss) + confetti.Play + stage.After(1.8f, stage.Win);
        var churn = Cues.Sound(Sfx.Gulp) + sugar.Play + Cues.Hide(suction.SceneObject) + Cues.Hide(doll.Root) + stage.After(0.8f, serve);
        var swallow = Cues.Sound(Sfx.SlideDown) + Cues.Enable(suction) + stage.After(0.9f, churn);
        Action whirl = () =>
        {
            // Two and a half turns that gather speed. They last 1.6 s, 0.2 s longer than the wait
            // for swallow, so the clown is still whirling when the suction starts.
            doll.Stance.TweenValue(0, 900, 1.6f, degrees => doll.Stance.LocalEuler = new(0, degrees, 0)).WithEase(Ease.InSine);
            swirl.TweenScale(new Vector3(1.05f, 2.2f, 1.05f), 1.4f).Looping(2, yoyo: true);
        };
        var dive = doll.TossTo(new(MachineX, BowlHeight - 0.3f, 0), height: 1.2f, seconds: 0.5f, LayerAnimator.HeadSpinning);
        var spinUp = Cues.Sound(Sfx.Warp) + sugar.Play + whirl + Cues.Shake(machine.Model, 2.6f, 0.1f) + stage.After(1.4f, swallow);
        stage.WhenDoll(enters: bowl.Position, size: new(2.4f, 3), then: dive + Guidance.Dismiss + stage.After(0.5f, spinUp));
    });

    static SceneObject RingTheBell() => Stage("Test your strength. Ring the bell!", stage =>
    {
        const float PadX = -1.5f, TowerX = 0.4f, Climb = 0.5f;
        stage.Decorate(StrikerTower, new(TowerX, 0, 0));
        stage.Add(Doll.In(LayerAnimator.JabCross).Turned(-55).Anchored(), at: new(3.3f, 0, 0));
        var bell = Bell().Loose(mass: 25, knock: Sfx.Clang).Driven().Lethal(CollisionDestroy, Sfx.Gong);
        // The tower's cap is 0.18 thick and centred on TowerHeight, so its top is 0.09 above that;
        // the bell is stood just clear of it.
        stage.Stand(bell, x: TowerX, on: TowerHeight + 0.1f);
        var stars = stage.Add(Effects.Stars(), at: new(TowerX, TowerHeight, 0.5f));
        var puck = stage.Decorate(Puck, new(TowerX, 0.62f, 0.1f));

        // The push goes right and up, from the tower at x 0.4 towards the clown at 3.3.
        // puck.Position is evaluated now, while the puck is still at the foot, so the move drops
        // it back there.
        var ring = Cues.Sound(Sfx.Bell) + stars.Play + stage.Push(bell.Body, new(2.3f, 4.2f, 0), spin: -9.5f)
            + Cues.Move(puck, puck.Position, 1.2f, Ease.OutBounce);
        // The climb is linear and the delay equals its length, so the bell rings as the puck
        // arrives.
        var launch = Cues.Sound(Sfx.SlideUp) + Cues.Move(puck, new(TowerX, TowerHeight - 0.3f, 0.1f), Climb, Ease.Linear)
            + stage.After(Climb, ring);

        var pad = stage.Add(StrikerPad(), at: new(PadX, 0, 0));
        var dust = stage.Add(Effects.Dust(), at: new(PadX, PadHeight, 0.5f), scale: 0.8f);
        Action squash = () => pad.Model.TweenScale(new Vector3(1.2f, 0.5f, 1.2f), 0.12f).Looping(2, yoyo: true);
        var mallet = stage.Stand(Mallet().Loose(mass: 8, knock: Sfx.Thud).Upright().Draggable(), x: -3.9f);
        mallet.OnGrab(Cues.Turn(mallet.Model, 80, 0.25f, Ease.OutBack)).OnRelease(stage.After(0.3f, Cues.Turn(mallet.Model, 0, 0.25f)));
        mallet.Towards(stage.Mark("Sweet spot", new(PadX, PadHeight + 0.7f, 0)), via: [new(-3, 4.5f, 0), new(PadX, 4.5f, 0)]);
        // A thin zone, from 0.9 to 1.3 high and 0.6 to each side of the pad's centre, so the
        // mallet has to come down onto the pad. Locking it precedes the launch.
        stage.When(mallet, enters: new(PadX, PadHeight, 0), size: new(1.2f, 0.4f),
            then: Cues.Sound(Sfx.Punch) + squash + dust.Play + Cues.Quake(0.25f) + mallet.Lock + launch);
    });

    static SceneObject HumanCannonball() => Stage("Load the clown, then pull the cord!", stage =>
    {
        const float Tilt = -38, Flight = 0.55f;
        Vector3 breech = new(-3.8f, 1.35f, 0), landing = new(3.3f, 0, 0);
        stage.Add(Carriage(), at: breech with { Y = 0 });
        var barrel = stage.Add(Barrel(), at: breech, roll: Tilt);
        // Worked out from the barrel's own transform, so the barrel must be placed and tilted
        // first. With a tilt of -38 the mark falls near (-1.5, 4.3).
        var muzzle = stage.Mark("Muzzle", barrel.SceneObject.ToWorld(new(0, BarrelLength + 0.2f, 0)));
        var smoke = stage.Add(Effects.Dust(), at: muzzle.Position, scale: 1.3f);
        var confetti = stage.Add(Effects.Confetti(), at: muzzle.Position);

        var hoop = stage.Add(Hoop(out var flames).Lethal(BurnDestroy, only: HoopMiddle()).Unarmed(), at: new(1.4f, HoopHeight, 0));
        var fire = hoop.SceneObject.GetInChildren<SphereCollider>()!;
        // The hoop is held back twice, by Unarmed and by this collider, and shot releases both.
        // Otherwise a clown dragged past it on the way to the muzzle could burn too early.
        fire.Enabled = false;
        stage.Decorate(WaterBucket, new(1.6f, 0, 1.3f));
        var doll = stage.Add(Doll.In(LayerAnimator.FormalBow).Leading(Bone.Chest, muzzle, via: [new(1, 5.5f, 0)]), at: new(3.5f, 0, 0));
        doll.OnDying(() => fire.Enabled = false);

        var cord = stage.Add(Cord().Recoiling().Draggable(reach: 1.8f), at: new(-1.35f, 1.3f, 1.2f));
        cord.Towards(stage.Mark("Tug", new(0.6f, 0.7f, 1.2f)), hintDelay: 2);
        Rope.Between(stage.Root, barrel.SceneObject.ToWorld(new(0.75f, 2.3f, 0.6f)), cord, new(0, 0.5f, 0));

        var land = Cues.Move(doll.Stance, landing, 0.7f, Ease.InQuad) + Cues.Turn(doll.Stance, 0, 0.6f)
            + stage.After(0.7f, Cues.Sound(Sfx.Thud));
        // He slows towards the top of the arc while turning by -80, which lays him almost flat. A
        // point 1.7 up his body then ends near (1.4, 6.5), inside the fire's sphere of 0.8 around
        // (1.4, 6.9). The fall starts when this flight ends.
        var shot = Cues.Sound(Sfx.Cannon) + Cues.Quake(0.4f) + confetti.Play + cord.Lock + Cues.Enable(fire) + hoop.Arm
            + Cues.Move(doll.Stance, new(-0.3f, 6.2f, 0), Flight, Ease.OutSine) + Cues.Turn(doll.Stance, -80, Flight)
            + stage.After(Flight, land);

        // Until the clown is in, the cord only makes the cannon cough.
        var pulled = Cues.Sound(Sfx.Deflate);
        // The lambda looks up pulled at each tug. Passing the delegate itself would fix the cough
        // for good, and the later switch to shot would have no effect.
        cord.OnPulled(distance: 0.9f, smoke.Play + Cues.Shake(barrel.Model, 0.3f) + (() => pulled()));

        Action stuff = () =>
        {
            doll.StandAt(breech);
            doll.Stance.Rotation = barrel.SceneObject.Rotation;
            doll.Strike(LayerAnimator.SadIdle);
        };
        // The cord gets its real effect 0.6 s after the catch, well after stuff has put the clown
        // in the breech at 0.02 s, so the shot cannot start with him outside.
        var ready = stage.After(0.6f, Cues.Sound(Sfx.Ignite) + flames.Play + cord.HintLater() + (() => pulled = shot));
        // If no highlight is found, the assignment is skipped.
        Action unhint = () => doll.Root.GetInChildren<HintInteractHighlight>()?.SceneObject.Active = false;
        stage.WhenCaught(MuscleGroup.Spine, enters: muzzle.Position + new Vector3(0.4f, -0.3f, 0), size: new(3, 4.5f),
            then: Cues.Sound(Sfx.Plug) + Cues.Shake(barrel.Model, 0.4f) + unhint + stage.After(0.02f, stuff) + ready);
    });
}
