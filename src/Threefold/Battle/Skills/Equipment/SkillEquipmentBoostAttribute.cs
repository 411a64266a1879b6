namespace Threefold;

/// <summary>Adds to one of its wearer's own stats for the whole battle.</summary>
public sealed class SkillEquipmentBoostAttribute : BaseEquipmentSkill
{
    public CharStatType characterStatType;

    public override void Activate() => host.buffStats.Add(characterStatType, amount);
}
