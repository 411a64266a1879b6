/*
 * Follows trials from the ring of chapters through detail, battle and win back to the menu, and
 * the star chest from a reached mark to the state after the last one. Enter prepares the saved
 * campaign and stars and must run before Open, since it also enters the menu. TurnTo then brings a
 * chapter to the middle and returns a small handle to its tiles. Chapters and difficulties are
 * indexes from 0, while texts for the player count from 1.
 */
using Threefold.Dev;

namespace Threefold.Tests;

/// <summary>The trials: their locks, a trial's detail and battle, and the star chest up to its last mark and past it.</summary>
public sealed class TrialTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    /// <summary>
    /// Looked up at each use, because a battle or a restart replaces the menu and with it the
    /// screen.
    /// </summary>
    private static UIChooseTrialsController Screen => UIChooseTrialsController.Current;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Trials_open_with_their_chapter_and_a_locked_one_names_the_chapter_to_clear()
    {
        // Three cleared chapters open the trials of indexes 0 to 2, so index 3 is the first locked
        // one.
        Enter(cleared: 3);
        Open();
        foreach (int chapter in new[] { 0, 1, 2 })
            TurnTo(chapter).Assert(tile => Assert.False(tile.IsLocked));
        TurnTo(3).Assert(tile => Assert.True(tile.IsLocked));

        game.Tap(TurnTo(4).Tile(1).Button).Run(0.5f);
        // The tapped tile belongs to index 4, which the message names as chapter 5.
        Assert.Contains(
            Localization.Format("Language/unlock_after_clear_chapter", 5),
            game.TextsUnder("UINotifycation")
        );
        // The instance may be null when the popup was never built, and comparing with true lets
        // that count as not shown.
        Assert.False(UITrialsDetail.instance?.popup.Active == true);
    }

    [Fact]
    public void A_trial_opens_over_the_trials_screen_and_its_win_brings_back_its_star_and_first_clear_rewards()
    {
        const int chapter = 1;
        const int difficulty = 2;
        Enter(cleared: 3);
        Open();
        TurnTo(chapter);
        game.Tap(Screen.Tile(chapter, difficulty)!.Button).Run(1);

        var detail = UITrialsDetail.Current;
        // Chapter and difficulty are folded into one sheet index, which serves both the trial's
        // configuration and its reward row.
        var config = SceneModeData.Load().trailsConfig[TrialDatas.GetDataSheetIndex(chapter, difficulty)];
        Assert.Equal(
            [.. config.globalSkills.Select(skill => skill.skillDescription)],
            detail.Challenges.Select(line => line.Text)
        );
        var combo = (SkillCombo)TrialRewardsSheet.Get(TrialDatas.GetDataSheetIndex(chapter, difficulty)).comboRequire;
        Assert.Equal(
            Localization.Get($"Language/{TrialMissionComboItem.GetTextIDByCombo(combo)}"),
            detail.Missions[TrialDatas.QUEST_GET_COMBO].Text
        );
        Assert.All(detail.Missions, mission => Assert.False(mission.IsCompleted));

        int gold = ResourcesManager.GetResource(ItemInfo.gold);
        game.Tap("UITrialsDetail/Start");
        PlayerManager? battle = null;
        // Waits for a manager whose configuration carries this chapter, not merely for any
        // manager, before the mode is compared.
        game.RunUntil(() => (battle = PlayerManager.instance) is { } found && found.sceneConfig.info.modeID == chapter);
        Assert.Equal(
            (GameplayMode.Trials, chapter, difficulty),
            (battle!.sceneConfig.info.gameplayMode, battle.sceneConfig.info.modeID, battle.sceneConfig.info.modeLevel)
        );
        game.Run(2);
        game.Battle.WinGame();
        // Any kind of result popup ends the wait, so the name is checked to tell a win from a
        // loss. It also forms the path of the close button.
        string result = game.RunUntil<PopupResult>().Node.Name;
        Assert.Equal(nameof(PopupResultWin), result);
        game.Run(4).Tap($"{result}/ResultClose").RunUntil(() => Scenes.Active.Name == SceneNames.MENU);
        game.Run(2);

        var trials = TrialDatas.Load();
        Assert.Equal((chapter, difficulty), (trials.currentChapter, trials.currentDifficulty));
        Assert.True(trials.GetQuestCompletedList(chapter, difficulty)[TrialDatas.QUEST_CLEAR_TRIALS]);
        var firstClear = TrialDatas
            .GetTrialRewardList(chapter, difficulty)
            .Single(item => item.resourcesType.type == ItemTypeV2.Gold);
        // A lower bound, since the battle may bring gold besides the first clear reward.
        Assert.True(ResourcesManager.GetResource(ItemInfo.gold) >= gold + firstClear.amount);

        Open();
        TurnTo(chapter);
        game.Tap(Screen.Tile(chapter, difficulty)!.Button).Run(1);
        // The detail is opened again in the rebuilt menu, so the completed mission comes from the
        // saved trial.
        Assert.True(UITrialsDetail.Current.Missions[TrialDatas.QUEST_CLEAR_TRIALS].IsCompleted);
    }

    [Theory]
    [InlineData("Get", 1)]
    [InlineData("GetDouble", 2)]
    public void A_reached_star_chest_pays_once_across_a_double_tap_and_moves_to_the_next_mark(
        string choice,
        int multiple
    )
    {
        // Marks 3, 6, 9, 15: two claimed and the third reached.
        Enter(cleared: 3, stars: 10, claimed: 2);
        Assert.True(game.IsShown("Home/Trials/Badge"));
        Open();
        // With 10 stars against a mark of 9 the text shows the surplus, but the bar stops at 1.
        Assert.Equal(("10/9", 1f, true), ChestShows());
        var reward = StarChest.Reward(2);
        int held = ResourcesManager.GetResource(reward.resourcesType);

        game.Tap("UIChooseTrialsController/StarChest").Run(0.5f);
        var button = game.Find<Button>($"ComfirmMultipleOnlineReward/{choice}");
        // The point is stored because the second tap must hit the same place after the first has
        // chosen. The run that follows outlasts an advert, and the same steps serve both choices.
        var point = game.ReachableButtons().Single(entry => entry.Button == button).Point;
        game.TapAt(point).TapAt(point).Run(AdCard.Seconds + 1);
        game.Tap("UIRewardsManager/TapToClose").Run(1);

        Assert.Equal(held + reward.amount * multiple, ResourcesManager.GetResource(reward.resourcesType));
        // The bar now measures from the claimed mark to the next: (10 - 9) / (15 - 9), one sixth.
        // The chest is shut, as 10 is below 15.
        Assert.Equal(("10/15", (10f - 9) / (15 - 9), false), ChestShows());
        Assert.False(game.IsShown("Home/Trials/Badge"));
        game.Restart();
        Assert.Equal(3, TrialDatas.Load().rewardStarClaim);
    }

    [Fact]
    public void After_the_last_mark_is_claimed_the_chest_stays_full_and_shut_and_a_tap_lists_every_mark()
    {
        int last = StarChest.RewardCount - 1;
        // The claimed value is a count, so the index of the last mark means that all marks before
        // it are claimed and only that one is open.
        Enter(cleared: 3, stars: StarChest.maxStar, claimed: last);
        Open();
        game.Tap("UIChooseTrialsController/StarChest").Run(0.5f).Tap("ComfirmMultipleOnlineReward/Get").Run(1);
        game.Tap("UIRewardsManager/TapToClose").Run(1);
        Assert.Equal(last + 1, TrialDatas.Load().rewardStarClaim);

        var lastMark = StarChest.Row(last).star;
        // There is no next mark to move to, so the text keeps the last one and the bar stays at 1,
        // while the chest is no longer available.
        Assert.Equal(($"{StarChest.maxStar}/{lastMark}", 1f, false), ChestShows());
        Assert.False(game.IsShown("Home/Trials/Badge"));
        // The same tap that offered a choice of rewards before now opens the list of marks, as
        // nothing is left to claim.
        game.Tap("UIChooseTrialsController/StarChest").Run(1);
        Assert.True(UITrialStarRwardList.Current.popup.Active);
        Assert.Equal(StarChest.RewardCount, UITrialStarRwardList.Current.Rows.Count);
        Assert.All(UITrialStarRwardList.Current.Rows, row => Assert.True(row.IsClaimed));
        Assert.True(game.CanTap("UITrialStarRwardList/Close"));

        game.Tap("UITrialStarRwardList/Close").Run(1).Tap("UIChooseTrialsController/Close").Run(1);
        game.Restart().EnterMenu();
        Assert.False(game.IsShown("Home/Trials/Badge"));
        Open();
        Assert.Equal(($"{StarChest.maxStar}/{lastMark}", 1f, false), ChestShows());
    }

    /// <summary>
    /// The shorter way round decides, not the larger number: 19 to 0 is one step forward over the
    /// seam, and 0 to 19 is one step back.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(19, 0, true)]
    [InlineData(4, 5, true)]
    [InlineData(0, 19, false)]
    [InlineData(6, 5, false)]
    public void The_gears_turn_with_the_ring_across_its_seam(int from, int to, bool forward) =>
        Assert.Equal(forward, TrialsGearRotateEff.IsForward(from, to, ChapterDatas.NUMBER_CHAPTER));

    /// <summary>
    /// Saves a state with this many cleared chapters, earned stars and claimed marks, then enters
    /// the menu so that it is drawn from that state.
    /// </summary>
    private void Enter(int cleared, int stars = 0, int claimed = 0)
    {
        game.Step();
        ChapterDatas.Edit(campaign => campaign.unlockChapter = cleared);
        TrialDatas.Edit(trials =>
        {
            // One completed quest is one star. The running number fills the quests of a trial
            // first, then the difficulties of a chapter, then the next chapter, so no quest is
            // given twice.
            for (int star = 0; star < stars; star++)
            {
                int trial = star / TrialDatas.MAX_QUEST_NUMBER;
                trials.UpdateTrailQuest(
                    trial / TrialDatas.MAX_DIFFICUTY_LENGTH,
                    trial % TrialDatas.MAX_DIFFICUTY_LENGTH,
                    [star % TrialDatas.MAX_QUEST_NUMBER]
                );
            }
            trials.rewardStarClaim = claimed;
        });
        game.EnterMenu();
    }

    private void Open() => game.Run(0.5f).Tap("Home/Trials").Run(1.5f);

    /// <summary>
    /// Gathers what the player sees of the chest, its text and bar, with its own state, so that one
    /// comparison covers all three.
    /// </summary>
    private (string Text, float Fill, bool Open) ChestShows() =>
        (
            game.Find<Label>("UIChooseTrialsController/Stars").Text,
            game.Find<Bar>("UIChooseTrialsController/Bar").Value,
            Screen.StarChestState.IsAvailable
        );

    /// <summary>Turns the ring with its arrow until the chapter is in the middle.</summary>
    private Ring TurnTo(int chapter)
    {
        // The number of chapters limits the taps, so a chapter that never comes to the middle ends
        // in the failed assertion below and not in an endless loop. The run lets each turn finish
        // before the next check.
        for (int step = 0; step < ChapterDatas.NUMBER_CHAPTER && Screen.CenteredChapter != chapter; step++)
            game.Tap("UIChooseTrialsController/Right").Run(1);
        Assert.Equal(chapter, Screen.CenteredChapter);
        return new Ring(chapter);
    }

    /// <summary>
    /// Holds just the chapter number and asks the current screen for a tile at each call, so it
    /// keeps no tile that a rebuilt screen has dropped.
    /// </summary>
    private sealed record Ring(int Chapter)
    {
        public ItemTrials Tile(int difficulty) => Screen.Tile(Chapter, difficulty)!;

        /// <summary>
        /// Runs the check on all difficulties of the chapter. Within this record the name Assert
        /// means this method and not the xunit class.
        /// </summary>
        public void Assert(Action<ItemTrials> check)
        {
            for (int difficulty = 0; difficulty < TrialDatas.MAX_DIFFICUTY_LENGTH; difficulty++)
                check(Tile(difficulty));
        }
    }
}
