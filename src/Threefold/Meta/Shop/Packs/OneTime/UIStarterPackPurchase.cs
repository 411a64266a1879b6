namespace Threefold;

/// <summary>The starter pack, or the premium starter pack: one screen, two templates.</summary>
public sealed partial class UIStarterPackPurchase : OneTimePackPopup<UIStarterPackPurchase>
{
    protected override float timeHide => 0.2f;

    protected override void PlayEntrance() => Tweens.Restart(CellsTag);

    protected override void RefreshButtons()
    {
        UIPopupMainMenu.instance?.CheckShowStarterPack();
        UIPopupGacha.instance?.CheckShowStarterPack();
    }
}
