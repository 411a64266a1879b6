/*
 * Plays one fight against the final boss and saves pictures at set moments. Watch waits until a
 * given move is under way, then runs the listed seconds before each picture. The fight goes in
 * order: landing, three moves, a wound, the fan of shots and the death. The timings depend on the
 * moves' own durations, so a change to those can shift what a picture shows.
 */
namespace Threefold.Dev;

/// <summary>The final boss from his landing to his death: each move while it is announced and while it strikes.</summary>
internal sealed class BossFightPage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        var battle = studio.StartBattle();
        var arena = new EnemyArena(battle);
        arena.Hero.SetInvincibility(true);
        arena.CallBoss("biggest_guy", isFinal: true);
        studio.Run(3.6f);
        studio.Save("landing");
        studio.RunUntil(() => battle.enemyManagerJobs.bossEnemy is not null);
        var boss = battle.enemyManagerJobs.bossEnemy ?? throw new InvalidOperationException("No boss has landed");

        void Watch<T>(params (string Picture, float Seconds)[] moments)
            where T : EnemySkill
        {
            studio.RunUntil(() =>
            {
                // He would otherwise stand on top of a squad that never moves.
                boss.Teleport(arena.Hero.pos2D + new Vector2(3.2f, 3));
                return IsCasting<T>(boss);
            });
            // The seconds add up: "smash" is taken 0.6 + 0.9 = 1.5 seconds after the cast is
            // noticed.
            foreach (var (picture, seconds) in moments)
            {
                studio.Run(seconds);
                studio.Save(picture);
            }
        }

        Watch<SkillBigGuySmash>(("smash-warning", 0.6f), ("smash", 0.9f));
        Watch<SkillBigGuyThrust>(("charge-warning", 1.2f), ("charge", 0.72f));
        Watch<SkillShoot>(("burst", 1.25f));
        EnemyArena.Wound(boss, 0.55f);
        studio.Run(1.2f);
        studio.Save("enraged");
        Watch<SkillShootMultiple>(("fan-warning", 0.5f), ("fan", 0.75f));
        EnemyArena.Kill(boss);
        studio.Run(0.9f);
        studio.Save("death");
    }

    /// <summary>
    /// Looks only at the current phase, so a move of a later phase needs its wound first. A phase
    /// below 0 would not be a valid index.
    /// </summary>
    private static bool IsCasting<T>(EnemyUnit boss)
        where T : EnemySkill =>
        boss.currentPhase >= 0
        && boss.curMesPool.phaseConditions[boss.currentPhase].enemySkills.Any(move => move is T { canCast: false });
}
