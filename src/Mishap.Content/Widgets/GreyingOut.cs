using Mishap.Engine.UI;

namespace Mishap.Content.Widgets;

/// <summary>Paints a control in its own tone, or grey while it is not interactable.</summary>
sealed class GreyingOut(Control control, Tone tone, Action<Tone> paint) : Component
{
    bool? _wasInteractable;

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        if (_wasInteractable == control.Interactable) return;
        _wasInteractable = control.Interactable;
        paint(control.Interactable ? tone : Tone.Grey);
    }
}
