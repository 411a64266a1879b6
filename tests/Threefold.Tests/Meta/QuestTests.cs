/*
 * Plays the quest screen through real taps in a running game, from the Home button to claims,
 * chests and go-to buttons. The constructor starts the game late in the evening, sets the campaign
 * and enters the menu; the tests then edit the quest record before opening the screen. Taps change
 * the record in memory, and asserts that use Load check what reached the file. Time passes only as
 * the game is run, which is how one test crosses midnight with the screen open.
 */
using Threefold.Dev;
using static Threefold.DailyTaskType;

namespace Threefold.Tests;

/// <summary>The quest screen: its claims, its chests of points, its go-to buttons and the resets under it.</summary>
public sealed class QuestTests : IDisposable
{
    /// <summary>
    /// Twenty seconds before midnight: long enough to open the screen and switch tabs, short enough
    /// for a 30 second run to reach the next day.
    /// </summary>
    private static readonly DateTime Evening = new(2026, 3, 10, 23, 59, 40);

    private readonly TestGame game;

    public QuestTests()
    {
        game = TestGame.Start(now: Evening);
        game.Step();
        // Set before EnterMenu, so that the menu comes up with the campaign already at chapter 2.
        ChapterDatas.Edit(chapters => chapters.currentChapter = chapters.unlockChapter = 2);
        game.EnterMenu();
    }

    private static DailyQuestDatas Record => DailyQuestDatas.Cache;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Claimed_points_reach_a_chest_that_the_badge_counts_and_one_tap_claims()
    {
        // Only the progress is set, not the done flag, so the quest becomes claimable through the
        // check made on opening.
        DailyQuestDatas.Edit(quests => quests.questProgress[(int)DailyBuyEnergy].progress = 1);
        int energy = ResourcesManager.GetResource(ItemInfo.energy);
        Open();
        // Opening checks the quests that no hook checked, and keeps what it found.
        Assert.True(DailyQuestDatas.Load().questProgress[(int)DailyBuyEnergy].done);
        Assert.Equal("Quest0", QuestBoardRows()[0]);

        // The two claims together bring 30 points, enough for the chest at 20 but not for the next
        // one, so just the first chest reward is done.
        TapRow("Quest6/Claim");
        game.Run(1);
        TapRow("Quest0/Claim");
        game.Run(1);
        Assert.True(game.IsShown("UIDailyQuestManager/Quest6/Cover"));
        var stored = DailyQuestDatas.Load();
        Assert.Equal(
            (30, true, false),
            (stored.dQuestPoint, stored.dQuestRewards[0].done, stored.dQuestRewards[1].done)
        );

        // The chest pays 15 energy through the rewards popup, which has to be closed before the
        // quest screen's Close button is tapped.
        game.Tap("UIDailyQuestManager/Box20/Gift").Run(1).Tap("UIRewardsManager/TapToClose").Run(1);
        Assert.Equal(energy + 15, ResourcesManager.GetResource(ItemInfo.energy));
        Assert.True(UIDailyQuestManager.Current.hasClaimResources);
        game.Tap("UIDailyQuestManager/Close").Run(1);
        Assert.False(game.IsShown("Home/Tasks/Badge"));
        Assert.Equal((true, false), (DailyQuestDatas.Load().dQuestRewards[0].claim, Record.dQuestRewards[1].claim));
    }

    [Fact]
    public void A_row_drawn_before_midnight_pays_nothing_for_the_quest_that_the_reset_cleared()
    {
        DailyQuestDatas.Edit(quests =>
        {
            quests.questProgress[(int)DailyBuyEnergy].progress = 1;
            // Puts the record on the last day of its week, so the coming midnight clears the
            // weekly progress as well as the daily one and resetDay wraps to 0.
            quests.resetDay = DailyQuestDatas.DaysPerWeek - 1;
            quests.questProgress[(int)WeeklyShopBuy].progress = 3;
        });
        Open();
        game.Tap("UIDailyQuestManager/QuestTabWeekly").Run(1.5f);
        Assert.StartsWith("Resets in: 0d 00:00:", game.Find<Label>("UIDailyQuestManager/Reset").Text);
        // Back to the daily tab before midnight, so that the Quest6 row is drawn with its Claim
        // button while the quest is still done.
        game.Tap("UIDailyQuestManager/QuestTabDaily").Run(0.5f);

        game.Run(30);
        Assert.Equal((0, 0), (Record.resetDay, Record.questProgress[(int)WeeklyShopBuy].progress));
        // The row still offers Claim although the reset has cleared the quest beneath it. The tap
        // must add no points, and the row must then change to Go.
        TapRow("Quest6/Claim");
        game.Run(0.6f);
        Assert.Equal((0, false), (DailyQuestDatas.Load().dQuestPoint, Record.questProgress[(int)DailyBuyEnergy].claim));
        Assert.True(game.IsShown("UIDailyQuestManager/Quest6/Go"));
    }

    [Fact]
    public void A_level_up_earned_under_the_quests_waits_until_they_close()
    {
        Open();
        // The 500 exp is enough for a level-up. With the quests open, closing the rewards popup
        // must not bring the level-up screen; closing the quests does.
        Payment.Begin().Grant(ResourceChangeSource.DailyTask, new ResourcesItemV2(ItemInfo.exp, 500)).ShowRewards();
        game.Run(1).Tap("UIRewardsManager/TapToClose").Run(1);
        Assert.False(game.IsShown("UIChangeExpController"));

        game.Tap("UIDailyQuestManager/Close").Run(1.5f);
        Assert.True(game.IsShown("UIChangeExpController"));
        Assert.True(UIRewardsManager.Current.canShowChangeExpPop);
    }

    [Theory]
    [InlineData(DailyUpgradeEquipment, "UIEquipmentManager")]
    [InlineData(DailyShopBuy, "UIShopManager")]
    [InlineData(DailyQuickClaimIdle, "UIExpeditionManager")]
    [InlineData(DailyBuyEnergy, "UIEnergyShopManager")]
    [InlineData(DailyOpenChest, "UIPopupGacha")]
    [InlineData(DailyBattleModeGold, "UIChooseBattleController")]
    [InlineData(WeeklyMergeEquipment, "UIFuseManager")]
    public void Go_follows_a_quest_to_its_feature_and_closes_the_quests(DailyTaskType quest, string screen)
    {
        Open();
        // Weekly quests are listed on their own tab, so TapRow could not reach
        // WeeklyMergeEquipment without this switch.
        if (DailyQuestDatasSheet.Get((int)quest).questType == DailyQuestDatas.WEEKY_TYPE)
            game.Tap("UIDailyQuestManager/QuestTabWeekly").Run(0.5f);
        TapRow($"Quest{(int)quest}/Go");
        game.Run(1.5f);
        Assert.True(game.IsShown(screen));
        Assert.False(UIDailyQuestManager.Current.popup.Active);
        // Leaving through Go has to allow the level-up popup again, just as the Close button does.
        Assert.True(UIRewardsManager.Current.canShowChangeExpPop);
    }

    /// <summary>Scrolls the list until the row's button can be tapped, and taps it.</summary>
    private void TapRow(string button)
    {
        string path = $"UIDailyQuestManager/{button}";
        // Stops after 20 notches even if the button never became tappable; the tap below is then
        // tried anyway.
        for (int notch = 0; notch < 20 && !game.CanTap(path); notch++)
            game.Wheel("UIDailyQuestManager/ScrollView", -1).Run(0.3f);
        game.Tap(path);
    }

    private void Open() => game.Tap("Home/Tasks").Run(1.5f);

    private static List<string> QuestBoardRows() =>
        [.. UIDailyQuestManager.Current.ShownRows.Select(row => row.View.Name)];
}
