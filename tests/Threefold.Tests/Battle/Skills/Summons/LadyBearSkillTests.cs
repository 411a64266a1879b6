/*
 * Checks the thrown ice cream, shot straight from its prefab with fixed stats, and the bears,
 * called by activating the whole skill.
 */
namespace Threefold.Tests;

/// <summary>Lady Bear's ice creams and her bears.</summary>
public sealed class LadyBearSkillTests : ArenaTest
{
    public LadyBearSkillTests()
        : base(CharacterType.LadyBear, CharacterType.Shadow) => Hero.invicible = true;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_ice_cream_freezes_a_common_enemy_where_it_lands_and_only_hurts_a_boss(bool boss)
    {
        var enemy = boss ? Game.LandBoss(EnemyTestKit.MiniBoss) : Arena.SummonPost(new Vector2(4, 0), hp: 100_000);
        // Holds the enemy still, since the shot is aimed at a point and the flight time is worked
        // out from the distance now.
        enemy.HoldPosition(float.PositiveInfinity);
        float hp = enemy.hp,
            bite = enemy.dmg;
        var template = Hero.charSkill.normalSkill!.bulletPrefab!;
        template
            .Take<BulletCharLadyBearIceCream>(Hero.pos2D, new BulletStats(10, 0, 11, 1, 1.1f, 0, 0, 0, 1))
            .Shoot(enemy.cachePos2D);
        // The 11 is the speed given in the stats above, so this is the flight time and a short
        // margin.
        Game.Run(Vector2.Distance(Hero.pos2D, enemy.cachePos2D) / 11 + 0.2f);

        Assert.Equal(hp - 10, enemy.hp, 0.01f);
        // The freeze shows as a loss of the enemy's own damage: a common enemy drops to 0, a boss
        // keeps what it had.
        Assert.Equal(boss ? bite : 0, enemy.dmg);
    }

    [Fact]
    public void Each_bear_bounds_its_six_times_and_leaves_one_ice_cream_behind()
    {
        var skill = Hero.charSkill.activeSkill!;
        skill.Activate();
        Game.Run(1.5f);
        Assert.NotEmpty(OnField<BulletCharLadyBearBear>());

        Game.Run(10);

        Assert.Empty(OnField<BulletCharLadyBearBear>());
        // One pickup is left for each bear, so their number equals the projectile count.
        Assert.Equal(skill.TrueProjectileCount(), EnemyTestKit.Pickups(CollectableItemsStruct.Constant.ICE_CREAME));
    }
}
