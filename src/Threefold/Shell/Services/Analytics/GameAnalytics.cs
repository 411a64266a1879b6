/*
 * Puts a gate in front of AnalyticsFile: WhenReady runs a call at once when the service is ready
 * and queues it otherwise. Setting isAnalyticsInitialized to true empties the queue, oldest call
 * first.
 */
namespace Threefold;

/// <summary>Reports events and user properties. Calls made before the service is ready wait for it, in order.</summary>
public static partial class GameAnalytics
{
    public const string PROPERTY_MAX_CHAPTER = "mc";
    public const string PROPERTY_MAX_LEVEL = "ml";
    public const string PROPERTY_ENGAGE_DAY = "d";
    public const string PROPERTY_REWARD_COUNT = "rc";
    public const string PROPERTY_FIRST_OPEN_TIME = "first_open_time";

    private static readonly Queue<Action> onFinishAnalyticsInit = [];

    static GameAnalytics() =>
        StaticState.OnReset(() =>
        {
            isAnalyticsInitialized = false;
            onFinishAnalyticsInit.Clear();
        });

    public static bool isAnalyticsInitialized
    {
        get;
        set
        {
            // Stored before the queue is drained, so an event logged by a queued call runs
            // directly. Setting false leaves the queue as it is.
            field = value;
            while (value && onFinishAnalyticsInit.TryDequeue(out var call))
                call();
        }
    }

    /// <summary>
    /// The dictionary is kept by reference while the call waits, so callers must not change it
    /// afterwards.
    /// </summary>
    public static void LogEvent(string name, Dictionary<string, object> parameters) =>
        WhenReady(() => AnalyticsFile.LogEvent(name, parameters));

    public static void LogUserProperty(string name, object value)
    {
        // Formatted now, so a queued call sends the value as it was when reported.
        string text = $"{value}";
        WhenReady(() => AnalyticsFile.SetUserProperty(name, text));
    }

    private static void WhenReady(Action call)
    {
        if (isAnalyticsInitialized)
            call();
        else
            onFinishAnalyticsInit.Enqueue(call);
    }
}
