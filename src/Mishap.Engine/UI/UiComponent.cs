namespace Mishap.Engine.UI;

/// <summary>A component that works on its object's rectangle.</summary>
public abstract class UiComponent : Component
{
    /// <summary>Added at first use, when the object has none.</summary>
    public RectNode Node => SceneObject.RectNode ?? SceneObject.Add<RectNode>();
}
