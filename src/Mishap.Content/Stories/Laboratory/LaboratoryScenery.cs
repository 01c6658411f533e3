/*
 * Builds the still backdrop of the laboratory as one scene object. Create hangs a sky, three
 * meshes and a stream of bubbles on a root object; the meshes are static, so repeated calls share
 * them while the objects are new. Each mesh is drawn by a lambda that moves the builder to a place
 * and calls a helper, which draws its piece around its own origin with its foot at y = 0 and its
 * front towards z. The pieces are split between the meshes by whether they cast a shadow.
 */
using Mishap.Content.Props;
using Mishap.Content.Props.Scenery;
using Mishap.Engine.Particles;
using Mishap.Engine.Rendering;

namespace Mishap.Content.Stories;

/// <summary>A steel platform at dusk, dripping with slime: a computer, a blackboard and something asleep in a tank.</summary>
public static class LaboratoryScenery
{
    /// <summary>
    /// Shared by the platform's lip, the trace on the computer's screen and one of its lamps, so
    /// they change colour together.
    /// </summary>
    const uint Slime = 0x8BE85A;

    /// <summary>
    /// Both the tank's mesh and the bubbles in Create are placed from this point, which keeps them
    /// together when the tank is moved.
    /// </summary>
    static readonly Vector3 TankPlace = new(3.2f, 0, -3.2f);

    static readonly IslandLook Platform = new()
    {
        Top = new(0x9AA5DE, 0.2f), Accent = new(0x8A94D2, 0.2f), Pattern = GroundPattern.Rings, PatternSize = 1.08f,
        Lip = new Paint(Slime, 0.8f), Drip = 1.8f, Earth = new(0x6A68B0, 0.4f), Pebbles = Paint.Shiny(0xD5DEEC),
    };

    static readonly Paint Casing = new(0xB9BFEA, Lit: 0.8f), Trim = 0x5C5AA0, Chalk = Paint.Unlit(0xE8FFF6), Oak = Paint.Wood(0xD9A066);

    /// <summary>
    /// Static fields are set in the order they are written, so the place and the paints have to
    /// stay above the meshes whose lambdas read them. Each using puts the builder back before the
    /// next piece is placed.
    /// </summary>
    static readonly Mesh Furnishings = new(b =>
    {
        using (b.At(-3, 0, -3.5f, yaw: 28)) Computer(b);
        using (b.At(0.1f, 0, -4.7f)) Blackboard(b);
        using (b.At(TankPlace)) Tank(b);
    });

    static readonly Mesh Ground = new(b =>
    {
        Island.Build(b, Platform);
        // Lays 23 warning stripes along the front edge, 6 degrees apart from -66 to 66. The
        // remainder of a negative odd number is -1, not 1, so testing for 0 keeps the colours
        // alternating on both sides.
        for (int i = -11; i <= 11; i++)
        {
            using var turn = b.At(0, 0, 0, yaw: i * 6);
            var stripe = Paint.Matt(i % 2 == 0 ? 0xFFD52Eu : 0x4A4670);
            // The whole vector is scaled by the distance from the centre, 5.26 for row 0 and 4.84
            // for row 1, so a stripe narrows inwards from about 0.55 to 0.51. A width of 0.105 at
            // distance 1 is just over 6 degrees, so neighbours meet without a gap. The small y
            // lifts them about 0.02, clear of a surface at y = 0.
            b.Grid(1, 1, stripe, (column, row) =>
                (new Vector3(0.105f * (column - 0.5f), 0.004f, 1) * (5.26f - 0.42f * row), Vector3.UnitY));
        }

        // The spill and the test tubes belong to the ground's mesh, whose renderer casts no
        // shadow, so they cast none either.
        using (b.At(-2.4f, 0, 3.7f)) Spill(b);
        using (b.At(2.3f, 0, 3.7f, yaw: -15)) TestTubes(b);
    });

    static readonly Mesh Distance = new(b => Clouds.AroundStage(b, lit: 0xF3DDFF, shade: 0xB493E8));

    /// <summary>The sky, the island and its apparatus. It has no colliders.</summary>
    public static SceneObject Create()
    {
        var scenery = new SceneObject("Scenery");
        scenery.Add(new Sky { Top = Color.Rgb(0x35219A), Horizon = Color.Rgb(0x9466E6), Bottom = Color.Rgb(0xF0B0EA) });
        scenery.AddChild("Ground").Add(new MeshRenderer(Ground) { CastsShadow = false });
        scenery.AddChild("Furnishings").Add(new MeshRenderer(Furnishings));
        scenery.AddChild("Distance").Add(new MeshRenderer(Distance) { CastsShadow = false });
        new ParticleEffect
        {
            // The bubbles start just in front of the glass, whose radius is 0.88, and just above
            // the base, which ends at 0.8. In their lifetime they travel at most 2.2, which is
            // less than the 2.4 from there to the lid at 3.3.
            Sprite = Effects.Ring, Loops = true, PlayOnEnable = true, Rate = 4, Shape = EmitterShape.Box(new(1.2f, 0.1f, 0.1f)),
            Speed = (0.8f, 1), Lifetime = 2.2f, Size = (0.15f, 0.3f),
        }.On(scenery, TankPlace + new Vector3(-0.15f, 0.9f, 1));
        return scenery;
    }

    static void Computer(MeshBuilder b)
    {
        b.Box(new(0, 2.1f, 0), new(2.4f, 4.2f, 1.2f), Casing, 0.18f);
        // The casing's front is at z = 0.6. This panel and the screen below reach 0.63, so they
        // stand out a little instead of sharing a surface with it.
        b.Box(new(0, 3.3f, 0.58f), new(2.05f, 1.25f, 0.1f), Trim);
        b.Mirrored(() =>
        {
            b.Cylinder(new(0.5f, 3.3f, 0.6f), new(0.5f, 3.3f, 0.7f), 0.43f, Casing);
            using (b.At(0.5f, 3.3f, 0.71f, roll: 20)) b.Star(3, 0.36f, 0.1f, 0.04f, Trim, 0.005f);
        });
        b.Box(new(0, 2.1f, 0.58f), new(2.05f, 0.8f, 0.1f), Paint.Unlit(0x2C5A66));
        // The first sine makes seven half waves across the screen. The second fades them to
        // nothing at both ends, so the trace starts and stops on the middle line, and at 0.26 it
        // stays inside the screen's half height of 0.4.
        b.Tube(t => new(1.8f * t - 0.9f, 2.1f + 0.26f * float.SinPi(7 * t) * float.SinPi(t), 0.65f), 28, 0.03f, Paint.Unlit(Slime),
            sides: 4);
        ReadOnlySpan<uint> lamps = [0xFF8CA8, 0xFFE27A, 0x7FE8FF, Slime];
        for (int i = 0; i < 10; i++)
        {
            // Whole-number division gives the row and the remainder the column: lamp 7 is in the
            // third column of the second row, at (0, 0.97). With four colours to five columns, the
            // second row starts one colour further on.
            b.Sphere(new(i % 5 * 0.42f - 0.84f, 1.35f - i / 5 * 0.38f, 0.58f), 0.12f, Paint.Unlit(lamps[i % 4]), sides: 8);
        }
        b.Box(new(0, 0.2f, 0), new(2.5f, 0.4f, 1.3f), Trim);
    }

    static void Blackboard(MeshBuilder b)
    {
        b.Box(new(0, 1.9f, 0), new(3.5f, 2.1f, 0.16f), Oak);
        // The slate's front ends up at z = 0.11, ahead of the frame's 0.08, and the writing is
        // placed right on it. Move the slate and the text has to follow.
        b.Box(new(0, 1.9f, 0.06f), new(3.2f, 1.8f, 0.1f), Paint.Matt(0x2F7F78));
        b.Text("E=OUCH", new(0, 2.3f, 0.11f), 0.42f, Chalk, weight: 0.14f);
        b.Text("2+2=5?", new(0, 1.5f, 0.11f), 0.36f, Chalk, weight: 0.14f);
        b.Mirrored(() =>
        {
            b.Box(new(1.5f, 0.5f, 0), new(0.16f, 1, 0.16f), Oak);
            b.Box(new(1.5f, 0.08f, 0), new(0.2f, 0.16f, 0.7f), Oak);
        });
    }

    static void Tank(MeshBuilder b)
    {
        b.Cylinder(Vector3.Zero, new(0, 0.8f, 0), 1.05f, Casing);
        // The glass begins 0.1 inside the base and ends 0.1 inside the lid, so no gap shows at the
        // joints.
        b.Cylinder(new(0, 0.7f, 0), new(0, 3.4f, 0), 0.88f, new Paint(0x6FE0A8, 1, Lit: 0.5f));
        b.Cylinder(new(0, 3.3f, 0), new(0, 3.7f, 0), 1.05f, Casing);
        b.Ellipsoid(new(0, 3.7f, 0), new(0.8f, 0.4f, 0.8f), Trim);
        b.Tube([new(0, 3.9f, 0), new(0.3f, 4.4f, -0.1f), new(1, 4.1f, -0.1f), new(1.25f, 2.5f, 0), new(1.2f, 0, 0.2f)], 0.13f, Trim);

        // The sleeper is pressed against the glass.
        using var facing = b.At(0, 2.2f, 0, yaw: -10);
        var hide = new Paint(0x3DB592, Lit: 0.5f);
        // The body's front reaches z = 0.97 while the glass ends at 0.88. It shows because it
        // pokes through the surface, so the face and the limbs are set far enough forward to do
        // the same.
        b.Ellipsoid(new(0, 0.1f, 0.55f), new(0.62f, 0.62f, 0.42f), hide);
        b.Mirrored(() =>
        {
            b.Arc(new(0.22f, 0.2f, 0.95f), 0.12f, 0.03f, Trim, 200, 340);
            b.Tube([new(0.15f, -0.3f, 0.8f), new(0.2f, -0.75f, 0.82f), new(0.08f, -1.05f, 0.86f)], 0.11f, hide, 0.05f, sides: 6);
            b.Tube([new(0.35f, -0.2f, 0.72f), new(0.5f, -0.65f, 0.68f), new(0.62f, -0.8f, 0.6f)], 0.11f, hide, 0.05f, sides: 6);
        });
    }

    static void Spill(MeshBuilder b)
    {
        // The puddles are flattened balls centred on the ground, so their upper halves show. The
        // flask's neck slopes down to the right and ends over the larger one.
        b.Ellipsoid(new(0.6f, 0, 0.1f), new(0.7f, 0.06f, 0.4f), Paint.Shiny(0xFF8CD9));
        b.Ellipsoid(new(1.35f, 0, 0.4f), new(0.25f, 0.05f, 0.17f), Paint.Shiny(0xFF8CD9));
        b.Sphere(new(-0.4f, 0.33f, 0), 0.34f, Paint.Shiny(0xE2F4FF));
        b.Cylinder(new(-0.3f, 0.3f, 0), new(0.3f, 0.15f, 0.05f), 0.12f, Paint.Shiny(0xE2F4FF));
    }

    static void TestTubes(MeshBuilder b)
    {
        b.Box(new(0, 0.15f, 0), new(1.3f, 0.3f, 0.4f), Oak);
        ReadOnlySpan<uint> liquids = [0xFF8CA8, 0xFFE27A, 0x7FE8FF];
        for (int i = 0; i < liquids.Length; i++)
        {
            // Gives -0.4, 0 and 0.4. The count comes from the liquids, but the spacing and the
            // block are made for three.
            float x = i * 0.4f - 0.4f;
            b.Cylinder(new(x, 0.2f, 0), new(x, 0.6f, 0), 0.11f, Paint.Shiny(liquids[i]));
            b.Cylinder(new(x, 0.58f, 0), new(x, 0.8f, 0), 0.11f, Paint.Shiny(0xE2F4FF));
        }
    }
}
