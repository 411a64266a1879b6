/*
 * Drives the campaign, battle-mode and trial records directly, with no scene running. The base
 * class starts the engine and loads the sheets before a test body runs, so a test can build a
 * record or edit a sheet row at once. Where storage matters, a test calls Restart and then reads
 * through Cache, so the values it asserts have come back from the files.
 */
namespace Threefold.Tests;

public class ProgressionRecordTests : RecordTest
{
    /// <summary>
    /// Winning chapter 3 while 3 is the last open one opens 4, but replaying chapter 1 opens
    /// nothing. Chapter 20 is the ceiling: 19 still opens it, and nothing follows.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 4, true)]
    [InlineData(3, 1, 3, false)]
    [InlineData(19, 19, 20, true)]
    [InlineData(20, 19, 20, false)]
    public void Only_a_win_on_the_last_open_chapter_opens_another(int open, int won, int openAfter, bool announced)
    {
        var campaign = new ChapterDatas { unlockChapter = open, currentChapter = won };
        campaign.UnlockNextChapter();
        Assert.Equal((openAfter, announced), (campaign.unlockChapter, campaign.isUnlockNewChapter));
    }

    [Fact]
    public void A_short_chapter_list_is_filled_and_quest_steps_never_go_back()
    {
        // The list starts with one entry, yet index 12 is written, so it must grow to 20 without
        // losing the first entry's 6 wins. No Save is called before Restart, so the calls have to
        // store their own changes.
        var campaign = new ChapterDatas { chapterDatas = [new() { winCount = 6 }] };
        campaign.ChapterQuest_KillBoss(12);
        campaign.ChapterQuest_PlayOne(12);
        campaign.ChapterQuest_KillMiniBoss(13);
        campaign.SetRewardClaim(12);
        Restart();

        var chapters = ChapterDatas.Cache.chapterDatas;
        Assert.Equal((20, 6), (chapters.Length, chapters[0].winCount));
        Assert.Equal(
            [(0, 0), (3, 3), (2, 0)],
            chapters[11..14].Select(chapter => (chapter.rewardUnlock, chapter.rewardClaimed))
        );
    }

    [Fact]
    public void Battle_modes_follow_the_campaign_and_keep_a_chosen_level_until_the_next_opens()
    {
        // Level index 1 needs chapter 5 and is already recorded as unlocked, so chapter 8 leaves
        // the chosen level 0 alone. Chapter 9 opens index 2, which becomes the current level and
        // is flagged as new.
        BattleModeDataSheet.Get(1).unlockChapter = [2, 5, 9];
        var modes = new ChooseBattleDatas { battleModeLastLevelUnlockeds = [0, 1], isPlayByWatchAds = [false, true] };
        Assert.False(modes.CanPlayBattle(1));
        modes.NewDay();
        Assert.Equal(
            (BattleModeDataSheet.Get(1).maxPlayTime, false),
            (modes.PlayTimesRemain[1], modes.IsPlayByWatchAds[1])
        );

        Assert.Equal((0, false), AfterChapter(8));
        Assert.Equal((2, true), AfterChapter(9));

        (int, bool) AfterChapter(int cleared)
        {
            ChapterDatas.Cache.unlockChapter = cleared;
            modes.UpdateLevelBattleByChapter();
            return (modes.BattleModeCurrentLevels[1], modes.IsBattleUnlockNewLevels[1]);
        }
    }

    [Fact]
    public void Trial_stars_add_up_over_wins_and_restarts()
    {
        TrialDatas.Cache.GetTrialsChapterData(2);
        TrialDatas.Cache.UpdateTrailQuest(4, 1, [0, 1]);
        TrialDatas.Cache.Save();
        Restart();

        var trials = TrialDatas.Cache;
        Assert.Equal([true, true, false], trials.GetQuestCompletedList(4, 1));
        // Quest 0 is repeated and must not count twice: [0, 1] and [0, 2] make three stars, and
        // level 2 adds one, for 4. The earlier lookup of chapter 2 must leave no entry, so the
        // count is 1.
        trials.UpdateTrailQuest(4, 1, [0, 2]);
        trials.UpdateTrailQuest(4, 2, [0]);
        Assert.Equal((4, 1), (trials.GetTotalStars(), trials.trialDatas.Count));

        TrialRewardsSheet.Get(13).reward2 = [];
        Assert.Equal(3, TrialDatas.GetTrialRewardList(4, 1).Length);
    }
}
