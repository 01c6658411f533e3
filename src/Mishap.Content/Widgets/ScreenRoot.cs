using Halvix.ScenesManager;
using Halvix.SimpleAnimation;
using Halvix.Utils;
using Mishap.Content.Sounds;
using Mishap.Engine.Audio;
using Mishap.Engine.UI;

namespace Mishap.Content.Widgets;

/// <summary>
/// The start of a screen. Each puts the controller on a new root, which the scene's function returns as
/// <c>controller.SceneObject</c>, and gives the object that the widgets go under.
/// </summary>
public static class ScreenRoot
{
    const float ShowSeconds = 0.32f, HideSeconds = 0.18f;

    /// <summary>A screen without animation. The result is its safe area; a backdrop goes behind that, over the whole canvas.</summary>
    public static SceneObject Full(Controller controller, Action<SceneObject>? addBackdrop = null)
    {
        var canvas = new SceneObject(controller.SceneName()).With(controller).AddCanvas();
        addBackdrop?.Invoke(canvas);
        var safeArea = canvas.AddGroup("SafeArea");
        canvas.Add(new CanvasSafeAreaResizer { safeAreaTransform = safeArea.Require<RectNode>() });
        return safeArea;
    }

    /// <summary>A screen that springs in while the ones beneath darken; on real time, since the game may be paused.</summary>
    public static SceneObject Popup(Controller controller)
    {
        var body = Full(controller, canvas =>
        {
            var shield = canvas.AddCover("Shield", Manager.ShieldColor);
            controller.m_Shield = Animate(shield.SceneObject.With(new CanvasGroup()), new SimpleAnimFade());
        }).AddGroup("Body");
        controller.sceneAnimation = Animate(body, new SimpleAnimScale { showEase = Ease.OutBack, hideEase = Ease.InBack });
        controller.SceneObject.Add(new AudioSource { Clip = Sfx.Popup, PlayOnEnable = true });
        return body;
    }

    // One animation to a driver: the screen manager is told of the end once for each.
    static SceneAnimation Animate(SceneObject target, SimpleAnimBase animation)
    {
        (animation.timeDuration, animation.hideAnimDuration) = (ShowSeconds, HideSeconds);
        (animation.triggerAnim, animation.hideOnAwake, animation.ignoreTimeScale) = (TimeTriggerAnim.NotSet, false, true);
        target.Add(animation);
        return target.Add(new SceneAnimation { animObject = target.Add<SimpleAnimObject>() });
    }
}
