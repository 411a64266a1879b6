namespace Threefold;

/// <summary>A tier of the pass that follows the commander level. It pays gems.</summary>
public sealed class GrowthPassDataSheet : ISheetRow
{
    public int id;
    public int levelUnlock;
    public int rewardFree;
    public int rewardPremium;
}
