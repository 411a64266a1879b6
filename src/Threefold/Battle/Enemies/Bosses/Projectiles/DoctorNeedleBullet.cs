namespace Threefold;

/// <summary>
/// The doctor's poison needle. It leaves a poison pool where it hits a hero, and turns back toward the squad at the
/// posts of the arena's barrier.
/// </summary>
public sealed class DoctorNeedleBullet : SimpleEnemyBullet
{
    /// <summary>Enemies that it has passed through; the barrier's posts do not count.</summary>
    public int targetCount;

    public required EnemyBulletGroundDps toxicBullet { private get; init; }

    public override void ShootWithoutRotate(Vector2 direction)
    {
        targetCount = 0;
        base.ShootWithoutRotate(direction);
    }

    public override void Shoot(Vector2 direction)
    {
        targetCount = 0;
        base.Shoot(direction);
    }

    public override void AttackPlayer(BaseCharacter hero)
    {
        base.AttackPlayer(hero);
        SpawnPoisonArea();
    }

    /// <summary>Called by its trigger for each enemy it meets.</summary>
    public void MeetEnemy(EnemyUnit enemy)
    {
        if (enemy.Node.Tag == BattleTags.Barrier)
            RotateBullet();
        if (!enemy.immueToDie)
            targetCount++;
        if (targetCount == pierceCount)
            ReturnToPool();
    }

    private void RotateBullet()
    {
        if (enemyHost is not { } host)
            return;
        var toTarget = host.target.cachePos2D - Node.Position;
        dir2D = toTarget.Normalized();
        Node.Rotation = toTarget.AngleFromUp();
    }

    private void SpawnPoisonArea()
    {
        var pool = toxicBullet.Take<EnemyBulletGroundDps>(Node.Position, Stats);
        pool.Shoot();
    }
}

/// <summary>The trigger of a poison needle, which hears of enemies as well as heroes.</summary>
public sealed class DoctorNeedleCollider(DoctorNeedleBullet hostBullet)
    : EnemyBulletTrigger<DoctorNeedleBullet>(hostBullet)
{
    protected override void OnTriggerBegin(Collider other)
    {
        base.OnTriggerBegin(other);
        if (other.Node.Get<EnemyUnit>() is { } enemy)
            hostBullet.MeetEnemy(enemy);
    }
}
