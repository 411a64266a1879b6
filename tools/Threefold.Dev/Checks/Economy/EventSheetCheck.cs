/*
 * Checks the tables for daily and weekly quests, achievements, login rewards and rewards for time
 * online. Inspect starts each group of rules in turn: Quests handles the quest rows and their
 * milestone rewards, and Login runs the same rules over three login sheets that differ only in row
 * type and number of marks. The rules for a single row are chained on the sheet, while gaps in a
 * set of marks are looked for afterwards in separate loops.
 */
using static Threefold.DailyQuestDatas;

namespace Threefold.Dev;

/// <summary>The sheets of the quests, the login rewards and the rewards for time online.</summary>
public sealed class EventSheetCheck : ContentCheck
{
    private const int FirstDestination = 2;
    private const int LastDestination = 11;
    /// <summary>
    /// The period of an online reward is compared with this, so it counts in minutes. A step of 59
    /// from the row before passes, a step of 60 does not.
    /// </summary>
    private const int MinutesPerHour = 60;

    protected override void Inspect()
    {
        Quests();
        Login<FirstLoginRewardsSheet>(DailyLoginDatas.CycleDays);
        Login<DailyLoginRewardsSheet>(DailyLoginDatas.CycleDays);
        Login<MonthlyLoginRewarSheet>(DailyLoginDatas.MonthChestCount);
        Sheet<OnlineRewardSheet>()
            .KeysFrom0()
            .Rising(row => row.period)
            .Pairs(
                "period",
                (before, row) => row.period - before.period < MinutesPerHour,
                "must be under an hour after the row before: the countdown shows no hours"
            )
            .Reward(row => row.reward, RewardRule.Online);
    }

    private void Quests()
    {
        var quests = Sheet<DailyQuestDatasSheet>();
        // The first amount rule rejects an empty list, a first target of 0 or less, repeats and
        // falling targets: [5, 5] shrinks to [5] under Distinct, and [3, 1] comes back from Order
        // as [1, 3], so neither equals itself.
        quests
            .Keys(Enum.GetValues<DailyTaskType>().Length)
            .Term("title", row => row.title)
            .Between(row => row.questType, DAILY_TYPE, ACHI_GEM_TYPE)
            .Each(
                "rewardtype",
                row => row.rewardtype == row.questType || row.rewardtype == ACHI_GEM_TYPE,
                "must be the points of the quest's own kind, or gems"
            )
            .Positive(row => row.reward)
            .Each(
                "amount",
                row => row.amount is [> 0, ..] && row.amount.SequenceEqual(row.amount.Distinct().Order()),
                "needs rising targets above 0"
            )
            .Each(
                "amount",
                row => row.questType == ACHI_GEM_TYPE || row.amount.Length == 1,
                "only an achievement has several targets"
            )
            .Each(
                "amount",
                row => !CountsQuests(row) || row.amount.All(target => target <= Countable(row.questType)),
                "asks for more quests than there are"
            )
            .Each(
                "questDetail",
                row => !row.canGoto || row.questDetail is >= FirstDestination and <= LastDestination,
                "the go-to button leads nowhere"
            );

        var milestones = Sheet<DailyQuestRewardsSheet>()
            .Between(row => row.questType, DAILY_TYPE, WEEKY_TYPE)
            .Between(row => row.mark, 0, MilestoneCount - 1)
            .Reward(row => row.rewards, RewardRule.Extracted);
        // Between only rejects marks outside the range, so this loop looks for the missing ones,
        // for each kind on its own.
        foreach (var kind in (int[])[DAILY_TYPE, WEEKY_TYPE])
        foreach (var mark in Enumerable.Range(0, MilestoneCount))
            milestones.Require(
                milestones.Rows.Any(row => row.questType == kind && row.mark == mark),
                $"questType {kind} has no reward for mark {mark}"
            );

        // Leaves out the quests that count other quests, as they can't add to their own target.
        // With 8 rows of a kind, 2 of them counting, the highest target allowed is 6.
        int Countable(int kind) => quests.Rows.Count(row => row.questType == kind && !CountsQuests(row));
    }

    private static bool CountsQuests(DailyQuestDatasSheet row) =>
        (DailyTaskType)row.QuestID
            is DailyTaskType.Daily5QuestFinish
                or DailyTaskType.DailyAllQuestFinish
                or DailyTaskType.Weekly5QuestFinish
                or DailyTaskType.WeeklyAllQuestFinish;

    /// <summary>
    /// Takes a count, not a highest mark: 7 allows marks 0 to 6 and demands a row for each of them.
    /// </summary>
    private void Login<T>(int marks)
        where T : DailyRewards
    {
        var sheet = Sheet<T>().Between(row => row.mark, 0, marks - 1).Reward(row => row.rewards, RewardRule.Extracted);
        foreach (var mark in Enumerable.Range(0, marks))
            sheet.Require(sheet.Rows.Any(row => row.mark == mark), $"has no reward for mark {mark}");
    }
}
