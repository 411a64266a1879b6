namespace Threefold;

/// <summary>A mark of the star chest of the trials.</summary>
public sealed class TrialStarRewardsSheet : ISheetRow
{
    public int Id;
    public int star;
    public int[] reward = [];
}
