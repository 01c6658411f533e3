using Mishap.Engine.UI;

namespace Mishap.Content.Widgets;

/// <summary>Flattens a control's face under the finger and lets it spring back, on real time.</summary>
sealed class PressSquash(Control control, SceneObject face) : Component
{
    const float PressSeconds = 0.06f, SpringSeconds = 0.5f;

    static readonly Vector3 Squashed = new(0.96f, 0.86f, 1);

    bool _isDown;

    public SceneObject Face => face;

    protected override void OnLateFrame()
    {
        if (_isDown == control.IsPressed) return;
        _isDown = control.IsPressed;
        face.KillTweens();
        if (_isDown) face.TweenScale(Squashed, PressSeconds).OnRealTime();
        else face.TweenScale(1, SpringSeconds).WithEase(Ease.OutElastic).OnRealTime();
    }
}
