namespace Threefold;

/// <summary>Flies straight for its duration, or until it has hit its pierce count of enemies.</summary>
public class BulletShootForward : BaseBullet
{
    /// <summary>The pierce count of a bullet that goes through everything and pushes nothing.</summary>
    private const int Endless = -1;

    protected Vector2 dir2D;
    protected int targetCount;

    /// <summary>The parts that point the way it flies.</summary>
    public required Node[] rotateEff { get; init; }

    /// <param name="dir2D">Its length scales the speed.</param>
    public override void Shoot(Vector2 dir2D)
    {
        (this.dir2D, targetCount) = (dir2D, 0);
        Node.SetScale(bulletSize);
        foreach (var part in rotateEff)
            part.FaceFlight(dir2D);
        PlaySound();
        StartRoutine(AutoHide());
    }

    public override void AttackEnemy(EnemyUnit enemy)
    {
        base.AttackEnemy(enemy);
        if (pierceCount != Endless)
            Shove(enemy);
        if (!enemy.immueToDie && ++targetCount == pierceCount)
            ReturnToPool();
    }

    protected override void OnFrame() => Node.Position += dir2D * Time.Delta * bulletSpeed;
}
