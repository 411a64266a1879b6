/*
 * Keeps the direction given to Shoot and moves the node along it frame by frame. A hit runs the
 * base attack first and then the shove.
 */
namespace Threefold;

/// <summary>A tornado that travels straight on for its duration, throwing back whatever it meets.</summary>
public sealed class BulletCharShadowTornado : BaseBullet
{
    private const float ShoveSeconds = 0.3f;

    private Vector2 dir2D;

    public required Node bulletEff { get; init; }

    public override void Shoot(Vector2 dir)
    {
        dir2D = dir;
        bulletEff.MirrorIfLeft(dir);
        Node.SetScale(bulletSize);
        StartRoutine(AutoHide());
    }

    public override void AttackEnemy(EnemyUnit enemy)
    {
        base.AttackEnemy(enemy);
        Shove(enemy, ShoveSeconds);
    }

    public override void OnBulletWillHide() => Effects.Play("smoke", Node.Position, bulletSize);

    /// <summary>
    /// The step is not normalized, so Shoot needs a unit vector for bulletSpeed to be the true
    /// speed.
    /// </summary>
    protected override void OnFrame() => Node.Position += dir2D * Time.Delta * bulletSpeed;
}
