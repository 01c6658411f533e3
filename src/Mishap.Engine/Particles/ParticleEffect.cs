using Mishap.Engine.Rendering;
using Mishap.Engine.UI;

namespace Mishap.Engine.Particles;

/// <summary>
/// Emits and moves particles of one kind. An effect of several kinds is an object with further effects below it, which
/// play and stop with it. Particles are simulated whether or not anything draws them.
/// </summary>
public sealed partial class ParticleEffect : Listed<ParticleEffect>
{
    Particle[] _particles = [];

    /// <summary>Seconds into the round; negative during the delay.</summary>
    float _clock;

    /// <summary>The part of a particle that the rate has earned so far.</summary>
    float _owed;

    bool _burstIsDue;

    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or with particles still alive.</summary>
    public bool IsPlaying => IsEmitting || Count > 0;

    public int Count { get; private set; }

    /// <summary>Below a canvas, where it is drawn in its turn among the graphics and its units are the canvas's pixels.</summary>
    public bool IsOnCanvas { get; private set; }

    /// <summary>Starts this effect and those below it from the beginning. Live particles stay.</summary>
    public void Play() => ForBranch(SceneObject, static effect => effect.Begin());

    /// <summary>Ends the emission of this effect and of those below it. Live particles play out.</summary>
    public void Stop() => ForBranch(SceneObject, static effect => effect.IsEmitting = false);

    /// <summary>The live particle of that index, below <see cref="Count"/>.</summary>
    public ParticleLook Look(int index)
    {
        ref readonly var particle = ref _particles[index];
        float life = particle.Age / particle.Lifetime;
        var color = particle.Color * Sample(ColorOverLife, life, Color.Lerp);
        return new(
            FollowsObject ? SceneObject.ToWorld(particle.Position) : particle.Position,
            FollowsObject ? Vector3.Transform(particle.Velocity * SceneObject.WorldScale, SceneObject.Rotation) : particle.Velocity,
            particle.Size * Sample(SizeOverLife, life, float.Lerp) * Scale,
            particle.Angle,
            color.WithAlpha(color.A * Sample(AlphaOverLife, life, float.Lerp)));
    }

    internal static void AdvanceAll()
    {
        foreach (var effect in Running)
        {
            if (effect.IsPlaying && !effect.IsDestroyed) effect.Advance(effect.RealTime ? Time.RealDelta : Time.Delta);
        }
    }

    protected override void OnCreate()
    {
        int bursts = Loops ? (int)(Lifetime.Max / Duration) + 2 : 2;
        _particles = new Particle[Burst * bursts + (int)MathF.Ceiling(Rate * Lifetime.Max) + 1];
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!IsOnCanvas && SceneObject.GetInParents<Canvas>() is not null)
        {
            IsOnCanvas = true;
            SceneObject.Add(new ParticleGraphic(this));
        }

        if (PlayOnEnable) Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (IsEmitting, Count) = (false, 0);
    }

    float Scale => MathF.Abs(SceneObject.WorldScale.X);

    static void ForBranch(SceneObject node, Action<ParticleEffect> action)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ParticleEffect effect) action(effect);
        }

        for (int i = 0; i < node.Children.Count; i++) ForBranch(node.Children[i], action);
    }

    static T Sample<T>(IReadOnlyList<T> keys, float share, Func<T, T, float, T> blend)
    {
        float place = share * (keys.Count - 1);
        int index = (int)place;
        return index >= keys.Count - 1 ? keys[^1] : blend(keys[index], keys[index + 1], place - index);
    }

    void Begin() => (IsEmitting, _burstIsDue, _clock, _owed) = (true, true, -Delay, 0);

    void Advance(float seconds)
    {
        if (seconds <= 0) return;
        Move(seconds);
        if (CollidesWith != default) Collide(seconds);
        if (IsEmitting) Emit(seconds);
    }

    void Move(float seconds)
    {
        var fall = -Vector3.UnitY * Gravity * seconds;
        fall = FollowsObject ? Vector3.Transform(fall, Quaternion.Conjugate(SceneObject.Rotation)) : fall * Scale;
        float kept = MathF.Exp(-Drag * seconds);
        int alive = 0;
        foreach (ref var particle in _particles.AsSpan(0, Count))
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime) continue;
            particle.Velocity = (particle.Velocity + fall) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            _particles[alive++] = particle;
        }

        Count = alive;
    }

    void Emit(float seconds)
    {
        float before = MathF.Max(0, _clock);
        _clock += seconds;
        if (_clock < 0) return;

        _owed += Rate * ((Loops ? _clock : MathF.Min(_clock, Duration)) - before);
        int due = (int)_owed;
        _owed -= due;
        if (_burstIsDue) due += Burst;
        for (; due > 0 && Count < _particles.Length; due--) _particles[Count++] = NewParticle();

        _burstIsDue = Loops && _clock >= Duration;
        if (_burstIsDue) _clock %= Duration;
        else if (!Loops && (_clock >= Duration || Rate == 0)) IsEmitting = false;
    }

    Particle NewParticle()
    {
        var (position, direction) = Shape.Pick();
        var velocity = direction * Speed.Pick();
        return new()
        {
            Position = FollowsObject ? position : SceneObject.ToWorld(position),
            Velocity = FollowsObject ? velocity : Vector3.Transform(velocity * Scale, SceneObject.Rotation),
            Lifetime = Lifetime.Pick(),
            Size = Size.Pick(),
            Angle = Angle.Pick(),
            Spin = Spin.Pick(),
            Color = Colors[Chance.Range(0, Colors.Count)],
        };
    }
}
