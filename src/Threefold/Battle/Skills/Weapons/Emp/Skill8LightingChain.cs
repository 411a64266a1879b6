namespace Threefold;

/// <summary>An orb over the host that keeps a number of bolts, and once a second gives each free one an enemy of its own.</summary>
public sealed class Skill8LightingChain : ActiveSkill
{
    private const float StartDelay = 0.5f;
    private const float TickSeconds = 1;
    private const float Reach = 3.5f;

    private readonly LayerMask targetLayerMask = BattleLayers.EnemyMask;
    private readonly List<Bullet8LightingChain> activeBullets = [];

    /// <summary>The ids of the enemies that a bolt holds.</summary>
    private readonly HashSet<int> targetEnemies = [];

    /// <summary>Where the bolts start.</summary>
    public required Node srcEff { get; init; }

    public override void Activate() => StartRoutine(FiringLoop(Tick, StartDelay));

    /// <summary>Only clears the field: the loop ends when the roster destroys the skill.</summary>
    public override void DeActivate() => activeBullets.ForEach(bolt => bolt.ReturnToPool());

    protected override void OnFrame() => Node.Position = host.physUnit.pos2D;

    private IEnumerable<Wait> Tick()
    {
        yield return Wait.GameSeconds(TickSeconds);
        var stats = Snapshot();
        int count = TrueProjectileCount();
        for (int i = 0; i < count; i++)
        {
            if (i == activeBullets.Count)
            {
                activeBullets.Add(TakeBullet<Bullet8LightingChain>(srcEff.Position, stats));
                activeBullets[i].Shoot(srcEff);
            }
            activeBullets[i].InitStat(stats);
        }
        FindNextTargets();
    }

    private void FindNextTargets()
    {
        var free = new Queue<Bullet8LightingChain>(activeBullets.Where(bolt => bolt.ready2Use));
        foreach (var bolt in free)
            targetEnemies.Remove(bolt.TakeLastKillID());

        using var hits = Physics.OverlapCircle(Node.Position, Reach, targetLayerMask);
        foreach (var hit in hits)
        {
            if (free.Count > 0 && hit.Node.Get<EnemyUnit>() is { } enemy && targetEnemies.Add(enemy.id))
                free.Dequeue().target = enemy;
        }
    }
}
