/*
 * Models each bone's part from simple solids, in the paints of a costume. Build is called by the
 * costume's meshes, one bone at a time, and chooses the helper for that bone. Scopes on the
 * builder carry the frame: an outer one mirrors the left side, and inner ones lay a limb along its
 * bone, flatten the chest or scale the skull to radius 1. The neck belongs to no bone and no
 * costume, and the faces are separate meshes from Faces.
 */
using Mishap.Engine.Rendering;

namespace Mishap.Content.Dolls;

/// <summary>The shapes of the doll's parts, each around its pivot.</summary>
static class DollModel
{
    /// <summary>The chest's depth as a share of its width.</summary>
    public const float ChestDepth = 0.78f;

    public static readonly Paint Wood = new(0xFFCB84, Gloss: 0.7f, Grain: 1), Joint = new(0xD08443, Gloss: 0.6f);
    public static readonly Paint Dark = new(0x3A2226, Gloss: 0.5f), White = new(0xFFFFFF, Gloss: 0.3f, Lit: 0.45f);

    /// <summary>From the head's pivot.</summary>
    public static readonly Vector3 HeadCentre = new(0, DollSkeleton.HeadRadius, 0);

    /// <summary>The neck's ends from the chest's pivot, and its upper end from the head's.</summary>
    public static readonly Vector3 NeckStart = new(0, 0.9f, 0), NeckEnd = new(0, 1.12f, 0), NeckSocket = new(0, 0.1f, 0);

    /// <summary>
    /// Its ends agree at rest: the head's pivot lies 3.52 - 2.5 = 1.02 above the chest's, and with
    /// the socket's 0.1 that makes the 1.12 of NeckEnd. Move either pivot and these numbers must
    /// follow.
    /// </summary>
    public static readonly Mesh Neck = new(b => b.Cylinder(NeckStart, NeckEnd, 0.2f, Joint, bevel: 0.001f));

    public static void Build(MeshBuilder b, BoneShape shape, Costume costume)
    {
        // The left side is the right one, mirrored.
        using var side = b.Scaled(shape.Pivot.X < 0 ? -1 : 1, 1, 1);
        // The bone's end as the right side has it: outwards along +x for arms, down along -y for
        // legs. The left upper arm's (-0.74, 0, 0) becomes (0.74, 0, 0), and the mirror turns it
        // back. Only the limbs use it; for the chest and head, which point up, the sign would be
        // wrong.
        var end = Vector3.Abs(shape.End - shape.Pivot) * new Vector3(1, -1, 1);
        switch (shape.Bone)
        {
            case Bone.Hips:
                b.Box(new(0, 0.17f, 0), new(0.94f, 0.54f, 0.64f), costume.Shorts, bevel: 0.26f);
                break;
            case Bone.Chest:
                Chest(b, costume);
                break;
            case Bone.Head:
                Head(b, costume);
                break;
            case Bone.RightArm or Bone.LeftArm:
                // Uncovered, the sleeve is only the cuff and the limb stays wood. The radius is
                // for show; the collider takes its own from the BoneShape.
                Limb(b, end, 0.19f, costume.Covered ? costume.Sleeves : null, cuff: costume.Sleeves);
                b.Sphere(end, 0.15f, (costume.Covered ? costume.Sleeves : null) ?? Joint);
                break;
            case Bone.RightForearm or Bone.LeftForearm:
                Limb(b, end, 0.172f, costume.Covered ? costume.Sleeves : null);
                break;
            case Bone.RightHand or Bone.LeftHand:
                Hand(b, costume.Gloves ?? Wood);
                break;
            case Bone.RightThigh or Bone.LeftThigh:
                Limb(b, end, 0.225f, costume.Covered ? costume.Shorts : (Paint?)null, cuff: costume.Shorts);
                b.Sphere(end, 0.178f, costume.Covered ? costume.Shorts : Joint);
                break;
            case Bone.RightShin or Bone.LeftShin:
                Limb(b, end, 0.2f, costume.Covered ? costume.Shorts : (Paint?)null);
                break;
            default:
                Shoe(b, costume.Shoes);
                break;
        }
    }

    // It runs from joint to joint without a gap, so that stretching it opens none.
    static void Limb(MeshBuilder b, Vector3 end, float radius, Paint? cloth, Paint? cuff = null)
    {
        // From here on the limb runs up the y axis, from 0 to its length, so the profile reads as
        // pairs of radius and height. It begins and ends at radius 0, which closes both ends.
        using var along = b.Along(Vector3.Zero, end);
        float length = end.Length();
        b.Lathe(cloth ?? Wood,
        [
            new(0, 0), new(0.62f * radius, 0), new(0.68f * radius, 0.1f * length), new(0.93f * radius, 0.19f * length),
            new(radius, 0.3f * length), new(0.87f * radius, 0.76f * length), new(0.76f * radius, 0.84f * length),
            new(0.58f * radius, 0.9f * length), new(0.55f * radius, length), new(0, length),
        ], bevel: 0.01f, sides: 14);
        if (cuff is not { } paint) return;
        b.Sphere(Vector3.Zero, radius * 1.13f, paint, sides: 14);
        // Wider than the limb at its thickest, so that no wood pokes through. On an upper arm 0.74
        // long it reaches 0.36 down and flares from 0.215 to 0.232.
        b.Cylinder(Vector3.Zero, new(0, 0.48f * length, 0), radius * 1.13f, paint, endRadius: radius * 1.22f, bevel: 0.05f, sides: 14);
    }

    static void Chest(MeshBuilder b, Costume costume)
    {
        b.Sphere(Vector3.Zero, 0.29f, Joint);
        // The shoulder's pivot as seen from the chest's: (0.54, 3.2 - 2.5).
        b.Mirrored(() => b.Sphere(new(0.54f, 0.7f, 0), 0.17f, Joint));
        using (b.Scaled(1, 1, ChestDepth))
        {
            b.Capsule(new(0, 0.35f, 0), new(0, 0.56f, 0), 0.4f, costume.Shirt ?? Wood, endRadius: 0.5f, sides: 24);
            if (costume.Shirt is { } shirt) b.Cylinder(new(0, -0.1f, 0), new(0, 0.35f, 0), 0.44f, shirt, endRadius: 0.41f, sides: 24);
        }

        // The flattening has ended with the block above, so fronts are drawn at true depth.
        costume.Front?.Invoke(b);
    }

    static void Head(MeshBuilder b, Costume costume)
    {
        // Nose and hat are placed on a unit skull in this frame, the same one that Faces uses for
        // the expressions.
        using var skull = b.At(HeadCentre, scale: DollSkeleton.HeadRadius);
        b.Sphere(Vector3.Zero, 1, Wood with { Grain = 0.55f }, sides: 36);
        using (Faces.On(b, 0, -6)) b.Ellipsoid(Vector3.UnitZ, new(0.1f, 0.08f, 0.1f), new(0xF2A561, Gloss: 0.7f), sides: 12);
        costume.Hat(b);
    }

    static void Hand(MeshBuilder b, Paint paint)
    {
        b.Sphere(Vector3.Zero, 0.125f, Joint);
        // Reaches from 0.02 to 0.52 along the arm, about the 0.48 of the hand's bone.
        b.Ellipsoid(new(0.27f, 0, 0), new(0.25f, 0.215f, 0.165f), paint, sides: 16);
        b.Capsule(new(0.17f, 0.1f, 0.02f), new(0.25f, 0.28f, 0.05f), 0.09f, paint, endRadius: 0.078f, sides: 10);
    }

    static void Shoe(MeshBuilder b, Paint paint)
    {
        b.Sphere(Vector3.Zero, 0.145f, Joint);
        b.Capsule(new(0, -0.18f, -0.04f), new(0, -0.185f, 0.3f), 0.19f, paint with { Gloss = 0.8f }, endRadius: 0.2f, sides: 14);
        // The sole's underside is 0.325 + 0.15 / 2 = 0.4 below the ankle, which is
        // DollSkeleton.AnkleHeight. If one changes without the other, the doll floats or sinks at
        // rest.
        b.Box(new(0, -0.325f, 0.14f), new(0.44f, 0.15f, 0.8f), White, bevel: 0.074f);
    }
}
