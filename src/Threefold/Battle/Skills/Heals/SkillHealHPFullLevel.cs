namespace Threefold;

/// <summary>A use-once card that heals every hero by a share of max HP.</summary>
public sealed class SkillHealHPFullLevel : BaseSkill
{
    public float amount;

    protected override object[] DescriptionValues => [Percent(amount)];

    public override void Activate() => PlayerManager.Current.squads.HealSquad(amount);
}
