/*
 * Defines the five stages of the second story and registers them. Each stage method passes Stage a
 * furnishing callback that adds props, keeps the few it needs to steer, and joins cues into
 * Actions with +, which run from left to right. In four stages a dragged prop entering a region
 * sets off the chain; in StuckToast the doll's own death does. Delays given to stage.After count
 * from the moment the chain starts, so steps that follow one another add up the durations before
 * them.
 */
using CorvaneGames.Ragdoll;
using Mishap.Content.Dolls;
using Mishap.Content.Props;
using Mishap.Content.Sounds;
using Mishap.Content.Stages;
using Mishap.Content.Widgets;
using static CorvaneGames.Ragdoll.DestroyStatement;
using static Mishap.Content.Stories.KitchenProps;

namespace Mishap.Content.Stories;

/// <summary>The second story: a cook, and appliances that should not be used like that.</summary>
static class Kitchen
{
    /// <summary>
    /// Passes the methods themselves, so registering does not build a stage.
    /// </summary>
    public static void Register(ResourceRegistry registry) =>
        registry.AddStory("2", MidnightSnack, StuckToast, MindYourStep, FreshBreath, TinnedDinner);

    /// <summary>
    /// Creates new scenery on each call, so one stage's objects are not handed to the next.
    /// </summary>
    static SceneObject Stage(string description, Action<StageBuilder> furnish, bool atNight = false) =>
        StageBuilder.Build(description, KitchenScenery.Create(atNight), Costume.Kitchen, furnish);

    static SceneObject MidnightSnack() => Stage("Midnight snack? Try the freezer.", atNight: true, furnish: stage =>
    {
        stage.Add(Doll.In(LayerAnimator.LookAround).Turned(20).Anchored(), at: new(-3, 0, 0));
        var fridge = stage.Add(Fridge().Lethal(Frozen).Humming(Sfx.HumLoop), at: new(3.1f, 0, -1.2f)).SceneObject;
        // Turn the fridge before going on: the door's place and rotation, and the direction of the
        // blizzard, are worked out below from where the fridge stands now.
        fridge.LocalEuler = new(0, -35, 0);
        Effects.FrostMist().On(fridge, new(0, 3.9f, 1.4f), scale: 0.7f);
        var blizzard = Blizzard().On(fridge, FreezerMouth);
        // Swings the blizzard's up axis on to the line from the freezer to a point 3.2 above the
        // doll's feet.
        blizzard.SceneObject.Rotation = Geometry.FromTo(Vector3.UnitY, (new Vector3(-3, 3.2f, 0) - blizzard.SceneObject.Position).Unit());

        // The door is a prop of its own, not a child of the fridge, so it has to be given the
        // fridge's rotation as well as its place. The hinge limits let it swing one way from shut.
        var door = stage.Add(FreezerDoor().HingedLikeADoor(FreezerHinge, min: -135, max: 0).Draggable(), at: fridge.ToWorld(FreezerHandle));
        door.SceneObject.Rotation = fridge.Rotation;
        door.OnGrab(Cues.Sound(Sfx.Creak)).Towards(stage.Mark("Open", new(-0.3f, 5.3f, 0)), hintDelay: 3);
        var flyOpen = door.Lock + stage.Push(door.Body, new(-16, 0, 0), gravity: false);
        // The "Open" mark at x -0.3 lies inside this region, so following the hint to its end also
        // sets off the trigger.
        stage.When(door, enters: new(0, 5.3f, 0), size: new(1.6f, 3),
            then: flyOpen + Cues.Sound(Sfx.Pop) + stage.After(0.5f, Cues.Sound(Sfx.Whoosh) + Cues.Sound(Sfx.Steam) + blizzard.Play));
    });

    static SceneObject StuckToast() => Stage("The toast is stuck. Got a fork?", stage =>
    {
        var toaster = stage.Add(Toaster().Lethal(ElectricDestroy).Humming(Sfx.SizzleLoop), at: new(2.9f, 0, 0));
        // The z of -0.4 puts the toast in the rear one of the toaster's two slots.
        var toast = stage.Add(Toast().Loose(mass: 1).Driven(), at: new(2.9f, 2.75f, -0.4f), roll: -6);
        // The rocking is added to the model, so it moves the looks of the toast and not the object
        // that holds its body.
        toast.Model.Add(new IdleMotion { Rock = 3, Period = 0.35f });
        var sparks = stage.Add(Effects.Sparks(lasting: true), at: new(2.2f, 2.9f, 0.5f), scale: 1.6f).Hidden();

        stage.Add(StepStool(), at: new(-3.2f, 0, 0));
        var fork = stage.Add(Fork().Loose(mass: 0.5f, knock: Sfx.Clink), at: new(-1.7f, 4.7f, 0));
        var doll = Doll.In(LayerAnimator.HoldingIdle).Stretchy(Bone.RightHand, towards: stage.Mark("Slot", new(2.5f, 3.2f, 0)));
        stage.Add(doll.Wielding(fork, middle: new(1, -0.7f, 0)), at: new(-3.2f, StepHeight, 0));

        // The toast starts down in the slot, overlapping the toaster, so the two bodies must not
        // collide or the toaster would get in the way when it pops up.
        toast.Body.Ignore(toaster.Driven().Body);
        // Built here but run 1.2 after the doll starts dying. The push goes up and slightly left,
        // towards the doll.
        var popUp = Cues.Sound(Sfx.Ding) + Cues.Sound(Sfx.Boing) + stage.Push(toast.Body, new(-1.3f, 9.5f, 0), spin: 6);
        doll.OnDying(Cues.Show(sparks.SceneObject) + stage.After(1.2f, popUp));
    });

    static SceneObject MindYourStep() => Stage("Waiter! Mind your step!", stage =>
    {
        const int Plates = 9;
        stage.Add(Grater().Lethal(TouchDestroy, Sfx.Rip, Shavings()), at: new(3.5f, 0, 0));
        var tray = stage.Add(Tray().Loose(mass: 0.3f, knock: Sfx.Clang), at: new(0, 3, 0));
        var waiter = stage.Add(Doll.In(LayerAnimator.HoldingIdle).Anchored().Holding(tray), at: new(-1.3f, 0, 0));

        // The stack that sways on the tray is only a model. Loose plates take its place at the slip.
        var stack = tray.Model.AddChild(new SceneObject("Stack") { LocalPosition = new(0.3f, 0.3f, 0) })
            .With(new IdleMotion { Rock = 5, Period = 1.5f });
        // Adding to a delegate makes a new one, so the loop below must finish before scatter is
        // joined into the peel's trigger; plates added later would be left out.
        Action scatter = Cues.Hide(stack) + waiter.DropProps + stage.After(1.3f, Cues.Sound(Sfx.Shatter));
        for (int i = 0; i < Plates; i++)
        {
            // A small wobble plus a lean that grows with the square of the height: plate 0 sits at
            // x 0, and plate 8 at about 0.24.
            Vector3 place = new(0.07f * MathF.Sin(2 * i) + 0.004f * i * i, 0.15f + 0.29f * i, 0);
            stack.AddChild(Plate(i).Model).LocalPosition = place;
            var plate = stage.Add(Plate(i).Loose(mass: 0.1f, knock: Sfx.Clink), at: place + new Vector3(0.5f, 3.4f, 1.1f));
            // Hidden runs now, while the stage is built, and Show runs at the slip. Even plates
            // fly left and odd ones right, faster the higher they were: plate 8 gets (-4, 7.6) and
            // plate 1 gets (0.4, 2.7).
            scatter += Cues.Show(plate.SceneObject.Hidden())
                + stage.Push(plate.Body, new(i % 2 == 0 ? -0.5f * i : 0.4f * i, 2 + 0.7f * i, 0), spin: 2 * i - 7);
        }

        // The peel slides in front of the waiter, where his elbow cannot stop it.
        stage.Add(PedalBin(), at: new(-3.9f, 0, 0.8f));
        var peel = stage.Add(BananaPeel().Loose(mass: 1, knock: Sfx.Splat).Upright().Draggable(), at: new(-3.9f, BinHeight + 0.35f, 1.1f));
        var somersault = waiter.Somersault(new(2.8f, 8.6f, 0), spin: 5);
        // The region is centred on the waiter's x, at his feet. The peel is locked before the cues
        // run and is pushed away last.
        peel.Towards(stage.When(peel, enters: new(-1.3f, 0.3f, 0), size: new(2, 1),
            then: peel.Lock + Cues.Sound(Sfx.Slip) + somersault + scatter + stage.Push(peel.Body, new(4, 3, 0))));
    });

    static SceneObject FreshBreath() => Stage("Soda goes well with a mint.", stage =>
    {
        const float Swelling = 1.3f, Toppling = 0.5f, Looping = 1.3f;
        stage.Decorate(Chair, new(3.7f, 0, 0), yaw: -25);
        stage.Add(Doll.In(LayerAnimator.SittingLazy).Turned(-25).Anchored(), at: new(3.7f, 0, 0));
        stage.Decorate(MintRoll, new(1.2f, 0, 1.6f), yaw: -20);

        // The mouth is measured from the bottle's middle, and lying is a place on the stage for
        // the bottle on its side.
        Vector3 mouth = new(0, BottleHeight / 2, 0), lying = new(-2, BottleRadius, 0);
        // Swelling, toppling and looping take 3.1 together, so the foam lasts 3.7 and outlives the
        // loop a little.
        var foam = Foam(Swelling + Toppling + Looping + 0.6f);
        var bottle = SodaBottle().Loose(mass: 25, knock: Sfx.Thud).Driven().Showing(Fizz(), mouth).Showing(foam, mouth)
            .Humming(Sfx.BubblingLoop);
        // The bottle starts unarmed and is armed by ram, after the loop, so its earlier moves are
        // not the lethal ones.
        stage.Stand(bottle.Lethal(CollisionDestroy, Sfx.Bonk).Unarmed(), x: -2.8f);

        // The tween sits in a lambda so that it starts when the cue runs and not while the stage
        // is built. Height stays at 1, so the bottle grows fatter but not taller.
        var swell = Cues.Shake(bottle.Model, Swelling)
            + (() => bottle.Model.TweenScale(new Vector3(1.45f, 1, 1.45f), Swelling).WithEase(Ease.InBack));
        // A quarter turn points the neck to the left, so the foam streams away from the doll on
        // the right. The loop begins at BottleRadius + 0.35, so the height of 1.2 here should stay
        // close to that or the bottle will jump.
        var topple = Cues.Move(bottle, lying with { Y = 1.2f }, Toppling, Ease.InQuad) + Cues.Turn(bottle, 90, Toppling, Ease.InQuad);
        var ram = bottle.Arm + stage.Push(bottle.Body, new(17, 1, 0));
        Action loopTheLoop = () => bottle.SceneObject.TweenValue(0, 1, Looping, lap =>
        {
            var (sin, cos) = float.SinCosPi(2 * lap);
            // One anticlockwise circle that also climbs. At lap 0.25 the offset is (1.7, 3.1), at
            // 0.5 it is (0, 5.47), and at 1 it is (0, 1.65), which is 1.3 above the start. The
            // turn goes from 90 to 450 degrees, so the base leads all the way round.
            var place = lying + new Vector3(1.7f * sin, 0.35f + 2.1f * (1 - cos) + 1.3f * MathF.Sqrt(lap), 0);
            bottle.SceneObject.SetPose(place, Geometry.Euler(0, 0, 90 + 360 * lap));
        }).WithEase(Ease.InSine).OnComplete(ram);

        var mint = stage.Stand(Mint().Loose(mass: 1, knock: Sfx.Clink).Upright().Draggable(), x: -0.5f);
        // The mint is stowed in the bottle's model, so it swells, topples and loops along with it.
        var neck = stage.When(mint, enters: new(-2.8f, BottleHeight + 0.3f, 0), size: new(1.2f, 1),
            then: mint.Stowed(bottle.Model, at: mouth with { Y = 1 }, scale: 0.3f) + Cues.Sound(Sfx.Gulp) + Cues.Sound(Sfx.Inflate)
                + foam.Play + swell
                + stage.After(Swelling, topple + Cues.Sound(Sfx.SlideDown))
                + stage.After(Swelling + Toppling, loopTheLoop + Cues.Sound(Sfx.Rocket)));
        mint.Towards(neck);
    });

    static SceneObject TinnedDinner() => Stage("Hungry! No time for a tin opener.", stage =>
    {
        const float Heating = 1.5f, Hop = 0.55f;
        // The shelf point is the microwave's middle, and 1.15 is half its height of 2.3, so it
        // stands on the counter top.
        Vector3 seat = new(3.4f, 0, -0.2f), shelf = new(-2.2f, CounterHeight + 1.15f, -1.7f);
        stage.Decorate(Chair, seat, yaw: -15);
        stage.Decorate(DinnerTable, seat, yaw: -15);
        stage.Add(Doll.In(LayerAnimator.Typing).Turned(-15).Anchored(), at: seat);

        stage.Decorate(Counter, shelf with { Y = 0 });
        var microwave = stage.Add(Microwave().Driven().Lethal(Explosion, effect: BeanBlast()).Unarmed(), at: shelf);
        var door = microwave.AddPiece("Door", MicrowaveDoor, MicrowaveHinge);
        door.LocalEuler = new(0, -95, 0);
        var sparks = Effects.Sparks(lasting: true).On(microwave, Turntable + new Vector3(0, 0.3f, 1), scale: 1.4f).Hidden();

        var tin = stage.Add(Tin().Loose(mass: 2, knock: Sfx.Clang).Upright().Draggable(), at: new(0.6f, 0.7f, 0.4f));
        var button = stage.Add(StartButton().Driven().Draggable(), at: shelf + new Vector3(1.28f, -0.35f, 1.05f));
        // A button that cannot move is on its target already: the hint presses it, and the meter reads full.
        button.Towards(button.SceneObject, hintDelay: 2);

        // Returns a cue and moves nothing itself. The jump is in a lambda so that it starts from
        // wherever the microwave is by then.
        Action HopTo(Vector3 place, float roll) => Cues.Sound(Sfx.Boing) + Cues.Turn(microwave, roll, Hop)
            + (() => microwave.SceneObject.TweenJump(place, height: 2.2f, hops: 1, Hop).WithEase(Ease.Linear));
        // Counted from the start of cooking, the hops begin at 1.5, 2.05 and 2.9. The microwave is
        // armed just before the last, which carries it to the diner. The button goes in first, 0.1
        // deeper than it stood, and rides along in the model.
        var cook = button.Stowed(microwave.Model, at: new(1.28f, -0.35f, 0.95f)) + Cues.Sound(Sfx.Beep) + Cues.Sound(Sfx.PowerUp)
            + Cues.Show(sparks.SceneObject) + Cues.Shake(microwave.Model, Heating + 3 * Hop)
            + stage.After(Heating, HopTo(new(-2.6f, 1.4f, 0.8f), roll: 8))
            + stage.After(Heating + Hop, HopTo(new(-0.9f, 1.4f, 0.6f), roll: -8))
            + stage.After(Heating + 2 * Hop + 0.3f, Cues.Sound(Sfx.Ding) + microwave.Arm + HopTo(seat with { Y = 3 }, roll: -30));

        var press = Cues.Sound(Sfx.Denied) + Cues.Shake(tin.Model, 0.6f);
        var start = stage.After(0.1f, cook);
        // The lambda looks up press at the moment of the grab. Passing press itself would fix the
        // refusal for good, because the tin's trigger replaces the variable later.
        button.OnGrab(() => press());
        Action shut = () => door.TweenLocalRotation(Quaternion.Identity, 0.6f).WithDelay(0.25f).WithEase(Ease.OutBounce);
        // The region is centred on the cooking space, which lies left of the microwave's middle.
        // Once the tin is in, the door shuts and press changes from the refusal to the real start.
        tin.Towards(stage.When(tin, enters: shelf with { X = -2.6f }, size: new(1.8f, 1.4f),
            then: tin.Stowed(microwave.Model, Turntable) + shut + stage.After(0.45f, Cues.Sound(Sfx.Plug))
                + button.HintLater() + (() => press = start)));
    });
}
