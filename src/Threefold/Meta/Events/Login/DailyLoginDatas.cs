using Orvanta;

namespace Threefold;

/// <summary>The seven-day login cycle, which advances only by claims, and the month's count of days played.</summary>
public sealed class DailyLoginDatas : BaseData<DailyLoginDatas>
{
    public const int MAX_DAY_REQUIRED = 28;
    public const int CycleDays = 7;
    public const int MonthChestCount = 6;

    private const int FirstCycleOver = CycleDays + 1;

    /// <summary>The clock's stamp, in seconds, of the very first start.</summary>
    public long firstOpenTime;

    /// <summary>Days since the first start on which the game was opened; 0 on the first.</summary>
    public int loginDay = -1;

    /// <summary>The main menu should open the login popup by itself.</summary>
    public bool isShowNewDay;
    public bool isClaimNewDay;

    /// <summary>The cells claimed in this cycle, which is also the next one to claim.</summary>
    public int dayClaimWeekCount;
    public int dayClaimMonthCount;

    /// <summary>For each chest of the month, 1 once it has been claimed.</summary>
    public int[] collectedRewards = new int[MonthChestCount];
    public int currentMonth;
    public bool isInitNewMonth;

    /// <summary>The cells claimed in the first cycle; 8 from the day after its last.</summary>
    public int firstWeekDayCount;

    public bool IsFirstWeek => firstWeekDayCount < FirstCycleOver;

    /// <summary>Offers the first cell at every start until a new player has claimed it.</summary>
    public void OfferFirstDay()
    {
        if (firstWeekDayCount != 0)
            return;
        OfferToday();
        dayClaimWeekCount = 0;
    }

    /// <summary>Starts the month's track over, unless it already belongs to this month.</summary>
    public void StartMonth(int month)
    {
        if (currentMonth == month)
            return;
        currentMonth = month;
        dayClaimMonthCount = 0;
        collectedRewards = new int[MonthChestCount];
    }

    public void NewDay()
    {
        OfferToday();
        dayClaimMonthCount = Math.Min(dayClaimMonthCount + 1, MAX_DAY_REQUIRED);
        if (dayClaimWeekCount == CycleDays)
            dayClaimWeekCount = 0;
        if (firstWeekDayCount == CycleDays)
            firstWeekDayCount = FirstCycleOver;
    }

    public void MarkTodayClaimed()
    {
        isClaimNewDay = true;
        if (firstWeekDayCount < CycleDays)
            firstWeekDayCount++;
        dayClaimWeekCount++;
    }

    private void OfferToday()
    {
        isShowNewDay = true;
        isClaimNewDay = false;
    }
}
