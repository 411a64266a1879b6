namespace Threefold;

/// <summary>What a node of the normal talent tree raises. Only HP and ATK count in battle.</summary>
public enum NormalTalentType
{
    HP,
    ATK,
    DR,
    GLD,
    REGEN,
    HEART,
}
