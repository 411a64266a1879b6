/*
 * Checks the idle expedition by placing its start time in the past, opening its screen from the
 * home page and comparing what a claim pays. Begin clears the first chapter, SetRates fixes round
 * hourly rates for that chapter, and Open or ComeBack sets the time out, in that order. A claim
 * pays gold by whole minutes and blueprints by whole hours, while a quick claim pays a flat two
 * hours. Frames run by the helpers count as time out too, so checks on the clock leave off the
 * last digits or allow a tolerance.
 */
using Threefold.Dev;

namespace Threefold.Tests;

/// <summary>
/// The expedition on a stepped clock: what its time out is worth, the cap at 15 hours, time spent in the background,
/// a clock set back, midnight, and the claim and quick claims.
/// </summary>
public sealed class ExpeditionTests : IDisposable
{
    /// <summary>
    /// A fixed start, so that results do not depend on the hour at which the tests are run.
    /// </summary>
    private static readonly DateTime Noon = new(2026, 3, 10, 12, 0, 0);

    /// <summary>
    /// Not readonly, because the midnight test replaces it with a game that starts five minutes
    /// before the day ends.
    /// </summary>
    private TestGame game = Begin(Noon);

    private static ExpeditionDatas Record => ExpeditionDatas.Cache;

    private static long Now => DateTimeClientManager.currentTimeStampSeconds;

    private static int Gold => ResourcesManager.GetResource(ItemInfo.gold);

    /// <summary>
    /// Summed over the slots, as a payout may be spread among them. Tests compare it with absolute
    /// counts, which relies on a new game holding none.
    /// </summary>
    private static int Blueprints =>
        Enum.GetValues<EquipmentType>().Sum(slot => ResourcesManager.GetResource(ItemInfo.GetBlueprintInfo(slot)));

    private string TimeShown => game.Find<Label>("UIExpeditionManager/Time").Text;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(599, "00:09:59", false, 0, 0)]
    [InlineData(600, "00:10:00", true, 16, 0)]
    [InlineData(3599, "00:59:59", true, 98, 0)]
    [InlineData(3600, "01:00:00", true, 100, 3)]
    [InlineData(20 * 3600, "15:00:00", true, 1500, 45)]
    public void A_claim_pays_the_time_out_by_the_minute_and_its_blueprints_by_the_hour_up_to_fifteen_hours(
        long seconds,
        string shown,
        bool claimable,
        int gold,
        int blueprints
    )
    {
        // At 100 gold an hour, 600 seconds are 10 minutes and pay 16.67, cut to 16; 3599 seconds
        // are 59 full minutes and pay 98, with no full hour for blueprints. Twenty hours are cut
        // to fifteen, so 1500 gold and 45 blueprints.
        SetRates();
        Open(secondsOut: null);
        ComeBack(secondsOut: seconds);
        Assert.Equal(shown, TimeShown);
        Assert.Equal(seconds >= Expedition.FullSeconds, game.IsShown("UIExpeditionManager/Full"));
        var (held, start) = (Gold, Record.startTime);

        game.Tap("UIExpeditionManager/Claim").Run(1);
        if (!claimable)
        {
            Assert.Contains(Localization.Get("Language/not_enought_times"), game.TextsUnder("UINotifycation"));
            Assert.True(game.IsShown("UIExpeditionManager/Claim"));
            // A refused claim must leave the saved start time alone, or the time already spent out
            // would be lost.
            Assert.Equal((held, start), (Gold, ExpeditionDatas.Load().startTime));
            return;
        }
        CloseRewards();
        Assert.False(game.IsShown("UIExpeditionManager/Claim"));
        Assert.Equal((held + gold, blueprints), (Gold, Blueprints));
        // The expedition restarts at the moment of the claim, and about three seconds have run
        // since the tap, which the tolerance covers.
        Assert.Equal(Now - 1, ExpeditionDatas.Load().startTime, tolerance: 2);
    }

    [Fact]
    public void The_claim_button_looks_ready_a_minute_after_the_claim_is_allowed()
    {
        Open(secondsOut: 600);
        // Some 602 seconds are out here, enough to claim, yet the button keeps look 0. It changes
        // to look 2 once a further minute has gone by.
        Assert.Equal(Look(0), game.Find<ThemedButton>("UIExpeditionManager/Claim").Background.Sprite);
        game.Run(60);
        Assert.Equal(Look(2), game.Find<ThemedButton>("UIExpeditionManager/Claim").Background.Sprite);
    }

    [Fact]
    public void An_expedition_that_fills_while_open_pays_the_whole_fifteen_hours()
    {
        SetRates();
        Open(secondsOut: Expedition.FullSeconds - 10);
        Assert.Equal("14:59:5", TimeShown[..7]);

        // The screen opens at about 14:59:52, so these 12 seconds carry it past the cap while it
        // is on display.
        game.Run(12);
        Assert.Equal("15:00:00", TimeShown);
        int held = Gold;
        game.Tap("UIExpeditionManager/Claim").Run(1);
        CloseRewards();
        Assert.Equal((held + 1500, 45), (Gold, Blueprints));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Time_spent_in_the_background_is_on_display_and_paid_as_soon_as_the_game_is_back(bool fills)
    {
        SetRates();
        Open(secondsOut: 1000);
        GameLoop.SetFocus(false);
        game.Now += fills ? TimeSpan.FromHours(20) : TimeSpan.FromHours(4);
        GameLoop.SetFocus(true);
        // One step and no more, so the new time must be there at once and not at the next tick of
        // the display.
        game.Step();

        Assert.Equal(fills ? "15:00" : "04:16", TimeShown[..5]);
        int held = Gold;
        game.Tap("UIExpeditionManager/Claim").Run(1);
        CloseRewards();
        // Four hours on top of about 1002 seconds are 15402 seconds, or 4:16:42. The 256 full
        // minutes pay 426 gold and the 4 full hours pay 12 blueprints.
        Assert.Equal(fills ? (1500, 45) : (426, 12), (Gold - held, Blueprints));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clock_set_back_below_the_start_restarts_the_expedition(bool whileOpen)
    {
        // Either way the start comes to lie an hour in the future: an open screen two hours out
        // has its clock set back by three, while a closed one gets a negative time out before it
        // is opened.
        if (whileOpen)
            Open(secondsOut: 7200);
        else
            Out(seconds: -3600);
        game.Now -= whileOpen ? TimeSpan.FromHours(3) : TimeSpan.Zero;
        if (whileOpen)
            game.Run(1.5f);
        else
            Open(secondsOut: null);

        Assert.Equal("00:00:0", TimeShown[..7]);
        Assert.Equal(Now, ExpeditionDatas.Load().startTime, tolerance: 2);
        Assert.True(game.IsShown("UIExpeditionManager/Nothing"));
        game.Tap("UIExpeditionManager/Claim").Run(1);
        Assert.Contains(Localization.Get("Language/not_enought_times"), game.TextsUnder("UINotifycation"));
    }

    [Fact]
    public void Midnight_gives_the_quick_claims_back_and_leaves_the_time_out_running()
    {
        // Records and screens are reached through static members, so the noon game is ended before
        // another one starts.
        game.Dispose();
        game = Begin(new DateTime(2026, 3, 10, 23, 55, 0));
        ExpeditionDatas.Edit(record =>
        {
            // Both kinds of quick claim start used up, so the zeros after midnight can come just
            // from the new day. The hour out plus the six minutes run, and the opening, show as
            // 01:06:0x.
            record.startTime = Now - 3600;
            (record.numberClaimByEnergy, record.numberClaimByAds) = (ExpeditionManager.totalClaimByEnergy, 2);
        });
        game.Run(6 * 60);

        Open(secondsOut: null);
        Assert.Equal((0, 0), (Record.numberClaimByEnergy, Record.numberClaimByAds));
        Assert.Equal("01:06:0", TimeShown[..7]);
        Assert.Equal(
            [$"Remaining: {ExpeditionManager.TOTAL_CLAIM_BY_ENERGY_DEFAULT}", "Remaining: 2"],
            [.. game.TextsUnder("UIExpeditionManager/Quick").Where(text => text.StartsWith("Remaining"))]
        );
    }

    [Fact]
    public void A_quick_claim_for_energy_pays_two_hours_and_leaves_the_time_out_and_its_loot_alone()
    {
        SetRates();
        Open(secondsOut: 5400);
        // No full minute ends between this reading and the next, as 5400 seconds is the start of
        // one, so any change in the loot would come from the quick claim.
        var loot = game.TextsUnder("UIExpeditionManager/Loot").ToList();
        long start = Record.startTime;
        var (gold, energy) = (Gold, ResourceDatas.Cache.energy);

        game.Tap("UIExpeditionManager/Buy").Run(1);
        CloseRewards();
        // Two hours at the set rates: 200 gold and 6 blueprints.
        Assert.Equal(
            (gold + 200, energy - ExpeditionManager.ENERGY_PRICE, 6),
            (Gold, ResourceDatas.Cache.energy, Blueprints)
        );
        Assert.Equal((start, 1), (ExpeditionDatas.Load().startTime, Record.numberClaimByEnergy));
        Assert.Equal(loot, game.TextsUnder("UIExpeditionManager/Loot"));
        Assert.Equal(1, DailyQuestDatas.Load().questProgress[(int)DailyTaskType.DailyQuickClaimIdle].progress);
    }

    [Theory]
    [InlineData(ExpeditionManager.ENERGY_PRICE - 1, 0, true)]
    [InlineData(1000, ExpeditionManager.TOTAL_CLAIM_BY_ENERGY_DEFAULT, false)]
    public void An_energy_quick_claim_without_the_energy_opens_the_energy_shop_and_past_the_limit_does_nothing(
        int energy,
        int used,
        bool opensShop
    )
    {
        // The first case is one energy short with claims left, the second has plenty of energy but
        // no claims left. That tells the two refusals apart: the shop opens in the first, and in
        // the second not even a notice appears.
        ResourceDatas.Edit(wallet => wallet.energy = energy);
        ExpeditionDatas.Edit(record => record.numberClaimByEnergy = used);
        Open(secondsOut: 5400);
        game.Tap("UIExpeditionManager/Buy").Run(1);

        Assert.Equal(opensShop, game.CanTap("UIEnergyShopManager/Free"));
        Assert.False(game.IsShown("UIRewardsManager/TapToClose"));
        if (!opensShop)
            Assert.False(game.IsShown("UINotifycation"));
        Assert.Equal((energy, used), (ResourceDatas.Load().energy, ExpeditionDatas.Load().numberClaimByEnergy));
    }

    [Fact]
    public void An_advert_quick_claim_pays_only_for_an_advert_watched_and_twice_a_day()
    {
        SetRates();
        // One minute is too short for a normal claim, which shows that quick claims do not depend
        // on the time out.
        Open(secondsOut: 60);
        int gold = Gold;
        game.Tap("UIExpeditionManager/Free").Tap("AdCard/Skip").Run(1);
        Assert.Equal((gold, 0), (Gold, Record.numberClaimByAds));

        for (int advert = 1; advert <= ExpeditionManager.TOTAL_CLAIM_BY_AD; advert++)
        {
            game.Tap("UIExpeditionManager/Free").RunUntil(() => UIRewardsManager.Current.popup.Active);
            CloseRewards();
            Assert.Equal((gold + 200 * advert, advert), (Gold, ExpeditionDatas.Load().numberClaimByAds));
        }
        game.Tap("UIExpeditionManager/Free").Run(1);
        Assert.Contains(Localization.Get("Language/not_enought_times"), game.TextsUnder("UINotifycation"));
        Assert.False(game.IsShown("AdCard/Skip"));
        // Two adverts at 200 each. This fixed 400 ties the limit to two, whatever the constant in
        // the loop says.
        Assert.Equal(gold + 400, Gold);
    }

    [Theory]
    [InlineData(1, 0, "104/h")]
    [InlineData(0, 1, "110/h")]
    [InlineData(1, 1, "115/h")]
    public void Monthly_packs_raise_the_rates_in_single_precision(int smallDays, int bigDays, string goldRate)
    {
        SetRates();
        MonthlyPackDatas.Edit(packs =>
            (packs.smallMonthlyDayRemaining, packs.bigMonthlyDayRemaining) = (smallDays, bigDays)
        );
        Open(secondsOut: 60);
        // The 104 fits 100 × 1.05f, which is 104.99999 in single precision and loses its fraction,
        // while 100 × 1.15f rounds to exactly 115. Changing the arithmetic to double would show
        // 105 in the first case.
        Assert.Contains(goldRate, game.TextsUnder("UIExpeditionManager"));
    }

    [Fact]
    public void What_opens_over_the_expedition_takes_the_taps_and_closing_it_shows_the_stage_on_the_home_button()
    {
        Open(secondsOut: 6 * 3600);
        UIMainMenuManager.Current.ShowComfirmPopup(null, null, null, null, null, hasTapToClose: false);
        game.Run(1);
        // The expedition screen is still open underneath, so the button can be tapped here just if
        // the popup lies on top.
        Assert.True(game.CanTap("UIComfirmSimple/Confirm"));
        game.Tap("UIComfirmSimple/Confirm").Run(1);

        game.Tap("UIExpeditionManager/Close").Run(1);
        Assert.False(game.IsShown("UIExpeditionManager/Claim"));
        // Six hours out belong to picture 2, and the home button must show it after the screen has
        // closed.
        Assert.Equal(ExpeditionManager.StagePicture(2), ExpeditionManager.Current.imgIconExpedition.Sprite?.Path);
    }

    /// <summary>A game in the menu with the first chapter cleared, which shows the expedition.</summary>
    private static TestGame Begin(DateTime now)
    {
        var game = TestGame.Start(now: now).EnterMenu();
        // The menu is already up when the chapter is changed, so the unlock check has to be run
        // again before the expedition appears on the home page.
        ChapterDatas.Edit(campaign => campaign.unlockChapter = campaign.currentChapter = 1);
        UIPopupMainMenu.Current.CheckUnlockFeatures();
        return game;
    }

    /// <summary>Rates of 100 gold, 60 experience, 3 blueprints and half a piece of gear an hour.</summary>
    private static void SetRates()
    {
        // The row is picked by the unlocked chapter, so this must come after Begin has set it.
        var row = expedition_idlerewardSheet.Get(ChapterDatas.Cache.unlockChapter);
        (row.reward_gold, row.reward_xp, row.reward_blueprint, row.reward_equipment) = (100, 60, 3, 0.5f);
    }

    /// <summary>
    /// A negative number puts the start in the future, as after a clock that was set back.
    /// </summary>
    private static void Out(long seconds) => ExpeditionDatas.Edit(record => record.startTime = Now - seconds);

    /// <summary>Sets the time out while the game is in the background, and brings it back.</summary>
    private static void ComeBack(long secondsOut)
    {
        GameLoop.SetFocus(false);
        Out(secondsOut);
        GameLoop.SetFocus(true);
    }

    private static Sprite Look(int look) => CacheGame.instance.sprButtonsType0[look];

    /// <summary>Opens from the home page, after the time out is set, and waits for the entrance.</summary>
    private void Open(long? secondsOut)
    {
        // With null the stored start time stays as the test left it.
        if (secondsOut is { } seconds)
            Out(seconds);
        // These two seconds count as time out, so a screen opened at 600 seconds is read at about
        // 602.
        game.Run(0.1f).Tap("Home/Expedition").Run(2);
    }

    private void CloseRewards() => game.Run(1).Tap("UIRewardsManager/TapToClose").Run(1);
}
