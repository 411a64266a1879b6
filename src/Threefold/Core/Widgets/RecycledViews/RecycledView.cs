namespace Threefold;

/// <summary>What the grid and the column view share: a scroll view whose position decides the first row bound.</summary>
public abstract class RecycledView : VectorGameplayBehavior
{
    /// <summary>The rows of cells made beyond those that fit the view.</summary>
    protected const int SpareRows = 2;

    private float cacheListValue;

    public required ScrollView scrollRect { get; init; }

    /// <summary>Counts rows from the other end of the scroll range.</summary>
    public bool reverseList { get; init; }

    public int collumn { get; protected set; } = 1;
    public float displayHeight { get; protected set; }
    public float scrollHeight { get; protected set; }

    protected UiNode scrollContent => scrollRect.Content;

    /// <param name="yValue">0 at the top, 1 at the bottom.</param>
    public void FillDataToUI(float yValue)
    {
        cacheListValue = yValue;
        ShowRowsAt(reverseList ? 1 - yValue : yValue);
    }

    /// <summary>Binds the cells again only if the first visible row has changed.</summary>
    public void RefreshList() => FillDataToUI(cacheListValue);

    public void OnScroll(Vector2 value) => FillDataToUI(1 - value.Y);

    public void EnableScroll(bool value) => scrollRect.CanScroll = value;

    protected abstract void ShowRowsAt(float y);

    protected void StartContent(float contentY)
    {
        scrollContent.Tall(scrollHeight).At(scrollContent.AnchoredPosition.X, contentY);
        scrollRect.Scrolled -= FollowScroll;
        scrollRect.Scrolled += FollowScroll;
    }

    protected int FirstRow(float y, float rowPitch, int rows, int rowsOfCells)
    {
        int rowsAbove = MathX.CeilToInt(displayHeight * y / rowPitch + 0.5f);
        return Math.Max(0, Math.Min(MathX.RoundToInt(y * rows) - rowsAbove, rows - rowsOfCells));
    }

    /// <summary>A new cell under the content, with the click callback of <paramref name="template"/>.</summary>
    protected UIRecycleItemView CopyCell(UIRecycleItemView template)
    {
        var cell = Template.Instantiate(template, scrollContent);
        cell.OnClickListener(template.GetClickEvent());
        return cell;
    }

    /// <summary>Binds a cell to an item, or hides it past the last. Without an x, the item's own is used.</summary>
    protected static void Bind(UIRecycleItemView cell, RecycleItem[] items, int id, float? x = null)
    {
        cell.Node.Active = id < items.Length;
        if (id >= items.Length)
            return;
        cell.SetPositionCanvas(new Vector2(x ?? items[id].posX, items[id].posY));
        cell.UpdateUIItem(id, items[id]);
    }

    private void FollowScroll(float position) => OnScroll(new Vector2(0, position));
}
