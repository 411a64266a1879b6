namespace Threefold;

/// <summary>An enemy's shot that flies straight until it hits one hero or its time is up.</summary>
public abstract class StraightEnemyBullet : BaseBullet
{
    public Vector2 dir2D { get; protected set; }

    public virtual void AttackPlayer(BaseCharacter hero)
    {
        hero.TakeDamage(dmg, pureDam: false, isCrit: false);
        ReturnToPool();
    }

    protected void Launch(Vector2 direction)
    {
        dir2D = direction.Normalized();
        StartRoutine(AutoHide());
    }

    protected void Face(Vector2 direction) => Node.Rotation = direction.AngleFromUp();
}
