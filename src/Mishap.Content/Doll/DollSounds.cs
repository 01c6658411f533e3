using CorvaneGames.Ragdoll;
using Mishap.Engine.Audio;

namespace Mishap.Content.Dolls;

static class DollSounds
{
    /// <summary>So that no two grabs sound quite the same.</summary>
    const float PitchRange = 0.08f;

    public static void Play(AudioClip clip, float volume = 1) => SoundAndVibration.Instance.PlaySound(clip, volume, PitchRange);
}
