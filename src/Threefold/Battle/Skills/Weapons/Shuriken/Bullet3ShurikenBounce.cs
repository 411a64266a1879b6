namespace Threefold;

/// <summary>A star that flies from enemy to enemy and off the screen's edges, until its hits and bounces have used it up.</summary>
public class Bullet3ShurikenBounce : BaseBullet
{
    private bool checkBoss;
    private int targetCount;

    protected Vector2 dir2D { get; set; }

    public override void Shoot(Vector2 dir2D)
    {
        Node.SetScale(bulletSize);
        // Each throw starts as a new star would, with the boss first.
        (targetCount, checkBoss) = (0, false);
        Fly(dir2D);
        PlaySound();
    }

    public override void AttackEnemy(EnemyUnit enemy)
    {
        base.AttackEnemy(enemy);
        Shove(enemy);
        var next = FindTarget();
        Fly(SkillTargets.Direction(Node.Position, next?.id == enemy.id ? null : next, SkillTargets.Chest));
        if (!enemy.immueToDie)
            CountContact();
    }

    /// <summary>Every other choice prefers the boss.</summary>
    public EnemyUnit? FindTarget()
    {
        checkBoss = !checkBoss;
        return checkBoss ? SkillTargets.BossOrRandom : SkillTargets.Random;
    }

    /// <summary>Puts it away if it is used up, and only once.</summary>
    public void DisableBullet()
    {
        if (targetCount != pierceCount)
            return;
        targetCount++;
        ReturnToPool();
    }

    /// <summary>After each hit or bounce but the last.</summary>
    protected virtual void OnContactBullet() { }

    protected override void OnCollisionEnd(Collider other) => CountContact();

    private void Fly(Vector2 direction)
    {
        dir2D = direction;
        physUnit.velocity = dir2D * bulletSpeed;
    }

    private void CountContact()
    {
        if (++targetCount < pierceCount)
            OnContactBullet();
        DisableBullet();
    }
}
