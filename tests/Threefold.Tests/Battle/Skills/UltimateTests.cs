/*
 * Checks how the combo ultimates are unlocked, how they survive reactivation and a wiped squad,
 * and what each one's bullets do. Tests of the whole skill add it to the roster and watch
 * timesFired or the field, while tests of a single bullet take it from the skill's prefab through
 * Template with only the stats that matter. The constructor makes the heroes invincible and
 * removes critical hits, so the damage expected can be stated exactly.
 */
namespace Threefold.Tests;

/// <summary>The four combo ultimates, on enemies that the test places.</summary>
public sealed class UltimateTests : ArenaTest
{
    private const float PostHp = 100_000;
    private const int FirstEvolved = 16;

    public UltimateTests()
        : base(CharacterType.Crowboy, CharacterType.Shadow)
    {
        Game.Battle.squads.teams.ForEach(hero => hero.invicible = true);
        // Lowering the critical rate by 1, a full 100%, rules out critical hits; the totals must
        // be updated before this takes effect.
        Game.Battle.AddBuff(new BuffStat(CharStatType.CritRate, -1));
        Game.Battle.UpdateTotalStats();
    }

    private PlayerSkillsManager Roster => Game.Battle.playerSkills;

    [Theory]
    [InlineData(SkillCombo.Military, typeof(SkillComboMilitary))]
    [InlineData(SkillCombo.Lightning, typeof(SkillComboLighting))]
    [InlineData(SkillCombo.Ninja, typeof(SkillComboNinja))]
    [InlineData(SkillCombo.Nature, typeof(SkillComboNature))]
    public void Four_evolved_weapons_of_a_combo_unlock_its_own_ultimate_which_strikes(SkillCombo combo, Type kind)
    {
        // Evolved forms of the weapons that are built, counted as the combo's own.
        for (int id = FirstEvolved; id < FirstEvolved + PopupComboProgress.MAX_EVOLVE; id++)
        {
            // The combo is overwritten on the skill in the roster, so the same evolved weapons
            // serve for all four cases.
            Roster.AddSkill(id);
            ((ActiveSkill)Roster.FindPlayerSkill(id)!).skillCombo = combo;
        }
        // Must follow the loop, because it counts the evolved skills of each combo; the ultimate
        // it unlocks is then found through ultimateComboId.
        Roster.CheckEvolveSkillCountByCombo(out _, out _);
        Roster.CheckClosePopupAddSkills();
        var post = Post(new(1, 0));

        var ultimate = (ActiveSkill)Roster.FindPlayerSkill(Roster.ultimateComboId)!;
        Assert.IsType(kind, ultimate);
        Assert.Equal(combo, ultimate.skillCombo);
        Game.Run(6);
        Assert.True(((IComboUltimate)ultimate).timesFired > 0);
        Assert.True(post.hp < PostHp);
    }

    [Fact]
    public void The_ninja_ultimate_brings_one_dog_and_the_speed_boost_though_it_is_reactivated_before_the_dog_loads()
    {
        float speed = Hero.GetSpeed();
        int id = Roster.gameData.GetUltimateComboID(SkillCombo.Ninja);
        var ninja = SkillLibrary.Get<SkillComboNinja>("ultimates/ninja");
        // Confirms that the dog is not loaded yet, without which the race between loading and
        // reactivation would not take place.
        Assert.Null(ninja.bulletDogPrefab);

        // As the unlock does: the re-activation comes in the same frame, while the dog is still loading.
        Roster.AddSkill(id);
        Roster.FindPlayerSkill(id)!.ReActivate();
        Game.Run(1);
        Roster.ReactiveAllSkill();
        Game.Run(1);

        Assert.Single(OnField<BulletComboNinjaDoggo>());
        var boost = Roster.FindPlayerSkill(SkillLibrary.Get(ninja.boostSpeedSkill).id);
        // The boost must count once: applied twice, it would give 1 + 2 * amount.
        Assert.Equal(speed * (1 + ((SkillEquipmentBoostAttribute)boost!).amount), Hero.GetSpeed(), 0.01f);
    }

    [Theory]
    [InlineData("lightning")]
    [InlineData("nature")]
    [InlineData("ninja")]
    public void An_ultimate_rests_while_the_squad_is_down_and_then_strikes_at_its_old_rate(string name)
    {
        int id = SkillLibrary.Get($"ultimates/{name}").id;
        Roster.AddSkill(id);
        var ultimate = (IComboUltimate)Roster.FindPlayerSkill(id)!;
        int StrikesIn(float seconds)
        {
            int before = ultimate.timesFired;
            Game.Run(seconds);
            return ultimate.timesFired - before;
        }
        // Lets the ultimate get going first, so that the rate is not lowered by its start-up.
        Game.Run(1);
        int rate = StrikesIn(8);

        Game.Battle.Wipe();
        // A strike that was under way when the squad fell may still land.
        Assert.InRange(StrikesIn(4), 0, 1);
        Game.AcceptRevive();

        // The window may cut the cycle at another point, which shifts the count by one; the floor
        // of 1 rejects an ultimate that stays silent after the revive.
        Assert.InRange(StrikesIn(8), Math.Max(1, rate - 1), rate + 1);
    }

    [Fact]
    public void A_ninja_slash_cuts_three_times_for_a_third_each_and_cuts_enemy_shots_away()
    {
        var post = Post(new(1, 0));
        var shot = EnemyBullets.Spit.Prototype.Take<BulletEnemySimple>(Hero.pos2D + new Vector2(-1, 0), default);
        shot.Shoot(Vector2.UnitY);
        // Damage of 30 is split over three cuts, so the post has lost 10 after 0.1 s and all 30
        // after 0.6 s.
        var slash = Template<BulletComboNinjaSlash>("ultimates/ninja", Stats(dmg: 30, aoe: 2));

        slash.Shoot(Vector2.UnitX);
        Game.Run(0.1f);
        Assert.Equal(PostHp - 10, post.hp, 0.01f);
        Assert.False(shot.IsLive);
        Game.Run(0.5f);
        Assert.Equal(PostHp - 30, post.hp, 0.01f);
    }

    [Fact]
    public void A_reactivation_keeps_the_two_drones_where_they_fly_and_only_gives_them_the_new_stats()
    {
        int id = SkillLibrary.Get("ultimates/military").id;
        Roster.AddSkill(id);
        Game.Run(1);
        var drones = OnField<BulletComboMilitary>();
        var places = drones.Select(drone => drone.Node.Position).ToList();
        // Read before the buff, since the same drone objects take on the new stats.
        float damage = drones[0].dmg;

        Game.Battle.AddBuff(new BuffStat(CharStatType.AtkMulti, 1));
        Game.Battle.UpdateTotalStats();
        Roster.FindPlayerSkill(id)!.ReActivate();
        Game.Step();

        // The very same objects must still be there; replacing them would reset their flight.
        Assert.Equal(drones, OnField<BulletComboMilitary>());
        Assert.All(
            drones.Zip(places),
            pair => Assert.InRange(Vector2.Distance(pair.First.Node.Position, pair.Second), 0, 0.5f)
        );
        // Adding 1 to an attack multiplier of 1 makes it 2, hence twice the damage.
        Assert.All(drones, drone => Assert.Equal(2 * damage, drone.dmg, 0.01f));
    }

    [Fact]
    public void A_drone_bombs_within_its_own_radius_whatever_the_area_says()
    {
        // The two posts bracket the drone's radius between 1.3 and 1.6; the area of 5 in the stats
        // would reach both.
        var (near, far) = (Post(new(0, 1.3f)), Post(new(0, 1.6f)));
        var drone = Template<BulletComboMilitary>("ultimates/military", Stats(dmg: 10, speed: 8, aoe: 5));

        drone.Shoot(Hero.physUnit.mainObj);
        Game.Step();

        Assert.Equal((PostHp - 10, PostHp), (near.hp, far.hp));
    }

    [Fact]
    public void A_new_drone_sets_out_from_where_it_was_placed()
    {
        var start = Hero.pos2D + new Vector2(20, 20);
        var drone = Template<BulletComboMilitary>("ultimates/military", Stats(speed: 8), start);

        drone.Shoot(Hero.physUnit.mainObj);
        // Compares each frame's position with the one before. The start lies about 28 units from
        // the hero, so a jump to his side would break the limit of 0.5 at once.
        for (var (frame, last) = (0, start); frame < 12; frame++, last = drone.Node.Position)
        {
            Game.Step();
            Assert.InRange(Vector2.Distance(last, drone.Node.Position), 0, 0.5f);
        }
    }

    [Fact]
    public void A_drone_placed_on_the_boss_stays_on_it()
    {
        var boss = Post(new(3, 3));
        // Names the post as the boss before the drone is shot, so that the drone finds it there.
        Game.Battle.enemyManagerJobs.enemiesControll.bossEnemy = boss;
        var drone = Template<BulletComboMilitary>("ultimates/military", Stats(speed: 8), boss.cachePos2D);

        drone.Shoot(Hero.physUnit.mainObj);
        Game.Run(0.5f);

        Assert.True(drone.isChasingBossState);
        Assert.Equal(boss.cachePos2D, drone.Node.Position);
    }

    [Fact]
    public void A_tree_heals_each_hero_by_a_share_of_its_own_health_and_hurts_each_enemy_alike()
    {
        var posts = new[] { Post(new(1.5f, 0)), Post(new(-1, 1)) };
        var heroes = Game.Battle.squads.teams;
        heroes.ForEach(hero => hero.currentHP = hero.GetMaxHP() / 2);
        var tree = Template<BulletComboNature>("ultimates/nature", Stats(dmg: 10, aoe: 3, duration: 1));

        tree.Shoot();
        Game.Run(2.5f);
        // The tree strikes late: nothing has been hurt after 2.5 s, and by 3.5 s each enemy has
        // been hit exactly once.
        Assert.All(posts, post => Assert.Equal(PostHp, post.hp));
        Game.Run(1);

        Assert.All(posts, post => Assert.Equal(PostHp - 10, post.hp, 0.01f));
        Assert.All(heroes, hero => Assert.Equal((0.5f + tree.healAmount) * hero.GetMaxHP(), hero.currentHP, 0.5f));
        // Guards the check above: if both heroes had the same maximum, a heal based on one hero's
        // health for all would pass too.
        Assert.NotEqual(heroes[0].GetMaxHP(), heroes[1].GetMaxHP());
        Game.Run(5);
        Assert.False(tree.IsLive);
    }

    [Fact]
    public void A_lightning_orb_pulses_four_times_a_second_from_its_first_moment()
    {
        var post = Post(new(0.5f, 0));
        var orb = Template<BulletComboLighting>("ultimates/lightning", Stats(dmg: 1, aoe: 1.2f, duration: 2));

        orb.Shoot(Vector2.Zero);
        Game.Run(3);

        // Four pulses a second over 2 s make 8 hits of 1. They fit only if the first comes at
        // once, at 0, 0.25 and so on up to 1.75 s.
        Assert.Equal(PostHp - 8, post.hp, 0.01f);
        Assert.False(orb.IsLive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lightning_ultimate_aims_at_the_nearest_enemy_unless_that_one_is_dead(bool isDead)
    {
        var nearest = Post(new(4, 0));
        Game.Run(0.2f);
        Assert.Same(nearest, Game.Battle.enemyManagerJobs.nearestEnemy);
        if (isDead)
            nearest.Slay();
        // Taken before the skill is added, as the line to where the enemy stood, dead or alive.
        var toward = (nearest.cachePos2D - Hero.pos2D).Normalized();
        Roster.AddSkill(SkillLibrary.Get("ultimates/lightning").id);
        Game.Run(0.1f);

        // The director goes on naming the last enemy after its death.
        Assert.Same(nearest, Game.Battle.enemyManagerJobs.nearestEnemy);
        var way = (Assert.Single(OnField<BulletComboLighting>()).Node.Position - Hero.pos2D).Normalized();
        // The shot must follow that line if the enemy lives and must leave it if the enemy is
        // dead.
        Assert.Equal(!isDead, way.CloseTo(toward, 0.05f));
    }

    /// <summary>
    /// Anything not named stays 0 and the size is 1, so each test states only the stats it depends
    /// on.
    /// </summary>
    private static BulletStats Stats(float dmg = 0, float speed = 0, float aoe = 0, float duration = 0) =>
        new()
        {
            dmg = dmg,
            bulletSpeed = speed,
            bulletSize = 1,
            aoeRange = aoe,
            bulletDuration = duration,
        };

    /// <summary>A bullet of an ultimate, taken as its skill would take it.</summary>
    private T Template<T>(string skill, BulletStats stats, Vector2? at = null)
        where T : BaseBullet => SkillLibrary.Get<ActiveSkill>(skill).bulletPrefab!.Take<T>(at ?? Hero.pos2D, stats);

    /// <summary>A target, placed a frame ahead so that area searches find it.</summary>
    private EnemyUnit Post(Vector2 offset)
    {
        var post = Arena.SummonPost(offset, PostHp);
        Game.Step();
        return post;
    }
}
