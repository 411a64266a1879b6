/*
 * Drives the equipment tab and the piece detail by taps, with a few direct calls where a tap would
 * be roundabout. A test usually puts pieces in the bag with Give, opens the tab or the detail,
 * acts, and looks the pieces up again by id with Piece. Pieces are given before the screen that
 * lists them is opened. Levels are stored from 0 and shown from 1, and the cost row of an upgrade
 * is the level it starts from. Tests that alter a sheet row put it back in a finally block.
 */
using Threefold.Dev;

namespace Threefold.Tests;

public sealed class EquipmentTests : IDisposable
{
    private const int Crowboy = 0;
    private const int Shadow = 2;
    /// <summary>
    /// A new game does not own this hero, which the tests of refused equipping depend on.
    /// </summary>
    private const int Krypto = 3;

    private readonly TestGame game = TestGame.Start().EnterMenu();

    /// <summary>
    /// Read from the cache at each use, so that it follows a Load or a restart that replaces the
    /// record.
    /// </summary>
    private static EquipmentDatas Bag => EquipmentDatas.Cache;

    private static UIEquipmentManager Screen => UIEquipmentManager.Current;

    private static int Gold => ResourceDatas.Cache.gold;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_tab_opens_on_Crowboy_and_lists_what_nobody_wears_level_first_five_to_a_row()
    {
        var worn = Give(EquipmentType.Boots, RarityItem.Epic, heroId: Crowboy);
        var rare = Give(EquipmentType.Glove, RarityItem.Rare, level: 5);
        var legendary = Give(EquipmentType.Weapon, RarityItem.Legendary, level: 2);
        // Types 0 to 5 come once and 0 to 2 a second time. These nine and the two unworn pieces
        // above make the eleven that the list must hold; the worn boots stay out of it.
        for (int i = 0; i < 9; i++)
            Give((EquipmentType)(i % 6), RarityItem.Common);
        OpenTab();

        Assert.Equal(Crowboy, Screen.currentCharacterId);
        Assert.Equal(worn.id, Screen.uIEquipmentSlots[(int)EquipmentType.Boots].equipmentId);
        // The Rare piece at level 5 comes before the Legendary at level 2, so level outranks
        // rarity in this list. Its stored 5 is the "Lv.6" looked for below.
        Assert.Equal([rare.id, legendary.id], Screen.equipmentDatasNoItemUse.Take(2).Select(piece => piece.id));
        Assert.Equal(11, Screen.numberItem);
        Assert.Equal(5 + 5 + 1, game.FindAll("UIEquipmentManager/Row/ItemEquipment").Count);
        Assert.Contains("Lv.6", game.TextsUnder("UIEquipmentManager"));

        game.Tap("UIEquipmentManager/Filter").Tap("Filter5");
        // The filter keeps the order of the list: the levelled glove leads, and the others of
        // level 0 follow as they stand in the bag.
        Assert.Equal(
            [
                rare.id,
                .. Bag
                    .equipmentDatas.Where(p => p.equipmentType == EquipmentType.Glove && p.id != rare.id)
                    .Select(p => p.id),
            ],
            Screen.equipmentDatasNoItemUse.Select(piece => piece.id)
        );
        game.Tap("UIEquipmentManager/Filter").Tap("Filter6");
        Assert.Equal(1, Screen.numberItem);
        Assert.False(game.IsShown("UIEquipmentManager/Empty"));
    }

    [Fact]
    public void An_empty_bag_says_so()
    {
        OpenTab();
        Assert.True(game.IsShown("UIEquipmentManager/Empty"));
        Assert.Empty(game.FindAll("UIEquipmentManager/Row/ItemEquipment"));
    }

    [Fact]
    public void Equipping_from_the_detail_swaps_the_slot_and_takes_a_piece_from_another_hero()
    {
        var old = Give(EquipmentType.Weapon, RarityItem.Common, heroId: Crowboy);
        var fromShadow = Give(EquipmentType.Weapon, RarityItem.Rare, heroId: Shadow);
        OpenTab();
        // Equip is called directly, so the list is refreshed by hand. Its first row then holds the
        // old weapon, the one piece nobody wears, and that is the row tapped next.
        Screen.Equip(fromShadow);
        Screen.RefreshAllShownItem();
        Assert.Equal((Crowboy, EquipmentData.None), (Piece(fromShadow).characterId, Piece(old).characterId));

        game.Tap("UIEquipmentManager/Row/Info").Run(0.5f).Tap("ItemEquipmentInfo/Equip").Run(1);
        game.Restart().EnterMenu();
        // The swapped-out weapon becomes free and does not go back to Shadow. Reading it after a
        // restart proves that the swap was saved.
        Assert.Equal((EquipmentData.None, Crowboy), (Piece(fromShadow).characterId, Piece(old).characterId));
    }

    [Fact]
    public void Quick_equip_takes_the_rarest_then_highest_pieces_that_nobody_else_wears()
    {
        Give(EquipmentType.Weapon, RarityItem.Epic, level: 3);
        Give(EquipmentType.Weapon, RarityItem.Epic, level: 7);
        // Level 0 but the highest rarity of the three weapons, so it must win over the Epic at
        // level 7. The Ancient helmet below is rarer than the Common one but is worn by Shadow, so
        // the Common one is taken.
        var best = Give(EquipmentType.Weapon, RarityItem.Legendary);
        var shadows = Give(EquipmentType.Helmet, RarityItem.Ancient, heroId: Shadow);
        var helmet = Give(EquipmentType.Helmet, RarityItem.Common);
        OpenTab();

        game.Tap("UIEquipmentManager/QuickEquip").Run(0.5f);
        Assert.Equal(
            (Crowboy, Crowboy, Shadow),
            (Piece(best).characterId, Piece(helmet).characterId, Piece(shadows).characterId)
        );
        // Quick equip also leaves the bag itself sorted by type, then rarity and level from high
        // to low. The minus signs turn the ascending order of the tuples into a descending one for
        // those two.
        var order = Bag.equipmentDatas.Select(piece => (piece.equipmentType, -(int)piece.rarity, -piece.level));
        Assert.Equal(order.Order(), order);

        game.Tap("UIEquipmentManager/QuickUnequip").Run(0.5f);
        Assert.Equal((EquipmentData.None, Shadow), (Piece(best).characterId, Piece(shadows).characterId));
        // The three weapons and the Common helmet are free again; Shadow's helmet is not counted.
        Assert.Equal(4, Screen.numberItem);
    }

    [Fact]
    public void On_a_hero_not_owned_quick_equip_is_refused_and_quick_unequip_strips_nobody()
    {
        var crowboys = Give(EquipmentType.Weapon, RarityItem.Rare, heroId: Crowboy);
        // A free piece that quick equip could put on, so that the refusal comes from the hero and
        // not from an empty bag.
        Give(EquipmentType.Helmet, RarityItem.Rare);
        OpenTab();
        ShowHero(Krypto);
        Assert.False(Screen.isAvaiableCharacter);

        game.Tap("UIEquipmentManager/QuickUnequip").Run(0.5f).Tap("UIEquipmentManager/QuickEquip").Run(0.2f);
        Assert.Equal(Localization.Get("Language/equip_fail"), ((Label)game.FindAll("Notice").Single()).Text);
        Assert.Equal(Crowboy, Piece(crowboys).characterId);
        Assert.DoesNotContain(Bag.equipmentDatas, piece => piece.characterId == Krypto);
    }

    [Fact]
    public void A_hero_not_owned_leads_to_the_gachas_hero_page()
    {
        OpenTab();
        ShowHero(Krypto);
        game.Tap("UIEquipmentManager/GoToGacha").Run(1);
        Assert.Equal(UIPopupGacha.HeroPage, UIPopupGacha.Current.currentTab);
        Assert.True(game.IsShown("UIPopupGacha/Heroes"));
        Assert.False(game.IsShown("UIPopupGacha/Chest0"));
    }

    [Fact]
    public void Three_upgrades_a_recycle_and_a_reload_under_the_open_detail_lose_nothing_paid_for()
    {
        const int Blueprints = 50;
        var piece = Give(EquipmentType.Armor, RarityItem.Rare);
        SetWallet(gold: 10_000, blueprints: Blueprints, EquipmentType.Armor);
        OpenTab();
        game.Tap("UIEquipmentManager/Row/Info").Run(0.5f);
        // The detail was opened on a piece from before this reload. Equipping, and the upgrades
        // after the further reloads below, must still reach the piece in the record that is cached
        // now, or the restart at the end would show them lost.
        EquipmentDatas.Load(); // another screen reloads the inventory under the open detail
        game.Tap("ItemEquipmentInfo/Equip").Run(1);
        game.Tap("UIEquipmentManager/Armor/Info").Run(0.5f);

        int cost = 0;
        for (int level = 0; level < 3; level++)
        {
            EquipmentDatas.Load();
            game.Tap("ItemEquipmentInfo/Upgrade").Run(Payment.TapLockSeconds);
            // Gold is summed from the sheet, while the check at the end counts one blueprint for
            // each of the three levels.
            cost += equipment_costSheet.Get(level).costGold;
        }
        Assert.Equal(3, Piece(piece).level);
        Assert.Contains(
            $"{Localization.Get("Language/level")} 4/{EquipmentData.GetMaxEquipmentLevel(RarityItem.Rare)}",
            game.TextsUnder("ItemEquipmentInfo")
        );

        game.Tap("ItemEquipmentInfo/Recycle").Run(0.5f).Tap("ItemEquipmentRecycle/Confirm").Run(1);
        game.Tap("UIRewardsManager/TapToClose").Run(1);
        game.Restart().EnterMenu();
        Assert.Equal((0, Crowboy), (Piece(piece).level, Piece(piece).characterId));
        // A recycle at level 3 pays the returns of row 2, the last upgrade paid for. The piece
        // falls back to level 0 but stays on Crowboy.
        Assert.Equal(10_000 - cost + equipment_costSheet.Get(2).returnGold, Gold);
        Assert.Equal(
            Blueprints - 3 + equipment_costSheet.Get(2).returnBlueprint,
            ResourceDatas.Cache.blueprint[(int)EquipmentType.Armor]
        );
    }

    [Fact]
    public void Upgrading_to_the_top_pays_only_for_what_the_wallet_covers()
    {
        var piece = Give(EquipmentType.Weapon, RarityItem.Rare);
        var (gold, blueprints) = (0, 0);
        for (int level = 0; level < 3; level++)
            (gold, blueprints) = (
                gold + equipment_costSheet.Get(level).costGold,
                blueprints + equipment_costSheet.Get(level).costBlueprint
            );
        // Gold for three levels, but one blueprint too few for the third.
        SetWallet(gold, blueprints - 1, EquipmentType.Weapon);
        OpenDetail(piece);

        // Opening the detail must not have spent anything yet.
        Assert.Equal((gold, blueprints - 1), (Gold, ResourceDatas.Cache.blueprint[0]));
        game.Tap("ItemEquipmentInfo/UpgradeMax");
        // Two levels are bought and the third is refused whole, so its gold, 110, stays in the
        // wallet. The quest records the level as shown, 2 + 1 = 3.
        Assert.Equal((2, 110, 0), (Piece(piece).level, Gold, ResourceDatas.Cache.blueprint[0]));
        Assert.Equal(3, DailyQuestDatas.Cache.questProgress[(int)DailyTaskType.AchiLevelEqmReach].progress);
    }

    [Fact]
    public void A_tier_without_a_passive_hides_its_row_even_after_a_piece_that_had_one()
    {
        var unique = Give(EquipmentType.Weapon, RarityItem.Epic, set: 3);
        var normal = Give(EquipmentType.Weapon, RarityItem.Rare, set: 0);
        var row = weaponSheet.Get(0);
        float[] rare = row.passive_Rare;
        // Here -1 stands for no passive at this tier. The row is shared sheet data and not part of
        // this test's game, so the finally block restores it even when an assertion throws.
        row.passive_Rare = [-1];
        try
        {
            OpenDetail(unique);
            Assert.Equal([true, true, true, true, true], Passives().Select(p => p.View.Active));
            Assert.Equal([false, false, false, true, true], Passives().Select(p => p.IsLocked));

            // Shown over the detail that is already open, so the same five rows are used again.
            // Rows left visible by the Epic piece have to be hidden now, not merely left unfilled.
            UIMainMenuManager.Current.ShowUIItemEquipmentInfo(normal);
            game.Run(0.5f);
            Assert.Equal([false, false, true, true, true], Passives().Select(p => p.View.Active));
        }
        finally
        {
            row.passive_Rare = rare;
        }

        static UIEquipmentPassive[] Passives() => ItemEquipmentInfo.Current.uIEquipmentPassives;
    }

    [Fact]
    public void A_recycle_that_gives_back_less_than_all_asks_first()
    {
        var piece = Give(EquipmentType.Weapon, RarityItem.Rare, level: 5);
        // A piece at level 5 is recycled by row 4, the row of its last upgrade. Lowering the share
        // to 0.8 makes the recycle a losing one, which brings up the red 80% and the second
        // question.
        var row = equipment_costSheet.Get(4);
        float share = row.returnPercentage;
        row.returnPercentage = 0.8f;
        try
        {
            OpenDetail(piece);
            game.Tap("ItemEquipmentInfo/Recycle").Run(0.5f);
            Assert.Contains(
                game.TextsUnder("ItemEquipmentRecycle"),
                text => text.Contains("<color=#ff0000ff>80%</color>", StringComparison.Ordinal)
            );
            game.Tap("ItemEquipmentRecycle/Confirm").Run(0.5f);
            // The first confirmation must change nothing; the piece is reset after the second one.
            Assert.Equal(5, Piece(piece).level);
            game.Tap("UIComfirmSimple/Confirm").Run(1);
            Assert.Equal(0, Piece(piece).level);
        }
        finally
        {
            row.returnPercentage = share;
        }
    }

    [Fact]
    public void The_tab_badge_shows_a_free_piece_for_a_free_slot_except_on_the_tab_itself()
    {
        var home = UIPopupMainMenu.Current;
        home.CheckNotiEquipEquipment(MenuTab.Home);
        Assert.False(game.IsShown("TabEquipment/Badge"));

        var piece = Give(EquipmentType.Glove, RarityItem.Common);
        // The badge is worked out for the tab given here, so it is asked for again after the bag
        // has changed.
        home.CheckNotiEquipEquipment(MenuTab.Home);
        Assert.True(game.IsShown("TabEquipment/Badge"));
        Assert.True(home.CanEquipEquipmentForChar(Crowboy));
        Assert.False(home.CanEquipEquipmentForChar(Shadow));
        Assert.True(home.CanShowNotiEquipSlot((int)EquipmentType.Glove, Crowboy));

        OpenTab();
        // The glove is still free and its slot still empty at this point, so the badge is hidden
        // because the tab is open. Back on the home tab it stays hidden for another reason: the
        // glove is worn by then.
        Assert.False(game.IsShown("TabEquipment/Badge"));
        Screen.Equip(Piece(piece));
        Assert.False(home.CanEquipEquipmentForChar(Crowboy));
        game.Tap("TabHome").Run(0.5f);
        Assert.False(game.IsShown("TabEquipment/Badge"));
    }

    [Fact]
    public void A_hero_levelled_from_the_tab_shows_the_new_level_there_when_the_detail_closes()
    {
        ResourcesManager.Current.AddResource(
            ResourceChangeSource.EditorAdd,
            [new ResourcesItemV2(new ItemInfo(ItemTypeV2.ExpBook, (int)ExpBookType.Epic), 10)]
        );
        OpenTab();
        Assert.Contains($"{Localization.Get("Language/level")} 1", game.TextsUnder("UIEquipmentManager"));

        game.Tap("UIEquipmentManager/HeroInfo").Run(1.5f).Tap("UICharacterInfo/LevelUp").Run(1);
        game.Tap(game.FindAll("UILevelUpInfo/Material")[1]).Tap("More").Tap("More").Tap("Upgrade").Run(1);
        game.Tap("UILevelUpInfo/Close").Run(1).Tap("UICharacterInfo/Close").Run(1);

        // The expected level is read back from the saved record, because the level reached depends
        // on what the books are worth. The test asks just that it rose and that the tab shows the
        // same number.
        int level = CharacterDatas.Load().GetCharacterData(Crowboy)!.levelUpgrape + 1;
        Assert.True(level > 1);
        Assert.Contains($"{Localization.Get("Language/level")} {level}", game.TextsUnder("UIEquipmentManager"));
    }

    private void OpenTab() => game.Tap("TabEquipment").Run(1);

    private void OpenDetail(EquipmentData piece)
    {
        OpenTab();
        UIMainMenuManager.Current.ShowUIItemEquipmentInfo(piece);
        game.Run(0.5f);
    }

    private void ShowHero(int heroId)
    {
        // The ring is clicked by position and not by hero id, so the id is looked up first. An id
        // that the bank does not hold would give -1. The run afterwards gives the ring time to
        // settle.
        var ring = Screen.pickCharacterPanelController;
        ring.OnBoxClick(ring.bank.characterInfos.FindIndex(hero => hero.id == heroId));
        game.Run(1.5f);
    }

    /// <summary>
    /// Finds the piece by id in the current bag, as the object a test holds can be out of date
    /// after a reload. Single also fails the test when the piece is gone or is there twice.
    /// </summary>
    private static EquipmentData Piece(EquipmentData piece) => Assert.Single(Bag.equipmentDatas, p => p.id == piece.id);

    private static EquipmentData Give(
        EquipmentType slot,
        RarityItem rarity,
        int level = 0,
        int set = 0,
        int heroId = EquipmentData.None
    )
    {
        var piece = new EquipmentData
        {
            equipmentType = slot,
            rarity = rarity,
            level = level,
            setID = set,
            equipmentMaterial = EquipmentDatas.MaterialOf(set),
            characterId = heroId,
        };
        // Added through the resource manager like any other reward. The returned object serves
        // mainly for its id, by which Piece finds the entry in the bag.
        ResourcesManager.Current.AddResource(ResourceChangeSource.EqmRecycle, [new ResourcesItemV2(piece)]);
        return piece;
    }

    private static void SetWallet(int gold, int blueprints, EquipmentType slot) =>
        ResourceDatas.Edit(wallet =>
        {
            wallet.gold = gold;
            wallet.blueprint[(int)slot] = blueprints;
        });
}
