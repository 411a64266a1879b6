/*
 * Plays the shop through taps in a running game: free packs, daily deals, re-rolls, gem and gold
 * packs, chests and the shortcuts into the page. A typical test sets the wallet with Give, opens
 * the tab, taps, closes the rewards popup and compares the balances. Game restarts in between show
 * whether a result was stored, and a restart one day later shows what renews. The small helpers at
 * the end hold the waits these steps need, so a tap normally comes after the screen has settled.
 */
using Threefold.Dev;

namespace Threefold.Tests;

public sealed class ShopTests : IDisposable
{
    private readonly TestGame game = TestGame.Start().EnterMenu();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// This and the properties below look up the current object at each use, so they stay right
    /// after game.Restart, where a stored reference would go stale.
    /// </summary>
    private static int Gems => ResourceDatas.Cache.gem;

    private static int Gold => ResourceDatas.Cache.gold;

    private static ShopDatas Shop => ShopDatas.Cache;

    private static UIShopManager Page => UIShopManager.Current;

    [Fact]
    public void The_shop_tab_opens_the_shop_and_its_badge_goes_out_once_the_free_gems_and_gold_are_claimed()
    {
        Assert.True(UIPopupMainMenu.Current.notiShop.Active);
        OpenShop();
        Assert.True(Page.popup.Active);
        Assert.False(UIComingSoon.instance?.popup.Active == true);
        // The badge is already off once the shop is open, before anything is claimed. The later
        // check from Home is the one that shows the claims keep it off.
        Assert.False(UIPopupMainMenu.Current.notiShop.Active);

        // The free gems come after an advert, so the wait is for the rewards popup and not for a
        // fixed time.
        game.Tap("FreeGems/Free").RunUntil(() => UIRewardsManager.Current.popup.Active);
        CloseRewards();
        Assert.Equal(DailyShop.FreeGems, Gems);
        Assert.False(game.IsShown("FreeGems"));

        Page.SnaptoShop(UIShopManager.GoldSection);
        int goldBefore = Gold;
        game.Run(0.5f).Tap("GoldPack0/Free").Run(0.5f);
        CloseRewards();
        Assert.Equal(goldBefore + ItemGoldPack.Quantity(0, ChapterDatas.Cache.unlockChapter), Gold);
        Assert.True(game.IsShown("GoldPack0/Buy"));

        game.Tap("TabHome").Run(1);
        Assert.False(Page.popup.Active);
        Assert.False(UIPopupMainMenu.Current.notiShop.Active);

        // Gold is noted before the restart to show that the claims were stored and that starting
        // again on the same day neither repeats nor loses them.
        int goldHeld = Gold;
        game.Restart().EnterMenu();
        Assert.False(UIPopupMainMenu.Current.notiShop.Active);
        Assert.Equal((DailyShop.FreeGems, goldHeld), (Gems, Gold));
        Assert.Equal((1, 1), (Shop.numberWatchAdsDailyShop, Shop.numberWatchAdsGoldPack));

        // The next day both are free again.
        game.Restart(after: TimeSpan.FromDays(1)).EnterMenu();
        Assert.True(UIPopupMainMenu.Current.notiShop.Active);
    }

    /// <summary>
    /// Rows 1 and 2 multiply a gold price by the quantity, so 7 pieces at 80 cost 560. Rows 3 and 4
    /// take a gem price from the rarity: 25 for Common, 70 for Uncommon, 200 for Rare.
    /// </summary>
    [Theory]
    [InlineData(1, 7, RarityItem.Common, 7 * 80)]
    [InlineData(2, 10, RarityItem.Common, 10 * 70)]
    [InlineData(3, 1, RarityItem.Common, 25)]
    [InlineData(3, 1, RarityItem.Rare, 200)]
    [InlineData(4, 1, RarityItem.Uncommon, 70)]
    public void Blueprints_cost_gold_by_the_piece_and_gear_costs_gems_by_its_rarity(
        int row,
        int quantity,
        RarityItem rarity,
        int price
    )
    {
        var slot = new DailySlotData
        {
            quantity = quantity,
            equipmentData = DailyShop.SellsEquipment(row) ? new EquipmentData { rarity = rarity } : null,
        };
        Assert.Equal(price, DailyShop.Price(row, slot));
        Assert.Equal(row <= 2 ? ItemInfo.gold : ItemInfo.gem, DailyShop.Currency(row));
    }

    /// <summary>
    /// Slot 0 is a blueprint paid in gold and slot 2 is gear paid in gems, so both currencies and
    /// both kinds of goods are covered.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_daily_deal_is_paid_once_and_stays_sold_out_until_the_next_re_roll(int slot)
    {
        var offer = Shop.dailySlotDatas[slot];
        int row = DailyShop.Row(slot);
        int price = DailyShop.Price(row, offer);
        var currency = DailyShop.Currency(row);
        // One short of the price, so the first tap must be refused with the balance and the slot
        // unchanged.
        Give(currency, price - 1);
        OpenShop();
        string buy = $"Daily{slot}/Buy";
        // Running for the length of the tap lock lets it expire, so that the refused tap cannot
        // swallow the paying taps below.
        game.Tap(buy).Run(Payment.TapLockSeconds);
        Assert.Equal(price - 1, ResourcesManager.GetResource(currency));
        Assert.False(Shop.dailySlotDatas[slot].isBuyed);

        // Twice the price, so a second charge would be affordable. Ending with exactly one price
        // left shows that the double tap paid once.
        Give(currency, 2 * price);
        int pieces = EquipmentDatas.Load().equipmentDatas.Count;
        int blueprints = ResourcesManager.GetResource(ItemInfo.GetBlueprintInfo(offer.equipmentType));
        // The screen point is taken before tapping, because the second tap must land on the same
        // spot whatever the first one has changed there.
        var point = game.ReachableButtons().Single(entry => entry.Button == game.Find<Button>(buy)).Point;
        game.TapAt(point).TapAt(point).Run(1);
        CloseRewards();

        game.Restart().EnterMenu();
        Assert.Equal(price, ResourcesManager.GetResource(currency));
        Assert.True(ShopDatas.Cache.dailySlotDatas[slot].isBuyed);
        if (slot < ShopDatas.BlueprintSlotCount)
            Assert.Equal(
                blueprints + offer.quantity,
                ResourcesManager.GetResource(ItemInfo.GetBlueprintInfo(offer.equipmentType))
            );
        else
            Assert.Equal(pieces + 1, EquipmentDatas.Load().equipmentDatas.Count);
        OpenShop();
        Assert.False(game.IsShown(buy));
        Assert.True(game.IsShown($"Daily{slot}/SoldOutButton"));
    }

    [Fact]
    public void The_first_re_roll_is_free_the_next_two_cost_an_advert_and_then_the_button_goes()
    {
        Shop.dailySlotDatas[0].isBuyed = true;
        Shop.Save();
        // Keeps the old array, so that NotSame can tell a fresh roll from the same slots with
        // their bought marks cleared.
        var before = Shop.dailySlotDatas;
        OpenShop();
        game.Tap("UIShopManager/Reroll").Run(1);
        Assert.Equal(["Remaining : 3"], game.TextsUnder("ResetShopComfirmPopup").Where(IsRemaining));
        game.Tap("ResetShopComfirmPopup/Free").Run(1);
        Assert.NotSame(before, Shop.dailySlotDatas);
        Assert.DoesNotContain(Shop.dailySlotDatas, slot => slot.isBuyed);
        // The free re-roll counts as the first of the day's total, which is why the popup goes
        // from 3 remaining to 2.
        Assert.Equal((1, true), (Shop.numberWatchAdsResetDailyShop, Shop.hasFreeResetDailyShop));

        game.Tap("UIShopManager/Reroll").Run(1);
        Assert.False(game.IsShown("ResetShopComfirmPopup/Free"));
        Assert.Equal(["Remaining : 2"], game.TextsUnder("ResetShopComfirmPopup").Where(IsRemaining));
        // A skipped advert must not use up a re-roll, so the stored count is still 1.
        game.Tap("ResetShopComfirmPopup/ShopReroll").Tap("AdCard/Skip").Run(2);
        Assert.Equal(1, ShopDatas.Load().numberWatchAdsResetDailyShop);

        // Starts at 2 because the free re-roll was number 1. The count rises only once the advert
        // has been watched, so the loop waits for it before tapping again.
        for (int reroll = 2; reroll <= ShopDatas.MaxResetDailyShop; reroll++)
        {
            game.Tap("UIShopManager/Reroll").Run(1).Tap("ResetShopComfirmPopup/ShopReroll");
            game.RunUntil(() => ShopDatas.Cache.numberWatchAdsResetDailyShop == reroll).Run(1);
        }
        Assert.False(game.IsShown("UIShopManager/Reroll"));
        game.Restart().EnterMenu();
        Assert.Equal(ShopDatas.MaxResetDailyShop, ShopDatas.Cache.numberWatchAdsResetDailyShop);

        static bool IsRemaining(string text) => text.StartsWith("Remaining");
    }

    [Fact]
    public void Free_gems_come_only_for_an_advert_watched_to_its_end()
    {
        OpenShop();
        // Skipping ends the advert early: no gems, no count in the stored record, and the button
        // stays for another try.
        game.Tap("FreeGems/Free").Tap("AdCard/Skip").Run(2);
        Assert.Equal((0, 0), (Gems, ShopDatas.Load().numberWatchAdsDailyShop));
        Assert.True(game.IsShown("FreeGems/Free"));
    }

    [Fact]
    public void A_gem_pack_gives_its_first_time_bonus_once_a_day_and_is_granted_once_per_purchase()
    {
        var pack = shopGemDatasSheet.Get(1);
        OpenShop();
        // Leaving the tab and coming back registers the pack anew, never twice.
        game.Tap("TabHome").Run(1);
        OpenShop();
        Page.SnaptoShop(UIShopManager.GemSection);
        game.Run(0.5f);

        // The first purchase adds the first-time bonus and the row then advertises the ordinary
        // one. The second purchase adds that, so the total is two quantities plus one bonus of
        // each kind.
        Buy("GemPack1/Buy");
        Assert.Equal(pack.quantity + pack.firsttimeBonus, Gems);
        Assert.Equal(["Bonus +" + pack.bonus], game.TextsUnder("GemPack1/Bonus"));
        Buy("GemPack1/Buy");
        Assert.Equal(2 * pack.quantity + pack.firsttimeBonus + pack.bonus, Gems);

        // Another scene's copy of the shop is gone with it and grants nothing.
        game.Restart(after: TimeSpan.FromDays(1)).EnterMenu();
        // Measured after the restart, so the next check covers this day's purchase alone. The
        // first-time bonus is due again because a new day has begun.
        int held = Gems;
        OpenShop();
        Page.SnaptoShop(UIShopManager.GemSection);
        game.Run(0.5f);
        Buy("GemPack1/Buy");
        Assert.Equal(held + pack.quantity + pack.firsttimeBonus, Gems);

        // A cancelled purchase grants nothing.
        game.Tap("GemPack1/Buy").Run(0.5f).Tap("PurchaseDialog/Cancel").Run(1);
        Assert.Equal(held + pack.quantity + pack.firsttimeBonus, Gems);
    }

    [Fact]
    public void A_gem_pack_paid_for_after_the_shop_closed_is_granted_once_when_the_shop_opens_again()
    {
        var pack = shopGemDatasSheet.Get(1);
        OpenShop();
        Page.SnaptoShop(UIShopManager.GemSection);
        game.Run(0.5f).Tap("GemPack1/Buy").Run(0.5f);
        // The tab is changed from code while the purchase dialog is still open, so the
        // confirmation arrives when the shop is already closed.
        TabNavController.Current.SelectTab(MenuTab.Home);
        game.Run(1).Tap("PurchaseDialog/Confirm").Run(1);
        Assert.Equal(0, Gems);

        // Opening the shop delivers the purchase that was waiting. The second visit below must add
        // nothing, which shows that it is no longer pending.
        OpenShop();
        CloseRewards();
        Assert.Equal(pack.quantity + pack.firsttimeBonus, Gems);
        game.Tap("TabHome").Run(1);
        OpenShop();
        Assert.Equal(pack.quantity + pack.firsttimeBonus, Gems);
    }

    [Fact]
    public void Gold_packs_cost_gems_follow_the_chapter_and_refuse_when_the_gems_fall_short()
    {
        // Counts the free gold pack as used, so GoldPack0 no longer offers its Free button.
        ShopDatas.Edit(shop => shop.numberWatchAdsGoldPack = 1);
        int price = shopGoldDatasSheet.Get(1).price;
        Give(ItemInfo.gem, price - 1);
        OpenShop();
        Page.SnaptoShop(UIShopManager.GoldSection);
        game.Run(0.5f);
        Assert.False(game.IsShown("GoldPack0/Free"));
        game.Tap("GoldPack1/Buy").Run(1);
        Assert.Equal((price - 1, 0), (Gems, Gold));

        // Give sets the balance and does not add to it, so the wallet holds exactly the price and
        // must end at 0.
        Give(ItemInfo.gem, price);
        game.Tap("GoldPack1/Buy").Run(1);
        CloseRewards();
        Assert.Equal((0, ItemGoldPack.Quantity(1, 0)), (Gems, Gold));

        // Gold quantities grow with the open chapter. The tab is left and opened again so that the
        // row is drawn with the new amount.
        ChapterDatas.Edit(campaign => campaign.unlockChapter = 2);
        Assert.True(ItemGoldPack.Quantity(1, 2) > ItemGoldPack.Quantity(1, 0));
        game.Tap("TabHome").Run(1);
        OpenShop();
        Assert.Equal(
            [$"{ItemGoldPack.Quantity(1, 2)} Gold"],
            game.TextsUnder("GoldPack1").Where(text => text.EndsWith("Gold"))
        );
    }

    [Fact]
    public void A_chest_row_shows_what_the_keys_left_pay_for_once_the_chest_screen_hides()
    {
        // One key is given before the tutorial flag is cleared, so the missing key price below
        // comes from the tutorial and not from an empty key balance.
        Give(ChestPurchase.Key(0), 1);
        TutorialData.Edit(tutorials => tutorials.completedTurorial[(int)TutorialId.HowToChest] = false);
        OpenShop();
        // Before the chest tutorial, the single open is free and shows no price.
        Assert.True(game.IsShown("ShopChest0/FreeTutorial"));
        Assert.False(game.IsShown("ShopChest0/KeyOnce") || game.IsShown("ShopChest0/GemOnce"));

        TutorialData.CompletedTutorial(TutorialId.HowToChest);
        // Enough gems to pay as well, so the unchanged 1000 after the opening shows that the key
        // was spent first.
        Give(ItemInfo.gem, 1000);
        game.Tap("TabHome").Run(1);
        OpenShop();
        ScrollTo("ShopChest0");
        game.Tap("ShopChest0/KeyOnce").Run(1).Tap("UIChestManager/Skip").Run(1);
        // The chest screen has to be hidden before the row is checked: with no key left, the row
        // must now show the gem price in place of the key price.
        FinishOpen();
        Assert.Equal((0, 1000), (ChestPurchase.Keys(0), Gems));
        Assert.True(game.IsShown("ShopChest0/GemOnce"));
        Assert.False(game.IsShown("ShopChest0/KeyOnce"));
        Assert.Equal(["0"], game.TextsUnder("ShopChest0/Keys"));

        // Twelve keys cover both the single and the multiple opening, yet the badge belongs on the
        // multiple button alone.
        Give(ChestPurchase.Key(1), 12);
        game.Tap("TabHome").Run(1);
        OpenShop();
        Assert.True(game.IsShown("ShopChest1/KeyOnce") && game.IsShown("ShopChest1/KeyMultiple"));
        Assert.Equal(
            (false, true),
            (
                game.Find<UiNode>("ShopChest1/KeyOnce").Tree().OfType<Image>().Any(IsBadge),
                game.Find<UiNode>("ShopChest1/KeyMultiple").Tree().OfType<Image>().Any(IsBadge)
            )
        );

        static bool IsBadge(Image image) => image.Name == "Badge" && image.ActiveInHierarchy;
    }

    [Fact]
    public void A_price_on_the_open_page_turns_red_or_white_as_soon_as_a_buy_or_a_grant_changes_the_wallet()
    {
        // The first slot after the blueprints, so it sells gear and draws on the same gems as the
        // chest.
        const int slot = ShopDatas.BlueprintSlotCount;
        int deal = DailyShop.Price(DailyShop.Row(slot), Shop.dailySlotDatas[slot]);
        int chest = ChestPurchase.Price(0);
        // One gem short of paying for both. The chest is affordable at first, and buying the deal
        // leaves its price minus 1, which must turn the label from white without reopening the
        // page.
        Give(ItemInfo.gem, chest + deal - 1);
        OpenShop();
        Assert.True(Affordable("ShopChest0/GemOnce"));

        game.Tap($"Daily{slot}/Buy").Run(1);
        CloseRewards();
        Assert.Equal(chest - 1, Gems);
        Assert.False(Affordable("ShopChest0/GemOnce"));

        // The free gems lift the balance over the chest price again, so the label must return to
        // white on the same open page.
        game.Tap("FreeGems/Free").RunUntil(() => UIRewardsManager.Current.popup.Active);
        CloseRewards();
        Assert.True(Affordable("ShopChest0/GemOnce"));

        bool Affordable(string button) => game.Find<Label>($"{button}/Cost").Color == Color.White;
    }

    [Theory]
    [InlineData("GoldPack0/Free", UIShopManager.GoldSection)]
    [InlineData("GoldPack1/Buy", UIShopManager.GoldSection)]
    [InlineData("GemPack0/Buy", UIShopManager.GemSection)]
    public void A_double_tap_on_a_pack_pays_and_grants_once(string button, int section)
    {
        if (button != "GoldPack0/Free")
            ShopDatas.Edit(shop => shop.numberWatchAdsGoldPack = 1);
        // Well stocked, so that a wrongly accepted second tap would show in the balance and not be
        // refused for lack of gems.
        Give(ItemInfo.gem, 1000);
        OpenShop();
        Page.SnaptoShop(section);
        game.Run(0.5f);
        var (gems, gold) = (Gems, Gold);
        var point = game.ReachableButtons().Single(entry => entry.Button == game.Find<Button>(button)).Point;
        game.TapAt(point).TapAt(point).Run(1);
        // Gem packs ask for confirmation in a dialog, while gold packs are settled by the tap.
        // After one confirmation no second dialog may be left from the second tap.
        if (PurchaseDialogShown)
            game.Tap("PurchaseDialog/Confirm").Run(1);
        Assert.False(PurchaseDialogShown);
        CloseRewards();

        game.Restart().EnterMenu();
        var pack = button.StartsWith("Gold") ? shopGoldDatasSheet.Get(button == "GoldPack0/Free" ? 0 : 1) : null;
        if (pack is null)
            Assert.Equal(gems + shopGemDatasSheet.Get(0).quantity + shopGemDatasSheet.Get(0).firsttimeBonus, Gems);
        else
        {
            // The free pack costs nothing and the other its sheet price. The gold expected is the
            // quantity for chapter 0, as the campaign was not advanced here.
            int paid = button == "GoldPack0/Free" ? 0 : pack.price;
            Assert.Equal((gems - paid, gold + ItemGoldPack.Quantity(pack.idPack, 0)), (Gems, Gold));
        }
    }

    private bool PurchaseDialogShown => game.IsShown("PurchaseDialog/Confirm");

    [Theory]
    [InlineData(UIShopManager.GemSection, 0.35f)]
    [InlineData(UIShopManager.GoldSection, 0f)]
    public void The_top_bars_gem_and_gold_shortcuts_open_the_shop_at_their_packs(int section, float position)
    {
        if (section == UIShopManager.GemSection)
            UITopMainMenu.ShowGemShop();
        else
            UITopMainMenu.ShowGoldShop();
        game.Run(1);
        Assert.Equal(MenuTab.Shop, TabNavController.Current.currentTab);
        // The scroll position runs from 1 at the top to 0 at the bottom: the gold packs stand at
        // the end of the page and the gem packs at about a third from it.
        Assert.Equal(position, game.Find<ScrollView>("UIShopManager/ScrollView").NormalizedPosition, 0.01f);
        Page.SnaptoShop(0);
        Assert.Equal(1, game.Find<ScrollView>("UIShopManager/ScrollView").NormalizedPosition, 0.01f);
    }

    private void OpenShop() => game.Tap("TabShop").Run(1);

    /// <summary>Scrolls the shop until the node stands in the middle of the page.</summary>
    private void ScrollTo(string name)
    {
        var scroll = game.Find<ScrollView>("UIShopManager/ScrollView");
        var node = game.Find<UiNode>(name);
        // Moves the offset by the distance between the two centres as they are on screen now, so
        // it works from any starting position.
        scroll.Offset += scroll.ScreenRect.Center.Y - node.ScreenRect.Center.Y;
        game.Run(0.2f);
    }

    private void Buy(string button)
    {
        // The first wait lets the purchase dialog appear, and the second lets the grant and its
        // rewards popup arrive before CloseRewards looks for it.
        game.Tap(button).Run(0.5f).Tap("PurchaseDialog/Confirm").Run(1);
        CloseRewards();
    }

    private void CloseRewards()
    {
        // Does nothing when no popup is up, so a caller has to prove the grant through the
        // balances and not through this call.
        if (UIRewardsManager.Current.popup.Active)
            game.Tap("UIRewardsManager/TapToClose").Run(1);
    }

    private void FinishOpen()
    {
        // The number of reveals varies with what was opened, so it taps until the screen hides, at
        // most 12 times, and the assert then fails if it is still open.
        for (int reveal = 0; reveal < 12 && UIChestManager.instance?.popup.Active == true; reveal++)
            game.Tap("TapToClose").Run(1);
        Assert.False(UIChestManager.instance?.popup.Active == true);
    }

    private static void Give(ItemInfo item, int amount)
    {
        ResourcesManager.Current.SetResource(item, amount);
        // SetResource changes the wallet in memory; saving it too makes the amount survive
        // game.Restart.
        ResourceDatas.Cache.Save();
    }
}
