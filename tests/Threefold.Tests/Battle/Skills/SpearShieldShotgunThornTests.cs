/*
 * Checks the flight, hits and end of four weapons' bullets against enemies at known distances.
 * Most tests take a bullet straight from a weapon's prefab through Template and shoot it with
 * hand-written stats, so that the numbers expected follow from the test itself. Those on cadence
 * and aim gain the whole skill instead and overwrite its first-level values before game time runs.
 * Damage is read as PostHp minus the health left, and the constructor first clears the heroes'
 * invincibility because the shield tests use that flag to tell whether a shield is up.
 */
namespace Threefold.Tests;

/// <summary>The storm spear, the leaf shield and its cacti, the shotgun and the thorn burst, on enemies that the test places.</summary>
public sealed class SpearShieldShotgunThornTests : WeaponTest
{
    /// <summary>The leaf shield raises and lowers the contact shield itself.</summary>
    public SpearShieldShotgunThornTests() => Game.Battle.squads.teams.ForEach(hero => hero.invicible = false);

    [Theory]
    [InlineData("spear", 0)]
    [InlineData("spear_evolved", 40)]
    public void A_spear_may_strike_four_times_as_hard_on_landing_and_then_crackles_once_for_each_second_begun(
        string weapon,
        float landing
    )
    {
        // At speed 8 a target about 4 units off is reached in roughly half a second, before the
        // first sample at 0.8 s.
        var post = Post(new(4, 0));
        var stats = new BulletStats
        {
            dmg = 10,
            bulletSpeed = 8,
            aoeRange = 1,
            bulletDuration = 2.5f,
        };
        Template(weapon).Take<Bullet9LightingSpear>(Hero.posSpawnBullet, stats).Shoot(post.cachePos2D);

        List<float> lost = [];
        // The samples fall at 0.8, 1.8, 2.8, 3.8 and 5 s after the shot, so each of the middle
        // three takes in one more crackle.
        foreach (float seconds in new[] { 0.8f, 1, 1, 1, 1.2f })
        {
            Game.Run(seconds);
            lost.Add(PostHp - post.hp);
        }

        // A duration of 2.5 s rounds up to three crackles of 10, and the last sample shows that no
        // fourth follows. Only the evolved spear adds the landing blow of 4 * 10.
        Assert.Equal([landing, landing + 10, landing + 20, landing + 30, landing + 30], lost);
        Assert.Empty(OnField<Bullet9LightingSpear>());
    }

    /// <summary>
    /// With a cooldown of 2 s, a shield of 3 s overlaps the next and the hero is covered
    /// throughout, while one of 1 s covers half the time.
    /// </summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(1, 0.5f)]
    public void Each_cooldown_brings_a_new_shield_and_a_shield_still_up_bursts_to_make_way(
        float duration,
        float shareUp
    )
    {
        var shield = Gain("shield");
        (shield.bulletDuration[0], shield.cooldown[0]) = (duration, 2);
        // Skips the start-up, so that the count below begins in the steady cycle.
        Game.Run(1.2f);

        int frames = 0,
            up = 0;
        for (; frames < 240; frames++)
        {
            Game.Step();
            up += Hero.invicible ? 1 : 0;
        }

        // The tolerance of 0.03 allows about 7 of the 240 frames, enough for a cycle edge but not
        // for a gap at every renewal.
        Assert.Equal(shareUp, up / (float)frames, 0.03f);
        // Two may be on the field at once, the old one bursting while the new one comes up; more
        // would mean that replaced shields linger.
        Assert.True(OnField<Bullet10NatureShield>().Count <= 2, "the old shield has burst");
    }

    [Fact]
    public void The_shield_heals_its_hero_as_it_comes_up_and_bursts_on_the_enemies_round_it()
    {
        var (near, far) = (Post(new(1.5f, 0)), Post(new(0, 4)));
        // Starting at half health leaves room for the heal to show: 0.52 below means that 2% of
        // maximum health came back.
        Hero.currentHP = Hero.GetMaxHP() / 2;
        var stats = new BulletStats
        {
            dmg = 25,
            aoeRange = 2,
            bulletDuration = 1,
        };

        var shield = Template("shield").Take<Bullet10NatureShield>(Hero.pos2D, stats);
        shield.Shoot(Hero, Hero.spawnBulletPos);
        // Read before any frame has run, so both the cover and the heal must come from Shoot
        // itself.
        Assert.True(Hero.invicible);
        Assert.Equal(0.52f, Hero.currentHpPercent, 0.001f);
        Game.Run(1.5f);

        Assert.False(Hero.invicible);
        // The burst comes when the 1 s duration ends; its radius of 2 takes in the enemy at 1.5
        // and leaves out the one at 4.
        Assert.Equal([25, 0], new[] { PostHp - near.hp, PostHp - far.hp });
        Game.Run(1);
        Assert.Empty(OnField<Bullet10NatureShield>());
    }

    [Fact]
    public void A_cactus_throws_spikes_four_ways_at_the_moments_of_its_animation_then_shrinks_away()
    {
        // A speed of 0.01 keeps the spikes practically where they start, so their positions still
        // show the directions in which they were thrown.
        var stats = new BulletStats
        {
            dmg = 5,
            bulletSpeed = 0.01f,
            bulletSize = 1,
            bulletDuration = 3.4f,
        };
        var cactus = Template("shield_evolved").Take<Bullet10Cactus>(Hero.pos2D + new Vector2(0, -3), stats);
        cactus.Shoot();
        // Spikes start half a unit from the spawn point, so dividing by 0.5 gives unit directions.
        // Adding 0f turns a rounded -0 into 0, and sorting makes the order independent of the
        // field's.
        List<Vector2> Ways() =>
            [
                .. OnField<BulletShootForward>()
                    .Select(spike => (spike.Node.Position - cactus.spawnBulletPos.Position) / 0.5f)
                    .Select(way => new Vector2(MathF.Round(way.X, 2) + 0f, MathF.Round(way.Y, 2) + 0f))
                    .OrderBy(way => way.X)
                    .ThenBy(way => way.Y),
            ];

        Game.Run(cactus.shootTime[0] + 0.05f);
        Assert.Equal([new(-1, 0), new(0, -1), new(0, 1), new(1, 0)], Ways());
        // The spikes carry a duration of their own, 1 s, rather than the cactus's 3.4 s.
        Assert.All(
            OnField<BulletShootForward>(),
            spike => Assert.Equal((-1, 1f), (spike.pierceCount, spike.bulletDuration))
        );
        Game.Run(cactus.shootTime[1] - cactus.shootTime[0]);
        // The second four are turned by 45 degrees, hence 0.71 on both axes, and the first four
        // are still in flight.
        Assert.Equal(8, Ways().Count);
        Assert.Contains(new Vector2(0.71f, 0.71f), Ways());

        // Brings the time since the shot to 3.4 + 1.5 + 0.05 = 4.95 s, whatever the shoot times
        // are.
        Game.Run(stats.bulletDuration + 1.5f - cactus.shootTime[1]);
        Assert.Empty(OnField<Bullet10Cactus>());
        Assert.Empty(OnField<BulletShootForward>());
    }

    /// <summary>
    /// The kunai is the control: it takes the size of 3 from the same stats that the shotgun pellet
    /// ignores.
    /// </summary>
    [Theory]
    [InlineData("shotgun", 1)]
    [InlineData("kunai", 3)]
    public void A_shotgun_pellet_keeps_its_size_whatever_the_skill_says(string weapon, float scale)
    {
        var stats = new BulletStats
        {
            bulletSpeed = 1,
            bulletSize = 3,
            bulletDuration = 1,
        };
        var bullet = Template(weapon).Take<BulletShootForward>(Hero.pos2D, stats);
        bullet.Shoot(Vector2.UnitX);

        Assert.Equal(new Vector2(scale), bullet.Node.LocalScale);
    }

    /// <summary>
    /// Degrees run clockwise from straight up, so a shot to the right gives 90 and one to the left
    /// 270.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 90)]
    [InlineData(0, -1, 180)]
    [InlineData(-1, 0, 270)]
    public void The_muzzle_blast_on_the_ground_points_the_way_of_the_shot(float x, float y, float degrees)
    {
        var stats = new BulletStats { bulletSpeed = 1, bulletDuration = 1 };
        Template("shotgun").Take<BulletShootForward>(Hero.pos2D, stats).Shoot(new(x, y));

        var blast = Assert.Single(OnField<ParticlesPool>(), effect => effect.Node.Name.Contains("shotgun_muzzle"));
        // Using 3.1415 for pi is off by about 0.00014 radians at 270 degrees, well inside the
        // tolerance.
        Assert.Equal(degrees * 2 * 3.1415f / 360, blast.ps.StartRotation, 0.001f);
    }

    /// <summary>
    /// The fan is centred on the aim: two thorns 30 degrees apart lie at -15 and 15, and a single
    /// one at 0.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { -15, 15 })]
    [InlineData(1, new[] { 0 })]
    public void Thorns_fan_out_evenly_round_the_nearest_enemy(int count, int[] angles)
    {
        var target = Post(new(5, 2));
        var thorns = (Skill12NatureSpike)Gain("spike");
        (thorns.projectileCount[0], thorns.angleDelta) = (count, 30);
        var aim = target.cachePos2D - Hero.pos2D;
        Game.Run(0.1f);

        // Each thorn's angle is measured from the hero against the line to the target, then
        // rounded and sorted, so the order of firing does not matter.
        var fan = OnField<Bullet12NatureSpike>()
            .Select(thorn => MathX.RoundToInt(aim.AngleTo(thorn.Node.Position - Hero.pos2D)))
            .Order();
        Assert.Equal(angles, fan);
    }

    [Fact]
    public void A_thorn_runs_through_every_enemy_to_its_reach_stunning_each()
    {
        var row = new[] { Post(new(1, 0)), Post(new(2, 0)) };
        var walker = Arena.Summon("shambler", new(3.5f, 0));
        var stats = new BulletStats
        {
            dmg = 7,
            bulletSpeed = 10,
            bulletSize = 1,
            aoeRange = 4,
        };
        var thorn = Template("spike").Take<Bullet12NatureSpike>(Hero.pos2D, stats);
        thorn.Shoot(Vector2.UnitX);
        // At speed 10 the reach of 4 takes 0.4 s, so by now the thorn has passed both posts and
        // met the walker coming in from 3.5.
        Game.Run(0.45f);
        var stunnedAt = walker.cachePos2D;

        Game.Run(0.5f);
        // Exactly one hit of 7 each: passing through an enemy must not hurt it again on later
        // frames.
        Assert.All(row, post => Assert.Equal(PostHp - 7, post.hp));
        Assert.True(walker.hp < walker.maxHP);
        Assert.True(walker.cachePos2D.CloseTo(stunnedAt, 0.01f), "the walker is stunned");
        float reach = Vector2.Distance(thorn.Node.Position, Hero.pos2D);
        // The thorn may overshoot by up to 0.2 s of flight, which puts its end between 4 and 6
        // units out.
        Assert.InRange(reach, stats.aoeRange, stats.aoeRange + 0.2f * stats.bulletSpeed);

        Game.Run(1.2f);
        Assert.False(thorn.IsLive);
        Assert.False(walker.cachePos2D.CloseTo(stunnedAt, 0.1f), "the walker goes on");
    }

    [Fact]
    public void Thorns_are_not_aimed_at_a_nearest_enemy_that_has_died()
    {
        var fallen = Post(new(5, 0));
        // Gives the enemy director time to pick its nearest enemy; the test means nothing unless
        // the dead one is still the one it names.
        Game.Run(0.2f);
        Assert.Same(fallen, Game.Battle.enemyManagerJobs.nearestEnemy);
        fallen.Slay();
        var thorns = (Skill12NatureSpike)Gain("spike");
        thorns.projectileCount[0] = 1;
        List<float> angles = [];
        for (int volley = 0; volley < 4; volley++)
        {
            Game.RunUntil(() => OnField<Bullet12NatureSpike>().Count > 0);
            var thorn = Assert.Single(OnField<Bullet12NatureSpike>());
            Game.Run(0.1f);
            angles.Add(Vector2.UnitX.AngleTo(thorn.Node.Position - Hero.pos2D));
            // Waiting for the thorn to go keeps the next volley's thorn the only one on the field.
            Game.RunUntil(() => !thorn.IsLive);
        }

        // The dead one, which has gone back to its pool by now, would draw every volley the same way.
        Assert.True(angles.Select(MathX.RoundToInt).Distinct().Count() >= 3, string.Join(' ', angles));
    }

    [Fact]
    public void A_thorn_aimed_at_an_enemy_standing_on_the_hero_still_runs_out_and_goes()
    {
        var onTop = Post(Vector2.Zero);
        Game.Run(0.2f);
        Assert.Same(onTop, SkillTargets.Nearest);
        // Puts the target exactly on the hero, so the vector between them has no length and gives
        // no direction to normalize.
        onTop.Teleport(Hero.pos2D);
        var thorns = (Skill12NatureSpike)Gain("spike");
        thorns.projectileCount[0] = 1;
        Game.Run(0.1f);
        var thorn = Assert.Single(OnField<Bullet12NatureSpike>());

        // Allows the full flight, reach divided by speed, and 1.5 s more for the thorn to leave;
        // one without a direction would never cover its reach.
        Game.Run(thorns.aoe[0] / thorns.bulletSpeed[0] + 1.5f);
        Assert.False(thorn.IsLive);
    }

    /// <summary>
    /// Reads the prefab from the library without adding the skill to the roster, so nothing is
    /// fired except what the test shoots.
    /// </summary>
    private static BaseBullet Template(string weapon) =>
        SkillLibrary.Get<ActiveSkill>($"weapons/{weapon}").bulletPrefab!;
}
