namespace Mishap.Engine.UI;

/// <summary>Gives every item the size of a cell, and fills rows from the top. The columns are centred as a block.</summary>
public sealed class GridLayout : LayoutGroup
{
    public int Columns { get; set; } = 2;
    public Vector2 CellSize { get; set; } = new(100);

    protected override void Arrange(List<RectNode> items)
    {
        int rows = (items.Count + Columns - 1) / Columns;
        if (FitsContent) Node.Size += Vector2.UnitY * (LengthOf(rows, rows * CellSize.Y) - Node.Bounds.Height);

        var step = CellSize + new Vector2(Spacing);
        var first = new Vector2(Node.Bounds.Centre.X - step.X * (Columns - 1) / 2, Node.Bounds.Max.Y - Padding - CellSize.Y / 2);
        for (int i = 0; i < items.Count; i++)
        {
            items[i].Size += CellSize - items[i].Bounds.Size;
            Place(items[i], first + step * new Vector2(i % Columns, -(i / Columns)));
        }
    }
}
