namespace Threefold;

public sealed partial class UIPopupMainMenu
{
    /// <summary>Tests every quest against its target again, saves what that finished, and sets the tasks' badge.</summary>
    public void CheckQuestComplete()
    {
        DailyQuestDatas.Edit(quests => quests.CheckAllQuestComplete());
        CheckShowNotiQuest();
    }

    /// <summary>The tasks' badge: a finished quest or a reached chest waits to be claimed, on any tab.</summary>
    public void CheckShowNotiQuest() => taskNoti.Active = DailyQuestDatas.Cache.CheckNotiQuest();
}
