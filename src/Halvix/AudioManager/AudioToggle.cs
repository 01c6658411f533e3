/*
 * Shows on creation whether the chosen channel is audible, then writes each change back to
 * AudioManager, saving if asked.
 */
using Mishap.Engine.UI;

namespace Halvix.AudioUtils;

/// <summary>Lets the toggle on its object switch a volume between nothing and its default.</summary>
public sealed class AudioToggle : Component
{
    internal bool isControlSfx;
    internal bool isControlBgm;
    internal bool saveOnChangeValue = true;

    Toggle m_Slider = null!;

    protected override void OnCreate()
    {
        m_Slider = SceneObject.Require<Toggle>();
        if (isControlSfx) m_Slider.IsOn = AudioManager.SfxVolume > 0;
        // With both flags set, the music decides what is shown.
        if (isControlBgm) m_Slider.IsOn = AudioManager.BgmVolume > 0;
        // Subscribed last: otherwise showing a volume of 0.3 could call Switch and replace it with
        // the default.
        if (isControlSfx || isControlBgm) m_Slider.Changed += Switch;
    }

    void Switch(bool isOn)
    {
        if (isControlSfx) AudioManager.SfxVolume = isOn ? AudioManager.DefaultSfxVolume : 0;
        if (isControlBgm) AudioManager.BgmVolume = isOn ? AudioManager.DefaultBgmVolume : 0;
        if (saveOnChangeValue) AudioManager.Save();
    }
}
