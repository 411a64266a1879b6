/*
 * Sets up a half-played day of daily, weekly and achievement quests in one edit, then opens the
 * quest popup once and moves through it by taps and scrolling. Each picture builds on the state
 * that the last tap left, so the order of the steps matters. Quest types serve as indices into
 * questProgress through a cast to int.
 */
using static Threefold.DailyTaskType;

namespace Threefold.Dev;

/// <summary>The quests halfway through a day: some claimed, some to claim, a chest reached, points flying, each tab.</summary>
internal sealed class QuestsPage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        var menu = studio.StartMenu();
        DailyQuestDatas.Edit(quests =>
        {
            quests.questProgress[(int)DailyUpgradeEquipment].progress = 2;
            quests.questProgress[(int)DailyShopBuy].progress = 1;
            quests.questProgress[(int)DailyDefeatEnemy].progress = 870;
            quests.questProgress[(int)DailyBuyEnergy].progress = 1;
            // Completion is worked out from the progress set so far, and only then is a quest
            // marked as claimed. The same order is repeated below for the weekly quests and
            // achievements.
            quests.CheckAllQuestComplete();
            quests.SetQuestClaimed((int)DailyBuyEnergy);
            // Points are set by hand after the claim, so the bar stands at 45 whatever the claim
            // does to them.
            quests.dQuestPoint = 45;
            quests.dQuestRewards[0].claim = true;
            quests.resetDay = 4;
            quests.wQuestPoint = 15;
            quests.questProgress[(int)WeeklyDefeatEnemy].progress = 6400;
            quests.questProgress[(int)WeeklyShopBuy].progress = 8;
            quests.questProgress[(int)AchiOpenChest].progress = 27;
            quests.questProgress[(int)AchiChapterReach].progress = 2;
            quests.CheckAllQuestComplete();
            quests.SetQuestClaimed((int)AchiChapterReach);
        });
        menu.ShowUIDailyQuest();
        studio.Run(2);
        studio.Save("daily");
        studio.Tap("UIDailyQuestManager/Box80/Gift").Run(0.5f);
        studio.Save("chest");
        // The short wait catches the points in flight; the full second after it lets them land
        // before the next picture.
        studio.Tap("UIDailyQuestManager/Quest0/Claim").Run(0.3f);
        studio.Save("points");
        studio.Run(1);
        studio.Save("claimed");
        studio.Wheel("UIDailyQuestManager/ScrollView", -20).Run(1);
        studio.Save("bottom");
        studio.Tap("UIDailyQuestManager/QuestTabWeekly").Run(1);
        studio.Save("weekly");
        studio.Tap("UIDailyQuestManager/Achievement").Run(1);
        studio.Save("achievements");
    }
}
