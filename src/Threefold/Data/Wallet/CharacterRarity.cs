namespace Threefold;

/// <summary>The rarity of heroes.</summary>
public enum CharacterRarity
{
    Epic,
    Legendary,
}
