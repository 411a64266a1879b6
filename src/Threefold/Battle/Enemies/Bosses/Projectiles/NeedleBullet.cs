namespace Threefold;

/// <summary>The nurse's needle, which heals the nurse who shot it by a share of her HP when it hurts a hero.</summary>
public sealed class NeedleBullet(ParticleEffect bulletEff) : SimpleParticleEnemyBullet(bulletEff)
{
    /// <summary>Percent of the nurse's maximum HP.</summary>
    public float regenHpPercent;

    private EnemyUnit? shooter;
    private EnemyMeshsPool? shooterKind;

    public required PlayerHealPArticles healParticle { private get; init; }

    /// <summary>Remembers the life it was shot in: a pooled unit may die and come back as another enemy.</summary>
    public override void AssignHost(EnemyUnit host)
    {
        base.AssignHost(host);
        (shooter, shooterKind) = (host, host.curMesPool);
    }

    public override void AttackPlayer(BaseCharacter hero)
    {
        base.AttackPlayer(hero);
        if (shooter is not { dead: false } host || host.curMesPool != shooterKind)
            return;
        host.Heal(regenHpPercent * host.maxHP / 100);
        var sparkle = healParticle.GetPooledInstance<PlayerHealPArticles>(host.Node.Position);
        sparkle.host = host.Node;
    }
}
