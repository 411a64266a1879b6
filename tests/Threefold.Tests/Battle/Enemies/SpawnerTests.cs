/*
 * Enemy groups, elites, drop boxes, barriers and a mini boss are spawned directly on an empty
 * field, and the tests count what appears and what is left after a kill. Each test that needs a
 * battle opens its own with EmptyField and disposes of it at the end. Spawning and dying are
 * spread over frames, so the tests run or step the game before they read the final counts.
 */
using static Threefold.CollectableItemsStruct.Constant;
using static Threefold.Tests.EnemyTestKit;

namespace Threefold.Tests;

public class SpawnerTests
{
    /// <summary>
    /// With 3 and 5, two enemies stand at once and all 15 within a second. The negative pair
    /// multiplies to 6, yet nothing may spawn.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 2)]
    [InlineData(10, 10, 5)]
    [InlineData(-2, -3, 0)]
    public void A_group_comes_in_batches(int pps, int eps, int batch)
    {
        using var game = EmptyField();

        Spawner.SpawnNormalWave(Shambler, pps, eps, bhr: 0);
        Assert.Equal(batch, Enemies.allEnemies.Count);

        game.Run(1);
        Assert.Equal(batch == 0 ? 0 : pps * eps, Enemies.allEnemies.Count);
    }

    [Fact]
    public void Groups_that_block_the_way_come_from_where_the_squad_is_heading()
    {
        using var game = EmptyField();
        Place(Shambler, 0, 30);
        Input.SetAxes(Vector2.UnitX);
        game.Run(0.2f);

        var spots = Enumerable.Range(0, 30).Select(_ => Enemies.GetRandomEnemyPos(blockHeadRate: 1));

        // The query is lazy, so the 30 positions are drawn here, after the squad has begun to move
        // right.
        Assert.All(spots, spot => Assert.True(spot.X > Leader.pos2D.X + 3, $"{spot} is not ahead"));
    }

    [Fact]
    public void An_elite_grows_with_the_clock_and_leaves_a_chest_and_a_ham()
    {
        using var game = EmptyField();
        var row = EnemyStatConstantSheet.Get(0);

        Spawner.SpawnEliteWave(Shambler, pps: 1, eps: 1, _time: 101);
        var elite = Enemies.allEnemies.Values.Single();
        // Growth counts from second 1, so a clock of 101 gives 100 steps of eliteMulti.
        Assert.Equal(row.eliteStat[0] * (1 + 100 * row.eliteMulti[0]) * ChapterOne.multiHP, elite.maxHP, 1f);

        int hams = Pickups(HAM);
        elite.Slay();
        game.Step(2);
        Assert.Single(Scenes.FindAll<ItemChest>());
        Assert.Equal((hams + 1, 1), (Pickups(HAM), game.Battle.playerScores.eliteKill));
    }

    [Fact]
    public void A_reused_box_has_all_its_first_weights()
    {
        using var game = EmptyField();
        var unit = Assert.IsType<EnemyUnit>(Spawner.SpawnDropBox(new Vector2(9, 9)));
        var box = (DropBoxMeshPool)unit.curMesPool;
        // With the bomb and ham weights at zero, only gold can drop. Once the box is back in the
        // pool, the weights must match the settings again.
        box.SetBombRate(0);
        box.SetHamRate(0);
        int gold = Pickups(GOLD);

        unit.Slay();
        game.Run(0.5f);

        Assert.Equal(gold + 10, Pickups(GOLD));
        Assert.Equal(SpawnerSettings.Load().dropBoxWeights, new(box.dropGoldRate, box.dropBombRate, box.dropHamRate));
    }

    [Theory]
    [InlineData(MapLoopType.FREE, 75)]
    [InlineData(MapLoopType.VERTICLE, 32)]
    [InlineData(MapLoopType.HORIZON, 32)]
    [InlineData(MapLoopType.SQUARE, 0)]
    public void The_barrier_closes_what_the_map_leaves_open(MapLoopType map, int count)
    {
        var posts = BarrierLayout.Posts(map, mapSize: 7.7f, camera: new Vector2(3, 100)).ToArray();

        Assert.Equal(count, posts.Length);
        // A neighbour about one unit away from each post rules out a lone post. For SQUARE there
        // are no posts and this passes trivially.
        Assert.All(posts, post => Assert.Contains(posts, other => Vector2.Distance(post, other) is > 0.9f and < 1.1f));
    }

    [Fact]
    public void A_mini_boss_clears_the_field_and_pays_when_it_falls_with_its_barrier()
    {
        using var game = EmptyField();
        int killsBefore = game.Battle.playerScores.normalKill;
        Spawner.SpawnSurroundWave(Shambler, pps: 10, eps: 10);

        var boss = game.LandBoss(MiniBoss);
        Assert.Equal(75, Enemies.allEnemies.Values.Count(unit => unit.Node.Tag == BattleTags.Barrier));
        // The 75 posts and the boss make 76, so none of the 100 shamblers is left.
        Assert.Equal(76, Enemies.allEnemies.Count);
        Assert.Equal(
            boss.curMesPool.stats.hp * EnemyStatConstantSheet.Get(0).miniBossStat[0] * ChapterOne.multiHP,
            boss.maxHP,
            1f
        );

        boss.Slay();
        game.Step(3);
        Assert.Empty(Enemies.allEnemies);
        Assert.Equal((false, null), (Director.isWaveBoss, Director.bossEnemy));
        Assert.Single(Scenes.FindAll<ItemChest>());
        Assert.Single(Scenes.FindAll<ItemArtifactChest>());
        // The cleared crowd counts as 100 normal kills, while the 75 posts that fall with the boss
        // add nothing.
        Assert.Equal(
            (killsBefore + 100, 1),
            (game.Battle.playerScores.normalKill, game.Battle.playerScores.miniBossKill)
        );
    }
}
