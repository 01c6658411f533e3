/*
 * Draws the shapes of the moon props in code: each Mesh takes a callback that adds coloured solids
 * to a MeshBuilder. The private meshes are wrapped into props by the factory methods of
 * SpaceProps, while the public ones are placed as scenery, passed to a factory or, like the
 * countdown digits, swapped on a renderer. Pieces that are tinted, hidden or moved on their own
 * have a mesh to themselves. At and Scaled change the space for what is drawn until their using
 * scope ends, so the order of the shapes matters. Many coordinates meet those of another mesh or
 * of a stage, and have to move with them.
 */
using System.Collections.Immutable;
using Mishap.Content.Props;
using Mishap.Engine.Rendering;

namespace Mishap.Content.Stories;

static partial class SpaceProps
{
    const uint White = 0xF4F8FF, Red = 0xF5424F, Orange = 0xFF8A1F, Yellow = 0xFFD52E, Blue = 0x3FA9FF, Navy = 0x2C2A5E, Pink = 0xFF9BB8;

    /// <summary>
    /// Static initialisers run from top to bottom, so above the meshes these paints are ready even
    /// if a Mesh runs its callback at once. The colours are constants and need no such order.
    /// </summary>
    static readonly Paint Steel = new(0xAEB9D6, Gloss: 0.7f), Slate = new(0x565A8C, Gloss: 0.4f);

    static readonly Mesh TankModel = new(b =>
    {
        b.Cylinder(Vector3.Zero, new(0, 0.5f, 0), 1.55f, Slate);
        b.Capsule(new(0, 1.1f, 0), new(0, 5.4f, 0), 1.35f, Paint.Shiny(Orange), sides: 28);
        foreach (float y in (ReadOnlySpan<float>)[0.75f, 5.55f]) b.Torus(new(0, y, 0), 1.35f, 0.11f, White);
        b.Cylinder(new(0, 6.6f, 0), new(0, 7.25f, 0), 0.22f, Steel);
        using (b.At(0, 7.3f, 0, pitch: 14))
        {
            b.Torus(Vector3.Zero, 0.62f, 0.11f, Paint.Shiny(Red));
            // Half a turn would lay the second spoke on the first, so i also swaps the axis: 0
            // gives a spoke along Z, 1 one along X.
            b.Around(2, i => b.Capsule(new(-0.6f * i, 0, 0.6f * (i - 1)), new(0.6f * i, 0, 0.6f * (1 - i)), 0.07f, Red));
        }

        for (int i = 0; i < 4; i++)
        {
            // One letter at a time, turned about the tank's axis to yaws of -26, -3, 20 and 43
            // degrees, so that the word follows the curve. At 1.36 it stands 0.01 off the tank's
            // side.
            using (b.At(Vector3.Zero, yaw: 23 * i - 26)) b.Text("HEAT"[i..(i + 1)], new(0, 4.85f, 1.36f), 0.58f, Paint.Unlit(0xFFF6E0));
        }

        b.Box(new(0, 2.6f, 1.3f), new(1, 3.3f, 0.36f), White, 0.16f);
        for (int i = 0; i < 5; i++) b.Box(new(0.31f, 2.1f + 0.43f * i, 1.48f), new(0.18f, 0.06f, 0.04f), Navy, 0.01f);
        b.Cylinder(new(1.1f, SocketHeight, 0), new(1.68f, SocketHeight, 0), 0.8f, Slate);
    });

    /// <summary>
    /// It rises from its own origin, so when CoolDown scales its height to 0.15 the top sinks from
    /// 2.4 to 0.36 and the foot stays in the bulb. White, because the renderer's Color supplies the
    /// hue.
    /// </summary>
    static readonly Mesh MercuryModel = new(b => b.Capsule(Vector3.Zero, new(0, 2.4f, 0), 0.15f, Paint.Shiny(0xFFFFFF)));
    static readonly Mesh BulbModel = new(b => b.Sphere(Vector3.Zero, 0.36f, Paint.Shiny(0xFFFFFF)));

    static readonly Mesh PlugModel = new(b =>
    {
        b.Cylinder(new(-0.55f, 0, 0), new(-0.3f, 0, 0), 0.74f, Paint.Shiny(Yellow));
        b.Cylinder(new(-0.35f, 0, 0), new(0.6f, 0, 0), 0.62f, Paint.Shiny(Yellow), endRadius: 0.46f, bevel: 0.2f);
        // Ends at x 0.95, the place that Plug gives the "Cuff" for the hose.
        b.Cylinder(new(0.5f, 0, 0), new(0.95f, 0, 0), 0.32f, Slate);
        foreach (float y in (ReadOnlySpan<float>)[-0.3f, 0.3f]) b.Capsule(new(-1.15f, y, 0), new(-0.5f, y, 0), 0.13f, Steel);
        using (b.At(0.08f, 0.05f, 0.55f, yaw: 10)) b.Text("!", Vector3.Zero, 0.55f, Red, weight: 0.3f);
    });

    static readonly Mesh SaucerModel = new(b =>
    {
        b.Ellipsoid(Vector3.Zero, new(2.1f, 0.5f, 1.9f), Steel, sides: 32);
        b.Ellipsoid(new(0, -0.25f, 0), new(1.15f, 0.62f, 1.15f), Slate);
        b.Torus(new(0, 0.4f, 0), 1.2f, 0.13f, Paint.Shiny(Red));
        b.Torus(new(0, -0.72f, 0), 0.62f, 0.12f, Paint.Unlit(0xB6FF7A));
        // Narrows the ring of lamps as the hull is narrowed, 1.9 deep to 2.1 wide. It holds until
        // the callback ends, so a round shape has to be drawn before it.
        using var oval = b.Scaled(1, 1, 0.9f);
        b.Around(12, i => b.Sphere(new(0, 0.08f, 1.98f), 0.19f, Paint.Unlit(i % 2 == 0 ? Yellow : 0xFF7AC8), sides: 10));
    });

    static readonly Mesh DomeModel = new(b => b.Ellipsoid(new(0, 0.55f, 0), new(1.2f, 1.25f, 1.2f), Paint.Shiny(0xFFFFFF)));

    static readonly Mesh AlienModel = new(b =>
    {
        var skin = Paint.Shiny(0x7BE83C);
        b.Capsule(Vector3.Zero, new(0, 0.1f, 0), 0.28f, skin);
        b.Ellipsoid(new(0, 0.45f, 0), new(0.52f, 0.42f, 0.42f), skin);
        b.Arc(new(0, 0.42f, 0.38f), 0.18f, 0.035f, Navy, 215, 325);
        b.Mirrored(() =>
        {
            Eye(b, new(0.2f, 0.55f, 0.34f), 0.16f);
            b.Capsule(new(0.15f, 0.8f, 0), new(0.25f, 0.98f, 0), 0.03f, skin);
            b.Sphere(new(0.26f, 1, 0), 0.08f, Yellow);
        });
    });

    static readonly Mesh PassengerModel = new(b =>
    {
        b.Sphere(Vector3.Zero, 0.52f, Paint.Shiny(White));
        b.Ellipsoid(new(0, 0, 0.25f), new(0.41f, 0.41f, 0.32f), Paint.Wood(0xF6C488));
        b.Arc(new(0, 0, 0.36f), 0.41f, 0.08f, Orange);
        b.Mirrored(() => Eye(b, new(0.15f, 0.08f, 0.5f), 0.12f));
        b.Ellipsoid(new(0, -0.18f, 0.52f), new(0.08f, 0.1f, 0.04f), 0x7A2530);
    });

    /// <summary>
    /// One unit long and hung from its origin, so that a scale in Y sets the length without moving
    /// the top.
    /// </summary>
    static readonly Mesh BeamModel = new(b =>
        b.Lathe(Paint.Unlit(0xFFFFFF), [new(TractorBeam.FootRadius, -1), new(TractorBeam.TopRadius, 0)], sides: 28));

    /// <summary>
    /// With a radius of 1, its scale in X and Z is its radius.
    /// </summary>
    static readonly Mesh BeamRing = new(b => b.Torus(Vector3.Zero, 1, 0.035f, Paint.Unlit(0xD2FFA0), sides: 28));

    static readonly Mesh CowModel = new(b =>
    {
        b.Capsule(new(-0.55f, 0, 0), new(0.4f, 0, 0), 0.66f, White);
        b.Ellipsoid(new(-0.55f, 0.2f, 0.42f), new(0.4f, 0.33f, 0.25f), Navy);
        b.Ellipsoid(new(0.1f, -0.2f, 0.48f), new(0.28f, 0.22f, 0.19f), Navy);
        b.Sphere(new(-0.25f, -0.62f, 0.1f), 0.27f, Pink);
        b.Tube([new(-1.15f, 0.2f, 0), new(-1.45f, 0.35f, 0), new(-1.5f, 0.75f, 0)], 0.05f, White);
        b.Sphere(new(-1.5f, 0.8f, 0), 0.13f, Navy);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.75f, 0.33f), (-0.65f, -0.33f), (0.45f, 0.33f), (0.55f, -0.33f)])
        {
            b.Capsule(new(x, -0.3f, z), new(x, 0.25f - CowLegs, z), 0.16f, White);
            // The soles are CowLegs below the origin, so a cow placed at that height, as BeamMeUp
            // drops it, stands on the ground.
            b.Cylinder(new(x, -CowLegs, z), new(x, 0.22f - CowLegs, z), 0.19f, Navy);
        }

        // The scope lasts to the end of the callback: whatever follows is placed relative to the
        // head.
        using var head = b.At(0.95f, 0.5f, 0.4f, yaw: 15);
        b.Sphere(Vector3.Zero, 0.52f, White);
        b.Ellipsoid(new(0, -0.22f, 0.35f), new(0.45f, 0.3f, 0.3f), Pink);
        b.Sphere(new(0, -0.68f, 0.15f), 0.15f, Paint.Shiny(Yellow));
        b.Mirrored(() =>
        {
            Eye(b, new(0.2f, 0.17f, 0.42f), 0.15f);
            b.Sphere(new(0.16f, -0.18f, 0.61f), 0.055f, 0xB04A68);
            b.Ellipsoid(new(0.6f, 0.15f, 0), new(0.24f, 0.12f, 0.08f), Navy);
            b.Cone(new(0.25f, 0.4f, 0), new(0.4f, 0.8f, 0), 0.11f, 0xFFE2A0);
        });
    });

    public static Mesh TaxiStand { get; } = new(b =>
    {
        b.Cylinder(Vector3.Zero, new(0, 0.2f, 0), 0.45f, Slate);
        b.Cylinder(Vector3.Zero, new(0, 5.3f, 0), 0.09f, Steel);
        b.Box(new(0, 5.6f, 0.05f), new(1.9f, 0.9f, 0.22f), Yellow, 0.1f);
        // The sign's face is at 0.05 + 0.22 / 2 = 0.16; the text stands 0.01 before it, so that
        // the two do not share a plane.
        b.Text("TAXI", new(0, 5.6f, 0.17f), 0.44f, Navy);
    });

    static readonly Mesh SatelliteModel = new(b =>
    {
        b.Box(Vector3.Zero, new(1.15f, 1.25f, 1.1f), new Paint(0xFFC233, Gloss: 0.9f), 0.2f);
        b.Capsule(new(-0.9f, 0, 0), new(0.9f, 0, 0), 0.09f, Steel);
        using (b.At(0, 0, 0.56f, scale: 0.42f)) CommonSigns.HighVoltage(b, Navy);
        b.Mirrored(() =>
        {
            using var panel = b.At(1.5f, 0, 0, pitch: -14);
            b.Box(Vector3.Zero, new(1.45f, 1.15f, 0.1f), White, 0.04f);
            for (int i = 0; i < 6; i++)
            {
                // Three columns by two rows, with i / 3 a whole-number division: cell 4 has column
                // 1 and row 1, and lands at (0, 0.265). The cells stand 0.03 out of the white
                // panel.
                b.Box(new((i % 3 - 1) * 0.45f, (i / 3 - 0.5f) * 0.53f, 0.04f), new(0.4f, 0.47f, 0.08f), Paint.Shiny(Blue), 0.02f);
            }
        });
        using var dish = b.At(0, 0.6f, 0, pitch: 22, roll: -15);
        // The profile climbs the outside to the rim and returns down the inside, which gives the
        // bowl a wall with two faces.
        b.Lathe(White, [new(0, 0), new(0.35f, 0.1f), new(0.58f, 0.36f), new(0.5f, 0.38f), new(0.3f, 0.2f), new(0, 0.14f)], sides: 18);
        b.Capsule(Vector3.Zero, new(0, 0.65f, 0), 0.035f, Steel);
        b.Sphere(new(0, 0.7f, 0), 0.11f, Paint.Unlit(Red));
    });

    /// <summary>With the dotted line of the satellite's orbit.</summary>
    public static Mesh Planetoid { get; } = new(b =>
    {
        Banded(b, 1.05f, 0xFF7A6B, 0xFFB48A);
        // The dots come from the same Offset that moves the satellite, so they mark its path as
        // long as this mesh and the Orbit share a centre and the mesh is neither turned nor
        // scaled. Banded's tilt has ended by now and does not touch them. The count stops at 39,
        // as 40 would repeat dot 0.
        for (int i = 0; i < 40; i++) b.Sphere(Orbit.Offset(i / 40f), 0.07f, Paint.Unlit(0xBFE6FF), sides: 6);
    });

    public static Mesh Mooring { get; } = new(b =>
    {
        b.Cylinder(Vector3.Zero, new(0, 0.45f, 0), 0.6f, Slate, endRadius: 0.35f);
        b.Arc(new(0, 0.65f, 0), 0.27f, 0.09f, Paint.Shiny(Red));
    });

    static readonly Mesh RoverModel = new(b =>
    {
        using var turned = b.At(Vector3.Zero, yaw: 20);
        b.Box(new(0, 1.05f, 0), new(2.8f, 0.7f, 1.4f), Paint.Shiny(White), 0.25f);
        b.Box(new(0, 1.05f, 0), new(2.84f, 0.18f, 1.44f), Orange, 0.08f);
        b.Box(new(0.7f, 1.65f, 0), new(1, 0.55f, 0.9f), Paint.Shiny(Red), 0.1f);
        b.Arc(new(0.7f, 1.9f, 0), 0.24f, 0.05f, Steel, 0, 180);
        for (int i = 0; i < 6; i++)
        {
            // The hubs are as high as the wheels' radius, 0.47, so the wheels touch the ground.
            // The first three are in front and the rest behind: wheel 4 is at x 0, z -0.6, and
            // points back.
            Vector3 hub = new(i % 3 * 1.05f - 1.05f, 0.47f, i < 3 ? 0.6f : -0.6f), outwards = new(0, 0, i < 3 ? 0.4f : -0.4f);
            b.Cylinder(hub, hub + outwards, 0.47f, Paint.Matt(Navy), bevel: 0.13f, sides: 16);
            b.Sphere(hub + 0.8f * outwards, 0.2f, Yellow, sides: 10);
        }

        b.Capsule(new(-0.8f, 1.3f, 0), new(-0.7f, 2.5f, 0), 0.1f, Steel);
        using var head = b.At(-0.7f, 2.7f, 0, yaw: -48, pitch: -14);
        b.Box(Vector3.Zero, new(1.2f, 0.66f, 0.6f), Paint.Shiny(White), 0.22f);
        b.Mirrored(() =>
        {
            b.Arc(new(0.28f, 0, 0.3f), 0.22f, 0.05f, Slate);
            Eye(b, new(0.28f, 0, 0.3f), 0.2f);
        });
    });

    public static Mesh Doughnut { get; } = new(b =>
    {
        using var tipped = b.At(Vector3.Zero, pitch: 62);
        b.Torus(Vector3.Zero, 0.36f, 0.22f, Paint.Matt(0xE8A857));
        b.Torus(new(0, 0.06f, 0), 0.36f, 0.2f, Paint.Shiny(0xFF6FB5));
        b.Around(7, i => b.Capsule(new(-0.04f, 0.26f, 0.32f), new(0.04f, 0.26f, 0.4f), 0.03f, i % 2 == 0 ? White : Yellow, sides: 6));
    });

    public static Mesh Coffee { get; } = new(b =>
    {
        using var tipped = b.At(Vector3.Zero, pitch: 20, roll: 35);
        b.Lathe(Paint.Shiny(Blue), [new(0, -0.4f), new(0.38f, -0.4f), new(0.42f, 0.4f), new(0.33f, 0.4f), new(0.3f, -0.3f), new(0, -0.3f)]);
        b.Arc(new(0.4f, 0, 0), 0.25f, 0.07f, Blue, -90, 90);
        b.Sphere(new(0, 0.5f, 0), 0.26f, Paint.Shiny(0x9A5A30));
        b.Sphere(new(0.12f, 0.95f, 0), 0.14f, Paint.Shiny(0x9A5A30));
    });

    static readonly Mesh StarModel = new(b =>
    {
        b.Star(5, 1.2f, 0.64f, 0.5f, Paint.Shiny(Yellow), bevel: 0.18f);
        b.Arc(new(0, -0.08f, 0.26f), 0.2f, 0.04f, 0x7A2530, 205, 335);
        b.Mirrored(() =>
        {
            Eye(b, new(0.22f, 0.14f, 0.25f), 0.16f);
            b.Ellipsoid(new(0.42f, -0.12f, 0.24f), new(0.11f, 0.08f, 0.04f), Pink);
        });
    });

    public static Mesh Bubblegum { get; } = new(b => Banded(b, 1.3f, 0xFF6FB5, 0xFFB3DA));

    public static Mesh Minty { get; } = new(b => Banded(b, 0.85f, 0x3FD9B0, 0xA8F5D8));

    public static Mesh Ringed { get; } = new(b =>
    {
        Banded(b, 1.05f, 0xFF9A3D, 0xFFD07A);
        // The innermost scope applies first: the ring is flattened in its own plane, then pitched,
        // then rolled. Flattening last would squash the tilt as well. Its inner radius of 1.35
        // clears the planet's 1.05.
        using (b.At(Vector3.Zero, roll: -22))
        using (b.At(Vector3.Zero, pitch: 20))
        using (b.Scaled(1, 0.3f, 1))
        {
            b.Torus(Vector3.Zero, 1.6f, 0.25f, Paint.Shiny(0x8FE3FF), sides: 36);
        }
    });

    public static Mesh Telescope { get; } = new(b =>
    {
        b.Around(3, _ => b.Capsule(new(0, 0.08f, -0.8f), new(0, 1.7f, 0), 0.08f, Paint.Wood(0xC98544)));
        b.Sphere(new(0, 1.7f, 0), 0.22f, Slate);
        using var tube = b.At(0, 2, 0, yaw: 14, roll: 58);
        b.Cylinder(new(0, -0.6f, 0), new(0, 1, 0), 0.26f, Paint.Shiny(Blue), endRadius: 0.36f);
        b.Cylinder(new(0, 0.9f, 0), new(0, 1.2f, 0), 0.43f, Paint.Shiny(Yellow));
        b.Cylinder(new(0, -1.05f, 0), new(0, -0.5f, 0), 0.15f, Paint.Shiny(Yellow));
    });

    static readonly Mesh RocketModel = new(b =>
    {
        b.Cylinder(Vector3.Zero, new(0, 0.7f, 0), 0.72f, Slate, endRadius: 0.4f);
        b.Lathe(Paint.Shiny(White),
            [new(0, 0.55f), new(0.72f, 0.55f), new(0.95f, 1.1f), new(1.06f, 1.8f), new(1.02f, 2.5f), new(0.85f, 3.15f)], sides: 28);
        // The nose begins at 3.1, inside the open top of the hull at 3.15, and flares to 0.89
        // against the hull's 0.85, so no gap shows between them.
        b.Lathe(Paint.Shiny(Red),
            [new(0.8f, 3.1f), new(0.89f, 3.1f), new(0.66f, 3.65f), new(0.35f, 4.1f), new(0, 4.4f)], sides: 28);
        b.Torus(new(0, 1.05f, 0), 0.92f, 0.08f, Red);
        b.Arc(new(0, 2.2f, 1), 0.44f, 0.11f, Paint.Shiny(Yellow));
        b.Ellipsoid(new(0, 2.2f, 1), new(0.44f, 0.44f, 0.16f), Paint.Shiny(Blue));
        b.Mirrored(() => b.Extrude(
            [new(0.75f, 0.7f), new(1.25f, 0.4f), new(1.6f, -0.2f), new(1.75f, 0.7f), new(1.45f, 1.4f), new(0.9f, 1.95f)],
            0.24f, Paint.Shiny(Red), 0.09f));
    });

    /// <summary>The pad, and the tower behind it whose arm holds the rocket.</summary>
    public static Mesh Gantry { get; } = new(b =>
    {
        b.Cylinder(new(0, -0.1f, 0), new(0, 0.03f, 0), 1.9f, Paint.Matt(Yellow), bevel: 0.02f);
        b.Cylinder(new(0, -0.1f, 0), new(0, 0.05f, 0), 1.55f, Paint.Matt(0x565A8C), bevel: 0.02f);
        b.Around(12, _ => b.Box(new(0, 0.03f, 1.72f), new(0.42f, 0.03f, 0.3f), Navy, 0.01f));
        // With the pad at x 0.9 the rails run from -4.3 to 1.5, beneath the whole slide of the
        // deckchair from -3.3 to 0.9.
        foreach (float z in (ReadOnlySpan<float>)[-0.6f, 0.6f]) b.Capsule(new(-5.2f, 0.02f, z), new(0.6f, 0.02f, z), 0.07f, Steel);

        using var tower = b.At(1.9f, 0, -2.2f);
        b.Box(new(0, 0.2f, 0), new(1.6f, 0.4f, 1), Slate);
        b.Mirrored(() => b.Capsule(new(0.5f, 0, 0), new(0.5f, 7.5f, 0), 0.12f, Orange));
        // Each brace starts where the last one ended, as i % 2 swaps the sides: 0 goes from -0.5
        // to 0.5, 1 goes back.
        for (int i = 0; i < 7; i++) b.Capsule(new(i % 2 - 0.5f, 0.4f + i, 0), new(0.5f - i % 2, 1.4f + i, 0), 0.08f, Orange, sides: 8);
        b.Box(new(0, 7.5f, 0), new(1.5f, 0.25f, 0.8f), Slate);
        b.Sphere(new(0, 7.8f, 0), 0.22f, Paint.Unlit(Red));
        b.Capsule(new(-0.5f, 7.4f, 0), new(-1.05f, 7.4f, 1.5f), 0.17f, Slate);
        // The offset undoes the tower's own, which brings the clamp back over the middle of the
        // pad. A rocket at 4.55 is held 2.85 above its nozzle, where its radius is about 0.93, the
        // same as the inside of the arc.
        using (b.At(-1.9f, 7.4f, 2.2f, pitch: 90)) b.Arc(Vector3.Zero, 1.08f, 0.15f, Slate, -120, 75);
    });

    public static Mesh Console { get; } = new(b =>
    {
        b.Box(new(0, 1.8f, -0.6f), new(1.6f, 3.6f, 0.8f), Paint.Shiny(White), 0.22f);
        // The slot spans heights from 1.05 to 3.15, which takes in the lever's travel in Sunbed
        // from 2.9 down to 1.3.
        b.Box(new(0, 2.1f, -0.2f), new(0.3f, 2.1f, 0.06f), Navy, 0.02f);
        b.Box(new(0, 0.55f, -0.2f), new(1.2f, 0.62f, 0.08f), Paint.Shiny(0x4FD04A), 0.03f);
        b.Text("GO", new(0, 0.55f, -0.14f), 0.4f, Paint.Unlit(White));
        b.Box(new(0, 4.45f, -0.65f), new(1.6f, 1.55f, 0.6f), Steel, 0.2f);
        b.Box(new(0, 3.65f, -0.65f), new(0.4f, 0.3f, 0.3f), Slate);
        // The screen's face is at Z -0.31; Sunbed hangs the digits at -0.28, just in front.
        b.Box(new(0, 4.45f, -0.36f), new(1.25f, 1.2f, 0.1f), Navy, 0.04f);
    });

    /// <summary>The digits from 0 to 3.</summary>
    public static ImmutableArray<Mesh> Countdown { get; } =
        [.. "0123".Select(digit => new Mesh(b => b.Text(digit.ToString(), Vector3.Zero, 0.85f, Paint.Unlit(0x7DFF8A))))];

    static readonly Mesh ThrottleModel = new(b =>
    {
        b.Cylinder(new(0, 0, -0.6f), Vector3.Zero, 0.13f, Steel);
        b.Capsule(new(-0.45f, 0, 0.1f), new(0.45f, 0, 0.1f), 0.33f, Paint.Shiny(Red));
    });

    static readonly Mesh DeckchairModel = new(b =>
    {
        var frame = Paint.Wood(0xE2A455);
        // The turn is built into the mesh, so the chair's colliders and its slide stay square to
        // the stage.
        using var turned = b.At(Vector3.Zero, yaw: ChairYaw);
        for (int i = -2; i <= 2; i++)
        {
            var cloth = Paint.Matt(i % 2 == 0 ? 0x22C3C9u : White);
            b.Box(new(0.44f * i, -0.08f, 0.5f), new(0.45f, 0.12f, 2.7f), cloth, 0.03f);
            // Hinged at the back of the seat: 2.8 long and leaning 22 degrees, the cloth ends near
            // height 2.52, Z -1.85. The frame's top rail is written out to match, so a new angle
            // or length means new numbers there.
            using (b.At(0.44f * i, -0.08f, -0.8f, pitch: -22)) b.Box(new(0, 1.4f, 0), new(0.45f, 2.8f, 0.12f), cloth, 0.03f);
        }

        b.Capsule(new(-1.2f, 2.55f, -1.86f), new(1.2f, 2.55f, -1.86f), 0.11f, frame);
        b.Mirrored(() =>
        {
            b.Capsule(new(1.17f, -0.08f, 1.85f), new(1.17f, -0.08f, -0.8f), 0.1f, frame);
            b.Capsule(new(1.17f, -0.08f, -0.8f), new(1.17f, 2.55f, -1.86f), 0.1f, frame);
            // The wheels reach down to -0.34 - 0.28 = -0.62, so they touch the ground when the
            // origin is at ChairSeat.
            foreach (float z in (ReadOnlySpan<float>)[-0.6f, 1.5f]) b.Cylinder(new(1.1f, -0.34f, z), new(1.36f, -0.34f, z), 0.28f, Red);
        });
    });

    static void Eye(MeshBuilder b, Vector3 at, float radius)
    {
        b.Ellipsoid(at, new Vector3(1, 1.1f, 0.55f) * radius, Paint.Shiny(0xFFFFFF), sides: 12);
        // The pupil sits 0.4 of the radius forward and is 0.3 deep, so it reaches 0.7 where the
        // white ends at 0.55. Less than that would sink it into the eye.
        b.Ellipsoid(at + new Vector3(0, 0, 0.4f * radius), new Vector3(0.55f, 0.6f, 0.3f) * radius, Paint.Shiny(0x231C38), sides: 10);
    }

    static void Banded(MeshBuilder b, float radius, uint colour, uint bands)
    {
        // Everything is drawn on a unit sphere, and the scale gives it its radius. The scope ends
        // with the method, so what the caller adds next is not tilted.
        using var tilted = b.At(Vector3.Zero, pitch: 14, roll: -18, scale: radius);
        b.Sphere(Vector3.Zero, 1, Paint.Shiny(colour), sides: 32);
        foreach (var (from, to) in (ReadOnlySpan<(float, float)>)[(-0.62f, -0.42f), (-0.12f, 0.16f), (0.5f, 0.66f)])
        {
            // The middle point keeps the band close to the curve, where a straight cut between the
            // edges would come nearer to the sphere.
            b.Lathe(Paint.Shiny(bands), [OnSphere(from), OnSphere((from + to) / 2), OnSphere(to)], sides: 32);
        }

        // Gives the distance from the axis at height y, which must lie between -1 and 1 or the
        // root is not a number. The 1.012 lifts the band off the surface: 0.5 gives about (0.876,
        // 0.506).
        static Vector2 OnSphere(float y) => 1.012f * new Vector2(MathF.Sqrt(1 - y * y), y);
    }
}
