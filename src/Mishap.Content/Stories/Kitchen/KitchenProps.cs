/*
 * Makes the kitchen's props and particle effects on demand. A prop call builds a Prop from a
 * model, then chains on collision shapes, which are plain boxes, rods and balls in the prop's own
 * space and take nothing from the mesh. The public heights and points let staging code stand,
 * hinge or insert things by the same measures. The effects are groups of emitter settings: some
 * run for a set time, some burst once, and one loops.
 */
using Mishap.Content.Props;
using Mishap.Content.Stages;
using Mishap.Engine.Particles;

namespace Mishap.Content.Stories;

/// <summary>What stands about in the kitchen: each prop's shapes and effects here, and its model in the other half of the class.</summary>
static partial class KitchenProps
{
    /// <summary>
    /// StepHeight, BinHeight and the bottle's two sizes also shape the collision boxes and rods
    /// below, so changing one moves the shape, and the model must still match it.
    /// </summary>
    public const float StepHeight = 1.7f, BinHeight = 2.4f, CounterHeight = 3.2f, BottleHeight = 4.6f, BottleRadius = 0.85f;

    /// <summary>In the fridge's space: the middle of the freezer's opening, and the door's handle.</summary>
    public static readonly Vector3 FreezerMouth = new(0, 5.3f, 1), FreezerHandle = new(0.85f, 5.3f, 1.3f);

    /// <summary>In the door's space.</summary>
    public static readonly Vector3 FreezerHinge = new(-2.25f, 0, 0);

    /// <summary>In the microwave's space.</summary>
    public static readonly Vector3 Turntable = new(-0.45f, -0.1f, 0.2f), MicrowaveHinge = new(-1.75f, 0, 1.05f);

    public static Prop Fridge() => new(nameof(Fridge), FridgeModel);

    /// <summary>
    /// The box is centred 0.85 to the left of the origin. With the door's origin put at
    /// FreezerHandle, that centre comes to x = 0.85 - 0.85 = 0, level with FreezerMouth, and the
    /// left edge at -2.15 stops just short of FreezerHinge at -2.25.
    /// </summary>
    public static Prop FreezerDoor() => new Prop("Freezer door", FreezerDoorModel).Box(new(2.6f, 2.4f, 0.3f), new(-0.85f, 0, 0));

    /// <summary>
    /// Raising the centre by half the height keeps the origin at floor level: the box runs from 0
    /// to 1.7, so its top is exactly StepHeight.
    /// </summary>
    public static Prop StepStool() => new Prop("Steps", StepStoolModel).Box(new(2.4f, StepHeight, 2), new(0, StepHeight / 2, 0));

    public static Prop Fork() => new Prop(nameof(Fork), ForkModel).Rod(Vector3.Zero, new(1.5f, -1.05f, 0), 0.2f);

    /// <summary>Its shape is only as wide as its slots, so that the fork goes in before it sparks.</summary>
    public static Prop Toaster() => new Prop(nameof(Toaster), ToasterModel)
        .Box(new(2.2f, 2.5f, 3.4f), new(0, 1.25f, 0))
        .Showing(Effects.Smoke(), new(0.3f, 3.4f, -0.5f), scale: 1.4f);

    public static Prop Toast() => new Prop(nameof(Toast), ToastModel).Box(new(2.2f, 2.1f, 0.3f));

    public static Prop PedalBin() => new Prop("Bin", BinModel).Box(new(1.6f, BinHeight, 1.8f), new(0, BinHeight / 2, 0));

    public static Prop BananaPeel()
    {
        // With friction at 0 nothing grips the peel where it touches, so it slides freely, and
        // drag is left to slow it.
        var peel = new Prop("Peel", PeelModel).Box(new(1.5f, 0.7f, 0.4f));
        (peel.Body.Friction, peel.Body.Drag) = (0, 1);
        return peel;
    }

    public static Prop Grater() => new Prop(nameof(Grater), GraterModel).Box(new(2.5f, 3.5f, 4), new(0, 1.75f, 0));

    public static Prop Tray() => new Prop(nameof(Tray), TrayModel).Ball(0.2f);

    /// <param name="index">Picks its colour.</param>
    public static Prop Plate(int index) => new Prop(nameof(Plate), PlateModels[index % PlateModels.Length]).Box(new(1.2f, 0.2f, 1));

    /// <summary>
    /// The origin is at mid-height, so the base is at -2.3. The lower rod starts one radius above
    /// that, at 0.85 - 2.3 = -1.45, and the thinner neck rod starts inside it so that no gap opens
    /// between them.
    /// </summary>
    public static Prop SodaBottle() => new Prop("Bottle", BottleModel)
        .Rod(new(0, BottleRadius - BottleHeight / 2, 0), new(0, 0.4f, 0), BottleRadius)
        .Rod(Vector3.Zero, new(0, 1.6f, 0), 0.4f);

    public static Prop Mint() => new Prop(nameof(Mint), MintModel).Box(new(1, 1.2f, 0.5f));

    /// <summary>
    /// The box reaches 1.8 to the left and 1 to the front, which puts MicrowaveHinge at (-1.75, 0,
    /// 1.05) just ahead of its front left edge.
    /// </summary>
    public static Prop Microwave() => new Prop(nameof(Microwave), MicrowaveModel).Box(new(3.6f, 2.3f, 2));

    public static Prop Tin() => new Prop(nameof(Tin), TinModel).Box(new(1.1f, 1.4f, 0.8f));

    public static Prop StartButton() => new Prop("Start", StartButtonModel).Box(new(0.9f, 0.9f, 0.2f));

    /// <summary>Blows along y.</summary>
    public static ParticleEffect Blizzard() => Effects.Group(nameof(Blizzard),
        new()
        {
            Sprite = Effects.Puff, Duration = 2.6f, Rate = 40, Shape = EmitterShape.Cone(15, 0.6f), Speed = (7, 10),
            Lifetime = (0.7f, 0.95f),
            Size = (1, 1.7f), Angle = (0, 360), Spin = (-90, 90), Colors = [Color.Rgb(0xD8F4FF), Color.White], SizeOverLife = Effects.Swell,
            AlphaOverLife = [0.8f, 0.6f, 0.35f, 0],
        },
        new()
        {
            Sprite = Effects.Flake, Duration = 2.6f, Rate = 50, Shape = EmitterShape.Cone(18, 0.7f), Speed = (7, 12), Lifetime = 1,
            Size = (0.35f, 0.8f), Spin = (-300, 300), CollidesWith = StageLayers.Dolls,
        });

    /// <summary>Gushes along y for that many seconds.</summary>
    public static ParticleEffect Foam(float seconds) => Effects.Group(nameof(Foam),
        new()
        {
            Sprite = Effects.Puff, Duration = seconds, Rate = 55, Shape = EmitterShape.Cone(12, 0.15f), Speed = (5, 9), Drag = 2,
            Gravity = 3,
            Lifetime = (0.6f, 0.95f), Size = (0.7f, 1.3f), Angle = (0, 360), Colors = [Color.Rgb(0xFFF1D6), Color.Rgb(0xFFC680)],
            SizeOverLife = Effects.Pop, AlphaOverLife = Effects.Opaque,
        },
        new()
        {
            Sprite = Effects.Drop, Duration = seconds, Rate = 25, Shape = EmitterShape.Cone(35, 0.2f), Speed = (5, 9), Gravity = 16,
            Lifetime = (0.5f, 0.8f), Size = (0.2f, 0.35f), Colors = [Color.Rgb(0xFF8A1F)],
        });

    /// <summary>
    /// Loops and starts by itself when enabled, so it needs no cue. At 5 rings a second living 0.8
    /// to 1.3 seconds, about 4 to 6 are in the air at once.
    /// </summary>
    public static ParticleEffect Fizz() => Effects.Group(nameof(Fizz), new ParticleEffect
    {
        Sprite = Effects.Ring, Loops = true, PlayOnEnable = true, Rate = 5, Shape = EmitterShape.Cone(20, 0.2f), Speed = (0.8f, 1.5f),
        Lifetime = (0.8f, 1.3f), Size = (0.2f, 0.4f),
    });

    /// <summary>
    /// Burst without a rate throws the 36 pieces out together, once for each play.
    /// </summary>
    public static ParticleEffect Shavings() => Effects.Group(nameof(Shavings), new ParticleEffect
    {
        Mesh = ShavingModel, Burst = 36, Shape = EmitterShape.Fan(80, 1.4f), Speed = (5, 11), Gravity = 14, Drag = 1,
        Lifetime = (0.9f, 1.3f), Size = (0.7f, 1.2f), Angle = (0, 360), Spin = (-400, 400), SizeOverLife = Effects.Pop,
    });

    /// <summary>
    /// Grouping the beans with the explosion lets one call play both.
    /// </summary>
    public static ParticleEffect BeanBlast() => Effects.Group(nameof(BeanBlast), Effects.Explosion(), new ParticleEffect
    {
        Mesh = BeanModel, Burst = 45, Shape = EmitterShape.Sphere(0.8f), Speed = (6, 14), Gravity = 14, Drag = 1, Lifetime = (1, 1.6f),
        Angle = (0, 360), Spin = (-400, 400), SizeOverLife = Effects.Pop,
    });
}
