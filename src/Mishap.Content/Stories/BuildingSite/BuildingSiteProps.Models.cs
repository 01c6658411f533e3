/*
 * Models the building site's machines, tools and scenery out of simple solids. Paints come first,
 * then the public meshes that stages place as decoration, then the private ones that the prop
 * factories in the other half wrap. Static fields are initialised in the order they are written,
 * so the paints must stay above the meshes that use them. The heights shared with the other half
 * are constants and do not depend on that order. Cone and Truss draw into whatever frame the
 * caller has opened with At, and a frame lasts until its using scope ends.
 */
using Mishap.Engine.Rendering;

namespace Mishap.Content.Stories;

static partial class BuildingSiteProps
{
    static readonly Paint Steel = Paint.Shiny(0xC5D0E0), Iron = new(0x3A3340, 0.6f);
    static readonly Paint Yellow = new(0xFFC21F, 0.6f), Red = Paint.Shiny(0xF5434B);
    static readonly Paint White = new(0xFFFAF0, Lit: 0.7f), Timber = Paint.Wood(0xE2A455);
    static readonly Paint Orange = new(0xFF7A1F, 0.6f), Brass = Paint.Shiny(0xFFCB45);
    static readonly Paint Blade = new(0xEEF6FF, 1, Lit: 0.5f), Forged = Paint.Shiny(0x55628A);

    /// <summary>Its mast stands at the left, behind the play, and its jib passes over the whole stage.</summary>
    public static Mesh Crane { get; } = new(b =>
    {
        const float Mast = -4.1f, Depth = -1.5f, Bay = 0.95f;
        b.Box(new(Mast, 0.25f, Depth), new(1.5f, 0.5f, 1.3f), Paint.Matt(0xB4B9C6));
        // A truss runs along x, so the roll of 90 stands it upright. Seven bays of 0.95 make 6.65,
        // which takes the mast from 0.4 to 7.05, just inside the cab that starts at about 6.93.
        using (b.At(Mast, 0.4f, Depth, roll: 90)) Truss(b, bays: 7, Bay, width: 0.75f);
        b.Box(new(Mast, 7.5f, Depth + 0.2f), new(1.3f, 1.15f, 1.5f), Yellow, 0.2f);
        b.Box(new(Mast + 0.2f, 7.6f, Depth + 0.55f), new(0.96f, 0.6f, 0.86f), Paint.Shiny(0x8FE0FF), 0.12f);
        // This arm reaches from -1.75 to 0.25 in depth and joins the mast behind the play to the
        // jib above it.
        b.Box(new(Mast, 8.2f, -0.75f), new(0.8f, 0.3f, 2), Yellow);
        // With a width of 0.5, raising the truss by 0.25 puts the middle of its lower chord
        // exactly at JibHeight, where the stages hang their pulleys and hooks. Eight bays take it
        // from -4.5 to 3.1.
        using (b.At(Mast - 0.4f, JibHeight + 0.25f, 0)) Truss(b, bays: 8, Bay, width: 0.5f);
    });

    /// <summary>Hangs from the jib.</summary>
    public static Mesh Pulley { get; } = new(b =>
    {
        b.Cylinder(new(0, -0.1f, -0.16f), new(0, -0.1f, 0.2f), 0.3f, Iron);
        b.Sphere(new(0, -0.1f, 0.18f), 0.11f, Steel);
    });

    public static Mesh Winch { get; } = new(b =>
    {
        b.Box(new(0, 0.1f, 0), new(1.3f, 0.2f, 1.2f), Iron);
        b.Cylinder(new(-0.5f, 0.62f, 0), new(0.5f, 0.62f, 0), 0.28f, Iron);
        for (int coil = -2; coil <= 2; coil++)
        {
            // A torus lies flat, so it is rolled by 90 degrees to wrap the winch's barrel, which
            // runs along x. The five coils sit at -0.36 to 0.36, between the two red flanges.
            using (b.At(coil * 0.18f, 0.62f, 0, roll: 90)) b.Torus(Vector3.Zero, 0.3f, 0.1f, Stages.Rope.Hemp, sides: 14);
        }

        b.Mirrored(() => b.Cylinder(new(0.46f, 0.62f, 0), new(0.6f, 0.62f, 0), 0.52f, Red));
    });

    /// <summary>Sacks to sit on, and a lunch beside them.</summary>
    public static Mesh LunchSpot { get; } = new(b =>
    {
        for (int sack = 0; sack < 3; sack++)
        {
            // The yaw goes -8, 8, -8 for the three sacks. They are 0.38 thick but only 0.32 apart,
            // so they sink into each other as if soft, and the top one ends at 0.17 + 0.64 + 0.19
            // = 1.
            using var askew = b.At(0, 0.17f + sack * 0.32f, -0.15f, yaw: sack % 2 * 16 - 8);
            b.Box(Vector3.Zero, new(2.1f, 0.38f, 1.25f), Paint.Matt(0xE9E2D4), 0.18f);
            // The stripe is larger than the sack by 0.01 in height and depth, so that its faces
            // lie just outside the sack's and do not flicker against them.
            b.Box(Vector3.Zero, new(0.6f, 0.39f, 1.26f), Paint.Matt(0x4C8FE0), 0.18f);
        }

        b.Cylinder(new(1.9f, 0, 0.6f), new(1.9f, 1, 0.6f), 0.24f, Paint.Shiny(0x2BCBBA));
        b.Cylinder(new(1.9f, 0.9f, 0.6f), new(1.9f, 1.2f, 0.6f), 0.25f, Steel, 0.2f);
        using var lunch = b.At(1.2f, 0, 1.7f, yaw: -20);
        b.Box(new(0, 0.2f, 0), new(1.1f, 0.4f, 0.7f), Red);
        b.Capsule(new(-0.4f, 0.52f, 0), new(0.4f, 0.52f, 0), 0.2f, 0xF0B860);
        b.Ellipsoid(new(0, 0.54f, 0), new(0.62f, 0.05f, 0.29f), 0x62CC3A);
    });

    /// <summary>The left half of the beam that the doll is driven into. Its origin is its outer foot.</summary>
    public static Mesh HalfBeam { get; } = new(b =>
    {
        // Each half runs 0.04 past both of its ends, so the two overlap at the joint and show no
        // crack until they topple.
        b.Box(new(BeamReach / 2, BeamHeight / 2, 0), new(BeamReach + 0.08f, BeamHeight, 2), Timber, 0.05f);
        foreach (var (x, z, height) in (ReadOnlySpan<(float, float, float)>)[(0.35f, 0.6f, 0.75f), (0.7f, -0.6f, 0.4f)])
        {
            b.Cylinder(new(x, BeamHeight - 0.1f, z), new(x, BeamHeight + height, z), 0.08f, Steel);
            b.Cylinder(new(x, BeamHeight + height, z), new(x, BeamHeight + height + 0.09f, z), 0.25f, Steel);
        }
    });

    public static Mesh WetCement { get; } = new(b =>
    {
        b.Box(new(0, 0.1f, 0), new(2.7f, 0.3f, 3), Paint.Shiny(0xA4ADBF));
        b.Mirrored(() => b.Box(new(1.4f, 0.14f, 0), new(0.16f, 0.36f, 3.2f), Timber));
        // Mirrored copies across x and so gives the left and right boards. The front and back ones
        // differ in z and need a loop of their own.
        foreach (float z in (float[])[-1.55f, 1.55f]) b.Box(new(0, 0.14f, z), new(3.1f, 0.36f, 0.16f), Timber);
        b.Torus(new(-0.2f, 0.24f, 0.1f), 0.7f, 0.05f, Paint.Shiny(0xC3CAD8));
        b.Sphere(new(0.8f, 0.22f, 0.9f), 0.17f, Paint.Shiny(0xC3CAD8));
        b.Cylinder(new(0, 0, -1.9f), new(0, 2.4f, -1.9f), 0.08f, Timber);
        using var sign = b.At(0, 2.7f, -1.8f, roll: -7);
        b.Box(Vector3.Zero, new(2, 1.1f, 0.14f), Yellow);
        // The board's front is at 0.07, so the letters stand 0.01 before it.
        b.Text("WET!", new(0, 0, 0.08f), 0.44f, Iron);
    });

    /// <summary>The firing cable, and the hook that holds up its highest loop.</summary>
    public static Mesh Cable { get; } = new(b =>
    {
        // The cable is drawn through the very function that moves the spark. The 170 steps give 34
        // to each of the five loops; far fewer would make the loops angular.
        b.Tube(CablePath, 170, 0.085f, Red, sides: 6);
        // CablePath(0.5) is (-0.75, 7.55, -0.5), the top of the middle loop. With the 0.12 offset
        // and the 0.7 shank the hook ends at 8.37, level with the jib.
        using var hook = b.At(CablePath(0.5f) + new Vector3(0, 0.12f, 0), yaw: 50);
        b.Arc(Vector3.Zero, 0.26f, 0.08f, Steel, 90, 380);
        b.Capsule(new(0, 0.26f, 0), new(0, 0.7f, 0), 0.08f, Steel);
    });

    /// <summary>The bucket that the cement came in. It hangs by its origin.</summary>
    public static Mesh Skip { get; } = new(b =>
    {
        var cement = Paint.Shiny(0xA4ADBF);
        b.Mirrored(() => b.Capsule(Vector3.Zero, new(0.8f, -0.85f, 0), 0.05f, Iron));
        // The outline is given as radius and height and turned about the upright axis. It begins
        // and ends at radius 0, which closes the bottom and the top.
        b.Lathe(Orange, [new(0, -2.1f), new(0.3f, -2.1f), new(0.35f, -1.85f), new(0.85f, -1.4f), new(0.9f, -0.8f), new(0, -0.8f)]);
        b.Torus(new(0, -0.82f, 0), 0.88f, 0.08f, Iron);
        b.Ellipsoid(new(0, -0.8f, 0), new(0.8f, 0.25f, 0.8f), cement);
        // The blob ends at -2.4, which is where LastingImpression attaches the drips. Move one and
        // the other must follow.
        b.Capsule(new(0, -2.1f, 0), new(0, -2.4f, 0), 0.2f, cement, 0.1f);
    });

    static readonly Mesh PianoModel = new(b =>
    {
        var lacquer = Paint.Shiny(0x3B2F4F);
        using var turned = b.At(Vector3.Zero, yaw: -12, pitch: 14);
        b.Box(new(0, 0, -0.25f), new(3, 2, 0.9f), lacquer, 0.12f);
        b.Box(new(0, 1, -0.25f), new(3.2f, 0.16f, 1.1f), lacquer);
        b.Box(new(0, -0.28f, 0.45f), new(3.1f, 0.24f, 0.9f), lacquer);
        using (b.At(0, -0.05f, 0.55f, pitch: 24))
        {
            for (int key = 0; key < 11; key++)
            {
                b.Box(new((key - 5) * 0.25f, 0, 0), new(0.225f, 0.16f, 0.72f), White, 0.015f);
                // A black key sits half a step to the right of its white one: for key 0 at -1.125,
                // between -1.25 and -1. It is left out after the third and seventh key of an
                // octave, as on a real keyboard, and after the last key, where it would overhang.
                // That leaves seven.
                if (key % 7 is not (2 or 6) && key < 10)
                {
                    b.Box(new((key - 4.5f) * 0.25f, 0.1f, -0.13f), new(0.14f, 0.12f, 0.42f), Iron, 0.015f);
                }
            }
        }

        b.Box(new(0, 0.55f, 0.24f), new(0.9f, 0.58f, 0.04f), White);
        b.Text("= =", new(0, 0.55f, 0.26f), 0.26f, Iron, 0.12f);
        b.Mirrored(() =>
        {
            b.Capsule(new(1.35f, -0.35f, 0.7f), new(1.35f, -0.95f, 0.7f), 0.14f, lacquer, 0.09f);
            b.Ellipsoid(new(0.18f, -0.92f, 0.35f), new(0.09f, 0.06f, 0.25f), Brass);
            // The rope ends at x = 0, so that it meets its mirror image above the lid, near the
            // knot by which the piano hangs.
            b.Tube([new(0.95f, -1, 0.24f), new(0.95f, 0.9f, 0.26f), new(0.8f, 1.14f, 0.2f), new(0, 1.4f, -0.2f)], 0.06f, Stages.Rope.Hemp);
        });
    });

    /// <summary>One blade, pointing right, and its handle.</summary>
    static readonly Mesh ShearModel = new(b =>
    {
        // The origin is the rivet, about which Shears turns and rocks the blade. Shifting the
        // outline would make the two halves come apart as they snip.
        b.Extrude([new(-0.35f, -0.16f), new(0.1f, -0.06f), new(1.35f, -0.03f), new(0.9f, 0.24f),
            new(0.1f, 0.3f), new(-0.35f, 0.08f)], 0.1f, Blade, 0.02f);
        b.Capsule(new(-0.25f, -0.04f, 0), new(-0.55f, -0.14f, 0), 0.12f, Red);
        b.Arc(new(-0.85f, -0.25f, 0), 0.3f, 0.12f, Red);
        b.Sphere(Vector3.Zero, 0.14f, Brass);
    });

    static readonly Mesh DrumModel = new(b =>
    {
        var paint = Paint.Shiny(0x3583F2);
        b.Cylinder(Vector3.Zero, new(0, DrumHeight, 0), 0.85f, paint);
        // The hoops are spread evenly at 0.06, 0.69, 1.33 and 1.96. The top one rises 0.06 above
        // its middle, to 2.02, which is why NailedIt stands its hammer 0.02 above DrumHeight.
        for (int hoop = 0; hoop < 4; hoop++) b.Torus(new(0, 0.06f + hoop * (DrumHeight - 0.1f) / 3, 0), 0.85f, 0.06f, paint);
        b.Cylinder(new(0, 0.75f, 0), new(0, 1.25f, 0), 0.86f, White, bevel: 0.01f);
    });

    static readonly Mesh HammerModel = new(b =>
    {
        b.Capsule(new(-1.1f, 0.1f, 0), new(1.3f, 0.1f, 0), 0.19f, Timber);
        b.Capsule(new(0.6f, 0.1f, 0), new(1.55f, 0.1f, 0), 0.26f, Red);
        b.Box(new(-0.7f, 0.1f, 0), new(0.9f, 0.9f, 0.85f), Forged, 0.16f);
        b.Cylinder(new(-0.7f, -0.2f, 0), new(-0.7f, -0.7f, 0), 0.34f, Forged);
        // The striking face ends at -1, the same as the underside of the box that Hammer gives the
        // head, so a blow lands where it is seen to.
        b.Cylinder(new(-0.7f, -0.55f, 0), new(-0.7f, -1, 0), 0.58f, Steel, bevel: 0.12f);
        foreach (float z in (float[])[-0.2f, 0.2f])
        {
            b.Tube([new(-0.75f, 0.4f, z), new(-0.6f, 1, z), new(0, 1.45f, z * 1.3f)], 0.3f, Forged, 0.06f);
        }
    });

    static readonly Mesh RollerModel = new(b =>
    {
        b.Box(new(-0.55f, 1.3f, 0), new(2, 1.2f, 1.7f), Yellow, 0.25f);
        b.Box(new(0.6f, 2.05f, 0), new(1.2f, 0.34f, 2.5f), Yellow);
        b.Box(new(-0.85f, 2.45f, 0), new(1.25f, 1.3f, 1.4f), Paint.Shiny(0x8FE0FF), 0.15f);
        b.Box(new(-0.8f, 3.15f, 0), new(1.6f, 0.24f, 1.8f), Yellow);
        b.Sphere(new(-0.8f, 3.35f, 0), 0.22f, new Paint(0xFF5A2A, Lit: 0.3f));
        b.Cylinder(new(0.35f, 2, 0), new(0.35f, 3.3f, 0), 0.15f, Iron, 0.26f);
        // The roller drives along x, so its left and right sides differ in z. Mirrored works
        // across x and cannot make them, hence the factor in side.
        foreach (float side in (float[])[-1, 1])
        {
            b.Capsule(new(0.6f, 2, side * 1.2f), new(0.75f, 0.92f, side * 1.2f), 0.17f, Yellow);
            b.Cylinder(new(-0.95f, 0.65f, side * 0.6f), new(-0.95f, 0.65f, side * 1.1f), 0.65f, Iron, bevel: 0.18f);
            b.Cylinder(new(-0.95f, 0.65f, side), new(-0.95f, 0.65f, side * 1.14f), 0.32f, Red);
            b.Sphere(new(1.15f, 2.25f, side * 0.7f), 0.2f, Paint.Unlit(0xFFF6C0));
            foreach (float x in (float[])[-1.42f, -0.28f]) b.Capsule(new(x, 1.8f, side * 0.68f), new(x, 3.1f, side * 0.68f), 0.08f, Yellow);
        }
    });

    static readonly Mesh RollerDrumModel = new(b =>
    {
        // The cylinder is built upright and then laid along z, the axis about which
        // LastingImpression turns the drum.
        using var lying = b.At(Vector3.Zero, pitch: 90);
        b.Cylinder(new(0, -1.05f, 0), new(0, 1.05f, 0), 0.92f, Paint.Shiny(0x93A0B8), bevel: 0.1f);
        // Without the bolts a plain cylinder would look the same at any angle, and its rolling
        // could not be seen.
        b.Around(6, _ => b.Sphere(new(0, 1.03f, 0.62f), 0.1f, Iron, sides: 8));
    });

    static readonly Mesh DetonatorModel = new(b =>
    {
        b.Box(new(0, DetonatorHeight / 2, 0), new(1.7f, DetonatorHeight, 1.3f), Red, 0.14f);
        b.Box(new(0, DetonatorHeight - 0.05f, 0), new(1.85f, 0.24f, 1.45f), Iron);
        b.Box(new(0, 0.85f, 0.65f), new(1.35f, 0.7f, 0.06f), Yellow);
        b.Text("PUSH", new(0, 0.85f, 0.69f), 0.27f, Iron);
        b.Sphere(new(0.9f, 0.5f, -0.4f), 0.17f, Brass);
    });

    static readonly Mesh PlungerModel = new(b =>
    {
        // The rod is long enough to stay in the box. With the handle up at 3.6 it ends at 1.75,
        // under the lid, and with the handle down at 2.3 it ends at 0.45, still above the ground.
        b.Cylinder(new(0, -1.85f, 0), Vector3.Zero, 0.13f, Steel);
        b.Capsule(new(-0.85f, 0, 0), new(0.85f, 0, 0), 0.19f, Iron);
        b.Mirrored(() => b.Capsule(new(0.42f, 0, 0), new(0.85f, 0, 0), 0.26f, Red));
    });

    static readonly Mesh CrateModel = new(b =>
    {
        b.Box(Vector3.Zero, new(3, CrateHeight - 0.1f, 1.5f), 0xE2412F, 0.05f);
        foreach (float side in (float[])[-1, 1])
        {
            // The battens' outer faces come to 1.18 + 0.12 = 1.3, half of CrateHeight, so the
            // crate looks as tall as its collider.
            b.Box(new(0, side * (CrateHeight / 2 - 0.12f), 0), new(3.15f, 0.24f, 1.65f), Timber);
            b.Box(new(side * 1.45f, 0, 0), new(0.26f, CrateHeight - 0.02f, 1.64f), Timber);
        }

        b.Text("TNT", new(0, -0.55f, 0.77f), 0.62f, White);
        foreach (float lean in (float[])[-0.2f, 0.1f])
        {
            // One number places and tilts a stick: a lean of -0.2 gives x = 1.05, z = -0.4 and no
            // roll, while 0.1 gives x = 1.2, z = 0.2 and a roll of -18.
            using var stick = b.At(1.15f + lean / 2, CrateHeight / 2 - 0.2f, lean * 2, roll: -60 * lean - 12);
            b.Cylinder(Vector3.Zero, new(0, 1, 0), 0.17f, Red);
            b.Cylinder(new(0, 0.55f, 0), new(0, 0.72f, 0), 0.18f, White, bevel: 0.01f);
        }
    });

    static readonly Mesh WreckingBallModel = new(b =>
    {
        // The radius is the same as that of the ball collider in WreckingBall, so the two must
        // change together.
        b.Sphere(Vector3.Zero, 1.1f, Paint.Shiny(0x474259));
        b.Cylinder(new(0, 0.95f, 0), new(0, 1.25f, 0), 0.34f, Yellow);
        b.Arc(new(0, 1.4f, 0), 0.22f, 0.08f, Steel);
        b.Text("5T", new(0, 0.1f, 1.06f), 0.5f, White);
    });

    static readonly Mesh BigConeModel = new(b =>
    {
        // Cone stands on its origin, but GiantCone gives its collider no centre. Lowering the
        // model by half its height puts the origin in its middle.
        using (b.At(0, -ConeHeight / 2, 0)) Cone(b);
    });

    /// <summary>A traffic cone, <see cref="ConeHeight"/> tall.</summary>
    public static void Cone(MeshBuilder b)
    {
        const int Bands = 5;
        b.Box(new(0, 0.14f, 0), new(2.2f, 0.28f, 2.2f), Orange, 0.12f);
        for (int band = 0; band < Bands; band++)
        {
            // The cast matters, as whole-number division would give 0 for every band. Band 0
            // narrows from 0.95 to 0.808 and band 1 starts from that same 0.808, so the slope has
            // no steps. An odd number of bands makes both ends orange.
            float from = (float)band / Bands, to = (band + 1f) / Bands;
            b.Cylinder(new(0, from * ConeHeight, 0), new(0, to * ConeHeight, 0), RadiusAt(from),
                band % 2 == 0 ? Orange : White, RadiusAt(to), 0.02f);
        }

        static float RadiusAt(float share) => float.Lerp(0.95f, 0.24f, share);
    }

    /// <summary>A lattice that runs from the origin along x.</summary>
    static void Truss(MeshBuilder b, int bays, float bay, float width)
    {
        float half = width / 2;
        // The chords run 0.08 past either end, to cover the ends of the struts.
        foreach (float y in (float[])[-half, half]) b.Box(new(bays * bay / 2, y, 0), new(bays * bay + 0.16f, 0.17f, 0.3f), Yellow, 0.05f);
        for (int i = 0; i < 2 * bays; i++)
        {
            // Two struts to a bay make a zigzag. With a bay of 0.95 the first goes from the top at
            // 0 to the bottom at 0.475, and the second from there back to the top at 0.95, so each
            // starts where the last one ended.
            float y = i % 2 == 0 ? half : -half;
            b.Cylinder(new(i * bay / 2, y, 0), new((i + 1) * bay / 2, -y, 0), 0.06f, Yellow, bevel: 0.001f, sides: 6);
        }
    }
}
