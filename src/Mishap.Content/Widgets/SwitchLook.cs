/*
 * Late frames move a share from 0 to 1 at a steady rate towards the toggle's value, and knob and
 * track are both drawn from it; enabling jumps to the end without a slide.
 */
using Mishap.Engine.UI;

namespace Mishap.Content.Widgets;

/// <summary>Slides a toggle's knob and colours its track after its value, however that was set.</summary>
sealed class SwitchLook(Toggle toggle, Image track, RectNode knob) : Component
{
    const float Travel = 48;
    const float SlideSeconds = 0.12f;

    float _share;

    protected override void OnEnable() => Show(toggle.IsOn ? 1 : 0);

    protected override void OnFirstFrame() => OnEnable();

    protected override void OnLateFrame() => Show(_share + (toggle.IsOn ? 1 : -1) * Time.RealDelta / SlideSeconds);

    void Show(float share)
    {
        _share = Math.Clamp(share, 0, 1);
        knob.AnchoredPosition = new(float.Lerp(-Travel, Travel, Ease.InOutSine.At(_share)), -4);
        // A toggle that can't be used shows grey even when on.
        track.Color = Color.Lerp(Tone.Grey.Fill, Tone.Green.Fill, toggle.Interactable ? _share : 0);
    }
}
