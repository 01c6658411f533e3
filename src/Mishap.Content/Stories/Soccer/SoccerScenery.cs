/*
 * Builds what surrounds the football story: the pitch, a curved stand with its crowd, and islets
 * with floodlights far behind. The meshes are static, and Create hangs them under a new scenery
 * object on each call. Furnishings and Fans work from the same tier constants, which is what keeps
 * the spectators on their steps.
 */
using Mishap.Content.Props.Scenery;
using Mishap.Content.Widgets;
using Mishap.Engine.Rendering;
using static Mishap.Content.Stories.Stadium;

namespace Mishap.Content.Stories;

/// <summary>A striped pitch, with a low stand full of fans behind it so that the doll keeps the sky.</summary>
static class SoccerScenery
{
    /// <summary>
    /// Three tiers of eleven make 33 fans. The stand begins at StandRadius from the origin and
    /// reaches StandDegrees to either side.
    /// </summary>
    const int Tiers = 3, FansInTier = 11;
    const float StandRadius = 5.5f, TierDepth = 0.7f, TierRise = 0.5f, StandDegrees = 44;

    static readonly uint[] Shirts = [0xF5636B, 0xFFFFFF, 0x5C9BF0, 0xFFE58A, 0x5C9BF0];

    static readonly IslandLook Pitch = new()
    {
        Top = Paint.Matt(0x4FC24E), Accent = Paint.Matt(0x3FB048), Pattern = GroundPattern.Stripes, PatternSize = 1.35f,
        Lip = Paint.Matt(0xE8694A), Drip = 0, Earth = Paint.Matt(0x8FA2D0), Pebbles = Chalk,
    };

    static readonly Mesh Ground = new(b =>
    {
        Island.Build(b, Pitch);
        // Flattens what follows into painted lines, about 0.01 high. It must come after the
        // island, which would otherwise be flattened too.
        using var painted = b.Scaled(1, 0.12f, 1);
        b.Torus(Vector3.Zero, 5.1f, 0.08f, Chalk, sides: 60);
        b.Torus(new(0, 0, 2.3f), 1.9f, 0.08f, Chalk, sides: 40);
        // The ends lie on the outer circle: at z = 2.3 a radius of 5.1 leaves 4.55 to either side.
        b.Capsule(new(-4.55f, 0, 2.3f), new(4.55f, 0, 2.3f), 0.08f, Chalk);
        b.Sphere(new(0, 0, 2.3f), 0.3f, Chalk);
    });

    static readonly Mesh Furnishings = new(b =>
    {
        Terrace(b, StandRadius - 0.25f, StandRadius, -0.2f, 0.55f, StandDegrees, new Paint(0x5C9BF0, Lit: 0.7f));
        for (int tier = 0; tier < Tiers; tier++)
        {
            float inner = StandRadius + tier * TierDepth;
            // The blocks are 1.2 tall and rise by 0.5 a tier, so each one behind starts below the
            // top of the one in front and no gap shows.
            Terrace(b, inner, inner + TierDepth, tier * TierRise - 1, 0.2f + tier * TierRise, StandDegrees, Paint.Matt(0xB9CBEE));
        }

        for (int i = -4; i <= 4; i++)
        {
            // Nine steps of 9.78 degrees match the nine blocks of Terrace, which puts a badge in
            // the middle of each block of the front wall.
            using var turn = b.At(0, 0, 0, yaw: i * StandDegrees / 4.5f);
            b.Ellipsoid(new(0, 0.28f, 0.25f - StandRadius), new(0.3f, 0.13f, 0.03f), i % 2 == 0 ? Chalk : Yellow, sides: 8);
        }

        b.Mirrored(() =>
        {
            b.Capsule(new(4.75f, 0, -1.9f), new(4.75f, 1.7f, -1.9f), 0.05f, Chalk, sides: 6);
            using (b.At(4.75f, 0, -1.9f)) b.Extrude([new(0, 1.1f), new(0.75f, 1.4f), new(0, 1.7f)], 0.07f, Yellow);
        });
    });

    /// <summary>Two halves, which jump out of step.</summary>
    static readonly Mesh[] Crowd = [new(b => Fans(b, half: 0)), new(b => Fans(b, half: 1))];

    static readonly Mesh Distance = new(b =>
    {
        Clouds.AroundStage(b, shade: 0xBFEAEE);
        b.Mirrored(() =>
        {
            using var islet = b.At(9.6f, -1.2f, -21, yaw: -20);
            // The scale covers the islet alone, so the floodlight keeps its full height.
            using (b.At(Vector3.Zero, scale: 0.27f)) Island.Islet(b, Pitch);
            Floodlight(b);
        });
    });

    public static SceneObject Create()
    {
        var scenery = new SceneObject("Scenery");
        scenery.Add(new Sky { Top = Color.Rgb(0x1596DC), Horizon = Color.Rgb(0x9CEBEA), Bottom = Color.Rgb(0xFFF4C9) });
        scenery.AddChild("Ground").Add(new MeshRenderer(Ground) { CastsShadow = false });
        scenery.AddChild("Furnishings").Add(new MeshRenderer(Furnishings) { CastsShadow = false });
        scenery.AddChild("Distance").Add(new MeshRenderer(Distance) { CastsShadow = false });
        foreach (var (half, fans) in Crowd.Index())
        {
            // Periods of 0.6 and 0.77 make the halves drift in and out of step.
            scenery.AddChild("Crowd").With(new IdleMotion { Drift = new(0, 0.07f), Period = 0.6f + 0.17f * half })
                .Add(new MeshRenderer(fans) { CastsShadow = false });
        }

        return scenery;
    }

    /// <summary>
    /// Takes every second fan, starting at half. As a tier has an odd number of seats, the two
    /// halves alternate along the rows and from one tier to the next.
    /// </summary>
    static void Fans(MeshBuilder b, int half)
    {
        using var hazy = b.Shaded((_, _, colour) => Color.Lerp(colour, Color.Rgb(0xA9C8F5), 0.42f));
        for (int i = half; i < Tiers * FansInTier; i += 2)
        {
            var (tier, seat) = int.DivRem(i, FansInTier);
            // A seat is 7.64 degrees wide. The quarter seat of shift per tier staggers the rows,
            // and the outermost fans, at 40.1 degrees, stay within the stand.
            using var turn = b.At(0, 0, 0, yaw: (seat - FansInTier / 2 + (tier - 1) * 0.25f) * 2 * (StandDegrees - 2) / FansInTier);
            // This is 0.05 above the step, but a fan's body reaches 0.14 lower, so its bottom is
            // sunk by 0.09, more than the drift of 0.07.
            using var place = b.At(0, 0.25f + tier * TierRise, -StandRadius - (tier + 0.5f) * TierDepth);
            // Stepping by 3 through five shirts visits them all before repeating; the blue is
            // listed twice and so turns up twice as often.
            Fan(b, Paint.Matt(Shirts[i * 3 % Shirts.Length]), armsUp: i % 3 == 0);
        }
    }
}
