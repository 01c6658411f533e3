namespace Mishap.Engine.UI;

/// <summary>Items of their own sizes in one line, centred across it.</summary>
public abstract class LineLayout(Vector2 direction) : LayoutGroup
{
    /// <summary>Where the line lies when there is room to spare: 0 at the start, 1 at the end.</summary>
    public float Alignment { get; set; } = 0.5f;

    protected override void Arrange(List<RectNode> items)
    {
        var axis = Vector2.Abs(direction);
        float sum = 0;
        foreach (var item in items) sum += Vector2.Dot(item.Bounds.Size, axis);
        float length = LengthOf(items.Count, sum);
        if (FitsContent) Node.Size += axis * (length - Vector2.Dot(Node.Bounds.Size, axis));

        float room = Vector2.Dot(Node.Bounds.Size, axis);
        float along = (room - length) * Alignment - room / 2 + Padding;
        foreach (var item in items)
        {
            float extent = Vector2.Dot(item.Bounds.Size, axis);
            Place(item, Node.Bounds.Centre + direction * (along + extent / 2));
            along += extent + Spacing;
        }
    }
}

/// <summary>From left to right.</summary>
public sealed class RowLayout() : LineLayout(Vector2.UnitX);

/// <summary>From the top down.</summary>
public sealed class ColumnLayout() : LineLayout(-Vector2.UnitY);
