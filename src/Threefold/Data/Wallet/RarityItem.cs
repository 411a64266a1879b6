namespace Threefold;

/// <summary>The rarity of items and gear, in the order in which fusing raises it.</summary>
public enum RarityItem
{
    Common,
    Uncommon,
    Rare,
    Epic,
    Epic1,
    Epic2,
    Legendary,
    Legendary1,
    Legendary2,
    Legendary3,
    Ancient,
}
