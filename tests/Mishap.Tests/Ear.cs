using CorvaneGames.Ragdoll;
using Mishap.Engine.Audio;
using Mishap.Engine.Headless;
using Mishap.Playtest;

namespace Mishap.Tests;

/// <summary>Stands where the speaker would, and measures what comes out.</summary>
public static class Ear
{
    const int SamplesPerFrame = AudioClip.SampleRate / HeadlessHost.FramesPerSecond;
    const int SamplesPerTenth = AudioClip.SampleRate / 10;

    /// <summary>A clip that holds one value, so that the mix shows its gain and any jump directly.</summary>
    public static AudioClip Flat(string name, float seconds, float value = 0.5f) => new(name, seconds, samples => samples.Fill(value));

    public static float[] Listen(this Player player, float seconds) => Listen(seconds, () => player.Step());

    public static float[] Listen(this TestApp app, float seconds) => Listen(seconds, () => app.Step());

    /// <summary>
    /// Counts from now on how often the clip is played on the pool of short sounds, as long as a frame has fewer plays than the pool
    /// has sources.
    /// </summary>
    public static Func<int> Plays(this Player player, AudioClip clip)
    {
        // Each play sends a source from the front of the pool to its back, so a frame's plays are the turn of the pool.
        var pool = SoundAndVibration.Instance._soundAudioSources;
        var before = pool.ToArray();
        int count = 0;
        player.Stepped += () =>
        {
            var now = pool.ToArray();
            int played = (now.Length - Array.IndexOf(now, before[0])) % now.Length;
            count += before.Take(played).Count(source => source.Clip == clip);
            before = now;
        };
        return () => count;
    }

    public static float Peak(this float[] samples) => samples.Max(MathF.Abs);

    public static float LargestJump(this float[] samples) => samples.Zip(samples.Skip(1), (from, to) => MathF.Abs(to - from)).Max();

    /// <summary>The root mean square of each tenth of a second.</summary>
    public static IEnumerable<float> Loudness(this float[] samples) =>
        samples.Chunk(SamplesPerTenth).Select(part => MathF.Sqrt(part.Sum(sample => sample * sample) / SamplesPerTenth));

    public static float[] Wave(this AudioClip clip) => Array.ConvertAll(clip.Load().ToArray(), sample => (float)sample / short.MaxValue);

    static float[] Listen(float seconds, Action step)
    {
        float[] heard = new float[(int)MathF.Round(seconds * HeadlessHost.FramesPerSecond) * SamplesPerFrame];
        for (int at = 0; at < heard.Length; at += SamplesPerFrame)
        {
            step();
            AudioMixer.Current.Mix(heard.AsSpan(at, SamplesPerFrame));
        }

        return heard;
    }
}
