using Threefold.Dev;

namespace Threefold.Tests;

/// <summary>What the tests of the squad and of the battle's flow do alike.</summary>
internal static class SquadTestKit
{
    public static readonly CharacterType[] Trio = [CharacterType.Crowboy, CharacterType.AhCherry, CharacterType.Shadow];

    /// <summary>A battle whose waves have been called off, so that only the test hurts or rewards the squad.</summary>
    public static TestGame QuietBattle(params CharacterType[] squad) =>
        QuietBattle(new BattleSetup { Squad = squad is [] ? [Trio[0]] : squad });

    public static TestGame QuietBattle(BattleSetup setup)
    {
        var game = TestGame.InBattle(setup with { Started = false });
        EnemyManagerJobs.MAX_ENEMY_COUNT = 0;
        game.RunUntil(() => game.Battle.playerMovement.gameStart).Step();
        game.Battle.enemyManagerJobs.StopAllRoutines();
        return game;
    }

    public static void Fell(this BaseCharacter hero)
    {
        hero.SetInvincibility(false);
        hero.TakeDamage(hero.currentHP + 1, pureDam: true, isCrit: false);
    }

    public static void Wipe(this PlayerManager battle)
    {
        while (battle.isAlive)
            battle.squads.leader.Fell();
    }

    /// <summary>Takes the revive offer, which is free on a new account.</summary>
    public static void AcceptRevive(this TestGame game)
    {
        game.Tap("PopupRevive/ForFree");
        game.RunUntil(() => !game.Battle.IsPause);
    }

    /// <summary>How many result screens have reckoned the score.</summary>
    public static int Settlements(this TestGame game) =>
        game.LogLines.Count(line => line.Contains("Score Add killStreak"));
}
