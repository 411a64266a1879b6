/*
 * Drives the monthly pack shop through the simulated game's own buttons and checks the gems, days
 * and flags that result. Balances are read before a purchase and compared after it, often again
 * after a restart, which shows that the grant was saved and is not repeated. Buy runs a whole
 * purchase from opening the shop to closing it, while tests about odd timing do the steps
 * themselves. The game clock starts shortly before midnight, so a test reaches the next day just
 * by running on.
 */
using Threefold.Dev;

namespace Threefold.Tests;

/// <summary>The monthly packs: what a purchase grants, once, and the daily gems that follow it.</summary>
public sealed class MonthlyPackTests : IDisposable
{
    /// <summary>
    /// Two minutes before midnight: the short runs of most tests stay within the day, while a run
    /// of 180 seconds ends after 00:01 on the next.
    /// </summary>
    private static readonly DateTime BeforeMidnight = new(2026, 3, 10, 23, 58, 0);

    private readonly TestGame game = TestGame.Start(now: BeforeMidnight).EnterMenu();

    public static TheoryData<string> Packs => ["Small", "Big"];

    private static int Gems => ResourcesManager.GetResource(ItemInfo.gem);

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Packs))]
    public void A_first_purchase_grants_its_gems_and_today_s_once_even_when_buy_is_tapped_twice(string name)
    {
        var pack = Pack(name);
        int gems = Gems;
        int energy = ResourceDatas.Cache.CurrentMaxEnergy;

        OpenShop();
        game.Run(1);
        var buy = game.Find<Button>($"UIMonthlyPackController/{name}/Buy");
        // The point is looked up once, before the first tap, so that both taps land on the same
        // spot with no game time between them.
        var point = game.ReachableButtons().Single(entry => entry.Button == buy).Point;
        game.TapAt(point).TapAt(point).Run(0.5f);
        game.Tap("PurchaseDialog/Confirm").Run(1);
        // One confirmation must leave no dialog behind; a second one would mean that the second
        // tap had started another purchase.
        Assert.False(game.IsShown("PurchaseDialog/Confirm"));
        CloseRewards();

        Assert.Equal(gems + pack.PurchaseGems + pack.DailyGems, Gems);
        Assert.Equal(energy + pack.ExtraEnergy, ResourceDatas.Cache.CurrentMaxEnergy);
        // The purchase gives 30 days and today's gems use up one of them, hence 29.
        Assert.Equal("29 days left", game.Find<Label>($"UIMonthlyPackController/{name}/DayLeft").Text);
        Assert.Equal(pack.IsBig, IAPPlayerDatas.Cache.removeAds);

        game.Restart().EnterMenu();
        Assert.Equal(gems + pack.PurchaseGems + pack.DailyGems, Gems);
        Assert.Equal(29, pack.DaysLeft(MonthlyPackDatas.Load()));
        Assert.True(pack.IsOwned(IAPPlayerDatas.Load()));
        Assert.False(game.IsShown("UIRewardDailyMonthlyPackController/Close"));
    }

    [Fact]
    public void A_purchase_after_a_menu_reload_is_granted_by_the_new_card_only()
    {
        ChapterDatas.Edit(campaign => campaign.unlockChapter = 4);
        game.EnterMenu().Tap("Home/Monthly").Run(1);
        // Opening and closing the card in the first menu creates one that the reload then
        // replaces. If the old card still answered the store, the purchase below would be granted
        // twice.
        game.Tap("UIMonthlyPackController/Close").Run(1);
        game.EnterMenu();
        int gems = Gems;

        Buy("Small");
        Assert.Equal(gems + MonthlyPack.Small.PurchaseGems + MonthlyPack.Small.DailyGems, Gems);
        Assert.Equal(29, MonthlyPackDatas.Cache.smallMonthlyDayRemaining);
    }

    [Fact]
    public void A_purchase_while_the_pack_runs_adds_thirty_days_and_its_gems_without_today_s_again()
    {
        Buy("Big");
        int gems = Gems;
        Buy("Big");
        Assert.Equal(gems + MonthlyPack.Big.PurchaseGems, Gems);
        // 29 days were left after the first purchase and the second adds 30, making 59; today's
        // claim is not taken again, so no day is deducted.
        Assert.Equal(59, MonthlyPackDatas.Cache.bigMonthlyDayRemaining);
        Assert.True(MonthlyPackDatas.Cache.isClaimedBigDaily);
    }

    [Fact]
    public void A_purchase_confirmed_after_the_screen_closed_is_granted_once_and_kept_by_a_game_closed_at_once()
    {
        int gems = Gems;
        OpenShop();
        game.Tap("UIMonthlyPackController/Small/Buy").Run(0.5f);
        // The shop is hidden while the store's dialog still waits, so the confirmation arrives
        // after the screen has closed.
        UIMonthlyPackController.Current.HideTask();
        game.Run(1).Tap("PurchaseDialog/Confirm");

        game.Restart().EnterMenu();
        int granted = MonthlyPack.Small.PurchaseGems + MonthlyPack.Small.DailyGems;
        Assert.Equal(gems + granted, Gems);
        OpenShop();
        game.Tap("UIMonthlyPackController/Close").Run(1);
        Assert.Equal(gems + granted, Gems);
    }

    [Fact]
    public void Over_midnight_the_next_day_s_gems_come_once_when_the_menu_is_entered_again()
    {
        Buy("Small");
        Buy("Big");
        int gems = Gems;

        // Three minutes from 23:58 pass midnight, but the new day's gems are handled on entering
        // the menu, which takes both packs from 29 days to 28.
        game.Run(180);
        game.EnterMenu();
        Assert.Equal(
            (28, 28),
            (MonthlyPackDatas.Cache.smallMonthlyDayRemaining, MonthlyPackDatas.Cache.bigMonthlyDayRemaining)
        );
        // The popup is closed by its button, hidden again by code, and then left past its
        // automatic closing time. Together these may grant only one reward for each of the two
        // packs.
        game.Tap("UIRewardDailyMonthlyPackController/Close");
        UIRewardDailyMonthlyPackController.Current.Hide();
        game.Run(UIRewardDailyMonthlyPackController.delayAutoClose + 1);
        Assert.Equal(2, game.FindAll("UIRewardsManager/UIRewardItem").Count);
        CloseRewards();
        Assert.Equal(gems + MonthlyPack.Small.DailyGems + MonthlyPack.Big.DailyGems, Gems);
        Assert.False(UIMainMenuManager.Current.isStackPopupEventRunning);

        game.Restart().EnterMenu().Run(UIRewardDailyMonthlyPackController.delayAutoClose + 1);
        Assert.False(game.IsShown("UIRewardsManager/TapToClose"));
        Assert.Equal(gems + MonthlyPack.Small.DailyGems + MonthlyPack.Big.DailyGems, Gems);
    }

    [Fact]
    public void The_daily_popup_that_closes_by_itself_grants_once_and_lets_the_menu_go_on()
    {
        Buy("Small");
        int gems = Gems;
        game.Run(180);
        game.EnterMenu();
        game.Run(UIRewardDailyMonthlyPackController.delayAutoClose + 1);
        // The popup has already closed by itself, so this further Hide must not pay a second time.
        UIRewardDailyMonthlyPackController.Current.Hide();
        game.Run(1);
        Assert.Single(game.FindAll("UIRewardsManager/UIRewardItem"));
        CloseRewards();
        Assert.Equal(gems + MonthlyPack.Small.DailyGems, Gems);
        Assert.False(game.IsShown("UIRewardsManager/TapToClose"));
        Assert.False(UIMainMenuManager.Current.isStackPopupEventRunning);
    }

    private static MonthlyPack Pack(string name) => name == "Big" ? MonthlyPack.Big : MonthlyPack.Small;

    private static void OpenShop() => UIMainMenuManager.Current.ShowUIMonthlyPack();

    private void Buy(string name)
    {
        OpenShop();
        game.Run(1).Tap($"UIMonthlyPackController/{name}/Buy").Run(0.5f).Tap("PurchaseDialog/Confirm").Run(1);
        CloseRewards();
        game.Tap("UIMonthlyPackController/Close").Run(1);
    }

    /// <summary>
    /// The wait before the tap gives the reward window time to appear, as the tap needs its button
    /// to be there.
    /// </summary>
    private void CloseRewards() => game.Run(1).Tap("UIRewardsManager/TapToClose").Run(1);
}
