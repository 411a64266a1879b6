namespace Threefold.Dev;

/// <summary>
/// The daily login of a new player, on a later cycle with two of the month's chests taken and one waiting, and with
/// the seventh day claimed.
/// </summary>
internal sealed class DailyLoginPage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        var menu = studio.StartMenu();
        menu.ShowUIDailyLogin();
        Save("first");
        UIDailyLoginManager.Current.ForceClosePopup();

        DailyLoginDatas.Edit(record =>
        {
            (record.firstWeekDayCount, record.dayClaimWeekCount, record.isClaimNewDay) = (8, 3, false);
            record.dayClaimMonthCount = 9;
            (record.collectedRewards[0], record.collectedRewards[1]) = (1, 1);
        });
        menu.ShowUIDailyLogin();
        Save("month");
        UIDailyLoginManager.Current.ForceClosePopup();

        DailyLoginDatas.Edit(record =>
        {
            (record.dayClaimWeekCount, record.isClaimNewDay) = (7, true);
            record.dayClaimMonthCount = DailyLoginDatas.MAX_DAY_REQUIRED;
            Array.Fill(record.collectedRewards, 1);
        });
        menu.ShowUIDailyLogin();
        Save("claimed");

        void Save(string picture)
        {
            studio.Run(2);
            studio.Save(picture);
        }
    }
}
