namespace Threefold;

/// <summary>When the daily reset last counted a new day.</summary>
public sealed class TimeDatas : Orvanta.BaseData<TimeDatas>
{
    public const long Never = long.MinValue;

    /// <summary>The stamp of that day's local midnight.</summary>
    public long newDayTime = Never;
}
