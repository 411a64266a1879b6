namespace Threefold;

/// <summary>On a bullet's trigger shape: hands each enemy that it meets to the bullet.</summary>
public sealed class BaseBulletTrigger(BaseBullet hostBullet) : Component
{
    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Node.Get<EnemyUnit>() is { } enemy)
            hostBullet.AttackEnemy(enemy);
    }
}
