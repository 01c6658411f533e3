/*
 * Registers the five stages of this story and builds each on demand. A stage method hands Stage a
 * description and a callback; the callback places props and a doll on the shared scenery, then
 * wires what happens to them. Reactions are actions joined with +, which run from left to right,
 * and stage.After puts off a part of them. Props, effects and hidden pieces are made while the
 * stage is built, so the reactions only play, show, move or hide what is already there.
 */
using CorvaneGames.Ragdoll;
using Mishap.Content.Dolls;
using Mishap.Content.Props;
using Mishap.Content.Sounds;
using Mishap.Content.Stages;
using Mishap.Content.Widgets;
using Mishap.Engine.Rendering;
using static CorvaneGames.Ragdoll.DestroyStatement;
using static Mishap.Content.Stories.SkiResortProps;

namespace Mishap.Content.Stories;

/// <summary>A winter holiday, on which everything that is white is out to get the doll.</summary>
static class SkiResort
{
    /// <summary>In the space of the doll's head.</summary>
    static readonly Vector3 Mouth = new(0, 0.42f, 0.6f);

    public static void Register(ResourceRegistry registry) => registry.AddStory("5", NoLicking, Snowballing, EarlyStop, QuietPlease, Thaw);

    static SceneObject Stage(string description, Action<StageBuilder> furnish) =>
        StageBuilder.Build(description, SkiResortScenery.Create(), Costume.SkiResort, furnish);

    static void AddOnlooker(StageBuilder stage, Vector3 at) =>
        stage.Decorate(Penguin, at, yaw: 30).Add(new IdleMotion { Rock = 6, Period = 1.3f });

    static SceneObject NoLicking() => Stage("Never lick a frozen lamp post.", stage =>
    {
        const float PostX = 2.6f;
        stage.Add(LampPost().Lethal(Frozen), at: new(PostX, 0, 0));
        stage.Decorate(NoLickingSign, new(4.2f, 0, 0.8f), yaw: -12);
        AddOnlooker(stage, at: new(-3.9f, 0, 1.2f));
        // On the doll's side of the post. It is the goal of the head, and later the far end of the
        // tongue.
        var frost = stage.Mark("Frost", new(PostX - 0.4f, 4.2f, 0.2f));
        var doll = Doll.In(LayerAnimator.StancePose).Turned(30).Stretchy(Bone.Head, towards: frost, hintDelay: 3);
        stage.Add(doll, at: new(-1.4f, 0, 0));

        // The head springs back, but the tongue stays where it touched.
        var head = doll.Part(Bone.Head);
        var tongue = head.AddChild(new SceneObject("Tongue") { LocalPosition = Mouth }).Hidden();
        tongue.Add(new LimbRenderer(Tongue) { End = Vector3.UnitY, Target = frost });
        var tip = frost.AddChild("Tip").With(new MeshRenderer(TongueTip)).Hidden();
        // Takes the mark to the height at which the mouth touched, within the post's reach: a
        // mouth at 6.2 leaves it at 5.5. Only the height changes.
        void Stick() => frost.Position = frost.Position with { Y = Math.Clamp(head.ToWorld(Mouth).Y, 1.8f, 5.5f) };
        // Stick comes before the tongue and its tip are shown, so that they appear at the right
        // height. The tip is a child of the mark and moves with it.
        doll.OnDying(Cues.Sound(Sfx.Twang) + Stick + Cues.Show(tongue) + Cues.Show(tip) + doll.Lock);
        // The tongue hangs on the head, so without this it would stretch from wherever the head
        // lands. The tip stays on the post.
        doll.Controller.AnimManager!.FellApart += Cues.Hide(tongue);
    });

    static SceneObject Snowballing() => Stage("It's only a tiny snowball...", stage =>
    {
        // The quake and the growth both last GrowingTime, so they end together.
        const float FullGrown = 4.4f, GrowingTime = 1.3f;
        Vector3 spot = new(3.5f, 0, 0);
        stage.Add(Hill(), at: Vector3.Zero);
        AddOnlooker(stage, at: new(-1.3f, 0, 2.1f));
        var doll = stage.Add(Doll.In(LayerAnimator.Rapping).Turned(-15).Anchored(), at: spot);
        var ball = Snowball().Loose(mass: 60, knock: Sfx.Thud).Lethal(CollisionDestroy).Draggable(reach: 1.8f);
        stage.Stand(ball, x: -4.1f, on: HillHeight).Towards(stage.Mark("Brow", new(-2.2f, HillHeight, 0)), hintDelay: 4);
        ball.Model.Add(new IdleMotion { Rock = 14, Period = 1.1f });
        ball.Body.AngularDrag = 0.2f;

        // Covers x from -2.6 to 5 and heights up to 10, so a ball that is thrown sets it off as
        // well as one that is pushed. Lock precedes Roll, so that Roll has the last word on the
        // velocity.
        stage.When(ball, enters: new(1.2f, 5, 0), size: new(7.6f, 10),
            then: Cues.Sound(Sfx.Rumble) + ball.Lock + Roll + Cues.Quake(GrowingTime));
        SweepUp(SlalomFlag, SweptFlag, at: new(-1.9f, 3.4f, 0.5f));
        SweepUp(Sapling, SweptTree, at: new(-0.2f, 1.1f, 0.5f));

        var powder = stage.Add(Effects.Dust(Color.White), at: spot + new Vector3(-1, 1.6f, 1.5f), scale: 2.2f);
        var heap = stage.Decorate(Heap, spot - Vector3.UnitZ).Hidden();
        // The ball goes and the heap comes in the same instant, behind the dust, which is 1.5 in
        // front of the doll.
        doll.OnDying(stage.After(0.12f, Cues.Sound(Sfx.Splat) + powder.Play + Cues.Hide(ball) + Cues.PopUp(heap)));

        // However hard it was flung, it takes the slope.
        void Roll()
        {
            ball.Body.Velocity = new(0.8f, -1, 0);
            ball.SceneObject.TweenScale(FullGrown, GrowingTime).WithEase(Ease.InSine);
        }

        // Decorate and AddPiece run at the call, so the standing mesh is there from the start and
        // its swept copy waits, hidden, on the ball. Contact only swaps them, and the copy then
        // turns and grows with the ball.
        void SweepUp(Mesh standing, Mesh swept, Vector3 at) => stage.When(ball, enters: at + Vector3.UnitY, size: new(0.3f, 3),
            then: Cues.Sound(Sfx.Crunch) + Cues.Hide(stage.Decorate(standing, at)) + Cues.Show(ball.AddPiece("Swept up", swept).Hidden()));
    });

    static SceneObject EarlyStop() => Stage("Stop the lift. Mind the ice hole!", stage =>
    {
        // Worked back from the cable, so that the top of the chair's hanger meets it. The
        // cableway's depth below is derived in the same way.
        Vector3 water = new(2.4f, 0, 0), footrest = new(0.3f, CableHeight - ChairHanger.Y, DollPoses.HangDepth);
        stage.Decorate(Cableway, new(0, 0, footrest.Z + ChairHanger.Z));
        var hole = stage.Add(IceHole().Lethal(Frozen, Sfx.Splash, Effects.Splash()), at: water);
        var chair = stage.Add(Chair().Swaying(new(-2.3f, 0, 0), period: 7), at: footrest);

        var doll = Doll.In(LayerAnimator.HangingIdle).Loose().Leading(Bone.Chest, hole, hintDelay: 2);
        stage.Add(doll, at: new(footrest.X, footrest.Y - DollPoses.HangHeight, 0));
        // Tie runs now, so both hands hold the chair from the start, and only the two Break calls
        // are kept for later. That needs the doll and chair already in place. Pulling the brake
        // and dying both use it, so Break can be called twice.
        var letGo = (Action)doll.Tie(Bone.LeftHand, chair.Body).Break + doll.Tie(Bone.RightHand, chair.Body).Break;
        // The hands must be free before the doll is stood in the water, or they would still be
        // tied to the chair.
        doll.OnDying(Cues.Sound(Sfx.Freeze) + letGo + doll.Lock + (() => doll.StandAt(water)));

        // The chair stops wherever it is at that moment, which decides where the doll drops.
        var stop = Cues.Sound(Sfx.Clang) + (() => chair.SceneObject.Require<AutoMovement>().Enabled = false)
            + Cues.Shake(chair.Model, 0.8f, 0.3f);
        var fall = Cues.Sound(Sfx.SlideDown) + letGo + (() => doll.Strike(LayerAnimator.TreadingWater)) + doll.Handle(Bone.Chest)
            .HintLater();
        stage.Decorate(BrakeBox, new(-3.4f, 0, 1.3f));
        var brake = stage.Add(Brake().Draggable().Towards(stage.Mark("Pulled", new(-1.8f, 1.8f, 1.3f))), at: new(-3.7f, 2.77f, 1.3f),
            roll: 10);
        // The chair is stopped before the hands open.
        brake.OnPulled(0.6f, brake.Lock + stage.Push(brake.Body, new(6, 0, 0)) + stop + fall);
    });

    static SceneObject QuietPlease() => Stage("Quiet, please. Avalanche area!", stage =>
    {
        // The lips serve as the hint's goal, the docking point and the middle of the trigger.
        // Change the doll's place, turn or pose, and they must be moved to match.
        Vector3 spot = new(1.6f, 0, 0), lips = new(1.15f, 3.9f, 0.6f);
        stage.Decorate(Crag, new(4.2f, 0, -1.5f));
        stage.Decorate(Trestle, new(-1.5f, 0, 0));
        var cornice = stage.Decorate(Cornice, new(2.7f, 7, -0.8f)).With(new IdleMotion { Rock = 1.2f, Period = 1.8f });
        var doll = stage.Add(Doll.In(LayerAnimator.SadIdle).Turned(-30).Anchored(), at: spot);
        var snowman = stage.Decorate(Snowman, spot, yaw: -10).With(new IdleMotion { Rock = 1.5f, Period = 0.25f }).Hidden();
        var blare = Blare();
        var horn = Alphorn().Showing(blare, new(-4.15f, 0.3f, 0.4f), roll: -25).Loose().Upright().Draggable()
            .Towards(stage.Mark("Lips", lips));
        stage.Stand(horn, x: -0.4f);

        var inhale = Cues.Sound(Sfx.Inflate) + horn.DockAt(lips, 0.4f) + Cues.Turn(horn, roll: 38, 0.4f)
            + doll.Lock + (() => doll.Strike(LayerAnimator.Carrying)) + Guidance.Dismiss;
        var blow = Cues.Sound(Sfx.Alphorn) + blare.Play + Cues.Shake(horn.Model, 1.4f);
        var tremble = Cues.Sound(Sfx.Rumble) + Cues.Shake(cornice, 0.9f, 0.25f) + Cues.Quake(2.2f);
        // The cornice needs 0.7 seconds to come down, and bury hides it after 0.65, just before it
        // lands.
        var fall = Cues.Sound(Sfx.Whoosh) + stage.Add(Avalanche(), at: new(2.1f, 7.2f, 1.6f)).Play
            + Cues.Move(cornice, spot, 0.7f, Ease.InQuad);
        // The snowman has stood hidden in the doll's place, so hiding one and showing the other
        // makes the change under cover of the dust.
        var bury = Cues.Sound(Sfx.Thud) + stage.Add(Effects.Dust(Color.White), spot + 2 * Vector3.UnitZ, scale: 2.4f).Play
            + Cues.Hide(cornice) + Cues.Hide(doll.Root) + Cues.Show(snowman)
            + Cues.Move(horn, new(-0.4f, 1.3f, 0), 0.6f, Ease.OutBounce) + Cues.Turn(horn, roll: 0, 0.6f, Ease.OutBounce);
        // All delays count from the moment the horn arrives. Docking takes 0.4 seconds, so the
        // horn is at the lips before it blows at 0.7. Nothing on this stage is lethal, so the win
        // has to be called at the end.
        stage.When(horn, enters: lips, size: new(1.4f, 1.6f),
            then: inhale + stage.After(0.7f, blow) + stage.After(1.7f, tremble) + stage.After(2.7f, fall) + stage.After(3.35f, bury)
                + stage.After(4.4f, Cues.Sound(Sfx.Squeak)) + stage.After(5.6f, stage.Win));
    });

    static SceneObject Thaw() => Stage("Plug it in. Time for a thaw!", stage =>
    {
        const float SeatX = 2.1f, MeltingTime = 1.2f;
        // The icicle hangs straight above the seat, as both use SeatX.
        Vector3 holes = new(-4.2f, SocketHeight, -0.5f), hanging = new(SeatX, EavesHeight - 1.3f, 0);
        stage.Decorate(Porch, new(4.5f, 0, -0.9f));
        stage.Decorate(Socket, holes);
        stage.Add(Sledge(), at: new(SeatX, 0, -0.1f));
        stage.Add(Doll.In(LayerAnimator.SittingLazy).Turned(-10).Anchored(), at: new(SeatX, 0, 0));
        // Harmless until drop arms it, so that touching it while it hangs does nothing to the
        // doll.
        var icicle = GiantIcicle().Loose(mass: 40, knock: Sfx.Clink).Upright().Driven().Lethal(TouchDestroy, Sfx.Shatter).Unarmed();
        stage.Add(icicle, at: hanging);
        var heater = stage.Stand(Heater().Loose(knock: Sfx.Clang).Upright().Draggable()
            .Towards(icicle, hintDelay: 2, via: [new(-1.2f, 5, 0)], end: new(0.6f, 6.4f, 0)), x: -1.1f);

        // In front, so that the heater can never be left on top of it.
        var plug = Plug().Loose(mass: 1).Upright().Draggable(reach: 5).Towards(stage.Mark("Socket", holes));
        stage.Add(plug, at: new(-3.4f, 0.38f, 1));
        Rope.Between(heater, new(-0.8f, -0.5f, 0), plug, new(0.6f, -0.1f, 0), 0x3A3340);

        var melt = Cues.Sound(Sfx.Steam) + stage.Add(Drips(), hanging + Vector3.UnitZ).Play + Cues.Shake(icicle.Model, MeltingTime, 0.1f);
        // The heater is still right below, so the icicle must ignore it to fall past. It is armed
        // before the push, and so is lethal from the start of its fall.
        var drop = Cues.Sound(Sfx.Crack) + (() => icicle.Body.Ignore(heater.Body)) + icicle.Arm + stage.Push(icicle.Body, new(0, -3, 0));
        // Hidden until heatUp shows it, so a cold heater held up here melts nothing. The icicle
        // then shakes for MeltingTime and drops as the shaking ends.
        var warmth = stage.When(heater, enters: hanging, size: new(2.6f, 2.4f), then: melt + stage.After(MeltingTime, drop)).Hidden();

        var glow = heater.AddPiece("Glow", GlowingBars).Hidden();
        HeatHaze().On(glow, new(0, 0.7f, 0));
        // The plug slides in and turns in the same 0.15 seconds.
        var plugIn = Cues.Sound(Sfx.Plug) + plug.DockAt(holes + new Vector3(0, 0, 0.5f), 0.15f)
            + (() => plug.Model.TweenLocalRotation(Geometry.Euler(-90, 0, 0), 0.15f)) + stage.Add(Effects.Sparks(), holes + Vector3.UnitZ)
            .Play;
        var heatUp = Cues.Sound(Sfx.PowerUp) + Cues.Show(glow) + Cues.Shake(heater.Model, 0.5f) + Cues.Show(warmth) + heater.HintLater();
        // The chain starts here: the plug wakes the heater and the warmth zone, the heater in that
        // zone starts the melting, and the melting ends in the drop.
        stage.When(plug, enters: holes, size: new(1.4f, 1.4f), then: plugIn + heatUp);
    });
}
