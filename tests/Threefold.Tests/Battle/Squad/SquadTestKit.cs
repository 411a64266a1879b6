using Threefold.Dev;

namespace Threefold.Tests;

/// <summary>What the tests of the squad and of the battle's flow do alike.</summary>
internal static class SquadTestKit
{
    public static readonly CharacterType[] Trio = [CharacterType.Crowboy, CharacterType.AhCherry, CharacterType.Shadow];

    /// <summary>A battle whose waves have been called off, so that only the test hurts or rewards the squad.</summary>
    public static TestGame QuietBattle(params CharacterType[] squad)
    {
        var game = TestGame.InBattle(chapter: 0, seed: 1, squad);
        game.Battle.enemyManagerJobs.StopAllRoutines();
        game.Battle.enemyManagerJobs.unitGenerator.StopAllRoutines();
        foreach (var enemy in Scenes.FindAll<EnemyUnit>())
            enemy.DieThenHide(dropItem: false);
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

    /// <summary>Pays for the revive that is on offer.</summary>
    public static void AcceptRevive(this TestGame game)
    {
        ResourcesManager.Current.AddResource(
            ResourceChangeSource.EditorAdd,
            [new ResourcesItemV2(new ItemInfo(ItemTypeV2.Gem, 0), 1000)]
        );
        game.Tap("PopupRevive/ByGems");
        game.RunUntil(() => !game.Battle.IsPause);
    }

    /// <summary>How many result screens have reckoned the score.</summary>
    public static int Settlements(this TestGame game) =>
        game.LogLines.Count(line => line.Contains("Score Add killStreak"));
}
