namespace Threefold;

/// <summary>One reward of the daily or weekly point milestone numbered by its mark.</summary>
public sealed class DailyQuestRewardsSheet : ISheetRow
{
    public int rewardID;
    public int[] rewards = [];
    public int questType;
    public int mark;
}
