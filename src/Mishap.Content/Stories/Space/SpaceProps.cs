/*
 * Assembles the props of the moon stages from their meshes, colliders, physics, idle motion and
 * particle effects, for a stage to configure further. A prop has layers: the stage places and
 * moves its SceneObject, while the Model beneath can rock, shake or be squashed, and holds the
 * named pieces. Keeping two movements on different layers stops them from competing. Pieces are
 * looked up by name, here and in the stages, so a name must change in both places. CoolDown and
 * FindFeet return Actions that do nothing until they are invoked, and rely on what HeatTank and
 * Cow have set up.
 */
using Mishap.Content.Props;
using Mishap.Content.Sounds;
using Mishap.Content.Stages;
using Mishap.Content.Widgets;
using Mishap.Engine.Particles;
using Mishap.Engine.Physics;
using Mishap.Engine.Rendering;

namespace Mishap.Content.Stories;

/// <summary>What is found on the moon: each prop's shapes here, and its model in the other half of the class.</summary>
static partial class SpaceProps
{
    /// <summary>
    /// Shared by models and stages, so that the plug meets its socket, hooves and wheels meet the
    /// ground, and the sitter is turned like the chair.
    /// </summary>
    public const float SocketHeight = 4.4f, CowLegs = 1.2f, ChairSeat = 0.62f, ChairYaw = 18;

    static readonly Color BeamGreen = Color.Rgb(0x7DFFB0);

    public static Prop HeatTank()
    {
        var tank = new Prop("Tank", TankModel);
        tank.AddPiece("Mercury", MercuryModel, at: new(0, 1.5f, 1.52f)).Require<MeshRenderer>().Color = Color.Rgb(Red);
        tank.AddPiece("Bulb", BulbModel, at: new(0, 1.4f, 1.5f)).Require<MeshRenderer>().Color = Color.Rgb(Red);
        return tank;
    }

    /// <summary>A reaction that drops the tank's thermometer and turns it blue.</summary>
    public static Action CoolDown(Prop tank) => () =>
    {
        // Every child of the model is tinted, so a further piece added to the tank would turn blue
        // as well, and needs a MeshRenderer.
        foreach (var piece in tank.Model.Children) piece.Require<MeshRenderer>().Color = Color.Rgb(Blue);
        tank.Model.Find("Mercury")!.TweenScale(new Vector3(1, 0.15f, 1), 1.2f).WithEase(Ease.OutBounce);
    };

    /// <summary>Its prongs point to the left, and the hose joins it at the "Cuff".</summary>
    public static Prop Plug()
    {
        var plug = new Prop(nameof(Plug), PlugModel).Box(new(1.2f, 1.2f, 1));
        plug.SceneObject.AddChild("Cuff").LocalPosition = new(0.95f, 0, 0);
        return plug;
    }

    /// <summary>The unseen core of the lump in the hose.</summary>
    public static Prop Chill() => new Prop(nameof(Chill), mesh: null).Ball(0.3f).Showing(Effects.FrostMist(), scale: 0.5f);

    public static Prop Saucer()
    {
        var saucer = new Prop(nameof(Saucer), SaucerModel).Box(new(3.6f, 1.6f, 2), new(0, 0.3f, 0));
        saucer.AddPiece("Pilot", AlienModel, at: new(-0.4f, 0.55f, 0)).Add(new IdleMotion { Rock = 9, Period = 1.4f });
        // Hidden until the doll has been taken aboard, when BeamMeUp pops it up in the doll's
        // place.
        saucer.AddPiece("Passenger", PassengerModel, at: new(0.48f, 1, 0.25f)).Active = false;
        saucer.AddPiece("Dome", DomeModel).Require<MeshRenderer>().Color = Color.Rgb(0xBFF4FF, 0.25f);
        saucer.Model.Add(new IdleMotion { Rock = 4, Period = 1.9f });

        // Hung from the SceneObject and not from the Model, so the beam does not rock with the
        // hull, and has to be hidden separately.
        var beam = saucer.SceneObject.AddChild("Beam");
        beam.Add(new MeshRenderer(BeamModel) { Color = BeamGreen.WithAlpha(0.3f) });
        beam.Add(new TractorBeam(beam, BeamRing));
        return saucer;
    }

    public static Prop Cow()
    {
        var cow = new Prop(nameof(Cow), CowModel);
        cow.Model.Add(new IdleMotion { Rock = 12, Drift = new(0, 0.3f), Period = 2.6f });
        return cow;
    }

    /// <summary>A reaction that stops the cow from bobbing, and turns it upright.</summary>
    public static Action FindFeet(Prop cow) => () =>
    {
        // Stopped first, so that it does not go on moving the Model while the tweens bring it to
        // rest.
        cow.Model.Require<IdleMotion>().Enabled = false;
        cow.Model.TweenLocalPosition(Vector3.Zero, 0.5f);
        cow.Model.TweenLocalRotation(Quaternion.Identity, 0.5f);
    };

    public static Prop Rover() => new Prop(nameof(Rover), RoverModel).Box(new(3, 1.8f, 2), new(0, 0.9f, 0));

    /// <summary>Something small that hangs in the air until it is bumped.</summary>
    public static Prop Flotsam(Mesh mesh, float spin)
    {
        var flotsam = new Prop(nameof(Flotsam), mesh).Ball(0.55f).Loose(mass: 0.5f, bounciness: 0.6f, knock: Sfx.Clink).Weightless();
        flotsam.Body.Drag = 0.5f;
        flotsam.Model.Add(new IdleMotion { Spin = spin, Drift = new(0, 0.12f), Period = 3 });
        return flotsam;
    }

    /// <summary>
    /// The box is a little narrower than the panels, which span 2 * (1.5 + 0.725) = 4.45.
    /// </summary>
    public static Prop Satellite() => new Prop(nameof(Satellite), SatelliteModel).Box(new(4.2f, 1.1f, 2))
        .Showing(Effects.Sparks(lasting: true), new(-1.6f, 0.3f, 0.3f), scale: 0.9f)
        .Showing(Effects.Sparks(lasting: true), new(1.6f, -0.1f, 0.3f), scale: 0.9f);

    public static Prop Comet()
    {
        var star = new Prop("Star", mesh: null).Ball(0.8f).Loose(mass: 2, bounciness: 0.7f, knock: Sfx.Clink).Upright().Weightless();
        // The face is a piece of its own, so its swelling does not compete with the growth that
        // WishUponAStar gives the Model at each bounce.
        star.AddPiece("Face", StarModel).Add(new IdleMotion { Rock = 10, Swell = 0.05f, Period = 1.6f });

        // Little enough for a throw to cross the sky.
        star.Body.Drag = 0.7f;
        return star.Showing(new ParticleEffect
        {
            Sprite = Effects.Spark, Loops = true, PlayOnEnable = true, Rate = 12, Shape = EmitterShape.Fan(radius: 1), Speed = (0.2f, 0.6f),
            Lifetime = (0.5f, 0.9f), Size = (0.25f, 0.5f), Colors = [Color.Rgb(Yellow), Color.White], SizeOverLife = Effects.Pop,
        });
    }

    public static ParticleEffect CometTail() => new()
    {
        Sprite = Effects.Puff, Loops = true, Rate = 70, Shape = EmitterShape.Sphere(0.4f), Speed = (0.2f, 1), Lifetime = (0.35f, 0.6f),
        Size = (1.1f, 1.7f), Angle = (0, 360), SizeOverLife = [1, 0.8f, 0.4f, 0], AlphaOverLife = Effects.Opaque, ColorOverLife = Blaze,
    };

    public static Prop Planet(Mesh mesh)
    {
        var planet = new Prop(nameof(Planet), mesh);
        // Rocks the SceneObject, which leaves the Model free for the squash when the star hits.
        planet.SceneObject.Add(new IdleMotion { Rock = 7, Period = 3.1f });
        return planet;
    }

    /// <summary>Its origin is the mouth of its nozzle.</summary>
    public static Prop Rocket() => new(nameof(Rocket), RocketModel);

    /// <summary>
    /// Two jets of the same look: 20 particles a second collide with dolls, while the other 60 have
    /// an empty mask and only fill out the flame.
    /// </summary>
    public static ParticleEffect Exhaust() =>
        Effects.Group(nameof(Exhaust), Jet(rate: 60, hits: default), Jet(rate: 20, StageLayers.Dolls));

    /// <summary>Its origin is on the seat. A finger on whoever sits there takes the chair.</summary>
    public static Prop Deckchair()
    {
        var chair = new Prop(nameof(Deckchair), DeckchairModel).Box(new(1.6f, 0.1f, 1), new(0, -0.45f, 0));
        // Reaches from 0.6 below the seat to 3.6 above it, around the sitter. Being query-only it
        // answers the finger without acting as a solid body, which is left to the thin box below
        // the seat.
        chair.SceneObject.Add(new BoxCollider { Size = new(3, 4.2f, 3), Center = new(0, 1.5f, 0), IsQueryOnly = true });
        return chair;
    }

    public static Prop Throttle() => new Prop(nameof(Throttle), ThrottleModel).Box(new(1.3f, 0.7f, 0.7f));

    /// <summary>
    /// Builds a new array at each read, so effects do not share one. A particle runs through it
    /// from pale yellow to red.
    /// </summary>
    static Color[] Blaze => [Color.Rgb(0xFFF8C8), Color.Rgb(Yellow), Color.Rgb(Orange), Color.Rgb(Red)];

    /// <summary>
    /// Speed times lifetime gives the reach, from 8 * 0.35 = 2.8 to 11 * 0.45 = 4.95, enough to get
    /// from the nozzle at 4.55 down to the deckchair.
    /// </summary>
    static ParticleEffect Jet(float rate, LayerMask hits) => new()
    {
        Sprite = Effects.Puff, Loops = true, Rate = rate, Shape = EmitterShape.Cone(11, 0.4f), Speed = (8, 11), Lifetime = (0.35f, 0.45f),
        Size = (1.4f, 2), Angle = (0, 360), SizeOverLife = [0.5f, 0.9f, 1, 1, 0.3f], AlphaOverLife = Effects.Opaque, ColorOverLife = Blaze,
        CollidesWith = hits,
    };
}
