using Mishap.Engine.Audio;
using Mishap.Engine.UI;

namespace Halvix.AudioUtils;

/// <summary>Gives the button on its object a sound.</summary>
public sealed class ButtonAudio : Component
{
    /// <summary>None means the manager's tap sound.</summary>
    internal AudioClip? buttonSound;

    public void Play()
    {
        if (buttonSound is null) AudioManager.Instance.PlayButtonTapSfx();
        else AudioManager.Instance.PlaySfx(buttonSound);
    }

    protected override void OnFirstFrame()
    {
        if (SceneObject.Get<Button>() is { } button) button.Clicked += Play;
    }
}
