namespace Threefold;

/// <summary>A coin that cuts through every enemy, slows down as it flies, and lasts for a number of bounces.</summary>
public sealed class BulletCharLisaCoin : BaseBullet
{
    public int bounceWallCount;
    public float timeReachLowSpeed;
    public float minSpeed;

    private int _bounceTime;
    private SpeedRamp slowDown;
    private AfterBounceSteps? afterBounce;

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
        // A bounce soon after the last starts the wait over.
        StartRoutine(afterBounce ??= new AfterBounceSteps(this));
    }

    /// <summary>Two frames after a bounce, it flies on the way that the bounce sent it.</summary>
    private sealed class AfterBounceSteps(BulletCharLisaCoin coin) : ReusableSteps
    {
        protected override bool Next(int step, out Wait wait)
        {
            wait = Wait.NextFrame;
            if (step < 2)
                return true;
            coin.Fly(coin.physUnit.velocity.Normalized());
            return false;
        }
    }

    private void Fly(Vector2 direction)
    {
        if (hasSound)
            SoundController.Current.PlaySound(GameplaySound.LisaShoot);
        bulletEff.FaceFlight(direction);
        physUnit.velocity = direction * bulletSpeed;
    }
}
