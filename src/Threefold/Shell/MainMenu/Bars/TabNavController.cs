/*
 * Tracks the open tab and switches between pages. OnCreate numbers the buttons and draws the first
 * state; after that, clicks arrive in SelectTab, which restyles two buttons, closes the old page,
 * opens the new one and then informs listeners. A tab with a page needs a branch in both
 * HideFeature and ShowFeature.
 */
namespace Threefold;

/// <summary>The main menu's bottom bar. Home has no page of its own: it is what lies under the other four.</summary>
public sealed partial class TabNavController : Singleton<TabNavController>
{
    private const int ChaptersForTalents = 1;

    public event Action<int>? onChangeCurrentTab;

    public int currentTab { get; private set; } = MenuTab.Home;

    /// <summary>
    /// An unlockChapter of 0 locks the talents and 1 opens them.
    /// </summary>
    private static bool AreTalentsLocked => ChapterDatas.Load().unlockChapter < ChaptersForTalents;

    public void SelectTab(int tabID)
    {
        if (tabID == currentTab)
            return;
        if (tabID == MenuTab.Talents && AreTalentsLocked)
        {
            // A refused tab leaves currentTab, the buttons and the open page as they were.
            UINotifyManager.ShowUINotification(
                Localization.Format("Language/clear_chapter_to_unlock", ChaptersForTalents)
            );
            return;
        }

        allBtns[tabID].UISelectTab();
        allBtns[currentTab].UIUnSelectTab();
        // Needs the old id, so it must run before currentTab changes.
        HideFeature(currentTab);
        // Stored before the page opens and listeners run, so that code called from there reads the
        // new tab.
        currentTab = tabID;
        ShowFeature(tabID);
        onChangeCurrentTab?.Invoke(tabID);
    }

    /// <summary>Forgets whoever listens for a change of tab, as the home page goes with the scene.</summary>
    public void RemoveTabListeners() => onChangeCurrentTab = null;

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var (id, button) in allBtns.Index())
        {
            button.InitData(id, this);
            if (id == currentTab)
                button.UISelectTab();
            else
                button.UIUnSelectTab();
        }
        allBtns[MenuTab.Talents].iconLock.Active = AreTalentsLocked;
    }

    private static void HideFeature(int id)
    {
        // A page without an instance is skipped, as there is nothing to close.
        if (id == MenuTab.Gacha)
            UIPopupGacha.instance?.ForceClosePopup();
        if (id == MenuTab.Talents)
        {
            // Counterpart of the ActiveUITalent call in ShowFeature, for the top bar that all tabs
            // share.
            UITopMainMenu.Current.ActiveUIEnergy();
            UITalentManager.instance?.HidePopup();
        }
        if (id == MenuTab.Equipment)
            UIEquipmentManager.instance?.HidePopup();
        if (id == MenuTab.Shop)
            UIShopManager.instance?.HidePopup();
    }

    private static void ShowFeature(int id)
    {
        var host = UIMainMenuManager.Current;
        // Home matches no case, since closing the previous page is enough to uncover it.
        switch (id)
        {
            case MenuTab.Shop:
                host.ShowUIShop();
                break;
            case MenuTab.Equipment:
                host.ShowUIEquipment();
                break;
            case MenuTab.Gacha:
                host.ShowPopupGacha();
                break;
            case MenuTab.Talents:
                host.ShowUITalent();
                UITopMainMenu.Current.ActiveUITalent();
                break;
        }
    }
}
