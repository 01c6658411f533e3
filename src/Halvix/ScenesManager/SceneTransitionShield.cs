using Mishap.Engine.UI;

namespace Halvix.ScenesManager;

/// <summary>The full-screen image that covers a change of the main screen.</summary>
public sealed class SceneTransitionShield : Component
{
    internal Color startColor = Color.Clear;
    internal Color endColor = Color.Black;

    Image m_Image => field ??= SceneObject.Require<Image>();

    /// <summary>Fades to covering, and stays so through the load.</summary>
    public void Show() => Fade(startColor, endColor);

    public void Hide() => Fade(endColor, startColor).OnComplete(OnFadeComplete);

    public void OnFadeComplete() => SceneObject.Active = false;

    Tween Fade(Color from, Color to)
    {
        SceneObject.Active = true;
        m_Image.KillTweens();
        m_Image.Color = from;
        return m_Image.TweenColor(to, Manager.SceneFadeDuration).OnRealTime();
    }
}
