/*
 * Assembles the funfair backdrop as one SceneObject for a stage to use. The meshes are held in
 * static fields, and Create wraps them in child objects, so the ground, the far scenery and the
 * wheel can cast no shadow while the furnishings keep the default. The big wheel is split in two:
 * its legs belong to the still Distance mesh, and its rim and cars to BigWheel, which gets an
 * object of its own because that one spins.
 */
using Mishap.Content.Props.Scenery;
using Mishap.Content.Stages;
using Mishap.Engine.Rendering;

namespace Mishap.Content.Stories;

/// <summary>A circus ring at sunset, with the big top behind it and a big wheel turning in the distance.</summary>
static class FunfairScenery
{
    const float WheelRadius = 4.2f;

    /// <summary>
    /// The legs in Distance and the wheel object in Create both take their place from this point,
    /// so moving it keeps them together.
    /// </summary>
    static readonly Vector3 WheelHub = new(6.2f, -0.4f, -25);
    static readonly Paint Canvas = Paint.Matt(0xFFF1E0), Stripe = Paint.Matt(0xF27C8C), Bulb = Paint.Unlit(0xFFF2A8), Gilt = 0xFFCB5C;
    /// <summary>
    /// The flag strings index this array directly with 0 to 3, so it needs at least four colours.
    /// The wheel wraps round it with a modulo instead.
    /// </summary>
    static readonly uint[] Pastels = [0xFF8CB0, 0xFFDD6B, 0x6FDCCB, 0x8FB4FF];

    /// <summary>
    /// Static fields initialise from top to bottom and this one reads Gilt straight away, so the
    /// paints must stay declared above it.
    /// </summary>
    static readonly IslandLook Ring = new()
    {
        Top = Paint.Matt(0x6CC9C4), Accent = Paint.Matt(0x7DD4CC), Pattern = GroundPattern.Rings, PatternSize = 0.9f,
        Lip = 0xEE5570, Drip = 0, Earth = Paint.Matt(0x8F6BD0), Pebbles = Gilt,
    };

    static readonly Mesh Furnishings = new(b =>
    {
        using (b.At(-2.1f, 0, -3.35f, yaw: 14, scale: 0.92f)) BigTop(b);
        for (int post = 0; post < 4; post++)
        {
            using var turn = b.At(0, 0, 0, yaw: -4 - post * 21);
            b.Cylinder(new(0, 0, -5), new(0, 1.7f, -5), 0.08f, Canvas);
            b.Sphere(new(0, 1.8f, -5), 0.17f, Bulb);
            // Four posts carry three strings of flags, so the last post stops before it hangs one.
            if (post == 3) break;
            for (int flag = 0; flag < 4; flag++)
            {
                // Steps of 0.42 along x and 0.08 along z follow the straight line to the next
                // post, 21 degrees round the ring. The two middle flags hang 0.12 lower, which
                // makes the string sag.
                using var hung = b.At(0.26f + flag * 0.42f, flag is 0 or 3 ? 1.58f : 1.46f, -4.95f + flag * 0.08f, yaw: -10);
                b.Extrude([new(-0.22f, 0), new(0, -0.5f), new(0.22f, 0)], 0.04f, Pastels[flag], 0.01f);
            }
        }

        using (b.At(-2.5f, 0, 4.45f, yaw: 20)) Popcorn(b);
        b.Sphere(new(2.5f, 0.4f, 4.4f), 0.4f, Paint.Shiny(0xFFDD6B));
        using (b.At(2.5f, 0.4f, 4.4f, roll: 35)) b.Torus(Vector3.Zero, 0.33f, 0.1f, Paint.Shiny(0xEE5570));
    });

    static readonly Mesh Ground = new(b =>
    {
        Island.Build(b, Ring);
        b.Around(28, _ => b.Sphere(new(0, -0.1f, 5.66f), 0.13f, Bulb, sides: 8));
        using (b.At(0, 0, 3.9f, pitch: -90)) b.Star(5, 0.85f, 0.4f, 0.05f, Paint.Matt(0xFFE79A), 0.01f);
    });

    static readonly Mesh Distance = new(b =>
    {
        Clouds.AroundStage(b, lit: 0xFFEDE6, shade: 0xE9A6D6);
        using var hub = b.At(WheelHub);
        b.Mirrored(() => b.Capsule(new(0, 0, -0.4f), new(1.8f, -5.8f, -0.4f), 0.14f, Canvas));
        // The legs end here, 5.8 below the hub. The lowest car reaches 4.2 + 0.5 = 4.7, so it
        // passes 1.1 above the islet's origin.
        using (b.At(0, -5.8f, 0, scale: 0.45f)) Island.Islet(b, Ring);
    });

    /// <summary>
    /// Drawn about its own hub, because the spin turns the object round its origin.
    /// </summary>
    static readonly Mesh BigWheel = new(b =>
    {
        b.Arc(Vector3.Zero, WheelRadius, 0.09f, Canvas);
        b.Arc(Vector3.Zero, WheelRadius * 0.6f, 0.06f, Canvas);
        b.Star(8, 0.7f, 0.4f, 0.3f, Gilt);
        for (int spoke = 0; spoke < 8; spoke++)
        {
            using var turn = b.At(Vector3.Zero, roll: spoke * 45);
            b.Cylinder(Vector3.Zero, new(0, WheelRadius, 0), 0.05f, Canvas, sides: 6);
            b.Sphere(new(0, WheelRadius, 0), 0.5f, Pastels[spoke % Pastels.Length], sides: 12);
        }
    });

    public static SceneObject Create()
    {
        var scenery = new SceneObject("Scenery");
        scenery.Add(new Sky { Top = Color.Rgb(0x5B4BD0), Horizon = Color.Rgb(0xF7A6CE), Bottom = Color.Rgb(0xFFD9AE) });
        scenery.AddChild("Ground").Add(new MeshRenderer(Ground) { CastsShadow = false });
        scenery.AddChild("Furnishings").Add(new MeshRenderer(Furnishings));
        scenery.AddChild("Distance").Add(new MeshRenderer(Distance) { CastsShadow = false });
        var wheel = scenery.AddChild(new SceneObject("Big wheel") { LocalPosition = WheelHub });
        wheel.Add(new MeshRenderer(BigWheel) { CastsShadow = false });
        wheel.Spin(new(0, 0, -9));
        return scenery;
    }

    static void BigTop(MeshBuilder b)
    {
        // Keep this even: the stripes alternate by panel, and an odd count would put two of the
        // same colour side by side where the circle closes.
        const int Panels = 14;
        const float Radius = 1.85f, Eaves = 2.2f, Peak = 4.6f;
        b.Around(Panels, panel =>
        {
            var paint = panel % 2 == 0 ? Stripe : Canvas;
            b.Surface(2, 1, paint, (across, up) => On(across, Radius - 0.15f, up * Eaves));
            // The roof starts at radius 2, 0.3 outside the wall, and closes to 0.05 at the peak.
            // The power of 1.5 makes it sag inwards: halfway up the radius is about 0.74, where a
            // straight cone would have 1.03.
            b.Surface(
                2, 5, paint, (across, up) => On(across, 0.05f + (Radius + 0.1f) * MathF.Pow(1 - up, 1.5f), float.Lerp(Eaves, Peak, up)));
            b.Ellipsoid(new(0, Eaves - 0.03f, Radius + 0.03f), new(0.44f, 0.3f, 0.12f), panel % 2 == 0 ? Gilt : Stripe, sides: 10);
        });
        using (b.At(0, 0, Radius - 0.15f))
        {
            b.Extrude([new(-0.65f, 0), new(0.65f, 0), new(0.35f, 0.9f), new(0, 1.8f), new(-0.35f, 0.9f)], 0.1f, Paint.Matt(0x6A4A9C));
        }

        // Starting 0.3 below the peak, the pole fills the small hole that the roof leaves there.
        b.Capsule(new(0, Peak - 0.3f, 0), new(0, Peak + 0.8f, 0), 0.06f, Gilt);
        using (b.At(0, Peak + 0.5f, 0)) b.Extrude([new(0, -0.25f), new(0.9f, 0), new(0, 0.25f)], 0.05f, 0x6FDCCB, 0.01f);

        static Vector3 On(float across, float radius, float y)
        {
            // Turns 0 to 1 across a panel into -180/14 to 180/14 degrees, about 25.7 in total, so
            // neighbouring panels share an edge.
            var (sin, cos) = float.SinCosPi((2 * across - 1) / Panels);
            return new(sin * radius, y, cos * radius);
        }
    }

    static void Popcorn(MeshBuilder b)
    {
        b.Cylinder(Vector3.Zero, new(0, 0.7f, 0), 0.27f, Canvas, 0.38f);
        // The stripes' centre lines run about 0.04 inside the tapering tub, so a radius of 0.055
        // leaves a thin ridge showing.
        b.Around(7, _ => b.Capsule(new(0, 0.06f, 0.24f), new(0, 0.65f, 0.33f), 0.055f, Stripe, sides: 6));
        b.Around(5, _ => b.Sphere(new(0, 0.75f, 0.22f), 0.16f, 0xFFF0B8, sides: 8));
        foreach (var at in (Vector3[])[new(0, 0.9f, 0), new(0.6f, 0.1f, 0.3f), new(0.95f, 0.1f, 0.6f)])
        {
            b.Sphere(at, 0.13f, 0xFFF0B8, sides: 8);
        }
    }
}
