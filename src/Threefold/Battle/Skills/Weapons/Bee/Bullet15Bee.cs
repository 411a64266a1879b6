namespace Threefold;

/// <summary>
/// A bee that rebounds from the screen's edges and walls. Each rebound sends it off at three times its speed, which it
/// loses again over a moment. It pushes each enemy that it stings.
/// </summary>
public sealed class Bullet15Bee : BaseBullet
{
    private const float BoostFactor = 3;
    private const float SlowDownSeconds = 0.75f;
    private const float PushSeconds = 0.1f;
    private const float PushBoost = 5;

    private float firstSpeed;
    private Routine? rotateTask;

    public required ParticleEffect bulletEff { get; init; }

    /// <summary>The picture, which looks the way it flies.</summary>
    public required Node body { get; init; }

    public override void Shoot(Vector2 dir2D)
    {
        physUnit.velocity = dir2D * bulletSpeed;
        body.FaceFlight(dir2D);
        Node.SetScale(bulletSize);
        firstSpeed = bulletSpeed;
        rotateTask = null;
        PlaySound();
        StartRoutine(AutoHideBullet());
    }

    public override void AttackEnemy(EnemyUnit enemy)
    {
        base.AttackEnemy(enemy);
        var velocity = physUnit.velocity;
        enemy.PushSide(PushSeconds, PushBoost, new(-velocity.X, velocity.Y));
    }

    public IEnumerable<Wait> AutoHideBullet()
    {
        bulletEff.Play();
        yield return Wait.GameSeconds(bulletDuration);
        bulletEff.Stop();
        ReturnToPool();
    }

    public IEnumerable<Wait> RotateBullet()
    {
        float top = BoostFactor * firstSpeed;
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        body.FaceFlight(physUnit.velocity);
        for (float t = 0; t < SlowDownSeconds; t += Time.PhysicsStep)
        {
            bulletSpeed = top + (firstSpeed - top) * MathX.Clamp01(t / SlowDownSeconds);
            SetSpeed();
            yield return Wait.PhysicsStep;
        }
        bulletSpeed = firstSpeed;
        SetSpeed();
    }

    protected override void OnCollisionBegin(Collider other)
    {
        rotateTask?.Stop();
        rotateTask = StartRoutine(RotateBullet());
    }

    /// <summary>Keeps its way; one that has come to a stop stays still.</summary>
    private void SetSpeed() => physUnit.velocity = physUnit.velocity.Normalized() * bulletSpeed;
}
