namespace Threefold;

/// <summary>The home page. Its buttons appear as the campaign goes on.</summary>
public sealed partial class UIPopupMainMenu : PopupSingleton<UIPopupMainMenu>
{
    /// <summary>The squad screen's button that fills the free seats.</summary>
    public PressButton quickSetButton => uISquadController.quickSetButton;

    /// <summary>How a menu's cell pops in: it swells to this scale, then settles.</summary>
    public const float scaleItem = 1.2f;
    public const float timeScaleItem = 0.2f;
    public const float timeFadeItem = 0.25f;

    /// <summary>Also lights the login's badge. Nothing sets it yet: a reached month chest does not count.</summary>
    private bool hasMonthBonusNotClaim;

    public override void LoadData() { }

    /// <summary>Sets every badge and the pack buttons from the records. The feature gates run after it and win.</summary>
    public void CheckNoti()
    {
        txtEnergyPlayCamp.Text = $"{MainMenuManager.ENERGY_TO_PLAY_CAMP}";
        hasMonthBonusNotClaim = false;
        Log.Info("UIPopupMainMenu Check Noti");
        CheckShowStarterPack();
        CheckShowUltimatePack();
        CheckQuestComplete();
        CheckNotiMail();
        CheckNotiSupplyChest();
        CheckNoticeFirstPurchase();
        CheckNotiSquad();
        CheckNoticeGrowthPass();
        CheckNoticeAdventurePass();
        CheckNotiShop(TabNavController.Current.currentTab);
        CheckNoticeDailyLogin();
        CheckNotiEquipEquipment(TabNavController.Current.currentTab);
        CheckNotiBattle();
        CheckNotiTrial();
        CheckNotiOnlineReward(false);
    }

    /// <summary>Another tab closes the squad's editing, so that the home page is itself again on the way back.</summary>
    private void LeaveSquadEditing(int tab)
    {
        if (tab != MenuTab.Home && uISquadController.IsEditing)
            uISquadController.HideSquadPanel();
    }

    /// <summary>The squad's badge: a seat is free and an unlocked hero could take it.</summary>
    public void CheckNotiSquad() => notiSquad.Active = CharacterDatas.Load().IsAvailableCharacter();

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

    protected override void OnEnable()
    {
        base.OnEnable();
        if (MainmenuData.instance is { } data)
            data.OnUnlockCharacter += CheckNotiSquad;
        DailyQuestDatas.BadgeChanged += CheckShowNotiQuest;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (MainmenuData.instance is { } data)
            data.OnUnlockCharacter -= CheckNotiSquad;
        DailyQuestDatas.BadgeChanged -= CheckShowNotiQuest;
        StopNotiOnlineReward();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        tabs.RemoveTabListeners();
    }

    private static void Show(bool shown, params ReadOnlySpan<Node?> buttons)
    {
        foreach (var button in buttons)
            button?.Active = shown;
    }
}
