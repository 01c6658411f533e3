namespace Mishap.Engine.UI;

/// <summary>Places the active children that have a rectangle: when it is enabled, and late in every frame.</summary>
public abstract class LayoutGroup : UiComponent
{
    readonly List<RectNode> _items = [];

    /// <summary>Pixels between neighbours.</summary>
    public float Spacing { get; set; }

    /// <summary>Pixels before the first item and after the last.</summary>
    public float Padding { get; set; }

    /// <summary>The own rectangle grows and shrinks with the items, as the content of a list must.</summary>
    public bool FitsContent { get; set; }

    /// <summary>For those who need the places before the frame ends.</summary>
    public void Arrange()
    {
        _items.Clear();
        for (int i = 0; i < SceneObject.Children.Count; i++)
        {
            if (SceneObject.Children[i] is not { Active: true, IsDestroyed: false, RectNode: { } item } child) continue;
            if (child.Get<LayoutGroup>() is { FitsContent: true, Enabled: true } inner) inner.Arrange();
            _items.Add(item);
        }

        Arrange(_items);
    }

    protected abstract void Arrange(List<RectNode> items);

    protected override void OnEnable() => Arrange();

    protected override void OnLateFrame() => Arrange();

    /// <summary>The length of that many items of a summed length, with their spacing and the padding.</summary>
    protected float LengthOf(int count, float sum) => sum + Spacing * Math.Max(0, count - 1) + 2 * Padding;

    /// <summary>Puts the item's middle at a point of the own space.</summary>
    protected static void Place(RectNode item, Vector2 centre) => item.SceneObject.LocalPosition = new(centre - item.Bounds.Centre, 0);
}
