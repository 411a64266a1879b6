/*
 * Checks the rules behind the shop on its records and sheets alone: the daily restock, the random
 * offers, the gacha and the monthly packs. Tests of chance either force an outcome with a
 * one-sided ratio or draw hundreds of times and check the spread. The day is advanced by calling
 * NewDay directly, so no clock is involved. Values are read back through Restart or Load where
 * storage is part of the rule.
 */
namespace Threefold.Tests;

public class ShopRecordTests : RecordTest
{
    [Fact]
    public void A_new_day_restocks_the_shop_and_keeps_the_pull_counters()
    {
        var shop = new ShopDatas
        {
            numberWatchAdsChest = [1, 1],
            numberWatchAdsGoldPack = 1,
            numberWatchAdsDailyShop = 1,
            hasFreeResetDailyShop = true,
            CountEpicChest = 9,
            CountRateUpEpic = 10,
        };
        // Fills the daily slots first, so that slot 0 exists and can be marked as bought.
        // HasFreePack is false because the free gems and the free gold pack are both counted as
        // used.
        shop.ResetDailyShop();
        shop.dailySlotDatas[0].isBuyed = true;
        Assert.False(shop.HasFreePack());

        shop.NewDay();
        // NewDay has to store the record itself, since no Save comes between it and Restart.
        Restart();

        shop = ShopDatas.Cache;
        Assert.True(shop.HasFreePack());
        Assert.Equal(
            (9, 0, 0, false),
            (shop.countEpicChest, shop.countRateUpEpic, shop.numberWatchAdsResetDailyShop, shop.hasFreeResetDailyShop)
        );
        Assert.Equal([0, 0], shop.numberWatchAdsChest);
        Assert.Equal(6, shop.isFirstTimePackGem.Count(first => first));
        // The first two slots hold blueprints and carry no equipment data; the last two hold gear.
        Assert.Equal([false, false, true, true], shop.dailySlotDatas.Select(slot => slot.equipmentData != null));
        Assert.DoesNotContain(shop.dailySlotDatas, slot => slot.isBuyed);
    }

    [Fact]
    public void Daily_offers_cover_their_whole_range_and_stop_at_rare()
    {
        var (shop, row) = (ShopDatas.Cache, shopDailyDatasSheet.Get(1));
        var days = new List<DailySlotData[]>();
        while (days.Count < 200)
        {
            shop.ResetDailyShop();
            // Keeps the array itself, so the check relies on each reset making a new one. If the
            // slots were refilled in place, all 200 entries would show the last roll.
            days.Add(shop.dailySlotDatas);
        }
        Assert.Equal(
            (row.minQuantity, row.maxQuantity),
            (days.Min(day => day[0].quantity), days.Max(day => day[0].quantity))
        );
        Assert.Equal(
            [RarityItem.Common, RarityItem.Uncommon, RarityItem.Rare],
            days.Select(day => day[3].equipmentData!.rarity).Distinct().Order()
        );
    }

    [Fact]
    public void The_gacha_maps_outcomes_to_rarities_and_favours_featured_heroes()
    {
        var gacha = GachaSOData.Load();
        // The whole weight on one outcome makes the draw certain: the third gives Rare equipment,
        // and the sixth, used below, gives a hero.
        gacha.gachaRatio = [0, 0, 1, 0, 0, 0];
        Assert.Equal(RarityItem.Rare, gacha.Gacha(null, false, CharacterRarity.Epic).eqmData!.rarity);

        gacha.gachaRatio = [0, 0, 0, 0, 0, 1];
        gacha.availableCharacter = [CharacterType.Shadow, CharacterType.Krypto, CharacterType.Lisa];
        gacha.rateUpRatio = [0.9f, 0.1f];
        var pulls = Enumerable
            .Range(0, 500)
            .Select(_ => gacha.Gacha([CharacterType.Lisa], false, CharacterRarity.Epic))
            .CountBy(Hero)
            .ToDictionary();
        Assert.Equal(500, pulls[CharacterType.Lisa] + pulls[CharacterType.Krypto]);
        // A share of 0.9 over 500 pulls gives about 450 for Lisa, with a standard deviation near
        // 7, so the band of 30 either side rarely fails by chance. Shadow must not appear in these
        // pulls at all.
        Assert.InRange(pulls[CharacterType.Lisa], 420, 480);
        Assert.Equal(CharacterType.Shadow, Hero(gacha.Gacha(null, true, CharacterRarity.Epic)));
        Assert.NotEqual(CharacterType.Shadow, Hero(gacha.GachaChar(null)));

        static CharacterType Hero(ResourcesItemV2 pull) => (CharacterType)pull.resourcesType.id;
    }

    [Fact]
    public void A_monthly_pack_takes_its_benefits_with_it_on_its_last_day()
    {
        new IAPPlayerDatas
        {
            purchasedSmallMonthlyPack = true,
            purchasedBigMonthlyPack = true,
            removeAds = true,
        }.Save();
        var packs = MonthlyPackDatas.Cache;
        (packs.smallMonthlyDayRemaining, packs.bigMonthlyDayRemaining) = (2, 1);
        // With 1010 the rounding shows: both packs add 15%, and 1161.5 becomes 1161; the small
        // pack alone adds 5%, and 1060.5 becomes 1060.
        expedition_idlerewardSheet.Get(0).reward_gold = 1010;
        Assert.Equal((50, 15, 1161), Benefits());

        // The big pack had one day left, so it ends here and takes removeAds with it, while the
        // small pack goes on with one day.
        packs.NewDay();
        var purchases = IAPPlayerDatas.Load();
        Assert.Equal(
            (true, false, false),
            (purchases.purchasedSmallMonthlyPack, purchases.purchasedBigMonthlyPack, purchases.removeAds)
        );
        Assert.Equal((20, 10, 1060), Benefits());

        // The first of these two days ends the small pack; the second must leave its remaining
        // days at 0 and not below.
        packs.NewDay();
        packs.NewDay();
        Assert.Equal((0, 5, 1010), Benefits());
        Assert.Equal((0, false), (packs.smallMonthlyDayRemaining, IAPPlayerDatas.Load().purchasedSmallMonthlyPack));

        (int, int, int) Benefits() =>
            (
                packs.MaxEnergyByMonthlyPack,
                ExpeditionManager.totalClaimByEnergy,
                ExpeditionManager.GetGoldBonusPerHour()
            );
    }
}
