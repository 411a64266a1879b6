namespace Threefold;

/// <summary>Adds to the battle's global buffs for as long as it is active.</summary>
public class GlobalBuffSkill : BaseSkill
{
    public BuffStat[] buffs = [];

    protected override object[] DescriptionValues => [.. buffs.Select(buff => buff.AmountText)];

    public override void Activate() => PlayerManager.Current.AddBuff(buffs);

    public override void DeActivate() => PlayerManager.Current.RemoveBuff(buffs);
}
