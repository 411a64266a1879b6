/*
 * Moves the drawer and its two capsules from behind the cabinet to the front. InitAnimation shuts
 * it and sends it back, Open5SkillIdle slides it out, and the rig's layer event brings it forward.
 */
namespace Threefold;

/// <summary>The drawer that slides out from behind the skill machine's cabinet, and then comes forward.</summary>
public sealed class MachineBase5SkillAnimator : UnscaleTimeSkeletalAnimator
{
    private const int oldLayer = -10;
    private const int newLayer = 10;

    private readonly SkillSlotChest[] objChangeRenderer;

    public MachineBase5SkillAnimator(Rig rig, SkillSlotChest[] slots)
        : base(rig)
    {
        objChangeRenderer = slots;
        rig.EventRaised += HandleEventEndRandom;
    }

    public override void InitAnimation()
    {
        base.InitAnimation();
        // No blending, so the drawer snaps shut instead of easing from its last pose.
        Play(MachineClips.closeIdle5Skill, loop: true).MixSeconds = 0;
        SetLayer(oldLayer);
    }

    public void Open5SkillIdle(Action? onAnimComplete) =>
        Play(MachineClips.open5Skill).Completed += () =>
        {
            Play(MachineClips.openIdle5Skill, loop: true);
            onAnimComplete?.Invoke();
        };

    private void HandleEventEndRandom(string name)
    {
        if (name == MachineClips.changeLayerEvent)
            SetLayer(newLayer);
    }

    private void SetLayer(int order)
    {
        skeletonAnimation.SortingOrder = order;
        // The slots sort separately and must move along: at -10 the capsule gets -9 and its icon
        // -8.
        foreach (var slot in objChangeRenderer)
            slot.ChangeOrderLayer(iconSkillLayer: order + 2, iconValveLayer: order + 1);
    }
}
