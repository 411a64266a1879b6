namespace Threefold;

/// <summary>A shot that turns to face its flight, and the base of the bosses' projectiles.</summary>
public class SimpleEnemyBullet : StraightEnemyBullet
{
    public EnemyUnit? enemyHost { get; private set; }

    public override void Shoot(Vector2 direction)
    {
        Face(direction);
        Launch(direction);
    }

    public virtual void ShootWithoutRotate(Vector2 direction) => Launch(direction);

    public virtual void AssignHost(EnemyUnit host) => enemyHost = host;

    protected override void OnFrame() => Node.Position += dir2D * bulletSpeed * Time.Delta;
}
