/*
 * Tests the blacksmith's smash and hammer throw against the idle hero of ArenaTest. Land brings
 * him in at phase 0, and a wound moves him on where a test needs the later phase or an interrupted
 * move. While waiting for a move, the tests teleport him at every check, so he is at a known
 * offset from the hero when canCast turns false and the move begins.
 */
using Threefold.Dev;

namespace Threefold.Tests;

public sealed class BlackSmithTests : ArenaTest
{
    private EnemyUnit Land()
    {
        // The hero stays unhurt until a test lifts this, so DamageTaken counts only the move under
        // test.
        Hero.SetInvincibility(true);
        Arena.CallBoss("blacksmith", isFinal: false);
        Game.RunUntil(() => EnemyManagerJobs.Current.bossEnemy is { currentPhase: 0 });
        return Assert.IsType<EnemyUnit>(EnemyManagerJobs.Current.bossEnemy);
    }

    private static EnemySkill[] Moves(EnemyUnit boss) => boss.curMesPool.phaseConditions[boss.currentPhase].enemySkills;

    /// <summary>Runs until that move has begun, with the blacksmith kept at an offset from the hero.</summary>
    private T Cast<T>(EnemyUnit boss, Vector2 offset, int which = 0)
        where T : EnemySkill
    {
        // A phase may list the same kind of move more than once; which picks one by its place
        // among them.
        var move = Moves(boss).OfType<T>().ElementAt(which);
        Game.RunUntil(() =>
        {
            // Repeated at each check, because he would otherwise walk away from the offset before
            // the move begins.
            boss.Teleport(Hero.pos2D + offset);
            return !move.canCast;
        });
        return move;
    }

    /// <summary>
    /// The lanes are 120 degrees apart, so 90 lies in one and 150 halfway to the next at 210.
    /// </summary>
    [Theory]
    [InlineData(90, 1)]
    [InlineData(150, 0)]
    public void A_smash_hurts_after_its_warning_in_its_lanes_only_and_with_the_shocks_own_damage(float turn, int hits)
    {
        var boss = Land();
        var smash = Moves(boss).OfType<SkillBlackSmithSmash>().First();
        // The hero stands on the fifth ring of the first pattern, whose lanes run at 90, 210 and 330 degrees.
        var ring = new Vector2(0, 4 * smash.distanceEffect).Rotated(turn);
        Game.RunUntil(() =>
        {
            // Solved backwards from the hero: his position plus the hammer's offset plus the ring
            // must give the hero's. The sign is worked out anew each time, as he may turn while
            // waiting.
            boss.Teleport(Hero.pos2D - ring - smash.hammerHitOffset * (boss.IsFlipped() ? 1 : -1));
            return !smash.canCast;
        });
        Hero.SetInvincibility(false);
        Game.Run(0.9f);
        Assert.Equal(0, DamageTaken);
        Game.Run(1.2f);
        // The expected 60 is the shock's own damage and does not come from boss.dmg. A second hit
        // would give 120 and fail.
        Assert.Equal(hits * 60, DamageTaken, 1f);
    }

    [Fact]
    public void A_throw_listed_twice_and_worn_twice_throws_one_hammer_which_flies_out_and_back()
    {
        // The second round repeats everything with a blacksmith called after the first was killed,
        // so anything left over from the first life would show as an extra or missing hammer.
        for (int life = 0; life < 2; life++)
        {
            var boss = Land();
            EnemyArena.Wound(boss, 0.4f);
            Game.RunUntil(() => boss.currentPhase == 1);
            // Phase 1 lists the throw twice, and each entry is cast in turn.
            foreach (int which in new[] { 0, 1 })
            {
                var thrown = Cast<SkillBlackSmithHammerThrowing>(boss, new Vector2(6, 0), which);
                Game.RunUntil(() => OnField<HammerBullet>().Count > 0, seconds: 1);
                var hammer = Assert.Single(OnField<HammerBullet>());
                // He stands 6 units to the right of the hero, so a negative X flies toward the
                // hero and a positive one back to him.
                Assert.True(hammer.dir2D.X < 0);
                Game.Run(thrown.throwTime + thrown.flyTime - 0.4f);
                Assert.Single(OnField<HammerBullet>());
                Assert.True(hammer.dir2D.X > 0, "turned back toward his hand");
                // The hammer must be gone before the next throw, or Assert.Single would count two.
                Game.RunUntil(() => OnField<HammerBullet>().Count == 0, seconds: 2);
            }
            EnemyArena.Kill(boss);
            Game.Run(3);
        }
    }

    [Fact]
    public void The_catch_leaves_alone_a_hammer_that_went_back_early_and_now_serves_another_throw()
    {
        var boss = Land();
        var thrown = Cast<SkillBlackSmithHammerThrowing>(boss, new Vector2(6, 0));
        Game.RunUntil(() => OnField<HammerBullet>().Count > 0, seconds: 1);
        var hammer = Assert.Single(OnField<HammerBullet>());
        // Returned by hand in mid-flight, the hammer is free in the pool while the throw still
        // remembers it. Assert.Same confirms that the next request gets this very object.
        hammer.ReturnToPool();
        var other = BossShots.Hammer.Prototype.GetPooledInstance<HammerBullet>(Hero.pos2D + new Vector2(0, 20));
        Assert.Same(hammer, other);

        // Once the throw can be cast again its catch is over, and the reused hammer must still be
        // on the field.
        Game.RunUntil(() => thrown.canCast, seconds: 6);
        Assert.True(other.IsLive);
    }

    [Theory]
    [InlineData(typeof(SkillBlackSmithSmash), 0.4f)]
    [InlineData(typeof(SkillBlackSmithHammerThrowing), 0.3f)]
    public void A_move_cut_off_by_a_phase_change_gives_back_what_it_changed(Type move, float secondsIn)
    {
        var boss = Land();
        var rig = ((BossAnimator)boss.animator).skeletonAnimation;
        var skill = Moves(boss).First(skill => skill.GetType() == move);
        Game.RunUntil(() =>
        {
            boss.Teleport(Hero.pos2D + new Vector2(5, 3));
            return !skill.canCast;
        });
        Game.Run(secondsIn);
        // The checks follow without running any time, so the interrupted move must clean up within
        // the wound itself.
        EnemyArena.Wound(boss, 0.45f);
        Assert.True(boss.canFlip);
        Assert.Empty(OnField<LineScroller>());
        Assert.False(boss.Node.Find("Hammer glow")?.Active);
        // A missing body animation gives null and fails too, so one must be playing at normal
        // speed.
        Assert.Equal(1, rig.Current(CharacterSkeletalAnimatorBase.BodyTrack)?.TimeScale);
    }
}
