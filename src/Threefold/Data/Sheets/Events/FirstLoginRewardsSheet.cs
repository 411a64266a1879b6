namespace Threefold;

/// <summary>The login rewards of the first week.</summary>
public sealed class FirstLoginRewardsSheet : DailyRewards;
