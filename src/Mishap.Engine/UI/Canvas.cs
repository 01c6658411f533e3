namespace Mishap.Engine.UI;

/// <summary>The root of some interface. It covers the screen or the parent's rectangle, unless it stands in the world.</summary>
public sealed class Canvas : UiComponent
{
    /// <summary>Higher is drawn later and touched first. Inside another canvas, 0 stands for the order of that one.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The camera that it has been assigned to. A screen canvas looks the same through any, and without one.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Drawn in its object's x-y plane with the 3D scene, a pixel to a unit before scaling. It takes no touches.</summary>
    public bool IsInWorld { get; init; }

    internal static LiveList<Canvas> Running => App.Current.State<LiveList<Canvas>>();

    internal override void OnAdded()
    {
        if (SceneObject.RectNode is null && !IsInWorld) Node.Stretch();
        else Node.Refit();
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
