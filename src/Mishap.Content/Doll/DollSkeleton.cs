using System.Collections.Immutable;

namespace Mishap.Content.Dolls;

/// <summary>The doll's measurements. At rest it stands on its root with its arms spread, facing +z.</summary>
public static class DollSkeleton
{
    public const float Height = 5;

    /// <summary>Kilograms.</summary>
    public const float Mass = 30;

    public const float HeadRadius = 0.74f;
    public const float AnkleHeight = 0.4f;

    /// <summary>In the order of <see cref="Bone"/>.</summary>
    public static readonly ImmutableArray<BoneShape> Bones =
    [
        Ball(Bone.Hips, null, new(0, 2.05f, 0), new(0, 2.5f, 0), 0.36f, 0.12f, swing: 0, twist: 0),
        Ball(Bone.Chest, Bone.Hips, new(0, 2.5f, 0), new(0, 3.52f, 0), 0.42f, 0.14f, swing: 35, twist: 30),
        Ball(Bone.Head, Bone.Chest, new(0, 3.52f, 0), new(0, Height, 0), HeadRadius, 0.08f, swing: 45, twist: 60),
        .. Limbs(Bone.RightArm, side: 1),
        .. Limbs(Bone.LeftArm, side: -1),
    ];

    // Shared by every doll. The runtime makes an enum's names anew after a full collection, so a doll built after one
    // would otherwise bring fifteen strings of its own, equal to those of the dolls before it.
    static readonly ImmutableArray<string> BoneNames = [.. Enum.GetNames<Bone>()];

    public static BoneShape Of(Bone bone) => Bones[(int)bone];

    /// <summary>
    /// Adds the bones at rest below the root, each below its parent, at its pivot and unturned. They come back in the order of
    /// <see cref="Bone"/>.
    /// </summary>
    public static SceneObject[] Build(SceneObject root)
    {
        var objects = new SceneObject[Bones.Length];
        foreach (var shape in Bones)
        {
            var (parent, origin) = shape.Parent is { } above ? (objects[(int)above], Of(above).Pivot) : (root, Vector3.Zero);
            objects[(int)shape.Bone] = parent.AddChild(new SceneObject(BoneNames[(int)shape.Bone]) { LocalPosition = shape.Pivot - origin });
        }

        return objects;
    }

    static BoneShape[] Limbs(Bone arm, float side)
    {
        Bone forearm = arm + 1, hand = arm + 2, thigh = arm + 3, shin = arm + 4, foot = arm + 5;
        Vector3 shoulder = At(0.54f, 3.2f), elbow = At(1.28f, 3.2f), wrist = At(1.98f, 3.2f);
        Vector3 hip = At(0.26f, 2.1f), knee = At(0.26f, 1.24f), ankle = At(0.26f, AnkleHeight);
        return
        [
            Ball(arm, Bone.Chest, shoulder, elbow, 0.175f, 0.05f, swing: 110, twist: 60),
            Ball(forearm, arm, elbow, wrist, 0.16f, 0.05f, swing: 130, twist: 30),
            Ball(hand, forearm, wrist, At(2.46f, 3.2f), 0.22f, 0.05f, swing: 50, twist: 30),
            Ball(thigh, Bone.Hips, hip, knee, 0.21f, 0.07f, swing: 110, twist: 45),
            new(shin, thigh, knee, ankle, 0.18f, 0.06f, new(Vector3.UnitX, Swing: 0, TwistMin: -5, TwistMax: 130)),
            Ball(foot, shin, ankle, At(0.26f, 0), 0.2f, 0.05f, swing: 45, twist: 30),
        ];

        Vector3 At(float x, float y) => new(side * x, y, 0);
    }

    static BoneShape Ball(Bone bone, Bone? parent, Vector3 pivot, Vector3 end, float radius, float massShare, float swing, float twist) =>
        new(bone, parent, pivot, end, radius, massShare, new((end - pivot).Unit(), swing, -twist, twist));
}
