/*
 * Keeps the aura looping on the hit track, above the body's moves. A flinch needs that same track,
 * so PlayAnimHit goes through FlinchOver, which queues the aura again behind it.
 */
namespace Threefold;

/// <summary>The mage, whose aura plays over whatever else he does.</summary>
public sealed class AnimatorBossMage(Rig rig) : BossAnimator(rig)
{
    public string fx = "aura";
    public string attackIdle = "attack_idle";
    public string attackStart = "attack_start";
    public string attackStop = "attack_stop";

    protected override IEnumerable<string> OwnClips => [fx, attackIdle, attackStart, attackStop];

    public override void InitAnim()
    {
        base.InitAnim();
        // ResetAnim clears the tracks, so a figure that comes back from the pool needs this call
        // to get its aura again.
        skeletonAnimation.Play(HitTrack, fx, loop: true);
    }

    public override void PlayAnimHit() => FlinchOver(fx);

    public RigEntry PlayAnimAttackIdle() => Play(attackIdle);

    public RigEntry PlayAnimAttackStart() => Play(attackStart);

    public RigEntry PlayAnimAttackStop() => Play(attackStop);
}
