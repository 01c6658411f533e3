/*
 * Builds the scene object for a moon base, with the ground and its furnishings close by and a sky
 * of stars and globes far in front of the camera. Three static meshes hold what stands still;
 * Create hangs them under one root and adds a few stars that pulse one by one. The small builders
 * draw around their own origin, and the caller's At scope places, turns and scales the result.
 * InSky works out points of the sky from StageView's camera, so they land on their places of the
 * screen only for that camera pose and under a root that stays unmoved and unscaled.
 */
using Mishap.Content.Props.Scenery;
using Mishap.Content.Widgets;
using Mishap.Engine.Rendering;

namespace Mishap.Content.Stories;

/// <summary>A base on a small moon, under the stars.</summary>
static class SpaceScenery
{
    const uint Dust = 0xB9AEEA, Hull = 0xEEF3FC, Trim = 0xFF8A3D;
    const int StarCount = 110;

    static readonly IslandLook Moon = new()
    {
        Top = Paint.Matt(Dust), Drip = 0.7f, Earth = Paint.Matt(0x7D6BC9), Pebbles = Paint.Unlit(0x7FF0EA),
    };

    static readonly (float X, float Z, float Radius)[] Craters =
        [(-2.1f, 3.7f, 0.72f), (1.5f, 4.2f, 0.55f), (-0.4f, 3.3f, 0.3f), (-0.6f, 4.8f, 0.26f), (3, 3.2f, 0.34f), (0.6f, -2.2f, 0.9f)];

    static readonly Mesh Ground = new(b =>
    {
        Island.Build(b, Moon);
        foreach (var (x, z, radius) in Craters)
        {
            using (b.At(x, 0, z, scale: radius)) Crater(b);
        }
    });

    static readonly Mesh Furnishings = new(b =>
    {
        using (b.At(-1.9f, 0, -3.3f, yaw: 22)) Habitat(b);
        using (b.At(3.2f, 0, -3.5f)) Crystals(b, 0x6FE6E0);
        using (b.At(4.1f, 0, -2.6f, yaw: 70, scale: 0.6f)) Crystals(b, 0xFF9BD8);
        using (b.At(-3.5f, 0, 3.9f, scale: 0.42f)) Crystals(b, 0xFF9BD8);
        using (b.At(2.9f, 0, 4.1f, yaw: 40, scale: 0.38f)) Crystals(b, 0x6FE6E0);
        using (b.At(1.2f, 0, -4.7f, yaw: -35)) Dish(b);
    });

    static readonly Mesh Heavens = new(b =>
    {
        // These two steps scatter points evenly, without rows.
        for (int i = 0; i < StarCount; i++)
        {
            // The steps spread the index over -1 to 1, and the sines push each star off that
            // pattern by at most 0.07 across and 0.04 up or down. Star 1 lands at x = 0.51 + 0.06
            // = 0.57 and y = 0.14 + 0.01 = 0.15. Nothing here is random, so each build gives the
            // same sky.
            float x = i * 0.7549f % 1 * 2 - 1 + 0.07f * MathF.Sin(i * i), y = i * 0.5698f % 1 * 2 - 1 + 0.04f * MathF.Sin(3 * i * i);

            // Behind the HUD's words they would read as accents.
            if (y > 0.72f && MathF.Abs(x) < 0.7f) continue;
            b.Sphere(InSky(x, y, 50), 0.07f + i % 4 * 0.025f, Paint.Unlit(i % 3 == 0 ? 0xFFE9A8u : 0xDCD6FFu), sides: 6);
        }

        // At a depth of 44 the screen reaches 14.3 units aside and 25.4 down. This globe, 7.6 in
        // radius, has its middle 8.9 to the left and 22.9 down, so the lower left corner cuts it
        // off.
        using (b.At(InSky(-0.62f, -0.9f, 44), roll: -18, scale: 7.6f)) Earth(b);
        using (b.At(InSky(0.42f, -0.74f, 46), scale: 0.8f)) Globe(b, 0xE9E2FF);
    });

    static readonly Mesh Twinkle = new(b => b.Star(4, 0.6f, 0.17f, 0.05f, Paint.Unlit(0xFFF3B8), bevel: 0.01f));

    static readonly Vector2[] Twinkles = [new(-0.3f, 0.66f), new(0.72f, 0.6f), new(0.92f, 0.06f), new(-0.92f, 0.1f), new(0.2f, -0.72f)];

    public static SceneObject Create()
    {
        var scenery = new SceneObject("Scenery");
        scenery.Add(new Sky { Top = Color.Rgb(0x1A1660), Horizon = Color.Rgb(0x5B3DB8), Bottom = Color.Rgb(0xB457C4) });
        scenery.AddChild("Ground").Add(new MeshRenderer(Ground) { CastsShadow = false });
        scenery.AddChild("Furnishings").Add(new MeshRenderer(Furnishings));
        scenery.AddChild("Heavens").Add(new MeshRenderer(Heavens) { CastsShadow = false });
        foreach (var (index, place) in Twinkles.Index())
        {
            var star = scenery.AddChild(new SceneObject(nameof(Twinkle)) { LocalPosition = InSky(place.X, place.Y, 48) });
            star.Add(new MeshRenderer(Twinkle) { CastsShadow = false });
            // IdleMotion swings by one shared clock, so the periods must differ, here from 1.5 to
            // 2.98 seconds, or the stars would pulse together.
            star.Add(new IdleMotion { Swell = 0.35f, Period = 1.5f + 0.37f * index });
        }

        return scenery;
    }

    /// <summary>The point that far away which shows at a place on the screen, counted from -1 to 1 each way.</summary>
    static Vector3 InSky(float x, float y, float distance) =>
        StageView.CameraPosition + Vector3.Transform(new Vector3(0.325f * x, 0.577f * y, -1) * distance, StageView.CameraRotation);

    // Unlit, since the haze would swallow anything lit at this distance.
    static MeshBuilder.Scope Sunlit(MeshBuilder b) => b.Shaded((_, normal, color) =>
        Color.Lerp(color * new Color(0.5f, 0.42f, 0.8f), color, Math.Clamp(0.45f + 0.9f * normal.Y - 0.5f * normal.X, 0, 1)));

    static void Globe(MeshBuilder b, uint colour)
    {
        // The shade depends on the normal alone: straight up gives 1.35, clamped to the full
        // colour, and straight down gives -0.45, clamped to the dark tint.
        using (Sunlit(b)) b.Sphere(Vector3.Zero, 1, Paint.Unlit(colour), sides: 32);
    }

    static void Earth(MeshBuilder b)
    {
        Globe(b, 0x45B0FF);
        // Globe closes its own light scope before it returns, so the patches need another.
        using var light = Sunlit(b);
        ReadOnlySpan<(float Yaw, float Pitch, float Size, uint Colour)> patches =
        [
            (-8, -58, 0.3f, 0x72D957), (14, -46, 0.22f, 0x72D957), (-30, -70, 0.2f, 0x72D957), (44, -50, 0.16f, 0x72D957),
            (26, -36, 0.15f, 0x72D957), (30, -76, 0.13f, 0xFFFFFF), (52, -72, 0.1f, 0xFFFFFF),
        ];
        foreach (var (yaw, pitch, size, colour) in patches)
        {
            float edge = MathF.Asin(size), lift = colour == 0xFFFFFF ? 1.02f : 1.01f;
            // The cap is drawn around the upward axis, so a pitch of -90 leaves it on top and -58
            // tips it by 32 degrees. The lift keeps it clear of the globe's surface, with white
            // above green where caps overlap.
            using var turned = b.At(Vector3.Zero, yaw, pitch + 90, scale: lift);
            // The size is the sine of the cap's angle, which puts its edge on the unit sphere: 0.3
            // gives an edge at height 0.954.
            b.Lathe(Paint.Unlit(colour), [new(size, MathF.Cos(edge)), new(MathF.Sin(edge / 2), MathF.Cos(edge / 2)), new(0, 1)], sides: 20);
        }
    }

    static void Crater(MeshBuilder b)
    {
        b.Lathe(Paint.Matt(0xCFC6F7), [new(1.35f, 0), new(1.12f, 0.15f), new(0.98f, 0.22f), new(0.86f, 0.16f), new(0.74f, 0)], sides: 20);
        // The floor reaches 0.8, while the inner wall at that height is at about 0.77, so the
        // floor's edge is buried in the wall and leaves no gap.
        b.Lathe(Paint.Matt(0x9486D6), [new(0.8f, 0.04f), new(0, 0.04f)], sides: 20);
    }

    static void Crystals(MeshBuilder b, uint colour)
    {
        foreach (var (x, roll, height) in (ReadOnlySpan<(float, float, float)>)[(0, -4, 2), (-0.35f, 26, 1.3f), (0.35f, -32, 1.1f)])
        {
            // Sinking the foot by 0.1 hides the edge that leaning lifts.
            using var lean = b.At(x, -0.1f, MathF.Abs(x), roll: roll);
            b.Lathe(new Paint(colour, Gloss: 0.8f), [new(0.2f, 0), new(0.36f, 0.72f * height), new(0, height)], bevel: 0.02f, sides: 6);
        }
    }

    static void Habitat(MeshBuilder b)
    {
        const uint Wall = 0x9A8CE6, Lamp = 0xFFE08A;
        b.Sphere(new(0, 0.25f, 0), 1.55f, Wall, sides: 24);
        b.Cylinder(Vector3.Zero, new(0, 0.35f, 0), 1.65f, 0x6F5FC4, sides: 24);
        b.Capsule(new(0, 1.7f, 0), new(0, 2.4f, 0), 0.04f, Hull);
        b.Sphere(new(0, 2.45f, 0), 0.13f, Paint.Unlit(0xFF6B7A));
        b.Box(new(0, 0.5f, 1.3f), new(1.05f, 1.2f, 0.9f), Wall, 0.35f);
        b.Box(new(0, 0.42f, 1.72f), new(0.6f, 0.85f, 0.12f), Trim, 0.05f);
        foreach (float yaw in (ReadOnlySpan<float>)[-62, 48])
        {
            // The scope turns about the dome's own centre. At 1.52 from there, a ring of radius
            // 0.3 just meets the dome of radius 1.55, so a new dome size needs a new distance.
            using var porthole = b.At(0, 0.25f, 0, yaw, pitch: -28);
            b.Arc(new(0, 0, 1.52f), 0.3f, 0.06f, 0x6F5FC4);
            b.Ellipsoid(new(0, 0, 1.52f), new(0.3f, 0.3f, 0.07f), Paint.Unlit(Lamp));
        }
    }

    static void Dish(MeshBuilder b)
    {
        b.Cylinder(Vector3.Zero, new(0, 1.3f, 0), 0.36f, 0x8F82D8, endRadius: 0.12f);
        using var aimed = b.At(0, 1.3f, 0, pitch: 48);
        // The profile runs out along the back, over the rim and home along the inside, which gives
        // the bowl its thickness. The mast and its tip share the aimed scope and tilt with it.
        b.Lathe(0xA99DEE, [new(0, 0), new(0.5f, 0.08f), new(0.9f, 0.38f), new(0.82f, 0.42f), new(0.45f, 0.18f), new(0, 0.12f)], sides: 20);
        b.Capsule(Vector3.Zero, new(0, 0.8f, 0), 0.04f, Hull);
        b.Sphere(new(0, 0.85f, 0), 0.11f, Trim);
    }
}
