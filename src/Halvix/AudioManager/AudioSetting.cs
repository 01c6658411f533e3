using Mishap.Engine.UI;

namespace Halvix.AudioUtils;

/// <summary>Lets the slider on its object set a volume. It never saves.</summary>
public sealed class AudioSetting : Component
{
    internal bool isControlSfx;
    internal bool isControlBgm;

    Slider m_Slider = null!;

    protected override void OnCreate()
    {
        m_Slider = SceneObject.Require<Slider>();

        // Both values come before either listener, or showing the one volume would overwrite the other.
        if (isControlSfx) m_Slider.Value = AudioManager.SfxVolume;
        if (isControlBgm) m_Slider.Value = AudioManager.BgmVolume;
        m_Slider.Changed += SetVolume;
    }

    void SetVolume(float volume)
    {
        if (isControlSfx) AudioManager.SfxVolume = volume;
        if (isControlBgm) AudioManager.BgmVolume = volume;
    }
}
