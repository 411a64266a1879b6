/*
 * Turns game happenings into named events with parameter dictionaries and passes them to LogEvent,
 * which sends them or holds them until the service is ready. The public battle methods share
 * Battle for their common parameters, and the two currency methods share LogResourceChange.
 * Chapter numbers from ChapterDatas are read when an event is logged, not when it is finally sent.
 * Adverts are filtered here, so callers can report every step.
 */
namespace Threefold;

// The game's events and their parameters.
public static partial class GameAnalytics
{
    private const string EVENT_AD_COMPLETED = "ads_completed";
    private const string EVENT_WIN = "win";
    private const string EVENT_LOSE = "lose";
    private const string EVENT_WIN_TRAILS = "win_trails";
    private const string EVENT_LOSE_TRAILS = "lose_trails";
    private const string EVENT_CHANGE_RS = "resources";

    private const string PARAMS_AMOUNT = "amount";
    private const string PARAMS_INOUT = "inout";
    private const string PARAMS_ITEM_TYPE = "item_type";
    private const string PARAMS_ITEM_ID = "item_id";
    private const string PARAMS_CHAPTER_LEVEL = "chapter";
    private const string PARAMS_DIFFICULTY = "difficulty";
    private const string PARAMS_PLAYTIME = "playtime";
    private const string PARAMS_MODE = "mode";
    private const string PARAMS_POWER = "power";
    private const string PARAMS_START_BEFOR_WIN = "start_bf_win";
    private const string HOWLONG = "howlong";
    private const string WHERE = "where";
    private const string WHY = "why";
    private const string MODE_CAMPAIGN = "campaign";

    /// <summary>
    /// The direction is sent as a number under "inout": 0 for earned and 1 for spent.
    /// </summary>
    private const int Earned = 0;
    private const int Spent = 1;
    private const int LargestReportedAmount = 9_999_999;

    /// <summary>The rewarded adverts that reached their reward on this device.</summary>
    public static int rewardCount
    {
        get => SDKPlayerPrefs.GetInt(PROPERTY_REWARD_COUNT, 0);
        // Only LogAdEvent raises the count, which is stored in the device's preferences and so
        // outlasts the run.
        private set => SDKPlayerPrefs.SetInt(PROPERTY_REWARD_COUNT, value);
    }

    /// <summary>Hears every step of an advert, and reports the two that complete one.</summary>
    public static void LogAdEvent(AdType adType, AdRequestType adRequestType)
    {
        // An interstitial completes when it closes, a rewarded advert when its reward is reached.
        // A rewarded close gives null and is not reported, so one advert is not counted twice.
        string? placement = (adType, adRequestType) switch
        {
            (AdType.inter, AdRequestType.close) => AdsController.currentInterPosition.ToString(),
            (AdType.videorewarded, AdRequestType.canreachreward) => AdsController.currentRewardPosition.ToString(),
            _ => null,
        };
        if (placement is null)
            return;

        LogEvent(
            EVENT_AD_COMPLETED,
            new() { [PARAMS_CHAPTER_LEVEL] = ChapterDatas.Cache.currentChapter, [WHY] = placement }
        );
        Log.Info(EVENT_AD_COMPLETED + placement);
        // The increment reads the stored count, writes it back and passes on the new value: with 4
        // stored, 5 is saved and sent as "rc".
        if (adType == AdType.videorewarded)
            LogUserProperty(PROPERTY_REWARD_COUNT, ++rewardCount);
    }

    public static void LogChapterWin(
        int chapter,
        int secondssurvive,
        int realTimeSurvive,
        float power,
        bool firstPass,
        int loseCount
    )
    {
        var parameters = Battle(chapter, (PARAMS_MODE, MODE_CAMPAIGN), secondssurvive, realTimeSurvive, power);
        // The number of losses before the win is sent only with the first pass of a chapter; later
        // wins lack the parameter altogether.
        if (firstPass)
            parameters[PARAMS_START_BEFOR_WIN] = loseCount;
        LogEvent(EVENT_WIN, parameters);
    }

    public static void LogChapterLose(int chapter, int secondssurvive, int realTimeSurvive, float power) =>
        LogEvent(EVENT_LOSE, Battle(chapter, (PARAMS_MODE, MODE_CAMPAIGN), secondssurvive, realTimeSurvive, power));

    /// <summary>
    /// Trails battles carry their difficulty where campaign battles carry the mode.
    /// </summary>
    public static void LogTrailsWin(
        int chapter,
        int difficulty,
        int secondssurvive,
        int realTimeSurvive,
        float power
    ) =>
        LogEvent(
            EVENT_WIN_TRAILS,
            Battle(chapter, (PARAMS_DIFFICULTY, difficulty), secondssurvive, realTimeSurvive, power)
        );

    public static void LogTrailsLose(
        int chapter,
        int difficulty,
        int secondssurvive,
        int realTimeSurvive,
        float power
    ) =>
        LogEvent(
            EVENT_LOSE_TRAILS,
            Battle(chapter, (PARAMS_DIFFICULTY, difficulty), secondssurvive, realTimeSurvive, power)
        );

    public static void LogEarnVirtualCurrency(int amount, ItemInfo itemInfo, ResourceChangeSource changeSource) =>
        LogResourceChange(Earned, amount, itemInfo, changeSource);

    public static void LogSpendVirtualCurrency(int amount, ItemInfo itemInfo, ResourceChangeSource changeSource) =>
        LogResourceChange(Spent, amount, itemInfo, changeSource);

    /// <summary>
    /// kind is the one parameter that differs between campaign and trails. Its name must not match
    /// another key here, since a later entry would overwrite it. Power is rounded down to a whole
    /// number, so 1234.9 is sent as 1234.
    /// </summary>
    private static Dictionary<string, object> Battle(
        int chapter,
        (string Name, object Value) kind,
        int playSeconds,
        int realSeconds,
        float power
    ) =>
        new()
        {
            [PARAMS_CHAPTER_LEVEL] = chapter,
            [kind.Name] = kind.Value,
            [PARAMS_PLAYTIME] = playSeconds,
            [HOWLONG] = realSeconds,
            [PARAMS_POWER] = (long)MathF.Floor(power),
        };

    private static void LogResourceChange(int direction, int amount, ItemInfo item, ResourceChangeSource source)
    {
        // Amounts from 1 to 9,999,999 are reported. Zero, negative and larger amounts are dropped
        // whole, not clamped: 10,000,000 leaves no event.
        if (amount is < 1 or > LargestReportedAmount)
            return;
        // The chapter sent here is the unlocked one, while advert events send the current one
        // under the same parameter name.
        LogEvent(
            EVENT_CHANGE_RS,
            new()
            {
                [PARAMS_AMOUNT] = amount,
                [PARAMS_INOUT] = direction,
                [PARAMS_ITEM_TYPE] = item.type.ToString(),
                [WHERE] = source.ToString(),
                [PARAMS_CHAPTER_LEVEL] = ChapterDatas.Cache.unlockChapter,
                [PARAMS_ITEM_ID] = item.id.ToString(),
            }
        );
    }
}
