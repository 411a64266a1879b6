namespace Threefold;

// The screens that the menu has a button for, and that are not in the game yet.
public sealed partial class UIMainMenuManager
{
    public void ShowUIShop() => ShowUpcomingPage();

    public void ShowUIExpedition() => ShowComingSoon();

    public void ShowUILeaderboard() => ShowComingSoon();

    public void ShowUIChooseTrials() => ShowComingSoon();

    public void ShowUIChooseBattleMode() => ShowComingSoon();

    public void ShowUIMail() => ShowComingSoon();

    public void ShowUIDailyLogin() => ShowComingSoon();

    public void ShowUIDailyQuest() => ShowComingSoon();

    public void ShowOnlineReward() => ShowComingSoon();

    public void ShowUIGrowthPass() => ShowComingSoon();

    public void ShowUIAdventurePass() => ShowComingSoon();

    public void ShowUIStarterPack() => ShowComingSoon();

    public void ShowUIPremiumStarterPack() => ShowComingSoon();

    public void ShowUIUltimatePack() => ShowComingSoon();

    public void ShowUIFirstPurchase() => ShowComingSoon();

    public void ShowComingSoon() => Open(UIComingSoon.Recipe, MenuLayer.Popups);

    private void ShowUpcomingPage() =>
        Open(UIComingSoon.Recipe, MenuLayer.Popups).onHide = () => TabNavController.Current.SelectTab(MenuTab.Home);
}
