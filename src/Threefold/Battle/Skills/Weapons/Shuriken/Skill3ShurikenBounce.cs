namespace Threefold;

/// <summary>Throws stars at random enemies, one after another.</summary>
public sealed class Skill3ShurikenBounce : PeriodicSkill
{
    private const float ThrowGap = 0.1f;

    public event Action? onDeActivate;

    public override void DeActivate()
    {
        onDeActivate?.Invoke();
        onDeActivate = null;
        base.DeActivate();
    }

    protected override IEnumerable<Wait> Volley()
    {
        yield return Wait.EndOfFrame;
        var stats = Snapshot();
        for (int left = TrueProjectileCount(); left > 0; left--)
        {
            TakeBullet<Bullet3ShurikenBounce>(host.posSpawnBullet, stats)
                .Shoot(SkillTargets.Direction(host.pos2D, SkillTargets.Random, SkillTargets.Chest));
            yield return Wait.GameSeconds(ThrowGap);
        }
    }
}
