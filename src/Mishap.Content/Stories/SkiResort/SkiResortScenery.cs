/*
 * Assembles the backdrop of the ski stages: the ground, the furnishings upon it, distant peaks,
 * sky, falling snow and chimney smoke. Create makes a fresh tree of scene objects at each call and
 * hangs the three shared static meshes on it. The shapes come from Winter, placed by frames, so a
 * change there shows here too.
 */
using Mishap.Content.Props;
using Mishap.Content.Props.Scenery;
using Mishap.Engine.Particles;
using Mishap.Engine.Rendering;

namespace Mishap.Content.Stories;

/// <summary>A snowfield on a block of ice, with a chalet among firs and peaks far off.</summary>
static class SkiResortScenery
{
    static readonly IslandLook Snowfield = new()
    {
        Top = Paint.Matt(0xC9DFF7), Lip = Winter.Snow, Drip = 2, Earth = new(0x62B4EE, Gloss: 0.7f), Pebbles = Paint.Shiny(0xC9F0FF),
    };

    /// <summary>
    /// All of it stands at negative z, behind the line on which the stage is played.
    /// </summary>
    static readonly Mesh Furnishings = new(b =>
    {
        using (b.At(-2.5f, 0, -3.3f, yaw: 22, scale: 0.9f)) Winter.Chalet(b);
        using (b.At(-4.6f, 0, -1.9f, scale: 0.7f)) Winter.Fir(b);
        using (b.At(3.3f, 0, -3.6f, scale: 0.95f)) Winter.Fir(b);
        using (b.At(4.55f, 0, -2.1f, scale: 0.62f)) Winter.Fir(b);
        using (b.At(1.6f, 0, -4.7f, scale: 0.55f)) Winter.Fir(b);
        // The two skis lean towards each other and cross. Their tails are hidden by a drift that
        // belongs to Ground, so move the three together.
        using (b.At(-0.45f, 0, -4.2f, roll: -12, scale: 0.7f)) Winter.Ski(b, 0xFFB42A);
        using (b.At(0.05f, 0, -4.1f, roll: 14, scale: 0.7f)) Winter.Ski(b, 0xFFB42A);
    });

    static readonly Mesh Ground = new(b =>
    {
        Island.Build(b, Snowfield);
        using (b.At(-2.5f, 0, 4.3f, scale: 0.9f)) Winter.Drift(b);
        using (b.At(2.9f, 0, 4.1f, yaw: 170, scale: 0.8f)) Winter.Drift(b);
        using (b.At(-0.4f, 0, -4.2f, scale: 0.8f)) Winter.Drift(b);
        // Yaws from -72 to 64 degrees hang icicles along the front of the rim and leave its back
        // bare. The bit test gives 1 for negative odd numbers too, where a remainder would give
        // -1, so the lengths are 1 or 1.55.
        for (int i = -4; i <= 4; i++)
        {
            using var turn = b.At(0, 0, 0, yaw: i * 17 - 4);
            Winter.Icicle(b, new(0, -0.9f, Island.Radius - 0.2f), 1 + (i & 1) * 0.55f);
        }

        // Squashes the tubes to 15% of their height, which turns them into flat ski tracks. They
        // wind from z = 5.2 at the front to -3.2, 0.4 apart.
        using var flat = b.Scaled(1, 0.15f, 1);
        foreach (float x in (float[])[-0.2f, 0.2f])
        {
            b.Tube(t => new(x + 1.1f * float.SinPi(2.2f * t), 0, 5.2f - 8.4f * t), 28, 0.075f, Paint.Matt(0xAFCBF0), sides: 6);
        }
    });

    static readonly Mesh Distance = new(b =>
    {
        Clouds.AroundStage(b, shade: 0xD5D4FF);
        // Feet far below the stage leave just the tops in view: 8 units at a scale of 1.35, from
        // -8.5, end at 2.3.
        ReadOnlySpan<(Vector3, float)> peaks = [(new(-13, -8.5f, -36), 1.35f), (new(-2, -11, -44), 1.3f), (new(12.5f, -8.5f, -38), 1.45f)];
        foreach (var (foot, size) in peaks)
        {
            using var place = b.At(foot, scale: size);
            Winter.Mountain(b);
            for (int i = -1; i <= 1; i++)
            {
                // Pale banks hide the mountain's foot; the middle one is 1.9 in half-height, those
                // beside it 1.4.
                b.Ellipsoid(new(i * 2.9f, 0, 3.4f), new(2.3f, 1.9f - i * i * 0.5f, 2), Paint.Unlit(0xE9ECFF), sides: 14);
            }
        }
    });

    public static SceneObject Create()
    {
        var scenery = new SceneObject("Scenery");
        scenery.Add(new Sky { Top = Color.Rgb(0x3F6FE0), Horizon = Color.Rgb(0xA5CBFF), Bottom = Color.Rgb(0xF0DDFF) });
        scenery.AddChild("Ground").Add(new MeshRenderer(Ground) { CastsShadow = false });
        scenery.AddChild("Furnishings").Add(new MeshRenderer(Furnishings));
        scenery.AddChild("Distance").Add(new MeshRenderer(Distance) { CastsShadow = false });
        Snowfall().On(scenery, new(0, 7, -2));
        // The top of the chalet's chimney, after its frame's yaw of 22 and scale of 0.9. Move the
        // chalet and this must follow.
        ChimneySmoke().On(scenery, new(-3.25f, 3.25f, -3.2f));
        return scenery;
    }

    /// <summary>
    /// About 45 flakes are aloft at a time, 14 a second for some 3.25 seconds. They fade in and
    /// out, so none pops into view.
    /// </summary>
    static ParticleEffect Snowfall() => new()
    {
        Sprite = Effects.Dot, Loops = true, PlayOnEnable = true, Rate = 14, Shape = EmitterShape.Box(new(14, 12, 5)), Gravity = 1.6f,
        Drag = 1.5f, Lifetime = (2.5f, 4), Size = (0.1f, 0.2f), AlphaOverLife = [0, 0.9f, 0.9f, 0.9f, 0],
    };

    static ParticleEffect ChimneySmoke() => new()
    {
        Sprite = Effects.Puff, Loops = true, PlayOnEnable = true, Rate = 1.6f, Shape = EmitterShape.Cone(12), Speed = 0.7f, Lifetime = 2.2f,
        Size = (0.55f, 0.8f), Angle = (-40, 40), SizeOverLife = Effects.Swell, AlphaOverLife = [0.8f, 0.6f, 0],
    };
}
