/*
 * Animates colour and alpha by handing TweenProperty a getter, a setter and a matching lerp.
 */
namespace Mishap.Engine.UI;

/// <summary>The interface's share of <see cref="Tweening"/>.</summary>
public static class UiTweening
{
    /// <summary>
    /// Sets the whole colour, alpha included, so a fade running on the same graphic is overwritten.
    /// </summary>
    public static Tween TweenColor(this Graphic target, Color to, float duration) =>
        target.TweenProperty(() => target.Color, value => target.Color = value, to, duration, Color.Lerp);

    /// <summary>
    /// Each step re-reads the current colour and replaces only its alpha, so a tint set meanwhile
    /// survives.
    /// </summary>
    public static Tween TweenFade(this Graphic target, float to, float duration) =>
        target.TweenProperty(() => target.Color.A, value => target.Color = target.Color.WithAlpha(value), to, duration, float.Lerp);

    public static Tween TweenFade(this CanvasGroup target, float to, float duration) =>
        target.TweenProperty(() => target.Alpha, value => target.Alpha = value, to, duration, float.Lerp);
}
