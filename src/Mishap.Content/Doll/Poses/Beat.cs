namespace Mishap.Content.Dolls;

/// <summary>A moment of a loop, and rhythms that come out even at its end as long as their counts are whole.</summary>
/// <param name="Phase">From 0 to 1.</param>
readonly record struct Beat(float Phase)
{
    /// <summary>Between -1 and 1. The lag is a share of one swing.</summary>
    public float Sway(int count, float lag = 0) => float.SinPi(2 * (count * Phase - lag));

    /// <summary>Between 0 and 1, like a ball.</summary>
    public float Bounce(int count, float lag = 0) => MathF.Abs(float.SinPi(count * Phase - lag));

    /// <summary>Between 0 and 1 for half of each swing, and 0 for the other half.</summary>
    public float Step(int count, float lag = 0) => MathF.Max(0, Sway(count, lag));

    /// <summary>Eases up to 1 after one phase and back to 0 before another.</summary>
    public float During(float from, float to, float ramp = 0.12f) => Ease.InOutSine.At(MathF.Min(Phase - from, to - Phase) / ramp);
}
