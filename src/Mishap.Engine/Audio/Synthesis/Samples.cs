namespace Mishap.Engine.Audio;

/// <summary>Work on rendered samples, in place.</summary>
static class Samples
{
    const float HighestPeak = 0.8f;

    /// <summary>Seconds over which the ear sums up how loud something is.</summary>
    const float LoudnessWindow = 0.1f;

    /// <summary>Hertz. What lies below this counts for less, as it does to the ear.</summary>
    const float FaintBelow = 120;

    public static int In(float seconds) => (int)MathF.Round(seconds * AudioClip.SampleRate);

    public static void Scale(Span<float> samples, float gain)
    {
        foreach (ref float sample in samples) sample *= gain;
    }

    public static void Fade(Span<float> samples, float rise, float fall)
    {
        int rising = Math.Min(samples.Length, In(rise)), falling = Math.Min(samples.Length, In(fall));
        for (int i = 0; i < rising; i++) samples[i] *= (float)i / rising;
        for (int i = 0; i < falling; i++) samples[^(i + 1)] *= (float)i / falling;
    }

    /// <summary>Scales until the loudest moment has that root mean square, or as far towards it as the peaks allow.</summary>
    public static void Level(Span<float> samples, float loudness)
    {
        float peak = 0, bass = 0, power = 0, loudest = 0;
        foreach (float sample in samples)
        {
            bass += (sample - bass) * MathF.Tau * FaintBelow / AudioClip.SampleRate;
            power += ((sample - bass) * (sample - bass) - power) * 2 / (LoudnessWindow * AudioClip.SampleRate);
            (peak, loudest) = (MathF.Max(peak, MathF.Abs(sample)), MathF.Max(loudest, power));
        }

        if (loudest > 0) Scale(samples, MathF.Min(loudness / MathF.Sqrt(loudest), HighestPeak / peak));
    }
}
