/*
 * Models the laboratory as static meshes, built from simple solids by lambdas over a MeshBuilder.
 * The private ones serve the class's props, while the public ones are set straight into a stage as
 * decoration or as moving pieces. Heights such as BenchHeight and BeamHeight are shared with the
 * staging, so a model's origin and its place on stage have to agree. A using declaration keeps its
 * placement open to the end of the lambda, so the order of the lines decides which shapes are
 * moved, turned or squeezed.
 */
using Mishap.Content.Props;
using Mishap.Engine.Rendering;

namespace Mishap.Content.Stories;

static partial class LaboratoryProps
{
    /// <summary>
    /// The paints stand above the meshes that read them, since static fields are initialised in
    /// textual order and a builder may run as soon as its mesh is made.
    /// </summary>
    static readonly Paint Steel = new(0xDDE6F4, 1, Lit: 0.8f), Charcoal = new(0x3A3350, 0.5f), White = new(0xFFFFFF, 0.6f, Lit: 0.7f);
    static readonly Paint Red = Paint.Shiny(0xF5333F), Yellow = new(0xFFD52E, 0.6f, Lit: 0.8f), Copper = Paint.Shiny(0xF5904B);
    static readonly Paint Teal = Paint.Shiny(0x22C7C0), Glass = new(0xDDF4FF, 1, Lit: 0.6f);

    static readonly Mesh PedestalModel = new(b =>
    {
        b.Box(new(0, 0.15f, 0), new(2.3f, 0.3f, 1.9f), Charcoal);
        b.Box(new(0, PedestalHeight / 2, 0), new(2, PedestalHeight - 0.1f, 1.6f), Yellow, 0.15f);
        // The cap's top is at PedestalHeight + 0.18, while the button's origin is staged at + 0.1.
        // The button's base is thus sunk by 0.08 and shows no gap when pressed.
        b.Cylinder(new(0, PedestalHeight - 0.1f, 0), new(0, PedestalHeight + 0.18f, 0), 0.98f, Steel);
        for (int i = -1; i <= 1; i++)
        {
            using (b.At(i * 0.6f, 0.75f, 0.8f))
            {
                b.Extrude([new(-0.3f, -0.3f), new(0, -0.3f), new(0.3f, 0.3f), new(0, 0.3f)], 0.04f, Charcoal, 0.005f);
            }
        }

        b.Text("NO!", new(0, 1.65f, 0.8f), 0.55f, Charcoal);
        b.Cylinder(new(0.4f, 0, -1.2f), new(0.4f, 5, -1.2f), 0.09f, Steel);
        // From here on the shapes are in the sign's space. The white board's face is 0.1 forward
        // against the red one's 0.07, so the red shows only as a border.
        using var sign = b.At(-0.1f, 5.6f, -1.05f, yaw: -8, roll: -4);
        b.Box(Vector3.Zero, new(3.1f, 1.8f, 0.14f), Red);
        b.Box(new(0, 0, 0.05f), new(2.85f, 1.55f, 0.1f), White);
        b.Text("DO NOT", new(0, 0.36f, 0.1f), 0.46f, Red);
        b.Text("PRESS", new(0, -0.34f, 0.1f), 0.5f, Red);
    });

    static readonly Mesh CoilModel = new(b =>
    {
        b.Sphere(Vector3.Zero, 0.95f, Steel);
        b.Torus(new(0, -1, 0), 0.85f, 0.26f, Steel);
        // The origin is the centre of the ball, staged at CoilHeight. Going down by the same
        // amount puts the rest in floor measures.
        using var foot = b.At(0, -CoilHeight, 0);
        b.Cylinder(Vector3.Zero, new(0, 1.2f, 0), 1.15f, Teal, 0.9f);
        b.Cylinder(new(0, 1, 0), new(0, CoilHeight - 0.5f, 0), 0.38f, Charcoal);
        // As t goes from 0 to 1, 20 * t half turns make ten full ones, rising from 2.4 to 5.3. The
        // 120 steps leave 12 to a turn; fewer would make the winding look angular.
        b.Tube(t => new(0.45f * float.SinPi(20 * t), 2.4f + 2.9f * t, 0.45f * float.CosPi(20 * t)), 120, 0.12f, Copper, sides: 6);
        // Three discs stacked 0.33 apart and shrinking from 0.85 to 0.65. The last ends at 2.18,
        // below the start of the winding.
        for (int i = 0; i < 3; i++) b.Cylinder(new(0, 1.3f + i * 0.33f, 0), new(0, 1.52f + i * 0.33f, 0), 0.85f - i * 0.1f, White);
        using var badge = b.At(0.25f, 0.6f, 1.02f, yaw: 14, pitch: -12, scale: 0.42f);
        CommonSigns.HighVoltage(b, Yellow);
    });

    /// <summary>
    /// The origin is the muzzle, with the body behind it along -x, so the prop's position is also
    /// the height of the beam.
    /// </summary>
    static readonly Mesh LaserModel = new(b =>
    {
        b.Capsule(new(-1.9f, 0, 0), new(-1.3f, 0, 0), 0.68f, Red, 0.55f);
        b.Cylinder(new(-1.2f, 0, 0), new(-0.1f, 0, 0), 0.22f, Steel, 0.12f);
        for (int i = 0; i < 3; i++) b.Cylinder(new(i * 0.22f - 0.75f, 0, 0), new(i * 0.22f - 0.63f, 0, 0), 0.52f - i * 0.12f, Yellow);
        b.Sphere(Vector3.Zero, 0.19f, Paint.Unlit(0xFFD0DA));
        b.Extrude([new(-1.3f, 0.4f), new(-2.3f, 1.15f), new(-2.2f, 0.4f)], 0.16f, Yellow, 0.03f);
        b.Cylinder(new(-1.75f, 0, 0.5f), new(-1.75f, 0, 0.7f), 0.28f, Steel);
        // Starting 0.4 lower and being 0.4 shorter, the stand ends at -BeamHeight, which is the
        // floor when the gun is staged at BeamHeight.
        Stand(b, new(-1.75f, -0.4f, 0), BeamHeight - 0.4f);
    });

    static readonly Mesh MirrorModel = new(b =>
    {
        // Turned a little to the viewer, who would otherwise see only its edge.
        using var shown = b.At(Vector3.Zero, pitch: 32);
        // Stretches the disc and its frame into an oval. The block closes before the streaks and
        // the neck, which would otherwise be widened too.
        using (b.Scaled(1.5f, 1, 1))
        {
            b.Cylinder(new(0, -0.2f, 0), new(0, -0.02f, 0), 1.02f, Yellow);
            b.Torus(Vector3.Zero, 0.98f, 0.11f, Yellow);
            // The glass has its face at y = 0, so the mirror's origin lies on the reflecting side
            // and its y axis points out of it.
            b.Cylinder(new(0, -0.1f, 0), Vector3.Zero, 0.92f, new Paint(0x9FE4FF, 1, Lit: 0.25f), bevel: 0.01f);
        }

        foreach (float x in (float[])[-0.6f, -0.2f]) b.Capsule(new(x, 0, 0.45f), new(x + 0.55f, 0, -0.45f), 0.06f, Paint.Unlit(0xFFFFFF));
        b.Cone(new(0, -0.15f, 0), new(0, -0.7f, 0.25f), 0.45f, Charcoal);
    });

    static readonly Mesh MagnetModel = new(b =>
    {
        using var flat = b.Scaled(1, 1, 0.85f);
        // Bends round the +x side and leaves the mouth open towards -x, where the two poles are
        // added.
        b.Arc(Vector3.Zero, 0.78f, 0.38f, Red, -90, 90);
        foreach (float y in (float[])[-0.78f, 0.78f])
        {
            b.Cylinder(new(0.05f, y, 0), new(-0.6f, y, 0), 0.38f, Red, bevel: 0.01f);
            // The tips are 0.01 thicker than the red limbs and overlap them by 0.05, so the
            // surfaces do not coincide and flicker.
            b.Cylinder(new(-0.55f, y, 0), new(-1.1f, y, 0), 0.39f, Steel);
            b.Text(y > 0 ? "N" : "S", new(-0.83f, y, 0.38f), 0.3f, Charcoal);
        }
    });

    /// <summary>
    /// Points along +x with its grip at -x, as the other three tools do, because they are staged
    /// unturned and fly that way.
    /// </summary>
    static readonly Mesh SawModel = new(b =>
    {
        b.Extrude([new(-0.5f, -0.25f), new(1.2f, -0.25f), new(1.2f, 0.08f), new(-0.5f, 0.38f)], 0.08f, Steel, 0.02f);
        for (int i = 0; i < 7; i++) b.Cone(new(i * 0.23f - 0.3f, -0.22f, 0), new(i * 0.23f - 0.25f, -0.48f, 0), 0.12f, Steel, sides: 4);
        b.Arc(new(-0.75f, 0.05f, 0), 0.3f, 0.13f, Red);
    });

    static readonly Mesh ScissorsModel = new(b =>
    {
        foreach (float side in (float[])[-1, 1])
        {
            // The halves are 0.08 thick and set 0.04 to either side, so they lie face to face.
            // Opposite rolls of 17 degrees open them by 34.
            using var half = b.At(0, 0, side * 0.04f, roll: side * 17);
            b.Extrude([new(-0.5f, 0), new(0.1f, -0.15f), new(1.25f, 0), new(0.1f, 0.15f)], 0.08f, Steel, 0.01f);
            b.Arc(new(-0.8f, 0, 0), 0.22f, 0.09f, Teal);
        }

        b.Sphere(new(0, 0, 0.05f), 0.09f, Charcoal);
    });

    static readonly Mesh SyringeModel = new(b =>
    {
        b.Cylinder(new(-0.65f, 0, 0), new(-0.2f, 0, 0), 0.28f, Glass);
        b.Cylinder(new(-0.25f, 0, 0), new(0.45f, 0, 0), 0.28f, Paint.Shiny(GreenBrew));
        b.Cone(new(0.4f, 0, 0), new(1.4f, 0, 0), 0.11f, Steel);
        b.Cylinder(new(-1.05f, 0, 0), new(-0.6f, 0, 0), 0.08f, Steel);
        foreach (float x in (float[])[-1.1f, -0.7f]) b.Cylinder(new(x, 0, 0), new(x + 0.1f, 0, 0), 0.38f, Steel);
    });

    static readonly Mesh ScalpelModel = new(b =>
    {
        b.Box(new(-0.55f, 0.05f, 0), new(1.1f, 0.32f, 0.22f), Paint.Shiny(0x8E4BE8));
        b.Extrude([new(-0.05f, -0.3f), new(0.6f, -0.26f), new(1, -0.08f), new(1.3f, 0.22f), new(-0.05f, 0.2f)], 0.08f, Steel, 0.01f);
    });

    static readonly Mesh BenchModel = new(b =>
    {
        // Centred 0.1 below BenchHeight and 0.2 thick, so the upper face is at BenchHeight, where
        // the flasks are stood.
        b.Box(new(0, BenchHeight - 0.1f, 0), new(2.9f, 0.2f, 1.6f), White);
        b.Box(new(0, 0.72f, 0), new(2.6f, 1.44f, 1.3f), Teal, 0.1f);
        foreach (float y in (float[])[0.45f, 1.02f])
        {
            b.Box(new(0, y, 0.65f), new(2.2f, 0.45f, 0.08f), 0x6FE0DA);
            b.Capsule(new(-0.3f, y, 0.73f), new(0.3f, y, 0.73f), 0.05f, Charcoal);
        }
    });

    static readonly Mesh BlueFlaskModel = new(b =>
    {
        // Liquid and glass are two outlines meeting at the same point, radius 0.36 at height
        // -0.05, so there is no seam. Move both if either changes.
        b.Lathe(new Paint(BlueBrew, 1, Lit: 0.6f), [new(0, -0.85f), new(0.68f, -0.85f), new(0.36f, -0.05f)], 0.12f);
        b.Lathe(Glass, [new(0.36f, -0.05f), new(0.2f, 0.35f), new(0.2f, 0.8f), new(0, 0.8f)]);
        b.Torus(new(0, 0.8f, 0), 0.22f, 0.06f, Glass);
        // The wall narrows by 0.32 over 0.8, a slope of about 22 degrees, and its radius at -0.47
        // is about 0.53. The number therefore lies flat on it.
        using (b.At(0, -0.47f, 0.53f, pitch: -22)) b.Text("1", Vector3.Zero, 0.4f, White);
    });

    static readonly Mesh GreenFlaskModel = new(b =>
    {
        b.Sphere(new(0, -0.27f, 0), 0.6f, new Paint(GreenBrew, 1, Lit: 0.6f));
        // The glass starts at radius 0.53, slightly outside the sphere's 0.51 at that height, and
        // so covers the edge. The neck above 0.35 matches the blue flask's.
        b.Lathe(Glass, [new(0.53f, 0.05f), new(0.4f, 0.22f), new(0.2f, 0.36f), new(0.2f, 0.8f), new(0, 0.8f)]);
        b.Torus(new(0, 0.8f, 0), 0.22f, 0.06f, Glass);
        b.Text("2", new(0, -0.3f, 0.59f), 0.4f, White);
    });

    static readonly Mesh MixerModel = new(b =>
    {
        b.Box(new(0, 1.75f, 0), new(2.5f, 3, 2), Paint.Shiny(0xFF8A3D), 0.35f);
        b.Mirrored(() => b.Box(new(0.8f, 0.15f, 0), new(0.5f, 0.3f, 1.7f), Charcoal));
        // The outline goes up the outside, over the rim at FunnelHeight and down the inside, then
        // closes at the axis to give the funnel a floor.
        b.Lathe(Steel, [new(0.3f, 3.2f), new(0.3f, 3.7f), new(1.15f, FunnelHeight), new(1.03f, FunnelHeight), new(0.2f, 3.8f),
            new(0, 3.8f)]);
        b.Torus(new(0, FunnelHeight, 0), 1.1f, 0.08f, Yellow);
        b.Cylinder(new(0, 1.25f, 0.9f), new(0, 1.25f, 1.05f), 0.66f, White);
        b.Arc(new(0, 1.25f, 1.05f), 0.66f, 0.08f, Charcoal);
        // The needle points up at roll 0. Its roll of 95 is 185 degrees on this arc's scale,
        // inside the red; 0 falls in the gap between the arcs, and -95 comes to -5, inside the
        // blue.
        b.Arc(new(0, 1.25f, 1.04f), 0.45f, 0.07f, Red, 100, 200);
        b.Arc(new(0, 1.25f, 1.04f), 0.45f, 0.07f, BlueBrew, -20, 80);
        // The sockets stand at x = -0.55 and 0.55, height 2.55, where the staging puts the hidden
        // lamps. A lit lamp covers its number, so both places must move together.
        foreach (var (x, brew, number) in (ReadOnlySpan<(float, uint, string)>)[(-0.55f, BlueBrew, "1"), (0.55f, GreenBrew, "2")])
        {
            b.Cylinder(new(x, 2.55f, 0.9f), new(x, 2.55f, 1.03f), 0.36f, Charcoal);
            b.Arc(new(x, 2.55f, 1.03f), 0.37f, 0.07f, brew);
            b.Text(number, new(x, 2.55f, 1.03f), 0.32f, brew);
        }
    });

    static readonly Mesh ShowerHeadModel = new(b =>
    {
        b.Lathe(Steel, [new(0, 0), new(0.95f, 0), new(0.95f, 0.18f), new(0.6f, 0.45f), new(0.26f, 0.6f), new(0.26f, 0.8f)]);
        b.Torus(new(0, 0.05f, 0), 0.93f, 0.08f, Teal);
    });

    /// <summary>Modelled upwards from its origin, so that flattening it presses it.</summary>
    public static Mesh RedButton { get; } = new(b => b.Cylinder(Vector3.Zero, new(0, 0.6f, 0), 0.78f, Red, bevel: 0.28f));

    /// <summary>Its origin is the mirror's pivot.</summary>
    public static Mesh MirrorStand { get; } = new(b =>
    {
        // The post stands 1.2 behind the pivot, and this arm reaches forward to it, leaving the
        // glass room to turn.
        b.Cylinder(new(0, 0, -1.2f), new(0, 0, 0.1f), 0.2f, Steel);
        b.Sphere(new(0, 0, -1.2f), 0.36f, Charcoal);
        Stand(b, new(0, 0, -1.2f), BeamHeight);
    });

    public static Mesh ToolRack { get; } = new(b =>
    {
        b.Box(new(0, 3.25f, 0), new(2.8f, 4.5f, 0.2f), Paint.Wood(0xD98A45));
        b.Box(new(0, 5.75f, 0.05f), new(2.8f, 0.8f, 0.26f), Yellow);
        b.Text("SHARP!", new(0, 5.75f, 0.19f), 0.42f, Charcoal);
        for (int i = 0; i < 40; i++)
        {
            // Lays out 5 columns by 8 rows, with i / 5 as a whole-number division: i = 7 is column
            // 2, row 1, at (0, 1.84). The dots stand only 0.03 out of the board.
            b.Sphere(new(i % 5 * 0.55f - 1.1f, 1.3f + i / 5 * 0.54f, 0.07f), 0.06f, Paint.Matt(0x7A4A26), sides: 5);
        }
        b.Mirrored(() =>
        {
            b.Box(new(1.1f, 0.6f, -0.1f), new(0.22f, 1.2f, 0.22f), Charcoal);
            b.Box(new(1.1f, 0.1f, 0), new(0.3f, 0.2f, 1.2f), Charcoal);
        });
    });

    /// <summary>Its origin is the tip of its arm, 8.6 above the floor, where a cable hangs.</summary>
    public static Mesh Hoist { get; } = new(b =>
    {
        b.Sphere(Vector3.Zero, 0.3f, Yellow);
        // Leads back and to the side before it drops, so the post is 1.7 behind the cable and
        // clear of what swings there.
        b.Tube([Vector3.Zero, new(2.4f, 0.1f, -0.5f), new(3.9f, -0.8f, -1.4f), new(4.2f, -3, -1.7f), new(4.2f, -8.5f, -1.7f)], 0.15f,
            Yellow, 0.24f);
        b.Cylinder(new(4.2f, -8.6f, -1.7f), new(4.2f, -8.2f, -1.7f), 0.6f, Charcoal);
    });

    public static Mesh Portal { get; } = new(b =>
    {
        b.Cylinder(Vector3.Zero, new(0, PadHeight, 0), 1.6f, Charcoal, 1.45f);
        b.Torus(new(0, PadHeight, 0), 1.25f, 0.07f, Paint.Unlit(0xFF4FD8));
        using var ring = b.At(0, 3.5f, -1.2f);
        // The sign is drawn before the squeeze below, which would narrow its letters.
        b.Box(new(0, 3.65f, 0.25f), new(2.4f, 0.8f, 0.3f), Yellow);
        b.Text("ANTI", new(0, 3.65f, 0.41f), 0.48f, Charcoal);
        // Squeezes the frame, the disc and the spiral arms to 0.66 of their width, turning circles
        // into ovals.
        using var oval = b.Scaled(0.66f, 1, 1);
        b.Arc(Vector3.Zero, 3.2f, 0.3f, Steel);
        b.Cylinder(new(0, 0, -0.1f), Vector3.Zero, 3.1f, Paint.Unlit(0xFF7CE2));
        for (int arm = 0; arm < 3; arm++)
        {
            using var turn = b.At(0, 0, 0.02f, roll: arm * 120);
            // One full turn whose radius grows as 3 * t, so an arm runs from the centre to 3 and
            // stays within the disc's 3.1.
            b.Tube(t => new Vector3(float.SinPi(2 * t), float.CosPi(2 * t), 0) * (3 * t), 28, 0.04f, Paint.Unlit(0xFFC2F2), 0.16f,
                sides: 4);
        }
    });

    public static Mesh Pipe { get; } = new(b =>
    {
        // Follows PipeAt from 0 to 1, the same path the bulges travel, so a new route needs
        // changing only there.
        b.Tube(PipeAt, 130, 0.19f, Copper, sides: 10);
        foreach (float way in (float[])[0.06f, 0.2f]) b.Torus(PipeAt(way), 0.22f, 0.08f, Steel);
    });

    public static Mesh Bulge { get; } = new(b => b.Sphere(Vector3.Zero, 0.42f, new Paint(0x8FE8FF, 1, Lit: 0.5f)));

    /// <summary>
    /// Grows from its origin, so turning the piece swings it about the middle of the dial.
    /// </summary>
    public static Mesh Needle { get; } = new(b => b.Capsule(Vector3.Zero, new(0, 0.5f, 0), 0.09f, Charcoal, 0.03f));

    /// <summary>
    /// White and unlit, so that the colour set on its renderer shows as it is.
    /// </summary>
    public static Mesh Lamp { get; } = new(b => b.Ellipsoid(Vector3.Zero, new(0.34f, 0.34f, 0.2f), Paint.Unlit(0xFFFFFF)));

    public static Mesh Tub { get; } = new(b =>
    {
        b.Lathe(White, [new(0, 0), new(1.25f, 0), new(1.55f, 1), new(1.4f, 1), new(1.3f, 0.7f), new(0, 0.7f)]);
        b.Torus(new(0, 1, 0), 1.5f, 0.12f, Teal);
        // Distance alternates between two values and size runs through three, so neighbours differ
        // and the pattern takes six bubbles to repeat.
        b.Around(11, i => b.Sphere(new(0, 0.95f, 0.9f + i % 2 * 0.25f), 0.28f + i % 3 * 0.07f, new Paint(0xFFE6F7, Lit: 0.5f), sides: 10));
        using var duck = b.At(-0.8f, 1.35f, 1.1f);
        b.Ellipsoid(Vector3.Zero, new(0.34f, 0.22f, 0.25f), Yellow);
        b.Sphere(new(-0.18f, 0.3f, 0), 0.18f, Yellow);
        b.Ellipsoid(new(-0.38f, 0.28f, 0), new(0.11f, 0.04f, 0.08f), 0xFF7A1F);
        b.Sphere(new(-0.23f, 0.35f, 0.15f), 0.03f, Charcoal);
    });

    /// <summary>A telescopic post on a heavy foot, from a point down to the floor.</summary>
    static void Stand(MeshBuilder b, Vector3 top, float height)
    {
        // Moves down to the floor, so that the parts are measured upwards and the thin post ends
        // exactly at top.
        using var foot = b.At(top - Vector3.UnitY * height);
        b.Cylinder(Vector3.Zero, new(0, 0.45f, 0), 0.9f, Charcoal, 0.6f);
        b.Cylinder(Vector3.Zero, new(0, height / 2, 0), 0.24f, Teal);
        b.Cylinder(Vector3.Zero, new(0, height, 0), 0.15f, Steel);
        // The collar hides the step at half height, where the wide tube ends and the thin one goes
        // on.
        b.Torus(new(0, height / 2, 0), 0.24f, 0.11f, Yellow);
    }
}
