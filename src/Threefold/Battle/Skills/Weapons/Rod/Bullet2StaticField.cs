namespace Threefold;

/// <summary>A field that follows its host and slows everything in it. Its damage is per second, dealt in ticks.</summary>
public sealed class Bullet2StaticField : FollowingBullet
{
    private const float SlowSeconds = 0.2f;
    private const float SlowFactor = 0.6f;

    /// <summary>The seconds between two ticks.</summary>
    public float delayExplode;

    public required ParticleEffect bulletEff { get; init; }

    public void Shoot(Node host)
    {
        OnReactiveSkill(host);
        Node.Position = host.Position;
        bulletEff.Duration = delayExplode;
        bulletEff.Play();
        PlaySound();
        StartRoutine(Ticks());
    }

    /// <summary>Takes on its new size, and its new host when the leader has changed.</summary>
    public void OnReactiveSkill(Node host)
    {
        this.host = host;
        Node.SetScale(aoeRange);
    }

    private IEnumerable<Wait> Ticks()
    {
        while (true)
        {
            yield return Wait.GameSeconds(delayExplode);
            Tick();
        }
    }

    private void Tick()
    {
        using var hits = Physics.OverlapCircle(Node.Position, aoeRange, targetLayerMask);
        if (hits.Count == 0)
            return;
        float damage = GetCaculatedDmg(dmg, out bool isCrit) * delayExplode;
        foreach (var hit in hits)
        {
            if (hit.Node.Get<EnemyUnit>() is not { } enemy)
                continue;
            enemy.TakeDamage(damage, pureDam: false, isCrit);
            enemy.Slow(SlowSeconds, SlowFactor);
        }
    }
}
