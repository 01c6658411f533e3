/*
 * Builds each voice of the music from a few synthesised waves, shaped by filters and envelopes.
 * The pitched methods take a note's pitch and its length, and many let the sound run on a little
 * past that length so that it can die away. Nothing is stored: each call, and each read of a drum
 * property, sets up its signal again. Some of these voices serve the sound effects too.
 */
using Mishap.Engine.Audio;
using static Mishap.Engine.Audio.Synth;

namespace Mishap.Content.Sounds;

/// <summary>The toy orchestra. A method of pitch and seconds is an <see cref="Instrument"/>; the properties are drums.</summary>
static class Instruments
{
    public static Signal Kick => Sine(0.22f, Settle(170, 52, 0.025f)).Decay(3.5f);
    public static Signal Tom => Sine(0.3f, Settle(210, 115, 0.04f)).Decay(4) + Noise(0.05f).LowPass(900).Decay() * 0.5f;
    public static Signal Snare => Noise(0.17f).BandPass(2600, 0.7f).Decay(4) + Sine(0.09f, Settle(280, 185, 0.02f)).Decay(3) * 0.6f;
    /// <summary>
    /// Two short bursts at 0 and 0.011 and a longer one at 0.022 make three evenly spaced strokes,
    /// heard as one ragged clap.
    /// </summary>
    public static Signal Clap => Noise(0.02f).BandPass(1300).Decay(2).Repeat(2, 0.011f) + Noise(0.13f, 2).BandPass(1500).Decay().At(0.022f);
    public static Signal Hat => Noise(0.05f).BandPass(7500, 1.2f).Decay(3);
    public static Signal Shaker => Noise(0.09f).BandPass(5500, 1.4f).Swell(0.2f);
    public static Signal WoodBlock => Ring(0.09f, 880, 2.6f);
    public static Signal Cowbell => (Square(0.18f, 560) + Square(0.18f, 835)).BandPass(900, 1.5f).Decay();
    /// <summary>
    /// The numbers after the pitch are multiples of it, as in 1245 * 1.51 = 1880. Being far from
    /// whole, they sound like metal and not like a note.
    /// </summary>
    public static Signal Anvil => Ring(0.4f, 1245, 1.51f, 2.74f, 4.07f);
    public static Signal Jingles => Scatter(0.2f, 0.06f, 7, (size, _) => Ring(0.13f, 4300 + 2300 * size, 1.37f));

    /// <summary>
    /// Length is held between 0.5 and 0.9: a note of 0.1 still rings for 0.5, one of 0.4 for 0.8.
    /// </summary>
    public static Signal Marimba(float pitch, float seconds) => Ring(Math.Clamp(seconds * 2, 0.5f, 0.9f), pitch, 4, 9.2f);

    public static Signal Xylophone(float pitch, float seconds) => Ring(Math.Clamp(seconds * 2, 0.3f, 0.5f), pitch, 3, 6.1f);

    public static Signal Chime(float pitch, float seconds) => Ring(0.8f + seconds, pitch, 2, 4.02f, 5.4f);

    public static Signal SteelDrum(float pitch, float seconds) => Ring(0.5f + seconds, pitch, 2.005f, 3, 4.01f).Fade(0.006f, 0);

    /// <summary>
    /// The strings are given their full ring whatever the note's length, and the damper cuts them
    /// short. The second tone, 0.3% sharp, makes the note shimmer.
    /// </summary>
    public static Signal Piano(float pitch, float seconds) =>
        (Ring(1.8f, pitch, 2, 3, 4.01f, 5.02f) + Sine(1.2f, pitch * 1.003f).Decay() * 0.4f).Shape(Damper(seconds));

    public static Signal Guitar(float pitch, float seconds) => Pluck(0.25f + seconds, pitch, 6);

    public static Signal Harpsichord(float pitch, float seconds) => Pluck(0.3f + seconds, pitch, 9) + Pluck(0.3f, pitch * 2.003f, 5) * 0.4f;

    public static Signal Whistling(float pitch, float seconds) =>
        Sine(seconds + 0.03f, Settle(pitch * 0.96f, pitch, 0.02f).Wobble(5.5f, 0.006f)).Fade(0.025f, 0.07f).Shape(Settle(1, 0.7f, 0.3f));

    public static Signal Flute(float pitch, float seconds) =>
        (Triangle(seconds + 0.03f, Steady(pitch).Wobble(5, 0.004f)) + Noise(seconds).BandPass(pitch * 2, 6) * 0.4f)
        .LowPass(4500).Fade(0.03f, 0.07f);

    /// <summary>
    /// The cutoff rises with the pitch, to 1500 for a note at 440, so that high notes are not
    /// muffled.
    /// </summary>
    public static Signal Clarinet(float pitch, float seconds) =>
        Square(seconds, Steady(pitch).Wobble(5, 0.003f)).LowPass(pitch * 2.5f + 400).Fade(0.02f, 0.06f);

    /// <summary>
    /// One reed is 0.3% flat and the other as much sharp: 438.7 and 441.3 for a note at 440, which
    /// gives a slow beat.
    /// </summary>
    public static Signal Accordion(float pitch, float seconds) =>
        (Saw(seconds, pitch * 0.997f) + Square(seconds, pitch * 1.003f) * 0.5f).LowPass(2400).Fade(0.025f, 0.05f);

    public static Signal Organ(float pitch, float seconds)
    {
        return (Pipe(1) + Pipe(2) * 0.5f + Pipe(3) * 0.25f + Pipe(4) * 0.1f).Fade(0.012f, 0.05f);

        // One pipe at a whole multiple of the pitch; the higher ones are mixed in ever more
        // softly.
        Signal Pipe(int harmonic) => Sine(seconds, Steady(pitch * harmonic).Wobble(6.5f, 0.005f));
    }

    public static Signal Brass(float pitch, float seconds) =>
        Saw(seconds + 0.02f, Settle(pitch * 0.98f, pitch, 0.02f).Wobble(5.5f, 0.003f))
            .LowPass(Settle(pitch, pitch * 2 + 1100, 0.03f), 1).Fade(0.015f, 0.07f).Shape(Settle(1, 0.7f, 0.2f));

    /// <summary>
    /// The fade of 0.4 begins 0.1 before the note's end and outlasts it by 0.3, so neighbouring
    /// notes melt together.
    /// </summary>
    public static Signal Strings(float pitch, float seconds) =>
        (Saw(seconds + 0.3f, pitch * 0.997f) + Saw(seconds + 0.3f, pitch * 1.003f) * 0.6f).LowPass(1300).Fade(0.25f, 0.4f);

    public static Signal Blip(float pitch, float seconds) =>
        Square(seconds + 0.08f, pitch).LowPass(Settle(pitch * 6, pitch * 1.5f, 0.06f), 1.4f).Decay(1.5f);

    public static Signal Theremin(float pitch, float seconds) =>
        Triangle(seconds + 0.1f, Settle(pitch * 0.93f, pitch, 0.035f).Wobble(6, 0.011f)).LowPass(2500).Fade(0.05f, 0.15f);

    // The sine is turned over to agree with the string, whose wave starts downwards.
    public static Signal PluckedBass(float pitch, float seconds) =>
        Pluck(0.2f + seconds, pitch, 7) + Sine(0.2f + seconds, pitch).Decay(2) * -0.5f;

    /// <summary>
    /// The filter opens to 520 whatever the pitch, so higher notes come out duller.
    /// </summary>
    public static Signal Tuba(float pitch, float seconds) => Saw(seconds, pitch).LowPass(Settle(150, 520, 0.02f), 1).Fade(0.015f, 0.08f);

    public static Signal RubberBass(float pitch, float seconds) =>
        Saw(seconds + 0.03f, pitch).LowPass(Settle(1100, 260, 0.06f), 1.8f).Fade(0, 0.06f);

    /// <summary>
    /// It takes a curve in place of a pitch, so it does not fit Instrument and is called directly.
    /// The breath noise follows the same curve.
    /// </summary>
    public static Signal SlideWhistle(float seconds, Curve pitch) =>
        (Sine(seconds, pitch.Wobble(7, 0.012f)) + Noise(seconds).BandPass(pitch, 9) * 0.8f).Fade(0.04f, 0.1f);

    /// <summary>
    /// Full level up to the given time, then an exponential fall that starts from 1, so there is no
    /// jump. A twentieth of a second later about half is left.
    /// </summary>
    static Curve Damper(float after) => new((time, _) => time < after ? 1 : MathF.Exp((after - time) * 14));
}
