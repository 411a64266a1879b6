/*
 * Runs quiet battles in which pickups are dropped by hand, then checks what is credited, what
 * stays on the ground and what drawing them costs. Each test calls Quiet for a battle, Drop or
 * DropBunchOfItems to place items, and Run to let time pass before it reads the totals. Quiet must
 * come first, because Drop and the two shortcut properties go through the Current managers of the
 * running battle. Time moves only when a test runs the game, so the seconds given to Run are part
 * of what is checked.
 */
using Threefold.Dev;
using Threefold.Engine.Tests;
using static Threefold.CollectableItemsStruct.Constant;

namespace Threefold.Tests;

public sealed class PickupTests
{
    /// <summary>
    /// Thirty units along X is outside both the hero's reach and the view, so an unforced item
    /// dropped here stays put and is not drawn.
    /// </summary>
    private static readonly Vector2 FarAway = new(30, 0);

    private static ExpMeshManager Pickups => ExpMeshManager.Current;
    private static float Gold => PlayerManager.Current.collectedResources.Get(ItemTypeV2.Gold);

    [Fact]
    public void A_forced_gem_is_credited_where_it_lies_unless_the_battle_has_ended()
    {
        // The credit has to land between 1.1 and 1.3 seconds after the drop. The second gem is
        // still in flight when WinGame is called, so it must vanish (amountItems is 0) without
        // adding to the one point already earned.
        using var game = Quiet();
        float before = game.Battle.currentExp;
        Drop(EXP_2, FarAway, forced: true);
        game.Run(1.1f);
        Assert.Equal(before, game.Battle.currentExp);
        game.Run(0.2f);
        Assert.Equal(before + 1, game.Battle.currentExp);

        Drop(EXP_2, FarAway, forced: true);
        game.Battle.WinGame();
        game.Run(2);
        Assert.Equal((0, before + 1), (Pickups.amountItems, game.Battle.currentExp));
    }

    [Fact]
    public void Only_what_is_in_reach_flies_in_and_each_kind_is_credited_as_its_own()
    {
        // The hero starts at a tenth of full health so that two hams and an ice cream have room to
        // show in the total. Every near drop has amount 7, yet manuals count one per pickup,
        // giving [1, 0, 2], while gold and scrap count the amount. The magnet leaves the distant
        // gold lying, and the drop of amount 0 adds nothing and does not stay behind.
        using var game = Quiet();
        var hero = game.Battle.squads.leader;
        hero.currentHP = hero.GetMaxHP() * 0.1f;
        Drop(GOLD, FarAway, amount: 100);
        foreach (
            int kind in (int[])[GOLD, HAM, HAM, ICE_CREAME, MAGNET, SCRAP, BLUEPRINT, MANUAL_1, MANUAL_3, MANUAL_3]
        )
            Drop(kind, hero.pos2D + Vector2.UnitX / 2, amount: 7);
        Drop(GOLD, hero.pos2D, amount: 0);
        game.Run(2);

        var (collected, data) = (game.Battle.collectedResources, PickupData.Load());
        Assert.Equal((7, 7), (Gold, collected.collectedScrap));
        Assert.Equal([1, 0, 2], collected.collectedManuals);
        Assert.Equal(0.1f + 2 * data.hamHeal + data.iceCreamHeal, hero.currentHpPercent, tolerance: 0.01f);
        Assert.Equal(FarAway, Assert.Single(Pickups.Items).position);
    }

    [Fact]
    public void Two_bombs_in_one_frame_call_one_plane()
    {
        using var game = Quiet();
        Drop(BOMB, game.Battle.pos2D);
        Drop(BOMB, game.Battle.pos2D);
        game.RunUntil(() => Pickups.amountItems == 0);
        Assert.Single(Scenes.FindAll<BulletMotherPlaneDropBullet>(), plane => plane.IsLive);
    }

    [Fact]
    public void In_the_thief_hunt_gold_waits_for_the_closing_sweep_which_leaves_the_rest()
    {
        // Even forced gold right at the battle's position stays uncredited for three seconds in
        // this mode. Winning then sweeps up both piles, 5 + 5 = 10, and leaves the ham.
        using var game = Quiet(BattleMode.ThiefCapturing);
        Drop(GOLD, game.Battle.pos2D, amount: 5, forced: true);
        Drop(GOLD, new Vector2(8, 8), amount: 5);
        Drop(HAM, game.Battle.pos2D);
        game.Run(3);
        Assert.Equal(0, Gold);

        game.Battle.WinGame();
        game.Run(2.8f);
        Assert.Equal((10, HAM), (Gold, Assert.Single(Pickups.Items).meshType));
    }

    [Theory]
    [InlineData(2, new[] { 0, 5, 10, 10 })]
    [InlineData(3, new[] { 0, 3, 6, 10 })]
    [InlineData(10, new[] { 10, 10, 10, 10 })]
    public void A_bunch_comes_in_waves_with_the_remainder_after_the_last(int waves, int[] lying)
    {
        // Samples fall at 0.6, 1.6, 2.6 and 3.6 seconds. Ten items in three waves give 10 / 3 = 3
        // a wave, so the counts run 0, 3, 6 and then 10, the odd one arriving with the third wave.
        // Dropping out of reach and unforced keeps collection from lowering the count.
        using var game = Quiet();
        Pickups.DropBunchOfItems(FarAway, 10, GOLD, 1, forceCollect: false, waves, timeDrop: 1);
        game.Run(0.6f);
        foreach (int expected in lying)
        {
            Assert.Equal(expected, Pickups.amountItems);
            game.Run(1);
        }
    }

    [Fact]
    public void Thousands_of_pickups_make_no_garbage_and_only_those_in_view_are_drawn()
    {
        using var game = Quiet();
        var list = game.DrawList = new DrawList();
        long Litter() => Garbage.WhenWarm(() => game.Run(1.5f));

        // The tuple is evaluated from left to right, so the quad count is read after the warm run
        // has drawn the empty field.
        var (garbage, quads) = (Litter(), list.QuadCount);
        for (int i = 0; i < 5000; i++)
            Drop(i % TOTAL_ITEM_CAN_DROP, i < 1000 ? new Vector2(5, 5) : FarAway);
        Assert.InRange(Litter(), 0, garbage + 20_000);
        // Of the 5000 items only the first 1000 lie in view, hence about 1000 extra quads. The
        // Litter call just above has to come first, since it runs the frames that draw them.
        Assert.InRange(list.QuadCount - quads, 900, 1100);
    }

    private static TestGame Quiet(BattleMode? mode = null)
    {
        var info = mode is null
            ? new()
            : new GameplayInfo { gameplayMode = GameplayMode.BattleMode, modeID = (int)mode };
        // The order matters: the battle must exist before its leader's skill can be switched off
        // and its pickups cleared.
        var game = SquadTestKit.QuietBattle(new BattleSetup { Mode = info });
        game.Battle.squads.leader.DeActiavteCharSkill();

        // Clears away the gems that a battle starts with.
        Pickups.InitData(game.Battle);
        return game;
    }

    private static void Drop(int kind, Vector2 place, int amount = 1, bool forced = false) =>
        Pickups.GetItemInstance(place, Vector2.Zero, kind, amount, forced);
}
