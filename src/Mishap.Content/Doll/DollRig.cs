using Mishap.Engine.Physics;

namespace Mishap.Content.Dolls;

/// <summary>
/// The doll's physical side: a puppet on the root, and below it one part for each bone. A part is an object with a body, a
/// collider and, but for the hips, a joint to its parent part. It has its origin at the bone's pivot and is unturned at rest.
/// </summary>
public sealed class DollRig
{
    const string LayerName = "Doll";

    /// <summary>The share of its radius by which a limb's capsule outgrows the bone, so that bent joints leave no notch.</summary>
    const float Overhang = 0.4f;

    /// <summary>Degrees. Joints that swing further are left to their muscles.</summary>
    const float WidestCone = 90;

    /// <summary>Nothing is held: the doll keeps its pose.</summary>
    public static readonly PuppetConfig Posing = new(PinWeight: 1, MuscleWeight: 1);

    /// <summary>The whole doll dangles from the part that is held.</summary>
    public static readonly PuppetConfig Carried = new(PinWeight: 0.1f, MuscleWeight: 0.25f);

    /// <summary>The doll keeps its place while the held limb is drawn out.</summary>
    public static readonly PuppetConfig Stretched = new(PinWeight: 0.7f, MuscleWeight: 0.6f);

    /// <summary>The doll keeps its place, but its body sways towards the finger that holds it.</summary>
    public static readonly PuppetConfig Swaying = new(PinWeight: 0.45f, MuscleWeight: 0.3f);

    readonly Muscle[] _muscles = new Muscle[DollSkeleton.Bones.Length];

    /// <param name="bones">The animated skeleton below the root, as <see cref="DollSkeleton.Build"/> gives it.</param>
    public DollRig(SceneObject root, IReadOnlyList<SceneObject> bones)
    {
        Puppet = root.Add<Puppet>();
        var parts = root.AddChild("Parts");
        foreach (var shape in DollSkeleton.Bones) _muscles[(int)shape.Bone] = Puppet.Add(AddPart(parts, shape, bones[(int)shape.Bone]));
    }

    public Puppet Puppet { get; }

    /// <summary>In the order of <see cref="Bone"/>.</summary>
    public IEnumerable<SceneObject> Parts => _muscles.Select(muscle => muscle.Body.SceneObject);

    /// <summary>The part's group, body, joint and target.</summary>
    public Muscle this[Bone bone] => _muscles[(int)bone];

    public SceneObject Part(Bone bone) => this[bone].Body.SceneObject;

    /// <summary>Lets the part hold a prop at its middle.</summary>
    public PropMuscle AddGrip(Bone bone) =>
        Part(bone).AddChild(new SceneObject("Grip") { LocalPosition = Middle(DollSkeleton.Of(bone)) }).Add<PropMuscle>();

    static Vector3 Middle(BoneShape shape) => shape.Centre - shape.Pivot;

    static MuscleGroup GroupOf(Bone bone) => bone switch
    {
        Bone.Hips => MuscleGroup.Hips,
        Bone.Chest => MuscleGroup.Spine,
        Bone.Head => MuscleGroup.Head,
        Bone.RightArm or Bone.RightForearm or Bone.LeftArm or Bone.LeftForearm => MuscleGroup.Arm,
        Bone.RightHand or Bone.LeftHand => MuscleGroup.Hand,
        Bone.RightFoot or Bone.LeftFoot => MuscleGroup.Foot,
        _ => MuscleGroup.Leg,
    };

    static Collider ColliderOf(BoneShape shape)
    {
        // A foot with corners would land on its toe now and then, and the pins would keep it wedged there.
        if (GroupOf(shape.Bone) is MuscleGroup.Foot or MuscleGroup.Head)
        {
            return new SphereCollider { Center = Middle(shape), Radius = shape.Radius };
        }

        // At rest every bone lies in the plane z = 0.
        return new CapsuleCollider
        {
            Center = Middle(shape),
            Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(-shape.Direction.X, shape.Direction.Y)),
            Radius = shape.Radius,
            Height = shape.Length + Overhang * shape.Radius,
        };
    }

    Muscle AddPart(SceneObject parts, BoneShape shape, SceneObject target)
    {
        var part = parts.AddChild(new SceneObject($"{shape.Bone} part") { LocalPosition = shape.Pivot, Layer = Layers.Named(LayerName) });
        var body = part.Add(new RigidBody { Mass = shape.MassShare * DollSkeleton.Mass });
        part.Add(ColliderOf(shape));
        var joint = shape.Parent is { } parent ? part.Add(JointOf(shape, parent)) : null;
        return new Muscle(GroupOf(shape.Bone), body, joint, target);
    }

    // Anchor and angles are those of the rest pose, whatever pose the doll wakes in.
    Joint JointOf(BoneShape shape, Bone parent) => new()
    {
        ConnectedBody = this[parent].Body,
        ConnectedAnchor = shape.Pivot - DollSkeleton.Of(parent).Pivot,
        RestRotation = Quaternion.Identity,

        // A muscle takes the shortest way back to its pose. Round the back of a wide cone, a limit would trap the limb there.
        AngularLimits = shape.Limits.Swing > WidestCone
            ? null
            : new(shape.Limits.Axis, shape.Limits.Swing, shape.Limits.TwistMin, shape.Limits.TwistMax),
    };
}
