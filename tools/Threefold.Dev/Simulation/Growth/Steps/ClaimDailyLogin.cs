namespace Threefold.Dev;

/// <summary>
/// Claims the month's reached chests and today's login cell, from the home page's button. The chests go first: closing
/// the login would claim them together with the day.
/// </summary>
internal sealed class ClaimDailyLogin : IGrowthStep
{
    private const float EntranceSeconds = 1.5f;

    public void Take(MenuHand hand)
    {
        var record = DailyLoginDatas.Load();
        if (!LoginRewards.HasRewardAvailable(record) || !hand.TryTap("Home/Daily"))
            return;
        hand.Game.Run(EntranceSeconds);
        int[] waiting =
        [
            .. Enumerable.Range(0, LoginRewards.ChestCount).Where(chest => LoginRewards.IsChestWaiting(record, chest)),
        ];
        if (
            waiting.Length > 0
            && hand.TryTap($"UIDailyLoginManager/Box{LoginRewards.MonthMarks[waiting[0]]}/Gift")
            && hand.TakeRewards()
        )
            hand.Taken.loginChests += waiting.Length;
        if (
            !record.isClaimNewDay
            && hand.TryTap($"UIDailyLoginManager/Day {record.dayClaimWeekCount + 1}/Claim")
            && hand.TakeRewards()
        )
            hand.Taken.loginDays++;
    }
}
