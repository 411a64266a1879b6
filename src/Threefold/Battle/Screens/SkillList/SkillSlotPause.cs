/*
 * Turns a skill id into an emblem with its frame, stars and combo mark, and adds the needed
 * passive's icon for a weapon that has not evolved. The constructor builds the parts once, and
 * InitData sets them all again at each call, so a slot can change between full and empty without
 * leftovers.
 */
namespace Threefold;

/// <summary>One slot of the skill list: empty, or a skill with its stars and the passive that it needs to evolve.</summary>
public sealed class SkillSlotPause : UiNode
{
    private const float EmblemScale = 0.76f;
    private const float EmptyOpacity = 0.22f;

    private readonly SkillEmblem emblem = new SkillEmblem().Scaled(EmblemScale);
    private readonly Image objPassiveNeed;
    private readonly Image imgPassiveNeed;
    private readonly UiNode evolveFx;

    public SkillSlotPause(string name)
        : base(name)
    {
        objPassiveNeed = new Image("screens/cards/partner_plate")
            .Named("Partner")
            .Straddle(Align.TopRight, -22, -20)
            .With(new Image().Sized(58).Out(out imgPassiveNeed));
        evolveFx = Ui.Effect("ui_sparkle", zoom: 60);
        // The slot takes the emblem's size after scaling.
        var size = SkillEmblem.FullSize * EmblemScale;
        this.Sized(size.X, size.Y).With(emblem, objPassiveNeed, evolveFx);
    }

    /// <param name="idSkill">-1 for an empty slot.</param>
    public void InitData(PlayerSkillsManager playerSkills, int idSkill, bool isPassive)
    {
        var skill = idSkill == BaseSkill.None ? null : playerSkills.Skill<BaseSkill>(idSkill);
        // Null for an empty slot and for a skill that is not an ActiveSkill; neither has a combo
        // or a partner to show.
        var weapon = skill as ActiveSkill;
        // For an empty slot this compares null with the tier, which gives false.
        bool evolved = skill?.skillTier == SkillTier.EvovledSkill;

        // isPassive is tested first and does not depend on the skill, so an empty slot keeps the
        // frame of its rack, only faint.
        emblem.Frame.Faded(skill is null ? EmptyOpacity : 1).Sprite =
            isPassive ? SkillEmblem.PassiveFrame
            : evolved ? SkillEmblem.EvolvedFrame
            : SkillEmblem.ActiveFrame;
        emblem.Icon.Scaled(evolved ? SkillEmblem.EvolvedIconScale : 1).Sprite = skill?.iconSkill;
        // levelSkill counts from 0, so a skill at level 0 passes 1 here, and an empty slot passes
        // 0.
        emblem.Stars.InitStarLevelData(skill is null ? 0 : skill.levelSkill + 1, evolved);
        emblem.ShowCombo(weapon?.skillCombo);
        evolveFx.Active = evolved;
        ShowSkillRequireIcon(playerSkills, weapon is null || evolved ? BaseSkill.None : weapon.idSkillNeed);
    }

    private void ShowSkillRequireIcon(PlayerSkillsManager playerSkills, int skillNeedToShow)
    {
        objPassiveNeed.Active = skillNeedToShow != BaseSkill.None;
        if (objPassiveNeed.Active)
            imgPassiveNeed.ShowPartner(playerSkills, skillNeedToShow);
    }
}
