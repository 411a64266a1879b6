/*
 * Switches the globe between its closed loop, the preparation clip and its open loop, each when
 * MachineTopAnimator asks for it.
 */
namespace Threefold;

/// <summary>The skill machine's glass globe of capsules.</summary>
public sealed class MachineBodyAnimator(Rig rig) : UnscaleTimeSkeletalAnimator(rig)
{
    public override void InitAnimation()
    {
        base.InitAnimation();
        Play(MachineClips.closeIdle, loop: true);
    }

    public void PlayPreOpenAnim() => Play(MachineClips.prepareOpen);

    public void PlayOpenAnim() => Play(MachineClips.openIdle, loop: true);
}
