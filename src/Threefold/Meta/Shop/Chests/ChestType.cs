namespace Threefold;

/// <summary>What a chest screen opens. Stored by value, which does not follow the order written here.</summary>
public enum ChestType
{
    NormaiChest = 0,
    EpicChest = 1,
    MultiNormalChest = 3,
    MultiEpicChest = 2,
    ExclusiveChest = 4,
    MultiExclusiveChest = 5,
    CharacterChest = 6,
    MultiCharacterChest = 7,
}
