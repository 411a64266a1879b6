/*
 * Shoot starts the effect at once, and StrikeDown then waits, deals its damage a single time and
 * returns the bolt to its pool after the afterglow.
 */
namespace Threefold;

/// <summary>A bolt that marks its spot, and a moment later hurts everything round it.</summary>
public sealed class Bullet6ThunderCall : BaseBullet
{
    private const float AfterglowSeconds = 0.4f;

    public float strikeDownTime;
    public float defSizeExplode = 4;

    public required ParticleEffect explodingEff { get; init; }

    public override void Shoot()
    {
        // Scales with the damage radius: at the default 4, an aoeRange of 1.5 gives 6.
        explodingEff.StartSize = defSizeExplode * aoeRange;
        explodingEff.Play();
        StartRoutine(StrikeDown());
    }

    private IEnumerable<Wait> StrikeDown()
    {
        yield return Wait.GameSeconds(strikeDownTime);
        CircleCastDamage(Node.Position, dmg, aoeRange);
        PlaySound();
        yield return Wait.GameSeconds(AfterglowSeconds);
        explodingEff.Stop();
        ReturnToPool();
    }
}
