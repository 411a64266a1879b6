namespace Threefold;

/// <summary>Sends an orb of lightning at the nearest enemy, or anywhere while there is none, once a cooldown.</summary>
public sealed class SkillComboLighting : PeriodicSkill, IComboUltimate
{
    /// <summary>An enemy nearer than this stands where the orb starts, and the orb stays where it is.</summary>
    private const float SameSpot = 1e-5f;

    /// <summary>What must end with the skill.</summary>
    public Action? onDeActivate;

    public int timesFired { get; private set; }

    public override void DeActivate()
    {
        onDeActivate?.Invoke();
        onDeActivate = null;
        StopAllRoutines();
    }

    protected override IEnumerable<Wait> Volley()
    {
        yield return Wait.EndOfFrame;
        var from = host.pos2D;
        var direction = Utils.GetRandomDirXY();
        if (SkillTargets.Nearest is { } enemy)
        {
            var way = enemy.cachePos2D - from;
            direction = way.Length() > SameSpot ? way.Normalized() : Vector2.Zero;
        }
        TakeBullet<BulletComboLighting>(from, Snapshot()).Shoot(direction);
        timesFired++;
    }
}
