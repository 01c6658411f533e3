/*
 * Puts together the five stages of one story and registers their factory methods. The stage
 * methods share one helper, which fixes scenery and costume and passes a furnishing lambda to
 * StageBuilder.Build. A lambda places dolls and props, then wires cause to effect: three stages
 * use a When zone whose reaction is a sum of actions, run from left to right. Order inside a
 * lambda matters, since a hint, a rope or a reaction needs the object it refers to, and Stand
 * needs a prop whose shapes are already there.
 */
using CorvaneGames.Ragdoll;
using Mishap.Content.Dolls;
using Mishap.Content.Props;
using Mishap.Content.Sounds;
using Mishap.Content.Stages;
using static CorvaneGames.Ragdoll.DestroyStatement;

namespace Mishap.Content.Stories;

/// <summary>The first story, which teaches the finger one thing at a time.</summary>
static class Backyard
{
    /// <summary>
    /// The place in this list becomes the stage number, counted from 1: Windfall is registered
    /// under StagePath("1", 2). Moving a method renumbers those it passes.
    /// </summary>
    public static void Register(ResourceRegistry registry) => registry.AddStory("1", PricklyWelcome, Windfall, PoolParty, GnomeOnDuty, Barbecue);

    /// <summary>
    /// Build calls Finish on the added props only after the lambda has returned, so a prop can be
    /// described further after it was added, as the apple is.
    /// </summary>
    static SceneObject Stage(string description, Action<StageBuilder> furnish) =>
        StageBuilder.Build(description, BackyardScenery.Create(), Costume.Backyard, furnish);

    static SceneObject PricklyWelcome() => Stage("Say hello to the cactus!", stage =>
    {
        stage.Decorate(BackyardProps.SandPatch, new(3.1f, 0, 0));
        stage.Stand(BackyardProps.Cactus().Lethal(TouchDestroy), x: 3.1f);
        // A bare mark without a collider: it only gives the hint a target partway up the cactus,
        // whose own origin is near the ground.
        var spines = stage.Mark("Spines", new(3.1f, 2.8f, 0));
        stage.Add(Doll.In(LayerAnimator.Waving).Stretchy(Bone.RightHand, towards: spines, hintDelay: 1.2f), at: new(-1.2f, 0, 0));
    });

    static SceneObject Windfall() => Stage("An apple a day... Give it a tug!", stage =>
    {
        stage.Decorate(BackyardProps.PrizeTree, new(3.9f, 0, -1.2f));
        stage.Decorate(BackyardProps.PicnicBlanket, new(0.4f, 0, 0));
        var doll = stage.Add(Doll.In(LayerAnimator.SittingLegsExtended).Turned(-20).Anchored(), at: new(0.6f, 0, 0));
        var apple = BackyardProps.PrizeApple().Loose(mass: 20, knock: Sfx.Thud).Lethal(CollisionDestroy, Sfx.Bonk);
        // The knot lies at 6.5 + 0.8 = 7.3, one unit straight below the anchor at 8.3, which
        // itself stays under the HUD's edge at 8.5.
        stage.Add(apple.HangingFrom(new(0.6f, 8.3f, 0), knot: new(0, 0.8f, 0), BackyardProps.Twig), at: new(0.6f, 6.5f, 0))
            .Draggable().TornLooseAt(distance: 2).Towards(doll.Part(Bone.Head), hintDelay: 3);
    });

    static SceneObject PoolParty() => Stage("No pool party without music!", stage =>
    {
        // The doll stands in this pool from the start, so the water has to begin unarmed; the
        // radio's reaction below arms it.
        var pool = stage.Add(BackyardProps.PaddlingPool().Lethal(ElectricDestroy, only: BackyardProps.PoolWater()).Unarmed(), at: new(1.9f, 0, 0));
        stage.Add(Doll.In(LayerAnimator.SnakeHiphopDance).Anchored(), at: new(2.4f, 0.15f, 0));
        stage.Add(BackyardProps.GardenTable(), at: new(-3.2f, 0, 0));
        var radio = stage.Stand(BackyardProps.Radio().Loose().Upright().Draggable(), x: -3.2f, on: BackyardProps.TableHeight);
        // Only drawn: the cable follows the radio but neither holds it nor limits how far it can
        // be dragged.
        Rope.Between(stage.Decorate(BackyardProps.Socket, new(-4.7f, 0, -0.9f)), new(0, 2.9f, 0.2f), radio, new(-0.8f, 0, -0.3f), 0x3A3340);

        var splash = stage.Add(Effects.Splash(), at: new(0.9f, 0.8f, 0));
        var sparks = stage.Add(Effects.Sparks(lasting: true), at: new(1.2f, 0.8f, 0.6f)).SceneObject;
        sparks.Active = false;
        // Spans x 0.1 to 3.7 and y 0.1 to 1.1. The doll is inside already but does not set it off,
        // because When compares the entering body with the radio's.
        stage.When(radio, enters: new(1.9f, 0.6f, 0), size: new(3.6f, 1), then: Cues.Sound(Sfx.Splash) + splash.Play + Cues.Show(sparks) + pool.Arm);
        radio.Towards(stage.Mark("Water", new(0.8f, 0.9f, 0)), hintDelay: 4);
    });

    static SceneObject GnomeOnDuty() => Stage("The gnome has earned a break.", stage =>
    {
        // A blast flings what it does not destroy; it meets this ceiling below the HUD.
        stage.AddWall(new(0, 8.5f + 2, 0), new(2 * StageBuilder.HalfWidth, 4, 2 * StageBuilder.Height));

        stage.Add(BackyardProps.Slide(), at: new(-2.6f, 0, 0));
        stage.Add(Doll.In(LayerAnimator.PlantAPlant).Turned(35).Anchored(), at: new(1.7f, 0, 0));
        stage.Decorate(BackyardProps.FlowerBed, new(2.3f, 0, 1.3f));
        stage.Decorate(BackyardProps.Lounger, new(4, 0, 0.2f), yaw: -20);
        var keg = stage.Add(BackyardProps.PowderKeg().Loose(mass: 12, knock: Sfx.Thud).Driven().Lethal(Explosion).Humming(Sfx.FuseLoop), at: new(-3.75f, 4.42f, 0));
        var gnome = stage.Add(BackyardProps.Gnome().Loose(knock: Sfx.Clink).Upright().Driven().Draggable(), at: new(-2.25f, 3.5f, 0));

        // He holds the keg at the top of the slide until he is taken off duty, and once on the lounger nothing moves him.
        Action? release = stage.Push(keg.Body);
        // Clearance lifts the origin by as much as the gnome's shapes reach below it, so that he
        // rests on the seat instead of sinking in.
        var seat = stage.Mark("Time off", new(4, BackyardProps.LoungerSeat + gnome.Clearance, 0));
        // He is kinematic until the grab sets him loose. A pull can be reported again after he has
        // come back halfway, so release is cleared after its first use; otherwise a second pull
        // would push the keg once more.
        gnome.OnGrab(stage.Push(gnome.Body)).OnPulled(0.8f, () =>
        {
            release?.Invoke();
            release = null;
        }).Towards(seat, via: [new(0.3f, 6.5f, 0)]);
        // DockAt gets the same point on which the zone is centred, so he is caught up to 1.2 to
        // either side of the seat and 1.3 above or below it.
        stage.When(gnome, enters: seat.Position, size: new(2.4f, 2.6f), then: Cues.Sound(Sfx.Squeak) + gnome.DockAt(seat.Position, 0.3f));
    });

    static SceneObject Barbecue() => Stage("Light the grill. What's for dinner?", stage =>
    {
        // Kept in a variable because the grill carries the effect while the reaction below starts
        // it.
        var flames = Effects.Flame(lasting: false);
        var grill = BackyardProps.Grill().Showing(flames, at: new(0, BackyardProps.GrillHeight, 0), scale: 1.3f);
        stage.Add(grill.Lethal(BurnDestroy, only: BackyardProps.GrillGrate()).Unarmed(), at: new(3.2f, 0, 0));
        var coals = stage.Mark("Coals", new(3.2f, BackyardProps.GrillHeight + 0.4f, 0));

        // Both go over the doll, who stands between.
        var doll = stage.Add(Doll.In(LayerAnimator.Cheering).Leading(Bone.Chest, coals, hintDelay: 2, via: [new(1, 5.5f, 0)]), at: default);
        stage.Add(BackyardProps.Matchbox(), at: new(-3.5f, 0, 0));
        var match = BackyardProps.Match().Loose().Upright().Draggable().Towards(coals, via: [new(-3.5f, 7.5f, 0), new(3.2f, 7.5f, 0)]);
        stage.Stand(match, x: -3.6f, on: BackyardProps.MatchboxHeight);
        // HintLater() is called here, while the stage is furnished, so the doll must already have
        // its chest handle from Leading; the action it returns runs last, after the match is
        // locked and hidden.
        stage.When(match, enters: coals.Position, size: new(2.6f, 1.2f),
            then: Cues.Sound(Sfx.Ignite) + flames.Play + grill.Arm + match.Lock + Cues.Hide(match) + doll.Handle(Bone.Chest).HintLater());
    });
}
