namespace Threefold;

/// <summary>With even odds, spits one loosely aimed bullet at the hero.</summary>
public sealed class SkillShootBullet(BulletEnemySimple bulletPrefabs) : EnemyRoutineSkill
{
    private const float MissedTurnOdds = 0.5f;

    /// <summary>How many degrees the shot may stray to either side.</summary>
    public float angleOffset = 5;

    /// <summary>The longest wait before the shot; it keeps a pack from firing as one.</summary>
    public float delayOffset = 0.5f;

    /// <summary>Seconds of warning before the shot.</summary>
    public float windUp;

    protected override IEnumerable<Wait> GenerateSkill()
    {
        yield return Wait.GameSeconds(Rng.Range(0, delayOffset));
        if (Rng.Value > MissedTurnOdds && enemyHost.target.isValidTarget)
        {
            if (windUp > 0)
                yield return WindUp(windUp);
            TakeBullet(bulletPrefabs, HostPosition + ShotOffset)
                .Shoot(ToTarget.Rotated(Rng.Range(-angleOffset, angleOffset)));
        }
        CoolDownSkill();
    }
}
