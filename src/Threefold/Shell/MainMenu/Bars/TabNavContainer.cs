namespace Threefold;

/// <summary>A panel that belongs to one tab, for a page that is no popup.</summary>
public sealed class TabNavContainer : Component
{
    public void ShowTab() => Node.Active = true;

    public void HideTab() => Node.Active = false;
}
