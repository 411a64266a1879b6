namespace Threefold;

/// <summary>One reward of the login day or chest numbered by its mark. Gold is counted in hours of expedition.</summary>
public abstract class DailyRewards : ISheetRow
{
    public int rewardID;
    public int[] rewards = [];
    public int mark;
}
