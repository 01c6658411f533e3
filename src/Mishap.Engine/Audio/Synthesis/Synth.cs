namespace Mishap.Engine.Audio;

/// <summary>The raw sounds that every <see cref="Signal"/> starts from. Each begins and ends at rest. Seconds and hertz.</summary>
public static class Synth
{
    const float Rise = 0.0015f;
    const float Fall = 0.005f;
    const float HighestPartial = 12000;

    /// <summary>Passes through the values at even intervals, in steps that sound even as pitches.</summary>
    public static Curve Glide(params float[] values) => new((_, share) =>
    {
        float place = share * (values.Length - 1);
        int from = Math.Min((int)place, values.Length - 2);
        return values[from] * MathF.Pow(values[from + 1] / values[from], place - from);
    });

    /// <summary>Leaves one value at once and settles on the other, most of the way within that many seconds.</summary>
    public static Curve Settle(float from, float to, float seconds) => new((time, _) => to + (from - to) * MathF.Exp(-time / seconds));

    public static Curve Steady(float value) => value;

    public static Signal Sine(float seconds, Curve pitch) => Oscillator(seconds, pitch, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Signal Triangle(float seconds, Curve pitch) =>
        Oscillator(seconds, pitch, (phase, _) => 1 - 4 * MathF.Abs((phase + 0.25f) % 1 - 0.5f));

    public static Signal Saw(float seconds, Curve pitch) => Oscillator(seconds, pitch, Ramp);

    public static Signal Square(float seconds, Curve pitch) =>
        Oscillator(seconds, pitch, (phase, step) => Ramp(phase, step) - Ramp((phase + 0.5f) % 1, step));

    /// <summary>White noise; the same seed gives the same noise.</summary>
    public static Signal Noise(float seconds, int seed = 1) => Source(seconds, samples =>
    {
        var random = new Random(seed);
        foreach (ref float sample in samples) sample = random.NextSingle() * 2 - 1;
    });

    /// <summary>Something struck. The overtones are multiples of the pitch; each is fainter and shorter than the one before.</summary>
    public static Signal Ring(float seconds, float pitch, params float[] overtones) => overtones
        .Where(ratio => pitch * ratio < HighestPartial)
        .Select((ratio, index) => Sine(seconds / (1.6f + index * 0.7f), pitch * ratio).Decay() * (1 / (2f + index)))
        .Aggregate(Sine(seconds, pitch).Decay(), (sum, overtone) => sum + overtone);

    /// <summary>A plucked string: bright at first, and mellow as it dies away.</summary>
    public static Signal Pluck(float seconds, float pitch, float brightness = 8) =>
        Saw(seconds, pitch).LowPass(Settle(pitch * brightness, pitch * 1.5f, 0.07f)).Decay(3);

    /// <summary>The notes one after another, written as in a <see cref="Song"/>: "C5 E5 G5 - .".</summary>
    /// <param name="step">Seconds that each token stands for.</param>
    public static Signal Tune(string notes, float step, Instrument instrument) => Notation.Steps(notes)
        .Select(note => instrument(Notation.Hertz(Notation.Key(note.Token)), note.Steps * step).At(note.Index * step))
        .Aggregate((sum, note) => sum + note);

    /// <summary>Many small sounds at random times within the first <paramref name="spread"/> of the seconds.</summary>
    /// <param name="grain">Makes one from a random number between 0 and 1 and the share of the spread that has gone by.</param>
    public static Signal Scatter(float seconds, float spread, int count, Func<float, float, Signal> grain) => Source(seconds, samples =>
    {
        var random = new Random(count);
        for (int i = 0; i < count; i++)
        {
            float share = i == 0 ? 0 : (i + random.NextSingle() - 0.5f) / count;
            grain(random.NextSingle(), share).AddTo(samples[Samples.In(share * spread)..]);
        }
    });

    static Signal Source(float seconds, Action<Span<float>> render) => new Signal(seconds, render).Fade(Rise, Fall);

    static Signal Oscillator(float seconds, Curve pitch, Func<float, float, float> wave) => Source(seconds, samples =>
    {
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float step = pitch.At(i, samples.Length) / AudioClip.SampleRate;
            samples[i] = wave((float)phase, step);
            phase += step;
            if (phase >= 1) phase--;
        }
    });

    // The jump is spread over the two samples around it; a bare one would fold back as a harsh whine.
    static float Ramp(float phase, float step)
    {
        float after = MathF.Max(0, 1 - phase / step), before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
