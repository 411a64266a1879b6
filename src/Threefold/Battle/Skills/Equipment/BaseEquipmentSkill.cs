namespace Threefold;

/// <summary>A passive that a piece of equipment grants to its wearer.</summary>
public abstract class BaseEquipmentSkill : BaseSkill
{
    public float amount;

    protected override object[] DescriptionValues => [Percent(amount)];
}
