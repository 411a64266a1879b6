/*
 * Runs the result screen from the end of the battle to the load of the menu. OpenPopup pauses the
 * game, computes and books the rewards, fills the view and starts the Opening routine, which plays
 * the animator's stages. The advert button adds further shares of the same rewards through
 * OnGetX3Resource. Leaving goes through EndGame, which lifts the pause and changes the scene.
 */
namespace Threefold;

/// <summary>The screen that ends a battle. Everything is granted and saved as it opens; leaving it changes nothing.</summary>
public partial class PopupResult : Component
{
    /// <summary>
    /// The multiple that the player ends up with, including the share already granted at the
    /// opening.
    /// </summary>
    private const int AdvertFactor = 3;

    // The opening: the wait before each of its stages.
    private const float DecorDelaySeconds = 0.2f;
    private const float TitleDelaySeconds = 0.1f;
    private const float PanelDelaySeconds = 0.2f;
    private const float RewardDelaySeconds = 0.2f;
    private const float ButtonDelaySeconds = 0.3f;

    /// <summary>
    /// What the reward cells show. OnGetX3Resource replaces it with the tripled amounts.
    /// </summary>
    private ResourcesItemV2[] rewardData = [];

    public void OpenPopup(GameLevelData gameLevelData)
    {
        View.Active = true;
        bool isWin = gameLevelData.isWin;
        PlayerManager.Current.PauseGame();

        var battle = BattleBrief.Current;
        // Must come before the settlement, which marks a trial as cleared and would turn a first
        // clear into a repeat.
        rewardData = BattleRewards.InitRewardData(battle, gameLevelData);
        long finalScore = PlayerManager.Current.playerScores.ReCaculateScore(isWin);
        var settlement = new BattleSettlement(battle, gameLevelData, finalScore);
        // IsNewRecord and LogAnalyticEvent, both used below, depend on what this call records.
        settlement.UpdateGameResourcesData(rewardData);

        chapterText.Text = battle.gameplayMode == GameplayMode.BattleMode ? battle.Names.Place : battle.Names.Heading;
        scorePanel.Active = battle.gameplayMode is GameplayMode.Campaign or GameplayMode.Trials;
        scoreText.Text = $"{finalScore}";
        newRecord.Active = settlement.IsNewRecord;
        MakeRoomFor(rewardData.Length);
        SoundController.Current.PlaySound(isWin ? GameplaySound.Win : GameplaySound.Lose);
        // Hides the animated parts before the routine starts, so that none of them shows ahead of
        // its stage.
        popupAnimator.InitData();
        ShowButtons(offersAdvert: battle.gameplayMode is GameplayMode.Campaign or GameplayMode.BattleMode);
        StartRoutine(Opening());
        settlement.LogAnalyticEvent();
    }

    public void ClosePopup()
    {
        SoundController.Current.PlaySound(GameplaySound.ClickSuccess);
        EndGame();
    }

    /// <summary>
    /// Leaves as ClosePopup does, but without the click sound.
    /// </summary>
    public void ClosePopupTask() => EndGame();

    public void EndGame()
    {
        // Blocks further presses while the scenes change, so that a second one cannot start
        // another load.
        View.Interactable = false;
        PlayerManager.Current.ResetTimescale();
        PlayerManager.Current.ResumeGame();
        LoadingManager.Current.LoadScenes(BattleScene(), SceneNames.MENU);
    }

    /// <summary>The scene that this battle runs in, which is not always the campaign's.</summary>
    private static string BattleScene() => PlayerManager.Current.Node.Scene?.Name ?? SceneNames.GAMEPLAY;

    public void GetX3Resources() =>
        AdsController.Instances.OfferReward(RewardedPositionType.GetEnergy, OnGetX3Resource);

    public static void BtnOpenPopupScore() => UIGameplayController.Current.ShowPopupScore();

    private void ShowButtons(bool offersAdvert)
    {
        const int PerDay = ChapterDatas.MAX_MULTIPLE_REWARD_PER_DAY;
        var chapters = ChapterDatas.Load();
        (claimButton.Active, closeButton.Active) = (offersAdvert, !offersAdvert);
        // The triple offer also needs a use left today, while the claim button stays in its place
        // without it.
        x3Button.Active = offersAdvert && chapters.CanReceiveMultipleReward();
        remainingText.Text = $"{SkillUi.Remaining(PerDay - chapters.countMultipleReward)}/{PerDay}";
    }

    private void OnGetX3Resource()
    {
        // An advert reports a moment after it closes, which leaves time to ask for a second one.
        if (!x3Button.Active)
            return;
        // Cleared before anything is granted, so that a second report stops at the test above.
        x3Button.Active = false;
        // One share was granted at the opening, so two are added here: 100 gold gets 200 more, and
        // the cells then show 300.
        ResourcesManager.Current.AddResource(
            ResourceChangeSource.FinishChapter,
            ResourceUtils.MultipleResource(rewardData, AdvertFactor - 1)
        );
        rewardData = [.. ResourceUtils.MultipleResource(rewardData, AdvertFactor)];
        ChapterDatas.Edit(chapters => chapters.countMultipleReward++);
        rewardsParent.DestroyAllChildren();
        StartRoutine(ShowRewards());
    }

    /// <summary>
    /// The waits are in real time because the game is paused. Decor comes at 0.2 s, the title at
    /// 0.3, the panel at 0.5, the rewards at 0.7 and the buttons at about 1.0.
    /// </summary>
    private IEnumerable<Wait> Opening()
    {
        popupAnimator.OpenPopupAnim();
        yield return Wait.RealSeconds(DecorDelaySeconds);
        popupAnimator.ShowDecor();
        yield return Wait.RealSeconds(TitleDelaySeconds);
        popupAnimator.ShowTitleAnim();
        yield return Wait.RealSeconds(PanelDelaySeconds);
        PopupResultAnimator.ShowScreenMain();
        yield return Wait.For(ShowRewards());
        yield return Wait.RealSeconds(ButtonDelaySeconds);
        popupAnimator.OpenBtnOk();
    }

    private IEnumerable<Wait> ShowRewards()
    {
        yield return Wait.RealSeconds(RewardDelaySeconds);
        // The index runs on across the rows, so with 7 rewards the second row holds ids 4 to 6.
        var cells = rewardData.Select((item, index) => new UIRewardItem { isShowFx = true, id = index }.SetView(item));
        foreach (var row in cells.Chunk(RewardColumns))
            rewardsParent.AddChild(new Row(row).Spaced(Theme.GapSmall));
    }
}
