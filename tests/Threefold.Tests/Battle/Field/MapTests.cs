/*
 * Different chapters are played to check that the ground, walls, spawn ring, camera and sky suit
 * each map's shape. QuietMap starts a battle in the given chapter, and Map and View then read the
 * current controller and camera, so neither may be used before it. Where an expectation depends on
 * which way a map repeats, the tests take it from LoopingAxes rather than from the chapter number.
 */
using Threefold.Dev;
using Threefold.Engine.Tests;

namespace Threefold.Tests;

public sealed class MapTests
{
    private const int OpenField = 0;
    private const int Street = 1;
    private const int Rooftop = 3;
    private const int Viaduct = 12;

    private static BackgroundLoopController Map => BackgroundLoopController.Current;
    private static Camera View => CameraSystem.Current.cam;

    [Theory]
    [InlineData(OpenField, 9)]
    [InlineData(Street, 3)]
    [InlineData(Rooftop, 1)]
    [InlineData(Viaduct, 3)]
    public void A_long_march_stays_on_the_ground_in_view_and_inside_the_walls(int chapter, int tiles)
    {
        using var game = QuietMap(chapter);
        var (loops, size) = (Map.mapLoopType.LoopingAxes, new Vector2(Map.chapterBgStat.TileSize));
        Assert.Equal(tiles, Map.allBg.Count);
        Map.ZoomOut();

        Input.SetAxes(new Vector2(1, -1));
        // The march lasts 50 seconds and is checked every quarter second, so a tile that is moved
        // too late shows up as a bare corner.
        for (int step = 0; step < 200; step++)
        {
            game.Run(0.25f);
            var view = View.WorldBounds;
            Assert.True(view.Contains(game.Battle.pos2D));
            foreach (var corner in (Vector2[])[view.Min, view.Max])
                Assert.Contains(Map.allBg, tile => Rect.Around(tile.Node.Position, size).Contains(corner));
        }

        var reached = Vector2.Abs(game.Battle.pos2D);
        // Walls are centred on the edge of the ground, so the walkable floor ends half a wall's
        // thickness earlier.
        float floor = Map.GetGroundSize() - MapWalls.Thickness / 2;
        for (int axis = 0; axis < 2; axis++)
        {
            // On a looping axis the squad must get more than two tiles away, and on a closed one
            // it must end up pressed against the wall.
            if (loops[axis] > 0)
                Assert.True(reached[axis] > 2 * size.X);
            else
                Assert.InRange(reached[axis], floor - 1, floor + 0.5f);
        }
    }

    [Theory]
    [InlineData(OpenField, 83, 9, 14)]
    [InlineData(Street, 26, 6, 14)]
    [InlineData(Rooftop, 72, 9, 9)]
    [InlineData(Viaduct, 34, 9, 8)]
    public void The_spawn_ring_fits_the_shape_and_follows_the_squad_where_the_map_loops(
        int chapter,
        int points,
        int x,
        int y
    )
    {
        using var game = QuietMap(chapter);
        Input.SetAxes(Vector2.One);
        game.Run(1);

        Map.UpdateEnemySpawnPos(out var ring, out var sectors);
        // Multiplying by the looping axes leaves the squad's coordinate where the map repeats and
        // zero where it doesn't, so there the ring stays centred on the arena.
        var centre = game.Battle.pos2D * Map.mapLoopType.LoopingAxes;
        var offsets = ring.Select(point => Vector2.Round(point - centre)).ToHashSet();
        // Equal counts mean that no two points round to the same offset.
        Assert.Equal((points, points), (ring.Length, offsets.Count));
        Assert.Equal(
            (new Vector2(-x, -y), new Vector2(x, y)),
            (offsets.Aggregate(Vector2.Min), offsets.Aggregate(Vector2.Max))
        );
        // The sorted sector indices must be exactly 0 to points - 1, so each point belongs to one
        // sector, with no gaps or repeats.
        Assert.Equal(Enumerable.Range(0, points), sectors.Values.SelectMany(indices => indices).Order());
    }

    [Theory]
    [InlineData(Street)]
    [InlineData(Rooftop)]
    [InlineData(Viaduct)]
    public void Groups_and_boxes_end_up_on_the_floor_and_do_not_overfill_an_arena(int chapter)
    {
        using var game = QuietMap(chapter);
        game.Battle.squads.leader.SetInvincibility(true);
        // The leader's skill is switched off so that it can't thin out the crowd being counted.
        game.Battle.squads.leader.DeActiavteCharSkill();
        var director = game.Battle.enemyManagerJobs;
        var crowd = director.enemiesControll.allEnemies.Values;
        // The spawner's positions are refreshed by hand, so the groups below use a ring that fits
        // this map.
        Map.UpdateEnemySpawnPos(out director.enemiesControll.allSpawnPos, out _);
        for (int kind = 0; kind < 4; kind++)
        {
            director.unitGenerator.CooldownSpawnBox(_time: 0);
            director.unitGenerator.SpawnNormalWave(kind, pps: 10, eps: 6, bhr: 0);
            game.Run(0.3f);
        }
        game.Run(4);

        // Four kinds at 10 times 6 ask for 240 enemies. At least 100 must be there, but no more
        // than the map's limit. Boxes are static and not counted, though the floor check below
        // includes them.
        Assert.InRange(crowd.Count(enemy => !enemy.isStatic), 100, director.enemyWaveData.maxEnemies);
        Assert.All(crowd, enemy => Assert.True(IsOnFloor(enemy.cachePos2D), $"{enemy.cachePos2D} is off the floor"));
    }

    [Fact]
    public void A_follower_whose_new_slot_lies_beyond_a_wall_stays_inside()
    {
        using var game = TestGame.InBattle(
            Rooftop,
            1,
            CharacterType.Crowboy,
            CharacterType.AhCherry,
            CharacterType.Shadow
        );
        var heroes = game.Battle.squads.teams;
        Input.SetAxes(new Vector2(-0.6f, -0.8f));
        game.Step(3);
        // The leader is put right at the wall, so the slots worked out next for the followers
        // could fall beyond it.
        heroes[0].PlaceAt(Map.OnFloor(new Vector2(100, 0), clearance: 0.3f));

        game.Battle.UpdateSquads();

        Assert.All(heroes, hero => Assert.True(IsOnFloor(hero.pos2D)));
    }

    [Fact]
    public void The_ring_moves_out_before_the_view_and_in_after_it()
    {
        using var game = QuietMap(OpenField);
        static float RingTop()
        {
            Map.UpdateEnemySpawnPos(out var ring, out _);
            return MathF.Round(ring.Max(point => point.Y) - PlayerManager.Current.pos2D.Y);
        }

        Map.ZoomOut();
        // Right after ZoomOut the ring is already at 16 while the view still has its smallest
        // size, so new enemies don't appear inside the widening view.
        Assert.Equal((16, CameraSystem.minCamZoom), (RingTop(), View.OrthographicSize));
        game.Run(0.5f);
        Map.ZoomIn();
        game.Run(0.5f);
        // Half a second into zooming in, the view is still at 12, so the ring has to wait. It
        // returns to 14 only once the view is small again.
        Assert.Equal(16, RingTop());
        Assert.Equal(12, View.OrthographicSize, tolerance: 0.1f);
        game.Run(0.6f);
        Assert.Equal((14, CameraSystem.minCamZoom), (RingTop(), View.OrthographicSize));
    }

    [Fact]
    public void The_camera_glides_to_a_new_target_and_goes_only_part_of_the_way_in_an_arena()
    {
        using var game = QuietMap(Rooftop);
        game.Run(1);
        var camera = CameraSystem.Current;
        var start = camera.Node.Position;
        camera.SetTarget(Scenes.Active.Add(new Node { LocalPosition = new(8, 0) }));
        game.Run(0.5f);
        // The target is at 8, but the camera will settle at 2.4, three tenths of the way. Half a
        // second in, it is midway between its start and that point.
        Assert.Equal((start.X + 2.4f) / 2, camera.Node.Position.X, tolerance: 0.1f);
        game.Run(0.6f);
        Assert.Equal(2.4f, camera.Node.Position.X, tolerance: 0.001f);
    }

    /// <summary>Play reads the view, so a shake must not follow from how many sparks or sounds came before it.</summary>
    [Fact]
    public void A_shake_of_the_camera_is_the_same_whatever_was_shown_before_it()
    {
        // Each call plays a fresh battle, with extra draws from the cosmetic generator standing
        // for earlier effects.
        Vector2 Shaken(int sparks)
        {
            using var game = QuietMap(OpenField);
            for (int i = 0; i < sparks; i++)
                Rng.Cosmetic.Next();
            CameraSystem.Current.Shake(seconds: 1, strength: 0.5f, swingsPerSecond: 2);
            game.Run(0.1f);
            return View.Node.LocalPosition;
        }

        var shaken = Shaken(sparks: 0);
        // Without this check, two shakes that both did nothing would count as equal.
        Assert.True(shaken.Length() > 0.05f);
        Assert.Equal(shaken, Shaken(sparks: 3));
    }

    [Theory]
    [InlineData(OpenField, true)]
    [InlineData(13, false)]
    public void Clouds_and_the_plane_pass_only_under_the_open_sky(int chapter, bool hasSky)
    {
        using var game = QuietMap(chapter);
        EnviromentController.Current.SpawnPlane();
        game.Run(1);
        Assert.Equal(hasSky, Scenes.FindAll<EnviPlane>().Any(plane => plane.IsLive));
        game.Run(30);
        Assert.DoesNotContain(Scenes.FindAll<EnviPlane>(), plane => plane.IsLive);
        Assert.Equal(hasSky ? 1 : 0, Scenes.FindAll<EnviCloudsObtacles>().Count(cloud => cloud.IsLive));
        // One of each kind was made at the start, and none since.
        Assert.Equal(hasSky ? 3 : 0, Scenes.FindAll<EnviCloudsObtacles>(includeInactive: true).Count);
    }

    [Fact]
    public void A_cloud_drifts_by_without_garbage_from_its_first_drift_on()
    {
        const int Underground = 13;
        // This chapter has no clouds of its own, so only the ones released here are in play.
        using var game = QuietMap(Underground);
        void DriftBy(Template<EnviCloudsObtacles> cloud)
        {
            cloud.GetPooledInstance().InitData(Vector2.UnitX, 1.5f);
            game.Run(62);
        }

        // The first drift warms up the code paths, so the measurement below doesn't count one-time
        // allocations.
        DriftBy(EnviCloudsObtacles.Define("field/sky/cloud_round"));
        Assert.DoesNotContain(Scenes.FindAll<EnviCloudsObtacles>(), copy => copy.IsLive);
        var readied = EnviCloudsObtacles.Define("field/sky/cloud_long");
        // Template and pooled copy are made before measuring, so the measured run covers this
        // cloud's first drift but not its creation.
        readied.ReadyPool(1);
        Assert.Equal(0, Garbage.Of(() => DriftBy(readied)));
    }

    private static TestGame QuietMap(int chapter) => SquadTestKit.QuietBattle(new BattleSetup { Chapter = chapter });

    /// <summary>
    /// OnFloor returns the nearest allowed spot, so a point already on the floor comes back almost
    /// unchanged.
    /// </summary>
    private static bool IsOnFloor(Vector2 spot) => Vector2.Distance(Map.OnFloor(spot), spot) < 0.1f;
}
