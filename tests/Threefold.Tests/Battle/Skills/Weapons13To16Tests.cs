/*
 * Most tests take one bullet from its prefab with stats of their own, shoot it and check its
 * place, speed or damage at moments worked out from those stats. The others gain the weapon
 * through the roster, where re-activation, aiming or the spread of a volley is the point. Waits
 * end just before or just after an expected event, so a changed duration, speed or range needs its
 * waits worked out anew.
 */
using Threefold.Dev;

namespace Threefold.Tests;

/// <summary>The great shuriken, the mines, the bees and the boomerangs, on enemies that the test places.</summary>
public sealed class Weapons13To16Tests : WeaponTest
{
    [Fact]
    public void The_great_shuriken_comes_at_the_next_reactivation_and_a_level_up_keeps_its_way()
    {
        var roster = Game.Battle.playerSkills;
        int id = SkillLibrary.Get("weapons/fuma").id;
        roster.AddSkill(id);
        Game.Run(0.5f);
        // Adding the skill alone launches nothing, even after half a second; the re-activation
        // does.
        Assert.Empty(OnField<Bullet13FumaShuriken>());

        // Two re-activations in one frame, as when a popup closes and a combo rank changes.
        roster.ReactiveAllSkill();
        roster.ReactiveAllSkill();
        Game.Run(0.1f);
        var shuriken = Assert.Single(OnField<Bullet13FumaShuriken>());
        var way = Vector2.Normalize(shuriken.physUnit.velocity);
        // For a unit vector, twice |x * y| is 1 only on a diagonal: 0.707 * 0.707 * 2 = 1, while a
        // flight along an axis gives 0.
        Assert.Equal(1, MathF.Abs(way.X * way.Y) * 2, 0.01f);

        roster.AddSkill(id);
        roster.AddSkill(id);
        roster.ReactiveAllSkill();
        Game.Step();
        var skill = (ActiveSkill)roster.FindPlayerSkill(id)!;
        // The same bullet must still be flying, with its speed and size taken from the raised
        // level. A new one would start on a way of its own, and the level-up would show as a jump.
        Assert.Same(shuriken, Assert.Single(OnField<Bullet13FumaShuriken>()));
        Assert.Equal(skill.TrueBulletSpeed(), shuriken.physUnit.velocity.Length(), 0.01f);
        Assert.Equal(skill.TrueBulletSize(), shuriken.Node.LocalScale.X, 0.001f);
        Assert.True(Vector2.Normalize(shuriken.physUnit.velocity).CloseTo(way, 0.001f));
    }

    [Fact]
    public void The_flaming_shuriken_leaves_a_patch_each_time_it_has_gone_its_own_size()
    {
        var stats = new BulletStats
        {
            dmg = 50,
            bulletSpeed = 4,
            bulletSize = 1,
            bulletDuration = 5,
        };
        Take("fuma_evolved", stats).Shoot();
        // At speed 4 the shuriken goes 4.4 units in 1.1 seconds. With a size of 1 that makes four
        // whole steps, and so four patches.
        Game.Run(1.1f);

        var patches = OnField<BulletGroundDps>();
        Assert.Equal(4, patches.Count);
        // A patch has two fifths of the shuriken's damage, 20 of 50, and a range equal to its size
        // of 1.
        Assert.All(patches, patch => Assert.Equal((20f, 1f), (patch.dmg, patch.aoeRange)));
    }

    /// <summary>
    /// With a size of 3 the mine is set off within 1 unit. The post at 0.9 sets it off early; the
    /// one at 1.7 does not, so the mine waits out its duration of 1. Both stand inside the blast
    /// range of 2 and are hurt.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0.25f)]
    [InlineData(1.7f, 1.05f)]
    public void A_mine_goes_off_when_something_comes_within_a_third_of_its_size_or_when_its_time_is_up(
        float distance,
        float blast
    )
    {
        var post = Post(new(distance, 0));
        var stats = new BulletStats
        {
            dmg = 30,
            bulletSize = 3,
            aoeRange = 2,
            bulletDuration = 1,
        };
        Take("mine", stats, Hero.pos2D).Shoot();

        // The two runs close in on the blast: nothing has happened a tenth of a second before the
        // given time, and all of it has by then.
        Game.Run(blast - 0.1f);
        Assert.Equal(PostHp, post.hp);
        Game.Run(0.1f);
        Assert.Equal(PostHp - 30, post.hp);
        Assert.Empty(OnField<Bullet14LandMine>());
    }

    [Fact]
    public void A_cluster_mine_sets_off_four_small_blasts_on_its_diagonals_after_its_own()
    {
        var spot = Hero.pos2D + new Vector2(0, 6);
        var centre = Post(new(0, 6));
        // Five units out on a diagonal is beyond the main blast's range of 4, so only a small
        // blast can reach this post.
        var corner = Post(new Vector2(0, 6) + 5 * Bullet14LandMineSerial.GetBulletDir(1));
        var stats = new BulletStats
        {
            dmg = 100,
            bulletSize = 1,
            aoeRange = 4,
            bulletDuration = 0.2f,
        };
        Take("mine_evolved", stats, spot).Shoot();

        Game.Run(0.25f);
        // The main blast comes at 0.2 seconds and the small ones later, so at 0.25 only the centre
        // is hurt.
        Assert.Equal((PostHp - 100, PostHp), (centre.hp, corner.hp));
        Game.Run(0.3f);
        // A small blast does a quarter of the damage, 25 of 100, and the centre takes nothing more
        // from the four.
        Assert.Equal((PostHp - 100, PostHp - 25), (centre.hp, corner.hp));
        Assert.Empty(OnField<Bullet14LandMine>());
    }

    [Fact]
    public void A_bee_leaves_each_rebound_at_three_times_its_speed_and_slows_back_to_it()
    {
        const float Speed = 6;
        var bee = Take(
            "bee",
            new BulletStats
            {
                bulletSpeed = Speed,
                bulletSize = 1,
                bulletDuration = 30,
            }
        );
        bee.Shoot(Vector2.UnitX);
        // Steps frame by frame and keeps the highest speed seen, as a single reading could miss
        // the short peak.
        float Fastest(float seconds)
        {
            float top = 0;
            for (float t = 0; t < seconds; t += (float)UiRobot.FrameSeconds)
            {
                Game.Step();
                top = MathF.Max(top, bee.physUnit.velocity.Length());
            }
            return top;
        }

        // The bee was shot to the right, so a negative X velocity marks its first rebound.
        Game.RunUntil(() => bee.physUnit.velocity.X < 0);
        // Three times 6 is 18, but the slowing may have begun before the first sample, so anything
        // from 16.2 passes.
        Assert.InRange(Fastest(0.1f), 2.7f * Speed, 3 * Speed);
        Game.Run(0.8f);
        Assert.Equal(Speed, bee.physUnit.velocity.Length(), 0.01f);
    }

    [Fact]
    public void A_boomerang_turns_once_toward_where_its_host_stood_and_is_gone_after_four_of_its_durations()
    {
        var stats = new BulletStats
        {
            bulletSpeed = 5,
            bulletSize = 1,
            bulletDuration = 0.5f,
        };
        var start = Hero.pos2D;
        var boomerang = Take<Bullet16Boomerang>("boomerang", stats, start);
        boomerang.Shoot(Hero.physUnit, Vector2.UnitX);

        // One duration at speed 5 is 2.5 units: out to +2.5 at 0.5 seconds, back at the start at
        // 1, on to -2.5 at 1.5 and gone after 2.
        Game.Run(0.5f);
        Assert.True(boomerang.Node.Position.CloseTo(start + new Vector2(2.5f, 0), 0.2f));
        // The host moves away just as the boomerang turns. It must still come back to the old
        // spot, so the way back may not follow the host.
        Hero.PlaceAt(start + new Vector2(0, 3));
        Game.Run(0.5f);
        Assert.True(boomerang.Node.Position.CloseTo(start, 0.2f));
        Game.Run(0.5f);
        Assert.True(boomerang.Node.Position.CloseTo(start - new Vector2(2.5f, 0), 0.2f));
        Game.Run(0.55f);
        Assert.False(boomerang.IsLive);
    }

    [Fact]
    public void The_first_boomerang_goes_for_the_nearest_living_enemy_and_not_for_a_dead_one()
    {
        var near = Post(new(0, 3));
        Game.Run(0.2f);
        Gain("boomerang");
        Game.Run(0.05f);
        var first = Assert.Single(OnField<Bullet16Boomerang>());
        Game.Run(0.2f);
        Assert.InRange(MathF.Abs(Vector2.UnitY.AngleTo(first.Node.Position - Hero.posSpawnBullet)), 0, 5);

        EnemyArena.Kill(near);
        // The manager still names the dead enemy after the kill. Code that needs a living target
        // cannot rely on nearestEnemy; SkillTargets.Nearest gives null here.
        Assert.Same(near, Game.Battle.enemyManagerJobs.nearestEnemy);
        Assert.Null(SkillTargets.Nearest);
    }

    [Fact]
    public void Three_vortex_knives_start_a_third_of_a_turn_apart()
    {
        var vortex = Gain("boomerang_evolved");
        vortex.projectileCount[0] = 3;
        // The count is changed after the weapon was gained, so it has to be activated again to
        // fire three.
        vortex.ReActivate();
        Game.RunUntil(() => OnField<Bullet16VortexKnife>().Count > 0);
        Game.Step();

        var angles = OnField<Bullet16VortexKnife>()
            .Select(knife => Vector2.UnitY.AngleTo(knife.Node.Position - Hero.posSpawnBullet))
            .Order()
            .ToList();
        Assert.Equal(3, angles.Count);
        // The angles are signed and sorted, so the gaps are 120 wherever the first knife starts,
        // as in -100, 20 and 140.
        Assert.Equal(120, angles[1] - angles[0], 2f);
        Assert.Equal(120, angles[2] - angles[1], 2f);
    }

    private BaseBullet Take(string name, BulletStats stats, Vector2? at = null) => Take<BaseBullet>(name, stats, at);

    /// <summary>
    /// Taking the bullet from its prefab leaves the weapon out, so the stats are just those given.
    /// Without a place it starts at the hero.
    /// </summary>
    private T Take<T>(string name, BulletStats stats, Vector2? at = null)
        where T : BaseBullet => Assets.Load<T>($"bullets/{name}")!.Take<T>(at ?? Hero.pos2D, stats);
}
