/*
 * Builds the popup's nodes once, in the constructor: the month track, the day cells and the close
 * button. SetView later fills these same nodes from the saved record. The dialog's own close and
 * the button both run HideTask, which does nothing until ShowEff has set isCloseBound.
 */
namespace Threefold;

public sealed partial class UIDailyLoginManager
{
    public static readonly Template<UIDailyLoginManager> Recipe = Ui.Popup(() => new UIDailyLoginManager());

    private const int ShortDays = DailyLoginDatas.CycleDays - 1;
    private const int GridColumns = 3;
    private const float HideButtonWidth = 520;

    private readonly DailyChestBar monthlyRewardBar = new(LoginRewards.MonthMarks);
    private readonly UIDailyLoginItem[] items;
    private readonly ThemedButton hidePopupBtn;
    private readonly Dialog popupAlpha;
    private readonly Node popupContent;

    /// <summary>The close button's words: claim everything, or close.</summary>
    private Label txtClose => hidePopupBtn.Caption;

    private UIDailyLoginManager()
    {
        // Array position is the day index that SetView hands to each cell and compares with
        // dayClaimWeekCount, so 0 to 5 must stay the short days and 6 the wide one.
        items =
        [
            .. Enumerable.Range(0, ShortDays).Select(day => new UIDailyLoginItem(this, day)),
            new UIDailyLogin7DayFirstTime(this, ShortDays),
        ];
        var month = Ui.Well(
            Ui.Row(monthlyRewardBar.countDayIcon, monthlyRewardBar.txtMonthBonus).Spaced(Theme.GapSmall),
            monthlyRewardBar.Node
        );
        var days = Ui.Column(
                Ui.Grid(GridColumns, [.. items[..ShortDays].Select(item => item.View)]),
                items[ShortDays].View
            )
            .Spaced(Theme.GapSmall);
        hidePopupBtn = Ui.Button("", ButtonLook.Confirm, HideTask).Named("Hide").Wide(HideButtonWidth);
        popupAlpha = Ui.Dialog(
            "daily_login_title",
            onClose: HideTask,
            Ui.Paragraph("daily_login_detail").Wrapped(),
            month,
            days,
            hidePopupBtn
        );
        // HideTask shrinks this panel while it fades the whole dialog.
        popupContent = popupAlpha.Panel;
        (popup, transBG) = (popupAlpha, popupAlpha.Panel);
    }
}
