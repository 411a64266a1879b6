namespace Threefold;

// The squad's level, and the skill choice that each new one brings.
public partial class PlayerManager
{
    /// <summary>The levels that are gained within this time share one skill choice.</summary>
    private const float LevelUpSeconds = 1;
    private const int OpeningGems = 24;
    private const float OpeningGemsNearest = 2;
    private const float OpeningGemsFurthest = 5;

    private float _exp;
    private int levelUpCount;

    public int curentLevel { get; protected set; }

    /// <summary>The experience towards the next level. Setting it may gain levels.</summary>
    public float currentExp
    {
        get => _exp;
        set
        {
            _exp = value;
            expBar.UpdateLevelProgress(curentLevel, _exp, GetTotalExp(curentLevel));
            if (CheckCanLevelUp() < 2)
                return;
            foreach (var hero in squads.teams)
                hero.Attach(levelUpEff.GetPooledInstance(hero.posSpawnBullet));
        }
    }

    private static Template<ParticlesPool> levelUpEff => Effects.Get("level_up");
    private static Template<ParticlesPool> collectEff => Effects.Get("collect");
    private PanelExpBar expBar => uiController.expBar;

    /// <summary>The experience that it takes to leave a level. Levels beyond the sheet all take the same.</summary>
    public static float GetTotalExp(int level) =>
        ExpLevelUpDataSheet.Get(Math.Clamp(level, 1, ExpLevelUpDataSheet.Count - 1) - 1).amount;

    public void AddExp(int amount)
    {
        if (amount <= 0 || !isAlive)
            return;
        var leader = squads.leader;
        currentExp = _exp + leader.GetExpMulti() * amount;
        leader.Attach(collectEff.GetPooledInstance(leader.pos2D));
    }

    /// <summary>Turns experience into levels, and returns how many.</summary>
    public int CheckCanLevelUp()
    {
        int before = curentLevel;
        while (_exp > GetTotalExp(curentLevel))
        {
            _exp -= GetTotalExp(curentLevel++);
            if (++levelUpCount == 1)
                StartRoutine(LevelUpTask());
        }
        return curentLevel - before;
    }

    /// <summary>Throws a ring of small gems round the squad, which fly straight back to it.</summary>
    public void SpawnItemExpsFirstGame()
    {
        if (!sceneConfig.dropItemSetting.canDropExp)
            return;
        for (int i = 0; i < OpeningGems; i++)
        {
            var landing = Utils.GetRandomPosBetweenRange(OpeningGemsNearest, OpeningGemsFurthest);
            expMeshManager.GetItemInstance(
                pos2D,
                landing,
                CollectableItemsStruct.Constant.EXP_1,
                amount: 1,
                forceCollect: true
            );
        }
    }

    private IEnumerable<Wait> LevelUpTask()
    {
        expBar.PlayEffectLevelUp();
        yield return Wait.GameSeconds(LevelUpSeconds);
        int levels = levelUpCount;
        levelUpCount = 0;
        if (isAlive && !IsEndGane)
            playerSkills.OpenPopupChooseSkill(levels);
        else
            expBar.StopEffectLevelUp();
    }
}
