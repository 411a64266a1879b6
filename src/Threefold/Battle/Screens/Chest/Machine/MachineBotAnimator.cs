/*
 * Opens the cabinet in stages that depend on the number of rewards. Each stage starts when the
 * clip before it completes, and from five rewards on the drawer takes part.
 */
namespace Threefold;

/// <summary>The skill machine's cabinet: three capsules behind its shutter, two in the drawer and two on its wings.</summary>
public sealed class MachineBotAnimator(Rig rig, MachineBase5SkillAnimator machineBase5SkillAnimator)
    : UnscaleTimeSkeletalAnimator(rig)
{
    public override void InitAnimation()
    {
        base.InitAnimation();
        Play(MachineClips.closeIdle, loop: true);
        machineBase5SkillAnimator.InitAnimation();
    }

    public void PlayPreOpenAnim() => Play(MachineClips.prepareOpen);

    public void PlayOpenAnim(int numberSkill)
    {
        // Only 3, 5 and 7 have a sequence; with 4, for example, no new clip starts.
        Action? next = numberSkill switch
        {
            3 => Open3Skill,
            5 => Open5Skill,
            7 => Open7Skill,
            _ => null,
        };
        if (next is not null)
            Play(MachineClips.open3Skill).Completed += next;
    }

    private void Open3Skill() => Play(MachineClips.openIdle3Skill, loop: true);

    private void Open5Skill()
    {
        Open3Skill();
        machineBase5SkillAnimator.Open5SkillIdle(null);
    }

    /// <summary>
    /// The wings wait for the drawer: open_3 ends, the drawer slides out, and its callback plays
    /// open_7.
    /// </summary>
    private void Open7Skill() =>
        machineBase5SkillAnimator.Open5SkillIdle(() =>
        {
            Play(MachineClips.open7Skill);
            Queue(MachineClips.openIdle7Skill, loop: true);
        });
}
