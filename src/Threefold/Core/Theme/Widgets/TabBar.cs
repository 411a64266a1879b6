namespace Threefold;

/// <summary>A row of equal tabs, one of them selected. A click selects a tab and reports its index.</summary>
public sealed class TabBar : Row
{
    public TabBar(Action<int> onSelect, params IEnumerable<Words> captions)
    {
        Tabs = [.. captions.Select((caption, index) => new Tab(caption, () => onSelect(Selected = index)).Flex())];
        this.Named(nameof(TabBar)).Spaced(Theme.GapTiny).StretchX().With([.. Tabs]);
        Selected = 0;
    }

    public IReadOnlyList<Tab> Tabs { get; }

    /// <summary>Setting it reports nothing.</summary>
    public int Selected
    {
        get;
        set
        {
            field = value;
            for (int i = 0; i < Tabs.Count; i++)
                Tabs[i].Selected = i == value;
        }
    }
}
