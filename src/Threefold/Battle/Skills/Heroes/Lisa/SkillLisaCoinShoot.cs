namespace Threefold;

/// <summary>Flicks one coin at a time, from each hand in turn.</summary>
public sealed class SkillLisaCoinShoot : BaseSkillCharacterShoot
{
    private bool ShootL;

    private Wait prepareShoot => Wait.GameSeconds(delayShot * 0.15f);
    private Wait waitEndShoot => Wait.GameSeconds(delayShot * 0.85f);

    public override void Activate()
    {
        ShootL = true;
        base.Activate();
    }

    protected override IEnumerable<Wait> Volley(Vector2 targetPos)
    {
        host.Aim(targetPos, rightHand: !ShootL);
        ShootL = !ShootL;
        yield return prepareShoot;
        var coin = TakeBullet<BulletCharLisaCoin>(host.Muzzle, Snapshot());
        coin.hasSound = true;
        coin.Shoot((targetPos - host.posSpawnBullet).Normalized());
        yield return waitEndShoot;
    }
}
