namespace Mishap.Engine.Audio;

/// <summary>Turns a mix that is too loud down, and slowly up again. A quiet one passes untouched.</summary>
sealed class Limiter
{
    const float Threshold = 0.8f;
    const float Headroom = 0.18f;
    const float Attack = 1 / (0.001f * AudioClip.SampleRate);
    const float Release = 1 / (0.15f * AudioClip.SampleRate);

    float _level = Threshold;

    public void Apply(Span<float> buffer)
    {
        foreach (ref float sample in buffer)
        {
            float peak = MathF.Max(Threshold, MathF.Abs(sample));
            _level += (peak - _level) * (peak > _level ? Attack : Release);
            sample *= Threshold / _level;

            // What comes too suddenly for the attack is rounded off instead of cut.
            float over = MathF.Abs(sample) - Threshold;
            if (over > 0) sample = MathF.CopySign(Threshold + Headroom * MathF.Tanh(over / Headroom), sample);
        }
    }
}
