/*
 * Brings the saved records in line with the local calendar day. NewDay loads the daily records,
 * changes them through their shared Cache objects, resets the counters if the stored midnight is
 * older than today's, and then writes the records back. The migration follows, and after it an
 * upload of the game data where one is due. LoadDailyRecords and SaveDailyRecords cover the same
 * eight records, so a daily record added to one belongs in the other too.
 */
using Orvanta;

namespace Threefold;

// The daily reset.
public sealed partial class CacheGame
{
    private const string FirstNewDayKey = "firstNewDay";

    /// <summary>True until the first daily reset of this installation has finished.</summary>
    public static bool firstNewDay
    {
        get => SDKPlayerPrefs.GetBoolean(FirstNewDayKey, true);
        private set => SDKPlayerPrefs.SetBoolean(FirstNewDayKey, value);
    }

    /// <summary>
    /// Tops the records up and, on a day that has not been counted yet, resets the daily counters. Several missed days
    /// count as one, and a clock that was set back counts nothing.
    /// </summary>
    public static void NewDay()
    {
        var now = DateTimeClientManager.Now;
        long currentDay = DateTimeClientManager.ToStamp(now.Date);
        long previousDay = currentDay - TimeSpan.SecondsPerDay;
        LoadDailyRecords();
        // With no day stored, yesterday stands in, so the very first run passes the test below and
        // counts as a new day.
        long saveDay = TimeDatas.Cache.newDayTime is var stored and not TimeDatas.Never ? stored : previousDay;
        VexoManager.Log(
            $"NewDay/currentDay: {currentDay}\tsaveDay: {saveDay}\t(currentDay - saveDay): {currentDay - saveDay}"
        );

        ResourceDatas.Cache.InitDataResource();
        IAPPlayerDatas.Cache.removeAds = MonthlyPackDatas.Cache.bigMonthlyDayRemaining > 0;
        DailyQuestDatas.Cache.InitDataDailyQuest();
        OnlineRewardDatas.Cache.InitData();
        DailyLoginDatas.Cache.OfferFirstDay();
        DailyLoginDatas.Cache.StartMonth(now.Month);

        // Both sides are midnights in seconds. If today is 1123200, previousDay is 1036800: a
        // stored 864000, three days back, gives one reset, while a stored 1123200 (today) or
        // anything later gives none.
        bool isNewDay = saveDay <= previousDay;
        if (isNewDay)
            ResetDailyCounters(currentDay);

        UpdateTotalCampaignScore(out bool needUpdate, reloadCharacterDatas: true);
        DailyQuestDatas.Cache.CheckLoginFirstTime();
        // A start time of zero means that no expedition time is running yet, so counting begins at
        // this moment, not at midnight.
        if (ExpeditionDatas.Cache.startTime == 0)
        {
            Log.Info("Different year Set StartTimeStr");
            ExpeditionDatas.Cache.startTime = DateTimeClientManager.ToStamp(now);
        }
        // Must come before the migration, which loads records such as ResourceDatas again and
        // would otherwise miss the changes made above.
        SaveDailyRecords();
        MigrateDataController.Current.MigrateData();

        // Any campaign score above zero asks for an upload even on a day already counted. The flag
        // is cleared only afterwards, so the first run never uploads.
        if ((isNewDay || needUpdate) && !firstNewDay)
            NetworkCore.Instance().ForceUpdateGameData(OnServerUpdateDataSuccess, OnServerUpdateDataFail);
        firstNewDay = false;
    }

    /// <summary>Sums the chapters' best scores into the cached chapter record, without saving it.</summary>
    public static void UpdateTotalCampaignScore(out bool needUpdate, bool reloadCharacterDatas)
    {
        var chapters = reloadCharacterDatas ? ChapterDatas.Load() : ChapterDatas.Cache;
        chapters.totalCampaignScore = chapters.GetChapterDatas.Sum(chapter => chapter.score);
        needUpdate = chapters.totalCampaignScore != 0;
    }

    private static void LoadDailyRecords()
    {
        TimeDatas.Load();
        MonthlyPackDatas.Load();
        ExpeditionDatas.Load();
        DailyQuestDatas.Load();
        DailyLoginDatas.Load();
        IAPPlayerDatas.Load();
        ResourceDatas.Load();
        OnlineRewardDatas.Load();
    }

    private static void ResetDailyCounters(long currentDay)
    {
        // The records changed through Cache here wait for SaveDailyRecords; those that it does not
        // cover go through Edit instead.
        TimeDatas.Cache.newDayTime = currentDay;
        ExpeditionDatas.Cache.NewDay();
        DailyQuestDatas.Cache.ResetDailyQuest();
        DailyLoginDatas.Cache.NewDay();
        ShopDatas.Edit(shop => shop.NewDay());
        MonthlyPackDatas.Cache.NewDay();
        SupplyChestData.Edit(chest => chest.NewDay());
        ChooseBattleDatas.Edit(modes => modes.NewDay());
        EnergyShopDatas.Edit(shop => shop.NewDay());
        ChapterDatas.Edit(chapters => chapters.NewDay());
    }

    private static void SaveDailyRecords()
    {
        TimeDatas.Cache.Save();
        DailyLoginDatas.Cache.Save();
        DailyQuestDatas.Cache.Save();
        ExpeditionDatas.Cache.Save();
        MonthlyPackDatas.Cache.Save();
        IAPPlayerDatas.Cache.Save();
        ResourceDatas.Cache.Save();
        OnlineRewardDatas.Cache.Save();
    }

    private static void OnServerUpdateDataSuccess(long serverTime) =>
        Log.Info("NewDay OnServerUpdateDataSuccess " + serverTime);

    private static void OnServerUpdateDataFail(Exception error) =>
        Log.Info("NewDay OnServerUpdateDataFail " + error.Message);
}
