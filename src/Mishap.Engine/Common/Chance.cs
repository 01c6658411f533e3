namespace Mishap.Engine;

/// <summary>Draws from the host's randomness. Main thread only.</summary>
public static class Chance
{
    static Random Source => App.Current.Host.Random;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>A unit vector, every direction as likely as any other.</summary>
    public static Vector3 Direction
    {
        get
        {
            float y = Range(-1f, 1f), around = Range(0, MathF.Tau), radius = MathF.Sqrt(1 - y * y);
            return new(radius * MathF.Cos(around), y, radius * MathF.Sin(around));
        }
    }

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>An empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive > min ? Source.Next(min, maxExclusive) : min;
}
