/*
 * Converts between DateTime, Unix time and the packed text of DateTime's binary form. The unit
 * differs from method to method, some counting seconds and others milliseconds, so check it before
 * swapping one call for another. Unpack reads the packed text for the methods that take it.
 */
namespace Threefold;

public static partial class GameUtil
{
    /// <summary>
    /// Without a kind, dates built from it are not marked as UTC. Subtraction ignores kinds, so the
    /// clock reading counts as it stands.
    /// </summary>
    private static readonly DateTime ClockEpoch = DateTime.SpecifyKind(DateTime.UnixEpoch, DateTimeKind.Unspecified);

    /// <summary>Whole seconds since 1970 of the clock reading itself, so a local time gives local seconds.</summary>
    public static long ConvertToUnixTimeStamp(DateTime value) => (value - ClockEpoch).Ticks / TimeSpan.TicksPerSecond;

    public static DateTime DateTimeFromUnixTimeStamp(long seconds) => ClockEpoch.AddSeconds(seconds);

    /// <summary>
    /// Takes milliseconds, unlike UnixTimeStampToDateTime, which takes seconds.
    /// </summary>
    public static DateTime UnixTimestampToDateTimeLocal(long unixTime) => GetDateTimeFrom(unixTime).ToLocalTime();

    public static DateTime UnixTimeStampToDateTime(double unixTimeStamp) =>
        DateTime.UnixEpoch.AddSeconds(unixTimeStamp).ToLocalTime();

    /// <summary>
    /// Takes milliseconds: 1500 becomes 1.5 seconds.
    /// </summary>
    public static DateTime UnixTimeStampToDateTime2(double unixTimeStamp) =>
        UnixTimeStampToDateTime(unixTimeStamp / 1000);

    /// <summary>
    /// The result is UTC; callers convert it when they want local time.
    /// </summary>
    public static DateTime GetDateTimeFrom(long unixTime) => DateTime.UnixEpoch.AddMilliseconds(unixTime);

    /// <summary>Reads a date-time's packed form; the current time when the text is not one.</summary>
    public static DateTime GetDateTimeFrom(string strTimeSaved)
    {
        try
        {
            // Null text lands in the catch as well, since its exception is an ArgumentException.
            return Unpack(strTimeSaved);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or ArgumentException)
        {
            return Clock.Now;
        }
    }

    /// <summary>Unix milliseconds.</summary>
    public static long DateTimeToUnixTimestamp(DateTime dateTime) =>
        new DateTimeOffset(dateTime).ToUnixTimeMilliseconds();

    /// <summary>
    /// Unlike GetDateTimeFrom, this throws when the text cannot be read.
    /// </summary>
    public static long DateTimeToUnixTimestamp(string packed) => DateTimeToUnixTimestamp(Unpack(packed));

    /// <summary>Unix seconds.</summary>
    public static double DateTimeToUnixTimestamp2(DateTime dateTime) =>
        ConvertTimestampFromSeconds(dateTime.ToUniversalTime());

    public static DateTime ConvertSecondsFromUnixTimestamp(double timestamp) => ClockEpoch.AddSeconds(timestamp);

    public static double ConvertTimestampFromSeconds(DateTime dateTime) => (dateTime - ClockEpoch).TotalSeconds;

    public static TimeSpan GetTimeSpan(DateTime currentTime, DateTime oldTime) => currentTime - oldTime;

    public static TimeSpan GetTimeSpan(DateTime currentTime, string oldTime) => currentTime - Unpack(oldTime);

    public static int CompareTime(DateTime cacheServerTime, DateTime cacheClientTime) =>
        cacheServerTime.CompareTo(cacheClientTime);

    private static DateTime Unpack(string packed) => DateTime.FromBinary(long.Parse(packed));
}
