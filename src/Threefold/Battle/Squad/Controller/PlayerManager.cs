using System.Diagnostics.CodeAnalysis;

namespace Threefold;

/// <summary>
/// The controller of one battle. It starts and ends it, and holds what belongs to the whole squad: level, buffs,
/// loot, pause and speed.
/// </summary>
public partial class PlayerManager : Singleton<PlayerManager>
{
    public PlayerManager() { }

    [SetsRequiredMembers]
    public PlayerManager(BattleParts parts) =>
        (squads, playerMovement, playerScores, playerSkills, cameraSystem) = (
            parts.Squads,
            parts.Movement,
            parts.Scores,
            parts.Skills,
            parts.Camera
        );

    public required SquadManagers squads { get; init; }
    public required PlayerSkillsManager playerSkills { get; init; }
    public required PlayerMovement playerMovement { get; init; }
    public required PlayerScores playerScores { get; init; }
    public required CameraSystem cameraSystem { get; init; }
    public IGameplayModeControll? gameController { get; init; }

    public ExpMeshManager expMeshManager => field ??= ExpMeshManager.Current;
    public EnemyManagerJobs enemyManagerJobs => field ??= EnemyManagerJobs.Current;
    public UIGameplayController uiController => field ??= UIGameplayController.Current;

    public GameplayModeConfig sceneConfig { get; private set; } = new();
    public GameplaySettingRemote gameplaySettingRemote { get; private set; } = new();
    public EnemyMultiStatRemote enemyMultiStatRemote { get; private set; } = new();

    /// <summary>What the passive skills add to every hero.</summary>
    public CharacterStat skillBoostAttributeStats { get; private set; } = new();

    /// <summary>Artifacts, modifiers and the kill combo. Its enemy slots scale the enemies that spawn.</summary>
    public CharacterStat globalBuffStats { get; private set; } = new();

    public CollectedResourceControll collectedResources { get; } = new();

    /// <summary>Where the leader stands, or where the squad fell.</summary>
    public Vector2 pos2D { get; private set; }

    public bool isAlive => squads.isAlive;
    public Vector2 directionMove => playerMovement.velocity;

    /// <summary>The heroes feel it at the next <see cref="UpdateTotalStats"/>.</summary>
    public void AddBuff(params ReadOnlySpan<BuffStat> buffs)
    {
        foreach (var buff in buffs)
            globalBuffStats.Add(buff.statType, buff.amount);
    }

    public void RemoveBuff(params ReadOnlySpan<BuffStat> buffs)
    {
        foreach (var buff in buffs)
            globalBuffStats.Add(buff.statType, -buff.amount);
    }

    public void UpdateTotalStats() => squads.UpdateTotalStats();

    public void AddCollectedGold(int amount)
    {
        if (!Collects(amount))
            return;
        collectedResources.Add(ItemTypeV2.Gold, amount);
        uiController.UpdateGoldCount(collectedResources.Get(ItemTypeV2.Gold));
    }

    public void AddCollectedBluePrint(int amount)
    {
        if (Collects(amount))
            collectedResources.Add(ItemTypeV2.BlueprintRandom, amount);
    }

    public void AddCollectedManual1(int amount, int id)
    {
        if (Collects(amount))
            collectedResources.AddManuals(amount, id);
    }

    public void AddCollectedScrap(int amount)
    {
        if (amount <= 0)
            return;
        collectedResources.collectedScrap += amount;
        uiController.UpdateScrapCount(collectedResources.collectedScrap);
    }

    /// <summary>For developers: starts the battle afresh.</summary>
    public static void RestartGame() => LoadingManager.Current.LoadScenes(SceneNames.GAMEPLAY, SceneNames.GAMEPLAY);

    protected override void OnLateFrame()
    {
        if (isAlive)
            pos2D = squads.leader.pos2D;
    }

    /// <summary>Whether there is anything to collect; if so, it chimes.</summary>
    private static bool Collects(int amount)
    {
        if (amount > 0)
            SoundController.Current.PlaySound(GameplaySound.CollectGold);
        return amount > 0;
    }
}
