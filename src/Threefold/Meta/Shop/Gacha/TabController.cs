namespace Threefold;

/// <summary>The gacha popup's row of tabs, one lit for the page shown. Both numbers start at -1: nothing selected.</summary>
public sealed class TabController
{
    public readonly TabItem[] tabitems;
    public int currentTab = -1;
    public int previosTab = -1;

    public TabController(Action<int> onClick, params IEnumerable<Words> captions)
    {
        tabitems = [.. captions.Select(caption => new TabItem(Ui.Tab(caption)) { onClick = onClick })];
        View = Ui.Row([.. tabitems.Select(item => item.View.Flex())]).Spaced(Theme.GapTiny).StretchX().Named("Tabs");
        InitTab();
        UpdateAllTab();
    }

    public Row View { get; }

    /// <summary>Numbers the tabs by their place.</summary>
    public void InitTab()
    {
        foreach (var (index, item) in tabitems.Index())
            item.InitTab(index);
    }

    public void SelectTabImmediately(int id)
    {
        if (previosTab != -1)
            tabitems[previosTab].UnSelect();
        previosTab = currentTab;
        currentTab = id;
        tabitems[id].Select();
        UpdateAllTab();
    }

    /// <summary>Lights exactly the tabs of the current page.</summary>
    public void UpdateAllTab()
    {
        foreach (var item in tabitems)
        {
            if (item.id == currentTab)
                item.Select();
            else
                item.UnSelect();
        }
    }
}
