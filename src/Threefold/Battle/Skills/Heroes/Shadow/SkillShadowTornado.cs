namespace Threefold;

/// <summary>Cuts so hard that each stroke sends a fan of tornadoes at the enemy, however far away it is.</summary>
public sealed class SkillShadowTornado() : TakeoverSkill(delayShot: 0.6f)
{
    private const float TornadoSeconds = 2;

    /// <summary>The asset path of the tornado's template, for a recipe that sets no <see cref="bulletTornado"/>.</summary>
    public string bulletTornadoName = "";
    public BulletCharShadowTornado? bulletTornado;
    public float cooldownSlash = 0.5f;

    /// <summary>The degrees between two tornadoes.</summary>
    public float angleDelta = 30;

    private SkillShadowBlade? shadowBladeSkill;

    protected override BaseSkillCharacterShoot? AutoAttack =>
        shadowBladeSkill ??= host.charSkill.normalSkill as SkillShadowBlade;

    protected override bool KeepsAim => true;

    protected override float PauseAfterBurst => cooldownSlash;

    public Vector2 GetTargetPos() =>
        SkillTargets.Boss?.cachePos2D + SkillTargets.BossChest
        ?? SkillTargets.Nearest?.cachePos2D + SkillTargets.Chest
        ?? host.posSpawnBullet + Utils.GetRandomDirXY();

    protected override IEnumerable<Wait> Burst()
    {
        yield return Wait.EndOfFrame;
        int count = TrueProjectileCount();
        var cachePosTarget = GetTargetPos();
        var muzzle = host.Muzzle;
        var direction = (cachePosTarget - muzzle).Normalized();
        host.Aim(cachePosTarget);

        var stats = Snapshot() with { dps = 0, bulletSpeed = AtLevel(bulletSpeed), bulletDuration = TornadoSeconds };
        bulletTornado ??= Assets.Load<BulletCharShadowTornado>(bulletTornadoName);
        for (int i = 0; i < count; i++)
            bulletTornado
                ?.Take<BulletCharShadowTornado>(muzzle, stats)
                .Shoot(Fan.Direction(direction, i, count, angleDelta));
        TakeBullet<BulletCHarShadowSlash>(muzzle, stats).Shoot(host.animator.spawnBullet, direction);
        SoundController.Current.PlaySound(GameplaySound.ShadowShoot);
        yield return Wait.GameSeconds(delayShot);
    }
}
