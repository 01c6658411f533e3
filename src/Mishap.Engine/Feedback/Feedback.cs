using Mishap.Engine.Particles;

namespace Mishap.Engine;

/// <summary>One reaction of a <see cref="FeedbackPlayer"/>.</summary>
public sealed class Feedback(Action play)
{
    const float PunchSwings = 1.5f;

    public static Feedback Burst(ParticleEffect effect) => new(effect.Play);

    /// <summary>Swells the object by that share and lets it wobble back. Aim it at a model, not at a body with colliders.</summary>
    public static Feedback ScalePunch(SceneObject target, float strength = 0.2f, float duration = 0.35f)
    {
        // Kept until a punch has ended, so that one that interrupts another does not take the swollen size for the true one.
        Vector3? rest = null;
        Tween? punch = null;
        return new(() =>
        {
            punch?.Kill();
            var scale = rest ??= target.LocalScale;
            punch = target.TweenValue(0, 1, duration, share =>
            {
                target.LocalScale = scale * (1 + strength * MathF.Sin(share * PunchSwings * MathF.Tau) * (1 - share));
                if (share >= 1) rest = null;
            }).WithEase(Ease.Linear);
        });
    }

    internal void Play() => play();
}
