namespace Threefold;

/// <summary>A tier of the pass that follows the campaign.</summary>
public sealed class AdventurePassSheet : ISheetRow
{
    public int id;
    public int chapterUnlock;
    public int[] rewardFreeType = [];
    public int[] rewardPremiumType = [];
}
