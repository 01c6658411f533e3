/*
 * Makes the props of the football story and the particle effects that go with them. A factory
 * method joins a model from the other half of the class to collision shapes measured to fit it,
 * and returns a new prop on each call. The mower comes in parts: Mower gives the body, and
 * AddBlades and AddExhaust then attach to the prop they are handed. Positions such as BucketMouth
 * and FuseTip are in the prop's own space.
 */
using Mishap.Content.Props;
using Mishap.Content.Stages;
using Mishap.Engine.Particles;

namespace Mishap.Content.Stories;

/// <summary>What lies about on the pitch: each prop's shapes here, and its model in the other half of the class.</summary>
static partial class SoccerProps
{
    /// <summary>
    /// Models and shapes both read these, so that what is seen and what collides keep the same
    /// size.
    /// </summary>
    public const float BallRadius = 0.85f, BombRadius = 1.1f, GrassSpacing = 0.85f, DugoutHeight = 5.5f, PlinthHeight = 1.8f;
    public const float PodiumHeight = 0.7f;

    /// <summary>Degrees.</summary>
    public const float BucketTipped = -110;

    /// <summary>The bucket's origin is this far above its bottom, so that a pull has leverage.</summary>
    const float BucketGrip = 1.7f;

    const float BucketHeight = 2.4f;

    /// <summary>
    /// The last points of the fuse and the exhaust pipe in the models, and the places where their
    /// particles start.
    /// </summary>
    static readonly Vector3 FuseTip = new(-0.25f, 2, 0), Exhaust = new(-1.05f, 1.9f, 0.4f);

    /// <summary>In the bucket's space.</summary>
    public static Vector3 BucketMouth => new(0, BucketHeight - BucketGrip, 0);

    /// <summary>The right edge of its bottom, over which it tips, in the bucket's space.</summary>
    public static Vector3 BucketEdge => new(1.05f, -BucketGrip, 0);

    /// <summary>
    /// The mesh is scaled by the same radius.
    /// </summary>
    public static Prop Ball() => new Prop(nameof(Ball), BallModel).Ball(BallRadius);

    /// <summary>
    /// Seen along z, the box's corners are 0.99 from the centre and stay within the ball's 1.1. The
    /// box therefore adds reach along z alone, 0.9 beyond the ball on either side.
    /// </summary>
    public static Prop Bomb() => new Prop(nameof(Bomb), BombModel).Ball(BombRadius).Box(new(1.4f, 1.4f, 4))
        .Showing(Effects.Sparks(lasting: true), FuseTip, 0.6f);

    /// <summary>
    /// The model is 1 tall about its middle, so height and width serve directly as its scale. The
    /// drum is given the finished measures, since the scale is set on the model.
    /// </summary>
    public static Prop Cone(float height, float width)
    {
        var cone = new Prop(nameof(Cone), ConeModel).Drum(0.3f * width, height);
        cone.Model.LocalScale = new(width, height, width);
        return cone;
    }

    /// <summary>
    /// The box runs from x = -1.15 at the back of the body to 2.05 in front, which takes in nearly
    /// all of the blades.
    /// </summary>
    public static Prop Mower() => new Prop(nameof(Mower), MowerModel).Box(new(3.2f, 1.2f, 3.4f), new(0.45f, 0.6f, 0));

    /// <summary>
    /// Returns the blades as an object of their own, for the caller to turn. With a radius of 0.6
    /// they clear the ground by 0.02.
    /// </summary>
    public static SceneObject AddBlades(Prop mower) => mower.AddPiece("Blades", BladesModel, new(1.5f, 0.62f, 0));

    public static ParticleEffect AddExhaust(Prop mower) => Effects.Dust(Color.Rgb(0x6B6678)).On(mower, Exhaust, 0.7f);

    public static Prop Starter() => new Prop(nameof(Starter), StarterModel).Box(new(1.2f, 0.7f, 0.4f));

    /// <summary>
    /// Has no shape chained on, unlike the other props here.
    /// </summary>
    public static Prop Dugout() => new(nameof(Dugout), DugoutModel);

    /// <summary>
    /// The drum's centre is 1.2 - 1.7 = -0.5, so it spans the bucket from -1.7 to 0.7. An angle of
    /// 0 is upright, and the hinge stops at BucketTipped.
    /// </summary>
    public static Prop Bucket() => new Prop(nameof(Bucket), BucketModel).Drum(1.15f, BucketHeight, new(0, BucketHeight / 2 - BucketGrip, 0))
        .Hinged(BucketEdge, min: BucketTipped, max: 0);

    /// <summary>
    /// The model reaches from -0.7 to 1.4, hence a height of 2.1 about 0.35.
    /// </summary>
    public static Prop Cup() => new Prop(nameof(Cup), CupModel).Drum(0.6f, 2.1f, new(0, 0.35f, 0));

    public static Prop Plinth() => new Prop(nameof(Plinth), PlinthModel).Drum(0.95f, PlinthHeight, new(0, PlinthHeight / 2, 0));

    /// <summary>
    /// One box fits the tall middle step. The other spans the three at about 0.45, a compromise
    /// between side steps of 0.55 and 0.42.
    /// </summary>
    public static Prop Podium() => new Prop(nameof(Podium), PodiumModel)
        .Box(new(2.1f, PodiumHeight, 1.9f), new(0, PodiumHeight / 2, 0))
        .Box(new(4.7f, 0.45f, 1.9f), new(0, 0.22f, 0));

    public static Prop Thundercloud() => new Prop("Cloud", ThundercloudModel).Box(new(3, 1.2f, 1.2f)).Showing(Drizzle(), new(0, -0.5f, 0));

    /// <summary>
    /// A single burst, in which one of the two greens is that of the darker blades in LongGrass.
    /// </summary>
    public static ParticleEffect Clippings() => new()
    {
        Burst = 22, Shape = EmitterShape.Cone(30, 0.4f), Speed = (5, 11), Gravity = 14, Drag = 1, Lifetime = (0.7f, 1.2f),
        Size = (0.1f, 0.2f), Angle = (0, 360), Spin = (-300, 300), Colors = [Color.Rgb(0x8FDB3F), Color.Rgb(0x3FA83A)],
    };

    /// <summary>Ice cubes, which freeze a doll, in a gush of water. They leave along y.</summary>
    public static ParticleEffect IceShower() => Effects.Group(nameof(IceShower),
        new()
        {
            Mesh = IceCube, Rate = 26, Duration = 2.2f, Shape = EmitterShape.Cone(14, 0.7f), Speed = (3, 5.5f), Gravity = 12,
            Lifetime = 1.1f, Size = (0.45f, 0.7f), Spin = (-300, 300), CollidesWith = StageLayers.Dolls,
        },
        new()
        {
            Sprite = Effects.Dot, Rate = 130, Duration = 2.2f, Shape = EmitterShape.Cone(10, 0.7f), Speed = (3, 5.5f), Gravity = 12,
            Lifetime = 0.85f, Size = (0.14f, 0.34f), Streak = 0.05f,
            Colors = [Color.Rgb(0x5CC4FF), Color.Rgb(0xA8E2FF), Color.Rgb(0x3FA5F5)],
        });

    /// <summary>Sparks that shock a doll below.</summary>
    public static ParticleEffect Discharge() => new()
    {
        Sprite = Effects.Spark, Rate = 40, Duration = 2, Shape = EmitterShape.Box(new(3, 0.2f, 0.6f)), Speed = (-24, -18), Lifetime = 0.3f,
        Size = (0.4f, 0.7f), Colors = [Color.Rgb(0xFFF59A)], AlphaOverLife = Effects.Opaque, CollidesWith = StageLayers.Dolls,
    };

    /// <summary>What a hard shot leaves behind it.</summary>
    public static ParticleEffect Trail() => new()
    {
        Sprite = Effects.Puff, Rate = 120, Duration = 0.25f, Shape = EmitterShape.Sphere(0.3f), Lifetime = 0.3f, Size = (0.7f, 1.1f),
        SizeOverLife = Effects.Pop,
    };

    /// <summary>
    /// The speed is negative because the box emits along y, and the drops must fall: 5 * 0.4 takes
    /// them 2 down. It loops and starts when enabled, so the cloud rains without being told to.
    /// </summary>
    static ParticleEffect Drizzle() => new()
    {
        Sprite = Effects.Dot, Loops = true, PlayOnEnable = true, Rate = 16, Shape = EmitterShape.Box(new(2.4f, 0.1f, 0.5f)), Speed = -5,
        Lifetime = 0.4f, Size = 0.09f, Streak = 0.06f, Colors = [Color.Rgb(0x2F7FE0)],
    };
}
