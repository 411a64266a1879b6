namespace Threefold;

/// <summary>The chests along the month of logins.</summary>
public sealed class MonthlyLoginRewarSheet : DailyRewards;
