/*
 * Takes over a rig's clock and moves it on once a frame, for the machine's animators to build on.
 * They play and queue their clips on track 0.
 */
namespace Threefold;

/// <summary>Drives a rig on real time, so that it plays on while the battle is paused.</summary>
public class UnscaleTimeSkeletalAnimator : Component
{
    public UnscaleTimeSkeletalAnimator(Rig skeletonAnimation)
    {
        this.skeletonAnimation = skeletonAnimation;
        skeletonAnimation.Clock = RigClock.Manual;
    }

    public Rig skeletonAnimation { get; }
    public bool ignoreTimeScale { get; set; } = true;
    public float speedScale { get; set; } = 1;

    public virtual void InitAnimation() => skeletonAnimation.ClearTracks();

    protected RigEntry Play(string clip, bool loop = false) => skeletonAnimation.Play(track: 0, clip, loop);

    protected RigEntry Queue(string clip, bool loop = false) => skeletonAnimation.Queue(track: 0, clip, loop);

    /// <summary>
    /// On real time, a frame of 0.02 seconds at speedScale 2 advances the rig by 0.04.
    /// </summary>
    protected override void OnFrame() =>
        skeletonAnimation.Advance(ignoreTimeScale ? Time.RealDelta * speedScale : Time.Delta);
}
