namespace Threefold;

/// <summary>What Lady Bear's ice does where it lands: one hurt for every enemy there, and a freeze for all but bosses.</summary>
public static class FrostBlast
{
    public static void Freeze(this BaseBullet bullet, Vector2 center, float freezeDuration)
    {
        using var hits = Physics.OverlapCircle(center, bullet.aoeRange, bullet.targetLayerMask);
        if (hits.Count == 0)
            return;
        float damage = bullet.GetCaculatedDmg(bullet.dmg, out bool isCrit);
        foreach (var hit in hits)
        {
            if (hit.Node.Get<EnemyUnit>() is not { } enemy)
                continue;
            enemy.TakeDamage(damage, pureDam: false, isCrit);
            if (!enemy.dead)
                enemy.Freeze(freezeDuration);
        }
    }
}
