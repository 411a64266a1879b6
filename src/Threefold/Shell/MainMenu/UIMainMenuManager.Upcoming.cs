namespace Threefold;

// The screens that the menu has a button for, and that are not in the game yet.
public sealed partial class UIMainMenuManager
{
    public void ShowUILeaderboard() => ShowComingSoon();

    public void ShowUIDailyLogin() => ShowComingSoon();

    public void ShowComingSoon() => Open(UIComingSoon.Recipe, MenuLayer.Popups);
}
