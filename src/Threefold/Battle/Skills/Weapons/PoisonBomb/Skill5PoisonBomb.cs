namespace Threefold;

/// <summary>Drops bombs on an even ring of spots round the host, the first to the host's right.</summary>
public sealed class Skill5PoisonBomb : PeriodicSkill
{
    private const float DropGap = 0.05f;

    protected override IEnumerable<Wait> Volley()
    {
        yield return Wait.EndOfFrame;
        int count = TrueProjectileCount();
        var stats = Snapshot() with { bulletSpeed = 0 };
        var first = host.forwardDir.Rotated(-90);
        for (int i = 0; i < count; i++)
        {
            TakeBullet<Bullet5PoisonBomb>(host.pos2D, stats).Shoot(host, first.Rotated(i * 360f / count));
            yield return Wait.GameSeconds(DropGap);
        }
    }
}
