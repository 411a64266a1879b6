/*
 * Opens, fills and closes the skill list in two modes, told apart by isPausePopup. The entry
 * points prepare the buttons, then Open fills the slots and starts Enter. Closing plays Leave and
 * ends in DisablePopup, which resumes the battle or hands back to the level-up choice. Both
 * motions run inside BattleInput.BlockedDuring. From the pause screen, the quit question can take
 * the list's place, and leads either back to it or to GiveUp.
 */
namespace Threefold;

/// <summary>The skills that the squad holds: the pause screen, and a detour from the level-up choice.</summary>
public sealed partial class PopupSkillList : Component
{
    private const float PanelSeconds = 0.4f;
    /// <summary>
    /// Both button waits are shorter than the tweens they follow, 0.2 against 0.3 seconds in and
    /// 0.1 against 0.2 out, so the next step begins while the buttons still move.
    /// </summary>
    private const float ButtonsInSeconds = 0.2f;
    private const float ButtonsOutSeconds = 0.1f;

    public void ShowPopupPause()
    {
        SoundController.Current.PlaySound(GameplaySound.ClickSuccess);
        PlayerManager.Current.PauseGame();
        animatorPopup.InitDataPopupPause();
        Open(PlayerManager.Current.playerSkills, isPausePopup: true);
    }

    public void ShowPopupLevelUpSkillList(PlayerSkillsManager playerSkill)
    {
        animatorPopup.InitDataPopupSkillList();
        Open(playerSkill, isPausePopup: false);
    }

    public void HidePopup() => StartRoutine(ClosePopupProgress(isPausePopup: true));

    public void BacktoPopupLevelUp() => StartRoutine(ClosePopupProgress(isPausePopup: false));

    /// <summary>
    /// View stays active and the battle stays paused behind the question, because this path does
    /// not reach DisablePopup.
    /// </summary>
    public void ShowPopupQuit()
    {
        SoundController.Current.PlaySound(GameplaySound.ClickSuccess);
        StartRoutine(OpenPopupQuitProgress());
    }

    public void HidePopupQuit()
    {
        SoundController.Current.PlaySound(GameplaySound.ClickSuccess);
        StartRoutine(ClosePopupQuitProgress());
    }

    public void QuitGame()
    {
        SoundController.Current.PlaySound(GameplaySound.ClickSuccess);
        // The question is hidden on its own as well, or it would still be there when View is next
        // shown. The panel has already left, so DisablePopup is called without the closing motion.
        popupQuit.HidePopup();
        DisablePopup(isPausePopup: true);
        PlayerManager.Current.GiveUp();
    }

    private void Open(PlayerSkillsManager roster, bool isPausePopup)
    {
        View.Active = true;
        title.Term = isPausePopup ? "Language/paused" : "Language/skill_list";
        LoadUI(roster);
        StartRoutine(OpenPopupProgress(isPausePopup));
    }

    private void LoadUI(PlayerSkillsManager roster)
    {
        artifactSlots.InitData(roster, [.. roster.playerArtifactSkillIds]);
        Fill(activeSkillSlots, roster.playerActiveSkillIds, isPassive: false);
        Fill(passiveSkillSlots, roster.playerPassiveSkillIds, isPassive: true);

        void Fill(SkillSlotPause[] slots, List<int> ids, bool isPassive)
        {
            // Slots past the end of the list are set too: with two ids, slot 2 and those after it
            // get None, which clears what an earlier opening left. Ids beyond the last slot are
            // not shown.
            for (int i = 0; i < slots.Length; i++)
                slots[i].InitData(roster, i < ids.Count ? ids[i] : BaseSkill.None, isPassive);
        }
    }

    private IEnumerable<Wait> OpenPopupProgress(bool isPausePopup)
    {
        SoundController.Current.PlaySound(GameplaySound.OpenPopup);
        yield return Wait.For(BattleInput.BlockedDuring(Enter(isPausePopup)));
    }

    private IEnumerable<Wait> ClosePopupProgress(bool isPausePopup)
    {
        // View may go off only after Leave has ended, or the closing motion would be cut short.
        yield return Wait.For(BattleInput.BlockedDuring(Leave(isPausePopup)));
        DisablePopup(isPausePopup);
    }

    private IEnumerable<Wait> OpenPopupQuitProgress()
    {
        yield return Wait.For(BattleInput.BlockedDuring(Leave(isPausePopup: true)));
        popupQuit.ShowPopup();
        SoundController.Current.PlaySound(GameplaySound.OpenPopup);
    }

    private IEnumerable<Wait> ClosePopupQuitProgress()
    {
        popupQuit.HidePopup();
        // Enter is enough here: the slots still hold what Open put in them, and the battle is
        // still paused.
        yield return Wait.For(BattleInput.BlockedDuring(Enter(isPausePopup: true)));
    }

    private IEnumerable<Wait> Enter(bool isPausePopup)
    {
        AnimatorPopupSkillList.OpenPopup();
        yield return Wait.RealSeconds(PanelSeconds);
        if (isPausePopup)
            animatorPopup.ShowBtnPopupPause();
        else
            animatorPopup.ShowBtnPopupSkillList();
        yield return Wait.RealSeconds(ButtonsInSeconds);
    }

    private IEnumerable<Wait> Leave(bool isPausePopup)
    {
        if (isPausePopup)
            animatorPopup.CloseBtnPopupPause();
        else
            animatorPopup.CloseBtnPopupSkillList();
        yield return Wait.RealSeconds(ButtonsOutSeconds);
        AnimatorPopupSkillList.ClosePopup();
        yield return Wait.RealSeconds(PanelSeconds);
    }

    private void DisablePopup(bool isPausePopup)
    {
        // In level-up mode the pause belongs to that choice, so the battle is not resumed here.
        if (isPausePopup)
            PlayerManager.Current.ResumeUnlessPopupWaits();
        else
            popupLevelUp.BackFromSkillList();
        View.Active = false;
    }
}
