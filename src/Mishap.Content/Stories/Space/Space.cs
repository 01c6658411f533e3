/*
 * Sets up five moon stages, in each of which the player moves an object and so brings about the
 * doll's mishap. Register hands over the stage methods; each furnishes its scene through Stage and
 * SpaceProps, and prepares its reactions as locals before hooking them to a drag, a zone or the
 * doll's death. A reaction is an Action joined from smaller ones with +, whose parts run in the
 * order written, one straight after the other. stage.After delays a part, counted from when the
 * whole is invoked, so times that belong together must be changed together.
 */
using Mishap.Content.Dolls;
using Mishap.Content.Props;
using Mishap.Content.Sounds;
using Mishap.Content.Stages;
using Mishap.Engine.Rendering;
using static CorvaneGames.Ragdoll.DestroyStatement;
using static CorvaneGames.Ragdoll.LayerAnimator;

namespace Mishap.Content.Stories;

/// <summary>One small misstep for a doll.</summary>
static class Space
{
    public static void Register(ResourceRegistry registry) =>
        registry.AddStory("Space", Unplugged, BeamMeUp, Spacewalk, WishUponAStar, Sunbed);

    static SceneObject Stage(string description, Action<StageBuilder> furnish) =>
        StageBuilder.Build(description, SpaceScenery.Create(), Costume.Space, furnish);

    static SceneObject Unplugged() => Stage("I wonder what this plug is for...", stage =>
    {
        const float Seconds = 1.5f;
        var tank = stage.Add(SpaceProps.HeatTank().Humming(Sfx.HumLoop), at: new(-3.4f, 0, 0));
        var doll = stage.Add(Doll.In(StancePose).Turned(-15).Anchored(), at: new(3.1f, 0, 0));
        // The prongs end 1.15 to the left of this point, at x -2.3, which is 0.58 inside the
        // socket, whose face is at -3.4 + 1.68 = -1.72. The flange stops at -1.7, just outside.
        var plug = stage.Add(SpaceProps.Plug().Weightless().Upright(), at: new(-1.15f, SpaceProps.SocketHeight, 0));
        var valve = doll.Part(Bone.Chest).AddChild(new SceneObject("Valve") { LocalPosition = new(-0.3f, 0.2f, -0.2f) });
        var hose = stage.Root.Add(new Hose(stage.Mark("Hose", default), plug.SceneObject.Find("Cuff")!, valve));

        var chill = stage.Add(SpaceProps.Chill().Driven().Lethal(Frozen), at: plug.SceneObject.Position);
        // It is lethal from the start, so it stays inactive at the plug until Creep sends it along
        // the hose.
        chill.SceneObject.Active = false;
        var draught = Effects.FrostMist(lasting: false).On(plug, new(-0.7f, 0, 0), scale: 0.9f);
        var gulp = Cues.Sound(Sfx.Gulp) + (() => hose.TweenValue(0, 1, Seconds, Creep).WithEase(Ease.InSine));
        var powerCut = Cues.Sound(Sfx.PowerDown) + SpaceProps.CoolDown(tank) + Cues.Shake(tank.Model, 0.6f) + draught.Play +
            stage.Add(Effects.Sparks(), at: new(-1.8f, SpaceProps.SocketHeight, 0.5f)).Play + (() => doll.Strike(LookAround));
        // A lump at 2 lies beyond the 0 to 1 that Creep uses. The tweens are killed first, so that
        // none sets it back.
        doll.OnDying(Cues.Hide(chill) + hose.KillTweens + (() => hose.Lump = 2));

        var loose = stage.Mark("Out", new(0.2f, 6.6f, 0));
        var adrift = plug.DockAt(loose.Position, 0.8f) + Cues.Turn(plug, roll: -60, seconds: 0.8f);
        // The gulp waits the 0.8 seconds that the plug takes to drift to loose, so the lump sets
        // out once the hose's end has arrived.
        plug.Draggable().TornLooseAt(distance: 1.8f, then: powerCut + adrift + stage.After(0.8f, gulp)).Towards(loose, hintDelay: 3);

        // The assignments run from left to right, so the chill is in its place on the hose before
        // it becomes active.
        void Creep(float share) => (hose.Lump, chill.SceneObject.Position, chill.SceneObject.Active) = (share, hose.At(share), true);
    });

    static SceneObject BeamMeUp() => Stage("Never mind the cow. Take me!", stage =>
    {
        Vector3 home = new(-2.7f, 7.3f, 0), overhead = new(2.6f, 7.7f, 0), yonder = new(7, 13, -30);
        stage.Decorate(SpaceProps.TaxiStand, new(4.5f, 0, -1.5f), yaw: -14);
        var doll = stage.Add(Doll.In(Waving).Turned(-12).Anchored(), at: overhead with { Y = 0 });
        var saucer = stage.Add(SpaceProps.Saucer().Steered().Humming(Sfx.SaucerLoop), at: home);
        var beam = saucer.SceneObject.Find("Beam")!;

        var cow = stage.Add(SpaceProps.Cow(), at: home with { Y = 3.5f });
        var dropCow = Cues.Sound(Sfx.Alphorn) + Cues.Move(cow, new(home.X, SpaceProps.CowLegs, -0.4f), 1.6f, Ease.OutBounce) +
            SpaceProps.FindFeet(cow);
        // The cow falls at the first grab only: later ones find dropCow null and do nothing.
        saucer.OnGrab(() =>
        {
            dropCow?.Invoke();
            dropCow = null;
        });

        var hatch = saucer.AddSuction(mouth: new(0.2f, -0.3f, 0), radius: 7, StageLayers.Dolls, speed: 7);
        (hatch.Enabled, hatch._maxAttracted) = (false, 2);
        // Carries both pick-up zones. hover hides it before anything else, so that the first entry
        // retires the two together.
        var zones = stage.Mark("Pick-up", default);
        var hover = Cues.Hide(zones) + saucer.DockAt(overhead, 0.5f) + doll.Lock + Guidance.Dismiss;
        var lift = Cues.Sound(Sfx.Warp) + doll.TossTo(overhead with { Y = 1.5f }, height: 0.3f, seconds: 1.2f, TreadingWater);
        var slurp = Cues.Sound(Sfx.SlideUp) + Cues.Enable(hatch);
        var aboard = Cues.Sound(Sfx.Gulp) + Cues.Hide(doll.Root) + Cues.Hide(hatch.SceneObject) + Cues.Hide(beam) +
            Cues.Squash(saucer.Model) + Cues.PopUp(saucer.Model.Find("Passenger")!) + Cues.Move(saucer, new(0, 6, 6), 0.8f);
        var away = Cues.Sound(Sfx.Whoosh) + Cues.Move(saucer, yonder, 0.9f, Ease.InQuad) + Cues.Turn(saucer, roll: -25, seconds: 0.4f) +
            (() => saucer.Model.TweenScale(0.01f, 0.9f).WithEase(Ease.InCubic));
        var glint = Cues.Sound(Sfx.Ding) + stage.Add(Effects.Stars(), at: yonder, scale: 1.5f).Play;
        // In seconds: the saucer docks until 0.5, the doll rises from 0.4 to 1.6, the hatch pulls
        // from 1.7, and the doll is hidden at 2.55. The flight away lasts from 4 to 4.9, so the
        // glint appears just as the saucer reaches yonder.
        var abduction = hover + stage.After(0.4f, lift) + stage.After(1.7f, slurp) + stage.After(2.55f, aboard) +
            stage.After(4, away) + stage.After(4.9f, glint) + stage.After(5.3f, stage.Win);
        // Centred on its point, the zone spans x 3.5 to 4.9. Over the doll at 2.6 the saucer's
        // origin is still outside, but its box, 3.6 wide, reaches to 4.4.
        stage.When(saucer, enters: new(4.2f, 5, 0), size: new(1.4f, 10), then: abduction, carrier: zones);

        // Flown low, it bumps into the doll before it gets that far.
        stage.When(saucer, enters: new(3, 2.4f, 0), size: new(3.6f, 4.8f), then: abduction, carrier: zones);
        saucer.Towards(stage.Mark("Overhead", overhead), hintDelay: 4);
    });

    static SceneObject Spacewalk() => Stage("Catch the satellite as it comes by!", stage =>
    {
        // The satellite's panels sweep a band below its path, and a doll that rises into it is struck with its chest about this far under.
        const float ChestBelowPath = 2.25f;
        // The Z of -2.7 cancels the 2.7 by which Orbit comes forward, so at the front of its lap
        // the satellite crosses the doll's plane, Z 0.
        Vector3 centre = new(0, 8, -2.7f);
        stage.Decorate(SpaceProps.Planetoid, centre);
        stage.Add(SpaceProps.Rover(), at: new(3, 0, 0));
        stage.Add(SpaceProps.Flotsam(SpaceProps.Doughnut, spin: 25), at: new(1.2f, 4.2f, 0));
        stage.Add(SpaceProps.Flotsam(SpaceProps.Coffee, spin: -18), at: new(3.7f, 4.9f, 0));
        var satellite = SpaceProps.Satellite().Driven().Lethal(ElectricDestroy).Humming(Sfx.HumLoop);
        // Placed where Orbit begins, at 0 laps, so that its first frame brings no jump. The front
        // comes half a lap later, after 3.25 seconds.
        var orbit = stage.Add(satellite, at: centre + Orbit.Offset(0)).SceneObject.Add(new Orbit(centre, period: 6.5f));

        // Half a lap is the front, at height 8 - 0.75 = 7.25; less 2.25, the chest is led to (0,
        // 5, 0).
        var path = stage.Mark("Flight path", centre + Orbit.Offset(0.5f) - new Vector3(0, ChestBelowPath, 0));
        var doll = stage.Add(Doll.In(TreadingWater).Weightless().Leading(Bone.Chest, path, hintDelay: 4), at: new(-1.9f, 0.5f, 0));
        var mooring = stage.Decorate(SpaceProps.Mooring, new(-4.2f, 0, 0.2f));
        Rope.Between(mooring, new(0, 0.8f, 0), doll.Part(Bone.Hips), new(0, 0.2f, -0.2f), colour: 0xFFD52E);
        doll.OnDying(Cues.Shake(satellite.Model, 4, 0.2f) + (() => orbit.Enabled = false));
    });

    static SceneObject WishUponAStar() => Stage("Fling a star at a planet, and wish!", stage =>
    {
        const float Hop = 0.42f;
        stage.Decorate(SpaceProps.Telescope, new(0.2f, 0, -0.9f));
        var doll = stage.Add(Doll.In(Kneel).Turned(-35).Anchored(), at: new(3.1f, 0, 0));
        var star = stage.Add(SpaceProps.Comet().Throwable().Lethal(Explosion).Unarmed(), at: new(-3.1f, 1.7f, 0));
        var tail = SpaceProps.CometTail().On(star);

        (Prop Planet, Vector3 Rim)[] bumpers =
        [
            (stage.Add(SpaceProps.Planet(SpaceProps.Bubblegum), at: new(-3.5f, 7.5f, -0.6f)), new(-2.2f, 6.8f, 0.8f)),
            (stage.Add(SpaceProps.Planet(SpaceProps.Ringed), at: new(3.3f, 7.6f, -0.6f)), new(2, 7.3f, 0.8f)),
            (stage.Add(SpaceProps.Planet(SpaceProps.Minty), at: new(-0.7f, 4.7f, -0.6f)), new(0.3f, 5.6f, 0.8f)),
        ];
        // Carries the zones of the planets. caught hides it first, so that the star's own tour
        // past them starts no second one.
        var zones = stage.Mark("Bumpers", default);
        var dive = Cues.Sound(Sfx.Rocket) + star.Arm + Cues.Move(star, new(3.1f, 1.6f, 0), 0.8f, Ease.InBack);
        var caught = Cues.Hide(zones) + Guidance.Dismiss + star.Lock + (Action)(() => star.Driven()) + tail.Play +
            (() => doll.Strike(Cheering));

        // Whichever is hit first, the last bounce is off the one beside the doll.
        foreach (var first in bumpers)
        {
            (Prop Planet, Vector3 Rim)[] tour = [first, .. bumpers.SkipWhile(bumper => bumper == first)];
            // SkipWhile drops first only where it heads the list: from planet 0 the tour is 0, 1,
            // 2, from 1 it is 1, 0, 1, 2, and from 2 it is 2, 0, 1, 2. The dive waits for the last
            // move to end: with three planets that is at 0.85 seconds, and the dive at 0.89.
            var pinball = caught + stage.After(Hop * (tour.Length - 1) + 0.05f, dive);
            foreach (var (hop, (planet, rim)) in tour.Index())
            {
                // Each move starts 0.01 after the previous bounce, so that the two do not fall
                // together: hop 2 runs from 0.43 to 0.85, with its boing at 0.84. Hop 0 needs no
                // move, as the star is already at that planet.
                if (hop > 0) pinball += stage.After(Hop * (hop - 1) + 0.01f, Cues.Move(star, rim, Hop, Ease.Linear));
                var boing = Cues.Sound(Sfx.Boing) + Cues.Squash(planet.Model) + stage.Add(Effects.Stars(), at: rim, scale: 0.6f).Play;
                pinball += stage.After(Hop * hop, boing + (() => star.Model.TweenScale(1.3f + 0.3f * hop, 0.25f).WithEase(Ease.OutBack)));
            }

            stage.When(star, enters: first.Planet.SceneObject.Position, size: new(1.7f, 1.7f), then: pinball, carrier: zones);
        }

        star.OnGrab(Cues.Sound(Sfx.Magic)).Towards(bumpers[0].Planet, hintDelay: 4);
    });

    static SceneObject Sunbed() => Stage("Fancy a tan? Slide over, then launch!", stage =>
    {
        Vector3 pad = new(0.9f, 0, 0), nozzle = pad with { Y = 4.55f };
        stage.Decorate(SpaceProps.Gantry, pad);
        stage.Decorate(SpaceProps.Console, new(4, 0, 0));
        var exhaust = SpaceProps.Exhaust();
        var rocket = stage.Add(SpaceProps.Rocket().Showing(exhaust, roll: 180).Lethal(BurnDestroy), at: nozzle);
        var smoke = stage.Add(Effects.Dust(), at: pad with { Y = 0.3f }, scale: 2);
        var clock = stage.Mark("Clock", new(4, 4.45f, -0.28f)).Add(new MeshRenderer(SpaceProps.Countdown[3]));

        var chair = stage.Add(SpaceProps.Deckchair().Sliding(x: 4.2f).Draggable(), at: new(-3.3f, SpaceProps.ChairSeat, 0));
        // Sits at the chair's origin, turned by the same ChairYaw that is built into the chair's
        // model; the Follower keeps it there during the slide.
        var doll = stage.Add(Doll.In(SittingLegsExtended).Turned(SpaceProps.ChairYaw).NotDraggable(), at: chair.SceneObject.Position);
        doll.Root.Add(new Follower(chair));
        doll.OnDying(() => chair.Model.Require<MeshRenderer>().Color = Color.Rgb(0x6A5A60));

        // Off into the sky behind the stage: straight up, it would pass under the HUD.
        var liftOff = Cues.Move(rocket, nozzle with { Y = 13, Z = -40 }, 2.2f, Ease.InQuad) + stage.After(2.2f, Cues.Hide(rocket));
        var ignition = Cues.Sound(Sfx.Rocket) + exhaust.Play + smoke.Play + Cues.Quake(2) + liftOff;
        var launch = Cues.Sound(Sfx.Rumble) + Cues.Shake(rocket.Model, 3, 0.08f) + stage.After(2.1f, ignition);
        foreach (var (tick, digit) in SpaceProps.Countdown.Reverse().Index())
        {
            // The digits 3, 2, 1 and 0 come at 0, 0.7, 1.4 and 2.1 seconds, the last together with
            // the ignition.
            launch += stage.After(0.7f * tick, Cues.Sound(Sfx.Beep) + Cues.PopUp(clock.SceneObject) + (() => clock.Mesh = digit));
        }

        // With nobody under it, the rocket only clears its throat.
        var pulled = Cues.Sound(Sfx.Deflate) + Cues.Squash(rocket.Model) + stage.Add(Effects.Dust(), at: nozzle with { Y = 4 }).Play;
        var lever = stage.Add(SpaceProps.Throttle().Sliding(y: -1.6f).Recoiling().Draggable(), at: new(4, 2.9f, 0.2f));
        // The lambda reads pulled at the moment of the pull. Passing pulled itself would bind the
        // harmless reaction for good, and parked could no longer swap in the launch.
        lever.OnPulled(0.8f, Cues.Sound(Sfx.Switch) + (() => pulled())).Towards(stage.Mark("Launch", new(4, 0.9f, 0)), hintDelay: 2);
        var pulledForReal = lever.DockAt(new(4, 1.3f, 0.2f), 0.15f) + launch;
        var parked = chair.DockAt(pad with { Y = SpaceProps.ChairSeat }, 0.35f) + Cues.Sound(Sfx.Ding) + lever.HintLater() +
            (() => pulled = pulledForReal);
        // Centred one unit right of the pad, the zone spans x 1.4 to 2.4. The chair's slide ends
        // with its origin at 0.9, short of that, but its box, 1.6 wide, reaches to 1.7.
        stage.When(chair, enters: pad + Vector3.UnitX, size: new(1, 3), then: parked);
        chair.OnGrab(Cues.Sound(Sfx.Creak)).Towards(stage.Mark("Pad", pad with { Y = SpaceProps.ChairSeat }), hintDelay: 4);
    });
}
