namespace Threefold;

/// <summary>The login rewards of every week after the first.</summary>
public sealed class DailyLoginRewardsSheet : DailyRewards;
