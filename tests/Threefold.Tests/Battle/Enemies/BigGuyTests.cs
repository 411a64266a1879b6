/*
 * Tests the big guy's moves against the idle hero of ArenaTest. Land brings the boss in, and a
 * test then waits until a move's canCast turns false, the sign that it has begun. Only then is the
 * boss teleported, so that the move plays out at a known distance and angle from the hero.
 */
using Threefold.Dev;

namespace Threefold.Tests;

public sealed class BigGuyTests : ArenaTest
{
    private EnemyUnit Land(string name)
    {
        // Keeps hits during the landing and the wait for a move out of DamageTaken.
        Hero.SetInvincibility(true);
        Arena.CallBoss(name, isFinal: false);
        Game.RunUntil(() => EnemyManagerJobs.Current.bossEnemy is { currentPhase: 0 });
        return Assert.IsType<EnemyUnit>(EnemyManagerJobs.Current.bossEnemy);
    }

    /// <summary>
    /// Reads the list of the current phase, so the same call gives other skills after a phase
    /// change.
    /// </summary>
    private static EnemySkill[] Moves(EnemyUnit boss) => boss.curMesPool.phaseConditions[boss.currentPhase].enemySkills;

    private void RunUntilCasting(EnemyUnit boss, Type move) =>
        Game.RunUntil(() => Moves(boss).Any(skill => skill.GetType() == move && !skill.canCast));

    [Theory]
    [InlineData(typeof(SkillBossChaseAndStop), 0.3f)]
    [InlineData(typeof(SkillBossChaseAndStop), 1.1f)]
    [InlineData(typeof(SkillBigGuySmash), 0.4f)]
    [InlineData(typeof(SkillBigGuyThrust), 0.5f)]
    [InlineData(typeof(SkillBigGuyThrust), 1.9f)]
    public void A_move_cut_off_by_a_phase_change_gives_back_what_it_changed(Type move, float secondsIn)
    {
        var boss = Land("biggest_guy");
        var rig = ((BossAnimator)boss.animator).skeletonAnimation;
        // A value other than 1 lets the TimeScale check below tell a restored rig from one left as
        // the thrust set it.
        Moves(boss).OfType<SkillBigGuyThrust>().Single().scaleTime = 1.01f;
        float speed = boss.curMesPool.stats.speed;
        RunUntilCasting(boss, move);
        boss.Teleport(Hero.pos2D + new Vector2(0, 8));
        Game.Run(secondsIn);
        // Makes sure the move has really changed something by now; otherwise the checks after the
        // wound would prove nothing.
        Assert.True(boss.speed != speed || !boss.canFlip || boss.durationThrust > 0);

        EnemyArena.Wound(boss, 0.5f);
        // No time is run after the wound, so everything must be restored within that call.
        Assert.Equal((speed, true, 1f, 0f), (boss.speed, boss.canFlip, rig.TimeScale, boss.durationThrust));
        Assert.Empty(OnField<LineScroller>());
        Assert.Null(boss.Node.Get<BaseEnemyMoveBehavior>());
        // Assert.False also fails on null, so the dust node must exist and be switched off.
        Assert.False(boss.Node.Find("Run dust")?.Active);
    }

    [Theory]
    [InlineData(45, 1)]
    [InlineData(0, 0)]
    public void A_smash_hurts_once_in_its_marked_lanes_and_not_between_them(float angle, int hits)
    {
        var boss = Land("big_guy");
        var smash = Moves(boss).OfType<SkillBigGuySmash>().Single();
        Game.RunUntil(() => !smash.canCast).Step(3);
        // The boss moves, not the hero: at 45 degrees the hero stands in a diagonal lane, at 0
        // straight between two lanes.
        boss.Teleport(Hero.pos2D + new Vector2(0, 4.4f).Rotated(angle));
        Hero.SetInvincibility(false);
        Game.Run(1);
        // The first second is only the warning. After it exactly one hit is allowed, since a
        // second would double the damage and miss the tolerance of 1.
        Assert.Equal(0, DamageTaken);
        Game.Run(1.2f);
        Assert.Equal(hits * boss.dmg, DamageTaken, 1f);
    }

    [Fact]
    public void A_charge_stops_at_the_hero()
    {
        var boss = Land("big_guy");
        RunUntilCasting(boss, typeof(SkillBigGuyThrust));
        boss.Teleport(Hero.pos2D + new Vector2(5, 0));
        // From 5 units away the charge must be over 0.6 seconds after it starts.
        Game.RunUntil(() => boss.durationThrust > 0).Run(0.6f);
        Assert.True(boss.durationThrust <= 0);
    }
}
