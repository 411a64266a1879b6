namespace Threefold;

public sealed partial class UIMainMenuManager
{
    public void ShowSupplyChestPopup() => Open(popupSupplyChest, MenuLayer.Popups);

    public void ShowUIMonthlyPack() => Open(uiMonthlyPackController, MenuLayer.Popups);

    public void DestroyUIMonthlyPack() => Release(uiMonthlyPackController);

    public void ShowUIDailyRewardMonthlyPack() => Open(uiRewardDailyMonthlyPackController, MenuLayer.Popups);

    /// <summary>On a new day with an owned pack's gems still due, opens their popup, which releases the queue.</summary>
    private void CheckMonthlyPackDaily()
    {
        var packs = MonthlyPackDatas.Load();
        pauseStackNextPopup = packs.isShowNewDay && MonthlyPack.HasDailyToClaim(IAPPlayerDatas.Load(), packs);
        if (pauseStackNextPopup)
            ShowUIDailyRewardMonthlyPack();
    }
}
