namespace Threefold;

/// <summary>
/// A tree that grows for two seconds, then once a second hurts the enemies and heals the heroes in its circle, and at
/// last sinks back into the ground.
/// </summary>
public sealed class BulletComboNature : BaseBullet
{
    private const float GrowSeconds = 2;
    private const float PulseSeconds = 1;
    private const float HideSeconds = 4;

    /// <summary>The circle is swept a little upwards, so that it reaches as high as it reaches low.</summary>
    private static readonly Vector2 Sweep = new(0, 0.3f);

    /// <summary>The tree's scale.</summary>
    public float treeSize = 1;

    /// <summary>The share of each hero's own maximum health that a pulse heals.</summary>
    public float healAmount;

    public required Node Tree { get; init; }
    public required ParticleEffect bulletEff { get; init; }
    public required Rig treeAnim { get; init; }

    public override void Shoot()
    {
        treeAnim.ClearTracks();
        treeAnim.SetToSetupPose();
        treeAnim.Play(0, "grow").Completed += () => treeAnim.Play(0, "sway", loop: true);
        bulletEff.Node.SetScale(aoeRange);
        Tree.SetScale(treeSize);
        PlaySound();
        StartRoutine(CheckHitGround());
    }

    /// <summary>A tree of 5 s pulses five times, 3 to 7 s after it is planted, and is gone at 11 s.</summary>
    public IEnumerable<Wait> CheckHitGround()
    {
        bulletEff.Play();
        yield return Wait.GameSeconds(GrowSeconds);
        for (float pulsed = 0; pulsed < bulletDuration; pulsed += PulseSeconds)
        {
            yield return Wait.GameSeconds(PulseSeconds);
            Pulse();
        }
        bulletEff.Stop();
        treeAnim.Play(0, "hide");
        yield return Wait.GameSeconds(HideSeconds);
        ReturnToPool();
    }

    private void Pulse()
    {
        using var hits = Physics.SweepCircle(Node.Position, aoeRange, Sweep, targetLayerMask);
        if (hits.Count == 0)
            return;
        float damage = GetCaculatedDmg(dmg, out bool isCrit);
        foreach (var hit in hits)
        {
            if (hit.Node.Get<BaseCharacter>() is { } hero)
                hero.Heal(healAmount * hero.GetMaxHP());
            else
                hit.Node.Get<EnemyUnit>()?.TakeDamage(damage, pureDam: false, isCrit);
        }
    }
}
