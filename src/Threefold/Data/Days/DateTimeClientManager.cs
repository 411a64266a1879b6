namespace Threefold;

/// <summary>Watches for local midnight, and counts the seconds played for the online rewards.</summary>
public sealed partial class DateTimeClientManager : Component
{
    private const int SecondsPerMinute = 60;

    private static readonly PerRun<DateTimeClientManager> current = new(() =>
        throw new InvalidOperationException("The first scene has not been created.")
    );

    private Routine? coCountChangeDay;

    /// <summary>Raised once at each midnight, when <see cref="theNextDay"/> has already moved on.</summary>
    public event Action? onChangeDayEvent;

    public event Action<long>? onChangeOnlineTime;

    public static DateTimeClientManager instance => current.Value;

    public DateTime theNextDay { get; private set; }

    public bool countOnlineTime { get; private set; }

    public long onlineTime { get; private set; }

    /// <summary>Seconds until the daily reset; never negative.</summary>
    public double CurrentSecondDayleft() => Math.Max(0, (theNextDay - Now).TotalSeconds);

    /// <summary>Takes the counter from the saved record, as at start or after a restore.</summary>
    public void InitOnlineTime()
    {
        onlineTime = OnlineRewardDatas.Load().onlineTimeInSecond;
        VexoManager.Log($"Init Online Time {onlineTime}");
    }

    public void StartOnlineTime() => countOnlineTime |= !OnlineRewardDatas.Load().ReceiveAllReward();

    public void StopOnlineTime(long onlineTime) => (this.onlineTime, countOnlineTime) = (onlineTime, false);

    public void IncreaseOnlineTime()
    {
        onlineTime++;
        onChangeOnlineTime?.Invoke(onlineTime);
    }

    public void SaveOnlineTime() => OnlineRewardDatas.Edit(record => record.onlineTimeInSecond = onlineTime);

    protected override void OnCreate()
    {
        current.Value = this;
        onChangeOnlineTime += CheckPassPeriod;
        UpdateNextDay();
        CountChangeDay();
        InitOnlineTime();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            SaveOnlineTime();
        else
            CountChangeDay();
    }

    private void UpdateNextDay()
    {
        Log.Info("Update next day");
        theNextDay = Today.AddDays(1);
    }

    private void CountChangeDay()
    {
        coCountChangeDay?.Stop();
        coCountChangeDay = StartRoutine(IEChangeDay());
    }

    // The ticks drift against the clock, so it is the clock that says when the day is over.
    private IEnumerable<Wait> IEChangeDay()
    {
        yield return Wait.NextFrame;
        while (Now < theNextDay)
        {
            yield return Wait.RealSeconds(1);
            if (countOnlineTime)
                IncreaseOnlineTime();
        }
        UpdateNextDay();
        CountChangeDay();
        onChangeDayEvent?.Invoke();
    }

    // The counter waits at a reward until it is claimed. It runs each second, so it reads the record held in memory
    // rather than the file, which a claim saves through that same object.
    private void CheckPassPeriod(long seconds)
    {
        var record = OnlineRewardDatas.Cache;
        if (record.HasOnlineReward(seconds))
            StopOnlineTime(record.GetNextPeriod() * SecondsPerMinute);
    }
}
