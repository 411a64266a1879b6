namespace Threefold;

/// <summary>The device's counters behind the analytics user properties.</summary>
public static class SDKLogsPrefs
{
    private const string SessionKey = "session_id";
    private const string FirstOpenKey = "first_run";
    private const string DayKey = "day_from_install";

    /// <summary>Counts the runs from 0.</summary>
    public static int SessionID
    {
        get => SDKPlayerPrefs.GetInt(SessionKey, -1);
        set => SDKPlayerPrefs.SetInt(SessionKey, value);
    }

    public static bool firstOpen
    {
        get => SDKPlayerPrefs.GetBoolean(FirstOpenKey, true);
        set => SDKPlayerPrefs.SetBoolean(FirstOpenKey, value);
    }

    /// <summary>Whole 24-hour spans from the first open to the latest run.</summary>
    public static int DayFromInstall
    {
        get => SDKPlayerPrefs.GetInt(DayKey, -1);
        set => SDKPlayerPrefs.SetInt(DayKey, value);
    }
}
