namespace Threefold;

/// <summary>The gacha popup's row of tabs, one lit for the page shown. Both numbers start at -1: nothing selected.</summary>
public sealed class TabController(TabBar tabitems)
{
    public readonly TabBar tabitems = tabitems;
    public int currentTab = -1;
    public int previosTab = -1;

    public UiNode View => tabitems;

    public void SelectTabImmediately(int id)
    {
        previosTab = currentTab;
        currentTab = id;
        UpdateAllTab();
    }

    /// <summary>Lights exactly the tab of the current page.</summary>
    public void UpdateAllTab() => tabitems.Selected = currentTab;
}
