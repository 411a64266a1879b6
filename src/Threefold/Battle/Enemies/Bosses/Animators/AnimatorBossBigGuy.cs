/*
 * Plays his clips on the body track through Attack, which clears canHit, so hits are ignored until
 * he walks or idles again. His charge and smash clips are started by calls from outside, while the
 * moment of impact comes back the other way: the rig raises a named event, OnRigEvent filters it
 * and smashEvent passes it on.
 */
namespace Threefold;

/// <summary>The big guy, who charges and pounds the ground.</summary>
public sealed class AnimatorBossBigGuy(Rig rig) : BossAnimator(rig)
{
    public string lockTarget = "lock_target";
    public string smashStart = "smash_start";
    public string smashOnAir = "smash_on_air";
    public string smashDown = "smash_down";
    public string thrushStart = "charge_start";
    public string thrush = "charge";
    public string smash = "smash";
    public string smashEventName = "Smash";

    private int flinchFrame = -1;

    public event Action? smashEvent;

    public override IEnumerable<(string Clip, string Name)> Events => [(smash, smashEventName)];

    protected override IEnumerable<string> OwnClips =>
        [lockTarget, smashStart, smashOnAir, smashDown, thrushStart, thrush, smash];

    /// <summary>He flinches, once for all the hits of a frame, but does not flash.</summary>
    public override void PlayAnimHit()
    {
        // The frame check keeps a second hit in the same frame from restarting the clip. The base
        // method is not called, so its flash is never set off.
        if (!canHit || flinchFrame == Time.Frame)
            return;
        flinchFrame = Time.Frame;
        skeletonAnimation.PlayOverlay(HitTrack, hit);
    }

    /// <summary>
    /// The lead-in plays once and the charge loops behind it until another body clip takes over.
    /// </summary>
    public override void PLayAnimThrust() => Attack(thrushStart, thrush);

    public void PLayAnimLockOn() => Attack(lockTarget);

    public RigEntry PlayAnimSmash() => Attack(smash);

    public void PlayAnimSmashStart() => Attack(smashStart);

    public void PlayAnimSmashOnAir() => Attack(smashOnAir);

    public void PlayAnimSmashDown() => Attack(smashDown);

    protected override void OnCreate() => skeletonAnimation.EventRaised += OnRigEvent;

    private void OnRigEvent(string name)
    {
        // The handler hears the rig's other events too, so it lets only the smash through.
        if (name != smashEventName)
            return;
        Log.Info("Raise smash event");
        smashEvent?.Invoke();
    }
}
