namespace Threefold;

public sealed partial class UIMainMenuManager
{
    public void ShowUIDailyQuest() => Open(UIDailyQuestManager.Recipe, MenuLayer.Popups);
}
