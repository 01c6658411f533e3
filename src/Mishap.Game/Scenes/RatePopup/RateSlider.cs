/*
 * Switches star objects on and off by index, from the slider's initial value and then from each
 * reported one.
 */
using Mishap.Engine.UI;

namespace Mishap.Game;

/// <summary>Lights as many stars as the slider's value.</summary>
public sealed class RateSlider : Component
{
    internal List<SceneObject> stars = [];
    internal Slider m_Slider = null!;

    public void OnSliderChange(float value)
    {
        // The cast drops the fraction: 3.7 lights indices 0 to 2.
        for (int i = 0; i < stars.Count; i++) stars[i].Active = i < (int)value;
    }

    protected override void OnFirstFrame() => OnSliderChange(m_Slider.Value);
}
