/*
 * Starts each move through Attack, which clears canHit until the next walk or idle. Nothing is
 * queued here, so the caller strings the shot, its idle loop and its end together.
 */
namespace Threefold;

/// <summary>The shark man, none of whose moves a hit disturbs.</summary>
public sealed class AnimatorBossSharkMan(Rig rig) : BossAnimator(rig)
{
    public string attack = "attack";
    public string shoot = "shoot";
    public string shoot_end = "shoot_end";
    public string shoot_idle = "shoot_idle";

    protected override IEnumerable<string> OwnClips => [attack, shoot, shoot_end, shoot_idle];

    public RigEntry PlayAnimAttack() => Attack(attack, loop: true);

    public RigEntry PlayAnimShoot() => Attack(shoot);

    public RigEntry PlayAnimShootEnd() => Attack(shoot_end);

    public RigEntry PlayAnimShootIdle() => Attack(shoot_idle, loop: true);
}
