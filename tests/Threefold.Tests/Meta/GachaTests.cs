/*
 * Covers the gacha from the drawing of pulls to the screens that sell and reveal them. Some tests
 * call ChestPulls on a fresh ShopDatas, where the counters that promise rewards live; the others
 * open the gacha tab in a running game, buy a chest, step through the reveals to the rewards and
 * check keys, gems and inventory. Balances, language and claimed packs are set before the tab is
 * opened, so that the page is drawn from them. Random pulls are tested through their promises, or
 * made certain with OnlyHero.
 */
using Threefold.Dev;

namespace Threefold.Tests;

public sealed class GachaTests : IDisposable
{
    private const int HeroKey = ChestPurchase.HeroKeyId;
    /// <summary>
    /// Shards given for one further copy of the hero used below; nine copies come to 540.
    /// </summary>
    private const int Shard = 60;

    /// <summary>
    /// Loaded on first use and shared by the tests, since they only read rarities from it.
    /// </summary>
    private static readonly Lazy<CharacterAssetSO> Roster = new(CharacterAssetSO.Load);

    private readonly TestGame game = TestGame.Start().EnterMenu();

    public void Dispose() => game.Dispose();

    private static int Gems => ResourceDatas.Cache.gem;

    private static int Keys(int id) => ChestPurchase.Keys(id);

    private static GachaSOData Gacha => CacheGame.instance.gachaData;

    /// <summary>
    /// The instance can be null before the chest screen has been created; comparing with true turns
    /// that into false.
    /// </summary>
    private static bool ChestShown => UIChestManager.instance?.popup.Active == true;

    [Fact]
    public void The_gacha_tab_opens_on_its_chests_keeps_its_page_and_closes_when_the_tab_is_left()
    {
        OpenGacha();
        var gacha = UIPopupGacha.Current;
        Assert.True(game.IsShown("UIPopupGacha/Chest0"));
        game.Tap("UIPopupGacha/GachaTabHeroes").Run(1);
        // Selecting the page that is already open must not count as a change. If it did,
        // previosTab would become 1 and the old page would be forgotten.
        gacha.SelectTab(1);
        game.Run(1);
        Assert.Equal((1, 0), (gacha.currentTab, gacha.previosTab));
        Assert.False(game.IsShown("UIPopupGacha/Chest0"));

        game.Tap("TabHome").Run(1);
        Assert.False(gacha.popup.Active);
        OpenGacha();
        // Which button appears depends on the keys held. Either one proves that the tab came back
        // on the Heroes page.
        Assert.True(game.IsShown("UIPopupGacha/Heroes/KeyOnce") || game.IsShown("UIPopupGacha/Heroes/GemOnce"));
    }

    [Fact]
    public void A_new_players_first_normal_pulls_give_one_piece_of_each_slot_in_order()
    {
        var shop = new ShopDatas();
        // A fresh record has no pulls behind it, so the first six of the ten are fixed in slot and
        // rarity. The remaining four are checked just for matching item and slot.
        var pulls = ChestPulls.Draw(shop, Gacha, ChestType.MultiNormalChest, null);
        Assert.Equal(
            [
                (EquipmentType.Weapon, RarityItem.Rare),
                (EquipmentType.Helmet, RarityItem.Uncommon),
                (EquipmentType.Necklace, RarityItem.Uncommon),
                (EquipmentType.Armor, RarityItem.Uncommon),
                (EquipmentType.Glove, RarityItem.Common),
                (EquipmentType.Boots, RarityItem.Common),
            ],
            pulls.Take(6).Select(pull => (pull.eqmData!.equipmentType, pull.eqmData.rarity))
        );
        Assert.All(
            pulls,
            pull => Assert.Equal(ItemInfo.GetEquipmentInfo(pull.eqmData!.equipmentType).id, pull.resourcesType.id)
        );
        // The scripted pulls are counted too: ten pulls, ten on the counter.
        Assert.Equal(10, shop.countNormalChest);
    }

    [Fact]
    public void The_first_five_epic_pulls_are_Uncommon_and_every_tenth_is_Epic()
    {
        var shop = new ShopDatas();
        var rarities = Enumerable.Range(0, 20).Select(_ => ChestPulls.Epic(shop).eqmData!.rarity).ToList();
        Assert.All(rarities.Take(5), rarity => Assert.Equal(RarityItem.Uncommon, rarity));
        // Indexes 9 and 19 are the tenth and twentieth pulls. The first five count towards the
        // first ten, so the first Epic comes five pulls after them, not ten.
        Assert.Equal((RarityItem.Epic, RarityItem.Epic), (rarities[9], rarities[19]));
        // After twenty pulls numberEpicChest still stands at 5, the end of the opening run, while
        // countEpicChest has just been reset by the twentieth pull.
        Assert.Equal((5L, 0), (shop.numberEpicChest, shop.countEpicChest));
    }

    [Fact]
    public void Hero_pulls_promise_an_Epic_then_a_Legendary_hero_a_hero_each_fiftieth_and_a_Legendary_each_two_hundredth()
    {
        // The pulls are random, so the promises are checked over five separate accounts.
        for (int account = 0; account < 5; account++)
        {
            var shop = new ShopDatas();
            var stages = new List<int>();
            var pulls = new List<ResourcesItemV2>();
            for (int pull = 0; pull < 200; pull++)
            {
                pulls.Add(ChestPulls.Hero(shop, Gacha, ChestPurchase.RateUpCharacter));
                // The stage is noted after each pull, so stages and pulls share an index: the
                // first place holding 1 is the very pull that gave the promised Epic hero.
                stages.Add(shop.rateUpFirstTime);
            }

            int firstEpic = stages.IndexOf(1);
            int firstLegendary = stages.IndexOf(2);
            // As indexes start at 0, this means the third to fifth pull; the range for the
            // Legendary means the eleventh to twentieth.
            Assert.InRange(firstEpic, 2, 4);
            Assert.Equal(CharacterRarity.Epic, HeroRarity(pulls[firstEpic]));
            Assert.InRange(firstLegendary, 10, 19);
            Assert.Equal(CharacterRarity.Legendary, HeroRarity(pulls[firstLegendary]));
            // These are pulls 50, 100 and 150, where any hero will do. Pull 200 would be the next
            // in line, but the stronger Legendary promise falls on it.
            foreach (int pull in (int[])[49, 99, 149])
                Assert.NotNull(HeroRarity(pulls[pull]));
            Assert.Equal(CharacterRarity.Legendary, HeroRarity(pulls[199]));
            // Every tenth pull that gave gear gave Epic gear.
            Assert.All(
                pulls.Where((pull, index) => index % 10 == 9 && pull.eqmData is not null),
                pull => Assert.Equal(RarityItem.Epic, pull.eqmData!.rarity)
            );
            // 200 is a multiple of 10, 50 and 200, so the last pull completes all three cycles and
            // leaves every counter at zero.
            Assert.Equal(
                (0, 0, 0),
                (shop.countRateUpEpic, shop.countRateUpSurvivor, shop.countLegendaryRateUpSurvivor)
            );
        }
    }

    [Theory]
    [InlineData(RarityItem.Common, 0)]
    [InlineData(RarityItem.Uncommon, 1)]
    [InlineData(RarityItem.Rare, 2)]
    [InlineData(RarityItem.Epic, 3)]
    public void The_opening_burst_follows_the_best_pull(RarityItem best, int tier)
    {
        // The better piece is second, so the tier has to come from the whole list and not from the
        // first pull.
        List<ResourcesItemV2> pulls = [new(new EquipmentData()), new(new EquipmentData { rarity = best })];
        Assert.Equal(tier, ChestPulls.RevealTier(pulls));
        Assert.Equal(4, ChestPulls.RevealTier([.. pulls, Hero(CharacterType.Lisa)]));
        // Spacy raises the burst to at least 3 and Lisa to 4. A Common best with Spacy goes from 0
        // to 3, and an Epic best stays at 3.
        Assert.Equal(Math.Max(tier, 3), ChestPulls.RevealTier([.. pulls, Hero(CharacterType.Spacy)]));
    }

    [Fact]
    public void Every_copy_of_a_new_hero_after_the_first_in_one_ten_pull_becomes_shards()
    {
        OnlyHero(CharacterType.Spacy);
        // Opens the chest directly, past the purchase, so no keys or gems are needed.
        UIMainMenuManager.Current.ShowUIChest(ChestType.MultiCharacterChest, ChestPurchase.RateUpCharacter);
        game.Run(0.5f);
        // Half a second in, the reveal is still running, yet the hero and the shards are already
        // owned. Leaving the reveal early therefore loses nothing. The first of ten copies unlocks
        // the hero and the other nine become shards.
        Assert.True(CharacterDatas.IsCharacterUnlocked((int)CharacterType.Spacy));
        Assert.Equal(9 * Shard, ResourcesManager.GetResource(Shards(CharacterType.Spacy)));

        // The reveal shows the hero once, then the shards, and closing the rewards closes the chest.
        game.Run(6);
        Assert.True(UICharacterRewardController.Current.popup.Active);
        FinishOpen();
        // Amounts are summed by kind, so the check holds whether the shards fill one cell or
        // several.
        Assert.Equal(
            [(ItemTypeV2.Character, 1), (ItemTypeV2.CharShard, 9 * Shard)],
            ShownRewards.GroupBy(cell => cell.Kind, (kind, cells) => (kind, cells.Sum(cell => cell.Amount)))
        );
        game.Tap("UIRewardsManager/TapToClose").Run(1);
        Assert.False(ChestShown);
    }

    [Fact]
    public void A_chest_opens_with_its_key_reveals_the_piece_and_redraws_its_row()
    {
        TutorialData.CompletedTutorial(TutorialId.HowToChest);
        Give(ChestPurchase.Key(0), 2);
        int pieces = EquipmentDatas.Load().equipmentDatas.Count;
        OpenGacha();

        game.Tap("Chest0/KeyOnce").Run(1);
        Assert.Equal(1, Keys(0));
        Assert.True(ChestShown);
        // Read from the loaded record while the reveal is still playing: the piece is stored
        // before it is shown.
        Assert.Equal(pieces + 1, EquipmentDatas.Load().equipmentDatas.Count);
        game.Run(6);
        Assert.True(UIPreviewEquipment.Current.popup.Active);
        FinishOpen();
        game.Tap("UIRewardsManager/TapToClose").Run(1);
        Assert.False(ChestShown);
        // The row was drawn with two keys, so the text 1 proves that it was redrawn after the
        // purchase.
        Assert.Equal(["1"], game.TextsUnder("Chest0/Keys"));

        // Skip brings the piece up within half a second, where the first opening was given several
        // seconds.
        game.Tap("Chest0/KeyOnce").Run(1).Tap("UIChestManager/Skip").Run(0.5f);
        Assert.Equal(0, Keys(0));
        Assert.True(UIPreviewEquipment.Current.popup.Active);
    }

    /// <summary>
    /// Each missing key costs 300 gems: with 3 keys, 7 are missing and cost 2100; with none, 10
    /// cost 3000. Twelve keys cover the pull, so no question is asked and 2 are left.
    /// </summary>
    [Theory]
    [InlineData(3, true, 2100, 0)]
    [InlineData(0, true, 3000, 0)]
    [InlineData(12, false, 0, 2)]
    public void A_ten_pull_uses_the_keys_there_are_and_asks_before_it_takes_gems(
        int keys,
        bool asks,
        int gemsPaid,
        int keysLeft
    )
    {
        Give(ChestPurchase.Key(1), keys);
        Give(ItemInfo.gem, 5000);
        OpenGacha();
        game.Tap(keys >= 10 ? "Chest1/KeyMultiple" : "Chest1/GemMultiple").Run(1);
        Assert.Equal(asks, ChestComfirmPopup.instance?.popup.Active == true);
        if (asks)
        {
            // The question lists what will be taken: keys and gems when there are some keys,
            // otherwise gems alone.
            Assert.Equal(keys > 0 ? 2 : 1, game.FindAll("ChestComfirmPopup/UIRewardItem").Count);
            game.Tap("ChestComfirmPopup/Close").Run(1);
            // Closing the question must take nothing. The pull is then asked for again and
            // confirmed, so the final balances come from one payment.
            Assert.Equal((5000, keys), (Gems, Keys(1)));
            game.Tap("Chest1/GemMultiple").Run(1).Tap("ChestComfirmPopup/Confirm").Run(1);
        }
        Assert.Equal((5000 - gemsPaid, keysLeft), (Gems, Keys(1)));
        Assert.Equal(10, UIChestManager.Current.chestOpened);
    }

    [Fact]
    public void A_hero_pull_reveals_the_hero_and_the_pages_refuse_without_a_word_when_nothing_pays()
    {
        OnlyHero(CharacterType.ChefFork);
        Give(ChestPurchase.Key(HeroKey), 1);
        OpenGacha();
        // The run is long enough to pass the opening and reach the hero's reveal.
        game.Tap("UIPopupGacha/GachaTabHeroes").Run(1).Tap("Heroes/KeyOnce").Run(6.5f);
        Assert.True(UICharacterRewardController.Current.popup.Active);
        Assert.True(CharacterDatas.IsCharacterUnlocked((int)CharacterType.ChefFork));
        FinishOpen();
        game.Tap("UIRewardsManager/TapToClose").Run(1);

        // The single key is spent by now, and 299 gems do not pay for a pull, so the press must
        // neither open the chest nor touch the gems.
        Give(ItemInfo.gem, 299);
        game.Tap("Heroes/GemOnce").Run(1);
        Assert.False(ChestShown);
        Assert.Equal(299, Gems);
    }

    [Fact]
    public void A_page_shown_after_the_other_spent_the_shared_keys_shows_the_gem_price()
    {
        Give(ChestPurchase.Key(HeroKey), 1);
        Give(ItemInfo.gem, 1000);
        OpenGacha();
        game.Tap("UIPopupGacha/GachaTabHeroes").Run(1);
        Assert.True(game.IsShown("Heroes/KeyOnce"));

        // The Heroes and Exclusive pages draw on the same key. Spending it on one leaves the
        // other, drawn earlier, with an outdated button until it is shown again.
        game.Tap("UIPopupGacha/GachaTabExclusive").Run(1).Tap("Exclusive/KeyOnce").Run(1);
        Assert.Equal(0, Keys(HeroKey));
        UIChestManager.Current.BtnTaptoClaim();
        game.Run(1).Tap("UIPopupGacha/GachaTabHeroes").Run(1);
        Assert.False(game.IsShown("Heroes/KeyOnce"));
        Assert.Equal(["0"], game.TextsUnder("Heroes/Keys"));
        game.Tap("Heroes/GemOnce").Run(1);
        // The gem button must also charge gems, not just show their price.
        Assert.Equal(1000 - ChestPurchase.HeroPullGems, Gems);
    }

    /// <summary>
    /// Before the first chapter no pack is offered. After it come starter and ultimate; claiming
    /// the starter puts premium in its place, and once all are claimed none is left.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, false, false, false)]
    [InlineData(1, false, false, true, false, true)]
    [InlineData(1, true, false, false, true, true)]
    [InlineData(1, true, true, false, false, false)]
    public void The_pack_buttons_follow_the_first_chapter_and_the_packs_claimed(
        int chapters,
        bool starter,
        bool premiumAndUltimate,
        bool showsStarter,
        bool showsPremium,
        bool showsUltimate
    )
    {
        ChapterDatas.Edit(campaign => campaign.unlockChapter = chapters);
        IAPPlayerDatas.Edit(packs =>
        {
            packs.claimStarterPack = starter;
            packs.claimPremiumStarterPack = packs.claimdUltimatePack = premiumAndUltimate;
        });
        OpenGacha();
        Assert.Equal(
            (showsStarter, showsPremium, showsUltimate),
            (
                game.IsShown("UIPopupGacha/HomeStarter"),
                game.IsShown("UIPopupGacha/HomePremium"),
                game.IsShown("UIPopupGacha/HomeUltimate")
            )
        );
    }

    /// <summary>
    /// Collected from the rewards popup itself, so it tells what the player sees and not what the
    /// inventory holds.
    /// </summary>
    private static IEnumerable<(ItemTypeV2 Kind, int Amount)> ShownRewards =>
        UIRewardsManager.Current.popup.Tree().OfType<UIRewardItem>().Select(cell => (cell.itemInfo.type, cell.amount));

    /// <summary>
    /// Gives null for a pull that is not a hero, so comparing it with a rarity also fails when gear
    /// came instead. The item id serves as the index into the roster.
    /// </summary>
    private static CharacterRarity? HeroRarity(ResourcesItemV2 pull) =>
        pull.resourcesType.type == ItemTypeV2.Character
            ? Roster.Value.characterInfos[pull.resourcesType.id].rarity
            : null;

    private static ResourcesItemV2 Hero(CharacterType hero) => new(new ItemInfo(ItemTypeV2.Character, (int)hero), 1);

    private static ItemInfo Shards(CharacterType hero) => new(ItemTypeV2.CharShard, (int)hero);

    /// <summary>
    /// The balance is saved after it is set, so the stored record agrees with the cache.
    /// </summary>
    private static void Give(ItemInfo item, int amount)
    {
        ResourcesManager.Current.SetResource(item, amount);
        ResourceDatas.Cache.Save();
    }

    /// <summary>Every roll gives this Epic hero, the only one the gacha offers.</summary>
    private static void OnlyHero(CharacterType hero)
    {
        // One weight is above zero and one hero is available, so chance has no say. This changes
        // the game's own gacha data, so it has to run before the pull.
        Gacha.gachaRatio = [0, 0, 0, 0, 1, 0];
        Gacha.availableCharacter = [hero];
    }

    [Theory]
    [MemberData(nameof(EveryLanguage.Ids), MemberType = typeof(EveryLanguage))]
    public void A_badge_on_a_chest_button_leaves_its_words_and_their_accents_clear(int language)
    {
        SettingDatas.Cache.SetLanguage(language);
        TutorialData.CompletedTutorial(TutorialId.HowToChest);
        // Twelve keys cover both a single and a ten pull of this chest.
        ResourcesManager.Current.SetResource(ChestPurchase.Key(0), 12);
        OpenGacha();
        var badged = UIPopupGacha
            .Current.popup.Tree()
            .OfType<ThemedButton>()
            .Where(button => button.ActiveInHierarchy)
            .Select(button => (button, badge: button.Children.OfType<UiNode>().SingleOrDefault(c => c.Name == "Badge")))
            .Where(pair => pair.badge is { ActiveInHierarchy: true })
            .ToList();

        // Makes sure that at least the free button has a badge; with an empty list the loops below
        // would pass without checking anything.
        Assert.Contains(badged, pair => pair.button.Caption.Term == "free");
        foreach (var (button, badge) in badged)
        foreach (var words in button.Face.Children.OfType<Label>().Where(label => label.ActiveInHierarchy))
            Assert.True(
                words.ScreenRect.Max.X <= badge!.ScreenRect.Min.X,
                $"\"{words.Text}\" on {button.Name} runs under its badge"
            );
    }

    [Theory]
    [InlineData(0, "Epic gear guaranteed within <color=#fa75ea>1</color> open", "Open 1", "Pull 1")]
    [InlineData(1, "عتاد ملحمي مضمون خلال <color=#fa75ea>1</color> فتحة", "فتح 1", "سحب 1")]
    [InlineData(3, "<color=#fa75ea>1</color>回以内にエピック装備確定", "1回開ける", "1回引く")]
    [InlineData(7, "Equipo Épico garantizado en <color=#fa75ea>1</color> apertura", "Abrir 1", "Tirar 1")]
    public void The_gacha_counts_its_last_open_and_its_pulls_in_the_language_s_own_words(
        int language,
        string countdown,
        string openOne,
        string pullOne
    )
    {
        SettingDatas.Cache.SetLanguage(language);
        TutorialData.CompletedTutorial(TutorialId.HowToChest);
        // One below the maximum leaves a single open to go, which brings out the wording for one,
        // where languages differ from their plural.
        ShopDatas.Edit(shop => shop.countEpicChest = ShopDatas.MaxCountEpicChest - 1);
        OpenGacha();
        var golden = ShownTexts("UIPopupGacha/Chest1");
        Assert.Contains(countdown, golden);
        Assert.Contains(openOne, golden);
        game.Tap("UIPopupGacha/GachaTabHeroes").Run(1);
        Assert.Contains(pullOne, ShownTexts("UIPopupGacha/Heroes"));
    }

    /// <summary>
    /// Hidden labels are left out, so a text counts only when it is on show. Colour tags stay in
    /// the text, which is why the expected countdowns contain them.
    /// </summary>
    private List<string> ShownTexts(string node) =>
        [
            .. game.Find<UiNode>(node)
                .Tree()
                .OfType<Label>()
                .Where(label => label.ActiveInHierarchy)
                .Select(label => label.Text),
        ];

    private void OpenGacha() => game.Tap("TabGacha").Run(1);

    /// <summary>Steps through the reveals up to the grid of rewards.</summary>
    private void FinishOpen()
    {
        // Each tap moves one reveal on. Twelve is enough for a ten pull with some to spare, and
        // the limit turns a stuck reveal into a failed check below instead of an endless loop.
        for (int reveal = 0; reveal < 12 && !UIRewardsManager.Current.popup.Active; reveal++)
            game.Tap("TapToClose").Run(1);
        Assert.True(UIRewardsManager.Current.popup.Active);
    }
}
