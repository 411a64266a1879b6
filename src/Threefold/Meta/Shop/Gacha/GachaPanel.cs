namespace Threefold;

/// <summary>One page of the gacha popup, shown while its tab is selected.</summary>
public abstract class GachaPanel : Component
{
    /// <summary>The page's tab number.</summary>
    public int id;

    public abstract UiNode View { get; }

    public virtual void InitGachaView(int index) { }

    public virtual void ShowGachaView() => View.Active = true;

    public virtual void HideGachaView() => View.Active = false;
}
