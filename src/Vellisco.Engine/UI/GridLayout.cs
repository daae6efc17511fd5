namespace Vellisco.Engine.UI;

/// <summary>Equal cells in rows from the top left, each with a child at its centre.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize, Vector2 spacing = default) : LayoutGroup
{
    public int Columns { get; set => Rearrange(ref field, Math.Max(1, value)); } = columns;

    /// <summary>Between neighbouring cells, across and down.</summary>
    public Vector2 Spacing { get; set => Rearrange(ref field, value); } = spacing;

    private protected override Vector2 Measure(List<Node> items)
    {
        var cells = new Vector2(Math.Min(items.Count, Columns), (items.Count + Columns - 1) / Columns);
        return Vector2.Max(Vector2.Zero, cells * (cellSize + Spacing) - Spacing);
    }

    private protected override void PlaceItems(List<Node> items, Rect area)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var toCenter = new Vector2(i % Columns, i / Columns) * (cellSize + Spacing) + cellSize / 2;
            PutCorner(items[i], new Vector2(area.Left + toCenter.X, area.Top - toCenter.Y) - items[i].Size / 2);
        }
    }
}
