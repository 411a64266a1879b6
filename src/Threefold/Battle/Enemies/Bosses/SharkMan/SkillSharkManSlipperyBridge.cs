namespace Threefold;

/// <summary>
/// The shark man calls down drops of water on the hero, one after another: each spot is marked, and the drop lands on
/// it <c>warningDuration</c> + <c>dropTime</c> later, wherever the squad has gone.
/// </summary>
public sealed class SkillSharkManSlipperyBridge(AnimatorBossSharkMan animator, WaterBullet waterBullet)
    : EnemyRoutineSkill
{
    public int numBullet = 1;
    public float fireRate = 0.2f;

    /// <summary>Seconds from a spot's mark to the drop's fall.</summary>
    public float warningDuration;

    public override void Deactivate()
    {
        base.Deactivate();
        SkillSharkManSplitShark.GiveBack(enemyHost, animator);
    }

    protected override IEnumerable<Wait> GenerateSkill()
    {
        animator.SetCanHit(false);
        yield return Wait.NextFrame;
        yield return Hold(animator.PlayAnimShoot().Duration);

        enemyHost.canFlip = false;
        animator.PlayAnimShootIdle();
        for (int i = 0; i < numBullet; i++)
        {
            yield return Hold(fireRate);
            StartRoutine(Fire());
        }
        yield return Hold(animator.PlayAnimShootEnd().Duration);

        SkillSharkManSplitShark.GiveBack(enemyHost, animator);
        animator.PlayAnimWalk();
        CoolDownSkill();
    }

    private IEnumerable<Wait> Fire()
    {
        var landing = TargetPosition;
        WarningCircles.Blast(landing, waterBullet.aoeRange, warningDuration + waterBullet.dropTime);
        yield return Hold(warningDuration);
        var drop = TakeBullet(waterBullet, landing);
        drop.Shoot(landing);
        enemyHost.HoldPosition(fireRate);
    }
}
