namespace Threefold;

/// <summary>The skill ids of one set's piece in one slot, in the order in which rarity unlocks them; -1 for none.</summary>
public sealed record SkillPassiveEquipmentIngame(int setID, EquipmentType equipmentType, int[] passiveIds);
