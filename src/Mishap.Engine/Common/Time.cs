namespace Mishap.Engine;

/// <summary>The clocks of the current app, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    const float ShortestPhysicsStep = 0.0005f;

    static FrameClock Clock => App.Current.Clock;

    /// <summary>How fast game time runs: 0 is paused, 1 is normal.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(0, value);
    }

    /// <summary>Game time that one physics step simulates.</summary>
    public static float PhysicsStep
    {
        get => Clock.PhysicsStep;
        set => Clock.PhysicsStep = MathF.Max(ShortestPhysicsStep, value);
    }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float StepBlend => MathF.Min(1, Clock.Unsimulated / Clock.PhysicsStep);

    public static float Delta => Clock.Delta;
    public static float RealDelta => Clock.RealDelta;

    /// <summary>Game time since the launch, at the start of this frame.</summary>
    public static double Now => Clock.Now;

    /// <summary>Real time since the launch, at the start of this frame.</summary>
    public static double RealNow => Clock.RealNow;

    public static long Frame => Clock.Frame;

    /// <summary>The wall clock, which the player can move either way.</summary>
    public static DateTime LocalDate => DateTime.SpecifyKind(App.Current.Host.Clock.GetLocalNow().DateTime, DateTimeKind.Local);
}
