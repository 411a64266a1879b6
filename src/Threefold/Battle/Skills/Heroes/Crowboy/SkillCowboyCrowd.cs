namespace Threefold;

/// <summary>Whistles up a flock, which sweeps past the hero from all sides while he goes on shooting.</summary>
public class SkillCowboyCrowd : CharacterActiveSkill
{
    private const float DefaultSpawnRate = 0.2f;
    private const float StartDistance = 15;

    /// <summary>The seconds between two crows.</summary>
    public float[] spawnRate = [];

    public virtual float TrueSpawnRate() => AtLevel(spawnRate, DefaultSpawnRate);

    protected override void GenerateBullet()
    {
        SoundController.Current.PlaySound(GameplaySound.CrowBoyActive);
        StartRoutine(Flock());
    }

    private IEnumerable<Wait> Flock()
    {
        yield return Wait.EndOfFrame;
        var stats = RawSnapshot(AtLevel(bulletDuration)) with { aoeRange = TrueAoeRange() };
        var gap = Wait.GameSeconds(TrueSpawnRate());
        for (int left = TrueProjectileCount(); left > 0; left--)
        {
            var start = host.posSpawnBullet + Utils.GetRandomDirXY() * StartDistance;
            TakeBullet<BulletCharCowboyCrowd>(start, stats).Shoot(start, host.posSpawnBullet);
            yield return gap;
        }
    }
}
