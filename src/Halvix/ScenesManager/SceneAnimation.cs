using Halvix.SimpleAnimation;

namespace Halvix.ScenesManager;

/// <summary>Links a screen to its animation. The callbacks run once for each animation component, so give the driver one.</summary>
public class SceneAnimation : Component
{
    internal SimpleAnimObject animObject = null!;
    internal bool showInstantly;
    internal bool hideInstantly;

    public virtual void Show(Action? onEndShow) => animObject.Show(onEndShow, showInstantly);

    public virtual void Hide(Action? onEndHide) => animObject.Hide(onEndHide, hideInstantly);
}
