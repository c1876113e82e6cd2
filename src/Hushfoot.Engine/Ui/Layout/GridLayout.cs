namespace Hushfoot.Engine;

/// <summary>Cells of one size, in rows from the top left.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>Zero puts all the cells in one row.</summary>
    public int Columns { get; set; }

    protected override void Place(List<UiRect> items)
    {
        int columns = Columns > 0 ? Columns : Math.Max(1, items.Count);
        int rows = Math.Max(1, (items.Count + columns - 1) / columns);
        var step = CellSize + Spacing;
        var corner = Reserve(step * new Vector2(columns, rows) - Spacing, Columns > 0 ? Axis.Vertical : Axis.Horizontal);
        for (int i = 0; i < items.Count; i++)
        {
            items[i].Size = CellSize;
            PutTopLeft(items[i], corner + step * new Vector2(i % columns, -(i / columns)));
        }
    }
}
