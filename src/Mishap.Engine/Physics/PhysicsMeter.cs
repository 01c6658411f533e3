namespace Mishap.Engine.Physics;

/// <summary>Readings of the current app's physics, for benchmarks and for checking that runs repeat.</summary>
public static class PhysicsMeter
{
    const ulong HashPrime = 1099511628211;

    /// <summary>Wall-clock time spent inside the solver's step since the launch.</summary>
    public static TimeSpan SolverTime => App.Current.Physics.SolverTime;

    /// <summary>Differs if any body's position differs by a single bit.</summary>
    public static ulong StateHash()
    {
        ulong hash = 0;
        foreach (var body in App.Current.Physics.Bodies)
        {
            var position = body.Pose.Position;
            for (int axis = 0; axis < 3; axis++) hash = hash * HashPrime + BitConverter.SingleToUInt32Bits(position[axis]);
        }

        return hash;
    }
}
