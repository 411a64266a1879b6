/*
 * Flies straight at the velocity set in Shoot until a hit ends it. Enemies come in through
 * AttackEnemy and solid things through OnCollisionBegin, and both lead to Detonate, which blasts
 * the area and gives the rocket back. Shoot resets the count and the flag, so a rocket taken again
 * starts afresh.
 */
namespace Threefold;

/// <summary>Goes through its pierce count of enemies and explodes on the next, on an elite or a boss, or on anything solid.</summary>
public sealed class Bullet4ExplosiveRocket : BaseBullet
{
    private bool willHide;
    private int targetCount;

    public required Node bulletEff { get; init; }
    public required ParticlesPool explodingEffect { get; init; }

    public override void Shoot(Vector2 bulletDir)
    {
        Node.SetScale(bulletSize);
        bulletEff.FaceFlight(bulletDir);
        physUnit.velocity = bulletDir * bulletSpeed;
        (targetCount, willHide) = (0, false);
    }

    public override void AttackEnemy(EnemyUnit enemy)
    {
        // With a pierceCount of 2, the first two plain enemies make the count 1 and 2 and are hit
        // directly; the third makes it 3 and sets off the blast, with no direct hit.
        if (++targetCount > pierceCount || enemy.isElite || enemy.isBoss)
            Detonate();
        else
            base.AttackEnemy(enemy);
    }

    public void Exploding()
    {
        CircleCastDamage(Node.Position, dmg, aoeRange);
        explodingEffect.GetPooledInstance<ParticlesPool>(Node.Position).Node.SetScale(aoeRange);
        PlaySound();
    }

    protected override void OnCollisionBegin(Collider other) => Detonate();

    private void Detonate()
    {
        // An enemy and a wall may both be touched before the rocket is gone; the flag keeps that
        // to one blast and one return.
        if (willHide)
            return;
        willHide = true;
        Exploding();
        ReturnToPool();
    }
}
