namespace Threefold;

/// <summary>The doctor, who shoots and charges, and has no pose for taking aim.</summary>
public sealed class AnimatorBossDoctor(Rig rig) : BossAnimator(rig), IShootableAnimator, IThrustableAnimator
{
    public string shoot = "shoot";
    public string thrush = "charge";

    protected override IEnumerable<string> OwnClips => [shoot, thrush];

    public RigEntry PlayAnimShoot() => Play(shoot);

    public void PlayAnimThrust() => Attack(thrush, loop: true);

    public void PlayAnimLockOn() { }
}
