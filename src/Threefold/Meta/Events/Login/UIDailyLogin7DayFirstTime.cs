/*
 * Shows day seven with one of two reward rows, for the first cycle or for later ones. The base
 * constructor calls Look, which splits its six cells between the rows. Each SetView then activates
 * one row and points itemRewards at it, so the base fills only that row.
 */
namespace Threefold;

/// <summary>The seventh day, wider and richer; in the first cycle it has a look and rewards of its own.</summary>
public sealed class UIDailyLogin7DayFirstTime(UIDailyLoginManager popupDailyLogin, int id)
    : UIDailyLoginItem(popupDailyLogin, id)
{
    private const int SeventhDayRewards = 3;

    /// <summary>
    /// Field initialisers run before the base constructor, so what Look assigns there replaces
    /// these empty values and is kept.
    /// </summary>
    private UIRewardItem[] rewardUIFirstTime = [];
    private UIRewardItem[] rewardUINormal = [];
    private Node D7FirstTime = new UiNode();
    private Node D7Normal = new UiNode();

    protected override int RewardCells => 2 * SeventhDayRewards;

    protected override float Width => 3 * CellWidth + 2 * Theme.GapSmall;

    public override void SetView(
        UIDailyLoginManager popup,
        int d,
        bool canClaim,
        bool isClaimed,
        IReadOnlyList<ResourcesItemV2> rewards
    )
    {
        // Claiming day seven brings firstWeekDayCount to 7, still below 8, so this row stays until
        // NewDay.
        bool firstTime = DailyLoginDatas.Cache.IsFirstWeek;
        D7FirstTime.Active = firstTime;
        D7Normal.Active = !firstTime;
        itemRewards = firstTime ? rewardUIFirstTime : rewardUINormal;
        base.SetView(popup, d, canClaim, isClaimed, rewards);
    }

    protected override IEnumerable<Node> Look()
    {
        rewardUIFirstTime = itemRewards[..SeventhDayRewards];
        rewardUINormal = itemRewards[SeventhDayRewards..];
        D7FirstTime = Ui.Row([Ui.Tag("login_first_week").Named("FirstWeek"), .. rewardUIFirstTime])
            .Spaced(Theme.GapSmall)
            .Named(nameof(D7FirstTime));
        D7Normal = Ui.Row([.. rewardUINormal]).Spaced(Theme.GapSmall).Named(nameof(D7Normal));
        return [D7FirstTime, D7Normal];
    }
}
