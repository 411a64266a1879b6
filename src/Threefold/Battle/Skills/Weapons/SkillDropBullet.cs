namespace Threefold;

/// <summary>Puts one bullet down beside the host each cycle, whatever the projectile count.</summary>
public sealed class SkillDropBullet : PeriodicSkill
{
    protected override IEnumerable<Wait> Volley()
    {
        yield return Wait.EndOfFrame;
        TakeBullet<BaseBullet>(host.pos2D + Utils.GetRandomDirXY(), Snapshot()).Shoot();
    }
}
