namespace Threefold.Engine;

/// <summary>The date and time of day. In a headless run it has no time zone and moves only with the frames.</summary>
public static class Clock
{
    private static DateTime? stepped = new PlatformOptions().StartTime;
    private static DateTime utcAtBoot;

    /// <summary>The device's clock, which its owner can set.</summary>
    public static DateTime UtcNow =>
        stepped is { } time ? DateTime.SpecifyKind(time, DateTimeKind.Utc) : DateTime.UtcNow;

    /// <summary>The device's clock in local time.</summary>
    public static DateTime Now => stepped ?? DateTime.Now;

    /// <summary>The local time at start plus the time that has really passed: setting the device's clock has no effect.</summary>
    public static DateTime SteadyNow => stepped ?? (utcAtBoot + Uptime.Read()).ToLocalTime();

    /// <summary>Lets time pass in a headless run without running frames, as if the machine had slept.</summary>
    public static void Advance(TimeSpan span) => Set(Now + span);

    /// <summary>Sets the clock of a headless run.</summary>
    public static void Set(DateTime localTime) =>
        stepped = stepped is null ? throw new InvalidOperationException("Only a headless clock is set.") : localTime;

    internal static void Start(DateTime? steppedFrom)
    {
        stepped = steppedFrom;
        utcAtBoot = DateTime.UtcNow - Uptime.Read();
    }

    internal static void Step(double seconds) =>
        stepped = stepped?.AddTicks((long)Math.Round(seconds * TimeSpan.TicksPerSecond));
}
