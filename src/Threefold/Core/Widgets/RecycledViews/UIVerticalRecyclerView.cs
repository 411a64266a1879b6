namespace Threefold;

/// <summary>
/// Independent columns of recycled cells in one scroll view, each with its own template, placed by its own anchors.
/// Chain the setters, then InitView.
/// </summary>
public sealed class UIVerticalRecyclerView : RecycledView
{
    /// <summary>This column always shows its first items; it and the later ones have a fixed number of cells.</summary>
    private const int PinnedColumn = 2;

    private const int FixedCellCount = 12;

    private Lane[] lanes = [];

    public UIVerticalRecyclerView SetCollumn(int v, float totalDisplayHeight, float totalHeight)
    {
        (collumn, displayHeight, scrollHeight) = (v, totalDisplayHeight, totalHeight);
        lanes = [.. Enumerable.Range(0, v).Select(_ => new Lane())];
        return this;
    }

    /// <param name="template">A copy of a template, already in the content. It becomes the column's first cell.</param>
    public UIVerticalRecyclerView SetItemView<T>(T template, int collumnIndex)
        where T : UIRecycleItemView
    {
        lanes[collumnIndex].Template = template;
        lanes[collumnIndex].ItemHeight = template.rectTransform.Height;
        return this;
    }

    /// <param name="recycleItems">The owner has set the posY of each.</param>
    public UIVerticalRecyclerView FillData<T>(T[] recycleItems, int collumnIndex)
        where T : RecycleItem
    {
        var lane = lanes[collumnIndex];
        (lane.Items, lane.Focus) = (recycleItems, -1);
        lane.Spacing = recycleItems is [var first, var second, ..]
            ? Math.Abs(second.posY - first.posY) - lane.ItemHeight
            : 0;
        return this;
    }

    public T? GetItem<T>(int id, int collumnIndex)
        where T : RecycleItem => (T?)lanes[collumnIndex].Items[id];

    public void InitView(float listValue)
    {
        if (lanes.Length == 0)
            return;
        StartContent(MathX.Clamp01(listValue) * scrollHeight);

        for (int c = 0; c < lanes.Length; c++)
        {
            var lane = lanes[c];
            var template = lane.Template ?? throw new InvalidOperationException($"Column {c} has no item view");
            lane.CellCount =
                c >= PinnedColumn ? FixedCellCount : MathX.RoundToInt(displayHeight / lane.Pitch) + SpareRows;
            lane.Cells = [template];
            while (lane.Cells.Count < Math.Min(lane.CellCount, lane.Items.Length))
                lane.Cells.Add(CopyCell(template));
        }
        FillDataToUI(listValue);
    }

    protected override void ShowRowsAt(float y)
    {
        for (int c = 0; c < lanes.Length; c++)
        {
            var lane = lanes[c];
            int focus = FirstRow(y, lane.Pitch, lane.Items.Length, lane.CellCount);
            if (focus == lane.Focus)
                continue;
            lane.Focus = focus;

            int start = c == PinnedColumn ? 0 : focus;
            for (int j = 0; j < lane.Cells.Count; j++)
                Bind(lane.Cells[j], lane.Items, start + j, lane.Cells[0].rectTransform.AnchoredPosition.X);
        }
    }

    private sealed class Lane
    {
        public UIRecycleItemView? Template;
        public List<UIRecycleItemView> Cells = [];
        public RecycleItem[] Items = [];
        public int CellCount;
        public float ItemHeight;
        public float Spacing;
        public int Focus;

        public float Pitch => ItemHeight + Spacing;
    }
}
