/*
 * Fires enemy bullets and explosions at a squad of three and counts whom they hurt and what stays
 * on the field. Tests either summon an enemy that sets off its own blast or take a bullet from its
 * prototype and shoot it by hand.
 */
namespace Threefold.Tests;

public sealed class EnemyBulletTests() : ArenaTest(SquadTestKit.Trio)
{
    /// <summary>
    /// Summed over the squad, so a shot of 50 that hurt two heroes would show as 100.
    /// </summary>
    private float SquadDamage => Game.Battle.squads.teams.Sum(hero => hero.GetMaxHP() - hero.currentHP);

    [Fact]
    public void A_bomber_that_touches_several_heroes_at_once_explodes_once()
    {
        var heroes = Game.Battle.squads.teams;
        var between = (heroes[1].pos2D + heroes[2].pos2D) / 2;
        // Summon takes an offset from the hero, hence the subtraction; tripling the size below
        // lets the bomber touch both heroes.
        var bomber = Arena.Summon("bomber", between - Hero.pos2D - new Vector2(0, 1));
        bomber.Node.SetScale(3);
        Game.RunUntil(() => bomber.dead).Step(3);

        Assert.Single(OnField<BulletEnemyExplode>());
    }

    [Fact]
    public void A_shot_passes_enemies_hurts_one_hero_and_is_gone()
    {
        var bystander = Arena.Summon("brute", new Vector2(0, 3));
        bystander.HoldPosition(10);
        var shot = EnemyBullets.Orb.GetPooledInstance(Hero.pos2D + new Vector2(0, 6));
        shot.dmg = 50;
        shot.Shoot(new Vector2(0, -3));
        Game.Run(2);

        Assert.Equal(50, SquadDamage, 0.1f);
        Assert.Equal(bystander.maxHP, bystander.hp);
        Assert.False(shot.Node.Active);
    }

    [Fact]
    public void Overlapping_pools_hurt_a_hero_once_a_tick()
    {
        var stats = new BulletStats
        {
            dmg = 10,
            aoeRange = 1,
            bulletDuration = 1,
        };
        // Two pools of 10 lie on the same spot. The 20 expected below is two ticks of 10; if both
        // pools counted at each tick it would be 40.
        for (int i = 0; i < 2; i++)
            EnemyBullets.AcidPool.Prototype.Take<BaseBullet>(Hero.pos2D, stats).Shoot();
        Game.Run(2.2f);

        Assert.Equal(20, DamageTaken, 0.1f);
        Assert.Empty(OnField<BulletEnemyGroundDps>());
    }
}
