/*
 * Plays purchases of the one-time packs through the home buttons, the popups and the store's
 * dialog, then compares the gems held with the pack's own contents. Start prepares a game for one
 * named pack, and Suggest prepares one in which the menu itself may offer a pack; one of them has
 * to run first, because both create the game that the other helpers and Dispose use. Both edit the
 * saved records before entering the menu, whose buttons and offers follow from them. Tests then
 * restart the game or reload the menu to show that a grant is kept and not repeated.
 */
using Threefold.Dev;

namespace Threefold.Tests;

/// <summary>
/// The starter, premium starter and ultimate packs and the first-purchase gift: each is granted once, however the
/// purchase reaches it, and each pack's button and popup go once it is.
/// </summary>
public sealed class OneTimePackTests : IDisposable
{
    /// <summary>
    /// The number serves both as the index into characterUnlock and as the id of the character's
    /// shard item.
    /// </summary>
    private const int AhCherry = (int)CharacterType.AhCherry;

    /// <summary>
    /// Left unset until Start or Suggest assigns it; a test that called neither would fail in
    /// Dispose.
    /// </summary>
    private TestGame game = null!;

    /// <summary>A pack, its home button, its opener and its popup's buy button.</summary>
    public sealed record Pack(string Name, string HomeButton, string BuyButton, Action<IAPPlayerDatas> Before)
    {
        /// <summary>
        /// Any name other than the first two falls through to the ultimate pack, so a new entry in
        /// Packs needs its own case here.
        /// </summary>
        public OneTimePack Terms =>
            Name switch
            {
                "starter" => OneTimePack.Starter,
                "premium" => OneTimePack.PremiumStarter,
                _ => OneTimePack.Ultimate,
            };

        public override string ToString() => Name;
    }

    /// <summary>
    /// The starter and premium packs share one popup and so one buy button path. The premium entry
    /// claims the starter pack beforehand, since its home button shows only after that.
    /// </summary>
    private static readonly Pack[] Packs =
    [
        new("starter", "Home/Starter", "UIStarterPackPurchase/Buy", _ => { }),
        new("premium", "Home/Premium", "UIStarterPackPurchase/Buy", ClaimedStarter),
        new("ultimate", "Home/Ultimate", "UIUltimatePackController/Buy", _ => { }),
    ];

    public static TheoryData<string> PackNames => [.. Packs.Select(pack => pack.Name)];

    public void Dispose() => game.Dispose();

    private static int Gems => ResourceDatas.Cache.gem;

    /// <summary>
    /// Adds up only the gem items of the pack. Tests compare this with the whole balance rather
    /// than with a difference, which works because the game they start holds 0 gems.
    /// </summary>
    private static int GemsIn(Pack pack) =>
        pack.Terms.Contents.rewards.Where(item => item.resourcesType.type == ItemTypeV2.Gem).Sum(item => item.amount);

    [Theory]
    [MemberData(nameof(PackNames))]
    public void A_purchase_through_the_button_grants_the_pack_once_and_takes_its_button_and_popup_away(string name)
    {
        var pack = Start(name);
        game.Tap(pack.HomeButton).Run(1);
        Assert.Contains(pack.Terms.price, game.TextsUnder(pack.BuyButton));
        game.Tap(pack.BuyButton).Run(0.5f).Tap("PurchaseDialog/Confirm").Run(1);

        // The gems are checked while the rewards have yet to be dismissed, so the payment must not
        // depend on closing their window.
        Assert.Equal(GemsIn(pack), Gems);
        Assert.True(pack.Terms.IsClaimed);
        Assert.False(game.IsShown(pack.BuyButton));
        Assert.False(game.IsShown(pack.HomeButton));
        CloseRewards();

        game.Restart().EnterMenu();
        Assert.Equal(GemsIn(pack), Gems);
        Assert.False(game.IsShown(pack.HomeButton));
    }

    [Theory]
    [MemberData(nameof(PackNames))]
    public void An_owned_pack_reads_claim_and_grants_once_for_a_double_tap_and_never_again(string name)
    {
        var pack = Start(name);
        // As if the game had closed after the store saved the purchase and before the grant: no popup listened.
        ProductStore.Current.Buy(pack.Terms.productID);
        game.Run(0.5f).Tap("PurchaseDialog/Confirm").Run(1);
        // The store has the purchase, but with no popup to receive it nothing has been paid yet.
        Assert.Equal(0, Gems);

        game.Restart().EnterMenu();
        game.Tap(pack.HomeButton).Run(1);
        // The store hands the waiting purchase to the popup that opens for it; where it has not yet, Claim does.
        if (game.IsShown(pack.BuyButton))
        {
            Assert.Contains(Localization.Get("Language/claim"), game.TextsUnder(pack.BuyButton));
            var point = game.ReachableButtons()
                .Single(entry => entry.Button == game.Find<Button>(pack.BuyButton))
                .Point;
            game.TapAt(point).TapAt(point).Run(1);
        }
        Assert.Equal(GemsIn(pack), Gems);
        CloseRewards();

        // A popup opened again for a claimed pack grants nothing, whether by its button or by the store's event.
        OpenThroughItsOpener(pack);
        game.Tap(pack.BuyButton).Run(1);
        ProductStore.Current.Buy(pack.Terms.productID);
        game.Run(0.5f).Tap("PurchaseDialog/Confirm").Run(1);
        Assert.Equal(GemsIn(pack), Gems);
    }

    [Theory]
    [MemberData(nameof(PackNames))]
    public void A_popup_of_a_menu_that_a_battle_reloaded_does_not_grant_a_second_time(string name)
    {
        var pack = Start(name);
        game.Tap(pack.HomeButton).Run(1);
        // The menu is reloaded with the popup still open. If the abandoned popup kept listening to
        // the store, the one purchase below would pay the gems twice.
        game.EnterMenu();
        game.Tap(pack.HomeButton).Run(1);
        game.Tap(pack.BuyButton).Run(0.5f).Tap("PurchaseDialog/Confirm").Run(1);
        Assert.Equal(GemsIn(pack), Gems);
    }

    [Theory]
    [MemberData(nameof(PackNames))]
    public void A_purchase_confirmed_after_midnight_grants_once_and_the_new_day_brings_no_more(string name)
    {
        var pack = Start(name, now: new DateTime(2025, 6, 10, 23, 59, 50));
        game.Tap(pack.HomeButton).Run(1);
        // The clock starts ten seconds before midnight, so waiting 15 seconds with the dialog open
        // puts the confirmation on the next day; the date is asserted to prove it.
        game.Tap(pack.BuyButton).Run(15).Tap("PurchaseDialog/Confirm").Run(1);
        Assert.Equal(new DateTime(2025, 6, 11), game.Now.Date);
        Assert.Equal(GemsIn(pack), Gems);
        CloseRewards();

        game.Restart(after: TimeSpan.FromDays(1)).EnterMenu();
        Assert.Equal(GemsIn(pack), Gems);
        Assert.False(game.IsShown(pack.HomeButton));
    }

    [Fact]
    public void After_the_starter_pack_the_premium_button_shows_on_both_pages_and_after_both_neither()
    {
        Start("starter");
        Assert.Equal((true, false), (game.IsShown("Home/Starter"), game.IsShown("Home/Premium")));
        IAPPlayerDatas.Edit(ClaimedStarter);
        // Editing the record does not by itself update the buttons on show, so the menu is entered
        // again before they are read.
        game.EnterMenu();
        Assert.Equal((false, true), (game.IsShown("Home/Starter"), game.IsShown("Home/Premium")));
        game.Tap("TabGacha").Run(1);
        Assert.Equal(
            (false, true),
            (game.IsShown("UIPopupGacha/HomeStarter"), game.IsShown("UIPopupGacha/HomePremium"))
        );

        IAPPlayerDatas.Edit(purchases => purchases.claimPremiumStarterPack = true);
        game.EnterMenu();
        Assert.False(game.IsShown("Home/Starter") || game.IsShown("Home/Premium"));
        game.Tap("TabGacha").Run(1);
        Assert.False(game.IsShown("UIPopupGacha/HomeStarter") || game.IsShown("UIPopupGacha/HomePremium"));
    }

    [Fact]
    public void Releasing_the_claimed_starter_pack_leaves_an_open_premium_offer_and_a_released_offer_still_says_it_hid()
    {
        Start("premium");
        var menu = UIMainMenuManager.Current;
        menu.ShowUIPremiumStarterPack();
        game.Run(1);
        int hidden = 0;
        UIStarterPackPurchase.Current.onHide = () => hidden++;

        // Both calls are aimed at the starter pack, which is already claimed. As the premium offer
        // uses the same popup class, they must neither close it nor fire its onHide, so the count
        // stays at 0.
        UIPopupMainMenu.Current.CheckShowStarterPack();
        menu.DestroyUIStarterPack();
        game.Run(0.5f);
        Assert.True(game.IsShown("UIStarterPackPurchase/Buy"));
        Assert.Equal(0, hidden);

        game.Tap("UIStarterPackPurchase/Buy").Run(0.5f).Tap("PurchaseDialog/Confirm").Run(1);
        // Buying releases the popup, leaving instance null, yet onHide must still fire exactly
        // once, or whoever waits for the popup to close would wait on.
        Assert.Equal(1, hidden);
        Assert.Null(UIStarterPackPurchase.instance);
    }

    [Fact]
    public void Without_a_purchase_the_gift_invites_and_closing_grants_nothing()
    {
        Start("starter");
        game.Tap("Home/FirstPurchase").Run(1.5f);
        Assert.False(game.IsShown("UIFirstPurchaseController/Claim"));
        game.Tap("UIFirstPurchaseController/Close").Run(1);
        // Closing is also a way to receive the gift once something has been bought, so closing
        // without a purchase has to be checked separately.
        Assert.False(ResourceDatas.Cache.characterUnlock[AhCherry]);
        Assert.False(IAPPlayerDatas.Load().isClaimFirstPurchase);
    }

    /// <summary>
    /// The two buttons are tried for a player without the character, and Claim also for one who has
    /// her already. In that last case the gift is paid as shards instead of as the unlock.
    /// </summary>
    [Theory]
    [InlineData("UIFirstPurchaseController/Claim", false)]
    [InlineData("UIFirstPurchaseController/Close", false)]
    [InlineData("UIFirstPurchaseController/Claim", true)]
    public void After_any_purchase_the_gift_is_granted_once_by_claiming_or_closing(string button, bool hadHer)
    {
        Start("starter");
        if (hadHer)
            ResourceDatas.Edit(wallet => wallet.characterUnlock[AhCherry] = true);
        // The count is taken before the starter pack is bought, so the later comparison also
        // relies on that pack holding none of her shards.
        int shards = Shards();
        game.Tap("Home/Starter").Run(1).Tap("UIStarterPackPurchase/Buy").Run(0.5f).Tap("PurchaseDialog/Confirm");
        game.Run(1);
        CloseRewards();
        Assert.True(game.IsShown("Home/FirstPurchase"));

        game.Tap("Home/FirstPurchase").Run(1.5f);
        var point = game.ReachableButtons().Single(entry => entry.Button == game.Find<Button>(button)).Point;
        game.TapAt(point).TapAt(point).Run(1);
        CloseRewards();

        Assert.True(ResourceDatas.Cache.characterUnlock[AhCherry]);
        Assert.Equal(hadHer ? shards + Gifted() : shards, Shards());
        Assert.False(game.IsShown("Home/FirstPurchase"));
        game.Restart().EnterMenu();
        Assert.Equal(hadHer ? shards + Gifted() : shards, Shards());
        Assert.False(game.IsShown("Home/FirstPurchase"));

        static int Shards() => ResourcesManager.GetResource(new ItemInfo(ItemTypeV2.CharShard, AhCherry));

        // Takes the expected number from the game's own conversion of the gift; Single also
        // demands that it converts to exactly one item.
        static int Gifted() => ResourceUtils.GetExtractResources([UIFirstPurchaseController.Gift]).Single().amount;
    }

    /// <summary>
    /// The columns are plays, login day, chapter cleared, packs claimed and the pack expected. With
    /// 1, 1, 2 the offer moves from starter to premium to ultimate as claimed goes 0, 1, 2. With
    /// the chapter at 1 the starter packs are passed over and the ultimate pack comes at once, and
    /// with all three claimed nothing is left. An even number of plays, or a login day of 0, gives
    /// no offer.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2, 0, IAPProductID.starterpack)]
    [InlineData(1, 1, 2, 1, IAPProductID.starterpremium)]
    [InlineData(1, 1, 2, 2, IAPProductID.ultimatepack)]
    [InlineData(1, 1, 1, 0, IAPProductID.ultimatepack)]
    [InlineData(1, 1, 1, 3, IAPProductID.none)]
    [InlineData(2, 1, 2, 0, IAPProductID.none)]
    [InlineData(1, 0, 2, 0, IAPProductID.none)]
    public void The_menu_suggests_the_next_unclaimed_pack_on_odd_returns_and_waits_for_it_to_close(
        int plays,
        int loginDay,
        int cleared,
        int claimed,
        IAPProductID offered
    )
    {
        Suggest(plays, loginDay, cleared, claimed);
        var menu = UIMainMenuManager.Current;
        Assert.Equal(offered, Suggested());
        // The menu's popup queue must be held up exactly when a pack is on offer, and be finished
        // already when none is.
        Assert.Equal(offered != IAPProductID.none, menu.isStackPopupEventRunning);
        if (offered == IAPProductID.none)
            return;
        game.Tap(
            offered == IAPProductID.ultimatepack ? "UIUltimatePackController/Close" : "UIStarterPackPurchase/Close"
        );
        game.Run(1);
        Assert.False(menu.isStackPopupEventRunning);
    }

    [Theory]
    [InlineData(0, "UIStarterPackPurchase/Buy", IAPProductID.starterpack)]
    [InlineData(1, "UIStarterPackPurchase/Buy", IAPProductID.starterpremium)]
    [InlineData(2, "UIUltimatePackController/Buy", IAPProductID.ultimatepack)]
    public void Buying_the_suggested_pack_takes_its_popup_away_and_lets_the_queue_finish(
        int claimed,
        string buy,
        IAPProductID offered
    )
    {
        Suggest(plays: 1, loginDay: 1, cleared: 2, claimed);
        Assert.Equal(offered, Suggested());
        game.Tap(buy).Run(0.5f).Tap("PurchaseDialog/Confirm").Run(1);
        CloseRewards();
        // Only one pack is suggested per return: buying the starter pack must not bring up the
        // premium one in the same queue, although it is now the next unclaimed.
        Assert.Equal(IAPProductID.none, Suggested());
        Assert.False(UIMainMenuManager.Current.isStackPopupEventRunning);
    }

    /// <summary>
    /// Enters the menu with records that decide its suggestion. The number claimed counts packs in
    /// the order starter, premium, ultimate: 2 marks the first two as claimed and leaves the
    /// ultimate pack. The final wait gives the suggested popup time to open.
    /// </summary>
    private void Suggest(int plays, int loginDay, int cleared, int claimed)
    {
        game = TestGame.Start();
        game.Step();
        ChapterDatas.Edit(chapters =>
            (chapters.countPlayTime, chapters.currentChapter, chapters.unlockChapter) = (plays, cleared, cleared)
        );
        DailyLoginDatas.Edit(login => login.loginDay = loginDay);
        IAPPlayerDatas.Edit(purchases =>
            (purchases.claimStarterPack, purchases.claimPremiumStarterPack, purchases.claimdUltimatePack) = (
                claimed >= 1,
                claimed >= 2,
                claimed >= 3
            )
        );
        game.EnterMenu().Run(1.5f);
    }

    /// <summary>
    /// Reads which offer is open from the popups themselves. An instance may be missing or exist
    /// with its popup inactive, and both count as not open. The shared starter popup tells its two
    /// packs apart by productID.
    /// </summary>
    private static IAPProductID Suggested() =>
        UIStarterPackPurchase.instance is { popup.Active: true } starter ? starter.productID
        : UIUltimatePackController.instance is { popup.Active: true } ? IAPProductID.ultimatepack
        : IAPProductID.none;

    /// <summary>
    /// Sets both flags, so the starter pack counts as bought and granted, not as a purchase still
    /// waiting for its grant.
    /// </summary>
    private static void ClaimedStarter(IAPPlayerDatas purchases) =>
        purchases.purchasedStarterPack = purchases.claimStarterPack = true;

    /// <summary>
    /// Starts at chapter 1 and applies the pack's own preparation before the menu is entered, so
    /// that its home button is there to tap. An unknown name throws in Single.
    /// </summary>
    private Pack Start(string name, DateTime? now = null)
    {
        var pack = Packs.Single(pack => pack.Name == name);
        game = TestGame.Start(now: now);
        game.Step();
        ChapterDatas.Edit(chapters => chapters.currentChapter = chapters.unlockChapter = 1);
        IAPPlayerDatas.Edit(pack.Before);
        game.EnterMenu();
        return pack;
    }

    private void OpenThroughItsOpener(Pack pack)
    {
        var menu = UIMainMenuManager.Current;
        Action open = pack.Name switch
        {
            "starter" => menu.ShowUIStarterPack,
            "premium" => menu.ShowUIPremiumStarterPack,
            _ => menu.ShowUIUltimatePack,
        };
        open();
        game.Run(1);
    }

    /// <summary>
    /// Does nothing when no reward window is open, so tests may call it without knowing whether one
    /// appeared.
    /// </summary>
    private void CloseRewards()
    {
        if (game.IsShown("UIRewardsManager/TapToClose"))
            game.Tap("UIRewardsManager/TapToClose").Run(1);
    }
}
