namespace Threefold;

/// <summary>The skill machine's glass globe of capsules.</summary>
public sealed class MachineBodyAnimator(Rig rig) : UnscaleTimeSkeletalAnimator(rig)
{
    public override void InitAnimation()
    {
        base.InitAnimation();
        skeletonAnimation.Play(0, MachineClips.closeIdle, loop: true);
    }

    public void PlayPreOpenAnim() => skeletonAnimation.Play(0, MachineClips.prepareOpen);

    public void PlayOpenAnim() => skeletonAnimation.Play(0, MachineClips.openIdle, loop: true);
}
