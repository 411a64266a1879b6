using System.Diagnostics.CodeAnalysis;

namespace Threefold;

/// <summary>
/// The controller of the tutorial battle: the squad walks, wounded, from yard to yard, learns to move, to break boxes
/// for food and to hold out against a wave, and is flown out.
/// </summary>
public sealed partial class PLayerManagerTutorial : PlayerManager
{
    public const int BoxCount = 3;
    public const float BoxRowY = 21;
    public const float BoxSpacing = 3;
    public const float NextGateSeconds = 1.5f;
    public const float SurviveTalkSeconds = 3.5f;
    public const float GuardedHpFraction = 0.4f;

    private const float StartWoundFraction = 0.5f;

    [SetsRequiredMembers]
    public PLayerManagerTutorial(
        BattleParts parts,
        TutorialEnviController tutorialEnvi,
        PopupSelectSkillTutorial skillChoice
    )
        : base(parts) => (this.tutorialEnvi, this.skillChoice) = (tutorialEnvi, skillChoice);

    /// <summary>The demonstration of the level-up choice, which the script shows before the level-up lesson.</summary>
    public PopupSelectSkillTutorial skillChoice { get; }

    public TutorialEnviController tutorialEnvi { get; }

    /// <summary>Boxes still standing.</summary>
    public int numberBox { get; private set; } = BoxCount;

    private static DropBoxMeshPool tutBoxPrefab => PropKinds.TutorialBox;

    public override void StackEventPlayGame() => startTask = StartRoutine(StackEventTutorialPlayGameTask());

    /// <summary>However the tutorial battle is left, the next battle is a campaign battle unless a menu says otherwise.</summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (CacheGame.instance is { gameplayMode.gameplayMode: GameplayMode.Tutorial } cache)
            cache.gameplayMode = new GameplayInfo();
    }

    /// <summary>The wave director's timeline has run out.</summary>
    public void OnClearArenaThirdArea() => StartRoutine(EndTutorialEvents());

    public void OnEnterNewBuilding(int buildingIndex)
    {
        switch (buildingIndex)
        {
            case 1:
                OnEnterSecondArena();
                break;
            case 2:
                OnEnterThirdArena();
                break;
        }
    }

    private IEnumerable<Wait> StackEventTutorialPlayGameTask()
    {
        InitBattleParts();
        enemyManagerJobs.TutorialWavesEnded += OnClearArenaThirdArea;
        tutorialEnvi.InitData(this);
        yield return Wait.GameSeconds(SetUpSeconds);

        EnterSquad();
        yield return Wait.GameSeconds(EntranceSeconds);

        ReadySquad();
        yield return Wait.NextFrame;

        RaiseGameStart();
        foreach (var hero in squads.teams)
            hero.TakeDamage(hero.GetMaxHP() * StartWoundFraction, pureDam: true, isCrit: false);
        Log.Error("Not debuff atk range");
        for (int i = 0; i < numberBox; i++)
            SpawnTutorialDropBox(-BoxSpacing + BoxSpacing * i, BoxRowY);
        AfterTutorial(TutorialId.HowToMove, () => TutorialManager.instance?.ShowTutMoving(), OnEnterBuidingMove);
    }

    private void SpawnTutorialDropBox(float x, float y)
    {
        var unit = enemyManagerJobs.unitGenerator.GetEnemyUnit(new Vector2(x, y));
        unit.InitMesh(tutBoxPrefab);
        var box = (DropBoxMeshPool)unit.curMesPool;
        box.SetBombRate(0);
        box.SetHamRate(1);
        box.SetGoldRate(0);
        unit.InitStat(expAmount: 0, scaleValue: 1, multiHpValue: 1, multiAtkValue: 1, multiSpeedValue: 1);
        unit.SetEnemyStatic(true);
        unit.counterOnDeath = OnBoxBroken;
        enemyManagerJobs.enemiesControll.RegisterItem(unit);
    }

    /// <summary>
    /// Starts a lesson and goes on when it is done. A lesson that the player has been through does not run, so its
    /// end never comes: then the script goes on at once.
    /// </summary>
    private static void AfterTutorial(TutorialId id, Action start, Action next)
    {
        if (TutorialData.CheckCompletedTutorial(id) || TutorialManager.instance is not { } tutorials)
        {
            next();
            return;
        }
        tutorials.AddOnDoneListener(id, next);
        start();
    }

    private static void ShowLesson(TutorialId id, Action next) =>
        AfterTutorial(id, () => TutorialManager.instance?.ShowSimpleTut(id), next);
}
