namespace Threefold;

/// <summary>The drones of one of Krypto's skills, and the search that hands them their enemies.</summary>
public sealed class DroneFleet<T>
    where T : BulletCharCryptoDrone
{
    private readonly List<EnemyUnit> found = [];

    public List<T> activeBullet { get; } = [];

    /// <summary>Sets the drones that a volley adds evenly round the orbit, each starting from the first place.</summary>
    public void Launch(BaseBullet template, BaseCharacter host, int count, in BulletStats stats)
    {
        float phase = 0;
        for (int i = 0; i < count; i++)
        {
            if (i < activeBullet.Count)
            {
                activeBullet[i].InitStat(stats);
                continue;
            }
            var drone = template.Take<T>(host.pos2D, stats);
            drone.Shoot(host, phase);
            activeBullet.Add(drone);
            phase += MathF.Tau / stats.bulletSpeed / count;
        }
    }

    /// <summary>Every enemy within reach that can die goes on the list that each drone chooses from.</summary>
    public void FindNextTargets(Vector2 center, float radius, LayerMask mask)
    {
        found.Clear();
        using (var hits = Physics.OverlapCircle(center, radius, mask))
        {
            foreach (var hit in hits)
            {
                if (hit.Node.Get<EnemyUnit>() is { dead: false, immueToDie: false } enemy)
                    found.Add(enemy);
            }
        }
        foreach (var drone in activeBullet)
            drone.UpdateTarget(found);
    }

    public void HideAll()
    {
        foreach (var drone in activeBullet)
            drone.HideBullet();
        activeBullet.Clear();
    }
}
