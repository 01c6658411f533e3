namespace Mishap.Engine.Audio;

/// <summary>One playing of a clip. The main thread starts and stops it; the mixing thread moves it along.</summary>
sealed class Voice(AudioSource source, AudioClip clip, bool oneShot, float scale)
{
    /// <summary>Gain per sample. No change of loudness is faster than this, so none clicks.</summary>
    const float Slew = 1 / (0.008f * AudioClip.SampleRate);

    /// <summary>Seconds past its end for which a sound that nobody has heard yet is still worth starting.</summary>
    const float Patience = 0.25f;

    readonly double _tooLate = Time.RealNow + clip.Length + Patience;
    ReadOnlyMemory<short> _samples;
    double _position;
    float _gain;
    bool _ended;

    public AudioSource Source => source;
    public bool IsOneShot => oneShot;
    public bool IsStopped { get; private set; }

    bool Loops => !oneShot && source.Loop;

    public void Stop() => IsStopped = true;

    public bool IsFinished(double now) =>
        _ended || (IsStopped && _gain == 0) || (_samples.IsEmpty && !Loops && !source.IsPaused && now > _tooLate);

    public void AddTo(Span<float> buffer, bool appPaused, bool waitForClip)
    {
        bool held = appPaused || IsStopped || source.IsPaused;
        if (held && _gain == 0) return;

        float target = held ? 0 : source.Gain * scale;
        if (_samples.IsEmpty)
        {
            _samples = waitForClip ? clip.Load() : clip.LoadInBackground();
            if (_samples.IsEmpty) return;

            // A clip that starts from rest keeps its attack; any other fades in.
            if (_samples.Span[0] == 0) _gain = target;
        }

        var samples = _samples.Span;
        float pitch = source.Pitch;
        bool loops = Loops;
        foreach (ref float mixed in buffer)
        {
            _gain += Math.Clamp(target - _gain, -Slew, Slew);
            int index = (int)_position;
            float next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
            float gain = loops ? _gain : _gain * MathF.Min(1, (samples.Length - index) * Slew);
            mixed += float.Lerp(samples[index], next, (float)(_position - index)) * gain / short.MaxValue;

            _position += pitch;
            if (_position < samples.Length) continue;
            _position %= samples.Length;
            _ended = !loops;
            if (_ended) return;
        }
    }
}
