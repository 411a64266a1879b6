namespace Threefold;

public sealed partial class UIPopupMainMenu
{
    /// <summary>The login's badge: today's cell is not claimed yet.</summary>
    public void CheckNoticeDailyLogin() =>
        noticeDailyLogin.Active = !DailyLoginDatas.Load().isClaimNewDay || hasMonthBonusNotClaim;
}
