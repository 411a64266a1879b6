/*
 * Plays a queue of announcements with two routines. Show starts NoticeTask, which takes the
 * waiting modes from the record and calls SetView for each; SetView resets the panel and starts
 * ShowTask, which animates it, while NoticeTask waits on isDelayNotice. When the animation is far
 * enough, ShowTask sets the tap action: ContinueNotice lowers the flag and so lets the next mode
 * in, and HideNotice, after the last, fades the view out. Hidden is raised at the end, also when
 * there was nothing to show.
 */
namespace Threefold;

/// <summary>
/// The panel in the battle-mode screen that announces, mode after mode, the levels that the campaign has just opened;
/// a tap goes on to the next mode and closes after the last.
/// </summary>
public sealed partial class UIChangeLevelBattleNotice : Component
{
    private const float timeHide = 0.3f;
    private const float PanelStartX = -950;
    private const float SlideSeconds = 0.3f;
    private const float PanelFadeSeconds = 0.2f;
    private const float LevelPopSeconds = 0.2f;
    private const float LevelPopDelay = 0.7f;
    private const float LevelStartScale = 4;
    private const float UnlockedPopDelay = 0.8f;
    private const float UnlockedStartScale = 3;
    private const float CloseTextDelay = 1.5f;
    private const float CloseTextSeconds = 0.3f;
    private const float CoverAlpha = 0.6f;
    private const float EchoScale = 2;
    private const float EchoGrowSeconds = 0.25f;
    private const float EchoFadeSeconds = 0.3f;
    private const float EchoGap = 0.1f;

    /// <summary>The marks after they were raised, by mode.</summary>
    private int[] lastLevelBattleUnlocked = new int[ChooseBattleDatas.BATTLE_MODE_COUNT];
    private List<BattleMode> modeCheck = [];
    /// <summary>
    /// How many modes are still to come after the one on show. With two modes it starts at 2,
    /// SetView lowers it to 1 for the first and to 0 for the second, and 0 marks the last.
    /// </summary>
    private int battleChangeLevelCount;
    private BattleMode _battleMode;
    /// <summary>
    /// True while the mode on show holds the queue; NoticeTask polls it once a frame.
    /// </summary>
    private bool isDelayNotice;
    private Action? onTap;
    private Routine? showing;

    /// <summary>Runs when the notice has gone, or had nothing to show.</summary>
    public event Action? Hidden;

    /// <summary>The mode on show, while the notice is up.</summary>
    public BattleMode? Showing => View.Active ? _battleMode : null;

    /// <summary>Announces the modes whose flags are raised. With none of the playable modes among them it only clears them.</summary>
    public void Show()
    {
        // Ends the routines of an earlier showing, and the next line stops a fade that HideNotice
        // may have begun, which would otherwise go on working against the opacity set here.
        StopAllRoutines();
        View.KillTweens();
        (View.Active, View.Opacity) = (true, 1);
        StartRoutine(NoticeTask());
    }

    /// <summary>Takes the waiting announcements from the record, whose marks it raises.</summary>
    public List<BattleMode> SetData()
    {
        isDelayNotice = true;
        var record = ChooseBattleDatas.Load();
        modeCheck = record.TakeNewLevelAnnouncements();
        // Copied after the announcements are taken, because taking them raises the marks; the
        // panel can then show the newly opened level.
        lastLevelBattleUnlocked = [.. record.BattleLastUnlockedLevels];
        return modeCheck;
    }

    public void SetView(BattleMode battleMode)
    {
        _battleMode = battleMode;
        isDelayNotice = true;
        // Must come before ShowTask reads the count to tell whether this mode is the last.
        battleChangeLevelCount--;
        // Taps are ignored until ShowTask sets an action again, so a mode cannot be skipped while
        // its panel is still coming in.
        onTap = null;
        showing?.Stop();
        // Tweens left from the mode before, some of them delayed, would otherwise play on over the
        // values set below.
        foreach (var node in (UiNode[])[modePanel, lockIcon, cover, closeTxt, levelTxt, unlockedTxt])
            node.KillTweens();

        modePanel.AnchoredPosition = modePanel.AnchoredPosition with { X = PanelStartX };
        modePanel.Opacity = 0;
        picture.Sprite = MainmenuData.GetBattleModeBG(battleMode);
        (lockIcon.Opacity, lockIcon.LocalScale, lockIcon.LocalRotation) = (1, Vector2.One, 0);
        cover.Opacity = 1;
        cover.Color = Color.Black.WithAlpha(CoverAlpha);
        closeTxt.Opacity = 0;
        nameTxt.Text = UIChooseBattleController.GetNameModeLocalize(battleMode);
        // The mark is a level index, so a mark of 2 is shown as level 3.
        levelTxt.Text = UIChooseBattleItem.LevelText(lastLevelBattleUnlocked[(int)battleMode]);
        (levelTxt.Opacity, unlockedTxt.Opacity) = (0, 0);
        showing = StartRoutine(ShowTask());
    }

    public void HideNotice()
    {
        // Cleared first, so that another tap during the fade does not start the fade again.
        onTap = null;
        // Lets NoticeTask leave its wait; as this was the last mode, the routine then ends.
        isDelayNotice = false;
        View.KillTweens();
        View.TweenOpacity(0, timeHide)
            .OnComplete(() =>
            {
                // The view is switched off before the event, so a listener that reads Showing gets
                // null.
                View.Active = false;
                Hidden?.Invoke();
            });
    }

    public void ContinueNotice() => isDelayNotice = false;

    /// <summary>Two echoes of the text swell and fade from it.</summary>
    public static void UnlockedEffect(Label rect)
    {
        // The echoes start at 0 and 0.1 seconds. Each is destroyed when its fade of 0.3 seconds
        // ends, so the second is gone after 0.4.
        for (int echo = 0; echo < 2; echo++)
        {
            var copy = Ui.Text(Ui.Literal(rect.Text), rect.Style).Floating().Stretch();
            // The copy lies over its label and must not catch the tap meant for the notice.
            copy.IgnoresInput = true;
            rect.AddChild(copy);
            float delay = echo * EchoGap;
            copy.TweenScale(EchoScale, EchoGrowSeconds).From(1).Eased(Ease.Linear).Delay(delay);
            copy.TweenOpacity(0, EchoFadeSeconds).From(1).Eased(Ease.Linear).Delay(delay).OnComplete(copy.Destroy);
        }
    }

    private IEnumerable<Wait> NoticeTask()
    {
        var modes = SetData();
        battleChangeLevelCount = modes.Count;
        // Happens when the raised flags belong to modes that cannot be played. Hidden is still
        // raised, because the battle-mode screen waits for it to bring back its close area.
        if (modes.Count == 0)
        {
            View.Active = false;
            Hidden?.Invoke();
            yield break;
        }
        foreach (var mode in modes)
        {
            SetView(mode);
            while (isDelayNotice)
                yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> ShowTask()
    {
        modePanel.TweenAnchoredX(0, SlideSeconds);
        modePanel.TweenOpacity(1, PanelFadeSeconds);
        // Waits for the fade of 0.2 seconds and not the slide of 0.3, so the lock begins to move
        // while the panel is still arriving.
        yield return Wait.RealSeconds(PanelFadeSeconds);

        UnlockMotion.Play(lockIcon, cover);
        levelTxt.TweenOpacity(1, LevelPopSeconds).Delay(LevelPopDelay);
        levelTxt
            .TweenScale(1, LevelPopSeconds)
            .From(LevelStartScale)
            .Delay(LevelPopDelay)
            .OnComplete(() => UnlockedEffect(levelTxt));
        unlockedTxt.TweenOpacity(1, LevelPopSeconds).Delay(UnlockedPopDelay);
        unlockedTxt
            .TweenScale(1, LevelPopSeconds)
            .From(UnlockedStartScale)
            .Delay(UnlockedPopDelay)
            .OnComplete(() => UnlockedEffect(unlockedTxt));
        // Counted from the start of the lock's motion. The two texts have landed after 0.9 and 1.0
        // seconds, so the hint follows them, about 1.7 seconds after the panel set off.
        yield return Wait.RealSeconds(CloseTextDelay);

        bool isLast = battleChangeLevelCount <= 0;
        closeTxt.Text = Localization.Get(isLast ? "Language/tap_to_close" : "Language/tap_to_continue");
        // From here a tap counts, and the action agrees with the hint's text.
        onTap = isLast ? HideNotice : ContinueNotice;
        closeTxt.TweenOpacity(1, CloseTextSeconds);
    }

    private void Tap() => onTap?.Invoke();
}
