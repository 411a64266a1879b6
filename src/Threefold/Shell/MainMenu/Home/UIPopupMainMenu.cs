namespace Threefold;

/// <summary>The home page. Its buttons appear as the campaign goes on.</summary>
public sealed partial class UIPopupMainMenu : PopupSingleton<UIPopupMainMenu>
{
    /// <summary>How a menu's cell pops in: it swells to this scale, then settles.</summary>
    public const float scaleItem = 1.2f;
    public const float timeScaleItem = 0.2f;
    public const float timeFadeItem = 0.25f;

    public override void LoadData() { }

    public void CheckUnlockFeatures()
    {
        int cleared = ChapterDatas.Load().unlockChapter;
        // Whether a pack is still on sale is not a matter of progress, so its button is only ever hidden here.
        if (cleared <= 0)
            Show(false, BtnStarterPack, BtnPremiumStarterPack, btnUltimatePack, btnFirstPurchasae);
        Show(cleared > 0, notiOnlineReward.Parent, notiSquad.Parent, expeditionButton);
        Show(cleared > 1, noticeAdventurePass.Parent, taskNoti.Parent, notiBattle.Parent);
        Show(cleared > 2, leaderBoardButton, notiTrial.Parent, noticeGrowthPass.Parent);
        Show(cleared > 3, monthlyPackButton);
    }

    private static void Show(bool shown, params ReadOnlySpan<Node?> buttons)
    {
        foreach (var button in buttons)
            button?.Active = shown;
    }
}
