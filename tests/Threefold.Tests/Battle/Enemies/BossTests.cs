/*
 * Puts every kind whose data names a boss through a live fight and checks the marker's place, the
 * full round of moves, and the clean-up after a move is cut short. BossNames finds the kinds, and
 * FirstMoves spreads them into one case for each move and moment. FightBoss is the common start:
 * it shields the hero, calls the boss and returns once the first phase runs. From there the tests
 * drive the fight by teleporting and wounding the boss between runs of the game.
 */
using Threefold.Dev;

namespace Threefold.Tests;

/// <summary>What every boss kind must do, whoever it is.</summary>
public sealed class BossTests : ArenaTest
{
    public static TheoryData<string> Bosses => [.. BossNames()];

    [Theory]
    [MemberData(nameof(Bosses))]
    public void The_marker_hangs_clear_of_the_boss_s_head(string name)
    {
        var boss = FightBoss(name);
        var figure = boss.Node.GetInChildren<Rig>()!;
        var marker = boss.Node.GetInChildren<BossIcon>()!.Node.GetInChildren<SpriteRenderer>()!;

        float closest = float.MaxValue;
        for (int frame = 0; frame < 30; frame++)
        {
            // The figure is measured anew each frame because its animation moves the head; the
            // smallest gap of the 30 frames is the one that counts.
            var top = figure.Measure().Transformed(figure.Node.WorldMatrix).Max.Y;
            closest = Math.Min(closest, marker.Sprite!.WorldBounds.Transformed(marker.Node.WorldMatrix).Min.Y - top);
            Game.Step();
        }
        Assert.True(closest >= 0, $"The marker reaches {-closest:0.##} units into the figure");
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void Every_move_of_every_phase_comes_round_ends_and_plays_a_clip(string name)
    {
        var boss = FightBoss(name);
        var animator = (BossAnimator)boss.animator;
        foreach (var (index, phase) in boss.curMesPool.phaseConditions.Index())
        {
            // The fight already stands in phase 0, so only later phases need a wound. A phase
            // value of 50 passes 0.49, one percentage point under the threshold.
            if (index > 0)
                EnemyArena.Wound(boss, (phase.value - 1) / 100);
            Game.RunUntil(() => boss.currentPhase == index);
            foreach (var move in phase.enemySkills.Where(move => move is not SkillIncreaseStat))
            {
                // Near enough for every move to be worth its while, far enough not to stand on the hero.
                Game.RunUntil(() =>
                    {
                        // Teleporting inside the condition puts the boss back in reach at every
                        // check, wherever it has run. The move counts as started when canCast
                        // turns false, and as over and ready again when it turns true.
                        boss.Teleport(Hero.pos2D + new Vector2(3, 3));
                        return !move.canCast;
                    })
                    .RunUntil(() => move.canCast, seconds: 15);
            }
        }
        Assert.Equal("enraged", animator.skeletonAnimation.Skin);
        Assert.Equal(0, animator.SilentPlays);

        // The enraged skin must not outlast the fight, so the default one has to be back within
        // two seconds of the death.
        EnemyArena.Kill(boss);
        Game.Run(2);
        Assert.Equal(RigDefinition.DefaultSkin, animator.skeletonAnimation.Skin);
    }

    /// <summary>Each move of a boss's first phase, at a few moments into it.</summary>
    public static TheoryData<string, int, float> FirstMoves
    {
        // Yields three cases for each eligible move, so a boss with two such moves gives six.
        get
        {
            var cases = new TheoryData<string, int, float>();
            foreach (string name in BossNames())
            {
                var moves = EnemyArena.Kind(name).phaseConditions[0].enemySkills;
                // Filtering the indices rather than the moves keeps them valid for the whole skill
                // array: with a stat raise at 0 and two moves after it, the cases carry 1 and 2,
                // which the test uses as they are.
                foreach (
                    int move in Enumerable.Range(0, moves.Length).Where(move => moves[move] is not SkillIncreaseStat)
                )
                {
                    foreach (float secondsIn in new[] { 0.3f, 0.9f, 1.6f })
                        cases.Add(name, move, secondsIn);
                }
            }
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(FirstMoves))]
    public void A_move_cut_off_by_a_phase_change_gives_back_what_it_changed(string name, int move, float secondsIn)
    {
        var boss = FightBoss(name);
        var rig = ((BossAnimator)boss.animator).skeletonAnimation;
        var skill = boss.curMesPool.phaseConditions[0].enemySkills[move];
        Game.RunUntil(
            () =>
            {
                boss.Teleport(Hero.pos2D + new Vector2(3, 6));
                return !skill.canCast;
            },
            seconds: 30
        );
        Game.Run(secondsIn);

        // The wound comes while the move is still under way, so the checks below see what the
        // phase change itself put back.
        EnemyArena.Wound(boss, 0.45f);
        Assert.Equal(
            (true, boss.curMesPool.stats.speed, 0f, 1f),
            (boss.canFlip, boss.speed, boss.durationThrust, rig.TimeScale)
        );
        // An empty body track counts as normal speed, hence the fallback to 1.
        Assert.Equal(1, rig.Current(CharacterSkeletalAnimatorBase.BodyTrack)?.TimeScale ?? 1);
        Assert.Empty(OnField<LineScroller>());
        Assert.Null(boss.Node.Get<BaseEnemyMoveBehavior>());
        // Inactive nodes are left out of the search, so an effect may stay in the tree as long as
        // it is switched off.
        Assert.DoesNotContain(
            boss.curMesPool.Node.Tree(includeInactive: false),
            node => node.Name is "Run dust" or "Hammer glow"
        );
    }

    private static IEnumerable<string> BossNames() =>
        EnemyMeshesData
            .Files.Where(file => Content.ReadJson<EnemyKindFile>(file).boss is not null)
            .Select(file => Path.GetFileNameWithoutExtension(file));

    /// <summary>Calls the boss to a hero that cannot fall, and waits for its fight to begin.</summary>
    private EnemyUnit FightBoss(string name)
    {
        Hero.SetInvincibility(true);
        Arena.CallBoss(name, isFinal: false);
        // The pattern also fails on null, so this waits both for the boss to appear and for its
        // first phase to begin.
        Game.RunUntil(() => EnemyManagerJobs.Current.bossEnemy is { currentPhase: 0 });
        return Assert.IsType<EnemyUnit>(EnemyManagerJobs.Current.bossEnemy);
    }
}
