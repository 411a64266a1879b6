namespace Threefold;

// The game's time of day. It needs no scene.
public sealed partial class DateTimeClientManager
{
    /// <summary>Local time that ignores changes of the device's clock while the game runs.</summary>
    public static DateTime Now => Clock.SteadyNow;

    public static DateTime Today => Now.Date;

    public static long currentTimeStampSeconds => ToStamp(Now);

    /// <summary>Whole seconds since 1970 with the local time read as UTC, so that every day has 86400.</summary>
    public static long ToStamp(DateTime localTime) =>
        (localTime.Ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerSecond;
}
