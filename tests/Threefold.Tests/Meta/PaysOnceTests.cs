/*
 * Checks that a button which spends or grants something pays once when it is tapped twice, and
 * that records reloaded by other screens between payments lose nothing. The rows of Buttons feed
 * the theory: an arrangement prepares the running game and returns the expected change of a wallet
 * item and of a saved record, the test taps one point twice, restarts the game and compares both
 * values with those from before the taps. The second test walks through upgrades, an equip and a
 * fuse, saving from elsewhere between the steps. Start has to run first, because the arrangements
 * and helpers work on the records and screens of a running game.
 */
using Orvanta;
using Threefold.Dev;

namespace Threefold.Tests;

/// <summary>
/// Every button of the hero, gear, talent, gacha, expedition, mail, online-reward and profile screens that spends or
/// grants, and the daily login's: a double tap pays once, and what other screens reload meanwhile loses nothing that was paid for.
/// </summary>
public sealed class PaysOnceTests : IDisposable
{
    private const int Crowboy = (int)CharacterType.Crowboy;
    private const int Shadow = (int)CharacterType.Shadow;
    /// <summary>
    /// Far above what the arrangements spend, so a second payment would go through and show in the
    /// comparison instead of being refused for lack of funds.
    /// </summary>
    private const int Plenty = 100_000;
    /// <summary>
    /// Covers two pulls of ten: one payment leaves 15 keys and a wrongly repeated one would leave
    /// 5, so the two outcomes can be told apart.
    /// </summary>
    private const int Keys = 25;
    private const string NewName = "Ada";

    private static readonly ItemInfo EpicBook = new(ItemTypeV2.ExpBook, (int)ExpBookType.Epic);
    private static readonly ItemInfo ShadowShards = new(ItemTypeV2.CharShard, Shadow);
    private static readonly ItemInfo HeroKey = ChestPurchase.Key(ChestPurchase.HeroKeyId);
    private static readonly ItemInfo SilverKey = ChestPurchase.Key(0);

    /// <summary>
    /// A button, the wallet item that it pays with or grants, the record that it changes, and how to reach it with
    /// enough to pay at least twice. The arrangement gives what one payment changes of both.
    /// </summary>
    private sealed record PaidButton(
        string Button,
        ItemInfo Wallet,
        Func<int> Record,
        Func<TestGame, (int Wallet, int Record)> Arrange,
        bool OnTheHub = false,
        Action<TestGame>? Settle = null
    );

    /// <summary>
    /// The first column both names the test case and finds the button on the screen, so it has to
    /// be unique and match the screen's tree. Expected changes are signed, and a record that
    /// shrinks can be negated so that a payment still counts as +1: PopupMail/ClaimAll reads minus
    /// the number of mails, which goes from -2 to -1 when one of two mails goes. Rows with a wallet
    /// change of 0 rest on the record alone. Settle replaces the default wait of one second where
    /// the payment comes later, for example after an advert.
    /// </summary>
    private static readonly PaidButton[] Buttons =
    [
        new("UILevelUpInfo/Upgrade", EpicBook, () => Hero(Crowboy).progressUpgrade, LevelUp),
        new("UIAscensionInfo/Ascend", ShadowShards, () => Hero(Shadow).levelAscension, Ascension),
        new("UIEquipmentManager/QuickEquip", ItemInfo.gold, () => Worn(Crowboy), QuickEquip),
        new("UIEquipmentManager/QuickUnequip", ItemInfo.gold, () => Worn(Crowboy), QuickUnequip),
        new("ItemEquipmentInfo/Equip", ItemInfo.gold, () => Worn(Crowboy), game => Detail(game, level: 0, (0, 1))),
        new("ItemEquipmentInfo/Upgrade", ItemInfo.gold, TopLevel, Upgrade),
        new("ItemEquipmentInfo/UpgradeMax", ItemInfo.gold, TopLevel, UpgradeMax),
        new("ItemEquipmentRecycle/Confirm", ItemInfo.gold, TopLevel, Recycle),
        new("UIFuseManager/Fuse", ItemInfo.gold, Pieces, Fuse),
        new("UIFuseManager/FuseAll", ItemInfo.gold, Pieces, FuseAll),
        new("UITalentDetail/Buy", ItemInfo.gold, () => TalentDatas.Load().LastBought(TalentType.normal), Talent),
        Chest("Chest0/Free", ItemInfo.gem, 0, 1),
        Chest("Chest0/KeyOnce", ChestPurchase.Key(0), -1, 1),
        Chest("Chest0/GemOnce", ItemInfo.gem, () => -ChestPurchase.Price(0), 1),
        Chest("Chest0/KeyMultiple", ChestPurchase.Key(0), -10, 10),
        Chest("Chest1/Free", ItemInfo.gem, 0, 1) with
        {
            Settle = game => game.RunUntil(() => UIChestManager.instance?.popup.Active == true),
        },
        Chest("Chest1/KeyOnce", ChestPurchase.Key(1), -1, 1),
        Chest("Chest1/GemOnce", ItemInfo.gem, () => -ChestPurchase.Price(1), 1),
        Chest("Chest1/KeyMultiple", ChestPurchase.Key(1), -10, 10),
        new("ChestComfirmPopup/Confirm", ItemInfo.gem, ChestsOpened, TenPullConfirmation),
        Chest("Heroes/KeyOnce", HeroKey, -1, 1),
        Chest("Heroes/GemOnce", ItemInfo.gem, -ChestPurchase.HeroPullGems, 1),
        Chest("Heroes/KeyMultiple", HeroKey, -10, 10),
        Chest("Heroes/GemMultiple", ItemInfo.gem, -10 * ChestPurchase.HeroPullGems, 10),
        Chest("Exclusive/KeyOnce", HeroKey, -1, 1),
        Chest("Exclusive/GemOnce", ItemInfo.gem, -ChestPurchase.HeroPullGems, 1),
        Chest("Exclusive/KeyMultiple", HeroKey, -10, 10),
        Chest("Exclusive/GemMultiple", ItemInfo.gem, -10 * ChestPurchase.HeroPullGems, 10),
        new("UIExpeditionManager/Claim", ItemInfo.gold, () => Quest(DailyTaskType.WeeklyClaimIdle), ExpeditionClaim),
        new(
            "UIExpeditionManager/Buy",
            ItemInfo.energy,
            () => ExpeditionDatas.Load().numberClaimByEnergy,
            QuickClaimForEnergy
        ),
        new(
            "UIExpeditionManager/Free",
            ItemInfo.gold,
            () => ExpeditionDatas.Load().numberClaimByAds,
            QuickClaimForAdvert
        )
        {
            Settle = game => game.Run(AdCard.Seconds + 2),
        },
        new("PopupMail/Mail0/Claim", ItemInfo.gem, () => MailData.Load().mails.Count(mail => mail.isClaimed), Mail),
        new("PopupMail/ClaimAll", ItemInfo.gem, () => -MailData.Load().mails.Count, Mail),
        new("PopupMail/Mail1/Advert", new ItemInfo(ItemTypeV2.Key, 0), () => MailData.Load().rookieReward, Rookie)
        {
            Settle = game => game.Run(AdCard.Seconds + 1),
        },
        new("ComfirmMultipleOnlineReward/Get", ItemInfo.gold, OnlineClaimed, game => OnlineReward(game, 1)),
        new("ComfirmMultipleOnlineReward/GetDouble", ItemInfo.gold, OnlineClaimed, game => OnlineReward(game, 2))
        {
            Settle = game => game.Run(AdCard.Seconds + 1),
        },
        new("UIDailyLoginManager/Day 1/Claim", ItemInfo.gem, LoginClaims, game => DailyLogin(game, chests: 0)),
        new("UIDailyLoginManager/Hide", ItemInfo.gem, LoginClaims, game => DailyLogin(game, chests: 0)),
        new("UIDailyLoginManager/Box2/Gift", SilverKey, LoginClaims, game => DailyLogin(game, chests: 1)),
        QuestClaim(
            "Quest6/Claim",
            ItemInfo.gem,
            DailyTaskType.DailyBuyEnergy,
            () => DailyQuestDatas.Load().dQuestPoint
        ),
        QuestClaim("Quest23/Claim", ItemInfo.gem, DailyTaskType.AchiUpgradeSkillTree, () => QuestLevel(23)),
        QuestClaim("Quest9/Advert", ItemInfo.gem, DailyTaskType.Daily5QuestFinish, () => QuestLevel(9)) with
        {
            Settle = game => game.Run(AdCard.Seconds + 2),
        },
        new("UIDailyQuestManager/Box20/Gift", ItemInfo.energy, DailyChestsClaimed, DailyChest),
        new("UIPopupChangeName/Confirm", ItemInfo.gem, () => ProfileDatas.Load().name == NewName ? 1 : 0, Rename)
        {
            OnTheHub = true,
            Settle = game => game.AwaitOutside(() => ProfileDatas.Cache.name == NewName).Run(1),
        },
    ];

    /// <summary>
    /// Stays null unless the button under test needs the hub; Start fills it.
    /// </summary>
    private TestBackend? backend;
    /// <summary>
    /// Held in a field rather than only in the test, so that Dispose ends the game even when an
    /// assertion fails halfway.
    /// </summary>
    private TestGame? game;

    /// <summary>
    /// Hands xUnit only the names, since the rows hold delegates; the test finds its row again by
    /// name.
    /// </summary>
    public static TheoryData<string> ButtonNames => [.. Buttons.Select(button => button.Button)];

    /// <summary>
    /// The game is the backend's client, so it is closed before the backend goes away.
    /// </summary>
    public void Dispose()
    {
        game?.Dispose();
        backend?.Dispose();
    }

    [Theory]
    [MemberData(nameof(ButtonNames))]
    public void A_double_tap_pays_once_and_changes_the_record_once(string name)
    {
        // Single throws when two rows share a name, so a duplicate fails here instead of testing
        // one row twice.
        var button = Buttons.Single(row => row.Button == name);
        var game = Start(button.OnTheHub);
        var (paid, changed) = button.Arrange(game);
        // Read after the arrangement, which itself fills the wallet and edits the records; read
        // any earlier, those gifts would count as part of the payment.
        var (held, record) = (Held(button.Wallet), button.Record());

        var target = game.Find<Button>(button.Button);
        // The point is fixed before the first tap, so the second one lands on the same spot
        // whatever the first tap has opened, closed or moved. Single also fails the test when the
        // button is covered or out of reach.
        var point = game.ReachableButtons().Single(entry => entry.Button == target).Point;
        game.TapAt(point).TapAt(point);
        (button.Settle ?? (game => game.Run(1)))(game);

        // Restarting before the comparison means that the values have to survive a relaunch; a
        // payment that changed only the running game would fail.
        game.Restart();
        // The restarted game connects anew, so the outcome of that connection is awaited before
        // the menu opens.
        if (button.OnTheHub)
            game.AwaitOutside(() => NetworkCore.Instance().HasOutcome);
        game.EnterMenu();
        // Both halves are compared at once. For Chest0/KeyMultiple, 25 keys have to become 15 and
        // the count of opened chests has to rise by 10; a payment without its goods fails just as
        // a double payment does.
        Assert.Equal((held + paid, record + changed), (Held(button.Wallet), button.Record()));
    }

    [Fact]
    public void Upgrades_an_equip_and_a_fuse_under_screens_that_reload_the_records_keep_all_that_was_paid_for()
    {
        var game = Start(onTheHub: false);
        var armor = Piece(EquipmentType.Armor, RarityItem.Rare, level: 2);
        // The first piece is the one that the fuse keeps and raises; the other two are used up.
        // The level 1 piece is among those two, so the fuse has something to refund.
        int[] fused = [Piece().id, Piece(level: 1).id, Piece().id];
        ResourceDatas.Edit(wallet => (wallet.gold, wallet.blueprint[(int)EquipmentType.Armor]) = (Plenty, Plenty));
        // Counts the calls of AnotherScreenSaves. Each call books one glove, so the gloves found
        // at the end show whether a later save has overwritten an earlier one.
        int reloads = 0;
        void AnotherScreenSaves()
        {
            // As a chest opened meanwhile does: the inventory is read again, and a new piece is booked into it.
            EquipmentDatas.Load();
            ResourcesManager.Current.AddResource(
                ResourceChangeSource.OpenChest,
                [new ResourcesItemV2(new EquipmentData { equipmentType = EquipmentType.Glove })]
            );
            // As the hero detail does: the roster is read again and saved.
            CharacterDatas.Load().Save();
            reloads++;
        }

        OpenTab(game);
        AnotherScreenSaves();
        game.Tap("UIEquipmentManager/Row/Info").Run(0.5f);
        for (int upgrade = 0; upgrade < 2; upgrade++)
        {
            // Comes between the opening of the detail and the payment, so the screen may hold a
            // piece that was read before the reload. The upgrade has to reach the current record
            // all the same.
            AnotherScreenSaves();
            // Waits out the tap lock, so that the second pass is a separate upgrade and not a
            // double tap that is ignored.
            game.Tap("ItemEquipmentInfo/Upgrade").Run(Payment.TapLockSeconds);
        }
        AnotherScreenSaves();
        game.Tap("ItemEquipmentInfo/Equip").Run(1);
        AnotherScreenSaves();
        game.Tap("UIEquipmentManager/Fuse").Run(1);
        foreach (int id in fused)
        {
            AnotherScreenSaves();
            // The cell is looked up by id after the reload, because the new glove may have changed
            // the list. The piece tapped first becomes the one that is kept.
            game.Tap(UIFuseManager.Current.CellOf(id)!.button).Run(0.4f);
        }
        AnotherScreenSaves();
        // The fuse shows its result in the rewards window, which is closed before the equipment
        // screen is checked.
        game.Tap("UIFuseManager/Fuse").Run(1).Tap("UIRewardsManager/TapToClose").Run(1);
        // Checks the slot on the screen before the restart; the saved wearer is checked separately
        // below.
        Assert.Equal(armor.id, UIEquipmentManager.Current.uIEquipmentSlots[(int)EquipmentType.Armor].equipmentId);

        game.Restart().EnterMenu();
        var pieces = EquipmentDatas.Cache.equipmentDatas;
        var upgraded = Assert.Single(pieces, piece => piece.id == armor.id);
        // Level 2 plus the two upgrades gives 4, and the armor is still worn by the hero.
        Assert.Equal((4, Crowboy), (upgraded.level, upgraded.characterId));
        Assert.Equal(RarityItem.Uncommon, Assert.Single(pieces, piece => piece.id == fused[0]).rarity);
        Assert.DoesNotContain(pieces, piece => piece.id == fused[1] || piece.id == fused[2]);
        // Nine calls are made on the way: one on the tab, two for the upgrades, one before the
        // equip, one after it, three for the chosen pieces and one before the fuse.
        Assert.Equal(reloads, pieces.Count(piece => piece.equipmentType == EquipmentType.Glove));
        // Row n of the sheet is the cost of going from level n to n + 1, so levels 2 to 4 cost
        // rows 2 and 3. The refund of a piece at level n is in row n - 1, hence row 0 for the
        // fused weapon of level 1.
        var (costs, refund) = (equipment_costSheet.Rows.Skip(2).Take(2).ToList(), equipment_costSheet.Get(0));
        Assert.Equal(
            (Plenty - costs.Sum(row => row.costGold) + refund.returnGold, Plenty - costs.Sum(row => row.costBlueprint)),
            (Held(ItemInfo.gold), Held(ItemInfo.GetBlueprintInfo(EquipmentType.Armor)))
        );
        // The refund comes in blueprints of the weapon's own kind, apart from the armor blueprints
        // spent above. None were given beforehand, so the refund is the whole holding.
        Assert.Equal(refund.returnBlueprint, Held(ItemInfo.GetBlueprintInfo(EquipmentType.Weapon)));
    }

    /// <summary>
    /// Starts the game with a local backend or without one, edits the records that the menu depends
    /// on and enters the menu. The edits come before EnterMenu so that the menu opens with chapter
    /// 1 unlocked and both tutorials completed.
    /// </summary>
    private TestGame Start(bool onTheHub)
    {
        if (onTheHub)
        {
            backend = new TestBackend();
            game = TestGame.Start(options: new LaunchOptions { Backend = backend.Address });
            // The connection attempt runs outside the game's own steps, so its outcome is awaited
            // before anything else is done.
            game.AwaitOutside(() => NetworkCore.Instance().HasOutcome);
        }
        else
            game = TestGame.Start();
        game.Step();
        ChapterDatas.Edit(chapters => chapters.currentChapter = chapters.unlockChapter = 1);
        TutorialData.CompletedTutorial(TutorialId.HowToChest);
        TutorialData.CompletedTutorial(TutorialId.HowToFuse);
        return game.EnterMenu();
    }

    private static (int, int) LevelUp(TestGame game)
    {
        // Ten books are given and two are chosen, so eight remain to pay for a repeated upgrade.
        Give(EpicBook, 10);
        UIMainMenuManager.Current.ShowLevelUpInfo(Asset(Crowboy));
        // The materials are listed in the order of ExpBookType, so the enum value picks the epic
        // book. The two taps on More choose two books, which is why the expected progress is twice
        // the value of one.
        game.Run(1).Tap(game.FindAll("UILevelUpInfo/Material")[(int)ExpBookType.Epic]).Tap("More").Tap("More");
        return (-2, 2 * ManualValueSheet.Get((int)ExpBookType.Epic).value);
    }

    private static (int, int) Ascension(TestGame game)
    {
        // The hero is unlocked first, and the detail is opened only after the shards are in the
        // wallet.
        ResourceDatas.Edit(wallet => wallet.characterUnlock[Shadow] = true);
        Give(ShadowShards, 100);
        UIMainMenuManager.Current.ShowAscensionInfo(Asset(Shadow));
        game.Run(1);
        // The step from ascension 0 to 1 is priced by the game's own function, so a change of the
        // balance does not break the test.
        return (-GameUtils.GetUpgrapeAscensionCost(CharacterRarity.Epic, 0), 1);
    }

    private static (int, int) QuickEquip(TestGame game)
    {
        // Two pieces for different slots, so that one tap equips both: the worn count rises by 2
        // while the gold stays as it is.
        Piece(EquipmentType.Weapon);
        Piece(EquipmentType.Helmet);
        OpenTab(game);
        return (0, 2);
    }

    private static (int, int) QuickUnequip(TestGame game)
    {
        // Both pieces are created as already worn, so one tap takes the worn count down by 2.
        Piece(EquipmentType.Weapon, wearer: Crowboy);
        Piece(EquipmentType.Helmet, wearer: Crowboy);
        OpenTab(game);
        return (0, -2);
    }

    /// <summary>The tab and the detail of an unworn piece, with the wallet to upgrade it to the top.</summary>
    private static (int, int) Detail(TestGame game, int level, (int, int) once)
    {
        // Opened before the wallet and the screen are touched, since the detail is shown for this
        // very piece. The argument once is only passed through, so a caller can state its
        // expectation in one expression or discard it.
        var piece = Piece(EquipmentType.Boots, RarityItem.Rare, level);
        ResourceDatas.Edit(wallet => (wallet.gold, wallet.blueprint[(int)EquipmentType.Boots]) = (Plenty, Plenty));
        OpenTab(game);
        UIMainMenuManager.Current.ShowUIItemEquipmentInfo(piece);
        game.Run(0.5f);
        return once;
    }

    private static (int, int) Upgrade(TestGame game) =>
        Detail(game, level: 0, (-equipment_costSheet.Get(0).costGold, 1));

    private static (int, int) UpgradeMax(TestGame game)
    {
        // The expectation passed here is discarded, because cost and levels can be worked out only
        // once the piece and the wallet exist.
        Detail(game, level: 0, default);
        var (levels, gold, _) = EquipmentUpgrade.CheckCostUpgradeMax(EquipmentDatas.Cache.equipmentDatas.Single());
        // With a single affordable level this case would be no different from the plain upgrade.
        Assert.True(levels > 1);
        return (-gold, levels);
    }

    private static (int, int) Recycle(TestGame game)
    {
        Detail(game, level: 2, default);
        game.Tap("ItemEquipmentInfo/Recycle").Run(0.5f);
        // Recycling takes the piece from level 2 back to 0. The refund stands in row 1, one below
        // the level, and covers both levels.
        return (equipment_costSheet.Get(1).returnGold, -2);
    }

    private static (int, int) Fuse(TestGame game)
    {
        // The piece of level 4 is tapped first and kept, so only the one of level 3 is refunded,
        // from row 2; the one of level 0 returns nothing. Three pieces become one, a change of -2.
        int[] chosen = [Piece(level: 4).id, Piece(level: 3).id, Piece().id];
        // Three more pieces of the same slot and rarity stay in the list, so a second fuse would
        // have material to use up.
        for (int piece = 0; piece < 3; piece++)
            Piece(level: 3);
        UIMainMenuManager.Current.ShowUIFuse();
        game.Run(1);
        foreach (int id in chosen)
            game.Tap(UIFuseManager.Current.CellOf(id)!.button).Run(0.4f);
        return (equipment_costSheet.Get(2).returnGold, -2);
    }

    private static (int, int) FuseAll(TestGame game)
    {
        // The sets run 0, 1, 2, 0, 1, 2, so no set has three pieces of its own. Two fuses are
        // possible only across sets; they turn six pieces into two, a change of -4, and level 0
        // pieces refund no gold.
        for (int piece = 0; piece < 6; piece++)
            Piece(set: piece % 3);
        UIMainMenuManager.Current.ShowUIFuse();
        game.Run(1);
        return (0, -4);
    }

    private static (int, int) Talent(TestGame game)
    {
        // The gold is set before the tab opens, and the price is that of the first normal talent,
        // index 0.
        ResourceDatas.Edit(wallet => wallet.gold = Plenty);
        game.Tap("TabTalents").Run(1).Tap("UITalentManager/Level1/Normal0").Run(1);
        return (-TalentDatas.UpgradeCost(TalentType.normal, 0), 1);
    }

    /// <summary>An open or a pull of a chest row or a gacha page, with keys and gems for several.</summary>
    private static PaidButton Chest(string button, ItemInfo wallet, int paid, int opened) =>
        Chest(button, wallet, () => paid, opened);

    /// <summary>
    /// The price is a function because the table is built with the class, possibly before a game
    /// runs; it is called only when the arrangement runs.
    /// </summary>
    private static PaidButton Chest(string button, ItemInfo wallet, Func<int> paid, int opened) =>
        new(
            button,
            wallet,
            ChestsOpened,
            game =>
            {
                // The row number is the sixth character of the name: Chest1/Free gives '1' - '0' =
                // 1. Names such as Heroes/KeyOnce give -1, which stands for a gacha page with its
                // own tab and the hero key.
                int row = button.StartsWith("Chest", StringComparison.Ordinal) ? button[5] - '0' : -1;
                Give(ItemInfo.gem, Plenty);
                // Keys are given only to the buttons that pay with them; the gem buttons start
                // without any from here.
                if (button.Contains("Key", StringComparison.Ordinal))
                    Give(row < 0 ? HeroKey : ChestPurchase.Key(row), Keys);
                game.Tap("TabGacha").Run(1);
                if (row < 0)
                    game.Tap($"UIPopupGacha/GachaTab{button.Split('/')[0]}").Run(1);
                return (paid(), opened);
            }
        );

    private static (int, int) TenPullConfirmation(TestGame game)
    {
        Give(ItemInfo.gem, Plenty);
        // Three keys are too few for ten chests, so the seven that are missing are paid in gems,
        // after the confirmation popup that the last tap opens.
        Give(ChestPurchase.Key(1), 3);
        game.Tap("TabGacha").Run(1).Tap("Chest1/GemMultiple").Run(1);
        return (-7 * ChestPurchase.MissingKeyGems[1], 10);
    }

    /// <summary>The expedition two hours out, whose claim pays what it shows.</summary>
    private static (int, int) ExpeditionClaim(TestGame game)
    {
        OpenExpedition(game);
        // Taken from the time that the open screen shows, because the clock has moved on from the
        // 7200 seconds set before it opened.
        return (Expedition.Accrued(UIExpeditionManager.Current.IdleSeconds).Gold, 1);
    }

    private static (int, int) QuickClaimForEnergy(TestGame game)
    {
        OpenExpedition(game);
        return (-ExpeditionManager.ENERGY_PRICE, 1);
    }

    private static (int, int) QuickClaimForAdvert(TestGame game)
    {
        OpenExpedition(game);
        // The grant is a fixed number of hours at the hourly rate, independent of the time that
        // the expedition has been out.
        return (ExpeditionManager.TIME_CLAIMBYITEM * ExpeditionManager.GetGoldBonusPerHour(), 1);
    }

    private static void OpenExpedition(TestGame game)
    {
        // The start is moved back before the screen opens, so that there is something to claim.
        ExpeditionDatas.Edit(record => record.startTime = DateTimeClientManager.currentTimeStampSeconds - 7200);
        UIMainMenuManager.Current.ShowUIExpedition();
        game.Run(2);
    }

    /// <summary>The mailbox with the welcome mail, whose gems one claim pays, and the rookie mail.</summary>
    private static (int, int) Mail(TestGame game)
    {
        game.Tap("Home/Mail").Run(1);
        // The 1 serves two rows: one more claimed mail for the single claim, and one mail fewer
        // for ClaimAll, whose record is negated.
        return (MailSO.Load().mail[MailSO.Welcome].rewardItems[0].amount, 1);
    }

    /// <summary>The mailbox with a rookie mail whose wait is over.</summary>
    private static (int, int) Rookie(TestGame game)
    {
        // One second in the past is enough for the wait to be over. The change has to come before
        // Mail opens the box.
        MailData.Edit(box => box.rookieTime = DateTimeClientManager.currentTimeStampSeconds - 1);
        Mail(game);
        return (1, 1);
    }

    /// <summary>A paid rename, the free one having been used, typed and waiting for its confirmation.</summary>
    private static (int, int) Rename(TestGame game)
    {
        ProfileDatas.Edit(profile => profile.hasChangedName = true);
        // Pays for three renames, so a second charge would succeed. The record only tells whether
        // the name is set, so the gems are what reveals it.
        Give(ItemInfo.gem, 3 * ProfileDatas.costChangeName);
        game.Tap("Home/Profile").Run(1);
        // No confirming tap here: the double tap of the test itself is the first confirmation.
        ProfileTests.Rename(game, NewName, confirmTaps: 0);
        return (-ProfileDatas.costChangeName, 1);
    }

    /// <summary>The first online reward due, and its choice of a plain or a doubled claim open.</summary>
    private static (int, int) OnlineReward(TestGame game, int multiple)
    {
        // The period is in minutes and the online time in seconds, hence the factor of 60.
        OnlineRewardDatas.Edit(record => record.onlineTimeInSecond = OnlineRewardSheet.Get(0).period * 60L);
        // Has to follow the edit, so that the running clock starts from the edited time.
        DateTimeClientManager.instance.InitOnlineTime();
        UIMainMenuManager.Current.ShowOnlineReward();
        game.Run(1.5f).Tap("UIPopupOnlineReward/Cell 0/Claim").Run(0.5f);
        return (OnlineRewards.Reward(0).amount * multiple, 1);
    }

    /// <summary>Today's first cell, or with <paramref name="chests"/> the month's first chest and today claimed.</summary>
    private static (int, int) DailyLogin(TestGame game, int chests)
    {
        // For the chest case the day counts as claimed and the month stands at the first mark,
        // which leaves the chest as the thing to claim. Otherwise the month is at 0 and today is
        // open.
        DailyLoginDatas.Edit(record =>
        {
            record.dayClaimMonthCount = chests > 0 ? LoginRewards.MonthMarks[0] : 0;
            record.isClaimNewDay = chests > 0;
        });
        UIMainMenuManager.Current.ShowUIDailyLogin();
        game.Run(1.5f);
        return chests > 0 ? (1, 1) : (FirstLoginRewardsSheet.Get(0).rewards[1], 1);
    }

    private static int LoginClaims()
    {
        var record = DailyLoginDatas.Load();
        // Adds up day claims and collected chests, so one record serves both cases: either kind of
        // claim raises it by 1.
        return record.dayClaimWeekCount + record.collectedRewards.Sum();
    }

    /// <summary>A quest whose target is reached, on the quest screen's tab of its kind.</summary>
    private static PaidButton QuestClaim(string button, ItemInfo wallet, DailyTaskType quest, Func<int> record) =>
        new(
            $"UIDailyQuestManager/{button}",
            wallet,
            record,
            game =>
            {
                var row = DailyQuestDatasSheet.Get((int)quest);
                // The progress is set exactly to the quest's first target, so one claim is due.
                DailyQuestDatas.Edit(quests => quests.questProgress[(int)quest].progress = row.amount[0]);
                UIMainMenuManager.Current.ShowUIDailyQuest();
                game.Run(1.5f);
                if (row.questType == DailyQuestDatas.ACHI_GEM_TYPE)
                    game.Tap("UIDailyQuestManager/Achievement").Run(0.5f);
                bool gems = row.rewardtype == QuestBoard.PaysGems;
                // A quest that pays gems changes the wallet by its reward and its own record by 1.
                // One that pays points leaves the wallet alone, and its reward shows in the
                // record, which then has to be the points.
                return (gems ? row.reward : 0, gems ? 1 : row.reward);
            }
        );

    /// <summary>The quest screen with the daily points at the first chest.</summary>
    private static (int, int) DailyChest(TestGame game)
    {
        DailyQuestDatas.Edit(quests => quests.dQuestPoint = QuestBoard.Marks[0]);
        UIMainMenuManager.Current.ShowUIDailyQuest();
        game.Run(1.5f);
        return (
            QuestBoard
                .GetQuestRewardGift(DailyQuestDatas.DAILY_TYPE)[0]
                .Where(item => item.resourcesType.type == ItemTypeV2.Energy)
                .Sum(item => item.amount),
            1
        );
    }

    private static int QuestLevel(int quest)
    {
        var progress = DailyQuestDatas.Load().questProgress[quest];
        // Some quests move up a level when claimed and others only set the flag; adding the two
        // counts either as one claim.
        return progress.level + (progress.claim ? 1 : 0);
    }

    private static int DailyChestsClaimed() => DailyQuestDatas.Load().dQuestRewards.Count(chest => chest.claim);

    private static int OnlineClaimed() => OnlineRewardDatas.Load().receivedRewards.Count(claimed => claimed);

    private static int Held(ItemInfo item) => ResourcesManager.GetResource(item);

    private static CharacterData Hero(int id) => CharacterDatas.Load().GetCharacterData(id)!;

    private static CharacterAsset Asset(int id) => CharacterAssetSO.Load().characterInfos[id];

    private static int Worn(int hero) => EquipmentDatas.Load().GetPlayerEquipment(hero).Length;

    private static int Pieces() => EquipmentDatas.Load().equipmentDatas.Count;

    /// <summary>
    /// Max throws on an empty inventory, so the arrangement has to add a piece before this is read.
    /// </summary>
    private static int TopLevel() => EquipmentDatas.Load().equipmentDatas.Max(piece => piece.level);

    private static int Quest(DailyTaskType task) => DailyQuestDatas.Load().questProgress[(int)task].progress;

    private static int ChestsOpened() =>
        DailyQuestDatas.Load().questProgress[(int)DailyTaskType.AchiOpenChest].progress;

    private static void OpenTab(TestGame game) => game.Tap("TabEquipment").Run(1);

    /// <summary>
    /// Sets the amount instead of adding to it, so earlier holdings are replaced. The save lets the
    /// amount survive the restart.
    /// </summary>
    private static void Give(ItemInfo item, int amount)
    {
        ResourcesManager.Current.SetResource(item, amount);
        ResourceDatas.Cache.Save();
    }

    /// <summary>
    /// Puts a piece straight into the cached inventory and saves it, without any reward or
    /// purchase. After a reload the list may hold another object for the same piece, so code that
    /// runs past one should go by the id.
    /// </summary>
    private static EquipmentData Piece(
        EquipmentType slot = EquipmentType.Weapon,
        RarityItem rarity = RarityItem.Common,
        int level = 0,
        int set = 0,
        int wearer = EquipmentData.None
    )
    {
        var inventory = EquipmentDatas.Cache;
        var piece = new EquipmentData
        {
            id = inventory.GetNextId(),
            equipmentType = slot,
            rarity = rarity,
            level = level,
            setID = set,
            characterId = wearer,
        };
        inventory.equipmentDatas.Add(piece);
        inventory.Save();
        return piece;
    }
}
