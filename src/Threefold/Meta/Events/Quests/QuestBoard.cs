namespace Threefold;

/// <summary>
/// What the quest screen does with the quest record: the order of a tab's rows, quest claims, the milestone chests of
/// points, and where a quest's go-to button leads. Claims read the live record, never what a row was drawn with.
/// </summary>
public static class QuestBoard
{
    public const int PaysDailyPoints = 0;
    public const int PaysWeeklyPoints = 1;
    public const int PaysGems = 2;

    /// <summary>The points at which the five chests of the daily and of the weekly bar open.</summary>
    public static readonly int[] Marks = [20, 40, 60, 80, 100];

    /// <summary>
    /// A tab's quest ids, paired in order with their progress records: claimable first, then open, then claimed, each
    /// keeping the list's order.
    /// </summary>
    public static int[] SortQuestList(int[] ids, DailyQuestItemProgress[] progresses)
    {
        var (waiting, open, claimed) = (new List<int>(), new List<int>(), new List<int>());
        foreach (var (id, quest) in ids.Zip(progresses))
            (
                quest.claim ? claimed
                : quest.done ? waiting
                : open
            ).Add(id);
        return [.. waiting, .. open, .. claimed];
    }

    /// <summary>The ids of the sheet's quests of one kind, in order.</summary>
    public static int[] IdsOf(int questType) =>
        [
            .. Enumerable
                .Range(0, DailyQuestDatasSheet.Count)
                .Where(id => DailyQuestDatasSheet.Get(id).questType == questType),
        ];

    /// <summary>A gem-paying daily or weekly quest is claimed through an advert, and its row waits hidden until done.</summary>
    public static bool ClaimsByAdvert(int questId)
    {
        var row = DailyQuestDatasSheet.Get(questId);
        return row.rewardtype == PaysGems && row.questType != DailyQuestDatas.ACHI_GEM_TYPE;
    }

    /// <summary>Whether the live record has the quest's current target reached and not yet taken.</summary>
    public static bool CanClaim(int questId) =>
        DailyQuestDatas.Cache.questProgress[questId] is { done: true, claim: false };

    /// <summary>
    /// Takes the quest's current target: its points go into the tab's total, its gems into the wallet and the rewards
    /// popup. The record is saved before anything is granted. Refused when the live record has nothing to take, as
    /// when a reset came while the screen was open.
    /// </summary>
    public static bool Claim(Payment payment, int questId)
    {
        payment.Check(CanClaim(questId));
        if (!payment)
            return false;
        var record = DailyQuestDatas.Cache;
        var row = DailyQuestDatasSheet.Get(questId);
        record.SetQuestClaimed(questId);
        if (row.rewardtype == PaysDailyPoints)
            record.dQuestPoint += row.reward;
        else if (row.rewardtype == PaysWeeklyPoints)
            record.wQuestPoint += row.reward;
        payment.Save(record);
        if (row.rewardtype == PaysGems)
            payment.Grant(ResourceChangeSource.DailyTask, new ResourcesItemV2(ItemInfo.gem, row.reward));
        return true;
    }

    public static int Points(DailyQuestDatas record, int tab) =>
        tab == DailyQuestDatas.WEEKY_TYPE ? record.wQuestPoint : record.dQuestPoint;

    public static QuestRewardsProgress[] Milestones(DailyQuestDatas record, int tab) =>
        tab == DailyQuestDatas.WEEKY_TYPE ? record.wQuestRewards : record.dQuestRewards;

    /// <summary>Marks each milestone of the tab reached or not by its points, as the bar draws them.</summary>
    public static void MarkReached(DailyQuestDatas record, int tab)
    {
        int points = Points(record, tab);
        foreach (var (i, milestone) in Milestones(record, tab).Index())
            milestone.done = points >= Marks[i];
    }

    /// <summary>
    /// Every reached and unclaimed chest of the tab at once: marked claimed, its rewards rolled, merged and granted,
    /// and the record saved. Refused when there is none.
    /// </summary>
    public static bool ClaimMilestones(Payment payment, int tab, IReadOnlyList<ResourcesItemV2[]> rewards)
    {
        var record = DailyQuestDatas.Cache;
        MarkReached(record, tab);
        var due = Milestones(record, tab).Index().Where(entry => entry.Item is { done: true, claim: false }).ToList();
        payment.Check(due.Count > 0);
        if (!payment)
            return false;
        var won = new List<ResourcesItemV2>();
        foreach (var (box, milestone) in due)
        {
            milestone.claim = true;
            won.AddRange(ResourceUtils.GetExtractResources(rewards[box], isOneTypeRandomBlueprint: true));
        }
        payment.Save(record).Grant(ResourceChangeSource.DailyTask, ResourceUtils.GetCombineResources(won));
        return true;
    }

    /// <summary>What each chest of the kind's bar holds, by box. Gold is counted in hours of the expedition.</summary>
    public static ResourcesItemV2[][] GetQuestRewardGift(int questType)
    {
        int goldPerHour = ExpeditionManager.GetGoldBonusPerHour();
        return
        [
            .. Marks.Select(
                (_, box) =>
                    DailyQuestRewardsSheet
                        .Rows.Where(row => row.questType == questType && row.mark == box)
                        .Select(row =>
                        {
                            var item = new ResourcesItemV2(row.rewards);
                            if (item.resourcesType.type == ItemTypeV2.Gold)
                                item.amount *= goldPerHour;
                            return item;
                        })
                        .ToArray()
            ),
        ];
    }

    /// <summary>
    /// Follows a quest to its feature. False for a destination that there is not, and the quest screen then stays.
    /// </summary>
    public static bool GoTo(int questDetail)
    {
        var (menu, tabs) = (UIMainMenuManager.Current, TabNavController.Current);
        switch (questDetail)
        {
            case 2:
                tabs.SelectTab(MenuTab.Equipment);
                break;
            case 3:
                tabs.SelectTab(MenuTab.Shop);
                UIShopManager.instance?.SnaptoShop(0);
                break;
            case 4 or 8:
                tabs.SelectTab(MenuTab.Home);
                menu.ShowUIExpedition();
                break;
            case 5 or 6:
                tabs.SelectTab(MenuTab.Shop);
                break;
            case 7:
                tabs.SelectTab(MenuTab.Home);
                menu.ShowUIEnergyShop();
                break;
            case 9:
                tabs.SelectTab(MenuTab.Gacha);
                UIPopupGacha.instance?.SelectTab(0);
                break;
            case 10:
                menu.ShowUIChooseBattleMode();
                break;
            case 11:
                tabs.SelectTab(MenuTab.Equipment);
                menu.ShowUIFuse();
                break;
            default:
                return false;
        }
        return true;
    }
}
