/*
 * Builds one mesh for each mood out of flattened ellipsoids and thin tubes laid on a unit sphere.
 * Build fits that sphere to the skull, which DollModel.Head draws separately, and then composes
 * the mood from shared features such as eyes, brows and mouths. Patch places features through On
 * and Line through Spot; both read the angles alike, so that patches and lines at the same degrees
 * meet. Lift, in skull radii, decides which layer lies in front.
 */
using System.Collections.Immutable;
using Mishap.Engine.Rendering;

namespace Mishap.Content.Dolls;

/// <summary>The doll's expressions. Features sit on a skull of radius 1, by degrees across and up.</summary>
static class Faces
{
    const float EyeAcross = 21, EyeUp = 8;
    static readonly Paint Dark = DollModel.Dark, White = DollModel.White, Brow = 0x7A4222, Throat = Paint.Matt(0x7A1F2E), Tongue = 0xFF6F7D;

    /// <summary>One for each <see cref="Mood"/>, modelled around the head's pivot.</summary>
    public static readonly ImmutableArray<Mesh> Meshes = [.. Enum.GetValues<Mood>().Select(mood => new Mesh(b => Build(b, mood)))];

    /// <summary>A frame whose +z points at that spot of the face.</summary>
    public static MeshBuilder.Scope On(MeshBuilder b, float across, float up) => b.At(Vector3.Zero, yaw: across, pitch: -up);

    /// <summary>
    /// Sizes and lifts below are shares of the skull's radius, since this scope scales them by
    /// HeadRadius.
    /// </summary>
    static void Build(MeshBuilder b, Mood mood)
    {
        using var skull = b.At(DollModel.HeadCentre, scale: DollSkeleton.HeadRadius);
        switch (mood)
        {
            case Mood.Happy or Mood.Blinking:
                if (mood == Mood.Happy) Eyes(b, size: 1, pupil: 1);
                else b.Mirrored(() => Line(b, Dark, t => new(10 + 22 * t, 4 + 7 * float.SinPi(t))));
                Brows(b, inner: 34, outer: 29);
                Cheeks(b, 0xFF8F7A);
                Grin(b);
                break;
            case Mood.Sad:
                Eyes(b, size: 1, pupil: 1.2f);
                Brows(b, inner: 36, outer: 23);
                Cheeks(b, 0xFF8F7A);
                // The middle rises from -29 to -23 degrees while the corners stay low, which turns
                // the mouth down.
                Line(b, Throat, t => new(28 * t - 14, -29 + 6 * float.SinPi(t)));
                break;
            case Mood.Surprised:
                Eyes(b, size: 1.16f, pupil: 0.8f);
                Brows(b, inner: 38, outer: 33);
                Cheeks(b, 0xFF8F7A);
                Gape(b, 0.15f, 0.19f);
                break;
            case Mood.Worried:
                Eyes(b, size: 1.12f, pupil: 0.6f);
                Brows(b, inner: 38, outer: 25);
                // Five half waves need more than the default five segments; twenty give each of
                // them four.
                Line(b, Throat, t => new(40 * t - 20, -26 + 3 * float.SinPi(5 * t)), segments: 20);
                Patch(b, 47, 20, new(0.09f, 0.15f, 0.07f), Paint.Shiny(0x8FDCFF));
                break;
            case Mood.Pricked:
                // Eyes squeezed to a point beside the nose: the path runs from (32, 19) to (11, 8)
                // and back out to (32, -3). The tip is at t = 0.5, which an even number of
                // segments meets and an odd one would cut off.
                b.Mirrored(() => Line(b, Dark, t => new(11 + 42 * MathF.Abs(t - 0.5f), 19 - 22 * t), segments: 8, thickness: 0.055f));
                Brows(b, inner: 35, outer: 27);
                Gape(b, 0.3f, 0.25f);
                break;
            case Mood.Dazed:
                Eyes(b, size: 1.15f, pupil: 0);
                b.Mirrored(() => Line(b, Dark, Spiral, segments: 28, thickness: 0.028f, lift: 0.075f));
                Line(b, Throat, t => new(34 * t - 17, -28 + 8 * t + 3 * float.SinPi(3 * t)), segments: 12);
                break;
            case Mood.Shocked:
                Eyes(b, size: 1.3f, pupil: 0.35f);
                Teeth(b, 0.46f);
                break;
            case Mood.Blasted:
                Eyes(b, size: 1.35f, pupil: 0.3f);
                Gape(b, 0.24f, 0.28f);
                break;
            case Mood.Scorched:
                Eyes(b, size: 1.2f, pupil: 0.5f);
                Brows(b, inner: 39, outer: 27);
                Cheeks(b, 0xFF4A3A);
                Gape(b, 0.34f, 0.25f);
                break;
            case Mood.Freezing:
                Eyes(b, size: 0.95f, pupil: 0.7f);
                Brows(b, inner: 34, outer: 22);
                Cheeks(b, 0x6FB8FF);
                Teeth(b, 0.34f);
                break;
            // Takes Mood.Dead, and would take any mood that has no case of its own.
            default:
                Crosses(b);
                break;
        }
    }

    static void Eyes(MeshBuilder b, float size, float pupil)
    {
        // A loop and not Mirrored, because pupils and glints are shifted the same way in both
        // eyes. A mirror would turn the shift round in one of them.
        foreach (int side in (int[])[-1, 1])
        {
            Patch(b, side * EyeAcross, EyeUp, new(0.25f * size, 0.305f * size, 0.1f), White, lift: -0.025f);
            // Whites alone, for moods that draw a spiral or a cross on them.
            if (pupil == 0) continue;
            // At size 1 the pupils sit at -18.5 and 20.5 degrees across. The lifts stack the
            // layers: the white's front is at 1 - 0.025 + 0.1 = 1.075, the pupil's at 1.1 and a
            // full glint's at 1.12.
            Patch(b, side * 19.5f + 1, 7, new(0.155f * pupil, 0.195f * pupil, 0.06f), Dark, lift: 0.04f);
            var glint = new Vector3(0.056f, 0.064f, 0.03f) * pupil;
            Patch(b, side * 19.5f + 1 - 2.5f * pupil, 7 + 4.5f * pupil, glint, Paint.Unlit(0xFFFFFF), lift: 0.09f);
        }
    }

    // On whites, so that they show on a charred head too.
    static void Crosses(MeshBuilder b)
    {
        Eyes(b, size: 1.05f, pupil: 0);
        b.Mirrored(() =>
        {
            // The two strokes cross at the eye's centre, from (13, -1) to (29, 17) and from (13,
            // 17) to (29, -1). Their lift of 0.07 brings them level with the front of the white;
            // much less would bury them in it.
            Line(b, Dark, t => new(EyeAcross - 8 + 16 * t, EyeUp - 9 + 18 * t), thickness: 0.048f, lift: 0.07f);
            Line(b, Dark, t => new(EyeAcross - 8 + 16 * t, EyeUp + 9 - 18 * t), thickness: 0.048f, lift: 0.07f);
        });
        Line(b, Throat, t => new(32 * t - 16, -25 + 3 * float.SinPi(t)));
        Patch(b, 6, -31, new(0.12f, 0.16f, 0.06f), Tongue);
    }

    /// <summary>
    /// Two and a quarter turns about the eye's centre, while the radius grows evenly from 0 to 13
    /// degrees. It starts at (21, 8) and ends straight above, at (21, 21).
    /// </summary>
    static Vector2 Spiral(float t) => new Vector2(EyeAcross, EyeUp) + new Vector2(float.CosPi(4.5f * t), float.SinPi(4.5f * t)) * 13 * t;

    /// <summary>
    /// Both ends are heights in degrees, at 12 and 34 degrees across, and the middle arches 3 above
    /// the line between them. The further inner exceeds outer, the more troubled the look.
    /// </summary>
    static void Brows(MeshBuilder b, float inner, float outer) =>
        b.Mirrored(() => Line(b, Brow, t => new(12 + 22 * t, float.Lerp(inner, outer, t) + 3 * float.SinPi(t))));

    static void Cheeks(MeshBuilder b, uint colour) =>
        b.Mirrored(() => Patch(b, 39, -14, new(0.18f, 0.12f, 0.04f), Paint.Matt(colour), lift: -0.015f));

    static void Grin(MeshBuilder b)
    {
        // Across the mouth u goes from corner to corner, and v from the lower lip to the upper. In
        // the middle the lips are at -37.1 and -17 degrees. At the corners the sine is 0, and only
        // the last term, 0.1 degrees, keeps the lips from falling into one point.
        b.Surface(12, 5, Throat, (u, v) =>
            Spot(new(-19 * float.CosPi(u), -15 - float.SinPi(u) * float.Lerp(22, 2, v) - 0.1f * (1 - v)), 0.013f));
        Patch(b, 0, -31, new(0.16f, 0.085f, 0.03f), Tongue, lift: 0.007f);
        Patch(b, 0, -19, new(0.21f, 0.052f, 0.025f), White, lift: 0.007f);
    }

    static void Gape(MeshBuilder b, float width, float height)
    {
        Patch(b, 0, -30, new(width, height, 0.06f), Throat, lift: -0.02f);
        // The tongue slides down with the height of the mouth and stays about halfway between its
        // middle and its lower edge: for 0.25 it sits at -37 degrees.
        Patch(b, 0, -30 - 28 * height, new(0.6f * width, 0.38f * height, 0.03f), Tongue, lift: 0.022f);
    }

    static void Teeth(MeshBuilder b, float width)
    {
        Patch(b, 0, -29, new(width + 0.04f, 0.2f, 0.08f), Throat, lift: -0.05f);
        Patch(b, 0, -29, new(width, 0.16f, 0.08f), White, lift: -0.025f);
        // The cosine turns at every eighth of the way, so eight segments join its peaks and
        // troughs, -26 and -32 degrees, into a sharp zigzag. Four would meet only the peaks and
        // draw a straight line. The factor 55 takes the width from radii to degrees, a little
        // under the 57.3 of a radian, so that the line ends within the teeth.
        Line(b, Dark, t => new((2 * t - 1) * width * 55, -29 + 3 * float.CosPi(8 * t)), segments: 8, thickness: 0.02f, lift: 0.05f);
    }

    /// <summary>
    /// Radii run across, up and outwards. The centre lies near the skull's surface, so about half
    /// is sunk in, and the front stands at 1 + lift + radii.Z.
    /// </summary>
    static void Patch(MeshBuilder b, float across, float up, Vector3 radii, Paint paint, float lift = 0)
    {
        using (On(b, across, up)) b.Ellipsoid(new(0, 0, 1 + lift), radii, paint, sides: 18);
    }

    /// <summary>
    /// The path gives degrees across and up for t from 0 to 1. Bends between two segments are lost,
    /// so a path with more turns needs more segments.
    /// </summary>
    static void Line(MeshBuilder b, Paint paint, Func<float, Vector2> path, int segments = 5, float thickness = 0.045f, float lift = 0) =>
        b.Tube(t => Spot(path(t), lift), segments, thickness, paint);

    /// <summary>
    /// Pitch is negated because a positive turn about x would tip +z downwards. So (0, 90) lands on
    /// top of the skull and (90, 0) on its +x side.
    /// </summary>
    static Vector3 Spot(Vector2 degrees, float lift) =>
        Vector3.Transform(new Vector3(0, 0, 1 + lift), Geometry.Euler(-degrees.Y, degrees.X, 0));
}
