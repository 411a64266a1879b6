namespace Threefold;

/// <summary>A reward for time spent in the game.</summary>
public sealed class OnlineRewardSheet : ISheetRow
{
    public int id;

    /// <summary>Minutes online in all.</summary>
    public int period;
    public int[] reward = [];
}
