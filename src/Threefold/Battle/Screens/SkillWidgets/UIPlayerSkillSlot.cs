/*
 * Builds an empty cell once, which the two AddSkillData overloads fill through Show and ResetData
 * hides again. Both kinds of skill take the same path and differ only in the badge, which a
 * passive skill does not have.
 */
namespace Threefold;

/// <summary>A small cell for one owned skill, darkened by what is left of its cooldown.</summary>
public sealed class UIPlayerSkillSlot : UiNode
{
    private const float Side = 112;

    private readonly Image iconSkill;
    private readonly Image cooldown;
    private readonly Image iconCombo;

    public UIPlayerSkillSlot()
        : base(nameof(UIPlayerSkillSlot))
    {
        var cell = Ui.Cell(side: Side);
        iconSkill = cell.Icon;
        cooldown = new Image("ui/rounded").Tinted(Theme.Shade).Filled(FillDirection.Up, 0).Stretch(4);
        iconCombo = new Image().Sized(48).Straddle(Align.TopLeft, 12, -12);
        this.Sized(Side).With(cell, cooldown, iconCombo);
    }

    public void ResetData() => Active = false;

    public void AddSkillData(ActiveSkill skill) => Show(skill, SkillUi.ComboBadge(skill.skillCombo));

    public void AddSkillData(PassiveSkill skill) => Show(skill, badge: null);

    /// <summary>
    /// The shade covers the part still to wait: percent 0.25 fills it to 0.75, and percent 1 clears
    /// it.
    /// </summary>
    public void SetCooldown(float percent) => cooldown.Fill = 1 - percent;

    private void Show(BaseSkill skill, Sprite? badge)
    {
        Active = true;
        iconSkill.Sprite = skill.iconSkill;
        (iconCombo.Sprite, iconCombo.Active) = (badge, badge is not null);
    }
}
