/*
 * Checks the life of an enemy unit: damage and death, status effects, reuse from the pool, boss
 * phases, and how enemies find and crowd the squad. Each test opens its own empty field and
 * disposes of it at the end, then places units by hand and steps the game. The tests on reuse
 * share NextLife, which keeps drawing from the pool until the same unit returns, so that anything
 * left over from its former life can be seen.
 */
using Threefold.Dev;
using static Threefold.Tests.EnemyTestKit;

namespace Threefold.Tests;

public class EnemyUnitTests
{
    [Fact]
    public void An_enemy_survives_at_zero_and_dies_once_however_often_it_is_killed()
    {
        using var game = EmptyField();
        var unit = Place(Shambler, 8).InitStat(expAmount: 3, 1, 1, 1, 1);
        int deaths = 0;
        unit.counterOnDeath += _ => deaths++;
        int threeGem = ExpMeshManager.GetMeshExpIndexColor(3);
        int gemsBefore = Pickups(threeGem);

        // Damage equal to the HP leaves the unit alive at zero. The next hit kills it, and the two
        // calls after that must add neither a death nor a gem.
        unit.Hit(unit.hp);
        Assert.False(unit.dead);
        unit.Hit(1);
        unit.Hit(1);
        unit.DieThenHide(dropItem: true);
        game.Run(1);

        Assert.Equal((1, gemsBefore + 1), (deaths, Pickups(threeGem)));
        Assert.Empty(Enemies.allEnemies);
        Assert.False(unit.Node.Active);
    }

    [Fact]
    public void Status_effects_override_each_other_in_order_and_pass_the_strong_by()
    {
        using var game = EmptyField();
        (Action<EnemyUnit> Apply, Func<float, float> Speed)[] cases =
        [
            (unit => unit.Slow(1, 0.5f), own => own / 2),
            (unit => unit.Stun(1), _ => 0),
            (unit => unit.KnockBack(1, 0), _ => -1.5f),
            (unit => Both(unit.KnockBack, 2, 9), _ => -2),
            (unit => FrozenThen(unit).PushSide(1, 3, -Vector2.UnitX), own => own + 3),
            (unit => ThrustingThen(unit).HoldPosition(1), _ => 0),
            (unit => Elite(unit).KnockBack(1, 5), own => own),
            (unit => Elite(unit).Freeze(1), _ => 0),
            (unit => Boss(unit).Stun(1), own => own),
            (unit => FrozenThen(Boss(unit)).Slow(1, 0.1f), own => own),
        ];

        // The unit stands to the right of the leader and walks left, so the negated X speed is
        // positive towards the squad. Knocked back by 2 and then by 9 it must show -2, which means
        // the second push does not replace the first.
        foreach (var (apply, speed) in cases)
        {
            var unit = Place(Shambler, 8);
            apply(unit);
            game.Step(3);
            Assert.Equal(speed(unit.speed), -unit.physUnit.velocity.X, 0.01f);
            unit.DieThenHide(dropItem: false);
            game.Step();
        }

        static void Both(Action<float, float> effect, float first, float second)
        {
            effect(1, first);
            effect(1, second);
        }
        static EnemyUnit FrozenThen(EnemyUnit unit) => With(unit, () => unit.Freeze(1));
        static EnemyUnit ThrustingThen(EnemyUnit unit) => With(unit, () => unit.Thrust(1, 3, -Vector2.UnitX));
        static EnemyUnit Elite(EnemyUnit unit) => With(unit, () => unit.isElite = true);
        static EnemyUnit Boss(EnemyUnit unit) => With(unit, () => unit.isBoss = true);
        // Applies a change and hands the unit back, so a case can chain its next effect in one
        // expression.
        static EnemyUnit With(EnemyUnit unit, Action change)
        {
            change();
            return unit;
        }
    }

    [Fact]
    public void An_enemy_frozen_twice_is_harmless_and_then_hurts_as_before()
    {
        using var game = EmptyField();
        var unit = Place(Shambler, 8);
        float damage = unit.dmg;

        unit.Freeze(0.5f);
        game.Run(0.3f);
        // The second freeze starts at 0.3 and lasts until 0.8. At 0.6 the first would have ended
        // but the damage must still be 0; at 0.9 it must be the full value, not a zero remembered
        // from the first freeze.
        unit.Freeze(0.5f);
        game.Run(0.3f);
        Assert.Equal(0, unit.dmg);

        game.Run(0.3f);
        Assert.Equal(damage, unit.dmg);
    }

    [Fact]
    public void A_reused_unit_carries_nothing_over()
    {
        using var game = EmptyField();
        Spawner.SpawnEliteWave(Bull, pps: 1, eps: 1, _time: 1);
        var bull = Enemies.allEnemies.Values.Single();
        game.RunUntil(() => bull.isStatic, seconds: 20);
        // Effects of 30 seconds are still running when the bull dies, so the next life would show
        // any that were not cleared.
        bull.Stun(30);
        bull.Freeze(30);
        bull.HoldPosition(30);
        bull.canFlip = false;
        bull.Node.Tag = BattleTags.Barrier;
        bull.Slay();

        var walker = NextLife(game, bull);

        Assert.Equal(BodyKind.Dynamic, walker.physUnit.rb2Dprojector.Kind);
        Assert.Equal([walker.curMesPool.Node], walker.Node.Children);
        Assert.Equal((BattleTags.Enemy, Vector2.One, false), (walker.Node.Tag, walker.Node.LocalScale, walker.isElite));
        Assert.Equal(walker.curMesPool.stats.mass, walker.physUnit.rb2Dprojector.Mass);
        Assert.Equal(walker.curMesPool.stats.atk * ChapterOne.multiAtk, walker.dmg, 1f);
        // NextLife places the walker to the left of the leader, so it walks in positive X at its
        // full speed and need not be flipped.
        Assert.Equal(walker.speed, walker.physUnit.velocity.X, 0.01f);
        Assert.False(walker.IsFlipped());
    }

    [Fact]
    public void A_boss_killed_in_a_phase_change_stays_dead_and_leaves_its_bar_and_phases_behind()
    {
        using var game = EmptyField();
        var boss = game.LandBoss(FinalBoss);
        var bar = Assert.IsType<UIHPprogress>(boss.enemyHPBar);
        Assert.Equal(0, boss.currentPhase);
        // Losing nine tenths of its HP starts a phase change, and the boss is then killed 1.5
        // seconds into it.
        boss.Hit(boss.maxHP * 0.9f);
        Assert.True(boss.isChangingPhase);
        game.Run(1.5f);
        int changes = PhaseChanges();

        boss.Slay();
        game.Run(1.2f);
        Assert.False(boss.Node.Get<CircleCollider>()?.Enabled);
        Assert.Equal(changes, PhaseChanges());

        var walker = NextLife(game, boss);
        // The bar is filled by hand before the walker is hurt; if the reused unit still held it,
        // the hit would bring it below 1.
        bar.SetAmount(1);
        walker.Hit(walker.hp / 2);
        Assert.Equal((1, false, EnemyUnit.NoPhase), (bar.getAmount(), walker.isChangingPhase, walker.currentPhase));

        var second = game.LandBoss(FinalBoss);
        Assert.Equal(0, second.currentPhase);
        changes = PhaseChanges();
        // Killed outright from its first phase, the boss must not pass through a phase change on
        // the way.
        second.Slay();
        Assert.False(second.isChangingPhase);
        Assert.Equal(changes, PhaseChanges());

        // Phase changes are counted by their log line, so this depends on the wording of that
        // message.
        int PhaseChanges() => game.LogLines.Count(line => line.Contains("Check phase"));
    }

    [Fact]
    public void The_nearest_enemy_is_the_nearest_even_while_another_thrusts()
    {
        using var game = EmptyField();
        // The thrusting unit is three times as far away and must not be taken for the nearest.
        Place(Shambler, 12).Thrust(5, 0, Vector2.UnitY);
        var near = Place(Shambler, -4);

        game.Step(3);

        Assert.Same(near, Director.nearestEnemy);
    }

    [Fact]
    public void Stragglers_come_back_to_the_spawn_ring()
    {
        using var game = EmptyField();
        // The two stand on either side of the limit of 49 units: the first may stay, the second
        // must be brought back.
        var (kept, moved) = (Place(Shambler, 48.9f), Place(Shambler, -49.1f));

        game.Step(3);

        Assert.InRange(Vector2.Distance(kept.cachePos2D, Leader.pos2D), 48, 49);
        // Allows one unit of slack, as the unit may have walked on from its spawn point within the
        // three steps.
        Assert.Contains(Enemies.allSpawnPos, point => Vector2.Distance(point, moved.cachePos2D) < 1);
    }

    [Fact]
    public void A_swarm_charges_at_where_the_squad_is_now()
    {
        using var game = EmptyField();
        // The squad is moved and given two steps before the wasp appears 10 units below it, so the
        // right aim is straight up, an angle of 0.
        Leader.PlaceAt(new Vector2(20, 20));
        game.Step(2);

        var wasp = Place(Wasp, 0, -10);

        Assert.Equal(0, wasp.directionAim.AngleFromUp(), 1f);
    }

    [Fact]
    public void A_horde_settles_round_the_squad_without_piling_or_trembling()
    {
        using var game = EmptyField();
        Spawner.SpawnSurroundWave(Shambler, pps: 35, eps: 10);
        // The horde gets 25 seconds to close in, so that only its settled state is measured.
        game.Run(25);
        var horde = Enemies.allEnemies.Values.ToArray();
        int turns = 0;
        float travelled = 0;

        for (int frame = 0; frame < 60; frame++)
        {
            var before = horde.Select(unit => (unit.Node.Position, Left: unit.IsFlipped())).ToArray();
            game.Step();
            // Adds up changes of facing over the whole horde, while the next sum takes the average
            // way of one unit per frame.
            turns += horde.Zip(before).Count(pair => pair.First.IsFlipped() != pair.Second.Left);
            travelled += horde
                .Zip(before)
                .Average(pair => Vector2.Distance(pair.First.Node.Position, pair.Second.Position));
        }

        float width = 2 * horde[0].curMesPool.stats.collRadius;
        // A unit is not compared with itself, which would make the closest distance 0. With a
        // radius of 0.5 the width is 1, and no pair may come within 0.7.
        float closest = horde.Min(a => horde.Where(b => b != a).Min(b => Vector2.Distance(a.cachePos2D, b.cachePos2D)));
        Assert.True(
            closest > width * 0.7f && travelled < horde[0].speed / 10 && turns < 5,
            $"the closest pair is {closest / width} widths apart; a second brings {travelled} units each and {turns} turns"
        );
    }

    /// <summary>Places walkers until the pool hands out <paramref name="unit"/> again.</summary>
    private static EnemyUnit NextLife(TestGame game, EnemyUnit unit)
    {
        // Keeps the pool from destroying idle objects while the loop below waits for this one to
        // come round.
        ObjectPool.AUTO_DESTROY_POOL_INTERVAL = int.MaxValue;
        game.RunUntil(() => !unit.Node.Active);
        // The pool may hand out other units first; each of these is sent back and another drawn.
        // The limit of 200 turns an endless search into a failed test.
        for (int taken = 0; Place(Shambler, -8) is var walker && walker != unit; taken++)
        {
            Assert.True(taken < 200, "The pool never gave the unit back");
            walker.DieThenHide(dropItem: false);
        }
        game.Step(3);
        return unit;
    }
}
