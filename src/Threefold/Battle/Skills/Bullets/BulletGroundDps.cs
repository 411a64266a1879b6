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
        StartRoutine(CheckHitGround(timeCheckHit));
    }

    private IEnumerable<Wait> CheckHitGround(float timeWait)
    {
        for (float elapsed = Tolerance; elapsed < bulletDuration; elapsed += timeWait)
        {
            yield return Wait.GameSeconds(timeWait);
            CircleCastDamage(Node.Position, dmg * TickShare, aoeRange);
        }
        bulletEff.Stop();
        dissappearEff?.Play();
        yield return Wait.GameSeconds(FadeSeconds);
        dissappearEff?.Stop();
        ReturnToPool();
    }
}
