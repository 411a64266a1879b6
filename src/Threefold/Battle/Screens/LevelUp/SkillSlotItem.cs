/*
 * Fills one level-up card from a skill and reports a press on it to the popup. The public InitData
 * works in two passes: a base pass gives the card the plain heal look, then an overload for
 * passives or weapons overrides what differs. Cards are reused from deal to deal, so the base pass
 * also has to clear the marks, combo and requirement panel of the previous skill. SelectSkill then
 * hands the id and slot to PopupChooseSkill.
 */
namespace Threefold;

/// <summary>One card of the level-up choice: the skill, what its next level does and what it evolves with.</summary>
public sealed partial class SkillSlotItem : PressButton
{
    private const string bgActiveSkill = "screens/cards/card_active";
    private const string bgEvolvedSkill = "screens/cards/card_evolved";
    private const string bgPassiveSkill = "screens/cards/card_passive";
    private const string bgHealSkill = "screens/cards/card_heal";
    private const string bgSuggestNormal = "screens/cards/highlight_normal";
    private const string bgSuggestEvolve = "screens/cards/highlight_evolve";
    private const string bgSuggestRecomend = "screens/cards/highlight_recommend";

    /// <summary>From this many owned weapons of a combo on, its other weapons are recommended.</summary>
    private const int ComboWorthFinishing = 2;

    private static readonly Color colorActive = Color.Hex("#fff8dc");
    private static readonly Color colorPassive = Color.Hex("#e6fff6");

    private PopupChooseSkill? popupChooseSkill;
    private int idSlot;
    /// <summary>
    /// The zero-based level that picking this card leads to. A skill whose levelSkill is -1 gives 0
    /// and counts as new, and one at 1 gives 2.
    /// </summary>
    private int nextLevelIndex;
    private bool isButtonClick;

    public int idSkill { get; private set; }

    private bool IsNew => nextLevelIndex == 0;

    public void InitData(PopupChooseSkill popupChooseSkill, PlayerSkillsManager playerSkills, int idSkill, int idSlot)
    {
        (this.popupChooseSkill, this.idSkill, this.idSlot) = (popupChooseSkill, idSkill, idSlot);
        var skill = playerSkills.Skill<BaseSkill>(idSkill);
        nextLevelIndex = skill.levelSkill + 1;
        InitData(skill);
        if (skill is PassiveSkill passive)
            InitData(passive, playerSkills);
        else if (skill is ActiveSkill weapon)
            InitData(weapon, playerSkills);
        Log.Info($"SkillSlotItem: {skillName.Text} {skillDescription.Text}");
        // Arms the card again for the new deal, after its data is in place.
        isButtonClick = false;
    }

    public void SelectSkill()
    {
        // Lets one press through per deal. A second would add the skill again and move the popup's
        // pick index on twice.
        if (isButtonClick)
            return;
        isButtonClick = true;
        popupChooseSkill?.SelectSkillUpgade(idSkill, idSlot);
    }

    /// <summary>What every card shows, which is all that a heal has.</summary>
    private void InitData(BaseSkill skill)
    {
        Dress(bgHealSkill, SkillEmblem.HealFrame, Color.White);
        emblem.Icon.Sprite = skill.iconSkill;
        emblem.ShowCombo(null);
        // An evolved weapon is not of the selectable tier, so it goes without the tag even at its
        // first level.
        newTag.Active = IsNew && skill.skillTier == SkillTier.SelectableSkill;
        skillName.Text = skill.skillName;
        skillDescription.Text = skill.skillDescription;
        skillRequirePanel.Active = false;
        skillBgSuggest.Sprite = Sprite.Load(bgSuggestNormal);
        recomendFXControll.InitData();
        // Stars count from one, so a new skill with index 0 shows level 1.
        skillSlotAnimator.InitStarLevelData(nextLevelIndex + 1, skill.skillTier == SkillTier.EvovledSkill);
    }

    private void InitData(PassiveSkill passive, PlayerSkillsManager roster)
    {
        Dress(bgPassiveSkill, SkillEmblem.PassiveFrame, colorPassive);
        // A passive that no weapon evolves with keeps the requirement panel hidden, as the base
        // pass left it.
        if (passive.skillIDcanEvolve.Length == 0)
            return;
        bool ownsItsWeapon = ShowSkillRequireIcon(
            "Language/skill_needed_for",
            roster,
            roster.GetSkillEvolvedList(passive)
        );
        // Only the first level of a passive is recommended. Later levels still show the partner
        // icons, but no flag.
        if (ownsItsWeapon && IsNew)
        {
            Log.Info("is Skill Recomend");
            Recommend();
            recomendFXControll.ShowTxtRecomend();
        }
    }

    private void InitData(ActiveSkill weapon, PlayerSkillsManager roster)
    {
        emblem.ShowCombo(weapon.skillCombo);
        // Replaces the general description with the text for this level, so upgradeDes needs an
        // entry for each level that can be offered.
        skillDescription.Text = weapon.upgradeDes[nextLevelIndex];
        if (weapon.idSkillNeed != BaseSkill.None)
            ShowSkillRequireIcon("Language/skill_evolution_requires", roster, [weapon.idSkillNeed]);

        // Returns before the combo check, so a combo flag cannot replace the evolve marks.
        if (weapon.skillTier == SkillTier.EvovledSkill)
        {
            Dress(bgEvolvedSkill, SkillEmblem.EvolvedFrame, colorActive);
            skillBgSuggest.Sprite = Sprite.Load(bgSuggestEvolve);
            recomendFXControll.ShowEvolveFx();
            recomendFXControll.ShowTxtEvolve();
            recomendFXControll.ShowButtonRecomend();
            return;
        }
        Dress(bgActiveSkill, SkillEmblem.ActiveFrame, colorActive);
        int ofItsCombo = roster.FindComboCount((int)weapon.skillCombo);
        // With two weapons of a combo owned, a new third one is recommended, while an upgrade of
        // either owned one is not.
        if (IsNew && ofItsCombo >= ComboWorthFinishing)
        {
            Recommend();
            recomendFXControll.ShowComboSuggest(SkillUi.ComboBadge(weapon.skillCombo), ofItsCombo);
        }
    }

    /// <summary>
    /// Sets no flag text, because the reason differs: the passive and the weapon overloads each
    /// show their own flag afterwards.
    /// </summary>
    private void Recommend()
    {
        skillBgSuggest.Sprite = Sprite.Load(bgSuggestRecomend);
        recomendFXControll.ShowRecomendFx();
        recomendFXControll.ShowButtonRecomend();
    }

    /// <returns>Whether the squad owns any of the skills.</returns>
    private bool ShowSkillRequireIcon(string term, PlayerSkillsManager roster, int[] ids)
    {
        (skillRequirePanel.Active, txtSkillRequire.Text) = (true, Localization.Get(term));
        // The |= below does not short-circuit, so ShowPartner still fills the remaining icons
        // after an owned skill is found.
        bool hasSkillRecomend = false;
        // Goes over the icons and not the ids, so icons left from an earlier skill are switched
        // off. One id shows the first icon and hides the other two; ids past the third are neither
        // shown nor counted in the result.
        for (int i = 0; i < skillEvolveList.Length; i++)
        {
            skillEvolveList[i].Active = i < ids.Length;
            if (i < ids.Length)
                hasSkillRecomend |= skillEvolveList[i].ShowPartner(roster, ids[i]);
        }
        return hasSkillRecomend;
    }
}
