/*
 * Lays out items in rows of equal cells and reuses a small pool of cells while scrolling.
 * SetCollumn and SetItemView must precede FillData, whose positions depend on the column count and
 * cell size; InitView then sizes the content and builds the pool. Scrolling reaches ShowRowsAt
 * through the base class, which rebinds the whole pool whenever the first row changes.
 */
namespace Threefold;

/// <summary>A vertical grid of equal cells that are bound to other items as it scrolls. Chain the setters, then InitView.</summary>
public sealed class UIGridVerticalRecycleView : RecycledView, IDisposable
{
    private readonly List<UIRecycleItemView> itemViews = [];
    private UIRecycleItemView? recycleItemViewPrefab;
    private RecycleItem[] recycleItems = [];
    private float itemHeight;
    private float itemWitdh;
    private int rowPerDisplay;
    private int cacheFocusID;

    public RecyclerLayout recyclerLayout { get; init; }
    public float spacing { get; init; }

    /// <summary>Taken off the content's height when the content is positioned at the start.</summary>
    public int offsetInitPos { get; init; }

    public int row { get; private set; } = 1;

    /// <summary>
    /// The column count must be at least 1, because FillData divides by it even for an empty array.
    /// </summary>
    public UIGridVerticalRecycleView SetCollumn(int c, float totalDisplayHeight)
    {
        (collumn, displayHeight) = (c, totalDisplayHeight);
        return this;
    }

    /// <param name="template">A copy of a template, already in the content. It becomes the first cell.</param>
    public UIGridVerticalRecycleView SetItemView<T>(T template)
        where T : UIRecycleItemView
    {
        recycleItemViewPrefab = template;
        (itemWitdh, itemHeight) = (template.rectTransform.Width, template.rectTransform.Height);
        return this;
    }

    public UIGridVerticalRecycleView FillData<T>(T[] recycleItems)
        where T : RecycleItem
    {
        this.recycleItems = recycleItems;
        // No real row is -1, so the next ShowRowsAt binds the new items even at an unchanged
        // scroll position.
        cacheFocusID = -1;
        for (int k = 0; k < recycleItems.Length; k++)
        {
            // Positions are cell centres. With no padding, spacing 10, cells of 100 by 100 and 3
            // columns, item 4 is in column 1 of row 1, at (160, -160).
            recycleItems[k].posX = recyclerLayout.paddingLeft + (spacing + itemWitdh) * (k % collumn) + itemWitdh / 2;
            recycleItems[k].posY = -(
                recyclerLayout.paddingTop + (spacing + itemHeight) * (k / collumn) + itemHeight / 2
            );
        }
        // Rounds up so that a part-filled last row counts: 10 items in 4 columns give 13 / 4 = 3
        // rows.
        row = (recycleItems.Length + collumn - 1) / collumn;
        scrollHeight =
            recyclerLayout.paddingBottom + recyclerLayout.paddingTop + itemHeight * row + spacing * (row - 1);
        return this;
    }

    public T? GetItem<T>(int id)
        where T : RecycleItem => (T?)recycleItems[id];

    public void InitView(float listValue)
    {
        var template = recycleItemViewPrefab ?? throw new InvalidOperationException("SetItemView must come first");
        listValue = MathX.Clamp01(listValue);
        StartContent(listValue * (scrollHeight - offsetInitPos));

        rowPerDisplay = MathX.CeilToInt(displayHeight / (itemHeight + spacing)) + SpareRows;
        // Clears the copies of an earlier InitView, so that calling it again does not pile up
        // cells.
        DestroyCopies();
        itemViews.Add(template);
        while (itemViews.Count < collumn * rowPerDisplay)
            itemViews.Add(CopyCell(template));
        foreach (var cell in itemViews)
        {
            // CopyCell passes on only the click callback, so the long-click one is handed over
            // here.
            cell.OnLongClickListener(template.GetLongClickEvent());
            cell.rectTransform.Straddle(Align.TopLeft);
        }
        cacheFocusID = -1;
        FillDataToUI(listValue);
    }

    /// <summary>Forgets the items and destroys every cell but the template.</summary>
    public void Dispose()
    {
        recycleItems = [];
        DestroyCopies();
    }

    protected override void ShowRowsAt(float y)
    {
        int focus = FirstRow(y, itemHeight + spacing, row, rowPerDisplay);
        if (focus == cacheFocusID)
            return;
        cacheFocusID = focus;
        for (int i = 0; i < itemViews.Count; i++)
            Bind(itemViews[i], recycleItems, i + collumn * focus);
    }

    private void DestroyCopies()
    {
        // The first cell is the caller's template, which stays alive for the next InitView.
        foreach (var cell in itemViews.Skip(1))
            cell.Node.Destroy();
        itemViews.Clear();
    }
}
