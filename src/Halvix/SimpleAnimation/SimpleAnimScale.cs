/*
 * Animates the local scale between Hidden and Shown, which the two subclasses supply as one factor
 * or as a vector. Show and Hide first end the tween under way, then either set the final scale at
 * once or start a new tween.
 */
namespace Halvix.SimpleAnimation;

/// <summary>Grows its object to show, and shrinks it from wherever it is to hide.</summary>
public abstract class SimpleAnimScaleBase : SimpleAnimBase
{
    protected abstract Vector3 Hidden { get; }
    protected abstract Vector3 Shown { get; }

    public override void Show(Action? onEnd, bool immediately = false)
    {
        TakeOver();
        // Set before the tween starts, so the object stays at its hidden scale while timeDelay
        // runs.
        SceneObject.LocalScale = immediately ? Shown : Hidden;
        if (immediately) onEnd?.Invoke();
        else AsShow(SceneObject.TweenProperty(() => Hidden, to => SceneObject.LocalScale = to, Shown, ShowDuration, Vector3.Lerp), onEnd);
    }

    public override void Hide(Action? onEnd, bool immediately = false)
    {
        TakeOver();
        // A hideAnimDuration of 0 hides at once, while the default of -1 falls back to
        // timeDuration, 0.385 seconds unless changed.
        if (immediately || HideAnimDuration == 0)
        {
            SceneObject.LocalScale = Hidden;
            onEnd?.Invoke();
        }
        else
        {
            AsHide(SceneObject.TweenScale(Hidden, HideAnimDuration), onEnd);
        }
    }
}

/// <summary>The same factor along every axis.</summary>
public sealed class SimpleAnimScale : SimpleAnimScaleBase
{
    internal float scaleStart;
    internal float scaleEnd = 1;

    protected override Vector3 Hidden => new(scaleStart);
    protected override Vector3 Shown => new(scaleEnd);
}

/// <summary>A factor for each axis.</summary>
public sealed class SimpleAnimScaleVector : SimpleAnimScaleBase
{
    internal Vector3 scaleStart;
    internal Vector3 scaleEnd = Vector3.One;

    protected override Vector3 Hidden => scaleStart;
    protected override Vector3 Shown => scaleEnd;
}
