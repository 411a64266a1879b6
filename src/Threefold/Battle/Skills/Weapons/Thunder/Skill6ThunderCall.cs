namespace Threefold;

/// <summary>Calls lightning on the boss or a random enemy. When that one is far off, it strikes anywhere on the screen.</summary>
public sealed class Skill6ThunderCall : PeriodicSkill
{
    private const float StrikeGap = 0.1f;
    private const float Reach = 7;

    /// <summary>A crowd so large that the distance is measured as |dx| + |dy|.</summary>
    private const int RoughMeasure = 100;

    protected override IEnumerable<Wait> Volley()
    {
        var stats = Snapshot();
        for (int left = TrueProjectileCount(); left > 0; left--)
        {
            TakeBullet<Bullet6ThunderCall>(PickSpot(), stats).Shoot();
            yield return Wait.GameSeconds(StrikeGap);
        }
    }

    private Vector2 PickSpot() =>
        SkillTargets.BossOrRandom is { } target
        && Utils.GetDistanceExperiment(target.cachePos2D - host.pos2D, RoughMeasure) <= Reach
            ? target.cachePos2D
            : host.pos2D + ScreenBounderController.GetRandomScreenPos();
}
