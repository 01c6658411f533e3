namespace Mishap.Engine.Physics;

public enum MuscleGroup { Hips, Spine, Head, Arm, Hand, Leg, Foot, Prop }

/// <summary>One body of a <see cref="Puppet"/>, and the bone of the animated skeleton whose pose it strives for.</summary>
/// <param name="joint">To the body of another muscle; none for the one that all others hang from.</param>
public sealed class Muscle(MuscleGroup group, RigidBody body, Joint? joint, SceneObject target)
{
    /// <summary>The speed asked for each unit of distance from the target.</summary>
    const float PinRate = 10;

    /// <summary>The acceleration for each unit a second by which the speed falls short.</summary>
    const float PinGain = 40;

    const float TopPinSpeed = 12;
    const float TopPinAcceleration = 150;

    /// <summary>Seconds by which a joint trails a moving pose, and so aims ahead of it.</summary>
    const float Lead = 0.05f;

    /// <summary>Radians. A pose that jumps must not be overshot by as much again.</summary>
    const float MostTurnAhead = 0.5f;

    /// <summary>Seconds. Two readings that are closer than this give no speed.</summary>
    const float LeastReadingGap = 1e-4f;

    // Where the centre of mass belongs, and how the joint should be turned.
    Vector3 _goal;
    Vector3 _goalVelocity;
    Quaternion _turnAhead;

    // The goal is kept in the puppet's space, since moving the puppet carries the bodies along.
    (Vector3 Goal, Quaternion Turn, double Time)? _lastRead;

    public MuscleGroup Group => group;
    public RigidBody Body => body;
    public Joint? Joint => joint;
    public SceneObject Target => target;

    /// <summary>From 0 to 1; it scales the puppet's own.</summary>
    public float PinWeight { get; set; } = 1;

    internal Muscle? Parent { get; set; }

    /// <summary>The body's mass when it joined the puppet.</summary>
    internal float RestMass { get; set; }

    /// <summary>The inertia of everything that this muscle has to swing.</summary>
    internal float Load { get; set; }

    internal void SnapToTarget()
    {
        body.Teleport(target.Position, target.Rotation);
        _lastRead = null;
    }

    /// <summary>Reads the skeleton for the coming step.</summary>
    /// <param name="frequency">Radians a second at which the joint springs back to the pose.</param>
    internal void Aim(SceneObject root, float frequency)
    {
        _goal = Pose.Of(target).ToWorld(body.Solver?.LocalCenter ?? Vector3.Zero);

        // The skeleton moves by the frame, so its speed is measured between frames and not between steps.
        double posedAt = Time.Now - Time.Delta;
        if (_lastRead?.Time != posedAt)
        {
            var turn = Quaternion.Normalize(Quaternion.Conjugate(Parent?.Target.Rotation ?? root.Rotation) * target.Rotation);
            (_goalVelocity, _turnAhead) = (Vector3.Zero, turn);
            if (_lastRead is { } last && (float)(posedAt - last.Time) is > LeastReadingGap and var elapsed)
            {
                _goalVelocity = (_goal - root.ToWorld(last.Goal)) / elapsed;
                var spin = new Pose(default, last.Turn).TurnTo(new(default, turn)) / elapsed;
                var ahead = (spin * Lead).Limited(MostTurnAhead);
                _turnAhead = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(ahead.Unit(), ahead.Length()) * turn);
            }

            _lastRead = (root.ToLocal(_goal), turn, posedAt);
        }

        if (Parent is not null) joint!.Drive = frequency > 0 ? new(_turnAhead, Load * frequency * frequency, Load * frequency) : null;
    }

    internal void Pin(float puppetWeight, float seconds)
    {
        float weight = puppetWeight * PinWeight;
        if (weight <= 0 || body.Solver is not { IsDynamic: true, Raw: var raw }) return;

        Vector3 velocity = raw.Velocity;
        var wanted = (_goalVelocity + (_goal - (Vector3)raw.Position) * PinRate).Limited(TopPinSpeed);
        var acceleration = ((wanted - velocity) * PinGain).Limited(TopPinAcceleration);
        if (body.UseGravity) acceleration -= PhysicsWorld.Gravity;

        // Sized by the rest mass, so that a body made heavier by a grab wins against its own pin.
        raw.Velocity = velocity + acceleration * (weight * weight * seconds * MathF.Min(1, RestMass / body.Mass));
    }
}
