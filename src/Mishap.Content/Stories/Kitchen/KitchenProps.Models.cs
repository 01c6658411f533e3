/*
 * Models the kitchen's props as meshes, each drawn by a callback on a MeshBuilder in the prop's
 * own coordinates, with +z towards the viewer. Placings and scalings made with using last until
 * their scope ends, and nest. The helpers at the end draw shapes that would be tedious inline,
 * such as open cabinets, curved lettering and handles. Many numbers depend on one another or on
 * the stages: sizes such as StepHeight, BinHeight and CounterHeight also place dolls and props
 * there, so surfaces drawn from them must end exactly at that height.
 */
using System.Collections.Immutable;
using Mishap.Content.Dolls;
using Mishap.Content.Props;
using Mishap.Engine.Rendering;

namespace Mishap.Content.Stories;

static partial class KitchenProps
{
    static readonly Paint Steel = new(0xD5DEEC, 1, Lit: 0.85f), Charcoal = new(0x3A3340, 0.5f), White = new(0xFFFFFF, 0.6f, Lit: 0.7f);
    static readonly Paint Red = Paint.Shiny(0xF5434B), Blue = Paint.Shiny(0x3583F2), Pine = Paint.Wood(0xE2A455);
    static readonly Paint Frost = new(0xBFEBFF, Lit: 0.3f);

    static readonly Mesh FridgeModel = new(b =>
    {
        b.Box(new(0, 2.1f, 0), new(2.8f, 3.9f, 2.2f), Red, 0.25f);
        // The body's front is at z 1.1. This door covers 1.1 to 1.4, which is why the handle is
        // fixed at 1.4 and the note lies just in front of that.
        b.Box(new(0, 2.15f, 1.25f), new(2.7f, 3.6f, 0.3f), Red, 0.14f);
        Handle(b, new(0.95f, 3, 1.4f));
        b.Mirrored(() => b.Box(new(1, 0.1f, 0), new(0.4f, 0.25f, 1.9f), Charcoal));
        using (b.At(-0.4f, 2.4f, 1.41f, roll: 8))
        {
            b.Box(Vector3.Zero, new(1.3f, 1.4f, 0.03f), White);
            b.Text("NO!", new(0, -0.1f, 0.02f), 0.4f, Charcoal);
            b.Sphere(new(0, 0.55f, 0.03f), 0.14f, 0xFFD52E);
        }

        // This placing lasts to the end of the callback, so everything below is measured from the
        // freezer's middle.
        using var freezer = b.At(0, FreezerMouth.Y, 0);
        Hollow(b, new(2.8f, 2.7f, 2.2f), Red, Frost);
        // The lining's ceiling lies between 1.05 and 1.15, so cones that start at 1.1 grow out of
        // it without a gap. Their tips alternate between 0.75 and 0.55.
        for (int i = 0; i < 6; i++) b.Cone(new(i * 0.4f - 1, 1.1f, 0.95f), new(i * 0.4f - 1, 0.75f - i % 2 * 0.2f, 0.95f), 0.11f, White);
        b.Cylinder(new(-0.7f, -1.1f, 0.55f), new(-0.7f, -0.55f, 0.55f), 0.3f, 0xFFD52E, 0.38f);
        b.Sphere(new(-0.7f, -0.45f, 0.55f), 0.33f, 0xFF8CC6);
        using (b.At(0.35f, -1.1f, 0.45f, yaw: 10)) Penguin(b);
    });

    /// <summary>
    /// The origin is by the handle and not at the hinge, because the stage places this door at
    /// FreezerHandle. The panel reaches from x -2.2 to 0.5 round it.
    /// </summary>
    static readonly Mesh FreezerDoorModel = new(b =>
    {
        b.Box(new(-0.85f, 0, -0.05f), new(2.7f, 2.5f, 0.3f), Red, 0.14f);
        b.Box(new(-0.85f, 0, -0.2f), new(2.25f, 2.05f, 0.12f), Frost);
        Handle(b, new(0.1f, 0, 0.1f));
        for (int i = 0; i < 3; i++)
        {
            // Three bars through one centre, 60 degrees apart, make a snowflake with six arms.
            using (b.At(-1.05f, 0.15f, 0.1f, roll: i * 60)) b.Capsule(new(0, -0.55f, 0), new(0, 0.55f, 0), 0.08f, White);
            // The u suffixes are needed: a constant int converts to uint by itself, but the int
            // result of a conditional does not.
            b.Capsule(new(i * 0.65f - 1.5f, -0.2f, -0.35f), new(i * 0.65f - 1.5f, 0.4f, -0.35f), 0.2f, i == 1 ? 0xFF8CC6u : 0xFFB42Au);
        }

        b.Box(new(-0.85f, -0.55f, -0.38f), new(2.1f, 0.5f, 0.4f), White);
        b.Capsule(new(-2.1f, 1.2f, 0), new(0.4f, 1.2f, 0), 0.17f, White);
        for (int i = 0; i < 7; i++)
        {
            // The remainder runs 0, 1, 2 and starts again, so the tips hang at -1.55, -1.69 and
            // -1.83 in turn.
            b.Cone(new(i * 0.4f - 2.05f, -1.2f, 0.14f), new(i * 0.4f - 2.05f, -1.55f - i * 7 % 3 * 0.14f, 0.14f), 0.12f, Frost);
        }
    });

    static readonly Mesh StepStoolModel = new(b =>
    {
        // Half of the 0.28 thickness is taken off, so the top surface lies exactly at StepHeight,
        // where the stage stands the doll.
        b.Box(new(0, StepHeight - 0.14f, 0), new(2.4f, 0.28f, 1.7f), Pine);
        b.Box(new(0, 0.7f, 0.95f), new(2.3f, 0.22f, 0.7f), Pine);
        b.Mirrored(() =>
        {
            b.Capsule(new(0.95f, 1.5f, 0.55f), new(1.1f, 0.1f, 1.1f), 0.12f, White);
            b.Capsule(new(0.95f, 1.5f, -0.55f), new(1.1f, 0.1f, -0.8f), 0.12f, White);
        });
    });

    static readonly Mesh ForkModel = new(b =>
    {
        Paint brass = new(0xFFC21F, 1, Lit: 0.75f);
        // Tilts the whole fork so that the tines point down to the right, towards the toaster's
        // slot.
        using var tilt = b.At(0, 0, 0.15f, roll: -35);
        b.Capsule(new(-0.45f, 0, 0), new(0.45f, 0, 0), 0.15f, Charcoal, 0.12f);
        b.Capsule(new(0.4f, 0, 0), new(1.2f, 0, 0), 0.09f, brass);
        b.Box(new(1.25f, 0, 0), new(0.32f, 0.72f, 0.14f), brass, 0.07f);
        for (int tine = -1; tine <= 1; tine++) b.Capsule(new(1.3f, tine * 0.27f, 0), new(2.1f, tine * 0.27f, 0), 0.085f, brass, 0.04f);
    });

    static readonly Mesh ToasterModel = new(b =>
    {
        b.Box(new(0, 0.2f, 0), new(3.7f, 0.4f, 2.3f), Charcoal, 0.15f);
        b.Box(new(0, 1.5f, 0), new(3.3f, 2.4f, 2.1f), Steel, 0.55f);
        b.Mirrored(() => b.Box(new(1.5f, 1.45f, 0), new(0.7f, 2.4f, 2.2f), Red, 0.34f));
        // The glowing slots are at z -0.4 and 0.4, and the stage puts its toast at -0.4. They
        // stand 0.03 above the casing's top at 2.7 so that they show.
        foreach (float z in (float[])[-0.4f, 0.4f]) b.Box(new(0, 2.68f, z), new(2.3f, 0.1f, 0.42f), Paint.Unlit(0xFF7A2E));
        b.Box(new(-2.05f, 0.9f, 0), new(0.6f, 0.26f, 0.8f), Charcoal);
        b.Cylinder(new(0, 1.3f, 1), new(0, 1.3f, 1.1f), 0.62f, 0xFFD52E);
        using (b.At(0, 1.3f, 1.11f, scale: 0.45f))
        {
            CommonSigns.HighVoltage(b, Charcoal);
        }

        b.Tube([new(-1.7f, 0.2f, -0.7f), new(-2.7f, 0.08f, -1.2f), new(-2.1f, 0.08f, -3), new(-2.9f, 0.08f, -5.2f)], 0.08f, Charcoal);
    });

    static readonly Mesh ToastModel = new(b =>
    {
        // The crust is the larger slice and the crumb the thicker one, so the crumb comes 0.025
        // out of the crust on either face and the crust shows as a rim.
        Slice(1, 0.3f, 0x8A4B22);
        Slice(0.84f, 0.35f, 0xE8A958);
        b.Mirrored(() => b.Ellipsoid(new(0.35f, 0.6f, 0.18f), new(0.09f, 0.14f, 0.03f), Charcoal));
        // Angles from 20 to 160 degrees give the upper part of a circle, so the mouth turns down.
        b.Arc(new(0, 0.05f, 0.18f), 0.24f, 0.045f, Charcoal, 20, 160);

        void Slice(float scale, float depth, uint colour)
        {
            // Depth is left at a scale of 1, so the thickness passed in is the real one.
            using var size = b.Scaled(scale, scale, 1);
            b.Box(new(0, -0.15f, 0), new(1.9f, 1.8f, depth), Paint.Matt(colour), 0.14f);
            b.Mirrored(() => b.Cylinder(new(0.48f, 0.58f, -depth / 2), new(0.48f, 0.58f, depth / 2), 0.62f, Paint.Matt(colour)));
        }
    });

    static readonly Mesh BinModel = new(b =>
    {
        b.Cylinder(Vector3.Zero, new(0, BinHeight - 0.2f, 0), 0.75f, Paint.Shiny(0x8E6BE8), 0.88f);
        // The lid's top lies at BinHeight, which the stage uses to rest the peel on it.
        b.Cylinder(new(0, BinHeight - 0.28f, 0), new(0, BinHeight, 0), 0.95f, Steel, bevel: 0.1f);
        b.Cylinder(Vector3.Zero, new(0, 0.25f, 0), 0.82f, Charcoal);
        b.Box(new(0.2f, 0.2f, 0.95f), new(0.55f, 0.1f, 0.5f), Steel);
        b.Around(10, _ => b.Capsule(new(0, 0.55f, 0.76f), new(0, 1.8f, 0.83f), 0.05f, 0xB49BF5, sides: 6));
    });

    static readonly Mesh PeelModel = new(b =>
    {
        Paint skin = new(0xFFDB2E, 0.5f, Lit: 0.75f), tip = 0x6E4028;
        b.Capsule(new(0, 0.05f, 0), new(0.1f, 0.6f, 0), 0.28f, skin, 0.16f);
        b.Capsule(new(0.1f, 0.65f, 0), new(0.22f, 0.95f, 0), 0.09f, tip);
        using var turn = b.At(Vector3.Zero, yaw: 65);
        b.Around(4, _ =>
        {
            // Widens the strip across its length, since the scale applies inside the turn that
            // Around gives it. The round tube becomes a flat flap.
            using var wide = b.Scaled(1.6f, 1, 1);
            b.Tube([new(0, 0.3f, 0.1f), new(0, -0.02f, 0.32f), new(0, -0.22f, 0.7f), new(0, -0.08f, 1.08f)], 0.19f, skin, 0.07f);
            b.Sphere(new(0, -0.06f, 1.11f), 0.07f, tip);
        });
    });

    static readonly Mesh GraterModel = new(b =>
    {
        b.Box(new(0, 0.14f, 0), new(2.9f, 0.28f, 2), Red);
        using (b.At(0, 0.2f, 0)) b.Extrude([new(-1.35f, 0), new(1.35f, 0), new(0.95f, 3.1f), new(-0.95f, 3.1f)], 1.6f, Steel, 0.1f);
        b.Box(new(0, 3.3f, 0), new(2.1f, 0.25f, 1.75f), Red);
        b.Arc(new(0, 3.35f, 0), 0.7f, 0.16f, Red, 0, 180);
        for (int row = 0; row < 5; row++)
        {
            // The sides close in by 0.4 over a height of 3.1, which is about 0.07 for a row of
            // 0.53, so half keeps the holes and side teeth in step with the slope.
            float y = 0.7f + row * 0.53f, half = 1.3f - row * 0.07f;
            // Even rows get four holes, at -1.5 to 1.5, and odd rows three, at -1 to 1, so the
            // rows are staggered. Halves are exact in a float, so the count does not drift.
            for (float column = -1.5f + row % 2 * 0.5f; column < 1.6f; column++)
            {
                b.Ellipsoid(new(column * half * 0.45f, y, 0.8f), new(0.15f, 0.19f, 0.03f), Charcoal, sides: 8);
                b.Ellipsoid(new(column * half * 0.45f, y - 0.11f, 0.82f), new(0.18f, 0.11f, 0.1f), White, sides: 8);
            }

            b.Mirrored(() => b.Cone(new(half - 0.1f, y, 0.45f), new(half + 0.35f, y + 0.3f, 0.45f), 0.18f, White, sides: 8));
        }

        for (int i = 0; i < 12; i++)
        {
            // Remainders of i scatter the shavings without random numbers, so the heap looks the
            // same each time.
            using (b.At(i * 0.2f - 1.5f, 0.08f + i % 3 * 0.06f, 1.25f + i * 7 % 4 * 0.13f, yaw: i * 67))
            {
                b.Capsule(new(-0.2f, 0, 0), new(0.2f, 0.05f, 0), 0.07f, 0xFFC933, sides: 6);
            }
        }
    });

    static readonly Mesh ShavingModel = new(b => b.Arc(Vector3.Zero, 0.2f, 0.06f, 0xF2C080, 0, 250));

    /// <summary>
    /// The disc is centred at x 0.3 with its top at y 0.3, the very point where the stage puts the
    /// stack of plates.
    /// </summary>
    static readonly Mesh TrayModel = new(b => b.Cylinder(new(0.3f, 0.2f, 0), new(0.3f, 0.3f, 0), 0.8f, Steel, 0.9f));

    /// <summary>
    /// White and Blue are read here while the type initialises, so those paints must stay declared
    /// above this field.
    /// </summary>
    static readonly ImmutableArray<Mesh> PlateModels = [Glazed(White), Glazed(Blue), Glazed(White), Glazed(Paint.Shiny(0xFF8CC6))];

    static readonly Mesh BottleModel = new(b =>
    {
        // The profile is a list of radius and height pairs from the bottom up. The bottle runs
        // from -2.3 to 2.3 round its middle, and the stage finds the mouth at half of
        // BottleHeight, so the two have to agree.
        b.Lathe(Paint.Shiny(0xFF8A1F),
        [
            new(0, -2.3f), new(0.7f, -2.3f), new(0.86f, -2), new(0.86f, -1.7f), new(0.78f, -1.3f), new(0.84f, -0.9f), new(0.84f, 0.4f),
            new(0.74f, 0.85f), new(0.55f, 1.2f),
        ]);
        // Begins at the last point of the body, so no gap shows. At the top it folds inwards and
        // down to 2, which leaves a shallow open mouth.
        b.Lathe(Paint.Shiny(0xDFF7F2), [new(0.55f, 1.2f), new(0.4f, 1.55f), new(0.36f, 2.3f), new(0.27f, 2.3f), new(0.27f, 2), new(0, 2)]);
        foreach (float y in (float[])[1.9f, 2.25f]) b.Torus(new(0, y, 0), 0.38f, 0.08f, Blue);
        // The label is 0.03 wider than the bottle's side, and the lettering below is wrapped at
        // this same radius of 0.87.
        b.Cylinder(new(0, -0.9f, 0), new(0, 0.4f, 0), 0.87f, Blue);
        foreach (float y in (float[])[-0.85f, 0.35f]) b.Torus(new(0, y, 0), 0.85f, 0.06f, White);
        Label(b, "FIZZ", new(0, -0.25f, 0.87f), 0.42f, White);
        for (int i = 0; i < 6; i++)
        {
            using (b.At(0, -1.95f + i * 5 % 3 * 0.18f, 0, yaw: i * 22 - 50)) b.Sphere(new(0, 0, 0.81f), 0.08f, 0xFFE0A8, sides: 6);
        }
    });

    static readonly Mesh MintModel = new(b =>
    {
        b.Cylinder(new(0, 0, -0.22f), new(0, 0, 0.22f), 0.6f, White, bevel: 0.18f);
        for (int i = 0; i < 6; i++)
        {
            using var turn = b.At(0, 0, 0.19f, roll: i * 60);
            b.Tube([new(0, 0.5f, -0.04f), new(0.12f, 0.28f, 0), new(0, 0.04f, 0.02f)], 0.11f, Red, 0.04f, sides: 6);
        }
    });

    static readonly Mesh MicrowaveModel = new(b =>
    {
        Paint shell = Paint.Shiny(0xFF7A45);
        // The cabinet covers x -1.8 to 0.9 and the control side 0.7 to 1.8. They overlap by 0.2,
        // and together they are 3.6 wide with the origin in the middle.
        using (b.At(-0.45f, 0, 0)) Hollow(b, new(2.7f, 2.3f, 2), shell, new Paint(0xFFE9A8, Lit: 0.35f));
        b.Box(new(1.25f, 0, 0), new(1.1f, 2.3f, 2), shell, 0.14f);
        b.Box(new(1.28f, 0.65f, 1), new(0.85f, 0.45f, 0.06f), Charcoal);
        b.Text("99", new(1.28f, 0.65f, 1.04f), 0.26f, Paint.Unlit(0x7DFF8A));
        b.Cylinder(new(-0.45f, -0.88f, 0.1f), new(-0.45f, -0.8f, 0.1f), 0.8f, White);
    });

    static readonly Mesh TinModel = new(b =>
    {
        b.Cylinder(new(0, -0.7f, 0), new(0, 0.68f, 0), 0.53f, Steel);
        b.Cylinder(new(0, -0.45f, 0), new(0, 0.45f, 0), 0.55f, Red);
        foreach (float y in (float[])[-0.66f, 0.66f]) b.Torus(new(0, y, 0), 0.53f, 0.05f, Steel);
        Label(b, "BEANS", new(0, 0.15f, 0.55f), 0.24f, White);
        // The outer beans sit 0.04 further back, which follows the curve of the tin: at x 0.22 a
        // radius of 0.55 gives a z of about 0.50.
        for (int i = -1; i <= 1; i++) b.Ellipsoid(new(i * 0.22f, -0.22f, 0.54f - i * i * 0.04f), new(0.1f, 0.13f, 0.05f), 0xFFB42A);
    });

    static readonly Mesh BeanModel = new(b => b.Ellipsoid(Vector3.Zero, new(0.22f, 0.14f, 0.14f), Paint.Shiny(0xF0702A), sides: 8));

    static readonly Mesh StartButtonModel = new(b =>
    {
        b.Cylinder(new(0, 0, -0.1f), new(0, 0, 0.15f), 0.42f, Paint.Shiny(0x4FD13F), bevel: 0.1f);
        b.Text("GO", new(0, 0, 0.15f), 0.3f, White);
    });

    /// <summary>A frame round an open pane, hinged at its origin.</summary>
    public static Mesh MicrowaveDoor { get; } = new(b =>
    {
        // The frame runs from the hinge at x 0 to about 2.55, so a negative yaw swings it out
        // towards the viewer, and no turn at all is shut.
        foreach (float y in (float[])[-0.95f, 0.95f]) b.Box(new(1.28f, y, 0), new(2.55f, 0.3f, 0.14f), White);
        foreach (float x in (float[])[0.15f, 2.4f]) b.Box(new(x, 0, 0), new(0.3f, 2.2f, 0.14f), White);
        foreach (float x in (float[])[0.55f, 0.8f]) b.Capsule(new(x, 0.25f, 0), new(x + 0.3f, 0.65f, 0), 0.03f, White);
        b.Capsule(new(2.4f, -0.5f, 0.15f), new(2.4f, 0.5f, 0.15f), 0.08f, Charcoal);
    });

    public static Mesh Counter { get; } = new(b =>
    {
        // The top surface is at CounterHeight, which is where the stage stands the microwave.
        b.Box(new(0, CounterHeight - 0.13f, 0), new(4, 0.26f, 2.2f), Pine);
        b.Box(new(0, 0.7f, 0), new(3.6f, 0.16f, 1.9f), Pine);
        b.Mirrored(() =>
        {
            foreach (float z in (float[])[-0.85f, 0.85f]) b.Cylinder(new(1.7f, 0, z), new(1.7f, CounterHeight - 0.2f, z), 0.13f, White);
        });
        b.Cylinder(new(-0.7f, 0.78f, 0.2f), new(-0.7f, 1.5f, 0.2f), 0.4f, 0xFF8CC6, 0.7f);
        b.Box(new(0.7f, 1.35f, 0.1f), new(0.9f, 1.15f, 0.6f), 0xFFD52E);
    });

    /// <summary>Fits a seated doll at the same origin.</summary>
    public static Mesh Chair { get; } = new(b =>
    {
        // The top of the seat is at the doll's SeatHeight, so a change to the pose moves the seat
        // with it, though the legs keep their length.
        b.Box(new(0, DollPoses.SeatHeight - 0.12f, -0.2f), new(1.6f, 0.24f, 1.4f), Red, 0.11f);
        b.Box(new(0, 2.3f, -1), new(1.7f, 0.8f, 0.2f), Red, 0.1f);
        b.Mirrored(() =>
        {
            b.Capsule(new(0.65f, 0.8f, 0.3f), new(0.75f, 0.08f, 0.4f), 0.08f, Steel);
            b.Capsule(new(0.65f, 2.2f, -1.1f), new(0.7f, 0.08f, -0.85f), 0.08f, Steel);
        });
    });

    /// <summary>Laid with an empty plate, under the hands of a typing doll at the same origin.</summary>
    public static Mesh DinnerTable { get; } = new(b =>
    {
        // Puts y 0 at the table top, level with the doll's desk height. The foot ends 1.7 below
        // that, so a much higher desk would lift it off the floor.
        using var place = b.At(0, DollPoses.DeskHeight, 1.65f);
        b.Cylinder(new(0, -0.45f, 0), Vector3.Zero, 1.15f, Paint.Matt(0xF5535B), 1.05f);
        b.Cylinder(new(0, -1.6f, 0), new(0, -0.3f, 0), 0.13f, Steel);
        b.Cylinder(new(0, -1.7f, 0), new(0, -1.55f, 0), 0.55f, Steel);
        b.Cylinder(new(0, 0, 0.25f), new(0, 0.1f, 0.25f), 0.4f, White, 0.55f);
        b.Around(12, _ => b.Ellipsoid(new(0, -0.25f, 1.1f), new(0.1f, 0.1f, 0.04f), White, sides: 8));
    });

    public static Mesh MintRoll { get; } = new(b =>
    {
        b.Cylinder(new(-0.9f, 0.4f, 0), new(0.9f, 0.4f, 0), 0.4f, Paint.Shiny(0x1FC48A));
        b.Cylinder(new(-1.1f, 0.4f, 0), new(1.1f, 0.4f, 0), 0.37f, Steel);
        // Tips the lettering upwards round the roll, which brings it to face a viewer looking from
        // above.
        using var facing = b.At(0, 0.4f, 0, pitch: -20);
        b.Text("MINT", new(0, 0, 0.39f), 0.32f, White);
    });

    /// <summary>A cabinet about the origin that is open towards the viewer.</summary>
    static void Hollow(MeshBuilder b, Vector3 size, Paint shell, Paint lining)
    {
        Walls(size, 0.24f, shell);
        // The lining is 0.2 smaller on each side while the shell is 0.24 thick, so they overlap by
        // 0.04 and no gap opens between them. It also stops 0.18 short of the front, which leaves
        // the shell as a rim.
        Walls(size - new Vector3(0.4f, 0.4f, 0.36f), 0.1f, lining);

        void Walls(Vector3 outside, float thickness, Paint paint)
        {
            // The distance from the centre to the middle of a wall's thickness, so the outer faces
            // end up exactly at the given size. No wall is drawn at +z, and that is the opening.
            var middle = (outside - new Vector3(thickness)) / 2;
            b.Box(new(0, 0, -middle.Z), outside with { Z = thickness }, paint, thickness / 2);
            foreach (float side in (float[])[-1, 1])
            {
                b.Box(new(side * middle.X, 0, 0), outside with { X = thickness }, paint, thickness / 2);
                b.Box(new(0, side * middle.Y, 0), outside with { Y = thickness }, paint, thickness / 2);
            }
        }
    }

    /// <summary>Lettering wrapped round the y axis, its middle at that point in front.</summary>
    static void Label(MeshBuilder b, string text, Vector3 centre, float height, Paint paint)
    {
        // Allows 0.9 of the letter height as arc length and turns it into an angle at the radius
        // centre.Z, which must not be zero. For "BEANS" that is 0.9 * 0.24 / 0.55 = 0.393 radians,
        // or 22.5 degrees a letter.
        float step = float.RadiansToDegrees(0.9f * height / centre.Z);
        for (int i = 0; i < text.Length; i++)
        {
            // Dividing by 2f keeps the half step that an even count needs: four letters go at
            // -1.5, -0.5, 0.5 and 1.5 steps, and the middle one of five at 0.
            using (b.At(Vector3.Zero, yaw: (i - (text.Length - 1) / 2f) * step)) b.Text(text[i].ToString(), centre, height, paint);
        }
    }

    /// <summary>
    /// The profile goes out along the underside, round the rim and back over the top to the axis,
    /// so the plate is solid. It is 0.3 high in all, but being hollow it nests in the stage's stack
    /// at a spacing of 0.29.
    /// </summary>
    static Mesh Glazed(Paint glaze) => new(b => b.Lathe(
        glaze, [new(0, -0.15f), new(0.35f, -0.15f), new(0.7f, 0.15f), new(0.6f, 0.15f), new(0.32f, -0.04f), new(0, -0.04f)], 0.03f, 16));

    /// <summary>
    /// The ends of the grip lie at the given z and its middle bows out by 0.25, so the point passed
    /// in must be on the surface that carries it.
    /// </summary>
    static void Handle(MeshBuilder b, Vector3 middle)
    {
        using var place = b.At(middle);
        b.Tube([new(0, -0.65f, 0), new(0, -0.45f, 0.25f), new(0, 0.45f, 0.25f), new(0, 0.65f, 0)], 0.12f, Steel);
    }

    /// <summary>
    /// Stands on its origin and faces +z. The pupils reach 0.03 further forward than the whites, or
    /// they would be buried in them.
    /// </summary>
    static void Penguin(MeshBuilder b)
    {
        Paint coat = 0x2E3558, beak = 0xFF9A1F;
        b.Capsule(new(0, 0.5f, 0), new(0, 1.15f, 0), 0.5f, coat, 0.38f);
        b.Ellipsoid(new(0, 0.55f, 0.2f), new(0.38f, 0.46f, 0.36f), White);
        b.Cone(new(0, 1.08f, 0.3f), new(0, 1.03f, 0.65f), 0.11f, beak);
        b.Mirrored(() =>
        {
            b.Sphere(new(0.15f, 1.24f, 0.28f), 0.12f, White);
            b.Sphere(new(0.14f, 1.24f, 0.38f), 0.05f, Charcoal);
            b.Capsule(new(0.4f, 0.85f, 0.05f), new(0.62f, 1.25f, 0.2f), 0.12f, coat, 0.07f);
            b.Ellipsoid(new(0.2f, 0.08f, 0.35f), new(0.17f, 0.07f, 0.22f), beak);
        });
    }
}
