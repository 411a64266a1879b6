namespace Threefold;

/// <summary>The charge of a boss that can lock on and thrust: the doctor and the nurse.</summary>
public sealed class SkillNurseThrust(IThrustableAnimator animator) : ChargeSkill
{
    protected override void PlayLockOn() => animator.PlayAnimLockOn();

    protected override void PlayThrust() => animator.PlayAnimThrust();
}
