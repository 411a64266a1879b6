/*
 * Sets up a quiet battle with no enemies and a harmless leader, and gives tests short ways to
 * place, hurt and count things in it. EmptyField comes first: the other helpers read the current
 * managers, which belong to the running game. Place and LandBoss then bring in units, and Hit and
 * Slay work on what these return.
 */
using Threefold.Dev;

namespace Threefold.Tests;

/// <summary>An empty battlefield with an unarmed hero, for tests that place their own enemies.</summary>
internal static class EnemyTestKit
{
    /// <summary>
    /// These are positions in the enemyMesh array, which Place indexes directly, so they must
    /// follow the order of the kinds there.
    /// </summary>
    public const int Shambler = 0;
    public const int Bull = 8;
    public const int Wasp = 12;
    public const int MiniBoss = 19;
    public const int FinalBoss = 20;

    /// <summary>The first chapter's strength, which every enemy of an empty field's battle carries.</summary>
    public static EnemyStatMultiplySheet ChapterOne => EnemyStatMultiplySheet.Get(0);

    public static EnemyManagerJobs Director => EnemyManagerJobs.Current;
    public static GameplayUnitGenerator Spawner => Director.unitGenerator;
    public static EnemiesController Enemies => Director.enemiesControll;
    public static BaseCharacter Leader => PlayerManager.Current.squads.leader;

    public static TestGame EmptyField()
    {
        var game = SquadTestKit.QuietBattle().Pacified();
        // Whatever the battle starts with is removed without drops, so that pickup counts are not
        // disturbed.
        foreach (var firstBox in Enemies.allEnemies.Values)
            firstBox.DieThenHide(dropItem: false);
        game.Run(1);
        return game;
    }

    /// <summary>The leader neither hurts nor can be hurt, and gains no levels.</summary>
    public static TestGame Pacified(this TestGame game)
    {
        Leader.SetInvincibility(true);
        Leader.DeActiavteCharSkill();
        game.Battle.AddBuff(new BuffStat(CharStatType.ExpMulti, -1));
        game.Battle.UpdateTotalStats();
        return game;
    }

    public static EnemyUnit Place(int kind, float x, float y = 0) =>
        Spawner.ForceGenerateEnemy(Leader.pos2D + new Vector2(x, y), EnemyMeshesData.Load().enemyMesh[kind]);

    public static void Hit(this EnemyUnit unit, float damage) => unit.TakeDamage(damage, pureDam: false, isCrit: false);

    /// <summary>
    /// One point more than its HP is needed, since a unit left at exactly zero lives on.
    /// </summary>
    public static void Slay(this EnemyUnit unit) => unit.Hit(unit.hp + 1);

    public static int Pickups(int kind) => ExpMeshManager.Current.Items.Count(item => item.meshType == kind);

    public static EnemyUnit LandBoss(this TestGame game, int kind)
    {
        (Director.isWaveBoss, Director.isFinalBoss) = (true, kind == FinalBoss);
        // The flags above are set before the spawn, with the final one only for FinalBoss; the
        // boss itself arrives later, hence the wait.
        Spawner.SpawnBosslWave(kind);
        game.RunUntil(() => Director.bossEnemy is not null).Step(2);
        return Assert.IsType<EnemyUnit>(Director.bossEnemy);
    }
}
