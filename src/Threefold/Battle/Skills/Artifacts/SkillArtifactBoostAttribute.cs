namespace Threefold;

/// <summary>An artifact that adds to the battle's global buffs.</summary>
public class SkillArtifactBoostAttribute : BaseArtifactSkill
{
    public BuffStat[] buffs = [];

    protected override object[] DescriptionValues => [.. buffs.Select(buff => buff.AmountText)];

    public override void Activate() => PlayerManager.Current.AddBuff(buffs);
}
