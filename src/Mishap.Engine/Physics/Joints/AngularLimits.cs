namespace Mishap.Engine.Physics;

/// <summary>How far a joint lets its body turn, in degrees, about an axis given in the joint's own space.</summary>
/// <param name="Swing">How far the axis may tilt. Without any, the joint is a hinge.</param>
public readonly record struct AngularLimits(Vector3 Axis, float Swing, float MinTwist, float MaxTwist)
{
    const float HalfTurn = 180;

    /// <summary>Degrees by which a turn may overstep and still count as allowed.</summary>
    const float Slack = 1;

    public static readonly AngularLimits Locked = Hinge(Vector3.UnitZ, 0, 0);

    /// <summary>Without bounds, it turns for ever, like a wheel.</summary>
    public static AngularLimits Hinge(Vector3 axis, float min = -HalfTurn, float max = HalfTurn) => new(axis.Unit(), 0, min, max);

    public static AngularLimits Cone(Vector3 axis, float swing, float twist) => new(axis.Unit(), swing, -twist, twist);

    /// <summary>Whether a turn away from the rest pose, in the joint's own space, lies within the limits.</summary>
    internal bool Allow(Quaternion turn)
    {
        if (turn.W < 0) turn = -turn;
        float along = Vector3.Dot(new(turn.X, turn.Y, turn.Z), Axis);
        float twist = float.RadiansToDegrees(2 * MathF.Atan2(along, turn.W));
        float swing = float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(1, MathF.Sqrt(along * along + turn.W * turn.W))));
        return swing <= Swing + Slack && twist >= MinTwist - Slack && twist <= MaxTwist + Slack;
    }
}
