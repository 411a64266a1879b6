namespace Threefold;

/// <summary>The six gear slots; also the id of a blueprint.</summary>
public enum EquipmentType
{
    Weapon,
    Helmet,
    Necklace,
    Armor,
    Glove,
    Boots,
}
