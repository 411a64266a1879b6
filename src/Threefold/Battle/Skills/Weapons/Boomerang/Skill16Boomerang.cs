namespace Threefold;

/// <summary>Throws boomerangs one after another: the first at the nearest enemy, the others any way.</summary>
public sealed class Skill16Boomerang : ObservedPeriodicSkill
{
    private const float ThrowGap = 0.1f;

    protected override IEnumerable<Wait> Volley()
    {
        yield return Wait.EndOfFrame;
        int count = TrueProjectileCount();
        var stats = Snapshot();
        for (int i = 0; i < count; i++)
        {
            if (i > 0)
                yield return Wait.GameSeconds(ThrowGap);
            var aim = i == 0 ? SkillTargets.Direction(host.pos2D, SkillTargets.Nearest) : Utils.GetRandomDirXY();
            TakeBullet<Bullet16Boomerang>(host.posSpawnBullet, stats).Shoot(host.physUnit, aim);
        }
    }
}
