namespace Threefold;

/// <summary>A boss's figure. The clip names default to those of the shared boss build.</summary>
public class CharacterSkeletalAnimatorBase(Rig skeletonAnimation) : CharacterAnimatorBase
{
    public const int BodyTrack = 0;
    protected const int HitTrack = 1;

    /// <summary>Short of pure white, so that a boss under constant fire keeps its shape.</summary>
    private const float FlashStrength = 0.6f;

    private bool wasHit;

    public Rig skeletonAnimation { get; } = skeletonAnimation;
    public string die { get; init; } = "die";
    public string hit { get; init; } = "hit";
    public string idle { get; init; } = "idle";
    public string walk { get; init; } = "walk";
    public string appear { get; init; } = "appear";
    public string changePhase { get; init; } = "change_phase";
    public string changePhaseSkin { get; init; } = "enraged";
    public bool canHit { get; protected set; }

    public override void InitAnim() => PlayAnimWalk();

    public override void PlayAnimWalk() => Loop(walk);

    public override void PlayAnimIdle() => Loop(idle);

    public override void PlayAnimDie() => skeletonAnimation.Play(BodyTrack, die);

    public override void PlayAnimAppear() => skeletonAnimation.Play(BodyTrack, appear);

    public override void PlayAnimHit()
    {
        if (!canHit || wasHit)
            return;
        skeletonAnimation.PlayOverlay(HitTrack, hit);
        EffectHit();
    }

    public virtual RigEntry PlayAnimChangePhase()
    {
        canHit = false;
        var entry = skeletonAnimation.Play(BodyTrack, changePhase);
        skeletonAnimation.Skin = changePhaseSkin;
        return entry;
    }

    public void SetCanHit(bool value) => canHit = value;

    /// <summary>Lights the figure for the one picture that follows a hit.</summary>
    protected override void OnLateFrame()
    {
        skeletonAnimation.Flash = wasHit ? FlashStrength : 0;
        wasHit = false;
    }

    private void EffectHit() => wasHit = true;

    private void Loop(string clip)
    {
        canHit = true;
        skeletonAnimation.Play(BodyTrack, clip, loop: true);
    }
}
