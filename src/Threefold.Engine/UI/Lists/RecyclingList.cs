namespace Threefold.Engine;

/// <summary>
/// A scrolling list of any length that keeps only enough cells for the rows in view, and binds them to other rows as
/// it scrolls. A cell is a component on a <see cref="UiNode"/>, which the list sizes to its row.
/// </summary>
public sealed class RecyclingList<TCell> : ScrollView
    where TCell : Component
{
    private readonly Func<TCell> create;
    private readonly Action<TCell, int> bind;
    private readonly Func<int, float> rowSize;
    private readonly List<float> rowStarts = [];
    private readonly List<TCell> shown = [];
    private readonly Stack<TCell> spare = [];
    private int firstShown;
    private bool isSyncing;
    private Tween? jump;

    /// <param name="rowSize">The height of each row, or its width in a horizontal list.</param>
    /// <param name="create">Builds a detached cell.</param>
    /// <param name="bind">Fills an active cell with a row, whatever it showed before.</param>
    public RecyclingList(
        Func<int, float> rowSize,
        Func<TCell> create,
        Action<TCell, int> bind,
        Axis axis = Axis.Vertical
    )
        : base(new UiNode("Rows"), axis)
    {
        Name = "List";
        (this.rowSize, this.create, this.bind) = (rowSize, create, bind);
    }

    public RecyclingList(float rowSize, Func<TCell> create, Action<TCell, int> bind, Axis axis = Axis.Vertical)
        : this(_ => rowSize, create, bind, axis) { }

    public float Spacing { get; init; }
    public Insets Padding { get; init; }

    /// <summary>Puts row 0 at the bottom, or at the right, and starts there.</summary>
    public bool Reversed { get; init; }

    public int Count { get; private set; }

    /// <summary>The cells in view, by rising row.</summary>
    public IReadOnlyList<TCell> ShownCells => shown;

    public TCell? CellOf(int row) =>
        row >= firstShown && row < firstShown + shown.Count ? shown[row - firstShown] : null;

    /// <summary>Sets the number of rows and binds those in view anew.</summary>
    public void Reload(int count, bool keepPosition = false)
    {
        float travelled = keepPosition ? FromFirstRow(Offset) : 0;
        if (!keepPosition)
            jump?.Kill();
        ReleaseAll();

        var (lead, trail) = Axis == Axis.Vertical ? (Padding.Top, Padding.Bottom) : (Padding.Left, Padding.Right);
        if (Reversed)
            (lead, trail) = (trail, lead);
        Count = count;
        rowStarts.Clear();
        rowStarts.Add(lead);
        for (int row = 0; row < count; row++)
            rowStarts.Add(rowStarts[row] + rowSize(row) + Spacing);

        float length = rowStarts[count] - (count > 0 ? Spacing : 0) + trail;
        if (Axis == Axis.Vertical)
            Content.FixedHeight = length;
        else
            Content.FixedWidth = length;
        Offset = FromFirstRow(travelled);
    }

    public void Clear() => Reload(0);

    /// <summary>Binds the cells in view again, to the same rows.</summary>
    public void RefreshShown()
    {
        for (int i = 0; i < shown.Count; i++)
            bind(shown[i], firstShown + i);
    }

    /// <summary>Scrolls a row to the start of the view, as far as the list's ends allow.</summary>
    /// <param name="place">Where in the view the row ends up: 0 at the start, 0.5 in the middle, 1 at the end.</param>
    public void JumpTo(int row, float place = 0)
    {
        jump?.Kill();
        Offset = OffsetOfRow(row, place);
    }

    /// <summary>The same over time. The tween completes even when there is nowhere to go.</summary>
    public Tween TweenTo(int row, float seconds, float place = 0)
    {
        jump?.Kill();
        return jump = this.TweenOffset(OffsetOfRow(row, place), seconds);
    }

    private protected override void OnViewChanged()
    {
        // Cells are bound only while they can be active, and a binding that scrolls must not start a second pass.
        if (isSyncing || !ActiveInHierarchy)
            return;
        isSyncing = true;
        try
        {
            ShowRowsInView();
        }
        finally
        {
            isSyncing = false;
        }
    }

    private float ViewLength => Size[(int)Axis];

    private float RowEnd(int row) => rowStarts[row + 1] - Spacing;

    /// <summary>Turns an offset into a distance from row 0's end of the list, and back.</summary>
    private float FromFirstRow(float offset) => Reversed ? MaxOffset - offset : offset;

    private float OffsetOfRow(int row, float place)
    {
        if (Count == 0)
            return 0;
        row = Math.Clamp(row, 0, Count - 1);
        float room = ViewLength - (RowEnd(row) - rowStarts[row]) - 2 * rowStarts[0];
        return Math.Clamp(FromFirstRow(rowStarts[row] - rowStarts[0] - room * place), 0, MaxOffset);
    }

    private void ShowRowsInView()
    {
        float from = FromFirstRow(Offset);
        int found = rowStarts.BinarySearch(from);
        int first = Math.Clamp(found >= 0 ? found : ~found - 1, 0, Count);
        int end = first;
        while (end < Count && rowStarts[end] < from + ViewLength)
            end++;

        while (shown.Count > 0 && firstShown < first)
        {
            Release(0);
            firstShown++;
        }
        while (shown.Count > 0 && firstShown + shown.Count > end)
            Release(shown.Count - 1);
        if (shown.Count == 0)
            firstShown = first;

        while (firstShown > first)
            Show(--firstShown, 0);
        while (firstShown + shown.Count < end)
            Show(firstShown + shown.Count, shown.Count);
    }

    private void Show(int row, int position)
    {
        var cell = spare.TryPop(out var kept) ? kept : create();
        var node = (UiNode)cell.Node;
        float size = RowEnd(row) - rowStarts[row];
        float start = Reversed ? Content.Size[(int)Axis] - RowEnd(row) : rowStarts[row];
        if (Axis == Axis.Vertical)
            node.StretchX(Padding.Left, Padding.Right).Tall(size).Anchor(Align.Top, y: -start);
        else
            node.StretchY(Padding.Top, Padding.Bottom).Wide(size).Anchor(Align.Left, x: start);

        shown.Insert(position, cell);
        node.SetParent(Content);
        node.Active = true;
        bind(cell, row);
    }

    private void Release(int position)
    {
        var cell = shown[position];
        shown.RemoveAt(position);
        cell.Node.Active = false;
        spare.Push(cell);
    }

    /// <summary>Last first, so that after a reload each row in view gets the cell it had.</summary>
    private void ReleaseAll()
    {
        while (shown.Count > 0)
            Release(shown.Count - 1);
    }
}
