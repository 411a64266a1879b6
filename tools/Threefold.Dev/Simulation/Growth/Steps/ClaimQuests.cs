/*
 * Takes quest rewards by tapping through the quest screen and counting the claims in the hand's
 * takings. Take drains a tab with TakeQuest before it calls TakeChests, because claimed quests
 * bring the points that open the chests. Both helpers return false when there is nothing to tap,
 * which ends the quest loop or leaves the chest count as it was.
 */
namespace Threefold.Dev;

/// <summary>When the tasks' badge shows: claims every finished quest of each tab, then the chests its points reached.</summary>
internal sealed class ClaimQuests : IGrowthStep
{
    private const int MostClaims = 40;
    /// <summary>
    /// A tab's position here is also the quest kind handed to QuestBoard, so the order must match
    /// the kinds in DailyQuestDatas.
    /// </summary>
    private static readonly string[] Tabs = ["QuestTabDaily", "QuestTabWeekly", "Achievement"];

    public void Take(MenuHand hand)
    {
        if (!hand.Game.IsShown("Home/Tasks/Badge") || !hand.TryTap("Home/Tasks"))
            return;
        hand.Settle();
        foreach (var (kind, tab) in Tabs.Index())
        {
            hand.Tap($"UIDailyQuestManager/{tab}").Settle();
            for (int claim = 0; claim < MostClaims && TakeQuest(hand); claim++)
                hand.Taken.quests++;
            if (kind != DailyQuestDatas.ACHI_GEM_TYPE && TakeChests(hand, kind))
                hand.Taken.questChests++;
        }
        hand.TryTap("UIDailyQuestManager/Close");
        hand.Settle();
    }

    // Claimable rows come first, so the top one is always in sight.
    private static bool TakeQuest(MenuHand hand)
    {
        if (hand.TryTap("UIDailyQuestManager/Claim"))
        {
            // Rewards are taken only if the claim opened their popup; the advert path below always
            // takes them.
            if (UIRewardsManager.Current.popup.Active)
                hand.TakeRewards();
            hand.Settle();
            return true;
        }
        if (!hand.TryTap("UIDailyQuestManager/Advert"))
            return false;
        hand.TakeRewards();
        return true;
    }

    private static bool TakeChests(MenuHand hand, int kind)
    {
        var milestones = QuestBoard.Milestones(DailyQuestDatas.Cache, kind);
        // Finds the first chest reached but unclaimed: if chest 0 is claimed and chest 1 is only
        // done, box is 1. With none, it is -1 and nothing is tapped.
        int box = Array.FindIndex(milestones, milestone => milestone is { done: true, claim: false });
        if (box < 0 || !hand.TryTap($"UIDailyQuestManager/Box{QuestBoard.Marks[box]}/Gift"))
            return false;
        hand.TakeRewards();
        return true;
    }
}
