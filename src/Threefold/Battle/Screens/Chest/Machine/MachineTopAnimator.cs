/*
 * Conducts the whole machine. InitAnimation resets all the pieces, and PlayOpenAnim prepares them
 * and plays the flicker clip twice; when the second ends, Open releases the cabinet and the globe.
 * Meanwhile a rig event starts RandomScreen, which swaps skins until Open clears startRandomScreen
 * and then settles on the real count.
 */
namespace Threefold;

/// <summary>The skill machine's screen, which flickers through the prizes and directs the rest of the opening.</summary>
public sealed class MachineTopAnimator : UnscaleTimeSkeletalAnimator
{
    private const float FlickerSeconds = 0.2f;
    private static readonly int[] randomNumberSkill = [3, 5, 7];

    private readonly MachineBodyAnimator machineBodyAnimator;
    private readonly MachineBotAnimator machineBotAnimator;
    private int numberSkill;
    private bool startRandomScreen;

    public MachineTopAnimator(Rig rig, MachineBodyAnimator body, MachineBotAnimator bot)
        : base(rig)
    {
        (machineBodyAnimator, machineBotAnimator) = (body, bot);
        rig.EventRaised += HandleEventEndRandom;
    }

    public override void InitAnimation()
    {
        base.InitAnimation();
        startRandomScreen = false;
        machineBotAnimator.InitAnimation();
        machineBodyAnimator.InitAnimation();
        Play(MachineClips.closeIdle, loop: true);
    }

    public void PlayOpenAnim(int numberSkill)
    {
        this.numberSkill = numberSkill;
        machineBodyAnimator.PlayPreOpenAnim();
        machineBotAnimator.PlayPreOpenAnim();
        Play(MachineClips.prepareOpen);
        Queue(MachineClips.randomScreen);
        // Only the second flicker clip carries the callback, so the first one's end opens nothing.
        Queue(MachineClips.randomScreen).Completed += Open;
    }

    private void Open()
    {
        // The routine notices at its next wake, up to 0.2 seconds later, and then shows the real
        // count.
        startRandomScreen = false;
        machineBotAnimator.PlayOpenAnim(numberSkill);
        machineBodyAnimator.PlayOpenAnim();
        Play(MachineClips.open);
        Queue(MachineClips.openIdle, loop: true);
    }

    private void HandleEventEndRandom(string name)
    {
        // The flag keeps a repeated event from starting a second routine beside the first.
        if (name != MachineClips.randomSkillScreen || startRandomScreen)
            return;
        startRandomScreen = true;
        StartRoutine(RandomScreen());
    }

    private IEnumerable<Wait> RandomScreen()
    {
        while (startRandomScreen)
        {
            SetScreenMachine(randomNumberSkill[Rng.Cosmetic.Next(randomNumberSkill.Length)]);
            yield return Wait.RealSeconds(FlickerSeconds);
        }
        SetScreenMachine(numberSkill);
    }

    /// <summary>
    /// A count without a skin keeps the one now worn.
    /// </summary>
    private void SetScreenMachine(int count) =>
        skeletonAnimation.Skin = count switch
        {
            3 => MachineClips.skin3,
            5 => MachineClips.skin5,
            7 => MachineClips.skin7,
            _ => skeletonAnimation.Skin,
        };
}
