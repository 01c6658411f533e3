using Halvix.ScenesManager;
using Mishap.Engine.UI;

namespace Mishap.Content.Widgets;

/// <summary>
/// Keeps the controls beneath it deaf while it moves. The manager's input shield does not cover a popup that was opened
/// by the closing of another.
/// </summary>
sealed class GuardedAnimation(CanvasGroup controls) : SceneAnimation
{
    public override void Show(Action? onEndShow)
    {
        controls.Interactable = false;
        base.Show(() =>
        {
            controls.Interactable = true;
            onEndShow?.Invoke();
        });
    }

    public override void Hide(Action? onEndHide)
    {
        controls.Interactable = false;
        base.Hide(onEndHide);
    }
}
