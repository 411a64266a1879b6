namespace Threefold;

/// <summary>
/// The gacha popup's strip of tabs, one lit for the page shown. Both numbers start at -1: nothing selected. A strip
/// wider than the popup scrolls, and the chosen tab is brought into view.
/// </summary>
public sealed class TabController
{
    private const float MoveSeconds = 0.5f;

    // Where the strip's content stands for tabs 0, 1 and 2.
    private static readonly float[] CentredX = [0, -135, -55];

    public readonly TabItem[] tabitems;
    public readonly ScrollView scrollRect;
    public int currentTab = -1;
    public int previosTab = -1;

    public TabController(Action<int> onClick, float tabWidth, params IEnumerable<Words> captions)
    {
        tabitems = [.. captions.Select(caption => new TabItem(Ui.Tab(caption)) { onClick = onClick })];
        var strip = Ui.Row([.. tabitems.Select(item => item.View.Wide(tabWidth))]).Spaced(Theme.GapTiny);
        scrollRect = new ScrollView(strip, Axis.Horizontal).StretchX().Tall(Tab.TabHeight).Named("Tabs");
        InitTab();
        UpdateAllTab();
    }

    public UiNode View => scrollRect;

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

    /// <summary>Slides the strip to the tab's place, as far as the strip can scroll; a strip that fits stays still.</summary>
    public void MoveTabToCenter(int id, bool immediately)
    {
        if (id < 0 || id >= CentredX.Length)
            return;
        float offset = Math.Clamp(-CentredX[id], 0, scrollRect.MaxOffset);
        scrollRect.KillTweens();
        if (immediately)
            scrollRect.Offset = offset;
        else
            Tweens
                .Value(scrollRect, scrollRect.Offset, offset, MoveSeconds, value => scrollRect.Offset = value)
                .Eased(Ease.OutBack);
    }
}
