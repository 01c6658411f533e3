/*
 * Builds ready-made particle effects out of one or more layers. A preset passes its layers to
 * Group, which hangs the later ones under the object of the first and returns the first, so a
 * caller plays, stops and places the whole through that one. On then puts it below a prop. Presets
 * make new effects on each call, but share the sprites, colours and curves held in the static
 * fields. With Sparks, "lasting" sets both looping and self-starting; Flame and FrostMist loop
 * either way, and it decides only whether they start by themselves.
 */
using Mishap.Engine.Particles;

namespace Mishap.Content.Props;

/// <summary>
/// Particle effects for items and the doll. Each comes on a sleeping object of its own, to be placed with <see cref="On"/>; at scale
/// 1 it suits a prop about two units across. Bursts wait for <see cref="ParticleEffect.Play"/>; lasting ones run by themselves.
/// </summary>
public static class Effects
{
    public static readonly Sprite Puff = new("fx-puff"), Glow = new("fx-glow"), Spark = new("fx-spark"), Dot = new("fx-dot");
    /// <summary>
    /// Two fields are named differently from their sprites: Bang is "fx-burst" and Fire is
    /// "fx-flame".
    /// </summary>
    public static readonly Sprite Ring = new("fx-ring"), Star = new("fx-star"), Bang = new("fx-burst"), Fire = new("fx-flame");
    public static readonly Sprite Bolt = new("fx-bolt"), Arc = new("fx-arc"), Shard = new("fx-shard"), Flake = new("fx-flake");
    public static readonly Sprite Drop = new("fx-drop"), Chip = new("fx-chip"), Ghost = new("fx-ghost");

    /// <summary>Sizes over a life: popping up and dwindling, and swelling.</summary>
    public static readonly IReadOnlyList<float> Pop = [0.3f, 1, 1, 0.85f, 0.6f, 0], Swell = [0.35f, 0.8f, 1, 1.1f];

    /// <summary>Opacities over a life, for what should go by shrinking.</summary>
    public static readonly IReadOnlyList<float> Opaque = [1];

    /// <summary>
    /// Soot is both the last colour of the fireball in Explosion and one of the colours of its
    /// smoke, which lets the one pass into the other. A change here shifts both.
    /// </summary>
    static readonly Color Yellow = Color.Rgb(0xFFE14D), Orange = Color.Rgb(0xFF8A1F), Soot = Color.Rgb(0x5A5560);

    /// <summary>Puts the effect below the parent.</summary>
    public static ParticleEffect On(this ParticleEffect effect, SceneObject parent, Vector3 at = default, float scale = 1)
    {
        // An effect that has an object, such as a preset from Group, is moved by that object,
        // layers and all. A bare layer such as Flash gets one first. On and Group call each other,
        // but this call passes a single layer, so Group's loop is empty and the recursion ends
        // there.
        var holder = effect.SceneObject ?? Group(nameof(ParticleEffect), effect).SceneObject;
        (holder.LocalPosition, holder.LocalScale) = (at, new(scale));
        // Position and scale were overwritten just before, not added to. A second On without
        // arguments therefore puts the effect back at the parent's origin at scale 1.
        parent.AddChild(holder);
        // Handing the effect back lets creation and placement be written as one expression, with
        // the result kept for Play.
        return effect;
    }

    /// <summary>Makes one effect of several, which play and stop with the first.</summary>
    public static ParticleEffect Group(string name, params ReadOnlySpan<ParticleEffect> layers)
    {
        // At least one layer is required: an empty list throws here. The order matters too, since
        // the first layer carries the others and is the one the caller gets.
        var first = layers[0];
        // The name is used only if the first layer has no object yet. One that has an object keeps
        // it, with its old name.
        if (first.SceneObject is null) new SceneObject(name).Add(first);
        // On is called with its defaults, so the later layers sit at the first one's origin at
        // scale 1, and any offset they had is lost. The object exists by now, because the line
        // above made it if it was missing.
        foreach (var layer in layers[1..]) layer.On(first.SceneObject!);
        return first;
    }

    /// <summary>Keep it off the object that the doll touches, which vanishes in the blast and would take the effect with it.</summary>
    public static ParticleEffect Explosion() => Group(nameof(Explosion),
        new()
        {
            Sprite = Puff, Burst = 14, Delay = 0.06f, Shape = EmitterShape.Sphere(0.9f), Speed = (3, 7), Drag = 3, Gravity = -3,
            Lifetime = (0.9f, 1.5f), Size = (1.5f, 2.4f), Angle = (-40, 40), Colors = [Soot, Color.Rgb(0x8A8490)], SizeOverLife = Pop,
        },
        new()
        {
            Sprite = Puff, Burst = 18, Shape = EmitterShape.Sphere(0.6f), Speed = (5, 13), Drag = 6, Gravity = -4, Lifetime = (0.45f, 0.8f),
            Size = (1.6f, 2.7f), Angle = (0, 360), Spin = (-60, 60), SizeOverLife = Pop, AlphaOverLife = Opaque,
            ColorOverLife = [Color.Rgb(0xFFF8C8), Yellow, Orange, Color.Rgb(0xE8442B), Soot],
        },
        Shockwave(11, Color.Rgb(0xFFF3C0)), Flash(6.5f), Streaks(22, (12, 22), Yellow));

    /// <summary>
    /// Without a colour the dust is a warm cream. A stage with other ground can pass its own.
    /// Gravity is negative, opposite in sign to that of the drops in Splash.
    /// </summary>
    public static ParticleEffect Dust(Color? colour = null) => Group(nameof(Dust), new ParticleEffect
    {
        Sprite = Puff, Burst = 12, Shape = EmitterShape.Fan(100, 0.4f), Speed = (2.5f, 6), Drag = 4, Gravity = -0.8f,
        Lifetime = (0.5f, 0.9f), Size = (0.7f, 1.3f), Angle = (-40, 40), Colors = [colour ?? Color.Rgb(0xFFF4E0)], SizeOverLife = Pop,
    });

    /// <param name="lasting">Spits again and again, like a live wire.</param>
    public static ParticleEffect Sparks(bool lasting = false) => Group(nameof(Sparks),
        new()
        {
            Sprite = Dot, Burst = lasting ? 6 : 18, Loops = lasting, PlayOnEnable = lasting, Duration = 0.45f, Speed = (3, 8), Gravity = 12,
            Drag = 1.5f, Lifetime = (0.25f, 0.5f), Size = (0.08f, 0.14f), Streak = 0.04f, Colors = [Yellow, Color.White],
        },
        new()
        {
            Sprite = Bolt, Burst = lasting ? 1 : 5, Loops = lasting, PlayOnEnable = lasting, Duration = 0.3f,
            Shape = EmitterShape.Fan(110, 0.4f), Speed = (1, 3), Lifetime = (0.18f, 0.28f), Size = (0.55f, 0.85f), Angle = (-40, 40),
            SizeOverLife = Pop, AlphaOverLife = Opaque,
        });

    /// <summary>
    /// The colour serves the two layers differently. Drops take it as it is, or light blue if there
    /// is none. The spray is drawn 0.7 of the way to white, so pure red (1, 0, 0) gives (1, 0.7,
    /// 0.7), and no colour gives plain white rather than pale blue.
    /// </summary>
    public static ParticleEffect Splash(Color? colour = null) => Group(nameof(Splash),
        new()
        {
            Sprite = Drop, Burst = 28, Shape = EmitterShape.Cone(38, 0.5f), Speed = (5, 11), Gravity = 20, Lifetime = (0.6f, 1),
            Size = (0.18f, 0.45f), Colors = [colour ?? Color.Rgb(0x5CC4FF)], SizeOverLife = Pop, AlphaOverLife = Opaque,
        },
        new()
        {
            Sprite = Puff, Burst = 7, Shape = EmitterShape.Fan(90, 0.4f), Speed = (1.5f, 3.5f), Drag = 4, Lifetime = (0.3f, 0.5f),
            Size = (0.4f, 0.7f), Colors = [Color.Lerp(colour ?? Color.White, Color.White, 0.7f)], SizeOverLife = Pop,
        });

    /// <param name="lasting">Otherwise it burns from <see cref="ParticleEffect.Play"/> on.</param>
    public static ParticleEffect Flame(bool lasting = true) => Group(nameof(Flame),
        new()
        {
            Sprite = Fire, Loops = true, PlayOnEnable = lasting, Rate = 18, Shape = EmitterShape.Cone(8, 0.42f), Speed = (0.7f, 1.5f),
            Gravity = -2, Lifetime = (0.45f, 0.75f), Size = (0.8f, 1.3f), Angle = (-12, 12), SizeOverLife = Pop, AlphaOverLife = Opaque,
        },
        new()
        {
            Sprite = Dot, Loops = true, PlayOnEnable = lasting, Rate = 5, Shape = EmitterShape.Cone(25, 0.4f), Speed = (1.5f, 3),
            Lifetime = (0.7f, 1.2f), Size = (0.07f, 0.13f), Colors = [Yellow, Orange],
        });

    /// <inheritdoc cref="Flame"/>
    public static ParticleEffect FrostMist(bool lasting = true) => Group(nameof(FrostMist),
        new()
        {
            Sprite = Puff, Loops = true, PlayOnEnable = lasting, Rate = 7, Shape = EmitterShape.Sphere(0.7f), Speed = (0.3f, 0.9f),
            Gravity = 0.5f, Lifetime = (1.2f, 1.8f), Size = (0.8f, 1.3f), Angle = (-40, 40), Colors = [Color.Rgb(0xD8F4FF)],
            SizeOverLife = Swell, AlphaOverLife = [0, 0.7f, 0.5f, 0],
        },
        new()
        {
            Sprite = Flake, Loops = true, PlayOnEnable = lasting, Rate = 5, Shape = EmitterShape.Sphere(0.9f), Speed = (0.4f, 1.2f),
            Gravity = 0.6f, Lifetime = (1, 1.6f), Size = (0.25f, 0.45f), Spin = (-90, 90), SizeOverLife = Pop,
        });

    /// <summary>Puffs away for ever, like a chimney.</summary>
    public static ParticleEffect Smoke() => Group(nameof(Smoke), new ParticleEffect
    {
        Sprite = Puff, Loops = true, PlayOnEnable = true, Rate = 4, Shape = EmitterShape.Cone(12), Speed = (1.5f, 2.2f), SizeOverLife = Pop,
        Lifetime = (1, 1.4f), Size = (0.8f, 1.2f), Angle = (-40, 40), Colors = [Color.Rgb(0x8A8490), Color.Rgb(0xB5B0BC)],
    });

    /// <summary>
    /// The one preset that sets no sprite, so its pieces have whatever look ParticleEffect gives by
    /// default. They also live longest, up to 2.8 against 1.8 for the mist, so the object that
    /// carries them has to stay that much longer.
    /// </summary>
    public static ParticleEffect Confetti() => Group(nameof(Confetti), new ParticleEffect
    {
        Burst = 80, Shape = EmitterShape.Cone(45, 1), Speed = (8, 20), Gravity = 5, Drag = 2.5f, Lifetime = (1.8f, 2.8f),
        Size = (0.13f, 0.22f), Angle = (0, 360), Spin = (-300, 300),
        Colors = [Color.Rgb(0xF5434B), Yellow, Color.Rgb(0x3583F2), Color.White],
    });

    /// <summary>
    /// Full opacity throughout goes with Pop, whose last size is 0: the stars leave by shrinking,
    /// and with a curve that ended above 0 they would vanish abruptly.
    /// </summary>
    public static ParticleEffect Stars() => Group(nameof(Stars), new ParticleEffect
    {
        Sprite = Star, Burst = 8, Shape = EmitterShape.Fan(130, 0.4f), Speed = (6, 11), Drag = 3, Gravity = 6, Lifetime = (0.7f, 1.1f),
        Size = (0.5f, 0.85f), Angle = (0, 360), Spin = (-240, 240), SizeOverLife = Pop, AlphaOverLife = Opaque,
    });

    /// <summary>A comic-strip bang. Like the shock wave and the streaks, it is a layer for a <see cref="Group"/>.</summary>
    public static ParticleEffect Flash(float size) => new()
    {
        Sprite = Bang, Burst = 1, Lifetime = 0.16f, Size = size, Angle = (0, 360), SizeOverLife = [0.5f, 1, 1.05f, 0.9f, 0.3f],
        AlphaOverLife = Opaque,
    };

    /// <summary>
    /// A single ring that spreads while it fades. The size is the one reached at the end: Explosion
    /// asks for 11, so the ring starts at 1.1. Its opacity ends at 0 because, unlike Pop, its size
    /// curve ends at full size, where an opaque ring would be seen to blink out.
    /// </summary>
    public static ParticleEffect Shockwave(float size, Color colour) => new()
    {
        Sprite = Ring, Burst = 1, Lifetime = 0.3f, Size = size, Colors = [colour], SizeOverLife = [0.1f, 0.6f, 0.85f, 1],
        AlphaOverLife = [1, 0.8f, 0],
    };

    /// <summary>
    /// Returns a bare layer, which gets its object from Group or On. The speed is a range:
    /// Explosion passes 12 to 22 against 5 to 13 for its fireball, so that the streaks shoot out
    /// ahead of it. White is listed beside the given colour, so the streaks are not limited to that
    /// one.
    /// </summary>
    public static ParticleEffect Streaks(int count, Between speed, Color colour) => new()
    {
        Sprite = Dot, Burst = count, Shape = EmitterShape.Fan(radius: 0.6f), Speed = speed, Drag = 3, Gravity = 8, Lifetime = (0.3f, 0.6f),
        Size = (0.09f, 0.16f), Streak = 0.05f, Colors = [colour, Color.White],
    };
}
