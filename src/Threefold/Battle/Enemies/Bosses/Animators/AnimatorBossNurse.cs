/*
 * Plays her moves on the body track and her aim on a separate one, so she can walk, shoot or
 * flinch without lowering the needle. The paired moves queue an idle loop behind their lead-in and
 * shut out hit reactions.
 */
namespace Threefold;

/// <summary>The nurse, who aims her needle on a track of its own, shoots and charges.</summary>
public sealed class AnimatorBossNurse(Rig rig) : BossAnimator(rig), IShootableAnimator, IThrustableAnimator
{
    /// <summary>
    /// Far from the body's track 0 and the hit's track 1, so neither replaces the aim.
    /// </summary>
    private const int AimTrack = 99;
    private const float AimMixSeconds = 0.2f;

    public string shootIdle = "shoot_idle";
    public string shootStart = "shoot_start";
    public string lockOnIdle = "lock_idle";
    public string lockOnStart = "lock_start";
    public string thrustIdle = "charge";
    public string thrustStart = "charge_start";
    public string aim = "aim";

    protected override IEnumerable<string> OwnClips =>
        [shootIdle, shootStart, lockOnIdle, lockOnStart, thrustIdle, thrustStart, aim];

    public void PlayAnimThrust() => Attack(thrustStart, thrustIdle);

    public void PlayAnimLockOn() => Attack(lockOnStart, lockOnIdle);

    public RigEntry PlayAnimShoot() => Attack(shootStart, shootIdle);

    public void PlayAnimAim() => skeletonAnimation.Play(AimTrack, aim, loop: true);

    /// <summary>
    /// Mixes out to an empty track over 0.2 seconds, so the arm does not snap back.
    /// </summary>
    public void StopAnimAim() => skeletonAnimation.PlayEmpty(AimTrack, AimMixSeconds);

    /// <summary>
    /// Unlike PlayAnimShoot it queues no idle and leaves canHit alone.
    /// </summary>
    public void PlayAnimShootStart() => Play(shootStart);

    public void PlayAnimShootIdle() => Play(shootIdle);
}
