namespace Threefold;

/// <summary>Plants rods at fixed spots round the host. Each is wired to the one before it and sets off them all.</summary>
public sealed class Skill2ElectricRod : PeriodicSkill
{
    private const float BlastFactor = 2.5f;

    /// <summary>The asset path of the line's template, for a recipe that sets no <see cref="linePrefab"/>.</summary>
    public string bulletLineName = "";
    public Bullet2ElectricLine? linePrefab;

    /// <summary>From a rod's foot to where its line is drawn.</summary>
    public Vector2 yOffset;

    /// <summary>Where the rods go in turn, from the host.</summary>
    public Vector2[] posSpawn = [];

    private readonly List<Bullet2ElectricRod> activeBullets = [];
    private readonly List<Bullet2ElectricLine> activeLines = [];
    private int bulletID;

    /// <summary>Only clears the field: the loop ends when the roster destroys the skill.</summary>
    public override void DeActivate()
    {
        activeBullets.ForEach(rod => rod.ReturnToPool());
        activeLines.ForEach(line => line.ReturnToPool());
    }

    protected override IEnumerable<Wait> Volley()
    {
        yield return Wait.For(LoadBulletLine());
        yield return Wait.EndOfFrame;
        GenBullet(bulletID);
        bulletID = (bulletID + 1) % posSpawn.Length;
    }

    private IEnumerable<Wait> LoadBulletLine()
    {
        if (linePrefab is not null)
            yield break;
        yield return Wait.NextFrame;
        linePrefab = Assets.Load<Bullet2ElectricLine>(bulletLineName);
    }

    private void GenBullet(int i)
    {
        var spot = host.pos2D + posSpawn[i];
        var stats = Snapshot();
        var rod = TakeBullet<Bullet2ElectricRod>(spot, stats with { dmg = stats.dmg * BlastFactor });
        rod.onHide = OnRodHide;
        rod.Shoot();
        activeBullets.Add(rod);

        if (activeBullets.Count > 1 && linePrefab is not null)
        {
            activeLines.Add(linePrefab.Take<Bullet2ElectricLine>(spot, stats));
            activeLines[^1].Shoot(activeBullets[^2].Node.Position + yOffset, spot + yOffset);
        }
        activeBullets.ForEach(live => live.Explode());
    }

    private void OnRodHide(Bullet2ElectricRod rod)
    {
        activeBullets.Remove(rod);
        if (activeLines.Count == 0)
            return;
        activeLines[0].ReturnToPool();
        activeLines.RemoveAt(0);
    }
}
