namespace Threefold;

/// <summary>The big guy takes aim, locks on and charges, until a wall, the barrier or a hero stops him.</summary>
public sealed class SkillBigGuyThrust(AnimatorBossBigGuy animator) : ChargeSkill
{
    /// <summary>Speeds up the aim and the delay.</summary>
    public float scaleTime = 1;

    protected override float Pace => scaleTime;

    protected override void PlayLockOn()
    {
        animator.PLayAnimLockOn();
        animator.skeletonAnimation.TimeScale = scaleTime;
    }

    protected override void EndLockOn() => animator.skeletonAnimation.TimeScale = 1;

    protected override void PlayThrust() => animator.PLayAnimThrust();

    protected override bool Stops(Node other) => base.Stops(other) || other.Tag is BattleTags.Player;
}
