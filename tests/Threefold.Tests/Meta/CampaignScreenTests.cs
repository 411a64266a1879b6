/*
 * These tests write chapter progress straight into the campaign data, enter the menu and drive the
 * chapter screens by taps. Win stands in for a victory, so no battle is played. Chapters count
 * from 0 in the data and from 1 on screen: index 14 reads "Chapter 15". The constructor steps the
 * game once before any test edits its data.
 */
using Threefold.Dev;

namespace Threefold.Tests;

public sealed class CampaignScreenTests : IDisposable
{
    private const int SecondHero = 2;

    private readonly TestGame game = TestGame.Start();

    private static ChapterDatas Campaign => ChapterDatas.Cache;

    public CampaignScreenTests() => game.Step();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Clearing_the_first_chapter_selects_the_second_and_pays_its_quests_once()
    {
        Win(chapter: 0);
        // Worked out after the win but before the menu, whose entry pays the quest. It is compared
        // again at the end to show that nothing was paid twice.
        int gold = ResourceDatas.Cache.gold + ChapterQuests.RewardsOf(0)[0].amount;
        game.EnterMenu();
        Assert.Equal(1, Campaign.currentChapter);
        Assert.Contains(ChapterDatas.GetNameChapter(1), Texts(nameof(UICurrentChapter)));
        Assert.True(ResourceDatas.Cache.characterUnlock[SecondHero]);

        var menu = UIMainMenuManager.Current;
        game.Tap("UIChapterQuest/Close");
        // Closing a second time, after the tap has already closed the list, must not pay the
        // quests again.
        UIChapterQuest.Current.HidePopup();
        game.Tap("UICharacterRewardController/TapToClose").Run(1);
        // The queue counts as running until its last popup is closed, so it is checked between
        // popups as well as after them.
        Assert.True(menu.isStackPopupEventRunning);
        game.Tap("UIRewardsManager/TapToClose").Run(1);
        // The second chapter's announcement comes next in the queue.
        game.Run(5).Tap("UIPopupUnlockFeatures/TapToClose").Run(1);
        Assert.False(menu.isStackPopupEventRunning);

        // A restart shows that the payment was saved: opening and closing the same quests again
        // brings no rewards popup.
        game.Restart().EnterMenu();
        UIMainMenuManager.Current.ShowUIChapterQuest(0);
        game.Tap("UIChapterQuest/Close").Run(1);
        Assert.False(UIRewardsManager.Current.popup.Active);
        Assert.Equal((1, gold), (Campaign.currentChapter, ResourceDatas.Cache.gold));
    }

    /// <summary>
    /// Index 19 is the last chapter, so UnlockNextChapter has nothing to move on to and must not
    /// report a new one.
    /// </summary>
    [Fact]
    public void Clearing_the_last_chapter_leaves_it_selected()
    {
        Win(chapter: 19);
        game.EnterMenu();
        Assert.Equal((19, false), (Campaign.currentChapter, Campaign.isUnlockNewChapter));
    }

    [Fact]
    public void The_select_spins_to_the_current_chapter_and_offers_only_other_unlocked_ones()
    {
        ChapterDatas.Edit(campaign => campaign.currentChapter = campaign.unlockChapter = 14);
        game.EnterMenu().Tap("CurrentChapter").Run(1).TapAt(new Vector2(540, 100)).Run(2);
        Assert.Contains("Chapter 15", Texts(nameof(UISelectChapterController)));
        Assert.False(game.IsShown("Select"));

        // Moves to index 15, which is locked, so Select stays hidden. Two steps left then go
        // through 14, the current chapter, to 13, which can be selected.
        game.Tap("Right").Run(1);
        Assert.Contains(
            Texts(nameof(UISelectChapterController)),
            text => text.Contains(ChapterDatas.GetNameChapter(14))
        );
        Assert.False(game.IsShown("Select"));

        game.Tap("Left").Tap("Left").Run(1).Tap("Select").Run(1);
        Assert.Equal(13, ChapterDatas.Load().currentChapter);
        Assert.Contains("Chapter 14", Texts(nameof(UICurrentChapter)));

        game.Tap("CurrentChapter").Run(3);
        Assert.Contains("Chapter 14", Texts(nameof(UISelectChapterController)));
        game.Tap("TapToClose").Run(1);
        Assert.True(game.CanTap("CurrentChapter"));
    }

    [Fact]
    public void The_list_pays_the_quests_still_due_of_the_chapter_it_shows_and_selects_it()
    {
        ChapterDatas.Edit(campaign =>
        {
            // Three rewards of chapter 1 are reached and one is claimed, so two are still due.
            campaign.currentChapter = campaign.unlockChapter = 2;
            (campaign.GetChapterDatas[1].rewardUnlock, campaign.GetChapterDatas[1].rewardClaimed) = (3, 1);
        });
        var rewards = ChapterQuests.RewardsOf(1);
        int[] Held() => [.. rewards.Select(reward => ResourcesManager.GetResource(reward.resourcesType))];
        int[] before = Held();

        game.EnterMenu();
        UIMainMenuManager.Current.ShowUIChapters();
        game.Tap("Left").Run(1).Tap("UIChaptersManager/Quests");
        // The first reward is unchanged and the other two are added at once. The progress texts
        // lag behind the payment, still showing "0/1", and catch up within 1.2 seconds.
        Assert.Equal([before[0], before[1] + rewards[1].amount, before[2] + rewards[2].amount], Held());
        Assert.Equal(["1/1", "0/1", "0/1"], Progress());
        game.Run(1.2f);
        Assert.Equal(["1/1", "1/1", "1/1"], Progress());

        game.Tap("UIChapterQuest/Close").Tap("UIRewardsManager/TapToClose").Tap("Select");
        Assert.Equal(1, ChapterDatas.Load().currentChapter);

        IEnumerable<string> Progress() => Texts(nameof(UIChapterQuest)).Where(text => text.Contains('/'));
    }

    private static void Win(int chapter) =>
        ChapterDatas.Edit(campaign =>
        {
            // The chapter must be current before its boss quest is recorded, and the next one is
            // unlocked last, as that moves the campaign on.
            campaign.currentChapter = campaign.unlockChapter = chapter;
            campaign.ChapterQuest_KillBoss(chapter);
            campaign.UnlockNextChapter();
        });

    private IEnumerable<string> Texts(string screen) => game.TextsUnder(screen);
}
