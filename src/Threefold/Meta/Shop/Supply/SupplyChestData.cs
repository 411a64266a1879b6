using Orvanta;

namespace Threefold;

/// <summary>The supplies called today, and the cycle of points and milestone chests that the calls fill.</summary>
public sealed class SupplyChestData : BaseData<SupplyChestData>
{
    public const int maximumSupplyChestPoint = 100;
    public const int maximumCallPerType = 5;
    public const int MilestoneCount = 4;

    public int supplyCallPoint;
    public int dailyGemBox;
    public int dailyGoldBox;
    public int dailyBlueprintBox;

    /// <summary>For each milestone chest, 1 once it has been claimed in this cycle.</summary>
    public int[] collectedRewards = new int[MilestoneCount];

    public void NewDay() => dailyGemBox = dailyGoldBox = dailyBlueprintBox = 0;

    public bool IsCanCallSupplyChest() =>
        dailyGemBox < maximumCallPerType || dailyGoldBox < maximumCallPerType || dailyBlueprintBox < maximumCallPerType;

    /// <summary>Whether the cycle is complete: the bar full and every chest claimed.</summary>
    public bool IsFullPoint() => supplyCallPoint >= maximumSupplyChestPoint && !collectedRewards.Contains(0);

    public void ResetChestData()
    {
        supplyCallPoint = 0;
        collectedRewards = new int[MilestoneCount];
    }
}
