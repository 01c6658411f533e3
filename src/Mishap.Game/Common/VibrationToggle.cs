/*
 * Loads the stored switch into the toggle on creation, then handles each change by saving 1 or 0
 * and pulsing when switched on.
 */
using Mishap.Engine.UI;

namespace Mishap.Game;

/// <summary>Lets the toggle on its object set the switch of <see cref="VibrationWrapper"/>.</summary>
public sealed class VibrationToggle : Component
{
    internal bool saveOnChangeValue = true;

    Toggle m_Slider = null!;

    public void SetVibrateValue(bool value)
    {
        if (saveOnChangeValue) Preferences.SetInt(VibrationWrapper.VibrateSetting, value ? 1 : 0);
        if (value) App.Current.Host.Device.Vibrate(Haptic.HeavyImpact);
    }

    protected override void OnCreate()
    {
        m_Slider = SceneObject.Require<Toggle>();
        // Assigned before the handler is attached, so loading can't save or vibrate.
        m_Slider.IsOn = VibrationWrapper.EnabledVibration;
        m_Slider.Changed += SetVibrateValue;
    }
}
