/*
 * Picks the frame rate, starts a routine and asks for the loading scene, all in OnStart; the
 * routine then runs on alongside the loading. It starts the services one by one with a pause
 * before each, and counts the session last, when the analytics start has had its turn.
 * SetupSessionTimeCount compares the days since the first open with the number kept from the
 * previous run.
 */
namespace Threefold;

/// <summary>Sets the frame rate, asks for the loading screen, starts the outside services in turn and counts the session.</summary>
public sealed class SDKInitializer(AdsController adverts) : Component
{
    private const int LowMemoryMegabytes = 2048;
    private const int LowMemoryFrameRate = 30;
    private const int FullFrameRate = 60;
    private const float ServiceIntervalSeconds = 0.5f;

    /// <summary>The services to start, in order.</summary>
    private readonly OrderedDictionary<string, Action> sdkInitDic = new()
    {
        ["Analytics"] = InitializeAnalytics,
        ["Adverts"] = adverts.InitAllAdsNetwork,
    };

    protected override void OnStart()
    {
        Log.Info("MemorySize " + Device.MemoryMegabytes);
        // Must come before UpdateDeviceFPS, which falls back on the rate in force if the player
        // has chosen none. With 1,500 MB the rate is 30, and stays so without a choice; a stored
        // index of 1 raises it to 60.
        Time.TargetFrameRate = Device.MemoryMegabytes < LowMemoryMegabytes ? LowMemoryFrameRate : FullFrameRate;
        FPSSettingToggle.UpdateDeviceFPS();
        StartRoutine(StartServices());
        LoadingManager.Current.LoadScenesAdditive(SceneNames.LOADING);
    }

    private IEnumerable<Wait> StartServices()
    {
        foreach (var (service, start) in sdkInitDic)
        {
            // The wait comes before each start, so the two services begin about 0.5 s and 1 s in,
            // and the session is counted after about 1.5 s.
            yield return Wait.RealSeconds(ServiceIntervalSeconds);
            Log.Guard(start, $"the start of {service}");
        }
        yield return Wait.RealSeconds(ServiceIntervalSeconds);
        SetupSessionTimeCount();
    }

    private static void InitializeAnalytics()
    {
        Log.Info("Starting analytics and remote configuration");
        InitializeAnalyticsComponents();
    }

    // Both services are local files, so there are no dependencies to wait for.
    private static void InitializeAnalyticsComponents()
    {
        GameAnalytics.isAnalyticsInitialized = true;
        RemoteConfigManager.isServiceInitialized = true;
        RemoteConfigManager.InitializeRemoteConfig();
    }

    private static void SetupSessionTimeCount()
    {
        var login = DailyLoginDatas.Load();
        long now = DateTimeClientManager.currentTimeStampSeconds;
        SDKLogsPrefs.SessionID++;
        if (SDKLogsPrefs.firstOpen)
        {
            SDKLogsPrefs.firstOpen = false;
            // Set before the days are worked out below, so that a first run gives now - now = 0
            // days.
            login.firstOpenTime = now;
            GameAnalytics.LogUserProperty(GameAnalytics.PROPERTY_FIRST_OPEN_TIME, now);
            GameAnalytics.LogUserProperty(GameAnalytics.PROPERTY_REWARD_COUNT, 0);
            GameAnalytics.LogUserProperty(GameAnalytics.PROPERTY_MAX_LEVEL, 0);
            GameAnalytics.LogUserProperty(GameAnalytics.PROPERTY_MAX_CHAPTER, 0);
        }

        // Counts full periods of 86,400 s since the first open, not calendar days: 90,000 s gives
        // 1, and so does 172,799 s.
        int days = (int)((now - login.firstOpenTime) / TimeSpan.SecondsPerDay);
        if (days != SDKLogsPrefs.DayFromInstall)
        {
            // Goes up by one however many days have passed: a player last seen on day 1 who
            // returns on day 4 adds one, not three.
            login.loginDay++;
            login.Save();
            GameAnalytics.LogUserProperty(GameAnalytics.PROPERTY_ENGAGE_DAY, login.loginDay);
        }
        // Stored only after the comparison, so that another run within the same period finds equal
        // numbers and does not count again.
        SDKLogsPrefs.DayFromInstall = days;
    }
}
