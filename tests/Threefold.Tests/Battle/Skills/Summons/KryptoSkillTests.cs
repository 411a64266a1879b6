/*
 * Checks when drones and bombers appear, attack and leave, by counting them on the field after set
 * stretches of game time. Drones belong to the normal skill and follow its projectile count, which
 * buffs can raise; bombers belong to the active skill and last for its duration. Enemies get
 * 100,000 health so that they outlive the attack.
 */
namespace Threefold.Tests;

/// <summary>Krypto's drones and his bombers.</summary>
public sealed class KryptoSkillTests : ArenaTest
{
    public KryptoSkillTests()
        : base(CharacterType.Krypto, CharacterType.Shadow) => Hero.invicible = true;

    private SkillCryptoDroneShoot Drones => (SkillCryptoDroneShoot)Hero.charSkill.normalSkill!;

    /// <summary>
    /// Bombers derive from the drone class, so they have to be filtered out by type.
    /// </summary>
    private static List<BulletCharCryptoDrone> DronesOnField =>
        [.. OnField<BulletCharCryptoDrone>().Where(drone => drone is not BulletCharCryptoDroneBomb)];

    [Fact]
    public void Drones_set_out_a_second_after_the_start_shoot_an_enemy_within_range_and_come_home_when_it_dies()
    {
        var post = Arena.SummonPost(new Vector2(4, 0), hp: 100_000);
        Hero.charSkill.ActivateSkill();
        Game.Run(0.9f);
        Assert.Empty(DronesOnField);

        Game.Run(0.2f);
        Assert.Equal(Drones.TrueProjectileCount(), DronesOnField.Count);
        Game.Run(3);
        Assert.True(post.hp < 100_000);

        post.Slay();
        Game.Run(2);
        Assert.All(DronesOnField, drone => Assert.InRange(Vector2.Distance(drone.Node.Position, Hero.pos2D), 0, 1.6f));
    }

    [Fact]
    public void Starting_again_never_doubles_the_drones_and_a_higher_count_adds_to_them()
    {
        Hero.charSkill.ActivateSkill();
        // The drones wait a second before setting out, so this second start comes while the first
        // is still pending; both going through would double them.
        Game.Run(0.5f);
        Hero.charSkill.ActivateSkill();
        Game.Run(1.5f);
        int count = Drones.TrueProjectileCount();
        Assert.Equal(count, DronesOnField.Count);

        Game.Battle.AddBuff(new BuffStat(CharStatType.ProjectileCount, 1));
        // The totals must be refreshed before the skills are reactivated, or they would still read
        // the old count.
        Game.Battle.UpdateTotalStats();
        Game.Battle.playerSkills.ReactiveAllSkill();
        Game.Step();

        Assert.Equal(count + 1, DronesOnField.Count);
    }

    [Fact]
    public void The_drones_go_with_a_fallen_hero_and_come_back_with_him()
    {
        var krypto = Hero;
        krypto.charSkill.ActivateSkill();
        Game.Run(1.5f);
        // The constructor made him invincible, which has to be undone before he can fall.
        krypto.invicible = false;
        krypto.Fell();
        Game.Step();
        Assert.Empty(DronesOnField);

        Game.Battle.ReviveRandom();
        Game.Run(2);
        // A revived hero rejoins at the end of the team list.
        Assert.Same(krypto, Game.Battle.squads.teams[^1]);
        Assert.Equal(krypto.charSkill.normalSkill!.TrueProjectileCount(), DronesOnField.Count);
    }

    [Fact]
    public void Bombers_bomb_the_enemies_round_the_hero_for_the_skill_time_then_fly_off()
    {
        var skill = Hero.charSkill.activeSkill!;
        var post = Arena.SummonPost(new Vector2(1.5f, 0), hp: 100_000);
        skill.Activate();
        Game.Run(0.2f);
        Assert.Equal(skill.TrueProjectileCount(), OnField<BulletCharCryptoDroneBomb>().Count);

        Game.Run(3);
        Assert.True(post.hp < 100_000);

        // Runs 3.2 s past the skill's duration in all, which leaves the bombers time to fly off.
        Game.Run(skill.bulletDuration[0]);
        Assert.Empty(OnField<BulletCharCryptoDroneBomb>());
    }
}
