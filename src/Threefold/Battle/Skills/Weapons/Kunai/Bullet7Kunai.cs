namespace Threefold;

/// <summary>A straight shot that leaves the hand at a multiple of its speed and then settles to it.</summary>
public sealed class Bullet7Kunai : BulletShootForward
{
    public float firstSpedMultiply = 1;
    public float timeReachSpeed;

    private SpeedRamp ramp;

    public override void Shoot(Vector2 dir2D)
    {
        base.Shoot(dir2D);
        float firstSpeed = bulletSpeed;
        ramp = new(firstSpeed * firstSpedMultiply, firstSpeed, timeReachSpeed);
    }

    protected override void OnFrame()
    {
        if (ramp.IsRunning)
            bulletSpeed = ramp.Advance();
        base.OnFrame();
    }
}
