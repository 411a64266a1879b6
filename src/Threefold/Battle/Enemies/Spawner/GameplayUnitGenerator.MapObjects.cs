/*
 * Places drop boxes, revive machines, artifact chests and blueprint chests on the map. The
 * cooldown methods take the current tick, and the two respawn timers count calls, so each must be
 * called once a tick. Using a machine or artifact chest resets its counter through onHide, which
 * starts the wait for the next. Blueprint chests have no timer: they are placed together at tick
 * 0, and collecting the last one wins the game.
 */
namespace Threefold;

// Boxes, machines and chests. Their timers count ticks, so they stand still during a boss fight.
public sealed partial class GameplayUnitGenerator
{
    /// <summary>
    /// Both the number placed and the number needed to win, so the two cannot drift apart.
    /// </summary>
    public const int MaxBpChestCount = 4;
    private const int DropBoxPeriod = 10;
    private const float BlueprintChestSpacing = 60;

    // How far from the squad each is placed.
    private static readonly (int Min, int Max) ReviveMachineRange = (80, 100);
    private static readonly (int Min, int Max) ArtifactChestRange = (60, 80);
    private static readonly (int Min, int Max) FirstBlueprintChestRange = (5, 10);
    private static readonly (float Min, float Max) BlueprintChestRange = (20, 25);

    /// <summary>
    /// Calls since the last reset. It runs on past the period while the machine stands unused, so
    /// no second one appears beside it.
    /// </summary>
    private int _timeCheckReviveMachine;
    private int _timeCheckArtifactChest;

    /// <summary>Blueprint chests collected in this battle.</summary>
    public int chestbPCount { get; private set; }

    public void CooldownSpawnBox(int _time)
    {
        // Tick 0 passes as well, so boxes come at 0, 10, 20 and so on.
        if (_time % DropBoxPeriod == 0)
            SpawnDropBox(enemiesControll.GetRandomStaticPos(AnywhereOnRing));
    }

    public void CooldownRespawnReviveMachine(int _time)
    {
        if (FallsDue(ref _timeCheckReviveMachine, settings.timeSpawnReviveMachine, _time))
            SpawnReviveMachine();
    }

    public void CooldownRespawnArtifactChest(int _time)
    {
        if (FallsDue(ref _timeCheckArtifactChest, settings.timeSpawnArtifactChest, _time))
            SpawnArtifactChest();
    }

    public void SpawnBluePrintChestMode(int _time)
    {
        if (_time == 0)
            SpawnBlueprintChest();
    }

    public EnemyUnit? SpawnDropBox(Vector2 pos)
    {
        // The leader's stats are read below, so no box is made once the squad is dead, and callers
        // must expect null.
        if (!playerManager.isAlive)
            return null;
        var unit = Spawn(pos, PropKinds.DropBox, expAmount: 0, Strength.Plain, enemiesControll.UnRegisterItem);
        // A static unit gets no velocity when steered, and if left too far behind it is moved to a
        // spot clear of the walls.
        unit.SetEnemyStatic(true);
        var box = (DropBoxMeshPool)unit.curMesPool;
        var leader = playerManager.squads.leader;
        box.SetBombRate(box.dropBombRate * leader.GetStatRaw(CharStatType.DropBombRateMulti));
        box.SetHamRate(box.dropHamRate * leader.GetStatRaw(CharStatType.DropBurgerRateMulti));
        return unit;
    }

    /// <summary>First at half the period, then a whole period after the counter was last reset.</summary>
    private static bool FallsDue(ref int counter, int period, int second)
    {
        // With a period of 60, second 30 lifts the counter to 60 and the object is due. It then
        // counts 61, 62 and on, never equal again until a reset to 0, after which the 60th call is
        // due.
        counter = second == period / 2 ? period : counter + 1;
        return counter == period;
    }

    private static Vector2 SpotAt((int Min, int Max) range) =>
        bgLoop.GetRandomPosInMap(Rng.Range(range.Min, range.Max));

    private void SpawnReviveMachine() =>
        ItemReviveMachine.Recipe.GetPooledInstance(SpotAt(ReviveMachineRange)).onHide = () =>
            _timeCheckReviveMachine = 0;

    private void SpawnArtifactChest() =>
        PlaceArtifactChest(SpotAt(ArtifactChestRange), () => _timeCheckArtifactChest = 0);

    /// <summary>
    /// The callback is assigned, not added, so a pooled chest does not keep the one from its
    /// previous use.
    /// </summary>
    private static void PlaceArtifactChest(Vector2 place, Action? onOpened) =>
        ItemArtifactChest.Recipe.GetPooledInstance(place).onHide = onOpened;

    /// <summary>One chest near the squad, and the others on an arc far out.</summary>
    private void SpawnBlueprintChest()
    {
        chestbPCount = 0;
        int firstAngle = Rng.Range(0, 90);
        Place(SpotAt(FirstBlueprintChestRange));
        // A first angle of 30 puts these three at turns of 90, 150 and 210 from UnitY. Their
        // distance is measured from the world's origin, as no squad position is added.
        for (int chest = 1; chest < MaxBpChestCount; chest++)
            Place(
                Vector2.UnitY.Rotated(firstAngle + BlueprintChestSpacing * chest)
                    * Rng.Range(BlueprintChestRange.Min, BlueprintChestRange.Max)
            );

        void Place(Vector2 place) => ItemChestBlueprint.Recipe.GetPooledInstance(place).onHide = CollectChestSuccess;
    }

    private void CollectChestSuccess()
    {
        // The test for equality lets only the fourth chest win.
        if (++chestbPCount == MaxBpChestCount)
            playerManager.WinGame();
    }
}
