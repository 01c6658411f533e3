/*
 * Mixes the running noise of machines, water, wind and the like as clips that repeat. Most layers
 * last one Lap, so that they fill the clip from end to end; knocks and ticks are laid out with
 * Repeat instead. Flutter, Wobble and Wander keep a steady tone from sounding dead.
 */
using Mishap.Engine.Audio;
using static Mishap.Engine.Audio.Synth;

namespace Mishap.Content.Sounds;

// What props do for as long as they run.
public static partial class Sfx
{
    /// <summary>
    /// The square is an octave above the saw, and the flutter, at a quarter of 58, gives the chug.
    /// </summary>
    public static readonly AudioClip MotorLoop =
        Loop((Saw(Lap, 58) + Square(Lap, 116) * 0.4f + Air(Lap, 500) * 0.4f).LowPass(750, 1.3f).Flutter(14.5f, 0.6f));

    public static readonly AudioClip FanLoop = Loop(Air(Lap, 520, 0.9f).Flutter(16, 0.45f) + Triangle(Lap, 96) * 0.12f);
    public static readonly AudioClip VacuumLoop = Loop(Air(Lap, 1100, 0.8f) + Saw(Lap, Steady(340).Wobble(1, 0.01f)).LowPass(1300) * 0.3f);

    public static readonly AudioClip SawLoop =
        Loop(Saw(Lap, Steady(196).Wobble(1.5f, 0.03f)).BandPass(1250, 1.5f).Flutter(49, 0.4f) + Air(Lap, 2600, 2) * 0.15f);

    public static readonly AudioClip BlenderLoop =
        Loop(Saw(Lap, Steady(245).Wobble(2, 0.04f)).LowPass(1500, 1.5f) * 0.5f + Air(Lap, 1500).Flutter(23, 0.7f));

    /// <summary>
    /// Thirteen blows a second. The f matters: 1 / 13 in whole numbers would be 0 and pile all the
    /// blows on one moment.
    /// </summary>
    public static readonly AudioClip DrillLoop = Loop((Metal(520, 0.07f) * 0.6f + Thump(90, 0.06f)).Repeat(28, 1 / 13f));

    /// <summary>
    /// Metal falls halfway between two knocks of wood, so something clicks every 0.125.
    /// </summary>
    public static readonly AudioClip GearsLoop =
        Loop((Wood(330, 0.07f) + Metal(640, 0.08f).At(0.125f) * 0.5f).Repeat(9, 0.25f) + Air(Lap, 220) * 0.35f);

    /// <summary>
    /// Tick and tock alternate every 0.25, from 0.1 to 1.85. The air is barely audible, but it is
    /// the one layer that lasts a whole Lap.
    /// </summary>
    public static readonly AudioClip TickLoop =
        Loop((Wood(1150, 0.06f) + Wood(860, 0.06f).At(0.25f)).Repeat(4, 0.5f).At(0.1f) + Air(Lap, 300) * 0.01f);

    /// <summary>
    /// So low a filter leaves little of the noise, which the factor of 6 makes up for.
    /// </summary>
    public static readonly AudioClip RollLoop = Loop(Noise(Lap).LowPass(260, 1.5f).Flutter(5, 0.5f) * 6 + Crackles(Lap, 26, 500) * 0.7f);
    public static readonly AudioClip BubblingLoop = Loop(Bubbles(Lap, 30, 210) + Air(Lap, 300) * 0.2f);
    public static readonly AudioClip WaterLoop = Loop(Air(Lap, Steady(1400).Wander(6, 0.25f), 0.9f) * 0.7f + Bubbles(Lap, 70, 600) * 0.35f);
    public static readonly AudioClip SizzleLoop = Loop(Air(Lap, 4200, 1) * 0.45f + Crackles(Lap, 150, 3300) * 0.7f);

    public static readonly AudioClip WindLoop =
        Loop(Air(Lap, Steady(560).Wobble(0.5f, 0.3f), 5) + Air(Lap, Steady(900).Wobble(1, 0.12f), 8) * 0.5f);

    /// <summary>
    /// Drive comes before the crackles are added, so it roughens the roar alone.
    /// </summary>
    public static readonly AudioClip RocketLoop =
        Loop((Noise(Lap).LowPass(650) * 4).Drive(1.5f).Flutter(29, 0.3f) + Crackles(Lap, 60, 1100) * 0.4f);

    /// <summary>
    /// Two tones 1.5 apart drift in and out of step, which makes the beam throb.
    /// </summary>
    public static readonly AudioClip LaserLoop = Loop((Saw(Lap, 165) + Saw(Lap, 166.5f) * 0.6f).LowPass(Steady(1100).Wobble(8, 0.3f), 3));

    /// <summary>
    /// The upper tones miss twice and three times 110 by 1 and 2, so the hum never quite stands
    /// still.
    /// </summary>
    public static readonly AudioClip MagnetLoop =
        Loop((Triangle(Lap, 110) + Sine(Lap, 221) * 0.7f + Sine(Lap, 332) * 0.3f).Flutter(5, 0.7f));

    public static readonly AudioClip SaucerLoop =
        Loop(Sine(Lap, Steady(520).Wobble(6, 0.12f)) * 0.6f + Triangle(Lap, Steady(195).Wobble(3, 0.05f)));

    /// <summary>
    /// Three bees, each with its own pitch and wobble. Two of them also come and go at different
    /// rates, so the swarm keeps changing.
    /// </summary>
    public static readonly AudioClip BeesLoop = Loop(
        (Saw(Lap, Steady(215).Wobble(1.5f, 0.05f)) + Saw(Lap, Steady(243).Wobble(2.5f, 0.04f)).Flutter(1, 0.7f)
            + Saw(Lap, Steady(187).Wobble(3.5f, 0.03f)).Flutter(1.5f, 0.8f)).BandPass(900, 0.9f).LowPass(3000));
}
