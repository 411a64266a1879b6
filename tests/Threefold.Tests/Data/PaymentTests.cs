using Threefold.Dev;

namespace Threefold.Tests;

public sealed class PaymentTests : IDisposable
{
    private readonly TestGame game = TestGame.Start().EnterMenu();

    private static int Gems => ResourceDatas.Cache.gem;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_button_takes_one_tap_in_its_lock_and_others_stay_free()
    {
        var (owner, other) = (new object(), new object());
        Assert.True(Payment.Tap(owner, "Buy"));
        Assert.False(Payment.Tap(owner, "Buy"));
        Assert.True(Payment.Tap(owner, "Claim"));
        Assert.True(Payment.Tap(other, "Buy"));

        game.Run(Payment.TapLockSeconds);
        Assert.True(Payment.Tap(owner, "Buy"));
    }

    [Fact]
    public void A_refused_spend_stops_every_later_step()
    {
        ResourceDatas.Edit(wallet => wallet.gem = 10);
        var steps = new List<string>();
        var payment = Payment
            .Begin()
            .Do(() => steps.Add("before"))
            .Spend(ItemInfo.gem, 11, ResourceChangeSource.BuyGoldPack)
            .Do(() => steps.Add("after"))
            .Grant(ResourceChangeSource.BuyGoldPack, new ResourcesItemV2(ItemInfo.gold, 5));

        Assert.False(payment);
        Assert.Equal(["before"], steps);
        Assert.Equal(10, Gems);
        Assert.Empty(payment.Granted);
    }

    [Fact]
    public void Several_costs_are_paid_together_or_not_at_all()
    {
        ResourceDatas.Edit(wallet => (wallet.gem, wallet.gold) = (10, 3));
        ResourcesItemV2[] costs = [new(ItemInfo.gem, 4), new(ItemInfo.gold, 4)];
        Assert.False(Payment.Begin().Spend(ResourceChangeSource.BuyGoldPack, costs));
        Assert.Equal((10, 3), (Gems, ResourceDatas.Cache.gold));

        ResourceDatas.Edit(wallet => wallet.gold = 4);
        Assert.True(Payment.Begin().Spend(ResourceChangeSource.BuyGoldPack, costs));
        game.Restart().EnterMenu();
        Assert.Equal((6, 0), (Gems, ResourceDatas.Cache.gold));
    }

    [Fact]
    public void A_grant_is_booked_listed_and_shown()
    {
        int gold = ResourceDatas.Cache.gold;
        Payment.Begin().Grant(ResourceChangeSource.BuyGoldPack, new ResourcesItemV2(ItemInfo.gold, 25)).ShowRewards();
        game.RunUntil(() => UIRewardsManager.Current.popup.Active);
        Assert.Contains("25", game.TextsUnder("UIRewardsManager"));
        game.Restart().EnterMenu();
        Assert.Equal(gold + 25, ResourceDatas.Cache.gold);
    }
}
