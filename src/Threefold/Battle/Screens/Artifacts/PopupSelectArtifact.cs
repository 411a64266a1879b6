/*
 * Offers up to three artifacts and grants the one picked, or all of them after an advert.
 * OpenPopup must store the skills manager before the popup is queued, because LoadData asks it for
 * the offer. Both choices end in Take, which adds the skills and closes.
 */
namespace Threefold;

/// <summary>The artifact chest: one artifact out of three, or all of them for an advert, once a battle.</summary>
public sealed partial class PopupSelectArtifact : SkillPopup
{
    public const int NUMBER_ITEM_SHOP = 3;

    /// <summary>
    /// LoadData does not refill this, so the use is spent for as long as this popup object lives.
    /// </summary>
    private int numberWatchReward = 1;

    /// <summary>The artifacts on offer, from the left.</summary>
    public IReadOnlyList<int> skillIds { get; private set; } = [];

    public void OpenPopup(PlayerSkillsManager playerSkills)
    {
        this.playerSkills = playerSkills;
        PopupQueueManager.Current.ShowPopup(this);
    }

    public override void LoadData()
    {
        Tweens.Restart(HeaderTag);
        Tweens.Restart(CardsTag);
        skillIds = playerSkills.GetNextArtifactSkillList(uiSlot.Length);
        for (int i = 0; i < uiSlot.Length; i++)
        {
            // The list may be shorter than the row: with two ids, the third card is hidden.
            uiSlot[i].Active = i < skillIds.Count;
            if (i < skillIds.Count)
                uiSlot[i].InitData(this, playerSkills.Skill<BaseArtifactSkill>(skillIds[i]));
        }
        BtnClaimX3.Active = numberWatchReward > 0;
        TutorialManager.instance?.ShowSimpleTut(TutorialId.HowToArtifact);
        remaining.Text = SkillUi.Remaining(numberWatchReward);
    }

    public void SelectSkill(int id) => Take([id]);

    public void BtnSelectAllSkill()
    {
        if (numberWatchReward <= 0)
            return;
        BattleInput.BlockedDuringAdvert(
            RewardedPositionType.ClaimAllArtifact,
            onEarned: () =>
            {
                // Counted down only when the advert is earned, so an unfinished one costs nothing.
                numberWatchReward--;
                Take(skillIds);
            }
        );
    }

    public void ClosePopup() => CloseAndApply();

    private void Take(IEnumerable<int> ids)
    {
        SoundController.Current.PlaySound(GameplaySound.ClickSuccess);
        foreach (int id in ids)
            playerSkills.AddSkill(id);
        ClosePopup();
    }
}
