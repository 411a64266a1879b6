/*
 * Fills the dialog for one chapter and difficulty and starts that trial. InitData does the work,
 * since LoadData is empty: it stores the pair, reads the trial's configuration, reward row and
 * earned stars, and updates the reused cells. StartTrial later uses the stored pair, so InitData
 * has to run before the start button is pressed.
 */
namespace Threefold;

/// <summary>A trial before it is played: its challenges, its three missions with their stars, its first-clear rewards.</summary>
public sealed partial class UITrialsDetail : PopupSingleton<UITrialsDetail>
{
    private readonly ChapterPreviewDatas previews = ChapterPreviewDatas.Load();

    public int chapter { get; private set; }

    public int difficulty { get; private set; }

    public IReadOnlyList<TrialChallengeItem> Challenges => challengeItems.Where(item => item.Node.Active).ToList();

    public IReadOnlyList<TrialMissionItem> Missions => missionItems;

    /// <summary>
    /// Below the title's final height of 0, so the title rises into place.
    /// </summary>
    private const float TitleStartY = -500;

    public override void LoadData() { }

    protected override void OnOpened() => StartRoutine(TrialTitleEntrance.Play(dialog, TitleStartY));

    public void InitData(int chapter, int difficulty)
    {
        var trials = TrialDatas.Load();
        (this.chapter, this.difficulty) = (chapter, difficulty);
        picture.Sprite = previews.spritePreviews[chapter];
        difficultyBadge.Sprite = Sprite.Load(TrialLooks.sprDifficulties[difficulty]);
        var info = new GameplayInfo
        {
            gameplayMode = GameplayMode.Trials,
            modeID = chapter,
            modeLevel = difficulty,
        };
        var config = CacheGame.instance.sceneConfigData.GetConfig(info);
        // Chapter 0 at difficulty 0 reads "1 - A".
        dialog.Title.Text = $"{chapter + 1} - {TrialDatas.GetDifficultyName(difficulty)}";
        chapterName.Text = ChapterDatas.GetNameChapter(chapter);

        var skills = TrialChallenges.Of(config);
        // Cells are only ever added: after a trial with four challenges, one with two keeps four
        // cells and hides the last two.
        while (challengeItems.Count < skills.Length)
        {
            var item = new TrialChallengeItem();
            challengeItems.Add(item);
            challengeList.AddChild(item.View);
        }
        foreach (var (index, item) in challengeItems.Index())
        {
            item.Node.Active = index < skills.Length;
            if (item.Node.Active)
                item.InitData(skills[index]);
        }

        // Rows run by chapter, then difficulty: chapter 2 at difficulty 1 is row 2 * 3 + 1 = 7.
        var row = TrialRewardsSheet.Get(TrialDatas.GetDataSheetIndex(chapter, difficulty));
        bool[] earned = trials.GetQuestCompletedList(chapter, difficulty);
        foreach (var (mission, item) in missionItems.Index())
        {
            Log.Info($"Chapter {chapter} difficulty {difficulty} quest{mission} {earned[mission]}");
            // No term is passed, so the row keeps its text; the combo row then gets its badge and
            // text from SetCombo.
            item.InitData(earned[mission]);
            if (item is TrialMissionComboItem combo)
                combo.SetCombo((SkillCombo)row.comboRequire);
        }

        var rewards = TrialDatas.GetTrialRewardList(chapter, difficulty);
        while (rewardItems.Count < rewards.Length)
        {
            var cell = NewRewardCell();
            rewardItems.Add(cell);
            rewardList.AddChild(cell);
        }
        foreach (var (index, cell) in rewardItems.Index())
        {
            cell.Active = index < rewards.Length;
            // All the rewards belong to the first clear, so the star of the clear mission alone
            // marks them claimed.
            if (cell.Active)
                cell.SetView(rewards[index]).SetClaimed(earned[TrialDatas.QUEST_CLEAR_TRIALS]);
        }
    }

    public void StartTrial()
    {
        // Ignores further presses while a scene change is under way, so the trial is not started
        // twice.
        if (LoadingManager.Current.IsChangingScene)
            return;
        // The choice is written to the save before the trial starts.
        TrialDatas.Edit(trials => (trials.currentChapter, trials.currentDifficulty) = (chapter, difficulty));
        MainMenuManager.StartTrailsMode(chapter, difficulty);
    }
}
