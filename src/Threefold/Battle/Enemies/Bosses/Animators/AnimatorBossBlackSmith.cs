/*
 * Plays his moves through Play and not Attack, so canHit stays as it was and a hit can still make
 * him flinch in mid-swing. The rig's throw event, raised by the throw clip, is passed on through
 * throwEvent.
 */
namespace Threefold;

/// <summary>The blacksmith, who swings and throws his hammer.</summary>
public sealed class AnimatorBossBlackSmith(Rig rig) : BossAnimator(rig)
{
    public string attack = "attack";
    public string thow = "throw";
    public string throw_idle = "throw_idle";
    public string catch_weapon = "catch";
    public string throwEventName = "Throw";

    /// <summary>The hammer leaves his hand.</summary>
    public event Action? throwEvent;

    public override IEnumerable<(string Clip, string Name)> Events => [(thow, throwEventName)];

    protected override IEnumerable<string> OwnClips => [attack, thow, throw_idle, catch_weapon];

    public RigEntry PlayAnimAttack() => Play(attack);

    public void PlayAnimThrow() => Play(thow);

    /// <summary>
    /// Loops until another body clip replaces it, such as the catch; nothing here ends it.
    /// </summary>
    public void PlayAnimThrowIdle() => Play(throw_idle, loop: true);

    public void PlayAnimCatch() => Play(catch_weapon);

    protected override void OnCreate() => skeletonAnimation.EventRaised += OnRigEvent;

    private void OnRigEvent(string name)
    {
        if (name != throwEventName)
            return;
        Log.Info("Raise throw event");
        throwEvent?.Invoke();
    }
}
