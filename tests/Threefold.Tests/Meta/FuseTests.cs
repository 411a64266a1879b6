/*
 * Plays the fuse screen in a running game, from taps on pieces to the saved inventory. The
 * constructor starts a game and enters the menu, Give puts pieces into the inventory, Open shows
 * the screen and TapPieces chooses from its list. Pieces have to be given before the screen is
 * opened. Tests then compare the marks on the cells with the inventory, the refunds and the quest
 * progress, and Dispose ends the game.
 */
using Threefold.Dev;

namespace Threefold.Tests;

// With the game's rules: Common and Uncommon pieces take two raws of their own rarity, of any set.
public sealed class FuseTests : IDisposable
{
    private const string Screen = nameof(UIFuseManager);

    private readonly TestGame game = TestGame.Start().EnterMenu();

    private static UIFuseManager Fuse => UIFuseManager.Current;

    /// <summary>
    /// Read through the cache at each use, so the list is the current one after a fuse, an edit or
    /// a restart.
    /// </summary>
    private static List<EquipmentData> Pieces => EquipmentDatas.Cache.equipmentDatas;

    /// <summary>
    /// Read from the loaded quest record, not from the screen, so it counts the merges that were
    /// recorded.
    /// </summary>
    private static int Merges => DailyQuestDatas.Load().questProgress[(int)DailyTaskType.WeeklyMergeEquipment].progress;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Three_pieces_fuse_into_a_better_one_once_for_a_double_tap_and_it_is_kept()
    {
        int main = Give(RarityItem.Common, level: 4, wearer: 0, set: 2);
        int levelled = Give(RarityItem.Common, level: 3);
        int fresh = Give(RarityItem.Common, set: 1);
        int boots = Give(RarityItem.Common, slot: EquipmentType.Boots);
        var refund = equipment_costSheet.Get(2);

        // Done by hand because this test reaches the screen through the equipment tab instead of
        // Open; otherwise the tutorial would start on the first visit.
        TutorialData.CompletedTutorial(TutorialId.HowToFuse);
        game.Tap("TabEquipment").Run(1).Tap("UIEquipmentManager/Fuse").Run(1);
        TapPieces(main, levelled, fresh);
        var fuse = game.Find<Button>($"{Screen}/Fuse");
        // The point is taken before the first tap, so the second tap lands on the same spot one
        // step later, even if the button is gone or covered by then.
        var point = game.ReachableButtons().Single(entry => entry.Button == fuse).Point;
        game.TapAt(point).Step().TapAt(point);

        var fused = Assert.Single(Pieces, piece => piece.id == main);
        Assert.Equal((RarityItem.Uncommon, 0, 4, 2), (fused.rarity, fused.characterId, fused.level, fused.setID));
        Assert.Equal([main, boots], Pieces.Select(piece => piece.id));
        // The whole balance is compared with one refund, which relies on a new game starting
        // without gold. A second payment would double it.
        Assert.Equal(refund.returnGold, ResourceDatas.Cache.gold);
        Assert.Equal(
            refund.returnBlueprint,
            ResourcesManager.GetResource(ItemInfo.GetBlueprintInfo(EquipmentType.Weapon))
        );
        Assert.Equal(1, Merges);
        Assert.True(UIRewardsManager.Current.popup.Active);

        // Closing both screens leads back to the equipment screen, which must have been redrawn:
        // the worn main shows its new rarity and the boots alone remain in the unworn list.
        game.Run(1).Tap("UIRewardsManager/TapToClose").Run(1).Tap($"{Screen}/Close").Run(1);
        var equipment = UIEquipmentManager.Current;
        Assert.Equal(RarityItem.Uncommon, equipment.uIEquipmentSlots[(int)EquipmentType.Weapon].equipmentData?.rarity);
        Assert.Equal([boots], equipment.equipmentDatasNoItemUse.Select(piece => piece.id));

        // After a restart the state comes from the save, so this proves that the fuse and the
        // refund were stored.
        game.Restart().EnterMenu();
        Assert.Equal(
            [(main, RarityItem.Uncommon), (boots, RarityItem.Common)],
            Pieces.Select(piece => (piece.id, piece.rarity))
        );
        Assert.Equal(refund.returnGold, ResourceDatas.Cache.gold);
    }

    [Fact]
    public void Dropping_the_first_raw_moves_the_second_into_its_slot_and_a_tap_drops_only_the_piece_tapped()
    {
        int main = Give(RarityItem.Common);
        int first = Give(RarityItem.Common, set: 1);
        int second = Give(RarityItem.Common, set: 2);
        Open();
        TapPieces(main, first, second);
        // Both raws and the main are chosen here, so no raw slot still has its cover.
        Assert.Equal((0, 0), (Unchosen(first, second), EmptyRawSlots));

        TapPieces(first);
        Assert.Equal([FuseSelection.NotChosen, 1, 0], new[] { first, second, main }.Select(Position));
        Assert.Equal(1, EmptyRawSlots);
        Assert.False(game.IsShown($"{Screen}/Fuse"));

        TapPieces(second);
        Assert.Equal(
            [FuseSelection.NotChosen, FuseSelection.NotChosen, 0],
            new[] { first, second, main }.Select(Position)
        );
        Assert.Equal(2, EmptyRawSlots);

        // Tapped in reverse order, second becomes 1 and first becomes 2: positions follow the
        // order of the taps, not that of the list.
        TapPieces(second, first);
        Assert.Equal([2, 1], new[] { first, second }.Select(Position));
        TapPieces(main);
        Assert.Equal(3, Unchosen(first, second, main));
        Assert.True(game.IsShown($"{Screen}/FuseAll"));

        // Counts the ids without a position. A piece with no cell in the list counts as well, as
        // Position falls back to NotChosen.
        int Unchosen(params int[] ids) => ids.Count(id => Position(id) == FuseSelection.NotChosen);
    }

    [Fact]
    public void Fuse_all_reports_one_merge_a_fuse_pays_once_for_a_double_tap_and_then_finds_nothing()
    {
        // Six weapons give two fuses. The levelled helmet has no partners and must come through
        // untouched.
        for (int piece = 0; piece < 6; piece++)
            Give(RarityItem.Common, set: piece % 3);
        Give(RarityItem.Common, slot: EquipmentType.Helmet, level: 1);
        Open();

        var fuseAll = game.Find<Button>($"{Screen}/FuseAll");
        var point = game.ReachableButtons().Single(entry => entry.Button == fuseAll).Point;
        game.TapAt(point).Step().TapAt(point).Run(1);

        // Progress rises by one for each fuse, not for each press, so one successful press gives
        // 2. The second tap of the pair adds nothing.
        Assert.Equal(2, Merges);
        Assert.Equal(
            [RarityItem.Uncommon, RarityItem.Uncommon, RarityItem.Common],
            Pieces.Select(piece => piece.rarity)
        );
        Assert.Equal(2, game.FindAll("UIRewardsManager/UIRewardItem").Count);

        // Two Uncommon weapons are one short of the three a fuse needs, so this press has nothing
        // to do and shows the notice instead.
        game.Tap("UIRewardsManager/TapToClose").Run(1).Tap($"{Screen}/FuseAll");
        Assert.Contains(Localization.Get("Language/no_equipment_to_fuse"), game.TextsUnder(nameof(UINotifycation)));
        Assert.Equal(2, Merges);
    }

    [Fact]
    public void The_marks_stay_on_the_chosen_pieces_when_their_rows_scroll_away_and_back()
    {
        // ToList makes all forty pieces before the first id is taken; indexing alone needs the
        // whole list, and the length is what lets rows scroll out of view.
        int main = Enumerable.Range(0, 40).Select(_ => Give(RarityItem.Common)).ToList()[0];
        Open();
        TapPieces(main);
        // Picked from the cells on show after the main was tapped, so the test does not depend on
        // how the list orders equal pieces.
        int raw = Shown().First(cell => cell.equipmentId != main).equipmentId;
        TapPieces(raw);

        game.Wheel($"{Screen}/List", -30).Run(1);
        Assert.Null(Fuse.CellOf(raw));
        // With the raw out of view, a cell that now shows another piece must not carry its mark.
        Assert.All(Shown(), cell => Assert.Equal(cell.equipmentId == main, cell.objRaw.Active));

        game.Wheel($"{Screen}/List", 30).Run(1);
        Assert.Equal(1, Position(raw));
        Assert.All(
            Shown(),
            cell => Assert.Equal(cell.equipmentId is var id && (id == main || id == raw), cell.objRaw.Active)
        );

        IEnumerable<ItemEquipment_Fuse> Shown() =>
            game.FindAll($"{Screen}/List/{nameof(ItemEquipment_Fuse)}").OfType<ItemEquipment_Fuse>();
    }

    [Fact]
    public void The_screen_keeps_its_choice_across_a_reload_of_the_inventory_and_fuses_the_live_pieces()
    {
        int main = Give(RarityItem.Common);
        int[] raws = [Give(RarityItem.Common), Give(RarityItem.Common)];
        Open();
        TapPieces([main, .. raws]);

        // The edit comes after the choice. The level 5 in the fused piece shows that the screen
        // kept ids and fused the inventory as it stood after the edit, not an older copy.
        EquipmentDatas.Edit(inventory => inventory.equipmentDatas.Find(piece => piece.id == main)!.level = 5);
        Assert.Equal([0, 1, 2], new[] { main, raws[0], raws[1] }.Select(Position));
        game.Tap($"{Screen}/Fuse");

        var fused = Assert.Single(EquipmentDatas.Load().equipmentDatas);
        Assert.Equal((main, RarityItem.Uncommon, 5), (fused.id, fused.rarity, fused.level));
    }

    [Fact]
    public void The_first_opening_teaches_fusing_and_ancient_pieces_are_never_listed()
    {
        int ancient = Give(RarityItem.Ancient);
        int rare = Give(RarityItem.Rare);
        Open(tutorialDone: false);
        Assert.True(TutorialManager.Current.isShowingTutorial);
        Assert.Null(Fuse.CellOf(ancient));
        Assert.NotNull(Fuse.CellOf(rare));
    }

    [Theory]
    [MemberData(nameof(EveryLanguage.Ids), MemberType = typeof(EveryLanguage))]
    public void The_worn_mark_leaves_a_two_figure_level_clear(int language)
    {
        SettingDatas.Cache.SetLanguage(language);
        // Two digits make the level text wide, and the wearer brings up the mark beside it.
        int worn = Give(RarityItem.Epic, level: 98, wearer: 0);
        Open();
        var cell = Fuse.CellOf(worn)!;
        Assert.True(cell.objEquiped.ActiveInHierarchy);
        var (level, mark) = (cell.txtLevel.ScreenRect, cell.objEquiped.ScreenRect);
        // The level must end half a small gap before the mark and must not be pushed out past the
        // left edge of the cell.
        Assert.True(
            level.Max.X + Theme.GapSmall / 2 <= mark.Min.X && level.Min.X >= cell.ScreenRect.Min.X,
            $"\"{cell.txtLevel.Text}\" spans {level.Min.X} to {level.Max.X}; the mark starts at {mark.Min.X}"
        );
    }

    /// <summary>
    /// Counts the covers over empty raw slots: two with just a Common main, one after the first
    /// raw, none when complete.
    /// </summary>
    private int EmptyRawSlots => game.FindAll($"{Screen}/Slots/Cover").Count;

    /// <summary>
    /// A piece scrolled out of view has no cell and also reads as not chosen, so its row must be on
    /// show for the answer to mean anything.
    /// </summary>
    private static int Position(int id) => Fuse.CellOf(id)?.idRaw ?? FuseSelection.NotChosen;

    /// <summary>
    /// The tutorial has to be marked before the screen is shown, since the first opening starts it.
    /// The one second run lets the opening finish.
    /// </summary>
    private void Open(bool tutorialDone = true)
    {
        if (tutorialDone)
            TutorialData.CompletedTutorial(TutorialId.HowToFuse);
        UIMainMenuManager.Current.ShowUIFuse();
        game.Run(1);
    }

    private void TapPieces(params int[] ids)
    {
        // The cell is looked up again for each id because a tap can rebuild the list, and the
        // short run lets that settle. An id without a cell on show fails here.
        foreach (int id in ids)
            game.Tap(Fuse.CellOf(id)!.button).Run(0.4f);
    }

    private static int Give(
        RarityItem rarity,
        int set = 0,
        int level = 0,
        int wearer = EquipmentData.None,
        EquipmentType slot = EquipmentType.Weapon
    )
    {
        var inventory = EquipmentDatas.Cache;
        var piece = new EquipmentData
        {
            id = inventory.GetNextId(),
            rarity = rarity,
            setID = set,
            level = level,
            characterId = wearer,
            equipmentType = slot,
        };
        // The piece is saved as well as cached, so a later load or restart finds it. The id is
        // returned because it still names the piece after a restart.
        inventory.equipmentDatas.Add(piece);
        inventory.Save();
        return piece.id;
    }
}
