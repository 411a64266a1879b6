/*
 * Checks the fuse rules straight on the inventory record, with no screen. Tests fill the cached
 * inventory through Add, then call EquipmentFuse for one fuse, for the lists of pieces or for
 * fusing everything, or drive a FuseSelection tap by tap. The results are read back from the same
 * cached inventory, which the tests share through Inventory. Exact ids and counts are asserted, so
 * each test needs to start from an empty inventory.
 */
namespace Threefold.Tests;

// With the game's rules: Common and Uncommon take two raws of their own rarity and any set, Epic one, Epic2 one of
// its own set.
public sealed class FuseRuleTests : RecordTest
{
    private static EquipmentDatas Inventory => EquipmentDatas.Cache;

    [Fact]
    public void A_worn_main_rises_one_rarity_and_keeps_itself_while_its_raws_are_consumed_and_refunded()
    {
        var main = Add(RarityItem.Common, set: 2, level: 4, wearer: 0);
        var levelled = Add(RarityItem.Common, set: 0, level: 3);
        var fresh = Add(RarityItem.Common, set: 1);
        var other = Add(RarityItem.Common, slot: EquipmentType.Boots);

        // The expected refund is row 2 of the cost sheet alone. It comes from the level 3 raw; the
        // level 0 raw adds nothing, and the main's own level 4 is kept, not refunded.
        var outcome = EquipmentFuse.Fuse(Inventory, main.id, [levelled.id, fresh.id])!;

        var refund = equipment_costSheet.Get(2);
        Assert.Equal((refund.returnGold, refund.returnBlueprint), (outcome.Gold, outcome.Blueprints));
        // A single fuse changes the main in place: same object, id, wearer, set and level, with
        // just the rarity raised. Whatever holds the id, such as the wearer's slot, stays valid.
        Assert.Same(main, outcome.Result);
        Assert.Equal(
            (1, 0, RarityItem.Uncommon, 2, 4, EquipmentType.Weapon),
            (main.id, main.characterId, main.rarity, main.setID, main.level, main.equipmentType)
        );
        Assert.Equal([main, other], Inventory.equipmentDatas);
    }

    [Fact]
    public void A_fuse_of_pieces_that_are_gone_or_do_not_fit_changes_nothing()
    {
        var main = Add(RarityItem.Common);
        var raw = Add(RarityItem.Common);
        var worn = Add(RarityItem.Common, wearer: 3);
        var boots = Add(RarityItem.Common, slot: EquipmentType.Boots);
        // Clones are kept because a fuse edits pieces in place; a list of the live objects would
        // change along with them and hide the damage.
        var before = Inventory.equipmentDatas.Select(piece => piece.Clone()).ToList();

        // Each row breaks one condition: too few raws, the same raw twice, a worn raw, another
        // slot, an id not in the inventory, and the main used as its own raw.
        int[][] raws =
        [
            [raw.id],
            [raw.id, raw.id],
            [raw.id, worn.id],
            [raw.id, boots.id],
            [raw.id, 99],
            [raw.id, main.id],
        ];
        foreach (int[] rawIds in raws)
            Assert.Null(EquipmentFuse.Fuse(Inventory, main.id, rawIds));
        Assert.Null(EquipmentFuse.Fuse(Inventory, 99, [raw.id, worn.id]));
        Assert.Equal(before, Inventory.equipmentDatas.Select(piece => piece.Clone()));
    }

    [Fact]
    public void Raws_are_unworn_pieces_of_the_rarity_slot_and_where_the_rule_says_set_of_the_main()
    {
        var main = Add(RarityItem.Epic2, set: 3);
        var sameSet = Add(RarityItem.Epic2, set: 3, level: 1);
        var otherSet = Add(RarityItem.Epic2, set: 4);
        Add(RarityItem.Epic2, set: 3, wearer: 1);
        Add(RarityItem.Epic2, set: 3, slot: EquipmentType.Helmet);
        Add(RarityItem.Epic, set: 3);
        var epic = Add(RarityItem.Epic, set: 0);
        var anySetEpic = Add(RarityItem.Epic, set: 4);

        // The main is among its own candidates, so it can stay in the list to be tapped again. The
        // level 1 piece comes before the level 0 main although it was added later.
        Assert.Equal([sameSet, main], EquipmentFuse.Candidates(Inventory.equipmentDatas, main));
        Assert.False(EquipmentFuse.CanOffer(otherSet, main));
        // An Epic main of set 0 accepts a raw of set 4, while the Epic2 main above refuses another
        // set.
        Assert.Contains(anySetEpic, EquipmentFuse.Candidates(Inventory.equipmentDatas, epic));
    }

    [Fact]
    public void The_list_leaves_out_ancient_pieces_and_shows_the_rarest_first()
    {
        var worn = Add(RarityItem.Rare, level: 1, wearer: 2);
        var rare = Add(RarityItem.Rare, level: 5);
        Add(RarityItem.Ancient);
        var common = Add(RarityItem.Common, slot: EquipmentType.Glove);
        var unique = Add(RarityItem.Legendary, set: 3, slot: EquipmentType.Boots);

        // The worn Rare at level 1 stands ahead of the unworn one at level 5, so level does not
        // decide between these two. Filter 0 means every slot; a single slot is its enum value
        // plus one.
        Assert.Equal([unique, worn, rare, common], EquipmentFuse.Listed(Inventory.equipmentDatas, filter: 0));
        Assert.Equal([common], EquipmentFuse.Listed(Inventory.equipmentDatas, filter: 1 + (int)EquipmentType.Glove));
    }

    [Fact]
    public void Removing_a_raw_moves_the_next_up_and_a_tap_drops_only_the_piece_tapped()
    {
        var (main, first, second) = (Add(RarityItem.Common), Add(RarityItem.Common), Add(RarityItem.Common));
        var selection = new FuseSelection();
        // Select is lazy, so the taps happen while the assertion walks the sequence, in the order
        // main, first, second. The state checked below exists once that walk is done.
        Assert.Equal(
            [FuseTap.MainChosen, FuseTap.RawAdded, FuseTap.RawAdded],
            new[] { main, first, second }.Select(piece => selection.Tap(piece, Inventory))
        );
        Assert.True(selection.IsFuse);

        Assert.Equal(FuseTap.RawRemoved, selection.Tap(first, Inventory));
        // The main holds position 0 and raws count from 1, so when the first raw leaves, the
        // second moves from 2 to 1.
        Assert.Equal((FuseSelection.NotChosen, 1), (selection.PositionOf(first.id), selection.PositionOf(second.id)));
        Assert.False(selection.IsFuse);

        Assert.Equal(FuseTap.RawRemoved, selection.Tap(second, Inventory));
        Assert.Equal([main.id], [selection.MainId, .. selection.RawIds]);

        // With a raw chosen again, tapping the main empties the whole selection, because raws have
        // no meaning without the main they were matched to.
        selection.Tap(first, Inventory);
        Assert.Equal(FuseTap.Cleared, selection.Tap(main, Inventory));
        Assert.True(selection.IsEmpty);
    }

    [Fact]
    public void A_one_raw_rule_is_complete_with_one_raw_and_takes_no_more()
    {
        var (main, raw, extra) = (Add(RarityItem.Epic), Add(RarityItem.Epic, set: 1), Add(RarityItem.Epic, set: 2));
        var wrong = Add(RarityItem.Rare);
        var selection = new FuseSelection();
        selection.Tap(main, Inventory);
        Assert.Equal((true, FuseTap.None), (selection.IsEpicFuse, selection.Tap(wrong, Inventory)));
        selection.Tap(raw, Inventory);
        // The extra piece would fit by rarity and slot, and Epic accepts any set, so it is refused
        // purely because the one raw place is taken.
        Assert.Equal((true, FuseTap.None), (selection.IsFuse, selection.Tap(extra, Inventory)));
    }

    [Fact]
    public void Fuse_all_fuses_common_pieces_into_uncommon_ones_until_no_main_finds_its_raws()
    {
        // Six weapons over sets 0, 1 and 2 give two fuses, which shows that the set is ignored for
        // Common.
        for (int piece = 0; piece < 6; piece++)
            Add(RarityItem.Common, set: piece % 3);
        // The worn armor can be a main but not a raw, so it takes the two plain pieces and leaves
        // the levelled one over.
        var worn = Add(RarityItem.Common, slot: EquipmentType.Armor, wearer: 1);
        var levelled = Add(RarityItem.Common, slot: EquipmentType.Armor, level: 2);
        Add(RarityItem.Common, slot: EquipmentType.Armor);
        Add(RarityItem.Common, slot: EquipmentType.Armor);

        var (fuses, newIds) = EquipmentFuse.FuseAll(Inventory);

        Assert.Equal(3, fuses);
        Assert.Equal(
            [
                (RarityItem.Uncommon, EquipmentType.Weapon),
                (RarityItem.Uncommon, EquipmentType.Weapon),
                (RarityItem.Uncommon, EquipmentType.Armor),
            ],
            newIds
                .Select(id => Inventory.equipmentDatas.Single(piece => piece.id == id))
                .Select(piece => (piece.rarity, piece.equipmentType))
                .OrderBy(piece => piece.equipmentType)
        );
        Assert.Contains(levelled, Inventory.equipmentDatas);
        Assert.Contains(
            Inventory.equipmentDatas,
            piece => piece.rarity == RarityItem.Uncommon && piece.characterId == 1
        );
        Assert.DoesNotContain(worn, Inventory.equipmentDatas);
        // Ten pieces less three fuses of three, plus three results, leave four. The results take
        // new ids, unlike a single fuse, so ten adds and three results bring nextId to 13.
        Assert.Equal((4, 13), (Inventory.equipmentDatas.Count, Inventory.nextId));
    }

    [Fact]
    public void Fuse_all_consumes_its_own_results_and_lists_only_those_left()
    {
        // Nine Common pieces make three Uncommon in three fuses, and those make one Rare in a
        // fourth. The Uncommon ids must drop out of newIds, since those pieces no longer exist.
        for (int piece = 0; piece < 9; piece++)
            Add(RarityItem.Common);

        var (fuses, newIds) = EquipmentFuse.FuseAll(Inventory);

        Assert.Equal(4, fuses);
        var rare = Assert.Single(Inventory.equipmentDatas);
        Assert.Equal(RarityItem.Rare, rare.rarity);
        Assert.Equal([rare.id], newIds);
    }

    [Fact]
    public void Fuse_all_takes_no_worn_or_levelled_raws()
    {
        // The worn piece could be a main, but both possible raws have levels. A fuse chosen by
        // hand does accept a levelled raw; the automatic one leaves such pieces alone.
        Add(RarityItem.Common, wearer: 0);
        Add(RarityItem.Common, level: 1);
        Add(RarityItem.Common, level: 2);
        Assert.Equal(0, EquipmentFuse.FuseAll(Inventory).Fuses);
        Assert.Equal(3, Inventory.equipmentDatas.Count);
    }

    /// <summary>
    /// Goes through the inventory's own Add, so ids are handed out in order. Wearer 0 is a real
    /// character; EquipmentData.None means unworn.
    /// </summary>
    private static EquipmentData Add(
        RarityItem rarity,
        int set = 0,
        int level = 0,
        int wearer = EquipmentData.None,
        EquipmentType slot = EquipmentType.Weapon
    ) => Inventory.Add(slot, rarity, set, level, wearer);
}
