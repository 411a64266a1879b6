namespace Threefold;

/// <summary>The rarity of a hero.</summary>
public enum CharacterRarity
{
    Epic,
    Legendary,
}
