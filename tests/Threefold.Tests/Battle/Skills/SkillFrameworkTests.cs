/*
 * Checks how periodic skills keep time, how a poison pool deals damage, and what the plane does to
 * a full screen. Arm hangs a CountingWeapon on the roster, and the timing tests either count its
 * cooldown steps directly or compare Volleys over equal stretches of game time. The other two
 * tests spawn standing enemies and read their health afterwards.
 */
namespace Threefold.Tests;

public sealed class SkillFrameworkTests : SkillTest
{
    private static readonly Template<BulletPoisonGround> Pool = BulletKit.Define(
        "test_pool",
        kit => new BulletPoisonGround { bulletEff = kit.Effect("acid_fumes") }
    );

    /// <summary>
    /// Each yielded wait is a step of 0.2 s, so 0.5 s rounds up to 3 steps, or 0.6 s, while 5 s
    /// must give 25 with no extra step from float error.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.5f, 3)]
    [InlineData(5f, 25)]
    public void A_cooldown_lasts_to_the_next_multiple_of_a_fifth_of_a_second(float seconds, int steps) =>
        Assert.Equal(steps, Arm(seconds).CoolDownSkill().Count());

    [Theory]
    [InlineData(0f)]
    [InlineData(0.2f)]
    public void A_weapon_rests_while_its_host_is_dead_and_then_fires_at_its_old_rate(float cooldown)
    {
        var weapon = Arm(cooldown);
        weapon.Activate();
        int VolleysInTwoSeconds()
        {
            int before = weapon.Volleys;
            Game.Run(2);
            return weapon.Volleys - before;
        }
        int rate = VolleysInTwoSeconds();

        weapon.host.Fell();
        Assert.Equal(0, VolleysInTwoSeconds());

        Battle.squads.ReviveCharacter();
        // Where the window falls against the cooldown can shift the count by one; the floor of 1
        // stops a silent weapon from passing.
        Assert.InRange(VolleysInTwoSeconds(), Math.Max(1, rate - 1), rate + 1);
    }

    [Fact]
    public void A_ground_pool_ticks_a_fifth_of_its_damage_with_one_roll_for_all_and_spares_the_heroes()
    {
        EnemyUnit[] inside = [SpawnStanding(new(3, 0)), SpawnStanding(new(-3, 0))];
        var outside = SpawnStanding(new(0, 7));
        foreach (var enemy in inside)
            enemy.hp = 1000;
        var stats = new BulletStats
        {
            dmg = 50,
            aoeRange = 4,
            bulletDuration = 2,
            critRate = 0.5f,
            critDmg = 1.01f,
        };

        var pool = Pool.Prototype.Take<BulletPoisonGround>(Leader.pos2D, stats);
        pool.Shoot();
        Game.RunUntil(() => !pool.Node.Active);

        // Ten ticks of 50 / 5 take 100 without a critical hit and 101 if all ten are critical at
        // 10.1 each, so this band demands a mix of both.
        Assert.InRange(inside[0].hp, 899.05f, 899.95f);
        Assert.Equal(inside[0].hp, inside[1].hp);
        Assert.Equal(outside.maxHP, outside.hp);
        Assert.Equal(1, Leader.currentHpPercent);
    }

    [Fact]
    public void The_plane_clears_the_screen_but_only_scratches_a_boss_and_leaves_the_immortal()
    {
        var crowd = (
            from x in new[] { -6, -3, 3, 6 }
            from y in new[] { -11, -8, -4, 0, 4, 8, 11 }
            select SpawnStanding(new(x, y))
        ).ToList();
        // The query varies y fastest, so index 3 is (-6, 0) and index 10 is (-3, 0); Except keeps
        // that order for the assertion below.
        var (boss, post) = (crowd[3], crowd[10]);
        (boss.isBoss, post.immueToDie) = (true, true);
        var kills = new HashSet<EnemyUnit>();
        crowd.ForEach(enemy => enemy.counterOnDeath += unit => kills.Add(unit));

        Battle.enemyManagerJobs.CallPlaneKillAllEnemy();
        Game.Run(3);

        Assert.Equal([boss, post], crowd.Except(kills));
        Assert.InRange(boss.GetCurrentHpRatio(), 94, 99.01f);
        Assert.Equal(post.maxHP, post.hp);
    }

    private CountingWeapon Arm(float cooldown) =>
        Roster
            .skillObjParent.AddChild("Weapon")
            .Add(
                new CountingWeapon
                {
                    host = Leader,
                    levelSkill = 0,
                    cooldown = [cooldown],
                }
            );

    /// <summary>
    /// The empty volley takes no time of its own, which leaves the cooldown alone to set the pace.
    /// </summary>
    private sealed class CountingWeapon : PeriodicSkill
    {
        public int Volleys { get; private set; }

        protected override IEnumerable<Wait> Volley()
        {
            Volleys++;
            yield break;
        }
    }
}
