/*
 * Each test gains a weapon, or takes a bullet straight from its prefab, places posts at chosen
 * spots and steps the game by seconds or parts of one. It then reads the result from the bullets
 * on the field or from the health that the posts have lost since PostHp. The base class keeps the
 * squad from being hurt and lowers the critical rate, so a loss can be compared with a plain
 * damage figure. The distances and times belong together: a change to a speed, a range or a wait
 * moves what a bullet has reached when the check runs.
 */
using PavroKit;

namespace Threefold.Tests;

/// <summary>What sets each weapon's bullets apart, on enemies that the test places.</summary>
public sealed class WeaponRuleTests : WeaponTest
{
    [Fact]
    public void The_ring_of_saws_is_rebuilt_evenly_when_the_count_changes()
    {
        var ring = Gain("saw_evolved");
        Game.Run(1);
        // The ring already stands when the count rises, so the re-activation has to replace it. A
        // saw left over from the old ring would push the count past base + 2.
        Game.Battle.AddBuff(new BuffStat(CharStatType.ProjectileCount, 2));
        Game.Battle.playerSkills.ReactiveAllSkill();
        Game.Run(0.5f);

        var saws = OnField<Bullet1SawExtreme>();
        Assert.Equal(ring.projectileCount[0] + 2, saws.Count);
        // Points spaced evenly on a circle average to its centre, so a gap or a doubled saw would
        // pull this mean away from the hero.
        var middle = saws.Aggregate(Vector2.Zero, (sum, saw) => sum + saw.Node.Position) / saws.Count;
        Assert.True(middle.CloseTo(Hero.posSpawnBullet, 0.05f));
    }

    [Fact]
    public void The_line_between_two_rods_hurts_on_entering_and_on_leaving()
    {
        var rods = (Skill2ElectricRod)Gain("rod");
        Game.Run(1);
        Assert.Empty(OnField<Bullet2ElectricLine>());
        Game.RunUntil(() => OnField<Bullet2ElectricLine>().Count == 1).Run(1);

        var post = Post((rods.posSpawn[0] + rods.posSpawn[1]) / 2 - new Vector2(0, 0.2f));
        Game.Run(0.2f);
        Assert.Equal(rods.TrueDamage(), PostHp - post.hp, 0.1f);
        // Moving the post out of the line is what brings the second hit. The loss is still counted
        // from PostHp, so twice the damage means one hit on entering, one on leaving and none
        // between.
        post.Teleport(Hero.pos2D + new Vector2(-5, -5));
        Game.Run(0.2f);
        Assert.Equal(2 * rods.TrueDamage(), PostHp - post.hp, 0.1f);
    }

    /// <summary>The arc is drawn above the line between the rods' feet; an enemy is hurt by what it touches of the arc.</summary>
    [Theory]
    [InlineData(0.3f, 1)] // its body crosses the drawn arc, and clears the line between the feet
    [InlineData(-0.6f, 0)] // its body crosses the line between the feet, below the arc
    public void The_line_between_two_rods_hurts_where_it_is_drawn(float aboveFeet, int hits)
    {
        var rods = (Skill2ElectricRod)Gain("rod");
        Game.RunUntil(() => OnField<Bullet2ElectricLine>().Count == 1).Run(1);

        var post = Post((rods.posSpawn[0] + rods.posSpawn[1]) / 2 + new Vector2(0, aboveFeet));
        Game.Run(0.2f);

        Assert.Equal(hits * rods.TrueDamage(), PostHp - post.hp, 0.1f);
    }

    [Fact]
    public void The_static_field_passes_to_the_next_leader()
    {
        Gain("rod_evolved");
        // Hero gives another unit once this one has fallen, so the old leader is kept in a local.
        var fallen = Hero;

        fallen.Fell();
        // The new leader stands four units away, so a field that stayed with the fallen one would
        // miss the 0.2 tolerance by far.
        Hero.PlaceAt(fallen.pos2D + new Vector2(4, 0));
        Game.Run(0.5f);

        Assert.True(Assert.Single(OnField<Bullet2StaticField>()).Node.Position.CloseTo(Hero.posSpawnBullet, 0.2f));
    }

    [Theory]
    [InlineData("shuriken")]
    [InlineData("kunai")]
    public void A_hit_on_an_enemy_that_cannot_die_does_not_use_a_bullet_up(string weapon)
    {
        var skill = SkillLibrary.Get<ActiveSkill>($"weapons/{weapon}");
        var (barrier, mortal) = (Post(new(4, 0)), Post(new(-4, 0)));
        barrier.immueToDie = true;
        var bullet = skill.bulletPrefab!.Take<BaseBullet>(
            Hero.pos2D,
            new()
            {
                dmg = 1,
                bulletSize = 1,
                bulletDuration = 5,
                pierceCount = 2,
            }
        );
        bullet.Shoot(Vector2.UnitY);

        // The hits are dealt by hand, without flight or collision. With a pierce count of 2 the
        // barrier costs nothing, the first mortal hit leaves one and the second ends the bullet.
        // Had the barrier counted, the bullet would be gone at the first IsLive check.
        bullet.AttackEnemy(barrier);
        bullet.AttackEnemy(mortal);
        Assert.True(bullet.IsLive);
        bullet.AttackEnemy(mortal);
        Assert.False(bullet.IsLive);
    }

    [Fact]
    public void A_rocket_goes_through_common_enemies_but_explodes_on_an_elite()
    {
        var (common, elite, beside) = (Post(new(0, 3)), Post(new(0, 8)), Post(new(1.6f, 8)));
        common.isElite = false;
        var stats = new BulletStats
        {
            dmg = 10,
            bulletSpeed = 10,
            bulletSize = 1,
            aoeRange = 2,
            pierceCount = 5,
        };

        SkillLibrary
            .Get<ActiveSkill>("weapons/rocket")
            .bulletPrefab!.Take<BaseBullet>(Hero.pos2D, stats)
            .Shoot(Vector2.UnitY);
        // At speed 10 the rocket can cover 9 units in this time, enough to pass the common enemy
        // at 3 and reach the elite at 8.
        Game.Run(0.9f);

        // The common enemy is 5 units from the blast, outside its range of 2, so its loss comes
        // from the rocket passing through. The one beside is 1.6 from the elite and is hurt by the
        // blast alone. The elite loses 10 and not 20, so hit and blast do not add up.
        Assert.All([common, elite, beside], enemy => Assert.Equal(PostHp - 10, enemy.hp));
        Assert.Empty(OnField<Bullet4ExplosiveRocket>());
    }

    [Fact]
    public void A_last_partial_fan_starts_at_the_same_angle_as_a_full_one()
    {
        var kunai = (SkillShootSpreadBullet)Gain("kunai");
        (kunai.projectileCount[0], kunai.bulletPerRound, kunai.angleDelta) = (6, 4, 10);
        Game.Run(0.35f);

        var angles = OnField<Bullet7Kunai>()
            .Select(blade => MathX.RoundToInt(Hero.forwardDir.AngleTo(blade.Node.Position - Hero.posSpawnBullet)));
        // Six blades at four a round make a full fan at -15, -5, 5 and 15 degrees and a partial
        // one of two. The partial fan starts at -15 again, hence the pairs; centred on its own it
        // would give -5 and 5.
        Assert.Equal([-15, -15, -5, -5, 5, 15], angles.Order());
    }

    [Fact]
    public void Bolts_never_share_an_enemy_and_take_a_new_one_after_a_kill()
    {
        Gain("emp_evolved");
        var (first, second) = (Post(new(2.5f, 0)), Post(new(0, 2.5f)));
        // Sorted by health, the enemy that has been under fire longest comes first, which fixes
        // the order for the last check. Bolts without a target are dropped.
        List<EnemyUnit> Held() =>
            [
                .. OnField<Bullet8LightingChain>()
                    .Select(bolt => bolt.target)
                    .OfType<EnemyUnit>()
                    .OrderBy(enemy => enemy.hp),
            ];
        Game.Run(3);
        Assert.Equal(2, Held().Count);

        first.Slay();
        Game.Run(2);
        // It inherits the dead enemy's id, which the bolt that killed that one must not release a second time.
        var third = Post(new(0, -2.5f));
        Game.Run(4);

        Assert.Equal([second, third], Held());
    }

    [Fact]
    public void The_dropper_puts_down_one_bullet_a_cycle_whatever_the_count()
    {
        var dropper = Scenes
            .Active.Add("Dropper")
            .Add(
                new SkillDropBullet
                {
                    host = Hero,
                    levelSkill = 0,
                    cooldown = [1],
                    projectileCount = [5],
                    bulletPrefab = SkillLibrary.Get<ActiveSkill>("weapons/thunder").bulletPrefab,
                }
            );

        dropper.Activate();
        Game.Run(0.2f);

        // Single fails if the count of 5 is followed, and 0.2 seconds is too short for a second
        // cycle at a cooldown of 1. Only the distance is checked, as the drop may lie in any
        // direction.
        Assert.Equal(
            1,
            Vector2.Distance(Assert.Single(OnField<Bullet6ThunderCall>()).Node.Position, Hero.pos2D),
            0.05f
        );
    }

    [Fact]
    public void A_curve_runs_between_its_ends_and_is_only_pulled_towards_the_middle_points()
    {
        CatmullRomDecoder curve = default;
        curve.Register(new(0, 0), new(0, 4), new(3, 4), new(3, 0));

        // Halfway, the ends weigh 1/8 each and the middle points 3/8 each: x = 3/8 * 3 + 1/8 * 3 =
        // 1.5 and y = 3/8 * 4 + 3/8 * 4 = 3. A curve through the middle points would reach a
        // height of 4.
        Assert.Equal(
            [new(0, 0), new(1.5f, 3), new Vector2(3, 0)],
            [curve.GetPoint(0), curve.GetPoint(0.5f), curve.GetPoint(1)]
        );
        Assert.InRange(curve.PredictionLength / curve.GetLength(0, 1, 1000), 0.99f, 1);
    }
}
