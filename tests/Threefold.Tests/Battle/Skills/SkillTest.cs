using Threefold.Dev;

namespace Threefold.Tests;

/// <summary>A battle of two heroes with no waves and no attacks of their own, so that only the skill under test acts.</summary>
public abstract class SkillTest : IDisposable
{
    private TestGame? game;

    protected TestGame Game => game ?? Enter(new GameplayInfo());
    protected PlayerManager Battle => Game.Battle;
    protected PlayerSkillsManager Roster => Battle.playerSkills;
    protected BaseCharacter Leader => Battle.squads.leader;

    public void Dispose()
    {
        game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected TestGame Enter(GameplayInfo mode)
    {
        game = TestGame.InBattle(
            new BattleSetup { Mode = mode, Squad = [CharacterType.Crowboy, CharacterType.Shadow] }
        );
        game.Battle.enemyManagerJobs.StopAllRoutines();
        game.Battle.enemyManagerJobs.unitGenerator.StopAllRoutines();
        foreach (var enemy in game.Battle.enemyManagerJobs.enemiesControll.allEnemies.Values.ToList())
            enemy.DieThenHide(dropItem: false);
        game.Battle.squads.teams.ForEach(hero => hero.DeActiavteCharSkill());
        game.Step();
        return game;
    }

    /// <summary>Gains a skill by the name of its file, as a popup does.</summary>
    protected T Gain<T>(string name, int levels = 1)
        where T : BaseSkill
    {
        // Enters the battle, without which there is no library.
        _ = Game;
        var template = SkillLibrary.Get<T>(name);
        Gain(template.id, levels);
        return template;
    }

    protected void Gain(int id, int levels = 1)
    {
        for (int i = 0; i < levels; i++)
            Roster.AddSkill(id);
        Roster.CheckClosePopupAddSkills();
    }

    protected EnemyUnit SpawnStanding(Vector2 offset)
    {
        var spawner = Battle.enemyManagerJobs.unitGenerator;
        var enemy = spawner.ForceGenerateEnemy(Leader.pos2D + offset, EnemyMeshesData.Load().enemyMesh[0]);
        enemy.speed = 0;
        return enemy;
    }
}
