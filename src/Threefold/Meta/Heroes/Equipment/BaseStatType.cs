namespace Threefold;

/// <summary>The two stats that make up a hero's power.</summary>
public enum BaseStatType
{
    ATK,
    HP,
}
