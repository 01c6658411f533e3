/*
 * Each public method picks a movement type, a part of the transform and an interval, and Keep adds
 * a new AutoMovement with them to the object, which does the moving from then on.
 */
using CorvaneGames.Ragdoll;
using static CorvaneGames.Ragdoll.AutoMovement;

namespace Mishap.Content.Stages;

/// <summary>Keeps any object moving while the result is enabled. A period is the game seconds for once to and fro.</summary>
public static class Idling
{
    /// <summary>
    /// The interval is the time for one radian of the swing, hence the division by tau: a period of
    /// 2 gives about 0.32.
    /// </summary>
    public static AutoMovement Sway(this SceneObject target, Vector3 offset, float period) =>
        target.Keep(MovementType.BackForth, MovementTransform.Position, offset, period / MathF.Tau);

    public static AutoMovement Rock(this SceneObject target, float degrees, float period) =>
        target.Keep(MovementType.BackForth, MovementTransform.Rotation, new(0, 0, degrees), period / MathF.Tau);

    /// <summary>
    /// With an interval of 1 the amount is a rate per second.
    /// </summary>
    public static AutoMovement Spin(this SceneObject target, Vector3 degreesPerSecond) =>
        target.Keep(MovementType.Continuous, MovementTransform.Rotation, degreesPerSecond, 1);

    static AutoMovement Keep(this SceneObject target, MovementType type, MovementTransform what, Vector3 amount, float interval) =>
        target.Add(new AutoMovement
        {
            _movementData = new()
            {
                MovementType = type, MovementTransformType = what, MovementValue = amount, TimePerInterval = interval, IsLocal = true,
            },
        });
}
