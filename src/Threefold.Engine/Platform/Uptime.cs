using System.Runtime.InteropServices;

namespace Threefold.Engine;

/// <summary>Time since the machine started, sleep included: a laptop closed overnight wakes up in the morning.</summary>
internal static partial class Uptime
{
    // The runtime's own monotonic clock stands still during sleep on these systems.
    private const int LinuxBootTime = 7;
    private const int MacMonotonic = 6;

    public static TimeSpan Read()
    {
        var clock = OperatingSystem.IsLinux() ? LinuxBootTime : MacMonotonic;
        if ((OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()) && GetTime(clock, out var time) == 0)
            return TimeSpan.FromSeconds(time.Seconds)
                + TimeSpan.FromTicks(time.Nanoseconds / TimeSpan.NanosecondsPerTick);
        return TimeSpan.FromMilliseconds(Environment.TickCount64);
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetTime(int clock, out Reading time);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Reading(nint Seconds, nint Nanoseconds);
}
