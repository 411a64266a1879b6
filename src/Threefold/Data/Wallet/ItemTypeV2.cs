namespace Threefold;

/// <summary>The kinds of things that can be granted or paid. Sheets and saves hold the numbers: only append.</summary>
public enum ItemTypeV2
{
    Gold,
    Gem,
    Exp,
    Energy,
    TalentPoint,
    Blueprint,
    BlueprintRandom,
    Equipment,
    EquipmentRandom,
    Key,
    Character,
    CharacterRandom,
    CharShard,
    GeneralCharShard,
    CharShardRandom,
    ExpBook,
}
