/*
 * Runs a boss fight from the entrance to the rewards. SpawnBosslWave starts CoSpawnBoss, which
 * pauses the scores, fences the arena, drops the boss into a marked circle and, 3.9 game seconds
 * later, calls StartBossFight. Until then the boss has no collider and is not registered with
 * enemiesControll. StartBossFight sets its stats and chains the death handlers: EndBossFight
 * first, to take down what the fight had set up, then the handler that pays for a final boss or a
 * mini boss. The boss flags live in enemyManager and have to be set before SpawnBosslWave is
 * called.
 */
namespace Threefold;

// A boss's entrance, its arena, and what its death pays.
public sealed partial class GameplayUnitGenerator
{
    private const float LandingWarningSeconds = 2;
    private const float FallSeconds = 0.3f;
    private const float RiseSeconds = 1.6f;
    private const float WarningFadeSeconds = 0.2f;
    private const float LandingRadius = 2.5f;
    private const float BossMarkerRadii = 2.5f;
    private const float MarkerClearance = 0.2f;
    private const float NearestChest = 1;
    private const float FurthestChest = 2;
    private const int MiniBossExperience = 5;
    private const int BossBlueprints = 10;
    private const int BlueprintBursts = 5;

    private static readonly Vector2 LandingOffset = new(0, 4.5f);

    /// <summary>
    /// The posts of the current arena. SpawnBarrier fills the list, a post's death handler takes
    /// that post out, and DestroyBarrier empties it.
    /// </summary>
    private readonly List<EnemyUnit> allBarriers = [];

    public bool IsWaveBoss
    {
        get => enemyManager.isWaveBoss;
        set => enemyManager.isWaveBoss = value;
    }

    public bool IsFinalBoss
    {
        get => enemyManager.isFinalBoss;
        set => enemyManager.isFinalBoss = value;
    }

    /// <summary>The director has set its boss flags by now; they say whether this is the final boss.</summary>
    public void SpawnBosslWave(int enemyID) => StartRoutine(CoSpawnBoss(enemyID));

    /// <summary>It falls as a black shape into a marked spot and takes colour as it rises. A kind without a rig just stands there.</summary>
    private IEnumerable<Wait> CoSpawnBoss(int enemyID)
    {
        // Read once, before the first wait, so that the score, the stats and the choice of death
        // handler agree even if the flag changes during the entrance.
        bool isFinal = IsFinalBoss;
        Scores.isPause = true;
        Scores.CountBossTime(true, isFinal);
        var landing = CameraSystem.Current.centerPoint + LandingOffset;
        SpawnBarrier(bgLoop.GetGroundSize(), currentMapLoopType);
        // The circle has to last through the warning and the fall, 2 + 0.3 = 2.3 seconds.
        var warningArea = WarningCircles.Landing(landing, LandingRadius, LandingWarningSeconds + FallSeconds);
        var boss = GetEnemyUnit(landing);
        boss.InitMesh(Kind(enemyID));
        boss.isBoss = true;
        boss.RemoveCollider(disableMove: true);
        var figure = boss.Node.GetInChildren<Rig>();
        // A clear tint hides the figure while the circle warns; the fall then brings it in as
        // black.
        figure?.Tint = Color.Clear;
        yield return Wait.GameSeconds(LandingWarningSeconds);

        var glow = warningArea.ps;
        // The fade takes 0.2 seconds and the fall 0.3, so the glow is gone before the circle is
        // returned to its pool.
        Tweens
            .To(glow, () => glow.Tint, tint => glow.Tint = tint, glow.Tint.WithAlpha(0), WarningFadeSeconds)
            .GameTime();
        boss.animator.PlayAnimAppear();
        TweenTint(figure, Color.Black, FallSeconds);
        yield return Wait.GameSeconds(FallSeconds);

        // A kind without a rig has no figure to measure, so its marker is placed from its body
        // instead.
        var top = figure is null ? AboveBody(boss, BossMarkerRadii) : AboveFigure(figure);
        Mark(boss, EnemyGroupLogic.Bosss, top, markerScale: boss.curMesPool.stats.collRadius);
        warningArea.ReturnToPool();
        ShowImpact(landing);
        // The figure stays black for the first 0.8 seconds of the rise and gains colour over the
        // other 0.8, so it is fully coloured as the fight starts.
        TweenTint(figure, Color.White, RiseSeconds / 2)?.Delay(RiseSeconds / 2);
        UIGameplayController.Current.bossTittle.Initialize(boss);
        // This clears the field while the boss is still unregistered; it joins enemiesControll
        // only in StartBossFight.
        enemiesControll.KillAllEnemy(dropItem: false, hasEff: false);
        yield return Wait.GameSeconds(RiseSeconds);

        StartBossFight(boss, isFinal);
    }

    /// <summary>
    /// Gives null for a kind without a rig, so callers must chain with "?.". The tween runs on game
    /// time like the waits around it, which keeps the colours in step with the entrance.
    /// </summary>
    private static Tween? TweenTint(Rig? figure, Color end, float seconds) =>
        figure is null
            ? null
            : Tweens.To(figure, () => figure.Tint, tint => figure.Tint = tint, end, seconds).GameTime();

    private static void ShowImpact(Vector2 landing)
    {
        var camera = CameraSystem.Current;
        camera.Shake(seconds: 1, strength: 0.5f, swingsPerSecond: 60);
        camera.Shake(seconds: 0.3f, strength: 0.3f, swingsPerSecond: 20).Eased(Ease.Linear);
        Effects.Play("smoke", landing + Vector2.UnitY);
        Effects.Play("crack", landing);
        Effects.Play("body_slam", landing);
    }

    private void StartBossFight(EnemyUnit boss, bool isFinal)
    {
        var row = EnemyStatConstantSheet.Get(StatSet);
        // The row must hold at least two factors, health first and attack second. Speed takes the
        // chapter's value with no factor.
        int[] factors = isFinal ? row.bossStat : row.miniBossStat;
        var strength = ChapterStrength();
        boss.animator.PlayAnimWalk();
        boss.InitStat(
            isFinal ? 0 : MiniBossExperience,
            scaleValue: 1,
            strength.Hp * factors[0],
            strength.Attack * factors[1],
            strength.Speed
        );
        // Contact comes back only once the stats are set, so nothing can touch the boss while it
        // lacks them.
        boss.EnableCollider();
        boss.isBoss = true;
        // A plain assignment drops any handlers already on the unit, and the order after it
        // matters: EndBossFight still reads IsFinalBoss, which OnFinalBossDeath then clears.
        boss.counterOnDeath = EndBossFight;
        boss.counterOnDeath += isFinal ? OnFinalBossDeath : OnMiniBossDeath;
        enemiesControll.bossEnemy = boss;
        enemiesControll.RegisterItem(boss);
    }

    private void EndBossFight(EnemyUnit boss)
    {
        UIGameplayController.Current.bossTittle.Hide();
        enemiesControll.UnRegisterItem(boss);
        enemiesControll.bossEnemy = null;
        IsWaveBoss = false;
        bgLoop.ZoomIn();
        DestroyBarrier();
        Scores.CountBossTime(false, IsFinalBoss);
    }

    private void OnFinalBossDeath(EnemyUnit boss)
    {
        OnBossDead();
        IsFinalBoss = false;
        Scores.AddEnemyBossKill(1);
        DropBlueprints(boss.Node.Position);
    }

    private void OnMiniBossDeath(EnemyUnit boss)
    {
        // Every reward is placed around this one point, but ChestSpot is called once for each
        // chest, so each gets its own random offset.
        var place = boss.Node.Position;
        OnMiniBossDead();
        DropBlueprints(place);
        ItemChest.Recipe.GetPooledInstance(ChestSpot(place));
        PlaceArtifactChest(ChestSpot(place), onOpened: null);
        DropHam(place);
        Scores.AddEnemyMinibossKill(1);
        Scores.DelayUnPauseCombo();
    }

    private void OnBossDead() => RecordQuestStep(chapters => chapters.ChapterQuest_KillBoss(chapters.currentChapter));

    private void OnMiniBossDead() =>
        RecordQuestStep(chapters => chapters.ChapterQuest_KillMiniBoss(chapters.currentChapter));

    private void RecordQuestStep(Action<ChapterDatas> step)
    {
        // In any other mode the step is dropped, and the chapter data is left untouched.
        if (enemyManager.gameConfig.info.gameplayMode == GameplayMode.Campaign)
            ChapterDatas.Edit(step);
    }

    private static Vector2 ChestSpot(Vector2 place) =>
        place + Utils.GetRandomPosBetweenRange(NearestChest, FurthestChest);

    private static void DropBlueprints(Vector2 place) =>
        ExpMeshManager.Current.DropBunchOfItems(
            place,
            BossBlueprints,
            CollectableItemsStruct.Constant.BLUEPRINT,
            amount: 1,
            forceCollect: true,
            BlueprintBursts
        );

    private void SpawnBarrier(float mapSize, MapLoopType type)
    {
        // The posts are laid out around where the camera is at this moment; they are not moved
        // here if it travels later.
        foreach (var place in BarrierLayout.Posts(type, mapSize, CameraSystem.Current.cam.Node.Position))
        {
            var post = ForceGenerateEnemy(place, PropKinds.BarrierPost);
            post.immueToDie = true;
            post.SetEnemyStatic(true);
            post.Node.Tag = BattleTags.Barrier;
            post.counterOnDeath += fallen => allBarriers.Remove(fallen);
            allBarriers.Add(post);
        }
    }

    private void DestroyBarrier()
    {
        foreach (var post in allBarriers)
        {
            post.SetEnemyStatic(false);
            post.DieThenHide(dropItem: true);
        }
        allBarriers.Clear();
    }

    /// <summary>Just above the top of the figure as it stands, whatever it wears on its head.</summary>
    private static Vector2 AboveFigure(Rig figure)
    {
        // A fresh rig with the same definition and skin is measured instead of the live one, so
        // the boss's current pose doesn't shift the marker. The clearance is added in the figure's
        // own space, before ToWorld.
        var standing = new Rig(figure.Definition) { Skin = figure.Skin };
        return figure.Node.ToWorld(new Vector2(0, standing.Measure().Max.Y + MarkerClearance));
    }
}
