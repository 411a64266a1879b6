using System.Net.NetworkInformation;

namespace Threefold.Engine;

/// <summary>Facts about the machine and the build.</summary>
public static class Device
{
    private const int BytesPerMegabyte = 1024 * 1024;

    private static string? id;
    private static Func<string, bool>? savesWrittenUnder;

    /// <summary>The same text on every run with this data folder; see <see cref="DeviceIdentity"/>.</summary>
    public static string Id => id ??= DeviceIdentity.ReadOrCreate(savesWrittenUnder);

    public static string Name => Environment.MachineName;

    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte);

    /// <summary>The application's version, such as "1.2.10".</summary>
    public static string AppVersion { get; } = typeof(Device).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";

    /// <summary>Whether a network is up. Headless runs are online unless <see cref="OnlineOverride"/> says otherwise.</summary>
    public static bool IsOnline => OnlineOverride ?? (Platform.IsHeadless || NetworkInterface.GetIsNetworkAvailable());

    /// <summary>Answers for <see cref="IsOnline"/> in place of the machine, until the platform is opened again.</summary>
    public static bool? OnlineOverride { get; set; }

    internal static void Open(Func<string, bool>? savesWrittenUnder)
    {
        Device.savesWrittenUnder = savesWrittenUnder;
        id = null;
        OnlineOverride = null;
    }
}
