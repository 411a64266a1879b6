/*
 * Checks how energy comes back over time and how the energy shop sells it, in a game that starts
 * in the menu with a full wallet of energy. The tests lower energy, let time pass by running
 * frames, moving the clock, restarting or losing focus, and then compare energy with the maximum.
 * Energy returns at one per 240 seconds, and the expected numbers rest on that period. Game state
 * sits in static caches, so the game is disposed after a test.
 */
using Threefold.Dev;

namespace Threefold.Tests;

public sealed class EnergyTests : IDisposable
{
    private readonly TestGame game = TestGame.Start().EnterMenu();

    private static int Energy => ResourceDatas.Cache.energy;

    private static int Maximum => ResourceDatas.Cache.CurrentMaxEnergy;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(-3, 40, -3, 60)]
    [InlineData(-3, 100, -2, 240)]
    [InlineData(-3, 500, -1, 80)]
    [InlineData(-3, 5000, 0, 140)]
    [InlineData(-3, -5000, -3, 240)]
    [InlineData(30, 500, 30, 80)]
    public void Time_away_is_caught_up_on_as_far_as_the_maximum(int before, int away, int after, int countdown)
    {
        // The stored time is moved back while the game is in the background, and regaining focus
        // does the catching up. With 100 seconds left and 500 away, energy is paid at 100 and at
        // 340, and the 160 left over leave 240 - 160 = 80. At or above the maximum nothing is
        // added, yet the countdown keeps its phase. A start time in the future pays nothing and
        // begins a full 240.
        GameLoop.SetFocus(false);
        ResourceDatas.Edit(wallet => wallet.energy = Maximum + before);
        EnergyShopDatas.Edit(record => record.timeStartReturnEnergy -= away);
        EnergyManager.timeCounterEnergy = 100;
        GameLoop.SetFocus(true);

        Assert.Equal((Maximum + after, countdown), (Energy, (int)EnergyManager.timeCounterEnergy));
        Assert.Equal(after < 0, game.IsShown("EnergyCountdown"));
    }

    [Fact]
    public void The_countdown_pays_one_energy_and_its_time_is_not_paid_again_after_a_restart()
    {
        Assert.Equal(Maximum, Energy);
        EnergyManager.timeCounterEnergy = 3;
        Spend(10);
        // The 3 seconds left pay one energy, and the other two whole seconds leave 238. The 540
        // seconds of the restart then pay at 238 and at 478, which gives -9 + 2 = -7.
        game.Run(5.5f);
        Assert.Equal((Maximum - 9, 238), (Energy, EnergyManager.timeCounterEnergy));

        game.Restart(after: TimeSpan.FromMinutes(9)).EnterMenu();
        Assert.Equal(Maximum - 7, Energy);
    }

    [Fact]
    public void Time_in_the_background_counts_whatever_stops_the_counting_again()
    {
        Spend(10);
        GameLoop.SetFocus(false);
        game.Now += TimeSpan.FromMinutes(9);
        ResourcesManager.Current.ChangeMaxEnergy();
        game.Now += TimeSpan.FromMinutes(8);
        // 17 minutes are 1020 seconds, four periods of 240 and a rest, so -10 becomes -6. Counting
        // just the 8 minutes after ChangeMaxEnergy would pay two.
        game.Restart().EnterMenu();
        Assert.Equal(Maximum - 6, Energy);
    }

    [Fact]
    public void The_gem_offer_needs_gems_and_ends_at_its_daily_limit()
    {
        var offer = shopEnergyDatasSheet.Get(0);
        ResourceDatas.Edit(wallet => wallet.gem = offer.price - 1);
        UIMainMenuManager.Current.ShowUIEnergyShop();
        game.Tap("UIEnergyShopManager/Buy").Run(Payment.TapLockSeconds);
        Assert.Equal((Maximum, 0), (Energy, EnergyShopDatas.Cache.purchaseTimeByGem));

        // Gems for one purchase more than the limit, so the extra tap below is stopped by the
        // limit and not by the wallet, and one price is left over.
        ResourceDatas.Edit(wallet => wallet.gem = offer.price * (offer.purchaseTime + 1));
        for (int use = 0; use < offer.purchaseTime; use++)
            game.Tap("UIEnergyShopManager/Buy").Tap("UIRewardsManager/TapToClose").Run(Payment.TapLockSeconds);
        game.Tap("UIEnergyShopManager/Buy");
        game.Restart().EnterMenu();
        Assert.Equal((Maximum + offer.amount * offer.purchaseTime, offer.price), (Energy, ResourceDatas.Cache.gem));
        Assert.Equal(offer.purchaseTime, EnergyShopDatas.Cache.purchaseTimeByGem);
    }

    [Fact]
    public void The_advert_offer_pays_only_for_an_advert_watched_to_its_end()
    {
        UIMainMenuManager.Current.ShowUIEnergyShop();
        game.Tap("UIEnergyShopManager/Free").Tap("AdCard/Skip").Run(5);
        Assert.Equal((Maximum, 0), (Energy, EnergyShopDatas.Cache.purchaseTimeByAds));

        game.Tap("UIEnergyShopManager/Free").RunUntil(() => UIRewardsManager.Current.popup.Active);
        Assert.Equal(Maximum + shopEnergyDatasSheet.Get(1).amount, Energy);
        Assert.Equal(1, EnergyShopDatas.Load().purchaseTimeByAds);
    }

    private static void Spend(int energy) =>
        ResourcesManager.Current.SpendResource(ItemInfo.energy, energy, ResourceChangeSource.StartCampaign);
}
