namespace Threefold;

/// <summary>Explodes as soon as it is activated. It is meant as a kind's death skill.</summary>
public sealed class SkillExplodeOnDeath(BaseBullet bulletPrefab) : ExplosionSkill(bulletPrefab)
{
    public override void Activate()
    {
        base.Activate();
        Explode();
    }
}
