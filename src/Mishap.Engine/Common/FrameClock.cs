namespace Mishap.Engine;

/// <summary>Turns the host's clock into frame times and physics steps. <see cref="Time"/> is its public face.</summary>
sealed class FrameClock(TimeProvider source)
{
    /// <summary>Seconds. A longer frame counts as this long, so physics never has to chase it.</summary>
    const float LongestFrame = 0.1f;

    readonly long _start = source.GetTimestamp();

    public float Scale { get; set; } = 1;
    public float PhysicsStep { get; set; } = 0.02f;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public long Frame { get; private set; }

    /// <summary>Game seconds that physics has yet to simulate.</summary>
    public float Unsimulated { get; private set; }

    public void BeginFrame()
    {
        double now = source.GetElapsedTime(_start).TotalSeconds;
        RealDelta = MathF.Min((float)(now - RealNow), LongestFrame);
        RealNow = now;
        Delta = RealDelta * Scale;
        Now += Delta;
        Unsimulated += Delta;
        Frame++;
    }

    public void RestartPhysics() => Unsimulated = 0;

    public bool TakePhysicsStep()
    {
        if (Unsimulated < PhysicsStep) return false;
        Unsimulated -= PhysicsStep;
        return true;
    }
}
