namespace Threefold;

/// <summary>The clown's punch: a glove on a spring that flies at the squad and hurts the first hero it meets.</summary>
public sealed class ClownPunceBullet(ParticleEffect bulletEff) : SimpleParticleEnemyBullet(bulletEff)
{
    /// <summary>Kept with the template's numbers; a punch does not bounce.</summary>
    public int bounceCount;
}
