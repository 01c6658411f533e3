/*
 * Sends each sample through damped feedback delays side by side, then their sum through two
 * all-pass delays in a row, and adds the result to the dry sound. Buffers and clock outlive a
 * call, so a second Apply continues the first one's echoes.
 */
namespace Mishap.Engine.Audio;

/// <summary>A small, soft room: damped echoes side by side, then smeared.</summary>
sealed class Reverb(float amount)
{
    const float Feedback = 0.76f;
    const float Brightness = 0.45f;
    const float Smear = 0.55f;

    // Samples. All are primes, so that no two echoes fall together.
    readonly float[][] _echoes = [new float[1109], new float[1289], new float[1471], new float[1627], new float[1801], new float[1999]];
    readonly float[][] _smears = [new float[211], new float[523]];
    /// <summary>
    /// One low-pass state per echo, so the length must match _echoes.
    /// </summary>
    readonly float[] _dulled = new float[6];
    int _time;

    public void Apply(Span<float> samples)
    {
        foreach (ref float sample in samples)
        {
            float wet = 0;
            for (int i = 0; i < _echoes.Length; i++)
            {
                ref float echo = ref _echoes[i][_time % _echoes[i].Length];
                wet += echo;
                _dulled[i] += (echo - _dulled[i]) * Brightness;
                // Feedback below 1 makes each round fainter, so the echoes die away.
                echo = sample + _dulled[i] * Feedback;
            }

            foreach (float[] smear in _smears)
            {
                ref float delayed = ref smear[_time % smear.Length];
                float fed = wet + delayed * Smear;
                // Taking off the same share that is fed back keeps all frequencies equally loud.
                wet = delayed - fed * Smear;
                delayed = fed;
            }

            sample += wet * amount / _echoes.Length;
            _time++;
        }
    }
}
