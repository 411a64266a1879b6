namespace Threefold.Engine;

/// <summary>Lays its children out in equal cells, row by row from the top.</summary>
public class Grid : LayoutGroup
{
    /// <param name="columns">Cells to a row; 0 for as many as fit the width.</param>
    public Grid(int columns, params ReadOnlySpan<Node> children)
        : base(nameof(Grid), children) => Columns = columns;

    public int Columns
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>The size that every child is given. Without one, cells are as large as the largest child.</summary>
    public Vector2? CellSize
    {
        get;
        set => SetLayout(ref field, value);
    }

    public float Spacing
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>The gap between rows, when it is not <see cref="Spacing"/>.</summary>
    public float? RowSpacing
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Where the block of cells sits when it has room to spare.</summary>
    public Align Align
    {
        get;
        set => SetLayout(ref field, value);
    } = Align.Top;

    /// <summary>Centres a row that is not full, instead of starting it in the first column.</summary>
    public bool CentersLastRow
    {
        get;
        set => SetLayout(ref field, value);
    }

    private Vector2 Gap => new(Spacing, RowSpacing ?? Spacing);

    private protected override Vector2 MeasureItems(List<UiNode> items, float? width)
    {
        var cell = Cell(items);
        return BlockSize(cell, ColumnsIn(width, cell, items.Count), items.Count);
    }

    private protected override void ArrangeItems(List<UiNode> items, Rect area)
    {
        var cell = Cell(items);
        var pitch = cell + Gap;
        int columns = ColumnsIn(area.Width, cell, items.Count);
        var block = BlockSize(cell, columns, items.Count);
        var first = area.Min + (area.Size - block) * Align.Fraction + new Vector2(0, block.Y - cell.Y);
        for (int i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            int missing = CentersLastRow ? Math.Max(0, (row + 1) * columns - items.Count) : 0;
            var corner = first + pitch * new Vector2(column + missing / 2f, -row);
            items[i].Place(new Rect(corner, cell), CellSize != null, CellSize != null);
        }
    }

    private Vector2 Cell(List<UiNode> items)
    {
        if (CellSize is { } given)
            return given;
        var cell = Vector2.Zero;
        foreach (var item in items)
            cell = Vector2.Max(cell, item.Request(null));
        return cell;
    }

    private int ColumnsIn(float? width, Vector2 cell, int count) =>
        Math.Max(
            1,
            Columns > 0 ? Columns
                : width is { } room && cell.X + Spacing > 0 ? (int)((room + Spacing + 0.01f) / (cell.X + Spacing))
                : count
        );

    private Vector2 BlockSize(Vector2 cell, int columns, int count) =>
        count == 0 ? Vector2.Zero : new Vector2(columns, (count + columns - 1) / columns) * (cell + Gap) - Gap;
}
