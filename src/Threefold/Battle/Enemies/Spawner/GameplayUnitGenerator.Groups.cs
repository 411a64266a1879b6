/*
 * Turns the entries of a wave into enemies on the spawn ring: normal, surrounding, elite and
 * gold-mode groups. Every path ends in the shared Spawn, which registers the unit together with
 * the callback that runs at its death. Normal and surrounding groups respect the cap on live
 * enemies and may be spread over time by a routine, while elite and gold groups are placed whole,
 * in one call. InitData has to come first, because the battle's manager supplies strength,
 * experience and the cap. The death callbacks unregister the unit, then count it, drop its loot or
 * win the game.
 */
namespace Threefold;

// The groups of a wave: each is pps clusters of eps enemies.
public sealed partial class GameplayUnitGenerator
{
    private const float ClusterRadius = 0.8f;
    private const float SurroundScatter = 0.5f;
    private const int SmallestBatch = 2;
    private const int BatchesOfLargeGroup = 20;
    /// <summary>
    /// As a blockHeadRate it loses every draw against Rng.Value, so the point comes from the whole
    /// ring, whichever way the squad is moving.
    /// </summary>
    private const float AnywhereOnRing = -1;
    private const float EliteScale = 1.5f;
    private const float EliteMass = 100;
    private const float EliteMarkerRadii = 1.5f;

    /// <summary>
    /// Gold-mode enemies spawned and not yet fallen, shared by all waves of that kind.
    /// </summary>
    private int modeCountEnemy;

    public void SpawnNormalWave(int enemyID, int pps, int eps, float bhr, float mutiply = 1)
    {
        // A group of one batch is placed at once, as its routine would, without one; like a routine, only while the
        // spawner is live.
        int total = GroupSize(pps, eps);
        // Only groups of up to two pass this test: a total of 2 has a batch of 2, while 3 already
        // needs a routine.
        if (total > BatchSize(total))
            StartRoutine(SpawnNormalWaveTask(enemyID, pps, eps, bhr, mutiply));
        else if (IsAlive && IsInActiveNode)
            PlaceNormalGroup(enemyID, eps, bhr, mutiply, total);
    }

    public void SpawnSurroundWave(int enemyID, int pps, int eps, float mutiply = 1) =>
        StartRoutine(SpawnSurroundWaveTask(enemyID, pps, eps, mutiply));

    /// <summary>The kind gives an elite only its look and skills; its numbers grow with the second <paramref name="_time"/>.</summary>
    public void SpawnEliteWave(int enemyID, int pps, int eps, int _time)
    {
        var row = EnemyStatConstantSheet.Get(StatSet);
        var strength = ChapterStrength();
        for (int cluster = 0; cluster < pps; cluster++)
        {
            var centre = enemiesControll.GetRandomEnemyPos(AnywhereOnRing);
            for (int i = 0; i < eps; i++)
            {
                int exp = enemyManager.GetExpDropAmount();
                var elite = Spawn(Near(centre), Kind(enemyID), exp, Strength.Plain, OnEliteDeath, EliteScale);
                elite.isElite = true;
                // Spawn has just set the plain numbers, so these must follow it. HP and maximum
                // are set together to start the elite at full health.
                elite.hp = elite.maxHP = (long)(Grown(0) * strength.Hp);
                elite.dmg = Grown(1) * strength.Attack;
                elite.speed = row.eliteStat[2] * strength.Speed;
                elite.SetMass(EliteMass);
                Mark(elite, EnemyGroupLogic.Elite, AboveBody(elite, EliteMarkerRadii), markerScale: EliteScale);
                elite.animator.SetOutline(true);
            }
        }

        // Linear from second 1, which gives the sheet's own number: with a multiplier of 0.1,
        // second 61 gives 1 + 0.1 * 60 = 7 times as much.
        float Grown(int stat) => (1 + row.eliteMulti[stat] * (_time - 1)) * row.eliteStat[stat];
    }

    public void SpawnModeGoldWave(int enemyID, int pps, int eps, float mutiply = 1)
    {
        for (int cluster = 0; cluster < pps; cluster++)
        {
            var centre = Rng.Pick(enemiesControll.allSpawnPos);
            for (int i = 0; i < eps; i++)
            {
                // The whole wave is counted before any of its deaths can be, so the count cannot
                // touch zero halfway through.
                modeCountEnemy++;
                var unit = Spawn(Near(centre), Kind(enemyID), expAmount: 0, ChapterStrength(mutiply), OnModeGoldDeath);
                unit.animator.SetOutline(true);
            }
        }
    }

    /// <summary>The ring runs along the walls, and an enemy placed beyond the middle of one would be pushed out of the map.</summary>
    private static Vector2 Near(Vector2 centre, float radius = ClusterRadius) =>
        bgLoop.OnFloor(centre + Utils.GetRandomPosXY(radius));

    /// <summary>
    /// Negative counts become zero. A total above zero therefore means that eps is too, which keeps
    /// i % eps from dividing by zero.
    /// </summary>
    private static int GroupSize(int pps, int eps) => Math.Max(pps, 0) * Math.Max(eps, 0);

    /// <summary>A group comes in batches, so that no frame has to place all of it.</summary>
    private static bool EndsBatch(int placed, int total) => placed % BatchSize(total) == 0;

    /// <summary>
    /// A total of 30 goes in twos, and 100 in fives. The division rounds down, so 119 also goes in
    /// fives and takes 24 batches.
    /// </summary>
    private static int BatchSize(int total) => Math.Max(SmallestBatch, total / BatchesOfLargeGroup);

    private EnemyMeshsPool Kind(int enemyID) => meshesData.enemyMesh[enemyID];

    private IEnumerable<Wait> SpawnNormalWaveTask(int enemyID, int pps, int eps, float bhr, float mutiply)
    {
        var strength = ChapterStrength(mutiply);
        int total = GroupSize(pps, eps);
        var centre = Vector2.Zero;
        for (int i = 0; i < total; i++)
        {
            // With eps at 5, units 0, 5 and 10 each start a new cluster. A unit refused for lack
            // of room still uses up its turn.
            if (i % eps == 0)
                centre = enemiesControll.GetRandomEnemyPos(bhr);
            SpawnIfRoom(Near(centre), enemyID, strength);
            if (EndsBatch(i + 1, total))
                yield return Wait.GameSeconds(settings.timeSpawnDelay);
        }
    }

    /// <summary>
    /// Follows the same steps as SpawnNormalWaveTask without the waits, so a change to one belongs
    /// in the other.
    /// </summary>
    private void PlaceNormalGroup(int enemyID, int eps, float bhr, float mutiply, int total)
    {
        var strength = ChapterStrength(mutiply);
        var centre = Vector2.Zero;
        for (int i = 0; i < total; i++)
        {
            if (i % eps == 0)
                centre = enemiesControll.GetRandomEnemyPos(bhr);
            SpawnIfRoom(Near(centre), enemyID, strength);
        }
    }

    private IEnumerable<Wait> SpawnSurroundWaveTask(int enemyID, int pps, int eps, float mutiply)
    {
        var strength = ChapterStrength(mutiply);
        yield return Wait.NextFrame;
        int total = GroupSize(pps, eps);
        for (int i = 0; i < total; i++)
        {
            var ring = enemiesControll.allSpawnPos;
            // Spaces the group evenly: 8 units on 40 points take 0, 5, 10 and so on to 35.
            // Multiplying first keeps the fractions, and the index stays below the ring's length.
            SpawnIfRoom(Near(ring[i * ring.Length / total], SurroundScatter), enemyID, strength);
            if (EndsBatch(i + 1, total))
                yield return Wait.GameSeconds(settings.timeSpawnDelay);
        }
        playerManager.ShowActiveSkillUITutorial();
    }

    /// <summary>
    /// A unit over the cap is dropped, not postponed. Drop boxes are registered as enemies too, so
    /// they take up room here.
    /// </summary>
    private void SpawnIfRoom(Vector2 place, int enemyID, Strength strength)
    {
        if (enemiesControll.allEnemies.Count < enemyManager.enemyWaveData.maxEnemies)
            Spawn(place, Kind(enemyID), enemyManager.GetExpDropAmount(), strength, onNormalDeath);
    }

    private void OnNormalDeath(EnemyUnit unit)
    {
        enemiesControll.UnRegisterItem(unit);
        Scores.AddEnemyNormalKill(1);
    }

    private void OnEliteDeath(EnemyUnit elite)
    {
        enemiesControll.UnRegisterItem(elite);
        // The elite still lies where it fell, since it is moved away only on its release, after
        // this callback.
        ItemChest.Recipe.GetPooledInstance(elite.Node.Position);
        DropHam(elite.Node.Position);
        Scores.AddEnemyEliteKill(1);
    }

    private void OnModeGoldDeath(EnemyUnit unit)
    {
        OnNormalDeath(unit);
        if (--modeCountEnemy == 0)
            playerManager.WinGame();
    }
}
