using Threefold.Dev;

namespace Threefold.Tests;

/// <summary>What every boss kind must do, whoever it is.</summary>
public sealed class BossTests : ArenaTest
{
    public static TheoryData<string> Bosses =>
        [
            .. EnemyMeshesData
                .Files.Where(file => Content.ReadJson<EnemyKindFile>(file).boss is not null)
                .Select(file => Path.GetFileNameWithoutExtension(file)),
        ];

    [Theory]
    [MemberData(nameof(Bosses))]
    public void Every_move_of_every_phase_comes_round_ends_and_plays_a_clip(string name)
    {
        Hero.SetInvincibility(true);
        Arena.CallBoss(name, isFinal: false);
        Game.RunUntil(() => EnemyManagerJobs.Current.bossEnemy is { currentPhase: 0 });
        var boss = Assert.IsType<EnemyUnit>(EnemyManagerJobs.Current.bossEnemy);
        var animator = (BossAnimator)boss.animator;
        foreach (var (index, phase) in boss.curMesPool.phaseConditions.Index())
        {
            if (index > 0)
                EnemyArena.Wound(boss, (phase.value - 1) / 100);
            Game.RunUntil(() => boss.currentPhase == index);
            foreach (var move in phase.enemySkills.Where(move => move is not SkillIncreaseStat))
            {
                // Near enough for every move to be worth its while, far enough not to stand on the hero.
                Game.RunUntil(() =>
                    {
                        boss.Teleport(Hero.pos2D + new Vector2(3, 3));
                        return !move.canCast;
                    })
                    .RunUntil(() => move.canCast, seconds: 15);
            }
        }
        Assert.Equal("enraged", animator.skeletonAnimation.Skin);
        Assert.Equal(0, animator.SilentPlays);

        EnemyArena.Kill(boss);
        Game.Run(2);
        Assert.Equal(RigDefinition.DefaultSkin, animator.skeletonAnimation.Skin);
    }
}
