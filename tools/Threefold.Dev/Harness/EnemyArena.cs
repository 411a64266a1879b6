namespace Threefold.Dev;

/// <summary>A running battle with its waves held and its heroes disarmed, in which one enemy at a time can be watched.</summary>
public sealed class EnemyArena
{
    private readonly PlayerManager battle;

    public EnemyArena(PlayerManager battle)
    {
        this.battle = battle;
        Director.isWaveBoss = true;
        Director.unitGenerator.StopAllRoutines();
        foreach (var enemy in Scenes.FindAll<EnemyUnit>())
            enemy.DieThenHide(dropItem: false);
        foreach (var hero in battle.squads.teams)
            hero.charSkill.DeactivateSkill();
        foreach (var weapon in Scenes.FindAll<ActiveSkill>())
            weapon.DeActivate();
        battle.AddBuff(new BuffStat(CharStatType.ExpMulti, -1));
        battle.UpdateTotalStats();
    }

    public BaseCharacter Hero => battle.squads.leader;

    private EnemyManagerJobs Director => battle.enemyManagerJobs;

    /// <param name="name">That of the kind's file.</param>
    public static EnemyMeshsPool Kind(string name) =>
        EnemyMeshesData.Load().enemyMesh.Single(kind => kind.Node.Name == name);

    /// <param name="offset">From the leader.</param>
    public EnemyUnit Summon(string kind, Vector2 offset) =>
        Director.unitGenerator.ForceGenerateEnemy(Hero.pos2D + offset, Kind(kind));

    /// <summary>A target that stands still. It counts as an elite, so that no hit pushes it.</summary>
    public EnemyUnit SummonPost(Vector2 offset, float hp)
    {
        var enemy = Summon("shambler", offset);
        (enemy.hp, enemy.maxHP, enemy.isElite) = (hp, (long)hp, true);
        enemy.HoldPosition(float.PositiveInfinity);
        return enemy;
    }

    /// <summary>Begins the boss's entrance; the director names it as its boss once that is over.</summary>
    public void CallBoss(string kind, bool isFinal)
    {
        Director.isFinalBoss = isFinal;
        Director.unitGenerator.SpawnBosslWave(Kind(kind).stats.id);
    }

    /// <summary>Brings an enemy down to a share of its HP.</summary>
    public static void Wound(EnemyUnit enemy, float shareLeft) =>
        enemy.TakeDamage(enemy.hp - enemy.maxHP * shareLeft, pureDam: true, isCrit: false);

    public static void Kill(EnemyUnit enemy) => enemy.TakeDamage(enemy.hp + 1, pureDam: true, isCrit: false);
}
