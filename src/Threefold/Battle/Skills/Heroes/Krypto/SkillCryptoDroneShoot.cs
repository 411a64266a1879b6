namespace Threefold;

/// <summary>Krypto's drones circle him for as long as he lives, and go after the enemies within his range.</summary>
public sealed class SkillCryptoDroneShoot : BaseSkillCharacterShoot
{
    private const float LaunchDelay = 1;

    /// <summary>How far past the range a drone may follow its enemy, as a multiple of it.</summary>
    public float rangeFollow = 2;

    public float timeFindTarget = 0.2f;
    public LayerMask targetLayerMask = BattleLayers.EnemyMask;

    private readonly DroneFleet<BulletCharCryptoDrone> fleet = new();

    public IReadOnlyList<BulletCharCryptoDrone> activeBullet => fleet.activeBullet;

    /// <summary>Starts over: the drones of a fallen hero were sent home.</summary>
    public override void Activate()
    {
        DeActivate();
        StartRoutine(Launch());
        StartRoutine(Search());
    }

    public override void DeActivate()
    {
        base.DeActivate();
        fleet.HideAll();
    }

    /// <summary>A change of stats reaches the drones, and a higher count adds some.</summary>
    public override void ReActivate()
    {
        if (bulletPrefab is not null && host.isAlive)
            GenerateBullet();
    }

    public void GenerateBullet()
    {
        var stats = Snapshot() with
        {
            bulletSpeed = AtLevel(bulletSpeed),
            bulletSize = AtLevel(bulletSize, 1),
            bulletDuration = AtLevel(bulletDuration),
            aoeRange = atkRange * rangeFollow,
        };
        fleet.Launch(bulletPrefab!, host, TrueProjectileCount(), stats);
    }

    public void FindNextTargets() => fleet.FindNextTargets(host.pos2D, atkRange, targetLayerMask);

    /// <summary>The drones take the place of the volleys.</summary>
    protected override IEnumerable<Wait> Volley(Vector2 targetPos)
    {
        yield break;
    }

    private IEnumerable<Wait> Launch()
    {
        yield return Wait.For(LoadBullet());
        yield return Wait.GameSeconds(LaunchDelay);
        GenerateBullet();
    }

    private IEnumerable<Wait> Search()
    {
        var gap = Wait.GameSeconds(timeFindTarget);
        while (host.isAlive)
        {
            FindNextTargets();
            yield return gap;
        }
    }
}
