/*
 * Two kinds of routine run side by side here. Shoot starts Live, which raises the rod, waits,
 * sinks it and returns it to the pool. Explode starts a Blast, and Skill2ElectricRod calls it on
 * all its listed rods whenever it plants one, the new rod included.
 */
namespace Threefold;

/// <summary>A rod that stands in the ground for its duration, and blasts the enemies round it whenever it is set off.</summary>
public sealed class Bullet2ElectricRod : BaseBullet
{
    private const float StandingScale = 0.8f;
    private const float DropHeight = 0.3f;
    private const float BlastDelay = 0.1f;
    private const float BlastSeconds = 0.3f;

    public float defSizeExplode = 4;
    public float prepareTime = 0.5f;

    public required Node rod { get; init; }

    /// <summary>A rod without it is harmless.</summary>
    public ParticleEffect? explodingEff { get; init; }

    /// <summary>Called when it starts to vanish.</summary>
    public Action<Bullet2ElectricRod>? onHide { get; set; }

    public override void Shoot()
    {
        StartRoutine(Live());
        explodingEff?.StartSize = defSizeExplode * aoeRange;
    }

    public void Explode()
    {
        if (explodingEff is not null)
            StartRoutine(Blast(explodingEff));
    }

    private IEnumerable<Wait> Live()
    {
        // The rod is used again, so tweens left from its last life must go before the scale and
        // height are set, or they would pull against the new ones.
        rod.KillTweens();
        rod.SetScale(0);
        rod.LocalPosition = new(0, DropHeight);
        MoveRod(StandingScale, height: 0);
        // The time to vanish is part of the duration: with 5 seconds and a prepareTime of 0.5, the
        // rod starts to sink at 4.5 and is returned at 5.
        yield return Wait.GameSeconds(bulletDuration - prepareTime);
        MoveRod(scale: 0, DropHeight);
        // Called before the last wait, so that the skill drops the rod from its list and no longer
        // wires or sets off one that is sinking.
        onHide?.Invoke(this);
        yield return Wait.GameSeconds(prepareTime);
        ReturnToPool();
    }

    private void MoveRod(float scale, float height)
    {
        rod.TweenScale(scale, prepareTime).Eased(Ease.OutBack).GameTime();
        rod.TweenLocalY(height, prepareTime).Eased(Ease.Linear).GameTime();
    }

    private IEnumerable<Wait> Blast(ParticleEffect effect)
    {
        // As long as the rod takes to rise, so a new one is up before its first blast. By default
        // the damage falls 0.6 seconds after Explode, and the effect stops at 0.9.
        yield return Wait.GameSeconds(prepareTime);
        effect.Play();
        PlaySound();
        yield return Wait.GameSeconds(BlastDelay);
        CircleCastDamage(Node.Position, dmg, aoeRange);
        yield return Wait.GameSeconds(BlastSeconds);
        effect.Stop();
    }
}
