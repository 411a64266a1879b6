/*
 * These tests fire the needles of two bosses at the squad and check the damage, the ground pools,
 * the healing and the clean-up after an interrupted move. Land brings in a real boss for the tests
 * that need its phases. The other tests use a summoned post as the host, which is enough to shoot
 * from. Fire takes a needle out of its template's pool, so a shot can be checked without waiting
 * for a boss to cast.
 */
using Threefold.Dev;

namespace Threefold.Tests;

/// <summary>The doctor and the nurse: their needles, their pools and their charge.</summary>
public sealed class NeedleBossTests : ArenaTest
{
    private const float Damage = 40;

    /// <summary>
    /// The hero is made invincible before the call, so the wait for phase 0 can't be cut short by
    /// the squad's death.
    /// </summary>
    private EnemyUnit Land(string name)
    {
        Hero.SetInvincibility(true);
        Arena.CallBoss(name, isFinal: false);
        Game.RunUntil(() => EnemyManagerJobs.Current.bossEnemy is { currentPhase: 0 });
        return Assert.IsType<EnemyUnit>(EnemyManagerJobs.Current.bossEnemy);
    }

    /// <summary>
    /// Damage and host are set before Shoot, so the needle carries both from its first moment in
    /// flight.
    /// </summary>
    private static T Fire<T>(Template<T> template, EnemyUnit host, Vector2 from, Vector2 to)
        where T : SimpleEnemyBullet
    {
        var needle = template.Prototype.GetPooledInstance<T>(from);
        needle.dmg = Damage;
        needle.AssignHost(host);
        needle.Shoot(to - from);
        return needle;
    }

    [Fact]
    public void A_poison_needle_hurts_and_leaves_a_pool_that_ticks_a_fifth_of_its_damage_for_its_time()
    {
        var doctor = Arena.SummonPost(new Vector2(0, 9), hp: 1000);
        Fire(BossShots.PoisonNeedle, doctor, Hero.pos2D + new Vector2(0, 3), Hero.pos2D);
        Game.Run(0.6f);
        // The needle deals 40 and each pool tick a fifth of that, 8. The upper bound of 60 leaves
        // room for two early ticks.
        Assert.InRange(DamageTaken, Damage, Damage * 1.5f);

        // The pool ticks every 0.2 seconds. Subtracting 0.001 keeps float noise from rounding a
        // whole quotient up: a duration of 1 second gives 5 ticks, and so 80 damage in total.
        int ticks = (int)MathF.Ceiling(BossShots.PoisonNeedle.Prototype.bulletDuration / 0.2f - 0.001f);
        Game.Run(5);
        Assert.Equal(Damage * (1 + ticks / 5f), DamageTaken, 1f);
        Assert.Empty(OnField<EnemyBulletGroundDps>());
    }

    [Fact]
    public void A_poison_needle_turns_back_at_a_barrier_post_toward_the_squad()
    {
        var doctor = Arena.SummonPost(new Vector2(0, 4), hp: 1000);
        doctor.target.cachePos2D = Hero.pos2D;
        var post = Arena.SummonPost(new Vector2(6, 4), hp: 1000);
        (post.Node.Tag, post.immueToDie) = (BattleTags.Barrier, true);
        var needle = Fire(BossShots.PoisonNeedle, doctor, doctor.Node.Position + new Vector2(2, 0), post.Node.Position);
        Game.RunUntil(() => needle.dir2D.X < 0, seconds: 2);
        Assert.Equal(0, needle.targetCount);
        Game.Run(2);
        Assert.True(DamageTaken > 0);
    }

    [Theory]
    [InlineData(0.5f, false, 0.53f)]
    [InlineData(1, false, 1)]
    [InlineData(0.5f, true, 0.5f)]
    public void A_healing_needle_heals_only_the_nurse_that_shot_it_while_she_lives(
        float share,
        bool diesFirst,
        float after
    )
    {
        var nurse = Land("nurse");
        nurse.HoldPosition(float.PositiveInfinity);
        EnemyArena.Wound(nurse, share);
        var needle = Fire(BossShots.HealNeedle, nurse, Hero.pos2D + new Vector2(0, 3), Hero.pos2D);
        if (diesFirst)
        {
            EnemyArena.Kill(nurse);
            Game.Run(3);
            // Health is put back by hand after the death, so a heal that still reached her would
            // show as a share above 0.5.
            nurse.hp = nurse.maxHP * share;
        }
        Game.Run(0.6f);
        Assert.False(needle.IsLive);
        Assert.Equal(after, nurse.hp / nurse.maxHP, 0.001f);
    }

    [Theory]
    [InlineData("doctor", typeof(SkillNurseThrust), 0.5f)]
    [InlineData("nurse", typeof(SkillNurseThrust), 1.8f)]
    [InlineData("nurse", typeof(SkillShoot), 0.9f)]
    public void A_move_cut_off_by_a_phase_change_gives_back_what_it_changed(string name, Type move, float secondsIn)
    {
        var boss = Land(name);
        var rig = ((BossAnimator)boss.animator).skeletonAnimation;
        var skill = boss.curMesPool.phaseConditions[0].enemySkills.First(skill => skill.GetType() == move);
        // Teleporting before each check holds the boss 8 units above the hero until canCast turns
        // false, which marks the start of the move.
        Game.RunUntil(() =>
        {
            boss.Teleport(Hero.pos2D + new Vector2(0, 8));
            return !skill.canCast;
        });
        Game.Run(secondsIn);
        EnemyArena.Wound(boss, 0.45f);
        Assert.Equal((true, 0f), (boss.canFlip, boss.durationThrust));
        Assert.Empty(OnField<LineScroller>());
        Assert.False(boss.Node.Find("Run dust")?.Active);
        Assert.Null(boss.Node.Get<BaseEnemyMoveBehavior>());
        Assert.Null(rig.Current(99)?.Clip);
    }
}
