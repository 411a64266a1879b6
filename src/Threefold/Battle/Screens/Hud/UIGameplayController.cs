namespace Threefold;

/// <summary>The battle's HUD, and the one door through which the battle opens its one-off screens.</summary>
public sealed partial class UIGameplayController : Singleton<UIGameplayController>
{
    private const float ExpBarHiddenY = 170;
    private const float ExpBarSlideSeconds = 0.3f;
    private const float BlockTickSeconds = 0.05f;

    private float _timeBlock;

    public void InitData()
    {
        var battle = BattleBrief.Current;
        goldCountObj.Active =
            battle.gameplayMode == GameplayMode.Campaign || battle.SideBattle == BattleMode.ThiefCapturing;
        UpdatePlayTime(battle.SecondsToSurvive);
    }

    public void ShowBlockPanel(bool visible) => blockPanel.Active = visible;

    /// <summary>Swallows input for so many real seconds from now, whatever was left of an earlier block.</summary>
    public void ShowBlockPanelTask(float duration)
    {
        bool isBlocking = _timeBlock > 0;
        _timeBlock = duration;
        if (!isBlocking)
            StartRoutine(TimedBlock());
    }

    /// <summary>The clock's text is written again only when the time that it shows has changed.</summary>
    public void UpdatePlayTime(float time)
    {
        if (time == shownPlayTime)
            return;
        shownPlayTime = time;
        playTimeText.Text = Utils.FormatTime(time);
    }

    private float shownPlayTime = float.NaN;

    public void UpdateGoldCount(float number) => ShowCount(goldCountObj, number);

    public void UpdateScrapCount(float amount)
    {
        scrapCountObj.Active = true;
        ShowCount(scrapCountObj, amount);
    }

    public void ShowExpBar(bool enable) => expPanel.TweenAnchoredY(enable ? 0 : ExpBarHiddenY, ExpBarSlideSeconds);

    public void ShowQuest(string msg) => questPanel.ShowQuest(msg);

    public void HideQuest() => questPanel.CompleteQuest();

    public void SetQuestText(string msg) => questPanel.SetQuest(msg);

    public void ShowPopupLose(GameLevelData record) => poupLose.OpenPopup(record);

    public void ShowPopupWin(GameLevelData record) => poupWin.OpenPopup(record);

    public void ShowPopupRevive(Action loseGame) => popupRevive.ShowPopup(loseGame);

    public void ShowPopupScore() => popupScoreBreakdown.ShowPopup();

    public void ShowPopupObjective() => popupObjective.ShowPopup();

    public void ShowPopupMoving(Action closeAction) => ShowCard(TutorialCards.Moving(), closeAction);

    public void ShowPopupHowtoHeal(Action closeAction) => ShowCard(TutorialCards.Healing(), closeAction);

    public void ShowPopupLevelup(Action closeAction) => ShowCard(TutorialCards.LevellingUp(), closeAction);

    public void ClearPopupTutorials() => popupTutParent.Destroy();

    private static void ShowCount(Chip counter, float amount)
    {
        const float BumpScale = 1.3f;
        const float BumpSeconds = 0.2f;
        counter.Caption.Text = Utils.RoundNumber(amount);
        counter.Icon.KillTweens();
        counter.Icon.TweenScale(1, BumpSeconds).From(BumpScale);
    }

    // A card is built only when it is shown, so the battles after the first never load their pictures.
    private void ShowCard(PopupTutorialTimeline card, Action closeAction)
    {
        popupTutParent.AddChild(card.View);
        card.SetActionClose(closeAction).ShowPopup();
    }

    private IEnumerable<Wait> TimedBlock()
    {
        ShowBlockPanel(true);
        while (_timeBlock > 0)
        {
            yield return Wait.RealSeconds(BlockTickSeconds);
            _timeBlock -= BlockTickSeconds;
        }
        ShowBlockPanel(false);
    }
}
