/*
 * Turns a contact's relative speed into a volume, and skips contacts that are too slow or come too
 * soon after the last sound.
 */
using CorvaneGames.Ragdoll;
using Mishap.Engine.Audio;
using Mishap.Engine.Physics;

namespace Mishap.Content.Stages;

/// <summary>Sounds when its body hits something, the louder the faster.</summary>
sealed class KnockSound : Component
{
    // Units a second.
    const float Quietest = 2.5f, Loudest = 12;

    const float SecondsBetween = 0.15f;

    double _quietUntil;

    public AudioClip Clip { get; set; } = null!;

    protected override void OnContact(in Contact contact)
    {
        float speed = contact.RelativeVelocity.Length();
        if (speed < Quietest || Time.Now < _quietUntil) return;
        _quietUntil = Time.Now + SecondsBetween;
        // The volume runs from about 0.21 at the quietest speed to 1 at 12 units a second and
        // above.
        SoundAndVibration.Instance.PlaySound(Clip, MathF.Min(1, speed / Loudest), 0);
    }
}
