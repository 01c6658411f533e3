/*
 * Fades a canvas group between opacityStart and opacityEnd, stopping any earlier fade first and
 * handing the new tween to the base class for easing and callback.
 */
using Mishap.Engine.UI;

namespace Halvix.SimpleAnimation;

/// <summary>Fades the canvas group of its object.</summary>
public sealed class SimpleAnimFade : SimpleAnimBase
{
    internal float opacityStart;
    internal float opacityEnd = 1;

    CanvasGroup canvasGroup = null!;

    public override void Initialize()
    {
        // Show and Hide call this too, since either may come before OnCreate; the flag keeps the
        // lookup to one.
        if (!initialized) canvasGroup = SceneObject.Require<CanvasGroup>();
        base.Initialize();
    }

    public override void Show(Action? onEnd, bool immediately = false)
    {
        Initialize();
        TakeOver();
        canvasGroup.Alpha = immediately ? opacityEnd : opacityStart;
        if (immediately) onEnd?.Invoke();
        else AsShow(Fade(opacityStart, opacityEnd), onEnd);
    }

    public override void Hide(Action? onEnd, bool immediately = false)
    {
        Initialize();
        TakeOver();
        canvasGroup.Alpha = immediately ? opacityStart : opacityEnd;
        if (immediately) onEnd?.Invoke();
        else AsHide(Fade(opacityEnd, opacityStart), onEnd);
    }

    /// <summary>
    /// Both directions last ShowDuration, so hideAnimDuration has no effect here.
    /// </summary>
    Tween Fade(float from, float to) => canvasGroup.TweenValue(from, to, ShowDuration, alpha => canvasGroup.Alpha = alpha);
}
