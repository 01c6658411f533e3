/*
 * Plays the doll's animations on a bare skeleton, without physics, and measures the bones after
 * every frame. Each frame is held against the shapes and joint limits in DollSkeleton.Bones, and
 * faults are gathered so that one run reports them all.
 */
using CorvaneGames.Ragdoll;
using Mishap.Content.Dolls;

namespace Mishap.Tests;

public sealed class DollPosesTests
{
    [Fact]
    public void Every_pose_stays_above_the_floor_and_within_the_joints_and_never_jumps()
    {
        using var app = new TestApp();
        var root = new SceneObject("Doll");
        var bones = DollSkeleton.Build(root);
        var animator = root.Wake().Add(DollPoses.CreateAnimator(bones, LayerAnimator.Waving));
        // A set, because the same fault tends to recur over many frames and need be reported only
        // once.
        var faults = new SortedSet<string>();
        foreach (string pose in Enum.GetNames<LayerAnimator>().Append("Cold"))
        {
            animator.Play(pose);
            for (float time = 0; time < animator.Clip.Length + 0.1f; time += Time.Delta)
            {
                // Taken after Play but before the step, so a leap from the previous pose into this
                // one counts as a jump as well.
                var before = Array.ConvertAll(bones, bone => bone.Position);
                app.Step();
                foreach (var shape in DollSkeleton.Bones)
                {
                    var bone = bones[(int)shape.Bone];
                    // Written as a negated comparison so that a position of NaN is a fault too.
                    if (!(bone.ToWorld(shape.Centre - shape.Pivot).Y > shape.Radius - 0.1f)) faults.Add($"{pose}: {bone} is in the floor");
                    if (Vector3.Distance(bone.Position, before[(int)shape.Bone]) > 0.5f) faults.Add($"{pose}: {bone} jumps");
                    if (shape.Parent is not null && !Allows(shape.Limits, bone.LocalRotation)) faults.Add($"{pose}: {bone} is overbent");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.Empty(app.Messages);
    }

    /// <summary>
    /// Splits the turn in two. Swing is the angle by which the limits' axis itself is tilted; twist
    /// is the rotation about that axis. A quarter turn about the axis has 0.707 both along it and
    /// in W, so the arctangent is 45 degrees, doubled to 90, with no swing. Min keeps rounding from
    /// giving Acos more than 1, and each limit has one degree of slack.
    /// </summary>
    static bool Allows(BoneLimits limits, Quaternion turn)
    {
        float swing = float.RadiansToDegrees(MathF.Acos(MathF.Min(1, Vector3.Dot(limits.Axis, Vector3.Transform(limits.Axis, turn)))));
        float twist = float.RadiansToDegrees(2 * MathF.Atan(Vector3.Dot(new(turn.X, turn.Y, turn.Z), limits.Axis) / turn.W));
        return swing <= limits.Swing + 1 && twist >= limits.TwistMin - 1 && twist <= limits.TwistMax + 1;
    }
}
