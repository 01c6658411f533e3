/*
 * Moves its object between posStart and posEnd, reading and writing through Position, which hides
 * the kind of node. Resolve turns an authored point into a real one, so a subclass can change what
 * the points mean without touching Show or Hide.
 */
using Mishap.Engine.UI;

namespace Halvix.SimpleAnimation;

/// <summary>Slides between two points: anchored positions for an object with a rectangle, local ones otherwise.</summary>
public class SimpleAnimSlide : SimpleAnimBase
{
    internal Vector2 posStart;
    internal Vector2 posEnd;

    RectNode? rect;

    public Vector2 PosStart { get => posStart; set => posStart = value; }
    public Vector2 PosEnd { get => posEnd; set => posEnd = value; }

    /// <summary>
    /// A negative hideAnimDuration gives timeDuration, and a result of 0 becomes 0.1 seconds.
    /// </summary>
    protected virtual float HideDuration => AtLeastAMoment(HideAnimDuration);

    protected Vector2 Position
    {
        get => GetRect()?.AnchoredPosition ?? SceneObject.LocalPosition.AsVector2();
        set
        {
            // Without a rectangle, each write also sets the local z to 0.
            if (GetRect() is { } node) node.AnchoredPosition = value;
            else SceneObject.LocalPosition = new(value, 0);
        }
    }

    public RectNode? GetRect() => rect ??= SceneObject.Get<RectNode>();

    public override void Show(Action? onEnd, bool immediately = false)
    {
        // Must precede the first move, because SimpleAnimSlideRelative records its starting
        // position here.
        Initialize();
        TakeOver();
        Position = Resolve(immediately ? posEnd : posStart);
        if (immediately) onEnd?.Invoke();
        else AsShow(SlideTo(posEnd, ShowDuration), onEnd);
    }

    public override void Hide(Action? onEnd, bool immediately = false)
    {
        Initialize();
        TakeOver();
        if (immediately)
        {
            Position = Resolve(posStart);
            onEnd?.Invoke();
        }
        else
        {
            // Starts from the current position, so a hide that interrupts a show does not jump.
            AsHide(SlideTo(posStart, HideDuration), onEnd);
        }
    }

    /// <summary>The position that an authored point stands for.</summary>
    protected virtual Vector2 Resolve(Vector2 point) => point;

    Tween SlideTo(Vector2 point, float duration) =>
        SceneObject.TweenProperty(() => Position, value => Position = value, Resolve(point), duration, Vector2.Lerp);
}
