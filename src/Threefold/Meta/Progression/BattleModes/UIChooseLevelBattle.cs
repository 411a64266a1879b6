/*
 * Fills the popup for one battle mode, stores the level that the player picks and runs the opening
 * and closing motion. SetView must come before any tap, since it sets the mode that the other
 * methods read. A tap on an open level goes through ChooseLevel, which stores it, redraws and
 * calls Hide; a locked one only raises a notice. Hide shrinks the panel, and ForceClose then
 * closes the popup itself.
 */
namespace Threefold;

/// <summary>Chooses the level of a battle mode among those that the campaign has opened.</summary>
public sealed partial class UIChooseLevelBattle : PopupSingleton<UIChooseLevelBattle>
{
    /// <summary>
    /// The three looks are indexes into sprButtonsType0, which therefore needs at least four
    /// sprites.
    /// </summary>
    private const int SelectedLook = 3;
    private const int OpenLook = 2;
    private const int LockedLook = 0;
    private const float timeFadeItem = 0.15f;
    private const float scaleItem = 1.1f;
    private const float scaleDelayItemTime = 12;
    private const float delayTimeDefalt = 0.1f;
    private const float timeHide = 0.2f;

    private BattleMode mode;
    /// <summary>
    /// Set by Hide and cleared by LoadData; in between, taps and further closes are ignored.
    /// </summary>
    private bool isHiding;

    public override void LoadData() => isHiding = false;

    public void SetView(BattleMode battleMode)
    {
        mode = battleMode;
        title.Text = UIChooseBattleController.GetNameModeLocalize(battleMode);
        int selected = ChooseBattleDatas.Load().BattleModeCurrentLevels[(int)battleMode];
        var looks = CacheGame.instance.sprButtonsType0;
        for (int i = 0; i < chooseBtns.Length; i++)
        {
            bool isOpen = ChooseBattleDatas.CheckLevelBattleUnlocked(battleMode, i);
            chooseBtns[i].Active = i < BattleModeDataSheet.Get((int)battleMode).unlockChapter.Length;
            levelTexts[i].Text = UIChooseBattleItem.LevelText(i);
            // The lock is tested first, so a level that is stored as selected but not open still
            // looks locked.
            imgButtons[i].Sprite = looks[
                !isOpen ? LockedLook
                : i == selected ? SelectedLook
                : OpenLook
            ];
            selectedIcons[i].Active = isOpen && i == selected;
            lockIcons[i].Active = !isOpen;
        }
    }

    public void ChooseLevel(int id)
    {
        ChooseBattleDatas.Edit(record => record.BattleModeCurrentLevels[(int)mode] = id);
        SetView(mode);
        Hide();
    }

    public void NoticeUnlockLevel(int id) =>
        UINotifyManager.ShowUINotification(
            Localization.Format(
                "Language/unlock_after_clear_chapter",
                BattleModeDataSheet.Get((int)mode).unlockChapter[id]
            )
        );

    protected override void OnOpened()
    {
        foreach (var (i, button) in chooseBtns.Index())
        {
            button.KillTweens(complete: true);
            // The first button starts after 0.1 + 1/12, about 0.18 s, and the sixth after 0.1 +
            // 6/12 = 0.6 s.
            float delay = delayTimeDefalt + (i + 1) / scaleDelayItemTime;
            button.TweenOpacity(1, timeFadeItem).From(0).Delay(delay);
            new Sequence(button)
                .Rest(delay)
                .Then(button.TweenScale(scaleItem, timeFadeItem).From(1))
                .Then(button.TweenScale(1, timeFadeItem));
        }
    }

    /// <summary>What a level's tap does depends on what it showed: nothing for the selected one.</summary>
    private void Tap(int id)
    {
        if (isHiding)
            return;
        int selected = ChooseBattleDatas.Cache.BattleModeCurrentLevels[(int)mode];
        if (!ChooseBattleDatas.CheckLevelBattleUnlocked(mode, id))
            NoticeUnlockLevel(id);
        else if (id != selected)
            ChooseLevel(id);
    }

    private void Hide()
    {
        if (isHiding)
            return;
        isHiding = true;
        UIChooseBattleController.instance?.RefreshAllItem();
        dialog.KillTweens();
        dialog.TweenOpacity(0, timeHide).From(1);
        dialog.Panel.TweenScale(0, timeHide).From(1).Eased(Ease.InCubic).OnComplete(ForceClose);
    }

    private void ForceClose()
    {
        ForceClosePopup();
        // The closing motion leaves the opacity and the panel's scale at 0, so both are put back
        // for the next opening.
        dialog.Opacity = 1;
        dialog.Panel.LocalScale = Vector2.One;
    }
}
