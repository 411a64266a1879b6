/*
 * Loops the aim on the hit track over his body's moves; FlinchOver queues it again after a flinch,
 * which takes the same track.
 */
namespace Threefold;

/// <summary>The robber, who keeps his gun up whatever he does.</summary>
public sealed class AnimatorBossRobber(Rig rig) : BossAnimator(rig), IShootableAnimator
{
    public string shoot = "shoot";
    public string aim = "aim";

    protected override IEnumerable<string> OwnClips => [shoot, aim];

    public override void InitAnim()
    {
        base.InitAnim();
        skeletonAnimation.Play(HitTrack, aim, loop: true);
    }

    public override void PlayAnimHit() => FlinchOver(aim);

    public RigEntry PlayAnimShoot() => Attack(shoot);

    /// <summary>
    /// This one goes on the body track, so it replaces the walk or idle there.
    /// </summary>
    public void PlayAnimAim() => Play(aim, loop: true);
}
