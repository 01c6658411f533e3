/*
 * Stages the five experiments of story 6. Register hands over the methods themselves, and each
 * goes through Stage, which supplies scenery and costume and calls the lambda that furnishes the
 * scene. The lambdas add props and dolls, then join cues with + into one action, whose parts start
 * in the order they were added. stage.After wraps a part so that it begins later, and a trigger
 * zone or a doll's death sets the whole action off.
 */
using CorvaneGames.Ragdoll;
using Mishap.Content.Dolls;
using Mishap.Content.Props;
using Mishap.Content.Sounds;
using Mishap.Content.Stages;
using Mishap.Content.Widgets;
using Mishap.Engine.Physics;
using Mishap.Engine.Rendering;
using static CorvaneGames.Ragdoll.DestroyStatement;
using static Mishap.Content.Stories.LaboratoryProps;

namespace Mishap.Content.Stories;

/// <summary>The sixth story: a professor, and five experiments that work a little too well.</summary>
static class Laboratory
{
    public static void Register(ResourceRegistry registry) =>
        registry.AddStory("6", DoNotPress, Reflection, Attraction, HighFive, ColdShower);

    static SceneObject Stage(string description, Action<StageBuilder> furnish) =>
        StageBuilder.Build(description, LaboratoryScenery.Create(), Costume.Laboratory, furnish);

    static SceneObject DoNotPress() => Stage("Whatever you do, don't press it.", stage =>
    {
        // Counted from the press, the coil hums up at 1.2 seconds, the bolts strike at 2.4 and the
        // arcs vanish at 6.0, which is also when the shaking ends.
        const float Suspense = 1.2f, Charging = 1.2f, Discharging = 3.6f;
        Vector3 top = new(3.6f, PedestalHeight + 0.1f, 0), ball = new(-3.8f, CoilHeight, -0.3f), feet = new(-0.7f, 0, 0);
        stage.Add(Pedestal(), at: top with { Y = 0 });
        var button = stage.Decorate(RedButton, top);
        var doll = stage.Add(Doll.In(LayerAnimator.Talking_Cover_Idle), at: feet);

        var coil = stage.Add(Coil().Showing(Effects.Sparks(lasting: true), new(0, 0.8f, 0.3f)).Lethal(ElectricDestroy), at: ball);
        var field = Field().On(coil);
        var bolts = Bolts().On(coil);
        // Turns the effect's y axis from the ball towards a point 3.8 above the doll's feet.
        // Moving the doll or the ball keeps the aim, since both are read here.
        bolts.SceneObject.Rotation = Geometry.FromTo(Vector3.UnitY, (feet with { Y = 3.8f } - ball).Unit());
        var arcs = stage.Mark("Arcs", ball).Hidden();
        // Every arc needs a child of its own, because Discharge draws from the object it sits on.
        // Their common parent starts hidden and lets one cue show or hide the three together.
        foreach (var bone in (Bone[])[Bone.Head, Bone.Hips, Bone.LeftHand]) arcs.AddChild("Arc").Add(new Discharge(doll.Part(bone)));

        // Squashes the button to 0.35 of its height. It is modelled upwards from its origin, so
        // the base stays where it is.
        Action click = () => button.TweenScale(new Vector3(1, 0.35f, 1), 0.12f);
        var press = click + Cues.Sound(Sfx.Switch) + Guidance.Dismiss
            + stage.After(Suspense, Cues.Sound(Sfx.PowerUp) + field.Play + Cues.Shake(coil.Model, Charging + Discharging))
            + stage.After(Suspense + Charging, Cues.Sound(Sfx.Thunder) + bolts.Play + Cues.Show(arcs))
            + stage.After(Suspense + Charging + Discharging, Cues.Hide(arcs));
        doll.Stretchy(Bone.RightHand, towards: stage.WhenDoll(enters: top + new Vector3(0, 0.3f, 0), size: new(1.7f, 1.1f), then: press));
    });

    static SceneObject Reflection() => Stage("Time for some self-reflection.", stage =>
    {
        const float Tilt = 35, Aimed = 110, Stiffness = 120;
        var doll = stage.Add(Doll.In(LayerAnimator.StancePose).Anchored(), at: new(-1.1f, 0, 0));
        var laser = stage.Add(LaserGun().Lethal(BurnDestroy).Humming(Sfx.LaserLoop), at: new(-2.3f, BeamHeight, 0));

        Vector3 pivot = new(3.3f, BeamHeight, 0);
        stage.Decorate(MirrorStand, pivot);
        // The glass sits MirrorNeck away from the pivot, turned by Tilt. The hinge offset of
        // -MirrorNeck below leads back to that same pivot, so the two must change together.
        var glass = pivot + Vector3.Transform(new Vector3(0, MirrorNeck, 0), Geometry.Euler(0, 0, Tilt));
        // The aim is 110 - 35 = 75 degrees on from the starting tilt, just within the hinge's 77.
        // Changing Tilt or Aimed means checking this limit.
        var mirror = stage.Add(Mirror().Weightless().Hinged(new(0, -MirrorNeck, 0), min: 0, max: 77).Draggable(), at: glass, roll: Tilt);
        // The glass only turns about its stand, so the meter leads to the tilt at which the ray falls on the doll's chest.
        var aimed = pivot + Vector3.Transform(new Vector3(0, MirrorNeck, 0), Geometry.Euler(0, 0, Aimed));
        // A finger near the stand turns the glass with every tremble, so the hint pulls it round from farther off.
        var pull = pivot + Vector3.Transform(new Vector3(0, 3, 0), Geometry.Euler(0, 0, Aimed + 10));
        mirror.OnGrab(Cues.Sound(Sfx.Ratchet)).Towards(stage.Mark("Aimed", aimed), end: pull);
        mirror.Body.AngularDrag = Stiffness;
        // Holds the mirror still once the doll is dying. Driven returns the prop, so a lambda
        // drops the result to make it fit the action.
        doll.OnDying(mirror.Lock + Cues.Sound(Sfx.Laser) + (() => mirror.Driven()));

        laser.SceneObject.Add(new MirroredBeam(mirror, onward: Heat().On(laser).SceneObject));
    });

    static SceneObject Attraction() => Stage("Fetch the tools from across the room.", stage =>
    {
        const float Rattling = 1.1f, Flight = 0.55f;
        // The hook's height has to equal the length of the hoist's post below its tip, 8.6, or the
        // foot leaves the floor.
        Vector3 behind = new(3.9f, 3.3f, 0), hook = new(0.5f, 8.6f, 0);
        stage.Add(Doll.In(LayerAnimator.FormalBow).Anchored(), at: new(0.1f, 0, 0));
        stage.Decorate(ToolRack, new(-3.6f, 0, -0.4f));

        var magnet = stage.Add(Magnet().Loose(knock: Sfx.Clang).Weightless().Upright().Draggable().Humming(Sfx.MagnetLoop),
            at: new(0.5f, 6.8f, 0));
        magnet.Model.Add(new IdleMotion { Rock = 5, Period = 2.4f });
        Rope.Between(stage.Decorate(Hoist, hook), Vector3.Zero, magnet, new(0, 1, 0), 0x3A3350);
        var field = Field().On(magnet, new(-0.8f, 0, 0.5f));

        // Both actions grow in the loop. Delegates are immutable, so the zones must be set up
        // after it; a zone given rattle or attract earlier would keep the shorter version.
        var rattle = Cues.Sound(Sfx.Chain);
        var attract = magnet.DockAt(behind, 0.4f) + Cues.Sound(Sfx.PowerUp) + field.Play;
        foreach (var (index, tool) in Tools().Index())
        {
            // The tools hang unarmed on the rack, so touching them does no harm until attract
            // calls Arm at take-off.
            stage.Add(tool.Driven().Lethal(TouchDestroy, Sfx.Slice).Unarmed(), at: new(-3.6f, 4.8f - 1.05f * index, 0));
            // The targets lie at x = 1.7, beyond the doll at 0.1, so the flight from -3.6 crosses
            // it. Rows 1.05 apart on the rack close up to 0.63 here.
            var pole = behind + new Vector3(-2.2f, 0.95f - 0.63f * index, 0);
            rattle += Cues.Shake(tool.Model, Rattling + 0.3f);
            // Each tool leaves 0.05 seconds after the one before: index 2 goes at 1.2 and clangs
            // at 1.75. Shaking lasts until 1.4, so it carries on into the flight.
            attract += stage.After(Rattling + 0.05f * index, tool.Arm + Cues.Sound(Sfx.Whoosh) + Cues.Move(tool, pole, Flight, Ease.InQuad))
                + stage.After(Rattling + 0.05f * index + Flight, Cues.Sound(Sfx.Clang));
        }

        // Bringing the magnet near the rack only rattles the tools; the zone behind the doll is
        // the one that docks the magnet and launches them.
        stage.When(magnet, enters: new(-3.6f, 3, 0), size: new(3, 5.5f), then: rattle);
        magnet.Towards(stage.When(magnet, enters: new(4.2f, 2.4f, 0), size: new(1.6f, 4), then: attract + rattle));
    });

    static SceneObject HighFive() => Stage("High-five your antimatter twin!", stage =>
    {
        stage.Decorate(Portal, new(3, 0, 0));
        var doll = stage.Add(Doll.In(LayerAnimator.Waving), at: new(-3.2f, 0, 0));
        var twin = stage.Add(Doll.In(LayerAnimator.Cheering).Named("Twin"), at: new(3, PadHeight, 0), Costume.Antimatter);
        twin.Stretchy(Bone.LeftHand);
        doll.Stretchy(Bone.RightHand, towards: twin.Part(Bone.LeftHand));
        var aura = Aura().On(twin.Root, new(0, 2.5f, 0));
        // Has no model. It is the source of the explosion that both dolls are hit with, and meet
        // moves it to the point of contact.
        var flash = stage.Add(new Prop("Flash", null).Lethal(Explosion, effect: Annihilation()).Humming(Sfx.SaucerLoop), at: new(0, 4, 0));

        // Either may reach out, and any touch will do. A zone on a doll does not notice that doll's own hands.
        foreach (var (giver, hand, taker) in ((Doll, Bone, Doll)[])[(doll, Bone.RightHand, twin), (twin, Bone.LeftHand, doll)])
        {
            // Reads the hand's position when the zone fires and not while the stage is built, so
            // the flash lands wherever the hands met.
            Action meet = () => flash.SceneObject.Position = giver.Part(hand).Position;
            Action annihilate = () =>
            {
                giver.Controller.TakeDame(Explosion, flash);
                taker.Controller.TakeDame(Explosion, flash);
            };
            stage.WhenCaught(MuscleGroup.Hand, enters: new(0, 2.7f, 0), size: new(3.2f, 5), carrier: taker.Root,
                then: meet + Cues.Sound(Sfx.Punch) + aura.Stop + stage.After(0.04f, Cues.Sound(Sfx.Explosion) + annihilate));
        }
    });

    static SceneObject ColdShower() => Stage("No water? Mix some: blue, then green.", stage =>
    {
        const float Pour = 1.1f, Journey = 2;
        stage.Decorate(Tub, new(3.3f, 0, 0));
        stage.Add(Doll.In(LayerAnimator.Rapping).Anchored(), at: new(3.3f, 0.2f, 0));
        stage.Decorate(Pipe);
        var ice = IceShower();
        stage.Add(ShowerHead().Showing(ice, roll: 180).Lethal(Frozen), at: new(3.3f, 6.6f, 0));

        var mixer = stage.Add(Mixer().Humming(Sfx.BubblingLoop), at: new(-3.6f, 0, 0));
        var needle = mixer.AddPiece("Needle", Needle, new(0, 1.25f, 1.12f));
        needle.LocalEuler = new(0, 0, 95);
        var run = Cues.Sound(Sfx.Rumble) + Cues.Shake(mixer.Model, Journey) + stage.After(Journey, Cues.Sound(Sfx.Steam) + ice.Play);
        for (int i = 0; i < 3; i++)
        {
            var bulge = stage.Decorate(Bulge, PipeAt(0)).Hidden();
            // Feeds 0 to 1 through PipeAt, the function that also shapes the pipe, so the bulge
            // cannot leave it.
            Action travel = () => bulge.TweenValue(0, 1, Journey, way => bulge.Position = PipeAt(way)).WithEase(Ease.Linear)
                .OnComplete(Cues.Hide(bulge));
            // The bulges set off at 0.05, 0.35 and 0.65 seconds. The first arrives at 2.05, about
            // when the ice starts at Journey.
            run += stage.After(0.05f + 0.3f * i, Cues.Show(bulge) + Cues.Sound(Sfx.Gulp) + travel);
        }

        stage.Add(Bench(), at: Vector3.Zero);
        var start = stage.After(Pour, run);
        // Shared by both flasks through the closures below, so the order in which they are poured
        // does not matter to the count.
        int poured = 0;
        // Sets up one flask with its stream, lamp and zone, and returns it with its hint path. A
        // null then is harmless, since adding null to a delegate leaves it unchanged.
        Prop Ingredient(Prop flask, uint brew, float side, Action? then = null)
        {
            stage.Stand(flask.Loose(mass: 2, knock: Sfx.Clink).Upright().Draggable(), x: 0.78f * side, on: BenchHeight);
            var stream = Pouring(brew).On(mixer, new(0.1f, FunnelHeight + 0.95f, 0));
            var lamp = mixer.AddPiece("Lamp", Lamp, new(0.55f * side, 2.55f, 1.05f)).Hidden();
            lamp.Require<MeshRenderer>().Color = Color.Rgb(brew);
            Action count = () =>
            {
                // The count goes up when the action runs, turning the needle from 95 to 0 on the
                // first pour and to -95 on the second. Turn only returns an action, hence the call
                // at the end.
                Cues.Turn(needle, 95 - 95 * ++poured, Pour, Ease.OutElastic)();
                if (poured == 2) start();
            };
            var emptied = Cues.Show(lamp) + Cues.Sound(Sfx.Ding) + (() => flask.Model.TweenScale(0, 0.25f).WithEase(Ease.InBack));
            // Lifted clear of the bench first, and then over the funnel's rim.
            var zone = stage.When(flask, enters: new(-3.6f, FunnelHeight + 0.6f, 0), size: new(2, 1.6f),
                then: flask.Stowed(mixer, at: new(0.85f, FunnelHeight + 1.4f, 0), roll: 120) + Cues.Sound(Sfx.Splash) + stream.Play + count
                    + stage.After(Pour, emptied) + then);
            return flask.Towards(zone, via: [new(0.78f * side - 0.4f, FunnelHeight + 1.6f, 0)]);
        }

        // Green is made first because blue's last cue asks for green's hint.
        var green = Ingredient(GreenFlask(), GreenBrew, side: 1);
        Ingredient(BlueFlask(), BlueBrew, side: -1, then: green.HintLater());
    });
}
