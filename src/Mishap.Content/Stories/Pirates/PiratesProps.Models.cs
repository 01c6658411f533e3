/*
 * Draws the meshes of the pirate props, each built by a lambda from simple solids. Public ones are
 * decoration that a story places directly; the private ones are models for the props made in the
 * other half of the class. Every mesh is drawn around the point by which it is placed or turned,
 * such as a hub, a hinge or a grip, so moving its parts also means checking the positions used in
 * the stories. Parts that move on their own, such as the shark's jaws and the parrot's wing, have
 * meshes of their own. Jaw is the one helper, shared by both halves of the shark's head.
 */
using Mishap.Content.Props;
using Mishap.Content.Stages;
using Mishap.Engine.Rendering;
using static Mishap.Content.Stories.PiratesScenery;

namespace Mishap.Content.Stories;

static partial class PiratesProps
{
    /// <summary>
    /// Static fields are set in the order they are written, so these paints stay above the meshes
    /// that use them.
    /// </summary>
    static readonly Paint Pine = Paint.Wood(0xF2C078), Mahogany = Paint.Wood(0x8A4524), Iron = Paint.Shiny(0x474561);
    static readonly Paint Ivory = new(0xFFFFFF, Lit: 0.5f), SharkSkin = new(0x5A72B8, Gloss: 0.7f), Scarlet = 0xF5333F;
    static readonly Paint Cutlery = Paint.Shiny(0xE4ECF8);

    /// <summary>The end of a ship, seen from the water. Its deck is <see cref="BowHeight"/> up.</summary>
    public static Mesh Bow { get; } = new(b =>
    {
        const int Strakes = 5;
        // The strakes share the height up to 0.3 below the deck. Each box is 0.12 taller than its
        // share, so neighbours overlap and no light shows between them; the trim covers the top
        // edge.
        const float Rise = (BowHeight - 0.3f) / Strakes;
        for (int i = 0; i < Strakes; i++)
        {
            // Each box is 6 long and centred at reach - 3, so reach is where its front ends: 1.2,
            // 1.9, 2.19, 2.41 and 2.6. The root makes the bow flare quickly at the water and
            // straighten towards the deck.
            float reach = 1.2f + 0.7f * MathF.Sqrt(i);
            var paint = Paint.Wood(i % 2 == 0 ? 0x96562Bu : 0xA9642Fu);
            b.Box(new(reach - 3, (i + 0.5f) * Rise, -0.5f), new(6, Rise + 0.12f, 2.9f + 0.18f * i), paint, 0.25f);
        }

        b.Box(new(-0.2f, BowHeight - 0.22f, -0.5f), new(6, 0.42f, 3.9f), Trim, 0.18f);
        b.Box(new(-0.4f, BowHeight - 0.05f, -0.5f), new(5.8f, 0.12f, 3.3f), Paint.Matt(0xC98F52));
        foreach (float x in (float[])[-1, 0.9f])
        {
            b.Arc(new(x, 2.2f, 1.25f), 0.4f, 0.1f, Brass);
            b.Cylinder(new(x, 2.2f, 1), new(x, 2.2f, 1.26f), 0.4f, Paint.Shiny(0x9FE6FF));
        }

        b.Box(new(-1.4f, 0.25f, -0.5f), new(6, 0.3f, 3.4f), Ivory, 0.15f);
    });

    public static Mesh Fin { get; } = new(b =>
    {
        Vector2[] edge = [new(0.7f, -0.1f), new(0.35f, 0.6f), new(-0.05f, 1), new(-0.55f, 1.2f), new(-0.4f, 0.6f), new(-0.6f, -0.1f)];
        b.Extrude(edge, 0.25f, SharkSkin);
        b.Ellipsoid(new(0, 0.05f, 0), new(0.95f, 0.08f, 0.35f), Ivory);
    });

    /// <summary>What is left of the last guest.</summary>
    public static Mesh Lifebelt { get; } = new(b =>
    {
        using var afloat = b.At(0, 0.12f, 0, pitch: -72);
        // Six pieces of 40 degrees with gaps of 5 run from 20 to 285 degrees. The remaining 95
        // stay open as the bite.
        for (int i = 0; i < 6; i++) b.Arc(Vector3.Zero, 0.55f, 0.2f, i % 2 == 0 ? Ivory : Scarlet, 45 * i + 20, 45 * i + 60);
    });

    /// <summary>The post behind the wheel, around the wheel's hub.</summary>
    public static Mesh Helm { get; } = new(b =>
    {
        // The post and its foot both end 2.3 below the hub, which is the height at which the story
        // hangs the wheel. A different hub height would leave the post floating or sunk.
        b.Box(new(0, -1, -0.6f), new(0.8f, 2.6f, 0.6f), Mahogany, 0.2f);
        b.Box(new(0, -2.15f, -0.6f), new(1.7f, 0.3f, 1.1f), Mahogany);
    });

    public static Mesh Mizzen { get; } = new(b =>
    {
        b.Cylinder(Vector3.Zero, new(0, 0.5f, 0), 0.55f, Timber);
        b.Cylinder(Vector3.Zero, new(0, 9.3f, 0), 0.3f, Timber, endRadius: 0.16f);
        b.Sphere(new(0, 9.4f, 0), 0.22f, Brass);
        b.Box(new(1.05f, 8.65f, 0), new(1.8f, 1.15f, 0.08f), Pitch);
        using (b.At(1.1f, 8.7f, 0.05f, scale: 0.34f)) JollyRoger(b, Ivory, Pitch);
    });

    /// <summary>A chest to sit on, and what did not fit into it.</summary>
    public static Mesh Hoard { get; } = new(b =>
    {
        // Turned by the same 15 degrees as the doll that sits on it, so the two face the same way.
        using var turned = b.At(Vector3.Zero, yaw: -15);
        b.Box(new(0, 0.5f, -0.3f), new(2.8f, 1, 1.5f), Mahogany, 0.15f);
        b.Mirrored(() => b.Box(new(1.1f, 0.5f, -0.3f), new(0.25f, 1.06f, 1.56f), Brass));
        b.Ellipsoid(new(-1.9f, 0, 0.2f), new(0.9f, 0.55f, 0.8f), Brass);
        for (int i = 0; i < 7; i++)
        {
            // The sine of steps of 2.4 radians scatters the coins to left and right without a
            // visible pattern. Each one is also lower and further forward, from y = 0.5 to 0.08,
            // so they seem to slide down the heap.
            Vector3 spilt = new(-1.9f + 0.7f * MathF.Sin(2.4f * i), 0.5f - 0.07f * i, 0.3f + 0.16f * i);
            using var coin = b.At(spilt, pitch: 35 - 4 * i, roll: 9 * i - 25);
            b.Cylinder(Vector3.Zero, new(0, 0.08f, 0), 0.22f, Paint.Shiny(0xFFE05C));
        }
    });

    public static Mesh BiscuitBarrel { get; } = new(b =>
    {
        CommonBarrels.Barrel(b, 0.95f, 2);
        b.Cylinder(new(0, 1.9f, 0), new(0, 2.12f, 0), 0.55f, Ivory, endRadius: 0.8f);
    });

    /// <summary>A ring for the torch, on a post that reaches down to the deck.</summary>
    public static Mesh Sconce { get; } = new(b =>
    {
        // The post is 6 long and centred at -2.3, so it ends 5.3 below the origin. The story hangs
        // the sconce at y = 5.3, which puts its foot on the deck.
        b.Box(new(0, -2.3f, -1.5f), new(0.45f, 6, 0.45f), Timber);
        b.Capsule(new(0, 0, -1.4f), new(0, 0.2f, -0.3f), 0.09f, Iron);
        b.Torus(new(0, 0.2f, 0), 0.28f, 0.08f, Iron);
    });

    static readonly Mesh PlankModel = new(b =>
    {
        // The origin is at the grip, near the left end: the board runs from -0.6 to 4.6, and its
        // top is 0.14 up. The doll's height in the story counts on that top.
        b.Box(new(2, 0, 0), new(5.2f, 0.28f, 1.6f), Pine);
        b.Box(new(0, 0.02f, 0), new(0.5f, 0.34f, 1.66f), Iron);
        b.Arc(new(0, 0.6f, 0.3f), 0.45f, 0.12f, Brass);
    });

    static readonly Mesh SharkBody = new(b =>
    {
        b.Ellipsoid(new(0, 0.1f, 0), new(1.2f, 1.55f, 1.05f), SharkSkin);
        // The open mouth is drawn on top of the body, as the shark points upwards. The two jaws
        // are separate meshes, so they can close over it.
        b.Ellipsoid(new(0, 1.45f, 0), new(0.7f, 0.45f, 0.7f), 0xE8546E);
        using (b.At(0, 0.75f, 1.03f, pitch: -10)) b.Extrude([new(-0.6f, 0.3f), new(0, -0.5f), new(0.6f, 0.3f)], 0.1f, Ivory);
        b.Torus(new(0, 1.02f, 0), 0.96f, 0.07f, Ivory);
        b.Torus(new(0, 0.25f, 0), 1.3f, 0.16f, Ivory);
        b.Mirrored(() =>
        {
            b.Capsule(new(0.9f, 0.55f, 0.3f), new(1.9f, 1, 0.5f), 0.36f, SharkSkin, 0.16f);
            b.Capsule(new(1.9f, 0.7f, 0.6f), new(2, 1.6f, 0.6f), 0.08f, Cutlery);
        });
        b.Ellipsoid(new(2.05f, 1.95f, 0.6f), new(0.2f, 0.55f, 0.06f), Cutlery);
        b.Box(new(-2, 1.65f, 0.6f), new(0.5f, 0.16f, 0.1f), Cutlery);
        // The three tines are 0.19 apart at the bottom and 0.21 at the top, so the fork spreads a
        // little.
        for (int i = -1; i <= 1; i++) b.Capsule(new(-2 + 0.19f * i, 1.65f, 0.6f), new(-2 + 0.21f * i, 2.25f, 0.6f), 0.055f, Cutlery);
    });

    static readonly Mesh SharkSnout = new(b =>
    {
        Jaw(b, length: 2.1f, SharkSkin);
        b.Sphere(new(-0.5f, 0.75f, 0.62f), 0.27f, Ivory);
        b.Sphere(new(-0.44f, 0.84f, 0.82f), 0.12f, Pitch);
        b.Capsule(new(-0.75f, 1.15f, 0.5f), new(-0.25f, 1, 0.8f), 0.06f, Pitch);
    });

    static readonly Mesh SharkChin = new(b =>
    {
        // The negative scale turns the jaw over to the right of its hinge, opposite the snout, and
        // makes it slimmer. It is also shorter, so the snout reaches beyond it.
        using (b.Scaled(-0.85f, 1, 1)) Jaw(b, length: 1.8f, new Paint(0xC9DCF5, Gloss: 0.6f));
    });

    static readonly Mesh WheelModel = new(b =>
    {
        b.Arc(Vector3.Zero, 1.1f, 0.2f, Paint.Wood(0x7A3A1E));
        b.Arc(new(0, 0, 0.16f), 1.1f, 0.07f, Brass);
        b.Cylinder(new(0, 0, -0.4f), new(0, 0, 0.25f), 0.33f, Brass);
        for (int spoke = 0; spoke < 8; spoke++)
        {
            using var turn = b.At(Vector3.Zero, roll: 45 * spoke);
            b.Cylinder(Vector3.Zero, new(0, 1.4f, 0), 0.08f, Mahogany);
            // The first spoke alone has a thick brass knob, which marks it as the one to grab. It
            // points straight up before the wheel is turned, and the story places the wheel by a
            // point about 1.55 along it.
            b.Capsule(new(0, 1.35f, 0), new(0, 1.65f, 0), 0.1f, spoke == 0 ? Brass : Mahogany, endRadius: spoke == 0 ? 0.26f : 0.15f);
        }
    });

    static readonly Mesh BoomModel = new(b =>
    {
        // The spar runs from the mast at the origin towards negative x, so turning the object
        // about y sweeps it around the mast.
        b.Capsule(Vector3.Zero, new(-4.5f, 0, 0), 0.27f, Mahogany);
        b.Sphere(new(-4.55f, 0, 0), 0.42f, Brass);
        b.Cylinder(new(0, -0.35f, 0), new(0, 0.35f, 0), 0.42f, Iron);
        const int Stripes = 5;
        for (int i = 0; i < Stripes; i++)
        {
            float low = (float)i / Stripes, high = (i + 1f) / Stripes;
            // The corners go round the strip: up the mast side, across, and down the free edge. A
            // strip ends at the height where the next begins, so the two share corners. Using the
            // same paint with another colour keeps the cloth alike in both stripes.
            b.Extrude([Luff(low), Luff(high), Leech(high), Leech(low)], 0.12f, i % 2 == 0 ? Canvas : Canvas with { Rgb = 0xF0554B }, 0.01f);
        }

        static Vector2 Luff(float up) => new(-0.2f, 0.2f + 4.2f * up);
        // Narrows the sail from 4.1 wide at the boom to 0.1 at the top. The power of 1.3 bulges
        // the edge: halfway up it is at x = -2.68, where a straight line would be at -2.3.
        static Vector2 Leech(float up) => Luff(up) with { X = -0.3f - 4 * (1 - MathF.Pow(up, 1.3f)) };
    });

    static readonly Mesh CapstanModel = new(b =>
    {
        // The points are radius and height, from the foot upwards, and are swept around y.
        b.Lathe(Mahogany, [new(1.15f, 0), new(1.15f, 0.3f), new(0.75f, 0.45f), new(0.58f, 1.1f), new(0.7f, 1.8f)]);
        b.Cylinder(new(0, 1.8f, 0), new(0, CapstanHeight - 0.1f, 0), 0.95f, Trim, bevel: 0.15f);
        // The brass cap rises 0.1 above the wooden head and ends at CapstanHeight, where the doll
        // lands to spin on its head.
        b.Cylinder(new(0, 2.3f, 0), new(0, CapstanHeight, 0), 0.7f, Brass);
        // The turns of rope are 0.22 apart and 0.24 thick, so they press into each other and the
        // drum does not show between them.
        for (int i = 0; i < 4; i++) b.Torus(new(0, 0.7f + 0.22f * i, 0), 0.7f, 0.12f, Paint.Matt(Rope.Hemp));
        b.Around(6, _ =>
        {
            b.Cylinder(new(0, 2.1f, 0.8f), new(0, 2.1f, 1.6f), 0.13f, Pine);
            b.Sphere(new(0, 2.1f, 1.6f), 0.2f, Brass);
        });
    });

    static readonly Mesh EelBarrelModel = new(b =>
    {
        CommonBarrels.Barrel(b, 1.35f, 2.2f);
        b.Cylinder(new(0, 2, 0), new(0, 2.14f, 0), 1.03f, new Paint(0x54E6F0, Gloss: 1, Lit: 0.5f));
        using var sign = b.At(-0.2f, 1.1f, 1.34f, yaw: -9);
        b.Cylinder(new(0, 0, -0.1f), new(0, 0, 0.06f), 0.55f, 0xFFD52E);
        // This frame lies inside the sign's, so the bolt leans with it. The bolt's 0.07 puts it in
        // front of the disc, which ends at 0.06.
        using var bolt = b.At(0, 0, 0.07f, scale: 0.42f);
        // The outline looks the same after half a turn: each corner has an opposite one with both
        // signs changed. Keep the pairs together when reshaping it.
        b.Extrude([new(0.35f, 1), new(-0.6f, -0.2f), new(0, -0.2f), new(-0.35f, -1), new(0.6f, 0.2f), new(0, 0.2f)], 0.1f, Pitch, 0.01f);
    });

    static readonly Mesh EelModel = new(b =>
    {
        var skin = Paint.Shiny(0x7BD42E);
        b.Tube([Vector3.Zero, new(0.15f, 0.7f, 0), new(-0.1f, 1.3f, 0), new(0, 1.85f, 0), new(-0.4f, 2.05f, 0)], 0.19f, skin, 0.27f);
        b.Capsule(new(-0.4f, 2.1f, 0), new(-0.85f, 2.12f, 0), 0.25f, skin, 0.13f);
        b.Capsule(new(-0.35f, 1.9f, 0), new(-0.75f, 1.75f, 0), 0.14f, 0xFFE14D, 0.08f);
        // The head points along x, so its eyes are to either side in z. Mirrored makes pairs
        // across x, which is why a loop over z is used here.
        foreach (int side in (int[])[-1, 1])
        {
            b.Sphere(new(-0.36f, 2.24f, side * 0.18f), 0.15f, Ivory);
            b.Sphere(new(-0.41f, 2.25f, side * 0.29f), 0.07f, Pitch);
        }
    });

    static readonly Mesh CrackerModel = new(b =>
    {
        b.Star(14, 0.68f, 0.59f, 0.2f, Paint.Matt(0xFFCF70));
        for (int hole = 0; hole < 7; hole++)
        {
            // The first hole is in the middle. The other six are 0.33 out, at every 60 degrees,
            // which closes the ring.
            using (b.At(Vector3.Zero, roll: 60 * hole)) b.Sphere(new(0, hole == 0 ? 0 : 0.33f, 0.07f), 0.06f, Paint.Matt(0xB9772E));
        }
    });

    static readonly Mesh ParrotModel = new(b =>
    {
        b.Capsule(new(-0.25f, -0.25f, 0), new(0.15f, 0.15f, 0), 0.48f, Scarlet, 0.55f);
        b.Sphere(new(0.42f, 0.75f, 0), 0.5f, Scarlet);
        b.Tube([new(0.8f, 0.8f, 0.05f), new(1.1f, 0.72f, 0.05f), new(1.18f, 0.35f, 0.05f)], 0.25f, Brass, 0.05f);
        b.Capsule(new(0.7f, 0.5f, 0.05f), new(0.92f, 0.38f, 0.05f), 0.15f, Pitch, 0.07f);
        b.Ellipsoid(new(0.52f, 0.85f, 0.38f), new(0.24f, 0.26f, 0.14f), Ivory);
        b.Sphere(new(0.58f, 0.85f, 0.48f), 0.1f, Pitch);
        // Each colour makes one tail feather and one crest feather. The index shifts their tips,
        // which fans them out, while their roots stay in one place.
        foreach (var (i, colour) in ((uint[])[0x3583F2, 0xFFD52E, 0x2BCB6A]).Index())
        {
            b.Capsule(new(-0.5f, -0.4f, 0), new(-1.4f + 0.2f * i, -0.75f - 0.28f * i, 0), 0.12f, colour, 0.17f);
            b.Capsule(new(0.4f, 1.15f, 0), new(0.35f - 0.25f * i, 1.55f - 0.06f * i, 0), 0.07f, colour, 0.11f);
        }

        // The claws end at y = -1.08, close to the 1.05 below the parrot at which the story hangs
        // the lantern.
        b.Mirrored(() => b.Capsule(new(0.1f, -0.5f, 0.1f), new(0.13f, -1.08f, 0.05f), 0.07f, 0xFF9A2E, 0.12f));
    });

    static readonly Mesh WingModel = new(b =>
    {
        foreach (var (i, colour) in ((uint[])[0xFFD52E, 0x2BCB6A, 0x3583F2]).Index())
        {
            // Each feather is rolled about the origin, where the wing joins the body, to 132, 152
            // and 172 degrees. The step back in z keeps the overlapping feathers from sharing a
            // surface.
            using (b.At(0, 0, -0.03f * i, roll: 132 + 20 * i)) b.Ellipsoid(new(0.65f, 0, 0), new(0.8f, 0.24f, 0.1f), colour);
        }
    });

    static readonly Mesh LanternModel = new(b =>
    {
        // The lantern hangs below its origin, which is at the top of the ring, so it can be held
        // from there.
        b.Arc(new(0, -0.25f, 0), 0.25f, 0.05f, Iron);
        b.Cone(new(0, -0.75f, 0), new(0, -0.35f, 0), 0.6f, Iron);
        b.Cylinder(new(0, -1.55f, -0.1f), new(0, -0.75f, -0.1f), 0.33f, Paint.Unlit(0xFFE98A), endRadius: 0.4f);
        // The glass is drawn solid, so the flame is set forward until it stands out of the front.
        // Further back it would be hidden.
        b.Capsule(new(0, -1.3f, 0.22f), new(0.04f, -0.95f, 0.3f), 0.19f, Paint.Unlit(0xFF7A1F), endRadius: 0.03f);
        b.Cylinder(new(0, -1.7f, 0), new(0, -1.52f, 0), 0.5f, Iron);
        // The bars are drawn around the middle a quarter turn apart. The extra 45 degrees put them
        // at the corners, so none crosses the flame in front.
        using var corners = b.At(Vector3.Zero, yaw: 45);
        b.Around(4, _ => b.Capsule(new(0, -1.55f, 0.42f), new(0, -0.75f, 0.52f), 0.05f, Iron));
    });

    static readonly Mesh CarriageModel = new(b =>
    {
        foreach (float z in (float[])[-0.95f, 0.95f])
        {
            using var cheek = b.At(0, 0, z);
            b.Extrude([new(-1.4f, 0.35f), new(1.2f, 0.35f), new(1.1f, 1.1f), new(0.35f, 1.8f), new(-0.35f, 1.8f)], 0.25f, Trim);
            // The cannon turns about y = 1.5, the height of the axle in the story, and this brass
            // knob marks the place on both cheeks.
            b.Sphere(new(0, 1.5f, 0.1f), 0.2f, Brass);
            b.Mirrored(() =>
            {
                // The wheels have a radius of 0.5 and are centred at the same height, so they
                // touch the ground at y = 0.
                b.Cylinder(new(0.8f, 0.5f, -0.3f), new(0.8f, 0.5f, 0.3f), 0.5f, Mahogany);
                b.Sphere(new(0.8f, 0.5f, 0.26f), 0.15f, Brass);
            });
        }
    });

    static readonly Mesh CannonModel = new(b =>
    {
        b.Sphere(new(0, -0.3f, 0), 0.88f, Iron);
        // The outline climbs the outside to the lip at 2.55 and then goes back down the inside to
        // 2.2, which gives the mouth a wall. The dark disc below closes the bore and makes it look
        // deep. The origin is the axle, so a roll tips the whole barrel around it.
        b.Lathe(Iron, [new(0.88f, -0.3f), new(0.7f, 2.1f), new(0.9f, 2.2f), new(0.9f, 2.55f), new(0.62f, 2.55f), new(0.62f, 2.2f)]);
        b.Cylinder(new(0, 2.1f, 0), new(0, 2.3f, 0), 0.64f, Paint.Unlit(0x15121F));
        b.Torus(new(0, 0.5f, 0), 0.82f, 0.09f, Brass);
        b.Torus(new(0, 2.05f, 0), 0.72f, 0.09f, Brass);
        // The fuse ends at FuseTip, which the story also uses to place the sparks, so both move
        // together.
        b.Tube([new(-0.7f, -0.5f, 0.2f), new(-1.15f, -0.55f, 0.2f), FuseTip], 0.09f, Canvas);
    });

    static readonly Mesh BombModel = new(b =>
    {
        b.Sphere(Vector3.Zero, 0.72f, Paint.Shiny(0x2E2A3D));
        // The pitch turns the frame about the middle of the ball before the badge is moved out to
        // its surface, so the badge tilts upwards and still lies against the curve.
        using var badge = b.At(Vector3.Zero, pitch: -15);
        using (b.At(0, 0.03f, 0.66f, scale: 0.27f)) JollyRoger(b, Ivory, Pitch);
    });

    static readonly Mesh TorchModel = new(b =>
    {
        b.Capsule(new(0, -1.1f, 0), Vector3.Zero, 0.11f, Pine, 0.19f);
        // The wraps are 0.19 apart but 0.28 thick, so they merge into one bundle that widens
        // towards the top.
        for (int i = 0; i < 3; i++) b.Torus(new(0, 0.05f + 0.19f * i, 0), 0.2f + 0.02f * i, 0.14f, Paint.Matt(0x7A4A3A));
    });

    /// <summary>Half of a head that points up, to the left of its hinge, with teeth along the cut.</summary>
    static void Jaw(MeshBuilder b, float length, Paint skin)
    {
        // As u goes from 0 to 1 the point runs half way round on the left, from z = -0.95 through
        // x = -1 to z = 0.95, times the girth. As v goes from 0 to 1 it climbs from -0.3 to the
        // tip at length - 0.3.
        b.Surface(12, 10, skin, (u, v) => Girth(v) * new Vector3(-float.SinPi(u), 0, -0.95f * float.CosPi(u)) + Vector3.UnitY * Up(v));
        // Closes the shell with a flat red sheet at x = 0. Its z runs the other way, from plus to
        // minus, as this side has to face right.
        b.Surface(1, 10, 0xD9435F, (u, v) => new(0, Up(v), 0.95f * Girth(v) * (1 - 2 * u)));
        // Gives five rows of teeth, at v = 0.36, 0.495, 0.63, 0.765 and 0.9, with one on each
        // side. The girth shrinks towards the tip, and the teeth move inwards with it: at 0.63
        // they are about 0.64 from the middle.
        for (float v = 0.36f; v < 0.95f; v += 0.135f)
        {
            float gum = 0.78f * Girth(v);
            foreach (float z in (float[])[-gum, gum]) b.Cone(new(-0.05f, Up(v), z), new(0.45f, Up(v), z), 0.16f, Ivory);
        }

        float Up(float v) => length * v - 0.3f;
        // A round profile, full at the hinge and zero at the tip. Max keeps rounding at v = 1 from
        // taking the root of a negative number, which would give NaN and spoil the mesh.
        static float Girth(float v) => 1.05f * MathF.Sqrt(MathF.Max(0, 1 - v * v));
    }
}
