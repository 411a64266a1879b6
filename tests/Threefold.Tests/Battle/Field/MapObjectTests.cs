/*
 * Machines and chests are placed on or away from the squad to check how they fill, drain, open and
 * pay out. Most tests run a quiet battle and move the object instead of the heroes, so the
 * distance is exact. The last test needs no battle: it puts the chest machine on a bare canvas and
 * plays its opening with time stopped.
 */
using Threefold.Dev;

namespace Threefold.Tests;

public sealed class MapObjectTests
{
    private const float SetUpSeconds = 0.5f;

    [Fact]
    public void Two_heroes_fill_a_ring_twice_as_fast_as_it_drains_and_a_reused_one_starts_empty()
    {
        using var game = SquadTestKit.QuietBattle(CharacterType.Crowboy, CharacterType.AhCherry);
        float wait = MapObjectData.Load().reviveMachine.waitTime;
        // The pool must not be emptied during the test, or the second request couldn't return the
        // same machine.
        ObjectPool.AUTO_DESTROY_POOL_INTERVAL = int.MaxValue;
        int opened = 0;
        var machine = ItemReviveMachine.Recipe.GetPooledInstance(game.Battle.pos2D);
        machine.onHide = () => opened++;
        // The set-up time adds no progress. After it, two heroes fill at double speed, so a
        // quarter of the wait time gives 0.5.
        game.Run(SetUpSeconds + wait / 4);
        Assert.Equal(0.5f, machine.progressValue, tolerance: 0.1f);

        machine.Node.Position += new Vector2(20, 0);
        game.Run(wait / 4);
        // Draining runs at single speed, so the same quarter takes off about 0.25, which the
        // tolerance around 0.3 covers.
        Assert.Equal(0.3f, machine.progressValue, tolerance: 0.1f);

        machine.Node.Position = game.Battle.pos2D;
        game.RunUntil(() => !machine.Node.Active);
        Assert.Equal((1, true), (opened, game.Battle.IsPause));
        Assert.DoesNotContain(
            Scenes.FindAll<UIPointerArrowItem>(),
            arrow => arrow.IsLive && arrow.target == machine.Node
        );

        game.Battle.ResumeGame();
        // The reused machine is placed 20 units away, out of the heroes' reach, so any progress it
        // shows would be left over from its first use.
        Assert.Same(machine, ItemReviveMachine.Recipe.GetPooledInstance(new Vector2(20, 0)));
        game.Run(2);
        Assert.Equal((1, 0, true), (opened, machine.progressValue, machine.isChestActive));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1)]
    public void A_chest_that_is_not_open_when_the_battle_ends_stays_shut(float secondsBefore)
    {
        using var game = SquadTestKit.QuietBattle();
        var chest = ItemChest.Recipe.GetPooledInstance(game.Battle.pos2D);
        game.Run(secondsBefore);
        game.Battle.WinGame();
        game.Run(2.9f);
        // A chest that went on filling after the win would pass 0.5 within these 2.9 seconds.
        Assert.InRange(chest.progressValue, 0, 0.5f);
    }

    [Fact]
    public void The_last_supply_chest_holds_the_rare_manual_and_all_of_it_arrives_before_the_result()
    {
        const int Level = 3;
        var mode = new GameplayInfo
        {
            gameplayMode = GameplayMode.BattleMode,
            modeID = (int)BattleMode.ContaminatedArea,
            modeLevel = Level,
        };
        using var game = SquadTestKit.QuietBattle(new BattleSetup { Mode = mode });
        game.RunUntil(() => Scenes.FindAll<ItemChestBlueprint>().Count > 0).Step();
        game.Battle.squads.leader.SetInvincibility(true);
        var (data, manuals) = (MapObjectData.Load(), game.Battle.collectedResources.collectedManuals);

        foreach (var chest in Scenes.FindAll<ItemChestBlueprint>().ToArray())
        {
            // Checked before each chest, the last one included, so the one rare manual in the
            // final total can only come from the last.
            Assert.Equal(0, manuals[2]);
            chest.Node.Position = game.Battle.pos2D;
            // The chest vanishes before its loot has arrived, hence the extra 3.1 seconds.
            game.RunUntil(() => !chest.Node.Active).Run(3.1f);
        }
        Assert.Equal([4 * data.dropExp1[Level], 4 * data.dropExp2[Level], 1], manuals);
    }

    [Theory]
    [InlineData(3, "three", "open_idle_3", "close_idle")]
    [InlineData(5, "five", "open_idle_3", "open_idle")]
    [InlineData(7, "seven", "open_idle_7", "open_idle")]
    public void The_machine_opens_for_its_prize_while_time_stands_still(
        int skills,
        string screen,
        string cabinet,
        string drawer
    )
    {
        using var game = TestGame.Start();
        var machine = new ChestMachine();
        Scenes.Active.Add(new Canvas("Machine", machine));
        string? ClipOf(string piece) => machine.Find(piece)?.Get<Rig>()?.Current(0)?.Clip?.Name;
        // A slot counts as revealed by its parent's scale. Without a parent the comparison with
        // null is false, so it reads as hidden.
        bool IsRevealed(int slot) => machine.Slots[slot].Node.Parent?.LocalScale.X > 0.5f;
        // With the scale at zero, the opening can only finish if it runs on unscaled time.
        Time.Scale = 0;

        // Twice, since the popup is used again for the next chest.
        for (int round = 0; round < 2; round++)
        {
            machine.Top.InitAnimation();
            game.Step();
            // In the second round this proves that InitAnimation hides the prizes shown in the
            // first.
            Assert.False(IsRevealed(0) || IsRevealed(6));
            machine.Top.PlayOpenAnim(skills);
            game.Run(5.5f);
            Assert.Equal(
                (screen, cabinet, drawer),
                (machine.Top.skeletonAnimation.Skin, ClipOf("bot"), ClipOf("drawer"))
            );
            // Slot 0 shows in each case, the seventh slot only for seven skills.
            Assert.Equal((true, skills == 7), (IsRevealed(0), IsRevealed(6)));
        }
    }
}
