/*
 * Opens the daily quests as an ordinary popup, over the tab pages.
 */
namespace Threefold;

public sealed partial class UIMainMenuManager
{
    public void ShowUIDailyQuest() => Open(uIDailyQuestManager, MenuLayer.Popups);
}
