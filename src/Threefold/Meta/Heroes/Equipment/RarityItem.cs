namespace Threefold;

/// <summary>The rarity of items and equipment. A numbered step is shown as that many stars.</summary>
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
