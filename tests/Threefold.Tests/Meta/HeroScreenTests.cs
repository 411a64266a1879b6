/*
 * Drives the hero screens of a running game by tapping named elements, then checks the saved
 * records, the visible text and the stats of the heroes in battle. xUnit builds a new instance for
 * each test case, so each gets its own game, which is stepped once in the constructor and disposed
 * at the end. Progress and resources are usually arranged with Unlock, Give and Edit before
 * EnterMenu, so that the menu is built from them. The Run calls between taps move game time on,
 * letting popups open or close before the next element is looked up.
 */
using Threefold.Dev;

namespace Threefold.Tests;

public sealed class HeroScreenTests : IDisposable
{
    private const int Leader = (int)CharacterType.Crowboy;
    private const int EpicHero = (int)CharacterType.Shadow;

    private readonly TestGame game = TestGame.Start();

    public HeroScreenTests() => game.Step();

    public void Dispose() => game.Dispose();

    private static CharacterDatas Roster => CharacterDatas.Cache;

    private static CharacterData Hero(int id) => CharacterDatas.Load().GetCharacterData(id)!;

    private static UIMainMenuManager Menu => UIMainMenuManager.Current;

    [Fact]
    public void The_carousel_lists_leader_squad_owned_then_legendary_before_epic_in_roster_order()
    {
        // Squad order comes first, 4 then 0. Of the other owned heroes, 8 is legendary and
        // precedes 1 and 6; the locked ones follow the same rule, 3 and 5 before 2 and 7.
        Unlock(1, 4, 6, 8);
        CharacterDatas.Edit(roster => roster.squadCharacter = [4, 0]);
        var sorted = CharacterListBank.Sort(CharacterAssetSO.Load().characterInfos, CharacterDatas.Load());
        Assert.Equal([4, 0, 8, 1, 6, 3, 5, 2, 7], sorted.Select(hero => hero.id));
    }

    [Fact]
    public void Editing_the_squad_keeps_a_last_member_fills_free_seats_and_saves_on_closing()
    {
        Unlock(2, 5);
        ChapterDatas.Edit(campaign => campaign.unlockChapter = 1);
        game.EnterMenu();
        Assert.True(game.IsShown("Home/Badge"));

        game.Tap("Home/Squad").Run(1.2f);
        Assert.False(game.IsShown("Play"));
        // The squad holds only the leader, so this tap must end in a notice and leave the squad as
        // it was.
        game.Tap("Remove").Run(0.1f);
        Assert.Contains(Localization.Get("Language/cant_move_last_member"), game.TextsUnder("UINotifyManager"));
        Assert.Equal([Leader], Roster.squadCharacter);

        game.Tap("QuickSet").Run(0.2f);
        Assert.Equal([Leader, 2, 5], CharacterDatas.Load().squadCharacter);
        Assert.False(game.IsShown("Home/Squad"));

        // With three members the same button works. It takes out the first seat, the leader, and
        // hero 2 moves to the front.
        game.Tap("Remove").Run(0.2f);
        // Load already returns the new squad before Save is tapped; the restart below checks that
        // it also outlasts the game.
        Assert.Equal([2, 5], CharacterDatas.Load().squadCharacter);
        game.Tap("Save").Run(1.2f);
        Assert.True(game.CanTap("Play"));
        Assert.False(game.IsShown("SquadSeats/Save"));

        game.Restart().EnterMenu();
        Assert.Equal([2, 5], Roster.squadCharacter);
    }

    [Fact]
    public void Editing_the_squad_clears_the_side_columns_and_another_tab_ends_it()
    {
        ChapterDatas.Edit(campaign => campaign.unlockChapter = 3);
        game.EnterMenu();
        Assert.True(game.IsShown("Home/Leaderboard"));

        game.Tap("Home/Squad").Run(1.2f);
        Assert.False(game.IsShown("Home/Daily") || game.IsShown("Home/Leaderboard") || game.IsShown("Home/Chapters"));
        Assert.True(game.IsShown("SquadSeats/Save"));

        // Leaving for the shop has to end the editing without Save being tapped, or the home
        // screen would come back without its Play button and side columns.
        game.Tap("TabShop").Run(1).Tap("TabHome").Run(1.2f);
        Assert.False(UIPopupMainMenu.Current.uISquadController.IsEditing);
        Assert.True(game.CanTap("Play") && game.CanTap("Home/Leaderboard"));
        Assert.False(game.IsShown("SquadSeats/Save"));
    }

    [Fact]
    public void Books_level_a_hero_once_per_tap_and_the_next_battle_has_the_power()
    {
        Give(new ItemInfo(ItemTypeV2.ExpBook, (int)ExpBookType.Epic), 10);
        game.EnterMenu();
        var before = CharacterDatas.Load().GetStatSet(Leader);
        int gained = 4 * ManualValueSheet.Get((int)ExpBookType.Epic).value;

        Menu.ShowCharacterInfo(Asset(Leader));
        game.Run(1.5f).Tap("UICharacterInfo/LevelUp").Run(1);
        // Tapping the material only selects the epic books and adds none; the four taps on More
        // choose the four that are spent.
        game.Tap(game.FindAll("UILevelUpInfo/Material")[1]).Tap("More").Tap("More").Tap("More").Tap("More");
        // The second tap falls within the tap lock. The third comes after it, when no books are
        // chosen any more. Neither may spend anything, so 6 of the 10 books remain.
        game.Tap("Upgrade").Tap("Upgrade").Run(Payment.TapLockSeconds).Tap("Upgrade");

        var hero = Hero(Leader);
        Assert.Equal((gained, HeroGrowth.LevelOf(gained).Level), (hero.progressUpgrade, hero.levelUpgrape));
        Assert.True(hero.levelUpgrape > 0);
        Assert.Equal(6, ResourcesManager.GetResource(new ItemInfo(ItemTypeV2.ExpBook, (int)ExpBookType.Epic)));

        game.Tap("UILevelUpInfo/Close").Run(1);
        var after = CharacterDatas.Load().GetStatSet(Leader);
        Assert.True(after.attack > before.attack && after.hp > before.hp);
        Assert.Contains(GameUtil.ToKMB((long)after.attack), game.TextsUnder("UICharacterInfo"));

        // The battle must start from the same attack and health that the hero screen computes,
        // with nothing added or lost on the way.
        game.EnterBattle(new BattleSetup { Squad = [CharacterType.Crowboy] });
        var leader = game.Battle.squads.leader;
        Assert.Equal(
            (after.attack, after.hp),
            (leader.GetStatRaw(CharStatType.Atk), leader.GetStatRaw(CharStatType.MaxHP))
        );
    }

    [Fact]
    public void A_new_player_grows_a_squad_of_three_and_takes_it_into_the_next_battle()
    {
        var books = new ItemInfo(ItemTypeV2.ExpBook, (int)ExpBookType.Common);
        Unlock(2, 5);
        ChapterDatas.Edit(campaign => campaign.unlockChapter = 1);
        // All 20 books go to the leader, and the 20 shards are exactly the price of the epic
        // hero's first ascension. The third hero gets nothing of its own.
        Give(books, 20);
        Give(new ItemInfo(ItemTypeV2.CharShard, EpicHero), 20);
        game.EnterMenu();
        int[] squad = [Leader, EpicHero, (int)CharacterType.LadyBear];
        var before = squad.Select(id => CharacterDatas.Load().GetStatSet(id)).ToArray();

        game.Tap("Home/Squad").Run(1.2f).Tap("QuickSet").Tap("Save").Run(1.2f);
        Menu.ShowCharacterInfo(Asset(Leader));
        game.Run(1.5f).Tap("UICharacterInfo/LevelUp").Run(1);
        for (int book = 0; book < 20; book++)
            game.Tap("More");
        game.Tap("Upgrade").Tap("UILevelUpInfo/Close").Run(1).Tap("UICharacterInfo/Close").Run(1);
        Menu.ShowCharacterInfo(Asset(EpicHero));
        game.Run(1.5f).Tap("UICharacterInfo/Ascend").Run(1).Tap("UIAscensionInfo/Ascend").Run(4);
        game.Tap("UIPreviewAscension/Close").Run(1).Tap("UIAscensionInfo/Close").Run(1);
        game.Tap("UICharacterInfo/Close").Run(1);
        Assert.Equal((1, 0), (Hero(EpicHero).levelAscension, ResourcesManager.GetResource(books)));

        game.Restart().EnterMenu().Tap("Play");
        // The player manager does not exist until the battle has loaded; until then the
        // null-conditional comparison is simply false and the wait goes on.
        game.RunUntil(() => PlayerManager.instance?.squads.teams.Count == 3);
        var heroes = PlayerManager.Current.squads.teams;
        Assert.Equal(squad, heroes.Select(hero => hero.charID));
        // Zip pairs by position, which the check of the order above makes valid. Attack or health
        // is enough, because a single ascension step may raise only one of them. The third hero
        // can grow only through the bonus that ascensions share with the whole roster.
        foreach (var (hero, was) in heroes.Zip(before))
        {
            var (attack, hp) = (hero.GetStatRaw(CharStatType.Atk), hero.GetStatRaw(CharStatType.MaxHP));
            Assert.Equal(CharacterDatas.Load().GetStatSet(hero.charID), (attack, hp));
            Assert.True(attack > was.attack || hp > was.hp, $"{hero.charID} did not grow");
        }
    }

    [Fact]
    public void The_level_up_closes_at_the_top_level_and_refuses_a_hero_already_there()
    {
        int top = HeroGrowth.TopLevel;
        // Reaching the top costs the sum of the rows below it; the top level's own row is not
        // paid.
        int toTop = Enumerable.Range(0, top).Sum(level => CharacterUpgradeSheet.Get(level).manualCost);
        var legendary = new ItemInfo(ItemTypeV2.ExpBook, (int)ExpBookType.Legendary);
        // Rounds up, as books cannot be split: a need of 250 with books worth 100 gives (250 + 99)
        // / 100 = 3. The five extra books must still be there at the end.
        int books = (toTop + ManualValueSheet.Get(legendary.id).value - 1) / ManualValueSheet.Get(legendary.id).value;
        Give(legendary, books + 5);
        game.EnterMenu();

        Menu.ShowLevelUpInfo(Asset(Leader));
        game.Run(1).Tap(game.FindAll("UILevelUpInfo/Material")[2]);
        for (int book = 0; book < books; book++)
            game.Tap("More");
        game.Tap("Upgrade").Run(1);
        Assert.Equal(top, Hero(Leader).levelUpgrape);
        Assert.False(UILevelUpInfo.Current.popup.Active);
        Assert.Equal(5, ResourcesManager.GetResource(legendary));

        // Opening it again for a hero at the top must leave the popup closed.
        Menu.ShowLevelUpInfo(Asset(Leader));
        game.Run(1);
        Assert.False(UILevelUpInfo.Current.popup.Active);
    }

    /// <summary>
    /// The price is 20. With 12 own and 30 general shards, all 12 go first and 8 general ones fill
    /// the gap, leaving 22. With 5 and 10 there are only 15, so the step is refused and nothing is
    /// taken.
    /// </summary>
    [Theory]
    [InlineData(12, 30, 1, 0, 22)]
    [InlineData(25, 0, 1, 5, 0)]
    [InlineData(5, 10, 0, 5, 10)]
    public void Ascension_pays_own_shards_first_then_general_ones(
        int own,
        int general,
        int steps,
        int ownLeft,
        int generalLeft
    )
    {
        var shards = new ItemInfo(ItemTypeV2.CharShard, EpicHero);
        Unlock(EpicHero);
        Give(shards, own);
        Give(ItemInfo.generalCharSharp, general);
        Assert.Equal(20, GameUtils.GetUpgrapeAscensionCost(CharacterRarity.Epic, 0));
        game.EnterMenu();

        Menu.ShowCharacterInfo(Asset(EpicHero));
        game.Run(1.5f).Tap("UICharacterInfo/Ascend").Run(1);
        Assert.Contains($"{Math.Min(20, own + general)}/20", game.TextsUnder("UIAscensionInfo"));
        // Two taps in a row must pay for one step only, even where 22 general shards are left
        // over.
        game.Tap("UIAscensionInfo/Ascend").Tap("UIAscensionInfo/Ascend").Run(0.5f);

        var hero = Hero(EpicHero);
        // progressAscension adds up the shards paid, so one step leaves it at 20.
        Assert.Equal((steps, steps * 20), (hero.levelAscension, hero.progressAscension));
        Assert.Equal(
            (ownLeft, generalLeft),
            (ResourcesManager.GetResource(shards), ResourcesManager.GetResource(ItemInfo.generalCharSharp))
        );
        Assert.Equal(steps == 1, game.IsShown("UIPreviewAscension/Close"));
        if (steps == 1)
        {
            game.Run(3).Tap("UIPreviewAscension/Close").Run(1);
            Assert.False(UIPreviewAscension.Current.popup.Active);
        }
    }

    /// <summary>
    /// LevelOf turns total experience into a level and the rest within it. A total equal to the
    /// first row's cost is already level 1 with 0 left; half of the second cost on top gives level
    /// 1 with that half. The fraction in levels is dropped by the cast, and share supplies it
    /// instead.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 1, 0)]
    [InlineData(1.5f, 1, 0.5f)]
    [InlineData(2, 2, 0)]
    public void Experience_is_counted_from_the_first_level(float levels, int level, float share)
    {
        int[] costs = [.. Enumerable.Range(0, 3).Select(row => CharacterUpgradeSheet.Get(row).manualCost)];
        int whole = (int)levels;
        int left = (int)(share * costs[whole]);
        Assert.Equal((level, left), HeroGrowth.LevelOf(costs.Take(whole).Sum() + left));
        // The sum of all rows less the top one is the experience needed for the top level. The 7
        // beyond it is kept as the rest, not lost or turned into another level.
        Assert.Equal(
            (HeroGrowth.TopLevel, 7),
            HeroGrowth.LevelOf(
                CharacterUpgradeSheet.Rows.Sum(row => row.manualCost)
                    + 7
                    - CharacterUpgradeSheet.Get(HeroGrowth.TopLevel).manualCost
            )
        );
    }

    /// <summary>
    /// The border is (level - 1) / 3 in whole numbers: levels 1 to 3 share border 0, 4 starts
    /// border 1, and 12 is the last with border 3. Level 0 falls on border 0 too.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    [InlineData(12, 3)]
    public void A_medal_changes_its_border_every_three_steps(int level, int border)
    {
        game.EnterMenu();
        var medal = new LevelMedal();
        medal.SetLevel(level);
        Assert.Equal(
            MainmenuData.Current.medalBorders[border].Path,
            medal.Children.OfType<Image>().First().Sprite?.Path
        );
    }

    /// <summary>
    /// Uses the hero id as an index, so it relies on the asset list being in id order.
    /// </summary>
    private static CharacterAsset Asset(int id) => CharacterAssetSO.Load().characterInfos[id];

    /// <summary>
    /// Sets only the ownership flags in the wallet; it writes no hero record and leaves the squad
    /// alone.
    /// </summary>
    private static void Unlock(params int[] heroes) =>
        ResourceDatas.Edit(wallet =>
        {
            foreach (int hero in heroes)
                wallet.characterUnlock[hero] = true;
        });

    /// <summary>
    /// Sets the amount held instead of adding to it. The change is made through the resource
    /// manager, so the wallet is saved explicitly here.
    /// </summary>
    private static void Give(ItemInfo item, int amount)
    {
        ResourcesManager.Current.SetResource(item, amount);
        ResourceDatas.Cache.Save();
    }
}
