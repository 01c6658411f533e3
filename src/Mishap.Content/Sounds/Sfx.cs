using System.Reflection;
using System.Runtime.CompilerServices;
using Mishap.Engine.Audio;
using static Mishap.Engine.Audio.Synth;

namespace Mishap.Content.Sounds;

/// <summary>Every sound effect, levelled so that all can be played at volume 1. Those named "…Loop" repeat without a seam.</summary>
public static partial class Sfx
{
    // The root mean square of an effect's loudest moment.
    const float Soft = 0.09f, Normal = 0.15f, Loud = 0.21f, Background = 0.06f;

    /// <summary>Seconds. Steady pitches and rates in a loop are multiples of a half, so they come round with it.</summary>
    const float LoopLength = 2;

    /// <summary>Seconds of signal from which a loop is cut.</summary>
    const float Lap = LoopLength + 2 * Signal.LoopBlend;

    // Hertz. Below the one is only rumble, and above the other only hiss.
    const float Deepest = 35, Brightest = 9000;

    public static IEnumerable<AudioClip> All =>
        typeof(Sfx).GetFields(BindingFlags.Public | BindingFlags.Static).Select(entry => entry.GetValue(null)).OfType<AudioClip>();

    static AudioClip Effect(Signal signal, float loudness = Normal, [CallerMemberName] string name = "") =>
        signal.HighPass(Deepest).LowPass(Brightest).Fade(0.0005f, 0.01f).Levelled(loudness).ToClip(name);

    static AudioClip Loop(Signal signal, [CallerMemberName] string name = "") =>
        signal.HighPass(Deepest).LowPass(Brightest).Looped(LoopLength).Levelled(Background).ToClip(name);

    /// <summary>The hard edge of a knock.</summary>
    static Signal Tick(float pitch, float seconds = 0.025f) => Noise(seconds, (int)pitch).BandPass(pitch).Decay(3) * 2.5f;

    static Signal Wood(float pitch, float seconds = 0.13f) => Ring(seconds, pitch, 2.3f, 3.9f) + Tick(pitch * 2.5f) * 0.4f;

    static Signal Metal(float pitch, float seconds) => Ring(seconds, pitch, 1.48f, 2.09f, 2.83f, 3.71f, 5.2f) + Tick(3000) * 0.5f;

    static Signal Thump(float pitch, float seconds) => Sine(seconds, Settle(pitch * 2.6f, pitch, 0.03f)).Decay(4).Drive(1.6f);

    static Signal Bubble(float pitch, float seconds = 0.08f) => Sine(seconds, Glide(pitch, pitch * 2)).Decay(2.5f);

    static Signal Air(float seconds, Curve centre, float resonance = 1.5f) => Noise(seconds).BandPass(centre, resonance).LowPass(5000) * 3;

    static Signal Blast(float seconds, float brightest) =>
        (Noise(seconds).LowPass(Settle(brightest, 170, seconds / 7)).Decay(3) * 4 + Thump(48, seconds / 2)).Drive(1.3f);

    static Signal Splinters(float seconds, int count) =>
        Scatter(seconds + 0.15f, seconds, count, (size, late) => Wood(420 + 900 * size) * (1 - 0.8f * late));

    static Signal Shards(float seconds, int count) =>
        Scatter(seconds + 0.25f, seconds, count, (size, late) => Ring(0.22f, 1900 + 3200 * size, 1.59f) * MathF.Exp(-2.5f * late));

    static Signal Crackles(float seconds, int count, float pitch) =>
        Scatter(seconds, seconds - 0.02f, count, (size, _) => Tick(pitch * (0.6f + size), 0.012f) * (0.25f + 0.75f * size * size));

    static Signal Bubbles(float seconds, int count, float pitch) =>
        Scatter(seconds, seconds - 0.1f, count, (size, _) => Bubble(pitch * (1 + 1.5f * size)) * (1 - 0.6f * size));

    static Signal Sparkle(float seconds) =>
        Scatter(seconds + 0.3f, seconds, 9, (size, late) => Ring(0.3f, 2600 + 2600 * size) * (1 - 0.7f * late));

    /// <summary>A throat: a buzz through the two resonances that make a vowel.</summary>
    static Signal Vowel(float seconds, Curve pitch, Curve first, Curve second) =>
        Saw(seconds, pitch).BandPass(first, 4) + Saw(seconds, pitch).BandPass(second, 5) * 0.7f;
}
