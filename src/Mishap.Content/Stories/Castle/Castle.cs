/*
 * Registers five castle scenes, each built by Stage from a line of text and a callback that
 * furnishes it, on the same scenery and costume. A callback places its props, then composes
 * reactions as Action values with +, which run in the order they are added; stage.After delays
 * parts of them. They run once a trigger invokes them, such as a pull, a grab, a zone entered or a
 * death. Many numbers depend on each other: positions match the models in CastleProps, and delays
 * match the lengths of the tweens they follow.
 */
using Mishap.Content.Dolls;
using Mishap.Content.Props;
using Mishap.Content.Sounds;
using Mishap.Content.Stages;
using Mishap.Engine.Rendering;
using static CorvaneGames.Ragdoll.DestroyStatement;
using static CorvaneGames.Ragdoll.LayerAnimator;

namespace Mishap.Content.Stories;

/// <summary>The old tales, as they went for a knight of no renown.</summary>
static class Castle
{
    public static void Register(ResourceRegistry registry) =>
        registry.AddStory("Castle", ChangingOfTheGuard, SleepingDragon, SwordInTheStone, FrogPrince, Siege);

    static SceneObject Stage(string description, Action<StageBuilder> furnish) =>
        StageBuilder.Build(description, CastleScenery.Create(), Costume.Castle, furnish);

    static SceneObject ChangingOfTheGuard() => Stage("Pull the pin as the guard goes by!", stage =>
    {
        // The gate's origin is at its spike tips, so Y = 0 is where they meet the ground. Sharing
        // X and Z keeps the fall vertical.
        Vector3 raised = new(1.9f, 5.75f, 0), lowered = raised with { Y = 0 };
        stage.Decorate(CastleProps.Gatehouse, lowered);
        var guard = stage.Add(Doll.In(StancePose).Anchored().Pacing(to: new(2.2f, 0, 0), seconds: 4), at: new(-3.6f, 0, 0));
        var spikes = CastleProps.PortcullisSpikes();
        var gate = stage.Add(CastleProps.Portcullis().Driven().Lethal(TouchDestroy, only: spikes), at: raised);
        var winch = stage.Decorate(CastleProps.Winch, new(-1.2f, 7.3f, -0.3f));
        Rope.Between(stage.Root, new(raised.X, 8.8f, -0.2f), gate, new(0, 2.5f, -0.2f));
        var dust = stage.Add(Effects.Dust(), at: lowered with { Z = 0.5f }, scale: 1.5f);

        // Tweens are killed first because a pull may come while the gate is still being wound up,
        // from 1 to 2.2 seconds after the last pull, and two tweens would then move it at once.
        // The slam is set 0.4 seconds after the pull, the length of the fall.
        var drop = gate.SceneObject.KillTweens + Cues.Sound(Sfx.Chain) + Cues.Move(gate, lowered, 0.4f, Ease.InQuad) + Reel(-540, 0.4f);
        var slam = Cues.Sound(Sfx.Clang) + Cues.Quake(0.3f) + dust.Play;
        var windUp = Cues.Sound(Sfx.Ratchet) + Cues.Move(gate, raised, 1.2f) + Reel(540, 1.2f);
        stage.Add(CastleProps.Pin().Draggable(reach: 1.6f).Recoiling(), at: new(-3.1f, 7.3f, 0))
            .OnPulled(0.7f, drop + stage.After(0.4f, slam) + stage.After(1, windUp))
            .Towards(stage.Mark("Pulled", new(-4.5f, 7.3f, 0)), hintDelay: 3, end: new(-4.9f, 7.3f, 0), due: Passing(guard.Root, -0.3f));

        // Or the gate would press the pieces into the ground.
        guard.OnDying(stage.After(0.04f, () => spikes.Enabled = false));

        // The hand shows the pull as the guard passes there on his way to the gate: a pull that copies it drops the gate on him.
        static Func<bool> Passing(SceneObject guard, float x)
        {
            // NaN makes the first call return false, since both comparisons fail on it. Later
            // calls compare with the position at the call before, so the result is true only when
            // x is crossed to the right: for x = -0.3, -0.31 followed by -0.29 passes, and the way
            // back does not.
            float last = float.NaN;
            return () =>
            {
                (float was, last) = (last, guard.Position.X);
                return was < x && last >= x;
            };
        }

        Action Reel(float degrees, float seconds) =>
            () => winch.TweenValue(0, degrees, seconds, roll => winch.LocalEuler = new(0, 0, roll));
    });

    static SceneObject SleepingDragon() => Stage("Shh! Is the dragon ticklish?", stage =>
    {
        Vector3 nose = new(0, 2.9f, 0);
        stage.Decorate(CastleScenery.Tower, new(1.2f, 0, -5.3f));
        stage.Decorate(CastleProps.DragonBody, new(-3, 0, -0.4f));
        var head = stage.Add(CastleProps.DragonHead().Humming(Sfx.SnoreLoop), at: new(-2.2f, 2.9f, 0));
        var doll = stage.Add(Doll.In(Talking_Cover_Idle).Turned(-25).Anchored(), at: new(3.6f, 0, 0));
        var fire = CastleProps.FieryBreath();
        // The jet is built along y; a roll of -90 points it along +x, from the nose towards the
        // doll.
        stage.Add(new Prop("Sneeze", mesh: null).Showing(fire, roll: -90).Lethal(BurnDestroy), at: nose);

        SceneObject snore = Caption(CastleProps.Zzz), ah = Caption(CastleProps.Ah);
        SceneObject aah = Caption(CastleProps.Aah), choo = Caption(CastleProps.Choo);
        snore.Active = true;
        var feather = stage.Add(CastleProps.Feather().Weightless().Upright().Draggable(), at: new(3, 6.7f, 0));
        var blownAway = feather.Lock + stage.Push(feather.Body, velocity: new(9, 16, 0), gravity: false);
        var sneeze = Cues.Sound(Sfx.Roar) + Cues.Quake(0.8f) + fire.Play + Cues.Hide(aah) + Cues.PopUp(choo) + blownAway +
            Cues.Turn(head.Model, roll: -4, seconds: 0.12f);
        doll.OnDying(stage.After(1.5f, Cues.Hide(choo) + Cues.Turn(head.Model, roll: 0, seconds: 0.5f)));

        // Built first, because the other tickle's reaction has to show it. Both cover the same
        // zone, so this one stays inactive until 0.9 seconds after the first tickle; otherwise a
        // single touch would set off both.
        var again = Tickle(from: ah, to: aah, roll: 38, then: CastleProps.Wake(head) + stage.After(1, sneeze));
        again.Active = false;
        feather.Towards(Tickle(from: snore, to: ah, roll: 16, then: stage.After(0.9f, Cues.Show(again))), hintDelay: 4);

        SceneObject Tickle(SceneObject from, SceneObject to, float roll, Action then) =>
            stage.When(feather, enters: nose, size: new(2, 2.4f),
                Cues.Sound(Sfx.Gasp) + Cues.Hide(from) + Cues.PopUp(to) + Cues.Turn(head.Model, roll, 0.5f, Ease.OutBack) + then);

        SceneObject Caption(Mesh words) => stage.Root.AddChild(CastleProps.Caption(words, at: new(-2.2f, 7, 0.5f)));
    });

    static SceneObject SwordInTheStone() => Stage("Whoever pulls it out is king!", stage =>
    {
        // The sword's origin is its grip, and the stone's middle is 3.1 below it: at 1.5 here, and
        // at 5.9 above the kneeling doll once the sword is overhead.
        Vector3 hilt = new(-2.3f, 4.6f, 0), overhead = new(2.6f, 9, 0);
        stage.Decorate(CastleScenery.Tower, new(0.3f, 0, -5.3f));
        stage.Decorate(CastleProps.Mound, hilt with { Y = 0 });
        stage.Decorate(CastleProps.Carpet, new(2.4f, 0, 0));
        var doll = stage.Add(Doll.In(Kneel).Turned(-50).Anchored(), at: new(2.6f, 0.08f, 0));

        var sword = CastleProps.SwordAndStone(out var looks).Loose(mass: 40, knock: Sfx.Thud).Upright();
        stage.Add(sword.Lethal(CollisionDestroy, only: CastleProps.Boulder()).Draggable(), at: hilt);
        var soil = stage.Add(Effects.Dust(Color.Rgb(0xB98552)), at: new(hilt.X, 0.4f, 1), scale: 1.5f);
        var uprooted = Cues.Sound(Sfx.SlideUp) + Cues.Quake(0.3f) + soil.Play + sword.Lock + (() =>
        {
            sword.Driven().SceneObject.TweenJump(overhead, height: 3, hops: 1, duration: 1.1f).WithEase(Ease.OutSine);
            // Only the model spins, around the middle of the stone where its origin lies. A full
            // turn brings it back to the angle it started from.
            looks.TweenValue(0, -360, 1.1f, roll => looks.LocalEuler = new(0, 0, roll));
            doll.Strike(PlantAPlant);
        });
        // The jump takes 1.1 seconds and the push down comes at 1.2, when the tween no longer
        // moves the sword. The mark is about 3.4 from the hilt, past the 2.4 at which the sword
        // tears loose, so a pull that follows the hint goes far enough.
        sword.TornLooseAt(distance: 2.4f, then: uprooted + stage.After(1.2f, stage.Push(sword.Body, velocity: new(0, -9, 0))))
            .OnGrab(Cues.Sound(Sfx.Creak) + Cues.Shake(sword.Model, seconds: 0.6f, strength: 0.08f))
            .Towards(stage.Mark("Aloft", new(-1.8f, 8, 0)), hintDelay: 4);
    });

    static SceneObject FrogPrince() => Stage("One kiss. What could go wrong?", stage =>
    {
        Vector3 knight = new(2.5f, 0, 0), suitor = new(-0.4f, 0, 0);
        stage.Decorate(CastleScenery.Tower, new(0.3f, 0, -5.3f));
        stage.Add(CastleProps.Well(), at: new(-3.2f, 0, -0.5f));
        var doll = stage.Add(Doll.In(SadIdle).Turned(-25).Stretchy(Bone.Head), at: knight);
        var frog = CastleProps.Frog().Loose(bounciness: 0.4f, knock: Sfx.Croak).Upright().Draggable();
        stage.Stand(frog, x: -3.2f, on: CastleProps.WellHeight);

        var prince = stage.Add(Doll.In(Rapping).Turned(20).NotDraggable(), at: suitor, Costume.Prince).Root;
        var hopper = stage.Decorate(CastleProps.FrogKnight, knight with { Y = 0.7f }, yaw: -25);
        // Both results of the spell are built and placed at the start but kept hidden, so that the
        // swap only has to change what is shown.
        prince.Active = hopper.Active = false;
        var hearts = CastleProps.Hearts().On(doll.Part(Bone.Head), at: new(-0.6f, 0.8f, 0.8f));
        var poof = Cues.Sound(Sfx.Magic) + stage.Add(CastleProps.Enchantment(), knight with { Y = 2.5f }).Play +
            stage.Add(CastleProps.Enchantment(), suitor with { Y = 2.5f }).Play;
        var swap = Cues.Hide(frog) + Cues.Hide(doll.Root) + Cues.Show(prince) + Cues.PopUp(hopper);
        var hop = Cues.Sound(Sfx.Croak) + (() => hopper.TweenJump(new(3.1f, 0.7f, 0), height: 1.2f, hops: 3, duration: 1.6f));

        var leap = frog.DockAt(knight + new Vector3(-1.35f, 3.7f, 0.4f), seconds: 0.25f);
        var kiss = Guidance.Dismiss + Cues.Sound(Sfx.Pop) + hearts.Play + leap + doll.Lock;
        // The smoke starts 0.15 seconds before the swap, to cover it. The hops start at 2 and last
        // 1.6 seconds, so the win at 3.6 comes as they end.
        var spell = stage.After(1.1f, poof) + stage.After(1.25f, swap) + stage.After(2, hop) + stage.After(3.6f, stage.Win);
        var lips = stage.When(frog, enters: new(0, 0.6f, 0), size: new(1.9f, 1.6f), then: kiss + spell, carrier: doll.Part(Bone.Head));
        frog.OnGrab(Cues.Sound(Sfx.Croak)).Towards(lips);
    });

    static SceneObject Siege() => Stage("Out of boulders. Any volunteers?", stage =>
    {
        Vector3 pivot = new(-1.3f, 0.9f, 0), seat = pivot + CastleProps.Bucket + new Vector3(0.1f, 0.3f, 0), stake = new(-4.3f, 0.3f, 1);
        stage.Decorate(CastleProps.CatapultFrame, pivot with { Y = 0 });
        var arm = stage.Decorate(CastleProps.CatapultArm, pivot);
        var knot = CastleProps.Bucket + new Vector3(0, -0.2f, 0.4f);
        var rope = Rope.Between(stage.Decorate(CastleProps.Stake, stake), default, arm, knot, CastleScenery.Crimson.Rgb);
        stage.Add(CastleProps.PowderTower().Driven(), at: new(3.8f, 0, -0.5f));
        var kegs = stage.Add(CastleProps.Kegs().Driven().Lethal(Explosion).Unarmed(), at: new(3.8f, CastleProps.TowerHeight, -0.5f));
        var doll = stage.Add(Doll.In(Waving).Turned(-35), at: new(0.9f, 0, 0));

        var axe = stage.Add(CastleProps.Axe().Steered().Unhindered(), at: new(3, 0.95f, 1.2f));
        // The target lies on the left face of the kegs' box, which spans x from 2.6 to 5 and y
        // from 4.4 to 7.4, so the flight ends in contact with them. Launch arms the kegs before
        // the doll takes off.
        var flight = doll.TossTo(new(2.6f, 5, -0.3f), height: 1.8f, seconds: 0.8f, TreadingWater, turn: new(0, 0, -80));
        var launch = Guidance.Dismiss + Cues.Sound(Sfx.Snap) + Cues.Sound(Sfx.Whoosh) + Cues.Hide(rope) + kegs.Arm + flight +
            Cues.Turn(arm, roll: -48, seconds: 0.6f, Ease.OutBounce);
        var cut = stage.When(axe, enters: new(-4, 1.6f, 1), size: new(1.2f, 3), then: launch);
        // Two zones share one place by the rope, and they take turns: until the doll sits in the
        // bucket the axe only makes the rope twang, then loaded swaps tooSoon for cut.
        cut.Active = false;
        var twang = Cues.Sound(Sfx.Twang) + Cues.Shake(arm, seconds: 0.5f);
        var tooSoon = stage.When(axe, enters: cut.Position, size: new(1.2f, 3), then: twang);
        axe.Towards(cut, hintDelay: 2);

        var seated = Cues.Sound(Sfx.Boing) + doll.TossTo(seat, height: 0.8f, seconds: 0.5f, SittingLegsExtended, turn: new(0, 45, 0));
        var loaded = Cues.Sound(Sfx.Creak) + Cues.Hide(tooSoon) + Cues.Show(cut) + axe.HintLater();
        // The doll's jump into the bucket takes 0.5 seconds, so 0.55 lets it land before the rope
        // can be cut. Any sooner, and the axe could launch an empty arm.
        var bucket = stage.WhenDoll(enters: new(-3.8f, 3.9f, 0), size: new(1.6f, 2.4f), then: seated + stage.After(0.55f, loaded));
        doll.Leading(Bone.Chest, bucket);
    });
}
