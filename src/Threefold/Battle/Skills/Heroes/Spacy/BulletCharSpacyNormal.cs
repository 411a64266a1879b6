namespace Threefold;

/// <summary>A bouncing ball that comes off every contact as a fast comet, and then settles again.</summary>
public sealed class BulletCharSpacyNormal : Bullet3ShurikenBounce
{
    private const float SmashFactor = 3;

    public float timeResetImage = 0.4f;

    private float firstSpeed;
    private SpeedRamp smash;
    private Routine? rotateTask;

    public required SpriteRenderer bulletImage { get; init; }
    public required Sprite bulletNormal { get; init; }
    public required Sprite bulletContact { get; init; }

    public bool hasSound { get; set; } = true;

    public override void Shoot(Vector2 dir)
    {
        base.Shoot(dir);
        firstSpeed = bulletSpeed;
        RestartSpin(bulletNormal);
    }

    protected override void OnContactBullet()
    {
        dir2D = physUnit.velocity.Normalized();
        RestartSpin(bulletContact);
    }

    protected override void OnPhysicsStep()
    {
        if (!smash.IsRunning)
            return;

        // A rebound turns the ball a step before it is reported, and must not be undone here.
        dir2D = physUnit.velocity.Normalized();
        bulletSpeed = smash.Advance();
        physUnit.velocity = dir2D * bulletSpeed;
        if (!smash.IsRunning)
            bulletImage.Sprite = bulletNormal;
    }

    private void RestartSpin(Sprite look)
    {
        bulletImage.Sprite = look;
        smash = default;
        rotateTask?.Stop();
        rotateTask = StartRoutine(Spin());
    }

    private IEnumerable<Wait> Spin()
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        bulletImage.Node.FaceFlight(dir2D);
        if (hasSound)
            SoundController.Current.PlaySound(GameplaySound.SpacyShoot);
        smash = new(firstSpeed * SmashFactor, firstSpeed, timeResetImage);
    }
}
