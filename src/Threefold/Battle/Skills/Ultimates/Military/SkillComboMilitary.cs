namespace Threefold;

/// <summary>Keeps two drones in the air for the rest of the battle. They roam round the host and dive at the boss.</summary>
public sealed class SkillComboMilitary : ActiveSkill, IComboUltimate
{
    private const int Drones = 2;

    /// <summary>They fly in from off the screen.</summary>
    private const float LaunchDistance = 20;

    private readonly BulletComboMilitary?[] activeBullet = new BulletComboMilitary?[Drones];

    public int timesFired => activeBullet.Sum(drone => drone?.bombs ?? 0);

    public override void Activate() => StartRoutine(LaunchDrones());

    public override void ReActivate()
    {
        if (!host.isAlive)
            return;
        Log.Info("SkillComboMilitary ReActivate");
        StartRoutine(LaunchDrones());
    }

    public override void DeActivate()
    {
        foreach (var drone in activeBullet)
            drone?.ReturnToPool();
    }

    /// <summary>Launches the drones that are missing, and gives those in the air the present stats and host.</summary>
    private IEnumerable<Wait> LaunchDrones()
    {
        yield return Wait.For(LoadBullet());
        var hostBody = host.physUnit.mainObj;
        for (int slot = 0; slot < Drones; slot++)
        {
            var stats = Snapshot();
            if (activeBullet[slot] is { } drone)
            {
                drone.InitStat(stats);
                drone.OnSkillReactivate(hostBody);
                continue;
            }
            drone = TakeBullet<BulletComboMilitary>(host.pos2D + Utils.GetRandomDirXY() * LaunchDistance, stats);
            drone.Shoot(hostBody);
            activeBullet[slot] = drone;
        }
    }
}
