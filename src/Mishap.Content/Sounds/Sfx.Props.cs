/*
 * Mixes the sounds that props make once, such as springs, blows, liquids, bells, weapons and
 * animals, each into a clip when the class is initialised. Effect takes the finished mixture and,
 * where given, its level. Many sounds are little stories told with At: a lead-in, then the contact
 * that ends it. Two helpers at the end serve the creak and the cheer, and the snore is a loop
 * among the one-shots.
 */
using Mishap.Engine.Audio;
using static Mishap.Engine.Audio.Synth;

namespace Mishap.Content.Sounds;

// What props do once.
public static partial class Sfx
{
    /// <summary>
    /// Pitch and filter wobble at the same rate of 15, so the spring gets brighter and duller as it
    /// swings.
    /// </summary>
    public static readonly AudioClip Boing =
        Effect(Saw(0.7f, Settle(110, 230, 0.12f).Wobble(15, 0.12f)).LowPass(Glide(1500, 450).Wobble(15, 0.4f), 4).Decay(2));

    /// <summary>
    /// The reverse of a boing: the pitch drops from 230 to 150 as the plucked thing comes to rest.
    /// </summary>
    public static readonly AudioClip Twang =
        Effect(Saw(0.6f, Settle(230, 150, 0.03f).Wobble(22, 0.03f)).LowPass(Glide(3000, 300), 3).Decay(3));

    /// <summary>
    /// Only the sine is driven; the tick is added afterwards and stays crisp.
    /// </summary>
    public static readonly AudioClip Bounce = Effect(Sine(0.2f, Settle(120, 260, 0.04f)).Decay(3).Drive(1.5f) + Tick(900) * 0.3f);
    public static readonly AudioClip Pop = Effect((Bubble(380, 0.07f) + Tick(1600, 0.04f)).Drive(1.5f).InRoom(0.12f));

    /// <summary>
    /// The second tick follows after 0.018, too soon to be heard as a separate one, and makes the
    /// break sound splintered.
    /// </summary>
    public static readonly AudioClip Snap =
        Effect((Tick(2400, 0.05f) + Wood(760, 0.08f) + Tick(1300, 0.08f).At(0.018f)).Drive(1.5f).InRoom(0.12f));

    /// <summary>
    /// The blades meet at 0.07, just before the air of their closing ends at 0.08.
    /// </summary>
    public static readonly AudioClip Snip = Effect(Air(0.08f, Glide(2200, 4600), 3).Swell(0.8f) + Metal(1900, 0.09f).At(0.07f), Soft);
    public static readonly AudioClip Slice = Effect(Air(0.16f, Glide(1400, 5000), 3).Swell(0.7f) + Metal(2100, 0.5f).At(0.1f) * 0.4f);

    public static readonly AudioClip Rip =
        Effect(Air(0.4f, Glide(900, 2600)).Flutter(55, 0.9f).Swell(0.7f) + Crackles(0.4f, 30, 1700) * 0.5f);

    /// <summary>
    /// The first click is over at 0.04 and the second, lower one starts at 0.05, like a lever going
    /// over and landing.
    /// </summary>
    public static readonly AudioClip Switch = Effect(Wood(1250, 0.04f) * 0.7f + Wood(720, 0.07f).At(0.05f), Soft);

    /// <summary>
    /// Swell takes its peak as a share of the length: 0.9 of 0.07 is 0.063, so the air is loudest
    /// as the plug goes home at 0.06.
    /// </summary>
    public static readonly AudioClip Plug =
        Effect(Air(0.07f, 1500).Swell(0.9f) * 0.4f + (Wood(480, 0.08f) + Thump(120, 0.08f)).At(0.06f), Soft);

    /// <summary>
    /// Each click lasts 0.05 and the next comes after 0.06, so they stay apart.
    /// </summary>
    public static readonly AudioClip Ratchet = Effect(Metal(820, 0.05f).Repeat(8, 0.06f), Soft);
    /// <summary>
    /// The curve gives slips per second, not a pitch: the door hurries, hesitates and hurries
    /// again.
    /// </summary>
    public static readonly AudioClip Creak = Effect(Hinge(0.75f, Glide(34, 70, 58, 110)), Soft);

    /// <summary>
    /// The fibres crackle first, and the wood gives way at 0.16 while they are still going.
    /// </summary>
    public static readonly AudioClip Crack =
        Effect((Crackles(0.22f, 12, 1500) + (Tick(1100, 0.12f) + Wood(240, 0.2f)).At(0.16f)).Drive(1.5f).InRoom(0.15f));

    /// <summary>
    /// The loudest moment, 0.45 of the way through, falls near the top of the glide, as if the
    /// thing were passing by.
    /// </summary>
    public static readonly AudioClip Whoosh = Effect(Air(0.45f, Glide(300, 1500, 450)).Swell(0.45f));
    public static readonly AudioClip Puff = Effect(Air(0.35f, Glide(1100, 300), 0.8f).Swell(0.1f), Soft);
    public static readonly AudioClip Steam = Effect(Air(1, Glide(2400, 3800), 1).Fade(0.04f, 0.7f), Soft);
    /// <summary>
    /// At 4.5 a second, 0.9 seconds hold about four strokes of the pump.
    /// </summary>
    public static readonly AudioClip Inflate = Effect(Air(0.9f, Glide(450, 1700), 6).Flutter(4.5f, 0.8f).Fade(0.05f, 0.15f), Soft);

    public static readonly AudioClip Deflate =
        Effect(Saw(0.9f, Glide(330, 240, 80).Wander(17, 0.2f)).LowPass(1400, 2).Flutter(31, 0.6f).Fade(0.02f, 0.3f));

    public static readonly AudioClip Slip = Effect(Sine(0.28f, Glide(420, 650, 1700).Wobble(34, 0.06f)).Swell(0.6f));
    public static readonly AudioClip SlideUp = Effect(Instruments.SlideWhistle(0.55f, Glide(480, 1600)), Soft);
    public static readonly AudioClip SlideDown = Effect(Instruments.SlideWhistle(0.9f, Glide(1700, 1150, 450)), Soft);

    /// <summary>
    /// The second, lower squeak starts at 0.17, exactly where the first one ends.
    /// </summary>
    public static readonly AudioClip Squeak =
        Effect(Triangle(0.17f, Glide(950, 1650, 1250)).Swell() + Triangle(0.12f, Glide(1400, 1000)).Swell().At(0.17f) * 0.6f, Soft);

    /// <summary>
    /// The plunge, the spray and then the bubbles, which start 0.1 late and die away.
    /// </summary>
    public static readonly AudioClip Splash = Effect(
        Bubble(150, 0.14f) + Air(0.8f, Glide(900, 2600, 1500), 0.8f).Fade(0.03f, 0).Decay(3)
        + Bubbles(0.8f, 16, 480).Decay(1).At(0.1f) * 0.6f);

    public static readonly AudioClip Drip = Effect(Bubble(720).InRoom(0.3f), Soft);

    /// <summary>
    /// The filter falls and rises again, for something pressed down and pulled loose.
    /// </summary>
    public static readonly AudioClip Squelch =
        Effect(Air(0.36f, Glide(1700, 350, 1100).Wander(28, 0.35f), 6).Swell(0.15f) * 2 + Bubbles(0.36f, 5, 190) * 0.5f);

    public static readonly AudioClip Splat = Effect(Thump(95, 0.14f) + Air(0.3f, Glide(2400, 400).Wander(40, 0.3f), 2.5f).Decay(2.5f) * 2);
    public static readonly AudioClip Crunch = Effect((Crackles(0.32f, 45, 1200) + Air(0.3f, 600) * 0.6f).Swell(0.2f));

    /// <summary>
    /// The jaws rush together for 0.1, and then bite, thump and crunch come at once.
    /// </summary>
    public static readonly AudioClip Chomp = Effect(
        Air(0.1f, Glide(300, 900)).Swell(0.8f)
        + (Wood(520, 0.07f) + Thump(100, 0.16f) + Crackles(0.22f, 18, 1300).Decay(1)).At(0.1f));

    /// <summary>
    /// The falling tone ends at 0.12 and the bubble follows at 0.13, so the two parts of the
    /// swallow do not overlap.
    /// </summary>
    public static readonly AudioClip Gulp = Effect(Sine(0.12f, Glide(340, 130)).Swell(0.3f) + Bubble(170, 0.14f).At(0.13f));

    /// <summary>
    /// Two plates 7 apart in pitch beat against each other, which gives the ring its shiver.
    /// </summary>
    public static readonly AudioClip Clang = Effect((Metal(370, 1.1f) + Metal(377, 0.8f) * 0.5f).InRoom(0.15f));
    public static readonly AudioClip Clink = Effect(Metal(1750, 0.3f), Soft);

    /// <summary>
    /// Links get quieter the later they fall: full level at late 0, and 0.4 of it at late 1.
    /// </summary>
    public static readonly AudioClip Chain =
        Effect(Scatter(0.75f, 0.6f, 16, (size, late) => Metal(1100 + 900 * size, 0.13f) * (1 - 0.6f * late)), Soft);

    public static readonly AudioClip Bell = Effect(Ring(1.8f, 660, 2, 2.4f, 3, 4.2f).InRoom(0.2f));
    public static readonly AudioClip Ding = Effect(Ring(1.2f, 1760, 2.01f, 2.76f), Soft);
    /// <summary>
    /// The higher plate fades in over 0.15, so the gong blooms after the stroke.
    /// </summary>
    public static readonly AudioClip Gong = Effect((Metal(146, 2.4f) + Metal(221, 2).Fade(0.15f, 0) * 0.6f).InRoom(0.3f));
    /// <summary>
    /// Two beeps of 0.11, begun 0.15 apart, leave a silence of 0.04 between them.
    /// </summary>
    public static readonly AudioClip Beep = Effect(Instruments.Clarinet(988, 0.11f).Repeat(2, 0.15f), Soft);
    public static readonly AudioClip Alarm = Effect(Tune("A5 F5 A5 F5 A5 F5", 0.17f, Instruments.Clarinet), Soft);
    public static readonly AudioClip Honk = Effect(Vowel(0.2f, Settle(270, 345, 0.02f), 1000, 1800).Fade(0.015f, 0.04f).Repeat(2, 0.24f));

    /// <summary>
    /// The call steps up from 131 to 175, a fourth, at 0.35. There the tuba joins at 87.5, an
    /// octave below.
    /// </summary>
    public static readonly AudioClip Alphorn =
        Effect((Instruments.Brass(131, 0.35f) + Instruments.Brass(175, 1.1f).At(0.35f) + Instruments.Tuba(87.5f, 1.1f).At(0.35f))
            .InRoom(0.6f), Loud);

    /// <summary>
    /// Pitch and loudness both shake at 36, like the pea in a referee's whistle.
    /// </summary>
    public static readonly AudioClip Whistle =
        Effect((Sine(0.55f, Steady(2150).Wobble(36, 0.035f)).Flutter(36, 0.5f) + Air(0.55f, 2150, 5) * 0.4f).Fade(0.02f, 0.08f), Soft);

    public static readonly AudioClip Kick = Effect(Thump(105, 0.18f) + Tick(1000, 0.05f) * 0.7f + Ring(0.2f, 310, 1.7f) * 0.25f);

    public static readonly AudioClip Punch =
        Effect((Thump(80, 0.22f) + Noise(0.12f).BandPass(Glide(1900, 500), 0.9f).Decay(3) * 4).Drive(1.4f));

    /// <summary>
    /// The voices swell early and the clapping peaks later, at 0.6 of the length.
    /// </summary>
    public static readonly AudioClip Cheer =
        Effect((Crowd(2.2f, 1.2f).Swell(0.25f) + Crackles(2.2f, 110, 1400).Swell(0.6f) * 0.7f).InRoom(0.5f));

    public static readonly AudioClip Cannon = Effect((Blast(0.9f, 2400) + Thump(62, 0.45f)).InRoom(0.4f), Loud);

    public static readonly AudioClip Rumble =
        Effect(Noise(1.7f).LowPass(Steady(210).Wander(7, 0.4f), 1.5f).Swell(0.3f) * 6 + Crackles(1.7f, 24, 450).Swell());

    /// <summary>
    /// The level wanders around 1, so that the blast rolls where it would simply fade.
    /// </summary>
    public static readonly AudioClip Thunder =
        Effect((Tick(1800, 0.2f) + Blast(2.2f, 2600).Shape(Steady(1).Wander(6, 0.7f))).InRoom(0.5f), Loud);

    public static readonly AudioClip Rocket =
        Effect(Air(1.5f, Glide(220, 600, 1500), 0.8f).Flutter(33, 0.4f).Swell(0.2f) + Sine(1.5f, Glide(400, 1900)).Swell(0.6f) * 0.12f);

    /// <summary>
    /// The sparks start at 0.2, while the burst is still sounding.
    /// </summary>
    public static readonly AudioClip Firework =
        Effect((Blast(0.45f, 5000) + Crackles(0.9f, 42, 2600).Decay(1).At(0.2f) * 0.7f).InRoom(0.35f));

    public static readonly AudioClip Laser =
        Effect((Square(0.32f, Settle(2600, 240, 0.06f)) + Sine(0.32f, Settle(3300, 330, 0.07f))).LowPass(4200).Decay(2).InRoom(0.2f));

    public static readonly AudioClip PowerUp =
        Effect(Saw(0.85f, Glide(90, 760).Wobble(19, 0.04f)).LowPass(Glide(400, 2800), 2).Fade(0.1f, 0.15f), Soft);

    public static readonly AudioClip PowerDown = Effect(Saw(0.9f, Glide(600, 50)).LowPass(Glide(2400, 200), 2).Fade(0.01f, 0.4f), Soft);
    public static readonly AudioClip Warp = Effect(Triangle(0.8f, Glide(220, 1500, 500).Wobble(17, 0.22f)).Swell(0.4f).InRoom(0.4f));

    /// <summary>
    /// Eight notes rise by whole tones, a scale without a home note, which is what makes it sound
    /// enchanted.
    /// </summary>
    public static readonly AudioClip Magic =
        Effect((Tune("D5 E5 F#5 G#5 A#5 C6 D6 E6", 0.05f, Instruments.Chime) + Sparkle(0.6f) * 0.5f).InRoom(0.4f));

    /// <summary>
    /// Each bark lasts 0.17 and the second starts at 0.24, leaving a short breath between.
    /// </summary>
    public static readonly AudioClip Bark =
        Effect(Vowel(0.17f, Glide(230, 390, 190).Wander(70, 0.1f), Glide(450, 800, 450), 1300).Swell(0.25f).Repeat(2, 0.24f));

    public static readonly AudioClip Croak =
        Effect(Vowel(0.16f, Glide(95, 150), Glide(450, 700), 1500).Flutter(38, 0.9f).Swell(0.3f).Repeat(2, 0.2f));

    /// <summary>
    /// Voice and air both peak at 0.8 of the way, so the breath is drawn in and then cut off.
    /// </summary>
    public static readonly AudioClip Gasp = Effect(Vowel(0.5f, Glide(110, 190), 750, 1200).Swell(0.8f) + Air(0.5f, 1100).Swell(0.8f));

    /// <summary>
    /// A flutter of 0.5 a second at full depth makes one breath every two seconds, with quiet
    /// between.
    /// </summary>
    public static readonly AudioClip SnoreLoop = Loop(Vowel(Lap, 44, 380, 900).Flutter(0.5f, 1));

    public static readonly AudioClip Squawk = Effect(Vowel(0.36f, Glide(560, 900, 780, 520).Wobble(75, 0.12f), 1300, 2400).Swell(0.2f));

    public static readonly AudioClip Roar = Effect(
        (Vowel(1.2f, Glide(70, 125, 100, 60).Wander(45, 0.25f), Glide(350, 750, 380), 1100) + Air(1.2f, 600) * 0.2f)
        .Flutter(27, 0.5f).Swell(0.25f).InRoom(0.3f));

    /// <summary>Wood that sticks and slips that many times a second.</summary>
    static Signal Hinge(float seconds, Curve rate)
    {
        // The saw jumps once per slip, so its frequency is the slip rate, and the wander keeps the
        // slips from being regular.
        var slips = Saw(seconds, rate.Wander(11, 0.12f));
        // Two narrow bands stand for the wood's own resonances, which stay put while the rate
        // changes. They let little through, hence the factor of 3.
        return (slips.BandPass(620, 12) + slips.BandPass(1350, 14) * 2).Fade(0.05f, 0.1f) * 3;
    }

    /// <summary>
    /// Sixteen voices start within 0.3 seconds of each other. Each lasts 0.3 less than the whole,
    /// so even the last is done in time: 1.9 for a crowd of 2.2. The length must therefore be more
    /// than 0.3.
    /// </summary>
    static Signal Crowd(float seconds, float lift) => Air(seconds, 1000, 0.9f) * 0.5f + Scatter(seconds, 0.3f, 16, (size, late) =>
    {
        // Size spreads the voices from 170 at 0 to 500 at 1.
        float pitch = 170 + 330 * size;
        // Each voice rises by the lift and sinks just below its start: with 1.2, from 170 to 204
        // and then 161.5. Late voices waver faster and have a higher first resonance, so they do
        // not blend into one.
        return Vowel(seconds - 0.3f, Glide(pitch, pitch * lift, pitch * 0.95f).Wander(3 + 4 * late, 0.05f), 650 + 250 * late, 1400) * 0.5f;
    });
}
