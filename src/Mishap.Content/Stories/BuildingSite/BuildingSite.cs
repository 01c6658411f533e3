/*
 * Registers the five stages of story "3" and furnishes them. Stage gives StageBuilder fresh
 * scenery and a callback, which places the decorations, doll and props and then wires up what
 * happens. Cues are Action delegates joined with +: they are called from left to right without
 * waiting for one another's tweens, so a later step goes through stage.After or OnComplete.
 * Triggers such as stage.When, OnHurt, OnRelease and TornLooseAt set the chains off. A chain is
 * written last step first, because each one refers to the next.
 */
using CorvaneGames.Ragdoll;
using Mishap.Content.Dolls;
using Mishap.Content.Props;
using Mishap.Content.Sounds;
using Mishap.Content.Stages;
using Mishap.Engine.Physics;
using static CorvaneGames.Ragdoll.DestroyStatement;
using static Mishap.Content.Stories.BuildingSiteProps;

namespace Mishap.Content.Stories;

/// <summary>The third story: heavy things, and a worker who trusts his hard hat.</summary>
static class BuildingSite
{
    public static void Register(ResourceRegistry registry) =>
        registry.AddStory("3", LunchBreak, NailedIt, LastingImpression, LongFuse, SafetyFirst);

    static SceneObject Stage(string description, Action<StageBuilder> furnish) =>
        StageBuilder.Build(description, BuildingSiteScenery.Create(), Costume.BuildingSite, furnish);

    static SceneObject LunchBreak() => Stage("Lunch break. How about some music?", stage =>
    {
        const float Seat = 2.4f, RopeX = -0.4f;
        stage.Decorate(Crane);
        stage.Decorate(LunchSpot, new(Seat, 0, 0));
        stage.Add(Doll.In(LayerAnimator.SittingLazy).Turned(-12).Anchored(), at: new(Seat, 0, 0));

        Vector3 hook = new(Seat, JibHeight, 0);
        var piano = Piano().Loose(mass: 40, knock: Sfx.Gong).Lethal(CollisionDestroy);
        stage.Add(piano.HangingFrom(hook, knot: new(0, 1.3f, -0.1f)), at: new(Seat, 6.3f, 0));
        var pulley = stage.Decorate(Pulley, hook with { X = RopeX });
        // The rope is drawn in two runs, up from the winch and then along the jib to the pulley
        // over the seat. Only the upright run is kept in a variable, as it is the one that the cut
        // hides.
        var rope = Rope.Between(stage.Decorate(Winch, new(RopeX, 0, 0)), new(0, 0.7f, 0), pulley, Vector3.Zero);
        Rope.Between(rope.Parent!, new(0, JibHeight - 0.1f, 0), stage.Decorate(Pulley, hook), new(0, -0.1f, 0));

        stage.Add(OilDrum(), at: new(-3.6f, 0, 0));
        var shears = stage.Stand(Shears().Loose(knock: Sfx.Clink).Upright().Draggable(), x: -3.6f, on: DrumHeight);
        var fibres = Effects.Dust(Color.Rgb(Rope.Hemp)).On(shears, at: new(1, 0, 0), scale: 0.5f);
        var fall = Cues.Sound(Sfx.SlideDown) + piano.CutLoose + stage.Push(piano.Body, new(0, -3, 0), spin: 0.5f);
        var cut = Cues.Sound(Sfx.Snip) + Cues.Sound(Sfx.Twang) + fibres.Play + Cues.Hide(rope) + shears.Lock;
        // The region spans x = 0.15 to 0.45, to the right of the rope at -0.4, so shears coming
        // from the left must reach across the rope before it counts as cut. The piano shakes for
        // 0.5 and is let go at 0.6, once the shaking is over.
        stage.When(shears, enters: new(RopeX + 0.7f, 4.5f, 0), size: new(0.3f, 9),
            then: cut + Cues.Shake(piano.Model, 0.5f) + stage.After(0.6f, fall));
        shears.Towards(stage.Mark("Rope", new(RopeX, 4, 0)));
    });

    static SceneObject NailedIt() => Stage("One nail sticks out. Hit it thrice!", stage =>
    {
        const float NailX = -1.2f, Sinkage = 0.62f;
        // A half beam's origin is its outer foot, so the left one starts at -2.8 and the right
        // one, turned about, at 0.4. They meet at the doll, at -1.2.
        var left = stage.Decorate(HalfBeam, new(NailX - BeamReach, 0, 0));
        var right = stage.Decorate(HalfBeam, new(NailX + BeamReach, 0, 0), yaw: 180);
        var doll = stage.Add(Doll.In(LayerAnimator.StancePose).WithHitPoints(3).NotDraggable(), at: new(NailX, BeamHeight - 0.1f, 0));
        var sawdust = stage.Add(Effects.Dust(Color.Rgb(0xF5D29A)), at: new(NailX, BeamHeight, 1));

        stage.Add(OilDrum(), at: new(2.4f, 0, 0));
        var hammer = stage.Stand(Hammer().Steered().Lethal(TouchDestroy, Sfx.Clang), x: 3.1f, on: DrumHeight + 0.02f);
        // A blow a stroke, from above. The head sinks with each, and the hand follows it down.
        var nail = doll.Stance.AddChild(new SceneObject("Nail head") { LocalPosition = doll.Stance.ToLocal(new(NailX + 0.7f, 7, 0)) });
        hammer.Towards(nail, via: [new(2, 7.8f, 0), new(NailX + 0.7f, 7.8f, 0)]);

        // One swing meets several parts, and must still count as one blow.
        var recoil = Cues.Turn(hammer.Model, -50, 0.15f, Ease.OutQuad) + hammer.Disarm
            + stage.After(0.55f, Cues.Turn(hammer.Model, 0, 0.15f, Ease.InQuad)) + stage.After(0.7f, hammer.Arm);
        // The position is read when the blow lands, not when the stage is built, so the blows add
        // up. The tween takes 0.1 and is done long before the hammer is armed again.
        Action sink = () => doll.Stance.TweenPosition(doll.Stance.Position - new Vector3(0, Sinkage, 0), 0.1f);
        doll.OnHurt(recoil + sink + sawdust.Play + Cues.Sound(Sfx.Knock) + Cues.Quake(0.2f));
        doll.OnDying(Cues.Sound(Sfx.Crack) + sawdust.Play + Topple(left, 1) + Topple(right, -1));

        static Action Topple(SceneObject half, float side) => () =>
            half.TweenLocalRotation(Geometry.Euler(0, 0, 90 * side) * half.LocalRotation, 0.35f).WithEase(Ease.OutBounce);
    });

    static SceneObject LastingImpression() => Stage("Wet cement. Leave your mark!", stage =>
    {
        const float Charge = 1.5f;
        Vector3 patch = new(0.5f, 0, 0), hook = new(0.5f, JibHeight, -1.1f);
        stage.Decorate(Crane, hook with { Y = 0 });
        stage.Decorate(Pulley, hook);
        var skip = stage.Decorate(Skip, hook - new Vector3(0, 0.2f, 0));
        skip.Rock(degrees: 5, period: 2.8f);
        CementDrips().On(skip, at: new(0, -2.4f, 0));

        // The roller starts unarmed and turns lethal when the charge begins, and then by its front
        // collider alone, so brushing against it earlier does no harm.
        var roller = Steamroller(out var drum).Driven().Lethal(TouchDestroy, Sfx.Splat, only: RollerFront()).Unarmed();
        stage.Add(roller, at: new(-3.3f, 0, 0)).Humming(Sfx.MotorLoop).Model.Rock(degrees: 0.7f, period: 0.18f);
        var doll = stage.Add(Doll.In(LayerAnimator.LookAround), at: new(3.6f, 0, 0));
        doll.Leading(Bone.Chest, stage.Mark("Puddle", patch with { Y = 1.3f }));

        var slop = stage.Add(Effects.Splash(Color.Rgb(0xA4ADBF)), at: patch with { Y = 0.3f }, scale: 0.8f);
        // The drum must seem to roll without slipping. The roller travels from -3.3 to 2.2, which
        // is 5.5, and 5.5 / 0.92 is about 5.98 radians or 343 degrees, close to the 340 used. The
        // duration and easing have to match those of the move in charge.
        Action rolling = () => drum.TweenValue(0, -340, Charge, degrees => drum.LocalEuler = new(0, 0, degrees)).WithEase(Ease.InBack);
        var charge = Cues.Sound(Sfx.Rumble) + roller.Arm + rolling + Cues.Move(roller, new(2.2f, 0, 0), Charge, Ease.InBack);
        var warning = Cues.Sound(Sfx.Honk) + Cues.Shake(roller.Model, 0.5f) + stage.After(0.6f, charge);
        var stuck = slop.Play + stage.After(0.8f, warning) + (() => doll.StandAt(patch));
        // The sphere's centre lies 0.5 under the ground, so its radius of 0.85 reaches only 0.35
        // above it and about 0.69 to each side. From the moment a foot sticks, the honk comes
        // after 0.8 and the charge 0.6 later.
        stage.Add(Cement(), at: patch).Sticky(at: new(0, -0.5f, 0), radius: 0.85f, then: stuck, MuscleGroup.Foot);

        // Whichever way up it is brought, it goes in feet first.
        var hop = doll.TossTo(patch, height: 1, seconds: 0.45f, LayerAnimator.Waving);
        stage.WhenDoll(enters: patch, size: new(2, 2.6f), then: hop + Guidance.Dismiss);
    });

    static SceneObject LongFuse() => Stage("Where does this cable go?", stage =>
    {
        const float Journey = 2.4f;
        Vector3 seat = new(2.9f, CrateHeight / 2, -0.25f);
        stage.Decorate(Crane, new(0, 0, -0.5f));
        stage.Decorate(Pulley, CablePath(0.5f) with { Y = JibHeight });
        stage.Decorate(Cable);
        var crate = stage.Add(Dynamite().Driven().Lethal(Explosion).Unarmed(), at: seat);
        stage.Add(Doll.In(LayerAnimator.SittingMale).Anchored(), at: new(seat.X - 0.2f, CrateHeight - DollPoses.SeatHeight, 0));

        var spark = stage.Mark("Spark", CablePath(0));
        Effects.Sparks(lasting: true).On(spark, scale: 1.1f);
        Effects.Flame().On(spark, scale: 0.8f);
        spark.Active = false;

        // Both start together: the crate is already armed while it jumps up at the doll sitting on
        // it.
        var bang = Cues.Move(crate, seat + new Vector3(0, 1.5f, 0), 0.25f, Ease.Linear) + crate.Arm;
        var arrival = Cues.Hide(spark) + Cues.Sound(Sfx.Ding) + Cues.Shake(crate.Model, 0.5f) + stage.After(0.55f, bang);
        // The spark is moved along CablePath, the same curve that the cable's mesh is drawn from,
        // so it stays on the wire. The chain goes on from OnComplete, so Journey can change
        // without any other delay being touched.
        Action run = () =>
            spark.TweenValue(0, 1, Journey, along => spark.Position = CablePath(along)).WithEase(Ease.Linear).OnComplete(arrival);

        stage.Add(Detonator(), at: new(-3.8f, 0, 0));
        var plunger = stage.Add(Plunger().Sliding(y: -1.3f).Draggable(), at: new(-3.8f, DetonatorHeight + 1.7f, 0));
        plunger.Towards(stage.Mark("Down", new(-3.8f, DetonatorHeight, 0)));
        // The plunger starts at 1.9 + 1.7 = 3.6 and can slide down by 1.3 to 2.3. The region's top
        // is at 1.9 + 0.45 = 2.35, so it is reached at the end of the stroke. Shorten the slide
        // and this height needs checking.
        stage.When(plunger, enters: new(-3.8f, DetonatorHeight, 0), size: new(2, 0.9f),
            then: Cues.Sound(Sfx.Plug) + Cues.Sound(Sfx.Firework) + Cues.Show(spark) + run + plunger.Lock);
    });

    static SceneObject SafetyFirst() => Stage("Lose the cone, then swing. Hard!", stage =>
    {
        const float WindUp = 1.2f;
        Vector3 hook = new(-0.9f, JibHeight, 0);
        stage.Decorate(Crane);
        stage.Decorate(Pulley, hook);
        var doll = Doll.In(LayerAnimator.Talking_Cover_Idle).Turned(-10).Enduring(impactSpeeds: 9).Anchored();
        stage.Add(doll, at: new(3.3f, 0, 0));

        var ball = WreckingBall().Loose(mass: 40, knock: Sfx.Thud).Lethal(CollisionDestroy)
            .HangingFrom(hook, knot: new(0, 1.5f, 0), ropeColour: 0x5A5568);
        // Its hint winds it up, away from the doll, and lets the swing do the rest.
        stage.Add(ball, at: hook with { Y = 2.2f }).Draggable().Towards(doll.Part(Bone.Head), hintDelay: 2, end: new(-3.8f, 3, 0));

        // Left to gravity, the longest swing that the walls allow would only just reach the doll.
        var swing = Cues.Sound(Sfx.Whoosh) + stage.Push(ball.Body, new(13, -6, 0));
        ball.OnRelease(() =>
        {
            // The push is given only if the ball is let go to the left of -0.9 - 1.2 = -2.1.
            // Dropped at -1.5, it swings by gravity alone.
            if (ball.SceneObject.Position.X < hook.X - WindUp) swing();
        });

        var cone = stage.Stand(GiantCone().Draggable().Towards(stage.Mark("Away", new(1.4f, 7, 0))), x: 1.4f);
        Action toss = () =>
        {
            cone.SceneObject.TweenJump(new(1, -8, -13), height: 12, hops: 1, 1.6f).WithEase(Ease.Linear).OnComplete(Cues.Hide(cone));
            cone.SceneObject.TweenLocalRotation(Geometry.Euler(0, 0, -170), 1.6f).WithEase(Ease.Linear);
        };
        // The chain runs in this order when the cone is pulled 1.8 away. HintLater is called now,
        // while the stage is furnished, and what it returns runs at the end of the chain, so the
        // ball's hint follows the cone's removal.
        cone.TornLooseAt(distance: 1.8f, then: Cues.Sound(Sfx.SlideUp) + cone.Lock + cone.Ghost + toss + ball.HintLater());
    });
}
