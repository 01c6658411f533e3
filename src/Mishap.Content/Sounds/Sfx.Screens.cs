/*
 * Builds the short sounds of taps, pop-ups, rewards and refusals as static clips. Layers are added
 * with +, delayed by At and balanced by factors, and Effect then filters, fades and levels the
 * sum. The factors therefore set only the mix between layers, while Effect's last argument, or
 * Normal if there is none, sets the loudness.
 */
using Mishap.Engine.Audio;
using static Mishap.Content.Sounds.Instruments;
using static Mishap.Engine.Audio.Synth;

namespace Mishap.Content.Sounds;

// The screens' sounds.
public static partial class Sfx
{
    public static readonly AudioClip Click = Effect(Sine(0.08f, Settle(420, 760, 0.012f)).Decay(4) + Tick(2200, 0.012f) * 0.2f, Soft);
    public static readonly AudioClip Popup = Effect(Bubble(330, 0.1f) + Bubble(495, 0.13f).At(0.06f), Soft);
    public static readonly AudioClip Gem = Effect(Ring(0.12f, 1568, 2) * 0.7f + Ring(0.3f, 2093, 2).At(0.045f), Background);
    public static readonly AudioClip Hint = Effect(Tune("E6 A6", 0.09f, Chime).InRoom(0.3f), Soft);
    public static readonly AudioClip Denied = Effect(Tune("Eb3 - . Bb2 - - -", 0.055f, Clarinet), Soft);

    /// <summary>
    /// All three voices have sixteen steps and meet in a C major chord on the tenth. It begins at 9
    /// * 0.095 = 0.855 seconds, hence the sparkle's delay of 0.86; a new step length needs a new
    /// delay.
    /// </summary>
    public static readonly AudioClip Fanfare = Effect((
        Tune("G4 C5 E5 G5 - E5 A5 - B5 C6 - - - - - -", 0.095f, Brass)
        + Tune(". . . E5 - C5 F5 - G5 G5 - - - - - -", 0.095f, Brass) * 0.6f
        + Tune(". . . C3 - . F3 - G3 C3 - - - - - -", 0.095f, Tuba) * 0.7f
        + Sparkle(0.6f).At(0.86f) * 0.3f).InRoom(0.35f));

    public static readonly AudioClip Chest = Effect((
        Wood(260) + Hinge(0.3f, Glide(45, 90)).At(0.05f) * 2 + Tune("G5 B5 D6 G6", 0.06f, Chime).At(0.3f) * 0.5f
        + Shards(0.5f, 12).At(0.4f) * 0.3f).InRoom(0.2f));

    public static readonly AudioClip Unlock = Effect((
        Metal(900, 0.08f) + Metal(620, 0.14f).At(0.09f) + Tune("D5 F#5 A5 D6 -", 0.08f, Chime).At(0.22f) * 0.7f).InRoom(0.3f));

    public static readonly AudioClip Gift = Effect((
        Bubble(260, 0.1f) * 1.5f + Tune("C5 D5 E5 G5 A5 C6 D6 E6 G6", 0.045f, Marimba).At(0.06f) * 0.6f
        + Sparkle(0.5f).At(0.4f) * 0.3f).InRoom(0.35f));
}
