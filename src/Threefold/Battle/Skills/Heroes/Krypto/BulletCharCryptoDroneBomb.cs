namespace Threefold;

/// <summary>A drone that drops bombs instead of shooting: on its way to an enemy, over it and on its way back.</summary>
public sealed class BulletCharCryptoDroneBomb(DroneParts parts) : BulletCharCryptoDrone(parts)
{
    private const float BombSpeed = 10;
    private const float BombArea = 1;

    /// <summary>The seconds between two bombs.</summary>
    public float dropTime = 0.3f;

    public override void HideBullet() => drone.Play(0, animDisappear).Completed += ReturnToPool;

    protected override void ShootBullet()
    {
        if (FollowsPlayer || timeFollow < _timeStamp)
            return;
        _timeStamp += dropTime;
        FireAt(BombSpeed, BombArea);
    }
}
