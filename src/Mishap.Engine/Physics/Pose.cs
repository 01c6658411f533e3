namespace Mishap.Engine.Physics;

/// <summary>A place and a turn, without scale. Multiplying puts the right one inside the left one.</summary>
readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    /// <summary>Wider than the rounding of a trip through local space, and far below what the eye sees.</summary>
    const float Tolerance = 2e-4f;

    public static readonly Pose Identity = new(Vector3.Zero, Quaternion.Identity);

    public Pose Inverse => new(ToLocal(Vector3.Zero), Quaternion.Conjugate(Rotation));

    public static Pose Of(SceneObject node) => new(node.Position, node.Rotation);

    public static Pose operator *(Pose outer, Pose inner) =>
        new(outer.ToWorld(inner.Position), Quaternion.Normalize(outer.Rotation * inner.Rotation));

    public static Pose Blend(Pose from, Pose to, float amount) =>
        new(Vector3.Lerp(from.Position, to.Position, amount), Quaternion.Lerp(from.Rotation, to.Rotation, amount));

    public Vector3 ToWorld(Vector3 point) => Position + Vector3.Transform(point, Rotation);

    public Vector3 ToLocal(Vector3 point) => Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation));

    public bool IsNear(Pose other) =>
        Vector3.DistanceSquared(Position, other.Position) < Tolerance * Tolerance
        && MathF.Min((Rotation - other.Rotation).LengthSquared(), (Rotation + other.Rotation).LengthSquared()) < Tolerance * Tolerance;

    /// <summary>The shortest turn to the other's rotation, as a world axis whose length is the angle in radians.</summary>
    public Vector3 TurnTo(Pose other)
    {
        var turn = other.Rotation * Quaternion.Conjugate(Rotation);
        if (turn.W < 0) turn = -turn;
        var axis = new Vector3(turn.X, turn.Y, turn.Z);
        return axis.Unit() * (2 * MathF.Atan2(axis.Length(), turn.W));
    }
}
