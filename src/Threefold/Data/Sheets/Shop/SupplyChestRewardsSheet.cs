namespace Threefold;

/// <summary>A supply slot: it gives a number drawn from the range, multiplied.</summary>
public sealed class SupplyChestRewardsSheet : ISheetRow
{
    public int id;
    public int minQuantity;
    public int maxQuantity;
    public int multiply;
    public int rewardType;
}
