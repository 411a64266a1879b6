/*
 * Holds a fixed set of MaterialItem cells and remembers which position is selected. InitView binds
 * the cells to item kinds, a pressed cell calls SelectMaterial, and that passes the chosen kind to
 * the callback given to InitView.
 */
namespace Threefold;

/// <summary>A row of materials, one of them selected.</summary>
public sealed class MaterialPanel : Row
{
    private readonly MaterialItem[] items;
    private Action<ItemInfo>? onChangeMaterial;
    private int currentIndex;

    public MaterialPanel(int count)
    {
        items = [.. Enumerable.Range(0, count).Select(_ => new MaterialItem())];
        this.Named(nameof(MaterialPanel)).Spaced(Theme.GapLarge).With([.. items]);
    }

    public void InitView(ItemInfo[] datas, Action<ItemInfo>? onChange)
    {
        foreach (var (index, item) in items.Index().Take(datas.Length))
        {
            item.InitData(this, datas[index]);
            item.number = index;
            // The selected position outlives a refill: the same index is marked again, but the
            // callback is not told.
            if (index == currentIndex)
                item.Select();
            else
                item.Unselect();
        }
        onChangeMaterial = onChange;
    }

    public void SelectMaterial(int index)
    {
        currentIndex = index;
        foreach (var item in items)
        {
            if (item.number != index)
            {
                item.Unselect();
                continue;
            }
            item.Select();
            if (item.kind is { } kind)
                onChangeMaterial?.Invoke(kind);
        }
    }

    /// <summary>Shows the chosen amount on every item of that very kind.</summary>
    public void SetValueResource(ItemInfo kind, int amount)
    {
        // Matching is by reference, so the caller must pass the very instance it gave to InitView;
        // an equal copy would update nothing.
        foreach (var item in items.Where(item => ReferenceEquals(item.kind, kind)))
            item.SetChosenAmount(amount);
    }
}
