namespace Threefold;

/// <summary>Gives its buff once for each owned weapon of one combo, following the count as it changes.</summary>
public sealed class SkillArtifactBoostAttributeByCombo : BaseArtifactSkill
{
    public SkillCombo comboCount;
    public BuffStat buffAmount = new(CharStatType.AtkMulti, 0);

    private int _comboCount;

    protected override object[] DescriptionValues => [buffAmount.AmountText];

    private BuffStat[] Granted => [buffAmount with { amount = buffAmount.amount * _comboCount }];

    public override void Activate()
    {
        _comboCount = PlayerManager.Current.playerSkills.FindComboCount((int)comboCount);
        PlayerManager.Current.AddBuff(Granted);
    }

    public override void ReActivate()
    {
        PlayerManager.Current.RemoveBuff(Granted);
        Activate();
    }
}
