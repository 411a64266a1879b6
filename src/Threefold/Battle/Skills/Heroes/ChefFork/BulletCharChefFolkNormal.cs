/*
 * Shoot aims the fork and sets up a speed ramp, which OnPhysicsStep then feeds into the body's
 * velocity until it runs out. The field bulletSpeed holds the ramp's present value, so it changes
 * in flight.
 */
namespace Threefold;

/// <summary>A fork that drives every enemy in its way before it, until it meets something solid.</summary>
public sealed class BulletCharChefFolkNormal : BaseBullet
{
    private const float LaunchFactor = 2;

    public float dragDuration = 0.3f;
    public float timeResetSpeed = 0.4f;

    private Vector2 dir2D;
    private SpeedRamp accelTask;

    public required Node bulletEff { get; init; }

    public override void Shoot(Vector2 dir)
    {
        Node.SetScale(bulletSize);
        dir2D = dir;
        bulletEff.FaceFlight(dir);
        accelTask = new(bulletSpeed * LaunchFactor, bulletSpeed, timeResetSpeed);
        physUnit.velocity = dir2D * bulletSpeed;
    }

    public override void AttackEnemy(EnemyUnit enemy)
    {
        base.AttackEnemy(enemy);
        // Takes the speed of this moment, so the push follows the ramp.
        enemy.KnockBack(dragDuration, bulletSpeed);
    }

    protected override void OnPhysicsStep()
    {
        // After the ramp the body is left with the last velocity it was given.
        if (!accelTask.IsRunning)
            return;
        bulletSpeed = accelTask.Advance();
        physUnit.velocity = dir2D * bulletSpeed;
    }

    protected override void OnCollisionBegin(Collider other) => ReturnToPool();
}
