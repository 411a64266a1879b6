/*
 * Runs the battle-mode screen. ShowPopup activates it at once and starts OpenTask, which resets
 * what an earlier closing left behind, draws the cards, plays their entrance and, about half a
 * second later, allows closing and shows the notice if new levels are waiting. A tap on the close
 * area then runs HideTask, which fades the screen and calls HidePopup at the end.
 */
namespace Threefold;

/// <summary>The battle modes, a card each, and the notice of the levels that the campaign has opened since.</summary>
public sealed partial class UIChooseBattleController : PopupSingleton<UIChooseBattleController>
{
    private const float timeScaleBtn = 0.25f;
    private const float scaleBtn = 1.1f;
    private const float delayItemTimeDefault = 0.1f;
    private const float timeHide = 0.3f;
    private const float OpeningWait = 0.5f;

    /// <summary>What a tap on the close area does; nothing until the entrance is over.</summary>
    private Action? onClose;

    /// <summary>
    /// A value outside the enum gives an empty text, not an exception.
    /// </summary>
    public static string GetNameModeLocalize(BattleMode battleMode) =>
        battleMode switch
        {
            BattleMode.None => Localization.Get("Language/trials"),
            BattleMode.ThiefCapturing => Localization.Get("Language/thief_capturing"),
            BattleMode.ContaminatedArea => Localization.Get("Language/lost_bunkers"),
            BattleMode.TrainingCamps => Localization.Get("Language/traning_camps"),
            BattleMode.GemMine => Localization.Get("Language/gem_mine"),
            _ => "",
        };

    /// <summary>Shown at once; the entrance is its own.</summary>
    public override void ShowPopup()
    {
        Node.MoveToFront();
        StopAllRoutines();
        LoadData();
        popup.Active = true;
        StartRoutine(OpenTask());
    }

    public override void LoadData() { }

    public void RefreshAllItem()
    {
        foreach (var (i, item) in uiChooseBattleItems.Index())
            item.SetView(i);
    }

    public void CheckShowBattleNotice()
    {
        // Reads flags that UpdateLevelBattleByChapter raises, so that method must have run before.
        // Flags of modes that cannot be played count too; the notice then clears them and reports
        // itself hidden at once.
        if (!ChooseBattleDatas.Load().IsBattleUnlockNewLevels.Any(flag => flag))
            return;
        // The close area's hint would show through the notice.
        hidePopupBtn.KillTweens(complete: true);
        hidePopupBtn.Opacity = 0;
        uiChangeLevelBattleNotice.Show();
    }

    public void HideTask()
    {
        // Cleared so that a second tap during the fade does not restart it.
        onClose = null;
        popupAlpha.KillTweens();
        popupAlpha.TweenOpacity(0, timeHide).OnComplete(HidePopup);
    }

    private IEnumerable<Wait> OpenTask()
    {
        onClose = null;
        // A closing fade still under way would otherwise end by hiding the screen that has just
        // been opened.
        popupAlpha.KillTweens();
        popupAlpha.Opacity = 1;
        hidePopupBtn.KillTweens();
        (hidePopupBtn.Opacity, hidePopupBtn.LocalScale) = (0, Vector2.One);
        uiChangeLevelBattleNotice.View.Active = false;
        // The cards are drawn before their entrance, which then takes over the opacity of their
        // parts.
        RefreshAllItem();
        foreach (var (i, item) in uiChooseBattleItems.Index())
            item.PlayEntrance(i);
        yield return Wait.NextFrame;

        hidePopupBtn.TweenOpacity(1, timeScaleBtn).Delay(delayItemTimeDefault);
        hidePopupBtn.TweenScale(scaleBtn, timeScaleBtn).Delay(delayItemTimeDefault);
        yield return Wait.NextFrame;
        // The close area's tweens take 0.35 seconds with their delay, so they are over before taps
        // are accepted.
        yield return Wait.RealSeconds(OpeningWait);

        onClose = HideTask;
        CheckShowBattleNotice();
    }
}
