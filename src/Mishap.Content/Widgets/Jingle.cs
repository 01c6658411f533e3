using Halvix.AudioUtils;
using Mishap.Engine.Audio;

namespace Mishap.Content.Widgets;

/// <summary>A sound that plays once, when its object first appears.</summary>
sealed class Jingle(AudioClip clip) : Component
{
    protected override void OnFirstFrame() => AudioManager.Instance.PlaySfx(clip);
}
