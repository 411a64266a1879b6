namespace Threefold;

/// <summary>The six slots in which a hero wears equipment.</summary>
public enum EquipmentType
{
    Weapon,
    Helmet,
    Necklace,
    Armor,
    Glove,
    Boots,
}
