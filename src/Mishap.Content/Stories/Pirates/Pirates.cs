/*
 * Sets up the pirate stories, each a stage with a doll, something to drag and a chain of events
 * that ends the doll. Register names the builders; each passes a lambda to Stage, which places
 * props first and then joins actions with +. Joined actions run from left to right in the same
 * instant, and what should come later is wrapped in stage.After, whose time counts from when the
 * chain is set off. Nothing in a chain happens while the stage is being built: it waits for a
 * trigger zone, a grab or the doll's death.
 */
using Mishap.Content.Dolls;
using Mishap.Content.Props;
using Mishap.Content.Sounds;
using Mishap.Content.Stages;
using Mishap.Content.Widgets;
using static CorvaneGames.Ragdoll.DestroyStatement;
using static CorvaneGames.Ragdoll.LayerAnimator;

namespace Mishap.Content.Stories;

/// <summary>A short career at sea.</summary>
static class Pirates
{
    /// <summary>
    /// The stories are handed over as methods, not as built stages, so registering them builds
    /// nothing.
    /// </summary>
    public static void Register(ResourceRegistry registry) =>
        registry.AddStory("Pirates", WalkThePlank, HardToPort, Hornpipe, PollyWantsACracker, WhatGoesUp);

    /// <summary>
    /// The ordinary deck is built only when no scenery is passed, so a story with its own backdrop
    /// does not pay for both.
    /// </summary>
    static SceneObject Stage(string description, Action<StageBuilder> furnish, SceneObject? scenery = null) =>
        StageBuilder.Build(description, scenery ?? PiratesScenery.OnDeck(), Costume.Pirates, furnish);

    static SceneObject WalkThePlank() => Stage("We need that plank back, matey.", scenery: PiratesScenery.Overboard(), furnish: stage =>
    {
        const float Deck = PiratesProps.BowHeight;
        stage.Decorate(PiratesProps.Bow, new(-3.4f, 0, 0));
        stage.Decorate(PiratesScenery.Mast, new(-3.7f, 0, -1.3f), yaw: 12);
        var shark = stage.Add(PiratesProps.Shark().Lethal(TouchDestroy, Sfx.Chomp), at: new(2.6f, 0, 0));
        stage.Decorate(PiratesProps.Fin, new(-1.6f, 0.2f, 3.9f)).Add(new IdleMotion { Drift = new(1.1f, 0), Rock = 4, Period = 5 });
        stage.Decorate(PiratesProps.Lifebelt, new(1, 0.3f, 5.7f)).Add(new IdleMotion { Drift = new(0, 0.06f), Rock = 6, Period = 2.6f });
        var splash = stage.Add(Effects.Splash(), at: new(2.6f, 0.5f, 1), scale: 1.4f);
        // The plank's middle is at Deck + 0.16 and it is 0.28 thick, so its top is at Deck + 0.3,
        // right under the doll's feet.
        var doll = stage.Add(Doll.In(LookAround).Anchored(), at: new(2.6f, Deck + 0.3f, 0));
        doll.OnDying(splash.Play + PiratesProps.Bite(shark));

        var plank = stage.Add(PiratesProps.Plank().Sliding(x: -3).Draggable(), at: new(-1.2f, Deck + 0.16f, 0));
        var noticing = Cues.Sound(Sfx.Slip) + (() => doll.Strike(TreadingWater));
        // The doll is anchored, so it hangs in the air until GoLimp lets it drop. The shark starts
        // upwards at the same moment to meet it.
        var fall = Cues.Sound(Sfx.SlideDown) + doll.GoLimp + Cues.Move(shark, new(2.6f, 0.6f, 0), 0.4f, Ease.InBack);
        var stowed = plank.DockAt(new(-5, Deck + 0.16f, 0), seconds: 0.25f);
        // The plank's slide of -3 takes it from x = -1.2 to -4.2, inside the zone around -4. It
        // then docks by itself and the doll starts to paddle at once; the fall follows 1.1 seconds
        // later, when the plank is well out of the way.
        plank.OnGrab(Cues.Sound(Sfx.Creak))
            .Towards(stage.When(plank, enters: new(-4, Deck, 0), size: new(1, 2), then: stowed + noticing + stage.After(1.1f, fall)), 3);
    });

    static SceneObject HardToPort() => Stage("Spin the wheel, and mind the boom!", stage =>
    {
        Vector3 hub = new(-2.9f, 2.3f, 0), mast = new(-0.3f, 0, -1.9f);
        stage.Decorate(PiratesProps.Helm, hub);
        stage.Decorate(PiratesProps.Mizzen, mast);
        var doll = stage.Add(Doll.In(StancePose).Anchored(), at: new(2.9f, 0, 0));

        // The first sweep must pass over the doll, however it is wiggled.
        var spar = PiratesProps.BoomReach();
        var boom = stage.Add(PiratesProps.Boom().Driven().Lethal(CollisionDestroy, Sfx.Bonk, only: spar), at: mast with { Y = 4.7f });
        // The short wait lets the blow carry through before the collider is switched off, so the
        // boom does not go on hitting the body.
        doll.OnDying(stage.After(0.1f, () => spar.Enabled = false));
        var sweep = Swing(from: 0, to: 235, seconds: 1.3f, Ease.InOutSine) + stage.After(0.3f, () => doll.Strike(PlantAPlant));
        var relief = Cues.Sound(Sfx.Creak) + (() => doll.Strike(Cheering));
        // The collider is enabled before the swing starts. Swing works with absolute angles, so
        // this one has to start at the 235 where the sweep ended, or the boom would jump.
        var backswing = Cues.Enable(spar) + Swing(from: 235, to: 20, seconds: 0.9f, Ease.InOutQuad);

        // The wheel is placed by its grip, not by its hub: the offset is about 1.55 long and leans
        // 17 degrees, which is why the roll is -17.
        var wheel = stage.Add(PiratesProps.Wheel(), at: hub + new Vector3(0.45f, 1.48f, 0), roll: -17);
        // The model must have a child named Spokes, as the result of Find is used unchecked.
        // Locking comes first, so the wheel is out of the player's hands when it begins to spin by
        // itself.
        var spin = wheel.Lock + Cues.Sound(Sfx.Ratchet) + (() => wheel.SceneObject.Find("Spokes")!.Add(new IdleMotion { Spin = -620 }));
        // The sweep takes 1.3 seconds with the duck at 0.3; relief comes as it ends, and the
        // backswing starts at 2.6, when the doll is upright and cheering.
        var hardOver = spin + sweep + stage.After(1.3f, relief) + stage.After(2.6f, backswing);
        // The zone lies from 0.3 to 2.1 below the hub and 2 to either side, so turning the wheel
        // either way will do. The mark for the hint is inside it on the right.
        stage.When(wheel, enters: hub - new Vector3(0, 1.2f, 0), size: new(4, 1.8f), then: hardOver);
        wheel.OnGrab(Cues.Sound(Sfx.Creak)).Towards(stage.Mark("Hard over", hub + new Vector3(1.3f, -1, 0)), hintDelay: 3);

        Action Swing(float from, float to, float seconds, Ease ease) => Cues.Sound(Sfx.Whoosh) +
            (() => boom.SceneObject.TweenValue(from, to, seconds, yaw => boom.SceneObject.LocalEuler = new(0, yaw, 0)).WithEase(ease));
    });

    static SceneObject Hornpipe() => Stage("Take the capstan for a twirl!", stage =>
    {
        Vector3 top = new(0.1f, PiratesProps.CapstanHeight, 0), tub = new(3.6f, 0, 0);
        stage.Decorate(PiratesScenery.Mast, new(2.6f, 0, -4.2f), yaw: -12);
        var capstan = stage.Add(PiratesProps.Capstan().Spinning(new(0, 260, 0)).Humming(Sfx.GearsLoop), at: top with { Y = 0 });
        capstan.Bumping(speed: 14, swirl: Vector3.UnitY);
        stage.Add(PiratesProps.EelBarrel().Lethal(ElectricDestroy), at: tub);

        var doll = stage.Add(Doll.In(SnakeHiphopDance), at: new(-3.4f, 0, 0));
        doll.OnDying(Cues.Sound(Sfx.Splash) + stage.Add(Effects.Splash(), at: tub with { Y = 2.2f }).Play);
        // The toss ends a little above CapstanHeight, which is the top of the capstan's model, so
        // the doll comes down on it and not in it.
        var sweptUp = Cues.Sound(Sfx.Boing) + doll.TossTo(top with { Y = top.Y + 0.1f }, height: 1.4f, seconds: 0.5f, HeadSpinning);
        // 1440 degrees are four full turns, and the easing starts them slowly.
        var whirl = Cues.Sound(Sfx.PowerUp) +
            (() => doll.Root.TweenValue(0, 1440, 1.5f, yaw => doll.Root.LocalEuler = new(0, yaw, 0)).WithEase(Ease.InSine));
        var flung = Cues.Sound(Sfx.SlideUp) + doll.TossTo(tub with { Y = 0.6f }, height: 3, seconds: 1, TreadingWater);
        // Each step waits for the one before: the hop runs from 0.12 to 0.62, the whirl from 0.7
        // to 2.2, and the throw into the barrel starts at 2.25. Lengthen one and the later delays
        // have to grow with it.
        var bars = stage.WhenDoll(enters: top with { Y = 2 }, size: new(1.5f, 3.4f),
            then: stage.After(0.12f, sweptUp) + stage.After(0.7f, whirl) + stage.After(2.25f, flung));
        // The doll's death hides the zone, so a body that touches the capstan again does not
        // restart the dance.
        doll.Leading(Bone.Chest, bars).OnDying(Cues.Hide(bars));
    });

    static SceneObject PollyWantsACracker() => Stage("Polly can't eat with her feet full.", stage =>
    {
        stage.Decorate(PiratesScenery.Mast, new(-0.4f, 0, -5));
        stage.Decorate(PiratesProps.Hoard, new(2.9f, 0, 0));
        stage.Decorate(PiratesProps.BiscuitBarrel, new(-2.2f, 0, 0));
        var doll = stage.Add(Doll.In(SittingLazy).Turned(-15).Anchored(), at: new(2.9f, 0, 0));
        var cracker = stage.Add(PiratesProps.Cracker().Steered().Unhindered(), at: new(-2.2f, 2.75f, 0));

        Vector3 table = new(2.9f, 7.7f, 0), beak = new(1.45f, 0.4f, 0);
        var parrot = stage.Add(PiratesProps.Parrot(), at: new(-3.5f, 7.3f, 0));
        // The parrot aims for a point behind the cracker, but the box holds it between its perch
        // and the table. With the cracker at its start the aim is below and left of the box, so
        // the parrot stays put until the cracker passes about x = -1.5 or y = 7.9. It is off until
        // the cracker is first grabbed.
        var chase = parrot.SceneObject.Add(new Chaser(cracker, -1.4f * beak, min: new(-3.5f, 7.3f, 0), max: table) { Enabled = false });
        var lantern = stage.Add(PiratesProps.Lantern().Driven().Lethal(BurnDestroy, only: PiratesProps.LanternHeat()).Unarmed(), default);
        var claws = lantern.SceneObject.Add(new Follower(parrot, new(0, -1.05f, 0)));
        // This is the parrot's starting place less the 1.05 of the follower's offset, so the
        // lantern begins where the claws will hold it.
        lantern.SceneObject.Position = new(-3.5f, 6.25f, 0);
        doll.OnDying(Cues.Sound(Sfx.Shatter) + Cues.Hide(lantern));

        var crumbs = stage.Add(Effects.Dust(Color.Rgb(0xF2C06B)), at: table + beak, scale: 0.5f);
        // The chaser sets the parrot's position every frame, so it is switched off here or it
        // would fight the move to the table.
        var snatch = Cues.Move(parrot, table, 0.5f) + cracker.DockAt(table + beak, 0.5f) + (() => chase.Enabled = false);
        var meal = Guidance.Dismiss + Cues.Sound(Sfx.Crunch) + crumbs.Play + Cues.Hide(cracker);
        // The follower must let go before the push, or it would pull the lantern back to the
        // claws. The lantern is armed only now, so it is harmless while carried; the table is at
        // the doll's x of 2.9, so it drops straight onto it.
        var drop = Cues.Sound(Sfx.Squawk) + (() => claws.Enabled = false) + lantern.Arm + stage.Push(lantern.Body);
        var bait = stage.When(cracker, enters: new(3.6f, 7.8f, 0), size: new(2.8f, 4),
            then: snatch + stage.After(0.55f, meal) + stage.After(0.9f, drop));
        cracker.OnGrab(Cues.Sound(Sfx.Squawk) + Cues.Enable(chase)).Towards(bait);
    });

    static SceneObject WhatGoesUp() => Stage("Load, light, and you can't miss!", stage =>
    {
        Vector3 axle = new(-2.3f, 1.5f, 0), muzzle = new(0.1f, 2.6f, 0), fuse = new(-3.6f, 2.4f, 0);
        stage.Decorate(PiratesScenery.Mast, new(0.2f, 0, -5));
        stage.Decorate(PiratesProps.Sconce, new(-4.1f, 5.3f, 0));
        stage.Add(PiratesProps.GunCarriage().Driven(), at: axle with { Y = 0 });
        var doll = stage.Add(Doll.In(JabCross).Turned(-75).Anchored(), at: new(3.5f, 0, 0));
        var cannon = stage.Add(PiratesProps.Cannon().Driven(), at: axle, roll: -66);
        // The sparks hang on the cannon at the tip of its fuse and turn with it. They are hidden
        // until the torch lights them.
        var sparks = Effects.Sparks(lasting: true).On(cannon, PiratesProps.FuseTip, scale: 0.7f).SceneObject;
        sparks.Active = false;

        // A second bomb stands in for the flight. The one the player loads is hidden inside the
        // cannon, and this one waits above the upright barrel until it is fired.
        var shot = stage.Add(PiratesProps.Bomb().Driven().Lethal(Explosion), at: axle with { Y = 4.6f });
        shot.SceneObject.Active = false;
        var blast = stage.Add(Effects.Explosion(), at: axle with { Y = 4.8f }, scale: 0.5f);
        var slump = Cues.Sound(Sfx.Creak) + Cues.Turn(cannon, roll: 0, seconds: 0.7f, Ease.OutBounce);
        var fire = Cues.Sound(Sfx.Cannon) + Cues.Quake(0.4f) + blast.Play + Cues.Hide(sparks) + Cues.Squash(cannon.Model) +
            Cues.Show(shot) + Cues.Move(shot, new(0.5f, 17, 0), 0.5f, Ease.OutQuad) + (() => doll.Strike(Cheering));
        // The shot is moved across at the top of its flight, from x = 0.5 to the doll's 3.5,
        // before the descent starts, so it comes down on the doll instead of the cannon.
        var descent = Cues.Sound(Sfx.SlideDown) + (() => shot.SceneObject.Position = new(3.5f, 17, 0)) +
            Cues.Move(shot, new(3.5f, 0.8f, 0), 1.3f, Ease.InSine) + (() => doll.Strike(LookAround));

        var torch = stage.Add(PiratesProps.Torch().Steered().Unhindered(), at: new(-4.1f, 5.9f, 0));
        // The barrel tips upright from 0.7 to 1.4, the shot goes up from 1.7 to 2.2 and comes down
        // from 3.3 to 4.6. The pause between leaves the doll time to cheer.
        var volley = Guidance.Dismiss + stage.After(0.7f, slump) + stage.After(1.7f, fire) + stage.After(3.3f, descent);
        var lit = stage.When(torch, enters: fuse, size: new(2, 2), then: Cues.Sound(Sfx.Ignite) + Cues.Show(sparks) + volley);
        lit.Active = false;
        // This zone and the lit one cover the same place, and one of them is active at a time: an
        // empty cannon gives a puff, and loading it swaps them.
        var dud = stage.When(torch, enters: fuse, size: new(2, 2), then: Cues.Sound(Sfx.Deflate) + stage.Add(Effects.Dust(), muzzle).Play);
        torch.Towards(lit, hintDelay: 2);

        var bomb = stage.Stand(PiratesProps.Bomb().Loose(mass: 8, knock: Sfx.Thud).Upright().Draggable(), x: 1.2f);
        // The bomb shrinks while it slides to the axle and is hidden once it has arrived at 0.3
        // seconds, so it never shows through the barrel.
        var swallow = bomb.DockAt(axle, seconds: 0.3f) + (() => bomb.Model.TweenScale(0.3f, 0.2f)) +
            stage.After(0.3f, Cues.Hide(bomb) + Cues.Sound(Sfx.Gulp) + Cues.Squash(cannon.Model));
        bomb.Towards(stage.When(bomb, enters: muzzle with { Y = 3.1f }, size: new(1.4f, 1.6f),
            then: swallow + Cues.Hide(dud) + Cues.Show(lit) + torch.HintLater()));
    });
}
