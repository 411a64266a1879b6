/*
 * Drives Grower through the menu as a player between battles would go, and checks what it spent,
 * took, wore and unlocked. A test first edits the saved records, enters the menu, and gives items
 * or gear where it needs them; then it calls Grow once and compares the records with the counters
 * of the Grower. Two tests use GrowingRun instead, which joins battles and such rounds. The tests
 * of one round share the pattern that Faults must end at zero.
 */
using Threefold.Dev;

namespace Threefold.Tests;

public sealed class GrowerTests : IDisposable
{
    private const int Leader = (int)CharacterType.Crowboy;
    private const int Shadow = (int)CharacterType.Shadow;
    private const int Gold = 20_000;

    private readonly TestGame game = TestGame.Start();

    /// <summary>
    /// The field initialiser has already started the game when this runs, so each test begins after
    /// one step of it.
    /// </summary>
    public GrowerTests() => game.Step();

    public void Dispose() => game.Dispose();

    [Fact]
    public void One_round_spends_the_rewards_on_every_screen_without_a_fault_or_an_overdraft()
    {
        var books = new ItemInfo(ItemTypeV2.ExpBook, (int)ExpBookType.Common);
        // The current chapter is behind the unlocked one, so the round has a chapter to move on
        // to; the end of the test expects 1.
        ChapterDatas.Edit(campaign => (campaign.currentChapter, campaign.unlockChapter) = (0, 1));
        ResourceDatas.Edit(wallet =>
        {
            wallet.gold = Gold;
            Array.Fill(wallet.blueprint, 10);
            wallet.characterUnlock[Shadow] = wallet.characterUnlock[(int)CharacterType.LadyBear] = true;
        });
        game.EnterMenu();
        Give(books, 20);
        Give(ChestPurchase.Key(ChestPurchase.HeroKeyId), 1);
        Give(new ItemInfo(ItemTypeV2.CharShard, Shadow), 20);
        GivePiece(EquipmentType.Helmet, RarityItem.Rare);
        // These four Common weapons are the material for a fusion, which must leave an Uncommon
        // one in the bag.
        for (int piece = 0; piece < 4; piece++)
            GivePiece(EquipmentType.Weapon, RarityItem.Common);
        // Taken before the round, as the base that both attack and health must exceed afterwards.
        var (attack, hp) = Grower.LeaderPower;

        var grower = new Grower(game);
        grower.Grow();

        Assert.Equal((0, 0), (grower.Faults, grower.Overdrafts));
        var shop = ShopDatas.Load();
        Assert.Equal(
            (1, 1, 1),
            (shop.numberWatchAdsChest[0], shop.numberWatchAdsDailyShop, shop.numberWatchAdsGoldPack)
        );
        Assert.Equal(0, ChestPurchase.Keys(ChestPurchase.HeroKeyId));
        // The free chest's first piece is a Rare weapon, which the leader wears; the four Common ones fuse.
        var pieces = EquipmentDatas.Load().equipmentDatas;
        // Gear counts as worn when its characterId is that of the leader.
        var worn = pieces.Where(piece => piece.characterId == Leader).ToList();
        Assert.Contains(worn, piece => piece is { equipmentType: EquipmentType.Weapon, rarity: RarityItem.Rare });
        Assert.Contains(worn, piece => piece.equipmentType == EquipmentType.Helmet && piece.level > 0);
        Assert.Contains(pieces, piece => piece is { equipmentType: EquipmentType.Weapon, rarity: RarityItem.Uncommon });
        Assert.True(TutorialData.CheckCompletedTutorial(TutorialId.HowToFuse));
        var roster = CharacterDatas.Load();
        Assert.Equal(0, ResourcesManager.GetResource(books));
        Assert.True(roster.GetCharacterData(Leader)!.levelUpgrape > 0);
        Assert.Equal(1, roster.GetCharacterData(Shadow)!.levelAscension);
        Assert.True(TalentDatas.Load().normalTalentUnlock >= 0);
        // The leader and the two heroes unlocked above, Shadow and LadyBear.
        Assert.Equal(3, roster.squadCharacter.Count);
        Assert.Equal(1, ChapterDatas.Load().currentChapter);
        // At least, not exactly, because the round may also take in gold. Starting from 20,000, a
        // round that collects 1,000 and spends 15,000 ends with 6,000, and 15,000 is more than the
        // difference of 14,000.
        Assert.True(grower.GoldSpent >= Gold - ResourceDatas.Load().gold);
        var after = Grower.LeaderPower;
        Assert.True(after.Attack > attack && after.Hp > hp, $"{after} is not above {(attack, hp)}");
        // The round has to close every popup it opened; only the popups of the main menu itself
        // may still be active.
        Assert.DoesNotContain(
            Scenes.FindAll<IPopup>(),
            popup => popup is not UIPopupMainMenu && popup.popup.ActiveInHierarchy
        );
    }

    [Fact]
    public void A_player_who_never_spends_seats_the_heroes_and_wears_the_gear_they_were_given_and_pays_for_nothing()
    {
        var books = new ItemInfo(ItemTypeV2.ExpBook, (int)ExpBookType.Common);
        var key = ChestPurchase.Key(ChestPurchase.HeroKeyId);
        ChapterDatas.Edit(campaign => (campaign.currentChapter, campaign.unlockChapter) = (0, 1));
        ResourceDatas.Edit(wallet =>
        {
            wallet.gold = Gold;
            wallet.characterUnlock[Shadow] = true;
        });
        game.EnterMenu();
        Give(books, 20);
        Give(key, 1);
        var helmet = GivePiece(EquipmentType.Helmet, RarityItem.Rare);

        // The same round with spending switched off: heroes are still seated, gear is still worn
        // and the chapter still moves on.
        var grower = new Grower(game, spends: false);
        grower.Grow();

        Assert.Equal(
            (0, 0, 0L, 0L, 0L),
            (grower.Faults, grower.Overdrafts, grower.GoldSpent, grower.GemsSpent, grower.KeysSpent)
        );
        // The stock must equal what was given at the start, which the counters of the Grower alone
        // would not prove.
        Assert.Equal(
            (Gold, 20, 1),
            (ResourceDatas.Load().gold, ResourcesManager.GetResource(books), ResourcesManager.GetResource(key))
        );
        // Looks the piece up again by its id in the loaded record, rather than relying on the
        // object from before the round.
        Assert.Equal(Leader, EquipmentDatas.Load().equipmentDatas.Single(piece => piece.id == helmet.id).characterId);
        Assert.Equal(2, CharacterDatas.Load().squadCharacter.Count);
        Assert.Equal(1, ChapterDatas.Load().currentChapter);
    }

    /// <summary>
    /// The two cases differ only in the last campaign result: with 1 the squad tutorial is followed
    /// as well, with -1 it is not. The arrays also fix the order in which the tutorials are met.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { TutorialId.HowToChest, TutorialId.HowToEquip, TutorialId.HowToPlay, TutorialId.HowToSquad })]
    [InlineData(-1, new[] { TutorialId.HowToChest, TutorialId.HowToEquip, TutorialId.HowToPlay })]
    public void A_round_after_the_first_battle_follows_each_menu_tutorial_that_starts_to_its_end(
        int result,
        TutorialId[] followed
    )
    {
        // The records are edited only once loading has finished.
        game.RunUntil(() => !LoadingManager.Current.IsBusy);
        TutorialData.Edit(record => (record.isCompletedFirstCampaign, record.lastCampaignResult) = (true, result));
        ChapterDatas.Edit(campaign => (campaign.currentChapter, campaign.unlockChapter) = (1, 1));
        ResourceDatas.Edit(wallet => wallet.characterUnlock[Shadow] = true);
        game.EnterMenu(tutorials: true);

        var grower = new Grower(game);
        grower.Grow();

        Assert.Equal(0, grower.Faults);
        // The fuse screen has a tutorial of its own, which the round meets as it fuses.
        Assert.Equal([.. followed, TutorialId.HowToFuse], grower.TutorialsFollowed);
        // Both flags must be down: no tutorial is still showing and the queue of popups is not
        // held back.
        Assert.False(TutorialManager.Current.isShowingTutorial || UIMainMenuManager.Current.pauseStackNextPopup);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_round_takes_the_days_supplies_the_reached_chest_and_the_reached_pass_rows_premium_ones_if_owned(
        bool owned
    )
    {
        // Chapters count from 0, so reaching chapter 3 opens four rows of the adventure pass, 0 to
        // 3.
        const int chapters = 3;
        const int level = 5;
        ChapterDatas.Edit(campaign => campaign.currentChapter = campaign.unlockChapter = chapters);
        // For level 5 the function is asked for 4. That covers the growth tiers at levels 2 and 4,
        // which are the rows 0 and 1 expected below.
        ResourceDatas.Edit(wallet => wallet.CurrentExp = ResourceUtils.GetExpNeedToReachTalentLevel(level - 1));
        SupplyChestData.Edit(chest => chest.supplyCallPoint = 20);
        IAPPlayerDatas.Edit(purchases => purchases.purchasedPremiumAdventurePass = owned);
        game.EnterMenu();

        var grower = new Grower(game);
        grower.Grow();

        Assert.Equal((0, 0), (grower.Faults, grower.Overdrafts));
        var supply = SupplyChestData.Load();
        int[] calls = [supply.dailyGemBox, supply.dailyGoldBox, supply.dailyBlueprintBox];
        Assert.All(calls, called => Assert.Equal(SupplyChestData.maximumCallPerType, called));
        // Of the four supply chests only the first is reached from the 20 points set above.
        Assert.Equal([1, 0, 0, 0], supply.collectedRewards);
        // Tiers at chapters 0 to 3 and at levels 2 and 4; the growth pass is not owned.
        int[] adventure = [0, 1, 2, 3];
        Assert.Equal(adventure, AdventureDatas.Load().freePassUnlock);
        Assert.Equal(owned ? adventure : [], AdventureDatas.Cache.premiumPassUnlock);
        Assert.Equal([0, 1], GrowthDatas.Load().freePassUnlock);
        Assert.Empty(GrowthDatas.Cache.premiumPassUnlock);
        Assert.False(DailyQuestDatas.Load().CheckNotiQuest());
        // The counters not named here keep their defaults and are compared too, so the round must
        // not have counted anything else. The supplies are the calls to all three boxes together.
        Assert.Equivalent(
            new Takings
            {
                freeGems = 1,
                freeGold = 1,
                supplies = calls.Sum(),
                supplyChests = 1,
                adventureRows = 4,
                growthRows = 2,
                premiumRows = owned ? 4 : 0,
                loginDays = 1,
                quests = 11,
                questChests = 1,
            },
            grower.Taken
        );
    }

    /// <summary>
    /// The case without a passing day is the control: everything was marked as taken beforehand, so
    /// the round must find nothing free.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_day_that_passes_after_a_battle_brings_back_the_free_things_that_were_taken(int days)
    {
        // Marks the free shop offers as used; the next line does the same for the three supply
        // boxes.
        ShopDatas.Edit(shop => shop.numberWatchAdsDailyShop = shop.numberWatchAdsGoldPack = 1);
        SupplyChestData.Edit(chest => chest.dailyGemBox = chest.dailyGoldBox = chest.dailyBlueprintBox = 5);
        // A squad this weak loses at once.
        var losing = new Simulation(new BattleSetup(), PilotKind.Still) { Power = 0.01f };
        var run = new GrowingRun(losing, game, battles: 1, days);

        // If no report comes back, the comparison fails with null instead of throwing.
        Assert.Equal("loss", run.PlayNext(isFirst: true, _ => { })?.result);

        Assert.Equal((0, 0), (run.Faults, run.Overdrafts));
        Assert.Equal(days, run.DaysPassed);
        // With 0 days all three numbers are 0. With 1 day each shop offer is taken once and every
        // supply slot is called up to its maximum.
        Assert.Equal(
            (days, days, SupplyChest.Slots.Length * SupplyChestData.maximumCallPerType * days),
            (run.Taken.freeGems, run.Taken.freeGold, run.Taken.supplies)
        );
    }

    [Fact]
    public void A_weaker_squad_stays_weaker_in_the_retries_that_start_from_the_menu()
    {
        // At full strength the still pilot lasts minutes; this weak, it falls within seconds every time.
        var losing = new Simulation(new BattleSetup(), PilotKind.Still) { Power = 0.01f };
        var run = new GrowingRun(losing, game, battles: 2);

        var first = run.PlayNext(isFirst: true, _ => { });
        var retry = run.PlayNext(isFirst: false, _ => { });

        Assert.Equal(("loss", "loss"), (first?.result, retry?.result));
        // A retry that lost the reduced power would last minutes, so the limit of 30 seconds shows
        // that it was kept.
        Assert.InRange(retry!.battleSeconds, 0, 30);
    }

    [Fact]
    public void Gear_is_put_on_one_piece_at_a_time_where_quick_equip_would_swap_an_upgraded_piece_for_a_rarer_one()
    {
        game.EnterMenu();
        var upgraded = GivePiece(EquipmentType.Helmet, RarityItem.Uncommon, level: 20, hero: Leader);
        var rarer = GivePiece(EquipmentType.Helmet, RarityItem.Rare);
        var boots = GivePiece(EquipmentType.Boots, RarityItem.Common);
        // The case only means something if 20 levels lift the Uncommon helmet above the fresh Rare
        // one, so this is checked before the round.
        Assert.True(upgraded.stat > rarer.stat);

        var grower = new Grower(game);
        grower.Grow();

        Assert.Equal(0, grower.Faults);
        // The free chests add pieces of their own; the boots worn are the best there are.
        var pieces = EquipmentDatas.Load().equipmentDatas;
        Assert.Equal((Leader, EquipmentData.None), (Worn(upgraded), Worn(rarer)));
        var allBoots = pieces.Where(piece => piece.equipmentType == EquipmentType.Boots).ToList();
        Assert.Contains(boots.id, allBoots.Select(piece => piece.id));
        // Single also proves that the leader wears just one pair. Comparing by stat allows for a
        // better pair from a free chest.
        Assert.Equal(allBoots.Max(piece => piece.stat), allBoots.Single(piece => piece.characterId == Leader).stat);

        int Worn(EquipmentData piece) => pieces.Single(held => held.id == piece.id).characterId;
    }

    [Fact]
    public void An_open_mode_with_a_free_play_left_is_played_through_its_card_and_paid_for()
    {
        ChapterDatas.Edit(campaign => (campaign.currentChapter, campaign.unlockChapter) = (2, 2));
        // A single play is left, so playing the mode once must bring the count to 0.
        ChooseBattleDatas.Edit(modes => modes.PlayTimesRemain[(int)BattleMode.ThiefCapturing] = 1);
        game.EnterMenu();

        // The second argument supplies the battle that the Grower plays when it enters a mode.
        var grower = new Grower(game, () => new BattleRun(game, PilotKind.Good));
        grower.Grow();

        Assert.Equal((0, 1), (grower.Faults, grower.ModesPlayed));
        var modes = ChooseBattleDatas.Load();
        Assert.Equal((0, false), (modes.PlayTimesRemain[(int)BattleMode.ThiefCapturing], modes.IsPlayByWatchAds[1]));
        Assert.Equal(SceneNames.MENU, Scenes.Active.Name);
    }

    [Fact]
    public void A_round_claims_the_online_reward_that_is_due_doubled_for_its_advert()
    {
        ChapterDatas.Edit(campaign => campaign.unlockChapter = 1);
        // The period is multiplied by 60 to give seconds, so a period of 5 becomes 300. This puts
        // the online time exactly at the first reward's threshold.
        OnlineRewardDatas.Edit(record => record.onlineTimeInSecond = OnlineRewardSheet.Get(0).period * 60L);
        DateTimeClientManager.instance.InitOnlineTime();
        game.EnterMenu();

        var grower = new Grower(game);
        grower.Grow();

        Assert.Equal(0, grower.Faults);
        Assert.True(OnlineRewardDatas.Load().receivedRewards[0]);
        // The advert is recognised by its position name in the log, since the claimed flag alone
        // does not tell whether one was watched.
        Assert.Contains(
            game.LogLines,
            line => line.Contains(nameof(RewardedPositionType.EventOnline), StringComparison.Ordinal)
        );
    }

    [Fact]
    public void A_round_claims_today_s_login_cell_and_the_reached_month_chests()
    {
        // The month must be the game's current one for the count to belong to it. Four days are
        // claimed already and today's makes five, which reaches the first two of the six chests.
        DailyLoginDatas.Edit(record => (record.currentMonth, record.dayClaimMonthCount) = (game.Now.Month, 4));
        game.EnterMenu();

        var grower = new Grower(game);
        grower.Grow();

        Assert.Equal(0, grower.Faults);
        var login = DailyLoginDatas.Load();
        Assert.Equal((true, 1), (login.isClaimNewDay, login.dayClaimWeekCount));
        Assert.Equal([1, 1, 0, 0, 0, 0], login.collectedRewards);
        Assert.Equal((1, 2), (grower.Taken.loginDays, grower.Taken.loginChests));
    }

    /// <summary>
    /// Saves after the change, so that the gift is in the stored record as well as in the cache.
    /// </summary>
    private static void Give(ItemInfo item, int amount)
    {
        ResourcesManager.Current.SetResource(item, amount);
        ResourceDatas.Cache.Save();
    }

    /// <summary>
    /// Adds a piece to the cached bag and saves it. The returned object carries the id and the stat
    /// that tests use later; without a hero the piece is worn by nobody.
    /// </summary>
    private static EquipmentData GivePiece(
        EquipmentType slot,
        RarityItem rarity,
        int level = 0,
        int hero = EquipmentData.None
    )
    {
        var bag = EquipmentDatas.Cache;
        var piece = bag.Add(slot, rarity, setID: 0, level, hero);
        bag.Save();
        return piece;
    }
}
