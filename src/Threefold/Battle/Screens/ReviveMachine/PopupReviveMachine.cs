/*
 * Offers a choice between reviving a random hero and gaining the heal skill. OpenPopup hands the
 * popup to the queue, LoadData fits the cards to the squad's present state, and either handler
 * closes the popup before it applies the reward.
 */
namespace Threefold;

/// <summary>The revive machine: it brings a fallen hero back, or heals the squad.</summary>
public sealed partial class PopupReviveMachine : SkillPopup
{
    /// <summary>
    /// Looked up at the first use, then kept for the life of the popup.
    /// </summary>
    private PlayerManager playerManager => field ??= PlayerManager.Current;

    private BaseSkill healPlayer => playerSkills.Skill<BaseSkill>(AllGameplaySkillData.Load().reviveMachineHeal);

    public void OpenPopup() => PopupQueueManager.Current.ShowPopup(this);

    public override void LoadData()
    {
        Tweens.Restart(MachineTag);
        Tweens.Restart(ReviveTag);
        Tweens.Restart(HealTag);
        bool nobodyFell = playerManager.squads.isFullSquads;
        // Only the look changes here; the refusal itself is in ReviveTeamate, which tests
        // isFullSquads again.
        btnRevive.Look = nobodyFell ? ButtonLook.Unavailable : ButtonLook.Primary;
        revivePicture.Grey = nobodyFell;
        reviveDetail.Term = nobodyFell ? "Language/revive_machine_nobody" : "Language/revive_machine_detail";
        healDetail.Text = healPlayer.skillDescription;
        TutorialManager.instance?.ShowSimpleTut(TutorialId.HowToReviveMachine);
    }

    public void ReviveTeamate()
    {
        // With a full squad the popup stays open, so the heal can still be chosen.
        if (playerManager.squads.isFullSquads)
        {
            SoundController.Current.PlaySound(GameplaySound.ClickFail);
            return;
        }
        SoundController.Current.PlaySound(GameplaySound.ClickSuccess);
        ClosePopup();
        playerManager.ReviveRandom();
    }

    public void HealPlayer()
    {
        SoundController.Current.PlaySound(GameplaySound.ClickSuccess);
        ClosePopup();
        playerSkills.AddSkill(healPlayer.id);
    }

    public void ClosePopup() => CloseAndApply();
}
