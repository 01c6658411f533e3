namespace Mishap.Engine.Audio;

/// <summary>A value that moves while a signal lasts, such as its pitch.</summary>
/// <param name="at">Takes the seconds since the start, and the share of the signal that has gone by.</param>
public readonly struct Curve(Func<float, float, float> at)
{
    public static implicit operator Curve(float value) => new((_, _) => value);

    /// <summary>The value at a sample of a signal that is <paramref name="count"/> samples long.</summary>
    public float At(int sample, int count) => at((float)sample / AudioClip.SampleRate, (float)sample / count);

    /// <summary>Swings regularly by that share of the value, <paramref name="rate"/> times a second.</summary>
    public Curve Wobble(float rate, float depth) => Scaled(seconds => 1 + depth * MathF.Sin(MathF.Tau * rate * seconds));

    /// <summary>Like <see cref="Wobble"/>, but never the same twice.</summary>
    public Curve Wander(float rate, float depth) => Scaled(seconds =>
    {
        float angle = MathF.Tau * rate * seconds;
        return 1 + depth * (MathF.Sin(angle * 0.61f) + MathF.Sin(angle + 1) + MathF.Sin(angle * 1.73f + 4)) / 3;
    });

    Curve Scaled(Func<float, float> factor)
    {
        var inner = at;
        return new((seconds, share) => inner(seconds, share) * factor(seconds));
    }
}
