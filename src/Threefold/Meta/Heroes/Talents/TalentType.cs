namespace Threefold;

/// <summary>The two talent trees: bought with gold, and bought with talent points.</summary>
public enum TalentType
{
    normal,
    special,
}
