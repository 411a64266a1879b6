namespace Threefold;

/// <summary>A coin that cuts through every enemy, slows down as it flies, and lasts for a number of bounces.</summary>
public sealed class BulletCharLisaCoin : BaseBullet
{
    public int bounceWallCount;
    public float timeReachLowSpeed;
    public float minSpeed;

    private int _bounceTime;
    private SpeedRamp slowDown;
    private Routine? rotateTask;

    public required Node bulletEff { get; init; }

    public bool hasSound { get; set; } = true;

    public override void Shoot(Vector2 dir)
    {
        _bounceTime = 0;
        slowDown = new(bulletSpeed, minSpeed, timeReachLowSpeed);
        bulletEff.SetScale(bulletSize);
        Fly(dir);
    }

    protected override void OnPhysicsStep()
    {
        if (!slowDown.IsRunning)
            return;
        bulletSpeed = slowDown.Advance();
        physUnit.velocity = physUnit.velocity.Normalized() * bulletSpeed;
    }

    protected override void OnCollisionBegin(Collider other)
    {
        if (++_bounceTime >= bounceWallCount)
        {
            ReturnToPool();
            return;
        }
        rotateTask?.Stop();
        rotateTask = StartRoutine(AfterBounce());
    }

    private IEnumerable<Wait> AfterBounce()
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        Fly(physUnit.velocity.Normalized());
    }

    private void Fly(Vector2 direction)
    {
        if (hasSound)
            SoundController.Current.PlaySound(GameplaySound.LisaShoot);
        bulletEff.FaceFlight(direction);
        physUnit.velocity = direction * bulletSpeed;
    }
}
