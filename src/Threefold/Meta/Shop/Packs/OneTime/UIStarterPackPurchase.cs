namespace Threefold;

/// <summary>The starter pack, or the premium starter pack: one screen, two templates.</summary>
public sealed partial class UIStarterPackPurchase : OneTimePackPopup<UIStarterPackPurchase>
{
    protected override string EntranceTag => CellsTag;

    protected override void RefreshButtons()
    {
        UIPopupMainMenu.instance?.CheckShowStarterPack();
        UIPopupGacha.instance?.CheckShowStarterPack();
    }
}
