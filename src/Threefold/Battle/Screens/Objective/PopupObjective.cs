/*
 * Presents the battle's objective while the game is paused. ShowPopup fills the card and starts
 * Present, which pauses the game, slides the card in, counts the time up, slides it out and calls
 * ClosePopup. The stages are spaced by real-time waits. Closing destroys the node, so an instance
 * serves for one showing.
 */
namespace Threefold;

/// <summary>The card that opens every battle: where it is fought and how long it lasts. It holds the battle, then leaves.</summary>
public sealed partial class PopupObjective : Component
{
    private const string OpenTag = "OPEN_POPUP_OBJECTIVE";
    private const string IdleTag = "IDLE_POPUP_OBJECTIVE";
    private const string CloseTag = "CLOSE_POPUP_OBJECTIVE";
    private const float OffScreenX = 1920;
    private const float LeadInSeconds = 0.3f;
    private const float StageSeconds = 0.5f;
    private const int CountSteps = 16;
    private const float CountStepSeconds = 0.05f;
    private const float RampSeconds = 0.3f;
    private const int Ramps = 4;

    public void ShowPopup()
    {
        SoundController.Current.PlaySound(GameplaySound.OpenPopup);
        View.Active = true;
        popupContent.At(OffScreenX, 0).Scaled(0);

        var battle = BattleBrief.Current;
        (chapterNumber.Text, mapName.Text) = battle.Names;
        // An empty chapter name hides the ribbon and the map name as well, and the card then shows
        // only the time.
        ribbon.Active = mapName.Active = chapterNumber.Text.Length > 0;
        surviveTime.Text = Utils.FormatTime(0);
        var effects = PlayerManager.Current.sceneConfig.globalSkills;
        // In another mode, or without effects, InitData is not called, and CountUp then leaves the
        // holder hidden.
        if (battle.gameplayMode == GameplayMode.BattleMode && effects.Length > 0)
            buffDetails.InitData(
                [.. effects.Select(skill => skill.skillDescription)],
                [.. effects.Select(skill => skill.isPositive)]
            );
        buffHolder.Active = false;
        StartRoutine(Present(battle.SecondsToSurvive));
    }

    public void ClosePopup()
    {
        PlayerManager.Current.ResumeGame();
        Node.Destroy();
    }

    private IEnumerable<Wait> Present(float target)
    {
        yield return Wait.RealSeconds(LeadInSeconds);
        // From here on the routine must reach ClosePopup, which resumes the game.
        PlayerManager.Current.PauseGame();
        Tweens.Restart(OpenTag);
        yield return Wait.RealSeconds(StageSeconds);
        Tweens.Restart(IdleTag);
        yield return Wait.For(CountUp(target));
        yield return Wait.RealSeconds(StageSeconds);
        Tweens.Restart(CloseTag);
        yield return Wait.RealSeconds(StageSeconds);
        ClosePopup();
    }

    private IEnumerable<Wait> CountUp(float target)
    {
        surviveTime.Color = firstColor;
        for (int step = 0; step < CountSteps; step++)
        {
            // With a target of 300, step 8 shows 150 and the last step 281.25, so the exact target
            // is written after the loop.
            surviveTime.Text = Utils.FormatTime(target * step / CountSteps);
            yield return Wait.RealSeconds(CountStepSeconds);
        }
        surviveTime.Text = Utils.FormatTime(target);
        surviveTime.PunchScale(0.2f, RampSeconds, swingsPerSecond: 6);

        if (buffDetails.hasInited)
        {
            buffHolder.Active = true;
            buffHolder.TweenScale(1, RampSeconds).From(0.5f);
        }
        // An even number of ramps ends on the starting colour. Four of them take 4 × 0.3 = 1.2 s,
        // and Present waits for them before the card leaves.
        yield return Wait.For(surviveTime.TweenColor(effectColor, RampSeconds).Eased(Ease.Linear).Yoyo(Ramps));
        surviveTime.Color = firstColor;
    }
}
