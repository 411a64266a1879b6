namespace Threefold;

/// <summary>The experience that a battle level needs.</summary>
public sealed class ExpLevelUpDataSheet : ISheetRow
{
    public int level;
    public int amount;
}
