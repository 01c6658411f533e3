using Mishap.Engine.Animation;

namespace Mishap.Content.Dolls;

/// <summary>
/// A pose told by where hands and feet are; elbows and knees follow. Turns are degrees of (lean forward, turn to the right, tip to
/// the left). For hands and feet x counts outwards, so that one value suits either side. A new one stands at ease.
/// </summary>
record struct Posture()
{
    const float ToesOut = 14, MaxAnkleTurn = 40, MaxBend = 128;

    /// <summary>From where the hips are at rest.</summary>
    public Vector3 Shift = new(0, -0.04f, 0);

    public Vector3 Hips, Chest, Head;

    /// <summary>The wrist, seen from its shoulder. An arm is 1.44 long.</summary>
    public Vector3 RightHand = new(0.42f, -1.3f, 0.2f), LeftHand = new(0.42f, -1.3f, 0.2f);

    /// <summary>Which way the elbows point.</summary>
    public Vector3 Elbows = new(0.8f, -0.6f, -0.4f);

    /// <summary>The sole below the ankle, seen from the root.</summary>
    public Vector3 RightFoot = new(0.42f, 0, 0), LeftFoot = new(0.42f, 0, 0);

    /// <summary>The hands are seen from the root too, and stay put however the body moves.</summary>
    public bool HoldsOn;

    /// <summary>The feet move with the hips and trail after the shins, where otherwise they stay put and level.</summary>
    public bool Airborne;

    public Vector3 Hands { set => RightHand = LeftHand = value; }
    public Vector3 Feet { set => RightFoot = LeftFoot = value; }

    public readonly void Solve(Span<LocalPose> bones)
    {
        ref var hips = ref bones[(int)Bone.Hips];
        ref var chest = ref bones[(int)Bone.Chest];
        hips.Position += Shift;
        hips.Rotation = Geometry.Euler(Hips);
        chest.Rotation = Geometry.Euler(Chest);
        bones[(int)Bone.Head].Rotation = Geometry.Euler(Head);
        var waist = hips.Position + Vector3.Transform(chest.Position, hips.Rotation);
        var torso = new LocalPose(waist, hips.Rotation * chest.Rotation, Vector3.One);
        SolveArm(bones, Bone.RightArm, 1, RightHand, torso);
        SolveArm(bones, Bone.LeftArm, -1, LeftHand, torso);
        SolveLeg(bones, Bone.RightThigh, 1, RightFoot, hips);
        SolveLeg(bones, Bone.LeftThigh, -1, LeftFoot, hips);
    }

    readonly void SolveArm(Span<LocalPose> bones, Bone arm, float side, Vector3 hand, in LocalPose torso)
    {
        Vector3 mirror = new(side, 1, 1), rest = DollSkeleton.Of(arm).Direction, reach = hand * mirror;
        if (HoldsOn) reach = Within(torso, reach) - bones[(int)arm].Position;
        var (opening, bend) = Fold(arm, reach.Length());
        var axis = Vector3.Cross(reach, Elbows * mirror).Unit();
        var upper = Geometry.FromTo(rest, Vector3.Transform(reach.Unit(), Quaternion.CreateFromAxisAngle(axis, opening)));
        bones[(int)arm].Rotation = upper;
        var lower = Quaternion.Conjugate(upper) * Quaternion.CreateFromAxisAngle(axis, opening - bend);
        bones[(int)arm + 1].Rotation = Geometry.FromTo(rest, Vector3.Transform(reach.Unit(), lower));
    }

    readonly void SolveLeg(Span<LocalPose> bones, Bone thigh, float side, Vector3 foot, in LocalPose hips)
    {
        var ankle = new Vector3(side * foot.X, foot.Y + DollSkeleton.AnkleHeight, foot.Z);
        var reach = (Airborne ? ankle - DollSkeleton.Of(Bone.Hips).Pivot : Within(hips, ankle)) - bones[(int)thigh].Position;
        var (opening, bend) = Fold(thigh, reach.Length());
        var toesOut = Geometry.Euler(0, side * ToesOut, 0);
        var upper = Geometry.FromTo(-Vector3.UnitY, reach.Unit()) * toesOut * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -opening);
        var lower = Quaternion.CreateFromAxisAngle(Vector3.UnitX, bend);
        (bones[(int)thigh].Rotation, bones[(int)thigh + 1].Rotation) = (upper, lower);
        if (Airborne) return;

        var level = Quaternion.Conjugate(hips.Rotation * upper * lower) * Geometry.Euler(0, Hips.Y, 0) * toesOut;
        float degrees = float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(1, MathF.Abs(level.W))));
        bones[(int)thigh + 2].Rotation = Quaternion.Slerp(Quaternion.Identity, level, MathF.Min(1, MaxAnkleTurn / degrees));
    }

    /// <summary>Radians by which a limb's upper bone leaves the straight line to its end, and by which its middle joint bends.</summary>
    static (float Opening, float Bend) Fold(Bone upperBone, float distance)
    {
        float upper = DollSkeleton.Of(upperBone).Length, lower = DollSkeleton.Of(upperBone + 1).Length;
        float cosine = (distance * distance - upper * upper - lower * lower) / (2 * upper * lower);
        float bend = MathF.Acos(Math.Clamp(cosine, float.CosPi(MaxBend / 180), 1));
        return (MathF.Atan2(lower * MathF.Sin(bend), upper + lower * MathF.Cos(bend)), bend);
    }

    static Vector3 Within(in LocalPose space, Vector3 point) =>
        Vector3.Transform(point - space.Position, Quaternion.Conjugate(space.Rotation));
}
