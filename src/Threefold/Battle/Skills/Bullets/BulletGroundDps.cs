namespace Threefold;

/// <summary>A patch of ground that hurts the enemies on it in ticks, then fades.</summary>
public class BulletGroundDps : BaseBullet
{
    /// <summary>A tick deals this part of the damage, however long it is.</summary>
    private const float TickShare = 1 / 5f;
    private const float FadeSeconds = 1;

    /// <summary>Keeps rounding from adding a tick to a duration that is a whole number of them.</summary>
    private const float Tolerance = 1e-3f;

    public float timeCheckHit = 0.2f;

    public required ParticleEffect bulletEff { get; init; }
    public ParticleEffect? dissappearEff { get; init; }

    public override void Shoot()
    {
        Node.SetScale(aoeRange);
        bulletEff.Play();
        var ticks = checkHitGround ??= new TickSteps(this);
        ticks.gap = timeCheckHit;
        StartRoutine(ticks);
    }

    private TickSteps? checkHitGround;

    /// <summary>A tick after each gap until the duration is over, then the fade, then back to the pool.</summary>
    private sealed class TickSteps(BulletGroundDps ground) : ReusableSteps
    {
        public float gap;
        private float elapsed;
        private bool fading;

        protected override bool Next(int step, out Wait wait)
        {
            if (step == 0)
                (elapsed, fading) = (Tolerance, false);
            else if (fading)
            {
                ground.dissappearEff?.Stop();
                ground.ReturnToPool();
                wait = default;
                return false;
            }
            else
            {
                ground.CircleCastDamage(ground.Node.Position, ground.dmg * TickShare, ground.aoeRange);
                elapsed += gap;
            }
            if (elapsed < ground.bulletDuration)
            {
                wait = Wait.GameSeconds(gap);
                return true;
            }
            ground.bulletEff.Stop();
            ground.dissappearEff?.Play();
            fading = true;
            wait = Wait.GameSeconds(FadeSeconds);
            return true;
        }
    }
}
