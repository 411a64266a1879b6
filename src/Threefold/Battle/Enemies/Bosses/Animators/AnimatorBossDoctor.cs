namespace Threefold;

/// <summary>The doctor, who shoots and charges. He takes aim only where his kind names a clip for it.</summary>
public sealed class AnimatorBossDoctor(Rig rig) : BossAnimator(rig), IShootableAnimator, IThrustableAnimator
{
    public string shoot = "shoot";
    public string thrush = "charge";
    public string lockOn = "";

    protected override IEnumerable<string> OwnClips => lockOn is "" ? [shoot, thrush] : [shoot, thrush, lockOn];

    public RigEntry PlayAnimShoot() => Play(shoot);

    public void PlayAnimThrust() => Attack(thrush, loop: true);

    public void PlayAnimLockOn()
    {
        if (lockOn is "")
            PlaysNothing();
        else
            Attack(lockOn);
    }
}
