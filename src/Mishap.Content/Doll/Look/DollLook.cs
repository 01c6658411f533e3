using Mishap.Content.Stages;
using Mishap.Engine.Rendering;

namespace Mishap.Content.Dolls;

/// <summary>The renderers on a doll's parts: the living body, whose limbs stretch, and the rigid pieces that replace it at death.</summary>
sealed class DollLook
{
    public static readonly Material GreyBody = new() { Flat = Color.Rgb(0x9EA3B0, 0.9f) };
    public static readonly Material GreyHead = new() { Flat = Color.Rgb(0xB4B9C4, 0.9f) };

    readonly List<(Bone Bone, MeshRenderer Renderer)> _dressed = [];

    /// <param name="parts">In the order of <see cref="Bone"/>, each with its origin at its pivot.</param>
    public DollLook(SceneObject root, IReadOnlyList<SceneObject> parts)
    {
        Skin = root.AddChild("Skin");
        foreach (var shape in DollSkeleton.Bones)
        {
            var part = parts[(int)shape.Bone];
            _dressed.Add((shape.Bone, part.Add(new MeshRenderer { Enabled = shape.Bone == Bone.Head })));
            if (shape.Bone == Bone.Head) continue;

            // Only the long bones reach for the next part; the others end in themselves.
            var end = shape.End - shape.Pivot;
            bool spans = shape.Bone is not (Bone.Hips or Bone.Chest) && DollSkeleton.Bones.Any(other => other.Parent == shape.Bone);
            var limb = spans
                ? new LimbRenderer { End = end, Target = parts[(int)shape.Bone + 1] }
                : new LimbRenderer { End = end, Target = part, TargetPoint = end };
            _dressed.Add((shape.Bone, Follower.Of(part, Skin, turns: true).Add(limb)));
        }

        Head = parts[(int)Bone.Head].Require<MeshRenderer>();
        Pieces = [.. parts.Select(part => part.Require<MeshRenderer>()).Where(piece => piece != Head)];
        Follower.Of(parts[(int)Bone.Chest], Skin, turns: true).Add(new LimbRenderer(DollModel.Neck)
        {
            Start = DollModel.NeckStart, End = DollModel.NeckEnd, Target = Head.SceneObject, TargetPoint = DollModel.NeckSocket,
        });
        Dress(Costume.Backyard);
    }

    public SceneObject Skin { get; }
    public MeshRenderer Head { get; }
    public MeshRenderer[] Pieces { get; }

    public void Dress(Costume costume)
    {
        foreach (var (bone, renderer) in _dressed) renderer.Mesh = costume.Meshes[(int)bone];
    }
}
