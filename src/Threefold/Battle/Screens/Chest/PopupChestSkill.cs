/*
 * Grants the chest's upgrades and then plays their reveal. OpenPopup stores the rewards and queues
 * the popup, LoadData grants them and fills the slots, and OpenMachine starts the machine. The
 * claim button appears later and leads to ClosePopup.
 */
namespace Threefold;

/// <summary>The skill chest: a machine that reveals three, five or seven upgrades, which are granted as it appears.</summary>
public sealed partial class PopupChestSkill : SkillPopup
{
    private const float RevealSeconds = 6;

    private int[] rewardSkills = [];

    /// <param name="rewardSkills">Each entry is one level, so an id may be there more than once.</param>
    public void OpenPopup(PlayerSkillsManager playerSkills, int[] rewardSkills)
    {
        this.playerSkills = playerSkills;
        this.rewardSkills = rewardSkills;
        PopupQueueManager.Current.ShowPopup(this);
    }

    public override void LoadData()
    {
        (btnOpen.Active, confetti.Active) = (true, false);
        machineTopAnimator.InitAnimation();
        // Granted before the reveal, so the rewards do not depend on the machine being opened.
        foreach (int id in rewardSkills)
            playerSkills.AddSkill(id);
        for (int i = 0; i < skillSlots.Length; i++)
        {
            skillSlots[i].Node.Active = i < rewardSkills.Length;
            if (i < rewardSkills.Length)
                skillSlots[i].InitData(playerSkills, rewardSkills[i]);
        }
        Tweens.Restart(OpenTag);
    }

    public void OpenMachine()
    {
        btnOpen.Active = false;
        machineTopAnimator.PlayOpenAnim(rewardSkills.Length);
        StartRoutine(ShowSkipButton());
    }

    public void ClosePopup()
    {
        SoundController.Current.PlaySound(GameplaySound.ClickSuccess);
        // Ends ShowSkipButton, which could otherwise still show the claim button.
        StopAllRoutines();
        btnClaim.Active = false;
        SetActionClose(CheckClosePopup);
        PopupQueueManager.Current.HidePopup();
    }

    private IEnumerable<Wait> ShowSkipButton()
    {
        // A fixed time, not the end of the clips: if they grow longer, this must grow too.
        yield return Wait.RealSeconds(RevealSeconds);
        btnClaim.Active = confetti.Active = true;
    }

    private void CheckClosePopup()
    {
        playerSkills.CheckChestSkillsComboProgress();
        playerSkills.CheckClosePopupAddSkills();
    }
}
