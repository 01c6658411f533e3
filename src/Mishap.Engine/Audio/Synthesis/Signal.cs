namespace Mishap.Engine.Audio;

/// <summary>
/// A recipe for a sound, made by <see cref="Synth"/> and combined with <c>+</c> and <c>*</c>. It is immutable, and nothing
/// is computed until it is rendered. Times are in seconds and frequencies in hertz.
/// </summary>
/// <param name="render">Fills a silent span of the signal's length.</param>
public sealed class Signal(float length, Action<Span<float>> render)
{
    /// <summary>Over this long the end of a loop blends into its start.</summary>
    public const float LoopBlend = 0.04f;

    const float ReverbTail = 0.45f;
    const int FilterUpdateSamples = 16;

    enum Band { Low, Middle, High }

    public float Length => length;

    int Count => Samples.In(length);

    public static Signal operator +(Signal left, Signal right) => new(MathF.Max(left.Length, right.Length), samples =>
    {
        left.Write(samples);
        right.AddTo(samples);
    });

    public static Signal operator *(Signal signal, float gain) => signal.Then(samples => Samples.Scale(samples, gain));

    public AudioClip ToClip(string name) => new(name, length, Write);

    /// <summary>Starts that much later.</summary>
    public Signal At(float seconds) => new(seconds + length, samples => Write(samples[^Count..]));

    public Signal Repeat(int times, float every) =>
        Enumerable.Range(0, times).Select(index => At(index * every)).Aggregate((sum, next) => sum + next);

    /// <summary>Multiplies the loudness by the curve.</summary>
    public Signal Shape(Curve gain) => Then(samples =>
    {
        for (int i = 0; i < samples.Length; i++) samples[i] *= gain.At(i, samples.Length);
    });

    /// <summary>Loudest at once and dying away, the faster the greater the steepness.</summary>
    public Signal Decay(float steepness = 5) => Shape(new((_, share) => MathF.Exp(-steepness * share) * (1 - share)));

    /// <summary>Grows from nothing until that share of its length, and goes back to nothing.</summary>
    public Signal Swell(float peak = 0.5f) => Shape(new((_, share) =>
    {
        float height = MathF.Sin(MathF.PI / 2 * (share < peak ? share / peak : (1 - share) / (1 - peak)));
        return height * height;
    }));

    public Signal Fade(float rise, float fall) => Then(samples => Samples.Fade(samples, rise, fall));

    /// <summary>Dips in loudness <paramref name="rate"/> times a second; at depth 1, to nothing.</summary>
    public Signal Flutter(float rate, float depth) => Shape(((Curve)(1 - depth / 2)).Wobble(rate, depth / (2 - depth)));

    /// <summary>Squashes the peaks, which makes it denser and rougher.</summary>
    public Signal Drive(float amount) => Then(samples =>
    {
        foreach (ref float sample in samples) sample = MathF.Tanh(sample * amount);
    });

    public Signal LowPass(Curve cutoff, float resonance = 0.7f) => Filter(Band.Low, cutoff, resonance);

    public Signal BandPass(Curve centre, float resonance = 1.5f) => Filter(Band.Middle, centre, resonance);

    public Signal HighPass(Curve cutoff) => Filter(Band.High, cutoff, 0.7f);

    /// <summary>Adds that much of a room's echo, and time for it to die away.</summary>
    public Signal InRoom(float amount) => new(length + ReverbTail, samples =>
    {
        Write(samples);
        new Reverb(amount).Apply(samples);
        Samples.Fade(samples, 0, ReverbTail);
    });

    /// <summary>The first <paramref name="seconds"/>, joining without a seam. The signal must go on past them for the blend.</summary>
    public Signal Looped(float seconds) => new(seconds, samples =>
    {
        using var whole = Render();
        whole.Samples[..samples.Length].CopyTo(samples);
        int blend = Samples.In(LoopBlend);
        for (int i = 0; i < blend; i++) samples[i] = float.Lerp(whole.Samples[samples.Length + i], samples[i], (float)i / blend);
    });

    /// <inheritdoc cref="Samples.Level"/>
    public Signal Levelled(float loudness) => Then(samples => Samples.Level(samples, loudness));

    /// <summary>Adds the signal to what the span holds, leaving out what does not fit.</summary>
    internal void AddTo(Span<float> samples)
    {
        using var own = Render();
        for (int i = Math.Min(own.Samples.Length, samples.Length) - 1; i >= 0; i--) samples[i] += own.Samples[i];
    }

    internal Scratch Render()
    {
        var scratch = new Scratch(Count);
        render(scratch.Samples);
        return scratch;
    }

    void Write(Span<float> samples) => render(samples[..Count]);

    Signal Then(Action<Span<float>> change) => new(length, samples =>
    {
        render(samples);
        change(samples);
    });

    // A state-variable filter with trapezoidal integrators, which stays stable while its frequency sweeps.
    Signal Filter(Band band, Curve frequency, float resonance) => Then(samples =>
    {
        float damping = 1 / resonance, tangent = 0, bandState = 0, lowState = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % FilterUpdateSamples == 0)
            {
                tangent = MathF.Tan(MathF.PI * MathF.Min(0.45f, frequency.At(i, samples.Length) / AudioClip.SampleRate));
            }

            float middle = (bandState + tangent * (samples[i] - lowState)) / (1 + tangent * (tangent + damping));
            float low = lowState + tangent * middle;
            (bandState, lowState) = (2 * middle - bandState, 2 * low - lowState);
            samples[i] = band switch { Band.Low => low, Band.Middle => middle * damping, _ => samples[i] - middle * damping - low };
        }
    });
}
