namespace Threefold;

/// <summary>Sprays a burst along the aim, every other shot kicked a little to one side and then the other.</summary>
public sealed class SkillApexShooting : BaseSkillCharacterShoot
{
    /// <summary>Degrees by which the gun kicks.</summary>
    public float recoil = 5;

    protected override IEnumerable<Wait> Volley(Vector2 targetPos)
    {
        yield return Wait.EndOfFrame;
        int count = TrueProjectileCount();
        var stats = Snapshot();
        host.Aim(targetPos);
        var dir = (targetPos - host.posSpawnBullet).Normalized();
        var gap = Wait.GameSeconds(delayShot);
        for (int x = 0; x < count; x++)
        {
            yield return gap;
            TakeBullet<BulletShootForward>(host.Muzzle, stats).Shoot(dir.Rotated(Kick(x)));
            SoundController.Current.PlaySound(GameplaySound.ApexSMGShoot);
        }
    }

    /// <summary>The first shot goes straight, then they swing down and up in turn.</summary>
    public float Kick(int shot) =>
        shot == 0 ? 0
        : shot % 2 == 1 ? -recoil
        : recoil;
}
