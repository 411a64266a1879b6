/*
 * Runs a series of smashes as one routine. For each, GenerateSkill marks the lanes, plays the blow
 * and waits for its animation event, then starts PlayEffect as a second routine, so that the
 * spikes travel while the boss recovers. Warning and PlayEffect get the same pattern, which keeps
 * the spikes on the marked lanes. Deactivate undoes what a smash cut short would leave behind:
 * lanes, clip speed and the lock on turning.
 */
namespace Threefold;

/// <summary>The big guy marks some lanes, pounds the ground, and spikes ripple out along them.</summary>
public sealed class SkillBigGuySmash(AnimatorBossBigGuy animator) : EnemyRoutineSkill
{
    private const float RecoverySeconds = 1;
    private const float LaneStart = 1;

    public float smashCount;

    /// <summary>Seconds that the boss stands still for the blow.</summary>
    public float smashTime;
    public int smashEchoLength = 5;
    public float intevalEachEcho = 0.1f;
    public float distanceEffect = 1;

    /// <summary>The patterns of successive smashes.</summary>
    public List<EffectChoice> effectChoices = [];

    /// <summary>Speeds up the whole move.</summary>
    public float timeScale = 1;

    private readonly SmashLanes lstWarningEffect = new();
    private RigEntry? blow;

    public required LineScroller warningEffect { private get; init; }
    public required ParticlesPool crackEffect { private get; init; }

    /// <summary>One spike. It hurts through the <see cref="BulletEnemySimple"/> that it carries.</summary>
    public required ParticlesPool smashFX { private get; init; }

    public override void Deactivate()
    {
        base.Deactivate();
        lstWarningEffect.Clear();
        blow?.TimeScale = 1;
        enemyHost.canFlip = true;
    }

    protected override IEnumerable<Wait> GenerateSkill()
    {
        for (int i = 0; i < smashCount; i++)
        {
            // Stays locked between smashes too; it is released after the last one.
            enemyHost.canFlip = false;
            animator.PlayAnimIdle();
            // With 3 patterns, five smashes use 0, 1, 2, 0, 1, and each run of the skill begins at
            // the first again. The list must not be empty, or the remainder throws.
            var pattern = effectChoices[i % effectChoices.Count];
            Warning(pattern);
            yield return Wait.NextFrame;

            // The hold shrinks as the clip speeds up: a smashTime of 3 at timeScale 1.5 holds for
            // 2 seconds.
            enemyHost.HoldPosition(smashTime / timeScale);
            blow = animator.PlayAnimSmash();
            blow.TimeScale = timeScale;
            Log.Info($"TimeScale {timeScale.ToText()}");
            // Waiting for the event, not a set time, keeps the spikes in step with the blow at any
            // timeScale.
            yield return animator.skeletonAnimation.WaitForEvent(animator.smashEventName);

            lstWarningEffect.Clear();
            StartRoutine(PlayEffect(pattern));
            yield return Hold(RecoverySeconds / timeScale);
            animator.PlayAnimWalk();
        }
        enemyHost.canFlip = true;
        CoolDownSkill();
    }

    private void Warning(EffectChoice pattern) =>
        lstWarningEffect.Warn(
            warningEffect,
            HostPosition,
            pattern,
            LaneStart,
            smashEchoLength,
            distanceEffect,
            BaseBullet.AUTO_HIDE_DURATION
        );

    /// <summary>
    /// Not an iterator itself: the crack and the middle spike appear as soon as it is called, and
    /// only the ripple is left to the routine. The centre is read once, so later rings still spread
    /// from the same spot if the boss moves.
    /// </summary>
    private IEnumerable<Wait> PlayEffect(EffectChoice pattern)
    {
        var centre = HostPosition;
        crackEffect.GetPooledInstance<ParticlesPool>(centre);
        RaiseSpike(centre);
        return SmashLanes.Ripple(centre, pattern, smashEchoLength, distanceEffect, intevalEachEcho, RaiseSpike);
    }

    private void RaiseSpike(Vector2 position)
    {
        var spike = smashFX.GetPooledInstance<ParticlesPool>(position);
        // Spikes are pooled, so the damage is written anew each time from the present host.
        spike.Node.Get<BulletEnemySimple>()?.dmg = enemyHost.dmg;
        spike.ps.Node.LocalScale = Rng.Cosmetic.NextSingle() > 0.5f ? Utils.leftScale : Utils.rightScale;
    }
}
