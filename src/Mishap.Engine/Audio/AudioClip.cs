namespace Mishap.Engine.Audio;

/// <summary>A mono sound. Its samples are made when first mixed, so a run that nobody hears never pays for them. Any thread.</summary>
/// <param name="render">Fills a silent buffer of the clip's length with values from -1 to 1, the same ones at every call.</param>
public sealed class AudioClip(string name, float length, Action<Span<float>> render)
{
    /// <summary>Samples a second, of every clip and of the mix.</summary>
    public const int SampleRate = 44100;

    readonly Lock _rendering = new();
    volatile short[]? _samples;
    int _requested;

    public string Name => name;

    /// <summary>Seconds.</summary>
    public float Length => length;

    /// <summary>The samples, at 16 bits. The first call makes them, which can take a good part of a second.</summary>
    public ReadOnlyMemory<short> Load()
    {
        if (_samples is { } ready) return ready;
        lock (_rendering) return _samples ??= Render();
    }

    /// <summary>Frees the samples. What is playing plays on, and the next use makes them again.</summary>
    public void Release()
    {
        _samples = null;
        Volatile.Write(ref _requested, 0);
    }

    public override string ToString() => name;

    /// <summary>Never waits: answers with nothing until a pool thread has made the samples.</summary>
    internal ReadOnlyMemory<short> LoadInBackground()
    {
        if (_samples is { } ready) return ready;
        if (Interlocked.Exchange(ref _requested, 1) == 0) Task.Run(Load);
        return default;
    }

    short[] Render()
    {
        using var wave = new Scratch(Math.Max(1, Samples.In(length)));
        render(wave.Samples);
        short[] samples = new short[wave.Samples.Length];
        for (int i = 0; i < samples.Length; i++) samples[i] = (short)(Math.Clamp(wave.Samples[i], -1, 1) * short.MaxValue);
        return samples;
    }
}
