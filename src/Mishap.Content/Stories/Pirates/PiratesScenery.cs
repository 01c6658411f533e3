/*
 * Builds the surroundings of the pirate stages: static meshes made by builder callbacks, and scene
 * trees that show them. OnDeck and Overboard both go through AtSea, which sets up the sky, the
 * clouds and a sea node with rows of drifting waves; they differ in the sea's level and the depths
 * of the rows, and OnDeck then hangs the ship and an island on the result. Each call makes new
 * scene objects around the same shared meshes. The mast is left to the caller, and its sail bears
 * the same JollyRoger that other meshes can draw.
 */
using Mishap.Content.Props;
using Mishap.Content.Props.Scenery;
using Mishap.Content.Stages;
using Mishap.Content.Widgets;
using Mishap.Engine.Rendering;

namespace Mishap.Content.Stories;

/// <summary>A round tub of a ship on a stage sea of cut-out waves. Its mast is placed by each stage, where it hides nothing.</summary>
static class PiratesScenery
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these paints must stay above Deck, which
    /// reads Trim and Brass as it is made.
    /// </summary>
    public static readonly Paint Timber = Paint.Wood(0xA9642F), Trim = 0xD6403A, Brass = Paint.Shiny(0xFFC62E);
    public static readonly Paint Canvas = new(0xFFF1D2, Gloss: 0.1f, Lit: 0.6f), Pitch = new(0x39334A, Gloss: 0.3f);

    /// <summary>
    /// The deck is at zero. The foam round the hull, the desert island and the sea in OnDeck all
    /// take this height, so they move together.
    /// </summary>
    const float Waterline = -1.9f;

    static readonly Paint Foam = Paint.Unlit(0xE9FDFF);

    static readonly IslandLook Deck = new()
    {
        Top = Paint.Matt(0xE3AE6C), Pattern = GroundPattern.Planks, Accent = Paint.Matt(0xB97C42), PatternSize = 0.9f,
        Lip = Trim, Drip = 0, Earth = Paint.Wood(0x96562B), Pebbles = Brass,
    };

    static readonly Mesh Hull = new(b =>
    {
        Island.Build(b, Deck);
        b.Torus(new(0, Waterline, 0), 4.9f, 0.3f, Foam);
        using var hatch = b.At(0, 0, 4.3f, scale: 0.85f);
        b.Box(Vector3.Zero, new(2.3f, 0.16f, 1.5f), Timber);
        // Four columns by two rows: i % 4 gives x from -0.75 to 0.75, and the whole-number i / 4
        // gives z -0.3 or 0.3. The tops reach 0.09, just above the timber's 0.08, so they are not
        // lost in it.
        for (int i = 0; i < 8; i++) b.Box(new((i % 4 - 1.5f) * 0.5f, 0.07f, (i / 4 - 0.5f) * 0.6f), new(0.32f, 0.04f, 0.38f), Pitch);
    });

    static readonly Mesh Furnishings = new(b =>
    {
        const float Reach = 5.15f;
        for (int bearing = -72; bearing <= 72; bearing += 9)
        {
            // The turn comes before the shift, so each of the 17 posts lands on a circle of radius
            // Reach round the deck's middle. The front is left open to the viewer.
            using var turn = b.At(Vector3.Zero, yaw: bearing);
            using var post = b.At(0, 0, -Reach);
            b.Lathe(Timber, [new(0.17f, 0), new(0.1f, 0.2f), new(0.18f, 0.5f), new(0.09f, 0.9f), new(0.14f, 1.2f)], sides: 8);
        }

        // An arc is drawn upright, so it is pitched to lie flat. It spans 76 degrees to either
        // side of the back, 4 more than the posts, so that it overhangs the last ones.
        using (b.At(0, 1.25f, 0, pitch: -90)) b.Arc(Vector3.Zero, Reach, 0.17f, Trim, from: 14, to: 166);
        using (b.At(2.2f, 0, -3.7f)) CommonBarrels.Barrel(b, 0.6f, 1.4f);
        for (int i = 0; i < 3; i++) b.Torus(new(-2.1f, 0.1f + 0.16f * i, 4.3f), 0.45f - 0.08f * i, 0.11f, Paint.Matt(Rope.Hemp));
        using var pile = b.At(1.9f, 0.19f, 4.5f, yaw: 60);
        b.Around(3, _ => b.Sphere(new(0, 0, 0.23f), 0.2f, Pitch));
        b.Sphere(new(0, 0.3f, 0), 0.2f, Pitch);
    });

    /// <summary>
    /// Rows run from z = 16 to z = -16, and columns from x = -25 to x = 25.
    /// </summary>
    static readonly Mesh Sea =
        new(b => b.Grid(1, 8, Paint.Unlit(0x25B9DC), (column, row) => (new(50 * column - 25, 0, 16 - 4 * row), Vector3.UnitY)));

    static readonly Mesh DesertIsland = new(b =>
    {
        using var island = b.At(10.2f, Waterline, -15.5f, scale: 0.7f);
        b.Ellipsoid(Vector3.Zero, new(2.8f, 0.9f, 1.5f), Paint.Matt(0xFFE3A0));
        b.Tube([new(0.3f, 0.6f, 0), new(0.2f, 2.2f, 0), new(-0.4f, 3.8f, 0)], 0.25f, Timber, 0.16f);
        // Nested in the island's space, at the last point of the trunk. Move one and the other
        // must follow.
        using var crown = b.At(-0.4f, 3.8f, 0, pitch: 15);
        b.Around(6, _ => b.Tube([Vector3.Zero, new(0, 0.45f, 0.8f), new(0, -0.2f, 1.7f)], 0.3f, 0x3FBF5A, 0.06f, sides: 6));
    });

    static readonly Mesh[] Swells = [new(b => Waves(b, 0x1CA3D4)), new(b => Waves(b, 0x3ECBE6))];

    static readonly Mesh Distance = new(b =>
    {
        using (b.At(-11.2f, 11.2f, -25)) Clouds.Cloud(b);
        using (b.At(13.4f, 13.5f, -31)) Clouds.Cloud(b);
    });

    /// <summary>About 10 tall, with a sail 4 wide above the height of a doll's head.</summary>
    public static Mesh Mast { get; } = new(b =>
    {
        b.Cylinder(Vector3.Zero, new(0, 0.5f, 0), 0.5f, Timber);
        b.Cylinder(Vector3.Zero, new(0, 9.6f, 0), 0.28f, Timber, endRadius: 0.14f);
        b.Sphere(new(0, 9.7f, 0), 0.2f, Brass);
        b.Extrude([new(0.1f, 8.8f), new(1.7f, 9.15f), new(0.1f, 9.5f)], 0.06f, Trim);
        foreach (float y in (float[])[5.2f, 8.4f]) b.Capsule(new(-2.05f, y, 0.3f), new(2.05f, y, 0.3f), 0.12f, Timber);
        // The sine is 0 at both spars and 1 halfway up, where the sail is narrowest (1.75 to each
        // side instead of 1.9) and bulges from z = 0.35 to 0.95. The heights 5.2 and 8.4 are those
        // of the spars.
        b.Surface(8, 8, Canvas, (u, v) =>
            new((2 * u - 1) * (1.9f - 0.15f * float.SinPi(v)), 5.2f + 3.2f * v, 0.35f + 0.6f * float.SinPi(v)));
        using (b.At(0, 6.85f, 0.92f, scale: 0.62f)) JollyRoger(b, new Paint(0x8A7F8F, Gloss: 0), Canvas);
    });

    /// <summary>On board. It has no colliders.</summary>
    public static SceneObject OnDeck()
    {
        // The gap between -7.5 and 5.6 is the ship's: its foam reaches out to 5.2.
        var scenery = AtSea(Waterline, [-15, -11, -7.5f, 5.6f, 6.7f, 7.8f]);
        scenery.AddChild("Hull").Add(new MeshRenderer(Hull) { CastsShadow = false });
        scenery.AddChild("Island").Add(new MeshRenderer(DesertIsland) { CastsShadow = false });
        scenery.AddChild("Furnishings").Add(new MeshRenderer(Furnishings));
        return scenery;
    }

    /// <summary>Open water, a little above the stage's floor, so that what falls there wades.</summary>
    public static SceneObject Overboard() => AtSea(0.25f, [-15, -9, -4, 3.4f, 5.8f, 7.8f, 9.5f]);

    /// <summary>A skull and bones that face the viewer, about 3 across.</summary>
    public static void JollyRoger(MeshBuilder b, Paint bone, Paint hollow)
    {
        using var flat = b.Scaled(1, 1, 0.3f);
        b.Sphere(new(0, 0.35f, 0.1f), 0.85f, bone, sides: 16);
        b.Box(new(0, -0.45f, 0.2f), new(0.9f, 0.7f, 1), bone, 0.2f);
        b.Mirrored(() =>
        {
            b.Sphere(new(0.34f, 0.25f, 0.8f), 0.25f, hollow);
            b.Capsule(new(-1.25f, -1.1f, 0), new(1.25f, 0.7f, 0), 0.17f, bone);
            // The first two knobs end this bone. The other two sit at the lower right, where the
            // mirrored bone ends, so each pass draws the right-hand knobs of both.
            foreach (var end in (Vector3[])[new(1.22f, 0.88f, 0), new(1.42f, 0.62f, 0), new(1.22f, -1.28f, 0), new(1.42f, -1.02f, 0)])
            {
                b.Sphere(end, 0.21f, bone, sides: 8);
            }
        });
    }

    static SceneObject AtSea(float level, float[] waveDepths)
    {
        var scenery = new SceneObject("Scenery");
        scenery.Add(new Sky { Top = Color.Rgb(0x2AA5F0), Horizon = Color.Rgb(0xD2F6F2), Bottom = Color.Rgb(0x7FDCEB) });
        scenery.AddChild("Distance").Add(new MeshRenderer(Distance) { CastsShadow = false });
        var sea = scenery.AddChild(new SceneObject("Sea") { LocalPosition = new(0, level, 0) });
        sea.Add(new MeshRenderer(Sea) { CastsShadow = false });
        foreach (var (row, z) in waveDepths.Index())
        {
            // Depths are relative to the sea node, which carries the level. The row's number
            // staggers the crests by 0, 0.7 or 1.4, and picks the colour, the direction and the
            // period, so that neighbouring rows slide against each other and fall out of step.
            var waves = sea.AddChild(new SceneObject("Waves") { LocalPosition = new(0.7f * (row % 3), 0, z) });
            waves.Add(new MeshRenderer(Swells[row % 2]) { CastsShadow = false });
            waves.Add(new IdleMotion { Drift = new(row % 2 == 0 ? 0.4f : -0.4f, 0.05f), Period = 3.4f + 0.3f * row });
        }

        return scenery;
    }

    static void Waves(MeshBuilder b, uint water)
    {
        const int Crests = 14, Steps = 6;
        const float Length = 2;
        Band(Paint.Unlit(water), from: -1, to: 0);
        Band(Foam, from: 0, to: 0.08f);

        // The upper edge is 0.6 at whole values of crests and 0.18 halfway, which gives sharp
        // crests and round troughs. Column 3, for example, has crests 0.5, so x = -13 and top =
        // 0.18. Water and foam share this edge, one below it and one above, so they meet without a
        // gap.
        void Band(Paint paint, float from, float to) => b.Grid(Crests * Steps, 1, paint, (column, row) =>
        {
            float crests = (float)column / Steps, top = 0.6f - 0.42f * MathF.Abs(float.SinPi(crests));
            return (new((crests - Crests / 2f) * Length, top + (row == 0 ? from : to), 0), Vector3.UnitZ);
        });
    }
}
