/*
 * Adds the headgear of one costume per public method to the MeshBuilder that it is given. Parts
 * are placed as if the head were level and then tilted together by a scope, often the one from
 * PushedBack, which lasts until its using ends. So the order matters: what must stay level, such
 * as the clown's nose or the pirate's earring, is added before the scope opens. Tufts and Hood
 * each serve two looks.
 */
using Mishap.Engine.Rendering;

namespace Mishap.Content.Dolls;

/// <summary>Headgear for a skull of radius 1 around the origin. All of it leaves the face free, up to the brows.</summary>
static class Hats
{
    public static readonly Paint Steel = Paint.Shiny(0xC6D0E2);
    static readonly Paint White = 0xFFFFFF, Red = 0xF5434B, Gold = Paint.Shiny(0xFFC62E), Felt = Paint.Matt(0x39334A);

    public static void Leaf(MeshBuilder b)
    {
        // The stalk starts at 0.97, just inside the skull, so that no gap shows, and bends to
        // (0.08, 1.23, 0) at t = 1.
        b.Tube(t => new(0.08f * t * t, 0.97f + 0.26f * t, 0), 3, 0.04f, 0x8A5530);
        using (b.At(0.31f, 1.32f, 0, pitch: -20, roll: 25)) b.Ellipsoid(Vector3.Zero, new(0.28f, 0.13f, 0.06f), new(0x62CC3A, Gloss: 0.6f));
    }

    public static void Chef(MeshBuilder b)
    {
        using var tilt = PushedBack(b, roll: -8);
        b.Cylinder(new(0, 0.62f, 0), new(0, 1.3f, 0), 0.76f, White, endRadius: 0.68f);
        b.Around(6, _ => b.Sphere(new(0, 1.48f, 0.5f), 0.42f, White));
        b.Sphere(new(0, 1.62f, 0), 0.5f, White);
    }

    public static void HardHat(MeshBuilder b)
    {
        var yellow = Paint.Shiny(0xFFD52E);
        using var tilt = PushedBack(b);
        b.Ellipsoid(new(0, 0.62f, 0), new(0.9f, 0.66f, 0.9f), yellow, sides: 28);
        b.Cylinder(new(0, 0.5f, 0.1f), new(0, 0.6f, 0.1f), 1.08f, yellow);
        // The ridge is narrow but larger than the shell along y and z, so it shows through: its
        // top is at 0.68 + 0.68 = 1.36, the shell's at 0.62 + 0.66 = 1.28.
        b.Ellipsoid(new(0, 0.68f, 0), new(0.2f, 0.68f, 0.95f), Paint.Shiny(0xFFB81F));
    }

    public static void Clown(MeshBuilder b)
    {
        using (Faces.On(b, 0, -6)) b.Sphere(Vector3.UnitZ * 1.04f, 0.15f, Paint.Shiny(0xF5303B));
        Tufts(b, 0xFF7A1F);
        using var tilt = b.At(Vector3.Zero, pitch: -6, roll: -14);
        b.Cone(new(0, 0.86f, 0), new(0, 1.95f, 0), 0.5f, 0x9B4DF0);
        b.Torus(new(0, 0.92f, 0), 0.46f, 0.1f, 0xFFD52E);
        b.Torus(new(0, 1.38f, 0), 0.25f, 0.05f, 0x2BCBBA);
        b.Sphere(new(0, 1.92f, 0), 0.17f, 0xFFD52E);
    }

    public static void Beanie(MeshBuilder b)
    {
        using var tilt = PushedBack(b);
        b.Ellipsoid(new(0, 0.66f, 0), new(0.86f, 0.7f, 0.86f), Paint.Matt(0x2BCBBA), sides: 28);
        b.Torus(new(0, 0.6f, 0), 0.8f, 0.17f, Paint.Matt(0xFFFFFF));
        b.Torus(new(0, 1, 0), 0.72f, 0.06f, Red);
        b.Sphere(new(0, 1.52f, 0), 0.27f, Paint.Matt(0xFFFFFF));
    }

    public static void Professor(MeshBuilder b)
    {
        Tufts(b, Paint.Matt(0xF1F3FA));
        // This pitch is for the band alone and ends here, since Faces.On places the eyepieces on
        // the level head.
        using (b.At(Vector3.Zero, pitch: -24)) b.Torus(new(0, 0.55f, 0), 0.82f, 0.07f, Felt);
        b.Mirrored(() =>
        {
            using var place = Faces.On(b, 33, 52);
            b.Cylinder(new(0, 0, 0.95f), new(0, 0, 1.2f), 0.3f, Gold);
            b.Ellipsoid(new(0, 0, 1.2f), new(0.22f, 0.22f, 0.07f), Paint.Shiny(0x7FE8FF));
        });
    }

    public static void Sweatband(MeshBuilder b)
    {
        using var tilt = PushedBack(b);
        b.Cylinder(new(0, 0.44f, 0), new(0, 0.72f, 0), 0.96f, White, endRadius: 0.78f);
        b.Torus(new(0, 0.58f, 0), 0.84f, 0.05f, Red);
        b.Ellipsoid(new(0, 0.72f, 0), new(0.74f, 0.36f, 0.74f), 0x7A4222);
        // The tips are spread wider than the bases, which fans the hair to one side: bases run
        // from x = -0.3 to 0.3, tips from -0.4 to 0.68.
        for (int i = 0; i < 4; i++) b.Cone(new(0.2f * i - 0.3f, 0.9f, 0.25f), new(0.36f * i - 0.4f, 1.42f, 0.45f), 0.24f, 0x7A4222);
    }

    public static void Pirate(MeshBuilder b)
    {
        b.Arc(new(1, -0.3f, 0.1f), 0.14f, 0.04f, Gold);
        using var tilt = b.At(Vector3.Zero, pitch: -8, roll: 7);
        b.Ellipsoid(new(0, 0.72f, -0.1f), new(0.86f, 0.62f, 0.74f), Felt);
        using var brim = b.At(0, 0.72f, 0.68f);
        Vector2[] edge = [new(1.32f, 0.1f), new(1.15f, 0.38f), new(0.72f, 0.48f), new(0.42f, 0.82f), new(0, 0.94f)];
        // The outline goes along the bottom, up the right edge to the top and down the mirrored
        // left. Dropping the last point of the edge before reversing it keeps the top point (0,
        // 0.94) from occurring twice, which leaves 2 + 5 + 4 = 11 points.
        b.Extrude([new(-0.7f, -0.02f), new(0.7f, -0.02f), .. edge, .. edge[..^1].Reverse().Select(p => p with { X = -p.X })], 0.18f, Felt);
        b.Mirrored(() =>
        {
            b.Tube([.. edge.Select(p => new Vector3(p, 0.04f))], 0.07f, Gold);
            // This bone runs across the middle, so its mirror image crosses it.
            b.Capsule(new(-0.28f, 0.16f, 0.08f), new(0.28f, 0.5f, 0.08f), 0.045f, White);
            b.Sphere(new(0.075f, 0.45f, 0.17f), 0.05f, Felt);
        });
        b.Ellipsoid(new(0, 0.45f, 0.1f), new(0.19f, 0.18f, 0.09f), White);
    }

    public static void Knight(MeshBuilder b)
    {
        Hood(b, Steel, rim: Paint.Shiny(0x8E9AB3));
        b.Mirrored(() => b.Sphere(new(1.08f, 0.2f, 0.1f), 0.16f, Gold));
        b.Cylinder(new(0, 1.05f, 0), new(0, 1.3f, 0), 0.16f, Gold);
        Vector3[] plume = [new(0, 1.35f, 0), new(-0.12f, 1.68f, -0.1f), new(-0.55f, 1.74f, -0.3f), new(-0.95f, 1.35f, -0.5f)];
        b.Tube(plume, 0.24f, Red, endRadius: 0.1f);
    }

    public static void Crown(MeshBuilder b)
    {
        using var tilt = PushedBack(b, roll: 10);
        b.Cylinder(new(0, 0.68f, 0), new(0, 1.1f, 0), 0.7f, Gold, endRadius: 0.76f);
        b.Sphere(new(0, 0.92f, 0.72f), 0.14f, Red);
        b.Around(6, _ =>
        {
            // Spike and pearl are added in the same turn, so each pearl stays on its own tip.
            b.Cone(new(0, 1, 0.52f), new(0, 1.65f, 0.78f), 0.26f, Gold);
            b.Sphere(new(0, 1.62f, 0.77f), 0.1f, White);
        });
    }

    public static void Astronaut(MeshBuilder b)
    {
        Hood(b, Paint.Shiny(0xF4F8FF), rim: 0xFF7A1F);
        b.Mirrored(() => b.Cylinder(new(1, 0, 0), new(1.26f, 0, 0), 0.32f, 0x3583F2));
        b.Capsule(new(1.16f, 0.2f, 0), new(1.24f, 1.15f, 0), 0.04f, Steel);
        b.Sphere(new(1.24f, 1.2f, 0), 0.12f, Red);
    }

    /// <summary>
    /// The caller has to hold the result in a using, or the tilt would not end with the hat.
    /// </summary>
    static MeshBuilder.Scope PushedBack(MeshBuilder b, float roll = 0) => b.At(Vector3.Zero, pitch: -19, roll: roll);

    static void Tufts(MeshBuilder b, Paint hair) => b.Mirrored(() =>
    {
        b.Sphere(new(0.98f, 0.42f, -0.05f), 0.32f, hair);
        b.Sphere(new(1.08f, 0.1f, -0.15f), 0.26f, hair);
        b.Sphere(new(0.72f, 0.68f, -0.25f), 0.3f, hair);
        b.Sphere(new(0.45f, 0.3f, -0.8f), 0.42f, hair);
    });

    /// <summary>A shell around the head with a round opening for the face.</summary>
    static void Hood(MeshBuilder b, Paint shell, Paint rim)
    {
        // The shell is set back by 0.16, so its front ends at z = 0.94 and the skull comes through
        // it from about z = 0.58 on. The rim covers the edge: at z = 0.5 the shell's radius is the
        // root of 1.1² - 0.66², or 0.88, close to the rim's 0.89.
        b.Sphere(new(0, 0.03f, -0.16f), 1.1f, shell, sides: 32);
        b.Arc(new(0, 0.03f, 0.5f), 0.89f, 0.12f, rim);
    }
}
