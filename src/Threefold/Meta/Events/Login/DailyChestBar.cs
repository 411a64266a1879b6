namespace Threefold;

/// <summary>
/// The month track: the first week fills half the bar and the next three weeks the other half, so its early chests
/// stand apart. It names the month beside it.
/// </summary>
public sealed class DailyChestBar(params int[] marks) : ProgressRewardBar(marks)
{
    private const int FirstWeek = DailyLoginDatas.CycleDays;
    private const float timeFadeRadioIcon = 0.25f;

    private static readonly string[] MonthTerms =
    [
        "january",
        "february",
        "march",
        "april",
        "may",
        "june",
        "july",
        "august",
        "september",
        "october",
        "november",
        "december",
    ];

    public readonly Label txtMonthBonus = Ui.Heading(Ui.Literal("")).Named("MonthBonus");
    public readonly Image countDayIcon = Ui.Icon("gift");

    /// <summary>Stands beside the count of days played, which would otherwise read as a bare number.</summary>
    public static Sprite DayIcon => Ui.Glyph("calendar");

    public static float Fill(int days) =>
        days <= FirstWeek ? days / (2f * FirstWeek) : 0.5f + (days - FirstWeek) / (2f * (MaxDays - FirstWeek));

    private static int MaxDays => DailyLoginDatas.MAX_DAY_REQUIRED;

    protected override float GetValueFill() => Fill(Math.Min(_point, MaxDays));

    protected override float FillAt(int point) => Fill(point);

    protected override void ShowAdditionEff()
    {
        int month = DateTimeClientManager.Now.Month;
        txtMonthBonus.Text = Localization.Format(
            "Language/month_bonus",
            Localization.Get($"Language/{MonthTerms[month - 1]}")
        );
        countDayIcon.KillTweens();
        countDayIcon.TweenOpacity(1, timeFadeRadioIcon).From(0);
    }
}
