namespace Threefold;

/// <summary>A burst of single shots, each aimed anew.</summary>
public sealed class SkillShoot(SimpleEnemyBullet bulletPrefabs) : EnemyRoutineSkill
{
    private const float AimSeconds = 0.1f;

    private static readonly Vector2 AimRest = new(-1.57f, 0.8f);

    public int bulletPerRound;
    public float fireRate;

    /// <summary>Seconds of warning before the first shot.</summary>
    public float windUp;

    public Node? bulletSpawnPos { private get; init; }

    /// <summary>Taken from the unit at the first shot: the one to play the shot on, if it has one, and the walk.</summary>
    private IShootableAnimator? shootAnimator;
    private CharacterAnimatorBase? characterAnimatorBase;

    /// <summary>A marker that the figure aims at, which travels to the target for each shot.</summary>
    public Node? aimTrans { private get; init; }

    public override void Deactivate()
    {
        base.Deactivate();
        (enemyHost.animator as AnimatorBossNurse)?.StopAnimAim();
    }

    protected override IEnumerable<Wait> GenerateSkill()
    {
        if (windUp > 0)
            yield return WindUp(windUp);
        for (int i = 0; i < bulletPerRound; i++)
            yield return Wait.For(ShootOnce());
        CoolDownSkill();
    }

    private IEnumerable<Wait> ShootOnce()
    {
        var animator = characterAnimatorBase ??= enemyHost.animator;
        shootAnimator ??= animator as IShootableAnimator;
        (shootAnimator as AnimatorBossNurse)?.PlayAnimAim();
        enemyHost.HoldPosition(fireRate);
        aimTrans?.TweenPosition(TargetPosition, AimSeconds);
        yield return Wait.GameSeconds(AimSeconds);

        (shootAnimator as AnimatorBossNurse)?.StopAnimAim();
        shootAnimator?.PlayAnimShoot();
        var muzzle = bulletSpawnPos?.Position ?? HostPosition + ShotOffset;
        var bullet = TakeBullet(bulletPrefabs, muzzle);
        bullet.AssignHost(enemyHost);
        bullet.Shoot(TargetPosition - muzzle);
        yield return Wait.GameSeconds(fireRate);

        if (aimTrans is not null)
        {
            aimTrans.TweenLocalPosition(AimRest, AimSeconds);
            yield return Hold(AimSeconds);
        }
        animator.PlayAnimWalk();
    }
}
