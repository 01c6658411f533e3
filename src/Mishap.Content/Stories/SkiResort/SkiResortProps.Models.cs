/*
 * Holds the shapes of the resort's props, as meshes that are each built from a delegate which
 * draws into a MeshBuilder. The public properties are bare meshes for others to place; the private
 * Model fields go to the Prop factories in the other half of the class, which pair them with
 * colliders. Both halves share one set of measures, such as HillHeight and SnowballRadius, so that
 * what is seen agrees with what is touched. Within a delegate, a frame opened by At or Along moves
 * and turns what is drawn until its using scope ends.
 */
using Mishap.Content.Dolls;
using Mishap.Engine.Rendering;
using static Mishap.Content.Stories.Winter;

namespace Mishap.Content.Stories;

static partial class SkiResortProps
{
    static readonly Paint Steel = Paint.Shiny(0x7C8BB0), Brass = Paint.Shiny(0xFFC62E);
    static readonly Paint Yellow = 0xFFD52E, Blue = 0x3583F2, Pink = new(0xFF6F91, Gloss: 0.8f);

    public static Mesh Penguin { get; } = new(Winter.Penguin);

    /// <summary>
    /// A fir grows to about 4.3 units, so at a scale of 0.36 this one comes to about 1.5.
    /// </summary>
    public static Mesh Sapling { get; } = new(b =>
    {
        using (b.At(Vector3.Zero, scale: 0.36f)) Fir(b);
    });

    public static Mesh SlalomFlag { get; } = new(b => Flag(b, Red));

    /// <summary>One unit long, along y.</summary>
    public static Mesh Tongue { get; } = new(b => b.Cylinder(Vector3.Zero, Vector3.UnitY, 0.24f, Pink, bevel: 0.02f));

    /// <summary>
    /// Its radius of 0.3 across the tongue's length exceeds the tongue's own 0.24, so it covers the
    /// end it is put on.
    /// </summary>
    public static Mesh TongueTip { get; } = new(b => b.Ellipsoid(Vector3.Zero, new(0.2f, 0.3f, 0.3f), Pink));

    public static Mesh NoLickingSign { get; } = new(b =>
    {
        b.Cylinder(Vector3.Zero, new(0, 1.6f, 0), 0.11f, Timber);
        // This frame lasts to the end of the delegate, so the board, its snow and its words share
        // the 6 degree tilt, while the post, drawn before it, stays upright.
        using var face = b.At(0, 2, 0.15f, roll: 6);
        b.Box(Vector3.Zero, new(1.85f, 1.35f, 0.14f), Yellow);
        b.Ellipsoid(new(0, 0.7f, 0), new(0.92f, 0.16f, 0.2f), Snow);
        // The board is 0.14 thick, so its front is at z = 0.07; letters at 0.08 clear it by 0.01
        // and aren't swallowed by the wood.
        b.Text("DON'T", new(0, 0.28f, 0.08f), 0.36f, Coal);
        b.Text("LICK", new(0, -0.28f, 0.08f), 0.45f, Red);
    });

    public static Mesh Cableway { get; } = new(b =>
    {
        b.Capsule(new(-4.8f, CableHeight, 0), new(4.8f, CableHeight, 0), 0.06f, Coal);
        b.Mirrored(() =>
        {
            b.Cylinder(new(4.8f, 0, -0.45f), new(4.8f, CableHeight - 0.3f, -0.45f), 0.32f, Steel, 0.2f);
            b.Cylinder(new(4.8f, 0, -0.45f), new(4.8f, 1.3f, -0.45f), 0.42f, Carrot, bevel: 0.15f);
            // The cable's height less 0.55, plus the wheel's radius of 0.5, puts the rim 0.05
            // below the cable's middle, so the cable, 0.06 in radius, touches it. Change either
            // and a gap opens.
            using var wheel = b.At(4.8f, CableHeight - 0.55f, 0);
            b.Arc(Vector3.Zero, 0.5f, 0.12f, Yellow);
            b.Star(6, 0.5f, 0.12f, 0.1f, Yellow);
            b.Cylinder(new(0, 0, -0.5f), new(0, 0, 0.15f), 0.16f, Red);
        });
    });

    public static Mesh BrakeBox { get; } = new(b =>
    {
        b.Box(new(0, 0.55f, 0), new(1.9f, 1.1f, 1), Yellow, 0.18f);
        // The hub's axis is 0.05 below the top of the box, which leaves nearly half of the disc
        // showing above it.
        b.Cylinder(new(0, 1.05f, -0.25f), new(0, 1.05f, 0.25f), 0.45f, Coal);
        b.Text("STOP", new(0, 0.52f, 0.51f), 0.42f, Red);
    });

    /// <summary>A rock tower whose shelf reaches out to the left, and the sign at its foot.</summary>
    public static Mesh Crag { get; } = new(b =>
    {
        ReadOnlySpan<(Vector3, Vector3, float)> boulders =
        [
            (new(0, 1.1f, 0), new(2, 2.6f, 2.2f), 3), (new(0.15f, 3.2f, 0), new(1.7f, 2.3f, 1.9f), -6),
            (new(-0.05f, 5.1f, 0.1f), new(1.9f, 2.2f, 2), 9), (new(-1.2f, 6.45f, 0.5f), new(4.4f, 1, 2.6f), -4),
        ];
        // The boulders overlap from the ground up so that their tilts open no gaps: the lowest
        // spans -0.2 to 2.4 in height, the next 2.05 to 4.35. The last is the shelf, from x = -3.4
        // to 1 before its tilt.
        foreach (var (centre, size, roll) in boulders)
        {
            using (b.At(centre, yaw: roll * 2, roll: roll)) b.Box(Vector3.Zero, size, Rock, 0.45f);
        }

        b.Ellipsoid(new(-0.1f, 2.35f, 0.4f), new(1, 0.25f, 0.85f), Snow);
        // The roots at 6.2 lie inside the shelf, whose underside is near 5.95. The lengths
        // alternate between 0.5 and 0.85.
        for (int i = 0; i < 4; i++) Icicle(b, new(-3 + i * 0.6f, 6.2f, 1.3f), 0.5f + i % 2 * 0.35f);
        // Opened last because the frame holds until the delegate ends; a shape added below would
        // tilt along with the sign.
        using var sign = b.At(0, 3.5f, 1.1f, roll: -7);
        b.Box(Vector3.Zero, new(2.1f, 1, 0.16f), Yellow);
        b.Text("SHH!", new(0, 0, 0.1f), 0.52f, Coal);
    });

    /// <summary>Too much snow, modelled about the middle of its underside.</summary>
    public static Mesh Cornice { get; } = new(b =>
    {
        ReadOnlySpan<(float, float, float)> lumps =
            [(-1.9f, 0.25f, 0.8f), (-0.9f, 0.55f, 1.05f), (0.4f, 0.65f, 1.15f), (1.6f, 0.35f, 0.9f)];
        // A lump is scaled as a whole by its radius: the third, at 1.15, is 0.98 in half-height,
        // so from y = 0.65 it reaches about 0.33 below the origin. The lumps' undersides dip 0.33
        // to 0.43 below it, which lets the snow sink into whatever it lies on.
        foreach (var (x, y, radius) in lumps) b.Ellipsoid(new(x, y, 0), new Vector3(1.1f, 0.85f, 1.45f) * radius, Snow);
    });

    /// <summary>As tall as the doll, in its hat and scarf, and as surprised.</summary>
    public static Mesh Snowman { get; } = new(b =>
    {
        b.Ellipsoid(Vector3.Zero, new(2.4f, 0.6f, 1.9f), Snow);
        b.Sphere(new(0, 1.2f, 0), 1.45f, Snow);
        b.Sphere(new(0, 2.85f, 0), 1.05f, Snow);
        b.Torus(new(0, 3.62f, 0), 0.66f, 0.2f, Yellow);
        using (b.At(0.5f, 3.1f, 0.95f, pitch: -12, roll: 12)) b.Box(Vector3.Zero, new(0.36f, 1, 0.14f), Yellow);
        // The centres lie on the skin of the snowballs, so the buttons are half sunk. The first is
        // 0.1 above and 1.03 in front of the upper ball's middle, which makes 1.035 against a
        // radius of 1.05. Resize a ball and its buttons must move too.
        foreach (var button in (Vector3[])[new(0, 2.95f, 1.03f), new(0, 2.45f, 0.98f), new(0, 1.7f, 1.35f)]) b.Sphere(button, 0.13f, Coal);
        b.Mirrored(() =>
        {
            b.Capsule(new(0.9f, 3, 0), new(1.95f, 3.75f, 0.1f), 0.1f, Timber);
            b.Sphere(new(2.05f, 3.85f, 0.1f), 0.27f, 0x2BCBBA);
            b.Ellipsoid(new(0.55f, 0.5f, 1.45f), new(0.3f, 0.36f, 0.36f), 0xFFB42A);
        });
        // From here on a unit is the head's radius, so the hat and the face are placed on a ball
        // of radius 1 and shrink with it.
        using var head = b.At(0, 4.3f, 0, scale: 0.85f);
        b.Sphere(Vector3.Zero, 1, Snow);
        Hats.Beanie(b);
        b.Cone(new(0, -0.12f, 0.9f), new(0.45f, -0.15f, 1.9f), 0.19f, Carrot);
        b.Ellipsoid(new(0, -0.52f, 0.82f), new(0.16f, 0.18f, 0.08f), Coal);
        b.Mirrored(() =>
        {
            b.Ellipsoid(new(0.34f, 0.2f, 0.86f), new(0.17f, 0.21f, 0.12f), Coal);
            b.Sphere(new(0.31f, 0.28f, 0.96f), 0.05f, Paint.Unlit(0xFFFFFF));
        });
    });

    /// <summary>A post with a snowy roof that reaches out to the left.</summary>
    public static Mesh Porch { get; } = new(b =>
    {
        b.Box(new(0, 3.9f, 0), new(0.55f, 7.8f, 0.55f), Timber);
        b.Capsule(new(0, 6.1f, 0), new(-1.1f, 7.7f, 0), 0.17f, Timber);
        // The roof's underside is 0.05 below EavesHeight. Icicles rooted at exactly EavesHeight
        // therefore start inside the wood, and the snow, from 0.28 above that height, overlaps the
        // roof's top at 0.35.
        b.Box(new(-2.05f, EavesHeight + 0.15f, 0.3f), new(4.8f, 0.4f, 2), 0xC9453F);
        b.Box(new(-2.05f, EavesHeight + 0.58f, 0.3f), new(5, 0.6f, 2.2f), Snow, 0.29f);
        ReadOnlySpan<(float, float)> icicles = [(-4.2f, 0.5f), (-3.8f, 0.8f), (-1.15f, 0.8f), (-0.65f, 0.5f), (0.1f, 0.6f)];
        foreach (var (x, length) in icicles) Icicle(b, new(x, EavesHeight, 1.1f), length);
        using (b.At(Vector3.Zero, yaw: 180, scale: 0.8f)) Drift(b);
    });

    /// <summary>Its holes are at the origin, which is <see cref="SocketHeight"/> above the ground.</summary>
    public static Mesh Socket { get; } = new(b =>
    {
        // The post hangs from y = 0 down to -SocketHeight, so its foot meets the ground when the
        // mesh is placed at that height.
        b.Box(new(0, -SocketHeight / 2, -0.3f), new(0.4f, SocketHeight, 0.4f), Timber);
        b.Box(new(0, 0, -0.2f), new(1.4f, 1.5f, 0.5f), Yellow, 0.18f);
        b.Ellipsoid(new(0, 0.78f, -0.2f), new(0.78f, 0.24f, 0.38f), Snow);
        b.Cylinder(Vector3.Zero, new(0, 0, 0.1f), 0.52f, Snow);
        // The holes are 0.2 to either side, as are the prongs of PlugModel; move both or they no
        // longer line up. The disc's face is at z = 0.1 and the holes reach 0.13, which keeps them
        // visible.
        b.Mirrored(() => b.Box(new(0.2f, 0, 0.1f), new(0.13f, 0.4f, 0.06f), Coal));
    });

    /// <summary>
    /// Laid over HeaterModel at the same origin to make it glow. Its plate reaches z = 0.4, in
    /// front of the dark one at 0.37, and its bars have a radius of 0.1 where the steel ones have
    /// 0.08, so the glow encloses the cold parts.
    /// </summary>
    public static Mesh GlowingBars { get; } = new(b =>
    {
        b.Box(new(0, 0.05f, 0.36f), new(1.35f, 1, 0.08f), Paint.Unlit(0xFF6A1F));
        HeaterBars(b, Paint.Unlit(0xFFF08A), 0.1f);
    });

    /// <summary>What the snowball picks up on its way: a flag, and then a small tree.</summary>
    public static Mesh SweptFlag { get; } = new(b =>
    {
        // Measured from a snowball's middle, the feet of both shapes lie within 0.45, its radius,
        // so they seem stuck in the snow with their far ends poking out.
        using (b.At(0.1f, 0.2f, 0.3f, pitch: 35, roll: -20, scale: 0.25f)) Flag(b, Red);
        using (b.At(-0.1f, -0.1f, 0.25f, pitch: 20, roll: 130, scale: 0.2f)) Ski(b, Blue);
    });

    /// <inheritdoc cref="SweptFlag"/>
    public static Mesh SweptTree { get; } = new(b =>
    {
        using (b.At(0.2f, -0.15f, 0.28f, pitch: 30, roll: -120, scale: 0.1f)) Fir(b);
    });

    /// <summary>What the alphorn's neck rests on.</summary>
    public static Mesh Trestle { get; } =
        new(b => b.Mirrored(() => b.Capsule(new(0.4f, 0.05f, 0.3f), new(-0.18f, 1.2f, -0.1f), 0.08f, Timber)));

    public static Mesh Heap { get; } = new(b =>
    {
        using (b.At(-0.6f, 0, 0, scale: 2.2f)) Drift(b);
        // The drift is about 0.88 high at this spot, so a foot at 0.6 is well buried.
        using (b.At(-1, 0.6f, 0.2f, roll: 20, scale: 0.8f)) Flag(b, Red);
    });

    static readonly Mesh LampPostModel = new(b =>
    {
        Paint iron = Paint.Shiny(0x4468B8);
        // The points are radius and height, from the ground up; the last one, with a radius of 0,
        // closes the top.
        b.Lathe(iron, [new(0.75f, 0), new(0.7f, 0.7f), new(0.42f, 1.1f), new(0.3f, 1.5f), new(0.26f, 6.2f), new(0.55f, 6.5f),
            new(0, 6.5f)]);
        // A sleeve of ice from 1.4 to 5.9 up the post. At both ends the sine is 0 and the radius
        // falls to 0.24, less than the iron's, so the edges vanish into the post; halfway it
        // swells to between 0.43 and 0.53. Max keeps a sine rounded below zero out of the root,
        // which would give NaN. The factor 4 makes two whole waves per turn, so the seam closes.
        b.Surface(20, 26, Ice, (around, up) =>
        {
            float radius = 0.24f + MathF.Sqrt(MathF.Max(0, float.SinPi(up))) * (0.24f + 0.05f * float.SinPi(9 * up + 4 * around));
            return new(float.SinPi(2 * around) * radius, 1.4f + 4.5f * up, float.CosPi(2 * around) * radius);
        });
        b.Cylinder(new(0, 6.5f, 0), new(0, 7.6f, 0), 0.42f, Lamplight, 0.66f);
        // The glass widens from 0.42 to 0.66, and the struts lean from 0.45 to 0.7 to stay just
        // outside it.
        using (b.At(Vector3.Zero, yaw: 35)) b.Around(4, _ => b.Capsule(new(0, 6.5f, 0.45f), new(0, 7.6f, 0.7f), 0.06f, iron));
        b.Cylinder(new(0, 7.55f, 0), new(0, 7.75f, 0), 0.9f, iron);
        b.Ellipsoid(new(0, 7.85f, 0), new(0.92f, 0.45f, 0.92f), Snow);
        b.Capsule(new(-1.1f, 6, 0), new(1.1f, 6, 0), 0.1f, iron);
        b.Mirrored(() =>
        {
            b.Sphere(new(1.15f, 6, 0), 0.17f, Brass);
            Icicle(b, new(0.62f, 5.92f, 0), 0.6f);
            Icicle(b, new(0.95f, 5.92f, 0), 0.95f);
        });
        b.Ellipsoid(Vector3.Zero, new(1.25f, 0.4f, 1.1f), Snow);
    });

    static readonly Mesh HillModel = new(b =>
    {
        b.Extrude([new(-5, -0.2f), new(1, -0.2f), new(0.6f, 0.1f), new(-0.2f, 0.5f), new(-3.45f, HillHeight - 0.7f),
            new(-4.8f, HillHeight - 0.5f)], 2, Rock, 0.15f);
        using (b.At(-4.1f, 1, 0.9f, roll: 12)) b.Box(Vector3.Zero, new(1.5f, 1.9f, 0.7f), Paint.Matt(0xB0BCE8), 0.3f);
        using (b.At(-2.6f, 0.6f, 0.9f, roll: -15)) b.Box(Vector3.Zero, new(1.6f, 1.2f, 0.6f), Paint.Matt(0x8492CC), 0.28f);
        using (b.At(-3.9f, 2.9f, 0.85f, roll: -8)) b.Box(Vector3.Zero, new(1.1f, 1.2f, 0.5f), Paint.Matt(0x8492CC), 0.24f);
        Blanket(new(-4.75f, HillHeight), Brow);
        Blanket(Brow, Knee);
        Blanket(Knee, Foot);
        // The first two icicles hang under the flat top. From the third on, the roots drop by
        // 0.64, 1.7 and 2.76, to follow the slope, which falls about 1 for each step of 0.75.
        for (int i = 0; i < 5; i++)
        {
            Icicle(b, new(-4.6f + i * 0.75f, HillHeight - 0.7f - MathF.Max(0, i - 1.4f) * 1.06f, 1.15f), 0.55f + i % 2 * 0.35f);
        }

        // The snow's upper side follows the line.
        void Blanket(Vector2 from, Vector2 to)
        {
            // Half of what is drawn: the box is twice this thick and centred this far below the
            // line, which brings its upper side onto the line.
            const float Thickness = 0.42f;
            // The direction turned a quarter clockwise, which points down as long as the line runs
            // from left to right. The two points must differ, since normalising a zero vector
            // gives NaN.
            var down = Vector2.Normalize(new(to.Y - from.Y, from.X - to.X)) * Thickness;
            using var frame = b.Along(new(from + down, 0), new(to + down, 0));
            float length = Vector2.Distance(from, to);
            // Along runs the frame's y from one point to the other, so the length is in y and the
            // thickness in x. The extra 0.7 lets each blanket run 0.35 past both ends and fill the
            // bends.
            b.Box(new(0, length / 2, 0), new(2 * Thickness, length + 0.7f, 2.7f), Snow, 0.4f);
        }
    });

    static readonly Mesh SnowballModel = new(b =>
    {
        b.Sphere(Vector3.Zero, SnowballRadius, Snow, sides: 32);
        // Seven turns of 51 degrees make 357, nearly a full circle. The lumps' centres are about
        // 0.3 out, so with a radius of 0.17 they stand some 0.02 proud of the ball and make its
        // rolling visible.
        for (int i = 0; i < 7; i++)
        {
            using (b.At(Vector3.Zero, yaw: i % 3 * 25 - 25, roll: i * 51))
            {
                b.Sphere(new(0.14f + i % 2 * 0.06f, 0, 0.27f - i % 2 * 0.04f), 0.17f, Snow, sides: 14);
            }
        }
    });

    /// <summary>About the footrest, which the doll has ended up hanging from.</summary>
    static readonly Mesh ChairModel = new(b =>
    {
        b.Capsule(new(-1.4f, 0, 0), new(1.4f, 0, 0), 0.09f, Steel);
        b.Mirrored(() => b.Tube([new(1.4f, 0, 0), new(1.4f, 0.75f, -0.2f), new(1.4f, 1.1f, -0.9f), new(1.3f, 1.95f, -0.9f),
            new(0, 2.25f, -0.6f)], 0.08f, Steel));
        b.Box(new(0, 0.95f, -0.6f), new(2.7f, 0.26f, 0.9f), Red, 0.12f);
        b.Box(new(0, 1.55f, -1), new(2.6f, 0.7f, 0.22f), Red, 0.1f);
        b.Capsule(new(0, 2.25f, -0.6f), new(0, 2.7f, -0.6f), 0.1f, Steel);
        // The clamp's middle is the point that ChairHanger names, so the two must move together.
        b.Box(new(0, 2.7f, -0.6f), new(0.9f, 0.3f, 0.3f), Yellow);
        using (b.At(0.85f, 1.06f, -0.5f, yaw: -15, pitch: 10, scale: 0.65f)) Winter.Penguin(b);
    });

    static readonly Mesh BrakeModel = new(b =>
    {
        b.Sphere(Vector3.Zero, 0.42f, Paint.Shiny(0xF5434B));
        // The rod ends at the point where Brake puts its hinge, a BrakeLength below the knob.
        b.Capsule(Vector3.Zero, new(0, -BrakeLength, 0), 0.14f, Coal);
    });

    static readonly Mesh IceHoleModel = new(b =>
    {
        b.Cylinder(Vector3.Zero, new(0, 0.06f, 0), 2.45f, Ice);
        b.Cylinder(Vector3.Zero, new(0, 0.42f, 0), 1.75f, new Paint(0x1769D0, Gloss: 1, Lit: 0.7f));
        b.Torus(new(0, 0.41f, 0), 0.9f, 0.035f, Paint.Unlit(0x8FD0FF));
        // Twelve blocks of 0.98 fit a circle of radius 1.85, whose circumference of 11.6 gives
        // each 0.97, so neighbours just touch. The remainders vary height, pitch and roll without
        // any randomness.
        b.Around(12, i =>
        {
            using (b.At(0, 0.22f, 1.85f, pitch: i % 3 * 8, roll: i % 2 * 12 - 6))
            {
                b.Box(Vector3.Zero, new(0.98f, 0.55f + i % 3 * 0.07f, 0.5f), Ice, 0.12f);
            }
        });
        using (b.At(0.8f, 0.45f, 0.7f, yaw: 30, roll: 15)) b.Box(Vector3.Zero, new(0.45f), Snow, 0.08f);
    });

    static readonly Mesh AlphornModel = new(b =>
    {
        Vector3 bend = new(-3.3f, -0.95f, 0), throat = new(-3.85f, -0.55f, 0);
        // The pipe ends with the radius at which the next piece begins, 0.34, so the bend shows no
        // step.
        b.Capsule(Vector3.Zero, bend, 0.09f, Paint.Wood(0xF09A3C), endRadius: 0.34f);
        b.Capsule(bend, throat, 0.34f, Paint.Wood(0xF09A3C), endRadius: 0.38f);
        using (b.Along(throat, throat + new Vector3(-0.35f, 1, 0.35f)))
        {
            b.Lathe(Paint.Wood(0xF09A3C), [new(0.38f, 0), new(0.45f, 0.45f), new(0.75f, 0.85f)]);
            b.Cylinder(new(0, 0.75f, 0), new(0, 0.86f, 0), 0.68f, Paint.Matt(0x5B3320));
            b.Torus(new(0, 0.86f, 0), 0.73f, 0.09f, Brass);
        }

        using var pipe = b.Along(Vector3.Zero, bend);
        b.Cylinder(new(0, -0.15f, 0), new(0, 0.25f, 0), 0.22f, Brass, 0.1f);
        // The pipe widens by 0.25 over a length of 3.43, or about 0.066 for each 0.9, so the rings
        // sit on its skin: 0.156, 0.222 and 0.288.
        for (int band = 1; band <= 3; band++) b.Torus(new(0, band * 0.9f, 0), 0.09f + band * 0.066f, 0.07f, Red);
    });

    static readonly Mesh GiantIcicleModel = new(b =>
    {
        b.Lathe(Ice, [new(0, -1.5f), new(0.2f, -0.8f), new(0.3f, -0.65f), new(0.42f, 0), new(0.55f, 0.15f), new(0.65f, 0.8f),
            new(0.85f, 1.3f), new(0, 1.3f)]);
        b.Mirrored(() => Icicle(b, new(0.7f, 1.1f, 0.25f), 1.2f));
        b.Capsule(new(-0.3f, 0.7f, 0.56f), new(-0.1f, -0.4f, 0.33f), 0.06f, Paint.Unlit(0xFFFFFF), endRadius: 0.03f);
    });

    static readonly Mesh SledgeModel = new(b =>
    {
        // The slats' tops are 0.01 below the height at which a doll sits. They are 0.24 wide and
        // 0.27 apart, which leaves gaps of 0.03.
        for (int slat = -2; slat <= 2; slat++) b.Box(new(0, DollPoses.SeatHeight - 0.08f, slat * 0.27f - 0.1f), new(3, 0.14f, 0.24f), Pine);
        foreach (float z in (float[])[-0.65f, 0.45f])
        {
            b.Tube([new(1.6f, 0.1f, z), new(0, 0.1f, z), new(-1.5f, 0.12f, z), new(-2, 0.6f, z), new(-1.7f, 1.05f, z)], 0.1f, Blue);
            b.Mirrored(() => b.Capsule(new(1.1f, 0.1f, z), new(1, 0.85f, z), 0.08f, Blue));
        }
    });

    static readonly Mesh HeaterModel = new(b =>
    {
        b.Box(new(0, 0.05f, 0), new(1.8f, 1.45f, 0.7f), Paint.Shiny(0xF5434B), 0.25f);
        b.Box(new(0, 0.05f, 0.33f), new(1.4f, 1.05f, 0.08f), Coal);
        HeaterBars(b, Steel, 0.08f);
        b.Arc(new(0, 0.72f, 0), 0.4f, 0.07f, Coal, 0, 180);
        b.Mirrored(() => b.Box(new(0.55f, -0.75f, 0), new(0.25f, 0.2f, 0.9f), Coal));
    });

    static readonly Mesh PlugModel = new(b =>
    {
        b.Box(Vector3.Zero, new(0.9f, 0.75f, 0.6f), Carrot, 0.2f);
        b.Cylinder(new(0.3f, -0.1f, 0), new(0.7f, -0.1f, 0), 0.2f, Carrot, 0.13f);
        // The prongs start 0.1 inside the body and stand 0.45 clear of it.
        b.Mirrored(() => b.Box(new(0.2f, 0.55f, 0), new(0.16f, 0.55f, 0.2f), Steel));
    });

    /// <summary>
    /// Draws three bars at heights -0.27, 0.05 and 0.37. The heater and its glow both call it, so
    /// the bars coincide and differ just in paint and radius.
    /// </summary>
    static void HeaterBars(MeshBuilder b, Paint paint, float radius)
    {
        for (int bar = -1; bar <= 1; bar++)
        {
            b.Capsule(new(-0.55f, 0.05f + bar * 0.32f, 0.42f), new(0.55f, 0.05f + bar * 0.32f, 0.42f), radius, paint);
        }
    }
}
