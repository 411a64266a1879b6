using Orvanta;
using Threefold.Dev;

namespace Threefold.Tests;

public sealed class DailyResetTests
{
    private static DateTimeClientManager DayClock => DateTimeClientManager.instance;

    [Fact]
    public void Midnight_comes_once_and_never_early()
    {
        using var game = TestGame.Start(now: new DateTime(2025, 6, 10, 23, 59, 57, 100));
        int Uploads() => game.LogLines.Count(line => line == "UpdateMultiGameData");
        var raisedAt = new List<DateTime>();
        DayClock.onChangeDayEvent += () => raisedAt.Add(game.Now);
        game.Step();
        Assert.Equal(0, Uploads());

        for (var frame = 0; frame < 6 * 60; frame++)
        {
            game.Step();
            Assert.True(DayClock.CurrentSecondDayleft() >= 0);
        }

        Assert.InRange(Assert.Single(raisedAt), new DateTime(2025, 6, 11), new DateTime(2025, 6, 11, 0, 0, 1));
        Assert.Equal((new DateTime(2025, 6, 12), 1), (DayClock.theNextDay, Uploads()));
    }

    [Fact]
    public void A_machine_that_slept_through_midnight_catches_up_within_a_second()
    {
        using var game = TestGame.Start();
        game.Run(2);
        game.Now += TimeSpan.FromDays(3);
        game.Run(1.1f);
        Assert.Equal(2, DailyLoginDatas.Cache.dayClaimMonthCount);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(12, true)]
    [InlineData(72, true)]
    [InlineData(-48, false)]
    public void A_start_on_a_later_day_resets_the_counters_once(int hoursLater, bool resets)
    {
        using var game = TestGame.Start(now: new DateTime(2025, 6, 10, 12, 0, 0));
        game.Step();
        EnergyShopDatas.Edit(shop => shop.purchaseTimeByGem = 2);
        ChapterDatas.Edit(chapters => chapters.countMultipleReward = 2);
        SupplyChestData.Edit(chest => chest.dailyGemBox = 2);
        ExpeditionDatas.Edit(expedition => expedition.numberClaimByAds = 2);
        MonthlyPackDatas.Edit(packs => packs.bigMonthlyDayRemaining = 1);
        IAPPlayerDatas.Edit(purchases => purchases.purchasedBigMonthlyPack = true);

        game.Restart(TimeSpan.FromHours(hoursLater)).Step();

        int[] counters =
        [
            EnergyShopDatas.Load().purchaseTimeByGem,
            ChapterDatas.Load().countMultipleReward,
            SupplyChestData.Load().dailyGemBox,
            ExpeditionDatas.Load().numberClaimByAds,
        ];
        Assert.All(counters, counter => Assert.Equal(resets ? 0 : 2, counter));
        Assert.Equal(resets ? 2 : 1, DailyLoginDatas.Load().dayClaimMonthCount);
        Assert.Equal(!resets, IAPPlayerDatas.Load().removeAds);
    }

    [Fact]
    public void New_Year_starts_the_login_month_over_and_keeps_the_expedition_running()
    {
        using var game = TestGame.Start(now: new DateTime(2025, 12, 31, 20, 0, 0));
        game.Step();
        var setOut = ExpeditionDatas.Cache.startTime;
        Assert.Equal(DateTimeClientManager.currentTimeStampSeconds, setOut);
        DailyLoginDatas.Edit(login => (login.dayClaimMonthCount, login.collectedRewards[0]) = (28, 1));

        game.Restart(TimeSpan.FromHours(8)).Step();

        Assert.Equal(setOut, ExpeditionDatas.Load().startTime);
        Assert.Equal((1, 0), (DailyLoginDatas.Load().dayClaimMonthCount, DailyLoginDatas.Cache.collectedRewards.Sum()));
    }

    [Fact]
    public void Online_time_stops_at_the_next_reward_and_is_saved_on_closing()
    {
        using var game = TestGame.Start();
        game.Step();
        var period = OnlineRewardDatas.Cache.GetNextPeriod() * 60;
        DayClock.StopOnlineTime(period - 2);
        DayClock.StartOnlineTime();
        game.Run(5);

        game.Restart();
        Assert.Equal(period, DayClock.onlineTime);
    }

    [Fact]
    public void Records_of_older_builds_are_repaired_once()
    {
        using var game = TestGame.Start();
        LocalData.OverrideData("ResourceDatas", """{"_version":0,"isInitialized":true}""");
        LocalData.OverrideData("TalentDatas", """{"currentExp":1234}""");
        LocalData.OverrideData(
            "CharacterDatas",
            """{"characterDatas":[{"id":5,"isUnlocked":true},{"id":40,"isUnlocked":true}]}"""
        );
        LocalData.OverrideData("EquipmentDatas", """{"equipmentDatas":[{"equipmentType":7,"rarity":12,"level":1}]}""");
        LocalData.OverrideData("ProfileDatas", """{"frame":"D0"}""");
        PlayerProfile.playCampaignFirstTime = false;
        game.Step();
        TalentDatas.Edit(talents => talents.currentExp = 1);
        MigrateDataController.Current.MigrateData();

        var wallet = ResourceDatas.Load();
        Assert.Equal((1, 1234, true), (wallet._version, wallet.CurrentExp, wallet.characterUnlock[5]));
        var piece = Assert.Single(EquipmentDatas.Load().equipmentDatas);
        Assert.Equal((true, RarityItem.Ancient), (Enum.IsDefined(piece.equipmentType), piece.rarity));
        Assert.Equal([5, 40, 0], CharacterDatas.Load().characterDatas.Select(hero => hero.id));
        var profile = ProfileDatas.Load();
        Assert.Equal(("D0F0", true, true), (profile.frame, profile.IsUnlockAvatar("C5A0"), profile.IsUnlockFrame(0)));
        Assert.Equal(
            [TutorialId.HowToUpgradeEqm],
            Enum.GetValues<TutorialId>().Where(TutorialData.CheckCompletedTutorial)
        );
        Assert.True(TutorialData.Cache.isCompletedFirstCampaign);
    }
}
