/*
 * Builds the particle effects for each way that the doll can die, from the sprites, curves and
 * helpers in Effects. Each method makes its emitters afresh, so every doll owns its own; DeathShow
 * calls them once as it furnishes a doll, and places them on objects that follow its parts. The
 * burn is split up: Plume and one Kindle per burning part hang beneath Blaze's object, and their
 * delays count on one shared clock, with CharsAt and CrumblesAt as its turning points.
 */
using Mishap.Engine.Particles;
using static Mishap.Content.Props.Effects;

namespace Mishap.Content.Dolls;

/// <summary>The particles of the doll's deaths, placed around the pivot of its chest.</summary>
static class DeathEffects
{
    /// <summary>Seconds into a burn at which the doll stiffens and chars, and at which it crumbles.</summary>
    public const float CharsAt = 4, CrumblesAt = 6.5f;

    static readonly Color Smoke = Color.Rgb(0x6B6672), PaleSmoke = Color.Rgb(0xB9B5C0);
    static readonly Color Ember = Color.Rgb(0xFFB42A), Ice = Color.Rgb(0xD8F4FF);

    /// <summary>
    /// Pairs such as Speed are ranges that each particle draws from. The chips leave in a single
    /// burst, so this effect ends by itself.
    /// </summary>
    public static ParticleEffect Hit() => Group(nameof(Hit),
        new()
        {
            Sprite = Chip, Burst = 12, Shape = EmitterShape.Fan(120, 0.5f), Speed = (4, 11), Gravity = 18, Lifetime = (0.6f, 1),
            Size = (0.25f, 0.45f), Angle = (0, 360), Spin = (-500, 500), SizeOverLife = Pop, AlphaOverLife = Opaque,
        },
        Stars(), Flash(5.4f), Shockwave(8, Color.White), Streaks(12, (10, 18), Ember));

    /// <summary>
    /// Both emitters loop, so the current flows until something stops it; DeathShow also watches
    /// IsEmitting here to know when to hide the X-ray bones. At 34 arcs a second that live 0.07 to
    /// 0.14 seconds, only about two to five are seen at once.
    /// </summary>
    public static ParticleEffect Shock() => Group(nameof(Shock),
        new()
        {
            Sprite = Arc, Loops = true, Rate = 34, Shape = EmitterShape.Box(new(3, 4.4f, 1.4f)), Lifetime = (0.07f, 0.14f),
            Size = (1.3f, 2.4f), Angle = (0, 360), AlphaOverLife = Opaque,
        },
        new()
        {
            Sprite = Dot, Loops = true, Rate = 45, Shape = EmitterShape.Fan(radius: 1.1f), Speed = (5, 11), Gravity = 14, Drag = 1.5f,
            Lifetime = (0.3f, 0.55f), Size = (0.08f, 0.14f), Streak = 0.04f, Colors = [Color.Rgb(0xFFF14D), Color.White],
        });

    /// <summary>
    /// Emits for 5.2 seconds, some 36 puffs, and the last has faded by second 8.
    /// </summary>
    public static ParticleEffect BodySmoke() => Group(nameof(BodySmoke), Smoking(from: 0.8f, until: 6, rate: 7, size: 1, Smoke));

    /// <summary>
    /// The heavy shards are gone within 1.1 seconds, while the flakes, with little gravity and much
    /// drag, float on for up to 3.6.
    /// </summary>
    public static ParticleEffect Shatter() => Group(nameof(Shatter),
        new()
        {
            Sprite = Shard, Burst = 46, Shape = EmitterShape.Sphere(2.2f), Speed = (3, 10), Gravity = 15, Lifetime = (0.6f, 1.1f),
            Size = (0.5f, 1.3f), Angle = (0, 360), Spin = (-400, 400), SizeOverLife = [1, 1, 0.9f, 0], AlphaOverLife = Opaque,
        },
        new()
        {
            Sprite = Puff, Burst = 10, Shape = EmitterShape.Sphere(1.8f), Speed = (2, 5), Drag = 3, Lifetime = (0.6f, 1.1f),
            Size = (1.2f, 2), Colors = [Ice], SizeOverLife = Swell, AlphaOverLife = [0.7f, 0],
        },
        new()
        {
            Sprite = Flake, Burst = 30, Shape = EmitterShape.Sphere(2), Speed = (3, 8), Drag = 2.5f, Gravity = 1.6f, Lifetime = (2, 3.6f),
            Size = (0.25f, 0.55f), Spin = (-90, 90), SizeOverLife = [1, 1, 1, 0],
        },
        Shockwave(10, Ice));

    /// <summary>The flare as the doll catches fire. <see cref="Kindle"/> and <see cref="Plume"/> add the rest.</summary>
    public static ParticleEffect Blaze() => Group(nameof(Blaze),
        new()
        {
            Sprite = Fire, Burst = 14, Shape = EmitterShape.Fan(110, 0.7f), Speed = (3, 7), Drag = 4, Gravity = -6,
            Lifetime = (0.35f, 0.6f), Size = (1, 1.7f), Angle = (-25, 25), SizeOverLife = Pop, AlphaOverLife = Opaque,
        },
        new()
        {
            Sprite = Dot, Duration = 11, Rate = 16, Shape = EmitterShape.Cone(35, 1), Speed = (1.5f, 4), Drag = 0.6f,
            Lifetime = (0.9f, 1.8f), Size = (0.07f, 0.16f), Colors = [Ember, Color.Rgb(0xFF6A1F), Color.Rgb(0xFFF3A0)],
        });

    /// <summary>
    /// The pale smoke hands over to the dark at CharsAt, but its last puffs live up to 2 seconds
    /// more, so the colours mix instead of switching. The dark smoke ends at second 7, just after
    /// the doll crumbles.
    /// </summary>
    public static ParticleEffect Plume() => Group(nameof(Plume),
        Smoking(from: 0.6f, until: CharsAt, rate: 4, size: 1, PaleSmoke),
        Smoking(from: CharsAt, until: CrumblesAt + 0.5f, rate: 9, size: 1.6f, Smoke));

    /// <summary>One part's share of a burn: it catches in its turn, roars up as it chars, sheds ash and smoulders where it falls.</summary>
    public static ParticleEffect Kindle(float catchesAt, float size) => Group(nameof(Kindle),
        Flames(catchesAt, CrumblesAt - 0.9f, rate: 9, size),
        Flames(CharsAt, CharsAt + 1.4f, rate: 12, size * 1.7f),
        Flames(CrumblesAt + 1, 10.5f - catchesAt, rate: 4, size * 0.6f),
        Smoking(from: CrumblesAt + 0.6f, until: 14, rate: 1, size: 0.6f, PaleSmoke),
        new()
        {
            Sprite = Dot, Delay = CharsAt + 1.4f, Duration = 2, Rate = 9, Shape = EmitterShape.Sphere(0.35f), Speed = (0, 0.6f),
            Gravity = 4, Lifetime = (0.5f, 0.9f), Size = (0.07f, 0.15f), Colors = [Color.Rgb(0x39343F), Smoke],
        });

    /// <summary>The doll's cheerful little spirit, on its way up.</summary>
    public static ParticleEffect Spirit() => Group(nameof(Spirit), new ParticleEffect
    {
        Sprite = Ghost, Burst = 1, Shape = EmitterShape.Cone(4), Speed = 1.2f, Gravity = -0.5f, Lifetime = 3.6f, Size = 2.2f, Angle = 10,
        Spin = -6, SizeOverLife = [0.2f, 0.9f, 1, 1, 1, 1, 1], AlphaOverLife = [0, 0.95f, 0.95f, 0.9f, 0.8f, 0],
    });

    /// <summary>
    /// Takes start and end in seconds and turns them into a delay and a duration, so until must lie
    /// after from. In Kindle the smouldering flames run from 7.5 to 10.5 - catchesAt, which leaves
    /// no time once catchesAt reaches 3; the head, at 2.2, still gets 0.8 seconds. Size scales the
    /// flames and the width of their source, but not their speed or number.
    /// </summary>
    static ParticleEffect Flames(float from, float until, float rate, float size) => new()
    {
        Sprite = Fire, Delay = from, Duration = until - from, Rate = rate, Shape = EmitterShape.Cone(10, 0.3f * size), Speed = (0.8f, 1.8f),
        Gravity = -3, Lifetime = (0.35f, 0.6f), Size = (0.7f * size, 1.1f * size), Angle = (-14, 14), SizeOverLife = Pop,
        AlphaOverLife = Opaque,
    };

    /// <summary>
    /// Here too until ends the emission, not the smoke: a puff lives up to 2 seconds longer. Alpha
    /// starts and ends at 0, so that puffs neither pop up nor vanish abruptly.
    /// </summary>
    static ParticleEffect Smoking(float from, float until, float rate, float size, Color colour) => new()
    {
        Sprite = Puff, Delay = from, Duration = until - from, Rate = rate, Shape = EmitterShape.Cone(14, 0.5f * size), Speed = (1, 2),
        Gravity = -0.6f, Lifetime = (1.3f, 2), Size = (0.8f * size, 1.3f * size), Angle = (-40, 40), Spin = (-25, 25), Colors = [colour],
        SizeOverLife = Swell, AlphaOverLife = [0, 0.85f, 0.6f, 0],
    };
}
