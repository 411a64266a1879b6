/*
 * Fights each boss kind, apart from "BigGuy", in a battle of its own. Fight saves the landing,
 * then goes through the phases in order, wounding the boss to enter each one after the first.
 * Within a phase it waits for each move in turn and takes a warning and a strike picture, and the
 * death comes last.
 */
namespace Threefold.Dev;

/// <summary>Each chapter boss in each of its phases: its entrance, every move while it is announced and while it strikes.</summary>
internal sealed class BossMovesPage : GalleryPage
{
    private static readonly Vector2 Stand = new(3.2f, 3);

    public override void Shoot(Studio studio)
    {
        foreach (string kind in Kinds())
            Fight(studio, kind);
    }

    /// <summary>The big guys have their own page.</summary>
    private static IEnumerable<string> Kinds() =>
        EnemyMeshesData
            .Files.Where(file => Content.ReadJson<EnemyKindFile>(file).boss is { } boss && boss != "BigGuy")
            .Select(file => Path.GetFileNameWithoutExtension(file));

    private static void Fight(Studio studio, string kind)
    {
        var battle = studio.StartBattle();
        var arena = new EnemyArena(battle);
        arena.Hero.SetInvincibility(true);
        arena.CallBoss(kind, isFinal: true);
        studio.Run(1.2f);
        studio.Save($"{kind}-landing");
        studio.RunUntil(() => battle.enemyManagerJobs.bossEnemy is not null);
        var boss = battle.enemyManagerJobs.bossEnemy ?? throw new InvalidOperationException("No boss has landed");
        foreach (var (index, phase) in boss.curMesPool.phaseConditions.Index())
        {
            if (index > 0)
            {
                // Goes one point under the phase's value, read as a percentage: 50 gives 0.49,
                // just past the threshold.
                EnemyArena.Wound(boss, (phase.value - 1) / 100);
                studio.Run(1.2f);
                studio.Save($"{kind}-{index}-phase");
            }
            // Index comes before Where, so a skipped SkillIncreaseStat leaves a gap in the file
            // names: with one in second place, the moves are numbered 0 and 2.
            foreach (
                var (number, move) in phase.enemySkills.Index().Where(entry => entry.Item is not SkillIncreaseStat)
            )
            {
                studio.RunUntil(() =>
                {
                    // It would otherwise stand on top of a squad that never moves.
                    boss.Teleport(arena.Hero.pos2D + Stand);
                    return !move.canCast;
                });
                studio.Run(0.5f);
                studio.Save($"{kind}-{index}-{number}-warning");
                studio.Run(0.7f);
                studio.Save($"{kind}-{index}-{number}-strike");
                // Waits until the move can be cast again before the next one is watched, so its
                // strike is less likely to run into the next pictures.
                studio.RunUntil(() => move.canCast);
            }
        }
        EnemyArena.Kill(boss);
        studio.Run(0.9f);
        studio.Save($"{kind}-death");
    }
}
