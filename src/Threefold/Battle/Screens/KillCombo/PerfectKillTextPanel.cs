namespace Threefold;

/// <summary>
/// The ratings of the latest kills. A new one slides in at the top and pushes the older ones down; beyond a few, the
/// oldest goes at once, so that a crowd of kills does not pile a column of them over the field.
/// </summary>
public sealed class PerfectKillTextPanel : Component
{
    private const int initItem = 10;
    private const float moveNextAmount = -40;
    private const float BelowBanner = -250;
    public const int MaxShown = 3;

    private readonly ComboLooks.Tier[] tiers;
    private readonly Queue<ItemPerfectKillText> itemPools = [];
    private readonly List<ItemPerfectKillText> activeItems = [];

    public PerfectKillTextPanel(ComboLooks.Tier[] tiers)
    {
        this.tiers = tiers;
        new UiNode("PerfectKills").Straddle(Align.Top, 0, BelowBanner).Add(this);
    }

    public void IntiData()
    {
        while (itemPools.Count < initItem)
            itemPools.Enqueue(new ItemPerfectKillText(Node));
    }

    public void AddText(int index)
    {
        var item = GetItem();
        item.ShowItem(tiers[index].term, tiers[index].color);
        bool hurried = activeItems is [.., { IsNew: true }];
        foreach (var older in activeItems)
            older.Push(moveNextAmount, hurried);
        activeItems.Add(item);
        while (activeItems.Count > MaxShown)
            ReturnItem();
    }

    public void FinishGame()
    {
        while (activeItems.Count > 0)
            ReturnItem();
    }

    protected override void OnFrame()
    {
        foreach (var item in activeItems)
            item.UpdateProgress();
        // They end in the order in which they came.
        while (activeItems is [{ IsGone: true }, ..])
            ReturnItem();
    }

    private ItemPerfectKillText GetItem() => itemPools.TryDequeue(out var idle) ? idle : new ItemPerfectKillText(Node);

    private void ReturnItem()
    {
        activeItems[0].ResetData();
        itemPools.Enqueue(activeItems[0]);
        activeItems.RemoveAt(0);
    }
}
