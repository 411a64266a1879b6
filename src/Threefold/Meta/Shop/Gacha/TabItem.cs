namespace Threefold;

/// <summary>One tab of the gacha popup: it reports its number when tapped and is lit while its page shows.</summary>
public sealed class TabItem
{
    public int id;

    /// <summary>Runs with the tab's number at each tap.</summary>
    public Action<int>? onClick;

    public TabItem(Tab tab)
    {
        View = tab;
        tab.Clicked += () => OnClick(id);
    }

    public Tab View { get; }

    public void InitTab(int index) => id = index;

    public void OnClick(int index) => onClick?.Invoke(index);

    public void Select() => View.Selected = true;

    public void UnSelect() => View.Selected = false;
}
