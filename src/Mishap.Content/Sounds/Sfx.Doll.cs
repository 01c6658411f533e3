/*
 * Mixes the sounds of the doll and its accidents from synthesised layers, once, when the class is
 * initialised. Effect makes a clip that plays through, with Soft or Loud where the usual level
 * will not do, and Loop makes one that repeats, from layers that last one Lap. In each mixture a
 * factor sets a layer's share and At its start.
 */
using Mishap.Engine.Audio;
using static Mishap.Engine.Audio.Synth;

namespace Mishap.Content.Sounds;

// The finger, the doll, and the six ways in which it comes to grief.
public static partial class Sfx
{
    public static readonly AudioClip Grab = Effect(Bubble(300, 0.09f) + Wood(520, 0.05f) * 0.3f, Soft);
    public static readonly AudioClip Release = Effect(Sine(0.12f, Glide(560, 280)).Decay(2.5f), Soft);

    /// <summary>
    /// Pitch and filter climb together, so the tension is heard to grow.
    /// </summary>
    public static readonly AudioClip Stretch =
        Effect(Saw(0.5f, Glide(85, 230).Wander(22, 0.06f)).BandPass(Glide(450, 1400), 4).Swell(0.6f), Soft);

    /// <summary>
    /// The first curve is the voice's pitch, up from 400 to 540 and down to 290. The other two move
    /// the resonances that make the vowel.
    /// </summary>
    public static readonly AudioClip Ouch =
        Effect(Vowel(0.34f, Glide(400, 540, 440, 290), Glide(950, 900, 420), Glide(1500, 850)).Swell(0.2f));

    public static readonly AudioClip Knock = Effect(Wood(430), Soft);
    public static readonly AudioClip Clatter = Effect(Wood(310) + Splinters(0.75f, 15));

    public static readonly AudioClip Bonk =
        Effect(Sine(0.3f, Settle(640, 290, 0.035f)).Decay() + Wood(390, 0.2f) + Thump(90, 0.15f) * 0.5f);

    /// <summary>
    /// The filter takes most of the noise away, hence the factor of 3.
    /// </summary>
    public static readonly AudioClip Thud = Effect(Thump(70, 0.3f) + Noise(0.15f).LowPass(600).Decay(3) * 3);

    /// <summary>
    /// The room goes round the whole sum, so that the layers seem to break in one place.
    /// </summary>
    public static readonly AudioClip Crash =
        Effect((Blast(0.55f, 4500) + Splinters(0.6f, 14) * 0.6f + Metal(330, 0.5f) * 0.3f).InRoom(0.15f), Loud);

    /// <summary>
    /// The rising yelp comes 0.02 after the prick that causes it.
    /// </summary>
    public static readonly AudioClip Prick = Effect(
        Tick(3400) * 0.6f + Ring(0.12f, 1900, 2.4f) * 0.5f
        + Triangle(0.28f, Settle(500, 1350, 0.05f).Wobble(26, 0.04f)).Decay(2).At(0.02f));

    /// <summary>
    /// The flutter covers the two buzzes but not the crackles, which therefore fill its gaps.
    /// </summary>
    public static readonly AudioClip Zap = Effect(
        ((Saw(0.9f, Steady(110).Wander(31, 0.3f)) + Square(0.9f, Steady(740).Wander(47, 0.5f)) * 0.35f).Flutter(24, 0.7f)
            + Crackles(0.9f, 60, 2600) * 0.8f).LowPass(4200).Fade(0, 0.4f));

    public static readonly AudioClip Spark =
        Effect((Crackles(0.25f, 16, 2800) + Saw(0.2f, Steady(140).Wander(50, 0.4f)).LowPass(3000) * 0.4f).Decay(1), Soft);

    public static readonly AudioClip HumLoop =
        Loop(Saw(Lap, 100).LowPass(Steady(800).Wobble(3, 0.25f), 2) + Crackles(Lap, 14, 2600) * 0.5f);

    /// <summary>
    /// The debris comes in at 0.25, when the first force of the blast is past.
    /// </summary>
    public static readonly AudioClip Explosion = Effect((Blast(1.5f, 3800) + Splinters(0.8f, 9).At(0.25f) * 0.15f).InRoom(0.25f), Loud);
    public static readonly AudioClip FuseLoop = Loop(Air(Lap, Steady(3800).Wander(9, 0.2f)) * 0.4f + Crackles(Lap, 90, 3000));

    public static readonly AudioClip Ignite =
        Effect(Air(1, Glide(180, 900, 500, 260), 0.8f).Swell(0.18f) + Crackles(1, 22, 2000).Swell() * 0.6f);

    public static readonly AudioClip FireLoop = Loop(Noise(Lap).LowPass(Steady(420).Wander(4, 0.5f)) * 1.6f + Crackles(Lap, 34, 1900));

    /// <summary>
    /// Five falling notes, 0.11 apart, so the last one starts at 0.44, well within the rush of air.
    /// </summary>
    public static readonly AudioClip Freeze = Effect((
        Air(0.9f, Glide(4500, 1300), 5).Swell(0.3f) + Crackles(0.9f, 40, 2600).Swell(0.7f) * 0.5f
        + Tune("B6 G6 E6 C#6 A#5", 0.11f, Instruments.Chime) * 0.3f).InRoom(0.3f));

    public static readonly AudioClip Shatter =
        Effect((Noise(0.25f).BandPass(3200, 0.8f).Decay() * 3 + Thump(130, 0.1f) * 0.6f + Shards(0.6f, 26) * 0.7f).InRoom(0.2f));
}
